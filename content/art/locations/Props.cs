/*
 * Draws the small props and buildings that the locations share, each call composing a picture from
 * its sizes and colour ramps. House is put together from Front and Roof, which callers also use
 * alone. No state is kept here, so a caller can go on drawing on what it gets.
 */
namespace Glimmerfold.Content.Locations;

/// <summary>Things that several locations stand about.</summary>
internal static class Props
{
    /// <summary>
    /// The digits pick shades from the ramp passed in, so one grid serves for green, dark or dry
    /// grass.
    /// </summary>
    public static Picture Tuft(Ramp ramp) => Picture.Grid("4..4.\n.3.3.\n23232", ramp);

    public static Picture Flower(Ramp ramp) => Picture.Grid(".4.\n4Y3\n.3.\n.f.", ramp);

    /// <summary>
    /// The ball is half as high again as the picture, so its lower part is cut off and the rock
    /// sits flat. Height 5 gives a ball of 7.
    /// </summary>
    public static Picture Rock(int width, int height, Ramp ramp) => new Picture(width, height).Ball(0, 0, width, height * 3 / 2, ramp).Outlined();

    public static Picture Puddle(Ramp ramp) => new Picture(16, 4).Ellipse(0, 0, 16, 4, ramp[2]).HLine(4, 1, 6, ramp[4]);

    public static Picture Crate() => new Picture(14, 13).Box(0, 0, 14, 13, Wood, Brush.Planks(Wood, 14, 4)).Line(1, 1, 12, 11, Wood[1]);

    public static Picture Barrel() => new Picture(10, 13).Rounded(0, 0, 10, 13, 2, Brush.Cylinder(0, 10, Wood)).HLine(0, 3, 10, Stone[1]).HLine(0, 9, 10, Stone[1]).Outlined();

    public static Picture Lamp(Ramp iron) => new Picture(9, 40).Fill(4, 8, 2, 32, iron[2]).VLine(4, 8, 32, iron[3]).Block(2, 35, 6, 5, iron)
        .Ball(1, 2, 8, 8, Brass).Fill(2, 0, 6, 3, iron[2]).Outlined();

    /// <summary>
    /// The pole is column 0, so the x a caller stamps at is the pole's own column.
    /// </summary>
    public static Picture Flag(Ramp ramp) => new Picture(9, 10).VLine(0, 0, 10, Wood[1]).Polygon(ramp[3], (1, 0), (9, 2), (1, 5));

    public static Picture Palm(int height)
    {
        // Only the trunk grows with height; the crown keeps to the top rows.
        Picture palm = new Picture(38, height).Line(15, height, 19, 10, Brush.Bands(2, Wood[3], Wood[2]), 3);
        foreach ((int x, int y) in new[] { (1, 18), (36, 18), (4, 7), (34, 7), (12, 1), (26, 1) })
        {
            // Four curves make one frond, from dark below to light on top. A negative bend arches
            // upwards, and the last curve bends more, so it clears the third although both end at
            // the same tip.
            palm.Curve(19, 10, x, y + 1, -4, Green[1]).Curve(19, 9, x, y, -4, Green[2]).Curve(19, 8, x, y - 1, -4, Green[3]).Curve(19, 7, x, y - 1, -5, Green[4]);
        }

        return palm.Disc(17, 12, 1, Wood[1]).Disc(21, 12, 1, Wood[1]).Outlined();
    }

    /// <summary>A pitched roof, to be hung over its wall.</summary>
    public static Picture Roof(int width, int height, Ramp ramp, int ridge = 0) =>
        new Picture(width, height).Polygon(Brush.Shingles(ramp, 4, 3), (0, height), ((width - ridge) / 2.0, 0), ((width + ridge) / 2.0, 0), (width, height)).Emboss().Outlined();

    /// <summary>A wall with rows of windows.</summary>
    public static Picture Front(int width, int height, Ramp wall, Brush face, Ramp glass, int pitch = 11)
    {
        Picture front = new Picture(width, height).Box(0, 0, width, height, wall, face);
        // Three columns are kept back as a margin. Width 32 with pitch 13 gives two windows, while
        // a wall narrower than pitch + 3 gets none.
        int columns = (width - 3) / pitch;
        // A row is added only while its nine-high window leaves more than three rows of wall
        // below.
        for (int y = 4; y + 12 < height; y += pitch + 3)
        {
            // The gap after the last window is added back before halving, so the row is centred:
            // (32 - 26 + 13 - 7) / 2 = 6 leaves six columns on both sides.
            front.Repeat(Fittings.Window(7, 9, wall, glass, 1), (width - columns * pitch + pitch - 7) / 2, y, columns, pitch);
        }

        return front;
    }

    /// <summary>A house with a door and a roof.</summary>
    public static Picture House(int width, int height, Ramp wall, Ramp roof, Ramp? glass = null) => new Picture(width + 6, height + 13)
        .Stamp(Front(width, height, wall, Brush.Stucco(wall), glass ?? Blue), 3, 13)
        .Stand(Fittings.Door(8, 12, roof), width / 2 + 3, height + 13)
        .Hang(Roof(width + 4, 12, roof, width / 2), 0, 0);

    /// <summary>
    /// The hands meet at the centre and show three o'clock at any size used.
    /// </summary>
    public static Picture Clock(int size) => new Picture(size, size).Ellipse(0, 0, size, size, White).Ring(0, 0, size, size, Brass[2])
        .VLine(size / 2, 2, size / 2 - 1, Black).HLine(size / 2, size / 2, size / 3, Black);
}
