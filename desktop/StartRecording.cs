using System.Runtime;
using System.Threading;
using Pelko.Engine;
using Pelko.Persistence;

namespace Glimmerfold.Desktop;

/// <summary>
/// Most of what the start runs comes compiled ahead of time, but not the collections over the game's own structures
/// and the like: those some 600 methods were compiled one by one on the way to the loading screen. Each start notes
/// which ones it needed, and the next one compiles them on a spare core while this thread waits for the window.
/// </summary>
/// <remarks>
/// The runtime reads and writes the note in place, following whatever link it finds there; so it works in a folder of
/// its own that this start made, and the note goes into the data folder the way every save does, never through a link.
/// </remarks>
internal static class StartRecording
{
    /// <summary>Long enough to cover the loading screen and the loading behind it; what comes later is the player's own.</summary>
    public const int RecordedFrames = 90;

    public const string FileName = "start.methods";

    // In the data folder, so that a start that is killed before its note leaves it where the next start removes it.
    private const string WorkshopName = "start.workshop";

    private static string? home_;
    private static DirectoryInfo? workshop_;

    /// <summary>Begins to compile what the last start noted, and to note what this one needs, in the data folder.</summary>
    /// <remarks>A missing, stale or damaged note costs nothing but the head start: the runtime checks it and skips what does not match.</remarks>
    public static void Begin(string folder)
    {
        DirectoryInfo workshop;
        try
        {
            string place = Path.Combine(folder, WorkshopName);
            FolderLinks.SetAside(place);
            if (Directory.Exists(place))
            {
                Directory.Delete(place, recursive: true);
            }

            workshop = Directory.CreateDirectory(place);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The note is only a head start: without it the game starts as a first start would.
            Console.Error.WriteLine($"The start runs without its note: {e.Message}");
            return;
        }

        try
        {
            string note = Path.Combine(folder, FileName);
            FolderLinks.SetAside(note);
            // An empty note is no note, and a named pipe in its place would hold the copy, and the start, for ever.
            if (File.Exists(note) && !BoundedRead.HoldsNothing(note))
            {
                File.Copy(note, Path.Combine(workshop.FullName, FileName));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The start runs without the last start's note: {e.Message}");
        }

        (home_, workshop_) = (folder, workshop);
        ProfileOptimization.SetProfileRoot(workshop.FullName);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>
    /// Writes the note. The runtime would write it only when the process ends on its own, which a start that is killed
    /// or crashes never reaches. The writing takes some 20 ms, most of a frame, so it is done on another thread.
    /// </summary>
    public static void End()
    {
        if (home_ is not { } home || workshop_ is not { } workshop)
        {
            return;
        }

        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                ProfileOptimization.StartProfile(null);
                string note = Path.Combine(workshop.FullName, FileName);
                if (File.Exists(note) && !BoundedRead.HoldsNothing(note))
                {
                    WholeFile.Write(Path.Combine(home, FileName), File.ReadAllBytes(note));
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The note of the start was not kept: {e.Message}");
            }
            finally
            {
                try
                {
                    workshop.Delete(recursive: true);
                }
                catch (IOException e)
                {
                    Console.Error.WriteLine($"The start's own folder {workshop.FullName} stays: {e.Message}");
                }
            }
        });
    }
}
