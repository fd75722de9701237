using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>A sales trip: the person at the target's door, a progress bar, and their values with the gains over them.</summary>
public class SubFormDirectorEvolution1 : GrowthScreen
{
    /// <summary>The gains on show, by <see cref="Growth"/>, as picture digits.</summary>
    protected readonly string?[] plusTexts_ = new string?[(int)Growth.MAX];
    protected string salesName_ = "";
    protected string strState_ = "実行中…";
    protected string? getMessage_;
    protected float progressRate_;
    protected int plusY_;
    protected int sebFrameBg_;
    /// <summary>The won content's icon fades in where it rests.</summary>
    protected int contentIconAlpha_;
    protected GenreData? wonContent_;
    protected bool isVisibleGreatSuccess_;
    protected RESCHARA_SEB sebIdChara_ = RESCHARA_SEB.CH_TURN;

    /// <summary>The gain on show for <paramref name="growth"/>, null while none is.</summary>
    public string? ShownGain(Growth growth) => plusTexts_[(int)growth];

    /// <summary>The trip is over and the screen waits for a click to close.</summary>
    protected virtual bool IsWaiting => false;

    private const int GainLine = 2;
    private const int ValueScale = 33;
    // From a unit past a value's name, hung at 121 or 182, to the value's right end at 149 or 210.
    private const int ValueRoom = 27;
    private const int BesidePerson = 88;
    private const int NameBandBottom = 29;
    // The scene's picture starts here, and the name's band starts with it: lower, the picture's white top showed above the band.
    private const int SceneTop = 4;
    private const int TagHeight = 11;
    private const int PersonFeet = 93;
    private const int GreatSuccessTop = 46;
    private const int GainWidth = 20;
    private const int FeeWidth = 48;
    private const int GaugeLeft = 62;
    // Two units short of the plate's usual gauge, which leaves the charisma label the room for its whole English word at the smallest size.
    private const int GaugeWidth = 30;

