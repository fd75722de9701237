/*
 * Builds seven filming locations: a shopping street, a school, a harbour, a railway station, a
 * neon city, a canal town and a circus. Each class hands its ids to Location, whose Paint calls
 * the overrides to layer the stage and then the smaller set. Distance is painted before Terrain,
 * and the standing pieces come after both, with the landmark's foot at row 192. Many row numbers
 * here are chosen to meet that foot or the horizon at 176, so they have to change together.
 */
using static Glimmerfold.Content.Locations.Props;

namespace Glimmerfold.Content.Locations;

/// <summary>Shop fronts and a clock tower.</summary>
internal sealed class MainStreet() : Location(RESBG_IMG.SELECT_STAGE_BG01, RESGAME_IMG.SHOOTING_STAGE_BG01)
{
    protected override Brush Ground => Brush.Bricks(Stone, 8, 5);

    /// <summary>
    /// The shops reach columns 33 and 56, and the clock tower, drawn after them, covers 33 to 56.
    /// It hides both inner edges, so no gap shows.
    /// </summary>
    protected override Picture Landmark() => new Picture(90, 80).Stand(Shop(Teal, Red), 17, 80).Stand(Shop(Amber, Green), 73, 80)
        .Box(33, 16, 24, 64, Red, Brush.Bricks(Red, 6, 3)).Hang(Clock(17), 36, 24).Hang(Roof(28, 16, Teal), 30, 0).Stand(Fittings.Door(12, 20, Wood), 45, 80).Hang(Fittings.Window(8, 10, Paper), 41, 45);

    protected override (Picture, Picture) Neighbours() => (Shop(Blossom, Blue), Lamp(Teal));

    protected override Picture[] Litter() => [Nature.Foliage(9, 7, Green), Picture.Grid("***.\n.*P*"), Puddle(Blue)];

    /// <summary>
    /// Each house is 32 wide, the same as the step, so eight of them from -6 reach column 249 and
    /// fill the width without gaps. Their last row falls on the horizon, where Terrain's pavement
    /// covers it.
    /// </summary>
    protected override void Distance(Picture stage) => stage.Repeat(House(26, 26, Paper, Red).Lightened(), -6, Horizon - 38, 8, 32);

    /// <summary>
    /// The pavement takes rows 176 to 199 and the kerb the next three. The landmark and the pieces
    /// at feet 184, 196 and 198 therefore stand on the pavement, and those at 300 and 330 on the
    /// road.
    /// </summary>
    protected override void Terrain(Picture stage) => stage.Fill(0, Horizon, Width, 24, Brush.Tiles(Paper, 10, 6)).Block(0, Horizon + 24, Width, 3, Stone);

    /// <summary>
    /// Front makes two rows of windows here. The awning and the wide shop window are put over the
    /// lower row, so only the upper one is left to see.
    /// </summary>
    private static Picture Shop(Ramp wall, Ramp awning) => new Picture(34, 48).Stamp(Front(32, 44, wall, Brush.Planks(wall, 30, 4), Blue, 13), 1, 4)
        .Hang(Fittings.Cornice(34, Paper), 0, 0).Stamp(Fittings.Window(26, 14, Wood), 4, 31).Hang(Fittings.Awning(32, 9, awning), 1, 22);
}

/// <summary>A brick school with a bell, and a cherry tree.</summary>
internal sealed class Schoolyard() : Location(RESBG_IMG.SELECT_STAGE_BG03, RESGAME_IMG.SHOOTING_STAGE_BG03)
{
    protected override Brush Ground => Brush.Grit(Wood.Shifted(1));

    /// <summary>
    /// The pale middle bay is drawn over the brick front and its windows, then gets the clock and
    /// door. Bay, bell tower and both roofs share column 42 as their axis; the tree comes last and
    /// stands before the right end.
    /// </summary>
    protected override Picture Landmark() => new Picture(92, 76).Stamp(Front(76, 40, Red, Brush.Bricks(Red, 6, 3), Blue), 4, 36).Hang(Roof(82, 12, Stone, 60), 0, 24)
        .Box(33, 10, 18, 22, Paper).Arch(37, 14, 10, 13, Ink[1]).Arch(39, 17, 6, 7, Brass[4]).Hang(Roof(22, 9, Teal), 30, 0)
        .Box(31, 38, 22, 38, Paper).Stamp(Clock(11), 36, 42).Stand(Fittings.Door(14, 19, Green), 42, 76).Stand(Nature.Tree(28, 38, Blossom, 2), 77, 76);

