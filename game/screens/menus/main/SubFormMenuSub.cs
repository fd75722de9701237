/*
 * Reads the company's standing in its constructor, then turns presses into new screens, a rank-up,
 * a save or the end of the game. A form whose outcome matters is kept in awaited_ as it is pushed.
 * The next Update that finds one there empties the field and hands the form to FollowUp, which
 * reads the answer and may push and await another. Other screens are pushed without being kept, so
 * nothing follows when they close.
 */
using MENU_ID = Glimmerfold.Screens.SubFormSystemMenu.MENU_ID;

namespace Glimmerfold.Screens;

/// <summary>Opens the records and the system screens, runs a rank-up, saves and quits.</summary>
public sealed class SubFormMenuSub : SubFormMenu
{
    /// <summary>
    /// year_ counts from zero and is shown one higher, so the "/20" suffix stands for shown years 1
    /// to 20 and is gone from 21 on.
    /// </summary>
    private const int CareerYears = 20;
    private const int SecondsPerName = 5;

    /// <summary>The screen that the menu opened and has yet to follow up.</summary>
    private SubFormEx? awaited_;

    public SubFormMenuSub()
    {
        isHideWhenNotTopForm_ = false;
        isVisibleButtonRankUp_ = CanRise;
        isVisibleComplete_ = apdat_.IsRankFull();
        year_ = Running.Clock.GetYear();
        strAllYear_ = year_ < CareerYears ? LT("/<0>年", CareerYears) : "";

        var record = Running.Town.festivalInfoManager;
        awards_ = (NominationData.Categories.Sum(award => record.GetGetedAwardNum(award)), Trophy.CategoryAwards.Count());
        topPrizes_ = (record.GetGetedAwardNum(NominationData.AWARD.WORK), Trophy.TopPrizes.Count());
    }

    private static bool CanRise => Running.CompanyRank < AppData.TopRank;

    public override bool Update()
    {
        // Even turns show the company's name, odd ones the player's. At 30 frames a second a turn
        // lasts 150 frames, so frame 150 gives turn 1, frame 0, and loads the player's name. A
        // negative counter is raised to 0, as its negative remainder would otherwise leave the
        // name unloaded.
        var (turn, frame) = Math.DivRem(Math.Max(loopCounterEx_, 0), SecondsPerName * MyConfig.FPS);
        if (frame == 0)
        {
            companyName_ = Running.Save.GetValue(turn % 2 == 0 ? AppData.SAVES.COMPANY_NAME : AppData.SAVES.PLAYER_NAME);
        }

        if (awaited_ is not { } closed)
        {
            return base.Update();
        }

        // Emptied before FollowUp, which may put the celebration here: emptied afterwards, that
        // form would be lost and the rank never raised.
        awaited_ = null;
        FollowUp(closed);
        return true;
    }

    public override bool OnSelectedScrollList(int id)
    {
        switch ((MENU_ID)id)
        {
            case MENU_ID.SCREEN_SHOT:
                Running.Town.State = SelectForm.STATE.SCREEN_SHOT;
                Pop(immediately: false);
                break;
            case MENU_ID.END_GAME:
                Push(awaited_ = new SubFormDialogSub("ゲームを終了します"));
                break;
            case var entry when ScreenOf(entry) is { } screen:
                Push(screen);
                break;
        }

        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case RankUpKey when CanRise:
                // Only the constructor sets this mark, so once the conditions have been opened it
                // stays off for as long as this menu lives.
                isVisibleComplete_ = false;
                Push(awaited_ = new SubFormRankUpSub(), isHideWhenNotTopForm: true);
                break;
            case TrophiesKey:
                Push(new SubFormFestivalTorofySub());
                break;
            case Key.ID.SOFT1 when Config.HasSite:
                Canvas.OpenBrowser(Config.URL_SITE!);
                break;
            case Key.ID.SOFT3:
                SaveGame();
                break;
        }

        return false;
    }

    /// <summary>
    /// The order of the first two arms matters: with no film released, the theatre entry must meet
    /// the guarded one first. Null means that the entry opens nothing.
    /// </summary>
    private static SubFormEx? ScreenOf(MENU_ID entry) => entry switch
    {
        MENU_ID.THEATER_LIST when Running.Save.GetValue(AppData.SAVEI.RELEASED_MOVIE_NUM) < 1 => new SubFormMovieTheaterSelectDisableSub(),
        MENU_ID.THEATER_LIST => new SubFormMovieTheaterSub(),
        MENU_ID.MOVIE_LIST => new SubFormMovieListSub(),
        MENU_ID.FAN_LIST => new SubFormFanListSub(),
        MENU_ID.OPTION => new SubFormOptionSub(),
        MENU_ID.PLAYING_MANUAL => new SubFormManualSub(),
        MENU_ID.HIGH_SCORE => new SubFormHighscoreSub(),
        _ => null,
    };

    // A rank-up goes from its conditions to its celebration, and only then is the rank raised.
    private void FollowUp(SubFormEx closed)
    {
        switch (closed)
        {
            case SubFormRankUpSub { IsRankUp: true }:
                var celebration = new SubFormDialogRankUpSub();
                // The rank itself rises only after the celebration closes, so the new one is
                // worked out here: at rank 2 the celebration is given 3.
                celebration.Init(Running.CompanyRank + 1);
                Push(awaited_ = celebration);
                break;
            case SubFormDialogRankUpSub:
                Running.Town.AddCompanyRank();
                // The top rank has no conditions, so all would count as met and a press would rank past the top.
                isVisibleButtonRankUp_ = CanRise;
                Push(new SubFormContentsListSub());
                break;
            // "No" leaves NO or MAX as the answer, and neither matches, so the menu simply carries
            // on. On "yes" the save comes before Terminate.
            case SubFormDialogSub quit when quit.GetResultId() == SubFormDialogSub.RESULT_ID.YES:
                Running.Town.SaveOnClose();
                app_.Terminate();
                break;
        }
    }

    private void SaveGame()
    {
        // A save that failed must not be reported as made.
        if (!Running.Town.SaveGame())
        {
            return;
        }

        if (Config.DEBUG && !MyConfig.PTW)
        {
            // Reading it straight back shows a developer at once when saving and loading disagree.
            apdat_.LoadGame(AppData.currentSaveSlot_);
        }

        Push(new SubFormDialogOK("セーブしました"));
    }
}
