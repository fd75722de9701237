using Pelko.Engine;

namespace Pelko.Persistence;

/// <summary>
/// Keeps the last few copies of what was set aside, so that a second rebuild never destroys the first copy:
/// copy 1 is the newest, each older one has the next number, and past the bound the oldest is dropped.
/// </summary>
public static class NumberedCopies
{
    public const int Kept = 5;

    /// <summary>Moves a file or a folder to its name, <paramref name="suffix"/> and ".1".</summary>
    public static void SetAside(string path, string suffix) => SetAside(
        path,
        number => $"{path}{suffix}.{number}",
        // A link is a copy's place taken, even one that leads nowhere, and it is moved itself, never followed.
        copy => File.Exists(copy) || Directory.Exists(copy) || FolderLinks.IsLink(copy),
        copy =>
        {
            if (FolderLinks.IsLink(copy))
            {
                FolderLinks.SetAside(copy);
            }
            else if (Directory.Exists(copy))
            {
                Directory.Delete(copy, recursive: true);
            }
            else
            {
                File.Delete(copy);
            }
        },
        (from, to) =>
        {
            if (Directory.Exists(from) && !FolderLinks.IsLink(from))
            {
                Directory.Move(from, to);
            }
            else
            {
                File.Move(from, to);
            }
        });

    internal static void SetAside(string name, Func<int, string> copyName, Func<string, bool> holds, Action<string> remove, Action<string, string> move)
    {
        if (holds(copyName(Kept)))
        {
            remove(copyName(Kept));
        }

        for (int number = Kept - 1; number >= 1; number--)
        {
            if (holds(copyName(number)))
            {
                move(copyName(number), copyName(number + 1));
            }
        }

        move(name, copyName(1));
    }
}
