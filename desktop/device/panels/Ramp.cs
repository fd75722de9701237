using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>The ramps of the game's palette that the host paints with, darkest first. Its panels must work before any picture is loaded.</summary>
internal static class Ramp
{
    public static readonly ColorF[] Ink = Of(0x1b1528, 0x2e2440, 0x463a5c, 0x675b7e, 0x9088a3, 0xc3bed0);
    public static readonly ColorF[] Paper = Of(0x8a6f5c, 0xb3977a, 0xd6bd98, 0xecd9b4, 0xf8eed6, 0xfffcf2);
    public static readonly ColorF[] Red = Of(0x4a1430, 0x7c1f38, 0xb02e3c, 0xd94f42, 0xf0815c, 0xfbb48c);
    public static readonly ColorF[] Brass = Of(0x5c3420, 0x94561f, 0xc98a26, 0xedb937, 0xfbdd6c, 0xfff5b8);
    public static readonly ColorF[] Plum = Of(0x2c1840, 0x4c2462, 0x743484, 0xa450a0, 0xd27cb8, 0xf4b8d4);
    public static readonly ColorF[] Stone = Of(0x33344a, 0x50546a, 0x72788c, 0x9aa0ae, 0xc4c8cc, 0xe8e8e2);

    private static ColorF[] Of(params int[] tones) => [.. tones.Select(rgb => ColorF.FromArgb(rgb) with { A = 1 })];
}
