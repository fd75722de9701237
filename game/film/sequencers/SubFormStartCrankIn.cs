/*
 * Runs the start of a film as a chain of states: Enter opens the screen of a state, and Leave
 * reads how that screen was closed and sets the next state. One MovieDataMine is handed from
 * screen to screen and filled on the way, so a later step sees what the earlier ones chose. STUDIO
 * and PLAN can end in Back, and PERFORMER can go back to PLAN. Closing PERFORMER without going
 * back runs Commit, which writes to the save, the people and the contents. The path then goes
 * through RECITAL, if that event was chosen, to CRANK_IN, whose end runs StartWork to hand the
 * film to the town.
 */
using static Glimmerfold.Film.CompanyRank;
using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Film;

/// <summary>
/// Makes a new film: studio, proposal, cast, press announcement, crank-in. Until the cast is decided the player can
/// back out, and nothing in the game has changed.
/// </summary>
public sealed class SubFormStartCrankIn : Sequence<SubFormStartCrankIn.STATE>
{
    private readonly MovieDataMine movieData_ = new();
    /// <summary>
    /// Stays empty when the constructor is given a slot. Enter shows this list and Leave indexes it
    /// with the picked row, so its order must not change in between.
    /// </summary>
    private readonly List<BuildingInfoStudio> listBuildInfos_ = [];

    /// <summary>The last screen that the player could back out of.</summary>
    private SubFormEx? subFormEx_;

    /// <param name="startBuildingNumber">The studio's slot, or -1 to choose among the studios that are free.</param>
    public SubFormStartCrankIn(int startBuildingNumber)
        : base(STATE.STUDIO)
    {
        // The film has no number yet, so the title uses the saved count plus one: with 4 films
        // cranked in, it is made with 5. Commit later raises the count to that same 5.
        movieData_.TitleName = LT("<0>作目映画タイトル", Running.Save.GetValue(AppData.SAVEI.CRANKED_IN_NUM) + 1);
        if (startBuildingNumber != -1)
        {
            ChooseStudio(startBuildingNumber);
            return;
        }

        listBuildInfos_ = Running.Town.townSystem.GetStudiosMakeEnableMovie();
        // One free studio is taken without asking. With two or more the state stays STUDIO and the
        // player picks; with none it stays STUDIO too, and Enter ends the sequence.
        if (listBuildInfos_ is [var onlyStudio])
        {
            ChooseStudio(onlyStudio.buildingNumber);
        }
    }

    public enum STATE
    {
        STUDIO,
        PLAN,
        GENRE1,
        GENRE2,
        CONTENTS1,
        CONTENTS2,
        PUBLICITY,
        PERFORMER,
        SELECT_PERFORMER,
        DECIDE_PERFORMER,
        WORLD,
        RECITAL,
        CRANK_IN,
        SCENARIO,
        MAX,
    }

    /// <summary>Takes one step a frame.</summary>
    public override bool Update()
    {
        base.Update();
        return true;
    }

    /// <summary>Gives the film up.</summary>
    public void Back()
    {
        // MAX has no case in Enter or Leave, so going there opens no screen and chooses no next
        // state.
        state_.Set(STATE.MAX);
        SetEnd();
    }

    /// <summary>
    /// Screens with a way back are kept in subFormEx_ because Leave asks them for IsSelectBack.
    /// RECITAL and CRANK_IN are shown without being kept, as Leave reads no answer from them.
    /// </summary>
    protected override void Enter(STATE state)
    {
        switch (state)
        {
            case STATE.STUDIO when listBuildInfos_.Count == 0:
                // No studio is free, so there is neither a choice to show nor a first one to take: the film is given up unseen.
                Back();
                break;
            case STATE.STUDIO:
                subFormEx_ = Show(new SubFormTeameSelect0Sub(listBuildInfos_));
                break;
            case STATE.PLAN:
                subFormEx_ = Show(MakeProposalSheet());
                break;
            case STATE.PERFORMER:
                subFormEx_ = Show(MakeCastingSheet());
                break;
            case STATE.RECITAL:
                Show(new SubFormRecitalSub(movieData_));
                break;
            case STATE.CRANK_IN:
                ShowCrankIn();
                break;
        }
    }

    protected override void Leave(STATE state)
    {
        switch (state)
        {
            // The back cases stand before the plain ones for the same states, so that a cancelled
            // screen is not read as a choice. The screen is not null here, since Enter stores one
            // for STUDIO, PLAN and PERFORMER.
            case STATE.STUDIO or STATE.PLAN when subFormEx_!.IsSelectBack:
                Back();
                break;
            case STATE.STUDIO:
                // The answer is a row in the list, not a slot: row 1 means the second free studio,
                // whose buildingNumber may be quite different.
                ChooseStudio(listBuildInfos_[subFormEx_!.GetTouchScrollListId()].buildingNumber);
                break;
            case STATE.PLAN:
                state_.Set(STATE.PERFORMER);
                break;
            case STATE.PERFORMER when subFormEx_!.IsSelectBack:
                // Going back keeps movieData_, so the new proposal sheet is set up with the same
                // film object as before.
                state_.Set(STATE.PLAN);
                break;
            case STATE.PERFORMER:
                // Has to run before the state moves on: the cases after this one offer no way
                // back, so the counts are raised once for a film.
                Commit();
                state_.Set(movieData_.IsExistCMEvent(CMEventType.RECITAL) ? STATE.RECITAL : STATE.CRANK_IN);
                break;
            case STATE.RECITAL:
                state_.Set(STATE.CRANK_IN);
                break;
            case STATE.CRANK_IN:
                StartWork();
                SetEnd();
                break;
        }
    }

