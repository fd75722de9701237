namespace Glimmerfold.Content;

/// <summary>Renders the scores of this folder. Each is named after its sound's id.</summary>
public static class Soundtrack
{
    /// <summary>The Ogg file of every sound that has a score.</summary>
    public static IReadOnlyDictionary<RES_SND, byte[]> Render(Sources sources)
    {
        string[] synthesiser = [.. sources.Files("sound", "*.cs"), .. sources.Files("formats", "OggWriter.cs")];
        Score[] scores = [.. sources.Files("sound", "*.score").Select(ScoreReader.Read)];
        return scores.AsParallel().ToDictionary(
            score => score.Id,
            score => sources.Cache.GetOrMake(score.Id.ToString(), [score.File, .. synthesiser], () => OggWriter.Encode(Mixer.Render(score), score.Loops)));
    }
}
