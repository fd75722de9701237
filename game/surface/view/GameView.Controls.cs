/*
 * Draws the game view's buttons, arrows and track bars from a table of sheet cells, and starts the
 * effects that flash them. DrawControl chooses the drawing by kind and hands back the rectangle
 * that should react, which for a track bar is the knob's and not the whole area. DrawImage,
 * DrawScaledImage and AddEffect share GetImageRect, so a cell and its flash get the same offset.
 * The AddButtonEffect overloads take their picture from a caller's image instead, and place it
 * where the region was last painted.
 */
using static Glimmerfold.Screens.Key;

namespace Glimmerfold.Surfaces;

// The controls that are drawn as they are registered, so that picture and touch area always match.
public sealed partial class GameView
{
    public const int TEX_LEFT_ARW = 0;
    public const int TEX_RIGHT_ARW = 1;
    public const int TEX_LEFT_ARW_L = 2;
    public const int TEX_RIGHT_ARW_L = 3;
    public const int TEX_MINUS = 4;
    public const int TEX_PLUS = 5;
    public const int TEX_MINUS_L = 6;
    public const int TEX_PLUS_L = 7;
    public const int TEX_MARKER_LEFT = 8;
    public const int TEX_MARKER_CENTER = 9;
    public const int TEX_MARKER_RIGHT = 10;
    public const int TEX_TRACK_BAR = 11;
    public const int TEX_NOTES = 12;

    /// <summary>
    /// Stands for no cell, and has to be tested before GetImageRect, where it would index outside
    /// TEXTURES.
    /// </summary>
    private const int NoImage = -1;
    private const float CellScale = 0.75f;
    /// <summary>
    /// Measured from the left edge for plus and from the right edge for minus: in an area at 100
    /// that is 60 wide, they are drawn at 115 and 145.
    /// </summary>
    private const int PlusMinusInset = 15;

    /// <summary>
    /// The TEX_ constants are indexes into this table, so entries and constants must keep the same
    /// order.
    /// </summary>
    public static readonly Texture[] TEXTURES =
    [
        new(0, -5, -8, 0, 57, 15, 20),
        new(0, -4, -8, 15, 57, 15, 20),
        new(0, -9, -12, 31, 57, 20, 26),
        new(0, -6, -12, 52, 57, 20, 26),
        new(0, -11, -11, 1, 85, 22, 21),
        new(0, -11, -11, 24, 85, 22, 21),
        new(0, -14, -14, 47, 85, 28, 28),
        new(0, -14, -14, 76, 85, 28, 28),
        new(0, 0, 0, 70, 1, 7, 26),
        new(0, 0, 0, 78, 1, 8, 26),
        new(0, 0, 0, 87, 1, 7, 26),
        new(0, -2, -13, 73, 57, 9, 23),
        new(1, 0, 0, 0, 0, 63, 22),
    ];

    /// <summary>
    /// Must stay below TEXTURES: static fields are initialized in the order they are written, and
    /// this one reads the table.
    /// </summary>
    private static readonly CellSheet Sheet = new(TEXTURES, ("buttoneffect.png", 128), ("notes.png", 63));

    public static void Load(JarInflater jar) => Sheet.Load(jar);

    /// <summary>Where a cell lands, relative to its drawing position.</summary>
    public static (float X, float Y, float Width, float Height) GetImageRect(int imgId)
    {
        // A cell's offset is relative to the drawing position. TEX_PLUS_L, offset by -14 and 28 in
        // size, gives -10.5 and 21, which centres it on that position.
        Texture cell = TEXTURES[imgId];
        return (cell.x_ * CellScale, cell.y_ * CellScale, cell.w_ * CellScale, cell.h_ * CellScale);
    }

    public static void DrawImage(Graphics g, float x, float y, int imgId)
    {
        var image = GetImageRect(imgId);
        DrawScaledImage(g, x, y, image.Width, image.Height, imgId);
    }

    /// <summary>
    /// Here w and h are the final size, but the offset is still that of the normal size, so a
    /// larger picture grows to the right and downwards and not around its centre.
    /// </summary>
    public static void DrawScaledImage(Graphics g, float x, float y, float w, float h, int imgId)
    {
        var image = GetImageRect(imgId);
        Sheet.Draw(g, imgId, x + image.X, y + image.Y, w, h);
    }

