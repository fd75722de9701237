/*
 * Paints the square scenes of the sales trips and registers them as the frames of one sheet. Each
 * scene method starts from Room, or from Outdoors, which adds sky and a cloud to it, and then
 * layers furniture from back to front. Side and Floor are shared by all of them, so the wall
 * always meets the ground on the same row.
 */
using static Glimmerfold.Content.Locations.Props;

namespace Glimmerfold.Content.Interiors;

/// <summary>Where a director goes to sell the company's name.</summary>
internal sealed class SalesTrips : IPainter
{
    /// <summary>
    /// Many positions below are plain numbers that assume these two values, so changing either
    /// means revisiting each scene.
    /// </summary>
    private const int Side = 90, Floor = 64;

    /// <summary>
    /// The order of the calls sets the frame numbers. The border goes on last, so it covers
    /// whatever a scene draws at its edges.
    /// </summary>
    public void Paint(Gallery gallery) => gallery.Add(RESGAME_IMG.ACTIVITY_BG00, RESGAME_SEB.ACTIVITY_BG,
        [.. new[] { Arcade(), Classroom(), Chapel(), RadioBooth(), LectureHall(), Bathroom(), Deck(), ThroneRoom() }.Select(scene => scene.Frame(0, 0, Side, Side, Brass[1]))]);

    private static Picture Room(Brush wall, Brush floor) => Decor.Shell(Side, Side, Floor, wall, floor);

    private static Picture Outdoors(Brush floor) => Room(Brush.Gradient(0, Floor, Blue[4], Blue[5]), floor).Stamp(Nature.Cloud(34, 11), 6, 5);

    /// <summary>
    /// The ruled lines start at 28 and are width - 34 long, which leaves 6 columns at the right;
    /// the width must therefore be more than 34.
    /// </summary>
    private static Picture Board(int width) => new Picture(width, 28).Box(0, 0, width, 28, Wood, Green[1]).Lines(White, (6, 20), (14, 8), (22, 20), (6, 20)).Repeat(new Picture(width - 34, 1, Green[5]), 28, 8, 3, 0, 6);

    private static Picture Arcade() => Outdoors(Brush.Bricks(Stone)).Stand(House(38, 36, Amber, Red), 22, Floor).Stand(House(38, 40, Teal, Plum), 68, Floor).Hang(Fittings.Awning(38, 9, Red), 3, 42).Hang(Fittings.Awning(38, 9, Blue), 49, 42);

    /// <summary>
    /// The board ends at row 46, above the panelling that starts at 50, and the red ball ends at
    /// row 66, where the desk's top begins.
    /// </summary>
    private static Picture Classroom() => Room(Brush.Stucco(Paper), Brush.Planks(Wood)).Dado(Floor, 14, Teal).Hang(Board(66), 12, 18).Hang(Clock(11), 39, 4).Box(4, 66, 18, 12, Wood).Box(68, 66, 18, 12, Wood).Ball(10, 61, 5, 5, Red);

    /// <summary>
    /// The three tiers at the right are all centred on column 75, and each reaches one row into the
    /// tier below so that no gap shows.
    /// </summary>
    private static Picture Chapel() => Room(Brush.Bricks(Snow.Shifted(1)), Brush.Tiles(Paper)).Hang(Decor.ArchedWindow(30, 42, Stone, Brush.Checker(Blossom[3], Blue[4], 5)), 30, 8).Fill(33, Floor, 24, 25, Red[2])
        .Repeat(new Picture(10, 10).Arch(0, 0, 10, 9, Brush.Cylinder(0, 10, Brass)).Outlined(), 8, 12, 2, 62).Box(64, 62, 22, 10, Blossom, White).Box(68, 54, 14, 9, Blossom, White).Box(71, 47, 8, 8, Blossom, White);

    private static Picture RadioBooth() => Room(Brush.Tiles(Teal, 10, 10), Brush.Grit(Plum)).Hang(Fittings.Window(50, 26, Stone, Ink, 1, 1), 20, 20).Box(34, 6, 22, 9, Red, Red[4]).Stand(Decor.Microphone(30), 70, 82).Box(4, 60, 20, 20, Stone, Brush.Checker(Stone[1], Brass[3], 3));

    private static Picture LectureHall() => Room(Brush.Planks(Wood).Turned(), Brush.Tiles(Stone)).Repeat(Fittings.Column(9, 62, Paper), 2, 2, 2, 77).Hang(Board(60), 15, 24)
        .Polygon(Ink[1], (31, 11), (45, 6), (59, 11), (45, 16)).Fill(39, 13, 13, 6, Ink[0]).VLine(56, 11, 8, Brass[4]).Box(62, 58, 16, 22, Red);

    /// <summary>
    /// The tub's shape starts 8 rows above its picture, which cuts off the upper rounded corners
    /// and leaves a straight rim. The cloud is stamped before the tub, so it rises from behind it.
    /// </summary>
    private static Picture Bathroom() => Room(Brush.Tiles(Blossom.Shifted(1)), Brush.Checker(White, Teal[4], 6)).Lines(Brass[2], (76, 50), (76, 22), (66, 22), (66, 26)).Stamp(Nature.Cloud(62, 16, 2), 13, 38)
        .Stamp(new Picture(66, 18).Rounded(0, -8, 66, 26, 9, Brush.Cylinder(0, 66, Snow.Shifted(1))).Outlined(), 11, 50).Scatter(6, 4, 78, 34, 10, 1, new Picture(6, 6).Ring(0, 0, 6, 6, Blue[4]).Dot(2, 2, White));

    /// <summary>
    /// The water covers rows 42 to 63, over the lower sky and down to the planks. Seven posts, 14
    /// apart from column 4, bring the last one flush with the right edge.
    /// </summary>
    private static Picture Deck() => Outdoors(Brush.Planks(Wood.Shifted(1))).Fill(0, 42, Side, 22, Brush.Ripples(Blue)).Box(62, 10, 20, 44, Red, Brush.Cylinder(62, 20, Red)).Block(62, 10, 20, 7, Ink)
        .Repeat(new Picture(Side, 2, White), 0, 50, 2, 0, 7).Repeat(new Picture(2, 14, White), 4, 50, 7, 14).Ring(14, 48, 14, 14, Brush.Checker(Red[3], White, 7), 3);

    /// <summary>
    /// The pillars at 5 and 75 leave equal margins of 5, and the carpet, throne and crown are all
    /// centred on column 45.
    /// </summary>
    private static Picture ThroneRoom() => Room(Brush.Bricks(Paper), Brush.Checker(White, Ink[3], 8)).Stamp(Fittings.Drape(46, 62, Plum), 22, 2).Repeat(Fittings.Column(10, 62, Brass), 5, 2, 2, 70).Fill(31, Floor, 28, 25, Red[2])
        .Arch(33, 26, 24, 38, Brass[3]).Arch(36, 29, 18, 26, Red[3]).Polygon(Brass[4], (37, 22), (35, 10), (41, 15), (45, 8), (49, 15), (55, 10), (53, 22));
}
