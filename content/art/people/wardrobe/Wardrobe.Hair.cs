/*
 * Gives styles such as Crop and Bob a front drawing, plus a Back drawing shared between styles of
 * like length. The Back strings are constants, fixed at compile time, so garment fields for hair
 * and hats can use them whatever order the static fields are initialised in. Digits 1 to 3 are
 * shades of the colour a look supplies by indexing, as in Waves[Jet], while letters such as r and
 * y mark ties and beads. Pieces such as Bun pass no Back, because they are worn along with a style
 * that has one. Dyes laid over a style are marked Trim, not Hair.
 */
namespace Glimmerfold.Content;

/// <summary>Hair styles, and the buns and plaits that can be added to them.</summary>
internal static partial class Wardrobe
{
    /// <summary>
    /// Serves fronts whose starting rows run from 0 down to -7, so its own rows make no allowance
    /// for a front's offset. The opening dots hold rows 0 and 1 empty; dropping one would shift all
    /// the hair below it up a row. It uses only digits 1 to 3, as the other Back strings do, so a
    /// hat's second colour has no part in it.
    /// </summary>
    private const string ShortBack = """
        .
        .
        ....33222222
        ...2332222222
        ...23222222221
        ...22222222221
        ...222222221
        ...12222211
        ....11111
        """;

    private const string BobBack = """
        .
        .
        ....33222222
        ...23322222221
        ...23222222221
        ...22222222221
        ...22222222121
        ...22122122121
        ...12122122111
        ....11111111
        """;

    /// <summary>
    /// Thirteen rows, so it reaches row 12 where BobBack stops at row 9. Gaps in the last row break
    /// the hem into locks.
    /// </summary>
    private const string LongBack = """
        .
        .
        ....33222222
        ...23322222221
        ...23222222221
        ...23222222221
        ...22222222121
        ...22122222121
        ...22122122121
        ...2212212211
        ....212212211
        ....21221211
        .....11.111
        """;

    /// <summary>
    /// Has one empty row at the top instead of two, so it starts a row higher than the hair backs,
    /// leaving room for cloth or metal over the head. Its users are hats.
    /// </summary>
    private const string HoodBack = """
        .
        ....33222222
        ...2332222222
        ...23222222221
        ...23222222221
        ...22222222221
        ...22222222221
        ...22222222211
        ...1222222211
        ....11111111
        """;

    /// <summary>
    /// Four empty rows leave the crown bare, and row 4 has hair only at its two ends, columns 2-3
    /// and 12-13, before the fringe closes at row 5.
    /// </summary>
    private const string BaldBack = """
        .
        .
        .
        .
        ..23........21
        ..232222222221
        ...2222222211
        ....1111111
        """;

    /// <summary>
    /// From row 4 down, the hair keeps to columns 1-4 on the left and 13 on the right. The dots
    /// between them are the opening for the face, which has its eyes from column 6 to 11, so a
    /// wider side lock would run into them.
    /// </summary>
    public static readonly Garment Parting = new(Slot.Hair, 0, -1, """
        .....222222
        ...2233332222
        ..233322212332
        .2232222122222
        .22222111.11221
        .2221........1
        .1221
        ..11
        ..1
        """, Back: ShortBack);

    public static readonly Garment Tousled = new(Slot.Hair, 0, -3, """
        .......2..2
        ....2.232.22
        ...2323322222
        .223333223322.2
        ..2332222222222
        .22222212221221
        12221.21.21..1
        .1221
        .111
        ..1
        """, Back: ShortBack);

    public static readonly Garment Crop = new(Slot.Hair, 0, -1, """
        ....23232322
        ...2333232222
        ..232222222221
        ..22211111111
        ..222
        ..221
        ..121
        ..11
        """, Back: ShortBack);

    /// <summary>
    /// Alternating 1s and 2s, with no 3 in the front, give a stubbled texture instead of a
    /// highlight.
    /// </summary>
    public static readonly Garment Shaved = new(Slot.Hair, 0, 0, """
        ....12121211
        ...1212121111
        ..1211
        ..111
        ..111
        ..11
        """, Back: ShortBack);

    public static readonly Garment Slick = new(Slot.Hair, 0, -1, """
        .....222222
        ...2333333222
        ..232222222221
        ..223333221111
        .122221
        .12221
        .1121
        ..11
        ..1
        """, Back: ShortBack);

