using System.Numerics;

namespace Pelko.Text;

public sealed partial class Balloon
{
    private const int TopLeftPiece = 0;
    private const int TopRightPiece = 2;
    private const int BottomLeftPiece = 6;
    private const int TailPiece = 9;
    private const int TailOffsetX = -5;
    private const int TailOffsetY = -6;

    /// <summary>How far the tail's point keeps from the frame's ends, past its rounded corners.</summary>
    private const int TailRoom = 8;

    /// <summary>How far the tail reaches below the frame.</summary>
    private const int TailHeight = 2;

    /// <summary>How much of the text's width lies over the corner pieces.</summary>
    private const int TextOverlap = 3;
    private const int TextInset = 2;
    private const int SmallestFontSize = 5;

    private static readonly RectangleF leftSpaceRect_ = new();
    private static readonly RectangleF rightSpaceRect_ = new();

    /// <summary>Tiles the first sprite of a frame from a point; a width or height of -1 is the sprite's own.</summary>
    public static void DrawRepeat(Graphics g, float x, float y, float width, float height, Seb seb, int frame)
    {
        if (seb.Get(frame, 0) is { Exists: true } sprite)
        {
            seb.DrawRepeat(g, x - sprite.X, y - sprite.Y, width, height, frame);
        }
    }

    private static void DrawString(Graphics g, string text, float x, float y)
    {
        if (text.Contains('<', StringComparison.Ordinal))
        {
            g.DrawString2(text, x, y, Anchors.TopLeft);
        }
        else
        {
            g.DrawString(text, x, y, Anchors.TopLeft);
        }
    }

    private static void DrawIcon(Graphics g, Side side, float x, float textTop, int lineHeight)
    {
        if (side.Icon?.GetBRect(side.Frame) is { } rect)
        {
            side.Icon.Draw(g, x - rect.X, textTop - rect.Y + (lineHeight - rect.Height) / 2, side.Frame);
        }
    }

    private void Paint(Graphics g, float x, float y, in Matrix4x4 matrix)
    {
        float scale = Scale * scale2_;
        if (scale <= 0)
        {
            return;
        }

        int size = Font.ShrinkToFit(g, text_, FontSize, SmallestFontSize, WidthMax * scale);
        var point = new Vector2(x, y);
        g.BeginState();
        try
        {
            g.PushMatrix(Matrix.ScaleTemporary(scale, scale, 0, 0));
            g.PushFont(size);
            using var origin = new LocalOrigin(g, ref x, ref y);
            var shape = Measure(TextWidth(g), x, y);
            if (FindVisibleArea(shape, point, matrix) is { } area)
            {
                g.ClipRect(area.Left, area.Top, area.Right - area.Left, area.Bottom - area.Top, true);
                DrawFrame(g, shape, x, y);
                // Centred between the sides: the frame is measured in whole units, and the fraction left over, with the unit of an odd
                // width, all fell on the right, where the last letter ran into the outline.
                float left = shape.Inner.Left + look.Left.Space;
                float spare = shape.Inner.Right - look.Right.Space - left - g.StringWidthF(text_);
                DrawText(g, left + (spare / 2), GetTextTop(shape) + (DefaultFontSize - size) / 2);
                DrawSides(g, shape, g.GetFont(fontBuf_).GetHeight());
            }
        }
        finally
        {
            g.EndState();
        }
    }

    private Shape Measure(int textWidth, float x, float y)
    {
        Rect PieceRect(int frame) => Seb?.GetBRect(frame) ?? new Rect(0, 0, 0, 0);

        var corner = PieceRect(TopLeftPiece);
        int rightWidth = PieceRect(TopRightPiece).Width;
        int bottomHeight = PieceRect(BottomLeftPiece).Height;
        int middleWidth = Math.Max(0, (textWidth - TextOverlap) / 2 * 2);
        int width = corner.Width + look.Left.Space + middleWidth + look.Right.Space + rightWidth;
        int height = corner.Height + look.TopSpace + look.BottomSpace + bottomHeight;
        float left = x - width / 2 - 1 + look.Shift;
        var outer = new Edges(left, y - TailHeight - height, left + width, y - TailHeight);
        var inner = new Edges(outer.Left + corner.Width, outer.Top + corner.Height, outer.Right - rightWidth, outer.Bottom - bottomHeight);
        return new Shape(outer, inner, (textWidth - middleWidth) / 2);
    }

    private float GetTextTop(Shape shape) => shape.Outer.Top + TailHeight + TextInset + look.TopSpace;

