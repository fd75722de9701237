namespace Glimmerfold.Entities;

/// <summary>A place in the world: x and z span the ground and y is the height. With a parent it follows at an offset.</summary>
public class PositionComponent : IComponent
{
    public float x, y, z;
    public float offsetX, offsetY, offsetZ;
    public Entity? parent;
}

/// <summary>Moving and measuring positions.</summary>
public static class PositionComponentExtension
{
    public static void Set(this PositionComponent source, float x, float y, float z) => (source.x, source.y, source.z) = (x, y, z);

    public static float SqrDistance(this PositionComponent src, PositionComponent dst)
    {
        (float dx, float dy, float dz) = (src.x - dst.x, src.y - dst.y, src.z - dst.z);
        return dx * dx + dy * dy + dz * dz;
    }

    public static float Distance(this PositionComponent src, PositionComponent dst) => FastMath.Sqrt(src.SqrDistance(dst));

    /// <summary>Where the isometric view shows the position, before the camera is applied.</summary>
    public static (float X, float Y) Project(this PositionComponent source)
    {
        AppData root = AppData.GetInstance();
        return (root.TransormIsometricViewX(source.x, source.z), root.TransormIsometricViewY(source.x, source.z) - source.y);
    }
}
