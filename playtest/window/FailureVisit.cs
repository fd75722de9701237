using System.Security.Cryptography;

namespace Glimmerfold.Playtest;

/// <summary>Makes the screen on top fail in the real window, and afterwards tells how the game ended and whether its saves survived.</summary>
internal sealed class FailureVisit(DirectoryInfo home)
{
    private volatile bool failed;
    private Dictionary<string, string> savesBefore = [];

    public bool HasFailed => failed;

    /// <summary>Takes the planted failure for what it is, and any other error for a fault of the game.</summary>
    public void Notice(Exception error, Action<Exception> fault)
    {
        if (error is PlantedFailure)
        {
            failed = true;
        }
        else
        {
            fault(error);
        }
    }

    /// <summary>Pushes a screen that fails at its first update, right after noting what the saves hold.</summary>
    public void Break() => UiThread.Run(() =>
    {
        savesBefore = ReadSaves();
        FormManagerBase.GetInstance().Push(new FailingForm());
    });

    public FailureReport Report(int exitCode) => new(failed, exitCode, savesBefore.Count > 0 && ReadSaves().SequenceEqual(savesBefore));

    private Dictionary<string, string> ReadSaves() =>
        home.EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => file.Extension is not ".png" and not ".tmp")
            .OrderBy(file => file.FullName, StringComparer.Ordinal)
            .ToDictionary(file => file.FullName, file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName))));

    private sealed class PlantedFailure() : InvalidOperationException("A screen failed on purpose.");

    private sealed class FailingForm() : FormBase(0)
    {
        public override bool Update() => throw new PlantedFailure();
    }
}

/// <summary>How a game with a failing screen ended.</summary>
public sealed record FailureReport(bool Failed, int ExitCode, bool SavesKept)
{
    /// <summary>Continues the first slot in the real window, in a process of its own, and makes a screen fail there.</summary>
    public static FailureReport Fetch(string home) => WindowReport.Visit<FailureReport>(home, "1280x720", "--fail");
}
