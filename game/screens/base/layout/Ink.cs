namespace Glimmerfold.Screens;

/// <summary>The colours that many screens share, packed as 0xAARRGGBB.</summary>
public static class Ink
{
    public const int Clear = 0;
    public const int White = unchecked((int)0xFFFFFFFF);
    public const int Black = unchecked((int)0xFF000000);

    /// <summary>Body text, outlines and the veil over a covered screen: 32, 32, 32.</summary>
    public const int Dark = unchecked((int)0xFF202020);

    /// <summary>Captions beside a value: 0, 112, 192.</summary>
    public const int Label = unchecked((int)0xFF0070C0);

    /// <summary>
    /// Sky-blue captions, as dark as still reads at a ratio of 4.5 on the palest blue card that carries them: 0, 113, 154. The
    /// lighter sky blue of the art around them is too faint for letters.
    /// </summary>
    public const int Sky = unchecked((int)0xFF00719A);

    public const int Yellow = unchecked((int)0xFFFFFF00);
    /// <summary>Warnings and prices out of reach: 200, 0, 0, as bright as still reads at a ratio of 4.5 on the pale grey rows.</summary>
    public const int Red = unchecked((int)0xFFC80000);

    /// <summary>What people say in balloons.</summary>
    public const int Speech = unchecked((int)0xFF0C45FB);

    public const int ScrollKnob = unchecked((int)0xFFEA7A00);
    public const int ScrollBorder = unchecked((int)0xFFE2E2E2);
    public const int ScrollTrack = unchecked((int)0xFFC9B591);

    public static int Rgb(int r, int g, int b) => Black | r << 16 | g << 8 | b;
}
