/*
 * Reads two tab-separated tables from one stored archive and hands them to Language. Main calls
 * Load last in its start-up. A missing table is skipped, and an exception is only logged, so
 * labels installed before a failure in the texts stay in place.
 */
namespace Glimmerfold.Core;

/// <summary>Installs the game's translations. Without them it still runs, in Japanese.</summary>
internal static class TextTables
{
    public static void Load()
    {
        // Declared outside the try so that finally can close it; it stays null when reading the
        // record throws.
        JarInflater? archive = null;
        try
        {
            archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, (int)AppData.RSRES.XLS));
            if (StringUtil.LoadStringArray(archive, "softkey.txt") is { } labels)
            {
                Language.SetSoftLabelTable([.. labels.Select(Fields)]);
            }

            if (StringUtil.LoadStringArray(archive, "text.txt") is { } texts)
            {
                Language.SetTextTable([.. texts.Select(Unescape).Select(Fields)]);
            }
        }
        catch (Exception error)
        {
            Log.Info(error);
        }
        finally
        {
            archive?.Close();
        }
    }

    /// <summary>
    /// Each entry occupies one line, so its line breaks are written as a backslash and an n, and
    /// become real ones here.
    /// </summary>
    private static string Unescape(string line) =>
        line.Replace("\\n", "\n", StringComparison.Ordinal).Replace("<po=m>", "", StringComparison.Ordinal);

    private static string[] Fields(string line) => StringUtil.Split(line, "\t", false, false, false);
}
