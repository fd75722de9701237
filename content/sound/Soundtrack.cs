using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Glimmerfold.Content;

/// <summary>Renders the scores of this folder. Each is named after its sound's id.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Tracks rendered at once. Each holds its samples a few times over while it is mixed and encoded, and the longest
    /// alone takes some 2.5 s, nearly all of it in the encoder. With the art painted and the tables compiled alongside,
    /// on a machine busy with other builds, the music took 4.1-4.6 s four at a time, 3.1-3.5 s six and 2.7-4.3 s eight,
    /// and the whole build's peak stayed at 620-680 MB in each case.
    /// </summary>
    private const int TracksAtOnce = 8;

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
