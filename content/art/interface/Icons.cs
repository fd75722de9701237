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
        Picture shackle = new Picture(12, 12).Arch(0, 0, 12, 12, Stone[4]).Arch(3, 3, 6, 9, Brush.Eraser).Fill(0, open ? 7 : 12, 4, 5, Brush.Eraser).Emboss();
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

    /// <summary>A round face; the grid holds its features.</summary>
    public static Picture Face(int size, Ramp ramp, string features) =>
        new Picture(size, size).Ellipse(1, 1, size - 2, size - 2, ramp[4]).Emboss().Outline(Black).StampCentred(Picture.Grid(features));

    private static Picture Draw(string grid) => Picture.Grid(grid).Outlined(Black);
}
