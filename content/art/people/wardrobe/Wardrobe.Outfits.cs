/*
 * Draws the clothes and carried things as text, one shared Garment for each article, tagged with
 * the slot it fills and the column and row where the top left character lands. A dot leaves its
 * cell empty, and a row may stop early when nothing follows. The closing quotes of each raw string
 * set the indentation stripped from its rows, so padding inside a drawing has to be dots. Colour
 * is left open: a look indexes a garment with one or two dyes, or takes it bare when its rows hold
 * just letters and marks. Trousers, Shorts and Gloves have no rows and rely on their slot alone.
 */
namespace Glimmerfold.Content;

/// <summary>Clothes: a top in two dyes, something below the waist, and what is worn over them.</summary>
internal static partial class Wardrobe
{
    /// <summary>
    /// Shared by Cape, HighCollar and Pack, whose own drawings start at different columns and rows,
    /// so an edit here changes the back of all three. The four leading dots put its first row in
    /// cells 4 to 11, the width of an ordinary top. Being a constant, it is ready whatever order
    /// the static fields are set in.
    /// </summary>
    private const string CapeBack = """
        ....23322221
        ...2332222221
        ...2322122121
        ...2322122121
        ..232221222121
        ..222121222111
        """;

    /// <summary>
    /// Shows the common frame of a top: column 4, row 10, five rows of eight cells. The first row
    /// therefore fills columns 4 to 11, its 5 falls on column 8 in the middle of the collar, and
    /// the last row is row 14. Garments drawn with 4, 5 or 6 are given a second dye by the looks;
    /// those whose digits stop at 3 get one.
    /// </summary>
    public static readonly Garment Suit = new(Slot.Top, 4, 10, """
        222*5*21
        2223*531
        22225221
        22222Y21
        22221211
        """);

    public static readonly Garment Tuxedo = new(Slot.Top, 4, 10, """
        22255521
        223***31
        2223*321
        22222221
        22221211
        """);

    /// <summary>
    /// Starts a column further left than Suit so that the tails can stick out, and the leading dot
    /// brings the body back to column 4. Row 14 leaves columns 7 to 9 open for what is worn below,
    /// and rows 15 and 16 hold the tails, which begin at column 3.
    /// </summary>
    public static readonly Garment Tailcoat = new(Slot.Top, 3, 10, """
        .22255521
        .223***31
        .223*+*21
        .222***21
        .222...11
        221
        21
        """);

    public static readonly Garment Pinstripe = new(Slot.Top, 4, 10, """
        252***r1
        2525+521
        25252521
        25252521
        25251521
        """);

    public static readonly Garment Sweater = new(Slot.Top, 4, 10, """
        22255521
        23322221
        23222221
        22222211
        55555544
        """);

    public static readonly Garment Knit = new(Slot.Top, 4, 10, """
        22233321
        52525252
        25252525
        22222221
        13131311
        """);

    public static readonly Garment Stripes = new(Slot.Top, 4, 10, """
        22222221
        55555554
        22222221
        55555554
        22222221
        """);

    public static readonly Garment Blazer = new(Slot.Top, 4, 10, """
        252***51
        2525*251
        25252251
        2525Y251
        25251251
        """);

    public static readonly Garment Check = new(Slot.Top, 4, 10, """
        252*8*51
        54545454
        25252521
        54545454
        25252521
        """);

    public static readonly Garment Spots = new(Slot.Top, 4, 10, """
        22222221
        22522251
        22225221
        25222251
        22252211
        """);

    public static readonly Garment Cardigan = new(Slot.Top, 4, 10, """
        222***21
        2322*221
        2222Y221
        22521251
        2222Y211
        """);

    public static readonly Garment Jacket = new(Slot.Top, 4, 10, """
        23355531
        22355321
        22255221
        21255211
        111+Y+11
        """);

    public static readonly Garment Pockets = new(Slot.Top, 4, 10, """
        22255521
        22225221
        23315331
        21115111
        22225221
        """, Sleeves: Sleeves.Second);

