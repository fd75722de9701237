/*
 * Places headgear on the same head grid as the hair and faces, where eyes begin around row 5.
 * Crowns rise into negative rows, and a start row plus the number of rows, less one, gives the
 * lowest row: TopHat's nine from -6 end at 2. Digits 1 to 3 take a garment's first colour and 4 to
 * 6 its second, which is why the two-colour hats the clerks wear hold 4s or 5s and the one-colour
 * Pillbox holds neither. Headgear that wraps the head passes HoodBack as its Back, and ornaments
 * are marked Trim, so they stay apart from the Hat slot.
 */
namespace Glimmerfold.Content;

/// <summary>Hats, helmets and hoods, and the ornaments worn in the hair.</summary>
internal static partial class Wardrobe
{
    /// <summary>
    /// The lone 2s at either end of the band row, columns -1 and 16, are the brim's upturned tips,
    /// one row above the brim itself.
    /// </summary>
    public static readonly Garment Stetson = new(Slot.Hat, -1, -4, """
        ......232.222
        .....23322221
        .....23222221
        2....44444444....2
        232..55555554..221
        .2333322222222221
        ..11111111111111
        """);

    public static readonly Garment Fedora = new(Slot.Hat, 0, -3, """
        .....232.22
        ....23322221
        ....23222221
        ...4555555544
        .233322222222221
        ..1111111111111
        """);

    public static readonly Garment Trilby = new(Slot.Hat, 0, -3, """
        .....232.22
        ....2P322221
        ....2P222221
        ..245555555542
        ..1222222222221
        """);

    public static readonly Garment PorkPie = new(Slot.Hat, 0, -2, """
        ....33333222
        ....23222221
        ....55555544
        .23333222222221
        ..111111111111
        """);

    /// <summary>
    /// The shadow row is broken over columns 5 to 12, so the hair or brow at row 2 shows under the
    /// brim instead of a dark bar.
    /// </summary>
    public static readonly Garment WideHat = new(Slot.Hat, -2, -3, """
        .......233222
        ......23322221
        ......55555544
        ..2333322222222222
        23322222222222222221
        .111111........1111
        """);

    /// <summary>
    /// Wide enough to hide the top of a full style. Flick, which Gardener wears with it, spans
    /// columns 3-12 at row 0 and 2-13 at row 1; the hat covers 1-14 and -1 to 16 there, so Flick
    /// first shows at row 2. The spaced cells in the last row are loose straw.
    /// </summary>
    public static readonly Garment StrawHat = new(Slot.Hat, -2, -3, """
        .......232322
        ......23232221
        ......55555544
        ...23232323222222
        .232323222221212121
        2.1.1............1.1
        """);

    public static readonly Garment Boater = new(Slot.Hat, 0, -2, """
        ....33333332
        ....55555554
        ....55555544
        3333333222222221
        ..111111111111
        """);

    /// <summary>
    /// The brim curls up at both ends, beside the band; the dots between leave a cell open on each
    /// side at row 0.
    /// </summary>
    public static readonly Garment TopHat = new(Slot.Hat, 0, -6, """
        ....33333222
        ....23222211
        ....23222211
        ....23222211
        ....23222211
        ....55555544
        .23.55555544.21
        ..233222222221
        ...1111111111
        """);

    /// <summary>
    /// The brim tips at columns 2 and 13 stand clear of the band, so what lies beneath, such as
    /// Barker's Crop, can show at columns 3 and 12 of row 1.
    /// </summary>
    public static readonly Garment Bowler = new(Slot.Hat, 0, -3, """
        ......2222
        .....233221
        ....23322221
        ....23222211
        ..2.44444444.2
        ..233222222221
        """);

    public static readonly Garment FlatCap = new(Slot.Hat, 0, -2, """
        ....2333222
        ..23332322222
        .2332222222221
        .22222222211111
        .111111112333222
        """);

