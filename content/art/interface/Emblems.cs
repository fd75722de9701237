/*
 * Holds larger pictures as text grids, in which each character is one pixel and a dot leaves it
 * empty. Reading a property runs Draw, which turns its grid into a picture and puts a black
 * outline round it, so nothing is kept between reads. Team is the exception: it draws no grid but
 * stamps recoloured copies of Crew and Performer on a canvas measured to fit them, and therefore
 * depends on the size of both.
 */
namespace Glimmerfold.Content;

/// <summary>The pictures on the large buttons, about 24 pixels across and outlined.</summary>
public static class Emblems
{
    /// <summary>
    /// Rows may stop short on the right, but the leading dots are needed, as they set where a row
    /// begins. The 20 by 17 grid comes out as 22 by 19 with its outline.
    /// </summary>
    public static Picture Clapper => Draw("""
        ................**==
        ...........=***==**=
        ......***===***=
        .===***===*
        .*===*
        yY
        oy==***===***===***=
        .==***===***===***==
        .+++++++++++++++++++
        .-==================
        .-=****=;;;;;;;;;;==
        .-==================
        .-=;;;;;;;;;;;;;;;==
        .-========;=========
        .-=**=*===;==YYYY===
        .-========;=========
        .+++++++++++++++++++
        """);

    public static Picture Programme => Draw("""
        .....sSSSSs
        wWWWWSzzzzSWWWWw
        W***sSSSSSSs***w
        W**************d
        W*rr*========**d
        W*rr***********d
        W**************d
        W*yy*=========*d
        W*yy***********d
        W**************d
        W*tt*=======***d
        W*tt***********d
        W**************d
        W*mm*========*pd
        W*mm*********ppd
        W***********pppd
        wddddddddddddddd
        """);

    /// <summary>
    /// The added row brings the height to 19, from 16 rows of grid and 2 of outline, the same as
    /// Clapper.
    /// </summary>
    public static Picture Crown => Draw("""
        .........!Y
        .........Yy
        !Y.......Yy.......!Y
        Yy......YYyy......Yy
        .YY.....YYyy.....yy
        .YYY...YYYyyy...yyo
        .YYYY..Y!Yyyy..yyyo
        .Y!YYYYY!YYyyyyyyyo
        .Y!YYYYYYRrYyyyyyyo
        ..YYYYYYR*reyyyyyo
        ..YYYYYYrreeyyyyyo
        ..YYYYYYYeeyyyyyyo
        ..oooooooooooooooo
        ..!YtTYYYYYyyytTyo
        ..YYutYyyyyyyyutoo
        ..oooooooooooooooO
        """).Padded(0, 0, 0, 1);

    /// <summary>
    /// Thirteen rows, 2 of outline and 3 of padding make 18, so the letter ends up as large as
    /// Theater, 22 by 18.
    /// </summary>
    public static Picture Letter => Draw("""
        q******************q
        *q****************qp
        **q**************q*p
        ***q************q**p
        ****q**RR**rr**q***p
        *****qR*RrrrreqP***p
        ******RRrrrrre*****p
        *****qprrrrrepq****p
        ****q**prrrep**q***p
        ***q****prep****q**p
        **q******pp******q*p
        *q****************qp
        qppppppppppppppppppq
        """).Padded(0, 0, 0, 3);

    public static Picture DirectorsChair => Draw("""
        .W............w
        .WRRRRRRRRRRRRw
        .Wrrrrrrrrrrrrw
        .Wrr*****r**rrw
        .Wrrrrrrrrrrrrw
        .Weeeeeeeeeeeew
        .W............w
        WWWW........wwww
        .W............w
        .WRRRRRRRRRRRRw
        .Weeeeeeeeeeeew
        ..WW........ww
        ....WW....ww
        ......WWww
        ......wwWW
        ....ww....WW
        ..ww........WW
        .dd..........dd
        """);

    /// <summary>
    /// With its outline this is 14 by 17. Team puts it at column 18 of 32, where it just reaches
    /// the right edge, so a wider grid needs a wider canvas there.
    /// </summary>
    public static Picture Performer => Draw("""
        ...YYYYYY
        ..Y!!YYYYy
        .YY!YYYYYyy
        .YYYKKKYYyy
        .YYKKKKKKyy
        .YK#KKKK#Ky
        .YK#KKKK#Ky
        .YRKKKKKKRy
        YYYKKrrKKyyo
        YYy.KKKk.yyo
        ..KMMKKMMk
        .KKMMMMMmkk
        .K.MM*Mmm.k
        ...MMMmmm
        ..MMMMmmmv
        """);

    public static Picture Crew => Draw("""
        ...BBBBBb
        ..BB*Bbbbb
        ..BBBbbbbbn
        nnnnnnnnnnn
        ..dkkkkkkdd
        ..k#kkk#kkd
        ..k#kkk#kkk
        ..kkkkkkkj
        ...kkJJkj
        ....kkkj
        ..*Gg**gGp
        .**Gg**ggpp
        .k.GGgggg.j
        ...GgYYgf
        ...gggggf
        """);

    /// <summary>
    /// The order of recolouring matters: blue turns red before green turns blue, or the green parts
    /// would end up red as well. Crew is 13 by 17 with its outline, so the copy at 9, 3 ends
    /// exactly on the bottom row of the canvas. It is stamped last and stands in front of the other
    /// two.
    /// </summary>
    public static Picture Team => new Picture(32, 20)
        .Stamp(Crew.Recoloured(Blue, Red).Recoloured(Green, Blue), 0, 0)
        .Stamp(Performer.Recoloured(Brass, Wood).Recoloured(Plum, Teal), 18, 0)
        .Stamp(Crew, 9, 3);

    public static Picture Theater => Draw("""
        .........YY
        .......PPYYPp
        ....PPPPPPPPPPpp
        ..PPPPPPPPPPPPPPpp
        ..PPPPPPPPPPPPPPpp
        RRRRRRRRRRRRRRRRRRRr
        r!r!r!r!r!!r!r!r!r!e
        r******************e
        r*==*===*=*===*==**e
        r!r!r!r!r!!r!r!r!r!e
        ..qqqqqqqqqqqqqqqq
        ..PMMPPVYYYYVPPTTp
        ..PmmPPVYOYOVPPttp
        ..PmvPPVYYYYVPPtup
        ..PPPPPVyyyyVPPPPp
        ..sssssrrrrrrsssss
        """);

    public static Picture House => Draw("""
        .........RR...ss
        .......RRrrre.Sz
        .....RRrrerrreez
        ...RRrrerrrerrree
        .RRrrerrrerrrerrree
        eeeeeeeeeeeeeeeeeeeE
        ..qqqqqqqqqqqqqqqq
        ..PPPPPPPPPPPPPPPp
        ..PnnnnnPPPDDDDDPp
        ..PnB*BnPPPDWWwDPp
        ..Pn*BBnPPPDWwwDPp
        ..PnnnnnPPPDWwYDPp
        ..PqqqqqPPPDWwwDPp
        ..sssssssssDwwdDsz
        """);

    /// <summary>
    /// The outline is added outside the grid, one pixel on each side, so a grid needs no empty
    /// margin of its own.
    /// </summary>
    private static Picture Draw(string grid) => Picture.Grid(grid).Outlined(Black);
}
