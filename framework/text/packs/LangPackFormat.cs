namespace Pelko.Text;

/// <summary>The separators of a data file that packs may rewrite.</summary>
internal sealed record LangPackFormat(char LineCode, char SegCode)
{
    /// <summary>Reads lines of "file,line separator,field separator", the separators as decimal character codes.</summary>
    public static Dictionary<string, LangPackFormat> ReadAll(byte[] data)
    {
        var formats = new Dictionary<string, LangPackFormat>();
        foreach (string line in PackText.Decode(data).Split('\n'))
        {
            if (line.Split(',') is [var file, var lineCode, var segCode, ..])
            {
                formats[file.ToLowerInvariant()] = new LangPackFormat((char)PackText.ParseNumber(lineCode), (char)PackText.ParseNumber(segCode));
            }
        }

        return formats;
    }
}
