namespace Glimmerfold.Services;

/// <summary>The report of crystals received: a performer hops, the amount slides in and a line of thanks unrolls.</summary>
internal sealed class RewardView : ServiceView
{
    public const int SparkleFrame = 4;
    public const int MAKET_ITEM_GET_END_FRAME = 25;
    public const int MAKET_ITEM_GET_END_FRAME2 = 50;

    private const int RESBILLING_FOUNDATION = 5;
    private const int RESBILLING_JUMP_ASSIST01 = 7;
    private const int RESBILLING_GET = 8;
    private const int RESBILLING_EFFECT00 = 9;

    private const int FirstHopFrame = 20;
    private const int FramesPerSparkle = 4;
    private const int SlideFrames = 10;
    private const int SlideDistance = -80;
    private const int MessageHeight = 36;

    public int Balance { get; init; }

    public ResourceManager? Art { get; init; }

    public bool IsComplete => Frame >= MAKET_ITEM_GET_END_FRAME2;

    private int SlideOffset => Frame < SlideFrames ? Graph.Easing(SlideDistance, 0, SlideFrames, Frame, SlideDistance) : 0;

    protected override Layout Build() => Overlay(
        Notice("報告",
            Piece(RESBILLING_FOUNDATION, 6, 10, () => 0),
            Piece(RESBILLING_JUMP_ASSIST01, 48, 74, () => Frame < FirstHopFrame ? 0 : Frame),
            Piece(RESBILLING_GET, 34, 15, () => 0),
            Piece(RESBILLING_EFFECT00, 16, 24, () => (Frame - SparkleFrame) / FramesPerSparkle).When(() => Frame is >= SparkleFrame and < FirstHopFrame),
            Clip(96, 18, 108, 16)[
                Text("ｸﾘｽﾀﾙ <0>個", Centre(), Middle(), size: 12, Rgb(0, 128, 255)).With(() => Balance).Fit(106).Bind(e => e.PlaceX = Centre(SlideOffset))],
            Clip(96, 41, 108, MessageHeight).When(() => Frame > MAKET_ITEM_GET_END_FRAME).Bind(e => e.Height = UnrolledHeight())[
                TextBlock("アイテムが無事に\n届きました", 0, 0, 108, 30, size: 12, Rgb(55, 55, 55)).Centred().Spaced(4)],
            Sprite(RESCOM_SEB.BARW, Right(-10), Bottom(-8)).AtFrame(() => Frame % Res.GetSeb(RESCOM_SEB.BARW).GetMaxFrame()).When(() => IsComplete)));

    private int UnrolledHeight() => IsComplete ? MessageHeight : Math.Max(Frame - MAKET_ITEM_GET_END_FRAME, 0);

    private Element Piece(int animation, int x, int y, Func<int> frame) =>
        Area(x, y).Behind(at => Art?.DrawSeb(at.G, at.X, at.Y, animation, frame() % Art.seb[animation].GetMaxFrame()));
}
