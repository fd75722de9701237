namespace Glimmerfold.Screens;

/// <summary>A person jumping for joy in front of the curtain. Any click closes it.</summary>
public class SubFormSkillGet : LayoutScreen
{
    private const int SampleCells = 30;
    private const int CheerTop = 75;

    protected string skillName_ = "";
    protected int imageIdChara_ = -1;
    protected TextElement learnedLine_ = null!;
    protected Element levelUpLines_ = null!;

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00).OnKey(Key.ID._0),
        Sprite(RESGAME_SEB.ACTIVITY_BG, Centre(), Middle(), 90, 90)[
            // At the frame's own pixel: doubled, the person's squares read coarse beside the frame's art.
            Person(RESCHARA_SEB.CH_HAPPYJUMP_RIGHT, () => imageIdChara_, 45, 74).Animated(),
            Banner("<0>", 46, -16, Anchor.Centre, Ink.White).With(() => skillName_),
            Banner("スキルを覚えた!", 48, 109, Anchor.TopCentre, Ink.White).As(out learnedLine_),
            Area(0, 0, 90, 90).Hidden().As(out levelUpLines_)[
                // Our jumping person fills the frame down to the shadow at its feet, so the cheer stands under them, just above the gains.
                Banner("レベルアップ！", 60, CheerTop, Anchor.TopCentre, Ink.Yellow),
                GainList()]],
            // Any click closes it: the mark in the corner above the curtain's hem says so.
            Stock.GoOn(Right(-8), Bottom(-24)));

    // A long English name shrinks to stay inside the narrowest window rather than run off its edges.
    private static TextElement Banner(string text, int x, int y, int anchor, int color) =>
        Text(text, x, y, size: 18, color).Anchored(anchor).Outlined(Rgb(123, 22, 22)).Fit(230);

    private static Element GainList() =>
        Box(Centre(), 93, 216, 70, Rgb(211, 211, 211), Rgb(51, 51, 51))[
            List(5, 3, cell: (102, 16), rows: 4, () => SampleCells, columns: 2).BarGap(4)[
                Box(0, 0, 102, 16, Rgb(223, 223, 223))[
                    Text("0", 0, 2, size: 10, Ink.Dark),
                    Text("0", Right(-24), 2, size: 10, Ink.Dark),
                    Text("0", Right(-2), 2, size: 10, Ink.Dark)]]];
}

/// <summary>Celebrates the skill that a person has just put on.</summary>
public class SubFormSkillGetSub : SubFormSkillGet
{
    public SubFormSkillGetSub(int skillId, CharaInfo? charaInfo) => (skillName_, imageIdChara_) = (Data.skillData[skillId].name_, charaInfo?.PicId ?? -1);

    public override bool OnSelectedScrollList(int id) => false;
}
