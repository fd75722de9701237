/*
 * Draws six open-air stage backdrops, each a class that hands its base two image ids and overrides
 * the parts it wants to differ. Landmark, Neighbours and Litter return separate pictures with
 * their own local coordinates, while Distance and Terrain paint straight onto the stage they are
 * given and return nothing. Pieces are built as chains of strokes on one canvas, and a later
 * stroke covers an earlier one, so the order of calls is the order of depth. Outline fills only
 * clear pixels around what is already there, so parts added after it get no rim from it.
 */
using static Glimmerfold.Content.Locations.Props;

namespace Glimmerfold.Content.Locations;

/// <summary>Rolling grass, a windmill and one patient cow.</summary>
internal sealed class Meadow() : Location(RESBG_IMG.SELECT_STAGE_BG00, RESGAME_IMG.SHOOTING_STAGE_BG00)
{
    /// <summary>
    /// Drawn once and shared. Stand only reads it, but a painting verb called on this field would
    /// alter the cow for good. The 17 by 9 grid becomes 19 by 11 with its outline.
    /// </summary>
    private static readonly Picture Cow = Picture.Grid("""
        ............y..y.
        ...........+****+
        .**++****+**#**#.
        **+++***+++*****.
        +*******++**MMMM.
        +***++******MmmM.
        .*PP++PPPPPP.....
        .*P.MM...*P......
        .++......++......
        """).Outlined(Black);

    protected override Brush Ground => Brush.Grit(Green);

    protected override Picture Landmark()
    {
        // Tower and cap are outlined together before the door and window go on, so these lie over
        // the finished wall without a rim from that call.
        Picture mill = new Picture(80, 80).Polygon(Brush.Cylinder(24, 32, Paper), (31, 28), (49, 28), (56, 80), (24, 80)).Arch(29, 16, 22, 14, Brush.Shingles(Red, 4, 3)).Outline()
            .Stand(Fittings.Door(10, 16, Teal), 40, 80).Hang(Fittings.Window(7, 8, Wood), 37, 48);
        // The four sign pairs point along the diagonals from the hub at (40, 28). The verbs change
        // mill itself, so the loop can drop what they return.
        foreach ((int dx, int dy) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            // The first two corners run out along the diagonal; the other two are set off sideways
            // by (-dy, dx), a quarter turn of the direction, so all four sails lie on the same
            // side of their spars, like a pinwheel. For (1, 1) the corners are (46, 34), (64, 52),
            // (57, 59) and (40, 40). The spar comes second, to cover the sail's edge.
            mill.Polygon(Brush.Checker(White, Paper[2], 2), (40 + 6 * dx, 28 + 6 * dy), (40 + 24 * dx, 28 + 24 * dy), (40 + 24 * dx - 7 * dy, 28 + 24 * dy + 7 * dx), (40 + 6 * dx - 6 * dy, 28 + 6 * dy + 6 * dx))
                .Line(40, 28, 40 + 25 * dx, 28 + 25 * dy, Wood[1], 2);
        }

        // The 7-pixel ball is centred on pixel (40, 28) and has to follow the loop, as it hides
        // the crossing of the spars.
        return mill.Ball(37, 25, 7, 7, Brass).Stand(Cow, 68, 80);
    }

    /// <summary>
    /// The straw ball is 26 high on a canvas of 15, so only its upper part shows, as a heap with a
    /// flat foot. Outlined adds a row below, which lets the rim close under the cut.
    /// </summary>
    protected override (Picture, Picture) Neighbours() => (Nature.Tree(34, 44, Green, 1), new Picture(22, 15).Ball(0, 0, 22, 26, Straw).Outlined());

    protected override Picture[] Litter() => [Flower(Red), Tuft(Green), Flower(Paper), Flower(Blue)];

    protected override void Distance(Picture stage)
    {
        Ridge(stage, 36, 3, Teal[4], 1);
        Ridge(stage, 20, 2, Brush.Bands(3, Green[4], Straw[4]), 2);
    }

    /// <summary>
    /// Shifted(1) moves the tones up one and repeats the last: 1, 2, 3, 4, 5, 5.
    /// </summary>
    protected override void Terrain(Picture stage) => Path(stage, Brush.Grit(Wood.Shifted(1)));
}

/// <summary>A log cabin among giant trees and toadstools.</summary>
internal sealed class Forest() : Location(RESBG_IMG.SELECT_STAGE_BG04, RESGAME_IMG.SHOOTING_STAGE_BG04)
{
    private static readonly Picture Toadstool = Picture.Grid(".rRr.\nr*r*e\neeeee\n..p..\n..q..").Outlined();

    protected override Colour[] Sky => [Green[1], Teal[3], Teal[5]];

