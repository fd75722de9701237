using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Pelko.Drawing;

// Placing an image: the image clip, flipping, and the pieces of images that are stored repacked.
public partial class Graphics
{
    public const int FLIP_NONE = 0;
    public const int FLIP_HORIZONTAL = 1;
    public const int FLIP_VERTICAL = 2;
    public const int FLIP_ROTATE = 3;
    public const int FLIP_ROTATE_LEFT = 4;
    public const int FLIP_ROTATE_RIGHT = 5;

    private static bool imageClipWarning_;

    private int flipmode_;

    public void SetFlipMode(int flipmode) => flipmode_ = flipmode;

    /// <summary>Loads an image's texture without drawing it.</summary>
    public void ImageCheckUse(Image? image) => image?.CheckUse();

    /// <summary>Draws a whole image, at its standard size when it has one.</summary>
    public void DrawImage(Image? image, float x, float y)
    {
        if (!CheckImage(image))
        {
            return;
        }

        image.CheckUse();
        if (image.optimizePass_ != 0)
        {
            DrawAllBlocks(image, x, y);
            return;
        }

        // The source is the whole picture in standard units: one with fewer pixels than its standard size still shows whole, not cut.
        int width = image.standardWidth_ > 0 ? image.standardWidth_ : image.Width;
        int height = image.standardHeight_ > 0 ? image.standardHeight_ : image.Height;
        DrawImage(image, x, y, 0, 0, width, height);
    }

    public void DrawImage(Image? image, float dx, float dy, int sx, int sy, int width, int height) =>
        DrawScaledImage(image, dx, dy, width, height, sx, sy, width, height);

    /// <summary>Stretches a source rectangle. A flip turns about half the source's size, not about the drawn centre.</summary>
    public void DrawScaledImage(Image? image, float dx, float dy, float width, float height, int sx, int sy, int swidth, int sheight)
    {
        if (!CheckImage(image))
        {
            return;
        }

        using var sample = Profiler.BeginSample("DrawImage");
        image.CheckUse();
        var across = new Stretch(dx, width, sx, swidth);
        var down = new Stretch(dy, height, sy, sheight);
        if (!ApplyImageClip(image, ref across, ref down))
        {
            return;
        }

        using MatrixScope flip = flipmode_ == FLIP_NONE ? default : UseMatrix(FlipMatrix(across.SourceLength / 2, down.SourceLength / 2));
        if (image.optimizePass_ == 0)
        {
            DrawBitmap(image, across, down);
        }
        else if (image.optimizeSeb_ is null)
        {
            DrawBlock(image, across, down);
        }
        else
        {
            DrawSpriteRectangle(image, across, down);
        }
    }

    private static bool CheckImage([NotNullWhen(true)] Image? image)
    {
        if (image is null)
        {
            Log.Info("[drawImage] image=null");
        }

        return image is not null;
    }

    private static void WarnOfImageClip()
    {
        if (Config.PRINT && !imageClipWarning_)
        {
            imageClipWarning_ = true;
            PelkoPlugin.ShowToast("sebを使って最適化した画像に ImageClip は使えません。", 0);
        }
    }

    /// <summary>False when nothing is left to draw.</summary>
    private bool ApplyImageClip(Image image, ref Stretch across, ref Stretch down)
    {
        float[] clip = imageClip_;
        bool limitsX = !float.IsNaN(clip[0] + clip[2]);
        bool limitsY = !float.IsNaN(clip[1] + clip[3]);
        if ((limitsX || limitsY) && image.optimizePass_ != 0 && image.optimizeSeb_ is not null)
        {
            // Its pieces are found by the exact source rectangle, which cutting would change.
            WarnOfImageClip();
            return true;
        }

        return (!limitsX || across.Cut(clip[0], clip[2], isMirrored: (flipmode_ & FLIP_HORIZONTAL) != 0))
            && (!limitsY || down.Cut(clip[1], clip[3], isMirrored: (flipmode_ & FLIP_VERTICAL) != 0));
    }

