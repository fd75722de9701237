using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>A list of people, three to a window, each with a portrait, a fee, two tags and four grades.</summary>
public class SubFormActorList : LayoutScreen
{
    private const float AuraScale = 0.8f;

    /// <summary>The room over the name for the NEW mark or the roles played, up to the grades.</summary>
    private const int TimesWidth = 90;

    protected readonly string[] sortName_ = ["出演", "コスト"];
    protected EnumData.CharaParam[] graded_ = Personnel.ActorParams;
    protected PersonRow[] rows_ = [];

    protected WindowElement window_ = null!;
    protected TextElement footer_ = null!;
    protected TextElement emptyNotice_ = null!;
    protected TextElement timesLabel_ = null!;
    protected BoxElement rowButton_ = null!;
    protected Element tags_ = null!;
    protected Element specialty_ = null!;

    public IReadOnlyList<PersonRow> Rows => rows_;

    private PersonRow Item => rows_[Row];

    protected override Layout Build() => new(
        Window("出演者一覧").Closable().As(out window_)[
            Box(Centre(), 46, 216, 152, Rgb(200, 218, 230), Ink.White)[
                // The focus's corners keep inside its row: breathing out, they lay over the portrait of the row below or above.
                List(0, 1, cell: (214, 50), rows: 3, () => rows_.Length).SlidesIn().FirstFocus().FocusInRows()[PersonCell()]],
            Text("あと <0>G使えます", Centre(), Bottom(-3), size: 12).With(() => rows_.Length).Fit(216).As(out footer_),
            Sort(0, 86),
            Sort(1, 137),
            Text("選択できる出演者がいません。", Centre(), Middle(), size: 12).Fit(203).When(() => rows_.Length == 0).As(out emptyNotice_)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element Sort(int index, int x) => SortButton((Key.ID)index, x, 50, 16, Text(() => sortName_[index], Centre(), Middle(), size: 10, Ink.Dark));

    private Element PersonCell() =>
        Box(0, 0, 214, 50, Rgb(236, 236, 236), Ink.White)[
            Portrait(),
            // Over the name beside the portrait, a size below the labels', rather than across the frame's foot, where they hid the stage
            // that the person stands on; off the frame's wood, the roles played read in the labels' blue on the row.
            Text("出演 <0>", 35, 1, size: 7, Ink.Label).With(() => Item.Times).Fit(TimesWidth).When(() => !Item.IsNew).As(out timesLabel_),
            Text("新人", 35, 1, size: 7, Ink.Yellow).Outlined(Ink.Dark).Fit(TimesWidth).When(() => Item.IsNew),
            Text(() => Item.Name, 35, 14, size: 10, Ink.Dark).Anchored(Anchor.MiddleLeft).Fit(90),
            Text("コスト", 34, 20, size: 10, Ink.Label),
            // The warning red that reads on white: the brighter red of an unaffordable cost parted from the row by only 3.5 to 1.
            Text(() => Item.Cost, 122, 25, size: 10).Anchored(Anchor.MiddleRight).Colored(() => Item.IsOverBudget ? Ink.Red : Rgb(64, 64, 64)),
            Area(31, 33).As(out tags_)[Tag(0), Tag(1)],
            Area(34, 35, 88, 10).Hidden().As(out specialty_)[
                Text("得意分野", 0, 0, size: 10, Ink.Label).Fit(42),
                Text(() => Personnel.NameOf(Item.Person.GetCharaData().Specialty_), Right(), 0, size: 10, GreyInk).Fit(46)],
            Grade(0),
            Grade(1),
            Grade(2),
            Grade(3),
            // Every row's button clicks aloud, not the first row's alone. It is a unit left of its written place and three wider, and its
            // word may fill it inside its frame: a button's usual margin left はずす and "Drop" well below 選択 and "Pick" in the rows beside.
            Box(177, 4, 35, 40, Rgb(148, 113, 68), Ink.White, Rgb(255, 203, 138)).Shadowed().OnKey(CUSTOM_KEY_ID.SCROLL_LIST_IDS).As(out rowButton_)[
                Text(() => Item.ButtonText, Centre(), Middle(), size: 10, Rgb(125, 76, 56)).Fit(31)],
            Box(174, 9, 39, 32, Rgb(98, 159, 168), Rgb(196, 250, 255), Rgb(30, 106, 146)).When(() => Item.StudioName is not null)[
                // Spaced so that a studio name too wide for the badge wraps, as it was fitted, instead of shrinking on one line.
                TextBlock("<0>\n所属", 4, Middle(), 32, 25, size: 8, Ink.White).With(() => Item.StudioName).Anchored(Anchor.MiddleLeft).Spaced(1)]];

    private Element Portrait() =>
        Picture(RESGAME_IMG.PERFORMER_FRAME00, 1, 1, 30, 46)[
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => Item.Person.PicId, 15, 34).Animated(27).Behind(at => Item.Person.DrawBack(at.G, loopCounterEx_, at.X, at.Y, AuraScale))[
                Sprite(RESGAME_SEB.EMOTION_ICON0, -9, -34).AtFrame(() => Item.Emotion)]];

    private Element Tag(int index) =>
        Box(47 * index, 0, 48, 14, Rgb(243, 255, 230), Rgb(211, 255, 164))[Text(() => Item.Attributes[index], Centre(), Middle(), size: 8, Ink.Dark).Fit(43 - index)];

    private Element Grade(int index) =>
        Box(127, 1 + 12 * index, 48, 12, Rgb(243, 243, 243), Ink.White)[
            Text(() => Personnel.NameOf(graded_[index]), 1, 2, size: 8, Ink.Label).Fit(34),
            GradeMark(() => Item.Grades[index], 36, 0, scale: 33)];
}
