namespace Glimmerfold.Content;

/// <summary>A piece or an effect, read down to its single notes.</summary>
/// <param name="Seconds">The length of the written bars, without any ringing on.</param>
public sealed record Score(RES_SND Id, string File, double Seconds, IReadOnlyList<Note> Notes, ScoreSettings Settings)
{
    public bool Loops => Id.ToString().StartsWith("BGM_", StringComparison.Ordinal);
}

/// <param name="Pitch">In semitones, with middle C at 60.</param>
public readonly record struct Note(Instrument Instrument, double Start, double Seconds, int Pitch, float Level);

/// <summary>What a score's head says about all of it.</summary>
public sealed record ScoreSettings
{
    /// <summary>Beats a minute.</summary>
    public double Tempo { get; init; } = 120;

    /// <summary>Beats in a bar.</summary>
    public int Meter { get; init; } = 4;

    /// <summary>The share of a beat that its first half takes: 0.5 is straight, 0.66 a full swing.</summary>
    public double Swing { get; init; } = 0.5;

    /// <summary>How much of the hall is heard.</summary>
    public double Room { get; init; } = 0.2;

    /// <summary>An effect's loudest sample. Without it the sound is as loud as all the music.</summary>
    public double? Peak { get; init; }

    /// <summary>Seconds that a sound which does not loop may ring on after its last bar.</summary>
    public double Tail { get; init; } = 0.3;

    public double BarSeconds => Meter * 60 / Tempo;
}
