/*
 * Paints two backdrops for prize-givings and registers each under its own name. Both are built
 * from back to front: a backdrop, the stage, the floor, then whatever frames the view at the sides
 * and the bottom. They share the helpers for the stage and the floor, which take their surfaces as
 * arguments, and the three row constants that make those layers meet. Many columns are fixed
 * numbers centred on column 120, so a change of the scene's width means revisiting them.
 */
using static Glimmerfold.Content.Gala;

namespace Glimmerfold.Content;

/// <summary>The two halls in which prizes are given: a gilded theater, and a ballroom open to the night.</summary>
internal sealed class AwardHalls : IPainter
{
    /// <summary>
    /// These rows divide the scene: the stage's boards run from StageBack to StageFront, 14 rows,
    /// and its front face from there to FloorTop, 10 rows. The backdrops end where the boards
    /// begin.
    /// </summary>
    private const int StageBack = 79;
    private const int StageFront = 93;
    private const int FloorTop = 103;

    public void Paint(Gallery gallery)
    {
        // The theater is handed over as a list of one frame together with an animation name, while
        // the ballroom is registered as an image alone.
        gallery.Add(RESGAME_IMG.FILM_FESTIVAL_BG00, RESGAME_SEB.FILM_FESTIVAL_BG00, [Theater()]);
        gallery.Add(RESGAME_IMG.FILM_FESTIVAL_INTERNATIONAL_BG00, Ballroom());
    }

    /// <summary>
    /// The screen spans columns 30 to 209, and the proscenium, 36 columns wide, is stamped later to
    /// overlap its edges. The bouquets come after stage and floor because they stand across the
    /// seam between them.
    /// </summary>
    private static Picture Theater() => new Picture(Width, Height)
        .Stamp(Screen(), 30, 0)
        .Stamp(Stage(Brush.Planks(Wood.Shifted(1), 34, 4), Red), 0, StageBack)
        .Stamp(Floor(Brush.Pattern(Damask)), 0, FloorTop)
        .EitherSide(Proscenium(), 0, 0)
        .EitherSide(Bouquet(26, 13, Red, seed: 2), 0, StageFront - 1)
        .WithCaptionStrip();

    /// <summary>
    /// The balustrade is one fill with a filter: two rows of rail at the top, one at the bottom,
    /// and between them posts two columns wide in every five. It is drawn after the skyline and the
    /// fireworks, so the night shows through its gaps.
    /// </summary>
    private static Picture Ballroom() => new Picture(Width, Height)
        .Stamp(Nature.NightSky(Width, StageBack, seed: 9), 0, 0)
        .Stamp(Skyline(), 0, StageBack - 24)
        .Stamp(Firework(11, Red), 44, 44)
        .Stamp(Firework(9, Teal), 178, 46)
        .Stamp(Firework(7, Brass), 112, 50)
        .Fill(0, StageBack - 9, Width, 9, Brush.Solid(Paper[3]).Where((x, y) => x % 5 < 2 || y < StageBack - 7 || y == StageBack - 1))
        .Stamp(Stage(Brush.Tiles(Paper, 16, 5), Blue), 0, StageBack)
        .Stamp(Floor(Brush.Checker(Teal[1], Teal[2], 10)), 0, FloorTop)
        .Stamp(Bunting(), 0, 0)
        .EitherSide(Fittings.Column(14, StageBack + 4, Paper), 0, 0)
        .EitherSide(Bouquet(20, 12, Plum, seed: 5), -2, StageBack)
        .Stamp(Footer(), 0, CaptionTop - 2)
        .Frame(0, 0, Width, Height, Brass[1]);

    /// <summary>Pale and quiet, since the nominees' names are written on it in black.</summary>
    private static Picture Screen() => new Picture(180, StageBack, Brush.Rays(90, 84, 40, Paper[5], Paper[4]))
        .Fill(0, 0, 180, 2, Brush.Shade)
        .Fill(0, StageBack - 3, 180, 3, Brush.Bands(1, Brass[3], Brass[1], Brass[4]));

    private static Picture Proscenium()
    {
        var curtain = Fittings.Drape(20, StageBack + 4, Red, fold: 6, seed: 3).Block(0, 50, 20, 3, Brass).VLine(14, 53, 6, Brass[3]).Fill(13, 58, 3, 4, Brass[2]);
        // The pillar's box starts at row -1 to keep its top edge out of sight. Its gold chevrons
        // come from adding the distance from the centre line, 26.5, to the row, which repeats them
        // every 6 rows. The muse stands in the niche before the brass sill is laid across her
        // feet.
        return new Picture(36, StageBack + 5)
            .Stamp(curtain, 0, 0)
            .Box(19, -1, 16, StageBack + 4, Plum.Shifted(-1), Brush.Solid(Plum[1]))
            .Fill(22, 50, 10, 28, Brush.Solid(Brass[2]).Where((x, y) => (y + (int)Math.Abs(x - 26.5)) % 6 == 0))
            .Frame(20, -1, 14, StageBack + 3, Brass[3])
            .Stamp(Sconce(), 22, 10)
            .Arch(21, 20, 12, 27, Plum[0])
            .Stand(Muse, 27, 47)
            .Block(20, 46, 14, 3, Brass)
            .Repeat(new Picture(12, 12).Ellipse(0, 0, 12, 12, Brass[3]).Ellipse(0, 0, 12, 11, Red[1]).Ellipse(2, 0, 8, 8, Red[2]), -1, -4, 3, 12);
    }

