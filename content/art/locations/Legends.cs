/*
 * Builds five filming locations: a castle, a temple, a haunted manor, jungle ruins and a desert.
 * Each class gives Location its set and stage ids and overrides only what differs; Location.Paint
 * then calls those parts. Sky and ground come first, then Distance, Terrain, the litter and last
 * the neighbours and landmark, so later pieces cover earlier ones. Landmark, Litter, Distance and
 * Terrain run again for the set, so they should draw the same thing on every call. Drawing calls
 * change the picture they are called on and return it for chaining.
 */
using static Glimmerfold.Content.Locations.Props;

namespace Glimmerfold.Content.Locations;

/// <summary>Turrets, banners and a drawbridge.</summary>
internal sealed class Castle() : Location(RESBG_IMG.SELECT_STAGE_BG08, RESGAME_IMG.SHOOTING_STAGE_BG08)
{
    protected override Brush Ground => Brush.Grit(Green);

    /// <summary>
    /// The order gives the depth: the tall keep first, the wall over it, then the side turrets over
    /// the wall's ends. Gate, drawbridge and banners are centred on column 45, half the width; the
    /// two banners each stay 13 columns away from it.
    /// </summary>
    protected override Picture Landmark() => new Picture(90, 82).Stand(Turret(24, 80), 45, 82).Repeat(new Picture(5, 5).Block(0, 0, 5, 5, Stone), 18, 44, 7, 8).Box(14, 48, 62, 34, Stone, Brush.Bricks(Stone, 6, 4))
        .Stand(Turret(18, 66), 12, 82).Stand(Turret(18, 66), 78, 82).Arch(35, 58, 20, 24, Stone[5]).Arch(37, 60, 16, 22, Brush.Stripes(2, Black, Ink[3])).Polygon(Brush.Planks(Wood, 30, 2), (37, 76), (53, 76), (57, 82), (33, 82))
        .Repeat(new Picture(7, 16).Polygon(Red[2], (0, 0), (7, 0), (7, 16), (3.5, 12), (0, 16)).Disc(3, 5, 1, Brass[4]), 25, 52, 2, 33);

    protected override (Picture, Picture) Neighbours() => (Nature.Conifer(24, 48, Green), new Picture(28, 30).Polygon(Brush.Stripes(4, Blue[3], White), (14, 8), (26, 18), (27, 30), (1, 30), (2, 18)).Outline().Stamp(Flag(Brass), 14, 0));

    /// <summary>
    /// Location stands the first entry at the set's left front corner and the last at its right, so
    /// the order matters and the list must not be empty.
    /// </summary>
    protected override Picture[] Litter() => [Rock(8, 5, Stone), Tuft(Green), Flower(Plum)];

    protected override void Distance(Picture stage)
    {
        // The far ridge goes first because it is 58 high and would hide the 26-high one if painted
        // after it.
        Ridge(stage, 58, 4, Snow[2], 7);
        Ridge(stage, 26, 2, Teal[3], 8);
    }

    protected override void Terrain(Picture stage) => Path(stage, Brush.Bricks(Stone, 7, 5));

    /// <summary>
    /// The picture is six wider than the wall and the roof four wider, which leaves room for eaves.
    /// The wall starts at row 24, so Turret(24, 80) has 56 rows of it, and the roof is hung over
    /// its top.
    /// </summary>
    private static Picture Turret(int width, int height) => new Picture(width + 6, height).Box(3, 24, width, height - 24, Stone, Brush.Bricks(Stone, 6, 4))
        .Arch(width / 2 + 1, 31, 4, 8, Black).Hang(Roof(width + 4, 18, Blue), 0, 6).Stamp(Flag(Red), width / 2 + 2, 0);
}

/// <summary>A pagoda, a red gate and bamboo in the mist.</summary>
internal sealed class Temple() : Location(RESBG_IMG.SELECT_STAGE_BG11, RESGAME_IMG.SHOOTING_STAGE_BG11)
{
    protected override Colour[] Sky => [Teal[4], Stone[5], White];

    protected override Brush Ground => Brush.Bands(2, Stone[5], Stone[4]).Speckled(0.95);

