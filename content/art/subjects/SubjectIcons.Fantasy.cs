/*
 * Draws icons of science, legend and film-making, again one method to a picture. Machines are
 * mostly plain shapes, while creatures that need finer control are typed as character grids.
 * Symmetrical grids hold one half and are mirrored before they are stamped; details found on one
 * side only must be added after that step. Scenery goes behind the figure, except in Monster,
 * where the city is drawn last to stand in front.
 */
namespace Glimmerfold.Content;

// Science, legend and the movies themselves.
internal sealed partial class SubjectIcons
{
    /// <summary>
    /// The figure is symmetrical about column 16, so paired parts must keep equal distances: the
    /// eyes start at 12 and 18, the arms at 2 and 27. Ear and shoulder bars are drawn before the
    /// blocks that hide their middles.
    /// </summary>
    private static Picture Robot() => Canvas()
        .VLine(16, 1, 3, Stone[2])
        .Fill(15, 0, 3, 2, Red[3])
        .Fill(7, 7, 19, 3, Red[3])
        .Block(9, 4, 15, 10, Stone.Shifted(1))
        .Repeat(Picture.Grid("nnn\nnYn\nnnn"), 12, 6, 2, 6)
        .Fill(12, 11, 9, 2, Brush.Stripes(1, Ink[1], White))
        .Fill(4, 16, 25, 2, Stone[2])
        .Repeat(Picture.Grid("r..r\nr..r\nrrre\n.sz.\n.sz."), 2, 12, 2, 25)
        .Block(10, 15, 13, 7, Stone)
        .Stamp(Picture.Grid("rr.YY.gg\nrr.YY.gg"), 13, 17);

    /// <summary>
    /// The hull's filter drops columns 6 to 8, giving a blunt tail at column 9 where the flames
    /// end. Turned makes the shading run over rows, so 5 and 12 are a top row and a height; hull
    /// and nose share them to keep their shading level.
    /// </summary>
    private static Picture Rocket() => Canvas()
        .Polygon(Amber[3], (0, 11), (9, 7), (9, 15))
        .Polygon(Brass[5], (4, 11), (9, 9), (9, 13))
        .Polygon(Red[2], (5, 1), (12, 2), (17, 8), (17, 14), (12, 20), (5, 21), (10, 14), (10, 8))
        .Ellipse(6, 5, 26, 12, Brush.Cylinder(5, 12, Stone.Shifted(1)).Turned().Where((x, _) => x > 8))
        .Polygon(Brush.Cylinder(5, 12, Red).Turned(), (26, 6), (33, 11), (26, 16))
        .Disc(20, 11, 3, Brass[2])
        .Ball(18, 9, 5, 5, Blue);

    /// <summary>
    /// The hull is drawn after the beam, the dome and the pilot, hiding the beam's top and the
    /// pilot's lowest row. Five lights from column 5 in steps of 5 end at column 26, which centres
    /// them on the hull.
    /// </summary>
    private static Picture Saucer() => Canvas()
        .Polygon(Brush.Checker(Brass[5], Brass[4]), (12, 14), (20, 14), (24, 22), (8, 22))
        .Arch(9, 0, 14, 10, Blue[5])
        .Stamp(Picture.Grid("g..\n.GG\nGGG\nG#G\nG#G\n.gg\n..g").Mirrored(), 13, 2)
        .Ellipse(0, 8, 32, 8, Brush.Gradient(8, 16, Stone[5], Plum[3], Plum[2]))
        .Repeat(new Picture(2, 2, Brass[4]), 5, 11, 5, 5);

