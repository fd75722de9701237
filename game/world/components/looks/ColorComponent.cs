/*
 * Keeps the four channels apart in memory and packs them into a single int, alpha in the top byte,
 * only for a save.
 */
namespace Glimmerfold.Entities;

/// <summary>A tint and an alpha, saved as one packed colour.</summary>
public class ColorComponent : IComponent
{
    public int r, g, b, a;

    public void Set(int r, int g, int b, int a) => (this.r, this.g, this.b, this.a) = (r, g, b, a);

    /// <summary>
    /// Each channel must lie in 0 to 255, or its bits spill into the next one: a red of 256 sets
    /// the lowest alpha bit.
    /// </summary>
    public override void SerializeExtra(OutputStream stream) => StreamUtil.WriteInt(stream, a << 24 | r << 16 | g << 8 | b);

    public override void DeserializeExtra(InputStream stream)
    {
        int argb = StreamUtil.ReadInt(stream);
        // The unsigned shift brings an alpha of 255 back as 255, where a signed one would give -1.
        Set((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb, argb >>> 24);
    }
}