    /// <summary>
    /// The rows cover the trunk and no arms, so the sleeves have to be picked by the Sleeves
    /// argument. Here the 5s at both shoulders belong to the shirt beneath, and Sleeves.Second goes
    /// with them.
    /// </summary>
    public static readonly Garment Waistcoat = new(Slot.Top, 4, 10, """
        55255525
        52225221
        5222Y221
        22222221
        2221Y111
        """, Sleeves: Sleeves.Second);

    public static readonly Garment Braces = new(Slot.Top, 4, 10, """
        22533351
        22522251
        22522251
        22522251
        22Y222Y1
        """);

    public static readonly Garment Dungarees = new(Slot.Top, 4, 10, """
        55255524
        55Y222Y4
        55221224
        22222221
        22222221
        """, Sleeves: Sleeves.Second);

    public static readonly Garment Overalls = new(Slot.Top, 4, 10, """
        22338331
        22221221
        25521221
        22221251
        11111111
        """);

    public static readonly Garment Apron = new(Slot.Top, 4, 10, """
        55255524
        55232224
        55222224
        11111111
        52322221
        .222221
        """, Sleeves: Sleeves.Second);

    public static readonly Garment Uniform = new(Slot.Top, 4, 10, """
        Y5255521
        2222Y221
        22222221
        2222Y221
        4444Y444
        """);

    public static readonly Garment Chefs = new(Slot.Top, 4, 10, """
        22255521
        222+2+21
        22222221
        222+2+21
        22222221
        """);

    public static readonly Garment SailorTop = new(Slot.Top, 4, 10, """
        55558554
        25555541
        2222r221
        222r2r21
        22222211
        """);

    public static readonly Garment LongCoat = new(Slot.Top, 3, 10, """
        .23355531
        .22335321
        .22222+21
        .1111Y111
        .22221221
        2322212221
        """);

    public static readonly Garment LabCoat = new(Slot.Top, 3, 10, """
        .223*5*31
        .22235321
        .2b225221
        .22221221
        .22221221
        .2221.1221
        """);

    /// <summary>
    /// Seven rows reach down to row 16, two further than a plain top, which lets a look such as
    /// Granny Plum's do without a skirt or trousers.
    /// </summary>
    public static readonly Garment Robe = new(Slot.Top, 3, 10, """
        .22258521
        .23225221
        .22252221
        .55555554
        .23221221
        .23221221
        2222212211
        """);

    public static readonly Garment Kimono = new(Slot.Top, 3, 10, """
        .222*8*21
        .2322*221
        .56555554
        .55555444
        .23*21221
        .22221*21
        .2*221211
        """);

    public static readonly Garment Tunic = new(Slot.Top, 4, 10, """
        25233321
        23522221
        22252221
        22225521
        YyyyYyyo
        2222.221
        """);

    public static readonly Garment Tabard = new(Slot.Top, 4, 10, """
        55222224
        5522Y224
        552YYY14
        5522Y214
        DDDDyDDD
        ..22221
        """, Sleeves: Sleeves.Second);

    public static readonly Garment Armour = new(Slot.Top, 4, 10, """
        33288831
        23323321
        23222221
        12212211
        55565554
        """, Sleeves: Sleeves.Bare);

    public static readonly Garment SpaceSuit = new(Slot.Top, 4, 10, """
        22555521
        232zzzz1
        222zrTz1
        22222221
        55555554
        """);

    public static readonly Garment Machine = new(Slot.Top, 4, 10, """
        33333332
        322+++21
        322+Y+21
        32r222b1
        11111111
        """);

    public static readonly Garment Hero = new(Slot.Top, 4, 10, """
        22222221
        2322YY21
        222YY221
        2222Y221
        5555Y554
        """);

    public static readonly Garment Singlet = new(Slot.Top, 4, 10, """
        88288827
        88222227
        82522521
        22225221
        DDDYYDDD
        """, Sleeves: Sleeves.Bare);

    /// <summary>
    /// The sixth row is a ragged hem at row 15. Its dots leave columns 5, 8 and 10 open, so
    /// whatever covers the legs shows through the gaps.
    /// </summary>
    public static readonly Garment Pelt = new(Slot.Top, 4, 10, """
        22288887
        25228887
        22222287
        22522251
        22225221
        2.22.2.1
        """, Sleeves: Sleeves.Bare);

