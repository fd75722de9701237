namespace Glimmerfold.Screens;

/// <summary>The title: curtains, the logo and a stage come in, then confetti falls and people cross the boards.</summary>
public class SubFormTitle : LayoutScreen<SubFormTitle.TimeLineEventId>
{
    protected const int WalkerCount = 5;

    private const int IntroEnd = 61;

    /// <summary>
    /// The start button's lettering and edge, 0, 120, 180: a shade deeper than the 0, 143, 195 of before, which as a pixel-wide edge in
    /// a small window parted from the cream and from the white by barely 3 to 1.
    /// </summary>
    private const int StartBlue = unchecked((int)0xFF0078B4);

    private const int WalkFrames = 100;

    /// <summary>How far in from the drape at the right its second fold hangs in a wide window, past the left edge of the quit key.</summary>
    private const int QuitKeyFold = 30;
    private const int ReachBelow = 30;

    /// <summary>The soft keys rise 30 from the foot of a tall window, and the start button's reach stops short of them.</summary>
    private const int TallReachBelow = StartAbove - 30 - 1;

    /// <summary>
    /// The people cross the stage at the pixel size of its boards, on one line across its front below the start button, where they
    /// never pass behind it cut in two nor before its words: in a wide window at the stage's foot, and in a tall one between the
    /// button and the soft keys. A walker's picture hangs from its feet; those who walk right hang lower in their lane by their offset.
    /// </summary>
    private const int Lane = 57;
    private const int TallLane = 31;
    private const int RightwardRise = 4;

    /// <summary>How far apart from top to bottom the walkers of one lane may start: they keep to one line.</summary>
    private const int LaneDepth = 1;

    /// <summary>
    /// The start button stands 58 above the foot of a tall window and 32 above that of a wide one: 4 higher than written in each, so
    /// that the walkers pass under it whole.
    /// </summary>
    private const int StartAbove = 58;
    private const int WideStartAbove = 32;

    /// <summary>The pictures of the people who cross the stage.</summary>
    protected int[] imageId_ = [];

    public enum TimeLineEventId
    {
        START_LOOP,
        STOP,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Veil(255, Rgb(69, 43, 60)).OnKey(Key.ID._1).NoFocus().Silent(),
        Picture(RESTITLE_IMG.TITLE_BACK, Centre(), Bottom(1), 600, 427),
        Veil(70, Rgb(255, 252, 213)).Keys(Hide(0, IntroEnd))[Confetti()],
        Picture(RESTITLE_IMG.TITLE_STAGE, 0, Bottom(), 0, 58).Bind(FullWidth).Keys(Hide(0, 45).AtY(59), Ease(46, 49))[
            Walkers(-14, 0, every: 60, isLeftward: true),
            Walkers(0, -RightwardRise, every: 65, isLeftward: false)],
        Picture(RESTITLE_IMG.TITLE_CURTAIN02, 0, 0, 46, 0).Bind(FullHeight).Keys(Hide(0, 19).AtX(-45), Ease(20, 30)),
        // Its fellow on the left, so that the stage stays even.
        Picture(RESTITLE_IMG.TITLE_CURTAIN02, QuitKeyFold, 0, 46, 0).Bind(element => (element.Height, element.IsVisible) = (GetGameHeight(), !IsScreenTate()))
            .Keys(Hide(0, 19).AtX(-45), Ease(20, 30)),
        Picture(RESTITLE_IMG.TITLE_CURTAIN03, Right(1), 1, 46, 0).Bind(element => element.Height = GetGameHeight() - 1).Keys(Hide(0, 19).AtX(46).AtY(0), Ease(20, 30).AtY(0)),
        // A wide window keeps its quit key in the corner over the stage's foot: a second fold of the drape, hung further in, takes the
        // walkers off before they would pass behind the key. A tall window has no key there.
        Picture(RESTITLE_IMG.TITLE_CURTAIN03, Right(1 - QuitKeyFold), 1, 46, 0).Bind(element => (element.Height, element.IsVisible) = (GetGameHeight() - 1, !IsScreenTate()))
            .Keys(Hide(0, 19).AtX(46).AtY(0), Ease(20, 30).AtY(0)),
        // The valance is wider than any area, and hangs on across the margins beside it.
        Picture(RESTITLE_IMG.TITLE_CURTAIN01, Centre(), -25, 600, 99).IntoMargins().Keys(Hide(0, 9).AtY(-100), Ease(10, 19)),
        Sprite(RESTITLE_SEB.TITLE, Centre(), 10, 540, 300).Scaled(50).Animated(firstFrame: 41).AcrossEdge().Keys(Hold(0, 30).AtY(-150).Alpha(128), Ease(31, 40)),
        Picture(RESTITLE_IMG.TITLE_START, Centre(), Bottom(-StartAbove), 147, 40).InLandscape(Centre(), Bottom(-WideStartAbove))
            .OnKey(Key.ID._2).Reach(40, 80, 40, ReachBelow).Bind(TrimReachInTall).Keys(Hide(0, IntroEnd))[
                Text("スタート", Centre(), Middle(), size: 16, StartBlue).Outlined(StartBlue),
                Text("スタート", Centre(), Middle(-1), size: 16, Ink.White).Outlined(StartBlue)])
    {
        Frames = 64,
        Events = [Cue(IntroEnd + 1, TimeLineEventId.STOP).Stop()],
        IsEnterOnly = true,
        KeepsTownSharp = true,
    };

