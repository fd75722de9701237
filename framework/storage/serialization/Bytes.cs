namespace Pelko.Persistence;

/// <summary>Runs stream code against a byte array.</summary>
public static class Bytes
{
    /// <param name="capacity">The size expected: a block of a megabyte that grows step by step is copied twenty times.</param>
    public static byte[] Write(Action<OutputStream> write, int capacity = 0)
    {
        using var output = new ByteArrayOutputStream(capacity);
        write(output);
        return output.ToByteArray();
    }

    public static void Read(byte[] data, Action<InputStream> read)
    {
        using var input = new ByteArrayInputStream(data);
        read(input);
    }

    public static T Parse<T>(byte[] data, Func<InputStream, T> read)
    {
        using var input = new ByteArrayInputStream(data);
        return read(input);
    }
}
