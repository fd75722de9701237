/*
 * Draws the genre and theme icon sheets and hands both to the gallery in Paint. An emblem is drawn
 * on a fresh canvas by a method of its own, then Framed outlines it and lays it on a coloured
 * ground of one fixed cell size. Both sheets open with the blank from EmptySlot, so a subject
 * counted from one sits in the cell of the same number. Calls such as Fill, Ellipse and Stamp
 * paint on the picture in place and return it, so a chain's order is its layering, later over
 * earlier.
 */
namespace Glimmerfold.Content;

/// <summary>The icons of the genres and themes: each an outlined emblem on a frame in the colour of its shelf.</summary>
internal sealed partial class SubjectIcons : IPainter
{
    /// <summary>
    /// Six pixels more than the emblem canvas each way, 32 + 6 by 22 + 6, which leaves room for the
    /// emblem's outline and the frame's one-pixel rim.
    /// </summary>
    private const int CellWidth = 38;
    private const int CellHeight = 28;
    /// <summary>
    /// Cells per row of the theme sheet. The blank takes cell 0, so the tenth emblem, LoveLetter,
    /// is cell 10 and starts the second row.
    /// </summary>
    private const int Columns = 10;

    /// <summary>In the order of themes.table, which gives each row the next cell in reading order.</summary>
    private static (Ramp Shelf, Picture[] Emblems)[] Shelves =>
    [
        (Brass, [Puppy(), SchoolBell(), Stewpot()]),
        (Green, [CowboyHat()]),
        (Blue, [RacingCar()]),
        (Green, [Tent()]),
        (Brass, [BatAndBall(), Barn(), Pram(), LoveLetter(), Briefcase(), Parasol(), WeddingCake()]),
        (Green, [HookedFish(), Surf(), Summit(), Lion(), Balloon(), DesertIsland(), Tornado()]),
        (Blue, [SteamEngine(), BadgeAndCuffs(), BoxingGloves(), Stethoscope(), FireHelmet(), Newspaper(), OpenSafe(), GavelAndScales()]),
        (Blossom, [BigTop(), Saxophone(), BalletShoes(), PaintersPalette(), Guitar(), RabbitInHat(), Gown(), HatAndCane()]),
        (Paper.Shifted(-1), [SkullFlag(), CrestedHelmet(), ShieldAndLance(), ThrowingStar(), DeathMask(), Crown(), Chest()]),
        (Plum, [Magnifier(), Ghost(), RisingHand(), SecretFile(), Bat(), Pillow()]),
        (Teal, [Robot(), Rocket(), Saucer(), DivingHelmet(), Dinosaur(), Hourglass()]),
        (Amber, [Storybook(), Dragon(), Monster(), MaskAndCape()]),
        (Red, [FilmCamera()]),
    ];

    public void Paint(Gallery gallery)
    {
        // The order fixes the cell: Road lands in cell 1 and Globe in cell 6, after the blank.
        // Moving an entry moves its icon to another genre.
        Picture[] genres = [Framed(Road(), Blue), Framed(Punch(), Ink), Framed(Hearts(), Blossom), Framed(Planet(), Blue.Shifted(-3)), Framed(Home(), Green), Framed(Globe(), Brass)];
        gallery.Add(RESGAME_IMG.ICON_GENRE, Picture.Row([EmptySlot(), .. genres]));
        // Flattening the runs keeps their order and gives each emblem the colour of its run. A
        // colour may therefore head several runs, as Green does, because the order of the themes
        // must not be broken to group by colour.
        gallery.Add(RESGAME_IMG.ICON_CONTENTS, Picture.Sheet(Columns, [EmptySlot(), .. Shelves.SelectMany(run => run.Emblems.Select(emblem => Framed(emblem, run.Shelf)))]));
        gallery.Reserve(RESGAME_SEB.ICON_GENRE, RESGAME_SEB.ICON_CONTENTS);
    }

    /// <summary>The room for an emblem. Its outline is added around it.</summary>
    private static Picture Canvas() => new(32, 22);

    private static Picture Framed(Picture emblem, Ramp ground)
    {
        Picture outlined = emblem.Outlined(Ink[0]).InCell(CellWidth, CellHeight);
        // The ray ground is laid one pixel inside the darker shape, which leaves that shape
        // showing as a rim. The rays spread from (19, 14), the middle of the 38 by 28 cell.
        return new Picture(CellWidth, CellHeight)
            .Rounded(0, 0, CellWidth, CellHeight, 3, ground[1])
            .Rounded(1, 1, CellWidth - 2, CellHeight - 2, 2, Brush.Rays(19, 14, 8, ground[5], ground[4]))
            .Hang(outlined, 0, 0);
    }

