/*
 * Checks how TextTable hands out, frees and restores ids under tags, and which rows of a text file
 * it accepts.
 */
namespace Pelko.Tests;

public sealed class TextTableTests : MediaTest
{
    /// <summary>
    /// Each tag gets its own id for the same text, so clearing "old" frees only that one, and the
    /// next text takes it.
    /// </summary>
    [Fact]
    public void Ids_survive_clearing_another_tag_and_a_round_trip()
    {
        TextTable.SetTag("old");
        int freed = TextTable.Regist("text");
        TextTable.SetTag("kept");
        int kept = TextTable.Regist("text");
        TextTable.SetTag("old");
        TextTable.Clear();

        var stream = new ByteArrayOutputStream();
        TextTable.Serialize(stream);
        TextTable.Deserialize(new ByteArrayInputStream(stream.ToByteArray()));

        Assert.Equal((null, "text"), (TextTable.Get(freed), TextTable.Get(kept)));
        Assert.Equal(freed, TextTable.Regist("new"));
    }

    /// <summary>
    /// The first two tabs part id, tag and text, and later ones belong to the text. A leading space
    /// or a minus sign spoils an id, but +5 reads as 5.
    /// </summary>
    [Fact]
    public void The_file_keeps_tabs_and_skips_unreadable_lines()
    {
        TextTable.Load(new JarInflater(Archive(("strtbl.txt", "2\ttag\ta\tb\\nc\n1\nx\ttag\ty\n 3\ttag\tz\n4\\n\ttag\tw\n+5\tta\\ng\tv\n-1\ttag\tu\n6\ttag\tt\n"))));

        Assert.Equal((null, "a\tb\nc"), (TextTable.Get(1), TextTable.Get(2)));
        Assert.Equal((null, null, "v"), (TextTable.Get(3), TextTable.Get(4), TextTable.Get(5)));
        Assert.Equal((null, "t"), (TextTable.Get(-1), TextTable.Get(6)));
    }
}
