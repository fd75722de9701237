namespace Glimmerfold.Content;

/// <summary>Renders the scores of this folder.</summary>
public static class Soundtrack
{
    /// <summary>The Ogg file of every sound that has a score.</summary>
    public static IReadOnlyDictionary<RES_SND, byte[]> Render(Sources sources)
    {
        // TODO(#19): sources.Cache.GetOrMake(name, [score, .. sources.Files("sound", "*.cs")], () => OggWriter.Encode(...)).
        return new Dictionary<RES_SND, byte[]>();
    }
}