    /// <summary>
    /// The checkered shape is covered again one pixel in, so only its edge shows, as a dashed
    /// border. Two bars crossing at (19, 11) make the plus sign.
    /// </summary>
    private static Picture EmptySlot() => new Picture(CellWidth, CellHeight)
        .Rounded(0, 0, CellWidth, CellHeight, 3, Brush.Checker(Paper[1], Paper[3], 2))
        .Rounded(1, 1, CellWidth - 2, CellHeight - 2, 2, Paper[3])
        .Fill(18, 6, 2, 10, Paper[1])
        .Fill(14, 10, 10, 2, Paper[1]);

    /// <summary>A part drawn flat on a canvas of its own, given its light and an outline that parts it from what is behind.</summary>
    private static Picture Solid(Picture flat) => flat.Emboss().Outline();

    /// <summary>
    /// Two round lobes and a triangle, with a block to close the gap between them. At size 19 the
    /// lobes are 10 wide and start at 1 and 10, sharing one column. The glint, 19 / 7 = 2 pixels
    /// square, is added after Solid so that it gets no shading or outline.
    /// </summary>
    private static Picture Heart(int size, Ramp ramp) => Solid(new Picture(size + 2, size + 2)
        .Ellipse(1, 1, size / 2 + 1, size / 2 + 1, ramp[3])
        .Ellipse(size - size / 2, 1, size / 2 + 1, size / 2 + 1, ramp[3])
        .Fill(size / 2 - 1, size / 3 + 1, 4, size / 3, ramp[3])
        .Polygon(ramp[3], (1.3, size * 0.45 + 1), (size + 0.7, size * 0.45 + 1), (size / 2.0 + 1, size + 0.8)))
        .Fill(size / 5 + 1, size / 5 + 1, size / 7, size / 7, White);

    /// <summary>
    /// The grid's 'x' cells take the caller's colour, so one drawing serves for notes of different
    /// colours.
    /// </summary>
    private static Picture Note(Colour colour) => Legend.Standard.With('x', colour).Draw("..xx.\n..xxx\n..x.x\n..x..\nxxx..\nxxx..");

    /// <summary>
    /// The brim goes on after the crown and band, and covers the crown's last row, row 10.
    /// </summary>
    private static Picture TopHat(Ramp band) => new Picture(18, 13)
        .Fill(3, 0, 12, 11, Brush.Cylinder(3, 12, Ink.Shifted(-1)))
        .Fill(3, 7, 12, 3, Brush.Cylinder(3, 12, band))
        .Rounded(0, 10, 18, 3, 1, Ink[1])
        .HLine(1, 10, 12, Ink[3]);

    private static Picture Flame() => Picture.Grid("""
        ....r....
        ...rr..r.
        ...rRr.r.
        .r.rRrrr.
        .rrRyRrr.
        rrRRyyRrr
        rRRyYyRRr
        rRyY!YyRr
        .rRY!YRr.
        """);

    /// <summary>
    /// The ball is inset by 2 on each side, which leaves a dark tyre two pixels wide. The size must
    /// be above 4 for any hub to remain.
    /// </summary>
    private static Picture Cartwheel(int size, Ramp hub) => new Picture(size, size).Ellipse(0, 0, size, size, Ink[1]).Ball(2, 2, size - 4, size - 4, hub);

    /// <summary>
    /// The hills run past the left, right and bottom edges, so only their tops show. The road
    /// widens from 3 pixels at row 7 to 17 at the bottom, which gives the depth.
    /// </summary>
    private static Picture Road() => Canvas()
        .Ellipse(-4, 7, 26, 30, Green[4])
        .Ellipse(12, 9, 26, 30, Green[3])
        .Polygon(Stone[1], (9, 7), (12, 7), (19, 11), (16, 15), (24, 22), (7, 22), (7, 16), (13, 11))
        .Lines(Brass[4], (15, 20), (14, 19))
        .Lines(Brass[4], (12, 16), (12, 15))
        .Lines(Brass[4], (15, 12), (15, 11))
        .Fill(25, 0, 2, 17, Wood[2])
        .Stamp(Picture.Grid("RRRRRRRR..\nr******rr.\nrrrrrrrrrr\neeeeeeeee.").Outlined(), 20, 0)
        .Disc(4, 2, 2, Brass[4]);

