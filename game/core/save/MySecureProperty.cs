/*
 * Wraps the SecureProperty of one game and puts the rules for changing it in one place. A new
 * instance starts from the defaults in AppData, and Load then reads a stored record into it.
 * Setters first request an event check if asked, then store the value, with numbers limited by the
 * tables in AppData.
 */
using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Core;

/// <summary>
/// The values of the game being played. Numbers stop at their key's maximum but have no lower limit: money can go
/// negative. Pass <c>isEventCheck</c> for a change that event scripts may be waiting for.
/// </summary>
public class MySecureProperty
{
    /// <summary>
    /// Must match the -1 that maxSaveIValue_ and maxSaveLValue_ give to keys without a limit.
    /// </summary>
    private const int NoMaximum = -1;

    private readonly SecureProperty property_ = new(
        [new SecureProperty()],
        [.. Enumerable.Range(0, (int)SAVEI.MAX).Select(key => defSaveI_.GetValueOrDefault((SAVEI)key))],
        defSaveL_,
        defSaveS_,
        EmptyBlocks((int)SAVEB.END));

    /// <summary>
    /// Hands out the inner object itself, so changes made through it bypass the limits, the event
    /// check and the BEST_MONEY update.
    /// </summary>
    public SecureProperty GetSecureProperty() => property_;

    public void Load(byte[] data) => property_.Load(data);

    public int GetValue(SAVEI key) => property_.ints![(int)key];

    public long GetValue(SAVEL key) => property_.lngs![(int)key];

    public string GetValue(SAVES key) => property_.strs![(int)key].ToString();

    public byte[] GetValue(SAVEB key) => property_.bins![(int)key] ?? [];

    public void SetValue(SAVEI key, int value, bool isEventCheck)
    {
        RequestEventCheck(isEventCheck);
        // The cast back to int loses nothing, since Limit can only lower a value and the maximums
        // are ints.
        property_.ints![(int)key] = (int)Limit(value, maxSaveIValue_[(int)key]);
    }

    public void SetValue(SAVEL key, long value, bool isEventCheck)
    {
        RequestEventCheck(isEventCheck);
        long limited = Limit(value, maxSaveLValue_[(int)key]);
        property_.lngs![(int)key].Set(limited);
        // The best follows each new peak but not a fall: from 3,000,000, a rise to 3,500,000 lifts
        // both, and spending down to 1,000,000 leaves the best at 3,500,000. Comparing the limited
        // value keeps the best within the cap.
        if (key == SAVEL.MONEY && limited > GetValue(SAVEL.BEST_MONEY))
        {
            property_.lngs![(int)SAVEL.BEST_MONEY] = limited;
        }
    }

    public void SetValue(SAVES key, string value, bool isEventCheck)
    {
        RequestEventCheck(isEventCheck);
        property_.strs![(int)key] = new SecureString(value);
    }

    public void SetValue(SAVEB key, byte[] value, bool isEventCheck)
    {
        RequestEventCheck(isEventCheck);
        property_.bins![(int)key] = value;
    }

    /// <summary>
    /// Going through SetValue applies the cap: 99,990 research points plus 20 give 99,999.
    /// </summary>
    public void AddValue(SAVEI key, int add, bool isEventCheck) => SetValue(key, GetValue(key) + add, isEventCheck);

    public void AddValue(SAVEL key, long add, bool isEventCheck) => SetValue(key, GetValue(key) + add, isEventCheck);

    /// <summary>Raises a record. The key's maximum does not apply.</summary>
    public void SetValueMax(SAVEI key, int value) => property_.ints![(int)key] = Math.Max(value, GetValue(key));

    private static long Limit(long value, long maximum) => maximum == NoMaximum ? value : Math.Min(value, maximum);

    private static void RequestEventCheck(bool isEventCheck)
    {
        if (isEventCheck)
        {
            SelectForm.EventCheck();
        }
    }
}
