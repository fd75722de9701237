/*
 * Tiles pictures, draws three-part bars and text, and measures numbers drawn as digit pictures.
 * SpriteView turns a frame of a Seb into a picture index and a size, and its Tile and Draw methods
 * do the painting. Number widths are read from the frames of an animation in AppData's common
 * resources, where frames 0 to 9 stand for the digits.
 */
using System.Globalization;

namespace Glimmerfold.Utilities;

public static partial class Lib
{
    private const int PercentFrame = 23;
    private const int PlusFrame = 14;

    public static void DrawRepeatImageW(Graphics g, Image img, int x, int y, int width, int sy = 0) =>
        DrawRepeatImageW(g, img, x, y, width, sy, img.GetHeight());

    /// <summary>
    /// The tile is as tall as the area, so it repeats across only, starting at row sy of the image.
    /// </summary>
    public static void DrawRepeatImageW(Graphics g, Image img, int x, int y, int width, int sy, int maxHeight) =>
        new SpriteView { V = sy, Width = img.GetWidth(), Height = maxHeight }.Tile(g, img, x, y, width, maxHeight);

    public static void DrawRepeatImage(Graphics g, Image img, int x, int y, int width, int height) =>
        new SpriteView { Width = img.GetWidth(), Height = img.GetHeight() }.Tile(g, img, x, y, width, height);

    /// <summary>
    /// Tiles the whole picture behind the first frame, not just an area of that frame's size.
    /// </summary>
    public static void DrawRepeatSebW(Graphics g, Seb seb, int x, int y, int width, int sy = 0) => DrawRepeatImageW(g, PictureOf(seb), x, y, width, sy);

    public static void DrawRepeatSeb(Graphics g, Seb seb, int x, int y, int width, int height) => DrawRepeatImage(g, PictureOf(seb), x, y, width, height);

    /// <summary>A bar made of an animation's first three frames: left cap, middle tile and right cap.</summary>
    public static void DrawWide(Graphics g, ResourceManager res, int seb, int x, int y, int width, int anchor = 0)
    {
        SpriteView left = SpriteView.Of(res.seb[seb], 0);
        SpriteView tile = SpriteView.Of(res.seb[seb], 1);
        SpriteView right = SpriteView.Of(res.seb[seb], 2);
        // Below the two caps' width the middle is 0 and the bar outgrows its width: caps of 8 and
        // 8 at width 10 draw 16.
        int middle = Math.Max(width - left.Width - right.Width, 0);
        // Anchors by the width really drawn; only x is used, so a vertical anchor does not move
        // the bar.
        int start = Graphics.GetAnchorPosition(x, y, left.Width + middle + right.Width, 0, anchor)[0];

        left.Draw(g, left.PictureIn(res.img), start, y);
        tile.Tile(g, tile.PictureIn(res.img), start + left.Width, y, middle, tile.Height);
        right.Draw(g, right.PictureIn(res.img), start + left.Width + middle, y);
    }

    public static void DrawSebLine(Graphics g, ResourceManager res, int x, int y, int seb, int lineNo) => res.seb[seb].Draw(g, x, y, res.img, lineNo);

    public static void DrawSebLine(Graphics g, ResourceManager res, int x, int y, int seb, int frame, int lineNo) =>
        res.seb[seb].DrawFrame(g, x, y, res.img, frame, lineNo);

    public static void DrawString2(Graphics g, string str, int x, int y, int anchor, int lineSpace) => DrawString2(g, str, x, y, -1, -1, anchor, lineSpace);

    /// <summary>
    /// The text takes the colour that the Graphics has now, so set it first.
    /// </summary>
    public static void DrawString2(Graphics g, string str, int x, int y, int w, int h, int anchor, int lineSpace = 0) =>
        TextLayout.Draw(g, str, x, y, w, h, g.GetColor(), lineSpace, anchor);

    public static void DrawStringBold(Graphics g, Font f, string text, int x, int y, int color)
    {
        // Pushed and popped so that the caller's font is back afterwards.
        g.PushFont(f);
        g.DrawStringBold(text, x, y, color);
        g.PopFont();
    }

    public static void SetFontSize(Graphics? g, Font? f, int size)
    {
        if (g is not null && f is not null && size >= 0)
        {
            // Changes the font object itself, so other users of it see the new size too.
            f.SetSize(size, true);
            g.SetFont(f);
        }
    }

    public static int StringWidth(Graphics g, string str) => g.StringWidth(str);

    /// <summary>A number as inline picture tags, one to a character.</summary>
    public static string NumToPic(long value) => string.Concat(value.ToString(CultureInfo.InvariantCulture).Select(c => $"<pic=num0_{c}>"));

    /// <summary>
    /// Commas take no room, a point is 1 wide, and any other character is as wide as the digit 0.
    /// Padding is added once in front and once per counted character: "1,234" with padding 1 and
    /// digits 8 wide gives 1 + 4 * 9 = 37.
    /// </summary>
    public static int GetNumImageWidth(string value, RESCOM_SEB seb, int padding = 0) =>
        padding + value.Where(c => c != ',').Sum(c => padding + (c == '.' ? 1 : DigitWidth(seb, 0)));

    /// <summary>The width of one character's picture; 0 for a character that has none.</summary>
    public static int GetNumImageWidth(char c, RESCOM_SEB sebId) => c switch
    {
        '%' => DigitWidth(sebId, PercentFrame),
        '+' => DigitWidth(sebId, PlusFrame),
        >= '0' and <= '9' => DigitWidth(sebId, c - '0'),
        _ => 0,
    };

    /// <summary>
    /// No padding here; a comma, point or minus adds 0.
    /// </summary>
    public static int MeasureNumImageWidth(string value, RESCOM_SEB sebId) => value.Sum(c => GetNumImageWidth(c, sebId));

    public static int MeasureNumImageWidth(long value, RESCOM_SEB sebId) => MeasureNumImageWidth(value.ToString(CultureInfo.InvariantCulture), sebId);

    private static int DigitWidth(RESCOM_SEB seb, int frame) => SpriteView.Of((apdat_ ?? AppData.GetInstance()).resCom_.seb[(int)seb], frame).Width;

    private static Image PictureOf(Seb seb) => seb.GetManager().img[SpriteView.Of(seb, 0).Picture];
}
