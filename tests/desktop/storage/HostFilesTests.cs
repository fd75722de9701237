/*
 * Checks what the desktop game does with files on the player's disk: preferences, modes, links,
 * pipes and folders in its way, leftovers of cut writes, the choice of data folder and reads of
 * assets. xUnit builds a new instance for each test case, so each case gets its own temporary
 * folder from the field and Dispose deletes it. The usual path is to lay out a state on disk, run
 * the code under test and read the disk back, often through a second FilePreferences on the same
 * path, which plays the next start. Tests that need Unix modes, pipes or variables return early
 * elsewhere, and then pass without checking anything.
 */
namespace Glimmerfold.Desktop.Tests;

public sealed class HostFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlySavedPreferencesOutliveTheProcess()
    {
        var first = new FilePreferences(PreferencesPath);
        first.SetString("name", "映画 \"一\"\n");
        first.SetFloat("volume", 0.1f);
        first.Save();
        // Set after Save and not saved again, so the second instance must not know it: a value
        // reaches the disk through Save, not through the setter.
        first.SetInt("late", 1);

        var second = new FilePreferences(PreferencesPath);
        // The quotes, the line break, the Japanese text and 0.1f, which has no exact binary form,
        // must all come back unchanged. GetInt on "name" finds a string there and has to give its
        // default, 7, rather than throw.
        Assert.Equal(("映画 \"一\"\n", 0.1f, 7), (second.GetString("name", ""), second.GetFloat("volume", 0), second.GetInt("name", 7)));
        Assert.False(second.HasKey("late"));
    }

    /// <summary>
    /// A folder that the game makes, and what it writes there, are the user's alone; a folder that was there already (a shared
    /// one, a home folder) and everything in it keep their modes: a file of the player's, the settings, and a hard link to a file
    /// outside, whose mode is that file's own.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_what_the_game_makes_is_narrowed(bool isThere)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // In octal these are 1777, open to all with the sticky bit, and 644. Both grant more than
        // the owner's own access, so any narrowing of them would show when the modes are compared.
        const UnixFileMode Sticky = (UnixFileMode)0b1_111_111_111, Shared = (UnixFileMode)0b110_100_100;
        string home = Path.Combine(folder.FullName, "home"), outside = Path.Combine(folder.FullName, "outside");
        string[] found = [home, Path.Combine(home, "notes.txt"), Path.Combine(home, "settings.json"), Path.Combine(home, "linked")];
        if (isThere)
        {
            Directory.CreateDirectory(home);
            File.SetUnixFileMode(home, Sticky);
            File.WriteAllText(found[1], "the player's");
            File.WriteAllText(found[2], "{}");
            File.WriteAllText(outside, "outside");
            // Without -s, ln makes a hard link: a second name for the same file, with one mode
            // between them. Narrowing home/linked would therefore narrow the file outside too. The
            // wait matters because the loop below sets the mode through this name.
            System.Diagnostics.Process.Start("ln", [outside, found[3]])!.WaitForExit();
            // Skips found[0], the folder, which has its own mode already, and covers the three
            // files in it.
            foreach (string path in found[1..])
            {
                File.SetUnixFileMode(path, Shared);
            }
        }

        PrivateFolder.Prepare(home);
        new FilePreferences(Path.Combine(home, "preferences.json")).Save();
        // Made by a plain call that asks for no mode, and still expected to be 700 below. What
        // narrows new entries must therefore also act on things made later, not just on the paths
        // handed to Prepare or Save.
        Directory.CreateDirectory(Path.Combine(home, "rs"));

        Assert.Equal((UnixFileMode)0b110_000_000, File.GetUnixFileMode(Path.Combine(home, "preferences.json")));
        Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(Path.Combine(home, "rs")));
        if (isThere)
        {
            // The modes come in the order of found: the folder first, then its three files.
            Assert.Equal([Sticky, Shared, Shared, Shared], found.Select(File.GetUnixFileMode));
            Assert.Equal(Shared, File.GetUnixFileMode(outside));
        }
        else
        {
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(home));
        }
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.tmp")]
    public void ALinkWherePreferencesGoIsSetAsideAndTheFileItLeadsToIsUntouched(string place)
    {
        string outside = Path.Combine(folder.FullName, "outside");
        string home = Path.Combine(folder.FullName, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(outside, "the user's own");
        // The link stands either at the final name or at the temporary name beside it. A write
        // that followed it in either place would replace the text of the file outside.
        File.CreateSymbolicLink(Path.Combine(home, place), outside);

        var preferences = new FilePreferences(Path.Combine(home, "preferences.json"));
        preferences.SetInt("a", 1);
        preferences.Save();

        Assert.Equal("the user's own", File.ReadAllText(outside));
        Assert.Equal(1, new FilePreferences(Path.Combine(home, "preferences.json")).GetInt("a", 0));
        // The link itself is kept under a new name and still points outside. LinkTarget is null
        // for anything that is not a link, so the next check shows that an ordinary file now has
        // the preferences' name.
        Assert.Equal(outside, new FileInfo(Path.Combine(home, place + ".link.1")).LinkTarget);
        Assert.Null(new FileInfo(Path.Combine(home, "preferences.json")).LinkTarget);
    }

    /// <summary>A folder of the player's where the game keeps a file would refuse that file for good; it is moved aside whole instead.</summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData(InstanceLock.FileName)]
    public void AFolderWhereTheGameKeepsAFileIsMovedAsideWholeAndTheFileWritten(string place)
    {
        string home = Path.Combine(folder.FullName, "home");
        // The nested folder and its file show that the whole tree moves, since a move of the top
        // level alone would lose them.
        Directory.CreateDirectory(Path.Combine(home, place, "inner"));
        File.WriteAllText(Path.Combine(home, place, "inner", "kept"), "the user's own");

        Assert.True(InstanceLock.TryTake(home, out var taken));
        using (taken)
        {
            // Refusal is checked apart from TryTake's result: the lock has to be taken without
            // complaint even when a folder stood at its file's name.
            Assert.Null(taken.Refusal);
            var preferences = new FilePreferences(Path.Combine(home, "preferences.json"));
            preferences.SetInt("a", 1);
            preferences.Save();
        }

        Assert.Equal(1, new FilePreferences(Path.Combine(home, "preferences.json")).GetInt("a", 0));
        Assert.Equal("the user's own", File.ReadAllText(Path.Combine(home, place + ".folder.1", "inner", "kept")));
        // File.Exists is false for a folder, so this proves that a file took its place. In the
        // lock's case the lock has been disposed by now, so its file must also outlast its
        // release.
        Assert.True(File.Exists(Path.Combine(home, place)));
    }

    /// <summary>Opening a named pipe waits for a writer: the start would hang before its window.</summary>
    [Fact]
    public async System.Threading.Tasks.Task ANamedPipeWherePreferencesGoIsNeverOpenedAndIsSetAside()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using (var made = System.Diagnostics.Process.Start("mkfifo", [PreferencesPath]))
        {
            made.WaitForExit();
        }

        // The constructor runs on a pool thread so that an open which blocks fails the test with a
        // timeout after ten seconds instead of hanging the whole run.
        var preferences = await System.Threading.Tasks.Task.Run(() => new FilePreferences(PreferencesPath)).WaitAsync(TimeSpan.FromSeconds(10));
        preferences.SetInt("a", 1);
        preferences.Save();

        Assert.Equal(1, new FilePreferences(PreferencesPath).GetInt("a", 0));
        // The pipe is neither a link nor a folder, so it gets the suffix of unreadable
        // preferences. File.Exists is true for a pipe as well, and looking at it this way does not
        // open it.
        Assert.True(File.Exists(PreferencesPath + ".damaged.1"));
    }

    [Fact]
    public void TheNextStartRemovesWhatCutWritesLeftAndSetsAsideLinksAmongThem()
    {
        string home = Path.Combine(folder.FullName, "home");
        string outside = Path.Combine(folder.FullName, "outside");
        Directory.CreateDirectory(Path.Combine(home, "rs"));
        File.WriteAllText(outside, "the user's own");
        // The first two carry the names of unfinished writes and must go. The last two are as
        // empty but have finished names, so it is the name and not the missing content that
        // decides.
        foreach (string leftover in new[] { "preferences.json.tmp", "rs/0001.writing", "rs/0001", "preferences.json" })
        {
            File.WriteAllText(Path.Combine(home, leftover), "");
        }

        // Has the name of a leftover but is a link, so it is renamed to end in .link.1 rather than
        // deleted.
        File.CreateSymbolicLink(Path.Combine(home, "rs", "0000.writing"), outside);

        Leftovers.Clean(home);

        Assert.Equal(
            ["preferences.json", "rs", "rs/0000.writing.link.1", "rs/0001"],
            Directory.EnumerateFileSystemEntries(home, "*", SearchOption.AllDirectories).Select(entry => Path.GetRelativePath(home, entry).Replace('\\', '/')).Order(StringComparer.Ordinal));
        Assert.Equal("the user's own", File.ReadAllText(outside));
    }

    /// <summary>
    /// Only the game's own temporaries go. A file of the player's that only ends like one, a folder of theirs, one in the
    /// place of a record or a temporary, one that the game set aside, and a link of theirs all stay with what they hold.
    /// </summary>
    [Fact]
    public void TheStartRemovesOnlyTheGamesOwnLeftovers()
    {
        string home = Path.Combine(folder.FullName, "home");
        string theirs = Path.Combine(folder.FullName, "theirs");
        // What must go: certain names with .tmp at the top, a numbered screenshot, and .writing
        // files directly in rs or at various depths below files.
        string[] games = ["preferences.json.tmp", "running.lock.tmp", "start.methods.tmp", "temporary_screenshot12.png.tmp", "rs/0001.writing", "files/lineup/list.writing", "files/news/a/b.writing"];
        // Near misses that must stay. The screenshot has words where the game's has a number,
        // files/news/x.tmp has the wrong ending for its place, and several .writing files lie
        // inside folders that stand where a record or a temporary would be.
        string[] players =
        [
            "notes.tmp", "notes.writing", "rs.tmp", "videos/clip.tmp", "videos/draft.writing", "files/news/x.tmp", "temporary_screenshot of mine.png.tmp",
            "rs/0002/kept.writing", "rs/0002.folder.1/kept.writing", "rs/bad0000.1/kept.writing", "rs/0003.writing/kept.writing",
            "preferences.json.damaged.1/kept.tmp", "preferences.json.folder.2/kept.tmp", "files/text.writing/kept.writing",
        ];
        // The two names under ../theirs land outside home. 0001.writing there has a name that is
        // removed inside rs, so a cleaning that followed the link rs/elsewhere could delete it.
        foreach (string name in games.Concat(players).Append("../theirs/clip.tmp").Append("../theirs/0001.writing"))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(home, name))!);
            File.WriteAllText(Path.Combine(home, name), "");
        }

        foreach (string link in new[] { "elsewhere", "rs/elsewhere", "files/elsewhere", "elsewhere.tmp" })
        {
            File.CreateSymbolicLink(Path.Combine(home, link), theirs);
        }

        File.CreateSymbolicLink(Path.Combine(home, "letter.tmp"), Path.Combine(theirs, "clip.tmp"));
        var before = Entries(home);

        Leftovers.Clean(home);

        // Except keeps the order of the sorted list, so the comparison fails if one of the game's
        // leftovers survives and also if anything else goes. Folders emptied by the cleaning, such
        // as files/news/a/b.writing's parent, have to stay too.
        Assert.Equal(before.Except(games), Entries(home));
        Assert.Equal(["0001.writing", "clip.tmp"], Entries(theirs));
    }

    /// <summary>
    /// Enumeration order is not fixed and separators differ by system, so paths are made relative,
    /// given forward slashes and sorted by ordinal value before they are compared.
    /// </summary>
    private static string[] Entries(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Select(entry => Path.GetRelativePath(folder, entry).Replace('\\', '/')).Order(StringComparer.Ordinal)];

    [Fact]
    public void DamagedAndHugePreferenceFilesAreSetAsideAndTheNewestFiveCopiesKept()
    {
        // Each pass writes JSON without its closing brace, then loads and saves, which moves the
        // broken text to .damaged.1 and the older copies up by one. After the sixth pass the
        // newest copy holds 6.
        for (int damage = 1; damage <= 6; damage++)
        {
            File.WriteAllText(PreferencesPath, $"{{\"a\": {damage}");
            new FilePreferences(PreferencesPath).Save();
        }

        // One GiB, 1,073,741,824 bytes. It has to be set aside like the broken text, and the
        // length checked below shows that it was kept whole.
        using (var huge = File.Create(PreferencesPath))
        {
            huge.SetLength(1L << 30);
        }

        var rebuilt = new FilePreferences(PreferencesPath);
        rebuilt.SetInt("b", 2);
        rebuilt.Save();

        Assert.Equal(2, new FilePreferences(PreferencesPath).GetInt("b", 0));
        Assert.Equal(1L << 30, new FileInfo(PreferencesPath + ".damaged.1").Length);
        // The huge file took place 1 and pushed the rest up: 6, 5, 4 and 3 now stand at places 2
        // to 5. The copies of 2 and 1 fell off the end, so no place 6 exists.
        Assert.Equal(["{\"a\": 6", "{\"a\": 5", "{\"a\": 4", "{\"a\": 3"], [.. Enumerable.Range(2, 4).Select(copy => File.ReadAllText($"{PreferencesPath}.damaged.{copy}"))]);
        Assert.False(File.Exists(PreferencesPath + ".damaged.6"));
    }

    /// <summary>
    /// The system's folder for users' data unless GLIMMERFOLD_HOME moves it; a "~" there is the home folder, and a path that is no
    /// full one, in the variable or in HOME, is refused by name rather than taken from the folder that the game starts in.
    /// </summary>
    [Theory]
    [InlineData(null, "{data}", "/home/player", "{data}/Game")]
    [InlineData(null, null, "/home/player", "/home/player/.local/share/Game")]
    [InlineData(null, "relative/data", "/home/player", "/home/player/.local/share/Game")]
    [InlineData("/srv/saves", "{data}", "/home/player", "/srv/saves")]
    [InlineData("~/games", "{data}", "/home/player", "/home/player/games")]
    [InlineData("~", "{data}", "/home/player", "/home/player")]
    [InlineData("saves", "{data}", "/home/player", "GLIMMERFOLD_HOME is \"saves\", which is not a full path")]
    [InlineData("~/games", "{data}", "player", "HOME is \"player\", which is not a full path")]
    [InlineData(null, null, "player", "HOME is \"player\", which is not a full path")]
    public void TheDataFolderIsWhereTheSystemKeepsUsersDataUnlessTheHomeVariableMovesIt(string? chosen, string? data, string userHome, string found)
    {
        // The rows follow the Linux rules: XDG_DATA_HOME when it is a full path, otherwise
        // .local/share under HOME, each with the game's name added. GLIMMERFOLD_HOME overrides
        // both and is used as it is, with no name added.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return;
        }

        string[] names = ["GLIMMERFOLD_HOME", "XDG_DATA_HOME", "HOME"];
        // Environment variables belong to the whole process, so the old values are kept and put
        // back in the finally block. A null stands for a variable that was not set, and setting
        // null removes it again.
        var before = names.Select(Environment.GetEnvironmentVariable).ToList();
        try
        {
            Environment.SetEnvironmentVariable(names[0], chosen);
            // Attribute arguments must be constants, so the rows write {data} where the temporary
            // folder's path belongs. A null row stays null and removes the variable.
            Environment.SetEnvironmentVariable(names[1], data?.Replace("{data}", folder.FullName, StringComparison.Ordinal));
            Environment.SetEnvironmentVariable(names[2], userHome);
            string said;
            try
            {
                // A folder found and the message of a refusal both end in the same string, so one
                // check serves all rows. It looks for a part of the text because a refusal may say
                // more than the row quotes.
                said = DataFolder.Find("Game");
            }
            catch (InvalidOperationException refusal)
            {
                said = refusal.Message;
            }

            Assert.Contains(found.Replace("{data}", folder.FullName, StringComparison.Ordinal), said, StringComparison.Ordinal);
        }
        finally
        {
            for (int i = 0; i < names.Length; i++)
            {
                Environment.SetEnvironmentVariable(names[i], before[i]);
            }
        }
    }

    [Fact]
    public void AssetNamesCannotLeaveTheirFolder()
    {
        // Nothing has made Data yet, so Write has to create the folder as well as the file.
        WholeFile.Write(Path.Combine(folder.FullName, "Data", "inside"), [1]);
        WholeFile.Write(PreferencesPath, [2]);
        var assets = new FolderAssets(Path.Combine(folder.FullName, "Data"));

        Assert.Equal([1], assets.Read("inside"));
        // The first two names lead to a file that exists, one by climbing and one as a full path,
        // which Path.Combine would take in place of the folder. Null for them is thus a refusal,
        // not a failed search. "missing" shows that absence also gives null and no exception.
        Assert.All(["../preferences.json", PreferencesPath, "missing"], name => Assert.Null(assets.Read(name)));
    }
}
