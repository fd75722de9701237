/*
 * Draws five stage backdrops of stranger places, from a sea bed to a studio floor, by overriding
 * the parts of a shared base. Landmark, Neighbours and Litter build pictures on small canvases of
 * their own; Distance and, for the launch pad, Terrain paint directly on the stage. Private
 * helpers make a new picture on each call, so their results can be flipped, doubled or flattened
 * freely. Strokes are listed from back to front, and pieces that bring their own outline are
 * stamped after the main one.
 */
using static Glimmerfold.Content.Locations.Props;

namespace Glimmerfold.Content.Locations;

/// <summary>Coral, fish and a wreck, under water.</summary>
internal sealed class Reef() : Location(RESBG_IMG.SELECT_STAGE_BG17, RESGAME_IMG.SHOOTING_STAGE_BG17)
{
    protected override Colour[] Sky => [Teal[4], Blue[3], Blue[2]];

    protected override bool HasClouds => false;

    protected override Brush Ground => Brush.Ripples(Teal.Shifted(1));

    /// <summary>
    /// The hull follows the mast, to hide its foot, and the black hole follows the outline, to stay
    /// a plain gap. The two portholes step 9 across and 3 down, roughly along the sloping deck.
    /// </summary>
    protected override Picture Landmark() => new Picture(90, 66).Line(40, 44, 50, 4, Wood[1], 3).Line(34, 12, 62, 20, Wood[2], 2).Polygon(Paper[2], (36, 14), (60, 21), (55, 32), (50, 25), (44, 33), (38, 24))
        .Polygon(Brush.Planks(Wood.Shifted(-1), 18, 4), (4, 28), (26, 34), (26, 40), (78, 52), (70, 58), (76, 66), (12, 66)).Outline().Polygon(Black, (36, 52), (44, 47), (52, 56), (46, 63), (38, 61))
        .Repeat(new Picture(5, 5).Ring(0, 0, 5, 5, Brass[3]), 13, 40, 2, 9, 3).Stand(Coral(Blossom), 76, 66).Stamp(Fish(Amber), 12, 12).Stamp(Fish(Brass), 70, 22);

    /// <summary>
    /// The weed is two strands in cells 8 wide, each up to 3 pixels thick and swaying 2 to either
    /// side. The division x / 8 is a whole-number one, which gives each strand a single phase: in
    /// row 0 the first covers columns 3 to 5 and the second 13 to 15. Writing 8.0 would bend the
    /// strands out of shape.
    /// </summary>
    protected override (Picture, Picture) Neighbours() => (Coral(Red).Doubled(), new Picture(16, 56).Fill(Brush.Pattern((x, y) => Math.Abs(x % 8 - 4 - 2 * Math.Sin(y / 4.0 + x / 8)) < 1.5 ? Green[3 + x % 2] : Clear)).Outlined());

    protected override Picture[] Litter() => [new Picture(7, 7).Star(3.5, 3.5, 4, 1.6, Red[4]), Fish(Blue), Rock(9, 6, Plum)];

    protected override void Distance(Picture stage)
    {
        // Shafts of light 12 wide, 56 apart, that move one pixel left for every three rows down:
        // columns 0 to 11 in row 0, 46 to 57 in row 30. They come before the ridge and the fish,
        // so both lie in front.
        stage.Fill(0, 0, Width, Horizon, Brush.Light.Dithered().Where((x, y) => (x + y / 3) % 56 < 12));
        Ridge(stage, 34, 7, Blue[1], 13);
        // The three pieces take turns, which makes 9 fish of each kind and 8 bubbles.
        stage.Scatter(0, 40, Width, 126, 26, 4, Fish(Brass), Fish(Blossom).FlippedX(), new Picture(4, 4).Ring(0, 0, 4, 4, Blue[5]));
    }

    /// <summary>
    /// Only the digits follow the ramp; the other marks keep their colours from the standard legend
    /// in every fish.
    /// </summary>
    private static Picture Fish(Ramp ramp) => Picture.Grid("3..4*44.\n334444#4\n2..3*33.", ramp).Outlined();