    /// <summary>
    /// Extra height is paid for by a lower starting row: eleven rows from -4 end at row 6, just as
    /// Crop's eight from -1 do. Add a row on top without lowering the start by one and the sides
    /// slide down the face.
    /// </summary>
    public static readonly Garment Quiff = new(Slot.Hair, 0, -4, """
        .........23332
        .......233322222
        .....23332222221
        ...223322222111
        ..233222221111
        ..222222111
        .122211
        .1221
        .1121
        ..111
        ..1.1
        """, Back: ShortBack);

    public static readonly Garment Wave = new(Slot.Hair, 0, -2, """
        ........2332
        ....222233*322
        ...233212222221
        ..2332222112221
        ..2222211..121
        .122211....1
        .1221
        .1121
        ..11
        """, Back: ShortBack);

    public static readonly Garment CentreParting = new(Slot.Hair, 0, -1, """
        ....2222.222
        ...23332123322
        ..2332221.22221
        .2222221...2221
        .222211.....121
        .1221
        .1121
        ..11
        """, Back: ShortBack);

    /// <summary>
    /// The peak is the separate run in the middle: columns 8-10 at row 2, narrowing to column 9 at
    /// row 3.
    /// </summary>
    public static readonly Garment WidowsPeak = new(Slot.Hair, 0, -2, """
        ..2..........2
        ..223333332222
        ..232222222221
        ..222212222121
        ..2221..221
        ..221....1
        .1221
        .1121
        ..11
        """, Back: ShortBack);

    public static readonly Garment Spikes = new(Slot.Hair, 0, -4, """
        ....3...3
        ....23..32..3
        .3..232232.32
        .2323332332222.2
        ..2333222222222
        223222222222221
        .2222121221121
        12221.1..1...1
        .1221
        1.11
        """, Back: ShortBack);

    public static readonly Garment Curls = new(Slot.Hair, 0, -2, """
        ....232.232
        ..23232232322
        .2322323221232
        .23221221222221
        232122122112121
        122121.1..1..21
        .2121
        1221
        .121
        ..1
        """, Back: BobBack);

    public static readonly Garment Afro = new(Slot.Hair, 0, -4, """
        .....222222
        ...2233232222
        ..233232222122
        .23322222222221
        2323222122212221
        2222122222222121
        2222222111111221
        2212211......121
        12221.........1
        12121
        .121
        ..11
        """, Back: BobBack);

    public static readonly Garment Bowl = new(Slot.Hair, 0, -1, """
        .....222222
        ...2233332222
        ..233322222222
        .23222222222221
        .22222222222221
        .22211111111111
        .2221
        .111
        """, Back: BobBack);

    /// <summary>
    /// Stops at row 1, draws no hair down the sides and passes no Back, so the rest of the head is
    /// left as it is.
    /// </summary>
    public static readonly Garment Mohawk = new(Slot.Hair, 0, -5, """
        .....3..3..3
        .....23.32.32
        ...3.2332232
        ...2323222222
        .3.222222221
        .2222122211
        ..221.1111
        """);

    /// <summary>
    /// Starts at row 3, below the crown, and pairs with BaldBack so that front and back both leave
    /// the top bare.
    /// </summary>
    public static readonly Garment Horseshoe = new(Slot.Hair, 0, 3, """
        ..32
        .2322.........2
        .2221
        .121
        ..1
        """, Back: BaldBack);

    public static readonly Garment Tufts = new(Slot.Hair, 0, 1, """
        3.3...........3
        .232..........22
        2322..........2
        .2221
        2121
        ..1
        """, Back: BaldBack);

    public static readonly Garment Tonsure = new(Slot.Hair, 0, 2, """
        .23323232222221
        .22212121212121
        .1221
        ..11
        """, Back: BaldBack);

    public static readonly Garment Mane = new(Slot.Hair, 0, -2, """
        ....2.2222.2
        ..223233332222
        .2333223222322
        23222222122222.2
        .222122221221221
        222212.12.1..21
        .22121........1
        22221
        12121
        .2211
        21221
        1.11
        """, Back: LongBack);

    public static readonly Garment SweptMane = new(Slot.Hair, 0, -3, """
        ..2..23332
        .23233322332
        2332322332222
        .23223322222221
        23223222211111
        222222211
        .222121
        222121
        1212
        .121
        1.1
        """, Back: BobBack);

