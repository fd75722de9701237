/*
 * Fits skins cut into consecutive layers of one frame, or into consecutive whole frames, to a
 * requested length or area. The public methods only pack their arguments into a Piece or a Bar.
 * DrawBar measures three pieces, has LayOutLayers or LayOutFrames place them, and paints them
 * through DrawBarPiece. DrawBox tiles the sides and the centre, then draws its top and bottom rows
 * as horizontal bars, so a change to the bar layout also moves the corners of boxes.
 */
namespace Pelko.Resources;

// Bars of three pieces and boxes of nine. When the first piece starts before the origin, the size given is the inner
// area and the border lies around it; otherwise the size includes the border.
public sealed partial class Seb
{
    /// <summary>
    /// Offsets from the head piece: 0 to 2 are the top row, 3 to 5 the middle row and 6 to 8 the
    /// bottom row, so BottomLeft is also the head of the bottom bar.
    /// </summary>
    private const int TopRight = 2;
    private const int LeftSide = 3;
    private const int Centre = 4;
    private const int RightSide = 5;
    private const int BottomLeft = 6;

    public void DrawHorizontalLayer(Graphics g, float x, float y, float width, int frame, int headLayer) =>
        DrawBar(g, x, y, new Bar(new Piece(frame, headLayer), false, width));

    public void DrawHorizontal(Graphics g, float x, float y, float width, int head) =>
        DrawBar(g, x, y, new Bar(new Piece(head), false, width));

    public void DrawHorizontalRectLayer(Graphics g, float x, float y, float width, float height, int frame, int headLayer) =>
        DrawBar(g, x, y, new Bar(new Piece(frame, headLayer), false, width, height));

    public void DrawHorizontalRect(Graphics g, float x, float y, float width, float height, int head) =>
        DrawBar(g, x, y, new Bar(new Piece(head), false, width, height));

    public void DrawVerticalLayer(Graphics g, float x, float y, float height, int frame, int headLayer) =>
        DrawBar(g, x, y, new Bar(new Piece(frame, headLayer), true, height));

    public void DrawVertical(Graphics g, float x, float y, float height, int head) =>
        DrawBar(g, x, y, new Bar(new Piece(head), true, height));

    /// <summary>
    /// The height is the length here and the width the thickness. A width of -1 gives all three
    /// pieces the middle piece's own width.
    /// </summary>
    public void DrawVerticalRectLayer(Graphics g, float x, float y, float width, float height, int frame, int headLayer) =>
        DrawBar(g, x, y, new Bar(new Piece(frame, headLayer), true, height, width));

    public void DrawVerticalRect(Graphics g, float x, float y, float width, float height, int head) =>
        DrawBar(g, x, y, new Bar(new Piece(head), true, height, width));

    /// <summary>Draws a box from nine consecutive layers, in reading order.</summary>
    public void DrawRectLayer(Graphics g, float x, float y, float width, float height, int frame, int headLayer) =>
        DrawBox(g, x, y, width, height, new Piece(frame, headLayer));

    /// <summary>Draws a box from nine consecutive frames, in reading order.</summary>
    public void DrawRect(Graphics g, float x, float y, float width, float height, int head) =>
        DrawBox(g, x, y, width, height, new Piece(head));

    private void DrawBox(Graphics g, float x, float y, float width, float height, Piece head)
    {
        // The origin takes x and y by reference, so it has to be set up before either is used.
        using var origin = new LocalOrigin(g, ref x, ref y);
        if (Measure(head).X < 0)
        {
            DrawBoxAround(g, x, y, width, height, head);
        }
        else
        {
            DrawBoxWithin(g, x, y, width, height, head);
        }
    }

