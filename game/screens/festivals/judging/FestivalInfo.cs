namespace Glimmerfold.Screens;

/// <summary>What the company has won at one festival.</summary>
public sealed class FestivalInfo(int id)
{
    private Dictionary<NominationData.AWARD, int> getedAwardNum_ = [];

    public int Id => id;

    /// <summary>Times won, by kind. A kind that was never won may have no key.</summary>
    public Dictionary<NominationData.AWARD, int> GetedAwardNum => getedAwardNum_;

    public void AddGetedAward(NominationData.AWARD award) => getedAwardNum_[award] = GetGetedAwardNum(award) + 1;

    public void SubGetedAward(NominationData.AWARD award) => getedAwardNum_[award] = Math.Max(GetGetedAwardNum(award) - 1, 0);

    public int GetGetedAwardNum(NominationData.AWARD award) => getedAwardNum_.GetValueOrDefault(award);

    public bool IsGetedAward(NominationData.AWARD award) => GetGetedAwardNum(award) > 0;

    public void SaveOrLoad(IDisposable stream) => stream.Set(ref getedAwardNum_);
}
