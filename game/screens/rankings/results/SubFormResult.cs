using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A finished run in three figures, each with a mark when it is a company record.</summary>
public class SubFormResult : LayoutScreen
{
    protected readonly Dictionary<MovieResultKind, bool> isNewRecord_ = Members<MovieResultKind>.MapTo(false);
    protected int workNum_;
    protected string titleName_ = "";
    protected int releasePeriod_;
    protected long audienceNum_;
    protected long performanceIncome_;

    protected override Layout Build() => new(
        Window("公開終了")[
            Picture(RESCOM_IMG.BUTTON, 72, Bottom(-1), 94, 24).OnKey(Key.ID._0)[Caption("OK")],
            Box(Centre(), Bottom(-25), 216, 164, Rgb(200, 218, 230), Rgb(233, 233, 233))[
                TitlePlate(),
                Figure(MovieResultKind.PERIOD, "公開期間", y: -23, Value("<0> 期", -6).With(() => releasePeriod_)).Keys(Hide(0, 9)),
                Figure(MovieResultKind.AUDIENCE, "最終観客数", y: 18, Value("<0> 人", -4).With(Grouped(() => audienceNum_)), badgeY: -16).Keys(Hide(0, 19)),
                Figure(MovieResultKind.INCOME, "興行収入 合計", y: 58, Value("<0>", -6).With(Money(() => performanceIncome_))).Keys(Hide(0, 30))]],
        // The screen runs a row past the game area, whose bottom edge the bar stands on.
        FootNote("売上は季節ごとに振込まれます。", 16, 1, windowHeight: 216))
    {
        Frames = 200,
        Events = [Cue(82).Stop()],
    };

    private static TextElement Value(string text, int bottom) => Text(text, Right(-4), Bottom(bottom), size: 12, Ink.White).Outlined(Ink.Dark).Fit(126);

    private Element TitlePlate() => Sprite(RESGAME_SEB.RESULT_BG00, Centre(), 1, 214, 38)[
        Text("<0>作目", Centre(), 7, size: 8, Ink.White).With(() => workNum_).Outlined(Ink.Dark),
        Text(() => titleName_, Centre(), Middle(5), size: 12, Ink.White).Outlined(Ink.Dark).Fit(134),
        Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, -2, 7, 30, 30).Wearing(() => (int)RESGAME_IMG.CHARA01).Animated(4),
        Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, 187, 7, 30, 30).Flipped().Animated(4)];

    private Element Figure(MovieResultKind kind, string name, int y, TextElement value, int badgeY = -17) =>
        Sprite(RESGAME_SEB.RESULT_FRAME00, Centre(), Middle(y), 214, 40)[
            // A unit higher in English than in Japanese, whose letters have no tails: the badge's top would cut an English g or y.
            Text(name, 8, Middle(Jp() ? -9 : -10), size: 12, Ink.White).Outlined(Ink.Dark),
            value,
            // The badge sits beside the mark, not over it as where the mark is the shorter Japanese word.
            Text("新記録!", 44, Bottom(-6), size: 10, Ink.Yellow).Outlined(Ink.Dark).Fit(48).When(() => isNewRecord_[kind])[
                Sprite(RESGAME_SEB.REVIEW_BALLOON0, -42, badgeY, 40, 22).AtFrame(1)[
                    Sprite(RESCOM_SEB.ICON_MONEY_AND_RESEARCH, 13, 2, 12, 12).AtFrame((int)ResearchPointIcon.FRAME_ID.RESERCH),
                    Picture(RESGAME_IMG.STR_GET, 4, 12, 32, 12)]]];
}