    /// <summary>
    /// The outer star's radius of 17 is more than half the canvas either way (16 and 11), so its
    /// longest points are cut off at the edges and the burst fills the icon.
    /// </summary>
    private static Picture Punch() => Canvas()
        .Star(16, 11, 17, 9, Red[3], points: 11)
        .Star(16, 11, 13, 8, Brass[4], points: 11)
        .StampCentred(Picture.Grid("""
            .KK.KK.KK.KK.
            KKkjKkjKkjKkk
            KKkjKkjKkjKkk
            KKkjKkjKkjKkk
            jjjjjjjkkjkkj
            KKKKKKKjjjjjj
            KKKkkkkjKkkkj
            .KkjjjjKkkkj.
            ..Kkkkkkkkj..
            ..bbbbbbnnn..
            ..bbbbbbnnn..
            """).Outlined(Black));

    private static Picture Hearts() => Canvas().Stamp(Heart(19, Red), 0, 0).Stamp(Heart(14, Plum.Shifted(1)), 16, 6).Stamp(Nature.Sparkle(2, Brass), 25, 0);

    /// <summary>
    /// The planet has to sit inside its ring, so the ring is laid down twice: whole behind the
    /// ball, then its lower part again in front.
    /// </summary>
    private static Picture Planet()
    {
        Picture ring = Canvas().Ring(0, 7, 32, 9, Teal[4], 2);
        // Shears the ring by shifting each column: column 0 drops 4 rows and column 31 rises 3,
        // while columns 13 to 19 stay level because the division rounds towards zero. Near the
        // corners it asks for rows outside the picture, from -4 to 24.
        Picture Tilted(Picture level) => Picture.Generate(32, 22, (x, y) => level[x, y + (x - 16) / 4]);
        // The whole ring must be copied by Tilted before the eraser runs, since erasing rows 0 to
        // 11 changes the ring itself. The other way round, the part behind the ball would be lost.
        return Tilted(ring)
            .Ball(7, 2, 18, 18, Amber)
            .Stamp(Tilted(ring.Fill(0, 0, 32, 12, Brush.Eraser)), 0, 0)
            .Stamp(Nature.Sparkle(2, Brass), 0, 0)
            .Stamp(Nature.Sparkle(1, Brass), 28, 17);
    }

    /// <summary>
    /// The chimney is drawn before the roof, which hides its foot. The figures are 9 rows high, 11
    /// with their outline, so at row 11 they stand on the canvas's bottom edge.
    /// </summary>
    private static Picture Home() => Canvas()
        .Fill(23, 1, 3, 6, Stone[2])
        .Fill(4, 8, 24, 14, Paper[4])
        .Polygon(Brush.Shingles(Red, 4, 3), (0, 9), (16, 0), (32, 9))
        .HLine(4, 9, 24, Paper[2])
        .Stamp(Picture.Grid("""
            .ddd.........yyy.
            dKKKd.......yKKKy
            .#K#........y#K#y
            .KKK...www..yKKKy
            bbbbb..#K#..MMMmm
            bbbbn..KKK..MMmmm
            KbbnKKgggggKKmmmK
            .nnn...ggf..MMmmm
            .n.n...f.f...K.K.
            """).Outlined(Paper[1]), 6, 11);

    /// <summary>
    /// The land's corner at (20, 7) lies beyond the ball's curve, and the Inside brushes keep it
    /// from spilling over. The banded head is painted after its stand and hides the stand's top
    /// three rows.
    /// </summary>
    private static Picture Globe() => Canvas()
        .Ball(0, 1, 20, 20, Blue)
        .Polygon(Brush.Solid(Green[3]).Inside(), (2, 5), (9, 2), (10, 6), (6, 9), (10, 13), (8, 19), (5, 12))
        .Polygon(Brush.Solid(Green[2]).Inside(), (14, 4), (20, 7), (19, 15), (15, 15), (12, 8))
        .Fill(25, 10, 3, 11, Ink[2])
        .HLine(22, 21, 9, Ink[2])
        .Rounded(22, 0, 9, 13, 3, Brush.Bands(1, Stone[5], Stone[2]))
        .Fill(22, 8, 9, 2, Red[3]);
}
