/*
 * Draws icons of everyday and outdoor things, one method to an icon, each starting from a fresh
 * Canvas and laid out for an area 32 wide and 22 high. Drawing calls change the picture in place
 * and return it, so a chain reads from back to front and a later shape hides an earlier one.
 * Emboss and Outline name no shape and work on what has been drawn so far, which is why a part
 * that needs its own edge is finished on a second canvas and then stamped. Brushes take picture
 * coordinates, so a shape that moves must take its brush numbers with it.
 */
namespace Glimmerfold.Content;

// Everyday life and the outdoors.
internal sealed partial class SubjectIcons
{
    /// <summary>
    /// The grid faces left and is flipped, which puts the head beside the ball. Its 17 rows start
    /// at row 4 and end at row 20, the same row as the ball, so both rest on one ground line.
    /// </summary>
    private static Picture Puppy() => Canvas()
        .Stamp(Picture.Grid("""
            ....WWWWWWWw........
            .ddWWWW*WWWwdd......
            dddWWWW*WWWwddd.....
            dddW##W*W##wddd.....
            dddW#*W*W#*wddD.....
            ddDWWW***WWwdDD.....
            dDDWW*###*WwDDD.....
            .D.WP**#**Pw.D......
            ....PP#r#PP......WW.
            .....PPRPP.......Ww.
            ....bbbybbnw....Ww..
            ....WW*y*WWWw..WWw..
            ....WW***WWWWwWWw...
            ....WW***WWWWWww....
            ....WWw*WWwWWWww....
            ....WWw.WWwWWwww....
            ...***p***pw***p....
            """).FlippedX(), 0, 4)
        .Ball(22, 12, 9, 9, Red)
        .Curve(22, 15, 30, 15, 2, White);

    /// <summary>
    /// The bell is outlined on its own canvas before it is stamped, so the line separates it from
    /// the bag without running round the bag too. Within it the clapper comes before the rim, which
    /// hides the clapper's top.
    /// </summary>
    private static Picture SchoolBell() => Canvas()
        .Rounded(14, 7, 18, 15, 2, Red[2])
        .Ring(19, 3, 9, 9, Wood[1])
        .Rounded(14, 7, 18, 8, 2, Red[3])
        .HLine(15, 15, 16, Red[1])
        .Repeat(new Picture(2, 5, Brass[4]), 19, 13, 2, 8)
        .Stamp(Canvas()
            .Fill(7, 0, 3, 7, Brush.Cylinder(7, 3, Wood))
            .Disc(8, 19, 2, Brass[1])
            .Arch(3, 6, 11, 11, Brush.Cylinder(3, 11, Brass))
            .Rounded(1, 16, 15, 3, 1, Brush.Cylinder(1, 15, Brass))
            .Outline(), 0, 0);

    /// <summary>
    /// The handle bar spans columns 1 to 30 and goes in before the pot, which covers 5 to 26, so
    /// four columns stick out at each side. The soup ellipse is inset two columns from the rim.
    /// </summary>
    private static Picture Stewpot() => Canvas()
        .Repeat(Picture.Grid(".**\n**.\n**.\n.**\n.**\n**."), 9, 0, 3, 6)
        .Rounded(1, 12, 30, 3, 1, Ink[2])
        .Rounded(5, 9, 22, 13, 3, Brush.Cylinder(5, 22, Red))
        .Ellipse(4, 7, 24, 6, Stone[5])
        .Ellipse(6, 8, 20, 4, Amber[3])
        .Dots(Green[3], (10, 9), (11, 9), (18, 10), (19, 10))
        .Dots(White, (15, 9), (22, 9), (10, 16), (16, 17), (22, 16));

    /// <summary>
    /// The rope comes first so that the hat lies over it. Crown and brim pass through Solid
    /// together as one shape, and the band and buckle are added afterwards.
    /// </summary>
    private static Picture CowboyHat() => Canvas()
        .Ring(15, 10, 17, 11, Paper[3], 2)
        .Line(17, 19, 6, 21, Paper[3])
        .Stamp(Solid(Canvas()
            .Polygon(Wood[3], (8, 12), (10, 2), (13, 1), (15, 3), (17, 1), (20, 2), (22, 12))
            .Polygon(Wood[3], (1, 7), (6, 11), (24, 11), (29, 7), (28, 13), (22, 16), (8, 16), (2, 13))), 0, 0)
        .Fill(9, 9, 13, 2, Red[2])
        .HLine(8, 11, 15, Wood[1])
        .Fill(14, 9, 2, 2, Brass[4]);