    /// <summary>
    /// The net's holes are Clear, so the stage shows through. The frames are taller than the 22-row
    /// picture: their lower bars fall outside it, which leaves two posts and a crossbar.
    /// </summary>
    protected override (Picture, Picture) Neighbours() =>
        (Nature.Tree(46, 58, Blossom, 1), new Picture(32, 22).Fill(Brush.Pattern((x, y) => x % 3 == 0 || y % 3 == 0 ? Stone[4] : Clear)).Frame(0, 0, 32, 24, White).Frame(1, 1, 30, 24, White));

    protected override Picture[] Litter() => [new Picture(6, 6).Ball(0, 0, 6, 6, Red), Picture.Grid("44.\n.34", Blossom), Picture.Grid("4\n3", Blossom)];

    /// <summary>
    /// The hedge goes first because every other fence stripe is Clear and lets it show.
    /// </summary>
    protected override void Distance(Picture stage) => stage.Repeat(Nature.Foliage(34, 28, Teal.Shifted(1), 2), -8, Horizon - 26, 10, 26).Fill(0, Horizon - 10, Width, 10, Brush.Stripes(2, White, Clear)).HLine(0, Horizon - 8, Width, White);

    /// <summary>
    /// Both rings have their centre at (120, 277), so the lines keep an even lane between them. The
    /// outer one runs off both sides of the stage.
    /// </summary>
    protected override void Terrain(Picture stage) => stage.Ring(-30, 212, 300, 130, White).Ring(-6, 226, 252, 102, White);
}

/// <summary>A tall ship at the quay.</summary>
internal sealed class Harbor() : Location(RESBG_IMG.SELECT_STAGE_BG05, RESGAME_IMG.SHOOTING_STAGE_BG05)
{
    protected override Colour[] Sky => [Snow[2], Snow[3], Blossom[4]];

    protected override Brush Ground => Brush.Planks(Wood, 36, 6);

    protected override Picture Landmark()
    {
        Picture ship = new Picture(92, 82).Lines(Wood[1], (2, 56), (30, 10), (56, 2), (91, 54));
        foreach ((int x, int top) in new[] { (30, 12), (56, 4) })
        {
            // The height 62 - top makes both masts end at row 60, however high they start. Each
            // sail is shifted left by half its width, so it hangs centred on its mast.
            ship.Fill(x, top - 2, 2, 62 - top, Wood[1]).Stamp(Sail(16, 14), x - 8, top + 4).Stamp(Sail(24, 18), x - 12, top + 22).Stamp(Flag(Red), x, top - 6);
        }

        // The hull is outlined on its own picture and stamped after the masts and rigging, so it
        // lies in front of them.
        return ship.Stamp(new Picture(86, 26).Polygon(Brush.Planks(Wood.Shifted(-1), 20, 4), (0, 0), (20, 0), (22, 7), (70, 7), (86, 2), (72, 26), (8, 26)).Fill(4, 11, 76, 2, Brush.Solid(Brass[3]).Inside()).Outlined(), 2, 55)
            .Repeat(new Picture(4, 4).Ring(0, 0, 4, 4, Brass[4]), 18, 71, 5, 11);
    }

    protected override (Picture, Picture) Neighbours() => (new Picture(30, 26).Stamp(Crate(), 0, 13).Stamp(Crate(), 14, 13).Stamp(Crate(), 6, 0), new Picture(24, 42).Stand(Lamp(Ink), 6, 42).Stand(Barrel(), 17, 42));

    protected override Picture[] Litter() => [Picture.Grid(".**o\n:**.\n.o..").Outlined(), new Picture(11, 5).Ring(0, 0, 11, 5, Straw[4], 2), Barrel()];

    protected override void Distance(Picture stage)
    {
        // The water starts above the horizon and covers the first 14 rows of planks too. It ends
        // at row 190, where the quay's edge begins, so the ship with its foot at 192 lies right
        // against the quay.
        Water(stage, Horizon - 22, 36, Blue);
        stage.Scatter(0, 96, Width, 50, 8, 5, Picture.Grid("**.**\n..*..")).Block(0, Horizon + 14, Width, 4, Stone);
    }

