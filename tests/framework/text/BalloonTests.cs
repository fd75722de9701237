/*
 * Checks where a speech balloon puts its frame, tail and text, when a mask hides it, and what a
 * draw into a picture leaves queued. The constructor gives each test a new balloon over a made-up
 * set of ten pieces, so a test may change text, scale or masks freely. Helpers draw the balloon
 * and hand back its quads or labels, which the tests compare.
 */
namespace Pelko.Tests;

public sealed class BalloonTests : MediaTest
{
    private readonly Balloon balloon;

    public BalloonTests()
    {
        // Pieces 1, 4 and 7 are 20 wide and the others 4, so a quad's width tells a middle from a
        // corner.
        var pieces = Enumerable.Range(0, 10).Select(frame => new SebBytes.Key(frame, 0, 0, frame % 3 == 1 ? 20 : 4, 6));
        balloon = new Balloon("<co=ff0000>Hi</co>!!", Balloon.COLOR_BLUE) { Seb = LoadSet(new SebBytes(10, [.. pieces])).seb[0] };
    }

    [Fact]
    public void The_frame_fits_the_text_and_stands_above_the_point()
    {
        balloon.Text = "Hi!!";

        // Two rows of corner, middle and corner, then the tail. The 20-wide middle is cut to 14,
        // so the frame runs from 88 to 110, and the tail ends at 94 + 6 = 100, the height of the
        // point.
        string[] expected = ["88,86,4,6", "92,86,14,6", "106,86,4,6", "88,92,4,6", "92,92,14,6", "106,92,4,6", "95,94,4,6"];
        Assert.Equal(expected, QuadsOf(g => balloon.Draw(g, 100, 100)));
    }

    /// <summary>The frame is measured in whole units: what is left over falls on both sides alike, not all on the right.</summary>
    [Theory]
    [InlineData("Hi!!")]
    [InlineData("Hi!!!")]
    public void The_text_stands_centred_in_its_frame(string text)
    {
        balloon.Text = text;
        var frame = QuadsOf(g => balloon.Draw(g, 100, 100)).Take(3).Select(quad => quad.Split(',').Select(int.Parse).ToArray()).ToArray();
        var (left, right) = (frame[0][0], frame[2][0] + frame[2][2]);
        var words = PlacedLabelsOf(g => balloon.Draw(g, 100, 100))[^1];
        var g = NewContext();
        g.PushFont(9);
        Assert.Equal((left + right) / 2f, words.Position.X + (g.StringWidthF(text) / 2), 1);
    }

    [Fact]
    public void A_frame_narrower_than_its_corners_still_points_its_tail_at_the_speaker()
    {
        balloon.Text = "";

        Assert.Equal("95,94,4,6", QuadsOf(g => balloon.Draw(g, 100, 100))[^1]);
    }

    [Fact]
    public void The_shadow_has_no_colours() => Assert.Equal(["Hi!!", "Hi!!", "Hi", "!!"], LabelsOf(g => balloon.Draw(g, 100, 100)));

    [Theory]
    [InlineData(0, 0, 240, 90, true, 1)]
    [InlineData(0, 0, 10, 10, true, 1)]
    [InlineData(98, 0, 4, 240, false, 1)]
    [InlineData(98, 0, 4, 240, false, 2)]
    [InlineData(0, 0, 240, 10, true, 2)]
    [InlineData(160, 0, 80, 240, true, 2)]
    public void A_mask_over_an_end_trims_the_balloon_and_one_over_the_middle_hides_it(int x, int y, int width, int height, bool shows, float scale)
    {
        balloon.Scale = scale;
        // Unscaled, the frame of this text spans about 88 to 110, so the strip from 98 to 102
        // crosses its middle.
        balloon.AddMask(x, y, width, height);

        Assert.Equal(shows, LabelsOf(g => balloon.Draw(g, 100, 100)).Length > 0);
    }

    [Fact]
    public void Each_draw_into_a_picture_queues_its_own_copy()
    {
        var picture = Image.CreateImage(64, 64);
        var g = picture.GetGraphics()!;
        g.ResetRender();
        g.Scale(200);

        foreach (string text in new[] { "one", "two" })
        {
            balloon.Text = text;
            balloon.Draw(g, 5, 5);
        }

        // One balloon made both draws, so "one" survives here because the queued task does not
        // follow later changes of text.
        Assert.Equal([("one", 2), ("two", 2)], picture.balloonRenderTasks_.Select(task => (task.Balloon.Text, task.Balloon.Scale)));
    }
}
