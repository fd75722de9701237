/*
 * Holds the ramps that painters colour with, and finds the ramp and tone a colour came from. Each
 * ramp runs from its darkest tone at 0 to its lightest at 5. Colour.Lighter and Darker rest on
 * Locate, and through them so do Brush.Shade and Brush.Light.
 */
namespace Glimmerfold.Content;

/// <summary>The game's one palette. Shadows lean to violet, lights to warm yellow. Its members are in scope in every painter.</summary>
public static class Palette
{
    public static readonly Ramp Ink = new(0x1B1528, 0x2E2440, 0x463A5C, 0x675B7E, 0x9088A3, 0xC3BED0);
    public static readonly Ramp Paper = new(0x8A6F5C, 0xB3977A, 0xD6BD98, 0xECD9B4, 0xF8EED6, 0xFFFCF2);
    public static readonly Ramp Red = new(0x4A1430, 0x7C1F38, 0xB02E3C, 0xD94F42, 0xF0815C, 0xFBB48C);
    public static readonly Ramp Brass = new(0x5C3420, 0x94561F, 0xC98A26, 0xEDB937, 0xFBDD6C, 0xFFF5B8);
    public static readonly Ramp Wood = new(0x35202A, 0x56322F, 0x7D4C38, 0xA36C45, 0xC6945E, 0xE2BE88);
    public static readonly Ramp Green = new(0x173640, 0x1F5A48, 0x2F8248, 0x5AAB48, 0x96CF5A, 0xD3EC8C);
    public static readonly Ramp Teal = new(0x16304A, 0x1B5064, 0x227A80, 0x35A69C, 0x6FD0B4, 0xB8F0D4);
    public static readonly Ramp Blue = new(0x1E2250, 0x29397E, 0x3560B0, 0x4A8FD8, 0x7FBFEE, 0xC4E8FA);
    public static readonly Ramp Plum = new(0x2C1840, 0x4C2462, 0x743484, 0xA450A0, 0xD27CB8, 0xF4B8D4);
    public static readonly Ramp Skin = new(0x4E2C28, 0x7C4834, 0xA86C48, 0xD09868, 0xF0BF94, 0xFDE0C0);
    public static readonly Ramp Stone = new(0x33344A, 0x50546A, 0x72788C, 0x9AA0AE, 0xC4C8CC, 0xE8E8E2);
    public static readonly Ramp Snow = new(0x4C5680, 0x7C8CB8, 0xA8BCDC, 0xD0E0F2, 0xEAF2FA, 0xFCFEFF);
    public static readonly Ramp Amber = new(0x542428, 0x8C3C24, 0xC45E24, 0xE88A2E, 0xF8B44C, 0xFCDC8C);
    public static readonly Ramp Blossom = new(0x6C3058, 0xA8527C, 0xDC82A4, 0xF4AAC2, 0xFCCEDA, 0xFFEEF0);
    public static readonly Ramp Straw = new(0x44382C, 0x6C5C30, 0x94843C, 0xB8A84C, 0xD6C468, 0xEEE09C);

    /// <summary>
    /// Never assigned, so it keeps the default value, whose alpha is 0.
    /// </summary>
    public static readonly Colour Clear;
    public static readonly Colour White = Paper[5];
    public static readonly Colour Black = Ink[0];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the ramps.
    /// Reflection finds the public fields, so a new ramp needs no entry here, and OfType drops the
    /// plain colours. Where ramps share a colour the first found wins; ToDictionary would otherwise
    /// throw.
    /// </summary>
    private static readonly Dictionary<Colour, (Ramp Ramp, int Tone)> Places = typeof(Palette).GetFields()
        .Select(field => field.GetValue(null))
        .OfType<Ramp>()
        .SelectMany(ramp => Enumerable.Range(0, Ramp.Length).Select(tone => (ramp, tone)))
        .DistinctBy(place => place.ramp[place.tone])
        .ToDictionary(place => place.ramp[place.tone]);

    /// <summary>The ramp and tone of a colour, or null for one outside the palette.</summary>
    public static (Ramp Ramp, int Tone)? Locate(Colour colour) => Places.TryGetValue(colour, out var place) ? place : null;
}