    /// <summary>
    /// Serves both the automatic choice in the constructor and the player's pick in Leave, so both
    /// paths reach PLAN with the studio already stored.
    /// </summary>
    private void ChooseStudio(int buildingNumber)
    {
        movieData_.SetBuildingNumber(buildingNumber);
        state_.Set(STATE.PLAN);
    }

    /// <summary>
    /// The first unlocked feature wins: a company with both two genres and two contents gets the
    /// double genre sheet. Init gives the sheet its film before Show is called on it.
    /// </summary>
    private SubFormProposalBaseSub MakeProposalSheet()
    {
        SubFormProposalBaseSub sheet =
            IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_GENRE) ? new SubFormProposalBaseDoubleGenreSub()
            : IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_CONTENT) ? new SubFormProposalBaseDoubleContentsSub()
            : new SubFormProposalBaseSub();
        sheet.Init(movieData_);
        return sheet;
    }

    /// <summary>
    /// Tests the widest choice first. With all actors and two main actors both unlocked, the double
    /// byplayer sheet is made; swapping the tests would hide it.
    /// </summary>
    private SubFormPerformerSub MakeCastingSheet()
    {
        SubFormPerformerSub sheet =
            IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_ALL_ACTOR) ? new SubFormPerformerDoubleByplayerSub()
            : IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_MAIN_ACTOR) ? new SubFormPerformerDoublePerfomerSub()
            : new SubFormPerformerSub();
        sheet.Init(movieData_);
        return sheet;
    }

    /// <summary>The point of no return: the film gets its number, its people their credits, and its contents are spent.</summary>
    private void Commit()
    {
        Running.Save.AddValue(AppData.SAVEI.CRANKED_IN_NUM, 1, true);
        // Read back after the increment, so the film's number counts itself: the first film gets
        // 1, not 0.
        movieData_.CrankedInNumber = Running.Save.GetValue(AppData.SAVEI.CRANKED_IN_NUM);
        CloseGap(GenreType.GENRE1, GenreType.GENRE2);
        CloseGap(GenreType.CONTENT1, GenreType.CONTENT2);

        // An empty slot gives null and is skipped. Credits are counted by slot, so a person found
        // in two slots is counted for both.
        movieData_.GetCharaInfo(ActorType.LEAD_ACTOR1)?.leadActorTimes += 1;
        movieData_.GetCharaInfo(ActorType.LEAD_ACTOR2)?.leadActorTimes += 1;
        movieData_.GetCharaInfo(ActorType.SUPPORT_ROLE1)?.supportActorTimes += 1;
        movieData_.GetCharaInfo(ActorType.SUPPORT_ROLE2)?.supportActorTimes += 1;
        foreach (EnumData.StaffRole role in StudioRoles)
        {
            movieData_.GetCharaInfo(role)?.StaffTimes += 1;
        }

        // Takes one off the stock of each chosen content. Genres are not spent here.
        movieData_.GetGenreInfo(GenreType.CONTENT1)?.GenrePossessionNum -= 1;
        movieData_.GetGenreInfo(GenreType.CONTENT2)?.GenrePossessionNum -= 1;
    }

    /// <summary>
    /// Moves a lone second choice into the first slot: -1 and 7 become 7 and -1. If both are -1
    /// they stay so, and a filled first slot is left alone.
    /// </summary>
    private void CloseGap(GenreType first, GenreType second)
    {
        if (movieData_.GetGenreId(first) == -1)
        {
            movieData_.SetGenreId(first, movieData_.GetGenreId(second));
            movieData_.SetGenreId(second, -1);
        }
    }

    private void ShowCrankIn()
    {
        foreach (ActorType slot in Members<ActorType>.All)
        {
            // Stores on each person the slot held in this film; slots without a person are
            // skipped.
            movieData_.GetCharaInfo(slot)?.ActorType = slot;
        }

        Running.Town.AddInfoBar(InfoBarController.InfoBarType.Popup, KeptText.Of("映画の制作を開始しました！"), 0);
        // Set as the crank-in screen opens, so it is already in place when StartWork runs the
        // crank-in script.
        Running.Town.MovieDataForEvent = movieData_;
        Show(new SubFormCrankInSub(movieData_));
    }

    private void StartWork()
    {
        Running.Town.AddMovieData(movieData_);
        foreach (GenreType slot in Members<GenreType>.All)
        {
            // Counts one use for each filled slot, genres and contents alike. This is separate
            // from the stock that Commit lowers.
            movieData_.GetGenreInfo(slot)?.AddUseTimes(1);
        }

        foreach (CharaInfo actor in movieData_.GetCharaInfoActor())
        {
            // Ties each actor to the film's studio, member or not; the use count below is lowered
            // for members alone.
            actor.belongBuildingNumber = movieData_.BuildingNumber;
            if (actor.IsMember)
            {
                actor.ActorUseageNum--;
            }
        }

        movieData_.UpdateShootingEventValue();
        // A film without a director passes -1 to the script as its one argument.
        int directorId = movieData_.GetCharaInfoDirector()?.Id ?? -1;
        ScriptEvent.ExecuteScript(EventData.Get(Define.EVENT_CRANK_IN)?.execsScript_, true, null, [directorId], 0, null);
    }
}
