using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Glimmerfold.Content;

/// <summary>Renders the scores of this folder. Each is named after its sound's id.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Tracks rendered at once. Each holds its samples several times over while it is mixed and encoded, so the build's
    /// peak memory rises with every track beside it: one at a time took 18 s and 490 MB, four 7 s and 720 MB (800 MB with
    /// the art painted alongside), and more were no faster, since the longest track alone takes 4 s, but came near a
    /// gigabyte.
    /// </summary>
    private const int TracksAtOnce = 4;

    /// <summary>The Ogg file of every sound that has a score.</summary>
    public static IReadOnlyDictionary<RES_SND, byte[]> Render(Sources sources)
    {
        string[] synthesiser = [.. sources.Files("sound", "*.cs"), .. sources.Files("formats", "OggWriter.cs")];
        Score[] scores = [.. sources.Files("sound", "*.score").Select(ScoreReader.Read)];
        var sounds = new ConcurrentDictionary<RES_SND, byte[]>();

        // The longest first, so that the last to finish is a short one.
        Parallel.ForEach(
            Partitioner.Create(scores.OrderByDescending(score => score.Seconds), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = TracksAtOnce },
            score => sounds[score.Id] = sources.Cache.GetOrMake(
                score.Id.ToString(), [score.File, .. synthesiser], () => OggWriter.Encode(Mixer.Render(score), score.Loops)));
        return sounds;
    }
}
