using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Glimmerfold.Content;

/// <summary>Renders the scores of this folder. Each is named after its sound's id.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Tracks rendered at once. Each holds its samples a few times over while it is mixed and encoded, and the longest
    /// alone takes some 2.5 s, most of it in the encoder, which has one thread. On a machine busy with other builds the
    /// whole content build took 6.6-7.4 s four at a time, 5.7-6.4 s six and 5.4-8.0 s eight, and its peak stayed at
    /// 620-680 MB in each case, with the art painted and the tables compiled alongside.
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
