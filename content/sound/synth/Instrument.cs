namespace Glimmerfold.Content;

/// <summary>Something that turns a note into samples.</summary>
public abstract record Instrument
{
    public const int SampleRate = OggWriter.SampleRate;

    /// <summary>The lowest pitch that it takes from a chord.</summary>
    public int Floor { get; init; } = 55;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>Seconds that it takes to fall silent once the note is over.</summary>
    public double Release { get; init; } = 0.08;

    /// <summary>The note's samples, including its release.</summary>
    public float[] Play(int pitch, double seconds)
    {
        float[] samples = new float[(int)((seconds + Release) * SampleRate)];
        Sound(samples, 440 * Math.Pow(2, (pitch - 69) / 12.0), seconds);

        int releaseLength = (int)(Release * SampleRate);
        for (int i = 0; i < releaseLength; i++)
        {
            float remaining = (float)i / releaseLength;
            samples[^(i + 1)] *= remaining * remaining;
        }

        return samples;
    }

    /// <summary>What to multiply by at each sample so that a sound falls to a third in the given time.</summary>
    protected static double DecayStep(double seconds) => Math.Exp(-1 / (seconds * SampleRate));

    protected abstract void Sound(float[] samples, double frequency, double seconds);
}