    private Matrix3x2 FlipMatrix(float px, float py)
    {
        float Sign(int bit) => (flipmode_ & bit) != 0 ? -1 : 1;

        var pivot = new Vector2(px, py);
        return flipmode_ switch
        {
            FLIP_ROTATE_LEFT => Matrix3x2.CreateRotation(-MathF.PI / 2, pivot),
            FLIP_ROTATE_RIGHT => Matrix3x2.CreateRotation(MathF.PI / 2, pivot),
            _ => Matrix3x2.CreateScale(Sign(FLIP_HORIZONTAL), Sign(FLIP_VERTICAL), pivot),
        };
    }

    private void DrawAllBlocks(Image image, float x, float y)
    {
        int width = image.optimizeBlockWidth_;
        int height = image.optimizeBlockHeight_;
        for (int row = 0; row < image.optimizeHeightNum_; row++)
        {
            for (int column = 0; column < image.optimizeWidthNum_; column++)
            {
                DrawImage(image, x + column * width, y + row * height, column * width, row * height, width, height);
            }
        }
    }

    /// <summary>Draws from the one block that holds the source's top left corner.</summary>
    private void DrawBlock(Image image, Stretch across, Stretch down)
    {
        int blockWidth = image.optimizeBlockWidth_;
        int blockHeight = image.optimizeBlockHeight_;
        across = across.InGridTexels(image.optimizeWidthNum_ * blockWidth, image.standardWidth_);
        down = down.InGridTexels(image.optimizeHeightNum_ * blockHeight, image.standardHeight_);

        int column = (int)across.Source / blockWidth;
        int row = (int)down.Source / blockHeight;
        if (column >= 0 && row >= 0 && column < image.optimizeWidthNum_ && row < image.optimizeHeightNum_)
        {
            DrawPieces(image, column, row, across with { Source = across.Source - column * blockWidth }, down with { Source = down.Source - row * blockHeight });
        }
    }

    private void DrawSpriteRectangle(Image image, Stretch across, Stretch down)
    {
        for (int index = 0; index < image.optimizeSeb_?.Length / Image.OPTSEB_END; index++)
        {
            int[] sprite = image.GetOptimizeSeb(index);
            if (sprite[Image.OPTSEB_U] == across.Source && sprite[Image.OPTSEB_W] == across.SourceLength
                && sprite[Image.OPTSEB_V] == down.Source && sprite[Image.OPTSEB_H] == down.SourceLength)
            {
                DrawPieces(image, index, 0, across with { Source = 0 }, down with { Source = 0 });
                return;
            }
        }
    }

    /// <summary>Draws the pieces of a block or sprite rectangle, from whose corner the source is measured.</summary>
    private void DrawPieces(Image image, int column, int row, Stretch across, Stretch down)
    {
        for (int pass = 0; pass < image.optimizePass_; pass++)
        {
            if (image.GetOptimize(column, row, pass) is not { } piece)
            {
                continue;
            }

            int reference = piece[Image.OPT_REF];
            if ((reference == -1 ? image : image.images_?.ElementAtOrDefault(reference)) is { } holder)
            {
                int area = piece[Image.OPT_SRCW] * piece[Image.OPT_SRCH];
                DrawPiece(
                    holder,
                    new Vector2(across.Start, down.Start),
                    across.Within(piece[Image.OPT_X], piece[Image.OPT_SRCW], piece[Image.OPT_SRCX]),
                    down.Within(piece[Image.OPT_Y], piece[Image.OPT_SRCH], piece[Image.OPT_SRCY]));
                CountImage(holder, area);
            }
        }

        // The image holds the table of its pieces even when all their pixels lie in others: counted unused, the sweep would let it go while it shows.
        image.checkCount_ = Config.checkCount_;
    }

    private void DrawPiece(Image holder, Vector2 picture, Stretch across, Stretch down)
    {
        if (!CheckLocalMatrix())
        {
            DrawBitmap(holder, across, down);
            return;
        }

        // All pieces are drawn from the picture's position, so that a transform turns them as one.
        using MatrixScope offset = UseMatrix(Matrix3x2.CreateTranslation(across.Start - picture.X, down.Start - picture.Y));
        DrawBitmap(holder, across with { Start = picture.X }, down with { Start = picture.Y });
    }

    private MatrixScope UseMatrix(in Matrix3x2 matrix)
    {
        InsertMatrix(localMatrixStack_.Count, matrix);
        return new MatrixScope(this);
    }

    private readonly ref struct MatrixScope(Graphics? g)
    {
        public void Dispose() => g?.PopMatrix();
    }
}