    public static readonly Garment BareChest = new(Slot.Top, 4, 10, """
        88888887
        89998997
        88778777
        88888887
        55565554
        """, Sleeves: Sleeves.Bare);

    public static readonly Garment Vest = new(Slot.Top, 4, 10, """
        2S2555S1
        22255521
        2S2555S1
        22255521
        ++S+S+S+
        """, Sleeves: Sleeves.Bare);

    public static readonly Garment Frills = new(Slot.Top, 4, 10, """
        22688861
        23268621
        22226221
        22226221
        44444444
        """);

    public static readonly Garment Tracksuit = new(Slot.Top, 4, 10, """
        25233321
        2522*221
        2522*221
        2522*221
        11111111
        """);

    public static readonly Garment Hoodie = new(Slot.Top, 4, 10, """
        33333332
        122*2*21
        222*2*21
        22111121
        22222221
        """);

    public static readonly Garment Wetsuit = new(Slot.Top, 4, 10, """
        22255521
        25522251
        22552551
        22222221
        25222251
        """);

    public static readonly Garment Patched = new(Slot.Top, 3, 10, """
        .23311131
        .22231321
        .25522221
        .25522Y21
        .22221551
        .2.221.41
        """);

    public static readonly Garment Blouse = new(Slot.Top, 4, 10, """
        22*6*6*1
        23225221
        22222221
        22222211
        55555544
        """);

    public static readonly Garment Bodice = new(Slot.Top, 4, 10, """
        55588854
        55266621
        5222Y221
        22222221
        2222Y221
        """, Sleeves: Sleeves.Second);

    public static readonly Garment Evening = new(Slot.Top, 4, 10, """
        88888887
        82338331
        22322221
        12222211
        25556541
        """, Sleeves: Sleeves.Bare);

    public static readonly Garment Sari = new(Slot.Top, 4, 10, """
        52288887
        25522227
        22255221
        22222551
        22222215
        """, Sleeves: Sleeves.Bare);

    /// <summary>
    /// The widest of the tops: the fourth row has thirteen cells and runs from column 2 to column
    /// 14, where a plain top keeps to columns 4 to 11. The dots in the last two rows cut the
    /// fringe.
    /// </summary>
    public static readonly Garment Poncho = new(Slot.Top, 2, 10, """
        ...2333222
        ..2555555541
        .232222222221
        2r2Y2r2Y2r2Y1
        .1.122221.1
        .....1.1
        """);

    /// <summary>
    /// Carries neither origin nor rows, so the slot alone tells the painter what to draw, and the
    /// look adds one dye. Shorts differs from it in nothing but the slot.
    /// </summary>
    public static readonly Garment Trousers = new(Slot.Legs);

    public static readonly Garment Shorts = new(Slot.BareLegs);

    /// <summary>
    /// Begins at row 14, which is also the last row of a five-row top, so the two overlap by one
    /// row and leave no gap at the waist. Moving it down a row would make them merely touch.
    /// </summary>
    public static readonly Garment Skirt = new(Slot.Skirt, 3, 14, """
        .23222221
        2322122121
        """);

    public static readonly Garment Gingham = new(Slot.Skirt, 3, 14, """
        .25252521
        2525252521
        """);

    public static readonly Garment Gown = new(Slot.Skirt, 2, 14, """
        ..23222221
        .2322122121
        232221222121
        """);

    public static readonly Garment Ruffles = new(Slot.Skirt, 2, 14, """
        ..22222221
        .5656555454
        232221222121
        """);

    /// <summary>
    /// Starts one row higher than the other skirts. That row fills just columns 3 to 4 and 11 to
    /// 12, so the hips swell at the sides while columns 5 to 10 still show the top.
    /// </summary>
    public static readonly Garment Crinoline = new(Slot.Skirt, 0, 13, """
        ...23......21
        .23322255222221
        2322225665222121
        5656565555554544
        """);

    public static readonly Garment Tutu = new(Slot.Skirt, 1, 14, """
        23333332222221
        .2.2.2.2.1.1
        """);

    public static readonly Garment Fringed = new(Slot.Skirt, 3, 14, """
        2323222121
        2.2.2.1.11
        """);

    public static readonly Garment FishTail = new(Slot.Skirt, 0, 14, """
        ....23232321
        .3..32323211
        .23..232321
        .222222211
        """);

