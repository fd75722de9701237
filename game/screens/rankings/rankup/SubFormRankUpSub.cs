namespace Glimmerfold.Screens;

/// <summary>Rolls the rank conditions to today's values and says whether all are met. Its opener raises the rank.</summary>
public class SubFormRankUpSub : SubFormRankUp
{
    private const int CheerFrames = 16;

    private readonly State<STATE> state_ = new(STATE.ADD);

    public SubFormRankUpSub()
    {
        litStars_ = Running.CompanyRank;
        conditions_ = [.. Data.rankData.Where(row => row.rank == litStars_).Select(Measure)];
    }

    public new enum STATE { ADD, RANK_UP, STAY }

    /// <summary>False until the roll has ended, so leaving early puts the rise off.</summary>
    public bool IsRankUp { get; private set; }

    public override bool Update()
    {
        if (currentTimeLineFrameId_ == CurtainScenes.Open)
        {
            Step();
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        MoveOn(keyId);
        return false;
    }

    /// <summary>Short of the rise, the back key is the only way on, so Enter presses it too once the roll has ended.</summary>
    protected override bool IsSoftKeyTheWayOn(string label) =>
        base.IsSoftKeyTheWayOn(label) || (state_.Get() == STATE.STAY && label == SoftLabel.softLabels_[SoftLabel.SOFT.MODORU]);

    /// <summary>Either soft key draws the closing curtain.</summary>
    protected void MoveOn(Key.ID keyId)
    {
        if (keyId is Key.ID.SOFT1 or Key.ID.SOFT2)
        {
            SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE);
            AddCurrentTimeLineFrame(1, isPlay: false);
        }
    }

    private Condition Measure(RankData row)
    {
        ref var remembered = ref Running.Town.OldRankUpValues[(int)row.rankUpCondition];
        var condition = new Condition(row.rankUpCondition, row.value, remembered, apdat_.MeasureRankCondition(row.rankUpCondition));
        remembered = condition.Now;
        return condition;
    }

    private void Step()
    {
        switch (state_.Get())
        {
            case STATE.ADD:
                RollConditions();
                break;
            case STATE.RANK_UP:
                IsRankUp = true;
                explain_ = "見事条件を満たしました！";
                if (state_.Wait(CheerFrames))
                {
                    state_.Set(STATE.STAY);
                }

                break;
            case STATE.STAY when state_.IsInit():
                SetSoftLabel(SoftLabel.SOFT.NONE, IsRankUp ? SoftLabel.SOFT.NEXT : SoftLabel.SOFT.MODORU);
                break;
        }
    }

    private void RollConditions()
    {
        foreach (var condition in conditions_)
        {
            condition.RollTo(state_.counter_);
        }

        if (state_.Wait(Roll.Frames))
        {
            Array.ForEach(conditions_, condition => condition.ShowGain());
            state_.Set(conditions_.All(condition => condition.Line == DigitLine.Met) ? STATE.RANK_UP : STATE.STAY);
        }
    }
}
