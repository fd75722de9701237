using System.Text;

namespace Glimmerfold.Content;

/// <summary>A packed archive being written: a table of names, offsets, sizes and flags, then the uncompressed bodies.</summary>
public sealed class Archive
{
    private const int LengthPrefixSize = 4;

    private readonly SortedDictionary<string, byte[]> entries = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyDictionary<string, byte[]> Entries => entries;

    public void Add(string name, byte[] content) => entries.Add(name, content);

    public void Add(string name, string text) => Add(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a text in both languages; the reader takes the one of the language in use.</summary>
    public void Add(string name, string english, string japanese)
    {
        Add(name, japanese);
        AddEnglish(name, english);
    }

    /// <summary>Adds a text that a reader in Japanese does not find.</summary>
    public void AddEnglish(string name, string english) => Add($"English.lproj/{name}", english);

    public byte[] ToBytes()
    {
        var file = new BigEndianWriter();
        file.Bytes("GLIM"u8);
        file.Int32(entries.Values.Sum(content => LengthPrefixSize + content.Length));
        file.Int32(entries.Count);
        WriteTable(file);
        foreach (byte[] content in entries.Values)
        {
            file.Block(content);
        }

        return file.ToBytes();
    }

    private void WriteTable(BigEndianWriter file)
    {
        foreach (string name in entries.Keys)
        {
            file.Text(name);
        }

        int offset = 0;
        foreach (byte[] content in entries.Values)
        {
            file.Int32(offset);
            offset += LengthPrefixSize + content.Length;
        }

        foreach (byte[] content in entries.Values)
        {
            file.Int32(content.Length);
        }

        byte[] plainFlags = new byte[entries.Count];
        file.Bytes(plainFlags);
    }
}