    protected override Picture Landmark()
    {
        Picture pagoda = new Picture(90, 82).Fill(33, 0, 2, 12, Brush.Bands(1, Brass[4], Brass[2]));
        // Tiers go from top to bottom, with half widths 10, 15 and 20 at rows 12, 34 and 56. Each
        // roof covers the foot of the wall above it, so the order can't be reversed. The last wall
        // fills rows 65 to 81, the foot of the picture.
        for (int tier = 0; tier < 3; tier++)
        {
            (int half, int y) = (10 + 5 * tier, 12 + 22 * tier);
            // Column 34 is the pagoda's axis. Wall, doorway and roof are all placed around it, so
            // they stay centred when half changes.
            pagoda.Box(34 - half, y + 9, 2 * half, 17, Red, Brush.Stripes(4, Red[3], Paper[4])).Fill(31, y + 14, 6, 10, Ink[1])
                .Hang(new Picture(2 * half + 24, 11).Polygon(Brush.Stripes(1, Teal[2], Teal[1]), (0, 5), (8, 6), (half + 6, 0), (half + 18, 0), (2 * half + 16, 6), (2 * half + 24, 5), (2 * half + 20, 11), (4, 11)).Outlined(), 21 - half, y - 1);
        }

        return pagoda.Block(66, 56, 3, 26, Red).Block(82, 56, 3, 26, Red).Block(63, 60, 25, 3, Red).Block(61, 53, 29, 4, Red).HLine(60, 52, 30, Black);
    }

    /// <summary>
    /// The eight one-row shades repeat down each stem, which puts a dark joint on every eighth row.
    /// Leaves fall only on the top 56 rows, so the stems below stay bare.
    /// </summary>
    protected override (Picture, Picture) Neighbours() => (
        new Picture(26, 86).Repeat(new Picture(3, 86, Brush.Bands(1, Green[1], Green[3], Green[3], Green[4], Green[3], Green[3], Green[3], Green[3])), 3, 0, 3, 8).Scatter(0, 0, 26, 56, 22, 1, Picture.Grid("..gG\ngg..")),
        new Picture(16, 26).Block(6, 14, 4, 12, Stone).Box(3, 6, 10, 9, Stone, Brass[4]).Stamp(Roof(14, 5, Stone), 0, 0));

    protected override Picture[] Litter() => [Rock(10, 6, Green), Picture.Grid("r.r\n.e."), Rock(7, 4, Stone)];

    protected override void Distance(Picture stage)
    {
        Ridge(stage, 84, 6, Brush.Gradient(0, 84, Snow[2], White), 9);
        Ridge(stage, 40, 5, Brush.Gradient(0, 44, Teal[3], Teal[5]), 10);
        // From row 176, 224 rows reach the foot of the 400-high stage, so this covers what Ground
        // painted there. The set's front strip takes Ground directly and is not affected.
        stage.Fill(0, Horizon, Width, 224, Brush.Bands(2, Stone[5], Stone[4]));
    }

    protected override void Terrain(Picture stage) => Path(stage, Brush.Tiles(Stone, 16, 9));
}

/// <summary>A crooked mansion and a dead tree under the full moon.</summary>
internal sealed class Manor() : Location(RESBG_IMG.SELECT_STAGE_BG13, RESGAME_IMG.SHOOTING_STAGE_BG13)
{
    /// <summary>
    /// One picture shared by the landmark and the right neighbour. Only stamp it onto others:
    /// drawing on it would change it everywhere.
    /// </summary>
    private static readonly Picture Ghost = Picture.Grid("..***..\n.*****.\n*#**#*;\n******;\n**##**;\n*****;;\n*.*.;.;");

    protected override Colour[] Sky => [Ink[0], Plum[0], Teal[1]];

    /// <summary>
    /// Besides scattering stars, this turns the clouds off, since HasClouds follows it by default.
    /// </summary>
    protected override bool IsNight => true;

    protected override Brush Ground => Brush.Grit(Teal.Shifted(-2), 0.12);

