using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>A list of newly obtained genres and contents, with the assistant cheering from a corner.</summary>
public class SubFormContentsList : LayoutScreen
{
    protected GenreData[] listContents_ = [];

    protected override Layout Build() => new(
        // A unit below the middle, as the direction's window: centred, its top shrank the top bar's money.
        Window("内容を手に入れた", 234, 218).At(Centre(), Middle(1)).Framed(RESGAME_IMG.DIRECTIONALITY_WINDOW).OnKey(Key.ID.BACK).Reach(0, 80)[
            List(14, 24, cell: (206, 38), rows: 5, () => listContents_.Length).NoSelection().SlidesIn().BarGap(4)[
                Box(0, 0, 206, 38, Rgb(243, 237, 197))[
                    // A genre's cell lies in the genre sheet: the contents sheet would show some content's picture for it.
                    Box(2, Middle(), 47, 32, Rgb(255, 226, 151), Rgb(254, 255, 208))[GenreIcon(() => listContents_[Row], Centre(), Middle())],
                    Text(() => listContents_[Row].name_, 54, 4, size: 12),
                    // In kana as the game's stamps say it: the Latin GET! read as English left in a Japanese game.
                    Text("<0> 個ゲット!", Right(-2), Bottom(-2), size: 12).With(() => 1)]]],
        // At her cell's own size, whole in the corner: drawn twice as large she stood in pixels twice the window's.
        Picture(RESGAME_IMG.CHARA00, 18, Bottom(-2), 30, 30).Cell(0, 0, 30, 30).When(() => isNotEffectStartOrEnd_)[Speech("嬉しいですね", 16, 12)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };
}

/// <summary>Shows what the company's new rank has brought. A click on the window closes it.</summary>
public sealed class SubFormContentsListSub : SubFormContentsList
{
    public SubFormContentsListSub() => listContents_ = Array.FindAll(Data.genreData, genre => genre?.discoveryCompanyRank_ == Running.CompanyRank);

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID.BACK;

    public override bool OnSelectedScrollList(int id) => false;
}
