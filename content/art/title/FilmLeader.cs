/*
 * Paints the loading screen's backdrop and six film strips, and sets up the animation that plays
 * over them. Each small scene is drawn by its own method at one shared size, and Framed gives it a
 * film border. Paint joins four framed scenes to a strip, starting one scene later each time. The
 * animation's scratches are cut from the backdrop picture, so the backdrop's layout and the
 * animation depend on each other.
 */
namespace Glimmerfold.Content;

/// <summary>The loading screen: the rings and cross of a countdown leader, and strips of tiny films.</summary>
internal sealed class FilmLeader : IPainter
{
    private const int SceneWidth = 48;
    private const int SceneHeight = 39;
    /// <summary>
    /// The row where the land begins in most scenes. The 8 rows from here to the bottom, 39 - 31,
    /// are the height of the ground fills.
    /// </summary>
    private const int Ground = 31;
    private const int ScenesPerStrip = 4;
    /// <summary>
    /// The column of the backdrop's vertical line. Both the line and the scratch cut use it, so
    /// they must move together.
    /// </summary>
    private const int Upright = 119;
    private const int ScratchTop = 14;
    private const int ScratchLow = 17;

    public void Paint(Gallery gallery)
    {
        // The cross reaches the edges, which the screen stretches to fill any window.
        gallery.Add(RESTITLE_IMG.LODING_BACK, new Picture(240, 427)
            .HLine(0, 213, 240, Ink[4])
            .VLine(Upright, 0, 427, Ink[4])
            .Ring(80, 174, 79, 79, Ink[3], thickness: 2)
            .Ring(86, 180, 67, 67, White, thickness: 2));

        Picture[] scenes = [Desert(), Rocket(), Voyage(), Sweethearts(), Skyline(), Summit()];
        // Strips wrap round the scene list: strip 4 shows scenes 4, 5, 0 and 1. Adding the strip
        // number to the first id needs six picture ids in a row.
        for (int strip = 0; strip < scenes.Length; strip++)
        {
            gallery.Add(RESTITLE_IMG.LODING_TOPFILM01 + strip, Picture.Row(Enumerable.Range(strip, ScenesPerStrip).Select(scene => Framed(scenes[scene % scenes.Length]))));
        }

        // The screen swaps its own strip into the first layer; the others are a broken scratch that flickers over the
        // scenes, cut from the leader's upright so that the archive holds no picture of its own for it.
        int?[] scratchAt = [null, 14, 15, null, null, 117, null, null, 170, 171, null, 60];
        // Gives a layer that shows a one-pixel-wide piece of the backdrop's upright at the x
        // listed for the frame, or nothing where the list has null. The cut starts at row 0 and
        // stays far above the rings and the cross line, so it holds the upright alone.
        Func<int, Sprite> Scratch(int length, int y) =>
            frame => scratchAt[frame] is int x ? Sprite.Of(RESTITLE_IMG.LODING_BACK).Cut(Upright, 0, 1, length).At(x, y) : Sprite.None;
        // The frame count comes from the list itself, so no frame can index past its end. The two
        // scratch pieces cover rows 12 to 25 and 29 to 45, both inside the scene, which fills rows
        // 10 to 48.
        gallery.Add(RESTITLE_SEB.LOADING_PIC, new Animation(scratchAt.Length)
            .Layer(Sprite.Of(RESTITLE_IMG.LODING_TOPFILM01))
            .Layer(Scratch(ScratchTop, 12))
            .Layer(Scratch(ScratchLow, 29)));
    }

    private static Picture Framed(Picture scene)
    {
        Picture hole = new Picture(5, 4).Rounded(0, 0, 5, 4, 1, Paper[4]);
        // Six holes at a step of 9 span exactly the frame's 54 pixels, so the spacing carries on
        // unbroken where frames meet: the last hole starts at 47 and the next frame's first at 56.
        return new Picture(54, 59, Ink[1]).Repeat(hole, 2, 3, 6, 9).Repeat(hole, 2, 52, 6, 9).Stamp(scene, 3, 10);
    }

    private static Picture Sky(params Colour[] bands) => Nature.Sky(SceneWidth, SceneHeight, bands);

