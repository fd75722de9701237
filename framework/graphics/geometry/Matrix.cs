using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pelko.Drawing;

/// <summary>
/// A 3 x 3 transform of row vectors. A Pre step is applied to a point before the existing transform, a Post step after
/// it, and a Set step replaces it. Angles are in degrees and turn clockwise on screen.
/// </summary>
public sealed class Matrix
{
    private const int Order = 3;

    private static readonly float[] identityMatrix_ = [1, 0, 0, 0, 1, 0, 0, 0, 1];
    private static readonly Matrix RotateTempMatrix_ = new();
    private static readonly Matrix ScaleTemporaryMatrix_ = new();
    private static readonly Matrix TranslateTempMatrix_ = new();

    private readonly float[] mtx_ = new float[Order * Order];

    public Matrix() => Reset();

    public Matrix(Matrix transform) => Set(transform);

    /// <summary>The part that maps points, which is all that drawing needs.</summary>
    public Matrix3x2 Affine => new(mtx_[0], mtx_[1], mtx_[3], mtx_[4], mtx_[6], mtx_[7]);

    public static Matrix Translate(float x, float y) => new Matrix().PostTranslate(x, y);

    public static Matrix Scale(float x, float y, float px = 0, float py = 0) => new Matrix().PostScale(x, y, px, py);

    public static Matrix Rotate(float angle, float px = 0, float py = 0) => new Matrix().PostRotate(angle, px, py);

    /// <summary>A shared matrix, valid until the next call.</summary>
    public static Matrix TranslateTemporary(float x, float y) => TranslateTempMatrix_.SetTranslate(x, y);

    /// <summary>A shared matrix, valid until the next call.</summary>
    public static Matrix ScaleTemporary(float x, float y, float px = 0, float py = 0) => ScaleTemporaryMatrix_.SetScale(x, y, px, py);

    /// <summary>A shared matrix, valid until the next call.</summary>
    public static Matrix RotateTemporary(float angle, float px = 0, float py = 0) => RotateTempMatrix_.SetRotate(angle, px, py);

    public Matrix Reset() => SetValues(identityMatrix_);

    public Matrix Set(Matrix transform) => SetValues(transform.mtx_);

    public Matrix Set(in Matrix3x2 m) => SetValues([m.M11, m.M12, 0, m.M21, m.M22, 0, m.M31, m.M32, 1]);

    public Matrix SetValues(ReadOnlySpan<float> matrix)
    {
        matrix[..Math.Min(matrix.Length, mtx_.Length)].CopyTo(mtx_);
        return this;
    }

    public void GetValues(Span<float> matrix) => mtx_.AsSpan(0, Math.Min(matrix.Length, mtx_.Length)).CopyTo(matrix);

    public bool IsIdentity() => mtx_.AsSpan().SequenceEqual(identityMatrix_);

    public Matrix PostConcat(ReadOnlySpan<float> transform) => SetConcat(mtx_, transform);

    public Matrix PreConcat(ReadOnlySpan<float> transform) => SetConcat(transform, mtx_);

    public Matrix PostConcat(Matrix transform) => PostConcat(transform.mtx_);

    public Matrix PreConcat(Matrix transform) => PreConcat(transform.mtx_);

    public Matrix SetConcat(Matrix a, Matrix b) => SetConcat(a.mtx_, b.mtx_);

    /// <summary>Becomes <paramref name="a"/> followed by <paramref name="b"/>.</summary>
    public Matrix SetConcat(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        Span<float> product = stackalloc float[Order * Order];
        for (int row = 0; row < product.Length; row += Order)
        {
            for (int column = 0; column < Order; column++)
            {
                product[row + column] = a[row] * b[column] + a[row + 1] * b[Order + column] + a[row + 2] * b[2 * Order + column];
            }
        }

        return SetValues(product);
    }

    public Matrix PostTranslate(float x, float y) => PostConcat([1, 0, 0, 0, 1, 0, Checked(x), Checked(y), 1]);

    public Matrix PreTranslate(float x, float y) => PreConcat([1, 0, 0, 0, 1, 0, Checked(x), Checked(y), 1]);

    public Matrix SetTranslate(float x, float y) => Reset().PostTranslate(x, y);

    public Matrix PostScale(float x, float y, float px = 0, float py = 0) => PostConcat(Scaling(x, y, px, py, stackalloc float[Order * Order]));

    public Matrix PreScale(float x, float y, float px = 0, float py = 0) => PreConcat(Scaling(x, y, px, py, stackalloc float[Order * Order]));

    public Matrix SetScale(float x, float y, float px = 0, float py = 0) => Reset().PostScale(x, y, px, py);

    public Matrix PostRotate(float angle, float px = 0, float py = 0) => PostConcat(Rotation(angle, px, py, stackalloc float[Order * Order]));

    public Matrix PreRotate(float angle, float px = 0, float py = 0) => PreConcat(Rotation(angle, px, py, stackalloc float[Order * Order]));

    public Matrix SetRotate(float angle, float px = 0, float py = 0) => Reset().PostRotate(angle, px, py);

    public void MapPoints(ref float x, ref float y) =>
        (x, y) = (x * mtx_[0] + y * mtx_[3] + mtx_[6], x * mtx_[1] + y * mtx_[4] + mtx_[7]);

    public void MapPoints(float[] pts) => MapPoints(pts, pts);

    public void MapPoints(float[] src, float[] dst)
    {
        for (int i = 0; i < src.Length; i += 2)
        {
            (dst[i], dst[i + 1]) = (src[i], src[i + 1]);
            MapPoints(ref dst[i], ref dst[i + 1]);
        }
    }

    public override bool Equals(object? obj) => obj is Matrix other && mtx_.AsSpan().SequenceEqual(other.mtx_);

    // The values change, so they cannot be hashed.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private static float Checked(float value) => float.IsNaN(value) ? throw new ArgumentException() : value;

    private static Span<float> Scaling(float x, float y, float px, float py, Span<float> result) =>
        AboutPivot(Checked(x), 0, 0, Checked(y), px, py, result);

    private static Span<float> Rotation(float angle, float px, float py, Span<float> result)
    {
        float sin = FastMath.Sin(Checked(angle));
        float cos = FastMath.Cos(angle);
        return AboutPivot(cos, sin, -sin, cos, px, py, result);
    }

    /// <summary>The linear map (a b / c d), moved so that the pivot stays where it is.</summary>
    private static Span<float> AboutPivot(float a, float b, float c, float d, float px, float py, Span<float> result)
    {
        ReadOnlySpan<float> values = [a, b, 0, c, d, 0, px - (px * a + py * c), py - (px * b + py * d), 1];
        values.CopyTo(result);
        return result;
    }
}
