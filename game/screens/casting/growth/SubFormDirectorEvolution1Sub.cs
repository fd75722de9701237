/*
 * Plays a sales trip as a timed sequence and credits its results. The constructor rolls the gains
 * up front; Update then runs Enter when a state starts, animates it by the state's frame counter
 * and moves on once Duration has passed. Experience that fills a level is credited during the
 * count-up, and the rest, with the money, on entering STAY. That state has no timeout and waits
 * for a touch. Both the counting figures and the final payment come from oldValues_ and plusNums_.
 */
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

/// <summary>Runs one sales trip, which cannot be cancelled, and gives the person and the company what it brought.</summary>
public sealed class SubFormDirectorEvolution1Sub : SubFormDirectorEvolution1
{
    private const int Exp = (int)Growth.Experience;
    private const int StepFrames = 20;
    private const int GainsShownFrames = 40;
    private const int LevelUpFrames = 60;
    private const int GainHop = 5;
    private const int Opaque = 255;

    private readonly State<STATE_ID> state_ = new(STATE_ID.MOVING_PROGRESS);
    private readonly SalesData target_;
    private readonly CharaInfo charaInfo_;
    private readonly bool isGreatSuccess_ = MyFormEditor.Random.Get(0, 100) <= Define.SALES_GREAT_SUCCESS_RATE;
    /// <summary>
    /// The baseline of the count-up, kept apart from paramValues_, which is overwritten on each
    /// frame. GainLevel resets its experience to 0.
    /// </summary>
    private readonly int[] oldValues_;

    /// <summary>The gains. The experience in it shrinks by whatever a level has used up.</summary>
    private readonly int[] plusNums_;
    private bool isLevelUp_;

    public SubFormDirectorEvolution1Sub(SalesData salesData, CharaInfo charaInfo)
    {
        (target_, charaInfo_) = (salesData, charaInfo);
        (salesName_, sebFrameBg_) = (salesData.name_, salesData.sebFrameBg);
        UpdateContents(charaInfo);
        oldValues_ = ValuesOf(charaInfo);
        // Each gain is rolled against the values and level from before the trip, as nothing has
        // been credited yet.
        plusNums_ = Array.ConvertAll(Members<Growth>.All, growth => SalesGains.Roll(salesData, growth, charaInfo, oldValues_[(int)growth], isGreatSuccess_));
    }

    /// <summary>The states follow one another in this order.</summary>
    public enum STATE_ID
    {
        MOVING_PROGRESS,
        SHOW_PLUS,
        SHOW_PLUS_WAIT,
        UP_VALUES,
        GET_CONTENT,
        LEVEL_UP,
        STAY,
    }

    public STATE_ID State => state_.Get();

    protected override bool IsWaiting => State == STATE_ID.STAY;

    public override bool Update()
    {
        if (state_.IsInit())
        {
            Enter();
        }

        Animate(state_.counter_);
        if (State != STATE_ID.STAY && state_.Wait(Duration()))
        {
            state_.Set(State + 1);
        }

        return base.Update();
    }

    // Not before the pay-out has run: a tap that lands on the step that enters the wait would close the screen with the gains unpaid.
    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID._0 && State == STATE_ID.STAY && !state_.IsInit(changeFlag: false);

    /// <summary>
    /// Read after Enter, so a content roll that won nothing, or a trip without a new level, cuts
    /// its state to a duration of 1.
    /// </summary>
    private int Duration() => State switch
    {
        STATE_ID.MOVING_PROGRESS => Define.SALES_BAR_MAX_FRAME,
        STATE_ID.SHOW_PLUS_WAIT => GainsShownFrames,
        STATE_ID.GET_CONTENT when wonContent_ is null => 1,
        STATE_ID.LEVEL_UP => isLevelUp_ ? LevelUpFrames : 1,
        _ => StepFrames,
    };

