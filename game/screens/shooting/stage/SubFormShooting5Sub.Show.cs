using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// The show: the film runs, the audience reacts, and its cheers fly up to the two counters.
public sealed partial class SubFormShooting5Sub
{
    private const int MessageFrames = 30;
    private const float FilmSpeed = 0.4f;
    private const int LeastLight = 32;

    private readonly State<STATE> state_ = new(STATE.OPEN_CURTAIN);
    private readonly List<EmotionIcon> listEmotionIcons_ = [];
    private float fFlimX_;
    private int oldFilmX_ = -1;

    public new enum STATE
    {
        OPEN_CURTAIN,
        SHOW_OCCUPANCY,
        SHOWING,
        END_SHOW,
        STAY,
    }

    public override bool Update()
    {
        if (state_.Get() == STATE.SHOWING && apdat_.IsPushSoftLabel(SoftLabel.SOFT.SKIP))
        {
            Skip();
        }
        else if (state_.Get() == STATE.STAY && apdat_.IsPushSoftLabel(SoftLabel.SOFT.NEXT))
        {
            GotoFanGet();
        }

        StepShow();
        return base.Update();
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId == TimeLineEventId.MAIN)
        {
            Enter(STATE.SHOW_OCCUPANCY);
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0 && state_.Get() == STATE.STAY)
        {
            GotoFanGet();
        }

