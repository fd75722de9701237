/*
 * Writes an atlas's arrangement as lines of text and reads it back for lookup. ImageAtlas parses a
 * text in SetHint, starts its skyline and grid from Skyline and Placed, and asks Find for each
 * picture before searching for room.
 */
using static System.FormattableString;
using static Pelko.Resources.ImageAtlas;

namespace Pelko.Resources;

/// <summary>An atlas's recorded arrangement: a count and the skyline's points, then a count and the named places.</summary>
internal sealed class AtlasHints
{
    /// <summary>The x of a picture that found no room.</summary>
    public const int Unplaced = -1;

    /// <summary>By the name, width and height joined with commas, the sizes as the line wrote them: "032" is not 32.</summary>
    private readonly Dictionary<string, AtlasRegion> places = new(StringComparer.Ordinal);

    public static AtlasHints None { get; } = new();

    public (int X, int Y)[] Skyline { get; private init; } = [];

    public IEnumerable<AtlasRegion> Placed => places.Values.Where(place => place.X != Unplaced);

    /// <summary>
    /// One point and one picture give four lines or more, such as 1 / 0,0 / 1 / hero,3,4,32,16.
    /// Names must hold no comma, or the line has too many fields to be read.
    /// </summary>
    public static string Write((int X, int Y)[] skyline, IEnumerable<AtlasRegion> regions)
    {
        var named = new List<string>();
        foreach (var region in regions)
        {
            if (region.Image?.GetName() is not { Length: > 0 } name)
            {
                Log.Info("GetHint : 名前が設定されてないイメージがあります");
                continue;
            }

            var (x, y) = region.Valid ? (region.X, region.Y) : (Unplaced, Unplaced);
            named.Add(Invariant($"{name},{x},{y},{region.Width},{region.Height}"));
        }

        var points = skyline.Select(point => Invariant($"{point.X},{point.Y}"));
        // The second count is taken from the list just built, as nameless pictures were left out
        // of it.
        string[] lines = [Invariant($"{skyline.Length}"), .. points, Invariant($"{named.Count}"), .. named];
        return string.Join('\n', lines);
    }

    public static AtlasHints Parse(string text)
    {
        var lines = new Queue<string>(text.Split('\n'));
        // The sections are read lazily from one queue, so the skyline has to be spread into its
        // array before the second section starts.
        var hints = new AtlasHints { Skyline = [.. TakeSection(lines, 2).Select(fields => (Number(fields[0]), Number(fields[1])))] };
        foreach (string[] fields in TakeSection(lines, 5))
        {
            int[] area = Array.ConvertAll(fields[1..], Number);
            // A repeated name and size replaces the earlier place.
            hints.places[string.Join(',', fields[0], fields[3], fields[4])] =
                new AtlasRegion(null) { X = area[0], Y = area[1], Width = area[2], Height = area[3], Hint = true };
        }

        return hints;
    }

    /// <summary>
    /// May return an unplaced entry, which tells Pack to leave the picture out without searching;
    /// null means no hint, and Pack searches.
    /// </summary>
    public AtlasRegion? Find(AtlasRegion region) => places.GetValueOrDefault(Invariant($"{region.Image?.GetName() ?? ""},{region.Width},{region.Height}"));

    private static int Number(string text) => IndexList.ParseNumber(text);

    private static IEnumerable<string[]> TakeSection(Queue<string> lines, int fieldCount)
    {
        for (int left = Number(TakeLine(lines, 1)[0]); left > 0; left--)
        {
            yield return TakeLine(lines, fieldCount);
        }
    }

    /// <summary>
    /// A missing line or a wrong number of fields throws FormatException, which SetHint catches and
    /// answers with no hints.
    /// </summary>
    private static string[] TakeLine(Queue<string> lines, int fieldCount) =>
        lines.TryDequeue(out string? line) && line.Split(',') is var fields && fields.Length == fieldCount
            ? fields
            : throw new FormatException("An atlas hint has a missing or malformed line.");
}