    private void Enter()
    {
        switch (State)
        {
            // A rate of 1 also hides the progress bar, which is drawn only below 1.
            case STATE_ID.SHOW_PLUS:
                (progressRate_, strState_, sebIdChara_) = (1, "完了！", RESCHARA_SEB.CH_HAPPYJUMP_RIGHT);
                isVisibleGreatSuccess_ = isGreatSuccess_;

                // The digits' letter k is their plus sign; a gain in the thousands is grouped as the game's other sums are.
                Array.ConvertAll(plusNums_, gain => gain > 0 ? "k" + Comma(gain) : null).CopyTo(plusTexts_, 0);
                break;
            case STATE_ID.UP_VALUES:
                Array.Clear(plusTexts_);
                break;
            case STATE_ID.GET_CONTENT:
                isVisibleGreatSuccess_ = false;
                RollContent();
                break;
            case STATE_ID.LEVEL_UP when isLevelUp_:
                getMessage_ = "レベルが上った!";
                break;
            case STATE_ID.STAY:
                PayOut();
                break;
        }
    }

    private void Animate(int frame)
    {
        switch (State)
        {
            case STATE_ID.MOVING_PROGRESS:
                progressRate_ = (float)frame / Define.SALES_BAR_MAX_FRAME;
                break;
            case STATE_ID.SHOW_PLUS:
                // Half a sine wave: 0 at frame 0, -5 at frame 10 and back to 0 at frame 20. Gain
                // multiplies it by its hop direction.
                plusY_ = (int)(Math.Sin(frame * Math.PI / StepFrames) * -GainHop);
                break;
            case STATE_ID.UP_VALUES:
                CountUp(frame);
                break;
            case STATE_ID.GET_CONTENT:
                contentIconAlpha_ = Tween.GetPosByCos(StepFrames, frame, 0, Opaque);
                break;
        }
    }

    private void CountUp(int frame)
    {
        for (var index = 0; index < paramValues_.Length; index++)
        {
            paramValues_[index] = oldValues_[index] + Tween.GetPosByCos(StepFrames, frame, 0, plusNums_[index]);
        }

        expRate_ = (float)paramValues_[Exp] / charaInfo_.GetMaxExp();
        if (expRate_ >= 1)
        {
            GainLevel();
        }
    }

    /// <summary>
    /// Credits just enough experience to fill the level and leaves the rest in plusNums_. With 80
    /// of 100 and a gain of 50, 20 is credited and 30 remains, counted from 0 on later frames. The
    /// need is worked out before AddExp, which may change the maximum, and level_ is read after it.
    /// </summary>
    private void GainLevel()
    {
        var needed = charaInfo_.GetMaxExp() - oldValues_[Exp];
        plusNums_[Exp] -= needed;
        charaInfo_.AddExp(needed);
        (level_, oldValues_[Exp], expRate_, isLevelUp_) = (charaInfo_.level, 0, 0, true);
    }

    private void RollContent()
    {
        if (MyFormEditor.Random.Get(0, 100) <= target_.contentGetRate_)
        {
            wonContent_ = Data.genreData[Running.Root.GetNewContentId(target_.getContentGroup, AppData.GenreGetKind.SALE)];
        }
    }

    private void PayOut()
    {
        // Replaces the eased figures with the exact sums.
        for (var index = 0; index < paramValues_.Length; index++)
        {
            paramValues_[index] = oldValues_[index] + plusNums_[index];
        }

        // Adds only the remainder, since GainLevel has already credited what filled a level.
        charaInfo_.AddExp(plusNums_[Exp]);
        charaInfo_.CostBonus += plusNums_[(int)Growth.Fee];
        foreach (var (growth, param) in ParamOf)
        {
            charaInfo_.AddParamBonus(param, plusNums_[(int)growth]);
        }

        // The cast makes the product a long before it can overflow an int. The division drops
        // fractions before the doubling: 1005 at 150 percent gives 1507, and a great success 3014.
        var money = (long)target_.money * charaInfo_.GetSkillMoneyForSale() / 100 * (isGreatSuccess_ ? 2 : 1);
        Running.Save.AddValue(AppData.SAVEL.MONEY, money, true);
        getMessage_ = LT("<0> もらった!", YEN(money));
    }
}