    /// <summary>
    /// Emboss has to come before Outlined: it looks for clear neighbours, and with a rim in place
    /// it would light and shade the rim instead of the branches.
    /// </summary>
    private static Picture Coral(Ramp ramp) => new Picture(20, 22).Line(10, 22, 9, 2, ramp[3], 3).Line(10, 16, 2, 7, ramp[3], 2).Line(10, 14, 17, 4, ramp[3], 2).Line(5, 11, 5, 3, ramp[3], 2).Line(13, 18, 18, 13, ramp[3], 2).Emboss().Outlined();
}

/// <summary>A rocket and its gantry.</summary>
internal sealed class LaunchPad() : Location(RESBG_IMG.SELECT_STAGE_BG19, RESGAME_IMG.SHOOTING_STAGE_BG19)
{
    protected override Brush Ground => Brush.Tiles(Stone, 24, 14);

    /// <summary>
    /// The gantry has a rung every 12 rows and two diagonals that meet the uprights at the rungs,
    /// making a cross in each bay: one runs from (52, 10) to (64, 22), the other from (64, 10) to
    /// (52, 22). The 56 keeps the remainder from going negative, as y - x falls to -54 here. The
    /// rocket is stamped after the two arms and hides their ends. Its hull is an ellipse 84 high on
    /// a canvas of 72, which leaves a blunt tail.
    /// </summary>
    protected override Picture Landmark() => new Picture(80, 82).Fill(52, 10, 13, 68, Brush.Pattern((x, y) => x is 52 or 64 || y % 12 == 10 || (x - 52 + y) % 12 == 10 || (y - x + 56) % 12 == 2 ? Red[2] : Clear)).Repeat(new Picture(14, 2, Red[3]), 39, 26, 2, 0, 22)
        .Stamp(new Picture(36, 72).Polygon(Red[3], (10, 46), (0, 64), (0, 72), (12, 64)).Polygon(Red[2], (26, 46), (36, 64), (36, 72), (24, 64)).Ellipse(8, 0, 20, 84, Brush.Cylinder(8, 20, Stone.Shifted(1)))
            .Fill(8, 0, 20, 15, Brush.Cylinder(8, 20, Red).Inside()).Fill(8, 44, 20, 8, Brush.Checker(Black, White, 4).Inside()).Ball(13, 23, 10, 10, Blue).Ring(12, 22, 12, 12, Brass[3]).Outlined(), 12, 3)
        .Box(2, 76, 76, 6, Stone, Brush.Stripes(4, Brass[3], Black));

    /// <summary>
    /// The dish is a ball with a darker ellipse set into it, off centre, as its hollow. On the
    /// tank, the clear stripes leave gaps between the legs, and the ball covers the legs' tops.
    /// </summary>
    protected override (Picture, Picture) Neighbours() => (
        new Picture(28, 32).Polygon(Stone[2], (14, 14), (20, 32), (8, 32)).Ball(1, 0, 26, 20, Snow).Ellipse(5, 1, 20, 14, Snow[2]).Line(15, 8, 25, 0, Red[3]).Outlined(),
        new Picture(24, 28).Fill(3, 16, 18, 12, Brush.Stripes(2, Stone[1], Clear, Clear, Clear)).Ball(0, 0, 24, 22, Teal).Outlined());

    protected override Picture[] Litter() => [Picture.Grid("..r..\n.***.\n.rrr.\neeeee").Outlined(), Puddle(Stone), Picture.Grid("..r..\n.***.\n.rrr.\neeeee").Outlined()];

    protected override void Distance(Picture stage)
    {
        Water(stage, Horizon - 12, 8, Blue);
        stage.Fill(0, Horizon - 4, Width, 4, Straw[4]).Box(4, Horizon - 26, 46, 24, Snow, Brush.Stripes(3, Snow[4], Snow[3]));
    }

    /// <summary>
    /// The landing circle is an ellipse much wider than it is high, so that it seems to lie flat on
    /// the ground.
    /// </summary>
    protected override void Terrain(Picture stage) => stage.Ring(30, 212, 180, 70, Brass[4], 3);
}

