namespace Glimmerfold.Content;

/// <summary>A blown or bowed instrument: a steady wave that grows brighter as it grows louder.</summary>
/// <param name="Harmonics">The strength of each harmonic, from the fundamental up.</param>
/// <param name="Attack">Seconds to reach full strength.</param>
public sealed record Sustained(float[] Harmonics, double Attack) : Instrument
{
    private const int TableSize = 2048;
    private const double VibratoRate = 5.3;
    private const double VibratoDelay = 0.35;

    /// <summary>The depth, as a share of the frequency.</summary>
    public double Vibrato { get; init; } = 0.003;

    /// <summary>Slightly mistuned copies, which make one player a section.</summary>
    public int Players { get; init; } = 1;

    /// <summary>The strength that it settles to after the attack.</summary>
    public double Sustain { get; init; } = 0.75;

    /// <summary>How far below the pitch a note starts, as a share of the frequency.</summary>
    public double Scoop { get; init; }

    protected override void Sound(float[] samples, double frequency, double seconds)
    {
        float[] bright = Table(frequency, rolloff: 1);
        float[] dull = Table(frequency, rolloff: 0.45);
        for (int player = 0; player < Players; player++)
        {
            double tuning = 1 + (player - (Players - 1) / 2.0) * 0.0035;
            double phase = player * 0.37;
            for (int i = 0; i < samples.Length; i++)
            {
                double time = (double)i / SampleRate;
                double strength = Math.Min(time / Attack, 1) * (Sustain + (1 - Sustain) / (1 + 6 * time));
                double vibrato = Vibrato * Math.Min(time / VibratoDelay, 1) * Math.Sin(Math.Tau * VibratoRate * (1 + player * 0.07) * time);
                phase = (phase + frequency * tuning * (1 + vibrato - Scoop / (1 + 4000 * time * time)) / SampleRate) % 1;
                int index = (int)(phase * TableSize);
                samples[i] += (float)(strength * double.Lerp(dull[index], bright[index], strength * strength) / Math.Sqrt(Players));
            }
        }
    }

    private float[] Table(double frequency, double rolloff)
    {
        float[] table = new float[TableSize];
        float scale = 1 / MathF.Sqrt(Harmonics.Sum(strength => strength * strength));
        for (int harmonic = 1; harmonic <= Harmonics.Length && harmonic * frequency < SampleRate * 0.3; harmonic++)
        {
            float strength = scale * Harmonics[harmonic - 1] * (float)Math.Pow(rolloff, harmonic - 1);
            for (int i = 0; i < TableSize; i++)
            {
                table[i] += strength * MathF.Sin(MathF.Tau * harmonic * i / TableSize);
            }
        }

        return table;
    }
}
