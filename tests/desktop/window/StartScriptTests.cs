using System.Diagnostics;

namespace Glimmerfold.Desktop.Tests;

/// <summary>
/// ./play starts the built game without building when nothing that the game reads has changed since the last build,
/// whether ./play or the build script made that build. Runs the real script on a small tree with a stand-in for dotnet.
/// </summary>
public sealed class StartScriptTests : IDisposable
{
    private readonly string tree = Directory.CreateTempSubdirectory("glimmerfold-start-").FullName;

    public StartScriptTests()
    {
        string setup = Path.Combine(RepositoryRoot(), "scripts", "setup.sh");
        Write("scripts/setup.sh", File.ReadAllText(setup));
        Write("Glimmerfold.slnx", "<Solution>\n  <Project Path=\"game/Game.csproj\" />\n  <Project Path=\"desktop/Desktop.csproj\" />\n  <Project Path=\"tests/game/Tests.csproj\" />\n</Solution>\n");
        Write("game/Game.csproj", "<Project />\n");
        Write("game/Lot.cs", "class Lot {}\n");
        Write("desktop/Desktop.csproj", "<Project>\n  <ItemGroup>\n    <ProjectReference Include=\"../game/Game.csproj\" />\n  </ItemGroup>\n</Project>\n");
        Write("desktop/Program.cs", "class Program {}\n");
        Write("tests/game/Tests.csproj", "<Project>\n  <ItemGroup>\n    <ProjectReference Include=\"../../game/Game.csproj\" />\n  </ItemGroup>\n</Project>\n");
        Write("tests/game/LotTests.cs", "class LotTests {}\n");
        Write("artifacts/bin/game", "");

        // The stand-in's log lies among the build's outputs, which the fingerprint leaves out.
        // Answers the SDK question as a .NET 10 would and notes every build that it is asked for.
        Write("bin/dotnet", "#!/usr/bin/env bash\nif [ \"$1\" = --list-sdks ]; then echo '10.0.100 [/sdk]'; else echo \"$*\" >>\"$BUILDS\"; fi\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Path.Combine(tree, "bin/dotnet"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    public void Dispose() => Directory.Delete(tree, recursive: true);

    /// <summary>The game's build: its content is built side by side with the rest, which does not wait for it.</summary>
    private static readonly string[] GameBuilds =
        ["build content -c Release -v quiet -nodeReuse:false", "build desktop -c Release -v quiet -nodeReuse:false -p:GameDataApart=true"];

    public static TheoryData<string, string?, bool> Starts => new()
    {
        // What was built first, the file then changed (none), and whether the start must build the game again.
        { "build Glimmerfold.slnx", null, false },
        { "build desktop", null, false },
        { "build_if_changed desktop artifacts/bin/game", null, false },
        { "build Glimmerfold.slnx", "game/Lot.cs", true },
        { "build Glimmerfold.slnx", "desktop/Program.cs", true },
        { "build Glimmerfold.slnx", "tests/game/LotTests.cs", false },
        { "build game", null, true },
        { "build tests/game/Tests.csproj", null, true },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_start_builds_the_game_only_when_a_source_changed_since_the_last_build(string first, string? changed, bool builds)
    {
        Run(first);
        Assert.NotEmpty(Builds());
        if (changed is not null)
        {
            File.AppendAllText(Path.Combine(tree, changed), "// changed\n");
        }

        File.Delete(Path.Combine(tree, "artifacts", "builds"));
        Run("build_if_changed desktop artifacts/bin/game");

        Assert.Equal(builds ? GameBuilds : [], Builds().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_start_builds_when_the_game_is_missing_though_the_sources_are_as_built()
    {
        Run("build Glimmerfold.slnx");
        File.Delete(Path.Combine(tree, "artifacts/bin/game"));

        File.Delete(Path.Combine(tree, "artifacts", "builds"));
        Run("build_if_changed desktop artifacts/bin/game");

        Assert.Equal(GameBuilds, Builds().Order(StringComparer.Ordinal));
    }

    private void Run(string command)
    {
        var start = new ProcessStartInfo("bash", ["-c", $"set -euo pipefail; source scripts/setup.sh; {command}"])
        {
            WorkingDirectory = tree,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["PATH"] = $"{Path.Combine(tree, "bin")}:{Environment.GetEnvironmentVariable("PATH")}";
        start.Environment["BUILDS"] = Path.Combine(tree, "artifacts", "builds");
        start.Environment.Remove("CONFIGURATION");
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} failed: {errors}");
    }

    private string[] Builds()
    {
        string log = Path.Combine(tree, "artifacts", "builds");
        return File.Exists(log) ? File.ReadAllLines(log) : [];
    }

    private void Write(string path, string text)
    {
        string full = Path.Combine(tree, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    private static string RepositoryRoot()
    {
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
