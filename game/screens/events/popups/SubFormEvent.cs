namespace Glimmerfold.Screens;

/// <summary>A turn of events: a picture, three members who react to it and a typed message.</summary>
public class SubFormEvent : LayoutScreen
{
    public const int CHARA_MAX = 3;

    protected string message = "";

    /// <summary>The left, the centre and the right figure.</summary>
    protected int[] imageIdCharas = new int[CHARA_MAX];

    protected string getedItemName = "";
    protected int imageIdGetedItem;
    protected int iconU;
    protected int iconV;

    /// <summary>The sheet that holds the icon: a genre's picture is on a sheet of its own.</summary>
    protected RESGAME_IMG iconSheet = RESGAME_IMG.ICON_CONTENTS;

    protected WindowElement window_ = null!;
    protected BoxElement messageBox_ = null!;
    protected TextBlockElement messageBlock_ = null!;
    protected BoxElement itemPanel_ = null!;
    protected PictureElement scene_ = null!;
    protected PictureElement crowd_ = null!;
    protected BoxElement genreIcon_ = null!;
    protected EmitterElement sparkles_ = null!;
    protected SpriteElement rewardIcon_ = null!;
    protected SpriteElement leftFigure_ = null!;
    protected SpriteElement centreFigure_ = null!;
    protected SpriteElement rightFigure_ = null!;
    protected BalloonElement leftBalloon_ = null!;
    protected BalloonElement rightBalloon_ = null!;

    private const int SparkleLife = 20;
    private const int SlideDelay = 5;
    private const int SlideFrames = 8;

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00),
        Window("イベント", 240, 217).As(out window_)[
            Box(Centre(1), Bottom(-4), 218, 86, Rgb(142, 189, 223), Rgb(181, 212, 255), Ink.White).Faded(232).As(out messageBox_)[
                TextBlock(() => message, Centre(), Middle(), 208, 80, size: 12).Centred().Spaced(6).Typed().As(out messageBlock_)],
            ItemPanel(),
            Scene(),
            Sparkles(),
            // The balloons' tails end on the heads of our people, who stand at the card's pixel, lower than the figures the places were planned for.
            Figure(RESCHARA_SEB.CH_HAPPY_RIGHT, 0, -51, -84).Animated().As(out leftFigure_)[Speech("やったね", 10, -21).As(out leftBalloon_)],
            Figure(RESCHARA_SEB.CH_HAPPY_RIGHT, 2, 97, -82).Animated(14).Flipped().As(out rightFigure_)[Speech("うれしいな", 0, -23).As(out rightBalloon_)],
            // A close-up painted at the card's own pixel: the small icon blown up four times read as a blur of big squares.
            Sprite(RESCOM_SEB.ICON_REWARD_CLOSE_UP, 0, 56).Bind(e => e.X = 100 + SlideIn(12)).Hidden().As(out rewardIcon_)])
    {
        SoftRight = SoftLabel.SOFT.NEXT,
        Music = RES_SND.JINGLE_CLEAR,
    };

    private Element ItemPanel() =>
        Box(34, 31, 172, 141, Rgb(52, 104, 118), Rgb(123, 216, 255), Rgb(99, 190, 255), Rgb(118, 148, 149), Rgb(135, 220, 255)).Hidden().As(out itemPanel_)[
            Clip(Centre(), Middle(), 165, 132)[
                Sprite(RESBG_SEB.CHIP, 0, 130).Wearing(() => imageIdGetedItem).Scaled(75).Bind(e => e.X = 7 + SlideIn(200)),
                Text(() => getedItemName, Centre(), 19, size: 12, Rgb(244, 244, 244)).Anchored(Anchor.Centre).Outlined(Ink.Dark).Fit(160)]];

    private Element Scene() => Picture(RESEVENT_IMG.BG00, Centre(1), 27, 218, 96).As(out scene_)[
        Picture(RESEVENT_IMG.BG06, 0, 0, 218, 95).Hidden().As(out crowd_),
        Figure(RESCHARA_SEB.CH_HAPPYJUMP_RIGHT, 1, 21, -4).Animated(16).Flipped().As(out centreFigure_),
        Box(Centre(), Middle(), 64, 64, Rgb(65, 83, 89), Rgb(125, 220, 255), Rgb(165, 217, 255), Rgb(226, 250, 255))
            .OnKey(Key.ID._0).NoFocus().Hidden().As(out genreIcon_)[
            Picture(RESGAME_IMG.ICON_CONTENTS, Centre(), Middle(), 38, 28).Showing(() => (ImageRef)iconSheet).Cell(() => (iconU, iconV))]];

    private Element Sparkles() => Emitter(83, 64, 77, 47, SparkleLife).Every(3, cap: 20).StartsOnTopEdge().EndsWith(scale: 300, alpha: 230)
        .Moves((particle, box) => new Pos(0, MyFormEditor.MyMath.GetPosConstSpeed(SparkleLife, particle.PassageFrame, box.Height, 0)))
        .Hidden().As(out sparkles_)[Sprite(RESEFFECT_SEB.HEAL_BALL, 6, 7)];

    /// <summary>One of the card's people, at the card's own pixel: doubled, their squares read coarse beside the card's art.</summary>
    private SpriteElement Figure(RESCHARA_SEB pose, int slot, int x, int y) => Person(pose, () => imageIdCharas[slot], Centre(x), Bottom(y));

    private int SlideIn(int distance) => MyFormEditor.MyMath.GetPosByCos(SlideFrames, Math.Max(loopCounterEx_ - SlideDelay, 0), distance, 0);
}
