namespace Glimmerfold.Content;

/// <summary>Eyes, mouths, whiskers and what is worn on the nose.</summary>
internal static partial class Wardrobe
{
    public static readonly Garment PlainEyes = new(Slot.Eyes, 6, 5, """
        *#..*#
        9#..9#
        """);

    public static readonly Garment Lashes = new(Slot.Eyes, 5, 5, """
        .##..##.
        .*#..*#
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

    public static readonly Garment Stubble = new(Slot.Whiskers, 5, 7, """
        7
        77.7..77
        .777777
        """);

    public static readonly Garment Soot = new(Slot.Whiskers, 5, 4, """
        .......-
        .
        .
        --....-
        .-
        """);

    public static readonly Garment RedNose = new(Slot.Glasses, 8, 6, """
        .R
        Rre
        .e
        """);

    public static readonly Garment Moustache = new(Slot.Whiskers, 7, 7, "2221");

    public static readonly Garment PencilMoustache = new(Slot.Whiskers, 7, 7, "11.11");

    public static readonly Garment Walrus = new(Slot.Whiskers, 6, 7, """
        .33222
        3221221
        2.....1
        """);

    public static readonly Garment Handlebar = new(Slot.Whiskers, 5, 6, """
        2.......2
        .222.221
        """);

    public static readonly Garment Goatee = new(Slot.Whiskers, 7, 7, """
        2221
        .
        .221
        .21
        """);

    public static readonly Garment ChinTuft = new(Slot.Whiskers, 8, 9, """
        221
        .21
        .1
        """);

    public static readonly Garment ShortBeard = new(Slot.Whiskers, 4, 6, """
        2
        22.2222.21
        .222..2221
        ..2222211
        """);

    public static readonly Garment Beard = new(Slot.Whiskers, 4, 6, """
        2
        22.3322.21
        2322..2221
        .23222221
        ..222211
        ...211
        """);

    public static readonly Garment LongBeard = new(Slot.Whiskers, 4, 6, """
        2
        22.3322.21
        2322..2221
        .23222221
        ..232221
        ..23221
        ...2221
        ...221
        ....1
        """);

    public static readonly Garment Wisps = new(Slot.Whiskers, 5, 4, """
        333..333
        3......3
        .
        ..3322
        ..3..2
        ..2322
        ...32
        ...32
        ...2
        """);

    public static readonly Garment MuttonChops = new(Slot.Whiskers, 3, 5, """
        .2
        322.......2
        3222.....22
        .221.....21
        """);

    public static readonly Garment Spectacles = new(Slot.Glasses, 4, 4, """
        ..22..22
        12..22..2
        .2..1...1
        ..11..11
        """);

    public static readonly Garment SquareGlasses = new(Slot.Glasses, 4, 4, """
        .22222222
        12..22..2
        .2...1..1
        .111..111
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
        12..22..2
        ..11..11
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

    public static readonly Garment Monocle = new(Slot.Glasses, 9, 4, """
        .YY
        Y..y
        y..y
        .yyy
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

    public static readonly Garment EyeMask = new(Slot.Glasses, 2, 4, """
        ...222222221
        1112..22..21
        ...2..11..1
        """);
}