    /// <summary>
    /// The cylinder's shading across the width makes the flat cloth look filled with wind.
    /// </summary>
    private static Picture Sail(int width, int height) => new Picture(width, height).Rounded(0, 0, width, height, 3, Brush.Cylinder(0, width, Paper.Shifted(1))).HLine(0, 0, width, Wood[2]).Outlined();
}

/// <summary>A steam engine under iron and glass.</summary>
internal sealed class Station() : Location(RESBG_IMG.SELECT_STAGE_BG07, RESGAME_IMG.SHOOTING_STAGE_BG07)
{
    protected override Brush Ground => Brush.Tiles(Paper, 14, 8);

    /// <summary>
    /// Turned lets the cylinder's shading run down the rows, so 28 and 22 are the boiler's top and
    /// height. Steam comes first, behind the funnel. The wheels are as wide as their step, touch
    /// each other and reach the picture's foot, and the rod is laid over them.
    /// </summary>
    protected override Picture Landmark() => new Picture(90, 64).Stamp(Nature.Cloud(44, 15, 5), 30, 0)
        .Rounded(30, 28, 52, 22, 5, Brush.Cylinder(28, 22, Green).Turned()).Repeat(new Picture(1, 22, Brass[4]), 42, 28, 3, 13).Polygon(Ink[2], (66, 14), (78, 14), (75, 28), (69, 28)).Ball(48, 22, 9, 10, Brass)
        .Box(4, 20, 28, 32, Red).Stamp(Fittings.Window(16, 12, Brass), 10, 25).Block(1, 17, 34, 4, Ink).Block(2, 50, 82, 4, Ink).Polygon(Brush.Stripes(1, Red[3], Red[1]), (80, 52), (90, 64), (78, 64))
        .Repeat(Fittings.Reel(17, Red), 8, 47, 4, 17).Fill(16, 56, 52, 2, Stone[5]).Ball(80, 32, 7, 7, Brass);

    protected override (Picture, Picture) Neighbours() =>
        (new Picture(16, 50).Fill(7, 14, 2, 36, Teal[1]).Stamp(Clock(15), 0, 0), new Picture(22, 17).Box(0, 7, 22, 10, Amber).Box(4, 0, 14, 8, Blue).VLine(6, 8, 8, Wood[1]).VLine(15, 8, 8, Wood[1]));

    protected override Picture[] Litter() => [new Picture(9, 7).Box(0, 1, 9, 6, Wood).HLine(3, 0, 3, Black), Picture.Grid("MMM\nMmM"), Picture.Grid(".::o\n-::.").Outlined()];

    protected override void Distance(Picture stage)
    {
        stage.Arch(-10, 60, 260, 130, Brush.Rays(120, Horizon, 28, Teal[5], Blue[4]));
        foreach (int radius in (int[])[130, 96, 62, 30])
        {
            // The rings share the centre (120, 190), and the largest follows the edge of the glass
            // arch. Where keeps them above the horizon; without it their lower halves would run
            // across the platform.
            stage.Ring(120 - radius, Horizon + 14 - radius, 2 * radius, 2 * radius, Brush.Solid(Teal[1]).Where((_, y) => y < Horizon), 3);
        }

        // Later fills cover earlier ones: wall, track bed, rail, then the brass edge. The rail is
        // rows 190 and 191, just where the wheels of a landmark with its foot at 192 end.
        stage.Fill(0, Horizon - 16, Width, 16, Brush.Bricks(Red)).Fill(0, Horizon, Width, 18, Brush.Grit(Stone.Shifted(-1), 0.3)).Fill(0, Horizon + 14, Width, 2, Stone[5]).Fill(0, Horizon + 18, Width, 3, Brass[4]);
    }
}

/// <summary>Skyscrapers and neon over wet streets.</summary>
internal sealed class NeonCity() : Location(RESBG_IMG.SELECT_STAGE_BG09, RESGAME_IMG.SHOOTING_STAGE_BG09)
{
    protected override Colour[] Sky => [Ink[0], Blue[0], Plum[2]];

    protected override bool IsNight => true;

    protected override Brush Ground => Brush.Grit(Ink.Shifted(-1));

