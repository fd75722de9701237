/*
 * Checks which font file beside the game is chosen, and that spaces at the ends of a text count in
 * its measured width. The rows that expect a family need the VL Gothic fonts installed in
 * FontFolder, from which they are copied.
 */
using Pelko.Engine;
using Pelko.Skia;

namespace Glimmerfold.Desktop.Tests;

public sealed class ShippedFontTests : IDisposable
{
    private const string FontFolder = "/usr/share/fonts/truetype/vlgothic";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "notes.txt" }, null)]
    [InlineData(new[] { "a-damaged.ttf" }, null)]
    [InlineData(new[] { "VL-PGothic-Regular.ttf" }, "VL PGothic")]
    [InlineData(new[] { "a-damaged.ttf", "VL-PGothic-Regular.ttf", "VL-Gothic-Regular.ttf" }, "VL Gothic")]
    public void TheFirstReadableFontBesideTheGameIsTaken(string[] files, string? family)
    {
        foreach (string file in files)
        {
            string source = Path.Combine(FontFolder, file);
            string copy = Path.Combine(folder.FullName, file);
            // A name found among the system's fonts is copied as a real font; any other becomes a
            // text file that cannot be read as one.
            if (File.Exists(source))
            {
                File.Copy(source, copy);
            }
            else
            {
                File.WriteAllText(copy, "not a font");
            }
        }

        // In the last row the damaged file sorts first and is passed over, then VL-Gothic comes
        // before VL-PGothic although it was written last: order goes by name.
        Assert.Equal(family, SkiaFontEngine.FindShippedTypeface(folder.FullName)?.FamilyName);
    }

    [Fact]
    public void SpacesAtATextsEndsAreMeasuredAsTheSpacesThatAreDrawn()
    {
        var engine = new SkiaFontEngine();
        var style = new TextStyle(engine.Load("Fonts/default"), 24);

        float word = engine.Measure("ab", style);
        float space = engine.Measure(" a b ", style) - engine.Measure("a b", style);
        Assert.True(space > 0);
        // The outer spaces add two widths, so half of that must match the one space inside "a b",
        // within 1 unit.
        Assert.Equal(engine.Measure("a b", style) - word, space / 2, 1f);
    }

    [Fact]
    public void WithoutAFolderTheSystemsFontIsLeftToChoose() =>
        Assert.Null(SkiaFontEngine.FindShippedTypeface(Path.Combine(folder.FullName, "missing")));
}
