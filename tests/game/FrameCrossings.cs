using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A screen played one frame at a time, and where what moves on it crosses what must stay readable.</summary>
public static class FrameCrossings
{
    /// <summary>A wide window in English, a square one in Japanese and a tall one: where a moving mark's room differs most.</summary>
    public static TheoryData<string, int, int> Shapes => new() { { "en", 1280, 720 }, { "ja", 700, 700 }, { "en", 720, 1280 } };

    /// <summary>
    /// A line for each crossing in any frame, or <paramref name="noneSeen"/> when no frame showed anything that moves, so
    /// that a test cannot pass on a screen that never staged them. Call it inside an isolated run.
    /// </summary>
    public static string Of(string screen, int frames, string language, int width, int height, Func<Scene, List<Item>> moving,
        Func<Scene, Item, IEnumerable<string>> crossings, string noneSeen)
    {
        var shot = Shot.All().Single(shot => shot.Name == screen) with { Frames = frames, Interval = 1 };
        var seen = 0;
        var found = new List<string>();
        foreach (var (scene, frame) in FitShot.Scenes(shot, language, width, height).Select((scene, frame) => (scene, frame)))
        {
            var movers = moving(scene);
            seen += movers.Count;
            found.AddRange(movers.SelectMany(mover => crossings(scene, mover)).Select(crossing => $"frame {frame}: {crossing}"));
        }

        return seen == 0 ? noneSeen : string.Join('\n', found);
    }
}
