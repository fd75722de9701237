namespace Glimmerfold.Screens;

/// <summary>A film's first week: a street of theaters, each with its gauge, and people passing in front.</summary>
public class SubFormRelease : LayoutScreen
{
    private static readonly RESCHARA_IMG[] Passers =
    [
        RESCHARA_IMG.TOURIST_M_0, RESCHARA_IMG.TOURIST_M_1, RESCHARA_IMG.TOURIST_M_2, RESCHARA_IMG.TOURIST_M_3,
        RESCHARA_IMG.TOURIST_W_0, RESCHARA_IMG.TOURIST_W_1, RESCHARA_IMG.TOURIST_W_2, RESCHARA_IMG.TOURIST_W_3,
    ];

    protected House[] houses_ = [];
    protected int crankInNumber_;
    protected string titleName_ = "";
    protected int totalScreenNum_;
    protected long totalPersonNum_;
    protected bool isVisibleNextButton_;
    protected ListElement street_ = null!;

    private House Current => houses_[Row];

    protected override Layout Build() => new(
        Sprite(RESGAME_SEB.RANKING_FRAME00, Centre(), Middle(), 232, 200)[
            Text("上映開始", Centre(), 2, size: 10, Ink.White),
            Text("<0>作目 「<1>」", Centre(), 16, size: 12, Ink.White).With(() => crankInNumber_).With(() => titleName_).Fit(213),
            Text("上映館数　<0>", Centre(-41), 31, size: 12, Ink.White).With(Grouped(() => totalScreenNum_)).Fit(90),
            Picture(RESCOM_IMG.BUTTON, Centre(), Bottom(-2), 94, 24).OnKey(Key.ID._0).Reach(80, 20, 80, 60).FirstFocus().When(() => isVisibleNextButton_)[
                Caption("次へ")],
            Text("初週観客", 44, Middle(FirstWeekMiddle), size: 12, Ink.White).Fit(80),
            // On its label's line, below the plan's spot: there the street's frame hid the digits' tops, and a few units higher the total read apart from its label.
            Text("<0>人", Right(-15), Middle(FirstWeekMiddle), size: 12, Ink.Yellow).With(Grouped(() => totalPersonNum_)).Outlined(FilmInk.WarmEdge),
            Sprite(RESGAME_SEB.RELEASE_FRAME00, Centre(), Middle(), 224, 108).Scenery()[
                List(Centre(), Middle(-5), cell: (72, 96), rows: 1, () => houses_.Length, columns: 3).Horizontal().NoSelection().BarGap(4).As(out street_)[Theater()],
                Pavement(6, 79, (1, 11), every: 45, life: 160, isLeftward: false),
                Pavement(4, 87, (0, 7), every: 40, life: 140, isLeftward: true)]]);

    /// <summary>The line of the first week's label and its total, below the window's middle.</summary>
    private const int FirstWeekMiddle = 64;

    /// <summary>Runs just after a theater's building is drawn, with the building's box.</summary>
    protected virtual void OnDrawFrontBuilding(OnDrawData data)
    {
    }

    /// <summary>A lane of passers-by: each steps out at one end of the lane, at a random height within it, and walks its length.</summary>
    private static Element Pavement(int x, int y, (int x, int y) offset, int every, int life, bool isLeftward)
    {
        const int Length = 216;
        var (from, to) = isLeftward ? (Length, 0) : (0, Length);
        return Emitter(x, y, Length, 4, life).Every(every).StartsOnLeftEdge()
            .Moves((walker, _) => new Pos(MyFormEditor.MyMath.GetPosConstSpeed(life, walker.PassageFrame, from, to), 0))[
                [.. Passers.Select(sheet => Walker(Person(RESCHARA_SEB.CH_WALK_RIGHT, () => (int)sheet, offset.x, offset.y), isLeftward))]];
    }

    private static SpriteElement Walker(SpriteElement person, bool isLeftward) => isLeftward ? person.Flipped() : person;

