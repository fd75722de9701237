/*
 * Draws the corner store: a shop front with a basket on its sign, goods on the pavement, and one
 * long shop room. Outside and Forecourt make the street view and Inside the room, all by painting
 * from back to front, so that a later call hides what lies under it. FruitCrate and PostcardRack
 * build small props, and the rack serves both outdoors and indoors.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The corner store: a clapboard shop with a giant basket of groceries on its false front.</summary>
internal sealed class CornerStore() : LotBuilding(RESBG_IMG.CHIP_5)
{
    /// <summary>
    /// Centre column of the entrance outside and of the double door inside.
    /// </summary>
    private const int Door = 112;
    private const int Floor = 230;

    private static Picture GumballMachine => Picture.Grid("""
        ..rrr..
        .B*BBB.
        BrByBgB
        BgmrbyB
        .ybgrm.
        ..Rre..
        .RrSre.
        .Rr#re.
        ..Rre..
        ...e...
        ...e...
        .Rrree.
        """).Outlined();

    /// <summary>
    /// The order hides the joins: the handle ring and the groceries reach below row 27, and the
    /// woven front and its rim are then painted over them. The outline comes last so that it runs
    /// round the finished shape.
    /// </summary>
    private static Picture Basket => new Picture(52, 44)
        .Ring(6, 1, 40, 50, Wood[3], 3)
        .Line(13, 24, 7, 6, Brass[3], 5)
        .Dots(Brass[5], (7, 8), (8, 8), (8, 12), (9, 12), (10, 16), (11, 16))
        .Block(32, 13, 8, 14, Blue.Shifted(1))
        .Block(34, 8, 4, 6, Paper.Shifted(1))
        .Stamp(Nature.Foliage(16, 16, Green), 17, 10)
        .Ball(14, 19, 9, 9, Red)
        .Ball(26, 20, 9, 9, Brass)
        .Ball(38, 19, 9, 9, Plum)
        .Polygon(Brush.Bricks(Wood.Shifted(1), 6, 3), (3, 27), (49, 27), (44, 43), (8, 43))
        .Block(1, 26, 50, 4, Wood)
        .Outline(Wood[0]);

    /// <summary>
    /// The tree and chimney come first and so stand behind the roof and wall. The basket's foot is
    /// at row 175, where the ledge painted later at 173 covers it; basket, sign board and ledge are
    /// all centred on column 102. The signs at 69 and 135 are coins, while 91 and 113 give posters
    /// 1 and 3 through x % 5.
    /// </summary>
    protected override Picture Outside() => Paved(Paper.Shifted(-1))
        .Stand(Nature.Tree(34, 74, Green, 3), 18, Ground)
        .Stand(Yard.Chimney(11, 22, Red), 164, 180)
        .Roof(20, 168, 164, 20, 10, Red)
        .Wall(24, 187, 156, Brass, Brush.Planks(Brass.Shifted(1), 60, 4))
        .Stand(Basket, 102, 175)
        .Box(56, 176, 92, 16, Green, Rooms.Striped(Green, 3))
        .Ledge(53, 173, 98, Paper)
        .Each([69, 91, 113, 135], (sign, x) => sign.StampCentred(x is 69 or 135 ? Icons.Coin : Furniture.Poster(x % 5), x, 185))
        .Plinth(24, 156, Green.Shifted(-1), 7)
        .Pane(31, 203, 64, 22, Green, 3)
        .Pane(129, 203, 44, 22, Green, 2)
        .Entrance(Door, 22, Green)
        .Hang(Fittings.Awning(158, 12, Green, 6), 23, 193);

    protected override Picture Forecourt(Picture front) => front
        .Stand(FruitCrate(Red), 66, Ground + 4)
        .Stand(FruitCrate(Brass), 85, Ground + 4)
        .Stand(GumballMachine, 132, Ground + 3)
        .Stand(PostcardRack(), 186, Ground + 3);

    /// <summary>
    /// The two strings of bunting share the point (100, 195), so they read as one. The shopkeeper
    /// must come before the counter, which hides the lower part of the figure.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Room(27, 150, Floor, Rooms.Sprigged(Paper[4], Green[4]), Rooms.Chequered(Paper[4], Green[3]), Green, 36)
        .Put(Furniture.Shelves(24, 4, Wood, goods: 2, seed: 3), 41, Floor)
        .Put(Furniture.Shelves(30, 4, Wood, goods: 3), 83, Floor)
        .Put(Fittings.Door(10, 24, Green).Mirrored(), Door, Floor - 2)
        .Put(PostcardRack(), 131, Floor)
        .Put(Furniture.Counter(24, Blue.Shifted(1), Furniture.Statuette, Furniture.Statuette, Furniture.Statuette), 152, Floor)
        .Hang(Furniture.Poster(4), 147, 198)
        .Put(Furniture.Shelves(11, 4, Stone, goods: 3, seed: 5), 171, Floor)
        .Bunting(28, 195, 100, 195, 2)
        .Bunting(100, 195, 176, 195, 2)
        .Clerk(Wardrobe.Shopkeeper, 38, 200)
        .Stand(Furniture.Counter(15, Wood, Furniture.Till), 57, Floor + 1);

    /// <summary>
    /// The back row has three fruits from x = 3 and the front row four from x = 1, both four pixels
    /// apart, so the front ones sit in the gaps. The outline runs before the box is drawn, so it
    /// goes round the fruit only.
    /// </summary>
    private static Picture FruitCrate(Ramp fruit) => new Picture(18, 13)
        .Repeat(Picture.Grid(".43.\n4532\n3322", fruit), 3, 1, 3, 4)
        .Repeat(Picture.Grid(".43.\n4532\n3321", fruit), 1, 3, 4, 4)
        .Outline()
        .Box(0, 6, 18, 7, Wood, Brush.Planks(Wood, 30, 3));

    /// <summary>
    /// The board is 17 rows high from row 2, so it hides the middle of the pole and leaves its tip
    /// and its foot showing.
    /// </summary>
    private static Picture PostcardRack() => new Picture(13, 25).VLine(6, 0, 25, Ink[2]).HLine(3, 24, 7, Ink[2]).Stamp(Furniture.Pinboard(13, 17), 0, 2);
}
