namespace Glimmerfold.Content;

/// <summary>Some bars of a piece: its chords, and a line for each player. A shorter line is repeated to fill it.</summary>
internal sealed record Section(Chord[][] Chords, List<Track> Tracks)
{
    public int Bars => Chords.Length > 0 ? Chords.Length : Tracks.Max(track => track.Bars.Length);

    /// <summary>The chord at a time counted in bars. The chords of a bar share it equally.</summary>
    public Chord? ChordAt(double time)
    {
        if (Chords.Length == 0)
        {
            return null;
        }

        Chord[] bar = Chords[(int)time % Chords.Length];
        return bar[(int)(time % 1 * bar.Length + 1e-6)];
    }
}