    /// <summary>
    /// Matched to Crop, which Doorman and Lifeguard wear under it. Crop's rows -1 to 2 lie within
    /// the cap's columns, 2-13 at row 1 for instance, so only the side hair from row 3 down is
    /// left. Narrow a cap row and hair breaks through the cloth.
    /// </summary>
    public static readonly Garment Cap = new(Slot.Hat, 0, -2, """
        .....233222
        ...2333222522
        ..233222255521
        ..222222222221
        ..11111114555555
        """);

    /// <summary>
    /// The peak runs out to the left, starting at column -1, where Cap's reaches column 15 on the
    /// right.
    /// </summary>
    public static readonly Garment BackwardCap = new(Slot.Hat, -1, -2, """
        ......233222
        ....2333222222
        ...233222222221
        ...222222211221
        2332211111..111
        """);

    /// <summary>
    /// The peak is drawn in + and =, not digits, so it stands outside the cap's two colours, as do
    /// the Y and y of the badge.
    /// </summary>
    public static readonly Garment PeakedCap = new(Slot.Hat, 0, -2, """
        ...23333332222
        ..2332222YY2221
        ...222222yy221
        ...44444444444
        ........++====+
        """);

    /// <summary>
    /// Stripes come from alternating the two colours cell by cell. A row starts with 2 at its own
    /// left end, so the stripes shift where the start moves a column, from 4 to 3 to 2, and line up
    /// in the last two crown rows, which start together.
    /// </summary>
    public static readonly Garment RailCap = new(Slot.Hat, 0, -3, """
        ....25252525
        ...2525252525
        ..252525252521
        ..252525252521
        ..111111111111
        .........222222
        """);

    public static readonly Garment PropellerCap = new(Slot.Hat, 0, -5, """
        ....rrr.YYY
        .......s
        .....233552
        ...2332555222
        ..233225552221
        ..222225552221
        ..11111444111rrr
        """);

    public static readonly Garment Beret = new(Slot.Hat, 0, -3, """
        .......1
        ...23333222
        .2333222222221
        23222222222211
        .11111111111
        """);

    /// <summary>
    /// The turned-up band and bobble are in the second colour, and the alternating 5s and 6s or 4s
    /// make the ribbing.
    /// </summary>
    public static readonly Garment Beanie = new(Slot.Hat, 0, -4, """
        ......55
        ......54
        .....233222
        ...2332322221
        ..232323222121
        ..565656545454
        ..555555444444
        """);

    public static readonly Garment PaperCap = new(Slot.Hat, 0, -2, """
        ......33332
        ....333222221
        ...3222222221
        ...5555555544
        """);

    public static readonly Garment SailorCap = new(Slot.Hat, 0, -2, """
        .....333322
        ..3..222221..2
        ..333322222221
        ...2222222211
        ...4444444444
        """);

    /// <summary>
    /// The 5s form a cross centred on column 8, so the second colour is the emblem's.
    /// </summary>
    public static readonly Garment NurseCap = new(Slot.Hat, 0, -3, """
        ....33333332
        ....32225221
        ....22255521
        .....222521
        """);

    public static readonly Garment Toque = new(Slot.Hat, 0, -6, """
        ....332.332
        ..33332333221
        ..32222322221
        ...122212211
        ....32322121
        ....32322121
        ...3333222221
        ...2222222111
        """);

    /// <summary>
    /// Ends at row 0 and starts at column 5, so unlike Cap it perches on the hair and leaves Crop
    /// visible around it.
    /// </summary>
    public static readonly Garment Pillbox = new(Slot.Hat, 0, -3, """
        ......33322
        .....2322Y21
        .....2222221
        .....1111111
        """);

    public static readonly Garment Fez = new(Slot.Hat, 0, -4, """
        .....y33221
        ....y232221
        ...y.232221
        ...Y2322221
        ....23222211
        ....11111111
        """);

