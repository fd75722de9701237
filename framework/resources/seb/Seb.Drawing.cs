/*
 * Turns an animation frame into drawing calls. The public overloads settle the frame, images and
 * anchor, then meet in _draw, which looks up the sprite record of each layer and passes it to the
 * record overload of Draw. That one adds the offset and calls Paint, which draws an image for
 * texture ids from 0 up and a plain shape for certain negative ids. Anchored drawing works by
 * setting the shared offset for the length of one _draw.
 */
namespace Pelko.Resources;

public sealed partial class Seb
{
    /// <summary>
    /// Added to each sprite drawn while it is set. Anchored drawing overwrites it and then clears
    /// it, so a value from SetOffset does not outlast a DrawAnchor call.
    /// </summary>
    private (float X, float Y) offset_;

    private Dictionary<int, Image>? CustomImages => Resource?.CustomImages;

    public void SetOffset(float x, float y) => offset_ = (x, y);

    public void ClearOffset() => offset_ = default;

    public void Draw(Graphics g, float x, float y) => Draw(g, x, y, img, CustomImages, AllLayers);

    public void Draw(Graphics g, float x, float y, Image?[]? img, int lineNo) => Draw(g, x, y, img, null, lineNo);

    public void Draw(Graphics g, float x, float y, Image?[]? img, Dictionary<int, Image>? customImages, int lineNo) =>
        _draw(g, x, y, img, customImages, TakeCurrentFrame(), lineNo);

    /// <summary>Draws a frame, wrapped into the animation with its mirror offset kept.</summary>
    public void Draw(Graphics g, float x, float y, int frame, int layer = AllLayers) =>
        _draw(g, x, y, img, CustomImages, Wrap(frame), layer);

    /// <summary>
    /// The frame is passed on as given, without the wrapping that Draw applies to a frame number.
    /// </summary>
    public void DrawFrame(Graphics g, float x, float y, Image?[]? img, int frame, int lineNo = AllLayers) =>
        _draw(g, x, y, img, null, frame, lineNo);

    public void DrawFrame(Graphics g, float x, float y, Image?[]? img, Dictionary<int, Image>? customImages, int frame, int lineNo) =>
        _draw(g, x, y, img, customImages, frame, lineNo);

    public void _draw(Graphics g, float x, float y, Image?[]? img, int frame, int lineNo) => _draw(g, x, y, img, null, frame, lineNo);

    public void _draw(Graphics g, float x, float y, Image?[]? img, Dictionary<int, Image>? customImages, int frame, int lineNo)
    {
        var work = ThreadWork;
        var (first, last) = lineNo == AllLayers ? (0, file.LayerCount - 1) : (lineNo, lineNo);
        for (int layer = first; layer <= last; layer++)
        {
            Draw(g, x, y, img, customImages, Find(frame, layer, work));
        }
    }

    public void Draw(Graphics g, float x, float y, Image?[]? img, int[]? sp) => Draw(g, x, y, img, null, sp);

    /// <summary>Draws one sprite record.</summary>
    public void Draw(Graphics g, float x, float y, Image?[]? img, Dictionary<int, Image>? customImages, int[]? sp)
    {
        Sprite sprite = sp;
        // A null record ends here too, so layers with nothing to show at this frame cost no
        // drawing call.
        if (!sprite || !IsVisible(sprite.TexId))
        {
            return;
        }

        // Negative ids are not slots in the image array, so no image is looked up for them.
        var image = sprite.TexId >= 0 ? ResourceManager.FindImage(img, customImages, sprite.TexId) : null;
        float offsetX = sprite.X + offset_.X;
        float offsetY = sprite.Y + offset_.Y;
        if (g.CheckLocalMatrix())
        {
            // The offset joins the transform, so that the layers turn about the animation's origin.
            g.PushMatrix(Matrix.TranslateTemporary(offsetX, offsetY));
            Paint(g, x, y, sprite, image);
            g.PopMatrix();
        }
        else
        {
            Paint(g, x + offsetX, y + offsetY, sprite, image);
        }
    }