    /// <summary>
    /// The brass ellipse is one pixel larger than the glass on each side and forms its rim. The
    /// bars follow the glass so they lie across it.
    /// </summary>
    private static Picture DivingHelmet() => Canvas()
        .Rounded(4, 17, 22, 5, 2, Brass[2])
        .Fill(13, 0, 4, 2, Brass[2])
        .Rounded(3, 7, 24, 6, 1, Brass[2])
        .Ball(5, 1, 20, 18, Brass)
        .Ellipse(9, 4, 12, 12, Brass[1])
        .Ball(10, 5, 10, 10, Blue.Shifted(-1))
        .Repeat(new Picture(1, 9, Brass[4]), 13, 5, 2, 3)
        .HLine(10, 10, 10, Brass[4])
        .Repeat(new Picture(1, 1, Brass[5]), 7, 20, 5, 4)
        .Disc(29, 2, 2, White)
        .Disc(30, 8, 1, White);

    /// <summary>
    /// Body, tail, neck, head and legs share one green and are embossed together, so no seams show
    /// between them. Spots, belly, eye and mouth come afterwards and stay flat.
    /// </summary>
    private static Picture Dinosaur() => Canvas()
        .Ellipse(8, 9, 18, 10, Green[3])
        .Polygon(Green[3], (22, 10), (28, 14), (32, 11), (29, 17), (22, 18))
        .Polygon(Green[3], (5, 2), (9, 2), (13, 11), (10, 17), (6, 12))
        .Rounded(0, 0, 9, 5, 2, Green[3])
        .Repeat(new Picture(4, 6, Green[3]), 10, 16, 2, 10)
        .Emboss()
        .Repeat(new Picture(2, 2, Green[2]), 14, 11, 3, 3)
        .HLine(14, 17, 6, Green[5])
        .Dot(4, 1, Black)
        .HLine(0, 3, 4, Green[1]);

    private static Picture Hourglass()
    {
        // A two-tone spiral: distance over 5 plus the angle as a fraction of a turn, of which only
        // the part after the point counts. Adding 1 keeps the sum positive, since % would
        // otherwise return negative values that all pass the test. At (20, 10) the sum is about
        // 1.63, so 0.63 selects shade 3. Dividing x by 1.4 stretches the spiral to suit the wide
        // picture.
        Picture swirl = Canvas().Ellipse(0, 0, 32, 22, Brush.Pattern((x, y) =>
            Plum[(double.Hypot((x - 15.5) / 1.4, y - 10.5) / 5 + Math.Atan2(y - 10.5, x - 15.5) / Math.Tau + 1) % 1 < 0.5 ? 1 : 3]));
        // The black outline keeps the glass readable against the busy backdrop.
        return swirl.StampCentred(Picture.Grid("""
            WWWWWW
            dddddd
            .B*BBB
            .B*BBB
            .BYYYY
            ..BYYY
            ...BYY
            ....BY
            ....BY
            ...BBY
            ..B*BY
            .B*BBY
            .BBYYY
            .YYYYy
            WWWWWW
            dddddd
            """).Mirrored().Outlined(Black));
    }

    /// <summary>
    /// One page is drawn and mirrored, so its gutter line in the last column becomes two pixels
    /// wide. The castle and the three text lines are added later because each belongs to one page.
    /// </summary>
    private static Picture Storybook() => Canvas()
        .Fill(0, 11, 28, 11, Plum[2])
        .Stamp(new Picture(13, 12).Polygon(White, (0, 1), (7, 0), (13, 2), (13, 12), (7, 10), (0, 11)).VLine(12, 2, 10, Paper[2]).Mirrored(), 1, 9)
        .Repeat(new Picture(8, 1, Paper[1]), 17, 12, 3, 0, 2)
        .Stamp(Picture.Grid("...r...\nr.rrr.r\nb.bbb.b\nbbbbbbb\nbbb+bbb\nbbb+bbb"), 4, 11)
        .Line(31, 16, 25, 6, Blossom[2], 2)
        .Star(23.5, 4.8, 5.5, 2.5, Brass[4])
        .Stamp(Nature.Sparkle(1, Teal), 13, 2)
        .Stamp(Nature.Sparkle(1, Blossom), 7, 4);