    /// <summary>
    /// The two patterned rows start on opposite colours, 3 then 5, which turns the stripes into a
    /// check.
    /// </summary>
    public static readonly Garment Kufi = new(Slot.Hat, 0, -2, """
        ....33333222
        ...3525252521
        ...5252525251
        ..222222222111
        """);

    /// <summary>
    /// The last three rows are an ear flap on the left side only, reaching row 4 beside the eyes
    /// without crossing them.
    /// </summary>
    public static readonly Garment FurHat = new(Slot.Hat, 0, -4, """
        ...2323232322
        ..233232222221
        ..232222212221
        .23232323232221
        .22222122212121
        .12121111111111
        .221
        .221
        .121
        """);

    public static readonly Garment BucketHat = new(Slot.Hat, 0, -2, """
        ....23333222
        ....23222221
        ...4555555444
        ..233322222221
        .23211111111221
        .11...........1
        """);

    public static readonly Garment BushHat = new(Slot.Hat, 0, -4, """
        ....G...g
        ...gGf.gG.G
        ....2g3f22gf
        ....2f22g221
        ...4455554444
        233322222222221
        .11..........111
        """);

    public static readonly Garment AlpineHat = new(Slot.Hat, 0, -5, """
        ..r
        ..Rr
        ...Rr.232
        ....r233221
        ....23322221
        ..2.55555544
        ..2332222222221
        """);

    public static readonly Garment PithHelmet = new(Slot.Hat, 0, -3, """
        .......32
        .....333222
        ...3332222221
        ...3222222211
        ..455555554444
        .333322222222221
        221...........11
        """);

    /// <summary>
    /// The brim lengthens at the back of the neck: the final two rows continue it down the left
    /// edge to row 4.
    /// </summary>
    public static readonly Garment Souwester = new(Slot.Hat, 0, -2, """
        .....233222
        ...2333222221
        ..233222222221
        .233333222222221
        232211111111111
        221
        21
        """);

    public static readonly Garment FloweredHat = new(Slot.Hat, 0, -3, """
        .....M.Y.M
        ....MmgyMmg
        ....2322g221
        ..2.55555544.2
        .23332222222221
        ..111......111
        """);

    public static readonly Garment PictureHat = new(Slot.Hat, -2, -5, """
        .....66
        ....6655.65
        ...6552336554
        ....5233225421
        ..2..255555441..22
        23333332222222222221
        .112222111111112211
        ...11
        """);

    public static readonly Garment Bonnet = new(Slot.Hat, 0, -2, """
        ......233332
        ....233222332
        ..23522111112
        .2352211.....2
        .22521........2
        .22521
        ..1521
        ...51
        ....5
        ....55
        """);

    public static readonly Garment Custodian = new(Slot.Hat, 0, -5, """
        .......S
        ......2322
        .....233221
        ....2332Y221
        ....232YYy21
        ...22222y2211
        ...2222222211
        ..1111111111111
        """);

    public static readonly Garment FireHelmet = new(Slot.Hat, 0, -3, """
        ......2332
        ....23322YY2
        ...233222Yy21
        ...232222yy21
        .233222222222221
        2321111111111
        11
        """);

    public static readonly Garment HardHat = new(Slot.Hat, 0, -2, """
        .....233322
        ...2333232221
        ..233222322221
        ..222222222211
        .133333222222222
        """);

    /// <summary>
    /// Starts at column -1 so the left horn can stand outside the helmet; the dots between carry
    /// the other out to column 16. Horns are letters and keep out of the digits used for the metal
    /// and band.
    /// </summary>
    public static readonly Garment HornedHelmet = new(Slot.Hat, -1, -4, """
        .*..............*
        *P..............Pp
        *P....233222....Pp
        .Pp.2333222221.Pp
        ..pp33222222211p
        ...222222222211
        ...556555555444
        """);

