/*
 * Checks how a gallery collects art from painters, refuses mistakes and reports what is still
 * unpainted. Paint runs a StarPainter, which first puts a 16 by 8 STAR in the gallery and then
 * runs the test's own action, so an action can count on STAR being there. The tests then look at
 * the finished gallery or at the ContentException that stopped it.
 */
namespace Glimmerfold.Content.Tests;

public sealed class GalleryTests
{
    private static readonly Sprite Sheet = Sprite.Of(RESCOM_IMG.STAR);

    /// <summary>
    /// Each key is both the name of a case and a fragment of the message it must cause, so keys
    /// must be unique. The "cuts outside" case asks for three cells 8 wide, 24 pixels, of a sheet
    /// 16 wide.
    /// </summary>
    private static readonly Dictionary<string, Action<Gallery>> Mistakes = new()
    {
        ["is also painted at"] = gallery => gallery.Add(RESCOM_IMG.STAR, new Picture(1, 1)),
        ["is not an id for this kind of art"] = gallery => gallery.Add(RESCOM_SEB.LV, new Picture(1, 1)),
        ["cuts outside STAR"] = gallery => gallery.Add(RESCOM_SEB.LV, Animation.Of(Sheet.Cells(8, 8, 3))),
        ["is in another archive"] = gallery => gallery.Add(RESGAME_SEB.NUM, Animation.Still(Sheet)),
        ["has not been painted"] = gallery => gallery.Add(RESCOM_SEB.LV, Animation.Still(Sprite.Of(RESCOM_IMG.ORB))),
        ["no '?' (row 2, column 1"] = _ => Picture.Grid("rr\n?r"),
    };

    public static TheoryData<string> Problems => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Problems))]
    public void AMistakeIsReportedInThePaintersFile(string problem)
    {
        var mistake = Assert.Throws<ContentException>(() => Paint(Mistakes[problem]));

        Assert.Contains(problem, mistake.Message, StringComparison.Ordinal);
        // The message must point into this file, where the faulty call stands, and not into the
        // gallery's own code.
        Assert.Contains("GalleryTests.cs(", mistake.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void HeldSpritesDoNotSlideAndAnchorsFollowTheSize()
    {
        Sprite cell = Sheet.Cell(8, 8, 1);
        Animation declared = Paint(gallery => gallery.Add(RESCOM_SEB.LV, new Animation(12)
            .Layer(cell, cell.At(300, -40), Sprite.None, cell.Faded(90, Blend.Additive) with { FlipX = true })
            .Layer(Sheet.Standing()))).AnimationOf(RESCOM_SEB.LV)!;

        // The declared frames are encoded and read back, so the moved, empty and faded, flipped
        // frames must survive the file format.
        AnimationAssert.Matches(declared, new Seb(SebWriter.Encode(declared)));
        // A standing sprite is centred on x and ends at y 0: for 16 by 8 that is -16 / 2 and -8.
        // Distinct and Single fail if any frame of the layer differs.
        Assert.Equal((-8, -8, 16, 8), declared.Layers[1].Select(sprite => (sprite.X, sprite.Y, sprite.Width, sprite.Height)).Distinct().Single());
    }

    [Fact]
    public void ReservingNeverHidesAPictureWhicheverComesFirst()
    {
        Gallery gallery = Paint(gallery =>
        {
            // STAR is painted before this call and ORB after it, which covers both orders. ICON is
            // never painted, so only the reservation keeps it out of Missing, while BUTTON has
            // neither and stays in.
            gallery.Reserve(RESCOM_IMG.STAR, RESCOM_IMG.ORB, RESCOM_IMG.ICON);
            gallery.Add(RESCOM_IMG.ORB, new Picture(1, 1));
        });

        Assert.NotNull(gallery.PictureOf(RESCOM_IMG.STAR));
        Assert.NotNull(gallery.PictureOf(RESCOM_IMG.ORB));
        Assert.DoesNotContain(RESCOM_IMG.ICON, gallery.Missing);
        Assert.Contains(RESCOM_IMG.BUTTON, gallery.Missing);
    }

    private static Gallery Paint(Action<Gallery> work) => Gallery.Paint([new StarPainter(work)]);

    /// <summary>Hands in a sheet of two cells, then does the test's own work.</summary>
    private sealed class StarPainter(Action<Gallery> work) : IPainter
    {
        public void Paint(Gallery gallery)
        {
            gallery.Add(RESCOM_IMG.STAR, new Picture(16, 8, Brass[3]));
            work(gallery);
        }
    }
}
