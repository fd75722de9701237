/*
 * Draws the empty plots, the obstacles at the ends of the lot, the name board and the arrow, and
 * registers them in the gallery with two small animations. Paint composes the sheets from cells of
 * 200 by 240, and private methods build each cell out of smaller pictures. Stand places a picture
 * by the middle of its foot, so a larger second number means nearer to the viewer. Later calls
 * paint over earlier ones, so the order of a chain is its depth. The animations refer to their
 * images by id.
 */
namespace Glimmerfold.Content;

/// <summary>Land that waits to be used, what blocks the ends of the lot, and the signs over it all.</summary>
internal sealed class Plots : IPainter
{
    private const int Width = 200;
    private const int Height = 240;

    /// <summary>The row of the far pavement's back edge, in a picture that stands in front of the road.</summary>
    private const int FarSide = 182;

    public void Paint(Gallery gallery)
    {
        // The padding adds a second, clear cell on the right, so this sheet is 400 wide like the
        // rows of two cells below.
        gallery.Add(RESBG_IMG.CHIP_0_1, EmptyPlot().Padded(0, 0, Width, 0));
        gallery.Add(RESBG_IMG.LOCATION_EMPTY, EmptySite());
        // The two cells differ in depth: the junk stands around FarSide, the barricade at the foot
        // of the picture. In the junk heap the small crate's foot, row 168, rests on the large
        // one, which begins at 187 - 20 = 167, so the two must move together.
        gallery.Add(RESBG_IMG.CHIP_10, Picture.Row(JunkHeap(), Barricade()));
        gallery.Add(RESSELECT_IMG.SIDE_END_L, Picture.Row(TunnelMouth(), TunnelHill()));
        gallery.Add(RESSELECT_IMG.BOARD2, NameBoard());
        // The first frame is empty, so the board shows only from the second.
        gallery.Add(RESSELECT_SEB.BOARD, Animation.Of(Sprite.None, Sprite.Of(RESSELECT_IMG.BOARD2).Centred()));
        gallery.Add(RESSELECT_IMG.ARROW, Arrow());
        // Half a sine wave over 24 frames: the offset is 6 at frame 0, 2 at frame 6 and 0 at frame
        // 12, then returns to 6 by frame 23, so the loop closes without a jump.
        gallery.Add(RESSELECT_SEB.ARROW, new Animation(24).Layer(frame => Sprite.Of(RESSELECT_IMG.ARROW).Centred().At(0, 6 - (int)(6 * Math.Sin(frame * Math.PI / 24)))));
    }

    /// <summary>Levelled earth inside a line of roped stakes.</summary>
    private static Picture Staked(int width, int height, int stakes)
    {
        Picture stake = Picture.Grid("Wd\nRr\nWd\nWd\nWd\nWd\nWd\nWd\nwD").Outlined();
        // Needs at least two stakes, or the division fails. Whole numbers drop the remainder: 200
        // wide with 7 stakes gives 190 / 6 = 31, and 100 wide with 4 gives 30.
        int step = (width - 10) / (stakes - 1);
        var plot = new Picture(width, height)
            .Polygon(Brush.Grit(Wood.Shifted(1), 0.2), (8, height - 9), (width - 8, height - 9), (width - 1, height), (1, height))
            .HLine(8, height - 9, width - 16, Brush.Shade);
        for (int index = 0; index < stakes - 1; index++)
        {
            // There is one rope fewer than stakes. Ropes run between the stakes' middles, 2
            // columns in from the left edge at 3, hence the 5.
            plot.Curve(5 + index * step, height - 9, 5 + (index + 1) * step, height - 9, 3, Brush.Stripes(3, Red[3], White));
        }

        // The stakes come last so that they cover the rope ends.
        return plot.Repeat(stake, 3, height - 11, stakes, step);
    }

    /// <summary>
    /// The staked ground is stamped over the board, the heap and the spade, which puts them behind
    /// the rope with their feet sunk in the earth. The crate and the level are stood on the staked
    /// picture itself, and so come in front. The heap is an ellipse 24 high in a picture of 12,
    /// which leaves only its upper half.
    /// </summary>
    private static Picture EmptyPlot() => new Picture(Width, Height)
        .Stand(PlanBoard(), 48, Height - 5)
        .Stand(new Picture(30, 12).Ellipse(1, 1, 28, 24, Brush.Grit(Brass.Shifted(1), 0.2)).Emboss(2).Outline(), 150, Height - 5)
        .Stand(Spade(), 158, Height - 12)
        .Stamp(Staked(Width, Height, 7).Stand(Crate(14), 174, Height - 3).Stand(Level(), 116, Height - 4), 0, 0);