    private static TextElement Label(string text, Place x, Place y, int size) => Text(text, x, y, size, Ink.White).Outlined(Ink.Dark).Fit(66);

    /// <summary>
    /// A dark plate under a label, its middle where the label's would be: the street's roofs and windows run through any outline,
    /// and the longer English names lie across them.
    /// </summary>
    // Solid, where it was a veil: the palace's dome and the star's mast rise into every place the labels can stand, and through the veil the digits lay over them.
    private static BoxElement Plate(Place x, int middle, int width, int height) => Box(x, middle - (height / 2), width, height, Rgb(32, 32, 32));

    private Element Theater() => Area(0, 0).FillsParent()[
        Sprite(RESGAME_SEB.RELEASE_BG, 0, Middle(-6), 60, 80).AtFrame(() => Current.Chain.sebFrame).Front(() => TheaterOffer.FrontOf(Current.Chain.sebFrame)).Faded(() => Current.IsContracted ? 255 : 128)[
            Hook(OnDrawFrontBuilding),
            // Where the sold-out banner would stand, which a chain with no deal never shows: at the building's foot the passers-by walk over it.
            Plate(Centre(), NoDealMiddle, 50, 10).When(() => !Current.IsContracted)[Label("未契約", Centre(), Middle(), size: 8).Fit(46)]],
        GaugeBar(RESGAME_IMG.RELEASE_GAUGE00, () => Current.Gauge, Right(-2), Bottom(-14), 10, 60).Vertical(),
        // The name and the audience stand higher than written: at 37 and 52 the audience lay over the marquee and the top of the door.
        // The name ends above the gauge's top, which its plate hid, and the audience stacks under it, its plate ending a unit short of the gauge's side.
        Plate(Centre(), NameMiddle, 70, 10)[Label("<0> <1>館", Centre(), Middle(), size: 8).With(() => Current.Chain.name_).With(() => Current.Screens)],
        // A line smaller than written, in the strip of sky above the name: at its written size it would stand over the name.
        Plate(Centre(), SoldOutMiddle, 64, 11).When(() => Current.IsSoldOut)[Label("満員御礼", Centre(), Middle(), size: 10).Colored(() => Rgb(255, 211, 135)).Fit(62)],
        Plate(1, AudienceMiddle, AudienceWidth, 14)[Label("<0>人", Right(-1), Middle(), size: 12).With(Grouped(() => Current.ShownAudience)).Anchored(Anchor.MiddleRight).Outlined(Rgb(26, 26, 26)).Fit(AudienceWidth - 2)]];

    /// <summary>The middles of the chain's name and of its audience in the cell, above the building's marquee and the gauge.</summary>
    private const int NameMiddle = 16, AudienceMiddle = 28;

    /// <summary>The audience's plate, from the cell's first unit to a unit short of the gauge.</summary>
    private const int AudienceWidth = 58;

    /// <summary>The middle of the sold-out banner in the cell, in the sky above the chain's name.</summary>
    private const int SoldOutMiddle = 5;

    /// <summary>The middle of the no-deal plate at the sold-out banner's place, in the building's units: the building stands two units down its cell.</summary>
    private const int NoDealMiddle = SoldOutMiddle - 2;

    /// <summary>One chain's first week, and how much of it has been shown.</summary>
    protected sealed class House(TheaterInfo info, long audience)
    {
        public TheaterData Chain { get; } = info.GetData();

        public bool IsContracted { get; } = info is { IsAgreement: true, IsTarget: true };

        public int Screens => IsContracted ? info.TheaterNum : 0;

        public long Audience => audience;

        /// <summary>The share of the seats that the audience takes.</summary>
        public float Fill { get; } = (float)audience / info.GetCapacity();

        public float Gauge { get; set; }

        public long ShownAudience { get; set; }

        public bool IsSoldOut { get; set; }
    }
}
