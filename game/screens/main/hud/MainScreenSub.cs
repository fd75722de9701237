using static Glimmerfold.Core.AppData;
using static Glimmerfold.Screens.CUSTOM_KEY_ID;

namespace Glimmerfold.Screens;

/// <summary>The heads-up display's logic. A main button acts only once the buttons have slid out of the way.</summary>
public sealed class MainScreenSub : MainScreen
{
    private const int LockedCellU = 120;
    private const int PauseVeilAlpha = 128;

    /// <summary>Each menu button's cell on the sheet, and the flag that locks it.</summary>
    private static readonly (int U, SAVE_DATA_FLAG Lock)[] Menu =
    [
        (40, SAVE_DATA_FLAG.MAX),
        (0, SAVE_DATA_FLAG.LOCK_MAKE_MOVIE),
        (80, SAVE_DATA_FLAG.LOCK_RANKING),
        (160, SAVE_DATA_FLAG.LOCK_DEMAND),
    ];

    /// <summary>Kept apart from the last key seen, which any other button may change while these slide out.</summary>
    private CUSTOM_KEY_ID pendingKey_ = MAX;

    /// <summary>The last main button taken; it stays after its action, and only the next press replaces it.</summary>
    public CUSTOM_KEY_ID PressedKey => pendingKey_;

    private int uidFirstFocus_ = 4;

    public MainScreenSub()
    {
        UpdateMenuButtonU();
        SetKeyFocusEnable(false);
    }

    public IReadOnlyList<InfoRow> Rows => mainViewInfo_.Rows;

    private static SelectForm Town => Running.Town;

    public override bool Update()
    {
        base.Update();
        KeepNoteOffRooms();
        mainViewInfo_.Update(loopCounterEx_);
        uidFirstFocus_ = KeyFocus_.GetFocusUId();
        return true;
    }

    /// <summary>Slides the buttons in afresh.</summary>
    public void Reenter()
    {
        GotoTimeLineFrame(TimeLineEventId.START);
        PlayTimeLine();
    }

    /// <summary>Locks and unlocks the menu buttons as the story has them.</summary>
    public void UpdateMenuButtonU()
    {
        for (int index = 0; index < Menu.Length; index++)
        {
            MainButton button = buttons_[index];
            button.IsLocked = apdat_.FlagCheck(Menu[index].Lock);
            button.IsTouchable = !button.IsLocked;
            button.U = button.IsLocked ? LockedCellU : Menu[index].U;
        }
    }

    public void SetAllEnableTouch(bool isEnable) => Array.ForEach(buttons_, button => button.IsTouchable = isEnable && !button.IsLocked);

    /// <summary>Counts the badges again, and offers a new rank when one has come within reach.</summary>
    public void UpdateMenuNumber()
    {
        CountRequests();
        buttons_[(int)MENU_ID.RANKING].Badge = Town.movieDataManager.GetTotalShowingMovieNum();
        buttons_[(int)MENU_ID.MAKE_MOVIE].Badge = Town.townSystem.GetStudiosMakeEnableMovie().Count;

        bool canRankUp = apdat_.IsRankFull();
        if (canRankUp && !isVisibleRankUpButton_)
        {
            Town.AddInfoBar(InfoBarController.InfoBarType.RankUp, "", 0);
        }

        isVisibleRankUpButton_ = canRankUp;
        buttons_[(int)MENU_ID.MAIN_MENU].Badge = canRankUp ? 1 : 0;
    }

    /// <summary>Has the collect-all button count what waits on the lot.</summary>
    public void UpdateGetPoint()
    {
        AllGetPointSub collector = allGetPoint_.Require();
        collector.UpdatePoint();
        isVisibleGetMoney_ = collector.IsVisible;
    }

    public void AddShowPublicityInfo(int publicityId, string titleName, MovieDataMine movieData) =>
        publicityInfo_.Require().AddShowPublicityInfo(publicityId, titleName, movieData);

    public void StartSaving()
    {
        PlaceNote();
        saving_.Require().Start();
    }

    public void SaveOrLoad(IDisposable stream) => publicityInfo_.Require().SaveOrLoad(stream);

