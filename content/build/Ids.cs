using System.Globalization;

namespace Glimmerfold.Content;

/// <summary>Derives file names and index lists from the enumerations by which the game addresses its resources.</summary>
public static class Ids
{
    private const string EndMarker = "MAX_ID";

    public static Enum[] All(Type? enumeration) =>
        enumeration is null ? [] : [.. Enum.GetValues(enumeration).Cast<Enum>().Where(id => id.ToString() != EndMarker)];

    public static int Index(Enum id) => Convert.ToInt32(id, CultureInfo.InvariantCulture);

    public static string FullName(Enum id) => $"{id.GetType().Name}.{id}";

    public static string FileName(Enum id, string extension) => $"{id.ToString().ToLowerInvariant()}.{extension}";

    /// <summary>Every line is numbered, and there is no final line feed: a blank line would claim an index.</summary>
    public static string IndexList(IEnumerable<Enum> ids, Func<Enum, string> entry) =>
        string.Join('\n', ids.Select(id => $"{Index(id)}\t{entry(id)}"));
}
