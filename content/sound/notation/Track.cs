/*
 * Turns one player's written steps into timed notes. Play checks that the line fills the section,
 * takes each step's text and span from Steps, joins holds to the step before them, and has Sound
 * read the rest as pitches and levels against the section's chords. Times are counted in bars
 * until Play multiplies them by the seconds of a bar.
 */
using System.Globalization;

namespace Glimmerfold.Content;

/// <summary>One player's line. The steps of a bar share it equally, so any number of them makes a rhythm.</summary>
/// <param name="IsDoubled">A second voice follows under the melody, on the chord.</param>
internal sealed record Track(Instrument Instrument, string[][] Bars, float Level, int Transpose, bool IsDoubled, SourceLine Place)
{
    private const string Hold = "-";
    private const string Rest = ".";
    private const float SoftStroke = 0.55f;
    private const float SecondVoice = 0.6f;

    public IEnumerable<Note> Play(Section section, ScoreSettings settings, double start)
    {
        // Play is an iterator, so a line that does not fit throws when its notes are first asked
        // for, not at the call.
        if (section.Bars % Bars.Length != 0)
        {
            throw new ContentException(Place, $"a line of {Bars.Length} bars does not fill a section of {section.Bars}");
        }

        List<(string Text, double From, double To)> steps = Steps(section.Bars, settings);
        for (int i = 0; i < steps.Count; i++)
        {
            (string text, double from, double to) = steps[i];
            // The steps of all bars are one list, so a hold can cross a bar line. After a rest it
            // only lengthens the silence.
            while (i + 1 < steps.Count && steps[i + 1].Text == Hold)
            {
                to = steps[++i].To;
            }

            foreach ((int pitch, float level) in Sound(text, section, from, to))
            {
                yield return new Note(Instrument, start + from * settings.BarSeconds, (to - from) * settings.BarSeconds, pitch + Transpose, Level * level);
            }
        }
    }

    private List<(string Text, double From, double To)> Steps(int barCount, ScoreSettings settings) =>
    [
        .. Enumerable.Range(0, barCount).SelectMany(bar =>
        {
            string[] steps = Bars[bar % Bars.Length];
            // Only a bar of two steps a beat swings. With a meter of 4 and a swing of 0.6,
            // lateness is 0.2 and step 1 starts at 1.2 / 8 of the bar instead of 1 / 8; even steps
            // stay in place.
            double lateness = steps.Length == 2 * settings.Meter ? 2 * settings.Swing - 1 : 0;
            double TimeOf(int step) => bar + (step + step % 2 * lateness) / steps.Length;

            return steps.Select((text, step) => (text, TimeOf(step), TimeOf(step + 1)));
        }),
    ];

    private IEnumerable<(int Pitch, float Level)> Sound(string step, Section section, double from, double to)
    {
        Chord ChordAt(double time) => section.ChordAt(time) ?? throw new ContentException(Place, $"'{step}' needs the section's chords");

        float stroke = step == "o" ? SoftStroke : 1;
        // The first match wins, so a digit without a degree in the chord goes on to be read as a
        // note name. ">" looks at the chord where the step ends, which after the last bar is the
        // first bar's again.
        return step switch
        {
            Rest or Hold => [],
            "x" or "o" when Instrument is Drum => [(Instrument.Floor, stroke)],
            "x" or "o" => ChordAt(from).Voicing(Instrument.Floor).Select(pitch => (pitch, stroke / 2)),
            ">" => [(Chord.Above(Instrument.Floor, ChordAt(to).Root) - 1, 0.85f)],
            [>= '0' and <= '9'] when ChordAt(from).Degree(step[0], Instrument.Floor) is { } pitch => [(pitch, 1)],
            _ when IsDoubled => [(PitchOf(step), 1), (ChordAt(from).Under(PitchOf(step)), SecondVoice)],
            _ => [(PitchOf(step), 1)],
        };
    }

    /// <summary>
    /// Octave 4 with pitch class 9 gives 5 * 12 + 9 = 69, which Instrument.Play sounds at 440 Hz.
    /// </summary>
    private int PitchOf(string step) =>
        Chord.ReadPitchClass(step, 'a', out string rest) is { } pitchClass && int.TryParse(rest, CultureInfo.InvariantCulture, out int octave)
            ? (octave + 1) * 12 + pitchClass
            : throw new ContentException(Place, $"'{step}' is not a note");
}
