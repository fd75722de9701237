/*
 * Derives the whole calendar from one tick counter kept in the save, so no period, season or year
 * is stored that could drift from it. Update adds a tick, and the other readers divide or take
 * remainders of the same count. Periods and seasons wrap, while years keep growing, and all of
 * them count from zero.
 */
namespace Glimmerfold.Core;

/// <summary>The game's calendar: periods, seasons and years derived from the tick count in the game save.</summary>
public class CElapsedTime
{
    public const int MAX_PERIOD = 16;
    public const int TicksPerPeriod = 120;
    public const int TicksPerSeason = TicksPerPeriod * MAX_PERIOD;
    public const int TicksPerYear = TicksPerSeason * (int)SEASON_ID.MAX;

    private const int LampCount = 4;
    private const int TicksPerBlink = 15;
    private const AppData.SAVEL saveId_ = AppData.SAVEL.ELAPSED_TIME;

    public static readonly string[] SeasonNames = ["春", "夏", "秋", "冬"];

    private readonly AppData apdat_ = AppData.GetInstance();

    public enum SEASON_ID
    {
        SPRING,
        SUMMER,
        AUTUMN,
        WINTER,
        /// <summary>
        /// Counts the seasons and is no season itself; it sizes the year and wraps SeasonAt, so a
        /// new season belongs before it and needs a name in SeasonNames.
        /// </summary>
        MAX,
    }

    /// <summary>Advances one tick and tells whether a new season has just begun.</summary>
    public bool Update()
    {
        apdat_.save_.AddValue(saveId_, 1, false);
        // Tests the count after the increment, so tick 1920 (120 * 16) answers true and 1921
        // false.
        return GetValue() % TicksPerSeason == 0;
    }

    public long GetValue() => apdat_.save_.GetValue(saveId_);

    public bool IsChangePeriod() => GetFrameNumAfterChangeMonth() == 0;

    public int GetFrameNumAfterChangeMonth() => (int)(GetValue() % TicksPerPeriod);

    public int GetPeriod() => PeriodAt(GetValue());

    public int GetSeasonId() => SeasonAt(GetValue());

    public string GetSeason() => Language.LT(SeasonNames[GetSeasonId()]);

    public int GetYear() => YearAt(GetValue());

    /// <summary>
    /// Takes zero-based parts: year 1, season 2, month 3 is reached at tick 7680 + 3840 + 360 =
    /// 11880.
    /// </summary>
    public bool IsPassaged(int year, int season, int month) =>
        GetValue() >= (long)year * TicksPerYear + season * TicksPerSeason + month * TicksPerPeriod;

    public bool IsMonthLanpVisible() => GetValue() / TicksPerBlink % 2 == 0;

    /// <summary>Which of the season's four lamps is lit.</summary>
    public int GetMonthLamp() => GetPeriod() / (MAX_PERIOD / LampCount);

    public void SetYear(int year, int plusValue) => apdat_.save_.SetValue(saveId_, (long)year * (TicksPerYear + plusValue), true);

    /// <summary>
    /// Tick 5000 is 41 whole periods, and 41 % 16 gives period 9.
    /// </summary>
    internal static int PeriodAt(long tick) => (int)(tick / TicksPerPeriod % MAX_PERIOD);

    internal static int SeasonAt(long tick) => (int)(tick / TicksPerSeason % (int)SEASON_ID.MAX);

    internal static int YearAt(long tick) => (int)(tick / TicksPerYear);
}
