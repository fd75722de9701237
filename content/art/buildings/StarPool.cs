/*
 * Paints an open-air pool. Outside is blank, so the scene built by Inside is what shows, with the
 * gate and low wall from Forecourt in front of it. Inside works from back to front: palms, wall
 * and star, water, then the things on the deck. Gate and Deck anchor most of the positions, though
 * the wall and its arch have fixed rows.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The pool: a diving tower, parasols and a star-tiled wall, with a lifeguard on a float.</summary>
internal sealed class StarPool() : LotBuilding(RESBG_IMG.CHIP_18)
{
    private const int Gate = 36;
    /// <summary>
    /// First row of the water. Loungers, parasols and the tower take their feet from it, so they
    /// move with the pool.
    /// </summary>
    private const int Deck = 212;

    private static Picture Lifebuoy => new Picture(11, 11).Ring(0, 0, 11, 11, Brush.Rays(5.5, 5.5, 4, Red[3], White), 3).Outlined(Red[0]);

    private static Picture Lounger => Picture.Grid("""
        R*..............
        .R*.............
        ..R*............
        ...R*R*R*R*R*R*R
        ...w.........w..
        """).Outlined();

    private static Picture Flamingo => Picture.Grid("""
        .MMm........
        #*Mm........
        #.Mm........
        ..Mm........
        .Mm.......M.
        .MmMMMMMMMm.
        MMMMbbbbMmmv
        .mmmmmmmmvv.
        """).Outlined();

    protected override Picture Outside() => Blank();

    /// <summary>
    /// The columns cover 16 to 20 and 51 to 55, evenly about Gate. They come after the low wall,
    /// which starts at column 52, and so hide its end.
    /// </summary>
    protected override Picture Forecourt(Picture front) => front
        .Box(Gate + 16, 233, 146, 7, Teal, Brush.Tiles(Teal.Shifted(1), 5, 5))
        .Each([Gate - 20, Gate + 15], (gate, x) => gate.Stamp(Fittings.Column(5, 40, Paper.Shifted(1)), x, 200))
        .Stamp(Fittings.Awning(48, 10, Blue), Gate - 24, 192)
        .Stand(Icons.Star, Gate, 194)
        .Stamp(Lifebuoy, 112, 227)
        .Stand(Yard.Shrub(15, 11, Red), 8, Height);

    /// <summary>
    /// The wall hides the palms' trunks because it is drawn after them. The arches, rays and star
    /// share centre column 94, and the two ledges stop at the arch. The shallows are filled twice
    /// from column 7, 50 and 58 wide, so the last eight columns get a single pass of light and form
    /// a step.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Stand(Yard.Palm(80), 17, Deck)
        .Stand(Yard.Palm(62).FlippedX(), 40, Deck)
        .Box(3, 188, 194, 22, Plum, Brush.Tiles(Plum.Shifted(2), 6, 6))
        .Arch(66, 152, 56, 52, Teal[1])
        .Arch(68, 154, 52, 50, Brush.Rays(94, 182, 12, Teal[4], Teal[3]))
        .Hang(new Picture(42, 40).Star(21, 21, 20, 9, Brass[3]).Emboss(2).Outline(), 73, 159)
        .Each([2, 121], (wall, x) => wall.Ledge(x, 186, x < 100 ? 65 : 77, Paper, 4))
        .Box(2, Deck - 8, 196, 36, Paper, Brush.Tiles(Paper.Shifted(1), 8, 4))
        .Rounded(6, Deck, 188, 25, 3, Brush.Ripples(Blue))
        .Fill(8, Deck, 184, 3, Brush.Tiles(Teal, 4, 3))
        .Fill(7, Deck + 3, 186, 2, Brush.Shade)
        .Each([50, 58], (shallows, width) => shallows.Fill(7, Deck + 5, width, 19, Brush.Light))
        .Stand(Lounger, 60, Deck - 2)
        .Stand(Yard.Parasol(Red), 52, Deck - 3)
        .Stand(Lounger.FlippedX(), 128, Deck - 2)
        .Stand(Yard.Parasol(Brass), 138, Deck - 3)
        .Stand(DivingTower(), 168, Deck - 1)
        .Ladder(104, Deck - 7, Deck + 7, Stone.Shifted(1))
        .Stand(Flamingo, 84, Deck + 9)
        .Stand(new Picture(24, 6).Ellipse(0, 0, 24, 6, Brush.Stripes(4, Brass[4], Red[3])).Outlined(), 160, 231)
        .Clerk(Wardrobe.Lifeguard, 155, 199);

    /// <summary>
    /// Both boards end at column 56, but the upper one, at y = 20, starts at 0 and the lower at 10,
    /// so the upper reaches ten pixels further over the water.
    /// </summary>
    private static Picture DivingTower() => new Picture(60, 98)
        .Box(40, 20, 10, 78, Paper, Brush.Cylinder(40, 10, Paper.Shifted(1)))
        .Each([20, 52], (tower, y) => tower
            .Polygon(Paper[3], (26, y + 3), (41, y + 3), (41, y + 16))
            .Railing(30, y, 24, 8, Stone, 6)
            .Box(y == 20 ? 0 : 10, y, y == 20 ? 56 : 46, 4, Red))
        .Ladder(51, 24, 98, Stone)
        .Stamp(Yard.Flag(13, Blue), 46, 0);
}
