/*
 * Supplies the debug menu's story rows, which pick a table entry and show it in the running game.
 * StoryItems pairs each row's label with an action that reads and changes the selection fields
 * here. Those fields hold indexes into the tables of Data, and the actions pass the selected entry
 * to Push, to Town's info bar or to Town's request flags. For requests, NoRow stands for all of
 * them at once.
 */
using static Glimmerfold.Screens.InfoBarController;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// Talks, balloons, requests, pop-ups and info bars, shown on demand.
public sealed partial class DebugForm
{
    /// <summary>
    /// A kind without an entry here is shown by its enum name, through the fallback in StoryItems.
    /// </summary>
    private static readonly Dictionary<EventWindow, string> EventWindowName = new()
    {
        [EventWindow.JOY] = "喜び",
        [EventWindow.JOY_GET] = "喜び 獲得系",
        [EventWindow.SAD] = "悲しみ",
    };

    /// <summary>
    /// What was last set for all requests together. Changing a single request leaves these as they
    /// are, so they don't sum up the flags in Town.
    /// </summary>
    private static bool isDemandAllSelectenable_, isDemandAllCleared_;

    private int talkId_, fukidashiId_, infoBarTutorialId_;
    private int demandId_ = NoRow;
    private EventWindow eventWindowId_ = EventWindow.JOY;

    private string TutorialText => Data.tutorialData[infoBarTutorialId_].text;

    private ItemData[] StoryItems() =>
    [
        new(ITEM_ID.DISP_TALK, "会話表示(enter))", () => Show(Data.talkData[talkId_].id), OnSelect(ShowTalk) + (() => talkId_ = Cycle(talkId_, Data.talkData.Length))),
        new(
            ITEM_ID.DISP_FUKIDASHI, "フキダシ表示",
            () => Data.fukidashiData[fukidashiId_].text,
            () => fukidashiId_ = Cycle(fukidashiId_, Data.fukidashiData.Length),
            isFukidashi_: true),
        new(
            ITEM_ID.DEMAND, "観客の声",
            () => "ID:" + (demandId_ == NoRow ? All : $"{Show(demandId_)}({Data.demandData[demandId_].content})"),
            () => demandId_ = Cycle(demandId_, Data.demandData.Length, NoRow)),
        Switch(ITEM_ID.DEMAND_FLAG, "　選択可能フラグ", () => demandId_ == NoRow ? isDemandAllSelectenable_ : Town.IsDemandSelectenable[demandId_], OfferDemand),
        Switch(
            ITEM_ID.DEMAND_CLEAR, "　クリアフラグ",
            () => demandId_ == NoRow ? isDemandAllCleared_ : Town.IsDemandCleared[demandId_],
            isOn => SetDemands(Town.IsDemandCleared, ref isDemandAllCleared_, isOn)),
        new(ITEM_ID.SHOW_EVENT_WINDOW, "イベントウィンドウ", () => EventWindowName.GetValueOrDefault(eventWindowId_, eventWindowId_.ToString()), EditEventWindow),
        new(ITEM_ID.ADD_INFO_BAR, "情報バー"),
        new(
            ITEM_ID.ADD_INFO_BAR_TUTORIAL, "　チュートリアル追加",
            () => TutorialText,
            EditTutorialBar),
        Command(ITEM_ID.ADD_INFO_BAR_POPUP, "　ポップアップ追加", () => Town.AddInfoBar(InfoBarType.Popup, "ポップアップテスト", 0)),
    ];

    /// <summary>
    /// A choice adds the bar for the current text and leaves the index alone; otherwise the index
    /// moves by SlowStep and wraps at the table's length.
    /// </summary>
    private void EditTutorialBar()
    {
        if (isChosen_)
        {
            AddTutorialBar();
        }
        else
        {
            infoBarTutorialId_ = Wrap(infoBarTutorialId_ + SlowStep, Data.tutorialData.Length);
        }
    }

    private void ShowTalk()
    {
        var talk = Data.talkData[talkId_];
        foreach (var line in talk.text)
        {
            // LT puts TEST1 and TEST2 where the line has <0> and <1>, so lines with blanks can be
            // shown without a real event.
            Push(new SubFormTalkSub(LT(line, "TEST1\tTEST2"), talk.charaIndex_, talk.sheetId, null));
        }
    }

    private void OfferDemand(bool isOn)
    {
        SetDemands(Town.IsDemandSelectenable, ref isDemandAllSelectenable_, isOn);
        // The info bar carries one request's id, so switching all of them on adds no bar. With
        // request 3 selected, switching on sets flag 3 and adds a bar for 3.
        if (isOn && demandId_ != NoRow)
        {
            Town.AddInfoBar(InfoBarType.Demand, "", demandId_);
        }
    }

    private void SetDemands(bool[] flags, ref bool forAll, bool isOn)
    {
        if (demandId_ == NoRow)
        {
            // The one assignment sets both the remembered value and every flag.
            Array.Fill(flags, forAll = isOn);
        }
        else
        {
            flags[demandId_] = isOn;
        }
    }

    private void EditEventWindow()
    {
        // The step is applied before the choice is checked, so the pop-up below matches the kind
        // just stored.
        eventWindowId_ = (EventWindow)PelkoMath.Within((int)eventWindowId_ + step_, 0, (int)EventWindow.MAX_ID - 1);
        if (isChosen_)
        {
            SubFormEventSub popUp = eventWindowId_ == EventWindow.SAD ? new SubFormEventSadSub() : new SubFormEventHappySub();
            // Draws the three figures' pictures from the town's members; without this call they
            // would all keep picture 0.
            popUp.SetCharaInfos(Town.charaInfos);
            Push(popUp);
        }
    }

    private void AddTutorialBar()
    {
        Town.AddInfoBar(InfoBarType.Tutorial, TutorialText, 0);
        Push($"情報バーに、<br>{TutorialText}<br>を追加しました。");
    }
}
