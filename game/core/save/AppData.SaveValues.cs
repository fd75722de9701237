/*
 * Reads and changes the values of the two saves by key. The system accessors go straight to
 * sysSave_, while the game's switches and money go through save_, whose SetValue applies the key's
 * maximum and can request an event check. Apart from the FLAG checks, which answer false before
 * loading, the system accessors need sysSave_ to be set. Changes made here stay in memory until a
 * save is written.
 */
using System.Diagnostics.CodeAnalysis;

namespace Glimmerfold.Core;

public partial class AppData
{
    /// <summary>The installation's settings, records and slot summaries. It exists from the boot on.</summary>
    [AllowNull] public SecureProperty sysSave_;

    /// <summary>The game being played; null until one is started or continued.</summary>
    [AllowNull] public MySecureProperty save_;

    private const int MaxWebPagesRead = 999;

    // The boot changes the flag word from two threads.
    private readonly object flagLock_ = new();

    public int GetSaveValue(SYSSAVEI key) => sysSave_.ints![(int)key];

    public long GetSaveValue(SYSSAVEL key) => sysSave_.lngs![(int)key];

    public string GetSaveValue(SYSSAVES key) => sysSave_.strs![(int)key].ToString();

    public byte[]? GetSaveValue(SYSSAVEB key) => sysSave_.bins![(int)key];

    public void SetSaveValue(SYSSAVEI key, int value) => sysSave_.ints![(int)key] = value;

    public void SetSaveValue(SYSSAVEL key, long value) => sysSave_.lngs![(int)key] = value;

    public void SetSaveValue(SYSSAVES key, string value) => sysSave_.strs![(int)key] = new SecureString(value);

    public void SetSaveValue(SYSSAVEB key, byte[]? value) => sysSave_.bins![(int)key] = value;

    public void AddSaveValue(SYSSAVEI key, int add) => SetSaveValue(key, GetSaveValue(key) + add);

    public void AddSaveValue(SYSSAVES key, string add) => SetSaveValue(key, GetSaveValue(key) + add);

    public bool IsSysSaveIntNull() => sysSave_?.ints is null;

    public void FlagOn(FLAG bit) => ChangeFlags(set: bit, clear: 0);

    public void FlagOff(FLAG bit) => ChangeFlags(set: 0, clear: bit);

    /// <summary>False until the system save is loaded: the surfaces may draw before the boot has begun.</summary>
    public bool FlagCheck(FLAG bit) => !IsSysSaveIntNull() && (GetSaveValue(SYSSAVEI.FLAG) & (int)bit) != 0;

    public bool SaveDataExists() => FlagCheck(FLAG.SAVE_EXIST);

    public bool IsReviewed() => GetSaveValue(SYSSAVEI.REVIEWED) == 1;

    public bool HasReviewedCoinGotten() => GetSaveValue(SYSSAVEI.REVIEWED_COIN_GET) == 1;

    public int GetReadWeb() => GetSaveValue(SYSSAVEI.READ_WEB_PAGE);

    /// <summary>
    /// Keeps the count from 0 to 999 and returns what was stored: 998 plus 5 gives 999.
    /// </summary>
    public int AddReadWeb(int add)
    {
        SetSaveValue(SYSSAVEI.READ_WEB_PAGE, Clamp(GetReadWeb() + add, 0, MaxWebPagesRead));
        return GetReadWeb();
    }

    public long GetHighScore() => GetSaveValue(SYSSAVEL.HIGHSCORE);

    public void SetHighScore(long score) => SetSaveValue(SYSSAVEL.HIGHSCORE, score);

    public void On(SAVE_DATA_FLAG flag) => save_.SetValue(SAVEI.FLAG, save_.GetValue(SAVEI.FLAG) | MaskOf(flag), true);

    public void Off(SAVE_DATA_FLAG flag)
    {
        // MAX is the number of switches, not a switch, so it is ignored without touching save_.
        if (flag != SAVE_DATA_FLAG.MAX)
        {
            save_.SetValue(SAVEI.FLAG, save_.GetValue(SAVEI.FLAG) & ~MaskOf(flag), true);
        }
    }

    public bool IsOn(SAVE_DATA_FLAG flag) => (save_.GetValue(SAVEI.FLAG) & MaskOf(flag)) != 0;

    public bool FlagCheck(SAVE_DATA_FLAG flag) => flag != SAVE_DATA_FLAG.MAX && IsOn(flag);

    public long GetMoney() => save_.GetValue(SAVEL.MONEY);

    /// <summary>
    /// A price of 0 or less passes even in debt: with money at -500, a price of 0 passes and a
    /// price of 1 fails.
    /// </summary>
    public bool CheckMoney(long price) => price <= 0 || GetMoney() >= price;

    /// <summary>
    /// Returns the balance after the cap, so it may have risen by less than was added. A new peak
    /// also raises BEST_MONEY.
    /// </summary>
    public long AddMoney(int add)
    {
        save_.AddValue(SAVEL.MONEY, add, true);
        return GetMoney();
    }

    /// <summary>
    /// SAVE_DATA_FLAG members are bit numbers, so AUTO_SAVE, number 5, gives 32. FLAG members are
    /// masks already and need no shift.
    /// </summary>
    private static int MaskOf(SAVE_DATA_FLAG flag) => 1 << (int)flag;

    private void ChangeFlags(FLAG set, FLAG clear)
    {
        // The read and the write share one lock; otherwise two threads could start from the same
        // word and the later write would drop the other's bit. Clearing comes last: a word of 6
        // with 4 cleared becomes 2.
        lock (flagLock_)
        {
            SetSaveValue(SYSSAVEI.FLAG, (GetSaveValue(SYSSAVEI.FLAG) | (int)set) & ~(int)clear);
        }
    }
}