    /// <summary>
    /// Here everything is stood on the staked ground, so it all comes in front of the rope.
    /// </summary>
    private static Picture EmptySite() => Staked(100, 120, 4)
        .Stand(Garden.Boulder(14, 9, 3), 20, 116)
        .Stand(Level(), 50, 116)
        .Stand(Crate(11), 76, 117)
        .Stand(Spade(), 84, 116);

    /// <summary>
    /// The legs are drawn first and start at row 20, so the board, 28 high, hides their top 8 rows.
    /// The white lines are a house on a blueprint, with a door and a window.
    /// </summary>
    private static Picture PlanBoard() => new Picture(40, 40)
        .Repeat(new Picture(4, 20).Box(0, 0, 4, 21, Wood), 6, 20, 2, 24)
        .Box(0, 0, 40, 28, Wood)
        .Fill(3, 3, 34, 22, Brush.Pattern((x, y) => Blue[x % 4 == 0 && y % 4 == 0 ? 3 : 2]))
        .Lines(White, (10, 21), (10, 12), (7, 12), (20, 5), (32, 12), (29, 12), (29, 21), (10, 21))
        .Frame(13, 14, 5, 8, Blue[5])
        .Frame(21, 13, 5, 5, Blue[5]);

    private static Picture Spade() => Picture.Grid("WWw\n.W.\n.W.\n.W.\n.W.\n.W.\nSSs\nSsz\nSsz").Outlined();

    /// <summary>A surveyor's level on its tripod.</summary>
    private static Picture Level() => new Picture(15, 22)
        .Lines(Wood[1], (2, 21), (7, 6), (12, 21))
        .VLine(7, 6, 15, Wood[2])
        .Stamp(Picture.Grid("BYYYYyy+\nbyyyyoo+\n...oO...").Outlined(Black), 2, 2);

    /// <summary>
    /// The brace is 2 thick only above size 12, so the crate of 11 gets a thin one. The frame
    /// follows it and covers its ends.
    /// </summary>
    private static Picture Crate(int size) => new Picture(size, size)
        .Box(0, 0, size, size, Wood, Brush.Planks(Wood, 40, 4))
        .Line(2, size - 3, size - 3, 2, Wood[4], size > 12 ? 2 : 1)
        .Frame(1, 1, size - 2, size - 2, Wood[4]);

    /// <summary>Rocks, firs and the scenery of forgotten films.</summary>
    private static Picture JunkHeap() => new Picture(Width, Height)
        .Stand(Season.Summer.Fir(44, 96), 24, FarSide - 10)
        .Stand(Season.Summer.Fir(36, 74), 62, FarSide - 16)
        .Stand(Garden.BareTree(50, 70, 4).Map(colour => colour == Snow[5] ? Wood[3] : colour), 108, FarSide - 12)
        .Stand(Garden.Boulder(74, 58, 1), 38, FarSide)
        .Stand(PlasterMoon(), 84, FarSide - 22)
        .Stand(Garden.Boulder(56, 36, 2), 94, FarSide + 2)
        .Stand(Fittings.Column(12, 38, Paper).Slanted(9).Outlined(), 58, FarSide + 2)
        .Stand(Crate(20), 132, FarSide + 5)
        .Stand(Crate(14), 130, FarSide - 14)
        .Stand(Fittings.Reel(20, Stone), 110, FarSide + 6)
        .Stand(Garden.Boulder(36, 22, 5), 18, FarSide + 6)
        .Stand(Nature.Foliage(30, 16, Green.Shifted(-1), 2), 78, FarSide + 7);

    /// <summary>
    /// The eraser bites a round piece out of the ball to leave a crescent. Outline has to come
    /// after it, so that the inner edge gets its line too.
    /// </summary>
    private static Picture PlasterMoon() => new Picture(36, 36)
        .Ball(1, 1, 34, 34, Brass)
        .Ellipse(13, -2, 28, 28, Brush.Eraser)
        .Lines(Brass[0], (6, 15), (8, 16), (10, 15))
        .Lines(Brass[1], (10, 24), (13, 26), (16, 25))
        .Outline();

