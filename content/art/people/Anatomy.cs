namespace Glimmerfold.Content;

/// <summary>
/// What everyone shares: the skull, expressions, limbs and the tools of the trade.
/// Arms are dyed sleeve and hand, legs thigh and shin.
/// </summary>
internal static class Anatomy
{
    public static readonly Garment Skull = new(Slot.Body, 2, 0, """
        ..89998888
        .8999888888
        899888888887
        888888888888
        888888888888
        888888888888
        887888888888
        787888888888
        .7888888887
        ..77888877
        """);

    public static readonly Garment Cheeks = new(Slot.Body, 5, 7, "22.....2");

    public static readonly Garment ShutEyes = new(Slot.Eyes, 6, 6, "##..##");

    public static readonly Garment MerryEyes = new(Slot.Eyes, 5, 5, ".##..##");

    public static readonly Garment SadEyes = new(Slot.Eyes, 6, 5, """
        .#...#
        ##..##
        B
        """);

    public static readonly Garment OpenMouth = new(Slot.Mouth, 8, 7, """
        EEE
        Err
        """);

    public static readonly Garment Pout = new(Slot.Mouth, 8, 8, "EE");

    public static readonly Garment ArmsDown = new(Slot.Body, 3, 10, """
        .3
        32.......2
        31.......1
        21.......1
        54.......4
        """);

    public static readonly Garment ArmsSwungOut = new(Slot.Body, 1, 10, """
        ...3
        ..32.......2
        .321.......21
        521.........15
        54...........4
        """);

    public static readonly Garment ArmsSwungIn = new(Slot.Body, 4, 10, """
        3
        321
        1321
        .1255
        ...54
        """);

    public static readonly Garment ArmsUp = new(Slot.Raised, -1, 5, """
        65..............65
        54..............54
        32..............21
        .32............21
        .322..........221
        ..3222......2221
        ....21......21
        """);

    public static readonly Garment ArmsWide = new(Slot.Raised, -1, 9, """
        65..............65
        5432..........2154
        ..3222......2221
        ....21......21
        """);

    public static readonly Garment HandsApart = new(Slot.Raised, 3, 10, """
        .3........65
        32...65..254
        3222254
        .111
        """);

    public static readonly Garment HandsTogether = new(Slot.Raised, 3, 10, """
        .3......65
        32.....554
        3222222
        .1111
        """);

    public static readonly Garment Waving = new(Slot.Raised, 3, 5, """
        ............65
        ............54
        ............21
        ...........221
        ..........221
        .3.......221
        32
        31
        21
        54
        """);

    public static readonly Garment Flourish = new(Slot.Raised, 1, 3, """
        ...............5
        ..............65
        ..............54
        .............221
        .............21
        ............221
        ...........221
        ..32.......21
        .321
        321
        .2255
        ...54
        """);

    public static readonly Garment Presenting = new(Slot.Raised, 3, 10, """
        .3..........65
        32.......22254
        31.......11
        21
        54
        """);

    public static readonly Garment HandToFace = new(Slot.Raised, 3, 9, """
        .........65
        .3.......54
        32.......21
        31.......1
        21
        54
        """);

    public static readonly Garment HandsToEyes = new(Slot.Raised, 2, 7, """
        ...........65
        ...........54
        ..........221
        .33......221
        32222...21
        .111
        """);

    public static readonly Garment Cranking = new(Slot.Raised, 3, 10, """
        .3
        32.......265
        3222265..154
        .111154
        """);

    public static readonly Garment HandsOnLap = new(Slot.Body, 3, 10, """
        .3
        32.......2
        321......1
        .2255....5
        ...54
        """);

    public static readonly Garment Standing = new(Slot.Body, 5, 15, """
        222221
        54.54
        DD.DDD
        """);

    public static readonly Garment Striding = new(Slot.Body, 3, 15, """
        ..222221
        D554..554
        DD.....DDD
        """);

    public static readonly Garment Passing = new(Slot.Body, 5, 15, """
        222221
        .D554
        ..DDD
        """);

    public static readonly Garment Astride = new(Slot.Body, 3, 15, """
        ..222221
        .54...54
        DDD...DDD
        """);

    public static readonly Garment Tucked = new(Slot.Body, 3, 15, """
        D52222214D
        DD......DD
        """);

    public static readonly Garment Seated = new(Slot.Body, 5, 15, """
        22222221
        ......54
        ......DDD
        """);

    public static readonly Garment Megaphone = new(Slot.Held, 11, 5, """
        ......r
        ....rrR*
        ..rRRRr*
        SRrrrrr*
        ..eerre*
        ....eeeS
        ......e
        """);

    public static readonly Garment Shout = new(Slot.Held, 21, 4, """
        Y
        .
        .
        YY
        .
        .
        Y
        """);

    public static readonly Garment FilmCamera = new(Slot.Held, 12, 0, """
        .sSs.sSs
        sS+SsS+Ss
        .szz.szz
        ..z...z
        .=---==+.+
        +=-YY==++B
        +==Yy==++b
        .======+.+
        ...ww
        ..WwWd
        ..W.w.d
        ..W.w.d
        .W..w.d
        .W..w..d
        .W..w..d
        W...w..d
        W...w..d
        W...w...d
        """);

    public static readonly Garment Spokes = new(Slot.Held, 13, 0, """
        .+...+
        .S...S
        .+...+
        """);

    public static readonly Garment HammerUp = new(Slot.Held, 12, 0, """
        .SSSsz
        .Sssz
        ...w
        ...w
        ...w
        """);

    public static readonly Garment HammerDown = new(Slot.Held, 15, 9, """
        ....Ss
        wwwwSs
        ....sz
        ....zz
        """);

    public static readonly Garment Plank = new(Slot.Held, -4, 10, """
        WWWWWWWWWWWWWWWWWWWWWWWw
        wwwwdwwwwwwwwwwwwwdwwwwd
        """);

    public static readonly Garment Snore = new(Slot.Held, 15, -4, """
        ...BBBB
        .....B
        ....B
        ...BBBB
        BBB
        .B
        BBB
        """);

    public static readonly Garment Perched = new(Slot.Body, 4, 15, """
        22222221
        .11..11
        """);
}
