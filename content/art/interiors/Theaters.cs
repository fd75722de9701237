/*
 * Paints a strip of theater buildings into one image, each on a 60 by 80 picture with a stone
 * pavement along its foot. Paint lists the buildings in a fixed order, and every one grows from
 * Site(), a canvas that stops where the pavement starts, so no building can paint over it. All but
 * the drive-in and the plot hand their front to Entrance, which adds the door and marquee last and
 * so keeps them on top. Within a building the calls run from back to front.
 */
using static Glimmerfold.Content.Locations.Props;

namespace Glimmerfold.Content.Interiors;

/// <summary>The chains that show a film, one building each, and the empty plot.</summary>
internal sealed class Theaters : IPainter
{
    private const int Width = 60, Height = 80, Foot = 76;

    /// <summary>
    /// The order of this array is the order of the pictures in the image, with the empty plot
    /// fifth, so a swap moves a building to another's place. The block starts on row 76 and is 4
    /// high, which fills the rows that Site() leaves.
    /// </summary>
    public void Paint(Gallery gallery) => gallery.Add(RESGAME_IMG.RELEASE_BG00, RESGAME_SEB.RELEASE_BG,
        [.. new[] { Corner(), DriveIn(), Starlite(), ArtHouse(), Plot(), Palace(), Megaplex(), Opera(), Lanterns(), Colonial(), Skyscraper(), Pavilion(), Earthen() }
            .Select(building => new Picture(Width, Height).Block(1, Foot, Width - 2, 4, Stone).Stamp(building, 0, 0))]);

    private static Picture Site() => new(Width, Foot);

    /// <summary>
    /// The 32-wide marquee starts at column 14, so it centres on column 30 like the door. It covers
    /// rows 52 to 60 and the 14-high door begins on row 62, which leaves one row of wall between
    /// them.
    /// </summary>
    private static Picture Entrance(Picture building, Ramp ramp) => building.Stand(Fittings.Door(14, 14, ramp), 30, Foot).Hang(Fittings.Marquee(32, 9, ramp), 14, Foot - 24);

    private static Picture Corner() => Entrance(Site().Box(9, 42, 42, 34, Paper, Brush.Stucco(Paper)).Hang(Fittings.Cornice(46, Teal), 7, 39).Stamp(Fittings.Reel(13, Brass), 23, 27), Red);

    private static Picture DriveIn() => Site().Fill(12, 54, 2, 16, Wood[1]).Fill(46, 54, 2, 16, Wood[1]).Box(5, 24, 50, 32, Wood, Brush.Gradient(26, 54, Blue[4], White)).Star(30, 40, 9, 4, Brass[3])
        .Stamp(Car(Red), 3, 65).Stamp(Car(Teal), 21, 65).Stamp(Car(Brass), 39, 65);

    private static Picture Car(Ramp ramp) => new Picture(16, 9).Rounded(3, 0, 10, 5, 2, ramp[3]).Fill(5, 1, 6, 2, Blue[5]).Block(0, 4, 16, 4, ramp).Fill(1, 8, 3, 1, Black).Fill(12, 8, 3, 1, Black).Outlined(Black);

    private static Picture Starlite() => Entrance(Site().Box(6, 44, 48, 32, Blue).Box(23, 18, 14, 34, Plum, Brush.Bands(2, Blossom[4], Plum[2])).Star(30, 12, 11, 5, Brass[4]).Outline(), Plum);

    /// <summary>
    /// The front's height and its row add up to Foot (42 + 34 = 76), as in Opera, Colonial and
    /// Pavilion. Change one without the other and the wall floats or is cut.
    /// </summary>
    private static Picture ArtHouse() => Entrance(Site().Stamp(Front(46, 42, Red, Brush.Bricks(Red, 6, 3), Brass), 7, 34).Hang(Roof(50, 14, Stone), 4, 20).Stamp(Nature.Foliage(14, 28, Green), 3, 40).Stamp(Nature.Foliage(12, 16, Green, 1), 45, 32), Green);

    private static Picture Plot() => Site().Ellipse(4, 68, 52, 10, Brush.Grit(Wood)).Fill(29, 56, 2, 16, Wood[1]).Box(18, 44, 24, 16, Paper).StampCentred(Fittings.Reel(11, Stone), 30, 52);

    private static Picture Palace() => Entrance(Site().Ball(13, 12, 34, 40, Brass).Box(3, 32, 54, 44, Paper).Outline().Repeat(Fittings.Column(7, 38, Paper), 5, 38, 5, 11).Hang(Fittings.Cornice(58, Red), 1, 30).Stamp(Flag(Red), 30, 3), Red);

    private static Picture Megaplex() => Entrance(Site().Box(8, 6, 44, 70, Teal, Brush.Tiles(Blue, 7, 7)).Box(12, 12, 22, 14, Ink, Blossom[3]).Box(26, 30, 22, 14, Ink, Amber[4]), Blue);

    private static Picture Opera() => Entrance(Site().Ball(15, 18, 30, 28, Teal).Outline().Stamp(Front(52, 38, Stone.Shifted(1), Brush.Bricks(Stone.Shifted(1)), Plum), 4, 38).Hang(Roof(54, 11, Paper), 2, 28), Plum);

    private static Picture Lanterns() => Entrance(Site().Box(16, 22, 28, 20, Red).Box(8, 44, 44, 32, Red).Hang(Roof(42, 9, Teal, 14), 8, 14).Hang(Roof(56, 10, Teal, 30), 1, 35).Repeat(Decor.Balloon(Amber), 3, 47, 2, 46), Brass);

    private static Picture Colonial() => Entrance(Site().Arch(18, 22, 24, 20, Amber[4]).Outline().Disc(30, 29, 3, Teal[1]).Stamp(Front(46, 42, Amber, Brush.Stucco(Amber.Shifted(1)), Teal), 7, 34).Stand(Palm(40), 50, Foot), Teal);

    /// <summary>
    /// Each lower block starts above the end of the one over it (18 before 23, 44 before 52), so
    /// the tower has no gaps. The two dithered beams come first and pass behind it.
    /// </summary>
    private static Picture Skyscraper() => Entrance(Site().Polygon(Brush.Solid(Brass[5]).Dithered(), (10, 60), (0, 8), (10, 6)).Polygon(Brush.Solid(Brass[5]).Dithered(), (50, 60), (50, 6), (60, 8)).VLine(30, 0, 8, Stone[1])
        .Box(24, 7, 12, 16, Stone).Box(18, 18, 24, 34, Stone, Brush.Stripes(2, Stone[4], Blue[2])).Box(10, 44, 40, 32, Stone, Brush.Stripes(2, Stone[4], Blue[2])), Red);

    private static Picture Pavilion() => Entrance(Site().Stamp(Front(48, 30, Snow, Brush.Planks(Snow.Shifted(1)), Teal), 6, 46).Hang(Roof(54, 14, Blue, 12), 2, 32).Stamp(Flag(Amber), 29, 23).Ring(47, 62, 9, 9, Brush.Checker(Red[3], White, 3), 2), Blue);

    private static Picture Earthen() => Entrance(Site().Stand(Nature.Tree(24, 56, Straw), 48, Foot).Box(6, 44, 42, 32, Amber, Brush.Stucco(Wood.Shifted(1)))
        .Repeat(new Picture(12, 28).Arch(0, 0, 12, 28, Brush.Cylinder(0, 12, Wood.Shifted(1))).Repeat(new Picture(8, 1, Wood[1]), 2, 9, 3, 0, 6).Outlined(), 4, 24, 3, 15), Amber);
}