    /// <summary>
    /// Drawn entirely by hand at 32 columns by 17 rows, since the pose has no symmetry to exploit.
    /// StampCentred finds the position.
    /// </summary>
    private static Picture Dragon() => Canvas().StampCentred(Picture.Grid("""
        ...........P..P.......e.........
        ..........PP.PP......eMe........
        .........RRRRr......eMmme.......
        ......RRRR*#rre....eMmemme......
        .y.Y.R#Rrrrrrre...eMmmemmme.....
        yYY!.rrrrrrrrree..eMmmemmmee....
        YY!!!.*.*.rrrre..eMmmmemmm.e....
        yYYY.rrrrreYrre..eMmm.em........
        .y.y......YYrre..eMm............
        ..........YYrrreeeRRr...........
        ..........YYrrrrRRrrrre......Rr.
        ........RrYYYrrrrrrrrrre....Rrre
        ........r.YYYrrrrrRRrrre.....re.
        ...........YYyrrrRrrrrrre...rre.
        ............yyyreRrrrerrrrrrre..
        .............rre..rrre.eeeeee...
        ...........*Rre..*Rree..........
        """));

    private static Picture Monster()
    {
        Picture scene = Canvas().Stamp(Picture.Grid("""
            ...P..........
            ...PP.........
            ...pPP...MMMMM
            ....pPPMMmmmmm
            ......Mm##mmmm
            *.*...MmY##mmm
            MMm...MmY#Ymmm
            Mmm...mmmmmmmm
            Mmmv..mm#*#*#*
            .mmmvMmm#eeeee
            ..mmmmmmm*#*#*
            ...vmmmmmmmmmm
            .....vmmmmmMMM
            ......vmmmMMMM
            ......vmmmMMMM
            ......vmmmMMMM
            ......vmmmMMMM
            """).Mirrored(), 2, 0);
        // The array lists building heights from left to right, and Index supplies each one's
        // position. Five blocks of 6 from column 1 fill columns 1 to 30 and hide the monster's
        // feet.
        foreach (var (block, height) in ((int[])[9, 6, 5, 6, 8]).Index())
        {
            // Windows fall on even columns and even rows, and the last test keeps the roof row
            // dark. A building of height 6 starts at row 16, so its windows are on rows 18 and 20.
            // The remainder of block alternates two blues.
            scene.Fill(block * 6 + 1, 22 - height, 6, height, Brush.Pattern((x, y) => x % 2 == 0 && y % 2 == 0 && y > 22 - height ? Brass[4] : Blue[block % 2]));
        }

        return scene;
    }

    /// <summary>
    /// The cape is drawn first and trails to the right, so the figure is outlined before stamping
    /// to stand clear of it.
    /// </summary>
    private static Picture MaskAndCape() => Canvas()
        .Polygon(Brush.Rays(14, 6, 16, Plum[3], Plum[2]), (9, 10), (18, 10), (32, 7), (29, 13), (32, 18), (25, 22), (6, 22))
        .Stamp(Picture.Grid("""
            .....WWWW
            ....WWwww
            ....wKKKK
            ....UUUUU
            ....U*#UU
            ....KUUKK
            ....KKKKK
            ....kK***
            .....kKKK
            ..TTMMmmy
            .TTttttYY
            TTtuttYYY
            Ttu.ttttY
            Ttu.uttYt
            .tYYutttt
            ..YYyyyyY
            ....uttuu
            ....uttu.
            """).Mirrored().Outlined(Black), 3, 1);

    /// <summary>
    /// The reels start one row above the picture and reach row 9, where the camera body covers
    /// their last row. The body also hides the top of the tripod at row 17.
    /// </summary>
    private static Picture FilmCamera() => Canvas()
        .Repeat(Fittings.Reel(11, Stone.Shifted(1)), 3, -1, 2, 10)
        .Lines(Wood[3], (8, 21), (13, 17), (18, 21))
        .Polygon(Ink[3], (22, 12), (30, 8), (30, 19), (22, 15))
        .VLine(29, 9, 9, Blue[5])
        .Block(5, 9, 18, 9, Ink.Shifted(-1))
        .Ball(8, 11, 5, 5, Brass)
        .Repeat(new Picture(5, 1, Ink[4]), 15, 12, 2, 0, 2);
}