    /// <summary>The area to clip the balloon to, or null when a mask hides it.</summary>
    private Edges? FindVisibleArea(Shape shape, Vector2 point, in Matrix4x4 matrix)
    {
        var whole = shape.Outer with { Bottom = shape.Outer.Bottom + (look.HasTail ? TailHeight : 0) };
        foreach (var cover in coverList_)
        {
            var over = ToBalloonUnits(cover, point, matrix);
            if (over.Left < whole.Right && over.Right > whole.Left && over.Top < whole.Bottom && over.Bottom > whole.Top)
            {
                return null;
            }
        }

        var region = new VisibleRegion(whole);
        if (clip_ is { } clip)
        {
            region.Clip(ToBalloonUnits(clip, point, matrix));
        }

        foreach (var mask in maskList_)
        {
            if (!region.TryAvoid(ToBalloonUnits(mask, point, matrix)))
            {
                return null;
            }
        }

        return region.Limits;
    }

    // Divided by the scale once: dividing twice would put a mask of an enlarged balloon far from where it lies on screen.
    private Edges ToBalloonUnits(Edges area, Vector2 point, in Matrix4x4 matrix)
    {
        var topLeft = (Vector2.Transform(new Vector2(area.Left, area.Top), matrix) - point / scale2_) / Scale;
        var bottomRight = (Vector2.Transform(new Vector2(area.Right, area.Bottom), matrix) - point / scale2_) / Scale;
        return new Edges(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    private void DrawFrame(Graphics g, Shape shape, float x, float y)
    {
        if (Seb is null)
        {
            return;
        }

        const int OwnSize = -1;
        var (outer, inner, _) = shape;
        ReadOnlySpan<(float Start, float Size)> columns = [(outer.Left, OwnSize), (inner.Left, inner.Right - inner.Left), (inner.Right, OwnSize)];
        ReadOnlySpan<(float Start, float Size)> rows = [(outer.Top, OwnSize), (inner.Top, inner.Bottom - inner.Top), (inner.Bottom, OwnSize)];
        for (int piece = 0; piece < TailPiece; piece++)
        {
            var (left, width) = columns[piece % columns.Length];
            var (top, height) = rows[piece / columns.Length];
            if (width == OwnSize && height == OwnSize)
            {
                Seb.DrawFrame(g, left, top, Seb.img, piece);
            }
            else
            {
                DrawRepeat(g, left, top, width, height, Seb, piece);
            }
        }

        if (look.HasTail)
        {
            // A frame moved inside an edge keeps its tail on it, as near the speaker as the corners allow.
            float tailX = look.Shift == 0 ? x : PelkoMath.Within(x, outer.Left + TailRoom, Math.Max(outer.Left + TailRoom, outer.Right - TailRoom));
            Seb.DrawFrame(g, tailX + TailOffsetX, y + TailOffsetY, Seb.img, TailPiece);
        }
    }

    private void DrawText(Graphics g, float x, float y)
    {
        if (look.ShadowColor is { } shadowColor)
        {
            bool showsIcons = TextLayout.IsPictographVisible();
            string shadow = TextLayout.RemoveColorTag(text_);
            TextLayout.SetPictographVisible(false);
            g.SetColor(shadowColor);
            DrawString(g, shadow, x, y + 0.5f);
            if (!PelkoPlugin.IsWeakDrawDevice())
            {
                DrawString(g, shadow, x, y + 0.25f);
            }

            TextLayout.SetPictographVisible(showsIcons);
        }

        g.SetColor(TextColor);
        DrawString(g, text_, x, y);
    }

    private void DrawSides(Graphics g, Shape shape, int lineHeight)
    {
        float textTop = GetTextTop(shape);
        float left = shape.Inner.Left - shape.Overhang;
        float right = shape.Inner.Right - look.Right.Space + shape.Overhang;
        DrawIcon(g, look.Left, left, textTop, lineHeight);
        DrawIcon(g, look.Right, right + 1, textTop, lineHeight);
        if (look.Render is { } render)
        {
            // The spaces reach into the top and bottom rows, up to the frame's outline.
            float top = shape.Inner.Top - 4;
            float bottom = shape.Inner.Bottom + 5;
            leftSpaceRect_.Set(left, top, left + look.Left.Space, bottom);
            rightSpaceRect_.Set(right, top, right + look.Right.Space, bottom);
            render(g, textTop, leftSpaceRect_, rightSpaceRect_, Frame);
        }
    }

    /// <summary>The frame, the area between its corners, and how far the text reaches over the corners on each side.</summary>
    private readonly record struct Shape(Edges Outer, Edges Inner, int Overhang);
}
