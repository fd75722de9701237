/*
 * Holds three floats as a point or direction, with length, unit vector and difference; storing and
 * loading share one routine, so the order of fields is the same both ways.
 */
namespace Glimmerfold.Utilities.Maths;

/// <summary>A point or direction in the entity world.</summary>
public struct Vector3(float x, float y, float z) : ISerializable
{
    public static readonly Vector3 zero = new(0, 0, 0);

    public float x = x;
    public float y = y;
    public float z = z;

    public readonly float magnitude => FastMath.Sqrt(x * x + y * y + z * z);

    /// <summary>
    /// The length is taken once; a length of 0 gives zero instead of a division by 0.
    /// </summary>
    public readonly Vector3 normalized => magnitude is var length and not 0 ? new(x / length, y / length, z / length) : zero;

    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public void Serialize(OutputStream os) => Transfer(os);

    public void Deserialize(InputStream input) => Transfer(input);

    private void Transfer(IDisposable stream)
    {
        stream.Set(ref x);
        stream.Set(ref y);
        stream.Set(ref z);
    }
}