    /// <summary>
    /// The narrow tower is 74 high and the wide one 60, both on column 45, so the first rises 14
    /// rows behind the second like a stepped top. The mast fills the eight rows above it.
    /// </summary>
    protected override Picture Landmark() => new Picture(88, 82).Stand(Tower(28, 54, Plum), 15, 82).Stand(Tower(26, 46, Teal), 74, 82).Stand(Tower(18, 74, Blue), 45, 82).Stand(Tower(34, 60, Blue), 45, 82).VLine(45, 0, 8, Red[4])
        .Stamp(Sign(Blossom).Star(9, 8, 5, 2, Brass[4]), 6, 46).Stamp(Sign(Teal).Lines(White, (4, 4), (13, 4), (9, 9), (4, 4)).VLine(9, 9, 4, White), 65, 50).Hang(Fittings.Marquee(30, 9, Red), 30, 58).Stand(Fittings.Door(12, 14, Brass), 45, 82);

    protected override (Picture, Picture) Neighbours() => (Tower(36, 96, Ink).Stamp(Sign(Amber).Ring(5, 4, 8, 8, Red[4]), 9, 66), Lamp(Plum));

    protected override Picture[] Litter() => [Puddle(Plum), Puddle(Teal), Puddle(Blue)];

    protected override void Distance(Picture stage) => stage.Stamp(Interiors.Decor.Skyline(Width, 86, Plum[0], Brass[3], 3), 0, Horizon - 86);

    protected override void Terrain(Picture stage) => stage.Fill(0, Horizon, Width, 22, Brush.Tiles(Ink, 12, 7)).Fill(0, 258, Width, 2, Brush.Stripes(14, Brass[3], Ink[2]));

    /// <summary>
    /// The black face is one smaller on every side, which leaves a thin rim in the tube's colour.
    /// Callers draw their own symbol on the result.
    /// </summary>
    private static Picture Sign(Ramp tube) => new Picture(18, 16).Rounded(0, 0, 18, 16, 3, tube[4]).Rounded(1, 1, 16, 14, 2, Black);

    /// <summary>
    /// Each cell of 5 by 6 holds a window 2 wide and 3 high: (8, 10) is glass, as 8 % 5 = 3 and 10
    /// % 6 = 4, but (7, 10) is wall. Noise is asked per cell, so a window is lit or dark as a
    /// whole. The height is passed in too, so towers of different heights can differ.
    /// </summary>
    private static Picture Tower(int width, int height, Ramp wall) => new Picture(width, height)
        .Box(0, 0, width, height, wall.Shifted(-1), Brush.Pattern((x, y) => x % 5 < 3 || y % 6 < 3 ? wall[1] : Noise.At(x / 5, y / 6, height) < 0.55 ? Brass[4] : wall[0]));
}

/// <summary>An arched bridge and a boat between pastel houses.</summary>
internal sealed class CanalTown() : Location(RESBG_IMG.SELECT_STAGE_BG15, RESGAME_IMG.SHOOTING_STAGE_BG15)
{
    protected override Colour[] Sky => [Blue[4], Blossom[4], Amber[5]];

    protected override Brush Ground => Brush.Bricks(Paper, 10, 6);

    /// <summary>
    /// The bridge has a picture of its own because the eraser would otherwise cut through the
    /// houses behind it as well. It is outlined after the cut, so the opening gets an edge too.
    /// </summary>
    protected override Picture Landmark() => new Picture(92, 72).Stand(House(24, 54, Blossom, Red), 15, 68).Stand(House(24, 48, Brass.Shifted(1), Teal), 77, 68)
        .Stamp(new Picture(70, 30).Arch(-6, 0, 82, 60, Brush.Bricks(Stone.Shifted(1), 6, 3)).Arch(14, 11, 42, 40, Brush.Eraser).Outlined(), 10, 37)
        .Rounded(14, 66, 64, 6, 2, Brush.Ripples(Teal)).Curve(28, 58, 62, 57, 7, Black).Curve(29, 60, 61, 59, 7, Black).Curve(30, 60, 60, 59, 6, Red[2]).Line(54, 52, 49, 69, Wood[4]);

