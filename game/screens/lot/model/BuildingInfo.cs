using static Glimmerfold.Core.AppData;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A building in a slot of the lot: its level, the work being done on it, its interior and its waiting points.</summary>
public partial class BuildingInfo : Info
{
    public const int None = -1;

    private const int ScaffoldStages = 4;

    /// <summary>The picture has finished rising this many ticks before the building opens.</summary>
    private const int ToppingOutTicks = 30;

    private const int OutsideLayer = 1;

    private readonly SubFormBuildSub subFormBuild_;
    private readonly int baseX_;
    private SubFormBuildedSub? subFormBuilded_;
    private List<int> listCharaUniqueIdsInRegister_ = [];
    private int remainingBuildMonth_;
    private int outsideAlpha_ = 255;
    private int buildingNumber_;
    private int counterForResearchPointCharaGuageUp_;
    private int level_;
    private bool isUpgrade_;
    private long buildStartFrame_ = Now;

    public BuildingInfo(int id, int level, int buildingNumber)
    {
        id_ = id;
        level_ = level;
        buildingNumber_ = buildingNumber;
        remainingBuildMonth_ = Row.buildMonth;
        Log.Info($"Data.buildingData[id].idName_={Row.idName_}");
        baseX_ = Running.Town.GetBuildingX(buildingNumber, SelectForm.EXPANSION_POS_TYPE.TOWN);
        subFormBuild_ = new SubFormBuildSub(Row.img_);
        Interior = BuildingKinds.Create(Row.idName_);
        Interior.SetBuildingData(Row, buildingNumber);
    }

    public enum ROOM_TYPE { ENTRANCE, COMMON, DIRECTOR, STAFF, ACTOR, STAFF_AND_ACTOR, MAN, WOMAN, MAX }

    /// <summary>The bit numbers of the table's flag column.</summary>
    public enum BuildingFlag { FIRST_DISCOVERY, NOT_BUILD, NOT_TANTO, FOR_TOURIST, ENABLE_UPGRADE, MAX }

    /// <summary>The same column as masks.</summary>
    [Flags]
    public enum FLAG { INIT_FIND = 1, DISABLE_BUILDING = 2, NO_NEED_PERSON = 4, TOURISM = 8 }

    public BuildingData Row => Data.buildingData[id_];

    public BuildingSub Interior { get; }

    public int buildingNumber => buildingNumber_;

    public int level { get => level_; set => level_ = value; }

    /// <summary>The opacity of the front, which fades while the player is inside.</summary>
    public int outsideAlpha { get => outsideAlpha_; set => outsideAlpha_ = value; }

    /// <summary>Above 0 while work goes on. It keeps falling afterwards, and below 0 the building counts as opened.</summary>
    public int remainingBuildMonth => remainingBuildMonth_;

    public bool IsUpgrade => isUpgrade_;

    /// <summary>The building is there to be seen and used, though it may be behind an upgrade's scaffold.</summary>
    public bool IsStanding => !IsOnBuild() || isUpgrade_;

    public bool IsOpenShop => IsStanding && GetType() == BuildingType.SHOP;

    /// <summary>The people inside fill their research gauges whenever this is 0.</summary>
    public int CounterForResearchPointCharaGuageUp => counterForResearchPointCharaGuageUp_;

    /// <summary>The unique ids of the tourists in line at the register.</summary>
    public List<int> listCharaUniqueIdsInRegister => listCharaUniqueIdsInRegister_;

    private static long Now => Running.Save.GetValue(SAVEL.ELAPSED_TIME);

    public new BuildingType GetType() => Row.BuildingType;

    public bool IsDataFlagOn(BuildingFlag flag) => Row.Check(1 << (int)flag);

    public int GetRemainingBuildMonth() => remainingBuildMonth_;

    public bool IsOnBuild() => remainingBuildMonth_ > 0;

    public int GetMaintenanceCost() => AtLevel(Row.maintenanceCostMin_, Row.maintenanceCostMax_);

    public int GetUpgradeCost() => AtLevel(Row.upgradeCostMin_, Row.upgradeCostMax_);

    public void StartUpgrade()
    {
        remainingBuildMonth_ = Row.upgradePeriod;
        isUpgrade_ = true;
        subFormBuild_.SetUpgrade(true);
    }

    /// <summary>True in the month that the work ends.</summary>
    public virtual bool PassageOneMonth()
    {
        if (--remainingBuildMonth_ != 0)
        {
            return false;
        }

        if (isUpgrade_)
        {
            FinishUpgrade();
        }
        else
        {
            Open();
        }

        subFormBuilded_ = new SubFormBuildedSub();
        return true;
    }

