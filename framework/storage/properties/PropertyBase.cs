namespace Pelko.Persistence;

/// <summary>A record of five sections addressed by position: child records, ints, longs, strings and byte blocks. Saves are such records.</summary>
public abstract class PropertyBase
{
    public const int TYPE_PRO = 0, TYPE_INT = 1, TYPE_LNG = 2, TYPE_STR = 3, TYPE_BIN = 4, TYPE_END = 5;

    public byte[]?[]? bins;

    private static readonly string[] Tags = ["pro", "int", "lng", "str", "bin"];

    public int GetTypeNum() => TYPE_END;

    public string? GetTypeTag(int type) => Tags.ElementAtOrDefault(type);

    /// <summary>Copies the blocks, which must all be present.</summary>
    public void SetData(byte[]?[]? data) => bins = data?.Select(block => block?.ToArray() ?? throw new ArgumentNullException(nameof(data))).ToArray();

    /// <summary>Empties every block and keeps their number.</summary>
    public void DisposeBin() => Array.Fill(bins ?? [], []);

    public abstract byte[] ToByteArray();

    /// <summary>Writes what <see cref="ToByteArray()"/> answers.</summary>
    public abstract void ToByteArray(OutputStream os);

    /// <summary>
    /// Writes what <see cref="ToByteArray()"/> would answer with the byte blocks of <paramref name="writeBlock"/> in
    /// place of those held: it gets each block's number and writes the block behind its length.
    /// </summary>
    public abstract void ToByteArray(ByteArrayOutputStream os, Action<ByteArrayOutputStream, int> writeBlock);

    public abstract Property ToProperty();
}
