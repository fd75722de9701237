namespace Glimmerfold.Content;

/// <summary>A chord symbol such as F#m7, and the notes that an accompaniment takes from it.</summary>
/// <param name="Root">A pitch class, with C at 0.</param>
public sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6, 9],
        ["m7b5"] = [0, 3, 6, 10],
        ["sus"] = [0, 5, 7],
    };

    public static Chord? Parse(string symbol) =>
        ReadPitchClass(symbol, 'A', out string quality) is { } root && Qualities.TryGetValue(quality, out int[]? intervals) ? new Chord(root, intervals) : null;

    /// <summary>Reads a letter from <paramref name="firstLetter"/> on, with its sharp or flat, and leaves the rest.</summary>
    public static int? ReadPitchClass(string text, char firstLetter, out string rest)
    {
        ReadOnlySpan<int> fromA = [9, 11, 0, 2, 4, 5, 7];
        int letter = text[0] - firstLetter;
        int accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return letter is >= 0 and < 7 ? fromA[letter] + accidental : null;
    }

    /// <summary>The first pitch of a class at or above a floor.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    /// <summary>All its notes within the octave above a floor, which keeps one chord close to the next.</summary>
    public IEnumerable<int> Voicing(int floor) => Intervals.Select(interval => Above(floor, Root + interval));

    /// <summary>1, 3, 5, 7 and 8 count up the chord from its root; 9 is the third above the octave and 0 the fifth below the root.</summary>
    public int? Degree(char degree, int floor) => Above(floor, Root) + degree switch
    {
        '0' => Intervals[2] - 12,
        '1' => 0,
        '3' => Intervals[1],
        '5' => Intervals[2],
        '7' => Intervals.Length > 3 ? Intervals[3] : 12,
        '8' => 12,
        '9' => 12 + Intervals[1],
        _ => (int?)null,
    };

    /// <summary>The second voice under a melody note: the nearest chord note at least a minor third down.</summary>
    public int Under(int pitch) => Voicing(pitch - 14).Max();
}
