using System.Numerics;

namespace Pelko.Utilities;

/// <summary>A 4 × 4 matrix for column vectors, indexed row by row. Each operation multiplies on the right, so the last one acts first.</summary>
public class Transform
{
    private const int Order = 4;

    // The base library's matrices are for row vectors, so what it builds is transposed on the way in.
    private Matrix4x4 mtx_ = Matrix4x4.Identity;

    public Transform()
    {
    }

    public Transform(Transform t) => Set(t);

    public void SetIdentity() => mtx_ = Matrix4x4.Identity;

    public void Set(Transform t) => mtx_ = t.mtx_;

    public void Set(int index, float value) => mtx_[index / Order, index % Order] = value;

    public float Get(int index) => mtx_[index / Order, index % Order];

    public void Set(float[] matrix)
    {
        for (int i = 0; i < matrix.Length; i++)
        {
            Set(i, matrix[i]);
        }
    }

    public void Get(float[] matrix)
    {
        for (int i = 0; i < matrix.Length; i++)
        {
            matrix[i] = Get(i);
        }
    }

    public void Multiply(Transform t) => mtx_ *= t.mtx_;

    public void Transpose() => mtx_ = Matrix4x4.Transpose(mtx_);

    public void Translate(float x, float y, float z) => Append(Matrix4x4.CreateTranslation(Checked(x), Checked(y), Checked(z)));

    public void Translate(Vector3D v) => Translate(v.GetX(), v.GetY(), v.GetZ());

    public void Scale(float x, float y, float z) => Append(Matrix4x4.CreateScale(Checked(x), Checked(y), Checked(z)));

    public void Scale(Vector3D v) => Scale(v.GetX(), v.GetY(), v.GetZ());

    /// <summary>Turns by degrees, counter-clockwise as seen from the tip of the axis.</summary>
    public void Rotate(float x, float y, float z, float angle)
    {
        var axis = new Vector3D(Checked(x), Checked(y), Checked(z));
        if (Checked(angle) != 0 && axis is (0, 0, 0))
        {
            throw new ArgumentException("A rotation needs an axis.");
        }

        axis.Normalize();
        Append(Matrix4x4.CreateFromAxisAngle(ToNumerics(axis), (float)JMath.ToRadians(angle)));
    }

    public void Rotate(Vector3D v, float angle) => Rotate(v.GetX(), v.GetY(), v.GetZ(), angle);

    /// <summary>Becomes a view along +z with up toward -y. <paramref name="up"/> is normalised in place.</summary>
    public void LookAt(Vector3D position, Vector3D look, Vector3D up)
    {
        Vector3D direction = look - position;
        direction.Normalize();
        up.Normalize();
        Vector3 forward = ToNumerics(direction);
        Vector3 side = Vector3.Cross(forward, ToNumerics(up));
        Vector3 down = -Vector3.Cross(side, forward);
        mtx_ = Matrix4x4.Create(new Vector4(side, 0), new Vector4(down, 0), new Vector4(forward, 0), Vector4.UnitW);
        Translate(position * -1);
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

    public void TransVector(ref float x, ref float y, ref float z) => (x, y, z) = Apply(x, y, z);

    public void TransVector(Vector3D v, Vector3D result)
    {
        (float x, float y, float z) = Apply(v.GetX(), v.GetY(), v.GetZ());
        result.Set(x, y, z);
    }

    public void TransVectorXY(ref float x, ref float y) => (x, y, _) = Apply(x, y, 0);

    public void TransVectorXZ(ref float x, ref float z) => (x, _, z) = Apply(x, 0, z);

    internal (float X, float Y, float Z) Apply(float x, float y, float z)
    {
        Vector3 point = Vector3.Transform(new Vector3(x, y, z), Matrix4x4.Transpose(mtx_));
        return (point.X, point.Y, point.Z);
    }

    private static Vector3 ToNumerics(Vector3D v) => new(v.GetX(), v.GetY(), v.GetZ());

    private static float Checked(float value) => float.IsInfinity(value) ? throw new ArgumentException(null, nameof(value)) : value;

    private void Append(Matrix4x4 forRowVectors) => mtx_ *= Matrix4x4.Transpose(forRowVectors);
}