    protected override bool HasClouds => false;

    protected override Brush Ground => Brush.Grit(Green.Shifted(-1), 0.12);

    /// <summary>
    /// The tree goes first and the cabin stands in front of it. The chimney comes before the roof,
    /// which can then cover its foot. The 44-pixel tree centred on 62 spans 40 to 83, exactly up to
    /// the right edge.
    /// </summary>
    protected override Picture Landmark() => new Picture(84, 82).Stand(Giant(82), 62, 82).Block(14, 34, 7, 16, Stone)
        .Box(6, 56, 48, 26, Wood, Brush.Bands(2, Wood[4], Wood[2])).Hang(Roof(56, 20, Green, 22), 1, 37)
        .Stand(Fittings.Door(11, 18, Red), 38, 82).Hang(Fittings.Window(12, 10, Wood, Brass), 13, 64);

    protected override (Picture, Picture) Neighbours() => (Giant(120), Nature.Conifer(34, 66, Teal));

    protected override Picture[] Litter() => [Toadstool, Tuft(Teal), Rock(9, 5, Stone), Toadstool];

    protected override void Distance(Picture stage)
    {
        // The step of 17 is odd, so x changes parity each time and the trunks alternate in tone: 4
        // takes Teal[2], 21 takes Teal[3], 38 takes Teal[2].
        for (int x = 4; x < Width; x += 17)
        {
            stage.Fill(x, 0, 4 + Noise.Below(6, x, 0), Horizon, x % 2 == 0 ? Teal[2] : Teal[3]);
        }

        // The area reaches 20 pixels past both sides, so that foliage is cut by the stage edges
        // instead of stopping short of them. The two clumps take turns, 18 each. The last row
        // starts at -6 and goes on every 11 pixels to 236, in front of the trunks' feet.
        stage.Scatter(-20, 0, Width + 40, 120, 36, 3, Nature.Foliage(56, 32, Green.Shifted(-1), 1), Nature.Foliage(44, 26, Green, 2))
            .Repeat(Nature.Foliage(30, 16, Teal, 4), -6, Horizon - 13, 11, 23);
    }

    /// <summary>
    /// The foot and the hollow are measured from the bottom and the canopy from the top, so extra
    /// height lengthens the bare trunk. At 82 the trunk flares from 74 down and the hollow begins
    /// at 48. Below a height of 68 the hollow would start within the 34 canopy rows, which are
    /// stamped last.
    /// </summary>
    private static Picture Giant(int height) => new Picture(44, height).Polygon(Brush.Cylinder(12, 20, Wood), (16, 20), (28, 20), (29, height - 8), (36, height), (8, height), (15, height - 8))
        .Outline().Ellipse(19, height - 34, 5, 8, Wood[0]).Stamp(Nature.Foliage(44, 34, Green, height), 0, 0);
}

/// <summary>Sand, palms and a striped lighthouse.</summary>
internal sealed class Beach() : Location(RESBG_IMG.SELECT_STAGE_BG02, RESGAME_IMG.SHOOTING_STAGE_BG02)
{
    protected override Brush Ground => Brush.Grit(Paper);

    /// <summary>
    /// The outline is given one colour because the default takes its tone from whatever it touches,
    /// and would change from red band to white band. The lamp room, gallery and roof follow it, and
    /// the rocks come late to hide the tower's foot.
    /// </summary>
    protected override Picture Landmark() => new Picture(78, 80)
        .Polygon(Brush.Bands(10, Red[3], White), (27, 20), (41, 20), (46, 74), (22, 74)).Polygon(Brush.Shade, (38, 20), (41, 20), (46, 74), (40, 74)).Outline(Red[0])
        .Stamp(Fittings.Window(14, 10, Ink, Brass), 27, 8).Block(23, 18, 22, 3, Stone).Stamp(Roof(16, 7, Red), 25, 0)
        .Stand(Fittings.Door(8, 13, Blue), 34, 73).Stand(Rock(24, 10, Stone), 20, 80).Stand(Rock(22, 8, Stone), 42, 80).Stand(Palm(46), 58, 80);

    /// <summary>
    /// The canopy is only 11 rows of a 30-wide arch whose straight sides would begin at row 15, so
    /// it stays a shallow cap. It is painted over the top of the pole.
    /// </summary>
    protected override (Picture, Picture) Neighbours() =>
        (Palm(62), new Picture(30, 30).VLine(15, 6, 24, Wood[2]).Arch(0, 0, 30, 11, Brush.Stripes(5, Teal[3], White)).Ball(20, 22, 8, 8, Red).Outlined());

