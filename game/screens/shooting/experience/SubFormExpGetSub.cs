using static Glimmerfold.Tables.EnumData;
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

/// <summary>Gives everyone who made a film their experience as it is built, then shows the gains and level-ups one by one.</summary>
public class SubFormExpGetSub : SubFormExpGet
{
    private const int MAX_MOVE_COUNTER = 15;
    private const int HopFrames = 30;
    private const int HopHeight = 5;
    private const int PauseFrames = 30;

    /// <summary>How far above the panel's top the middle of a gathering mark passes: its letters clear the panel's first row.</summary>
    private const int MarkAbovePanel = 7;

    private readonly MovieDataMine? movieData_;
    private readonly State<STATE> state_ = new(STATE.DISP_PLUS_NUM);
    private readonly MovieParam[] records_ = [];
    private readonly int paramBonusPoint_;
    private int[] oldPlusExperiences_ = [];
    private int gaugeUpCharaId_;
    private int moveCounter_;
    private MovieParamSub? params_;

    /// <param name="movieData">Null for a screen that brings its own people to <see cref="Construct"/>.</param>
    /// <param name="paramIsBest">The parameters in which the film set a company record. Each adds a tenth to the gain.</param>
    public SubFormExpGetSub(MovieDataMine? movieData, Dictionary<MovieParam, bool>? paramIsBest)
    {
        if (movieData is null)
        {
            return;
        }

        movieData_ = movieData;
        titleName_ = movieData.TitleName;
        crankInNum_ = movieData.CrankedInNumber;
        records_ = Array.FindAll(Members<MovieParam>.All, param => paramIsBest?.GetValueOrDefault(param) == true);

        var total = movieData.GetTotalParamValue();
        paramBonusPoint_ = total / 10 * records_.Length;
        var people = movieData.GetCharaInfos();
        Construct(people, [.. people.Select(person => total + total * ExperienceRateOf(person) / 100)]);
    }

    public new enum STATE
    {
        DISP_PLUS_NUM,
        SHOW_PARAM,
        MOVE_BEST,
        PARAM_BOUNUS_UP,
        PARAM_BOUNUS_STAY,
        PARAM_BOUNUS_UP_EXP,
        PARAM_BOUNUS_UP_EXP_WAIT,
        START_GAUGE_UP,
        GAUGE_UP,
        LEVEL_UP,
        STAY,
    }

    private ExpRow RunningRow => rows_[gaugeUpCharaId_];

    /// <summary>Fills the rows and gives each person their gain, so skipping the show loses nothing.</summary>
    public void Construct(List<CharaInfo> people, int[] plusExperiences)
    {
        rows_ = [.. people.Zip(plusExperiences, (person, gain) => new ExpRow(person, gain))];
        oldPlusExperiences_ = plusExperiences;
        isVisibleAddExpNum_ = true;
        foreach (var row in rows_)
        {
            // The records' bonus is seen joining every gain, so it is given as well as shown.
            row.Person.AddExp(row.Gain + paramBonusPoint_);
        }
    }

    public override bool Update()
    {
        // Enter stands for the one soft key; asking uses its press up, so the same press cannot go on to Next.
        // A press anywhere also hurries the show to its end, as a talk's page completes: rows that fill one by one leave a player waiting, with Skip alone to say how not to.
        if (state_.Get() != STATE.STAY && (apdat_.IsPushSoftLabel(SoftLabel.SOFT.SKIP, Canvas.KEY_SELECT) || Pointer.WentDown))
        {
            Enter(STATE.STAY);
        }

        if (Step() is { } next)
        {
            Enter(next);
        }

        return base.Update();
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId is TimeLineEventId.PARAM_STAY or TimeLineEventId.PARAM_END)
        {
            Enter(eventId == TimeLineEventId.PARAM_STAY ? STATE.MOVE_BEST : STATE.PARAM_BOUNUS_UP_EXP);
        }
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.SOFT2 or Key.ID.SELECT && apdat_.IsPushSoftLabel(SoftLabel.SOFT.NEXT, Canvas.KEY_SELECT);

    protected override MovieParamSub MakeSubFormMovieParam()
    {
        var panel = new MovieParamSub();
        Array.ForEach(records_, param => panel.Marked[(int)param] = true);
        params_ = panel;
        if (movieData_ is not null)
        {
            // Values only: the panel is shown here, not worked, so it holds no film that a gain could reach.
            foreach (var param in Members<MovieParam>.All)
            {
                panel.SetValue(param, movieData_.GetParamValue(param));
            }
        }

        return panel;
    }

    /// <summary>The marks stand on the record parameters, then gather in the middle.</summary>
    protected override void OnDrawFrontParam(OnDrawData panel)
    {
        if (moveCounter_ >= MAX_MOVE_COUNTER)
        {
            return;
        }

        var g = panel.G;
        g.PushFont(10);
        g.SetColor(Ink.Yellow);
        var word = LT("最高");
        foreach (var mark in MarksAt(moveCounter_, Array.ConvertAll(records_, Modules.MovieParam.MarkAt), panel.Width / 2, g.StringWidth(word)))
        {
            g.DrawStringBold(word, panel.X + mark.x, panel.Y + mark.y, Ink.Black, Anchor.Centre);
        }

        g.PopFont();
    }