    /// <summary>
    /// The driver's head is drawn before the body, whose top edge at row 9 covers its lowest row.
    /// Embossing the body on its own canvas keeps that effect off the head.
    /// </summary>
    private static Picture RacingCar() => Canvas()
        .Ball(11, 3, 7, 7, Paper.Shifted(1))
        .Fill(15, 6, 3, 2, Blue[2])
        .Stamp(Canvas().Polygon(Red[3], (1, 4), (4, 4), (9, 9), (21, 9), (32, 13), (32, 17), (1, 17)).Emboss(), 0, 0)
        .Line(21, 8, 20, 6, Blue[5])
        .HLine(2, 12, 26, Brass[4])
        .Disc(16, 13, 2, White)
        .Repeat(Cartwheel(9, Stone.Shifted(1)), 2, 12, 2, 19);

    /// <summary>
    /// The side wall, the front and the dark opening are laid in that order, the last two sharing
    /// column 9 as their centre. The logs follow the flame so they cross in front of its foot.
    /// </summary>
    private static Picture Tent() => Canvas()
        .Polygon(Amber[2], (9, 2), (17, 3), (24, 20), (12, 21))
        .Polygon(Amber[4], (0, 21), (9, 2), (18, 21))
        .Polygon(Wood[0], (5, 21), (9, 9), (13, 21))
        .VLine(9, 0, 3, Wood[2])
        .Stamp(Flame().Outlined(Red[0]), 21, 9)
        .Line(22, 21, 31, 19, Wood[3], 2)
        .Line(23, 19, 31, 21, Wood[2]);

    /// <summary>
    /// The ball is 11 wide from column 20, so its centre is column 25 and the two seams mirror each
    /// other about it: 22 pairs with 28, and 23 with 27. Move all three together.
    /// </summary>
    private static Picture BatAndBall() => Canvas()
        .Stamp(Canvas().Polygon(Wood[4], (1, 19), (12, 11), (24, 0), (28, 1), (29, 5), (14, 14), (3, 22)).Emboss(), 0, 0)
        .Line(3, 19, 7, 16, Ink[2], 2)
        .Ball(20, 11, 11, 11, Paper.Shifted(1))
        .Lines(Red[3], (22, 13), (23, 15), (23, 17), (22, 19))
        .Lines(Red[3], (28, 13), (27, 15), (27, 17), (28, 19));

    /// <summary>
    /// The remainder test puts seams on the silo at rows 7, 11, 15 and 19. The door frame covers
    /// columns 8 to 17 and rows 12 to 21, and the diagonals run between exactly those corners.
    /// </summary>
    private static Picture Barn() => Canvas()
        .Arch(23, 2, 8, 20, Brush.Cylinder(23, 8, Stone))
        .Fill(23, 7, 8, 15, Brush.Shade.Where((_, y) => y % 4 == 3))
        .Polygon(Brush.Stripes(1, Red[3], Red[3], Red[2]), (2, 22), (2, 10), (5, 4), (13, 0), (21, 4), (24, 10), (24, 22))
        .Lines(White, (1, 10), (4, 4), (12, 0), (13, 0), (21, 4), (24, 10))
        .Frame(8, 12, 10, 10, White)
        .Line(8, 12, 17, 21, White)
        .Line(17, 12, 8, 21, White)
        .Fill(11, 5, 4, 4, Brass[4]);

    /// <summary>
    /// The body is an ellipse over rows 1 to 16 with a filter that keeps row 9 down, leaving a half
    /// bowl; its gradient starts at the same row. The lace then covers the cut edge. Changing the
    /// cut means changing all three.
    /// </summary>
    private static Picture Pram() => Canvas()
        .Lines(Ink[2], (24, 9), (27, 3), (30, 3))
        .Ball(13, 3, 7, 7, Skin.Shifted(1))
        .Dots(Black, (15, 6), (18, 6))
        .Dots(Wood[2], (16, 2), (17, 3))
        .Polygon(Brush.Rays(13, 9, 14, Blue[3], Blue[2]), (3, 9), (4, 4), (8, 1), (13, 0), (13, 9))
        .Ellipse(3, 1, 22, 16, Brush.Gradient(9, 17, Blue[4], Blue[3]).Where((_, y) => y >= 9))
        .HLine(3, 9, 22, Brush.Stripes(1, White, Blossom[3]))
        .Repeat(Cartwheel(7, Paper), 5, 15, 2, 11);

    /// <summary>
    /// The lower folds are drawn before the flap, whose point at row 14 hides the place where they
    /// meet at row 9. Folds peak on columns 15 and 16 because the envelope has an even width.
    /// </summary>
    private static Picture LoveLetter() => Canvas()
        .Fill(2, 2, 28, 18, Paper[4])
        .Bevel(2, 2, 28, 18)
        .Lines(Paper[2], (2, 19), (15, 9), (16, 9), (29, 19))
        .Polygon(White, (2, 2), (30, 2), (16, 14))
        .Lines(Paper[1], (2, 2), (15, 13), (16, 13), (29, 2))
        .Stamp(Heart(10, Red), 10, 7);

