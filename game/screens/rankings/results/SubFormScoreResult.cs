namespace Glimmerfold.Screens;

/// <summary>The final score, row by row, between two curtains.</summary>
public class SubFormScoreResult : LayoutScreen
{
    protected ScoreRow[] rows_ = [];
    protected int revealedRows_;
    protected int year_;
    protected long totalScore_;

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.SCORE_BG).Tiled().BetweenCurtains(),
        Window("<0>年までのスコア", 240, 218).With(() => year_).Set(window => window.Title.Y = 14).Framed(RESGAME_IMG.ENDING_WINDOW).BetweenCurtains()[
            Box(8, 23, 225, 154, Rgb(160, 142, 255), Rgb(50, 36, 128))[
                List(1, 3, cell: (224, 21), rows: 7, () => rows_.Length).NoSelection().BarGap(1)[
                    Box(0, 0, 223, 21, Rgb(80, 86, 206), Rgb(9, 31, 110)).When(() => Row < revealedRows_)[
                        Text(() => rows_[Row].Name, 4, Middle(), size: 12, Rgb(178, 232, 255)).Fit(64),
                        // The same unit as the total under the rows, which wrote it with a capital while the rows did not.
                        Text("<0>Pt", Right(-4), Middle(), size: 12, Ink.White).With(Grouped(() => rows_[Row].Points)).Fit(64),
                        Text(() => rows_[Row].Value, Right(-72), Middle(), size: 10, Rgb(202, 202, 202)).Fit(80)]]],
            Box(Centre(), Bottom(-19), 232, 21, Rgb(123, 140, 255), Rgb(31, 49, 91))[
                Text("スコア", 5, Middle(), size: 10, Ink.White).Fit(30),

                // The total ends 20 short of its place: the right-hand figure stands over the bar's end and would sit on the digits.
                Text("<0>Pt", 228 - 20, 11, size: 12, Ink.White).Anchored(Anchor.MiddleRight).With(Grouped(() => totalScore_)).Outlined(Rgb(42, 40, 104))],
            Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, -1, 187, 30, 30).Animated(6),
            Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, 213, 186, 30, 30).Wearing(() => (int)RESGAME_IMG.CHARA01).Flipped().Animated(6)],
        CurtainScenes.Curtain(this),
        CurtainScenes.NextKey())
    {
        Music = RES_SND.BGM_CELEMONY1,
        Frames = CurtainScenes.Count,
        Events = CurtainScenes.Events(),
    };

    /// <summary>One of the company's records and the points that it is worth.</summary>
    protected sealed record ScoreRow(string Name, string Value, long Points);
}
