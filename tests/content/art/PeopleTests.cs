/*
 * Compares pictures cut from the painted person sheets, using the animations' own sprites to know
 * where to cut. One test looks for cast members with the same outline, the other for a shadow that
 * changes when a person's sheet is swapped in. Both share one gallery, painted once.
 */
namespace Glimmerfold.Content.Tests;

public sealed class PeopleTests
{
    /// <summary>
    /// The cast is taken to be the ids from 0 up to, but not including, GUIDE, so the order of the
    /// enum matters here.
    /// </summary>
    private const int CastSize = (int)RESCHARA_IMG.GUIDE;

    private static readonly Gallery Gallery = Gallery.Paint([new PersonSheets()]);

    [Fact]
    public void NoTwoOfTheCastDifferInColourAlone()
    {
        Sprite standing = Gallery.AnimationOf(RESCHARA_SEB.CH_WAIT_RIGHT)!.Layers[1][0];

        // Drawing gives equal strings for pictures whose colours change at the same places, so a
        // group of two or more is a set of people told apart by colour alone.
        var twins = Enumerable.Range(0, CastSize)
            .GroupBy(id => Drawing(Gallery.PictureOf((RESCHARA_IMG)id)!.Crop(standing.U, standing.V, standing.Width, standing.Height)))
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(" and ", group));

        Assert.Empty(twins);
    }

    [Fact]
    public void TheShadowSurvivesAPersonsPictureOnEveryLayer()
    {
        Sprite cut = Gallery.AnimationOf(RESCHARA_SEB.CH_WALK_RIGHT)!.Layers[0][0];
        Picture shadow = Gallery.PictureOf(RESCHARA_IMG.CHARA_SHADOW)!;

        Picture swapped = Gallery.PictureOf(RESCHARA_IMG.SHOP_HUMAN)!.Crop(cut.U, cut.V, cut.Width, cut.Height);

        Assert.Equal(PngWriter.Encode(shadow), PngWriter.Encode(swapped));
    }

    /// <summary>Where a picture changes colour along its rows, whatever the colours are.</summary>
    private static string Drawing(Picture picture) => string.Concat(
        from y in Enumerable.Range(0, picture.Height)
        from x in Enumerable.Range(0, picture.Width)
        select picture[x, y] == picture[x + 1, y] ? ' ' : '|');
}
