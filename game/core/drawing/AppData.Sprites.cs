/*
 * Draws frames of a Seb by reading their sprite records through SpriteView and changing position,
 * source area or size before the picture is drawn. The DrawSebScale overloads and
 * DrawScaledSpriteImage end in StretchFlipped, which skips sprites without a picture and handles
 * the flip. DrawScaledHuman and DrawScaledSprites scale through the matrix of the context instead,
 * so their pushes and pops must stay paired. The methods that return a rectangle reuse one array
 * per purpose, and its content holds only until the next call.
 */
namespace Glimmerfold.Core;

// Ways to draw an animation frame that Seb does not offer itself. A size of -1 keeps the sprite's own.
public partial class AppData
{
    private const int Keep = -1;
    private const int Whole = 1000;
    private const int FullScale = 100;
    private const int Opaque = 255;

    private readonly int[] drawSeb_tmp = new int[4];
    private readonly int[] getBRectSeb_tmp = new int[4];

    /// <summary>
    /// Sprite records store these as numbers, which DrawScaledSpriteImage casts, so the order
    /// matters: None is 0 and Subtract is 3.
    /// </summary>
    private enum SpriteBlend
    {
        None,
        Translucent,
        Add,
        Subtract,
    }

    /// <summary>Draws every layer from one picture, without flips.</summary>
    public void DrawSeb(Graphics g, float x, float y, Seb seb, Image? img, int frame)
    {
        foreach (int[]? record in seb.GetSprites(frame))
        {
            if (SpriteView.Of(record) is { HasPicture: true } sprite)
            {
                sprite.Draw(g, img, x, y);
            }
        }
    }

    /// <summary>
    /// Draws a share of each sprite, in thousandths, as a gauge does. The area of the last one comes back in a shared
    /// array; without a context it is only measured.
    /// </summary>
    public int[] DrawSeb(Graphics? g, int x, int y, Seb seb, Image?[] imgs, int frame, int w1000, int h1000, int maxWidth = Keep, int maxHeight = Keep)
    {
        // This is the result when a share is zero or negative, or when no sprite of the frame has
        // a picture: the drawing point with an empty size.
        drawSeb_tmp.Holding(x, y, 0, 0);
        if (w1000 <= 0 || h1000 <= 0)
        {
            return drawSeb_tmp;
        }

        foreach (int[]? record in seb.GetSprites(frame))
        {
            if (SpriteView.Of(record) is not { HasPicture: true } sprite)
            {
                continue;
            }

            int width = ShareOf(Or(maxWidth, sprite.Width), w1000);
            int height = ShareOf(Or(maxHeight, sprite.Height), h1000);
            drawSeb_tmp.Holding(x + sprite.X, y + sprite.Y, width, height);
            if (g is not null)
            {
                // Crops the source when the share is smaller than the sprite and stretches it when
                // larger. With a sprite 50 wide and maxWidth 100, a share of 250 gives 25 pixels
                // cut from the picture, while 750 stretches all 50 over 75.
                SpriteView part = sprite with { Width = Math.Min(sprite.Width, width), Height = Math.Min(sprite.Height, height) };
                part.Stretch(g, sprite.PictureIn(imgs), x + sprite.X, y + sprite.Y, width, height);
            }
        }

        return drawSeb_tmp;
    }

    public void DrawSebScale(Graphics g, int x, int y, Seb seb, int frame, int width, int height) =>
        DrawSebScale(g, x, y, width, height, seb, frame, Keep, Keep, Keep, Keep);

    /// <summary>
    /// The extra argument lay selects the overload for a single layer; without it the call would
    /// draw all the layers.
    /// </summary>
    public void DrawSebScale(Graphics g, int x, int y, Seb seb, int frame, int lay, int width, int height) =>
        DrawSebScale(g, x, y, width, height, seb, frame, lay, Keep, Keep, Keep, Keep);

    public void DrawSebScale(Graphics g, float x, float y, float width, float height, Seb seb, int frame, int sx, int sy, int swidth, int sheight)
    {
        // Each layer gets the same target size and source area, so an explicit size stretches
        // small and large layers alike.
        for (int line = 0; line < seb.GetLayersNum(); line++)
        {
            DrawSebScale(g, x, y, width, height, seb, frame, line, sx, sy, swidth, sheight);
        }
    }

    public void DrawSebScale(Graphics g, float x, float y, float width, float height, Seb seb, int frame, int line, int sx, int sy, int swidth, int sheight)
    {
        SpriteView sprite = SpriteView.Of(seb, frame, line);
        SpriteView part = sprite with { U = Or(sx, sprite.U), V = Or(sy, sprite.V), Width = Or(swidth, sprite.Width), Height = Or(sheight, sprite.Height) };
        // The sprite's offset is added unscaled, so a new size grows the picture to the right and
        // down from its usual corner. The overload with a percentage scales the offsets too.
        StretchFlipped(g, part, sprite.PictureIn(seb.img), x + sprite.X, y + sprite.Y, Or(width, sprite.Width), Or(height, sprite.Height));
    }