    /// <summary>
    /// Two posts at 62 and 108 carry two rails, the second 11 rows lower. The rails start at 56 and
    /// are 62 wide, so they reach past both posts. (x + y) / 5 makes their stripes slant.
    /// </summary>
    private static Picture Barricade() => new Picture(Width, Height)
        .Stand(Garden.Boulder(48, 38, 7), 24, Height)
        .Repeat(new Picture(5, 28).Box(0, 0, 5, 28, Wood), 62, Height - 28, 2, 46)
        .Repeat(new Picture(62, 8, Brush.Pattern((x, y) => (x + y) / 5 % 2 == 0 ? Red[3] : White)).Bevel(1, 1, 60, 6).Frame(0, 0, 62, 8, Red[0]), 56, Height - 26, 2, 0, 11)
        .Stamp(Picture.Grid(".!Y.\n!YYy\nYyyo\n++++").Outlined(Black), 107, Height - 33)
        .Stand(Garden.Boulder(26, 17, 8), 52, Height)
        .Stand(Nature.Foliage(24, 13, Green.Shifted(-1), 5), 12, Height);

    /// <summary>The road leaves a lot that can grow no more by a tunnel. Only the right half of this is ever in view.</summary>
    private static Picture TunnelMouth() => new Picture(Width, Height)
        .Stand(Season.Summer.Fir(36, 70), 112, 112)
        .Stand(Garden.Boulder(70, 60, 11), 104, 150)
        .Stand(Season.Summer.Fir(28, 52), 150, 126)
        .Stand(Garden.Boulder(54, 44, 13), 146, 156)
        .Stand(Garden.Boulder(44, 66, 14), 176, FarSide)
        .Stand(Nature.Foliage(34, 20, Green, 6), 128, 124)
        .Stand(Nature.Foliage(24, 14, Green, 7), 166, 128)
        .Stand(Garden.Boulder(56, 56, 15), 118, FarSide)
        .Stamp(new Picture(56, 116)
            .Polygon(Brush.Bricks(Paper), (1, 40), (54, 1), (54, 68), (1, 115))
            .Outline()
            .Polygon(Brush.Gradient(30, 110, Black, Ink[1]), (6, 110), (6, 62), (16, 42), (32, 30), (44, 30), (48, 40), (48, 74)), 130, 122);

    /// <summary>
    /// The cornice, 22 wide from 121, and the lamp share the middle of the pillar, 124 + 8 = 132.
    /// Shift one and the others must follow. The last fir and bush hide part of the pillar's foot.
    /// </summary>
    private static Picture TunnelHill() => new Picture(Width, Height)
        .Stand(Garden.Boulder(64, 56, 12), 102, 204)
        .Stand(Nature.Foliage(30, 18, Green, 8), 110, 166)
        .Stand(Garden.Boulder(60, 56, 16), 104, Height)
        .Box(124, 158, 16, 82, Paper, Brush.Bricks(Paper))
        .Hang(Fittings.Cornice(22, Teal), 121, 153)
        .Stand(Garden.Lamp(14), 132, 154)
        .Stand(Season.Summer.Fir(28, 48), 108, Height)
        .Stand(Nature.Foliage(26, 14, Green.Shifted(-1), 3), 138, Height);

    /// <summary>
    /// Each layer leaves a rim of the one before. The third is one column and one row smaller than
    /// the second, so the darker brass shows only at the right and the bottom, as a bevel.
    /// </summary>
    private static Picture NameBoard() => new Picture(78, 22)
        .Rounded(0, 0, 78, 22, 3, Brass[0])
        .Rounded(1, 1, 76, 20, 2, Brass[2])
        .Rounded(1, 1, 75, 19, 2, Brass[4])
        .Rounded(2, 2, 74, 18, 2, Paper[4])
        .HLine(4, 19, 70, Paper[3])
        .Dots(Brass[1], (3, 10), (74, 10));

    /// <summary>
    /// Points down: a shaft of 7 columns from row 1, then a head that narrows to its tip at row 17.
    /// </summary>
    private static Picture Arrow() => new Picture(17, 18).Fill(5, 1, 7, 8, Brass[3]).Polygon(Brass[3], (0.5, 8), (16.5, 8), (8.5, 17)).Emboss(2).Outline(Brass[0]);
}
