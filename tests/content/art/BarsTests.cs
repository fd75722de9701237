namespace Glimmerfold.Content.Tests;

public sealed class BarsTests
{
    private static readonly Gallery Gallery = Gallery.Paint([new Bars()]);

    /// <summary>A notice's strip is framed at its right end as at its left, so that one stopped short of the window's edge does not read as cut.</summary>
    [Theory]
    [InlineData(RESCOM_IMG.INFO_BAR_POPUP)]
    [InlineData(RESCOM_IMG.INFO_BAR_FESTIVAL)]
    [InlineData(RESCOM_IMG.INFO_BAR_TUTORIAL)]
    [InlineData(RESCOM_IMG.INFO_BAR_RANK_UP)]
    [InlineData(RESCOM_IMG.INFO_BAR_DEMAND)]
    public void ANoticeIsFramedAtItsRightEnd(RESCOM_IMG notice)
    {
        Picture strip = Gallery.PictureOf(notice)!;
        int middle = strip.Height / 2;
        Assert.Equal(strip[0, middle], strip[strip.Width - 1, middle]);
        Assert.True(strip[strip.Width - 1, 0].IsClear, "the corner is rounded");
    }
}
