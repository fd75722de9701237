namespace Glimmerfold.Screens;

/// <summary>The loading screen: a film leader's countdown between two strips of film.</summary>
public class SubFormBoot : LayoutScreen
{
    private const int FrameWidth = 240;
    private const int FrameHeight = 427;
    private const int StripRepeat = 216;

    protected int counter_ = 2;
    protected string strDots_ = LT("0");

    /// <summary>The pictures in the top and the bottom strip.</summary>
    protected (int Top, int Bottom) imageId_ = (-1, -1);

    protected override Layout Build() => new(
        Picture(RESTITLE_IMG.LODING_BACK, 0, Middle(), 0, FrameHeight).Cell(0, 0, 1, FrameHeight).Bind(e => e.Width = GetGameWidth()),
        Picture(RESTITLE_IMG.LODING_BACK, Centre(), 0, FrameWidth, 0).Cell(0, 0, FrameWidth, 1).Bind(e => e.Height = GetGameHeight()),
        Picture(RESTITLE_IMG.LODING_BACK, Centre(), Middle(), FrameWidth, FrameHeight)[
            Text("<0>", Centre(), Middle(), size: 50).With(() => counter_),
            Text("Now Loading", Centre(), Middle(36), size: 12, Ink.Dark).Outlined(Ink.White),
            Text(() => strDots_, Centre(36), Middle(36), size: 12).Anchored(Anchor.MiddleLeft).Outlined(Ink.White),
            Text("ハンヴェイル", Centre(), Middle(52), size: 8, Ink.White).Outlined(Ink.White),
            Text("ハンヴェイル", Centre(), Middle(51), size: 8, Rgb(0, 130, 240)).Outlined(Ink.White)],
        FilmStrip(0, () => imageId_.Top),
        FilmStrip(Bottom(), () => imageId_.Bottom))
    {
        IsOverlay = true,
        Frames = 189,
    };

    private static Element FilmStrip(Place y, Func<int> imageId) =>
        Area(0, y, 0, 59).AcrossEdge().Keys(Ease(1, 178).AtX(-192))[
            Repeat(0, 0, cell: (StripRepeat, 59), columns: 3)[
                Sprite(RESTITLE_SEB.LOADING_PIC, 0, 0).Wearing(imageId).Animated()]];
}