    public static readonly Garment WingedHelmet = new(Slot.Hat, -1, -4, """
        *................*
        **..............*S
        S**...233222...**S
        .S**2333222221**S
        ..S*3322222221*S
        ...556555555444
        """);

    /// <summary>
    /// The face opening runs from row 3 to row 7, between columns 5 and 13, with the raised visor
    /// above it. The chin guard fills row 8, the mouth row, so a Smile would be covered while the
    /// eyes stay in view. It ends at row 9, level with HoodBack.
    /// </summary>
    public static readonly Garment KnightHelmet = new(Slot.Hat, 0, -5, """
        ...5665
        ..556554
        .54..455
        .4...233222
        ...2333222221
        ..233322222221
        ..2332z2z2z2z21
        ..2Y21111111111
        ..2221
        ..2221.......1
        ..2221.......1
        ..2221.......1
        ..22221.....21
        ...2222222221
        ....11111111
        """, Back: HoodBack);

    /// <summary>
    /// The goggles are part of the cap, pushed up to rows 0-3, and so leave the eyes free for
    /// another garment.
    /// </summary>
    public static readonly Garment AviatorCap = new(Slot.Hat, 0, -1, """
        .....233222
        ...2333yyy2yyy
        ..2332yB*yyB*y
        ..DDDDybByybBy
        ..2221.yy..yy
        ..221
        ..221
        ..2221
        ..1221
        ...11
        """, Back: HoodBack);

    public static readonly Garment Tricorn = new(Slot.Hat, -1, -3, """
        ........552
        .5....5522255...5
        .255552222*225552
        .232222222*222221
        ..22222222222221
        ...111111111111
        """);

    public static readonly Garment WitchHat = new(Slot.Hat, -1, -7, """
        ....222
        ...2.232
        ......2321
        ......23221
        .....2325221
        .....23222221
        ....2555565551
        233333222222222221
        ..11111111111111
        """);

    public static readonly Garment WizardHat = new(Slot.Hat, 0, -7, """
        ..........22
        ........2321.Y
        .......2321
        ......23Y21
        .....2322221
        ....232222Y21
        ...23Y2222221
        ..232222222211
        .23333222222221
        """);

    public static readonly Garment Turban = new(Slot.Hat, 0, -4, """
        .........5
        .....2332652
        ...23332252322
        ..2332211Y13221
        .233211223y22221
        .221123322112211
        .122332211..111
        ..1111
        """);

    public static readonly Garment Headcloth = new(Slot.Hat, 0, -1, """
        .....333222
        ...3333222221
        ..554554554554
        .33222222222221
        .3222111111121
        .3221........21
        .3221........21
        .3221........21
        32221........21
        32221........1
        .2211
        ..11
        """, Back: HoodBack);

    /// <summary>
    /// Passes ShortBack, not HoodBack, as Bandanna does: the front leaves the lower head open, so
    /// the fuller hood shape is not used.
    /// </summary>
    public static readonly Garment Headscarf = new(Slot.Hat, 0, -2, """
        ..........2.32
        .....233222121
        ...233522252
        ..235222522221
        .22222211111
        .25221
        .1221
        ..11
        """, Back: ShortBack);

    public static readonly Garment Bandanna = new(Slot.Hat, -1, -1, """
        ......233222
        ....2335222522
        ...235222522221
        .2.222222222221
        232211111111111
        .21
        21
        """, Back: ShortBack);

    /// <summary>
    /// Below the brow the lappets switch between 5s and 2s row by row, so adding or removing a
    /// single row breaks the stripe.
    /// </summary>
    public static readonly Garment Nemes = new(Slot.Hat, 0, -2, """
        .........Y
        .....2222y2
        ...555555Y555
        ..222222222221
        .55566666666554
        .2221........21
        55554........554
        22221........221
        55554........554
        22221........221
        .5554........54
        ..221.......221
        ..554.......54
        """, Back: HoodBack);

