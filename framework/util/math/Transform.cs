/*
 * Holds a transformation and applies it to points. Translate, Scale and Rotate each build a matrix
 * of their own and hand it to the private Multiply, while LookAt replaces the contents first and
 * then translates. Entry row * 4 + column holds a value, which puts the translation at 3, 7 and
 * 11. The TransVector forms and Apply read the matrix without changing it, so operations come
 * first and points after.
 */
namespace Pelko.Utilities;

/// <summary>A 4 × 4 matrix for column vectors, indexed row by row. Each operation multiplies on the right, so the last one acts first.</summary>
public class Transform
{
    private const int Order = 4;

    /// <summary>
    /// Shared by all instances, so code that wants to change entries takes a copy from Identity().
    /// </summary>
    private static readonly float[] identityMatrix_ = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1];

    private readonly float[] mtx_ = new float[Order * Order];

    public Transform() => SetIdentity();

    public Transform(Transform t) => Set(t);

    public void SetIdentity() => Set(identityMatrix_);

    public void Set(Transform t) => Set(t.mtx_);

    public void Set(int index, float value) => mtx_[index] = value;

    public float Get(int index) => mtx_[index];

    /// <summary>
    /// The array's own length sets how much is copied: fewer than 16 values replace just the first
    /// entries, and more than 16 throw.
    /// </summary>
    public void Set(float[] matrix) => Array.Copy(matrix, mtx_, matrix.Length);

    public void Get(float[] matrix) => Array.Copy(mtx_, matrix, matrix.Length);

    /// <summary>Becomes this × <paramref name="t"/>; <paramref name="t"/> may be this very transform.</summary>
    public void Multiply(Transform t) => Multiply(t.mtx_);

    public void Transpose()
    {
        for (int r = 0; r < Order; r++)
        {
            // Starting past the diagonal swaps each pair once; a full pass would swap it back.
            for (int c = r + 1; c < Order; c++)
            {
                (mtx_[(r * Order) + c], mtx_[(c * Order) + r]) = (mtx_[(c * Order) + r], mtx_[(r * Order) + c]);
            }
        }
    }

    public void Translate(float x, float y, float z)
    {
        // Checked before anything is written, so a refused call leaves the matrix as it was.
        CheckArgument(x, y, z);
        float[] m = Identity();
        (m[3], m[7], m[11]) = (x, y, z);
        // After Scale(2, 2, 2), Translate(1, 0, 0) sends the origin to (2, 0, 0): the shift acts
        // first and is then scaled.
        Multiply(m);
    }

    public void Translate(Vector3D v) => Translate(v.GetX(), v.GetY(), v.GetZ());

    public void Scale(float x, float y, float z)
    {
        CheckArgument(x, y, z);
        float[] m = Identity();
        (m[0], m[5], m[10]) = (x, y, z);
        Multiply(m);
    }

    public void Scale(Vector3D v) => Scale(v.GetX(), v.GetY(), v.GetZ());

    /// <summary>Turns by degrees, counter-clockwise as seen from the tip of the axis.</summary>
    public void Rotate(float x, float y, float z, float angle)
    {
        CheckArgument(x, y, z, angle);
        if (angle != 0 && x == 0 && y == 0 && z == 0)
        {
            throw new ArgumentException();
        }

        var axis = new Vector3D(x, y, z);
        // The formula below holds for an axis of length 1. With the z axis and 90 degrees, s = 1,
        // c = 0 and d = 1, and (1, 0, 0) goes to (0, 1, 0).
        axis.Normalize();
        (float ux, float uy, float uz) = axis;
        float s = (float)Math.Sin(JMath.ToRadians(angle));
        float c = (float)Math.Cos(JMath.ToRadians(angle));
        float d = 1 - c;
        Multiply(
        [
            c + (ux * ux * d), (ux * uy * d) - (uz * s), (ux * uz * d) + (uy * s), 0,
            (ux * uy * d) + (uz * s), c + (uy * uy * d), (uy * uz * d) - (ux * s), 0,
            (ux * uz * d) - (uy * s), (uy * uz * d) + (ux * s), c + (uz * uz * d), 0,
            0, 0, 0, 1,
        ]);
    }

    public void Rotate(Vector3D v, float angle) => Rotate(v.GetX(), v.GetY(), v.GetZ(), angle);

    /// <summary>Becomes a view along +z with up toward -y. <paramref name="up"/> is normalised in place.</summary>
    public void LookAt(Vector3D position, Vector3D look, Vector3D up)
    {
        Vector3D f = look - position;
        // Throws when look equals position, before the matrix has changed.
        f.Normalize();
        up.Normalize();
        var s = new Vector3D();
        s.Cross(f, up);
        var u = new Vector3D();
        u.Cross(s, f);
        Set(
        [
            s.GetX(), s.GetY(), s.GetZ(), 0,
            -u.GetX(), -u.GetY(), -u.GetZ(), 0,
            f.GetX(), f.GetY(), f.GetZ(), 0,
            0, 0, 0, 1,
        ]);
        // Multiplied on the right, so the position is taken off before the turn and the eye lands
        // at the origin. From (0, 0, -5) toward (0, 0, 0), the target comes out at depth 5.
        Translate(-position.GetX(), -position.GetY(), -position.GetZ());
    }

    /// <summary>Has no effect, like the two quaternion rotations: nothing here draws in 3D.</summary>
    public void Invert()
    {
    }

    public void RotateQuat(float x, float y, float z, float w)
    {
    }

    public void RotateQuat(Vector3D v, float w)
    {
    }

    /// <summary>
    /// The right side is worked out in full before x, y and z are written, so no new value feeds
    /// another. The translation is added, and the bottom row is left out, so nothing is divided by
    /// w.
    /// </summary>
    public void TransVector(ref float x, ref float y, ref float z)
    {
        float[] m = mtx_;
        (x, y, z) = ((m[0] * x) + (m[1] * y) + (m[2] * z) + m[3], (m[4] * x) + (m[5] * y) + (m[6] * z) + m[7], (m[8] * x) + (m[9] * y) + (m[10] * z) + m[11]);
    }

    public void TransVector(Vector3D v, Vector3D result)
    {
        // Copying first keeps v intact and lets result be v itself.
        result.Set(v);
        (float x, float y, float z) = result;
        TransVector(ref x, ref y, ref z);
        result.Set(x, y, z);
    }

    public void TransVectorXY(ref float x, ref float y) => (x, y) = ((mtx_[0] * x) + (mtx_[1] * y) + mtx_[3], (mtx_[4] * x) + (mtx_[5] * y) + mtx_[7]);

    /// <summary>
    /// Takes y as 0: column 1 is skipped, and so is the row that would give a new y.
    /// </summary>
    public void TransVectorXZ(ref float x, ref float z) => (x, z) = ((mtx_[0] * x) + (mtx_[2] * z) + mtx_[3], (mtx_[8] * x) + (mtx_[10] * z) + mtx_[11]);

    internal (float X, float Y, float Z) Apply(float x, float y, float z)
    {
        TransVector(ref x, ref y, ref z);
        return (x, y, z);
    }

    private static float[] Identity() => (float[])identityMatrix_.Clone();

    private static void CheckArgument(params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
        {
            // Infinities of either sign are refused, while NaN passes into the matrix.
            if (float.IsInfinity(value))
            {
                throw new ArgumentException();
            }
        }
    }

    private void Multiply(float[] t)
    {
        // A separate buffer, as mtx_ is read to the end and t may be mtx_ itself.
        var product = new float[Order * Order];
        for (int i = 0; i < Order; i++)
        {
            for (int j = 0; j < Order; j++)
            {
                float sum = 0;
                for (int k = 0; k < Order; k++)
                {
                    sum += mtx_[(i * Order) + k] * t[(k * Order) + j];
                }

                product[(i * Order) + j] = sum;
            }
        }

        Set(product);
    }
}
