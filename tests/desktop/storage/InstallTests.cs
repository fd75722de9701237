/*
 * Starts a damaged copy of the built game and checks how it ends, then checks the wording of the
 * message itself. For each row of Damages the test copies the build into a temporary folder, harms
 * one part, runs the game with no display and reads its exit code and output. The row without
 * damage is the control: it also ends with code 1, but must not ask for a new unpacking. The build
 * is found relative to the tests' own output folder, so the game has to be built first in the same
 * configuration.
 */
using System.Diagnostics;
using System.Threading.Tasks;

namespace Glimmerfold.Desktop.Tests;

/// <summary>A game folder unpacked in part says what is missing and to unpack again, with exit code 1 and no stack trace.</summary>
public sealed class InstallTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glimmerfold-install-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The first value is a path in the game's folder, with an optional word after a space for the
    /// kind of damage; without that word the part is deleted. The second is the name expected in
    /// the message: losing Data/contents.txt is reported as the loss of Data itself.
    /// </summary>
    public static TheoryData<string, string?> Damages => new()
    {
        { "", null },
        { "libSDL3.so", "libSDL3.so" },
        { "libSkiaSharp.so", "libSkiaSharp.so" },
        { "Data", "Data" },
        { "Data/contents.txt", "Data" },
        { "Data/sound/snd.txt", "Data/sound/snd.txt" },
        { "Data/xls.dat cut", "Data/xls.dat" },
        { "Data/title.dat grown", "Data/title.dat" },
    };

    /// <summary>The game as built, with one part taken away or damaged, started where no display is, so that no box waits for a click.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_part_missing_from_the_games_folder_is_named_and_the_start_ends_cleanly(string damage, string? named)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string game = Path.Combine(folder.FullName, "game");
        Copy(Built, game);
        string[] words = damage.Split(' ');
        string target = Path.Combine(game, words[0]);
        // An empty damage splits into one empty word, and target is then the game's folder itself.
        // The [""] case must stay ahead of the default, which would delete the whole copy.
        switch (words)
        {
            case [_, "cut"]:
                // A cut or grown file is still there under its name, so a check for presence alone
                // would not notice it.
                File.WriteAllBytes(target, File.ReadAllBytes(target)[..100]);
                break;
            case [_, "grown"]:
                File.AppendAllText(target, "!");
                break;
            case [""]:
                break;
            default:
                if (Directory.Exists(target))
                {
                    Directory.Delete(target, recursive: true);
                }
                else
                {
                    File.Delete(target);
                }

                break;
        }

        var start = new ProcessStartInfo(Path.Combine(game, "Glimmerfold")) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["GLIMMERFOLD_HOME"] = Path.Combine(folder.FullName, "home");
        using var process = Process.Start(start)!;
        // Both streams are read at once: a child that fills one pipe while the parent waits on the
        // other would stop for good.
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(1, process.ExitCode);
        // Three spaces and "at" open each frame of a .NET stack trace.
        Assert.DoesNotContain("   at ", errors + await output, StringComparison.Ordinal);
        if (named is null)
        {
            Assert.DoesNotContain("Unpack", errors, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal($"Glimmerfold cannot start: {named} is missing from its folder or damaged. Unpack the archive again.", errors.Trim());
        }
    }

    [Fact]
    public void The_message_names_the_part_and_asks_for_a_fresh_unpacking_in_the_desktops_language()
    {
        Assert.Equal(
            "Glimmerfold cannot start: Data/xls.dat is missing from its folder or damaged.\nUnpack the archive again, whole, and start the game from there.",
            StartWords.Unpack("Glimmerfold", "Data/xls.dat", japanese: false));
        string japanese = StartWords.Unpack("Glimmerfold", "Data/xls.dat", japanese: true);
        Assert.Contains("Data/xls.dat", japanese, StringComparison.Ordinal);
        Assert.Contains("もう一度展開", japanese, StringComparison.Ordinal);
        // With the game's name and the file's path taken out, two Latin letters in a row would
        // mean that English was left in the Japanese message.
        Assert.DoesNotMatch("[A-Za-z]{2,}", japanese.Replace("Glimmerfold", "", StringComparison.Ordinal).Replace("Data/xls.dat", "", StringComparison.Ordinal));
    }

    /// <summary>The game's own build beside this one, which has its Data folder and its native libraries.</summary>
    private static string Built
    {
        get
        {
            // BaseDirectory ends in a separator, and GetFileName would give an empty string if it
            // stayed. For bin/Tests/debug/ the result is bin/Glimmerfold/debug.
            string tests = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
            string pivot = Path.GetFileName(tests);
            string bin = Path.GetDirectoryName(Path.GetDirectoryName(tests))!;
            return Path.Combine(bin, "Glimmerfold", pivot);
        }
    }

    private static void Copy(string from, string to)
    {
        // EnumerateDirectories leaves out the root, so it is put in front. All folders are made
        // before any file because File.Copy does not create them.
        foreach (string directory in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories).Prepend(from))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
        }

        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }

        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Path.Combine(to, "Glimmerfold"), File.GetUnixFileMode(Path.Combine(from, "Glimmerfold")));
        }
    }
}
