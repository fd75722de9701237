namespace Glimmerfold.Services;

/// <summary>The report of crystals received: a performer hops, the amount slides in and a line of thanks unrolls.</summary>
internal sealed class RewardView : ServiceView
{
    public const int SparkleFrame = 4;
    public const int MAKET_ITEM_GET_END_FRAME = 25;
    public const int MAKET_ITEM_GET_END_FRAME2 = 50;

    private const int RESBILLING_FOUNDATION = 5;
    private const int RESBILLING_JUMP_ASSIST01 = 7;
    private const int RESBILLING_EFFECT00 = 9;

    private const int FirstHopFrame = 20;
    private const int FramesPerSparkle = 4;
    private const int SlideFrames = 10;
    private const int SlideDistance = -80;

    // The window's inner box, from the top left of the 240-square layout.
    private const int BoxLeft = 16, BoxTop = 28, WindowRight = 230, WindowBottom = 121;

    public int Balance { get; init; }

    public ResourceManager? Art { get; init; }

    public bool IsComplete => Frame >= MAKET_ITEM_GET_END_FRAME2;

    private int SlideOffset => Frame <= SlideFrames - 1 ? Graph.Easing(SlideDistance, 0, SlideFrames, Frame, SlideDistance) : 0;

    /// <summary>A 240-square layout, 13 below the middle of the game area, with the window at its top.</summary>
    protected override Layout Build() => Overlay(
        Area(Centre(), Middle(13), 240, 240)[
            Sprite(RESCOM_SEB.WINDOW, 0, 0).AtFrame(1),
            Text("報告", Centre(), 8, size: 12, Ink.White).Outlined(Rgb(81, 45, 27)),
            Box(14, 26, 209, 90, Rgb(143, 188, 208), Rgb(241, 241, 241)),
            Piece(RESBILLING_FOUNDATION, BoxLeft + 4, BoxTop + 6, () => 0),
            Piece(RESBILLING_JUMP_ASSIST01, BoxLeft + 46, BoxTop + 70, () => Frame < FirstHopFrame ? 0 : Frame),
            Sprite(RESCOM_SEB.LV, BoxLeft + 34, BoxTop + 15),
            // The game's own GET! stamp, right of the star, rather than the offer art's, drawn in English alone: the stamp has its Japanese twin.
            Picture(RESGAME_IMG.STR_GET, BoxLeft + 46, BoxTop + 15, 32, 12),
            Piece(RESBILLING_EFFECT00, BoxLeft + 32, BoxTop + 23, () => (Frame - SparkleFrame) / FramesPerSparkle).When(() => Frame is >= SparkleFrame and < FirstHopFrame),
            Clip(117, BoxTop + 16, 100, 16)[
                Text("クリスタル <0>個", 50, 0, size: 12, Rgb(0, 94, 196)).Anchored(Anchor.TopCentre).With(() => Balance).Fit(100).Bind(e => e.PlaceX = 50 + SlideOffset)],
            Clip(0, BoxTop + 41, 240, 0).When(() => Frame >= MAKET_ITEM_GET_END_FRAME).Bind(e => e.Height = Math.Min(Frame - MAKET_ITEM_GET_END_FRAME, 240 - (BoxTop + 41)))[
                TextBlock("アイテムが無事に\n届きました", BoxLeft + 98, 0, 100, 30, size: 12, Rgb(55, 55, 55)).Spaced(4)],
            Sprite(RESCOM_SEB.BARW, WindowRight - 17, WindowBottom - 12).AtFrame(() => Frame % Res.GetSeb(RESCOM_SEB.BARW).GetMaxFrame()).When(() => IsComplete)]);

    private Element Piece(int animation, int x, int y, Func<int> frame) =>
        Area(x, y).Behind(at => Art?.DrawSeb(at.G, at.X, at.Y, animation, frame() % Art.seb[animation].GetMaxFrame()));
}