    public static readonly Garment Veil = new(Slot.Hat, 0, -2, """
        ......2332
        ....23332222
        ..233222222221
        .2322yyyyyyyy21
        .2221.Y.Y.Y.Y21
        .2221........21
        .2221........21
        23221........21
        23221........221
        22221........221
        22121........21
        y.y.y........y
        """, Back: HoodBack);

    /// <summary>
    /// The 5s trace a lining round the opening. At rows 3 to 5 the gap is columns 5-12, one wider
    /// on each side than the eyes.
    /// </summary>
    public static readonly Garment Hood = new(Slot.Hat, 0, -2, """
        .....23322
        ...23332222
        ..23322222222
        ..232255555552
        .23225......551
        .2225........51
        .2225........51
        .2225........51
        22225........51
        212215......51
        ..12215....51
        ...1111
        """, Back: HoodBack);

    /// <summary>
    /// Leaves only a slit, rows 4 to 6, for the eyes, and closes again at row 7 over the mouth. The
    /// 5s are a headband at row 2 with its loose ends trailing at the left.
    /// </summary>
    public static readonly Garment NinjaHood = new(Slot.Hat, -1, -1, """
        ......222222
        ....2333322222
        .5.233222222221
        555555555555554
        .5.222222222221
        5..2221
        ...2221
        ...2221
        ...222222222221
        ....2221122221
        .....11111111
        """, Back: HoodBack);

    /// <summary>
    /// At rows 4 and 5 the dots fall on columns 6-7 and 10-11, which are the eye columns, and the
    /// 22 between them covers the bridge of the nose.
    /// </summary>
    public static readonly Garment Cowl = new(Slot.Hat, 0, -4, """
        .........55
        ........55
        .......5555
        .....222.552
        ...2333225222
        ..233222222221
        ..232222222221
        ..222222222221
        ..2222..22..21
        ..2222..22..21
        ..2221
        ...11
        """, Back: HoodBack);

    /// <summary>
    /// Holes are cut to the face grid: columns 6-7 and 10-11 at rows 5 and 6 for the eyes, and 7-9
    /// at row 8 for the mouth. Smile fits at 8-9, but Grin reaches column 11 and would lose its
    /// right end.
    /// </summary>
    public static readonly Garment WrestlerMask = new(Slot.Hat, 0, -1, """
        .....222522
        ...2333555222
        ..233222522221
        ..235222522251
        ..225552225551
        ..222555255551
        ..2225..55..51
        ..2225..55..51
        ..222255225521
        ...2225...521
        ....1115551
        """, Back: HoodBack);

    /// <summary>
    /// Has two faces: the monster's *# eyes are at row -2, in the same columns as PlainEyes, and
    /// the wearer looks out between the teeth at rows 1 and 6. The jaw below covers the mouth row.
    /// </summary>
    public static readonly Garment MonsterHood = new(Slot.Hat, 0, -5, """
        ....Y......Y
        ....Yy....Yy
        ..5.23333222
        ..5233*#22*#2
        .5233222222222
        ..2322222222121
        5523*.*.*.*.*21
        .2221........21
        5222.........21
        .222.........21
        .222.........21
        .1221*......*1
        ..1122*2*2*21
        ....1111111
        """, Back: HoodBack);

    /// <summary>
    /// Replaces the wearer's face instead of framing it. Its own eyes are at rows 4 and 5, and the
    /// muzzle fills the cells of the human eyes and mouth, down to row 8.
    /// </summary>
    public static readonly Garment WolfHead = new(Slot.Hat, 0, -4, """
        ...2.......2
        ...22.....22
        ..2m22...2m2
        ..2m23332222
        ..233322222221
        .2332222222221
        ..222222222221
        .2222112221121
        22222.Y#22Y#21
        .22222Y#2333333#
        2222222233333332
        .122222223*1*1
        ..1.11122222
        """, Back: HoodBack);

