using System.Text;

namespace Glimmerfold.Content.Tests;

public sealed class AtlasPlanTests
{
    /// <summary>
    /// People and the lot's pictures share one atlas, as they overlap in depth order, and the interface has its own; a
    /// smoothed picture stays apart, since an atlas samples hard edges, as does one too large to leave room for the rest,
    /// and the clear pixel that stands for an id not yet painted.
    /// </summary>
    [Theory]
    [InlineData(RESCHARA_IMG.GUIDE, 370, 90, null, ",@0:2048x2048")]
    [InlineData(RESSELECT_IMG.BUS_STOP, 64, 56, null, ",@0:2048x2048")]
    [InlineData(RESBG_IMG.SELECT_STAGE_BG00, 64, 56, null, ",@0:2048x2048")]
    [InlineData(RESSELECT_IMG.BUS_STOP, 64, 56, "20x20,bi", "")]
    [InlineData(RESSELECT_IMG.BUS_STOP, 800, 64, null, "")]
    [InlineData(RESSELECT_IMG.BUS_STOP, 1, 1, null, "")]
    [InlineData(RESCOM_IMG.STAR, 16, 16, null, ",@1:2048x1024")]
    [InlineData(RESEVENT_IMG.BG00, 16, 16, null, "")]
    public void ThePeopleAndTheLotShareAtlasesOfHardPixels(object id, int width, int height, string? options, string line) =>
        Assert.Equal(line, AtlasPlan.OptionOf((Enum)id, new Picture(width, height), options));

    [Fact]
    public void TheIndexLineNamesTheAtlasAfterThePaintersOwnOptions()
    {
        var gallery = Gallery.Paint([new Painter(gallery =>
        {
            gallery.Add(RESCHARA_IMG.GUIDE, new Picture(30, 30), "30x30");
            gallery.Add(RESCHARA_IMG.SHOP_HUMAN, new Picture(30, 30), "bi");
        })]);

        string[] lines = Encoding.UTF8.GetString(ArtSet.Of(RESCHARA_IMG.GUIDE)!.Pack(gallery).Entries["img.inf"]).Split('\n');

        Assert.Contains(lines, line => line.EndsWith("guide.png,30x30,@0:2048x2048", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("shop_human.png,bi", StringComparison.Ordinal));
    }

    private sealed class Painter(Action<Gallery> work) : IPainter
    {
        public void Paint(Gallery gallery) => work(gallery);
    }
}
