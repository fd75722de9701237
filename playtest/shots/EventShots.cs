/*
 * Stages talks, event pop-ups, the request lists and the town's own talk window. Entries that only
 * need a form hand a factory to Shot.Of, often through Popup, Requests or TalkPage, which prepare
 * the form or the town first. Entries that click or use a window the town already has are built
 * with a stage of their own, which must start the new game before it touches Fixtures.Town.
 */
namespace Glimmerfold.Playtest;

public sealed class EventShots : IShotList
{
    private const int Typed = 150;

    /// <summary>
    /// Camera.Take looks a shot up by name with Single, so two shots of one name make it throw. A
    /// form staged twice therefore needs a suffix, as the second MakeTalkForm has "-person".
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of(_ => SubFormTalkSub.MakeTalkForm(Data.demandData[0].talk, null, -1, 0), after: Typed),
        Shot.Of(_ => SubFormTalkSub.MakeTalkForm(Data.demandData[1].talk, null, 0, 1), "-person", Typed),
        // Talks whose Japanese once wrapped inside a polite ending (続けま / しょうか) and after a prefix of respect (お / 店).
        Shot.Of(_ => TalkPage("このまま続けましょうか", "Shall we carry on?"), "-polite-ending", Typed),
        Shot.Of(_ => TalkPage("お店にお金を残します", "money in shops"), "-honorific", Typed),
        Popup(() => new SubFormEventSub()),
        Popup(() => new SubFormEventMoneySub()),
        Popup(() => new SubFormEventPointsSub()),
        Popup(() => new SubFormEventSadSub()),
        Popup(() => new SubFormEventHappySub()),
        Popup(() => new SubFormEventNormalSub()),
        Popup(() => new SubFormEventtrendSub()),
        Shot.Of(_ => WithFaces(new SubFormEventBuildSub(3)), after: Typed),
        Shot.Of(_ => WithFaces(new SubFormEventGenreSub(MyFormBase.LT("ジャンルで\n「<0>」\nが選べるようになりました!", Data.genreData[2].name_), 2)), after: Typed),
        Shot.Of(_ => new SubFormEventWindow(EnumData.EventWindow.JOY, News)),
        Shot.Of(_ => new SubFormMobilizationSub(Array.Find(Data.eventMsgData, row => row.EventWindow == EnumData.EventWindow.MOBILIZATION)!.text)),
        Shot.Of(_ => new SubFormAppReviewSub(), after: Typed),
        Shot.Of(_ => new SubFormSuggestionSub()),
        Shot.Of(_ => new SubFormCommercializationSub()),
        Requests("", count: 6),
        Requests("-terms", count: 6, after: 120),
        Requests("-none", count: 0),
        Shot.Of(_ => new SubFormDemandDetailSub(0)),
        new(nameof(SubFormDemandDetailCompleteSub), game =>
        {
            // The picture is taken after the close button is clicked, so it shows what closing
            // leads to.
            game.StartNewGame().Open(new SubFormDemandDetailCompleteSub(1));
            game.Click("閉じる");
        }),
        new(nameof(SubFormTownTalkSub), game =>
        {
            game.StartNewGame();
            // The stranger goes into the window the town already has; no form is opened.
            Fixtures.Town.TownTalkWindow.SetCharaInfo(Fixtures.StrangerInView());
            game.Step(100);
        }),
        // The heads-up list holds a studio ready to film and one short of staff, whose words end where the talk begins.
        new(nameof(SubFormTownTalkSub) + "-over-list", game =>
        {
            game.StartNewGame();
            Fixtures.EmptyStudio();
            Fixtures.StaffedStudio();
            Fixtures.Town.TownTalkWindow.SetCharaInfo(Fixtures.StrangerInView());
            game.Step(100);
        }),
    ];

    /// <summary>
    /// A property, so the text is looked up at each use, in the language then set. The amount
    /// replaces &lt;0&gt;.
    /// </summary>
    private static string News => MyFormBase.LT("会長から\nハイスコアの5倍の\n<0>Gを貰った!", "1,250,000");

    /// <summary>The page of the Talk table that holds the words in the language of the game, said by the row's own speaker.</summary>
    private static SubFormTalkSub TalkPage(string japanese, string english)
    {
        bool Says(string page) => page.Contains(japanese, StringComparison.Ordinal) || page.Contains(english, StringComparison.Ordinal);
        // The row number also indexes Data.talkData, so both tables must keep the same order. If
        // neither wording is found, the row is -1 and the next line throws.
        var row = Array.FindIndex(AppData.talks_, talk => Says(talk));
        // A row holds its pages split by tabs, and First picks the one with the wanted words.
        return new SubFormTalkSub(AppData.talks_[row].Split('\t').First(Says), Data.talkData[row].charaIndex_, Data.talkData[row].sheetId, null);
    }

    private static Shot Popup<T>(Func<T> make)
        where T : SubFormEventSub => Shot.Of(
        _ =>
        {
            var popup = WithFaces(make());
            popup.SetMessage(News);
            return popup;
        },
        after: Typed);

    private static T WithFaces<T>(T popup)
        where T : SubFormEventSub
    {
        popup.SetCharaInfos(Fixtures.Town.charaInfos);
        return popup;
    }

    /// <summary>
    /// The requests are opened before the form is made. The number met stays 2 whatever the count,
    /// so "-none" asks for 0 requests with 2 met.
    /// </summary>
    private static Shot Requests(string suffix, int count, int after = 40) => Shot.Of(
        _ =>
        {
            Fixtures.OpenRequests(count, met: 2);
            return new SubFormDemandSub();
        },
        suffix,
        after);
}
