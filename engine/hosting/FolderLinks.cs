using System.Globalization;

namespace Pelko.Engine;

/// <summary>
/// Writes into the data folder without following a link: a link there may lead to any file the user owns, and
/// writing through it would overwrite that file with a save. A link is moved aside, never opened, and said.
/// </summary>
public static class FolderLinks
{
    /// <summary>True when the entry itself is a link, whether or not it leads anywhere.</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Moves a link at <paramref name="path"/> to the first free name of the form path.link.N. Anything else stays.</summary>
    public static void SetAside(string path)
    {
        if (!IsLink(path))
        {
            return;
        }

        string aside = FreeName(path, "link");

        // A rename moves the link itself, never what it leads to; the runtime's file move refuses a link to a folder.
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        Console.Error.WriteLine($"A link at {path} led to {new FileInfo(aside).LinkTarget}; it was moved to {aside}, and nothing was written through it.");
    }

    /// <summary>
    /// Makes the place of one of the game's files free of anything that is not a file: a link is set aside as above, and
    /// a folder, which is not the game's and may hold the player's own things, is moved whole to path.folder.N. Left
    /// there, it would refuse every write of that file for good, and the game would say only that it cannot save.
    /// </summary>
    public static void SetAsideAllButFile(string path)
    {
        SetAside(path);
        if (!Directory.Exists(path))
        {
            return;
        }

        string aside = FreeName(path, "folder");
        Directory.Move(path, aside);
        Console.Error.WriteLine($"A folder stood at {path}, where the game keeps a file; it was moved whole to {aside}.");
    }

    /// <summary>
    /// Makes a temporary file that did not exist before. A leftover file is removed and a link set aside; then the file is
    /// made new and exclusive, which a link that appears in the meantime refuses rather than follows.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        SetAside(path);
        if (File.Exists(path))
        {
            File.Delete(path);
        }
        else if (Directory.Exists(path))
        {
            // A folder at a temporary's name is refused as the system refuses writing over a folder: the write fails
            // and says so, and the file it would have replaced stays whole.
            throw new UnauthorizedAccessException($"{path} is a folder.");
        }

        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Writes <paramref name="temporary"/> new, then moves it over <paramref name="path"/>, setting aside a link at either.</summary>
    /// <exception cref="UnauthorizedAccessException">The file is read-only: its user took the right to change it away.</exception>
    public static void Replace(string path, string temporary, ReadOnlySpan<byte> contents, Action<FileStream>? flushed = null)
    {
        // A rename would replace a read-only file in a folder that may be written, and the superuser ignores the rights.
        if (IsReadOnly(path))
        {
            throw new UnauthorizedAccessException($"{path} is read-only.");
        }

        try
        {
            using (var file = CreateNew(temporary))
            {
                file.Write(contents);
                if (flushed is null)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    flushed(file);
                }
            }

            SetAsideAllButFile(path);
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary) && !IsLink(temporary))
        {
            // A full disk leaves an empty or partial temporary, which nothing would read.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>The path with every link on the way replaced by where it leads, as the system would follow it.</summary>
    /// <exception cref="IOException">The links go round in a circle, or lead too far.</exception>
    public static string Resolve(string path) => Resolve(Path.GetFullPath(path), 0);

    /// <summary>Sets aside every link from below <paramref name="root"/> down to <paramref name="path"/>, so that a write there stays in the folder.</summary>
    public static void SetAsideBelow(string root, string path)
    {
        string below = Path.GetRelativePath(root, path);
        string current = root;
        foreach (string part in below.Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Path.Combine(current, part);
            SetAside(current);
        }
    }

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    // As many as the system itself follows before it gives up.
    private const int LongestChain = 40;

    private static string Resolve(string full, int followed)
    {
        string root = Path.GetPathRoot(full)!;
        string current = root;
        foreach (string part in full[root.Length..].Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Path.Combine(current, part);
            if (IsLink(current))
            {
                if (++followed > LongestChain)
                {
                    throw new IOException($"The links at {full} go round in a circle.");
                }

                string target = new FileInfo(current).LinkTarget!;
                current = Resolve(Path.GetFullPath(target, Path.GetDirectoryName(current)!), followed);
            }
        }

        return current;
    }

    private static bool IsReadOnly(string path)
    {
        var file = new FileInfo(path);
        return file.Exists && file.LinkTarget is null && (OperatingSystem.IsWindows()
            ? file.IsReadOnly
            : (file.UnixFileMode & UnixFileMode.UserWrite) == 0);
    }

    private static string FreeName(string path, string kind)
    {
        for (int number = 1; ; number++)
        {
            string aside = string.Create(CultureInfo.InvariantCulture, $"{path}.{kind}.{number}");
            if (!Exists(aside))
            {
                return aside;
            }
        }
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || IsLink(path);
}
