/*
 * Drives the festival night from judging to results. Init or Present must supply the verdicts
 * before the modules are made, because the kind of verdicts decides which parade and ceremony are
 * built. After that, events push the timeline: the curtain moves it one frame at a time, and the
 * parade and the ceremony send it to their closing frames. Skipping and going home only jump along
 * the same timeline, so each way out still reaches END, where the results are shown.
 */
namespace Glimmerfold.Screens;

/// <summary>Finds the festival of the day, has it judged and runs it to its results. Leaving early only cuts the show short.</summary>
public class SubFormFlowControlFestivalSub : SubFormFlowControlFestival
{
    /// <summary>
    /// Null when no festival today nominated anybody; the modules then get no data and no results
    /// follow.
    /// </summary>
    private NominationDataBase? nominationData_;
    /// <summary>
    /// Remembered because going home from the parade still has to close the curtain first; it is
    /// read at 授賞式始.
    /// </summary>
    private bool isGoHome_;
    private bool isEnded_;

    /// <summary>True when there is a festival to show.</summary>
    public bool Init(List<MovieDataMine> films) => CheckFestivalSelection(films);

    /// <summary>Whether any festival falls today; asked before a night is made, which costs a screen's whole layout, at every period.</summary>
    public static bool IsAnyToday()
    {
        var today = (Running.Clock.GetSeasonId(), Running.Clock.GetPeriod());
        foreach (var festival in Data.festivalData)
        {
            if ((festival.season_, festival.period_) == today)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Judges today's festivals in turn until one nominates somebody.</summary>
    public bool CheckFestivalSelection(List<MovieDataMine> films)
    {
        var today = (Running.Clock.GetSeasonId(), Running.Clock.GetPeriod());
        // Evaluated lazily: Judge runs on one festival at a time and stops at the first with a
        // nominee, so later ones are not judged. If none has any, Present receives null and clears
        // earlier verdicts.
        Present(Data.festivalData
            .Where(festival => (festival.season_, festival.period_) == today)
            .Select(festival => NominationDataBase.Judge(festival, films))
            .FirstOrDefault(verdicts => verdicts.IsExistNominate()));
        return nominationData_ is not null;
    }

    /// <summary>Sets the verdicts that the night will reveal.</summary>
    public SubFormFlowControlFestivalSub Present(NominationDataBase? verdicts)
    {
        nominationData_ = verdicts;
        isInternational_ = verdicts is NominationDataInternational;
        // A national night has nominees walk alone; an international one takes the ordinary
        // parade.
        redCarpetModuleName_ = isInternational_ ? "" : AwardParade;
        return this;
    }

    public override bool Update()
    {
        base.Update();
        // If both keys are down in one frame, the skip wins and going home is ignored.
        if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.SKIP))
        {
            Skip();
        }
        else if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.GO_HOME))
        {
            GoHome();
        }

        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // The modules still get the key, but the answer is false whatever they reply.
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        switch (eventId)
        {
            case TimeLineEventId.開始 when nominationData_ is { Festival: var festival }:
                Push(new SubFormTalkSub(AppData.talks_[festival.talkNominated], msgCharaId: 0, charaSheetId: 0, charaName: null));
                break;
            // Reached after the parade's curtain has closed. Going from frame 4 to 7 leaves the
            // ceremony out, and the curtain's next event leads to END.
            case TimeLineEventId.授賞式始 when isGoHome_:
                GotoTimeLineFrame(TimeLineEventId.カーテン開く);
                break;
            case TimeLineEventId.授賞式:
                festival_.Require().Start();
                break;
            case TimeLineEventId.END when !isEnded_:
                // Set before the results are shown, so that a repeated END event can't push them
                // or record the wins twice.
                isEnded_ = true;
                ShowResults();
                Pop(immediately: false);
                break;
        }
    }

    protected override SubFormFilmFestivalSub MakeSubFormFestival() => isInternational_ ? new SubFormFilmFestivalInternationalSub() : new SubFormFilmFestivalSub();

    protected override void OnInitModuleRedCarpet(SubFormRedCarpetSub module)
    {
        if (nominationData_ is not null)
        {
            module.SetFestivalData(nominationData_.FestivalId, nominationData_);
        }
    }

    protected override void OnInitModuleFestival(SubFormFilmFestivalSub module)
    {
        if (nominationData_ is not null)
        {
            module.SetFestivalData(nominationData_.FestivalId, nominationData_);
        }
    }

    protected override void OnTimeLineEventRedCarpet(SubFormRedCarpet.TimeLineEventId eventId)
    {
        if (eventId == SubFormRedCarpet.TimeLineEventId.END)
        {
            GotoTimeLineFrame(TimeLineEventId.レッドカーペット終);
        }
    }

    protected override void OnTimeLineEventFestival(SubFormFilmFestival.TimeLineEventId eventId)
    {
        if (eventId == SubFormFilmFestival.TimeLineEventId.END_WAIT)
        {
            GotoTimeLineFrame(TimeLineEventId.授賞式終);
        }
    }

    protected override void OnTimeLineEventCurtain(SubFormCurtain.TimeLineEventId eventId)
    {
        // One frame for each finished movement of the curtain: 0 to 1 to 2 for the parade, 3 to 4
        // to 5 for the ceremony, 6 to 7 to 8 for the end.
        if (eventId is SubFormCurtain.TimeLineEventId.CLOSE or SubFormCurtain.TimeLineEventId.END)
        {
            AddCurrentTimeLineFrame(1, isPlay: false);
        }
    }

    private void Skip()
    {
        // In the ceremony a skip only fast-forwards to the next resting state, while on the red
        // carpet it ends the whole parade. On other frames, with the curtain moving, it does
        // nothing.
        if (IsOnTimeLineFrame(TimeLineEventId.授賞式))
        {
            festival_.Instance?.Skip();
        }
        else if (IsOnTimeLineFrame(TimeLineEventId.レッドカーペット))
        {
            GotoTimeLineFrame(TimeLineEventId.レッドカーペット終);
        }
    }

    private void GoHome()
    {
        // Taken before the jump, as it decides which closing frame to use: 6 from the hall, 3 from
        // the parade.
        var isInHall = IsOnTimeLineFrame(TimeLineEventId.授賞式);
        if (isInHall || IsOnTimeLineFrame(TimeLineEventId.レッドカーペット))
        {
            isGoHome_ = true;
            GotoTimeLineFrame(isInHall ? TimeLineEventId.授賞式終 : TimeLineEventId.レッドカーペット終);
        }
    }

    /// <summary>The wins enter the company's record here: through the experience screen, or through the prize talk.</summary>
    private void ShowResults()
    {
        if (nominationData_ is NominationData people)
        {
            Push(new SubFormExpGetFestivalSub(people), isHideWhenNotTopForm: true);
        }
        else if (nominationData_ is NominationDataInternational films)
        {
            // The extra screen is for the top prize only. The talk after it runs in either case,
            // and tells a win of any award from a mere nomination.
            if (films.GetMovieData(NominationDataInternational.AWARD.BEST1) is not null)
            {
                Push(new SubFormFestivalGetSub(films.Festival));
            }

            ScriptEvent.ExecEvent(films.IsExistAward() ? EventData.ID.INTERNATIONAL_AWARD : EventData.ID.NOMINATE_ONLY, films);
        }
    }
}