    public void DrawSebScale(Graphics g, float x, float y, Seb seb, int frame, float scale) => DrawSebScale(g, x, y, seb, null, frame, scale);

    /// <summary>Scales a frame about its drawing point by a percentage, with another picture if one is given.</summary>
    public void DrawSebScale(Graphics g, float x, float y, Seb seb, Image? img, int frame, float scale)
    {
        // 100 is full size. At 150 the factor is 1.5, so a sprite offset by 10 and 20 wide is
        // drawn at 15 and 30 wide.
        float factor = scale / FullScale;
        foreach (int[]? record in seb.GetSprites(frame))
        {
            SpriteView sprite = SpriteView.Of(record);
            Image? picture = img ?? sprite.PictureIn(seb.img);
            StretchFlipped(g, sprite, picture, x + sprite.X * factor, y + sprite.Y * factor, sprite.Width * factor, sprite.Height * factor);
        }
    }

    /// <summary>Mirrors the placement of the layers about x, while each picture keeps its direction.</summary>
    public void DrawSebReverse(Graphics g, int x, int y, Seb seb, int frame, Image?[] imgs)
    {
        foreach (int[]? record in seb.GetSprites(frame))
        {
            // The new offset is the negated right edge: a sprite at 10 that is 20 wide covers 10
            // to 30, and moves to -30, covering -30 to -10.
            if (SpriteView.Of(record) is { HasPicture: true } sprite)
            {
                (sprite with { X = -sprite.X - sprite.Width }).Draw(g, sprite.PictureIn(imgs), x, y);
            }
        }
    }

    public bool DrawScaledHuman(Graphics g, int x, int y, RESCHARA_SEB sebId, int frame, int chara, int scale, int flag = 0) =>
        DrawScaledHuman(g, x, y, sebId, frame, chara, scale, Eye.Normal, flag, charaLayer: 1, plusCharaY: 0);

