namespace Glimmerfold.Screens;

// The game step: one tick of game time.
public sealed partial class SelectForm
{
    private const int CombinationProgress = 1;
    private const int DirectionalityProgress = 5;
    private const int WorldWideProgress = 50;

    private int selectingMemberCharaId_ = None;
    private int selectingMemberFrame_;
    private bool isAutoSaveDue_;

    /// <summary>The town view has been covered, and its buttons have yet to slide back in.</summary>
    private bool sceneResume_ = true;

    /// <summary>The company member who has stopped for the president to tap, or -1.</summary>
    public int SelectingMemberCharaId => selectingMemberCharaId_;

    /// <summary>True when the step ended early to show a screen.</summary>
    public bool StateMain()
    {
        KeepTownMusic();
        AutoSaveIfDue();
        MainScreen_.Update();
        PassTime();
        UpdateFilms();
        // The chart stands over the notices as a pushed screen would: they wait under it whole, so that none runs its course unseen.
        if (!formRanking.isVisible)
        {
            InfoBarController.Update();
        }

        UpdateBuildingButtons();
        loopCounter_ = NextCount(loopCounter_);
        ReleaseSelectedMember();
        UpdateClouds();
        ResumeControls();
        SetActiveX();
        UpdateDecoObject();
        UpdateWalkers();
        UpdateFlyingIcons();
        carManager.Update(loopCounter_);
        TownTalkWindow.Update(camX_, camY_, scale_);
        // The player's button is answered before the events: an event that opened its talk in the same step dropped the click,
        // and Theaters, say, opened nothing. The events wait a step behind a screen that the button opened.
        var top = formMan_.GetTopForm();
        if (AnswerCustomKey() || formMan_.GetTopForm() != top || RunEvents())
        {
            return true;
        }

        MoveCursor();
        UpdateSiteGuide();
        GrantReviewReward();
        return false;
    }

    /// <summary>The cut scenes' step: the lot lives on while the clock stands.</summary>
    public void UpdateOnEvent()
    {
        UpdateDecoObject();
        loopCounter_ = NextCount(loopCounter_);
        townSystem.Update();
        charaManager.Update();
        carManager.Update(loopCounter_);
    }

    private void KeepTownMusic()
    {
        if (!apdat_.IsPlayingBgm(RES_SND.BGM_FILM_COMPANY_MAIN))
        {
            apdat_.PlayBgm(RES_SND.BGM_FILM_COMPANY_MAIN, isStopPlayingBgm: true);
        }
    }

    // Stored after the period's tick and whatever it set going, so that a load neither repeats that work nor loses it.
    private void AutoSaveIfDue()
    {
        if (isAutoSaveDue_)
        {
            isAutoSaveDue_ = false;
            SaveGameInBackground();
            StartSaving();
        }
    }

    private void PassTime()
    {
        // A run that ends switches the controls off. The clock still ticks, or the period's work would be done again.
        bool isClockRunning = IsEnableControl;
        if (isClockRunning)
        {
            UpdateRanking();
        }

        if (Running.Clock.IsChangePeriod())
        {
            BeginPeriod();
        }

        if (isClockRunning && statusBarLeft.Update())
        {
            BeginSeason();
        }
    }

    /// <summary>The chart is no form of the stack, so the town takes the back key for it rather than ask about quitting.</summary>
    public override bool ProcessBackKey()
    {
        if (!formRanking.isVisible)
        {
            return base.ProcessBackKey();
        }

        formRanking.SetVisible(false);
        return true;
    }

    private void UpdateRanking()
    {
        formRanking.Update();
        if (formRanking.IsSelectBack)
        {
            formRanking.SetVisible(false);
        }
    }

    private void BeginPeriod()
    {
        if (SubFormFlowControlFestivalSub.IsAnyToday() && new SubFormFlowControlFestivalSub() is var festival
            && festival.Init(movieDataManager.GetListMovieDataMine()))
        {
            var underlay = new SubFormFlowControlFestivalEmpty();
            Push(underlay);
            underlay.Push(festival);
        }

        townSystem.PassageMonth();
        MainScreen_.UpdateMenuNumber();
        isAutoSaveDue_ = apdat_.IsOn(AppData.SAVE_DATA_FLAG.AUTO_SAVE) && Define.AUTO_SAVE_PERIOD_NUM.Contains(Running.Clock.GetPeriod() + 1);
    }

    private void BeginSeason()
    {
        if (statusBarLeft.GetYear() == 0)
        {
            Announce("季節は<0>になりました。", Running.Clock.GetSeason());
        }

        Push(new SubFormFlowControlSeason());
        UpdateSeason();
        UpdateStaticRender();
        SaveGameInBackground();
    }

