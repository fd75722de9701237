/*
 * Holds the starting values and upper limits of the system save and of a game's save, as tables
 * indexed by key number. Most tables come from Section, which asks a switch for the value at each
 * index, so a key without an arm of its own falls to the discard arm. InitSystemSaveData and
 * MySecureProperty build their properties from the defaults, and MySecureProperty.SetValue looks
 * up the limits. The arrays of slot keys turn a slot number into that slot's summary keys.
 */
namespace Glimmerfold.Core;

public partial class AppData
{
    /// <summary>
    /// Loops over the slots run to this count and index the arrays below, so another slot needs new
    /// keys and one more entry in each of those arrays.
    /// </summary>
    public const int SlotCount = 4;

    // The keys of each slot's summary in the system save, by slot.
    public static readonly SYSSAVES[] SAVE_NAME = [SYSSAVES.SAVE_NAME1, SYSSAVES.SAVE_NAME2, SYSSAVES.SAVE_NAME3, SYSSAVES.SAVE_NAME4];
    public static readonly SYSSAVEI[] SAVE_VER = [SYSSAVEI.SAVE1_VER, SYSSAVEI.SAVE2_VER, SYSSAVEI.SAVE3_VER, SYSSAVEI.SAVE4_VER];
    /// <summary>
    /// A year of -1 marks a slot as empty, and RefreshUsedSummaries passes over it.
    /// </summary>
    public static readonly SYSSAVEI[] SAVE_YEAR = [SYSSAVEI.SAVE1_YEAR, SYSSAVEI.SAVE2_YEAR, SYSSAVEI.SAVE3_YEAR, SYSSAVEI.SAVE4_YEAR];
    public static readonly SYSSAVEI[] SAVE_SEASON = [SYSSAVEI.SAVE1_SEASON, SYSSAVEI.SAVE2_SEASON, SYSSAVEI.SAVE3_SEASON, SYSSAVEI.SAVE4_SEASON];
    public static readonly SYSSAVEI[] SAVE_MONTH = [SYSSAVEI.SAVE1_MONTH, SYSSAVEI.SAVE2_MONTH, SYSSAVEI.SAVE3_MONTH, SYSSAVEI.SAVE4_MONTH];
    public static readonly SYSSAVEL[] SAVE_MONEY = [SYSSAVEL.SAVE1_MONEY, SYSSAVEL.SAVE2_MONEY, SYSSAVEL.SAVE3_MONEY, SYSSAVEL.SAVE4_MONEY];

    /// <summary>The largest value of each <see cref="SAVEI"/> key, or -1 for none.</summary>
    public static readonly int[] maxSaveIValue_ = Section<SAVEI, int>((int)SAVEI.MAX, key => key switch
    {
        SAVEI.RESEARCH_POINT or SAVEI.DEMAND_NUM or SAVEI.BEST_MOVIE_RANK => 99_999,
        SAVEI.INTER_NATIONAL_NUM => 9_999,
        SAVEI.HIGHEST_REVIEW_NUM => 100,
        SAVEI.MOST_BUILDING_NUM or SAVEI.MOST_LOCATION_NUM => 99,
        SAVEI.COMPANY_RANK => TopRank,
        SAVEI.HIGH_SPEED or SAVEI.SCREEN_ORIENTATION => 1,
        _ => -1,
    });

    /// <summary>The largest value of each <see cref="SAVEL"/> key, or -1 for none.</summary>
    public static readonly long[] maxSaveLValue_ = Section<SAVEL, long>((int)SAVEL.END, key => key switch
    {
        SAVEL.MONEY or SAVEL.BEST_MONEY => 9_999_999_999_999,
        SAVEL.TOTAL_AUDIENCE or SAVEL.MOST_AUDIENCE => 99_999_999_999,
        _ => -1,
    });

