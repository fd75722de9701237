using System.Diagnostics;
using System.Security.Cryptography;
using System.Threading;
using System.Threading.Tasks;

namespace Glimmerfold.Playtest;

/// <summary>
/// Asks the language screen for a pack from servers on 127.0.0.1 that never answer, trickle, send a byte a minute, send in circles or to a file,
/// cut the head or the body, lie about its length, send a huge head or body, fail, talk nonsense, send bytes that are no
/// pack, or show a certificate that nobody vouches for. Each wait must end within its bound with words that say
/// what happened, in one button's dialog, and leave the data folder and the language as they were; and a wait that the
/// player leaves by Escape or by its button must be gone within a second, with nothing after it.
/// </summary>
public static class HostileServers
{
    /// <summary>How long a server may stay silent, and how long a request may take in all, as the game sets them, with room for a busy machine.</summary>
    private static readonly TimeSpan QuietBound = TimeSpan.FromSeconds(10 + 5);
    private static readonly TimeSpan WholeBound = TimeSpan.FromSeconds(60 + 5);

    private const int MostConnections = 9;
    private const int FramesToLeave = 30;

    /// <summary>The words that each fault must bring, in the game's text, and whether it ends by the quiet limit or the whole one.</summary>
    private static readonly (Fault Fault, string Words, bool IsSlow, string? English)[] Trials =
    [
        (Fault.Silent, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", false, null),
        (Fault.WrongLength, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", false, null),
        (Fault.Trickle, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", true, null),
        (Fault.CutBody, "サーバーの返事が途中で切れました。\nもう一度お試し下さい。", false, null),
        (Fault.HugeHeader, "サーバーからの応答が大きすぎます。", false, null),
        (Fault.RedirectLoop, "サーバーの転送が止まりません。\nアドレスを確かめて下さい。", false, null),
        (Fault.Refused, "サーバーに接続を断られました。\nアドレスを確かめて下さい。", false, null),
        (Fault.ServerError, "サーバーエラーです。(<0>)\n時間をおいてやり直して下さい。", false, null),
        (Fault.Garbled, "サーバーの返事が読めませんでした。", false, null),
        (Fault.HugeBody, "サーバーからの応答が大きすぎます。", false, null),
        (Fault.EndlessBody, "サーバーからの応答が大きすぎます。", false, null),
        (Fault.GarbageBody, "このファイルは言語パックではありません。", false, "The file is not a language pack."),
        (Fault.CutHead, "サーバーの返事が途中で切れました。\nもう一度お試し下さい。", false, null),
        (Fault.RedirectToFile, "サーバーが接続できない場所へ転送しました。\nアドレスを確かめて下さい。", false, null),
        (Fault.BadCertificate, "サーバーの証明書が信頼できません。\n何も受け取っていません。", false, null),
        (Fault.ByteAMinute, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", false, null),
        (Fault.TrickleHead, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", true, null),
        (Fault.SilentHandshake, "サーバーから返事がありません。\n時間をおいてやり直して下さい。", false, null),
        (Fault.EndlessChunks, "サーバーからの応答が大きすぎます。", false, null),
        (Fault.Unauthorized, "サーバーが要求を断りました。(<0>)\nアドレスを確かめて下さい。", false, null),
        (Fault.Reset, "サーバーが接続を途中で切りました。\nもう一度お試し下さい。", false, null),
    ];

    /// <summary>Plays every server trial, at most this many at once; answers 0 when none found a fault.</summary>
    /// <remarks>When <paramref name="only"/> names faults, only their trials are played.</remarks>
    public static int Run(int jobs, string[] only)
    {
        var named = only.Where(word => Enum.TryParse<Fault>(word, out _)).Select(Enum.Parse<Fault>).ToHashSet();
        var lines = new List<(int Order, string Line, bool Failed)>();
        var console = new Lock();
        IEnumerable<(int Order, Func<string> Trial)> trials =
        [
            .. Trials.Select((trial, index) => (index, (Func<string>)(() => Isolation.Run(() => Ask(trial.Fault.ToString(), trial.Words, trial.English, trial.IsSlow, index % 2 == 0 ? "en" : "ja"))))),
            (Trials.Length, () => Isolation.Run(() => Leave("en", byButton: false))),
            (Trials.Length + 1, () => Isolation.Run(() => Leave("ja", byButton: false))),
            (Trials.Length + 2, () => Isolation.Run(() => Leave("en", byButton: true))),
        ];

        if (named.Count > 0)
        {
            trials = trials.Where(trial => trial.Order < Trials.Length && named.Contains(Trials[trial.Order].Fault));
        }

        // The slow ones first, so that the others play while they wait.
        Parallel.ForEach(trials.OrderByDescending(trial => Trials.ElementAtOrDefault(trial.Order).IsSlow), new ParallelOptions { MaxDegreeOfParallelism = jobs }, trial =>
        {
            string line;
            try
            {
                line = trial.Trial();
            }
            catch (Exception failure) when (failure.GetType().Name == nameof(PlaytestException))
            {
                // Thrown in the trial's own copy of the game, whose exception type is not this one.
                line = "FAULT " + failure.Message;
            }

            lock (console)
            {
                lines.Add((trial.Order, line, line.StartsWith("FAULT", StringComparison.Ordinal)));
                Console.WriteLine(line);
            }
        });

        int faults = lines.Count(line => line.Failed);
        Console.WriteLine($"{lines.Count} trials, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Asks a hostile server for a pack and waits for the message, which must come within the bound.</summary>
    /// <param name="english">The words in English, for a refusal that is not in the game's own text table.</param>
    private static string Ask(string faultName, string words, string? english, bool isSlow, string language)
    {
        var fault = Enum.Parse<Fault>(faultName);
        using var server = new HostileServer(fault, MostConnections + 1);
        using var home = new Home();
        using var game = new GameDriver(new GameOptions(language, DataPath: home.Path)).Boot();
        game.Step(2);
        var (before, code) = (home.Snapshot(), Language.GetLanguageCode());
        var bound = isSlow ? WholeBound : QuietBound;

        var watch = Stopwatch.StartNew();
        var dialogs = game.Host.Device.ShownDialogs;
        int toldBefore = dialogs.Count;
        game.ExpectingErrors(() =>
        {
            OpenDownload(game, server.Address);
            game.WaitUntil(() => GameDriver.Top is HttpForm, "the transmission");
            while (GameDriver.Top is not SubFormDialog && dialogs.Count == toldBefore && watch.Elapsed < bound)
            {
                game.Step();
                Thread.Sleep(5);
            }
        });
        var took = watch.Elapsed;

        // A reply that came whole but is no pack is refused by the system's own dialog, as a pack chosen from a file is.
        var message = GameDriver.Top as SubFormDialog;
        DialogRequest? refusal = dialogs.Skip(toldBefore).FirstOrDefault();
        if (message is null && refusal is null)
        {
            throw new PlaytestException($"{faultName} ({language}): no message after {took.TotalSeconds:0.0} s; on top is {GameDriver.Top?.GetType().Name}.");
        }

        string status = faultName == nameof(Fault.Unauthorized) ? "401" : "503";
        string wanted = english is null ? Language.TranslateText(words)!.Replace("<0>", status, StringComparison.Ordinal) : language == "ja" ? words : english;
        string shown = message?.strExplain_ ?? refusal?.Message ?? "";
        if (message is not null)
        {
            game.Host.PressKey(KeyCode.Escape);
        }

        game.WaitUntil(() => GameDriver.Top is TitleForm, "the title");

        string?[] wrongs =
        [
            shown == wanted ? null : $"should say \"{Flat(wanted)}\"",
            message is null or SubFormDialogOK ? null : $"asks no question but offers {message.GetType().Name}'s buttons",
            server.Connections <= MostConnections ? null : $"{server.Connections} connections",
            home.Snapshot().SequenceEqual(before) ? null : "the data folder changed",
            (Language.GetLanguageCode(), Language.GetCustomLanguagePackLocation()) == (code, null) ? null : "the language changed",
        ];
        string? wrong = wrongs.FirstOrDefault(wrong => wrong is not null);
        return $"{(wrong is null ? "" : "FAULT ")}{faultName,-12} {language} {took.TotalSeconds,5:0.0} s (bound {bound.TotalSeconds:0} s) \"{Flat(shown)}\" {wrong ?? "ok"}";
    }

    /// <summary>Leaves the wait for a server that never answers, after a second of it, by Escape or by the panel's button.</summary>
    private static string Leave(string language, bool byButton)
    {
        using var server = new HostileServer(Fault.Silent);
        using var home = new Home();
        using var game = new GameDriver(new GameOptions(language, DataPath: home.Path)).Boot();
        game.Step(2);
        string how = byButton ? "its button" : "Escape";
        OpenDownload(game, server.Address);
        game.WaitUntil(() => GameDriver.Top is HttpForm, "the transmission");
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(1); Thread.Sleep(5))
        {
            game.Step();
        }

        var watch = Stopwatch.StartNew();
        int start = game.Host.Frames;
        if (byButton)
        {
            if (!game.TryClickRegion(HttpForm.CANCEL_TOUCH_VALUE))
            {
                throw new PlaytestException("The transmission shows no button to leave it.");
            }
        }
        else
        {
            game.Host.PressKey(KeyCode.Escape);
        }

        game.WaitUntil(() => !FormManager.GetInstance().Forms.Any(form => form is HttpForm), "the end of the transmission", FramesToLeave);
        var (frames, took) = (game.Host.Frames - start, watch.Elapsed);

        // The request that was left must bring nothing after it: no message, no language.
        for (var after = Stopwatch.StartNew(); after.Elapsed < TimeSpan.FromSeconds(2); Thread.Sleep(5))
        {
            game.Step();
        }

        string? wrong = GameDriver.Top is TitleForm ? null : $"{GameDriver.Top?.GetType().Name} follows";
        wrong ??= took < TimeSpan.FromSeconds(1) ? null : $"took {took.TotalSeconds:0.0} s";
        return $"{(wrong is null ? "" : "FAULT ")}left by {how,-10} {language} {frames} frames {took.TotalSeconds,5:0.00} s {wrong ?? "ok"}";
    }

    /// <summary>Chooses "Add a language" in the language screen and types the address.</summary>
    private static void OpenDownload(GameDriver game, string address)
    {
        game.Host.Device.LanguagePanel.Answers.Enqueue(Language.GetSystemLanguagePackFiles().Length);
        game.WillType(address);
        game.Open(new LanguageForm(), frames: 1);
    }

    private static string Flat(string text) => text.Replace("\n", " / ", StringComparison.Ordinal);

    /// <summary>A data folder of the trial's own, and what it holds.</summary>
    private sealed class Home : IDisposable
    {
        private readonly DirectoryInfo folder_ = Directory.CreateTempSubdirectory("glimmerfold-hostile-");

        public string Path => folder_.FullName;

        public string[] Snapshot() =>
        [
            .. Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .Select(file => $"{System.IO.Path.GetRelativePath(Path, file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"),
        ];

        public void Dispose() => folder_.Delete(recursive: true);
    }
}
