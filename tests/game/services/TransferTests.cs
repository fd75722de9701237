/*
 * Plays the transfer of saves through a scripted server: sending them from the service menu,
 * receiving them by a typed code, and taking up one offered through the user's account. Each test
 * runs inside Isolation.Play, scripts the answers of the migration pages before the press that
 * sends a request, and judges by the last request's hidden fields, the dialogs shown or the stored
 * records. The test of the choice box needs no server and checks where its two rows lie.
 */
using Glimmerfold.Playtest;
using Pelko.Tests;

namespace Glimmerfold.Tests;

public sealed class TransferTests
{
    /// <summary>
    /// Record 0 of the store holds the system data, so save slot 0 is record 1 and slot 1 is record
    /// 2.
    /// </summary>
    private static byte[] Slot(int slot) => RecordStore.ReadRecord(AppData.RS_SYSTEM, slot + 1);

    [Fact]
    public void An_upload_blocks_the_game_until_it_is_cancelled_or_the_server_drops_it() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        server.Answer("migration.php", request => request.Hidden()["mode"] == "start" ? "OK\nABC123" : "OK\n-1");
        game.Open(new ServiceHost());
        foreach (bool cancels in new[] { true, false })
        {
            game.ClickAt(ServiceHost.ButtonX, ServiceHost.TransferY);
            game.Press(KeyCode.Return);
            game.WaitOnWorker(Migration.IsMigrationStarted, "the code");
            game.AwaitTop<ServiceHost>();
            if (cancels)
            {
                game.Press(SoftLabel.SOFT.MODORU);
                game.Click("はい");
            }

            game.WaitOnWorker(() => !Migration.IsMigrationStarted(), "the end of the transfer");
            game.AwaitTop<ServiceHost>();
            // The last request tells the two endings apart: a cancel sends its own mode, while a
            // dropped transfer ends on a state query. Both must carry the code that start
            // returned.
            Assert.Equal((cancels ? "cancel" : "state", "ABC123"), (server.Requests.Last().Hidden()["mode"], server.Requests.Last().Hidden()["pw"]));
        }
    });

    [Fact]
    public void Only_a_sound_package_is_completed_and_stored() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        game.StartNewGame();
        AppData.GetInstance().SaveGame();
        byte[] system = RecordStore.ReadRecord(AppData.RS_SYSTEM, 0);
        byte[] sent = Slot(0);
        // Adding 1 to the money makes the stored slot differ from the package, so the later
        // comparisons can tell a kept save from a received one.
        AppData.GetInstance().save_.AddValue(AppData.SAVEL.MONEY, 1, false);
        AppData.GetInstance().SaveGame();
        byte[] own = Slot(0);
        // A second slot is filled as well: the package carries slot 0 alone, and receiving it must
        // leave slot 1 in place.
        AppData.currentSaveSlot_ = 1;
        AppData.GetInstance().SaveGame();
        game.Open(MigrationForm.CreateMigration());
        game.Press(KeyCode.Down);

        void Receive(byte[] package)
        {
            server.Answer("migration.php", request => request.Hidden()["mode"] == "read" ? [.. "OK\n"u8, .. package] : "OK\n1"u8.ToArray());
            game.WillType("ABC123");
            game.Press(KeyCode.Return);
        }

        // Four ways to be unsound: nothing at all, the system record without a save, a package one
        // byte short, and a save field that is only junk.
        foreach (byte[] bad in new[] { [], TestServer.Fields(system), TestServer.Fields(system, sent)[..^1], TestServer.Fields(system, "junk") })
        {
            game.ExpectingErrors(() =>
            {
                Receive(bad);
                game.AwaitTop<SubFormDialogOKSub>();
            });
            game.Click("OK");
            game.WaitFor<MigrationForm>();
            Assert.Equal(own, Slot(0));
            Assert.Equal("read", server.Requests.Last().Hidden()["mode"]);
        }

        Receive(TestServer.Fields(system, sent));
        game.WaitOnWorker(() => Migration.migrationReboot_ && GameDriver.Top is BootForm, "the restart");
        game.Boot();
        Assert.Equal("complete", server.Requests.Last().Hidden()["mode"]);
        Assert.Equal(sent, Slot(0));
        Assert.False(SlotSummary.Read(1).IsEmpty);
    });

    [Fact]
    public void The_accounts_transfer_is_offered_while_both_servers_agree_on_its_time() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        PelkoAccount.UserObjectId = "user";
        game.Await(() => PelkoService.GetInstance().ConnectLogin(true, false));
        game.Host.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        // 1751371200 is 12:00:00 UTC on 1 July 2025. New York's standard time is five hours
        // behind, giving the 07:00:00 asserted below; daylight time would give 08:00:00.
        server.Answer("migration.php", "OK\n1751371200");
        // The two times must lie less than a minute apart: 60 seconds off brings no question, 59
        // brings one. Shown dialogs pile up across the passes, so the pass that expects none has
        // to come first.
        foreach (var (time, questions) in new[] { (1751371260, 0), (1751371259, 1) })
        {
            server.Answer("pelkogame_migration.php", $"OK\n41, ABC123 ,{time}");
            game.Open(MigrationForm.CreateMigration(), frames: 2);
            game.WaitOnWorker(() => GameDriver.Offers(SoftLabel.SOFT.MODORU), "the lookup");
            game.WillType(null);
            game.Step();
            TouchComponent receive = GameDriver.Regions.Single(region => region.value == MigrationForm.KEY_VALUE_MIGRATION_SELECT + 1);
            game.ClickAt(receive.x + 50, receive.y + 10);

            // The question is dismissed, which must not start the download. Its time is the zone's standard time, as all the game's.
            Assert.Equal(questions, game.Host.Device.ShownDialogs.Count);
            Assert.All(game.Host.Device.ShownDialogs, shown => Assert.Contains("[2025/07/01 07:00:00]", shown.Message, StringComparison.Ordinal));
            Assert.Equal("check", server.Requests.Last().Hidden()["mode"]);
            game.Press(SoftLabel.SOFT.MODORU);
        }
    });

    /// <summary>Saves received from the account's transfer are not offered again, even when a later lookup of the account fails.</summary>
    [Fact]
    public void A_received_accounts_transfer_is_not_offered_again() => Isolation.Play(game =>
    {
        using TestServer server = Online.Connect(game);
        game.StartNewGame();
        AppData.GetInstance().SaveGame();
        byte[] package = TestServer.Fields(RecordStore.ReadRecord(AppData.RS_SYSTEM, 0), Slot(0));
        PelkoAccount.UserObjectId = "user";
        game.Await(() => PelkoService.GetInstance().ConnectLogin(true, false));
        server.Answer("pelkogame_migration.php", "OK\n41,ABC123,1751371200");
        server.Answer("migration.php", request => request.Hidden()["mode"] switch
        {
            "check" => "OK\n1751371200"u8.ToArray(),
            "read" => [.. "OK\n"u8, .. package],
            _ => "OK\n1"u8.ToArray(),
        });
        MigrationForm screen = MigrationForm.CreateMigration();
        game.Open(screen, frames: 2);
        game.WaitOnWorker(() => GameDriver.Offers(SoftLabel.SOFT.MODORU), "the lookup");
        game.Press(KeyCode.Down);
        // No is the answer here that goes on to the download: the restart awaited below follows
        // from it.
        game.Host.Device.DialogAnswers.Enqueue(DialogButton.No);
        game.Press(KeyCode.Return);
        game.WaitOnWorker(() => Migration.migrationReboot_ && GameDriver.Top is BootForm, "the restart");
        game.Boot();

        // Only the check fails now; pelkogame_migration.php still names the same transfer, so
        // there is something that could be offered again.
        server.Answer("migration.php", "NG");
        game.ExpectingErrors(() =>
        {
            game.Open(screen, frames: 2);
            game.AwaitTop<SubFormDialogOKSub>();
        });
        game.Click("OK");
        game.WaitFor<MigrationForm>();
        // The question answered earlier is still in the list, so the final count is compared with
        // this one rather than with zero.
        int questions = game.Host.Device.ShownDialogs.Count;
        game.WillType(null);
        game.Press(KeyCode.Return);

        Assert.Equal(questions, game.Host.Device.ShownDialogs.Count);
    });

    [Fact]
    public void The_choice_box_keeps_its_rows_in_place_within_a_landscape_window() => Isolation.Play(game =>
    {
        game.Boot().Step(2);
        game.Open(MigrationForm.CreateMigration(), frames: 5);

        // Integer division drops the low 16 bits, which number the rows, and leaves the key the
        // choices share. Sorting by value then puts row 0 first.
        TouchComponent[] rows = [.. GameDriver.Regions.Where(region => region.value / 0x10000 * 0x10000 == MigrationForm.KEY_VALUE_MIGRATION_SELECT).OrderBy(region => region.value)];
        int height = GameView.GetInstance().GetGameHeight();
        // The box is at most 249 high and centred: a height of 320 gives a top of 35, while 249 or
        // less gives 0.
        int top = (height - Math.Min(249, height)) / 2;

        // Touch regions are grown to a finger's size, so only their middles keep to the rows' lines.
        Assert.Equal(2, rows.Length);
        Assert.InRange(rows[0].y + (rows[0].height / 2) - top, 200, 210);
        Assert.InRange(rows[1].y + (rows[1].height / 2) - top, 221, 231);
        Assert.All(rows, row => Assert.InRange(row.y + row.height, 0, height));
    });
}
