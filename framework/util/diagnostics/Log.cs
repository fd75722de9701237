namespace Pelko.Utilities;

/// <summary>The one logger. It prints only while <see cref="Config.PRINT"/> is on.</summary>
public static partial class Log
{
    private static LogListener? listener_;

    /// <summary>Raised for every exception handed to the log, printed or not, so that a test can fail on what the game swallows.</summary>
    public static event Action<Exception>? Caught;

    /// <summary>Where the entries go. It is called from any thread.</summary>
    public static Action<string> Output { get; set; } = text => Console.Error.WriteLine(text);

    public static void SetListener(LogListener? listener) => listener_ = listener;

    /// <summary>Writes an entry whatever the switch says.</summary>
    public static void DebugLog(string? text) => Output(text ?? "");

    public static void Print(string? text)
    {
        if (Config.PRINT)
        {
            DebugLog(text);
        }
    }

    public static void Println(string? text) => Print(text);

    public static void Print(ref LogText text)
    {
        if (text.Finish() is { } line)
        {
            Print(line);
        }
    }

    public static void Println(ref LogText text) => Print(ref text);

    /// <summary>Logs an entry that is formatted only while the log prints; it gives back the entry, or nothing while off.</summary>
    public static string Info(ref LogText text) => text.Finish() is { } line ? Info(line) : "";

    public static string Info(string? text, Exception? t = null)
    {
        string? line = GetThrowableLog(text, t);
        if (line is not null)
        {
            Print(line);
        }

        Info(t);
        return line ?? "";
    }

    public static string Info(Exception? t)
    {
        if (t is not null)
        {
            if (Config.PRINT)
            {
                Print(t.ToString());
            }

            Caught?.Invoke(t);
        }

        return "";
    }

    public static string Error(string? text, Exception? t = null)
    {
        string line = Info(text, t);
        listener_?.OnRecvLog(GetThrowableLog(text, t));
        return line;
    }

    public static string Error(Exception? t)
    {
        Info(t);
        if (t is not null)
        {
            listener_?.OnRecvLog(t.ToString());
        }

        return "";
    }

    public static string GetThrowableName(Exception? t) => t is null ? "" : CutSuffix(CutSuffix(t.GetType().Name, "Exception"), "Error");

    public static string? GetThrowableLog(string? text, Exception? t) => (text, t) switch
    {
        (_, null) => text,
        (null, _) => GetThrowableName(t),
        _ => $"{GetThrowableName(t)}:{text}",
    };

    private static string CutSuffix(string name, string suffix) => name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name;
}
