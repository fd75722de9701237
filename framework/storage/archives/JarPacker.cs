namespace Pelko.Persistence;

/// <summary>Writes the archives that <see cref="JarInflater"/> reads.</summary>
public static class JarPacker
{
    /// <summary>The entries in the order given, stored plain and not yet scrambled.</summary>
    public static byte[] Pack(IEnumerable<(string Name, byte[] Content)> entries)
    {
        var names = new ByteArrayOutputStream();
        var offsets = new ByteArrayOutputStream();
        var sizes = new ByteArrayOutputStream();
        var bodies = new ByteArrayOutputStream();
        int count = 0;
        foreach ((string name, byte[] content) in entries)
        {
            StreamUtil.Write(names, name.GetBytes(), true);
            StreamUtil.WriteInt(offsets, (int)bodies.Size());
            StreamUtil.WriteInt(sizes, content.Length);
            StreamUtil.Write(bodies, content, true);
            count++;
        }

        var header = new ByteArrayOutputStream();
        StreamUtil.WriteInt(header, 0);
        StreamUtil.WriteInt(header, (int)bodies.Size());
        StreamUtil.WriteInt(header, count);
        var flags = new byte[count];
        return [.. header.ToByteArray(), .. names.ToByteArray(), .. offsets.ToByteArray(), .. sizes.ToByteArray(), .. flags, .. bodies.ToByteArray()];
    }
}
