namespace Glimmerfold.Film;

/// <summary>Closes a season with its receipt and payment. A new year adds its banner, and the last one the ending.</summary>
public sealed class SubFormFlowControlSeason : Sequence<SubFormFlowControlSeason.STATE>
{
    private readonly long totalAudience_ = Running.Town.audienceInSeason;
    private readonly long incomeMoney_;

    public SubFormFlowControlSeason()
        : base(ChooseFirstState()) => incomeMoney_ = totalAudience_ * Running.Town.theaterManager.GetPerCustomerPrice();

    public enum STATE { REVIEW, NEW_YEAR, SEASON, MAX }

    private static int Upkeep => Running.Town.townSystem.GetTotalMaintenanceCost();

    protected override void Enter(STATE state)
    {
        switch (state)
        {
            case STATE.REVIEW:
                ScriptEvent.ExecEvent(EventData.ID.BEFORE_REVIEW);
                Show(new SubFormAppReviewSub());
                break;
            case STATE.NEW_YEAR:
                ShowNewYear(Running.Clock.GetYear());
                break;
            case STATE.SEASON:
                Show(new SubFormSeasonReceiptSub(incomeMoney_, totalAudience_, Upkeep));
                break;
        }
    }

    protected override void Leave(STATE state)
    {
        state_.Set(state + 1);
        if (state == STATE.SEASON)
        {
            Settle();
        }
    }

    private static STATE ChooseFirstState()
    {
        if (Running.Clock.GetSeasonId() != (int)CElapsedTime.SEASON_ID.SPRING)
        {
            return STATE.SEASON;
        }

        // Only a player who has finished the game and come back for a whole year more is asked for a review.
        bool asksForReview = Running.Clock.GetYear() == 1
            && Running.Root.FlagCheck(AppData.SAVE_DATA_FLAG.USE_CLEAR_DATA)
            && !Running.Root.FlagCheck(AppData.FLAG.REVIEW);
        return asksForReview ? STATE.REVIEW : STATE.NEW_YEAR;
    }

    // Each screen goes in directly above the sequencer, so they are seen in the order in which they are pushed.
    private void ShowNewYear(int year)
    {
        if (year == Define.ENDING_YEAR)
        {
            Show(new SubFormScoreResultSub());
            Show(new SubFormEndingSub());
        }

        Show(new SubFormNewYearSub(year));
    }

    private void Settle()
    {
        long net = incomeMoney_ - Upkeep;
        if (net != 0)
        {
            Running.Pay(ResearchPointIcon.FRAME_ID.MONEY, net);
        }

        SetEnd();
        if (Running.Root.IsOn(AppData.SAVE_DATA_FLAG.AUTO_SAVE))
        {
            Running.Town.SaveGameInBackground();
            Running.Town.StartSaving();
        }
    }
}
