/*
 * Draws the outdoor scenes of the same set, with Shell's wall brush serving as sky or house front
 * and its floor brush as paving. Far layers such as clouds and skylines go on first, then
 * buildings and trees, then whatever stands nearest the viewer. Width, Height and Middle come from
 * the shared class, and things that must touch the ground are placed against the horizon row given
 * to Shell. Props such as the shop, the shed and the puddle scale from their parameters.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

internal sealed partial class EventBackdrops
{
    /// <summary>
    /// The house wall runs from -1 to beyond Width, so its side edges fall outside the picture, and
    /// it ends on the horizon (42 + 22 = 64). Clouds start between rows -7 and -2 and lose their
    /// tops. The lamp's beam precedes its post, and the half-transparent rain comes last to fall
    /// over everything.
    /// </summary>
    private static Picture RainyStreet() => Shell(64, Brush.Gradient(0, 50, Ink[2], Stone[1], Stone[2]), Brush.Bricks(Stone.Shifted(-1), 16, 6))
        .Stamp(Decor.Skyline(Width, 36, Ink[2], Ink[3], seed: 3), 0, 16)
        .Each(Decor.Steps(-10, Width, 46), (sky, x) => sky.Stamp(Nature.Cloud(60, 18, x, Ink[3], Ink[1]), x, Noise.Below(6, x, 0) - 7))
        .Box(-1, 42, Width + 2, 22, Ink, Brush.Bricks(Blue.Shifted(-2), 10, 4))
        .Ledge(-1, 40, Width + 2, Stone.Shifted(-1), 4)
        .Hang(TornPoster(), 84, 45)
        .Place(BareTree(), 196, 70)
        .Beam(18, 22, 20, 76, 20, share: 0.25)
        .Place(Yard.LampPost(56), 18, 74)
        .Stamp(Puddle(44), 88, 85)
        .Stamp(Puddle(30), 4, 80)
        .Stamp(Puddle(28), 184, 82)
        .Scatter(0, 8, Width, 86, 110, 1, new Picture(3, 5).Line(2, 0, 0, 4, Blue[4].WithAlpha(150)));

    /// <summary>
    /// The corner is painted after Monochrome, so it keeps its paper colour.
    /// </summary>
    private static Picture TornPoster() => Furniture.Poster(0).Monochrome(Stone).Polygon(Paper[2], (11, 6), (11, 13), (5, 13));

    /// <summary>
    /// The twigs pass through the ends of the boughs, (9, 14) and (29, 10), so a bough that moves
    /// needs its twigs moved too.
    /// </summary>
    private static Picture BareTree() => new Picture(40, 54)
        .Line(20, 53, 19, 24, Ink[1], 4)
        .Line(19, 28, 9, 14, Ink[1], 2)
        .Line(20, 26, 29, 10, Ink[1], 2)
        .Lines(Ink[1], (1, 12), (9, 14), (8, 4))
        .Lines(Ink[1], (38, 6), (29, 10), (26, 1))
        .Lines(Ink[1], (19, 24), (18, 10), (14, 5))
        .Lines(Ink[1], (21, 34), (31, 27), (37, 27))
        .Stamp(Picture.Grid("R.\nrr\n.e"), 35, 28);

    /// <summary>
    /// Ring and glint keep their size while their places follow the width: at 28 the ring starts at
    /// column 7 and the glint at 18, at 44 they start at 11 and 29.
    /// </summary>
    private static Picture Puddle(int width) => new Picture(width, 8)
        .Ellipse(0, 0, width, 8, Blue[1])
        .Ellipse(1, 1, width - 2, 7, Blue[2])
        .Ring(width / 4, 2, 11, 4, Blue[4])
        .HLine(width * 2 / 3, 5, 4, Blue[3]);

    /// <summary>The middle is left open for a theater, whose foot is on row 89.</summary>
    private static Picture TownSquare() => Shell(78, Brush.Gradient(0, 70, Blue[3], Blue[4], Blue[5]), Brush.Bricks(Paper, 12, 5))
        .Stamp(Nature.Cloud(44, 14, 2), 40, 6)
        .Stamp(Nature.Cloud(36, 11, 5), 138, 14)
        .Stamp(Decor.Skyline(Width, 46, Blue[4], Blue[5], seed: 7), 0, 32)
        .Stamp(Decor.Skyline(Width, 26, Blue[3], Blue[4], seed: 1), -5, 52)
        .Each(Decor.Steps(52, 160, 18), (square, x) => square.Stamp(Nature.Foliage(24, 14, Green, x), x, 66))
        .Stand(Shop(Red, Teal, 56), 20, 81)
        .Stand(Shop(Brass, Red, 50), 198, 81)
        .Place(Nature.Tree(26, 38, Green, 3), 52, 85)
        .Place(Nature.Tree(24, 34, Green, 6), 168, 85)
        .Place(Yard.LampPost(34), 70, 90)
        .Place(Yard.LampPost(34), 148, 90);

    /// <summary>
    /// Shop window, door and awning are measured from the foot, while the upper windows stay on
    /// rows 10 to 22. The awning starts at height - 25, so a height below 48 would make it cover
    /// them; the lowest in use, 50, puts it on row 25. It is hung last, over the top of the door.
    /// </summary>
    private static Picture Shop(Ramp wall, Ramp awning, int height) => new Picture(44, height)
        .Box(1, 3, 42, height - 3, wall, Brush.Bricks(wall, 6, 3))
        .Hang(Fittings.Cornice(44, Paper), 0, 0)
        .Repeat(Fittings.Window(11, 13, Paper), 4, 10, 3, 12)
        .Hang(Fittings.Window(24, 14, Wood, Brass, columns: 3, rows: 1), 3, height - 17)
        .Stamp(Fittings.Door(12, 18, awning), 29, height - 19)
        .Hang(Fittings.Awning(44, 9, awning), 0, height - 25);

    /// <summary>A cinema's doors with the fans held back on both sides.</summary>
    private static Picture OpeningNight() => Shell(64, Brush.Bricks(Paper, 12, 5), Brush.Bricks(Stone, 16, 6))
        .Fill(0, 0, Width, 64, Brush.Shade.Where((x, _) => Math.Abs(x - Middle) > 62))
        .Each([2, 40, 168, 206], (front, x) => front.Hang(Fittings.Column(10, 64, Teal), x, 0))
        .Hang(Furniture.Poster(1).Scaled(2), 15, 8)
        .Hang(Furniture.Poster(3).Scaled(2), 181, 8)
        .Box(72, 26, 74, 39, Wood, Wood[1])
        .Repeat(new Picture(17, 35).Box(0, 0, 17, 35, Brass).Stamp(Fittings.Glass(11, 20, Brass), 3, 4).Recess(3, 4, 11, 20), 75, 29, 4, 17)
        .Hang(Fittings.Marquee(110, 24, Red), 54, 6)
        .Each([72, 88, 130, 146], (sign, x) => sign.StampCentred(Chrome.Star(11, Brass), x, 19))
        .Hang(Fittings.Reel(26, Brass), 96, 2)
        .Polygon(Brass[3], (81, 64), (137, 64), (172, Height), (46, Height))
        .Polygon(Brush.Gradient(64, Height, Red[3], Red[2], Red[2]), (83, 64), (135, 64), (168, Height), (50, Height))
        .Stamp(Fans(seed: 0), -12, 30)
        .Stamp(Fans(seed: 3).FlippedX(), 140, 30);

    /// <summary>
    /// The second row adds 11 to the seed so that it does not repeat the row behind it, and the
    /// ropes come last, in front of both. Opening night stamps this 90-wide group at -12 and,
    /// flipped, at 140, so each side loses 12 columns at the picture's edge.
    /// </summary>
    private static Picture Fans(int seed) => new Picture(90, 46)
        .Stamp(Decor.Crowd(6, 12, seed, Stance.Cheer, Stance.Wave).Lightened(-1), 0, 0)
        .Stamp(Decor.Crowd(5, 13, seed + 11, Stance.ClapOpen, Stance.Beam, Stance.Wave), 2, 9)
        .Stamp(Decor.Ropes(3, 22), 8, 29);

    /// <summary>
    /// The palm's height comes from its column: 68 gives 48 and 112 gives 44. Sheds stand on row
    /// 76, two rows below the horizon, so their walls cover the seam.
    /// </summary>
    private static Picture Backlot() => Shell(74, Brush.Gradient(0, 60, Blue[3], Blue[4], Blue[5]), Brush.Bricks(Stone.Shifted(1), 16, 6))
        .Stamp(Nature.Cloud(46, 14, 1), 58, 5)
        .Stamp(Nature.Cloud(34, 11, 4), 130, 12)
        .Stamp(Nature.Hills(Width, 36, 3, Teal[4], seed: 2), 0, 30)
        .Stamp(Nature.Hills(Width, 24, 4, Brush.Grit(Green), seed: 6), 0, 50)
        .Stand(WaterTower(), 196, 74)
        .Stand(StageShed(58, Red), 30, 76)
        .Stand(StageShed(50, Teal), 152, 76)
        .Each([68, 112], (lot, x) => lot.Stand(Yard.Palm(40 + x % 12), x, 78))
        .Place(Yard.Shrub(26, 12, Red), 200, 80)
        .Place(Furniture.Crate(10), 10, 84);

    /// <summary>
    /// The box from row 16 down hides the lower half of the ellipses, and what remains above it
    /// reads as a barrel roof with a rim. The door is centred by width / 2 - 13, and it reaches the
    /// foot, as 22 + 22 = 44.
    /// </summary>
    private static Picture StageShed(int width, Ramp roof) => new Picture(width, 44)
        .Ellipse(0, 0, width, 34, roof[1])
        .Ellipse(1, 1, width - 2, 32, roof[3])
        .Ellipse(3, 4, width - 6, 28, Paper[3])
        .Box(1, 16, width - 2, 28, Paper, Brush.Stucco(Paper))
        .Box(width / 2 - 13, 22, 26, 22, roof, Brush.Stripes(2, roof[3], roof[2]))
        .Hang(Fittings.Reel(11, Brass), width / 2 - 6, 5);

    /// <summary>
    /// Each set of lines is a closed path, leg, brace and back to the foot. The tank is drawn
    /// afterwards and hides the leg tops on row 24.
    /// </summary>
    private static Picture WaterTower() => new Picture(28, 66)
        .Lines(Wood[1], (3, 65), (7, 24), (23, 44), (3, 65))
        .Lines(Wood[1], (24, 65), (20, 24), (5, 44), (24, 65))
        .Box(3, 8, 22, 17, Stone, Brush.Cylinder(3, 22, Stone.Shifted(1)))
        .Polygon(Red[2], (14, 0), (28, 9), (0, 9))
        .Polygon(Red[3], (14, 0), (16, 9), (0, 9))
        .Star(14, 17, 5.5, 2.4, Brass[2]);
}
