/*
 * Builds a palette once, as the static fields of AppData are initialised, by packing red, green
 * and blue parts from 0 to 255 into an int with Graphics.GetColorOfRGB. Drawing methods hand these
 * ints to SetColor or to helpers that fill and outline, and DrawSelect also compares one with the
 * current colour. The fields are computed at run time, so they can't stand where C# wants a
 * constant, such as a default parameter value or a case label.
 */
namespace Glimmerfold.Core;

public partial class AppData
{
    public static readonly int ColorBlack = Graphics.GetColorOfRGB(50, 50, 50);
    public static readonly int ColorWhite = Graphics.GetColorOfRGB(255, 255, 255);
    public static readonly int ColorDarkGray = Graphics.GetColorOfRGB(96, 96, 96);
    /// <summary>
    /// Has the same value as COLOR_FONT_GRAY, so DrawSelect takes text in this colour for a
    /// greyed-out row as well.
    /// </summary>
    public static readonly int ColorGray = Graphics.GetColorOfRGB(128, 128, 128);
    public static readonly int ColorLightGray = Graphics.GetColorOfRGB(154, 154, 154);
    public static readonly int ColorBlue = Graphics.GetColorOfRGB(0, 60, 255);
    public static readonly int ColorRed = Graphics.GetColorOfRGB(255, 0, 60);
    public static readonly int ColorYellow = Graphics.GetColorOfRGB(255, 255, 0);
    public static readonly int ColorBrown = Graphics.GetColorOfRGB(67, 27, 8);
    public static readonly int ColorLightBrown = Graphics.GetColorOfRGB(211, 202, 134);
    public static readonly int ColorGold = Graphics.GetColorOfRGB(210, 170, 30);
    public static readonly int ColorSilver = Graphics.GetColorOfRGB(140, 140, 140);
    public static readonly int ColorLightSilver = Graphics.GetColorOfRGB(168, 175, 182);
    public static readonly int ColorLightBlue = Graphics.GetColorOfRGB(98, 205, 255);
    public static readonly int COLOR_COMMAND_TEXT = Graphics.GetColorOfRGB(0, 128, 255);
    public static readonly int COLOR_COMMAND_BG = Graphics.GetColorOfRGB(255, 255, 0);
    public static readonly int COLOR_AQUA = Graphics.GetColorOfRGB(211, 234, 255);
    /// <summary>
    /// Not the same as ColorWhite: this one leans to blue, with 243, 249, 255 against 255, 255,
    /// 255.
    /// </summary>
    public static readonly int COLOR_WHITE = Graphics.GetColorOfRGB(243, 249, 255);
    /// <summary>
    /// Differs from ColorGray, which has an even 128 in all three parts.
    /// </summary>
    public static readonly int COLOR_GRAY = Graphics.GetColorOfRGB(164, 181, 204);
    public static readonly int COLOR_LABEL_WHITE = Graphics.GetColorOfRGB(234, 244, 255);
    public static readonly int COLOR_LABEL_BLUE = Graphics.GetColorOfRGB(192, 221, 255);
    public static readonly int COLOR_TEXT_BLACK = Graphics.GetColorOfRGB(55, 55, 55);
    public static readonly int COLOR_TEXT_BLUE = Graphics.GetColorOfRGB(60, 100, 200);
    public static readonly int COLOR_TEXT_RED = Graphics.GetColorOfRGB(255, 0, 0);
    public static readonly int COLOR_TEXT_SKYBLIE = Graphics.GetColorOfRGB(2, 255, 226);
    /// <summary>
    /// Fills the bar behind active entries in both DrawSelect and the fixed-width DrawCommand, so a
    /// change shows in both.
    /// </summary>
    public static readonly int COLOR_SELECT_BG = Graphics.GetColorOfRGB(255, 157, 187);
    public static readonly int COLOR_BUY_FILL = Graphics.GetColorOfRGB(255, 255, 0);
    public static readonly int COLOR_TEXT_GRAY = Graphics.GetColorOfRGB(143, 143, 143);
    public static readonly int COLOR_SELECT_TEXT = Graphics.GetColorOfRGB(255, 255, 255);
    public static readonly int COLOR_RULED_LINE = Graphics.GetColorOfRGB(247, 221, 177);
    public static readonly int COLOR_FONT_BLACK = Graphics.GetColorOfRGB(30, 30, 30);
    public static readonly int COLOR_FONT_GRAY = Graphics.GetColorOfRGB(128, 128, 128);
    public static readonly int COLOR_AFFINITY_HOMME = Graphics.GetColorOfRGB(220, 240, 255);
    public static readonly int COLOR_AFFINITY_FEMALE = Graphics.GetColorOfRGB(255, 220, 200);
}