    protected override Layout Build() => new(
        Veil(alpha: 128, Rgb(26, 26, 26)),
        Window("", 218, 96).Framed(RESGAME_IMG.BACKGROUND00).OnKey(Key.ID._0).Reach(20, 80, 20, 120)[
            GaugeBar(RESGAME_IMG.RELEASE_GAUGE00, () => progressRate_, 156, 34, 10, 60).Vertical().When(() => progressRate_ < 1),
            Sprite(RESGAME_SEB.ACTIVITY_BG, Centre(), SceneTop, 90, 90).AtFrame(() => sebFrameBg_),
            // Faded in between the name's band and the person's head, where it rests, rather than risen from behind the person into the
            // bands: the scene has no room for it above the head and under the bands, and there the bands and the person covered it.
            GenreIcon(() => wonContent_, Centre(), NameBandBottom).When(() => wonContent_ is not null).Faded(() => contentIconAlpha_),
            // Drawn at the card's own pixel: doubled, the director's squares read coarse beside the card's art.
            // Three units lower than written, its feet on the scene's foot, which leaves the won content's icon room above its head.
            Person(sebIdChara_, () => charaImageId_, 110, PersonFeet).Playing(() => sebIdChara_).Animated(),
            // The message takes the name's band rather than lying across the scene, where it hid the person's face and the won content.
            Box(Centre(), SceneTop, 196, NameBandBottom - SceneTop, Rgb(0, 176, 240), Rgb(103, 242, 255), Rgb(50, 178, 255)).When(() => getMessage_ is not null)[
                Text(() => getMessage_, Centre(), Middle(), size: 10, Rgb(228, 228, 228)).Outlined(Ink.Dark).Fit(190)],
            Box(Centre(), SceneTop, 196, NameBandBottom - SceneTop, Rgb(216, 255, 82)).When(() => getMessage_ is null),
            // Dark on the lime band: white read on it only through a hairline outline.
            Text(() => salesName_, Centre(), (SceneTop + NameBandBottom) / 2, size: 16, Ink.Dark).Anchored(Anchor.Centre).Fit(190).When(() => getMessage_ is null),
            AbilityPlate(Centre(), 97, new Pos(-3, 0), [
                // Kept a unit clear of the portrait, whose ink the word's first letter meets where a unit is not a whole number of pixels.
                PlateLabel("レベル", 60, 7, fit: 22),
                Figure(() => level_ + 1, 87, 6).Anchored(Anchor.MiddleRight),
                PlateLabel("人気", 121, 7),
                // Reaching left up to the shortened EXP gauge, "Charisma" stands whole at the smallest size; the Japanese fits as it is.
                Text("カリスマ", 121, Middle(6), size: 10, FilmInk.Caption).Anchored(Anchor.MiddleRight).FitOrWrap(26),
                // Values of four digits, as years of trips leave them, are drawn smaller to stay clear of their names.
                PlateValue(Growth.Popularity, 149, 6, ValueScale, spacing: DigitGap(ValueScale)).Fit(ValueRoom),
                PlateValue(Growth.Charisma, 149, 19, ValueScale, spacing: DigitGap(ValueScale)).Fit(ValueRoom),
                PlateLabel("才能", 182, 6),
                PlateLabel("技術", 182, 19),
                PlateLabel("EXP", 60, 20),
                PlateValue(Growth.Talent, 210, 6, ValueScale, spacing: DigitGap(ValueScale)).Fit(ValueRoom),
                PlateValue(Growth.Skill, 210, 19, ValueScale, spacing: DigitGap(ValueScale)).Fit(ValueRoom),
                PlateGauge(GaugeLeft, 17, GaugeWidth),
                // Below the plate under its gauge, as the bottom row's other gains stand, rather than on the gauge as written: there it hid the gauge.
                Gain(Growth.Experience, GaugeLeft, 29, GaugeWidth, hop: -1),
                // Our digits are wider than the plate leaves room for between a name and its value, so a value's gain stands on its tag
                // over the value's end, above the plate for the top row and below it for the bottom one, hopping away from the plate.
                Gain(Growth.Popularity, 149 - GainWidth, -TagHeight - 1, GainWidth),
                Gain(Growth.Talent, 210 - GainWidth, -TagHeight - 1, GainWidth),
                Gain(Growth.Charisma, 149 - GainWidth, 29, GainWidth, hop: -1),
                Gain(Growth.Skill, 210 - GainWidth, 29, GainWidth, hop: -1)]),

            // The fee's gain would print over the experience's, and the talent's stands at the window's foot on the right, so it stands at the left.
            Gain(Growth.Fee, 4, 83, FeeWidth),
            // Our person at double size jumps up to the name's band, so the words that were over their head end left of them.
            // Its top starts at the lime band's foot: a line higher, the word sat in the band under the trip's name.
            // Dark with a white edge over the scene's pale sky, where white read only through a hairline outline.
            Text(() => strState_, BesidePerson, NameBandBottom, size: 12, Ink.Dark).Anchored(Anchor.TopRight).Outlined(Ink.White),
            // A line's gap below "Done!": at the foot of its cell the two words read as one crowded block.
            Text("大成功！", BesidePerson, GreatSuccessTop, size: 16, Ink.Yellow).Anchored(Anchor.TopRight).Outlined(Ink.Dark).When(() => isVisibleGreatSuccess_),
            Stock.GoOn(Right(-4), 32).When(() => IsWaiting)])
    {
        IsEnterOnly = true,
    };

    /// <summary>A gain in picture digits on a dark tag, hopping from its rest height; the letter k is their plus sign.</summary>
    /// <param name="hop">1 to hop up, -1 to hop down.</param>
    private Element Gain(Growth growth, int x, int rest, int width, int hop = 1) =>
        Box(x, rest, width, TagHeight, Ink.Dark)
            .When(() => plusTexts_[(int)growth] is not null)
            .Bind(e => e.Y = rest + (hop * plusY_))[
            Figure(() => plusTexts_[(int)growth]!, Right(-2), Middle(), scale: growth == Growth.Fee ? 33 : 25).Padded(-1).OnLine(GainLine).Fit(width - 2)];
}
