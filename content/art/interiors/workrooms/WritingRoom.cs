/*
 * Draws the furnished picture of one workroom, which the base class then finishes. Paint calls
 * Furnish, lays the frieze and the planks at the foot over the result, and adds it to the gallery
 * under the id passed up here. The private methods build props that Furnish sets into the scene.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>Books, a plot pinned up in cards, and the drafts that missed the basket.</summary>
internal sealed class WritingRoom() : Workroom(RESGAME_IMG.EFFECT_BG00)
{
    private static readonly Picture Draft = Picture.Grid(".**.\n**P*\n*Ppq\n.qq.");

    private static readonly Picture Cat = Picture.Grid("""
        4..4.........
        4444..4343...
        3#3#4433333..
        .3*3333232332
        ..22222222.32
        ...........2.
        """, Brass).Outlined();

    protected override Ramp Trim => Wood;

    /// <summary>
    /// The order is back to front, as later pieces cover earlier ones. Paint afterwards covers the
    /// frieze and everything from row 78 down. The cat goes with the sofa and the plant with the
    /// cabinet, so move each pair together.
    /// </summary>
    protected override Picture Furnish() => Shell(Rooms.Striped(Green, 5), Brush.Planks(Wood, 30, 4))
        .Dado(Horizon, 12, Wood)
        .Stamp(Decor.Rug(112, 15, Red, Brass[3]), 34, 61)
        .Hang(Furniture.Shelves(30, 6, Wood, seed: 3), 3, 21)
        .Hang(PlotBoard(), 38, 22)
        .Hang(GardenWindow(), 84, 21)
        .Hang(Furniture.Clock, 128, 22)
        .Hang(Furniture.Poster(0), 141, 23)
        .Hang(Furniture.Landscape(26, 12), 168, 24)
        .Place(Furniture.Sofa(34, Teal), 102, 62)
        .Stand(Cat, 108, 57)
        .Place(Furniture.Cabinet(4, Teal), 133, 59)
        .Stand(Furniture.PotPlant(Red), 133, 39)
        .Place(Manuscripts(5), 146, 61)
        .Place(Furniture.Counter(50, Teal, Furniture.Typewriter, Furniture.Telephone, Furniture.DeskLamp), BenchX, BenchFoot)
        .Place(Basket(), 155, 72)
        .Scatter(146, 68, 64, 9, 6, 4, Draft)
        .Place(Manuscripts(2), 24, 66);

    /// <summary>
    /// Both calls take the same five points, so change them together or the pins leave the bends of
    /// the thread.
    /// </summary>
    private static Picture PlotBoard() => Furniture.Pinboard(41, 20)
        .Lines(Red[2], (5, 5), (14, 14), (22, 6), (27, 13), (36, 5))
        .Dots(Black, (5, 5), (14, 14), (22, 6), (27, 13), (36, 5));

    private static Picture GardenWindow() => new Picture(38, 25)
        .Stamp(Nature.Sky(32, 21, Blue[4], Blue[5]).Stamp(Nature.Cloud(14, 6), 3, 3).Stamp(Nature.Foliage(20, 16, Green), 14, 10), 3, 1)
        .VLine(19, 1, 21, Paper[4])
        .HLine(3, 11, 32, Paper[4])
        .Box(1, 21, 36, 4, Paper, Paper[4])
        .Stamp(Fittings.Drape(6, 20, Brass.Shifted(1), fold: 4), 1, 1)
        .Stamp(Fittings.Drape(6, 20, Brass.Shifted(1), fold: 4), 31, 1)
        .Block(0, 0, 38, 2, Wood.Shifted(-1));

    /// <summary>
    /// The offsets run 0, 2, 1 and repeat, so a bundle 8 wide still fits the 10 columns.
    /// </summary>
    private static Picture Manuscripts(int count) => Picture.Column(Enumerable.Range(0, count).Select(index =>
        new Picture(10, 3).Fill(index * 2 % 3, 0, 8, 3, Brush.Bands(1, index % 2 == 0 ? Blue[4] : Red[4], White, Paper[2])))).Outlined(Wood[0]);

    /// <summary>
    /// The drafts go in first, so that the weave hides whatever reaches row 5.
    /// </summary>
    private static Picture Basket() => new Picture(11, 13)
        .Stamp(Draft, 2, 1)
        .Stamp(Draft, 5, 2)
        .Polygon(Brush.Checker(Stone[3], Stone[1]), (1, 5), (10, 5), (9, 12), (2, 12))
        .HLine(1, 5, 9, Stone[4])
        .Outline(Ink[1]);
}