    /// <summary>
    /// The rows run unbroken across columns 4 to 11, so the clothes show from the front only if
    /// this slot is painted beneath the top. The last row keeps just the two corners, at columns 2
    /// to 3 and 13 to 14.
    /// </summary>
    public static readonly Garment Cape = new(Slot.Cape, 2, 10, """
        ..22222222
        .2555555554
        .25555555541
        225555555541
        225555555541
        2255555555441
        11.........11
        """, Back: CapeBack);

    /// <summary>
    /// The first four rows, 6 to 9, stand on either side with an open middle for the head. The
    /// fifth falls on row 10, where tops begin, and closes across the shoulders. Adding or removing
    /// a row above it means moving the origin as well.
    /// </summary>
    public static readonly Garment HighCollar = new(Slot.Cape, 0, 6, """
        25............52
        255..........552
        .255........552
        ..25........52
        ...2222222222
        ..255555555541
        ..255555555541
        .22555555555441
        .22555555555441
        2255555555554441
        1.1..........1.1
        """, Back: CapeBack);

    public static readonly Garment Shawl = new(Slot.Wrap, 3, 10, """
        2333...322
        23222.2221
        .12225221
        ...12.1
        """);

    public static readonly Garment Stole = new(Slot.Wrap, 2, 10, """
        .3333...332
        33232...2221
        .2221...221
        ..2+.....2+
        ..21
        """);

    public static readonly Garment Ruff = new(Slot.Wrap, 3, 10, """
        3232323221
        .21212121
        """);

    public static readonly Garment Collar = new(Slot.Wrap, 4, 10, """
        25252525
        .232222
        """);

    public static readonly Garment Scarf = new(Slot.Wrap, 1, 10, """
        ...23332221
        .2221..221
        221.....21
        """);

    /// <summary>
    /// Two rows wrap the neck, then the loose end hangs at columns 9 to 11 from row 12 to row 15,
    /// to one side of the collar's middle.
    /// </summary>
    public static readonly Garment Muffler = new(Slot.Wrap, 4, 10, """
        23332221
        .1222251
        .....221
        .....551
        .....221
        .....1.1
        """);

    public static readonly Garment Neckerchief = new(Slot.Front, 6, 10, """
        23221
        .221
        ..1
        """);

    /// <summary>
    /// Five cells from column 6 put the knot on column 8, under the middle of a collar. BigBowTie
    /// is seven cells wide and so starts at column 5 to keep the same centre; a new width needs a
    /// new origin.
    /// </summary>
    public static readonly Garment BowTie = new(Slot.Front, 6, 10, """
        32.32
        22121
        """);

    public static readonly Garment BigBowTie = new(Slot.Front, 5, 10, """
        32...32
        2522252
        22...21
        """);

    public static readonly Garment Pearls = new(Slot.Front, 6, 10, """
        *...*
        .*S*
        """);

    public static readonly Garment Beads = new(Slot.Front, 5, 10, """
        2.....2
        .2...2
        ..212
        """);

    public static readonly Garment Garland = new(Slot.Front, 5, 10, """
        M.....Y
        Y*...M*
        .MY*MY
        """);

    public static readonly Garment FilmStrip = new(Slot.Front, 5, 10, """
        +;...+;
        ;+...;+
        +;...+;
        ;+
        """);

    /// <summary>
    /// Falls from column 5 at the shoulder to columns 9 to 11 on row 13. The Mayor wears it with
    /// WatchChain, which is in the same slot and has a link at column 11 of that row, so the two
    /// meet in one cell and the later one painted shows there.
    /// </summary>
    public static readonly Garment Sash = new(Slot.Front, 5, 10, """
        32
        .32
        ..322
        ....221
        """);

    public static readonly Garment Medals = new(Slot.Front, 8, 11, """
        b.g
        Y.Y
        """);

    public static readonly Garment Whistle = new(Slot.Front, 7, 10, """
        *.*
        .*
        .Ss
        """);

    public static readonly Garment WatchChain = new(Slot.Front, 8, 13, """
        Y..Y
        .yy
        """);

    public static readonly Garment ToolBelt = new(Slot.Front, 4, 13, """
        .s....r
        DwDDYDwD
        .w....s
        """);

