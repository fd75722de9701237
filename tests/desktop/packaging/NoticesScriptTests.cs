/*
 * Runs scripts/notices.sh on a made-up published folder and packages folder and reads the notices
 * from its output and the complaints from its errors. The constructor lays out a complete tree in
 * which nothing lacks a notice. Each test then runs the script on it as it is, or first takes away
 * or adds what its case is about. Run points the script at this tree through its arguments and
 * environment.
 */
using System.Diagnostics;

namespace Glimmerfold.Desktop.Tests;

/// <summary>
/// The notices of a build for players come from the packages that it was made from, and the packaging fails when a
/// library or program in it has none. Runs the real script on a small published folder and packages folder.
/// </summary>
public sealed class NoticesScriptTests : IDisposable
{
    private readonly string tree = Directory.CreateTempSubdirectory("glimmerfold-notices-").FullName;

    /// <summary>
    /// xUnit makes a new instance for each case, so a test may delete from the tree without harming
    /// the next.
    /// </summary>
    public NoticesScriptTests()
    {
        // This list ties each shipped file to the package that brought it. Game and Engine are
        // projects, not packages, and so need no notice.
        Write("published/Game.deps.json", """
            {
              "targets": {
                ".NETCoreApp,Version=v10.0": {},
                ".NETCoreApp,Version=v10.0/linux-x64": {
                  "Game/1.0.0": { "runtime": { "Game.dll": {} } },
                  "Engine/1.0.0": { "runtime": { "Engine.dll": {} } },
                  "Sound.Reader/2.1.0": { "runtime": { "lib/net8.0/SoundReader.dll": {} } },
                  "Window.Bindings/3.0.0": { "runtime": { "lib/net8.0/WindowBindings.dll": {} }, "native": { "runtimes/linux-x64/native/libSDL3.so": {} } },
                  "runtimepack.Microsoft.NETCore.App.Runtime.linux-x64/10.0.1": { "runtime": { "System.Runtime.dll": {} }, "native": { "libcoreclr.so": {} } }
                }
              },
              "libraries": {
                "Game/1.0.0": { "type": "project" },
                "Engine/1.0.0": { "type": "project" },
                "Sound.Reader/2.1.0": { "type": "package" },
                "Window.Bindings/3.0.0": { "type": "package" },
                "runtimepack.Microsoft.NETCore.App.Runtime.linux-x64/10.0.1": { "type": "runtimepack" }
              }
            }
            """);
        // Empty files will do, as the tests look for their names alone. The font is not in the
        // list above; its licence reaches the script as an argument.
        foreach (string file in (string[])["Game.dll", "Engine.dll", "SoundReader.dll", "WindowBindings.dll", "libSDL3.so", "System.Runtime.dll", "libcoreclr.so", "Fonts/Gothic.ttf"])
        {
            Write($"published/{file}", "");
        }

        // The launcher has no extension and is missing from the list above, so the script has to
        // find it in the folder. The execute bit is set only off Windows, where SetUnixFileMode is
        // supported.
        Write("published/Game", "");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Path.Combine(tree, "published/Game"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Write("published/Data/sound/theme.ogg", "");
        // Package folders are in lower case although the list says Sound.Reader. The text ends in
        // "\r\n" here and is expected with "\n" alone.
        Write("packages/sound.reader/2.1.0/LICENSE", "The sound reader's own licence.\r\n");
        Write("packages/window.bindings/3.0.0/window.bindings.nuspec", Nuspec("MIT"));
        Write("packages/microsoft.netcore.app.runtime.linux-x64/10.0.1/THIRD-PARTY-NOTICES.TXT", "The runtime's notices.\n");
        Write("packages/microsoft.netcore.app.host.linux-x64/10.0.1/LICENSE.TXT", "The launcher's licence.\n");
        Write("font-copyright", "The font's licence.\n");
    }

    public void Dispose() => Directory.Delete(tree, recursive: true);

    [Fact]
    public void Each_component_has_its_own_packages_licence_or_the_text_of_the_one_its_package_names()
    {
        (int status, string notices, string errors) = Run();

        Assert.True(status == 0, errors);
        // No text in the tree holds the MIT or zlib wording, so finding it shows that the script
        // supplied it. The line break after "Game" makes sure that the launcher stands alone on
        // its line.
        foreach (string expected in (string[])[
            "Shipped as: SoundReader.dll", "The sound reader's own licence.\n",
            "Shipped as: WindowBindings.dll libSDL3.so", "Copyright (c) Window Makers", "Permission is hereby granted",
            "zlib License", "Shipped as: System.Runtime.dll libcoreclr.so", "The runtime's notices.",
            "Shipped as: Game\n", "The launcher's licence.", "Fonts/Gothic.ttf", "The font's licence."])
        {
            Assert.Contains(expected, notices, StringComparison.Ordinal);
        }

        // The program's own library and its data must not be listed as the work of others.
        Assert.DoesNotContain("Game.dll", notices, StringComparison.Ordinal);
        Assert.DoesNotContain("theme.ogg", notices, StringComparison.Ordinal);
    }

    [Fact]
    public void A_launcher_whose_pack_has_no_notice_files_comes_under_the_runtimes_notices()
    {
        File.Delete(Path.Combine(tree, "packages/microsoft.netcore.app.host.linux-x64/10.0.1/LICENSE.TXT"));

        (int status, string notices, string errors) = Run();

        Assert.True(status == 0, errors);
        // With no licence of its own, the launcher joins the end of the runtime's line instead of
        // failing the run.
        Assert.Contains("Shipped as: System.Runtime.dll libcoreclr.so Game\n", notices, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first string must match its case in the switch below letter for letter; one that matches
    /// none runs the default, which is the launcher's gap.
    /// </summary>
    public static TheoryData<string, string> Gaps => new()
    {
        // A change to the fixture, and the file that is then left without a notice.
        { "a library that no package brought", "libstray.so" },
        { "a package missing from the packages folder", "SoundReader.dll" },
        { "a package that names a licence without its text", "WindowBindings.dll" },
        { "a runtime with no notice files", "libcoreclr.so" },
        { "a launcher whose pack has no notice files, beside a runtime with none", "Game" },
    };

    [Theory]
    [MemberData(nameof(Gaps))]
    public void A_library_without_a_notice_fails_the_packaging_by_name(string gap, string uncovered)
    {
        switch (gap)
        {
            case "a library that no package brought":
                Write("published/libstray.so", "");
                break;
            case "a package missing from the packages folder":
                Directory.Delete(Path.Combine(tree, "packages/sound.reader"), recursive: true);
                break;
            case "a package that names a licence without its text":
                // The nuspec is overwritten with a licence name that has no known text, so naming
                // a licence is not enough to pass.
                Write("packages/window.bindings/3.0.0/window.bindings.nuspec", Nuspec("LicenseRef-Unknown"));
                break;
            case "a runtime with no notice files":
                File.Delete(Path.Combine(tree, "packages/microsoft.netcore.app.runtime.linux-x64/10.0.1/THIRD-PARTY-NOTICES.TXT"));
                break;
            // Both files have to go: with the runtime's notices still there, the launcher would
            // come under them and the run would succeed.
            default:
                File.Delete(Path.Combine(tree, "packages/microsoft.netcore.app.host.linux-x64/10.0.1/LICENSE.TXT"));
                File.Delete(Path.Combine(tree, "packages/microsoft.netcore.app.runtime.linux-x64/10.0.1/THIRD-PARTY-NOTICES.TXT"));
                break;
        }

        (int status, _, string errors) = Run();

        Assert.NotEqual(0, status);
        Assert.Contains(uncovered, errors, StringComparison.Ordinal);
        // The complaint must name what lacks a notice without blaming the program's own library.
        Assert.DoesNotContain("Game.dll", errors, StringComparison.Ordinal);
    }

    private static string Nuspec(string licence) =>
        $"<package><metadata><id>Window.Bindings</id><authors>Window Makers</authors><license type=\"expression\">{licence}</license></metadata></package>\n";

    private (int Status, string Notices, string Errors) Run()
    {
        string script = Path.Combine(RepositoryRoot(), "scripts", "notices.sh");
        var start = new ProcessStartInfo("bash", [script, Path.Combine(tree, "published"), Path.Combine(tree, "font-copyright")])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Both variables lead into the test's tree, so packages on the machine cannot fill a gap.
        // The dotnet folder is never made, which leaves the script no installed notices to find
        // there.
        start.Environment["NUGET_PACKAGES"] = Path.Combine(tree, "packages");
        start.Environment["DOTNET_ROOT"] = Path.Combine(tree, "dotnet");
        using var process = Process.Start(start)!;
        // The errors are read in the background while the output is drained, so neither pipe can
        // fill up and stall the script.
        var errors = process.StandardError.ReadToEndAsync();
        string notices = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, notices, errors.Result);
    }

    private void Write(string path, string text)
    {
        string full = Path.Combine(tree, path);
        // The parent folders are made first because WriteAllText does not make them; an existing
        // file is replaced, which the licence gap relies on.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    private static string RepositoryRoot()
    {
        // The climb starts at the test's output folder and ends when a folder has no parent.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "scripts", "notices.sh")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The notices script was not found above the tests.");
    }
}