    /// <summary>Draws a person: an animation with their own sheet on one layer. The shadow, layer 0, stays on the ground.</summary>
    public bool DrawScaledHuman(
        Graphics g, int x, int y, RESCHARA_SEB sebId, int frame, int chara, int scale, Eye eye, int flag, int charaLayer, int plusCharaY)
    {
        // The matrix does the scaling here, so the layers below are drawn at FullScale; passing
        // the scale there as well would apply it twice.
        PushScale(g, scale);
        for (int layer = 0; layer < Res.GetSeb(sebId).GetLayersNum(); layer++)
        {
            // Layer 0 doesn't take the person's sheet, even when charaLayer is 0.
            int picture = layer > 0 && layer == charaLayer ? chara : Keep;
            int top = layer > 0 ? y + plusCharaY : y;
            resChara_.DrawSebImg(g, x, top, (int)sebId, frame, picture, layer, FullScale, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
        }

        g.PopMatrix();
        return true;
    }

    public void DrawSpriteImage(Graphics g, float x, float y, int u, int v, int w, int h, int[] sp, Image? img) =>
        DrawScaledSpriteImage(g, x, y, u, v, w, h, sp, img, FullScale);

    /// <summary>Draws a part of a picture with the flip and the blending of a sprite.</summary>
    public void DrawScaledSpriteImage(Graphics g, float x, float y, int u, int v, int w, int h, int[] sp, Image? img, int scale)
    {
        g.PushRenderMode();
        // The alpha is the top byte of the colour. The unsigned shift keeps it positive:
        // 0x80FFFFFF gives 128, where a signed shift would give -128.
        ApplyBlend(g, (SpriteBlend)sp[Seb.SP_BLEND], sp[Seb.SP_COLOR] >>> 24);
        SpriteView part = SpriteView.Of(sp) with { Picture = 0, U = u, V = v, Width = w, Height = h };
        StretchFlipped(g, part, img, x, y, w * scale / FullScale, h * scale / FullScale);
        g.PopRenderMode();
    }

    /// <summary>Draws a range of layers, scaled about the drawing point.</summary>
    public void DrawScaledSprites(Graphics g, float x, float y, Seb seb, Image?[] imgs, int frame, int scale, int beginLayer = 0, int endLayer = 100)
    {
        PushScale(g, scale);
        // Takes x and y by reference and may change them, so it has to come before the layers are
        // drawn with them.
        g.BeginLocalCoordination(ref x, ref y);
        // endLayer is exclusive, and both ends are clamped to the layers that exist; an empty
        // range draws nothing.
        for (int layer = Math.Max(beginLayer, 0); layer < Math.Min(seb.GetLayersNum(), endLayer); layer++)
        {
            seb.DrawFrame(g, x, y, imgs, frame, layer);
        }

        g.PopMatrix();
        g.EndLocalCoordination();
    }

    /// <summary>
    /// Tiles with layer 0 only, unlike the overload that takes a Seb.
    /// </summary>
    public void DrawSebRepeat(Graphics g, ResourceManager res, int x, int y, int seb, int frame, int width, int height) =>
        DrawSebRepeat(g, res, x, y, res.seb[seb].GetSprite(frame, 0), frame, width, height);

    public void DrawSebRepeat(Graphics g, ResourceManager res, int x, int y, int[]? sp, int frame, int width, int height)
    {
        SpriteView sprite = SpriteView.Of(sp);
        sprite.Tile(g, sprite.PictureIn(res.img), x, y, Or(width, sprite.Width), Or(height, sprite.Height));
    }

    /// <summary>Tiles an area with all the layers of a frame.</summary>
    public void DrawSebRepeat(Graphics g, int x, int y, Seb seb, int frame, int width, int height)
    {
        // Both steps must be positive, because a step of 0 would keep the loops below from ever
        // ending.
        if (seb.GetBoundingRect(frame) is not [_, _, > 0 and short stepX, > 0 and short stepY])
        {
            return;
        }

        (width, height) = (Or<int>(width, stepX), Or<int>(height, stepY));
        // The last column and row may stick out of the area, so they are clipped. A width of 100
        // with a step of 30 draws at 0, 30, 60 and 90, and the last tile is cut at 100.
        g.ClipRect(x, y, width, height, push: true);
        for (int top = 0; top < height; top += stepY)
        {
            for (int left = 0; left < width; left += stepX)
            {
                seb.Draw(g, x + left, y + top, frame);
            }
        }

        g.PopClip();
    }

    public int GetNumImageWidth(RESCOM_SEB seb, long value, string? header, string? footer, int padding, int scale)
    {
        // A minus sign and each character of the header and footer count as one place as wide as a
        // digit.
        int characters = Util.GetNumFigures(value) + (value < 0 ? 1 : 0) + (header?.Length ?? 0) + (footer?.Length ?? 0);
        int digitWidth = SpriteView.Of(Res.GetSeb(seb), 0).Width * scale / FullScale;
        // Padding goes only between places, so the last one is taken off: at scale 100, four
        // places of 8 with padding 1 give 4 * 9 - 1 = 35.
        return (characters * (padding + digitWidth) - padding) * scale / FullScale;
    }

    /// <summary>The bounds of a frame drawn at a point, in a shared array.</summary>
    public int[] GetBRectSeb(Seb seb, int x, int y, int frame)
    {
        short[] bounds = seb.GetBoundingRect(frame);
        return getBRectSeb_tmp.Holding(x + bounds[0], y + bounds[1], bounds[2], bounds[3]);
    }

    /// <summary>
    /// Only -1 selects the fallback; 0 and other negative values pass through as given.
    /// </summary>
    private static T Or<T>(T value, T fallback)
        where T : System.Numerics.ISignedNumber<T> => value == T.NegativeOne ? fallback : value;

    /// <summary>
    /// Keeps at least one pixel for a size of 1 or more, and reaches the full size only at 1000.
    /// For size 50, a share of 1 gives 1, 500 gives 25 and 1000 gives 50.
    /// </summary>
    private static int ShareOf(int size, int thousandths) => (size - 1) * Math.Min(thousandths, Whole) / Whole + 1;

    private static void StretchFlipped(Graphics g, SpriteView sprite, Image? image, float x, float y, float width, float height)
    {
        if (sprite.HasPicture)
        {
            // Flip mode belongs to the context, so it is set for this one draw and then left at
            // FLIP_NONE, whatever it was before.
            g.SetFlipMode(sprite.Flip);
            sprite.Stretch(g, image, x, y, width, height);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }
    }

    private static void ApplyBlend(Graphics g, SpriteBlend blend, int alpha)
    {
        if (blend == SpriteBlend.None)
        {
            return;
        }

        // A dimmed scene dims its sprites too.
        if (g.GetRenderModeOperator() == Graphics.OP_REPL)
        {
            // Scales by the scene's own ratio out of 255: an alpha of 200 under a ratio of 128
            // becomes 100.
            alpha = Math.Min(alpha * g.GetRenderModeSrcRatio() / Opaque, Opaque);
        }

        int operation = blend == SpriteBlend.Subtract ? Graphics.OP_SUB : Graphics.OP_ADD;
        // Translucent and Add share one operation and differ in how much background stays: an
        // alpha of 100 keeps 155 of 255 when translucent, but all of it when adding or
        // subtracting.
        g.SetRenderMode(operation, alpha, blend == SpriteBlend.Translucent ? Opaque - alpha : Opaque);
    }

    private static void PushScale(Graphics g, int scale)
    {
        // The cast comes before the division, since whole numbers would turn 150 / 100 into 1.
        float factor = (float)scale / FullScale;
        g.PushMatrix(Matrix.ScaleTemporary(factor, factor, 0, 0));
    }
}
