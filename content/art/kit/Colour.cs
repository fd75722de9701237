namespace Glimmerfold.Content;

/// <summary>A colour with straight alpha. The default value is clear.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A)
{
    public bool IsClear => A == 0;

    /// <summary>Perceived brightness, from 0 to 255.</summary>
    public int Brightness => (R * 30 + G * 59 + B * 11) / 100;

    public static Colour Rgb(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);

    /// <summary>For glows and veils in windows. The lot's pictures keep to clear and opaque, which draw faster and sort by depth.</summary>
    public Colour WithAlpha(int alpha) => alpha == 0 ? default : this with { A = (byte)alpha };

    /// <summary>A lighter tone of the same ramp; a colour outside the palette stays as it is.</summary>
    public Colour Lighter(int steps = 1) => Locate(this) is var (ramp, tone) ? ramp[tone + steps] : this;

    public Colour Darker(int steps = 1) => Lighter(-steps);

    /// <summary>This colour laid over another.</summary>
    public Colour Over(Colour under)
    {
        if (A is 0 or 255)
        {
            return IsClear ? under : this;
        }

        int above = A;
        int below = under.A * (255 - A) / 255;
        return new Colour(Mix(R, under.R), Mix(G, under.G), Mix(B, under.B), (byte)(above + below));

        byte Mix(int upper, int lower) => (byte)((upper * above + lower * below) / (above + below));
    }
}
