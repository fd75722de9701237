using System.Diagnostics;
using System.Text.Json;
using System.Threading;

namespace Glimmerfold.Playtest;

/// <summary>
/// The window check, played from inside a packaged game that runs under Wine. It cannot start the Linux tools itself,
/// so it asks the side that started it, one line at a time on the standard streams, and waits for the answer.
/// </summary>
internal static class GuestVisit
{
    public const string Prefix = "visit:";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly Lock asking = new();

    public static void Start()
    {
        Xdotool.Run = arguments => Ask($"xdotool {arguments}");
        Log.Caught += Fail;
        Main.FrameFailed += Fail;
        new Thread(Attend) { IsBackground = true, Name = "Visit" }.Start();
    }

    private static void Attend()
    {
        try
        {
            // Until the game runs its frames, asking for its forms would make them on this thread.
            var watch = Stopwatch.StartNew();
            while (!Host.IsInstalled || UiThread.TotalFrames == 0)
            {
                if (watch.Elapsed > Patience)
                {
                    throw new PlaytestException("The game never started.");
                }

                Thread.Sleep(20);
            }

            // A screenshot is taken between two frames, so that it shows one whole picture.
            var report = WindowCommand.Visit(Host.Current.Renderer, name => UiThread.Run(() => Ask($"shot {name}")));
            Ask($"report {JsonSerializer.Serialize(report, JsonSerializerOptions.Web)}");
            Ask($"letters {JsonSerializer.Serialize(UiThread.Get(MeasureSamples), JsonSerializerOptions.Web)}");
            Host.Current.Quit();
        }
        catch (PlaytestException stuck)
        {
            Fail(stuck);
        }
    }

    /// <summary>The typeface and the widths of a few of the game's texts in both languages, to be compared between systems.</summary>
    private static LetterReport MeasureSamples()
    {
        var fonts = Host.Current.Fonts;
        var style = new TextStyle(null, 32);
        string[] samples = ["Start", "Quit", "Spr 1", "3,000,000G", "Rank-up conditions", "スタート", "終了", "ランクアップ 条件を見る", "映画祭金賞 0/4件", "1年目/20年"];
        return new LetterReport(fonts.Load("Fonts/default")?.Name ?? "", samples.ToDictionary(text => text, text => Math.Round(fonts.Measure(text, style), 2)));
    }

    private static void Ask(string request)
    {
        lock (asking)
        {
            Console.Out.WriteLine(Prefix + request);
            Console.Out.Flush();
            if (Console.In.ReadLine() is null)
            {
                Environment.Exit(1);
            }
        }
    }

    private static void Fail(Exception error)
    {
        lock (asking)
        {
            Console.Out.WriteLine($"{Prefix}fail {error.ToString().ReplaceLineEndings(" | ")}");
            Console.Out.Flush();
        }

        Environment.Exit(1);
    }
}

/// <summary>What text is set in, measured in the running game.</summary>
internal sealed record LetterReport(string Typeface, Dictionary<string, double> Widths);