    protected override (Picture, Picture) Neighbours() => (House(34, 58, Teal.Shifted(1), Red), new Picture(4, 36, Brush.Bands(4, Red[3], White)).Outlined());

    protected override Picture[] Litter() => [Flower(Red), Picture.Grid(".::o\n-::.").Outlined(), Flower(Plum)];

    protected override void Distance(Picture stage)
    {
        Ramp[] walls = [Amber, Paper, Blossom, Snow];
        for (int i = 0; i < 9; i++)
        {
            // The houses are 30 wide and 28 apart, so they overlap slightly and leave no gaps. The
            // four wall colours repeat: house 4 is Amber again, like house 0.
            stage.Stand(House(24, 30 + Noise.Below(18, i, 1), walls[i % walls.Length], Red).Lightened(), 8 + i * 28, Horizon - 4);
        }

        // The canal begins at row 172, where the houses end, and its 20 rows reach the stone edge
        // at 192.
        Water(stage, Horizon - 4, 20, Teal);
        stage.Block(0, Horizon + 16, Width, 3, Stone);
    }
}

/// <summary>A striped tent, bunting and a cannon.</summary>
internal sealed class BigTop() : Location(RESBG_IMG.SELECT_STAGE_BG10, RESGAME_IMG.SHOOTING_STAGE_BG10)
{
    protected override Brush Ground => Brush.Grit(Straw.Shifted(1), 0.1);

    /// <summary>
    /// The shade is laid over roof and wall together, so one dark side runs down the tent.
    /// Entrance, star and trim come after it and stay bright. The flag's pole fills rows 0 to 9 and
    /// so meets the peak.
    /// </summary>
    protected override Picture Landmark() => new Picture(90, 72).Fill(7, 42, 76, 30, Brush.Stripes(6, Red[3], Paper[4]))
        .Polygon(Brush.Rays(45, 4, 30, Red[3], White), (45, 9), (62, 28), (88, 42), (2, 42), (28, 28)).Polygon(Brush.Shade, (45, 9), (62, 28), (88, 42), (83, 42), (83, 72), (70, 72), (70, 42)).Outline(Red[0])
        .Hang(Fittings.Awning(86, 6, Blue), 2, 40).Polygon(Plum[0], (45, 48), (57, 72), (33, 72)).Star(45, 30, 7, 3, Brass[4]).Stamp(Flag(Brass), 45, 0);

    protected override (Picture, Picture) Neighbours() => (
        new Picture(34, 28).Line(6, 20, 27, 6, Blue[3], 9).Line(6, 17, 25, 4, Blue[4], 2).Disc(28, 6, 3, Black).Stamp(Fittings.Reel(14, Brass), 6, 14).Outlined(),
        new Picture(20, 30).Box(1, 17, 18, 13, Red, Brush.Stripes(3, Red[3], White)).Ball(2, 1, 16, 16, Teal).Star(10, 9, 5, 2, White));

    protected override Picture[] Litter() => [new Picture(5, 5).Ball(0, 0, 5, 5, Blue), Picture.Grid("r.b\n.y."), new Picture(5, 5).Ball(0, 0, 5, 5, Red)];

    protected override void Distance(Picture stage)
    {
        stage.Repeat(Nature.Foliage(36, 22, Green, 3), -8, Horizon - 20, 9, 29).Curve(0, 116, Width, 116, 22, Wood[1]);
        Ramp[] colours = [Red, Brass, Teal, Plum];
        for (int x = 4; x < Width; x += 10)
        {
            // This follows the rope drawn above, which sags 22 in the middle: 88 is four times 22,
            // and at x = 120 the result is 116 + 22 = 138. Change both together, or the pennants
            // leave the rope. The 88.0 keeps the division from dropping fractions.
            double y = 116 + 88.0 * x * (Width - x) / (Width * Width);
            // x / 10 counts the pennants from 0, so the four colours take turns and x = 44 is red
            // again.
            stage.Polygon(colours[x / 10 % 4][3], (x - 3, y), (x + 4, y), (x, y + 8));
        }
    }

    /// <summary>
    /// The ring is wider than the stage, so its curb runs off at both sides and seems to go on
    /// around the camera.
    /// </summary>
    protected override void Terrain(Picture stage) => stage.Ring(-14, 204, 268, 124, Brush.Stripes(12, Red[3], White), 5);
}
