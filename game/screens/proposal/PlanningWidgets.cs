using static Glimmerfold.Screens.LayoutScreen;

namespace Glimmerfold.Screens;

/// <summary>The pieces of layout that the proposal and casting screens have in common.</summary>
internal static class PlanningWidgets
{
    public const int IconWidth = 38;
    public const int IconHeight = 28;

    public static readonly int SkyInk = Ink.Sky;
    /// <summary>Blue captions, as dark as still reads at a ratio of 4.5 on the yellow cards that carry some of them.</summary>
    public static readonly int BlueInk = Rgb(0, 94, 196);

    /// <summary>Grey figures and notes, as dark as still reads at a ratio of 4.5 on the grey ground of a list.</summary>
    public static readonly int GreyInk = Rgb(100, 100, 100);

    /// <summary>The grey ground of a list or a form.</summary>
    public static BoxElement Ground(Place x, Place y, int width, int height) => Box(x, y, width, height, Rgb(200, 218, 230), Rgb(233, 233, 233));

    /// <summary>The bar over a section of a form.</summary>
    public static Element Heading(Place y, TextElement text) => Picture(RESGAME_IMG.PROPOSAL_BAR_00, Centre(), y, 216, 14)[text];

    public static TextElement HeadingText(string text) => Text(text, 4, 2, size: 10).Outlined(Ink.White);

    public static PictureElement WideButton(Place x, Place y, Key.ID key) => Picture(RESCOM_IMG.BUTTON, x, y, 94, 24).OnKey(key);

    public static SpriteElement GradeMark(Func<int> grade, Place x, Place y, int scale = 50) =>
        Sprite(RESCOM_SEB.RANK_2X, x, y, 32, 32).Scaled(scale).AtFrame(grade).Lettering();

    public static NumberElement Figure(Func<long> value, Place x, Place y, int scale = 33) => Number(RESGAME_SEB.NUM_3X, value, x, y).Scaled(scale).Padded(DigitGap(scale));

    public static NumberElement Figure(Func<string> value, Place x, Place y, int scale = 33) => Number(RESGAME_SEB.NUM_3X, value, x, y).Scaled(scale).Padded(DigitGap(scale));

    /// <summary>
    /// What each cell of the large digits gives back at a scale: a cell is two fifths wider than its digit, and set a whole cell
    /// apart, "10" reads as "1 0".
    /// </summary>
    public static int DigitGap(int scale) => -((scale * 6) + 50) / 100;

    /// <summary>An amount for picture digits, whose letter p is the money unit.</summary>
    public static string PictureMoney(long amount) => MyFormBase.YEN("p", amount);

    /// <summary>The icon of a genre or content, from the sheet of its kind. None shows the empty slot.</summary>
    public static PictureElement GenreIcon(Func<GenreData?> genre, Place x, Place y, RESGAME_IMG emptySheet = RESGAME_IMG.ICON_CONTENTS) =>
        Picture(emptySheet, x, y, IconWidth, IconHeight)
            .Showing(() => (ImageRef)(genre() is not { } row ? emptySheet : row.type_ == GenreData.TypeGenre ? RESGAME_IMG.ICON_GENRE : RESGAME_IMG.ICON_CONTENTS))
            .Cell(() => IconCell(genre()?.id ?? -1));

    /// <summary>
    /// The name of a genre or a theme under its film strip, in plain dark letters on the ground below: across the picture's foot, as
    /// the name was first set, it hid what our pictures show.
    /// </summary>
    public static TextElement StripName(Func<string> name, Place x, Place y, int size) =>
        Text(name, x, y, size, Ink.Dark).Anchored(Anchor.TopCentre).Fit(StripWidth - 2);

    /// <summary>The film strip that holds a genre's or a theme's picture.</summary>
    public const int StripWidth = 60;

    public static TextElement NewMark(Place x, Place y) => Text("新", x, y, size: 8, Rgb(255, 255, 187)).Outlined(Rgb(95, 65, 0));

    /// <param name="colors">The outlines from the outside in, then the fill; the contents list's blues when none are given.</param>
    public static Element SortButton(Key.ID key, Place x, int width, int height, TextElement caption, params int[] colors) =>
        Box(x, 28, width, height, colors.Length > 0 ? colors : [Rgb(92, 208, 255), Rgb(236, 252, 255), Rgb(165, 240, 255)]).OnKey(key)[caption];

    /// <summary>The inline picture that marks the sorted column.</summary>
    public static string SortMark(bool isDown) => isDown ? SelectForm.GetPicSortDown() : SelectForm.GetPicSortUp();

    /// <summary>A stable sort, so that equal rows keep their places.</summary>
    public static List<T> Sorted<T>(IEnumerable<T> rows, Func<T, int> key, bool isLargestFirst) =>
        [.. isLargestFirst ? rows.OrderByDescending(key) : rows.OrderBy(key)];

    /// <summary>A blinking arrow that points into a form from its left or right edge.</summary>
    public static SpriteElement GuideArrow(bool isOnLeft, int x, int y, int firstFrame, params KeyFrame[] keys) =>
        Sprite(isOnLeft ? RESGAME_SEB.MINI_ARROW00_U : RESGAME_SEB.MINI_ARROW00, x, y, 8, 12).Animated(firstFrame).Keys(keys);

    /// <summary>One of a film's parameters: figure, name and icon.</summary>
    public static Element FilmScore(EnumData.MovieParam param, Func<long> value, Place x, Place y, int width, int height, TextElement name) =>
        Box(x, y, width, height, Rgb(223, 182, 48), Rgb(255, 225, 128))[
            Box(Right(-2), Middle(), width - 42, height - 4, Ink.White)[Figure(value, Right(-2), Middle())],
            name.Fit(24),
            Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 5, 14, 14).AtFrame((int)param)];

    private static (int U, int V) IconCell(int genreId)
    {
        AppData.GetGenreIconUV(genreId, out var u, out var v);
        return (u, v);
    }
}
