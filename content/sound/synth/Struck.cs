namespace Glimmerfold.Content;

/// <summary>A plucked or struck instrument: partials that start together and die away, the high ones first.</summary>
/// <param name="Decay">Seconds in which the fundamental falls to a third.</param>
public sealed record Struck((double Ratio, double Strength)[] Partials, double Decay) : Instrument
{
    private const int AttackSamples = SampleRate / 400;

    protected override void Sound(float[] samples, double frequency, double seconds)
    {
        foreach ((double ratio, double strength) in Partials.Where(partial => partial.Ratio * frequency < SampleRate * 0.4))
        {
            var turn = System.Numerics.Complex.FromPolarCoordinates(DecayStep(Decay / Math.Pow(ratio, 0.7)), Math.Tau * ratio * frequency / SampleRate);
            System.Numerics.Complex wave = strength;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)wave.Imaginary * Math.Min((float)i / AttackSamples, 1);
                wave *= turn;
            }
        }
    }
}
