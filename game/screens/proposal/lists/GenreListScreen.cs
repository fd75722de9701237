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

    /// <param name="extras">What the list adds to each row.</param>
    protected ListElement Rows(params Element[] extras)
    {
        var row = Box(0, 0, 216, 30, Rgb(200, 208, 211), Rgb(230, 252, 247))[
            Sprite(RESGAME_SEB.GENRE_FRAME_00, 0, 0, 60, 30)[
                GenreIcon(() => Item.Info.GetData(), 11, 1),
                Picture(RESGAME_IMG.LEARNING, 1, 0, 12, 12).When(() => Item.IsChecked),
                IconCaption(() => Item.Info.GetData().name_)],
            Text("ｺｽﾄ", 64, 2, size: 10, SkyInk),
            Grade("話題", 64, () => Item.TopicalityGrade),
            Grade("人気", 114, () => Item.PopularityGrade),
            Grade("期間", 164, () => Item.PeriodGrade)];
        return List(0, 0, cell: (216, 30), rows: 5, () => rows_.Length).AutoSelect().SlidesIn().BarGap(1).Set(list => _ = list[row[extras]]);
    }

    protected void Choose(MovieDataMine.GenreType firstSlot, int row) => ToggleSlot(selectId_ == 0 ? firstSlot : firstSlot + 1, rows_[row].Info.id);

    private static Element Grade(string name, int x, Func<int> grade) =>
        Area(x, 13, 46, 16)[Text(name, Right(-18), Middle(1), size: 8, SkyInk).Fit(28), GradeMark(grade, Right(), 0)];
}
