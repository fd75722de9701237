using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The card that shows one person. Its nine kinds switch its elements on and off.</summary>
public class SubFormPersonalInfo : LayoutScreen
{
    public const int MAX_PARAM = 5;
    public const int SKILL_NUM = 3;

    protected const Key.ID DecisionKey = Key.ID._0;
    protected const Key.ID ChartKey = Key.ID._1;
    protected const Key.ID SalesKey = Key.ID._2;
    protected const Key.ID FirstSkillKey = Key.ID._3;
    protected const Key.ID RenameKey = Key.ID._6;

    private const int CautionRestY = -27;

    /// <summary>Where the rename button stands on the portrait, clear of the person's feet.</summary>
    public const int RenameX = 76;

    /// <summary>From the skill label's start to the line that ends its bar's tab, less a unit of air.</summary>
    private const int SkillTabRoom = 40;

    protected readonly string[] paramNames_ = new string[MAX_PARAM];
    protected readonly string[] paramNums_ = [.. Enumerable.Repeat("0", MAX_PARAM)];
    protected readonly int[] frameRanks_ = new int[MAX_PARAM];

    /// <summary>One for each skill slot that the person has.</summary>
    protected string[] skillNames_ = [];
    protected string name_ = "";
    protected string personalType_ = "";
    protected string explain_ = "";
    protected string buttonText_ = "";
    protected string charaFukidashiComment_ = "";
    protected string contractMoneyText_ = "0";
    protected int level_;
    protected int imageIdChara_ = -1;
    protected int studioNumber_;
    protected bool isMoneyShort_;
    protected bool isDispRadarChart_;
    protected bool isDispPageNumber_ = true;
    protected bool isDispPageButton_ = true;
    protected bool isVisibleMarkSkill_;
    protected bool isVisibleMarkSales_;

    protected WindowElement window_ = null!;
    protected TextBlockElement explanation_ = null!;
    protected TextElement kindLabel_ = null!;
    protected TextElement levelLabel_ = null!;
    /// <summary>The fee's row, and the most of it that its digits take: the word before them and a space are left to it.</summary>
    private const int FeeWidth = 121, FeeDigitsWidth = 80;

    protected TextElement feeLabel_ = null!;
    protected TextElement contractNotice_ = null!;
    protected BoxElement skillPanel_ = null!;
    protected BoxElement renameButton_ = null!;
    protected PictureElement eventPicture_ = null!;
    protected PictureElement parameterPanel_ = null!;
    protected PictureElement decisionButton_ = null!;
    protected PictureElement salesButton_ = null!;
    protected Element fee_ = null!;

    public SubFormPersonalInfo()
    {
        (KeyIdPageLeft, KeyIdPageRight) = (Key.ID._9, Key.ID._8);
        IsChangePageByKeyFocusOut = true;
    }

    /// <summary>Names the card, with the page and the page count after it unless they are turned off.</summary>
    protected void SetTitle(string title)
    {
        window_.Title.Words.Clear();
        window_.Title.Text = isDispPageNumber_ ? "<0> <1> / <2>" : "<0>";
        window_.With(() => title).With(() => pageNum_ + 1).With(() => maxPage_);
    }

    protected virtual void OnDrawBackChara(OnDrawData at)
    {
    }

    protected virtual void OnDrawChart(OnDrawData at)
    {
    }

