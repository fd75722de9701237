namespace Glimmerfold.Screens;

/// <summary>The loading screen: a film leader's countdown between two strips of film.</summary>
public class SubFormBoot : LayoutScreen
{
    private const int FrameWidth = 240;
    private const int FrameHeight = 427;
    private const int StripRepeat = 216;
    private const int StripHeight = 59;

    /// <summary>How far below the countdown's centre the maker's name reaches, its outline included.</summary>
    private const int NameFoot = 82;

    protected int counter_ = 2;
    protected string strDots_ = LT("0");

    /// <summary>The pictures in the top and the bottom strip.</summary>
    protected (int Top, int Bottom) imageId_ = (-1, -1);

    /// <summary>
    /// How far the countdown stands above the middle. A window too short for the maker's name to clear the bottom
    /// strip, as a wide one is, lifts the countdown by what it lacks.
    /// </summary>
    public static int CountdownLift => Math.Max(0, (GetGameHeight() / 2) + NameFoot - (GetGameHeight() - StripHeight));

    protected override Layout Build() => new(
        Picture(RESTITLE_IMG.LODING_BACK, 0, Middle(), 0, FrameHeight).Cell(0, 0, 1, FrameHeight).Bind(e => (e.Width, e.Y) = (GetGameWidth(), -CountdownLift)),
        Picture(RESTITLE_IMG.LODING_BACK, Centre(), 0, FrameWidth, 0).Cell(0, 0, FrameWidth, 1).Bind(e => e.Height = GetGameHeight()),
        Picture(RESTITLE_IMG.LODING_BACK, Centre(), Middle(), FrameWidth, FrameHeight).Bind(e => e.Y = -CountdownLift)[
            Text("<0>", Centre(), Middle(), size: 50).With(() => counter_),
            Text("読み込み中", Centre(), Middle(56), size: 12, Ink.Dark).Outlined(Ink.White),
            Text("ハンヴェイル", Centre(), Middle(77), size: 8, Ink.White).Outlined(Ink.White),
            Text(() => strDots_, Centre(-12), Middle(63), size: 12).Anchored(Anchor.MiddleLeft).Outlined(Ink.White),
            Text("ハンヴェイル", Centre(), Middle(76), size: 8, PlanningWidgets.BlueInk).Outlined(Ink.White)],
        FilmStrip(0, 0, () => imageId_.Top, parentFrame: 9, copyFrame: 3).FadesAsOne(),
        FilmStrip(Bottom(), 2, () => imageId_.Bottom, parentFrame: 1, copyFrame: 7))
    {
        IsOverlay = true,
        Frames = 189,
    };

    /// <summary>A strip and two copies of it further right; the last adds its light to what lies below.</summary>
    private static Element FilmStrip(Place y, int startY, Func<int> imageId, int parentFrame, int copyFrame) =>
        Piece(0, y, imageId, parentFrame).AcrossEdge().Keys(Hold(0).At(0, startY), Ease(1, 178).At(-192, 0))[
            Piece(StripRepeat, 0, imageId, copyFrame),
            Piece(2 * StripRepeat, 0, imageId, copyFrame).When(IsWide),
            Piece(2 * StripRepeat, 0, imageId, copyFrame).Additive()];

    // A window wider than the strip's first two pieces would show the added piece over bare ground, blank white,
    // so there it glows over a plain piece of film.
    private static bool IsWide() => GetGameWidth() > 2 * StripRepeat - 192;

    private static SpriteElement Piece(Place x, Place y, Func<int> imageId, int firstFrame) =>
        Sprite(RESTITLE_SEB.LOADING_PIC, x, y, 54, StripHeight).Wearing(imageId, layer: 0).Animated(firstFrame);
}
