namespace Glimmerfold.Screens;

/// <summary>The skits, by the names that the genre table calls them.</summary>
public static class ActingScenes
{
    /// <summary>Played for a name that has no skit, because the shoot waits for a skit to end.</summary>
    public const string Fallback = "Document";

    private static readonly Dictionary<string, Func<ActingSub>> Makers = new(StringComparer.Ordinal)
    {
        ["Action"] = () => new ActingActionSub(),
        ["Document"] = () => new ActingDocumentSub(),
        ["Family"] = () => new ActingFamilySub(),
        ["Love"] = () => new ActingLoveSub(),
        ["Road"] = () => new ActingRoadSub(),
        ["SF"] = () => new ActingSFSub(),
    };

    public static IEnumerable<string> Names => Makers.Keys;

    public static ActingSub Make(string actingName)
    {
        if (Makers.TryGetValue(actingName, out var make))
        {
            return make();
        }

        Log.Info(new InvalidDataException($"There is no skit called \"{actingName}\"."));
        return Makers[Fallback]();
    }
}
