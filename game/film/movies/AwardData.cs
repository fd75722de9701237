namespace Glimmerfold.Film;

/// <summary>An award that a film won while it was running.</summary>
public sealed class AwardData(int festivalId, AwardData.AWARD_ID awardId, int month, int rankNum)
{
    public int festivalId = festivalId;
    public AWARD_ID awardId = awardId;

    /// <summary>The period of the season in which it was given.</summary>
    public int month = month;

    /// <summary>The place, counted from 0; 3 is a nomination.</summary>
    public int rankNum = rankNum;

    public AwardData()
        : this(0, AWARD_ID.RANK, 0, 0)
    {
    }

    public enum AWARD_ID { RANK, NOMINATION, ACTOR, SUPPORT_ACTOR, MAX }

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref festivalId);
        stream.Set(ref awardId);
        stream.Set(ref rankNum);
        stream.Set(ref month);
    }
}
