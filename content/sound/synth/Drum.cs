namespace Glimmerfold.Content;

/// <summary>An unpitched sound: a band of noise, and a thump whose pitch falls.</summary>
/// <param name="Band">The noise's lowest and highest frequency.</param>
/// <param name="Decay">Seconds in which it falls to a third.</param>
public sealed record Drum((double Low, double High) Band, double Decay) : Instrument
{
    /// <summary>Filtering takes most of the strength out of the noise.</summary>
    private const double NoiseMakeUp = 2.8;

    public double Noise { get; init; } = 1;

    /// <summary>The frequency that the thump falls to, or 0 for none.</summary>
    public double Thump { get; init; }

    /// <summary>Seconds to swell. A long one makes wind or a crowd.</summary>
    public double Attack { get; init; } = 0.001;

    protected override void Sound(float[] samples, double frequency, double seconds)
    {
        double Smoothing(double cutoff) => 1 - Math.Exp(-Math.Tau * cutoff / SampleRate);

        (double lowStep, double highStep, double decayStep) = (Smoothing(Band.Low), Smoothing(Band.High), DecayStep(Decay));
        double noiseGain = NoiseMakeUp * Noise / Math.Sqrt(highStep);
        (double low, double high, double higher, double phase, double strength) = (0, 0, 0, 0, 1);
        uint random = (uint)samples.Length * 2654435761u;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / SampleRate;
            random = random * 1664525 + 1013904223;
            higher += highStep * ((int)random / (double)int.MaxValue - higher);
            high += highStep * (higher - high);
            low += lowStep * (high - low);
            phase += Math.Tau * Thump * (1 + 1 / (1 + 90 * time)) / SampleRate;
            strength *= decayStep;
            samples[i] = (float)(Math.Min(time / Attack, 1) * strength * (noiseGain * (high - low) + Math.Sin(phase)));
        }
    }
}
