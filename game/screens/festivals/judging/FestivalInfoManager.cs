namespace Glimmerfold.Screens;

/// <summary>The company's record of wins at every festival. It only counts.</summary>
public sealed class FestivalInfoManager
{
    public FestivalInfo[] FestivalInfos { get; } = Array.ConvertAll(Data.festivalData, festival => new FestivalInfo(festival.id));

    public FestivalInfo GetFestivalInfo(int festivalId) => FestivalInfos[festivalId];

    public void AddGetedAwardNum(int festivalId, NominationData.AWARD award) => FestivalInfos[festivalId].AddGetedAward(award);

    public void SubGetedAwardNum(int festivalId, NominationData.AWARD award) => FestivalInfos[festivalId].SubGetedAward(award);

    /// <summary>The festivals at which a kind has been won.</summary>
    public int GetGetedAwardNum(NominationData.AWARD award) => FestivalInfos.Count(info => info.IsGetedAward(award));

    /// <summary>The categories that have been won at a festival.</summary>
    public int GetGetedAwardNum(int festivalId) => NominationData.Categories.Count(FestivalInfos[festivalId].IsGetedAward);

    /// <summary>The times that a kind has been won at a festival.</summary>
    public int GetGetedAwardNum(NominationData.AWARD award, int festivalId) => FestivalInfos[festivalId].GetGetedAwardNum(award);

    /// <summary>One for each category won at each festival. Top prizes are not counted.</summary>
    public int GetAwardNum() => NominationData.Categories.Sum(GetGetedAwardNum);

    /// <summary>The festivals that honour people.</summary>
    public List<FestivalInfo> GetInfoAward() => Matching(festival => !festival.isInternational_ && festival.period_ >= 0);

    /// <summary>The festivals that honour films.</summary>
    public List<FestivalInfo> GetInfoFestival() => Matching(festival => festival.isInternational_);

    /// <summary>The number of festivals is not stored, so changing it breaks saved games.</summary>
    public void SaveOrLoad(IDisposable stream)
    {
        foreach (var info in FestivalInfos)
        {
            info.SaveOrLoad(stream);
        }
    }

    private List<FestivalInfo> Matching(Func<FestivalData, bool> test) => [.. FestivalInfos.Where(info => test(Data.festivalData[info.Id]))];
}
