namespace Pelko.App;

/// <summary>Reports the failures that must leave a trace even with the log switched off.</summary>
internal static class Failures
{
    public static void Report(string what, Exception error)
    {
        Log.Error(what, error);
        if (!Config.PRINT)
        {
            Log.DebugLog($"{what} {error}");
        }
    }
}
