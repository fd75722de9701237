/*
 * Checks that one game at a time holds a data folder, first through InstanceLock directly and then
 * by running the built game. The direct tests take the lock, disturb its file or folder, call Keep
 * to have it restored and try a second take, which must fail while the first is held. The process
 * tests point GLIMMERFOLD_HOME at the temporary folder and use ReadUntil to wait for a line on
 * standard error. They need the game built beside the tests in the same configuration, and they
 * kill it in a finally block because it may run on.
 */
using System.Diagnostics;

namespace Glimmerfold.Desktop.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OneGameAtATimeHoldsAFolder()
    {
        Assert.True(InstanceLock.TryTake(folder.FullName, out var first));
        // Refused although both takers are in one process, so these tests need no second process
        // to play the rival.
        Assert.False(InstanceLock.TryTake(folder.FullName, out _));
        first.Dispose();
        Assert.True(InstanceLock.TryTake(folder.FullName, out var second));
        second.Dispose();
    }

    /// <summary>A folder deleted while the game plays comes back with its lock, and a second game is still refused.</summary>
    [Fact]
    public void ALockWhoseFolderWasDeletedIsTakenAgain()
    {
        // This folder does not exist yet; TryTake has to make it.
        string inner = Path.Combine(folder.FullName, "saves");
        Assert.True(InstanceLock.TryTake(inner, out var first));
        using var held = first;
        Assert.True(first.Keep());

        Directory.Delete(inner, recursive: true);
        // Keep must do more than report: it puts back the folder and the lock's file, as the next
        // two checks show.
        Assert.True(first.Keep());
        Assert.True(File.Exists(Path.Combine(inner, InstanceLock.FileName)));
        Assert.False(InstanceLock.TryTake(inner, out _));
    }

    /// <summary>
    /// The lock's file deleted under the game, or put back as another file, leaves no way in for a second game, and the first takes
    /// the file that stands there back as its own.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void A_lock_file_deleted_or_replaced_lets_no_second_game_in_and_is_taken_back(string how)
    {
        Assert.True(InstanceLock.TryTake(folder.FullName, out var first));
        using var held = first;
        string lockPath = Path.Combine(folder.FullName, InstanceLock.FileName);
        File.Delete(lockPath);
        if (how == "replaced")
        {
            File.WriteAllText(lockPath, "");
        }

        // Tried before Keep has had a chance to repair anything, so the refusal cannot rest only
        // on the file that now stands, or is missing, at the lock's path.
        Assert.False(InstanceLock.TryTake(folder.FullName, out _));
        Assert.True(first.Keep());
        Assert.True(File.Exists(lockPath));
        if (OperatingSystem.IsLinux())
        {
            // On Linux, .NET backs FileShare.None with an advisory lock on the file. The open
            // fails only if Keep has locked the file that stands there now, and not merely held on
            // to the deleted one.
            Assert.Throws<IOException>(() => new FileStream(lockPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose());
        }
    }

    [Fact]
    public void ALinkInTheLocksPlaceIsSetAsideAndMakesNoFileWhereItLeads()
    {
        string missing = Path.Combine(folder.FullName, "elsewhere", "made");
        // Makes the parent of the link's target but not the target. A lock opened for creation
        // through the link could therefore make the file, which the check below rules out.
        Directory.CreateDirectory(Path.GetDirectoryName(missing)!);
        string lockPath = Path.Combine(folder.FullName, InstanceLock.FileName);
        File.CreateSymbolicLink(lockPath, missing);

        Assert.True(InstanceLock.TryTake(folder.FullName, out var taken));
        using var held = taken;

        Assert.Null(taken.Refusal);
        Assert.False(File.Exists(missing));
        Assert.Null(new FileInfo(lockPath).LinkTarget);
        Assert.Equal(missing, new FileInfo(lockPath + ".link.1").LinkTarget);
        Assert.False(InstanceLock.TryTake(folder.FullName, out _));
    }

    [Fact]
    public async System.Threading.Tasks.Task ASecondGameOnTheFolderSaysSoAndTouchesNothing()
    {
        Assert.True(InstanceLock.TryTake(folder.FullName, out var held));
        using var _ = held;
        string game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Glimmerfold", new DirectoryInfo(AppContext.BaseDirectory).Name, "Glimmerfold"));
        // xvfb-run gives the game a virtual display, and -a picks a free display number so that
        // parallel runs do not collide.
        var start = new ProcessStartInfo("xvfb-run", ["-a", game]) { RedirectStandardError = true, Environment = { ["GLIMMERFOLD_HOME"] = folder.FullName } };
        using var second = Process.Start(start)!;
        try
        {
            // ReadLine blocks, so it runs on a pool thread and the wait gives up after a minute.
            string said = await System.Threading.Tasks.Task.Run(() => ReadUntil(second.StandardError, "already running")).WaitAsync(TimeSpan.FromMinutes(1));
            Assert.Equal($"Glimmerfold cannot start: Glimmerfold is already running with the saves in {folder.FullName}.", said);
        }
        finally
        {
            // The process started is xvfb-run; the game and the display server are its children
            // and would live on if it alone were killed.
            second.Kill(entireProcessTree: true);
            second.WaitForExit();
        }

        Assert.Equal([InstanceLock.FileName], folder.EnumerateFileSystemInfos().Select(entry => entry.Name));
    }

    /// <summary>A data folder that cannot be made, with a file of the user's in its place or above it, starts a game that says it cannot save.</summary>
    [Theory]
    [InlineData("in its place")]
    [InlineData("above it")]
    public async System.Threading.Tasks.Task AFolderThatCannotBeMadeStartsAGameThatSaysItCannotSave(string file)
    {
        string taken = Path.Combine(folder.FullName, "taken");
        File.WriteAllText(taken, "the user's");
        // Either the data folder's own path is a file, or its parent is. A folder can be created
        // in neither case.
        string home = file == "in its place" ? taken : Path.Combine(taken, "Glimmerfold");
        string game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Glimmerfold", new DirectoryInfo(AppContext.BaseDirectory).Name, "Glimmerfold"));
        var start = new ProcessStartInfo(game) { RedirectStandardError = true, RedirectStandardOutput = true, Environment = { ["GLIMMERFOLD_HOME"] = home } };
        using var running = Process.Start(start)!;
        try
        {
            string said = await System.Threading.Tasks.Task.Run(() => ReadUntil(running.StandardError, "Nothing can be saved")).WaitAsync(TimeSpan.FromMinutes(1));
            Assert.StartsWith($"Nothing can be saved in {home}: ", said, StringComparison.Ordinal);
            // False means that two seconds after the message the game still runs: being unable to
            // save is told but does not end the start.
            Assert.False(running.WaitForExit(TimeSpan.FromSeconds(2)));
        }
        finally
        {
            running.Kill(entireProcessTree: true);
            running.WaitForExit();
        }

        Assert.Equal("the user's", File.ReadAllText(taken));
    }

    /// <summary>
    /// Returns the first line that holds the words and drops those before it. If the stream ends
    /// first it returns an empty string, which makes the caller's comparison fail with a readable
    /// result.
    /// </summary>
    private static string ReadUntil(StreamReader output, string words)
    {
        string? line;
        while ((line = output.ReadLine()) is not null && !line.Contains(words, StringComparison.Ordinal))
        {
        }

        return line ?? "";
    }
}