    /// <summary>Starts an effect that shows a cell, or nothing for a cell of -1.</summary>
    public static TouchEffect AddEffect(int id, float x, float y, int imgId, TouchComponent? c)
    {
        GameView view = GetInstance();
        // Without a cell there is no offset to add, so the effect starts exactly at x and y.
        if (imgId == NoImage)
        {
            return view.effMan_.AddEffect(view, id, x, y, c);
        }

        var image = GetImageRect(imgId);
        return view.effMan_.AddEffect(view, id, x + image.X, y + image.Y, c, Sheet.GetPicture(imgId, CellScale));
    }

    /// <summary>Flashes a sprite where the region was drawn, unless that layer shows no image.</summary>
    public static TouchEffect? AddButtonEffect(TouchComponent c, Seb seb, int frame, int layer) =>
        seb[frame, layer] is { Exists: true, TexId: >= 0 } sprite && seb.GetImage(sprite.TexId) is { } image
            ? AddButtonEffect(c, image, sprite.U, sprite.V, sprite.W, sprite.H, 100)
            : null;

    /// <summary>Flashes a rectangle of an image where the region was drawn. A width or height of -1 is the image's own.</summary>
    public static TouchEffect AddButtonEffect(TouchComponent c, Image img, int u, int v, int width, int height, int scale)
    {
        width = width == -1 ? img.GetWidth() : width;
        height = height == -1 ? img.GetHeight() : height;
        // The effect starts without a cell or a component and gets its picture through arg_. Only
        // the drawn size is scaled, in percent and rounded down: a width of 33 at 150 becomes 49,
        // while the source rectangle keeps 33.
        TouchEffect effect = AddEffect(TouchEffect.ID_BUTTON, c.paintX, c.paintY, NoImage, null);
        effect.arg_ = new ButtonPicture(img, scale * width / 100, scale * height / 100, u, v, width, height);
        return effect;
    }

    /// <summary>
    /// Frames 0 and 3 point left; ArrowCell treats any other frame as pointing right.
    /// </summary>
    private static bool IsLeftArrow(int frame) => frame is 0 or 3;

    private static int ArrowCell(int frame, bool pressed) => (IsLeftArrow(frame), pressed) switch
    {
        (true, true) => TEX_LEFT_ARW_L,
        (true, false) => TEX_LEFT_ARW,
        (false, true) => TEX_RIGHT_ARW_L,
        (false, false) => TEX_RIGHT_ARW,
    };

    /// <summary>Draws the track and its knob, and answers the knob's area.</summary>
    private static Rect DrawTrackBar(Graphics g, Rect area, int value, TouchOption? option)
    {
        // The fifth number of the drag grid is the count of knob positions. A missing option or a
        // shorter grid throws before anything is drawn.
        if (option?.dragCell is not [_, _, _, _, int positions, ..])
        {
            throw new ArgumentException("A track bar needs a cell grid.", nameof(option));
        }

        int top = area.Y + (area.Height - 4) / 2;
        // Positions must be more than 1, as the travel is divided by the gaps between them. With X
        // 10, width 102 and 11 positions a step is 100 / 10 = 10, so Get(value) of 3 puts the knob
        // at 40. The step is a whole number, so a remainder leaves the last position short of the
        // end.
        int knob = area.X + (area.Width - 2) / (positions - 1) * Get(value);
        g.SetColor(30, 30, 30);
        g.FillRect(area.X + 1, top, area.Width - 2, 4);
        g.FillRect(area.X, top + 1, area.Width, 2);
        DrawImage(g, knob, top + 2, TEX_TRACK_BAR);
        // The touch area is wider than the drawn knob and as tall as the whole control: a knob at
        // 40 reacts from 25 to 57.
        return new Rect(knob - 15, area.Y, 32, area.Height);
    }

    /// <summary>Draws the control of a kind that has one, and answers the area that reacts.</summary>
    private Rect DrawControl(Graphics g, STATE kind, Rect area, int value, TouchOption? option)
    {
        // CheckTouch gets the same kind and value as the control, so just the pressed one shows
        // its large cell. A kind without a control draws nothing and keeps its area.
        int middle = area.Y + area.Height / 2;
        switch (kind)
        {
            case STATE.PLUS:
                DrawImage(g, area.X + PlusMinusInset, middle, CheckTouch(kind, value) ? TEX_PLUS_L : TEX_PLUS);
                return area;
            case STATE.MINUS:
                DrawImage(g, area.X + area.Width - PlusMinusInset, middle, CheckTouch(kind, value) ? TEX_MINUS_L : TEX_MINUS);
                return area;
            case STATE.TRACKBAR:
                return DrawTrackBar(g, area, value, option);
            default:
                return IsScrollBar(kind) ? DrawScrollBar(g, kind, area, value, option) : area;
        }
    }
}
