namespace Glimmerfold.Playtest;

/// <summary>
/// The trials of the start's clean-up of what cut writes left: it must remove the game's own temporaries and nothing of
/// the player's that only looks like one, in the data folder, in a folder that the game set aside, or behind a link.
/// </summary>
public static partial class HostileFolders
{
    private static Trial[] LeftoverTrials =>
    [
        new("files of the player's named like temporaries, beside the game's own leftovers", "", "", Shipped, home =>
        {
            PlayersFiles(home, "notes.tmp", "notes.writing", "the player's/clip.tmp", "the player's/draft.writing", "rs.tmp");
            PlayersFiles(home, GamesLeftovers);
        })
        {
            Keeps = ["notes.tmp", "notes.writing", "the player's", "rs.tmp"],
            Removes = GamesLeftovers,
        },
        // Set aside whole because they stood where a file of the game's goes, or were damaged: what they hold is as it was.
        new("folders set aside or in a temporary's place, holding files named like temporaries", "", "", Shipped, home => PlayersFiles(
            home,
            "rs/0002.folder.1/kept.writing",
            "rs/0002.folder.1/inner/kept.tmp",
            "rs/bad0003.1/kept.writing",
            "preferences.json.folder.1/kept.tmp",
            "preferences.json.damaged.2/kept.tmp",
            "rs/0004.writing/kept.writing",
            "start.methods.tmp/kept.tmp"))
        {
            Keeps = ["rs/0002.folder.1", "rs/bad0003.1", "preferences.json.folder.1", "preferences.json.damaged.2", "rs/0004.writing", "start.methods.tmp"],
        },
        new("links to folders elsewhere, holding files named like temporaries", "", "", Shipped, home =>
        {
            string theirs = Path.Combine(Path.GetDirectoryName(home)!, "outside", "theirs");
            PlayersFiles(theirs, "clip.tmp", "draft.writing", "0001.writing");
            Directory.CreateDirectory(Path.Combine(home, "files"));
            foreach (string place in new[] { "elsewhere", "rs/elsewhere", "files/elsewhere", "elsewhere.tmp" })
            {
                File.CreateSymbolicLink(Path.Combine(home, place), theirs);
            }

            // A link of the player's that only looks like a temporary, leading to a file of theirs.
            File.CreateSymbolicLink(Path.Combine(home, "notes.tmp"), Path.Combine(Path.GetDirectoryName(home)!, "outside", Target));
        })
        {
            Keeps = ["elsewhere", "rs/elsewhere", "files/elsewhere", "elsewhere.tmp", "notes.tmp"],
        },
    ];

    /// <summary>What writes that a kill cut short leave, each of which the next start removes.</summary>
    private static string[] GamesLeftovers => ["preferences.json.tmp", "start.methods.tmp", "running.lock.tmp", "rs/0003.writing", "files/lineup/list.writing"];

    private static void PlayersFiles(string folder, params string[] names)
    {
        foreach (string name in names)
        {
            string path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, PlayersOwn);
        }
    }
}
