using System.Text.RegularExpressions;

namespace Pelko.Services;

/// <summary>Schedules notifications for when the player is away, and keeps the values that received ones carried.</summary>
public partial class NotifyManager
{
    public const string NOTIFY_DATA_PREFS = "_notification_data";

    private const int DefaultPushId = 100;

    private List<string> values_ = [.. PlayerPrefs.GetString(NOTIFY_DATA_PREFS).Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    private FilterLevel filterLevel_ = (FilterLevel)PelkoPlugin.GetNotificationFilter();
    private bool pushEnable_;

    public enum FilterLevel
    {
        None,
        Important,
        Middle,
        All,
    }

    protected static NotifyManager? instance_ { get; set; }

    /// <summary>The game's manager, once the service hub has made it.</summary>
    public static NotifyManager? GetInstance() => instance_;

    public int GetValuesNum() => values_.Count;

    public string? GetValue(int index) => values_.ElementAtOrDefault(index);

    public void RemoveValues(int[] indicies)
    {
        values_ = [.. values_.Where((_, index) => !indicies.Contains(index))];
        SaveValues();
    }

    public void ClearValues()
    {
        values_.Clear();
        SaveValues();
    }

    public void SaveValues()
    {
        try
        {
            // A line feed goes only after text, so empty values at the front leave nothing behind.
            PlayerPrefs.SetString(NOTIFY_DATA_PREFS, values_.Aggregate("", (text, value) => text.Length > 0 ? $"{text}\n{value}" : value));
        }
        catch (Exception error)
        {
            // The values stay in memory and are stored with the next change.
            Log.Info(error);
        }
    }

    /// <summary>Takes over the values of notifications that have come in.</summary>
    public void UpdateValues()
    {
        try
        {
            if (PelkoPlugin.GetNotificationData() is { Length: > 0 } received)
            {
                values_.AddRange(received);
                SaveValues();
                PelkoPlugin.RemoveNotificationData();
                OnReceiveValue();
            }
        }
        catch (Exception error)
        {
            Log.Info(error);
        }
    }

    public FilterLevel GetFilterLevel() => filterLevel_;

    public void SetFilterLevel(FilterLevel level)
    {
        filterLevel_ = level;
        PelkoPlugin.SetNotificationFilter((int)level);
    }

    public bool IsPushEnable() => pushEnable_;

    public void SetPushEnable(bool enable) => pushEnable_ = enable;

    /// <summary>The player is leaving a game: replaces the scheduled notifications by new ones.</summary>
    public void DoNotify()
    {
        if (PelkoBase.GetInstance().IsGamePlaying())
        {
            PelkoPlugin.CancelNotifications(false, true);
            OnNotify();
        }
    }

    /// <summary>The player is back: clears the shown notifications and, in a game, the scheduled ones.</summary>
    public void DoCancel() => PelkoPlugin.CancelNotifications(true, PelkoBase.GetInstance().IsGamePlaying());

    public void SendString(long delay, string text, string customField) => SendString(0, delay, text, customField);

    public void SendString(int id, long delay, string text, string customField) =>
        PelkoPlugin.SendNotification(delay, text, $"@id {id} {WithLevel(customField, 0)}");

    public void SendText(long delay, string text, string customField) => SendText(0, delay, text, customField);

    public void SendText(int id, long delay, string text, string customField) => SendString(delay, text, Multiline(id, customField));

    public void SendPushString(string friendId, string text, string customField) => SendPushString(DefaultPushId, friendId, text, customField);

    public void SendPushString(int id, string friendId, string text, string customField) =>
        PelkoBase.GetInstance().ConnectNotificationSend(friendId, $"@id {id}@text {text} {WithLevel(customField, 1)}", id == -1 ? null : JString.ValueOf(id));

    public void SendPushText(string friendId, string text, string customField) => SendPushText(DefaultPushId, friendId, text, customField);

    public void SendPushText(int id, string friendId, string text, string customField) => SendPushString(friendId, text, Multiline(id, customField));

    /// <summary>The place for a game to schedule its notifications.</summary>
    protected virtual void OnNotify()
    {
    }

    protected virtual void OnReceiveValue()
    {
    }

    private static string Multiline(int id, string options) => $"@id {id} @multiline on {options}";

    private static string WithLevel(string options, int level) => LevelOption().IsMatch(options) ? options : $"@level {level} {options}";

    [GeneratedRegex(@"(^|\s)@level\s")]
    private static partial Regex LevelOption();
}
