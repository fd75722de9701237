using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A chain as the theater screen offers it: where it stands, and the next step with its cost or its lock.</summary>
public sealed class TheaterOffer
{
    /// <summary>The frame of the theaters' picture that shows a bare plot.</summary>
    public const int PlotFrame = 4;

    /// <summary>Where the theaters' picture ends below its buildings' stone footing: a label set lower lies on no building.</summary>
    public const int Foot = 80;

    /// <summary>From the middle of the theaters' picture, where a label's middle lies that clears the buildings' fronts above it.</summary>
    public const int OnFooting = 41;

    /// <summary>The frame of the theaters' picture that shows the drive-in, whose cars stand where the other buildings' doors do.</summary>
    private const int DriveInFrame = 1;

    /// <summary>
    /// What a theater's picture shows as its face, as the art draws it: the marquee over the door, or the drive-in's row of cars. A bare
    /// plot has none, and the roof, the sky and the stone footing below may carry a label.
    /// </summary>
    public static ElementBox? FrontOf(int frame) => frame switch
    {
        PlotFrame => null,
        DriveInFrame => new ElementBox(3, 65, 52, 10),
        _ => new ElementBox(14, 52, 33, 24),
    };

    /// <param name="bestValues">The company's best film value for each parameter.</param>
    public TheaterOffer(TheaterInfo info, IReadOnlyDictionary<MovieParam, int> bestValues)
    {
        Info = info;
        Chain = info.GetData();
        (Step, Cost, CostName, ButtonName, LevelText) = info switch
        {
            { IsBuilded: false } => (SubFormMovieTheaterSub.DialogType.BUILD, Chain.buildingCost, "建設費用", "建設する", " "),
            { IsAgreement: false } => (SubFormMovieTheaterSub.DialogType.AGRREMENT, Chain.contractMoney, "契約金", "契約", MyFormBase.LT("未契約")),
            _ => (SubFormMovieTheaterSub.DialogType.UPGRADE, info.AtLevel(Chain.firstUpgrade, Chain.maxUpgrade), "アップグレード費用", "アップグレード", LevelTextOf(info)),
        };
        if (IsInUse && bestValues.TryGetValue(Chain.lockParamId, out var best))
        {
            BestValue = best;
            Lock = Members<TheaterLock>.All.FirstOrDefault(each => info.IsLocked[each] && THEATER_LOCK_LEVEL[each] == info.Level + 1, TheaterLock.MAX_ID);
            ButtonName = IsLocked ? "ロック解除" : ButtonName;
        }
    }

    public TheaterInfo Info { get; }

    public TheaterData Chain { get; }

    public SubFormMovieTheaterSub.DialogType Step { get; }

    public int Cost { get; }

    public string CostName { get; }

    public string ButtonName { get; }

    public string LevelText { get; }

    /// <summary>The lock that bars the next upgrade, or <see cref="TheaterLock.MAX_ID"/>.</summary>
    public TheaterLock Lock { get; } = TheaterLock.MAX_ID;

    /// <summary>The company's best in the parameter that opens the lock.</summary>
    public int BestValue { get; }

    public int NeededValue => Lock switch
    {
        TheaterLock.LOCK_LEVEL0 => Chain.lockValue0,
        TheaterLock.LOCK_LEVEL1 => Chain.lockValue1,
        _ => Chain.lockValue2,
    };

    public bool IsLocked => Lock != TheaterLock.MAX_ID;

    public bool CanUnlock => BestValue >= NeededValue;

    public bool IsInUse => Step == SubFormMovieTheaterSub.DialogType.UPGRADE;

    public bool IsMaxLevel => Info.Level >= Chain.maxLevel - 1;

    public static string LevelTextOf(TheaterInfo info, int raisedBy = 0) =>
        MyFormBase.LT("レベル<0>/<1>", FormattableString.Invariant($"{info.Level + 1 + raisedBy}\t{info.GetData().maxLevel}"));
}