    /// <summary>
    /// Solid across the face, with the T lights set in the eye columns, 6-7 and 10-11, at rows 4
    /// and 5, and a grille at row 7.
    /// </summary>
    public static readonly Garment RobotHead = new(Slot.Hat, 0, -5, """
        .......r
        .......s
        .......s
        .......z
        ..333333333332
        ..322222222221
        ..3z22222222z1
        ..322222222221
        .5322++++++++15
        55322+TT++TT+15
        55322+Tt++Tt+15
        .4322++++++++14
        ..32222*z*z*21
        ..3z22222222z1
        ..211111111111
        """, Back: HoodBack);

    /// <summary>
    /// The glass is only an outline of B with a few * glints; its inside is dots, so the face
    /// remains visible. At its widest the clear space is columns 3 to 13.
    /// </summary>
    public static readonly Garment SpaceHelmet = new(Slot.Hat, -1, -3, """
        ......333322
        ....3333222222
        ...332BBBBBB222
        ..332B*......B21
        .332B*........B21
        .32B...........B1
        .32B...........B1
        552B...........B1
        554B...........B1
        .22B...........B1
        .221B.........B21
        ..221B.......B21
        ...555555555544
        """, Back: HoodBack);

    public static readonly Garment CoilHelmet = new(Slot.Hat, 0, -6, """
        .....B.*.B
        .......T
        ......oYo
        .......z
        .....oYYyo
        .......z
        ....23332221
        ...2332r2g221
        ..111111111111
        """);

    /// <summary>
    /// Drawn flipped up: the window sits at row -2 and the lowest row is 2, so the face is
    /// uncovered.
    /// </summary>
    public static readonly Garment WeldingMask = new(Slot.Hat, 0, -4, """
        .....23333222
        ....232++++221
        ....232+BB+221
        ....2322222221
        ...D2222222211
        ..DD111111111
        """);

    /// <summary>
    /// Trim, not Hat, and it ends at row 0, so the hair below that stays in view.
    /// </summary>
    public static readonly Garment Crown = new(Slot.Trim, 0, -4, """
        ...3..3..3..2
        ...32.32.32.2
        ...3232222222
        ...32r22b22r1
        ...2222222111
        """);

    public static readonly Garment Coronet = new(Slot.Trim, 0, -3, """
        .....3.3.3
        .....32r21
        .....22211
        """);

    public static readonly Garment Tiara = new(Slot.Trim, 0, -3, """
        .........*
        ......3.353.3
        .....32322232
        """);

    public static readonly Garment StarTiara = new(Slot.Trim, 0, -5, """
        .........3
        .......33*32
        ........332
        .....3.32.22.2
        ....32.......2
        """);

    /// <summary>
    /// The band is the last row, at row 2 across columns 1-14. Sweatband and FeatherBand share that
    /// line, so their bands sit alike whatever rises above them.
    /// </summary>
    public static readonly Garment CobraBand = new(Slot.Trim, 0, -2, """
        .........32
        .........2r
        .........2
        .........2
        .33332222b22221
        """);

    public static readonly Garment Hairband = new(Slot.Trim, 0, -1, """
        .........32
        ......3322
        ....322
        ...22
        ...21
        ...1
        """);

    public static readonly Garment Sweatband = new(Slot.Trim, 0, 2, """
        .23333222222221
        ..222222222111
        """);

    public static readonly Garment FeatherBand = new(Slot.Trim, 0, -5, """
        .56
        .566
        ..56
        ..556
        ...55
        ...45
        ....4
        .233*3222222221
        """);

    /// <summary>
    /// The peak juts right to column 15 at row 3, and only its tip, at columns 14-15, drops to row
    /// 4.
    /// </summary>
    public static readonly Garment Eyeshade = new(Slot.Trim, 0, 2, """
        ..111111122222
        .......233333222
        ..............21
        """);

    public static readonly Garment BigBow = new(Slot.Trim, 0, -4, """
        ...33....32
        ...323..3221
        ...222112221
        ...221..1211
        """);

