/*
 * Keeps nine floats row by row and changes them in place; the mutating methods return the same
 * instance so that calls can be chained. Set steps reset to identity and then run the matching
 * Post step. Scaling and rotating about a pivot wrap the core step in two translations, made by
 * Moved for Post and MovedFirst for Pre. General products go through SetConcat, while MapPoints
 * applies the result to coordinates. The order of calls matters, since each step builds on the
 * values left by the one before.
 */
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
    /// <summary>
    /// One scratch matrix for each kind of temporary, so a temporary translation and a temporary
    /// scale can be used together, but two translations cannot.
    /// </summary>
    private static readonly Matrix RotateTempMatrix_ = new();
    private static readonly Matrix ScaleTemporaryMatrix_ = new();
    private static readonly Matrix TranslateTempMatrix_ = new();

    /// <summary>
    /// The translation sits at indexes 6 and 7. Indexes 2, 5 and 8 hold the third column, which is
    /// 0, 0, 1 for an affine transform.
    /// </summary>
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

    /// <summary>
    /// Takes at most nine values; a shorter span replaces only the leading ones and the rest stay.
    /// </summary>
    public Matrix SetValues(ReadOnlySpan<float> matrix)
    {
        matrix[..Math.Min(matrix.Length, mtx_.Length)].CopyTo(mtx_);
        return this;
    }

    public void GetValues(Span<float> matrix) => mtx_.AsSpan(0, Math.Min(matrix.Length, mtx_.Length)).CopyTo(matrix);

    /// <summary>
    /// An exact comparison: a rotation undone by its opposite may miss identity through rounding.
    /// </summary>
    public bool IsIdentity() => mtx_.AsSpan().SequenceEqual(identityMatrix_);

    public Matrix PostConcat(ReadOnlySpan<float> transform) => SetConcat(mtx_, transform);

    public Matrix PreConcat(ReadOnlySpan<float> transform) => SetConcat(transform, mtx_);

    public Matrix PostConcat(Matrix transform) => PostConcat(transform.mtx_);

    public Matrix PreConcat(Matrix transform) => PreConcat(transform.mtx_);

    public Matrix SetConcat(Matrix a, Matrix b) => SetConcat(a.mtx_, b.mtx_);

    /// <summary>Becomes <paramref name="a"/> followed by <paramref name="b"/>.</summary>
    public Matrix SetConcat(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        // The product is built aside because a or b may be this matrix's own array, which must
        // stay intact until the last cell is read.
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

    /// <summary>
    /// A NaN offset throws before any value changes.
    /// </summary>
    public Matrix PostTranslate(float x, float y) => Moved(Checked(x), Checked(y));

    public Matrix PreTranslate(float x, float y) => MovedFirst(Checked(x), Checked(y));

    public Matrix SetTranslate(float x, float y) => Reset().PostTranslate(x, y);

    public Matrix PostScale(float x, float y, float px = 0, float py = 0)
    {
        (x, y) = (Checked(x), Checked(y));
        bool pivots = HasPivot(px, py);
        if (pivots)
        {
            // Brings the pivot to the origin, to be undone after scaling. Doubling about px = 10
            // takes x = 15 to 5, then 10, then 20.
            Moved(-px, -py);
        }

        for (int row = 0; row < mtx_.Length; row += Order)
        {
            // Scaling the output means multiplying whole columns, so the existing translation is
            // scaled too.
            mtx_[row] *= x;
            mtx_[row + 1] *= y;
        }

        return pivots ? Moved(px, py) : this;
    }

    public Matrix PreScale(float x, float y, float px = 0, float py = 0)
    {
        (x, y) = (Checked(x), Checked(y));
        bool pivots = HasPivot(px, py);
        if (pivots)
        {
            // Pre steps reach a point in reverse order of the calls, so the move back to the pivot
            // is added first and the move to the origin last.
            MovedFirst(px, py);
        }

        for (int column = 0; column < Order; column++)
        {
            // Scaling the input touches only the first two rows; the translation row stays as it
            // was.
            mtx_[column] *= x;
            mtx_[Order + column] *= y;
        }

        return pivots ? MovedFirst(-px, -py) : this;
    }

    public Matrix SetScale(float x, float y, float px = 0, float py = 0) => Reset().PostScale(x, y, px, py);

    public Matrix PostRotate(float angle, float px = 0, float py = 0)
    {
        // Built before the pivot step, so that a NaN angle throws with the matrix unchanged.
        Span<float> rotation = Rotation(angle, stackalloc float[Order * Order]);
        bool pivots = HasPivot(px, py);
        if (pivots)
        {
            Moved(-px, -py);
        }

        PostConcat(rotation);
        return pivots ? Moved(px, py) : this;
    }

    public Matrix PreRotate(float angle, float px = 0, float py = 0)
    {
        Span<float> rotation = Rotation(angle, stackalloc float[Order * Order]);
        bool pivots = HasPivot(px, py);
        if (pivots)
        {
            MovedFirst(px, py);
        }

        PreConcat(rotation);
        return pivots ? MovedFirst(-px, -py) : this;
    }

    public Matrix SetRotate(float angle, float px = 0, float py = 0) => Reset().PostRotate(angle, px, py);

    /// <summary>
    /// Both results are computed before either is assigned, so y still sees the old x. The third
    /// column is ignored and nothing is divided by it.
    /// </summary>
    public void MapPoints(ref float x, ref float y) =>
        (x, y) = (x * mtx_[0] + y * mtx_[3] + mtx_[6], x * mtx_[1] + y * mtx_[4] + mtx_[7]);

    public void MapPoints(float[] pts) => MapPoints(pts, pts);

    /// <summary>
    /// Reads x, y pairs, so src needs an even length and dst at least as many elements. Both may be
    /// the same array, as each pair is copied before it is mapped.
    /// </summary>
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

    /// <summary>A pivot at the origin needs no steps around it; a pivot is never refused, not even when it is not a number.</summary>
    private static bool HasPivot(float px, float py) => px != 0 || py != 0;

    /// <summary>A translation after the transform, added in place rather than multiplied, as the pivot steps take it.</summary>
    private Matrix Moved(float x, float y)
    {
        for (int row = 0; row < mtx_.Length; row += Order)
        {
            // Weighted by the third column, so in an affine matrix only the last row moves.
            mtx_[row] += mtx_[row + 2] * x;
            mtx_[row + 1] += mtx_[row + 2] * y;
        }

        return this;
    }

    /// <summary>A translation before the transform.</summary>
    private Matrix MovedFirst(float x, float y)
    {
        // The offset passes through the existing transform: after a scale of 2, moving by 3 first
        // adds 6.
        mtx_[6] += mtx_[0] * x + mtx_[3] * y;
        mtx_[7] += mtx_[1] * x + mtx_[4] * y;
        mtx_[8] += mtx_[2] * x + mtx_[5] * y;
        return this;
    }

    private static Span<float> Rotation(float angle, Span<float> result)
    {
        // One check covers both calls, as they take the same angle.
        float sin = FastMath.Sin(Checked(angle));
        float cos = FastMath.Cos(angle);
        ReadOnlySpan<float> values = [cos, sin, 0, -sin, cos, 0, 0, 0, 1];
        values.CopyTo(result);
        return result;
    }
}