    /// <summary>
    /// Where the marks are as they gather: up their own strips, between the columns' names and digits, to above the panel, and then along
    /// the panel's top to its middle. Drawn straight to the panel's middle, the marks crossed the digits and the right column's pictures and names.
    /// </summary>
    /// <param name="rests">Each mark's middle on its cell, from the panel's top left.</param>
    /// <param name="width">A mark's width: one that comes within it of a mark already shown has joined that one.</param>
    public static List<Pos> MarksAt(int moveCounter, Pos[] rests, int middle, int width)
    {
        const int Rise = MAX_MOVE_COUNTER / 2;
        // A column rises as one, its marks a row apart, each stopping where the first stopped and joining it: gathered each on its own path,
        // the six of a column piled into one smear of letters on their way up.
        var highest = rests.Length == 0 ? 0 : rests.Max(rest => rest.y) + MarkAbovePanel;
        var risen = moveCounter < Rise ? Tween.GetPosByCos(Rise, moveCounter, 0, highest) : highest;
        var shown = new List<Pos>();
        foreach (var rest in rests)
        {
            var mark = moveCounter < Rise
                ? new Pos(rest.x, Math.Max(rest.y - risen, -MarkAbovePanel))
                : new Pos(Tween.GetPosByCos(MAX_MOVE_COUNTER - Rise, moveCounter - Rise, rest.x, middle), -MarkAbovePanel);
            if (!shown.Exists(other => Math.Abs(other.x - mark.x) < width && Math.Abs(other.y - mark.y) < Modules.MovieParam.RowHeight))
            {
                shown.Add(mark);
            }
        }

        return shown;
    }

    private static int ExperienceRateOf(CharaInfo person) =>
        person.skillIds_.Take(person.GetCharaData().maxSkill_).Where(id => id != -1).Sum(id => Data.skillData[id].experienceRate_);

    private void Enter(STATE state)
    {
        state_.Set(state);
        switch (state)
        {
            case STATE.SHOW_PARAM or STATE.PARAM_BOUNUS_STAY:
                PlayTimeLine();
                break;
            case STATE.PARAM_BOUNUS_UP:
                // The marks have gathered and gone: the names they kept short show whole again.
                Array.Clear(params_?.Marked ?? []);
                PlayTimeLine();
                break;
            case STATE.START_GAUGE_UP:
                isVisibleAddExpNum_ = false;
                break;
            case STATE.LEVEL_UP:
                RunningRow.LevelUp();
                break;
            case STATE.STAY:
                ShowOutcome();
                break;
        }
    }

    /// <summary>Runs a frame of the current state and answers the next one when it is over.</summary>
    private STATE? Step() => state_.Get() switch
    {
        STATE.DISP_PLUS_NUM when HopGains() => records_.Length > 0 ? STATE.SHOW_PARAM : STATE.START_GAUGE_UP,
        STATE.MOVE_BEST when ++moveCounter_ >= MAX_MOVE_COUNTER => STATE.PARAM_BOUNUS_UP,
        STATE.PARAM_BOUNUS_UP when CountBonusUp() => STATE.PARAM_BOUNUS_STAY,
        STATE.PARAM_BOUNUS_UP_EXP when AddBonusToGains() => STATE.PARAM_BOUNUS_UP_EXP_WAIT,
        STATE.PARAM_BOUNUS_UP_EXP_WAIT when state_.Wait(PauseFrames) => STATE.START_GAUGE_UP,
        STATE.START_GAUGE_UP => gaugeUpCharaId_ < rows_.Length ? STATE.GAUGE_UP : STATE.STAY,
        STATE.GAUGE_UP when RunningRow.FillGauge() => RunningRow.HasLevelsToGo ? STATE.LEVEL_UP : NextRow(),
        STATE.LEVEL_UP when ShowLevelUp() => STATE.GAUGE_UP,
        _ => null,
    };

    private bool HopGains()
    {
        plusYAddExpNum_ = state_.counter_ < HopFrames ? -(int)(Math.Sin(state_.counter_ * Math.PI / HopFrames) * HopHeight) : 0;
        return state_.Wait(HopFrames + PauseFrames);
    }

    private int BonusSoFar() => Tween.GetPosByCos(MAX_MOVE_COUNTER, state_.counter_, 0, paramBonusPoint_);

    private bool CountBonusUp()
    {
        bonusText_ = ExpRow.TextOf(BonusSoFar());
        return state_.Wait(MAX_MOVE_COUNTER);
    }

    private bool AddBonusToGains()
    {
        for (var row = 0; row < rows_.Length; row++)
        {
            rows_[row].Gain = oldPlusExperiences_[row] + BonusSoFar();
        }

        return state_.Wait(MAX_MOVE_COUNTER);
    }

    private bool ShowLevelUp()
    {
        RunningRow.ShowsLevelUp = !state_.Wait(PauseFrames);
        return !RunningRow.ShowsLevelUp;
    }

    /// <summary>The last row's end is the final picture at once.</summary>
    private STATE NextRow()
    {
        gaugeUpCharaId_++;
        return gaugeUpCharaId_ < rows_.Length ? STATE.START_GAUGE_UP : STATE.STAY;
    }

    private void ShowOutcome()
    {
        Array.ForEach(rows_, row => row.CatchUp());
        isVisibleAddExpNum_ = false;
        SetSoftLabel(softId1_, SoftLabel.SOFT.NEXT);
        GotoTimeLineFrame(TimeLineEventId.END);
    }
}
