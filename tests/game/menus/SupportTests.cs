/*
 * Drives the support screen SpForm against a TestServer run by the test, and checks what it
 * uploads, what it will store from a download and where its rows take touches. StartWithSavedGame
 * writes a save and points Config.URL_SP at the server, which must happen before the screen sends
 * anything; Offer then sets what the server answers. EnterCode, Download, AwaitNotice and
 * GiveUpAfterFailure lead the screen through one attempt. Slots reads the raw records, so that a
 * test can compare the store before and after.
 */
using System.Text;
using Glimmerfold.Playtest;
using Pelko.Tests;

namespace Glimmerfold.Tests;

public class SupportTests
{
    private static AppData Root => AppData.GetInstance();

    [Fact]
    public void WhatWasUploadedRestoresEverySlot() => Isolation.Play(game =>
    {
        using var server = StartWithSavedGame(game);
        // StartWithSavedGame has already saved into slot 0; this second save fills slot 3, so the
        // package has to carry two filled slots with empty ones between them.
        AppData.currentSaveSlot_ = 3;
        Root.SaveGame();
        var before = Slots();

        // Shown with an exception, the form sends crash as 1, which both requests below must
        // carry.
        SpForm.Show(new InvalidOperationException(), bootFailed: false);
        game.WaitFor<SpForm>();
        game.Press(KeyCode.Return);
        game.WaitFor<SubFormDialogOKSub>();
        game.Click("OK");
        AwaitNotice(game);
        Assert.Equal(["info 0 1", "save 0 1"], server.Requests.Select(request => $"{request.Query["file"]} {request.Query["index"]} {request.Query["crash"]}"));
        Assert.Contains("\nver117\n", Encoding.UTF8.GetString(server.Requests.First().Body), StringComparison.Ordinal);
        Assert.Equal([.. "save0"u8, 2, 0xFF], server.Requests.Last().Body[..7]);

        // With Config.POST_MARK set, the body ends in four bytes that are no part of the package,
        // so they are cut off before it is restored.
        var package = server.Requests.Last().Body[..^(Config.POST_MARK ? sizeof(int) : 0)];
        // The store is emptied first, so only Restore can bring the earlier records back.
        RecordStore.OpenRecordStore(AppData.RS_SYSTEM).RemoveAllRecord();
        Root.InitSystemSaveData();
        Assert.True(SavePackage.Restore(package));
        Assert.Equal(before, Slots());
        Assert.Equal([false, true, true, false], Enumerable.Range(0, AppData.SlotCount).Select(slot => SlotSummary.Read(slot).IsEmpty));
    });

    [Fact]
    public void OnlyASoundDownloadIsStored() => Isolation.Play(game =>
    {
        using var server = StartWithSavedGame(game);
        // Packed before the money changes: the store then differs from both packages, and a bad
        // download that was stored after all would show in the comparison.
        var (summary, single, whole) = (SlotSummary.Read(0), SavePackage.Pack(0), SavePackage.Pack(SavePackage.WholeStore));
        Root.save_.AddValue(AppData.SAVEL.MONEY, 1, false);
        Root.SaveGame();
        var before = Slots();
        game.Open(new SpForm());
        game.Press(KeyCode.Up);

        // An empty file, zeros, a web page, both packages short of their last byte, and a bare
        // header: each must fail and leave the slots as they were.
        foreach (var bad in new byte[][] { [], [0, 0, 0, 0], [.. "<html>Not found</html>"u8], whole[..^1], single[..^1], [.. "save0\u0002"u8, 0xF0] })
        {
            Offer(server, bad);
            game.ExpectingErrors(() => Assert.Equal("Failed", Download(game)));
            Assert.Equal(before, Slots());
        }

        // The server announces the full length but leaves out the first byte. This ends in the
        // question whether to try again, not in a notice.
        Offer(server, single, missingBytes: 1);
        game.ExpectingErrors(() => GiveUpAfterFailure(game));
        Assert.Equal(before, Slots());

        Root.SetSaveValue(AppData.SAVE_YEAR[0], -1);
        Offer(server, single);
        Assert.Equal("Done", Download(game));
        Assert.Equal(summary, SlotSummary.Read(0));
    });

    [Fact]
    public void WithoutAServerItFailsAndCanBeLeft() => Isolation.Play(game =>
    {
        game.Boot().Open(new SpForm());
        game.Press(KeyCode.Down);
        game.ExpectingErrors(() => GiveUpAfterFailure(game));
        game.Press(KeyCode.Escape);
        game.WaitFor<TitleForm>();
    });

