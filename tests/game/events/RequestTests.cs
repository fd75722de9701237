/*
 * Plays the request list and the card of a met request through the game driver, then measures the
 * list's text in rendered scenes. The first two tests run wholly inside Isolation.Play and act on
 * the town and save data that the game itself uses. The last two build a string inside
 * Isolation.Run and compare it outside: a count, then the findings. The count keeps a scene in
 * which the looked-for words were not drawn from passing for one with no collisions.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class RequestTests
{
    [Fact]
    public void EachButtonHandsInItsOwnRequestAndTheListFollows() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var root = AppData.GetInstance();
        var town = root.frmSelect_;
        // Requests 1 and 2 are met and request 0 is not, yet the buttons are expected in rows 0
        // and 1. A row number is therefore not a request id: row 1 holds request 2.
        Fixtures.OpenRequests(count: 3, met: [1, 2]);
        var list = game.Open(new SubFormDemandSub());
        // Emptied so that the check below sees just the rectangles that the next step registers.
        list.KeyFocus_.ListKeyFocusRects = [];
        game.Step();
        Assert.Equal([0, 1], list.KeyFocus_.ListKeyFocusRects!.Select(rect => rect.CustomKeyId - CUSTOM_KEY_ID.SCROLL_LIST_IDS).Where(row => row is >= 0 and < 10));

        game.ClickRowButton(1);
        // Touches the same row again straight after its click; the count of one below shows that
        // the request is handed in a single time.
        list.OnTouch(CUSTOM_KEY_ID.SCROLL_LIST_IDS + 1);
        Assert.Equal([true, true, false], town.IsDemandSelectenable[..3]);
        Assert.Equal(1, root.save_.GetValue(AppData.SAVEI.DEMAND_NUM));

        // As a reward that opens further requests would.
        Array.Fill(town.IsDemandSelectenable, true, 3, 5);
        game.WaitFor<SubFormDemandDetailCompleteSub>();
        game.Click("閉じる");
        game.Click("閉じる");
        // Closes whatever still lies over the list, with two frames between, so that the list is
        // on top for the count.
        for (; GameDriver.Top != list; game.Step(2))
        {
            GameDriver.Top!.Pop();
        }

        game.Step(2);
        // Requests 0 and 1 remain and 3 to 7 were opened above, which makes seven.
        Assert.Equal(7, list.Elements.OfType<ListElement>().Single().Scroller.AllNum);

        game.Press(SoftLabel.SOFT.MODORU);
        // The seven listed requests have lost their mark; 2 had left the list and 8 never entered
        // it.
        Assert.Equal([2, 8], Enumerable.Range(0, 9).Where(id => town.IsVisibleNewInDemand[id]));
    });

    [Fact]
    public void AHandedInRequestIsStampedBeforeItClosesAndCanStillTalk() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var card = game.Open(new SubFormDemandDetailCompleteSub(0));
        Assert.Equal((false, false), (card.OnTouch(Key.ID.USER1), card.OnTouch(Key.ID._1)));
        game.WaitFor<SubFormTalkSub>().RequestEnd();
        Assert.Same(card, game.WaitFor<SubFormDemandDetailCompleteSub>());
        // A tuple is evaluated left to right, so the same touch is made twice: the first returns
        // false and the second true.
        Assert.Equal((false, true), (card.OnTouch(Key.ID._0), card.OnTouch(Key.ID._0)));
    });

    /// <summary>
    /// The word on a met request's button stays clear of the requester's cap in every pose of their waiting, in either language: it
    /// came down onto the cap as the requester stood tall.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void The_met_word_clears_the_requester_s_cap_as_they_wait(string language)
    {
        var found = Isolation.Run(() =>
        {
            var shot = Shot.Of(_ =>
            {
                Fixtures.OpenRequests(count: 1, met: [0]);
                return new SubFormDemandSub();
            }, after: 30).Strip(frames: 48, interval: 1);
            var scenes = FitShot.Scenes(shot, language, 1280, 720);
            var words = scenes.SelectMany(scene => scene.Items).Count(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT("達成!"));
            return $"{words} words; " + string.Join(", ", scenes.SelectMany(Detectors.Overprint).Select(finding => finding.ToString()).Distinct());
        });
        // One met request over 48 consecutive frames gives 48 words, and nothing after the
        // semicolon means no overprint.
        Assert.Equal("48 words; ", found);
    }

    /// <summary>A request's words, however long in either language, end above its row's name band and its NEW! mark.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void A_requests_words_keep_above_its_name_band(string language)
    {
        var found = Isolation.Run(() =>
        {
            var items = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormDemandSub-terms"), language, 1280, 720)[^1].Items;
            var marks = items.Where(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT("新着!")).ToDictionary(item => Row(item.Element), item => item.Area.Top);
            // Areas grow downwards, so a line whose bottom exceeds its mark's top reaches into the
            // band. Lines in a row without a mark are passed over.
            var low = items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith("SubFormDemandSub.TextBlock", StringComparison.Ordinal))
                .Where(line => marks.TryGetValue(Row(line.Element), out var band) && line.Area.Bottom > band);
            return $"{marks.Count} marks; " + string.Join(", ", low.Select(line => $"{line.Text} {line.Area}"));
        });
        Assert.Equal("4 marks; ", found);
    }

    /// <summary>
    /// The row's index in brackets, which pairs a text line with its mark. A name with no bracket
    /// throws.
    /// </summary>
    private static string Row(string element) => element[element.LastIndexOf('[')..];
}
