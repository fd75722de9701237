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
    protected int contentIconY_;
    protected GenreData? wonContent_;
    protected bool isVisibleGreatSuccess_;
    protected RESCHARA_SEB sebIdChara_ = RESCHARA_SEB.CH_TURN;

    private const int GainLine = 2;

    protected override Layout Build() => new(
        Veil(alpha: 128, Rgb(26, 26, 26)),
        Window("", 218, 96).Framed(RESGAME_IMG.BACKGROUND00).OnKey(Key.ID._0).Reach(20, 80, 20, 120)[
            GaugeBar(RESGAME_IMG.RELEASE_GAUGE00, () => progressRate_, 160, 32, 10, 60).Vertical().When(() => progressRate_ < 1),
            Sprite(RESGAME_SEB.ACTIVITY_BG, Centre(), 4, 90, 90).AtFrame(() => sebFrameBg_),
            Person(sebIdChara_, () => charaImageId_, 110, 90).Scaled(200).Playing(() => sebIdChara_).Animated(),
            GenreIcon(() => wonContent_, 20, Bottom()).When(() => wonContent_ is not null).Bind(e => e.Y = contentIconY_),
            Box(Centre(), -22, 196, 20, Rgb(216, 255, 82))[Text(() => salesName_, Centre(), Middle(), size: 16, Ink.White).Outlined(Ink.Dark).Fit(190)],
            Text(() => strState_, Centre(), 7, size: 12, Ink.White).Outlined(Ink.Dark),
            Text("大成功！", Centre(), 24, size: 16, Ink.Yellow).Outlined(Ink.Dark).When(() => isVisibleGreatSuccess_),
            AbilityPlate(97, Gain),
            Area(Right(-4), Bottom(-2), 58, 11)[Gain(Growth.Fee)],
            Box(Centre(), 22, 186, 24, Rgb(0, 176, 240), Rgb(103, 242, 255), Rgb(50, 178, 255)).When(() => getMessage_ is not null)[
                Text(() => getMessage_, Centre(), Middle(), size: 10, Ink.White).Outlined(Ink.Dark)]])
    {
        IsEnterOnly = true,
    };

    /// <summary>A tag that hops beside the value, or over the gauge for experience.</summary>
    private Element Gain(Growth growth) =>
        Box(Right(growth is Growth.Experience or Growth.Fee ? 2 : -22), 0, growth switch { Growth.Fee => 48, Growth.Experience => 36, _ => 20 }, 11, Ink.Dark)
            .When(() => plusTexts_[(int)growth] is not null).Bind(e => e.Y = plusY_)[
            Figure(() => plusTexts_[(int)growth]!, Right(-2), Middle(), scale: 28).Padded(-1).OnLine(GainLine)];
}
