using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// What the company has unlocked, and how a new rank unlocks more. The arrays have an entry for each table row.
public sealed partial class SelectForm
{
    private const int MerchantRank = 5;

    private int[] buildenableNums_ = new int[Data.buildingData.Length];
    private bool[] isBuildingBuildenables_ = new bool[Data.buildingData.Length];
    private int[] buildingFirstLevel_ = new int[Data.buildingData.Length];
    private bool[] isLocationBuildenables_ = new bool[Data.locationData.Length];
    private int[] locationFirstLevel_ = new int[Data.locationData.Length];
    private bool[] isSkillSelectenable_ = new bool[Data.skillData.Length];
    private bool[] isSalesSelectenable_ = new bool[Data.salesData.Length];
    private int[] salesSelectNum_ = new int[Data.salesData.Length];
    private bool[] isDemandSelectenable_ = new bool[Data.demandData.Length];
    private bool[] isDemandCleared_ = new bool[Data.demandData.Length];
    private bool[] isVisibleNewInDemand_ = new bool[Data.demandData.Length];
    private bool[] isSelectedDirectionality_ = new bool[Data.directionalityData.Length];
    private Dictionary<MovieParam, int> movieParameterMax_ = Members<MovieParam>.MapTo(0);
    private long[] oldRankUpValues_ = new long[Members<RankingCondition>.All.Length];
    private long audienceInSeason_;

    /// <summary>How many of each building may stand on the lot.</summary>
    public int[] BuildenableNums => buildenableNums_;

    public bool[] IsBuildingBuildenables => isBuildingBuildenables_;

    /// <summary>The level that each building starts at, carried over from a finished game.</summary>
    public int[] BuildingFirstLevel => buildingFirstLevel_;

    public bool[] IsLocationBuildenables => isLocationBuildenables_;

    public int[] LocationFirstLevel => locationFirstLevel_;

    public bool[] IsSkillSelectenable => isSkillSelectenable_;

    public bool[] IsSalesSelectenable => isSalesSelectenable_;

    /// <summary>How often each sales destination has been visited.</summary>
    public int[] SalesSelectNum => salesSelectNum_;

    public bool[] IsDemandSelectenable => isDemandSelectenable_;

    public bool[] IsDemandCleared => isDemandCleared_;

    public bool[] IsVisibleNewInDemand { get => isVisibleNewInDemand_; set => isVisibleNewInDemand_ = value; }

    public bool[] IsSelectedDirectionality => isSelectedDirectionality_;

    /// <summary>The best that any finished film has reached in each parameter.</summary>
    public Dictionary<MovieParam, int> MovieParameterMax => movieParameterMax_;

    /// <summary>Each kind of rank condition as the rank-up screen last showed it.</summary>
    public long[] OldRankUpValues => oldRankUpValues_;

    public long audienceInSeason { get => audienceInSeason_; set => audienceInSeason_ = value; }

    public bool IsExistMerchant() => Running.CompanyRank >= MerchantRank;

    /// <summary>Raises the rank and shows, in this order, its conditions, the promotion and the new contents.</summary>
    public void GotoRankUp()
    {
        Push(new SubFormRankUpSub());
        var promotion = new SubFormDialogRankUpSub();
        promotion.Init(Running.CompanyRank + 1);
        Push(promotion);
        AddCompanyRank();
        Push(new SubFormContentsListSub());
    }

    public void AddCompanyRank()
    {
        List<TheaterInfo> theatersBefore = theaterManager.GetDiscoveryTheaterInfo();
        Running.Save.AddValue(AppData.SAVEI.COMPANY_RANK, 1, true);
        MainScreen_.UpdateGetPoint();
        UpdatePopupDiscoveryTheater(theatersBefore);
        UpdateDiscoboryByCompanyRank();
    }

    /// <summary>Unlocks whatever the company's rank has reached. Nothing is ever locked again.</summary>
    public void UpdateDiscoboryByCompanyRank()
    {
        Discover(Data.buildingData, row => row.discoveryCompanyRank_, DiscoverBuilding);
        Discover(Data.locationData, row => row.discoveryCompanyRank_, SetLocationBuildenablesOn);
        Discover(Data.genreData, row => row.discoveryCompanyRank_, id => genreInfos[id].IsGenreSelectenable = true);
        Discover(Data.skillData, row => row.discoveryCompanyRank_, DiscoverSkill);
        Discover(Data.salesData, row => row.discoveryCompanyRank_, SetSalesSeletenable);
        Discover(Data.demandData, row => row.discoveryCompanyRank_, id => isDemandSelectenable_[id] |= !isDemandCleared_[id]);
        charaManager.UpdateDiscovery();
    }

    public void SetLocationBuildenablesOn(int locationId)
    {
        LocationData row = Data.locationData[locationId];
        Unlock(ref isLocationBuildenables_[locationId], row.discoveryCompanyRank_, "ロケ地 「<0>」を設置できます", KeptText.Row(KeptText.Table.Location, locationId));
    }

    public void SetSalesSeletenable(int salesId)
    {
        SalesData row = Data.salesData[salesId];
        Unlock(ref isSalesSelectenable_[salesId], row.discoveryCompanyRank_, "営業先 「<0>」を見つけた", KeptText.Row(KeptText.Table.Sales, salesId));
    }

    /// <summary>Announces the theaters that can be chosen now and could not before.</summary>
    public void UpdatePopupDiscoveryTheater(List<TheaterInfo> listOldTheaterInfo)
    {
        List<TheaterInfo> theaters = theaterManager.GetDiscoveryTheaterInfo();
        if (listOldTheaterInfo.Count >= theaters.Count)
        {
            return;
        }

        foreach (TheaterInfo theater in theaters)
        {
            if (theater.GetData().companyRank >= 1 && !listOldTheaterInfo.Exists(known => known.Id == theater.Id))
            {
                Announce("「<0>」の映画館を選択可能になった", KeptText.Row(KeptText.Table.Theater, theater.Id));
            }
        }
    }

    private static void Discover<TRow>(TRow[] table, Func<TRow, int> rankOf, Action<int> unlock)
    {
        for (int id = 0; id < table.Length; id++)
        {
            if (rankOf(table[id]) is not None and var rank && rank <= Running.CompanyRank)
            {
                unlock(id);
            }
        }
    }

    private void DiscoverBuilding(int buildingId)
    {
        isBuildingBuildenables_[buildingId] = true;
        buildenableNums_[buildingId] = Math.Max(buildenableNums_[buildingId], 1);
    }

    private void DiscoverSkill(int skillId)
    {
        SkillData row = Data.skillData[skillId];
        Unlock(ref isSkillSelectenable_[skillId], row.discoveryCompanyRank_, "スキル 「<0>」を見つけた", KeptText.Row(KeptText.Table.Skill, skillId));
    }

    // What the company has from the start is no news.
    private void Unlock(ref bool isUnlocked, int discoveryRank, string news, string name)
    {
        if (!isUnlocked && discoveryRank != 0)
        {
            Announce(news, name);
        }

        isUnlocked = true;
    }

    private void Announce(string news, string name) => AddInfoBar(InfoBarController.InfoBarType.Popup, KeptText.Of(news, name), 0);
}