    private void UpdateFilms()
    {
        foreach (MovieDataMine film in movieDataManager.GetListMovieDataMine())
        {
            film.Update();
            if (!film.IsShowedCompatibilityWindow && film.ProgressRate >= CombinationProgress)
            {
                ShowCombination(film);
            }
            else if (!film.IsShowedDirectialityWindow && film.ProgressRate >= DirectionalityProgress)
            {
                OfferDirectionality(film);
            }
            else if (!film.IsSelectedWorldWideTheater && film.ProgressRate >= WorldWideProgress)
            {
                OfferWorldWideRelease(film);
            }
            else if (film.GetState() == MovieDataMine.State.CLANK_UP)
            {
                Sequences.Add(new SubFormFlowControlEndCrankUp(film));
                Request(STATE.CRANK_UP);
            }
        }
    }

    private void ShowCombination(MovieDataMine film)
    {
        bool hasEmptySlot = Members<MovieDataMine.GenreType>.All.Any(slot => film.GetGenreId(slot) == None);
        Push(hasEmptySlot ? new SubFormCombinationSub(film) : new SubFormCombinationDoubleGenreSub(film));
        film.IsShowedCompatibilityWindow = true;
    }

    private void OfferDirectionality(MovieDataMine film)
    {
        // The two ranks can add up to 8, which is past the end of the table.
        int[] chances = Define.SHOOTING_SPECIAL_RATE;
        int combination = Math.Min(film.GetCombinationRank(0) + film.GetCombinationRank(1), chances.Length - 1);
        if (Lib.Random(0, 100) <= chances[combination])
        {
            Push(new SubFormDirectionalitySelectSub(film));
        }

        film.IsShowedDirectialityWindow = true;
    }

    private void OfferWorldWideRelease(MovieDataMine film)
    {
        if (Running.CompanyRank >= 1 && new SubFormWorldWideSub(film) is var offer && offer.GetSelectEnableTheaterNum() > 0)
        {
            Push(offer);
        }

        film.IsSelectedWorldWideTheater = true;
    }

    private void ResumeControls()
    {
        if (sceneResume_ && Active())
        {
            sceneResume_ = false;
            MainScreen_.Reenter();
        }
    }

    private void UpdateWalkers()
    {
        float startX = charaPlayer.charaX;
        charaPlayer.Update();
        charaManager.Update();
        if (charaPlayer.charaX != startX && charaPlayer.BuildingNumber == None)
        {
            MeetPassersBy(startX, charaPlayer.charaX);
        }

        touristManager.Update();
        townSystem.Update();
    }

    /// <summary>The first person whom the president has just walked past stops for him.</summary>
    private void MeetPassersBy(float fromX, float toX)
    {
        bool IsPassed(Chara walker) => walker.charaX >= Math.Min(fromX, toX) && walker.charaX <= Math.Max(fromX, toX);

        foreach (CharaInfo person in charaInfos)
        {
            if (person is { BuildingNumber: None, isWalkRoadLower: false, IsDiscovery: true } && IsPassed(person))
            {
                Meet(person, toX < fromX ? Direction.ID.LEFT : Direction.ID.RIGHT);
                break;
            }
        }

        if (IsExistMerchant() && IsPassed(charaMerchant))
        {
            TownTalkWindow.SetMerchant(charaMerchant);
        }
    }

    private void Meet(CharaInfo person, Direction.ID heading)
    {
        if (!person.IsMember)
        {
            TownTalkWindow.SetCharaInfo(person);
            person.CharaDirection = heading;
        }
        else if (person.Id != selectingMemberCharaId_ && person.GetState() == Chara.STATE.WALK)
        {
            // The one who stopped before walks on, or nothing would ever take his standing pose back.
            LetSelectedMemberGo();
            selectingMemberCharaId_ = person.Id;
            selectingMemberFrame_ = 2 * MyConfig.FPS;
            person.ChangeSeb(Chara.SEB_ID.WAIT);
        }
    }

    private void ReleaseSelectedMember()
    {
        if (--selectingMemberFrame_ <= 0)
        {
            LetSelectedMemberGo();
        }
    }

    private void LetSelectedMemberGo()
    {
        if (selectingMemberCharaId_ != None)
        {
            charaInfos[selectingMemberCharaId_].ChangeSeb(Chara.SEB_ID.WALK);
            selectingMemberCharaId_ = None;
        }
    }
}
