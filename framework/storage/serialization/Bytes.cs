namespace Pelko.Persistence;

/// <summary>Runs stream code against a byte array.</summary>
public static class Bytes
{
    public static byte[] Write(Action<OutputStream> write)
    {
        using var output = new ByteArrayOutputStream();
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