/// <summary>Domes, spires and a monorail.</summary>
internal sealed class FutureCity() : Location(RESBG_IMG.SELECT_STAGE_BG20, RESGAME_IMG.SHOOTING_STAGE_BG20)
{
    protected override Colour[] Sky => [Plum[3], Blossom[3], Teal[5]];

    protected override Brush Ground => Brush.Tiles(Snow, 20, 10);

    /// <summary>
    /// The rail crosses in front of the towers and the dome. With its outline the train covers rows
    /// 35 to 46, so its lowest row rests on the rail's top row, 46; moving one means moving the
    /// other.
    /// </summary>
    protected override Picture Landmark() => new Picture(92, 82).Stand(Spire(80), 62, 82).Stand(Spire(56), 80, 82).Stand(Dome(52), 29, 82).Block(0, 46, 92, 3, Snow)
        .Stamp(new Picture(42, 10).Rounded(0, 0, 42, 10, 5, Brush.Cylinder(0, 10, Red).Turned()).Fill(6, 2, 30, 3, Brush.Stripes(3, Teal[5], Teal[5], Red[2])).Outlined(), 6, 35);

    protected override (Picture, Picture) Neighbours() => (Spire(84), Dome(32));

    protected override Picture[] Litter() => [Picture.Grid("..r..\n.:::.\n:T:T:\n.---.\n.-.-.").Outlined(), Puddle(Teal), Puddle(Plum)];

    protected override void Distance(Picture stage)
    {
        for (int i = 0; i < 10; i++)
        {
            // Silhouette turns the whole building, outline included, into one pale tone, for
            // distance. Domes come at 0, 3, 6 and 9, with spires of varied height between them.
            stage.Stand((i % 3 == 0 ? Dome(44) : Spire(44 + Noise.Below(44, i, 2))).Silhouette(Snow[2]), 6 + i * 26, Horizon);
        }

        stage.Block(0, 156, Width, 3, Snow).Scatter(0, 60, Width, 70, 6, 1, Picture.Grid("..TT...\nyyyyyyo\n..rr..."));
    }

    /// <summary>
    /// A full circle is drawn, but the base block covers the 5 rows below its middle, and the
    /// canvas ends there. A width of 52 gives a canvas of 52 by 31 with the base in rows 26 to 30,
    /// and 54 by 33 once outlined.
    /// </summary>
    private static Picture Dome(int width) => new Picture(width, width / 2 + 5).Ball(0, 0, width, width, Teal).Ring(width / 4, 0, width / 2, width, Teal[5]).Block(0, width / 2, width, 5, Snow).Arch(width / 2 - 4, width / 2 - 6, 8, 11, Brass[4]).Outlined();

    /// <summary>
    /// The disc and its lights sit at fixed rows from the top, so height lengthens only the shaft.
    /// </summary>
    private static Picture Spire(int height) => new Picture(22, height).Polygon(Brush.Cylinder(5, 12, Snow), (5, height), (11, 0), (17, height)).Ball(0, 14, 22, 8, Brass).HLine(3, 17, 16, Blue[1]).Ellipse(4, 28, 14, 3, Teal[3]).Outlined();
}

/// <summary>Craters and a lander, with home in a black sky.</summary>
internal sealed class Moon() : Location(RESBG_IMG.SELECT_STAGE_BG21, RESGAME_IMG.SHOOTING_STAGE_BG21)
{
    protected override Colour[] Sky => [Ink[0], Ink[0], Blue[0]];

    protected override bool IsNight => true;

    protected override Brush Ground => Brush.Grit(Stone, 0.1);

    /// <summary>
    /// Legs and engine come first, and the gold body then covers the tops of the legs and the lower
    /// part of the cabin. The flag stands after the black outline and keeps its own edges.
    /// </summary>
    protected override Picture Landmark() => new Picture(76, 52).Line(18, 34, 5, 50, Stone[4], 2).Line(42, 34, 55, 50, Stone[3], 2).Fill(1, 50, 9, 2, Stone[4]).Fill(51, 50, 9, 2, Stone[3]).Polygon(Ink[2], (27, 38), (33, 38), (37, 46), (23, 46))
        .Ball(16, 6, 28, 26, Snow).Box(13, 26, 34, 13, Brass, Brush.Checker(Brass[4], Brass[3], 3)).Ball(25, 12, 10, 10, Teal).Line(40, 9, 46, 1, Stone[4]).Outline(Black).Stand(Flag(Plum).Doubled(), 67, 52);

