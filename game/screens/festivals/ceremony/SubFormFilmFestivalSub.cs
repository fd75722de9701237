namespace Glimmerfold.Screens;

/// <summary>
/// A national festival's ceremony. It reveals verdicts that are already settled and records nothing.
/// Its owner starts it, passes on taps and the skip key, and waits for <see cref="SubFormFilmFestival.TimeLineEventId.END_WAIT"/>.
/// </summary>
public partial class SubFormFilmFestivalSub : SubFormFilmFestival
{
    private const int SkipFadeFrames = 15;

    protected readonly State<STATE_ID> state_ = new(STATE_ID.WAIT_CURTAIN_OPEN);
    protected int festivalId_;

    /// <summary>Set by the steps at which a skip comes to rest.</summary>
    protected bool isStopSkip_;

    private readonly State<STATE_SKIP> stateSkip_ = new();
    private NominationData? nominationData_;
    private NominationData.AWARD awardId_ = NominationData.AWARD.SCENARIO - 1;
    private int totalNominateCharaNum_;
    private bool isTouchedScreen_;
    private bool isSkip_;

    public enum STATE_ID
    {
        WAIT_CURTAIN_OPEN,
        OPENING,
        OPENING_候補表示,
        OPENING_候補表示2,
        START_候補表示,
        MOVE_候補表示,
        候補表示,
        START_SPOTLIGHT,
        FADE_OUT,
        MOVE_SPOTLIGHT,
        SPOTLIGHT_MOVE_TO_CHARA,
        CHARA_SURPRISE,
        CLOSE_SPOTLIGHT,
        NOT_GETED,
        OPEN_SPOTLIGHT,
        FADE_IN,
        RESULT,
        FADE_OUT_RESULT,
        FADE_IN_ENDING,
        ENDING,
        ENDING2,
    }

    private enum STATE_SKIP { FADE_OUT, FADE_IN }

    public STATE_ID State => state_.Get();

    public IReadOnlyList<Seat> Seats => seats_;

    protected FestivalData Festival => Data.festivalData[festivalId_];

    /// <summary>Whether the award being announced goes to the company.</summary>
    protected virtual bool IsWon => Winner is not null;

    private NominationData.Nominate?[] Nominees => nominationData_!.GetNominateChara(awardId_)!;

    private NominationData.Nominate? Winner => Nominees[NominationData.WinnerSlot];

    public virtual void SetFestivalData(int festivalId, NominationDataBase nominationData)
    {
        festivalId_ = festivalId;
        festivalName_ = Festival.name_;
        IsPlayTimeLine = false;
        SeatGuests();
        if (nominationData is NominationData verdicts)
        {
            nominationData_ = verdicts;
            SeatNominees(verdicts);
        }
    }

    public void Start() => state_.Set(STATE_ID.OPENING);

    /// <summary>Fills the hall with fans before the nominees are seated.</summary>
    protected virtual void SeatGuests() => Array.ForEach(seats_, seat => (seat.IsTaken, seat.PicId) = (true, Rivals.GuestPicture()));

    /// <summary>Fades over to the award's outcome, or from an outcome to what is announced next.</summary>
    public void Skip()
    {
        // Before the start no step would ever stop the fast-forward, and the game would hang in it.
        if (!isSkip_ && State != STATE_ID.WAIT_CURTAIN_OPEN)
        {
            isSkip_ = true;
            stateSkip_.Set(STATE_SKIP.FADE_OUT);
        }
    }

    public override bool Update()
    {
        if (isSkip_)
        {
            UpdateSkip();
        }
        else
        {
            Step();
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        isTouchedScreen_ |= keyId == Key.ID._0;
        return false;
    }

    /// <summary>Moves on to the next award that the company is up for. True when there is none.</summary>
    protected virtual bool GotoNextAward()
    {
        while (++awardId_ < NominationData.AWARD.MAX)
        {
            if (nominationData_?.IsNominate(awardId_) == true)
            {
                awardName_ = NominationData.awardNames_[awardId_];
                return false;
            }
        }

        return true;
    }

    /// <summary>Winners are never the ones left out of a full hall, and the last seat is kept for a rival who wins.</summary>
    private void SeatNominees(NominationData verdicts)
    {
        var pictures = verdicts.Nominees.Select(nominee => nominee.Person.PicId).Distinct().ToList();
        var winners = verdicts.Nominees.Where(nominee => nominee.IsWinner).Select(nominee => nominee.Person.PicId).ToHashSet();
        while (pictures.Count >= MAX_CHARA)
        {
            pictures.RemoveAt(pictures.FindLastIndex(picture => !winners.Contains(picture)));
        }

        totalNominateCharaNum_ = pictures.Count;
        foreach (var (seat, picture) in seats_.Zip(pictures))
        {
            seat.PicId = picture;
        }
    }

    private void UpdateSkip()
    {
        var isFadingOut = stateSkip_.Get() == STATE_SKIP.FADE_OUT;
        var progress = MyFormEditor.MyMath.GetPosByCos(SkipFadeFrames, stateSkip_.counter_, 0, 255);
        fadeAlpha_ = isFadingOut ? progress : 255 - progress;
        if (!stateSkip_.Wait(SkipFadeFrames))
        {
            return;
        }

        isSkip_ = isFadingOut;
        if (isFadingOut)
        {
            FastForward();
            stateSkip_.Set(STATE_SKIP.FADE_IN);
        }
    }

    private void FastForward()
    {
        isStopSkip_ = false;
        while (!isStopSkip_)
        {
            Step();
            Animate();
        }
    }
}
