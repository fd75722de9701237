/*
 * Runs the ./check script and the built Glimmerfold.Playtest tool as child processes and compares
 * their exit codes and words. The help test goes through bash; the usage test starts the tool's
 * dll directly, so that has to be built beforehand. Both use Run, which works in a scratch folder
 * that Dispose deletes.
 */
using System.Diagnostics;
using System.Threading.Tasks;

namespace Glimmerfold.Desktop.Tests;

/// <summary>./check answers its help without installing, building or making a Wine prefix, and ends wrong usage with 2 and a failed check with 1.</summary>
public sealed class CheckScriptTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("glimmerfold-check-");

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>
    /// In the third row help is answered although the folder does not exist, so it must be looked
    /// for before the arguments are checked.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--help" }, "./check [command] [options]")]
    [InlineData(new[] { "packaged", "--help" }, "./check packaged <archives> [options]")]
    [InlineData(new[] { "packaged", "C:/no/such/folder", "-h" }, "./check packaged <archives> [options]")]
    [InlineData(new[] { "package", "--help" }, "Usage: ./check package DIR")]
    public async Task Help_is_answered_with_the_scripts_name_and_touches_nothing(string[] arguments, string usage)
    {
        string cache = scratch.CreateSubdirectory("cache").FullName;
        // The script's cache is pointed at an empty folder, so anything it stored there would show
        // up below.
        var (status, output, errors) = await Run("bash", [Path.Combine(Root, "check"), .. arguments], ("XDG_CACHE_HOME", cache), ("WINEPREFIX", ""));

        Assert.True(status == 0, errors);
        Assert.Contains(usage, output, StringComparison.Ordinal);
        Assert.DoesNotContain("Glimmerfold.Playtest", output, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(cache));
        // Only files are counted, since the cache folder made above is itself an entry here.
        Assert.Empty(scratch.EnumerateFiles());
    }

    /// <summary>The tool as ./check runs it, once built: what it says first, and its exit code.</summary>
    [Theory]
    [InlineData(new string[0], 2, "./check: Required command was not provided.")]
    [InlineData(new[] { "packaged" }, 2, "./check: Required argument missing")]
    [InlineData(new[] { "packaged", "/no/such/folder" }, 2, "./check: There is no folder /no/such/folder")]
    [InlineData(new[] { "packaged", "SCRATCH", "--system", "mac" }, 2, "./check: Argument 'mac' not recognized")]
    [InlineData(new[] { "packaged", "SCRATCH", "--display", "-3" }, 2, "./check: --display takes a display number")]
    [InlineData(new[] { "packaged", "SCRATCH", "--system", "linux-x64" }, 1, "There is no linux-x64 archive to play")]
    public async Task Wrong_usage_ends_with_2_and_a_failed_check_with_1_in_the_tools_own_words(string[] arguments, int expected, string said)
    {
        // The last part of the test's own output folder is reused for the tool: from
        // bin/Tests/debug this leads to bin/Glimmerfold.Playtest/debug. The trailing separator is
        // trimmed first, or GetFileName would return nothing.
        string tool = Path.Combine(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory))!, "..", "Glimmerfold.Playtest", Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), "Glimmerfold.Playtest.dll");
        Assert.True(File.Exists(tool), $"The tool is not built at {tool}.");
        // SCRATCH is replaced here because an attribute cannot hold a path made at run time. That
        // folder exists but is empty, so the last row passes the usage checks and fails for want
        // of an archive.
        var (status, output, errors) = await Run("dotnet", [tool, .. arguments.Select(argument => argument.Replace("SCRATCH", scratch.FullName, StringComparison.Ordinal))]);

        Assert.Equal(expected, status);
        Assert.StartsWith(said, (errors + output).Trim(), StringComparison.Ordinal);
    }

    private static string Root
    {
        get
        {
            string root = AppContext.BaseDirectory;
            while (!File.Exists(Path.Combine(root, "check")))
            {
                // GetDirectoryName gives null at the top of the disk, which ends the climb with an
                // error.
                root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("./check was not found above the tests.");
            }

            return root;
        }
    }

    private async Task<(int Status, string Output, string Errors)> Run(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true, WorkingDirectory = scratch.FullName };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        // Reading of the errors starts before the output is awaited; a child that filled one pipe
        // while the test waited on the other would hang both.
        var errors = process.StandardError.ReadToEndAsync();
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return (process.ExitCode, output, await errors);
    }
}
