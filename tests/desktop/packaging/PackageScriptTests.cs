/*
 * Runs scripts/package.sh in bash with an option after the destination folder, then checks the
 * exit status, the usage text and that the folder stays empty. Each case gets its own temporary
 * folder, which is both the script's argument and its working directory, and Dispose deletes it
 * afterwards.
 */
using System.Diagnostics;
using System.Threading.Tasks;

namespace Glimmerfold.Desktop.Tests;

/// <summary>The packaging command reads a dash as an option, never as the folder to make.</summary>
public sealed class PackageScriptTests : IDisposable
{
    private readonly DirectoryInfo caller = Directory.CreateTempSubdirectory("glimmerfold-package-");

    public void Dispose() => caller.Delete(recursive: true);

    [Theory]
    [InlineData("--help", 0)]
    [InlineData("-h", 0)]
    [InlineData("-x", 2)]
    public async Task An_option_answers_with_the_usage_and_makes_nothing(string option, int status)
    {
        string root = AppContext.BaseDirectory;
        // Climbs from the build output towards the root until a folder holds the script;
        // GetDirectoryName gives null past the root, which ends the search.
        while (!File.Exists(Path.Combine(root, "scripts", "package.sh")))
        {
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The packaging script was not found above the tests.");
        }

        var start = new ProcessStartInfo("bash", [Path.Combine(root, "scripts", "package.sh"), caller.FullName, option])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = caller.FullName,
        };
        using var process = Process.Start(start)!;
        // Both pipes are drained together, since a script blocked on a full error pipe would never
        // close its output.
        var errors = process.StandardError.ReadToEndAsync();
        string said = await process.StandardOutput.ReadToEndAsync() + await errors;
        await process.WaitForExitAsync();

        Assert.Equal(status, process.ExitCode);
        Assert.StartsWith("Usage: ./check package DIR", said, StringComparison.Ordinal);
        Assert.Empty(caller.EnumerateFileSystemInfos());
    }
}