    /// <summary>Draws the current frame as it stands, like <see cref="Draw(Graphics, float, float)"/>: a frame set past the end shows nothing.</summary>
    public void DrawAnchor(Graphics g, float x, float y, int anchor)
    {
        // Taken once, so that the anchor is measured on the same frame that is drawn.
        int frame = TakeCurrentFrame();
        DrawShifted(g, x, y, frame, AllLayers, GetAnchorPosition(0, 0, frame, anchor));
    }

    public void DrawAnchor(Graphics g, float x, float y, int frame, int anchor) => DrawAnchor(g, x, y, frame, AllLayers, anchor);

    public void DrawAnchor(Graphics g, float x, float y, int frame, int layer, int anchor)
    {
        // Wrapped before measuring, so that rectangle and picture agree. The anchor uses the whole
        // frame even for one layer, which keeps separately drawn layers aligned.
        frame = Wrap(frame);
        DrawShifted(g, x, y, frame, layer, GetAnchorPosition(0, 0, frame, anchor));
    }

    /// <summary>Where the origin goes to place a frame by anchor bits. An axis without a bit keeps its origin.</summary>
    public float[] GetAnchorPosition(float x, float y, int frame, int anchor)
    {
        var rect = GetBRect(frame);
        // Moves the rectangle's edge, rather than the origin, onto the position: with rect.X at
        // -8, x 100 becomes 108, and the left edge lands on 100 before the anchor shift.
        x -= (anchor & Anchors.Horizontal) != 0 ? rect.X : 0;
        y -= (anchor & Anchors.Vertical) != 0 ? rect.Y : 0;
        return Graphics.GetAnchorPositionF(x, y, rect.Width, rect.Height, anchor);
    }

    public float[] GetAnchorPositionF(float x, float y, int frame, int anchor) => GetAnchorPosition(x, y, frame, anchor);

    internal void DrawShifted(Graphics g, float x, float y, int frame, int layer, float[] offset)
    {
        SetOffset(offset[0], offset[1]);
        // Cleared even when drawing throws; otherwise later draws of this animation would be
        // displaced.
        try
        {
            _draw(g, x, y, img, CustomImages, frame, layer);
        }
        finally
        {
            ClearOffset();
        }
    }

    private static void Paint(Graphics g, float x, float y, Sprite sprite, Image? image)
    {
        // Held until the method returns, so it covers the image path and the shapes alike.
        using var blend = new SpriteBlend(g, sprite);
        if (sprite.TexId >= 0)
        {
            PaintImage(g, x, y, sprite, image);
            return;
        }

        SetShapeColor(g, sprite);
        switch (sprite.TexId)
        {
            case TEXID_FRECT:
                g.FillRect(x, y, sprite.W, sprite.H);
                break;
            case TEXID_RECT:
                g.DrawRect(x, y, sprite.W, sprite.H);
                break;
            case TEXID_LINE:
                // A line's W and H are the distance to its end point and may be negative: from x
                // 10 with W -4 it ends at 6.
                g.DrawLine(x, y, x + sprite.W, y + sprite.H, 1);
                break;
        }
    }

    /// <summary>
    /// The mirror flags are 0 or 1, so their weighted sum selects no flip, one axis or both.
    /// </summary>
    private static void PaintImage(Graphics g, float x, float y, Sprite sprite, Image? image)
    {
        // An unmirrored sprite leaves the context's own flip mode in force.
        int flipMode = sprite.ReverseU * Graphics.FLIP_HORIZONTAL + sprite.ReverseV * Graphics.FLIP_VERTICAL;
        if (flipMode != Graphics.FLIP_NONE)
        {
            g.SetFlipMode(flipMode);
        }

        g.DrawImage(image, x, y, sprite.U, sprite.V, sprite.W, sprite.H);
        if (flipMode != Graphics.FLIP_NONE)
        {
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
    }

    private static void SetShapeColor(Graphics g, Sprite sprite) => g.SetColor(sprite.Color | Graphics.BLACK);
}