    [Fact]
    public void TheRowsTakeTouchesAboveAndBelowTheList() => Isolation.Play(game =>
    {
        game.Boot().Open(new SpForm(new InvalidOperationException()));
        var rows = GameDriver.Regions.Where(region => region.id == (int)Key.STATE.DLGSEL).OrderBy(region => region.y).ToList();

        // Three bars 16 high at a pitch of 19 span 54; each end reaches some ten further.
        Assert.Equal(3, rows.Count);
        // Each row's touch area ends exactly where the next begins, so no touch between two bars
        // is lost.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(pair.First.y + pair.First.height, pair.Second.y));
        Assert.InRange(rows[^1].y + rows[^1].height - rows[0].y - 54, 16, 24);
    });

    [Fact]
    public void WithoutPicturesTheRowsStandInABoxAboutTheMiddle() => Isolation.Play(game =>
    {
        game.Boot().Open(new SpForm());
        int FirstRowTop() => GameDriver.Regions.Where(region => region.id == (int)Key.STATE.DLGSEL).Min(region => region.y);
        int framed = FirstRowTop();

        // The pictures are put back before the assertion, so a failure there does not leave the
        // game without them.
        var pictures = Root.resCom_;
        Root.resCom_ = null;
        game.Step(2);
        int plain = FirstRowTop();
        Root.resCom_ = pictures;

        // Two rows make a box 86 high whose top is 135 less half of it, some sixty lower than the window's rows.
        Assert.InRange(plain - framed, 40, 70);
    });

    /// <summary>A store that cannot be measured whole still shows the size of what was measured before the failure.</summary>
    [Theory]
    [InlineData(-1, 60)]
    [InlineData(2, 30)]
    [InlineData(0, 0)]
    public void TheStoresSizeIsTheSumReachedBeforeAFailure(int failingItem, int shown) => Isolation.Run(() =>
    {
        int[] sizes = [10, 20, 30];

        int Size(int item) => item == failingItem ? throw new IOException("unreadable") : sizes[item];

        // With item 2 failing the sum is 10 + 20 = 30, and with -1 no item fails and it is 60. A
        // count that cannot be read gives 0.
        Assert.Equal(shown, SavePackage.SumSoFar(() => sizes.Length, Size));
        Assert.Equal(0, SavePackage.SumSoFar(() => throw new IOException("unlisted"), Size));
    });

    /// <summary>
    /// The caller owns the server and must dispose of it.
    /// </summary>
    private static TestServer StartWithSavedGame(GameDriver game)
    {
        game.StartNewGame();
        Root.SaveGame();
        var server = new TestServer();
        Config.URL_SP = server.Address + "/save.php?";
        return server;
    }

    /// <summary>
    /// Records count from 1 and slots from 0, so slot 0 is record 1.
    /// </summary>
    private static byte[][] Slots() => [.. Enumerable.Range(1, AppData.SlotCount).Select(record => RecordStore.ReadRecord(AppData.RS_SYSTEM, record))];

    /// <summary>
    /// A request with a size parameter gets the file's full length as text, and one without gets
    /// the bytes.
    /// </summary>
    private static void Offer(TestServer server, byte[] file, int missingBytes = 0) => server.Handle("save.php", response =>
        response.Close(server.Requests.Last().Query["size"] is null ? file[missingBytes..] : Encoding.UTF8.GetBytes($"{file.Length}"), true));

    private static void EnterCode(GameDriver game)
    {
        game.WillType("1234");
        game.Press(KeyCode.Return);
    }

    /// <summary>Answers the title of the notice that ends it.</summary>
    private static string Download(GameDriver game)
    {
        EnterCode(game);
        return AwaitNotice(game);
    }

    /// <summary>
    /// Clears the notices it has read, since the next call waits for the count to rise above zero
    /// and Single allows just one.
    /// </summary>
    private static string AwaitNotice(GameDriver game)
    {
        var notices = game.Host.Device.ShownDialogs;
        game.WaitOnWorker(() => notices.Count > 0, "a notice");
        var title = notices.Single().Title;
        notices.Clear();
        game.Step(2);
        return title;
    }

    private static void GiveUpAfterFailure(GameDriver game)
    {
        EnterCode(game);
        game.WaitOnWorker(() => GameDriver.Top is SubFormDialogOKSub, "the question whether to try again");
        game.WaitFor<SubFormDialogOKSub>();
        game.Press(KeyCode.Escape);
        game.WaitFor<SpForm>();
        game.Step(2);
    }
}