        return false;
    }

    protected override void OnDrawFrontStage(OnDrawData stage)
    {
        foreach (var icon in listEmotionIcons_)
        {
            if (IsWithinCounters(icon.At))
            {
                continue;
            }

            apdat_.resGame_.DrawScaledSeb(stage.G, stage.X + icon.At.x, stage.Y + icon.At.y, (int)RESGAME_SEB.PREVIEW_EMO00, scale: 100);
        }
    }

    /// <summary>Plays the rest out unseen, so that skipping earns as much as watching.</summary>
    private void Skip()
    {
        while (state_.Get() != STATE.STAY)
        {
            StepShow();
        }
    }

    private void StepShow()
    {
        UpdateIcons();
        switch (state_.Get())
        {
            case STATE.SHOW_OCCUPANCY when StateShowOccupancy():
                Enter(STATE.SHOWING);
                break;
            case STATE.SHOWING when StateShowing():
                Enter(STATE.END_SHOW);
                break;
            case STATE.END_SHOW when StateEndShow():
                Enter(STATE.STAY);
                break;
            case STATE.STAY:
                UpdateCharaEnd();
                break;
        }
    }

    private void Enter(STATE state)
    {
        state_.Set(state);
        isVisibleFirstMessage_ = state == STATE.SHOW_OCCUPANCY;
        isScreenVisible_ = state is STATE.SHOWING or STATE.END_SHOW;
        SetSoftLabel(SoftLabel.SOFT.NONE, isScreenVisible_ ? SoftLabel.SOFT.SKIP : state == STATE.STAY ? SoftLabel.SOFT.NEXT : SoftLabel.SOFT.NONE);
        if (state == STATE.STAY)
        {
            ShowFilmValues();
        }
    }

    /// <summary>The house's size is told for a while before the film starts.</summary>
    private bool StateShowOccupancy() => state_.Wait(MessageFrames);

    /// <summary>Runs the film for a frame. True when it has run out.</summary>
    private bool StateShowing()
    {
        var scene = -filmX_ / SCENE_FILM_WIDTH;
        if (scene >= strip_.Cells.Length)
        {
            return true;
        }

        screenColor_ = strip_.Cells[scene].Color;
        screenAlpha_ = LeastLight + Lib.Random() % 10;
        fFlimX_ -= FilmSpeed;
        filmX_ = (int)fFlimX_;
        if (filmX_ != oldFilmX_)
        {
            oldFilmX_ = filmX_;
            UpdateChara(-filmX_ % SCENE_FILM_WIDTH, scene);
        }

        return false;
    }

    /// <summary>At the start of a frame, <paramref name="scene"/> is still the one before: a good scene puts the house in the mood for the next.</summary>
    private void UpdateChara(int position, int scene)
    {
        var isEmpty = !strip_.Cells[scene].HasScene;
        foreach (var spectator in charas_)
        {
            if (position == 0)
            {
                spectator.StartScene(isEmpty, movieData_.GetTimeLinePercent(scene));
            }
            else
            {
                spectator.Watch(position, isEmpty);
            }
        }
    }

    private bool StateEndShow()
    {
        UpdateCharaEnd();
        return listEmotionIcons_.Count == 0 && !charas_.Exists(static spectator => spectator.HasBalloon);
    }

    private void UpdateCharaEnd()
    {
        foreach (var spectator in charas_)
        {
            spectator.Applaud(loopCounterEx_);
        }
    }

    private void AddEmotion(int seat) => listEmotionIcons_.Add(new EmotionIcon(
        new Pos(seat % CHARA_COLUMN_NUM * SeatWidth, seat / CHARA_COLUMN_NUM * SeatHeight),
        (Lib.Random() & 1) == 0));

    /// <summary>Icons move and land in the order they were launched.</summary>
    private void UpdateIcons()
    {
        foreach (var icon in listEmotionIcons_)
        {
            if (icon.Update())
            {
                Land(icon.IsGotoTopicality ? MovieParam.TOPICALITY : MovieParam.POPULARITY);
            }
        }

        listEmotionIcons_.RemoveAll(static icon => icon.HasLanded);
    }

    private void Land(MovieParam param)
    {
        movieData_.AddParamBonus(param, 1);
        (param == MovieParam.TOPICALITY ? ref dispTopicality_ : ref dispPopularity_) = movieData_.GetParamValue(param);
        apdat_.PlaySe(RES_SND.SE_PARAM);
    }

    /// <summary>Only while the curtain is open: the fans must not be won again while it closes.</summary>
    private void GotoFanGet()
    {
        if (IsOnTimeLineFrame(TimeLineEventId.MAIN))
        {
            Push(new SubFormFanListFanGetSub(successState_, movieData_));
            GotoTimeLineFrame(TimeLineEventId.START_CLOSE_CURTAIN);
            SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE);
        }
    }

    /// <summary>
    /// Where a cheer comes to rest: at its counter's icon, wholly inside the counter's panel, which is drawn over the cheers. Seen
    /// there, our wider cheers lay over the name just past the icon.
    /// </summary>
    public static Pos Landing(MovieParam param)
    {
        int icon = CounterLeft(param) + (param == MovieParam.TOPICALITY ? TopicalityPlaces.Icon : PopularityPlaces.Icon);
        return new Pos(icon, CounterIconTop + ((CounterIconSide - EmotionSide) / 2));
    }

    private static int CounterLeft(MovieParam param) => param == MovieParam.TOPICALITY ? TopicalityLeft : StageWidth - PopularityRight - CounterWidth;

    /// <summary>A cheer that has risen wholly into a counter's panel, which would hide it whole, is no longer drawn.</summary>
    public static bool IsWithinCounters(Pos at) => at.y >= 0 && at.y + EmotionSide <= CounterHeight
        && (IsWithinCounter(at, MovieParam.TOPICALITY) || IsWithinCounter(at, MovieParam.POPULARITY));

    private static bool IsWithinCounter(Pos at, MovieParam param) => at.x >= CounterLeft(param) && at.x + EmotionSide <= CounterLeft(param) + CounterWidth;

    /// <summary>A cheer on its way from a seat to a counter.</summary>
    private sealed class EmotionIcon(Pos start, bool isGotoTopicality)
    {
        private const int MAX_FRAME = 8;

        private int frame_;

        public bool IsGotoTopicality => isGotoTopicality;

        public Pos At => MyFormEditor.MyMath.GetPosByCos(MAX_FRAME, frame_, start, Landing(isGotoTopicality ? MovieParam.TOPICALITY : MovieParam.POPULARITY));

        public bool HasLanded => frame_ > MAX_FRAME;

        /// <summary>True on arrival.</summary>
        public bool Update() => ++frame_ > MAX_FRAME;
    }
}
