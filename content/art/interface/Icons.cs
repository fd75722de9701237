/*
 * Builds the icons that several pictures share, in two ways. Most are text grids that Draw or
 * Picture.Grid turns into pixels, letters standing for fixed colours and digits for shades of the
 * ramp that is passed in, as in Trophy. Padlock, GreatTrophy and Face are put together from
 * shapes, where each step paints over or erases the one before, so their order matters. Outlined
 * enlarges a picture by one pixel on each side, whereas Outline works within the canvas and needs
 * a margin left free for it.
 */
namespace Glimmerfold.Content;

/// <summary>Small outlined icons that several pictures share.</summary>
public static partial class Icons
{
    public static Picture Coin => Draw("""
        ...YYYY
        .YY!!YYyy
        .Y!YooYyy
        Y!YYo!Yyyo
        Y!YYo!Yyyo
        YYYYo!Yyyo
        YYYYo!yyyo
        .YyyYYyyo
        .yyyyyyoo
        ...oooo
        """);

    /// <summary>Research points.</summary>
    public static Picture Bulb => Draw("""
        ...TTTT
        ..T**TTt
        .T**TTTTt
        .T*TTTTTt
        .TTT**TTt
        ..TT**Tt
        ...T*Tt
        ...SSsz
        ...sszz
        ....zZ....
        """);

    /// <summary>
    /// The three figures are kept apart by single empty cells, which the outline then fills with
    /// black. Closing such a gap would merge two figures into one shape.
    /// </summary>
    public static Picture Crowd => Draw("""
        .dd........YY
        dkkd.=+=..YKKy
        .kj.=+++=.yKky
        BBb.KKKKk.MMm
        Bbb.KKKkk.Mmmv
        bbn..Kkk..mmmv
        ...RRR*rre
        ...Rrrrrre
        ...rrrrree
        """);

    /// <summary>
    /// One extra row brings the height to 13: ten rows of grid, two of outline and the padding.
    /// </summary>
    public static Picture Purse => Draw("""
        ...W.WW.w
        ....WWww
        ....rrre
        ...WWWwww
        ..WWWYYwww
        .WWWY!Yywwd
        .WWWYYyywwd
        .WWwwyowwwd
        .wwwwwwwwdd
        ..wdddddddd.
        """).Padded(0, 1, 0, 0);

    /// <summary>
    /// Calls Picture.Grid directly because its outline is the darkest red and not the black that
    /// Draw would give it.
    /// </summary>
    public static Picture Cross => Picture.Grid("""
        **....**
        ***..***
        .******.
        ..****..
        ..****..
        .******.
        ***..***
        **....**
        """).Outlined(Red[0]);

    public static Picture Tick => Draw("""
        ........Rr
        .......Rrr
        ......Rrre
        Rr...Rrre
        RRr.Rrre
        .rRRrre
        ..rrre
        ...re
        """);

    public static Picture Heart => Draw("""
        .RR..rr.
        R*RRrrre
        RRRrrrre
        .Rrrrre
        ..rrre
        ...re
        """);

    /// <summary>A gloved hand that points right.</summary>
    public static Picture Finger => Draw("""
        ....****
        RR**********;.
        Rr***********;
        rr*****:::::
        rr*******;
        rr*****::
        re;*****;
        ee.;;;;;
        """);

    public static Picture Magnifier => Draw("""
        ..YYYYy
        .YBB*BBy
        YBB*BBBby
        YB*BBBBby
        YBBBBBbby
        yBBBBbbbo
        .yBbbbbo
        ..yooooWw
        .......wWw
        ........wWw
        .........wwd
        ..........dd
        """);

    /// <summary>
    /// Sixteen columns by eight rows, so 18 by 10 with its outline.
    /// </summary>
    public static Picture Key => Draw("""
        ..YYYY
        .Y!YYyy
        Y!Y..yyo
        YY....yYYYYYYYYy
        YY....yyyyyyyyyo
        YYy..yyo...yo.yo
        .yyyyyo....yo.yo
        ..yooo.....oo
        """);

    public static Picture Chest => Draw("""
        ..YWWWWWWWWWWY
        .YWWwwwwwwwwwwy
        YYWwwwwwwwwwwwyo
        YywwwwwwwwwwwwyO
        YyddddY!YyddddyO
        ooooooY##yoooooO
        YyDDDDY##oDDDDyO
        YywwwwyyooWwwwyO
        YywwwwwwwwwwwwyO
        YyddddddddddddyO
        yooooooooooooooO
        """);

    public static Picture Present => Draw("""
        ...RRr....RRr
        ..R..rr..Rr..e
        ..Rr..rRRr..ee
        ...rrrrreeeee
        TTTTTTTRrTTTTTTt
        TttttttRrttttttu
        uuuuuuureuuuuuuu
        .UUUUUUeeUUUUUU
        .Tt*tttRrtt*ttu
        .TtttttRrtttttu
        .Tttt*tRrtttt*u
        .TtttttRrt*tttu
        .Tt*tttRrtttttu
        .tuuuuureuuuuuu
        """);

    /// <summary>
    /// With its outline this is 18 by 13. The data transfer picture places an arrow at column 20
    /// beside it, so a can more than two columns wider would run into the arrow.
    /// </summary>
    public static Picture FilmCan => Draw("""
        ....SSSSSSSs
        ..SS*SSSSSSSss
        .SS*SSsssssSSss
        SS*SSs*****sSSsz
        SSSSSs*rrr*sSssz
        sSSSSSsssssSSszz
        SzsSSSSSSSSsszZz
        SSzzssssssszzZsz
        zSSSzzzzzzzZsszZ
        .zzSSSSssssszZZ
        ...zzzzzzZZZZ
        """);