    /// <summary>
    /// The right-hand lock falls across one eye: at row 5 it fills columns 10 to 14, taking in the
    /// eye cells at 10 and 11.
    /// </summary>
    public static readonly Garment Lank = new(Slot.Hair, 0, -1, """
        .....222222
        ...2233322222
        ..232322122222
        .23222221222221
        .22212.1.222221
        .2221.....22221
        .2221.....12221
        .2121......1221
        .2121.......121
        .2121........21
        .1.11........1
        ...1
        """, Back: LongBack);

    /// <summary>
    /// The last three rows leave gaps between columns so the locks hang apart, two of them ending
    /// in a y bead.
    /// </summary>
    public static readonly Garment Dreadlocks = new(Slot.Hair, 0, -2, """
        ....2.22.2
        ...2323232322
        ..232323232222
        .23212121212121
        232121.......21
        21212.........2
        21212.........2
        21212.........1
        2121..........2
        2121
        2.2.2
        y.2.2
        ..y
        """, Back: LongBack);

    /// <summary>
    /// Seven of its rows stand above row 0. The hairline, the long run of 1s, is the ninth row and
    /// so lands at row 1.
    /// </summary>
    public static readonly Garment TallHair = new(Slot.Hair, 0, -7, """
        ....2323232
        ....23332221
        ....23232221
        ....23232121
        ....23222121
        ...223222121
        ...2322221221
        ..222222222221
        ..222111111111
        ..222
        ..221
        ..121
        ..11
        """, Back: ShortBack);

    public static readonly Garment Bob = new(Slot.Hair, 0, -1, """
        .....222222
        ...2233332222
        ..233322222222
        .23222222222221
        .22222121121221
        .22221.......21
        .2221........21
        .2221........21
        .2221........21
        .12221......121
        ..111........1
        """, Back: BobBack);

    /// <summary>
    /// Bob's cut with the ends turned out: at row 7 it reaches columns 0 and 15, one beyond Bob on
    /// each side.
    /// </summary>
    public static readonly Garment Flick = new(Slot.Hair, 0, -1, """
        .....222222
        ...2233332222
        ..233322221332
        .23222222112221
        .2222211....221
        .2221........21
        .2221........21
        .2221.........1
        22221.........12
        23221........122
        .111..........1
        """, Back: BobBack);

    public static readonly Garment Swept = new(Slot.Hair, 0, -1, """
        .....222222
        ...2233332222
        ..233222212332
        .2222222211222
        .2222211...1221
        .2221........21
        .1221.........1
        ..11
        ..1
        """, Back: ShortBack);

    public static readonly Garment Fringe = new(Slot.Hair, 0, -1, """
        .....222222
        ...2233332222
        ..233322222222
        .23222222222221
        .22221211212121
        .2221........21
        .1221........1
        ..111
        ....1
        """, Back: ShortBack);

    /// <summary>
    /// Fourteen rows from -1 bring the front to row 12, the same row where LongBack ends, so front
    /// and back share a length.
    /// </summary>
    public static readonly Garment Straight = new(Slot.Hair, 0, -1, """
        .....222222
        ...2233332222
        ..233322222222
        .23222222222221
        .22221111111121
        .2221........21
        .2221........21
        .2221........21
        .2221........21
        .2221........21
        .2221.......121
        .2121........21
        .2121........1
        .111
        """, Back: LongBack);

    public static readonly Garment Waves = new(Slot.Hair, 0, -2, """
        ......2222
        ....22333222
        ..223332221332
        .23322222112222
        .2222221...12221
        23222.1......221
        22221........21
        .2221........21
        23221........221
        22221........121
        .22221......121
        232221.......21
        12211........1
        .11
        """, Back: LongBack);

    /// <summary>
    /// Hides one eye on purpose: at row 5 the right side fills columns 10-14, over the eye cells at
    /// 10-11, while the left lock stops at column 3 and keeps the other eye clear.
    /// </summary>
    public static readonly Garment Peekaboo = new(Slot.Hair, 0, -2, """
        .....22222
        ...2233333222
        ..233212223322
        .23221.12222322
        .2221...1222221
        .2221....122221
        2322......12221
        2221......12221
        .2221......1221
        23221.......2221
        22221.......1221
        .1221........11
        ..11
        """, Back: LongBack);

    public static readonly Garment Beehive = new(Slot.Hair, 0, -6, """
        ......2222
        .....233322
        ....23322221
        ....22211121
        ...2333222221
        ...2222221111
        ..233322222222
        .23222221112221
        .2222111....121
        .2221........21
        .1221
        ..11
        """, Back: BobBack);

