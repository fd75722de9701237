/*
 * Sends a bonus request through PelkoPlugin and turns the answer into an IbResult and, where one
 * was packed, a BonusItem. The listener gets both in one call, before LaunchBonusFlow returns. A
 * bonus that cannot be unpacked is reported as a result code rather than an exception.
 */
namespace Glimmerfold.Services;

/// <summary>Asks another of our games on the same device for a bonus.</summary>
public class IbHelper
{
    public const int RESPONSE_RESULT_OK = 0;
    public const int RESPONSE_RESULT_USER_CANCELED = 1;
    public const int RESPONSE_RESULT_ERROR = 2;
    public const int RESPONSE_RESULT_BONUS_ALREADY_RECEIVED = 3;
    public const int IBHELPER_BAD_RESPONSE = -1;
    public const int IBHELPER_ACTIVITY_NOT_FOUND_EXCEPTION = -2;
    public const int IBHELPER_USER_CANCELLED = -3;
    public const int IBHELPER_UNKNOWN_INSTALL_BONUS_RESPONSE = -4;
    public const int IBHELPER_UNKNOWN_ERROR = -5;

    public const string INTENT_ACTION_INSTALL_BONUS = "net.hanvale.android.INSTALL_BONUS";
    public const string INTENT_EXTRA_RESPONSE_CODE = "net.hanvale.android.Response";
    public const string INTENT_EXTRA_INSTALL_BONUS_DATA_VERSION = "net.hanvale.android.InstallBonusDataVersion";
    public const string INTENT_EXTRA_INSTALL_BONUS_DATA = "net.hanvale.android.InstallBonusData";

    private const string Unreadable = "Failed to read install bonus data.";

    private bool debugLog_;

    /// <summary>
    /// A success result does not promise a bonus: the item is null when the answer carried none.
    /// </summary>
    public delegate void OnIbBonusFinished(IbResult result, BonusItem? bonus);

    public void EnableDebugLogging(bool enable) => debugLog_ = enable;

    public void LaunchBonusFlow(SecureString data, int requestCode, OnIbBonusFinished? listener, string? extraData = null)
    {
        // The answer is positional: response code, message, then the packed bonus or null.
        string?[] answer = PelkoPlugin.LaunchBonusFlow(data.ToString(), requestCode);
        var result = new IbResult(JInteger.ParseInt(answer[0]!), answer[1]);
        BonusItem? bonus = null;
        try
        {
            bonus = answer[2] is { } packed ? new BonusItem(packed) : null;
        }
        catch (Exception error)
        {
            LogError($"{Unreadable} {error}");
            // The plugin's own result is replaced, so a code of 0 never reaches the listener with
            // an unreadable bonus. The item is still null, because the exception came before the
            // assignment.
            result = new IbResult(IBHELPER_BAD_RESPONSE, Unreadable);
        }

        listener?.Invoke(result, bonus);
    }

    public void LogDebug(string message)
    {
        if (debugLog_)
        {
            Log.Info(message);
        }
    }

    /// <summary>
    /// Goes through LogDebug, so errors too are written only while debug logging is on.
    /// </summary>
    public void LogError(string message) => LogDebug($"Install bonus error: {message}");
}

/// <summary>How a request for a bonus ended.</summary>
public class IbResult(int response, string? message)
{
    public int GetResponse() => response;

    public string? GetMessage() => message;

    public bool IsSuccess() => response == IbHelper.RESPONSE_RESULT_OK;
}