    private void DrawBoxAround(Graphics g, float x, float y, float width, float height, Piece head)
    {
        var topLeft = Measure(head);
        var topRight = Measure(head + TopRight);
        // Frames keep their own offsets, so the gap between the corners depends on both. With a
        // top-left bottom edge of 2, a bottom-left Y of -3 and a height of 50, the sides are 45
        // high.
        float sideHeight = head.IsLayer ? height : Measure(head + BottomLeft).Y - topLeft.Bottom + height;
        if (sideHeight > 0)
        {
            DrawTiled(g, x, y + topLeft.Bottom, OwnSize, sideHeight, head + LeftSide);
            DrawTiled(g, x, y, width, height, head + Centre);
            // Subtracting the corner's X cancels the side's own X when the two are equal, which
            // puts the side's left edge at x + width.
            DrawTiled(g, x + width - topRight.X, y + topRight.Bottom, OwnSize, sideHeight, head + RightSide);
        }

        // A bar of layers puts its top edge at y, while a bar of frames keeps its own offsets.
        DrawBar(g, x, head.IsLayer ? y + topLeft.Y : y, new Bar(head, false, width));
        DrawBar(g, x, y + height, new Bar(head + BottomLeft, false, width));
    }

    private void DrawBoxWithin(Graphics g, float x, float y, float width, float height, Piece head)
    {
        var topLeft = Measure(head);
        int rightWidth = Measure(head + TopRight).Width;
        int bottomHeight = Measure(head + BottomLeft).Height;
        float innerWidth = Math.Max(0, width - topLeft.Width - rightWidth);
        // A height of 30 with corners of 10 and 8 leaves 12. A height of 15 leaves 0, and the
        // bottom row is then placed at 10 rather than pulled up over the top row.
        float innerHeight = Math.Max(0, height - topLeft.Height - bottomHeight);
        if (innerWidth >= 1 && innerHeight >= 1)
        {
            // The left side and the centre carry their distance from the corner in their own
            // offsets. Only the right side has its X cancelled, since its place depends on the
            // width.
            DrawTiled(g, x, y, OwnSize, innerHeight, head + LeftSide);
            DrawTiled(g, x, y, innerWidth, innerHeight, head + Centre);
            DrawTiled(g, x + width - Measure(head + RightSide).X - rightWidth, y, OwnSize, innerHeight, head + RightSide);
        }

        DrawBar(g, x, y, new Bar(head, false, width));
        DrawBar(g, x, y + topLeft.Height + innerHeight, new Bar(head + BottomLeft, false, width));
    }

    private void DrawTiled(Graphics g, float x, float y, float width, float height, Piece piece) =>
        DrawRepeatLayer(g, x, y, width, height, piece.Frame, piece.TiledLayer);

    private Rect Measure(Piece piece) => piece.IsLayer ? GetBRect(piece.Frame, piece.Layer) : GetBRect(piece.Frame);

    /// <summary>A bar is laid out as if it were horizontal: x runs along it and y across.</summary>
    private Rect MeasureAlong(Bar bar, int index)
    {
        var rect = Measure(bar.Head + index);
        return bar.IsVertical ? new Rect(rect.Y, rect.X, rect.Height, rect.Width) : rect;
    }

    private void DrawBar(Graphics g, float x, float y, Bar bar)
    {
        using var origin = new LocalOrigin(g, ref x, ref y);
        var first = MeasureAlong(bar, 0);
        var middle = MeasureAlong(bar, 1);
        var last = MeasureAlong(bar, 2);
        var layout = bar.Head.IsLayer ? LayOutLayers(bar, first, middle, last) : LayOutFrames(bar.Length, first, last);
        // Settled before painting because DrawRectLayer would resolve -1 to each piece's own size,
        // and the caps have to match the middle. A null thickness is left alone.
        if (bar.Thickness == OwnSize)
        {
            bar = bar with { Thickness = middle.Height };
        }

        // This also keeps a negative length from LayOutFrames away from DrawRectLayer, where -1
        // would mean the piece's own size.
        if (layout.Middle.Length > 0)
        {
            DrawBarPiece(g, x, y, bar, 1, layout.Middle);
        }

        // The caps are painted after the middle, so they cover its ends wherever they overlap.
        DrawBarPiece(g, x, y, bar, 0, layout.First);
        DrawBarPiece(g, x, y, bar, 2, layout.Last);
    }

