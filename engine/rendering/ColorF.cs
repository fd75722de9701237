namespace Pelko.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct ColorF(float R, float G, float B, float A)
{
    public static ColorF White => new(1, 1, 1, 1);

    public static ColorF Transparent => default;

    public static ColorF FromArgb(int argb) =>
        new(Channel(argb >> 16), Channel(argb >> 8), Channel(argb), Channel(argb >> 24));

    /// <summary>The colour as 0xAARRGGBB. Channels outside 0 to 1 are clamped.</summary>
    public int ToArgb() => (Byte(A) << 24) | (Byte(R) << 16) | (Byte(G) << 8) | Byte(B);

    private static float Channel(int bits) => (bits & 0xFF) / 255f;

    // The bias keeps n / 255 from truncating to n - 1.
    private static int Byte(float channel) => Math.Clamp((int)(channel * 255 + 0.001f), 0, 255);
}