    public static readonly Garment Wig = new(Slot.Hair, 0, -7, """
        .....23322
        ....2332122
        ...232122321
        ...223232221
        ..23212212321
        ..222332322221
        .2321221221221
        .22222222222221
        2321221111111232
        2221.........121
        1321..........32
        2221..........21
        1321
        .11
        """, Back: BobBack);

    /// <summary>
    /// Four rows from -4 put its dark base at row -1, columns 4-7. Slick's top row is also -1, from
    /// column 5, so the two overlap and no gap shows when BathKeeper wears both.
    /// </summary>
    public static readonly Garment Bun = new(Slot.Hair, 0, -4, """
        ....2332
        ...233221
        ...222211
        ....1111
        """);

    public static readonly Garment Topknot = new(Slot.Hair, 0, -5, """
        ....232
        ...2321
        ....221
        .....**
        .....21
        """);

    public static readonly Garment TwinBuns = new(Slot.Hair, 0, -3, """
        .232.......232
        23221.....23221
        22211.....22211
        .1rr.......rr1
        """);

    /// <summary>
    /// The -2 column lets the tail hang outside the grid's left edge; the r tie, five cells in,
    /// lands at column 3, against the head.
    /// </summary>
    public static readonly Garment Ponytail = new(Slot.Hair, -2, -2, """
        ..232
        .2322r
        23221r
        2221
        2221
        221
        221
        .21
        .21
        ..1
        """);

    /// <summary>
    /// Column -2 is where the left tail begins, and the long run of dots carries the right one out
    /// to column 17. The dots are the width of the head, so the two sides must be moved together.
    /// </summary>
    public static readonly Garment Pigtails = new(Slot.Hair, -2, 2, """
        ..2r............r2
        .32r............r22
        232..............221
        221..............221
        21................21
        .1................1
        """);

    public static readonly Garment TwinTails = new(Slot.Hair, -2, -2, """
        ..23............32
        .232r..........r222
        2321.............221
        232..............221
        222..............221
        221..............221
        221..............221
        .21..............21
        .21..............21
        221..............221
        .1................1
        """);

    /// <summary>
    /// Begins at row 7, below the side hair of Crop or Parting, and alternates two offset rows to
    /// suggest the weave.
    /// </summary>
    public static readonly Garment Plait = new(Slot.Hair, 0, 7, """
        ..232
        ...221
        ..232
        ...221
        ..232
        ...rr
        ...21
        """);

    public static readonly Garment Plaits = new(Slot.Hair, 0, 6, """
        .232.........22
        .1221........221
        .232.........32
        .1221........221
        .232.........32
        ..rr.........rr
        ..21.........21
        """);

    /// <summary>
    /// The repeated 321 reads as the strands of a braid, laid round the head over a separate hair
    /// style.
    /// </summary>
    public static readonly Garment Halo = new(Slot.Hair, 0, -2, """
        ....32132132
        ..321321321321
        .321........321
        """);

    /// <summary>
    /// A garment of its own, so it can be indexed with a different colour from the hair it crosses.
    /// </summary>
    public static readonly Garment Streak = new(Slot.Trim, 0, -1, """
        ........22
        ........232
        .........232
        ..........22
        ...........21
        """);

    /// <summary>
    /// Sits on Crop's left side hair: both fill columns 2-4 at rows 3 and 4.
    /// </summary>
    public static readonly Garment Temples = new(Slot.Trim, 0, 3, """
        ..232
        ..221
        ...21
        """);

    /// <summary>
    /// Follows the right-hand outline of Bob from column 8 outwards, row for row: both end at
    /// column 10 on row -1, 12 on row 0, 13 on row 1 and 14 on row 2. Crop is narrower, ending at
    /// column 12 on row 2, so there the dye would overhang.
    /// </summary>
    public static readonly Garment HalfDyed = new(Slot.Trim, 0, -1, """
        ........222
        ........23322
        ........222222
        ........2222221
        ........1121221
        .............21
        """);

    /// <summary>
    /// Drawn wholly in letters, with no shade digits for a chosen colour to fill.
    /// </summary>
    public static readonly Garment Rainbow = new(Slot.Trim, 0, -1, """
        .....R.Y.T
        ....RR.Y.TT.M
        ...RR.YY..T.MM
        ..RR..Y...T..M
        ..R
        ..R
        ..Y
        ..Y
        ..T
        """);
}