    /// <summary>
    /// The case begins at row 6 and hides the lower two rows of the handle. The tie's pattern
    /// lights pixels whose x plus y divides by five, which gives thin diagonal stripes.
    /// </summary>
    private static Picture Briefcase() => Canvas()
        .Frame(7, 3, 9, 5, Wood[1])
        .Block(0, 6, 22, 15, Wood)
        .HLine(0, 12, 22, Wood[1])
        .Repeat(new Picture(3, 4).Block(0, 0, 3, 4, Brass), 4, 11, 2, 11)
        .Polygon(White, (22, 0), (32, 0), (30, 5), (27, 2), (24, 5))
        .Polygon(Brush.Pattern((x, y) => (x + y) % 5 == 0 ? Blue[5] : Blue[2]), (25, 1), (29, 1), (28, 5), (31, 17), (27, 22), (24, 17), (26, 5));

    /// <summary>
    /// The canopy is the top half of an ellipse, cut below row 9, and its rays start above the
    /// picture at row -3 so the panels fan downwards. The beach ball's rays start at 24.5, 17.5,
    /// the centre of its 7 by 7 ellipse at 21, 14.
    /// </summary>
    private static Picture Parasol() => Canvas()
        .Fill(0, 15, 32, 4, Brush.Ripples(Blue))
        .Ellipse(0, 17, 32, 10, Paper[3])
        .Fill(13, 8, 2, 12, Wood[2])
        .Ellipse(1, 0, 26, 20, Brush.Rays(14, -3, 9, Red[3], White).Where((_, y) => y < 10))
        .HLine(0, 9, 28, Brush.Shade)
        .Ellipse(21, 14, 7, 7, Brush.Rays(24.5, 17.5, 3, Green[3], White));

    /// <summary>
    /// Plate and roses are placed first, then the tiers are filled in from the top down.
    /// </summary>
    private static Picture WeddingCake()
    {
        Picture cake = Canvas().Rounded(2, 20, 28, 2, 1, Stone[4]).Stamp(Picture.Grid("rr.rr\nrRrre\n.rre.\n..e.."), 14, 0);
        for (int tier = 0; tier < 3; tier++)
        {
            // Each tier starts four columns further left and is eight wider, so all stay centred
            // on column 16: (12, 5, 9), (8, 10, 17), (4, 15, 25). The last ends at row 19, just
            // above the plate at row 20.
            var (x, y, width) = (12 - tier * 4, 5 + tier * 5, 9 + tier * 8);
            // The result is not assigned because the calls change cake itself.
            cake.Fill(x, y, width, 5, Brush.Cylinder(x, width, Paper.Shifted(1))).HLine(x, y + 4, width, Blossom[2]).HLine(x, y + 1, width, Brush.Stripes(2, Blossom[3], Clear));
        }

        return cake;
    }

    /// <summary>
    /// Fins and tail come before the body so their roots are hidden. From starts the float's bands
    /// at its own top, making rows 3 and 4 red and rows 5 and 6 white.
    /// </summary>
    private static Picture HookedFish() => Canvas()
        .Polygon(Blue[2], (22, 13), (31, 6), (29, 13), (31, 20))
        .Polygon(Blue[2], (12, 8), (18, 3), (21, 10))
        .Ellipse(5, 7, 20, 13, Brush.Gradient(7, 20, Blue[3], Blue[4], White))
        .Lines(Blue[2], (13, 9), (14, 12), (13, 16))
        .Polygon(Blue[2], (16, 13), (20, 12), (19, 17))
        .Fill(8, 10, 3, 3, White)
        .Fill(8, 11, 2, 2, Black)
        .Lines(Stone[5], (1, 0), (1, 14), (2, 16), (4, 16), (6, 14))
        .Fill(0, 3, 3, 4, Brush.Bands(2, Red[3], White).From(0, 3));

    /// <summary>
    /// The eraser hollows out the wave, so it must follow the wave but precede the board, which
    /// stands partly in the same area. The board's ellipse is 25 high in a picture of 21, which
    /// cuts its lower end flat.
    /// </summary>
    private static Picture Surf() => Canvas()
        .Ellipse(0, 1, 22, 28, Brush.Glow(15, 12, 15, Blue[1], Blue[2], Blue[3], Blue[4], White))
        .Ellipse(10, 7, 16, 11, Brush.Eraser)
        .Fill(0, 18, 32, 4, Brush.Ripples(Blue))
        .Curve(4, 5, 19, 6, -4, White)
        .Repeat(new Picture(3, 3).Disc(1, 1, 1, White), 11, 2, 4, 2, 1)
        .Stamp(new Picture(7, 21).Ellipse(0, 0, 7, 25, Brass[4]).VLine(3, 0, 21, Red[3]).Slanted(5).Outlined(), 19, 0);

