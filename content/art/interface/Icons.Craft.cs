/*
 * Holds one half of the shared icon set, as text grids with one character to a pixel. Each
 * property sends its grid through Draw, which adds a black outline one pixel wide on every side,
 * so a grid of 12 columns gives the full 14 pixels. Laugh goes through Face instead, where the
 * disc is computed and the grid supplies only the features. Nothing is stored: a picture is built
 * whenever its property is read, and callers stamp, pad or recolour the result.
 */
namespace Glimmerfold.Content;

/// <summary>The icons of a film's qualities and of the trades that make it, at most 14 pixels across.</summary>
public static partial class Icons
{
    /// <summary>
    /// Twelve columns by ten rows, or 14 by 12 once outlined. A thirteenth column would take it
    /// over the limit of 14.
    /// </summary>
    public static Picture Newspaper => Draw("""
        **********
        *========*;;
        *========*;:
        **********;:
        *BBBb*:::*;:
        *Bbbb*****;:
        *bbnn*:::*;:
        **********;:
        *::::::::*;:
        .;;;;;;;;;:
        """);

    public static Picture Star => Draw("""
        .....!Y
        .....!Y
        ....Y!Yy
        YYYYY!YYyyyy
        .YY!!YYYyyo
        ..YYYYYyyo
        ...YYYyyy
        ..YYYyyyyo
        ..Yyyooyyo
        .Yyo....ooo
        """);

    public static Picture Book => Draw("""
        .****..PPPp
        g*****qPPPPf
        g*:::*qP::Pf
        g*****qPPPPf
        g*:::*qP::Pf
        g*****qPPPPf
        g*:::*qP::Pf
        g****pqpPPpf
        ggggpprpffff
        ....ffr
        """);

    /// <summary>
    /// The outline fills empty pixels next to painted ones, so a gap of one cell between two rays
    /// turns wholly black. The rays stay apart that way, but a gap has to be three cells wide
    /// before anything shows through it.
    /// </summary>
    public static Picture Burst => Draw("""
        .....B...B
        .B..BBB.BB
        .BBBB**bbb
        ..BBb**bbbbb
        BBBbb**bbbn
        .BBbb**bbn
        ..Bbbbbbbnn
        .BBbb**bbnnn
        .B.bb**bn
        ...bn.nnn
        ...n....n
        """);

    /// <summary>
    /// Ten columns wide, so 12 with its outline: icons here share a limit and not a width, and code
    /// that lines them up should centre them or read their size.
    /// </summary>
    public static Picture Hero => Draw("""
        ...====+
        ...=-==+
        ...rrrre
        .==-=====+
        ..dKKKKKd
        ..K#KK#Kk
        ..KKKKKKk
        ...KDDDk
        ..BB*r*bb
        .BBBb*bbbn
        .Bbbbbbbnn
        """);

    /// <summary>
    /// Comes out as 14 by 14. The language button stamps it at column 3 of a balloon 20 wide, which
    /// leaves three columns on either side, so a change of width here puts it off centre there.
    /// </summary>
    public static Picture Globe => Draw("""
        ....BBGG
        ..BB*BGGgb
        .GGBBBBggbb
        .GGGBBbbbbb
        GGGggBbbGGgn
        BGgggbbbgggf
        BBggbbbbgggf
        BBbggbbbbgfn
        .bbggbbbbfn
        .bbbfbbbnnn
        ..bbbbnnnn
        ....nnnn
        """);

    public static Picture Bomb => Draw("""
        .........Y.R
        .......pp!Y
        ......p..R.Y
        ....sSs
        ..-----=
        .-;;---==
        -;*;---==+
        -;;----==+
        ------===+
        -----===++
        .======++
        ..==++++
        """);

    public static Picture BigHeart => Draw("""
        ..RRR..RRr
        .R**RRRRrrr
        R**RRRRrrrre
        R*RRRRrrrrre
        RRRRRrrrrrre
        .RRrrrrrrre
        ..rrrrrrre
        ...rrrrre
        ....rrre
        .....re
        """);

    /// <summary>
    /// Draw outlines only the outside of the whole shape. Where the two masks touch there is no
    /// empty pixel to fill, so the line between them has to be drawn in the grid, with # cells.
    /// </summary>
    public static Picture Masks => Draw("""
        ******;
        *#**#*;
        ******#TTTTt
        #****##T#T#t
        *####*#TTTTt
        .****;#TTTTt
        ..;;;#TT##Tt
        .....TT#TT#t
        ......TTTTt
        .......ttt
        """);

    // A row short of the parameter cell, so that it stands clear of the gear that the sheet puts under it, twelve units down.
    public static Picture Laugh => Face(13, Brass, """
        .#....#.
        #.#..#.#
        ........
        ########
        #******#
        .#rrrr#.
        ..####..
        """);

    public static Picture Notes => Draw("""
        .......MMMm
        ...MMMMMmmm
        ...Mmmmmv.m
        ...Mmv....m
        ...M......m
        ...M......m
        ...M....MMm
        .MMM...M*mm
        M*mm...Mmmv
        Mmmv....vv
        .vv
        """);

    /// <summary>
    /// The dots in the middle are a hole and not a colour, so whatever the gear is stamped on shows
    /// there.
    /// </summary>
    public static Picture Gear => Draw("""
        .....SS
        ..SS.SS.Ss
        .SS*SSSSSss
        ..SSSzzSss
        ..SSz..Sss
        SSSz....Sssz
        Sssz....Sszz
        ..SsS..Ssz
        ..sssSSssz
        .sssssssszz
        ..sz.sz.zz
        .....zz
        """);

    public static Picture Megaphone => Draw("""
        .........*R
        .......RR*rE
        ....RRRRR*rE
        ;;RRRRrrr*rE
        ::rrrrrrr;eE
        ::eeerrrr;eE
        ...=eeeee;eE
        ...=-..ee:eE
        ...=-....:e
        """);

    public static Picture Script => Draw("""
        ..........Rr
        ********.Yye
        *::::::*Yyo
        *******Yyo
        *:::::Yyo
        *****Kko;
        *::**#**;
        ********;
        *:::::**;
        ********;
        ;;;;;;;;;
        """);

    public static Picture Camera => Draw("""
        .SSs..SSs
        SS#ssSS#sz
        SsszzSsszz
        .szz..szz
        ---------..B
        -;;======+BB
        -=rr=====-Bb
        -========+bb
        =++++++++..n
        ...W.w
        ..W...w
        """);

    public static Picture Flame => Draw("""
        ....R
        ....RR
        ...RRr..R
        .R.Rrrr.Rr
        .RRrrYrrrr
        RRrrYYrrre
        RrrYYYYrre
        RrYY!!YYre
        rrY!**!Yre
        .rY!**!ye
        ..ryYYye
        """);

    /// <summary>
    /// The narrowest grid of the set, 8 columns, which makes it 10 by 13 with its outline.
    /// </summary>
    public static Picture Microphone => Draw("""
        ..SSSs
        .S*zSzs
        .SzSzsz
        .SSzszz
        YSzszszo
        YYyyyyyo
        Y.sszz.o
        .Yy..yo
        ...yo
        ...yo
        .YYyyoo
        """);

    public static Picture Scissors => Draw("""
        .*.......S
        .*S.....Ss
        ..*S...Ss
        ...*S.Ss
        ....*Ss
        ....SYs
        ...Rr.rr
        .RRr...rrr
        R..r...r..e
        R..e...r..e
        .re.....ee
        """);
}
