using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The seven classes of actors, each with its count and the first few of its candidates.</summary>
public class SubFormActorListAll : LayoutScreen
{
    public const int RANK_NUM = 7;

    private const int FiguresShown = 5;

    /// <summary>The line-up's step and its first figure along the row, and the count's right end from the row's.</summary>
    private const int FigureStep = 16, FirstFigure = 134, CountFromRight = 88;

    /// <summary>For each class, the pictures of its candidates.</summary>
    protected readonly List<int>[] listCharaPicIds_ = [.. Enumerable.Range(0, RANK_NUM).Select(_ => new List<int>())];

    protected override Layout Build() => new(
        Window("出演者候補 一覧")[
            Box(14, 198, 212, 14, Rgb(178, 213, 238), Ink.White).Faded(180),
            Box(Centre(), Bottom(-21), 212, 170, Rgb(175, 231, 251), Rgb(241, 251, 255))[
                List(2, 1, cell: (208, 28), rows: 6, () => RANK_NUM).OneTouch().SlidesIn()[ClassRow()]],
            TextBlock("スケジュールの空いてる人が出現します", 36, 199, 186, 12, size: 10).Typed(),
            Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, 12, 185, 30, 30).Animated(5)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element ClassRow() =>
        Box(0, 0, 208, 28, Rgb(155, 181, 234), Rgb(217, 241, 255))[
            Box(63, 13, 143, 13, Rgb(136, 225, 255)),
            Gradient(2, 2, 60, 24, Rgb(0, 36, 210), Rgb(6, 74, 234), step: 4).Framed(Rgb(0, 33, 61))[
                // Our grade marks and figures draw wider than the row was planned for, so the mark, the class word and the count keep clear of one another.
                GradeMark(() => Row, 4, Middle(), scale: 66),
                Text("クラス", 28, Middle(), size: 12, Rgb(255, 255, 174)).Fit(29)],
            Text("候補", 64, 2, size: 10, Rgb(0, 106, 152)),
            // Stands just before the first of the line-up, which our wider figures spread further along the row.
            Text("<0>名", Right(-CountFromRight), Bottom(-3), size: 10).With(() => listCharaPicIds_[Row].Count)][
            [.. Enumerable.Range(0, FiguresShown).Select(Candidate)]];

    // Our figures are twice as wide as the row's five were planned for: 8 apart, each one's hair hid half the face before it, so they
    // stand a face's width apart, the line-up ending at the row's end.
    private Element Candidate(int place) =>
        Person(RESCHARA_SEB.CH_WAIT_RIGHT_U, () => listCharaPicIds_[Row][place], FirstFigure + (FigureStep * place), 25).Animated().When(() => place < listCharaPicIds_[Row].Count);
}
