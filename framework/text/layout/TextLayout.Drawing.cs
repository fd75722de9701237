namespace Pelko.Text;

public partial class TextLayout
{
    /// <summary>Latin letters hang below the line, so their clip reaches a little further down.</summary>
    private const int DescenderAllowance = 2;

    private static readonly RectangleF mappedCell = new();
    private static bool renderRectVisible_;

    private int draw_;
    private int textCheckSize_;

    /// <summary>A debugging aid: outlines the box of every layout.</summary>
    public static void SetRenderRectVisible(bool visible) => renderRectVisible_ = visible;

    public static bool GetRenderRectVisible() => renderRectVisible_;

    /// <summary>A debugging aid: frames the text in red when it shrank below a size (-1: when it shrank at all).</summary>
    public void SetTextCheckSize(int size) => textCheckSize_ = Config.DEBUG ? size : 0;

    /// <summary>Draws the revealed characters, moved up inside the box by scrollV.</summary>
    public void Draw(Graphics g, float dx, float dy, float scrollV = 0)
    {
        DrawRevealed(g, dx, dy, scrollV, null);
        draw_ = Math.Min(draw_, int.MaxValue - 1) + 1;
    }

    /// <summary>
    /// Draws the revealed letters all in one ink and no icon, as an outline or a shadow drawn under them: typed, the outline
    /// types with its letters. It leaves the blinking and the icons' frames as they were.
    /// </summary>
    public void DrawRevealedInk(Graphics g, float dx, float dy, int ink) => DrawRevealed(g, dx, dy, 0, ink);

    private void DrawRevealed(Graphics g, float dx, float dy, float scrollV, int? ink)
    {
        if (g.GetScale() != scaleRatio_)
        {
            Rescale(g.GetScale());
        }

        // The blocks are final: nothing below may lay them out or reduce them again.
        g.BeginState();
        Graphics.PushAutoTextLayout(false);
        Font.PushLocalizeSetting(false);
        try
        {
            KeepProportions(g);
            DrawInBox(g, dx, dy, scrollV, ink);
        }
        finally
        {
            Font.PopLocalizeSetting();
            Graphics.PopAutoTextLayout();
            g.EndState();
        }
    }

    private void Rescale(float scale)
    {
        // Shrunk again, not only measured: at a new window size the unshrunk font would spill out of its box.
        // Other line breaks may drop fewer spaces, which must not hide the end of a finished text.
        isFlushed |= length_ > 0 && IsEnd();
        scaleRatio_ = scale;
        LayOut();
    }

    /// <summary>Letters cannot be stretched, so under a flattening transform the line closes up to match them.</summary>
    private void KeepProportions(Graphics g)
    {
        if (!g.CheckLocalMatrix())
        {
            return;
        }

        var cell = g.GetTransRectGUI(0, 0, 1, 1, mappedCell);
        if (cell.Height() / cell.Width() is < 1 and var ratio)
        {
            g.PushMatrix(Matrix.ScaleTemporary(ratio, 1, 0, 0));
        }
    }

    private void DrawInBox(Graphics g, float x, float y, float scroll, int? ink)
    {
        using var origin = new LocalOrigin(g, ref x, ref y);
        DrawDebugFrames(g, x, y);
        // A box with no height would clip the text away whole; only a bounded box clips what spills from it.
        if (overArea_ && height_ != Unbounded)
        {
            g.ClipRect(x, y, width_, height_ + (height_ > 0 && !Language.Japanese() ? DescenderAllowance : 0), true);
        }

        using var words = g.HearWords(laidOut_);
        int budget = Revealed;
        for (int i = 0; i < textBlocks_.Length && budget > 0; i++)
        {
            var block = textBlocks_[i];
            var (top, bottom) = block.GetExtent(draw_);
            if (height_ == Unbounded || (bottom >= scroll && top <= scroll + height_))
            {
                block.Draw(g, x, y - scroll, Math.Min(budget, block.Length), draw_, ink);
            }

            budget -= block.Length;
        }
    }

    private void DrawDebugFrames(Graphics g, float x, float y)
    {
        if (width_ == Unbounded || height_ == Unbounded)
        {
            return;
        }

        if (renderRectVisible_)
        {
            Outline(Graphics.LIME, 2);
        }

        int threshold = textCheckSize_ < 0 ? font_.GetHeight() : textCheckSize_;
        if (autoScale_ && GetLineHeight() < threshold && GetLineHeight() != font_.GetHeight())
        {
            Outline(Graphics.RED, 2);
            Outline(Graphics.RED, 3);
        }

        void Outline(int color, int gap)
        {
            g.SetColor(color);
            g.DrawRect(x - gap, y - gap, width_ + 2 * gap, height_ + 2 * gap);
        }
    }
}