    /// <summary>
    /// The tower is put together on its own picture so that Slanted tilts wall and roof as one. The
    /// main house is stamped afterwards and stands in front of it. Its window pitch of 14 gives
    /// three columns and two rows.
    /// </summary>
    protected override Picture Landmark() => new Picture(88, 80)
        .Stamp(new Picture(28, 78).Stamp(Front(20, 58, Ink, Brush.Planks(Ink, 18, 3), Green), 3, 20).Hang(Roof(24, 21, Plum), 0, 0).Slanted(6), 50, 2)
        .Stamp(Front(50, 38, Ink, Brush.Planks(Ink, 22, 3), Brass, 14), 6, 42).Hang(Roof(58, 20, Plum, 26), 1, 22).Line(12, 46, 22, 54, Wood[3], 2).Stand(Fittings.Door(12, 17, Red), 31, 80).Stamp(Ghost, 6, 12);

    protected override (Picture, Picture) Neighbours() => (
        new Picture(40, 58).Line(19, 58, 21, 22, Ink[2], 5).Line(21, 34, 6, 16, Ink[2], 2).Line(21, 26, 35, 8, Ink[2], 2).Line(21, 22, 16, 2, Ink[2], 2).Lines(Ink[2], (28, 17), (39, 20)).Lines(Ink[2], (11, 22), (1, 25)).Emboss().Outlined(),
        new Picture(14, 30).Arch(0, 12, 14, 18, Brush.Cylinder(0, 14, Stone)).Outline().HLine(4, 20, 6, Stone[1]).HLine(4, 23, 6, Stone[1]).Stamp(Ghost, 5, 0));

    protected override Picture[] Litter() => [Picture.Grid("..f..\n.yyo.\ny#y#o\n.y#o.").Outlined(), Tuft(Ink), Rock(7, 4, Ink)];

    protected override void Distance(Picture stage)
    {
        // The moon lies mostly inside columns 74 to 165 and rows 110 to 183, the part of the
        // backdrop that the set's painted flat shows.
        stage.Ball(84, 108, 34, 34, Brass.Shifted(2)).Scatter(20, 100, 200, 44, 7, 2, Picture.Grid("#.#.#\n.###."));
        Ridge(stage, 24, 3, Ink[1], 11);
        // The pattern works in stage coordinates: the fence starts at row 162 and its rail is row
        // 166, with a post every five columns. The gaps have the ridge's colour, so they merge
        // with the hill behind.
        stage.Fill(0, Horizon - 14, Width, 14, Brush.Pattern((x, y) => x % 5 == 0 || y == Horizon - 10 ? Black : Ink[1]));
    }

    protected override void Terrain(Picture stage) => Path(stage, Brush.Bricks(Ink, 9, 5));
}

/// <summary>A vine-covered stone head beside a waterfall.</summary>
internal sealed class JungleRuins() : Location(RESBG_IMG.SELECT_STAGE_BG14, RESGAME_IMG.SHOOTING_STAGE_BG14)
{
    protected override Colour[] Sky => [Teal[3], Teal[5], Green[5]];

    protected override Brush Ground => Brush.Grit(Green.Shifted(-1), 0.16);

    /// <summary>
    /// The face is built around column 42, half the width: the eyes start at 23 and 47, each 14
    /// wide, so both end five short of it or begin five past it. Outline comes before eyes, vines
    /// and leaves, so the line follows the bare stone.
    /// </summary>
    protected override Picture Landmark() => new Picture(84, 68).Box(4, 60, 76, 8, Stone, Brush.Bricks(Stone)).Rounded(16, 10, 52, 52, 8, Brush.Cylinder(16, 52, Stone)).Block(10, 28, 7, 18, Stone).Block(67, 28, 7, 18, Stone)
        .Box(13, 6, 58, 14, Straw, Brush.Checker(Straw[3], Straw[2], 4)).Outline().Repeat(new Picture(14, 9).Block(0, 0, 14, 3, Stone).Fill(1, 3, 12, 6, Black).Ball(4, 3, 6, 6, Teal), 23, 24, 2, 24)
        .Block(38, 30, 8, 14, Stone).Rounded(30, 48, 24, 14, 3, Black).Fill(32, 48, 20, 4, Brush.Stripes(2, Stone[5], Stone[2]))
        .Stamp(Nature.Foliage(30, 13, Green, 1), 8, 0).Curve(18, 10, 20, 48, 0, Brush.Bands(2, Green[4], Green[2])).Line(62, 8, 65, 40, Brush.Bands(2, Green[3], Green[1]), 2).Stand(Nature.Foliage(20, 13, Green, 2), 73, 68);

