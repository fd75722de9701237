namespace Glimmerfold.Film;

/// <summary>All the cinema chains, by table row, and what they leave the company of each ticket.</summary>
public sealed class TheaterManager
{
    public TheaterManager()
    {
        for (int id = 0; id < TheaterInfo.Length; id++)
        {
            TheaterInfo[id] = new TheaterInfo();
            TheaterInfo[id].Init(id);
        }
    }

    public TheaterInfo[] TheaterInfo { get; } = new TheaterInfo[Data.theaterData.Length];

    public TheaterInfo GetTheaterInfo(int id) => TheaterInfo[id];

    public bool IsUseEnable(int theaterId) => TheaterInfo[theaterId] is { IsAgreement: true, IsBuilded: true };

    public bool IsExistNew() => TheaterInfo.Any(chain => chain.IsNew && chain.IsDiscovery());

    public List<TheaterInfo> GetDiscoveryTheaterInfo() => [.. TheaterInfo.Where(chain => chain.IsDiscovery())];

    /// <summary>The chains abroad to which a film can be distributed.</summary>
    public List<TheaterInfo> GetSelectEnableTheaterInfo() =>
        GetDiscoveryTheaterInfo().FindAll(chain => !chain.GetData().IsDomestic && IsUseEnable(chain.Id));

    /// <summary>Every built chain within the company's rank. The flags do not narrow it: unused chains are listed too.</summary>
    public TheaterData[] GetTheaterPlaceNames(bool[] targetFlags) =>
        Array.FindAll(Data.theaterData, row => TheaterInfo[row.id].IsBuilded && Running.CompanyRank >= row.companyRank);

    public int[] GetTheaterNum(bool[] targetFlags) => [.. Flagged(targetFlags).Select(chain => chain.TheaterNum)];

    public int[] GetTheaterEntriesNum(bool[] targetFlags) => [.. Flagged(targetFlags).Select(chain => chain.EntriesNum)];

    /// <summary>What is left of a ticket after every contracted chain has taken its cut.</summary>
    public int GetPerCustomerPrice()
    {
        int cuts = TheaterInfo.Where(chain => chain.IsAgreement).Sum(chain => chain.GetData().minusCustomerPrice * (chain.Level + 1));
        return Math.Max(Define.AUDIENCE_MONEY - cuts, Define.AUDIENCE_MONEY_MIN);
    }

    /// <summary>Builds, contracts and fully upgrades every chain, for the developer menu.</summary>
    public void SetMaxLevel()
    {
        foreach (TheaterInfo chain in TheaterInfo)
        {
            chain.Level = chain.GetData().maxLevel - 1;
            chain.IsBuilded = true;
            chain.IsAgreement = true;
        }
    }

    public void SaveOrLoad(IDisposable stream)
    {
        int count = TheaterInfo.Length;
        stream.Set(ref count);
        for (int id = 0; id < count; id++)
        {
            TheaterInfo[id].SaveOrLoad(stream);
        }
    }

    private IEnumerable<TheaterInfo> Flagged(bool[] flags) => TheaterInfo.Where(chain => flags[chain.Id]);
}