    protected override (Picture, Picture) Neighbours() => (Rock(30, 18, Stone), Crater(40));

    protected override Picture[] Litter() => [Crater(14), Rock(6, 4, Stone), Crater(22), Crater(10)];

    protected override void Distance(Picture stage)
    {
        // The land and clouds are not clipped to the globe; their boxes are chosen to stay inside
        // it.
        stage.Stamp(new Picture(26, 26).Ball(0, 0, 26, 26, Blue).Ellipse(4, 5, 9, 7, Green[4]).Ellipse(12, 12, 8, 10, Green[3]).HLine(12, 4, 7, White).HLine(3, 16, 8, White), 136, 114);
        Ridge(stage, 22, 6, Stone[1], 14);
    }

    /// <summary>
    /// The dark wall is one row shorter than the pale ellipse and starts at the same top row, which
    /// leaves a light lip along the bottom. At a width of 14 the three are 14 by 5, 12 by 4 and 9
    /// by 2. Below a width of 9 the floor's height falls to zero or less and it is not drawn.
    /// </summary>
    private static Picture Crater(int width) => new Picture(width, width / 3 + 1).Ellipse(0, 0, width, width / 3 + 1, Stone[4]).Ellipse(1, 0, width - 2, width / 3, Stone[1]).Ellipse(3, 2, width - 5, width / 3 - 2, Stone[2]);
}

/// <summary>The studio's own floor: a painted flat between lamps.</summary>
internal sealed class SoundStage() : Location(RESBG_IMG.SELECT_STAGE_BG999, RESGAME_IMG.SHOOTING_STAGE_BG99)
{
    protected override Colour[] Sky => [Ink[0], Ink[1], Ink[2]];

    protected override bool HasClouds => false;

    protected override Brush Ground => Brush.Planks(Wood);

    /// <summary>
    /// The drapes cover both sides of the painted flat, and the cornice follows them to hide their
    /// tops.
    /// </summary>
    protected override Picture Landmark() => new Picture(88, 62).Box(2, 4, 84, 58, Teal, Brush.Stripes(3, Teal[4], Teal[3])).Hang(Fittings.Window(26, 24, Paper), 20, 16).Stand(Fittings.Door(15, 32, Wood), 62, 62)
        .Stamp(Fittings.Drape(12, 60, Red), 0, 2).Stamp(Fittings.Drape(12, 60, Red), 76, 2).Hang(Fittings.Cornice(88, Brass), 0, 0).Box(18, 50, 30, 12, Plum);

    protected override (Picture, Picture) Neighbours() => (Spot(), Spot().FlippedX());

    protected override Picture[] Litter() => [Crate(), Picture.Grid("y...y\n..y..\ny...y"), new Picture(12, 5).Ring(0, 0, 12, 5, Black)];

    /// <summary>
    /// The truss has rails in rows 100 and 109 and struts between them where x + y divides by ten,
    /// as from (10, 100) down to (1, 109). Its gaps are painted in Ink[0], so nothing behind shows
    /// through.
    /// </summary>
    protected override void Distance(Picture stage) => stage.Fill(0, 110, Width, 66, Brush.Bricks(Ink)).Fill(0, 100, Width, 10, Brush.Pattern((x, y) => y is 100 or 109 || (x + y) % 10 == 0 ? Stone[3] : Ink[0]));

    /// <summary>
    /// The lens goes over the right end of the housing, so the lamp points right until it is
    /// flipped.
    /// </summary>
    private static Picture Spot() => new Picture(20, 48).Lines(Stone[3], (2, 47), (9, 34), (16, 47)).VLine(9, 10, 38, Stone[3]).Block(1, 1, 13, 11, Stone).Ellipse(12, 0, 6, 13, Brass[5]).Outlined(Black);
}