    public virtual void Update()
    {
        Interior.Update();
        subFormBuild_.Update();
        if (subFormBuilded_?.Update() == false)
        {
            subFormBuilded_ = null;
        }

        counterForResearchPointCharaGuageUp_ = (counterForResearchPointCharaGuageUp_ + 1) % Define.RESERCH_POINT_UP_FRAME;
        ResearchPointIcon.UpdateAll(listResearchPointIcon_, this);
    }

    public virtual void UpdateShootingInfo()
    {
    }

    /// <summary>Draws the inside, or the building site. <paramref name="ofsY"/> is the ground line.</summary>
    public override void Draw(Graphics g, int ofsX, int ofsY, int frame, bool isBlur)
    {
        int left = ofsX + GetLeftX();
        if (!Running.Town.CheckViewAreaX(left, GetWidth()))
        {
            return;
        }

        if (IsStanding)
        {
            Interior.DrawAt(g, left, ofsY);
            return;
        }

        float risen = (float)(Now - buildStartFrame_) / (Row.buildMonth * Define.MONTH_FRAME - ToppingOutTicks);
        subFormBuild_.SetBuildFrame(ScaffoldStage(Row.buildMonth), Math.Min(risen, 1));
        subFormBuild_.SetIsBlur(isBlur);
        subFormBuild_.DrawAt(g, left, ofsY);
    }

    /// <summary>The building site, while the work goes on.</summary>
    public SubFormBuildSub Site => subFormBuild_;

    /// <summary>Where the plate of work just ended stands, given the middle of the ground line, in the lot's units; null once it has gone, or while it is left out.</summary>
    public ElementBox? DonePlateBox(int x, int y) =>
        subFormBuilded_ is null ? null : SubFormBuilded.PlateSweep(x - GetWidth() / 2, y) is var plate && Running.Town.DonePlateShift(plate) is var (dx, dy) ? plate with { X = plate.X + dx, Y = plate.Y + dy } : null;

    /// <summary>Draws the front over the people inside, given the middle of the ground line.</summary>
    public virtual void DrawOutSide(Graphics g, int x, int y, bool isInBlur)
    {
        int left = x - GetWidth() / 2;
        if (!Running.Town.CheckViewAreaX(left, GetWidth()))
        {
            return;
        }

        if (IsStanding && outsideAlpha_ > 0)
        {
            using var blend = g.Blend(outsideAlpha_);
            Running.Root.resBg_.DrawSebImg(g, left, y, (int)RESBG_SEB.CHIP, 0, Row.img_, OutsideLayer, 100, Anchor.TopLeft, Graphics.FLIP_NONE);
        }

        if (isUpgrade_)
        {
            subFormBuild_.SetBuildFrame(ScaffoldStage(Row.upgradePeriod), 1);
            subFormBuild_.DrawAt(g, left, y);
        }

        if (!isInBlur)
        {
            if (subFormBuilded_ is not null)
            {
                (int X, int Y)? nudge = Running.Town.DonePlateShift(SubFormBuilded.PlateSweep(left, y));
                subFormBuilded_.PlateNudge = nudge ?? default;
                subFormBuilded_.IsPlateShown = nudge is not null;
                subFormBuilded_.DrawAt(g, left, y);
            }
        }
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref id_);
        stream.Set(ref level_);
        stream.Set(ref buildingNumber_);
        stream.Set(ref remainingBuildMonth_);
        stream.Set(ref outsideAlpha_);
        stream.Set(ref listCharaUniqueIdsInRegister_);
        stream.Set(ref counterForResearchPointCharaGuageUp_);
        stream.Set(ref isUpgrade_);
        stream.Set(ref buildStartFrame_);
        Interior.SaveOrLoad(stream);
        base.SaveOrLoad(stream);
        subFormBuild_.SetUpgrade(isUpgrade_);
    }

    private int AtLevel(int first, int last) => MyLib.MyMath.GetParameter(first, last, level_, Row.maxLevel_);

    private int ScaffoldStage(int months) => (int)((float)(months - remainingBuildMonth_) / months * ScaffoldStages);

    private void FinishUpgrade()
    {
        isUpgrade_ = false;
        level_++;
        remainingBuildMonth_ = -1;
    }

    private void Open()
    {
        Running.Save.AddValue(SAVEI.MOST_BUILDING_NUM, 1, true);

        // Listed before the building counts as opened, so that the theaters it brings can be announced.
        List<TheaterInfo> theatersBefore = Running.Town.theaterManager.GetDiscoveryTheaterInfo();
        remainingBuildMonth_ = -1;
        Running.Town.UpdatePopupDiscoveryTheater(theatersBefore);
    }
}