    protected override Picture[] Litter() => [new Picture(7, 7).Star(3.5, 3.5, 4, 1.6, Amber[3]), Picture.Grid(".MM.\nM*Mm\n.mm."), Picture.Grid("r...r\n.rRr.\ne.e.e")];

    protected override void Distance(Picture stage)
    {
        Water(stage, Horizon - 26, 30, Teal);
        // The foam ellipses are 26 wide and 21 apart, so neighbours overlap by 5 and their middle
        // rows join up. The sailing boat has fixed rows and does not move with Horizon.
        stage.Repeat(new Picture(26, 5).Ellipse(0, 0, 26, 5, White), -4, Horizon + 1, 12, 21).Polygon(White, (186, 154), (192, 140), (193, 154)).HLine(184, 155, 12, Red[2]);
    }
}

/// <summary>Red mesas, cactus and a water tower.</summary>
internal sealed class Canyon() : Location(RESBG_IMG.SELECT_STAGE_BG06, RESGAME_IMG.SHOOTING_STAGE_BG06)
{
    protected override Colour[] Sky => [Blue[4], Paper[4], Amber[4]];

    protected override Brush Ground => Brush.Grit(Amber.Shifted(1));

    /// <summary>
    /// Legs and braces come first, then the tank and the platform, which cover the tops of the
    /// legs. The hoops follow the tank, or its face would hide them.
    /// </summary>
    protected override Picture Landmark() => new Picture(76, 74)
        .Line(14, 36, 8, 74, Wood[2], 3).Line(42, 36, 47, 74, Wood[1], 3).Line(14, 40, 46, 70, Wood[2]).Line(43, 40, 10, 70, Wood[2]).Fill(11, 54, 35, 2, Wood[3])
        .Box(10, 11, 38, 25, Wood, Brush.Planks(Wood).Turned()).HLine(10, 16, 38, Stone[1]).HLine(10, 30, 38, Stone[1]).Block(6, 35, 46, 3, Wood)
        .Hang(Roof(42, 10, Stone), 7, 0).Stand(Cactus(32), 64, 74);

    protected override (Picture, Picture) Neighbours() => (Cactus(44), Rock(26, 14, Red));

    protected override Picture[] Litter() => [new Picture(9, 9).Ring(0, 0, 9, 9, Wood[2]).Ring(2, 1, 6, 6, Wood[3]), Rock(7, 4, Amber), Tuft(Straw)];

    protected override void Distance(Picture stage)
    {
        foreach ((int x, int width, int height) in new[] { (-10, 70, 62), (84, 26, 46), (132, 16, 58), (168, 80, 74) })
        {
            // The shade begins at two thirds of the width and stops where the flat top does, 3
            // short of the full width, so that none falls on the sky: for 70 it covers 46 to 66.
            // Check this again for a new width, since both divisions round down.
            stage.Polygon(Brush.Bands(5, Red[4], Red[3], Amber[3]), (x - 12, Horizon), (x, Horizon - 20), (x + 3, Horizon - height), (x + width - 3, Horizon - height), (x + width, Horizon - 20), (x + width + 12, Horizon))
                .Fill(x + width * 2 / 3, Horizon - height, width / 3 - 2, height, Brush.Shade);
        }
    }

    /// <summary>
    /// The stem is 3 taller than the canvas, which cuts off its rounded lower end and leaves a
    /// straight foot. The arms hang at fixed rows down to 19, so a height under 20 would cut the
    /// left one.
    /// </summary>
    private static Picture Cactus(int height) => new Picture(20, height).Rounded(7, 0, 6, height + 3, 3, Brush.Cylinder(7, 6, Green))
        .Rounded(0, 8, 4, 12, 2, Green[3]).Fill(2, 17, 6, 3, Green[2]).Rounded(16, 4, 4, 11, 2, Green[2]).Fill(12, 12, 6, 3, Green[2]).Outlined();
}

/// <summary>A chalet under a white summit.</summary>
internal sealed class SnowyPeak() : Location(RESBG_IMG.SELECT_STAGE_BG12, RESGAME_IMG.SHOOTING_STAGE_BG12)
{
    protected override Brush Ground => Brush.Grit(Snow.Shifted(1));

    /// <summary>
    /// The chimney precedes the gable, which covers its base. The thick snow lines follow the
    /// outline and replace it along both slopes, brighter on the left, where the light is. The two
    /// lower windows start at 11 and 43, on either side of the door.
    /// </summary>
    protected override Picture Landmark() => new Picture(88, 60).Stand(Fir(54), 72, 60).Block(44, 8, 7, 18, Stone)
        .Polygon(Brush.Planks(Wood, 20, 4), (32, 12), (58, 36), (58, 60), (6, 60), (6, 36)).Outline()
        .Line(0, 38, 32, 8, Snow[5], 5).Line(32, 8, 62, 38, Snow[3], 5).Hang(Fittings.Window(12, 10, Red, Brass), 26, 24).Block(12, 36, 40, 3, Red)
        .Stand(Fittings.Door(10, 17, Red), 32, 60).Repeat(Fittings.Window(10, 9, Red, Brass), 11, 44, 2, 32);

