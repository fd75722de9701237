using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>What the genre list and the contents list share: a row with an icon plate, a cost and three grades.</summary>
public abstract class GenreListScreen : FilmPlanScreen
{
    protected GenreRow[] rows_ = [];

    /// <summary>0 fills the first slot of the list's kind, anything else the second.</summary>
    protected int selectId_;

    /// <summary>The genres or contents in the order of their rows.</summary>
    public IEnumerable<GenreInfo> Offers => rows_.Select(row => row.Info);

    /// <summary>The row being drawn.</summary>
    protected GenreRow Item => rows_[Row];

    /// <summary>A row's height: the strip and, under it, the name of what the strip shows.</summary>
    // A unit taller than the strip and a line of its name alone: at 37 the name's tops lay on the strip's dark foot.
    public const int RowHeight = 38;

    /// <summary>Where the name under the strip hangs from: a unit under the strip's foot, clear of its dark edge.</summary>
    public const int StripNameTop = 30;

    /// <summary>The rows in view, as many as the list's ground holds at that height.</summary>
    public const int RowsInView = 4;

    /// <param name="name">The name of the row's genre or content.</param>
    /// <param name="checkX">Where the check mark stands on the icon's plate.</param>
    /// <param name="grade">Makes the grade of a caption, its mark and its place among the three.</param>
    /// <param name="extras">What the list adds to each row.</param>
    protected ListElement Rows(Place x, Place y, Func<string> name, Place costLabelY, int checkX, Func<string, Func<int>, int, Element> grade, params Element[] extras)
    {
        // The rows stand taller than written, with the name under the strip: across the picture's foot it hid what our pictures
        // show, and no row of five leaves room for it beside the strip. Four rows fill the ground that five did.
        // The row's ground reaches a unit past its cell, under the next row's edge, which is drawn over it alike: the name's tails keep
        // inside the ground rather than on the row's edge line, and the list shows four rows in the room that it had.
        var row = Box(0, 0, 216, RowHeight + 1, Rgb(200, 208, 211), Rgb(230, 252, 247))[
            Sprite(RESGAME_SEB.GENRE_FRAME_00, 0, 0, 60, 30)[
                GenreIcon(() => Item.Info.GetData(), 11, 1),
                Picture(RESGAME_IMG.LEARNING, checkX, 0, 12, 12).When(() => Item.IsChecked)],
            // Edged in the row's white: a window of two pixels a unit sets the letters' tops a pixel from the strip's dark foot, and the edge parts them.
            StripName(name, StripWidth / 2, StripNameTop, size: 7).Outlined(Ink.White),
            // Full-width, the label is as wide as the gap before the cost: it shrinks rather than touch the digits.
            Text("コスト", 62, costLabelY, size: 10, SkyInk).Fit(28),
            grade("話題", () => Item.TopicalityGrade, 0),
            grade("人気", () => Item.PopularityGrade, 1),
            grade("期間", () => Item.PeriodGrade, 2)];
        return List(x, y, cell: (216, RowHeight), rows: RowsInView, () => rows_.Length).AutoSelect().SlidesIn().BarGap(1).Set(list => _ = list[row[extras]]);
    }

    protected void Choose(MovieDataMine.GenreType firstSlot, int row) => ToggleSlot(selectId_ == 0 ? firstSlot : firstSlot + 1, rows_[row].Info.id);

    /// <summary>A grade's caption and its mark, both placed from the row's corner.</summary>
    protected static Element Grade(TextElement caption, Func<int> grade, int markX, int markY = 12) =>
        Area(0, 0)[caption, GradeMark(grade, markX, markY)];
}
