/*
 * Runs the real scripts/setup.sh in a temporary tree against a fake dotnet and checks what its
 * build function tells on standard error. The constructor lays out the tree: the script copied
 * from the repository, an empty project and the fake in bin. Build then runs bash there with that
 * bin first on PATH and returns the exit code with the text. The FAIL variable, read by the fake,
 * chooses between a build that ends well and one that stops with a compiler error.
 */
using System.Diagnostics;

namespace Glimmerfold.Desktop.Tests;

/// <summary>
/// A first ./play tells each stage of its build as it ends, and still fails as the build does. Runs the real script
/// with a stand-in for dotnet that prints what a build prints.
/// </summary>
public sealed class BuildStagesTests : IDisposable
{
    private readonly string tree = Directory.CreateTempSubdirectory("glimmerfold-stages-").FullName;

    public BuildStagesTests()
    {
        Write("scripts/setup.sh", File.ReadAllText(Path.Combine(RepositoryRoot(), "scripts", "setup.sh")));
        Write("desktop/Desktop.csproj", "<Project />\n");
        // Answers three kinds of call: the SDK query, the content build, and any other, which
        // prints restore, compile and warning lines. A non-empty FAIL ends that last one with an
        // error and code 1 before the final line.
        Write("bin/dotnet", """
            #!/usr/bin/env bash
            if [ "$1" = --list-sdks ]; then echo '10.0.100 [/sdk]'; exit 0; fi
            # The game's content is built beside it, by a build of its own.
            if [ "$2" = content ]; then echo '  content: rendered the music in 7.1 s'; exit 0; fi
            echo '  Determining projects to restore...'
            echo '  Restored /tree/desktop/Desktop.csproj (in 120 ms).'
            echo '  Pelko.Engine -> /tree/artifacts/bin/Pelko.Engine/release/Pelko.Engine.dll'
            echo '/tree/desktop/Program.cs(3,1): warning CS0168: The variable is declared but never used'
            [ -z "$FAIL" ] || { echo '/tree/desktop/Program.cs(4,1): error CS1002: ; expected'; exit 1; }
            echo '  Glimmerfold compiled ahead of time'
            """);
        if (!OperatingSystem.IsWindows())
        {
            // A file written by WriteAllText is not executable, and the shell could not run the
            // fake without this.
            File.SetUnixFileMode(Path.Combine(tree, "bin/dotnet"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    public void Dispose() => Directory.Delete(tree, recursive: true);

    [Fact]
    public void Each_stage_is_told_once_with_its_time_and_nothing_else_is()
    {
        (int status, string told) = Build(fails: false);

        Assert.Equal(0, status);
        // After the heading, each line must be a time such as "0.1 s", two spaces and a stage. A
        // line of another shape, such as the fake's warning, would yield an empty string from the
        // match and break the comparison; sorting takes the order out of it.
        string[] lines = told.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("Building Glimmerfold", lines[0]);
        // The content's stages come whenever its build, side by side with the game's, tells them.
        Assert.Equal(
            ["Glimmerfold compiled ahead of time", "compiled Pelko.Engine", "content: rendered the music in 7.1 s", "restored the packages"],
            lines[1..].Select(line => System.Text.RegularExpressions.Regex.Match(line, @"^ *\d+\.\d s  (.*)$").Groups[1].Value).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_failed_build_fails_and_shows_what_the_compiler_said()
    {
        (int status, string told) = Build(fails: true);

        Assert.NotEqual(0, status);
        Assert.Contains("error CS1002", told, StringComparison.Ordinal);
        Assert.DoesNotContain("compiled ahead of time", told, StringComparison.Ordinal);
    }

    private (int Status, string Told) Build(bool fails)
    {
        var start = new ProcessStartInfo("bash", ["-c", "set -euo pipefail; source scripts/setup.sh; NARRATE=1 build desktop"])
        {
            WorkingDirectory = tree,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // The fake's folder goes in front so that dotnet resolves to it, while the rest of PATH
        // still provides bash and its tools.
        start.Environment["PATH"] = $"{Path.Combine(tree, "bin")}:{Environment.GetEnvironmentVariable("PATH")}";
        start.Environment["FAIL"] = fails ? "1" : "";
        // A CONFIGURATION set in the caller's shell would otherwise reach the script and could
        // change what it builds.
        start.Environment.Remove("CONFIGURATION");
        using var process = Process.Start(start)!;
        // Standard error is read in the background while standard output is drained, since a full
        // pipe on either would block the script.
        var told = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, told.Result);
    }

    private void Write(string path, string text)
    {
        string full = Path.Combine(tree, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the tests' output folder until a parent holds the script, so the depth of
        // that folder does not matter; above the root, Parent is null and the loop ends in the
        // exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "scripts", "setup.sh")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The build script was not found above the tests.");
    }
}