    protected override (Picture, Picture) Neighbours() => (Palm(72), new Picture(26, 36).Stand(Fittings.Column(12, 34, Stone), 12, 36).Stand(Nature.Foliage(24, 12, Green, 3), 13, 36));

    protected override Picture[] Litter() => [Nature.Foliage(12, 7, Green), Rock(8, 5, Stone), Flower(Red)];

    /// <summary>
    /// The fall fills columns 152 to 177 of the cliff. The two upper bushes, 40 wide at 112 and
    /// 178, leave just that gap open. The cloud goes on last, centred on the fall, to hide its foot
    /// in spray.
    /// </summary>
    protected override void Distance(Picture stage) => stage.Fill(130, 84, 110, 92, Brush.Bricks(Stone.Shifted(-1), 17, 9)).Fill(152, 84, 26, 92, Brush.Ripples(Blue.Shifted(1)).Turned())
        .Repeat(Nature.Foliage(40, 22, Green, 6), 112, 70, 2, 66).Scatter(-20, 110, 150, 70, 18, 2, Nature.Foliage(44, 30, Teal, 1), Nature.Foliage(36, 26, Green, 2)).Stamp(Nature.Cloud(44, 12, 2), 143, Horizon - 9);
}

/// <summary>Pyramids, dunes and an obelisk.</summary>
internal sealed class Pyramids() : Location(RESBG_IMG.SELECT_STAGE_BG16, RESGAME_IMG.SHOOTING_STAGE_BG16)
{
    protected override Colour[] Sky => [Blue[3], Blue[5], Brass[5]];

    /// <summary>
    /// By day the base class would scatter clouds, so a clear sky has to be asked for.
    /// </summary>
    protected override bool HasClouds => false;

    protected override Brush Ground => Brush.Ripples(Brass.Shifted(1));

    /// <summary>
    /// The entrance sits left of the middle, on the face that Pyramid leaves unshaded.
    /// </summary>
    protected override Picture Landmark() => new Picture(92, 62).Stand(Pyramid(86, 58), 44, 62).Box(28, 44, 16, 18, Paper).Fill(32, 49, 8, 13, Wood[0]).Stand(Obelisk(42), 84, 62);

    protected override (Picture, Picture) Neighbours() => (Palm(50), Obelisk(56));

    protected override Picture[] Litter() => [new Picture(7, 9).Ball(0, 2, 7, 7, Amber).Fill(2, 0, 3, 3, Amber[2]).Outlined(), Tuft(Straw), Rock(9, 4, Paper)];

    protected override void Distance(Picture stage)
    {
        // The pyramids' feet are a few rows above the horizon, so the dunes are painted next,
        // across them.
        stage.Disc(152, 122, 11, White).Stand(Pyramid(70, 40).Lightened(), 40, Horizon - 4).Stand(Pyramid(48, 28).Lightened(), 182, Horizon - 6);
        Ridge(stage, 14, 3, Amber[4], 12);
    }

    /// <summary>
    /// The shade starts at 70% of the base and runs to the peak and the right corner, which makes a
    /// second face. Dividing by 2.0 keeps the peak centred for odd widths.
    /// </summary>
    private static Picture Pyramid(int width, int height) => new Picture(width, height).Polygon(Brush.Bricks(Brass, 7, 3), (0, height), (width / 2.0, 0), (width, height))
        .Polygon(Brush.Shade, (width * 0.7, height), (width / 2.0, 0), (width, height)).Outlined();

    /// <summary>
    /// The marks are five rows high and start every eight rows from row 10. Integer division sets
    /// their number: height 42 gives 42 / 9 - 1 = 3, the last ending at row 30, and 56 gives five.
    /// </summary>
    private static Picture Obelisk(int height) => new Picture(11, height).Polygon(Brush.Cylinder(0, 11, Paper), (0, height), (2, 6), (5.5, 0), (9, 6), (11, height))
        .Repeat(Picture.Grid("uu.\n.u.\n...\nu.u\n.u."), 4, 10, height / 9 - 1, 0, 8).Outlined();
}
