/*
 * Runs the result window of one film as a small state machine: the audience rolls up first, then
 * the income, and then the figures stand still. The constructor copies the film's data and settles
 * the release period record before anything moves. EndCount settles the record that belongs to
 * each count, and OnFinish calls it for the counts still left.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Counts up a finished film's audience and income, and pays research points for each record. The money comes with the season.</summary>
public sealed class SubFormResultSub : SubFormResult
{
    private const int FramesBetweenRewards = 10;

    private readonly State<STATE> state_ = new(STATE.DISP_AUDIENCE_NUM);
    private readonly MovieDataMine movieData_;
    private readonly long performanceIncomeNum_;
    /// <summary>
    /// The delay of the next reward. With all three records broken the delays are 0, 10 and 20
    /// frames, so rewards settled together in OnFinish still come one after another.
    /// </summary>
    private int waitFrameResearchPoint_;

    public SubFormResultSub(MovieDataMine movieData)
    {
        // The film must be in place before the script event runs, since the call passes only the
        // event's ID.
        Running.Town.MovieDataForEvent = movieData;
        ScriptEvent.ExecEvent(EventData.ID.BEFORE_MOVIE_RESULT);
        movieData_ = movieData;
        workNum_ = movieData.CrankedInNumber;
        titleName_ = movieData.TitleName;
        releasePeriod_ = movieData.PassagePeriod;
        // Worked out once, so the rolled figure and the record use the same sum even if the price
        // changes while the window is open.
        performanceIncomeNum_ = movieData.AudienceNum * Running.Town.theaterManager.GetPerCustomerPrice();
        // Equalling the best is no record: with 12 stored, a run of 12 periods changes nothing,
        // while 13 is stored and rewarded.
        if (Running.Save.GetValue(AppData.SAVEI.BEST_RELEASE_PERIOD) < releasePeriod_)
        {
            Running.Save.SetValue(AppData.SAVEI.BEST_RELEASE_PERIOD, releasePeriod_, isEventCheck: true);
            SetNewRecord(MovieResultKind.PERIOD);
        }
    }

    /// <summary>
    /// The order matters: EndCount moves on by adding one, and STAY must come last because it ends
    /// the counting and OnFinish's loop.
    /// </summary>
    public new enum STATE { DISP_AUDIENCE_NUM, DISP_INCOME, STAY }

    public override bool Update()
    {
        switch (state_.Get())
        {
            case STATE.DISP_AUDIENCE_NUM:
                audienceNum_ = Roll.At(state_.counter_, 0, movieData_.AudienceNum);
                break;
            case STATE.DISP_INCOME:
                performanceIncome_ = Roll.At(state_.counter_, 0, performanceIncomeNum_);
                break;
        }

        if (state_.Get() != STATE.STAY && state_.Wait(Roll.Frames))
        {
            EndCount();
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID._0;

    /// <summary>An impatient player still gets the records.</summary>
    public override void OnFinish()
    {
        while (state_.Get() != STATE.STAY)
        {
            EndCount();
        }
    }

    public void SetNewRecord(MovieResultKind kind)
    {
        isNewRecord_[kind] = true;
        Running.Pay(ResearchPointIcon.FRAME_ID.RESERCH, MOVIE_RESULT_RESEARCH_POINT[kind], waitFrameResearchPoint_);
        waitFrameResearchPoint_ += FramesBetweenRewards;
    }

    /// <summary>
    /// Compares before it writes, so a second call with the same value returns false.
    /// </summary>
    private static bool Raise(AppData.SAVEL record, long value)
    {
        var isBetter = Running.Save.GetValue(record) < value;
        if (isBetter)
        {
            Running.Save.SetValue(record, value, isEventCheck: true);
        }

        return isBetter;
    }

    /// <summary>
    /// Must not be called in STAY, which has no following state; both callers test for that first.
    /// </summary>
    private void EndCount()
    {
        // With 5,000 stored and 5,000 reached, Raise returns false, and HoldsAudienceRecord
        // decides whether that figure is this film's own.
        if (state_.Get() == STATE.DISP_AUDIENCE_NUM && (Raise(AppData.SAVEL.MOST_AUDIENCE, movieData_.AudienceNum) || HoldsAudienceRecord()))
        {
            SetNewRecord(MovieResultKind.AUDIENCE);
        }
        else if (state_.Get() == STATE.DISP_INCOME && Raise(AppData.SAVEL.BEST_TOTAL_INCOME, performanceIncomeNum_))
        {
            SetNewRecord(MovieResultKind.INCOME);
        }

        state_.Set(state_.Get() + 1);
    }

    /// <summary>The chart raises the record while the film runs, so by now the stored best is usually the film's own.</summary>
    private bool HoldsAudienceRecord()
    {
        // Zero is ruled out because a film that nobody saw would match a record of zero. While two
        // company films stand at 5,000, neither passes this test.
        var audience = movieData_.AudienceNum;
        return audience > 0
            && Running.Save.GetValue(AppData.SAVEL.MOST_AUDIENCE) == audience
            && !Running.Town.movieDataManager.GetListMovieDataMine().Exists(other => other != movieData_ && other.AudienceNum >= audience);
    }
}
