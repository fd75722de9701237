/*
 * Splits one list entry at its commas: the first piece becomes the file name, and each later piece
 * sets a mirror flag or the cache size.
 */
namespace Pelko.Resources;

/// <summary>One entry of an animation list: a file name and options that are told apart by their first letter.</summary>
internal sealed class SebEntry
{
    public SebEntry(string text)
    {
        string[] pieces = ResourceManager.GetFileName(text).Split(',', StringSplitOptions.TrimEntries);
        File = pieces[0];
        foreach (string option in pieces.Skip(1))
        {
            // Only the first letter decides, so "u" and "upper" both set MirrorsU; other letters
            // are skipped, and "c16" hands "16" to the number parser.
            switch (option)
            {
                case []:
                    throw new FormatException($"An animation option is empty: {text}");
                case ['u', ..]:
                    MirrorsU = true;
                    break;
                case ['v', ..]:
                    MirrorsV = true;
                    break;
                case ['c', .. var size]:
                    CacheSize = IndexList.ParseNumber(size);
                    break;
            }
        }
    }

    public string File { get; }

    public bool MirrorsU { get; }

    public bool MirrorsV { get; }

    public int CacheSize { get; }
}
