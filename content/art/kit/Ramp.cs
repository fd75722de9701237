namespace Glimmerfold.Content;

/// <summary>Six tones of one material: 0 outline, 1 deep shadow, 2 shade, 3 body, 4 light, 5 highlight.</summary>
public sealed class Ramp
{
    public const int Length = 6;

    private readonly Colour[] tones;

    public Ramp(params int[] rgb) => tones = [.. rgb.Select(Colour.Rgb)];

    private Ramp(Colour[] tones) => this.tones = tones;

    /// <summary>A tone; one beyond either end gives that end.</summary>
    public Colour this[int tone] => tones[Math.Clamp(tone, 0, Length - 1)];

    /// <summary>The same material in lighter (or, below zero, darker) tones, as for distance or night.</summary>
    public Ramp Shifted(int steps) => new([.. Enumerable.Range(steps, Length).Select(tone => this[tone])]);
}
