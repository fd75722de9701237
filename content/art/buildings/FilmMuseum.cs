/*
 * Paints the film museum in three layers: the street front, the ropes and camera before it, and
 * the room inside. Later drawing calls cover earlier ones, so the order of a chain is its depth
 * order. Door ties the entrance, carpet, gable, projector and inner doors to one centre line,
 * while many other positions are plain numbers that must be moved by hand.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The film museum: a marble temple with an old projector in its pediment.</summary>
internal sealed class FilmMuseum() : LotBuilding(RESBG_IMG.CHIP_20)
{
    private const int Door = 90;
    private const int Floor = 230;

    private static Ramp Marble => Stone.Shifted(1);

    /// <summary>
    /// The reels are stamped after Outline, so they lie over the body's finished edge.
    /// </summary>
    private static Picture Projector => new Picture(38, 29)
        .Block(7, 14, 20, 10, Brass)
        .Polygon(Brass[4], (27, 17), (35, 14), (35, 24), (27, 21))
        .Polygon(Brass[2], (14, 24), (20, 24), (24, 28), (10, 28))
        .Lines(Brass[4], (7, 19), (3, 19), (3, 22))
        .Outline()
        .Disc(16, 19, 2, Brass[1])
        .Stamp(Fittings.Reel(15, Brass), 2, 0)
        .Stamp(Fittings.Reel(13, Brass, 0.5), 17, 2);

    private static Picture Zoetrope => Picture.Grid("""
        Y#Y#y#y#o
        Y#Y#y#y#o
        RRRrrrree
        ....d....
        ..Wwwdd..
        """).Outlined();

    /// <summary>
    /// The dithered beam starts at x 105, just inside the lens edge at 71 + 35 = 106, and is drawn
    /// before the projector so that the lens covers its near end. Moving Door shifts the projector
    /// but not the beam.
    /// </summary>
    protected override Picture Outside() => Paved(Marble)
        .Each([8, 174, 190], (yard, x) => yard.Stand(Nature.Conifer(17, x == 174 ? 92 : 70, Green), x, Ground))
        .Wall(14, 186, 152, Stone, Brush.Bricks(Red.Shifted(-1), 12, 5))
        .Each([28, 52, 112, 136], (wall, x) => wall.ArchedPane(x + 1, 200, 14, 25, Brass))
        .Entrance(Door, 24, Brass.Shifted(-1), 31)
        .Fill(15, 192, 150, 4, Brush.Shade)
        .Each([17, 44, 68, 104, 128, 155], (wall, x) => wall.Hang(Fittings.Column(8, 40, Marble), x, 191))
        .Box(11, 182, 158, 10, Stone, Brush.Pattern((x, y) => y is > 184 and < 189 && x % 6 < 4 ? Ink[2] : Stone[5]))
        .Gable(Door, 149, 82, 31, Brush.Rays(Door, 182, 26, Blue[1], Blue[2]), Marble)
        .Ledge(7, 180, 166, Marble, 4)
        .Each([12, 168], (roof, x) => roof.Stand(Furniture.Statuette.Doubled(), x, 179))
        .Box(10, 230, 160, 4, Stone, Stone[5])
        .Box(6, 233, 168, 4, Stone, Stone[5])
        .Carpet(Door, 22, Red)
        .Polygon(Brush.Solid(Brass[5]).Dithered(), (105, 171), (128, 169), (146, 179), (105, 176))
        .Hang(Projector, Door - 19, 153);

    /// <summary>
    /// The inner rope ends fall at 62 + 13 = 75 and at 105, both 15 from Door, which keeps the
    /// carpet clear.
    /// </summary>
    protected override Picture Forecourt(Picture front) => front
        .Each([62, 105], (yard, x) => yard
            .Curve(x, 229, x + 13, 229, 3, Red[2])
            .Repeat(Picture.Grid("!y\nyo\ny.\ny.\ny.\ny.\ny.\nyo").Outlined(), x - 1, 228, 2, 13))
        .Stand(Furniture.FilmCamera.Monochrome(Teal.Shifted(1)), 183, 228)
        .Box(175, 227, 17, 11, Stone, Stone[4]);

    /// <summary>
    /// Posters land at x 21, 36, 51, 66 and 81. The drapes follow the framed film so that they hang
    /// in front of it where they meet.
    /// </summary>
    protected override Picture Inside(Picture shell) => shell
        .Room(17, 146, Floor, Rooms.Sprigged(Red[1], Red[2]), Rooms.Chequered(Stone[5], Stone[2]), Wood, 43)
        .Each([0, 1, 2, 3, 4], (room, film) => room.Hang(Furniture.Poster(film), 21 + film * 15, 190))
        .Put(Furniture.Counter(14, Marble, Zoetrope), 27, Floor)
        .Put(Furniture.FilmCamera.Recoloured(Ink, Wood), 46, Floor)
        .Put(Furniture.Counter(18, Marble, Fittings.Glass(16, 11, Blue.Shifted(1)).StampCentred(Furniture.Statuette).Frame(0, 0, 16, 11, Brass[2])), 67, Floor)
        .Put(Fittings.Door(10, 22, Brass).Mirrored(), Door, Floor - 2)
        .Hang(Furniture.Framed(SilentFilm(), Ink), 106, 190)
        .Each([101, 150], (room, x) => room.Stamp(Fittings.Drape(6, 26, Plum, 3), x, 187))
        .Seats(Furniture.Chair(Red), 212, 110, 126, 144)
        .Put(Furniture.FilmCans, 156, Floor);

    /// <summary>
    /// The doll is stamped from seven rows above the top edge, so its upper part falls outside the
    /// 19-row picture.
    /// </summary>
    private static Picture SilentFilm() => new Picture(41, 19, Paper[4])
        .Stand(Nature.Hills(41, 8, 2, Paper[2]), 20, 19)
        .Stamp(new Doll(Wardrobe.Doorman).Draw(Stance.Stride).Monochrome(Paper), 2, -7)
        .VLine(32, 0, 19, Paper[5]);
}
