/*
 * Parses a score line by line into sections of chords and tracks, then lays the sections end to
 * end as notes timed in seconds. Read makes one reader per file, feeds it the lines and finishes
 * with Arrange, while the fields carry what is known from line to line. Names are looked up when
 * their line is read, so a tune, model or section must stand above its use. Settings are applied
 * only in Arrange, so they hold for the whole score wherever they stand.
 */
using System.Globalization;

namespace Glimmerfold.Content;

/// <summary>Reads the note notation that content/README.md describes.</summary>
public sealed class ScoreReader
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Dictionary<string, Section> sections = [];
    private readonly Dictionary<string, string> tunes = [];
    private readonly List<Section> form = [];
    private ScoreSettings settings = new();
    /// <summary>
    /// Names the section that chords and tracks go to. It starts as the unnamed one, so a score
    /// needs no section line.
    /// </summary>
    private string current = "";
    private SourceLine place;

    private ScoreReader(string file)
    {
        place = new SourceLine(file, 1);
        sections[current] = new Section([], []);
    }

    public static Score Read(string file)
    {
        var reader = new ScoreReader(file);
        if (!Enum.TryParse(Path.GetFileNameWithoutExtension(file), out RES_SND id))
        {
            throw reader.Mistake("the file is not named after a sound");
        }

        foreach ((string text, SourceLine place) in Sources.Lines(file))
        {
            reader.place = place;
            reader.ReadLine(text);
        }

        return reader.Arrange(id, file);
    }

    /// <summary>
    /// Empty pieces are dropped, so outer bar lines add no bars: "| C G | Am |" gives [C, G] and
    /// [Am].
    /// </summary>
    private static string[][] BarsOf(string line) => [.. line.Split('|', Tidy).Select(bar => bar.Split(' ', Tidy))];

    private void ReadLine(string line)
    {
        string[] halves = line.Split(':', 2, StringSplitOptions.TrimEntries);
        string[] head = halves[0].Split(' ', Tidy);
        // The order matters: the third case takes any other line with a colon for an instrument's,
        // so the cases below it serve lines without one.
        switch (head, halves)
        {
            case (["tune", var name], [_, var bars]):
                tunes[name] = bars;
                break;
            case (["chords"], [_, var bars]):
                sections[current] = sections[current] with { Chords = [.. BarsOf(Expand(bars)).Select(bar => bar.Select(ReadChord).ToArray())] };
                break;
            case ([var instrument, .. var options], [_, var bars]):
                sections[current].Tracks.Add(ReadTrack(instrument, options, Expand(bars)));
                break;
            case (["section", var name], _):
                sections[current = name] = new Section([], []);
                break;
            case (["section", var name, "like", var model], _):
                // The track list is copied, or tracks added here would also play in the model.
                sections[current = name] = Find(sections, model) with { Tracks = [.. Find(sections, model).Tracks] };
                break;
            case (["form", .. var names], _):
                // Takes each section as it stands now: a later chords line makes a new record that
                // the form does not hold.
                form.AddRange(names.Select(name => Find(sections, name)));
                break;
            case ([var setting, var value], _):
                Set(setting, ReadNumber(value));
                break;
            default:
                throw Mistake("this is neither a setting, a section nor a player's line");
        }
    }

    private void Set(string setting, double value) => settings = setting switch
    {
        "tempo" => settings with { Tempo = value },
        "meter" => settings with { Meter = (int)value },
        "swing" => settings with { Swing = value },
        "room" => settings with { Room = value },
        "peak" => settings with { Peak = value },
        "tail" => settings with { Tail = value },
        _ => throw Mistake($"there is no setting '{setting}'"),
    };

    /// <summary>
    /// The sign tells numbers apart: "+12" transposes, "0.8" sets the level.
    /// </summary>
    private Track ReadTrack(string instrument, string[] options, string bars) => options.Aggregate(
        new Track(Find(Orchestra.Instruments, instrument), BarsOf(bars), 1, 0, false, place),
        (track, option) => option switch
        {
            "doubled" => track with { IsDoubled = true },
            ['+' or '-', ..] => track with { Transpose = (int)ReadNumber(option) },
            _ => track with { Level = (float)ReadNumber(option) },
        });

    private string Expand(string bars) => string.Join(' ', bars.Split(' ', Tidy).Select(word => word[0] == '@' ? Find(tunes, word[1..]) : word));

    private Chord ReadChord(string symbol) => Chord.Parse(symbol) ?? throw Mistake($"'{symbol}' is not a chord");

    private double ReadNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double number) ? number : throw Mistake($"'{text}' is not a number");

    private T Find<T>(IReadOnlyDictionary<string, T> known, string name) => known.TryGetValue(name, out T? found) ? found : throw Mistake($"'{name}' is not known");

    private ContentException Mistake(string problem) => new(place, problem);

    private Score Arrange(RES_SND id, string file)
    {
        List<Note> notes = [];
        double time = 0;
        // Without a form, only the section opened last is played.
        foreach (Section section in form.Count > 0 ? form : [sections[current]])
        {
            notes.AddRange(section.Tracks.SelectMany(track => track.Play(section, settings, time)));
            // At tempo 120 and meter 4 a bar lasts 2 s, so 8 bars move the next section on by 16
            // s.
            time += section.Bars * settings.BarSeconds;
        }

        return new Score(id, file, time, notes, settings);
    }
}