    /// <summary>
    /// While the town runs a scene, whose steps leave the display's own update out, the buttons still coming in go on to their rest:
    /// frozen there, they stood half faded with their names faint on them. Those leaving wait, as the button pressed acts once they have
    /// gone. A publicity card on show plays on too.
    /// </summary>
    public void PlayOnThroughScene()
    {
        if (IsPlayTimeLine && currentTimeLineFrameId_ < RestFrame)
        {
            AdvanceTimeLine();
        }

        publicityInfo_.Instance?.PlayOn();
    }

    /// <summary>For play by keys, where the buttons show only while the game is paused.</summary>
    public void SetVisibleMainButtons(bool isVisible)
    {
        (isVisiblePause_, isVisibleMainButtons_) = (isVisible, isVisible);
        backColorAlpha_ = isVisible ? PauseVeilAlpha : 0;
        if (isVisible)
        {
            Reenter();
        }
    }

    public void SetKeyFocusEnable(bool isEnable)
    {
        KeyFocus_.IsEnable = isEnable;
        KeyFocus_.IsVisible &= isEnable;
    }

    public void SetVisibleMenuButton(bool isVisible) => isVisibleMenuButton_ = isVisible;

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        if (keyId is >= GOTO_MAIN_MENU and <= GOTO_RANK_UP)
        {
            Press(keyId);
        }
        else if (keyId == GET_ALL_MONEY_AND_RESEARCH)
        {
            allGetPoint_.Instance?.TakeAll();
        }
        else
        {
            mainViewInfo_.OnTouch(keyId);
        }

        return false;
    }

    public override bool OnSelectedScrollList(int id) => mainViewInfo_.OnSelectedScrollList(id);

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        switch (eventId)
        {
            case TimeLineEventId.START:
                UpdateMenuNumber();
                Release();
                break;
            case TimeLineEventId.STAY when isVisiblePause_:
                KeyFocus_.ResetFocus(uidFirstFocus_);
                break;
            case TimeLineEventId.END:
                Act(pendingKey_);
                Release();
                break;
        }
    }

    private void CountRequests()
    {
        MainButton button = buttons_[(int)MENU_ID.DEMAND];
        (button.Badge, isVisibleDemandNew_) = (0, false);
        for (int id = 0; id < Data.demandData.Length; id++)
        {
            isVisibleDemandNew_ |= Town.IsDemandSelectenable[id] && Town.IsVisibleNewInDemand[id];
            button.Badge += Town.IsDemandSelectenable[id] && Town.IsDemandCleared[id] ? 1 : 0;
        }
    }

    private void Press(CUSTOM_KEY_ID key)
    {
        MainButton button = buttons_[key - GOTO_MAIN_MENU];
        if (button.IsLocked)
        {
            return;
        }

        button.IsPressed = true;
        pendingKey_ = key;

        // The ranking is laid over the town, so the buttons stay for it.
        // The others go from their rest: played on from mid slide-in, the line would stop there and the press never act.
        GotoTimeLineFrame(key == SHOW_RANKING ? TimeLineEventId.NOT_HIDE : TimeLineEventId.STAY);
        PlayTimeLine();
    }

    private void Release()
    {
        Array.ForEach(buttons_, static button => button.IsPressed = false);
    }

    private void Act(CUSTOM_KEY_ID key)
    {
        switch (key)
        {
            case GOTO_MAIN_MENU:
                Town.Push(new SubFormMenuSub());
                break;
            case GOTO_MAKE_MOVIE when Town.townSystem.GetStudiosMakeEnableMovie().Count == 0:
                ScriptEvent.ExecEvent(EventData.ID.NO_BUILD_STUDIO);
                break;
            case GOTO_MAKE_MOVIE:
                Town.Push(new SubFormStartCrankIn(SubFormMainviewInfoSub.AnyStudio));
                break;
            case SHOW_RANKING:
                Town.formRanking.SetVisible(!Town.formRanking.isVisible);
                break;
            case GOTO_DEMAND:
                Town.Push(new SubFormDemandSub());
                break;
            // The button stays up until the next count of the badges; a company that has fallen short since must not rise.
            case GOTO_RANK_UP when apdat_.IsRankFull():
                Town.GotoRankUp();
                break;
        }
    }
}