    private static BarLayout LayOutLayers(Bar bar, Rect first, Rect middle, Rect last)
    {
        if (first.X < 0)
        {
            // Cancelling each Y lines up the pieces' edges across the bar. The first cap keeps its
            // negative X: at X -8 and width 8 it ends at 0, where the middle is placed with the
            // full length, and the last cap starts at that length.
            return new(new(0, -first.Y), new(first.Right, -middle.Y, bar.Length), new(bar.Length - last.X, -last.Y));
        }

        // The pieces of a vertical bar keep their own offsets across it.
        int align = bar.IsVertical ? 0 : -1;
        // A length of 100 with caps of 10 and 12 leaves a middle of 78, from 10 to 88. Below 22
        // the middle vanishes and the caps stay side by side, longer than the length given.
        float inner = Math.Max(0, bar.Length - first.Width - last.Width);
        Placement between = bar is { IsVertical: true, Thickness: not null }
            ? new(first.Right, -middle.Y, inner)
            : new(first.Width - middle.X, align * middle.Y, inner);
        return new(new(-first.X, align * first.Y), between, new(first.Width + inner - last.X, align * last.Y));
    }

    private static BarLayout LayOutFrames(float length, Rect first, Rect last)
    {
        if (first.X < 0)
        {
            // Each frame's own offset is added when it is drawn. With first.Right 2, last.X -3 and
            // a length of 100, the middle is placed at 2 and is 95 long, ending at 97 where the
            // last cap begins.
            return new(new(0, 0), new(first.Right, 0, last.X + length - first.Right), new(length, 0));
        }

        float inner = Math.Max(0, length - first.Width - last.Width);
        return new(new(0, 0), new(first.Width, 0, inner), new(first.Width + inner, 0));
    }

    private void DrawBarPiece(Graphics g, float x, float y, Bar bar, int index, Placement place)
    {
        var piece = bar.Head + index;
        bool isCap = index != 1;
        var (dx, dy) = bar.Orient(place.Along, place.Across);
        // Only this path passes AllLayers on for a whole frame. With a thickness, and for the
        // middle, a frame is painted from its layer 0 alone.
        if (isCap && bar.Thickness is null)
        {
            Draw(g, x + dx, y + dy, piece.Frame, piece.Layer);
            return;
        }

        // A cap's Length is OwnSize, so it keeps its own size along the bar even under Scale,
        // while the middle tiles. Across the bar both scale to the thickness.
        var (width, height) = bar.Orient(place.Length, bar.Thickness ?? OwnSize);
        var (horizontalWrap, verticalWrap) = bar.Orient(isCap ? WrapModes.Scale : WrapModes.Repeat, WrapModes.Scale);
        DrawRectLayer(g, x + dx, y + dy, width, height, piece.Frame, piece.TiledLayer, horizontalWrap, verticalWrap);
    }

    /// <summary>One of a run of consecutive layers of a frame, or of consecutive whole frames.</summary>
    private readonly record struct Piece(int Frame, int Layer = AllLayers)
    {
        public bool IsLayer => Layer != AllLayers;

        public int TiledLayer => IsLayer ? Layer : 0;

        /// <summary>
        /// Stepping a frame keeps its mirror offset: 10004 plus 2 is 10006, which is frame 6
        /// mirrored.
        /// </summary>
        public static Piece operator +(Piece head, int index) =>
            head.IsLayer ? head with { Layer = head.Layer + index } : head with { Frame = head.Frame + index };
    }

    /// <summary>A bar to draw. With a thickness its pieces are stretched across to it.</summary>
    private readonly record struct Bar(Piece Head, bool IsVertical, float Length, float? Thickness = null)
    {
        public (T X, T Y) Orient<T>(T along, T across) => IsVertical ? (across, along) : (along, across);
    }

    private readonly record struct Placement(float Along, float Across, float Length = OwnSize);

    private readonly record struct BarLayout(Placement First, Placement Middle, Placement Last);
}
