/*
 * Draws facial features as small character grids, placed on a head grid by the two numbers before
 * the art: column, then row, counted downwards. A dot leaves its cell empty, and the raw string
 * drops the closing quotes' indentation, so leading dots alone set where a row begins. The pieces
 * agree on fixed places: PlainEyes has the eyes at columns 6-7 and 10-11 from row 5, and Smile has
 * the mouth at row 8. Move one piece and those drawn to fit round it no longer line up.
 */
namespace Glimmerfold.Content;

/// <summary>Eyes, mouths, whiskers and what is worn on the nose.</summary>
internal static partial class Wardrobe
{
    public static readonly Garment PlainEyes = new(Slot.Eyes, 6, 5, """
        *#..*#
        9#..9#
        """);

    /// <summary>
    /// Starts one row above PlainEyes to make room for the lash line, so *#..*# still falls on row
    /// 5.
    /// </summary>
    public static readonly Garment Lashes = new(Slot.Eyes, 6, 4, """
        ##..##
        *#..*#
        *=..*=
        """);

    public static readonly Garment Stern = new(Slot.Eyes, 5, 4, """
        .11...11
        .*#1.1#*
        ..#...#
        """);

    public static readonly Garment Sleepy = new(Slot.Eyes, 6, 5, """
        77..77
        *#..*#
        """);

    public static readonly Garment Serene = new(Slot.Eyes, 6, 6, "##..##");

    public static readonly Garment Glowing = new(Slot.Eyes, 6, 5, """
        *B..*B
        bb..bb
        """);

    public static readonly Garment Saucers = new(Slot.Eyes, 5, 4, """
        ##....##
        #*#..#*#
        .##..##
        """);

    public static readonly Garment Smile = new(Slot.Mouth, 8, 8, "EE");

    public static readonly Garment Lips = new(Slot.Mouth, 8, 8, "ee");

    public static readonly Garment Grin = new(Slot.Mouth, 7, 8, "E***E");

    public static readonly Garment Fangs = new(Slot.Mouth, 7, 8, """
        EEEE
        *..*
        """);

    public static readonly Garment Freckles = new(Slot.Whiskers, 5, 7, "7.7..7.7");

    public static readonly Garment Stubble = new(Slot.Whiskers, 5, 8, """
        77.....77
        .777777
        """);

    public static readonly Garment Soot = new(Slot.Whiskers, 5, 7, """
        77.....7
        .7
        """);

    /// <summary>
    /// Marked Glasses although it covers the nose. Its lowest cell, column 9 of row 8, is also
    /// filled by Grin, and BalloonSeller wears both, so the order of painting decides which shows.
    /// </summary>
    public static readonly Garment RedNose = new(Slot.Glasses, 8, 6, """
        .R
        Rre
        .e
        """);

    public static readonly Garment Moustache = new(Slot.Whiskers, 7, 8, "22221");

    public static readonly Garment PencilMoustache = new(Slot.Whiskers, 7, 8, "11.11");

    public static readonly Garment Walrus = new(Slot.Whiskers, 6, 7, """
        ...7
        .332221
        32.1.21
        """);

    public static readonly Garment Handlebar = new(Slot.Whiskers, 5, 7, """
        2...7...2
        .2221221
        """);

    public static readonly Garment Goatee = new(Slot.Whiskers, 7, 8, """
        22E21
        .221
        ..1
        """);

    public static readonly Garment ChinTuft = new(Slot.Whiskers, 8, 9, """
        .21
        .21
        .1
        """);

    public static readonly Garment ShortBeard = new(Slot.Whiskers, 4, 6, """
        2
        22.......1
        .2222EE221
        ..2222211
        """);

    /// <summary>
    /// The mouth, E, sits at row 9 here because row 8 is solid moustache; ShortBeard keeps its
    /// mouth at row 8.
    /// </summary>
    public static readonly Garment Beard = new(Slot.Whiskers, 4, 6, """
        2
        22...7...1
        2323322221
        .2322E221
        ..222211
        ...211
        """);

    public static readonly Garment LongBeard = new(Slot.Whiskers, 4, 6, """
        2
        22...7...1
        2323322221
        .2322E221
        ..232221
        ..123221
        ...1221
        ...121
        ....1
        """);

    /// <summary>
    /// Brows, moustache and beard in one piece. The lone dot holds row 6 open; without it the
    /// moustache would climb from row 8 to row 7.
    /// </summary>
    public static readonly Garment Wisps = new(Slot.Whiskers, 5, 4, """
        333..333
        3.......3
        .
        ....7
        ..33222
        ..3.32.2
        ....32
        ....32
        ....2
        """);

    /// <summary>
    /// The gap in the last row spans columns 7 to 11 of row 8, just the five cells that Grin or
    /// Moustache fills.
    /// </summary>
    public static readonly Garment MuttonChops = new(Slot.Whiskers, 3, 5, """
        .2
        322.......2
        3222.....22
        .221.....21
        """);

    /// <summary>
    /// Draws the eyes as well as the frame: from column 3, the *# pairs land on columns 6-7 and
    /// 10-11 of row 5, as in PlainEyes.
    /// </summary>
    public static readonly Garment Spectacles = new(Slot.Glasses, 3, 4, """
        ...22..22
        112*#22*#2
        ..2B#..B#2
        ...11..11
        """);

    public static readonly Garment SquareGlasses = new(Slot.Glasses, 3, 4, """
        ..2222.222
        112*#22*#2
        ..2B#..B#2
        """);

    public static readonly Garment ThickGlasses = new(Slot.Glasses, 4, 3, """
        ..222.222
        .2BBB2BBB2
        12B*#2B*#2
        .2BB#2BB#2
        ..111.111
        """);

    public static readonly Garment CatEyes = new(Slot.Glasses, 4, 3, """
        .2.......2
        .2222.2222
        12*#..*#2
        ..B#..B#
        """);

    public static readonly Garment Shades = new(Slot.Glasses, 3, 5, """
        ++232++32+
        ..121..21
        """);

    public static readonly Garment NarrowShades = new(Slot.Glasses, 3, 5, "++#-####-#");

    public static readonly Garment Visor = new(Slot.Glasses, 3, 5, """
        11233*33221
        ..22222221
        """);

    public static readonly Garment Goggles = new(Slot.Glasses, 2, 4, """
        ....22..22
        1112*G22*G2
        1112Gg22Gg2
        ....11..11
        """);

    /// <summary>
    /// Redraws only the eye at columns 10-11, leaving the other to the Eyes slot.
    /// </summary>
    public static readonly Garment Monocle = new(Slot.Glasses, 9, 4, """
        .oo
        o*#o
        oB#o
        .ooy
        ...y
        """);

    public static readonly Garment Loupe = new(Slot.Glasses, 9, 4, """
        .++
        +zsS+
        +zzB+
        .++
        """);

    public static readonly Garment EyePatch = new(Slot.Glasses, 4, 3, """
        ++
        ..++++++
        ......+++
        ......++
        """);

    /// <summary>
    /// The dots at columns 6-7 and 10-11 are eye holes, so unlike Spectacles it shows whatever eyes
    /// lie beneath.
    /// </summary>
    public static readonly Garment EyeMask = new(Slot.Glasses, 2, 4, """
        ...222222221
        1112..22..21
        ...2..11..1
        """);
}