    private static Picture Sconce() => Picture.Grid("""
        .5.55.5.
        45455454
        .445544.
        ..3443..
        ...32...
        ...21...
        """, Brass).Outlined(Brass[0]);

    private static Picture Stage(Brush boards, Ramp skirt)
    {
        const int Depth = StageFront - StageBack;
        // The ellipse is 6 rows high in a picture of 4, so its foot is cut off and a low dome
        // remains.
        var footlight = new Picture(7, 4).Ellipse(0, 0, 7, 6, Brass[1]).HLine(2, 0, 3, Brass[5]).HLine(1, 1, 5, Brass[3]);
        // The front face fills the last 10 rows exactly: two lines of brass, then a drape of 8.
        var stage = new Picture(Width, FloorTop - StageBack)
            .Fill(0, 0, Width, Depth, boards)
            .Fill(0, 0, Width, 2, Brush.Shade)
            .Ellipse(70, 3, 100, 10, Brush.Light.Dithered())
            .Stamp(Fittings.Drape(Width, 8, skirt, fold: 5), 0, Depth + 2)
            .HLine(0, Depth, Width, Brass[4])
            .HLine(0, Depth + 1, Width, Brass[1])
            .Repeat(footlight, 11, Depth - 3, 8, 30);
        for (int step = 0; step < 3; step++)
        {
            // Each step is 3 rows high and 2 columns wider on both sides than the one above. They
            // start on rows 15, 18 and 21, so the last ends on the picture's bottom row, and all
            // stay centred on column 120.
            stage.Block(104 - 2 * step, Depth + 1 + 3 * step, 32 + 4 * step, 3, skirt);
        }

        return stage;
    }

    /// <summary>
    /// The last fill darkens what lies more than 112 from a point on row 15 of the middle column.
    /// Rows count one and a half times, so the lit area narrows downwards: on row 15 it reaches 112
    /// columns to each side, 30 rows lower only 102.
    /// </summary>
    private static Picture Floor(Brush covering) => new Picture(Width, Height - FloorTop, covering)
        .Fill(0, 0, Width, 2, Brush.Shade)
        .Fill(0, 2, Width, 3, Brush.Shade.Dithered())
        .Fill(Brush.Shade.Dithered().Where((x, y) => double.Hypot(x - Width / 2, 1.5 * (y - 15)) > 112));

    /// <summary>
    /// Repeats a cell of 16 by 8. Rows count double because the cell is half as high as it is wide,
    /// which gives diamonds: (8, 4) yields 0, the brass centre; (12, 2) yields 4 + 4 = 8, the
    /// diamond's edge; (0, 0) yields 16, plain ground.
    /// </summary>
    private static Colour Damask(int x, int y) => (Math.Abs(x % 16 - 8) + 2 * Math.Abs(y % 8 - 4)) switch
    {
        0 => Brass[2],
        8 => Blue[2],
        _ => Blue[1],
    };

    private static Picture Skyline()
    {
        var city = new Picture(Width, 24);
        for (int x = 0, span; x < Width; x += span)
        {
            // The 9 keeps each building wide enough for windows and the loop moving forward. The
            // last building may run past the right edge.
            span = 9 + Noise.Below(10, x, 1);
            int top = Noise.Below(12, x, 2);
            // The windows are tested against the city's own coordinates, so they keep to one grid
            // across all buildings.
            city.Fill(x, top, span, 24, Ink[1]).Fill(x + 1, top + 2, span - 2, 24, Brush.Solid(Brass[3]).Where((u, v) => u % 3 == 0 && v % 3 == 0).Speckled(0.5));
        }

        return city;
    }

    private static Picture Firework(int radius, Ramp ramp)
    {
        var burst = new Picture(2 * radius + 1, 2 * radius + 1);
        for (int ray = 0; ray < 12; ray++)
        {
            var (sin, cos) = Math.SinCos(ray * Math.Tau / 12);
            // Turns a direction and a share of the radius into a pixel around the middle one. With
            // radius 11 and a sine of 1, the streak runs from 15 to 19 and its spark lands on 22,
            // the last column of 23.
            int Along(double unit, double share) => radius + (int)Math.Round(unit * radius * share);
            burst.Line(Along(sin, 0.4), Along(cos, 0.4), Along(sin, 0.75), Along(cos, 0.75), ramp[3]).Dot(Along(sin, 1), Along(cos, 1), ramp[5]);
        }

        return burst;
    }

    private static Picture Bunting()
    {
        Ramp[] dyes = [Red, Brass, Teal, Paper, Plum, Green];
        var bunting = new Picture(Width, 12).HLine(0, 1, Width, Paper[2]);
        // Starts and stops 15 columns from the edges, where the ballroom's pillars, 14 wide, will
        // stand. Pennants are 9 wide at a pitch of 10, and x / 10 picks the dye, so the first, at
        // 15, is brass and red comes sixth.
        for (int x = 15; x < Width - 15; x += 10)
        {
            bunting.Polygon(Brush.Bands(3, dyes[x / 10 % dyes.Length][3], dyes[x / 10 % dyes.Length][4]), (x, 2), (x + 9, 2), (x + 4.5, 11));
        }

        return bunting;
    }

    /// <summary>A flower box that hides the feet of the crowd.</summary>
    private static Picture Footer() => new Picture(Width, 20)
        .Box(-1, 7, Width + 2, 13, Paper, Brush.Bricks(Paper, 16, 6))
        .Repeat(Bouquet(26, 11, Red, seed: 7), -2, 0, 11, 22);
}