    protected override (Picture, Picture) Neighbours() =>
        (Fir(64), new Picture(16, 26).Ball(0, 11, 16, 15, Snow.Shifted(1)).Ball(3, 3, 10, 10, Snow.Shifted(1)).Fill(4, 0, 8, 4, Ink[1]).HLine(3, 12, 10, Red[3]).Dots(Black, (6, 7), (9, 7)).Dot(8, 9, Amber[3]).Outlined());

    /// <summary>
    /// Digits in a grid pick tones of the ramp passed with it, so 2 is Snow[2].
    /// </summary>
    protected override Picture[] Litter() => [Rock(12, 4, Snow), Picture.Grid("22...\n...22", Snow), Rock(7, 5, Stone)];

    protected override void Distance(Picture stage)
    {
        Ridge(stage, 56, 5, Snow[2], 4);
        // The darker polygon shares the summit and the right foot with the white one; its jagged
        // left edge forms the ridge between light and shade.
        stage.Polygon(Snow[5], (120, 70), (210, Horizon), (30, Horizon)).Polygon(Snow[3], (120, 70), (210, Horizon), (140, Horizon), (124, 130), (132, 108))
            .Lines(Snow[1], (120, 74), (104, 112), (110, 120), (84, 150)).Repeat(Nature.Conifer(10, 16, Teal), 0, Horizon - 15, 20, 13);
    }

    /// <summary>
    /// The two body tones turn to snow while the darker teal stays as shadow. Colours are compared
    /// exactly, so the ramp given to Conifer and the one tested here must be the same.
    /// </summary>
    private static Picture Fir(int height) => Nature.Conifer(30, height, Teal).Map(colour => colour == Teal[4] || colour == Teal[3] ? Snow[4] : colour);
}

/// <summary>A smoking cone and its lava.</summary>
internal sealed class Volcano() : Location(RESBG_IMG.SELECT_STAGE_BG18, RESGAME_IMG.SHOOTING_STAGE_BG18)
{
    protected override Colour[] Sky => [Plum[0], Red[1], Amber[3]];

    protected override bool HasClouds => false;

    protected override Brush Ground => Brush.Grit(Ink, 0.14);

    /// <summary>
    /// Smoke is stamped first so that the cone stands in front of it. The crater ellipse is as wide
    /// as the cone's flat top, 35 to 57. The lava starts there and forks at (46, 48), one arm
    /// ending at (60, 66), the other reaching the foot.
    /// </summary>
    protected override Picture Landmark() => new Picture(92, 82).Stamp(Nature.Cloud(46, 18, 3, Ink[4], Ink[3]), 30, 0).Stamp(Nature.Cloud(24, 14, 4, Ink[4], Ink[2]), 34, 12)
        .Polygon(Brush.Grit(Wood.Shifted(-1), 0.15), (0, 82), (24, 54), (35, 28), (57, 28), (68, 54), (92, 82)).Polygon(Brush.Shade, (50, 28), (57, 28), (68, 54), (92, 82), (60, 82))
        .Ellipse(35, 25, 22, 6, Amber[4]).Polygon(Brush.Gradient(28, 82, Brass[4], Amber[3], Red[3]), (39, 29), (52, 29), (50, 46), (60, 66), (53, 62), (46, 48), (42, 64), (46, 82), (34, 82), (37, 60))
        .Dots(Brass[4], (30, 20), (62, 18), (27, 28), (66, 26));

    protected override (Picture, Picture) Neighbours() => (new Picture(22, 44).Polygon(Brush.Cylinder(0, 22, Ink), (0, 44), (7, 0), (12, 18), (16, 10), (22, 44)).Outlined(), Rock(28, 15, Ink));

    protected override Picture[] Litter() => [Puddle(Amber), Rock(8, 5, Ink), Puddle(Red)];

    protected override void Distance(Picture stage)
    {
        Ridge(stage, 44, 6, Red[1], 5);
        Ridge(stage, 22, 7, Ink[1], 6);
    }

    /// <summary>
    /// The first four corners trace the upper bank from left to right and the last four the lower
    /// bank back again. The river ends at a written 240, not at Width.
    /// </summary>
    protected override void Terrain(Picture stage) => stage.Polygon(Brush.Ripples(Amber), (0, 262), (90, 250), (170, 264), (240, 252), (240, 264), (168, 276), (88, 262), (0, 276));
}