    public static readonly Garment Flower = new(Slot.Trim, 0, 0, """
        ..3.2
        .33221
        .22Y21
        .f221
        ..f1
        """);

    public static readonly Garment Starfish = new(Slot.Trim, 0, -1, """
        ...3
        .33221
        ..221
        .2..1
        """);

    public static readonly Garment Hairpins = new(Slot.Trim, 0, -4, """
        .Y.........Y
        ..y.......y
        ...y.....y
        .MM
        .Mm
        .M
        """);

    /// <summary>
    /// Steps one column right per row, from column 1 at row 3 to column 5 at row 7, to make a
    /// slanting line.
    /// </summary>
    public static readonly Garment Pencil = new(Slot.Trim, 0, 3, """
        .M
        ..Y
        ...Y
        ....y
        .....+
        """);

    /// <summary>
    /// The arch shows on both sides to row 0, then only on the left until the ear cups begin at row
    /// 3; the 5s are the pad of the near cup.
    /// </summary>
    public static readonly Garment Headphones = new(Slot.Trim, 0, -2, """
        .....233322
        ....2......2
        ...2........2
        ...2
        ...2
        ..232.........2
        .23521........21
        .25521........21
        .22221........21
        ..111
        """);

    public static readonly Garment Earphone = new(Slot.Trim, 0, 4, """
        ..232
        ..2*1
        ..211
        ...1
        """);

    /// <summary>
    /// Marked Glasses like Goggles, but three rows higher. Its last row is 4, just clear of
    /// PlainEyes at row 5, though it meets the lash line of Lashes.
    /// </summary>
    public static readonly Garment BrowGoggles = new(Slot.Glasses, 0, 1, """
        ......222.222
        ..1112B*22B*2
        ..1112bB22bB2
        ......22..22
        """);

    /// <summary>
    /// The lens block ends at row 3, up on the forehead, while the 5s and the final 4 run down the
    /// left as a tube to row 5.
    /// </summary>
    public static readonly Garment DivingMask = new(Slot.Glasses, 0, -2, """
        .5
        .55
        ..5...2222222
        ..5112B**BBb2
        ..5112BBBbbb2
        ..5...222.222
        ..5
        ..4
        """);

    /// <summary>
    /// The lens is parked at rows 0 to 3, above the right-hand eye, on a strap of 1s.
    /// </summary>
    public static readonly Garment Magnifier = new(Slot.Trim, 0, 0, """
        ...........22
        ..........2B*2
        ..111111112bB2
        ...........22
        """);

    /// <summary>
    /// The stems use 8 and 7, the digits the ears are drawn with, so they match those and not a
    /// chosen colour.
    /// </summary>
    public static readonly Garment Antennae = new(Slot.Trim, 0, -5, """
        ...YY......YY
        ...Yy......Yy
        ....8......8
        .....8....8
        .....7....7
        """);

    public static readonly Garment Bone = new(Slot.Trim, 0, -4, """
        ...*......*
        ...P******P
        ...*......p
        """);

    /// <summary>
    /// Both ears show, but the left is four cells wide and the right two at most, in keeping with
    /// the wider left side of the hair.
    /// </summary>
    public static readonly Garment BigEars = new(Slot.Trim, 0, 4, """
        .88...........8
        8978..........88
        8878..........78
        .88...........8
        """);

    public static readonly Garment PointedEars = new(Slot.Trim, 0, 4, """
        8
        898
        .8878
        ..888
        """);

    /// <summary>
    /// The left ring is four cells round an empty centre at column 3, row 8. The right one lacks
    /// its inner cell, column 12, so nothing is drawn there over the cheek.
    /// </summary>
    public static readonly Garment Hoops = new(Slot.Trim, 0, 7, """
        ...Y.........Y
        ..Y.y.........y
        ...y.........y
        """);
}
