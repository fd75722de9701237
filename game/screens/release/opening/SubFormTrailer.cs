using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A trailer on the big screen, with the film's buzz and fame above it and the verdict below.</summary>
public class SubFormTrailer : LayoutScreen
{
    protected int dispTopicality_;
    protected int dispPopularity_;
    protected string titleName_ = "";
    protected string explain_ = "";
    protected int times_;

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00),
        Sprite(RESGAME_SEB.TRAILER_BG00, Centre(), Middle(), 240, 180).OnKey(Key.ID._0)[
            // The word starts clear of its icon, which is 14 wide and would touch it at 13. Both words may reach a unit short of their
            // values' boxes, wider than the written 24 and 16: those shrank 話題性 and "Fame" below the word beside them.
            Counter(12, MovieParam.TOPICALITY, () => dispTopicality_, labelX: 15, labelWidth: 24),
            Counter(Right(-12), MovieParam.POPULARITY, () => dispPopularity_, labelX: 17, labelWidth: 22),
            Box(Centre(), -26, 180, 24, FilmInk.BannerBrown, Rgb(252, 229, 134), FilmInk.BannerBrown)[
                Text("<0>作目 <1> 予告編", Centre(), Middle(), size: 10, Ink.White).With(() => times_).With(() => titleName_).Fit(170)],
            Text(() => explain_, Centre(), Bottom(-9), size: 10, Ink.White).Anchored(Anchor.Centre),
            Sprite(RESGAME_SEB.PREVIEW_EMO00, Centre(), Middle(), 20, 20)]);

    private static Element Counter(Place x, MovieParam param, Func<long> value, int labelX, int labelWidth) =>
        Box(x, 2, 106, 23, Rgb(223, 182, 48), Rgb(255, 225, 128))[
            Box(Right(-2), Middle(), 64, 19, Ink.White)[Number(RESGAME_SEB.NUM_3X, value, Right(-6), Middle()).Scaled(33).Padded(PlanningWidgets.DigitGap(33))],
            Text(MOVIE_PARAM_NAME[param], labelX, 8, size: 8, FilmInk.Caption).Fit(labelWidth),
            Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 5, 14, 14).AtFrame((int)param)];
}