    /// <summary>
    /// The shade polygon shares the peak at 13, 6 and is drawn after the snow, so snow and rock
    /// darken together on the right. The flagpole ends at that peak.
    /// </summary>
    private static Picture Summit() => Canvas()
        .Polygon(Stone[2], (16, 22), (25, 11), (32, 22))
        .Polygon(Stone[3], (0, 22), (13, 6), (27, 22))
        .Polygon(White, (8, 12), (13, 6), (19, 13), (15, 12), (13, 15), (11, 12))
        .Polygon(Brush.Shade, (13, 6), (27, 22), (15, 22), (16, 16))
        .VLine(13, 0, 7, Wood[1])
        .Polygon(Red[3], (14, 0), (23, 2.5), (14, 5));

    /// <summary>
    /// Only the mane is embossed, because the face is stamped afterwards. The grid holds half a
    /// face and Mirrored supplies the rest, so an edit shows on both sides.
    /// </summary>
    private static Picture Lion() => Canvas()
        .Star(16, 11, 12.5, 9.5, Amber[2], points: 12)
        .Emboss()
        .StampCentred(Picture.Grid("""
            YY.....
            YoYYYYY
            .YYYYYY
            YYooYYY
            YY*#YYY
            YY##YYY
            YYYYYDD
            yYYPPPD
            yyP*P*D
            .yPPDD*
            ..yPPrr
            ...yPPP
            """).Mirrored());

    /// <summary>
    /// Silhouette repaints the white ellipse and its tapered neck as one striped shape. The stripe
    /// offset of 3 puts a red stripe on columns 15 to 17, the middle of the envelope at 8 to 24.
    /// </summary>
    private static Picture Balloon() => Canvas()
        .Stamp(Nature.Cloud(10, 5), 0, 12)
        .Stamp(Nature.Cloud(8, 4), 24, 15)
        .Stamp(Canvas().Ellipse(8, 0, 17, 14, White).Polygon(White, (10, 11), (23, 11), (19, 16), (14, 16)).Silhouette(Brush.Stripes(3, Red[3], Brass[4]).From(3, 0)).Emboss(), 0, 0)
        .Repeat(new Picture(1, 3, Wood[1]), 14, 16, 2, 4)
        .Block(13, 18, 7, 4, Wood);

    /// <summary>
    /// The sand stops at row 19, so the sea's rows 20 and 21 stay visible in front. The palm's 14
    /// rows start at row 2 and end at row 15, where the sand begins.
    /// </summary>
    private static Picture DesertIsland() => Canvas()
        .Rounded(0, 18, 32, 4, 1, Brush.Ripples(Blue))
        .Ellipse(6, 15, 20, 10, Brush.Solid(Brass[4]).Where((_, y) => y < 20))
        .Stamp(Picture.Grid("""
            ....GGg...GGGg....
            ..GGgggg.Gggggff..
            .Ggff.fgggf...fff.
            .gf..GGgggggg...f.
            ...GGgfDwDffggf...
            ..Ggf..DWD..fgff..
            ..gf....Wd....ff..
            ..f.....wd.....f..
            .........Wd.......
            .........wd.......
            .........Wd.......
            .........wd.......
            ........Wwd.......
            ........wwd.......
            """), 7, 2);

    private static Picture Tornado()
    {
        // Bolt and debris go in first, so the funnel passes in front of them.
        Picture storm = Canvas().Stamp(Picture.Grid("..YY\n.YY.\nYYYY\n.YY.\n.Y..\nY..."), 27, 9).Stamp(Picture.Grid("Ww.\n.wd"), 2, 14);
        // Counting down draws the narrow tip first and lets each wider coil overlap the one below.
        for (int coil = 6; coil >= 0; coil--)
        {
            // The integer division slows the taper near the tip: widths from coil 0 to 6 are 26,
            // 22, 18, 15, 11, 7 and 4. Without it the tip would be only 2 wide.
            int width = 26 - coil * 4 + coil / 3;
            // The sine makes the funnel sway, and the cast drops the fraction towards zero, giving
            // shifts of 0, 2, 2, 1, -1, -2 and -2 from top to tip.
            int x = 15 - width / 2 + (int)(3 * Math.Sin(coil * 0.9));
            // Coils are 5 high but 3 apart, so neighbours overlap by two rows. The lighter ellipse
            // is one row shorter, leaving a darker lower edge that tells the coils apart.
            storm.Ellipse(x, coil * 3, width, 5, Stone[1]).Ellipse(x, coil * 3, width, 4, Brush.Cylinder(x, width, Stone.Shifted(1)));
        }

        return storm.Ellipse(6, 1, 17, 2, Stone[1]);
    }
}