    /// <summary>The value of each switch in a new game.</summary>
    public readonly Dictionary<SAVE_DATA_FLAG, bool> firstSaveDataFlag_ = Enum.GetValues<SAVE_DATA_FLAG>()
        .Where(flag => flag != SAVE_DATA_FLAG.MAX)
        .ToDictionary(
            flag => flag,
            flag => flag is SAVE_DATA_FLAG.LOCK_DEMAND or SAVE_DATA_FLAG.LOCK_RANKING or SAVE_DATA_FLAG.LOCK_MAKE_MOVIE
                or SAVE_DATA_FLAG.AUTO_SAVE);

    /// <summary>The ints that do not start at 0.</summary>
    internal static readonly Dictionary<SAVEI, int> defSaveI_ = new()
    {
        [SAVEI.QUALITY] = 1,
        [SAVEI.SAVEDATA_VERSION] = SaveDataVersion,
        [SAVEI.TALK_CHARA] = -1,
        [SAVEI.TOWN_CAPACITY] = 1,
        [SAVEI.LOCATION_CAPACITY] = 2,
        [SAVEI.RESEARCH_POINT] = 5,
        [SAVEI.BEST_MOVIE_RANK] = 99_999,
    };

    // The record holds one spare long after the last key.
    internal static readonly long[] defSaveL_ =
        Section<SAVEL, long>((int)SAVEL.END + 1, key => key is SAVEL.MONEY or SAVEL.BEST_MONEY ? 3_000_000 : 0);

    /// <summary>
    /// One entry per SAVES key before END. Section does not build this array, so a new key needs an
    /// entry added by hand.
    /// </summary>
    internal static readonly string[] defSaveS_ = ["", ""];

    /// <summary>
    /// The slot arrays must stay above this field: static initializers run in textual order within
    /// a file, and Contains would otherwise be given null. Numbers 23 and 25 have no name in
    /// SYSSAVEI but still take a place, filled with 0.
    /// </summary>
    private static readonly int[] defSysSaveI_ = Section<SYSSAVEI, int>((int)SYSSAVEI.END, key => key switch
    {
        SYSSAVEI.VER => APPLI_VERSION,
        SYSSAVEI.BGM_LEVEL or SYSSAVEI.SE_LEVEL => 5,
        SYSSAVEI.CURRENT_SAVE or SYSSAVEI.PADMODE => 1,
        _ when SAVE_VER.Contains(key) => APPLI_VERSION,
        _ when SAVE_YEAR.Contains(key) || SAVE_SEASON.Contains(key) || SAVE_MONTH.Contains(key) => -1,
        _ => 0,
    });

    private static readonly long[] defSysSaveL_ = Section<SYSSAVEL, long>((int)SYSSAVEL.END, key => key switch
    {
        SYSSAVEL.STAMINA_NOW => 10,
        SYSSAVEL.SAVE_DATE => -1,
        _ when SAVE_MONEY.Contains(key) => -1,
        _ => 0,
    });

    private static readonly string[] defSysSaveS_ = Section<SYSSAVES, string>((int)SYSSAVES.END, key => key switch
    {
        SYSSAVES.HIGHSCORE_NAME or SYSSAVES.MONEY_HIGHSCORE_NAME => "記録がありません",
        _ when SAVE_NAME.Contains(key) => "映画会社名",
        _ => "",
    });

    internal static byte[][] EmptyBlocks(int count) => Lib.CreateArray(count, Array.Empty<byte>());

    /// <summary>
    /// Puts each value at its key's number by walking the indexes from 0 to length - 1.
    /// Enum.ToObject also accepts numbers that name no key, so gaps in an enum do not stop the
    /// walk.
    /// </summary>
    private static TValue[] Section<TKey, TValue>(int length, Func<TKey, TValue> valueOf)
        where TKey : struct, Enum =>
        [.. Enumerable.Range(0, length).Select(index => valueOf((TKey)Enum.ToObject(typeof(TKey), index)))];
}