    protected override Layout Build() => new(
        Window().Closable().Set(e => e.Title.Fit(136)).As(out window_)[
            PageArrows(Centre(), 14).When(() => isDispPageButton_ && maxPage_ > 1),
            Box(Centre(), Bottom(-27), 216, 144, Rgb(200, 218, 230), Ink.White)[
                TextBlock(() => explain_, Centre(), Bottom(-4), 210, 12, size: 12, Rgb(29, 29, 29)).Anchored(Anchor.BottomCentre).Typed().As(out explanation_),
                Picture(RESEVENT_IMG.BG03, Centre(), 8, 218, 96).Hidden().As(out eventPicture_)[
                    // At the scene's own pixel, as the card's own person: larger, their squares read coarse beside the scene's art.
                    Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imageIdChara_, 104, 87).Animated(27)[Speech("声かけてね", 0, -23)]],
                Box(2, 78, 212, 48, Rgb(105, 142, 178)).As(out skillPanel_)[SkillRow(0, "スキル #1"), SkillRow(1, "スキル #2"), SkillRow(2, "スキル #3")],
                Text("契約すると5回まで出演コスト0G", Centre(), Bottom(-16), size: 12).Anchored(Anchor.TopCentre).Fit(200).Hidden().As(out contractNotice_)],
            Text(() => name_, 15, 30, size: 12).Fit(90),
            Text(() => personalType_, 110, 30, size: 12).Fit(50).As(out kindLabel_),
            // In Japanese words in a Japanese game, as every level is: the Latin abbreviation read as a foreign mark there.
            Text("レベル<0>", Right(-8), 30, size: 12).With(() => level_ + 1).As(out levelLabel_),
            ParameterPanel(),
            // Three units wider than written, to the right, short of the decision button: a fee of seven digits stood less than a space from the Japanese word.
            Area(12, 191, FeeWidth, 24).As(out fee_)[
                // A unit left of where written: seven digits stood less than a space from the Japanese word.
                Text("契約金", -1, Middle(), size: 12).Fit(36).As(out feeLabel_),
                // Fitted to the room that the word leaves: the dearest fees, of eight digits, ran into it.
                Figure(() => contractMoneyText_, Right(), 7, scale: 42).Anchored(Anchor.TopRight).Padded(-3).Fit(FeeDigitsWidth).OnLine(() => isMoneyShort_ ? 1 : 0)],
            WideButton(Right(-6), Bottom(-1), DecisionKey).Reach(0, 0, 0, 15).FirstFocus().As(out decisionButton_)[
                Caption("<0>").With(() => buttonText_),
                CautionMark(() => isVisibleMarkSkill_)],
            // On the card's foot beside the skill button, where a member's card has no fee: higher up, above the skill button, it lay over the explanation's last line.
            WideButton(12, Bottom(-1), SalesKey).Reach(0, 0, 0, 15).Hidden().As(out salesButton_)[Caption("営業"), CautionMark(() => isVisibleMarkSales_)],
            // At the portrait's bottom right and two narrower rather than at its left as written: our person, drawn twice the size, stands over the left corner.
            Box(RenameX, 102, 31, 17, Rgb(230, 148, 44), Rgb(255, 211, 91)).OnKey(RenameKey).Reach(10, 20, 10, 0).Hidden().As(out renameButton_)[
                Text("改名", Centre(), Middle(), size: 10).Fit(28)]])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
        HidesWhenCovered = true,
    };

    /// <summary>
    /// From a unit past the longest word of a row to the figure's right end: a fee of the later years, eight digits long, ran into
    /// the Japanese word for it, and is drawn smaller to stay clear.
    /// </summary>
    private const int FigureRoom = 53;

    /// <summary>
    /// Two units left of where written, its left end kept: set against the grade's mark, the digits read with its letter as one word, "21F".
    /// </summary>
    public const int FigureRight = 85;

    /// <summary>Half a focus corner: as far as the marks stand out from what they frame at rest.</summary>
    private const int FocusCornerHalf = 4;

    /// <summary>How wide a value's name may run before it is drawn smaller.</summary>
    public const int ParamNameRoom = 46;

    private Element ParameterPanel() =>
        Picture(RESGAME_IMG.DIRECTOR_FRAME03, Centre(-1), 46, 213, 76).As(out parameterPanel_)[
            // The rows show no selection and take no taps; a row chosen by keys closes the card as a decision.
            List(100, 2, cell: (100, 15), rows: MAX_PARAM, () => MAX_PARAM).NoSelection().ChosenByKeys().When(() => !isDispRadarChart_)[
                // Room for the longest name, "Charisma", at the rows' size: fitted to 42 it alone came out smaller than its peers.
                Text(() => paramNames_[Row], 0, 1, size: 10, BlueInk).Fit(ParamNameRoom),
                // A unit higher than written: the last row's digits rested on the panel's bottom line in the smaller windows.
                Figure(() => paramNums_[Row], FigureRight, 2).Anchored(Anchor.TopRight).Padded(-2).Fit(FigureRoom),
                // Smaller than written and a unit lower, about the same middle: at full size five grades outgrew the panel, the first cut by the rows' top and the last on the bottom line.
                GradeMark(() => frameRanks_[Row], 85, 0, scale: 44)],
            Area(149, 37).When(() => isDispRadarChart_).Behind(OnDrawChart),
            // A unit in from the panel's right: at its written place the arrow's tip stood on the panel's edge.
            // A departure for our grade marks: breathing out to the left, the focus's corners lay on the grades beside the arrow.
            Picture(RESCOM_IMG.ARW_L, Right(-1), Middle(), 13, 18).Cell(13, 0).OnKey(ChartKey).Reach(0, 20, 30, 20).Instant().MarksReachLeft(FocusCornerHalf),
            // At the stage's own pixel: doubled, the person's squares read coarse beside the curtain and the boards.
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imageIdChara_, 47, 69).Animated(24).Behind(OnDrawBackChara)[
                Speech(() => charaFukidashiComment_, 0, -21)]];

    private Element SkillRow(int slot, string label) =>
        Picture(RESGAME_IMG.DIRECTOR_FRAME02, -1, 16 * slot, 213, 16).OnKey(FirstSkillKey + slot).When(() => slot < skillNames_.Length)[
            // Dark on the lavender tab: white parted from it by a hairline outline alone, which melts in the smaller windows.
            Text(label, 14, Middle(), size: 10, Ink.Black).Fit(SkillTabRoom),
            Text(() => skillNames_[slot], Right(-2), Middle(), size: 12).Fit(140)];

    private PictureElement CautionMark(Func<bool> isShown) =>
        Picture(RESGAME_IMG.CAUTION_MARK00, Centre(), CautionRestY, 32, 32).When(isShown).Bind(e => e.Y = CautionRestY + Personnel.CautionBob(loopCounterEx_));
}
