using System.Text;

namespace Glimmerfold.Content;

/// <summary>Collects bytes with the most significant first, as all of the game's file formats have them.</summary>
public sealed class BigEndianWriter
{
    private readonly List<byte> bytes = [];

    public void Byte(int value) => bytes.Add((byte)value);

    public void Int16(params ReadOnlySpan<int> values)
    {
        foreach (int value in values)
        {
            Byte(value >> 8);
            Byte(value);
        }
    }

    public void Int32(int value) => Int16(value >> 16, value);

    public void Bytes(ReadOnlySpan<byte> content) => bytes.AddRange(content);

    /// <summary>The content after its 32-bit length.</summary>
    public void Block(ReadOnlySpan<byte> content)
    {
        Int32(content.Length);
        Bytes(content);
    }

    public void Text(string text) => Block(Encoding.UTF8.GetBytes(text));

    public byte[] ToBytes() => [.. bytes];
}