    public static readonly Garment Rope = new(Slot.Front, 5, 10, """
        .....qP
        ...qPq
        .qPq
        qP
        """);

    public static readonly Garment Splashes = new(Slot.Front, 5, 11, """
        .R...Y
        ...T
        Y....M
        ..b
        """);

    /// <summary>
    /// Fills the slot of shawls and scarves, yet leaves the body clear: the middle row has cells at
    /// columns 1 to 3 and 12 to 14, with the eight columns of a top open between them.
    /// </summary>
    public static readonly Garment Fins = new(Slot.Wrap, 1, 9, """
        3............3
        232........221
        .222......221
        """);

    public static readonly Garment Satchel = new(Slot.Front, 3, 10, """
        .......D
        .....DD
        ...DD
        wWw
        wYd
        ddd
        """);

    public static readonly Garment Camera = new(Slot.Front, 7, 11, """
        +S++
        +bB+
        ++++
        """);

    public static readonly Garment Gloves = new(Slot.Gloves);

    /// <summary>
    /// Drawn in the Held slot, unlike Gloves, because these need a shape of their own. One drawing
    /// holds both hands, with columns 6 to 10 open between them on the widest rows.
    /// </summary>
    public static readonly Garment BoxingGloves = new(Slot.Held, 2, 12, """
        .32.......32
        3221.....3221
        2221.....2221
        .11.......11
        """);

    public static readonly Garment Clipboard = new(Slot.Held, 10, 11, """
        .SS
        w**w
        w--w
        w**w
        """);

    public static readonly Garment Books = new(Slot.Held, 10, 12, """
        rrrP
        bbbP
        ggfP
        """);

    public static readonly Garment Briefcase = new(Slot.Held, 11, 14, """
        .DD
        2322
        2Y21
        1111
        """);

    public static readonly Garment Suitcase = new(Slot.Held, 11, 13, """
        ..DD
        23Y22
        2r2b1
        22*21
        11111
        """);

    public static readonly Garment Cane = new(Slot.Held, 12, 12, """
        .ww
        w..w
        ...w
        ...w
        ...d
        ...d
        """);

    public static readonly Garment Bouquet = new(Slot.Held, 11, 9, """
        .R.M
        YrMm
        .gf
        .Pp
        ..p
        """);

    public static readonly Garment Loaf = new(Slot.Held, 11, 8, """
        ...W
        ..Ww
        ..wd
        .Ww
        .wd
        Ww
        """);

    public static readonly Garment Hankie = new(Slot.Held, 12, 12, """
        .**
        **S
        .S
        """);

    /// <summary>
    /// Held, but it lies across the body: the sound box starts at column 4 and the neck climbs to
    /// columns 14 and 15 on row 10, hiding much of the top behind it.
    /// </summary>
    public static readonly Garment Guitar = new(Slot.Held, 4, 10, """
        ..........DD
        .yYy....ww
        yYYyyyww
        yy++yy
        .oyyo
        """);

    public static readonly Garment OperaGlasses = new(Slot.Held, 12, 9, """
        YbYb
        .y
        .y
        .y
        .y
        """);

    /// <summary>
    /// Thirteen rows from row 1 bring the foot of the staff to row 13, beside the body. The cloth
    /// reaches column 19, further right than the other held things, so the picture needs room
    /// there. Only the cloth is drawn in digits, so the dye leaves the staff alone.
    /// </summary>
    public static readonly Garment Pennant = new(Slot.Held, 13, 1, """
        .y
        .S3322
        .S2*221
        .S221
        .S
        .S
        .S
        .S
        .S
        .S
        .S
        .S
        Ss
        """);

    public static readonly Garment Microphone = new(Slot.Held, 12, 10, """
        Ss
        sz
        .+
        .+
        """);

    /// <summary>
    /// Uses the slot of capes and takes CapeBack for its back view. From the front it keeps to
    /// columns 0 to 4, so it peeps out at one side and meets a plain top only at column 4.
    /// </summary>
    public static readonly Garment Pack = new(Slot.Cape, 0, 6, """
        .Y.b
        2332r
        23222
        25552
        23222
        22221
        25551
        22221
        .111
        """, Back: CapeBack);
}
