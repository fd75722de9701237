/*
 * Turns the geometry types into runs of numbers and back. Apart from WriteVector3D, which calls
 * the type's own Serialize, the writers list the coordinates themselves, while the readers built
 * on ReadFields leave the order to each type's Deserialize. The two orders must therefore agree.
 * No type mark or presence flag is added here, so a caller has to know which value comes next.
 */
namespace Pelko.Persistence;

// Geometry values are their coordinates in order. The empty flag is never stored.
public static partial class StreamUtil
{
    public static void WritePoint(OutputStream os, Point data) => WriteNumbers(os, data.X, data.Y, data.H);

    public static void WritePointF(OutputStream os, PointF data) => WriteNumbers(os, data.X, data.Y, data.H);

    /// <summary>
    /// Stores only X, Y and H, through WritePoint. Reading uses Location's own Deserialize, which
    /// has to consume exactly those three numbers.
    /// </summary>
    public static void WriteLocation(OutputStream os, Location data) => WritePoint(os, data);

    public static void WriteSize(OutputStream os, Size data) => WriteNumbers(os, data.Width, data.Height);

    public static void WriteSizeF(OutputStream os, SizeF data) => WriteNumbers(os, data.Width, data.Height);

    public static void WriteRect(OutputStream os, Rect data) => WriteNumbers(os, data.X, data.Y, data.Width, data.Height);

    public static void WriteRectF(OutputStream os, RectF data) => WriteNumbers(os, data.X, data.Y, data.Width, data.Height);

    public static void WriteCircle(OutputStream os, Circle data) => WriteNumbers(os, data.X, data.Y, data.H, data.Radius);

    public static void WriteCircleF(OutputStream os, CircleF data) => WriteNumbers(os, data.X, data.Y, data.H, data.Radius);

    /// <summary>
    /// The layout of a circle with the height added last.
    /// </summary>
    public static void WriteCylinder(OutputStream os, Cylinder data) => WriteNumbers(os, data.X, data.Y, data.H, data.Radius, data.Height);

    public static void WriteCylinderF(OutputStream os, CylinderF data) => WriteNumbers(os, data.X, data.Y, data.H, data.Radius, data.Height);

    public static void WriteVector3D(OutputStream os, Vector3D data) => data.Serialize(os);

    public static Point ReadPoint(InputStream stream) => ReadFields<Point>(stream);

    public static PointF ReadPointF(InputStream stream) => ReadFields<PointF>(stream);

    public static Location ReadLocation(InputStream stream) => ReadFields<Location>(stream);

    public static Size ReadSize(InputStream stream) => ReadFields<Size>(stream);

    public static SizeF ReadSizeF(InputStream stream) => ReadFields<SizeF>(stream);

    public static Rect ReadRect(InputStream stream) => ReadFields<Rect>(stream);

    public static RectF ReadRectF(InputStream stream) => ReadFields<RectF>(stream);

    public static Circle ReadCircle(InputStream stream) => ReadFields<Circle>(stream);

    public static CircleF ReadCircleF(InputStream stream) => ReadFields<CircleF>(stream);

    public static Cylinder ReadCylinder(InputStream stream) => ReadFields<Cylinder>(stream);

    public static CylinderF ReadCylinderF(InputStream stream) => ReadFields<CylinderF>(stream);

    public static Vector3D ReadVector3D(InputStream stream) => ReadFields<Vector3D>(stream);

    /// <summary>
    /// Each component is a 32-bit integer divided by 10000, so a stored 15000 becomes 1.5. C#
    /// evaluates arguments from left to right, which keeps the three reads in stream order.
    /// </summary>
    public static Vector3D ReadVector3D_iOS_OLD(InputStream stream) => new(ReadFloat_iOS_OLD(stream), ReadFloat_iOS_OLD(stream), ReadFloat_iOS_OLD(stream));

    /// <summary>
    /// Deserialize is called through the type constraint, so a struct is filled in this local
    /// variable. A cast to ISerializable would fill a boxed copy and return the value unchanged.
    /// </summary>
    private static T ReadFields<T>(InputStream stream)
        where T : ISerializable, new()
    {
        var value = new T();
        value.Deserialize(stream);
        return value;
    }
}