    public static Picture Calendar => Draw("""
        ..S....S..
        RRzRRRRzRr
        rrrrrrrrre
        *********p
        *=*=*=*=*p
        *********p
        *=*=*rr**p
        *****rr**p
        pppppppppp
        """);

    public static Picture Padlock(bool open)
    {
        // The inner arch is erased 3 pixels in, which leaves a bar 3 thick. The last fill cuts off
        // the left leg from row 7 down when open; when closed it starts at row 12, below the
        // picture, and erases nothing.
        Picture shackle = new Picture(12, 12).Arch(0, 0, 12, 12, Stone[4]).Arch(3, 3, 6, 9, Brush.Eraser).Fill(0, open ? 7 : 12, 4, 5, Brush.Eraser).Emboss();
        // An open shackle sits two rows higher. Its left leg then ends at row 7, clear of the body
        // at row 11, while the right leg still runs behind it, which is why the body is drawn
        // after the shackle. The body stops one pixel short of the sides to leave room for
        // Outline.
        return new Picture(18, 22)
            .Stamp(shackle, 3, open ? 1 : 3)
            .Rounded(1, 11, 16, 10, 1, (open ? Green : Brass)[3])
            .Bevel(1, 11, 16, 10)
            .Stamp(Picture.Grid("####\n####\n####\n.##.\n.##."), 7, 13)
            .Outline(Black);
    }

    /// <summary>A cup on a plinth, two short of a list's row of 18 and of its cell's width with its outline, so that it stands clear of its neighbours and its row's name.</summary>
    public static Picture Trophy(Ramp metal) => Picture.Grid("""
        ..4555444332
        ..2222222221
        44454444333232
        4.4544443332.2
        .444544333322
        .44444433322
        ....443332
        ......42
        .....4432
        ....444332
        ...WWWWWWww
        ...wwYYYYwd
        ...wwwwwwwd
        ..ddddddddDD
        """, metal).Outlined(Black);

    /// <summary>
    /// A festival's great prize, the trophy above drawn large at the game's own pixel rather than blown up: a cup lit from the left with
    /// a star on its face, two handles, a knotted stem and a wooden plinth with a brass plate. It is 48 across with its outline.
    /// </summary>
    public static Picture GreatTrophy(Ramp metal)
    {
        // The handles come first so that the bowl covers their inner sides. The rim is a light
        // ellipse with a darker one inside it, which reads as the opening. Parts with a cylinder
        // brush repeat their own left edge and width in it, so that the shading spans the part:
        // the stem at 20, 6 wide, is brushed with 20 and 6. Move one and the other must follow.
        var cup = new Picture(46, 46)
            .Ring(0, 3, 14, 15, metal[3], 3).Ring(32, 3, 14, 15, metal[2], 3)
            .Polygon(Brush.Cylinder(6, 34, metal), (6, 2), (40, 2), (39, 9), (36, 15), (31, 19), (26, 21), (20, 21), (15, 19), (10, 15), (7, 9))
            .Ellipse(5, 0, 36, 6, metal[4]).Ellipse(8, 1, 30, 4, metal[1]).HLine(12, 2, 22, metal[2])
            .Dots(metal[5], (10, 6), (11, 7), (10, 8), (11, 9), (12, 11), (13, 13))
            .Star(23, 10.5, 4.5, 2, metal[5]).Star(23.5, 11, 2, 1, metal[3])
            .Fill(20, 21, 6, 4, Brush.Cylinder(20, 6, metal)).Ellipse(16, 24, 14, 4, Brush.Cylinder(16, 14, metal))
            .Fill(21, 28, 4, 3, Brush.Cylinder(21, 4, metal)).Polygon(Brush.Cylinder(14, 18, metal), (19, 31), (27, 31), (32, 35), (14, 35));
        // Every tier is centred on column 23: the top runs from 9 to 36, the block from 10 to 35
        // and the base from 7 to 38. The base ends on row 45, the last of the canvas, and the
        // outline then brings 46 up to 48.
        return cup
            .Fill(9, 35, 28, 2, Wood[4]).HLine(9, 35, 27, Wood[5])
            .Fill(10, 37, 26, 6, Wood[3]).VLine(10, 37, 6, Wood[4]).VLine(35, 37, 6, Wood[2])
            .Fill(16, 38, 14, 4, Brass[4]).HLine(16, 38, 13, Brass[5]).HLine(17, 41, 13, Brass[2]).VLine(29, 38, 4, Brass[2])
            .Fill(7, 43, 32, 3, Wood[2]).HLine(7, 43, 31, Wood[3]).Fill(36, 43, 3, 3, Wood[1])
            .Outlined(Black);
    }

    /// <summary>A round face; the grid holds its features.</summary>
    public static Picture Face(int size, Ramp ramp, string features) =>
        new Picture(size, size).Ellipse(1, 1, size - 2, size - 2, ramp[4]).Emboss().Outline(Black).StampCentred(Picture.Grid(features));

    /// <summary>
    /// Serves the grids in both halves of the class, so a change to the outline here alters the
    /// size or look of nearly the whole set, and the positions that other pictures stamp these
    /// icons at.
    /// </summary>
    private static Picture Draw(string grid) => Picture.Grid(grid).Outlined(Black);
}