    /// <summary>Where a walker's picture sits in its lane: the first rightward figure is drawn a little lower and further right.</summary>
    public static (int X, int Y) WalkerOffset(int index, bool isLeftward) => (isLeftward, index) switch
    {
        (true, _) => (-4, -6),
        (false, 0) => (2, 0),
        _ => (1, -2),
    };

    // A tall window lays the soft keys over the game area's foot, 30 above its edge; the start button's reach stops short of them.
    private static void TrimReachInTall(Element start) =>
        start.Button!.Reach = start.Button.Reach with { Bottom = IsScreenTate() ? TallReachBelow : ReachBelow };

    private static void FullWidth(Element element) => element.Width = GetGameWidth();

    private static void FullHeight(Element element) => element.Height = GetGameHeight();

    private static Element Confetti() =>
        Emitter(0, 0, 0, 0, life: 150).FullScreen().AgesUnseen().Every(10, cap: 50).Falls(sway: 20, swayFrames: 37.5).EndsWith(rotation: 14)[
            Sprite(RESTITLE_SEB.PAPER_STORM, 5, 5),
            Sprite(RESTITLE_SEB.PAPER_STORM2, 6, 1),
            Sprite(RESTITLE_SEB.PAPER_STORM3, 1, 1),
            Sprite(RESTITLE_SEB.PAPER_STORM4, 15, 4),
            Sprite(RESTITLE_SEB.PAPER_STORM5, 0, 9)];

    /// <param name="rise">How much higher than the lane this lane's walkers start, for their pictures' own offset.</param>
    private Element Walkers(int x, int rise, int every, bool isLeftward)
    {
        Pos Walk(Particle walker, ElementBox lane) =>
            new(MyFormEditor.MyMath.GetPosConstSpeed(WalkFrames, walker.PassageFrame, isLeftward ? lane.Width : 0, isLeftward ? 0 : lane.Width), 0);

        Element Walker(int index) =>
            Person(RESCHARA_SEB.CH_WALK_RIGHT, () => imageId_.ElementAtOrDefault(index), WalkerOffset(index, isLeftward).X, WalkerOffset(index, isLeftward).Y)
                .Set(e => e.FlipMode = isLeftward ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);

        // People walk on from past one side of the stage and off past the other.
        return Emitter(x, TallLane + rise, 0, LaneDepth, WalkFrames).InLandscape(x, Lane + rise).Bind(FullWidth).AcrossEdge().Every(every, cap: 10).StartsOnLeftEdge().Moves(Walk).Keys(Hide(0, IntroEnd))[
            [.. Enumerable.Range(0, WalkerCount).Select(Walker)]];
    }
}
