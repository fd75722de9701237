/*
 * Stores position, scale, rotation and offsets as plain fields and computes the matrix from them
 * only when asked. Changing a field therefore shows up only after the next GetTransform or
 * GetPoint. GetPoint runs the translation half of GetTransform and converts it back to whole
 * pixels. Results come back in reused arrays, so callers must read them before asking again.
 */
namespace Pelko.Drawing;

/// <summary>The placement of a picture, turned into a 2 x 3 matrix in 20.12 fixed point.</summary>
public sealed class ImageTransform
{
    /// <summary>
    /// Twelve fraction bits: 1.5 is stored as 6144. An int then holds values up to just under
    /// 524288.
    /// </summary>
    private const int One = 4096;

    private static readonly int[] getPoint_result = new int[2];
    private static readonly ImageTransform getPoint_transform = new();

    private readonly int[] transform = new int[6];

    public int x;
    public int y;
    public float scaleX = 1;
    public float scaleY = 1;
    public float rotate;
    public int localX;
    public int localY;
    private int imageTransX_;
    private int imageTransY_;
    private float imageScaleX_ = 1;
    private float imageScaleY_ = 1;

    /// <summary>
    /// Set's defaults clear the image offset and scale, so nothing carries over from an earlier
    /// call.
    /// </summary>
    public static int[] GetPoint(int x, int y, float scaleX, float scaleY, float rotate, int localX, int localY)
    {
        getPoint_transform.Set(x, y, scaleX, scaleY, rotate, localX, localY);
        return getPoint_transform.GetPoint();
    }

    public void Init() => Set(0, 0, 1, 1, 0);

    /// <summary>
    /// Copies the inputs, not the computed matrix; call GetTransform afterwards to bring that up to
    /// date.
    /// </summary>
    public void Copy(ImageTransform from) => Set(
        from.x, from.y, from.scaleX, from.scaleY, from.rotate, from.localX, from.localY,
        from.imageTransX_, from.imageTransY_, from.imageScaleX_, from.imageScaleY_);

    public void Set(
        int x, int y, float scaleX, float scaleY, float rotate, int localX = 0, int localY = 0,
        int imageTransX = 0, int imageTransY = 0, float imageScaleX = 1, float imageScaleY = 1)
    {
        SetPosition(x, y);
        SetScale(scaleX, scaleY);
        SetRotate(rotate);
        SetLocalOffset(localX, localY);
        (imageTransX_, imageTransY_) = (imageTransX, imageTransY);
        (imageScaleX_, imageScaleY_) = (imageScaleX, imageScaleY);
    }

    public void SetPosition(int x, int y) => (this.x, this.y) = (x, y);

    public void SetScale(float scale) => SetScale(scale, scale);

    public void SetScale(float sx, float sy) => (scaleX, scaleY) = (sx, sy);

    public void SetRotate(float angle) => rotate = angle;

    public void SetLocalOffset(int x, int y) => (localX, localY) = (x, y);

    /// <summary>The matrix, row by row, in an array that the next call overwrites.</summary>
    /// <param name="translate">Works out the translation only, and leaves the rest as it was.</param>
    public int[] GetTransform(bool translate = false)
    {
        float sin = FastMath.Sin(rotate);
        float cos = FastMath.Cos(rotate);
        if (!translate)
        {
            // The image scale enters only these four terms. The translation below uses the plain
            // scale, so offsets do not grow with it.
            transform[0] = Fixed(cos * scaleX * imageScaleX_);
            transform[1] = Fixed(-sin * scaleY * imageScaleY_);
            transform[3] = Fixed(sin * scaleX * imageScaleX_);
            transform[4] = Fixed(cos * scaleY * imageScaleY_);
        }

        // Summed term by term in this order: grouped otherwise, some placements round one unit apart.
        float cosX = cos * scaleX;
        float sinY = sin * scaleY;
        // Both offsets are scaled and rotated before the position is added: x 10, localX -4 and
        // scaleX 2 without rotation give 10 - 8 = 2, stored as 8192.
        transform[2] = Fixed(x + ((imageTransX_ * cosX) - (imageTransY_ * sinY)) + (localX * cosX) - (localY * sinY));
        transform[5] = Fixed(y + (sin * scaleX * imageTransX_) + (cos * scaleY * imageTransY_) + (sin * scaleX * localX) + (cos * scaleY * localY));
        return transform;
    }

    /// <summary>Where the picture's anchor lands, in a shared array.</summary>
    public int[] GetPoint()
    {
        GetTransform(translate: true);
        // Integer division drops the fraction towards zero, so -6144 gives -1.
        getPoint_result[0] = transform[2] / One;
        getPoint_result[1] = transform[5] / One;
        return getPoint_result;
    }

    private static int Fixed(float value) => (int)(value * One);
}
