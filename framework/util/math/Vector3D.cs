/*
 * Holds three coordinates and the arithmetic on them. The operators return a new vector, while
 * Set, Add, Cross, Normalize and Deserialize write into this one, so two holders of one instance
 * see each other's changes. The copying constructor gives a vector that changes on its own.
 */
namespace Pelko.Utilities;

/// <summary>A vector that changes in place. y_ is up, and x and z span the ground.</summary>
public class Vector3D(float x, float y, float z) : ISerializable
{
    public Vector3D()
        : this(0, 0, 0)
    {
    }

    public Vector3D(Vector3D v)
        : this(v.x_, v.y_, v.z_)
    {
    }

    public float x_ = x;

    public float y_ = y;

    public float z_ = z;

    public static Vector3D operator +(Vector3D v, Vector3D w) => new(v.x_ + w.x_, v.y_ + w.y_, v.z_ + w.z_);

    public static Vector3D operator -(Vector3D v, Vector3D w) => new(v.x_ - w.x_, v.y_ - w.y_, v.z_ - w.z_);

    public static Vector3D operator *(Vector3D v, float f) => new(v.x_ * f, v.y_ * f, v.z_ * f);

    public static Vector3D operator /(Vector3D v, float f) => new(v.x_ / f, v.y_ / f, v.z_ / f);

    public static float Dot(Vector3D v1, Vector3D v2) => v1.Dot(v2);

    public float GetX() => x_;

    public float GetY() => y_;

    public float GetZ() => z_;

    public void SetX(float x) => x_ = x;

    public void SetY(float y) => y_ = y;

    public void SetZ(float z) => z_ = z;

    public void Set(float x, float y, float z) => (x_, y_, z_) = (x, y, z);

    public void Set(Vector3D v) => Set(v.x_, v.y_, v.z_);

    /// <summary>
    /// Lets a vector be taken apart into three floats by assignment, as Transform does in Rotate.
    /// </summary>
    public void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (x_, y_, z_);

    public void Add(float x, float y, float z) => Set(x_ + x, y_ + y, z_ + z);

    public void Add(Vector3D v) => Add(v.x_, v.y_, v.z_);

    /// <summary>Becomes u × v.</summary>
    public void Cross(Vector3D u, Vector3D v) => Set((u.y_ * v.z_) - (u.z_ * v.y_), (u.z_ * v.x_) - (u.x_ * v.z_), (u.x_ * v.y_) - (u.y_ * v.x_));

    /// <summary>
    /// Becomes this × v. Set receives three finished values, so this vector can be both read and
    /// overwritten: (1, 0, 0) with (0, 1, 0) gives (0, 0, 1).
    /// </summary>
    public void Cross(Vector3D v) => Cross(this, v);

    public float Dot(Vector3D v) => (x_ * v.x_) + (y_ * v.y_) + (z_ * v.z_);

    /// <exception cref="ArithmeticException">This is the zero vector.</exception>
    public void Normalize()
    {
        if (x_ == 0 && y_ == 0 && z_ == 0)
        {
            throw new ArithmeticException();
        }

        // The squares of very small coordinates, such as 1e-30, underflow to 0; the vector then
        // stays as it is instead of being divided by 0.
        if (FastMath.Sqrt(Dot(this)) is var length and not 0)
        {
            Set(x_ / length, y_ / length, z_ / length);
        }
    }

    public virtual void Serialize(OutputStream stream) => StreamUtil.WriteNumbers(stream, x_, y_, z_);

    public virtual void Deserialize(InputStream stream)
    {
        // The order matches what Serialize writes, so a change to one needs the other.
        x_ = StreamUtil.ReadFloat(stream);
        y_ = StreamUtil.ReadFloat(stream);
        z_ = StreamUtil.ReadFloat(stream);
    }
}
