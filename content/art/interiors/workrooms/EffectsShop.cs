/*
 * Furnishes a workroom for special effects around a framed miniature scene. Furnish hangs the
 * diorama on the wall and then sets the machines, the bench and the lamp on the floor. Monster,
 * Rocket and Flasks are built once as static pictures and used as parts; the first two go into
 * Diorama, the last onto the bench, once plain and once flipped.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>A model city under a painted night, with the monster and the rocket that are to wreck it.</summary>
internal sealed class EffectsShop() : Workroom(RESGAME_IMG.EFFECT_BG02)
{
    /// <summary>
    /// The digits are shades of the Plum ramp passed at the end, so another ramp recolours the body
    /// and leaves the lettered parts alone.
    /// </summary>
    private static readonly Picture Monster = Picture.Grid("""
        ..Y......Y.........
        ..yY....Yy.........
        ...y4444y..........
        ..44444333.........
        .44***43332........
        .4**#**3332....43..
        .43***33332...4332.
        .333333E332...33.2.
        .3*E*E*E332..433...
        ..EEeeE33334433....
        4.3*33*3333332.....
        43333333333322.....
        .3335555333222.....
        ...555555332.......
        ...555555332....3..
        ...3555533322..32..
        ...333223332222....
        ..4332..4332.......
        """, Plum).Outlined();

    private static readonly Picture Rocket = Picture.Grid("""
        ...rr...........
        ....rrSSSSSS....
        .yYrSSSSBbSSSr..
        Y!*zsssSbnsssrre
        .yYrzzzzzzzzze..
        ....eezzzzzz....
        ...ee...........
        """).Outlined();

    private static readonly Picture Flasks = Picture.Grid("""
        ..S....T.
        ..S....S.
        .SSS...S.
        GGGgg.MMm
        Gggff.Mmv
        """).Outlined();

    protected override Ramp Trim => Stone;

    /// <summary>
    /// The second line shifts the same stripes by one column, which makes the two rows read as
    /// slanted marking tape. The two ellipses near the end share column 85 as their centre, and the
    /// dithered one makes a soft rim for the shadow.
    /// </summary>
    protected override Picture Furnish() => Shell(Brush.Bricks(Red.Shifted(-1), 10, 4), Brush.Tiles(Stone, 18, 6))
        .Hang(Diorama(), 22, 21)
        .HLine(0, 76, Width, Brush.Stripes(3, Brass[3], Ink[1]))
        .HLine(0, 77, Width, Brush.Stripes(3, Brass[3], Ink[1]).From(1, 0))
        .Hang(Furniture.Shelves(46, 3, Stone, goods: 3, seed: 2), 160, 24)
        .Place(Coil(), 11, 60)
        .Place(WindMachine(), 146, 63)
        .Curve(150, 63, 176, 70, 5, Ink[1])
        .Place(Furniture.Counter(50, Teal, Flasks, Furniture.Telephone, Flasks.FlippedX()), BenchX, BenchFoot)
        .Place(Furniture.StageLamp, 27, 68)
        .Place(Furniture.Crate(10), 206, 75)
        .Ellipse(76, 68, 18, 5, Brush.Shade.Dithered())
        .Ellipse(80, 69, 10, 3, Brush.Shade);

    /// <summary>
    /// The monster goes between the two skylines, so the near one, from row 22 down, hides its legs
    /// and it seems to stand among the houses. The rocket follows its two wires and covers their
    /// lower ends. The wooden sill on row 34 hides the last rows of the near skyline, and the frame
    /// closes the picture.
    /// </summary>
    private static Picture Diorama() => Nature.Sky(112, 37, Blue[1], Blue[2], Plum[3], Red[4])
        .Fill(0, 0, 112, 16, Brush.Solid(White).Speckled(0.015))
        .Ball(94, 4, 11, 11, Brass.Shifted(1))
        .Line(88, 12, 110, 7, Red[5])
        .Stamp(Decor.Skyline(112, 20, Plum[2], Plum[4], seed: 5), 0, 14)
        .Stamp(Monster, 52, 11)
        .Stamp(Decor.Skyline(112, 14, Blue[0], Brass[4], seed: 2), 0, 22)
        .VLine(21, 0, 6, Stone[4])
        .VLine(28, 0, 7, Stone[4])
        .Stamp(Rocket, 14, 4)
        .Block(0, 34, 112, 3, Wood)
        .Frame(0, 0, 112, 37, Wood[1]);

    /// <summary>
    /// Shade on every even row turns the plain brass rod into windings. The sparks are drawn after
    /// Outline so that they stay thin and bright.
    /// </summary>
    private static Picture Coil() => new Picture(18, 39)
        .Fill(6, 14, 6, 18, Brush.Cylinder(6, 6, Brass))
        .Fill(6, 14, 6, 18, Brush.Shade.Where((_, y) => y % 2 == 0))
        .Ball(4, 6, 10, 9, Stone.Shifted(1))
        .Block(2, 31, 14, 7, Teal)
        .Dots(Red[4], (5, 34), (8, 34))
        .Outline()
        .Lines(Teal[5], (5, 6), (2, 5), (4, 3), (1, 0))
        .Lines(Teal[5], (13, 7), (16, 5), (13, 3), (16, 0));

    /// <summary>
    /// Blades, both rings and the hub share the centre 11.5, 11.5 (1 + 21 / 2, 5 + 13 / 2, 9 + 5 /
    /// 2). The rings lie over the blades as a guard, so they come after the star.
    /// </summary>
    private static Picture WindMachine() => new Picture(23, 35)
        .Block(10, 20, 3, 12, Stone)
        .Block(5, 31, 13, 3, Stone)
        .Disc(11, 11, 10, Ink[1])
        .Star(11.5, 11.5, 11, 3.5, Teal[4], points: 4)
        .Ring(1, 1, 21, 21, Stone[4])
        .Ring(5, 5, 13, 13, Stone[2])
        .Ball(9, 9, 5, 5, Brass)
        .Outline();
}
