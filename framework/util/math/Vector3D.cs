namespace Pelko.Utilities;

/// <summary>A vector that changes in place. Y is up, and x and z span the ground.</summary>
public class Vector3D(float x, float y, float z) : ISerializable
{
    public Vector3D()
        : this(0, 0, 0)
    {
    }

    public Vector3D(Vector3D v)
        : this(v.X, v.Y, v.Z)
    {
    }

    public float X { get; set; } = x;

    public float Y { get; set; } = y;

    public float Z { get; set; } = z;

    public static Vector3D operator +(Vector3D v, Vector3D w) => new(v.X + w.X, v.Y + w.Y, v.Z + w.Z);

    public static Vector3D operator -(Vector3D v, Vector3D w) => new(v.X - w.X, v.Y - w.Y, v.Z - w.Z);

    public static Vector3D operator *(Vector3D v, float f) => new(v.X * f, v.Y * f, v.Z * f);

    public static Vector3D operator /(Vector3D v, float f) => new(v.X / f, v.Y / f, v.Z / f);

    public static float Dot(Vector3D v1, Vector3D v2) => v1.Dot(v2);

    public float GetX() => X;

    public float GetY() => Y;

    public float GetZ() => Z;

    public void SetX(float x) => X = x;

    public void SetY(float y) => Y = y;

    public void SetZ(float z) => Z = z;

    public void Set(float x, float y, float z) => (X, Y, Z) = (x, y, z);

    public void Set(Vector3D v) => Set(v.X, v.Y, v.Z);

    public void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (X, Y, Z);

    public void Add(float x, float y, float z) => Set(X + x, Y + y, Z + z);

    public void Add(Vector3D v) => Add(v.X, v.Y, v.Z);

    /// <summary>Becomes u × v.</summary>
    public void Cross(Vector3D u, Vector3D v) => Set((u.Y * v.Z) - (u.Z * v.Y), (u.Z * v.X) - (u.X * v.Z), (u.X * v.Y) - (u.Y * v.X));

    public void Cross(Vector3D v) => Cross(this, v);

    public float Dot(Vector3D v) => (X * v.X) + (Y * v.Y) + (Z * v.Z);

    /// <exception cref="ArithmeticException">This is the zero vector.</exception>
    public void Normalize()
    {
        if (this is (0, 0, 0))
        {
            throw new ArithmeticException();
        }

        if (FastMath.Sqrt(Dot(this)) is var length and not 0)
        {
            Set(X / length, Y / length, Z / length);
        }
    }

    public virtual void Serialize(OutputStream stream) => StreamUtil.WriteNumbers(stream, X, Y, Z);

    public virtual void Deserialize(InputStream stream)
    {
        X = StreamUtil.ReadFloat(stream);
        Y = StreamUtil.ReadFloat(stream);
        Z = StreamUtil.ReadFloat(stream);
    }
}