    /// <summary>
    /// The sun reaches down to row 34, and the ground painted over it from row 31 makes it look
    /// half set.
    /// </summary>
    private static Picture Desert() => Sky(Red[3], Red[4], Brass[4]).Disc(31, 26, 8, Brass[5])
        .Polygon(Red[2], (34, Ground), (37, 19), (46, 19), (48, Ground))
        .Fill(0, Ground, SceneWidth, 8, Brush.Grit(Wood.Shifted(1)))
        .Line(12, 13, 12, 33, Green[1], thickness: 3).Lines(Green[1], (7, 18), (7, 24), (17, 24), (17, 16));

    /// <summary>
    /// The planet's box ends at (54, 46), outside the 48 by 39 scene, so only part of it shows.
    /// </summary>
    private static Picture Rocket() => Nature.NightSky(SceneWidth, SceneHeight, seed: 2).Ball(30, 22, 24, 24, Teal).Stamp(Picture.Grid("""
        ...r...
        ..rrr..
        ..*Ss..
        ..*Bs..
        ..*Ss..
        .r*Sse.
        rr*Ssee
        r.yYy.e
        ...y...
        """).Doubled(), 10, 8);

    private static Picture Voyage() => Sky(Blue[3], Blue[4], Blue[5]).Stamp(Nature.Cloud(18, 8, 3), 28, 4)
        .Fill(0, Ground - 3, SceneWidth, 11, Brush.Ripples(Blue))
        .Polygon(White, (21, 6), (21, 24), (33, 24)).Polygon(Paper[3], (19, 10), (19, 24), (11, 24))
        .VLine(20, 4, 22, Wood[1]).Polygon(Wood[2], (9, 26), (35, 26), (30, 32), (13, 32));

    /// <summary>
    /// The figures share one dark colour with no outline, so they read as silhouettes only because
    /// the pale disc is painted behind them first.
    /// </summary>
    private static Picture Sweethearts() => Sky(Plum[2], Plum[3], Plum[4]).Disc(24, 22, 15, Plum[5])
        .Disc(18, 22, 5, Ink[1]).Disc(29, 23, 5, Ink[1]).Disc(34, 19, 2, Ink[1]).Fill(12, 17, 13, 2, Ink[1]).Fill(14, 13, 8, 4, Ink[1])
        .Rounded(11, 28, 13, 14, 4, Ink[1]).Rounded(24, 29, 12, 14, 4, Ink[1])
        .Stamp(Picture.Grid("rr.rr\nrrrrr\n.rrr.\n..r.."), 24, 7);

    private static Picture Skyline()
    {
        Picture city = Sky(Blue[0], Blue[1], Blue[2]).Polygon(Brush.Light, (22, SceneHeight), (34, 0), (48, 0));
        // Buildings are 9 wide at a step of 10, which leaves a gap of one column. Each passes its
        // index as the seed, so the lit windows differ between buildings but come out the same on
        // every run.
        foreach ((int index, int top) in new[] { 18, 8, 22, 14, 24 }.Index())
        {
            city.Fill(index * 10, top, 9, SceneHeight, Ink[0])
                .Fill(index * 10 + 1, top + 2, 7, SceneHeight, Brush.Solid(Brass[4]).Where((x, y) => x % 2 == 0 && y % 3 == 0).Speckled(0.6, index));
        }

        return city;
    }

    /// <summary>
    /// The second, darker polygon covers the right of the mountain to give it a shaded side. The
    /// trees' feet are at rows 36 and 37, below the start of the grass, so they stand in it.
    /// </summary>
    private static Picture Summit() => Sky(Teal[4], Teal[5], Paper[5])
        .Polygon(Stone[3], (4, Ground), (26, 5), (48, Ground)).Polygon(Stone[2], (26, 5), (48, Ground), (30, Ground))
        .Polygon(White, (19, 13), (26, 5), (33, 13), (28, 12), (24, 15))
        .Fill(0, Ground, SceneWidth, 8, Brush.Grit(Green))
        .Stand(Nature.Conifer(11, 18, Green), 8, 36).Stand(Nature.Conifer(9, 13, Green), 41, 37);
}
