using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The proposal sheet: genre and content slots, publicity, budget and title, with the director looking on.</summary>
public class SubFormProposalBase : FilmPlanScreen
{
    protected const int GENRE_NUM = 2;
    protected const Key.ID NextKey = Key.ID._0;
    protected const Key.ID PublicityKey = Key.ID._1;

    /// <summary>The keys of the four plan slots follow this one, in the slots' order.</summary>
    protected const Key.ID FirstSlotKey = Key.ID._2;
    protected const Key.ID TitleKey = Key.ID._6;

    protected readonly PlanSlot[] slots_ = new PlanSlot[(int)GenreType.MAX];
    protected string titleName_ = "";
    protected string directorName_ = "";
    protected string directorComment_ = "";
    protected int directorLevel_;
    protected int imageIdDirector_ = -1;
    protected bool isVisibleNextButton_;

    /// <summary>For each measure on offer, whether the film uses it.</summary>
    protected bool[] publicityCheckFlags_ = [];
    protected int publicitySetNum_;

    private readonly Element[] slotPlates_ = new Element[(int)GenreType.MAX];
    private readonly Element[] plusSigns_ = new Element[2];

    /// <summary>Moves a kind's first slot aside and shows its second.</summary>
    protected void OpenSecondSlot(GenreType first)
    {
        var isGenre = first == GenreType.GENRE1;
        (slotPlates_[(int)first].X, slotPlates_[(int)first].Y) = (isGenre ? -56 : -57, StripTop);
        slotPlates_[(int)first + 1].IsVisible = true;
        plusSigns_[(int)first / GENRE_NUM].IsVisible = true;
    }

    protected override Layout Build() => new(
        Window("企画書").Closable()[
            WideButton(134, Bottom(-1), NextKey).Reach(0, 10).When(() => isVisibleNextButton_)[Caption("次へ").Outlined(Rgb(29, 29, 29))],
            Ground(Centre(), Bottom(-25), 216, 164)[[
                Section("ジャンル", 0, GenreType.GENRE1),
                Section("内容", 50, GenreType.CONTENT1),
                Publicity(),
                BudgetSection(Centre(), PublicityTop + 32, 214, 9, 9),
                .. Enumerable.Range(0, (int)GenreType.MAX).Select(SlotName)]],
            Box(13, 192, 120, 22, Rgb(84, 84, 84), Rgb(112, 112, 112)).OnKey(TitleKey).Reach(0, 10)[
                Text(() => titleName_, Centre(), Middle(), size: 12, Ink.White).Fit(110)],
            GuideArrows()],
        DirectorPanel())
    {
        SoftLeft = SoftLabel.SOFT.OMAKASE,
        SoftRight = SoftLabel.SOFT.MODORU,
        HidesWhenCovered = true,
        Frames = 101,
        Events = [Cue(100).Stop()],
    };

    private Element GuideArrows()
    {
        KeyFrame[] fade = [Ease(87, 99).Alpha(0), Hide(100)];
        return Area(0, 0)[
            GuideArrow(isOnLeft: true, 2, 11, 7, fade),
            GuideArrow(isOnLeft: true, 15, 59, 1, fade),
            GuideArrow(isOnLeft: false, 230, 59, 3, fade),
            GuideArrow(isOnLeft: true, 15, 108, 5, fade),
            GuideArrow(isOnLeft: false, 230, 108, 1, fade),
            // The publicity row's pair stands in its short row, three units higher than written: lower, its tips lay on the schedule's bar.
            GuideArrow(isOnLeft: true, 15, 147, 1, fade),
            GuideArrow(isOnLeft: false, 230, 147, 7, fade),
            // The title's arrow stands two units right of where written, so that its swing stops at the title's edge, and gives way to
            // the Next button once that stands in the same place: there it lay on the button's face.
            GuideArrow(isOnLeft: false, 134, 203, 3, fade).When(() => !isVisibleNextButton_)];
    }

    private Element Section(string name, int y, GenreType first) =>
        Heading(y, HeadingText(name))[
            SlotPlate(first, first == GenreType.GENRE1 ? 4 : 5, StripTop),
            Text("+", Centre(-1), StripTop + 10, size: 12, Ink.White).Outlined(Ink.Dark).Hidden().Set(e => plusSigns_[(int)first / GENRE_NUM] = e),
            SlotPlate(first + 1, first == GenreType.GENRE1 ? 60 : 59, StripTop).Hidden()];

    /// <summary>
    /// The strips stand right under their section's bar, two or three units higher than written, and their names under them: across
    /// the picture's foot a name hid what our pictures show, and the section has no other room for it.
    /// </summary>
    private const int StripTop = 14;

    private Element SlotPlate(GenreType slot, int x, int y)
    {
        var index = (int)slot;
        var sheet = slot < GenreType.CONTENT1 ? RESGAME_IMG.ICON_GENRE : RESGAME_IMG.ICON_CONTENTS;
        // The finger comes in where a director strong in the slot's kind stands: lowered to their legs, it leaves their face clear.
        return slotPlates_[index] = Sprite(RESGAME_SEB.GENRE_FRAME_00, Centre(x), y, 60, 30).OnKey(FirstSlotKey + index)
            .FingerDrop(() => slots_[index].IsSpecialty ? FingerBelowHead : 0)[
            // The NEW stands a unit past the strip's right end, off the picture's corner and the sprocket holes, and shrinks to the room
            // that the second slot leaves before the sheet's edge, the same on every slot.
            GenreIcon(() => slots_[index].Genre, Centre(), Middle(), sheet)[NewMark(NewLeft, 1).Fit(NewRoom).When(() => slots_[index].IsNew)],
            // Both directors stand on their strips' foot line, so that their words of praise share a height.
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imageIdDirector_, index % 2 == 0 ? -9 : -7, DirectorFoot).When(() => slots_[index].IsSpecialty)[
                // Fitted to the room left of the strip less the focus's corner, so that a longer word keeps clear of that corner and of
                // the NEW on the slot beside it. Higher than written, just below the section's bar: there it clears the tallest head,
                // a fur hat on a tall director.
                Text("得意!", -11, -DirectorFoot, size: 8, Ink.White).Outlined(FilmInk.WarmEdge).Fit(16)]];
    }

    /// <summary>
    /// A slot's name under its strip, set on the sheet's ground rather than on the strip so that it follows the strip where the
    /// second slot moves it. Smaller than written, in the few units that the section leaves under the strip.
    /// </summary>
    private Element SlotName(int index)
    {
        var shift = index == (int)GenreType.CONTENT2 ? 1 : 0;
        return StripName(() => slots_[index].Genre?.name_ ?? "未設定", Centre(shift), (index < (int)GenreType.CONTENT1 ? 0 : 50) + StripTop + 30, size: 6)
            .Bind(e => e.X = slotPlates_[index].X + shift).When(() => slotPlates_[index].IsVisible);
    }

    /// <summary>How far the finger drops from the strip's middle to pass under the head of the director beside it, with a unit of air.</summary>
    private const int FingerBelowHead = 9;

    /// <summary>Where a director beside a strip stands, from the strip's top.</summary>
    private const int DirectorFoot = 31;

    /// <summary>Where a slot's NEW starts from its picture's left: a unit past the strip, whose right end is 11 units past the picture.</summary>
    private const int NewLeft = IconWidth + 12;

    /// <summary>What the second slot leaves between its strip and the sheet's frame, less a unit of air.</summary>
    private const int NewRoom = 15;

    /// <summary>
    /// A unit lower than written, and the budget under it with it: the tails of a theme's name under its strip, as the y of "School Days",
    /// ran onto the bar's top.
    /// </summary>
    private const int PublicityTop = 100;

    private Element Publicity() =>
        Heading(PublicityTop, HeadingText("宣伝  <0>件").With(() => publicitySetNum_))[
            Box(Centre(), Middle(16), 214, 18, Rgb(233, 233, 233))[
                // Four units further in than first written, so that the first tick box stands clear of the row's left guide arrow.
                Area(10, 1, 204, 16).OnKey(PublicityKey).Reach(0, 10)[
                    Repeat(0, 0, cell: (17, 16), columns: 12)[
                        Picture(RESGAME_IMG.PUBLICITY_FRAME00, 1, 0, 16, 16).When(() => Row < publicityCheckFlags_.Length)[
                            Sprite(RESGAME_SEB.PUBLICITY_ICON00, 0, 0).When(() => publicityCheckFlags_[Row])]]]]];

    /// <summary>
    /// The director's head rises into the balloon's lower left corner, 16 in from its edge: a centred comment no wider
    /// than this stays clear of it.
    /// </summary>
    private const int CommentWidth = 129 - (2 * 17);


    // A desktop window is wider than a phone on its side: the panel keeps to the screen's left edge, clear of the slots.
    // In a wide window the panel stands in the margin left of the sheet, as narrow as the margin and taller: at its full width it lay across the sheet's title bar.
    private Element DirectorPanel() =>
        Box(Centre(), Middle(129), 136, 40, Rgb(52, 139, 219), Rgb(104, 183, 255), Rgb(204, 246, 255)).InLandscape(0, Middle(MarginPanelTop + (MarginPanelHeight / 2) - 120))
            .Bind(e => (e.Width, e.Height) = IsScreenTate() ? (136, 40) : (MarginWidth, MarginPanelHeight + StackedRise))
            .Bind(e => e.PlaceY = IsScreenTate() ? e.PlaceY : Middle(MarginPanelTop + ((MarginPanelHeight + StackedRise) / 2) - 120))[
            // Two units short of the level's room: a name fitted right up to it printed its dots on the level in a square window.
            // In a margin narrower than the panel was drawn for, the name stands on a line of its own above the level, where it reads whole.
            Text(() => directorName_, 20, Bottom(-4), size: 10).Bind(e => e.MaxWidth = IsScreenTate() ? 80 : NameRoom)
                .Bind(e => e.PlaceY = Bottom(IsScreenTate() ? -4 : -4 - StackedRise)),
            Text("レベル <0>", Right(-3), Bottom(-4), size: 10).With(() => directorLevel_ + 1).Bind(e => e.MaxWidth = LevelRoom - 3),
            Box(4, 2, 129, 17, Ink.White).Bind(e => (e.Width, e.Height) = IsScreenTate() ? (129, 17) : (MarginWidth - 8, MarginBalloonHeight))[
                Text(() => directorComment_, Centre(), 3, size: 10, Ink.White).Outlined(FilmInk.Caption).Fit(CommentWidth).When(() => IsScreenTate()),
                // Two lines beside the head, which rises into the balloon's lower left corner. The box holds two lines, so that a
                // longer comment shrinks to keep to two rather than wrapping to a third that fills the balloon to its edges.
                TextBlock(() => directorComment_, HeadClearance, CommentAir, MarginPanelWidth - 8 - HeadClearance - 2, MarginBalloonHeight - (2 * CommentAir), size: 10, Ink.White)
                    .Bind(e => e.Width = MarginWidth - 8 - HeadClearance - 2).Outlined(FilmInk.Caption).Centred().When(() => !IsScreenTate())],
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imageIdDirector_, 11, 36).InLandscape(11, MarginPanelHeight - 4).Animated(15)];

    /// <summary>The margin left of the sheet in a wide window, less a unit of air.</summary>
    private const int MarginPanelWidth = 92;

    /// <summary>
    /// The panel's width in this window: a 16:10 or squarer window leaves a narrower margin than the layout knew, and the
    /// panel at its full width stood across the sheet's side there, so it narrows to the margin and its words fit the rest.
    /// </summary>
    private static int MarginWidth => Math.Min(MarginPanelWidth, ((GetGameWidth() - AppData.VIEW_W) / 2) - 1);

    private const int MarginPanelHeight = 56;

    /// <summary>Below the season's plate, which the narrow panel would cut, with air enough that the two read as apart.</summary>
    private const int MarginPanelTop = 18;

    private const int MarginBalloonHeight = 32;

    /// <summary>The air above and below the comment in the narrow panel's balloon: two lines of the comment, and no third, fit between.</summary>
    private const int CommentAir = 4;

    /// <summary>Where the comment starts in the narrow panel's balloon, clear of the director's head.</summary>
    private const int HeadClearance = 17;

    /// <summary>Whether the margin is too narrow for the name and the level to share the panel's foot.</summary>
    private static bool IsStacked => !IsScreenTate() && MarginWidth < MarginPanelWidth;

    /// <summary>How much taller the narrow panel is, for the name's own line above the level.</summary>
    private static int StackedRise => IsStacked ? StackedLine : 0;

    private const int StackedLine = 10;

    /// <summary>The width that the director's name may take in the wide window's panel: beside the level, or the whole line above it.</summary>
    private static int NameRoom => IsStacked ? MarginWidth - 20 - 3 : MarginWidth - 20 - LevelRoom - NameAir;

    /// <summary>The ground between the director's name and the level beside it.</summary>
    private const int NameAir = 2;

    /// <summary>What the level takes at the foot of the narrow panel.</summary>
    private const int LevelWidth = 24;

    // The Japanese word for the level is written out, wider than the English short form, and takes the room from the name.
    private static int LevelRoom => Language.Japanese() ? LevelWidth + 12 : LevelWidth;

    /// <param name="IsSpecialty">The director is strong in the slot's genre.</param>
    protected readonly record struct PlanSlot(GenreData? Genre, bool IsNew, bool IsSpecialty);
}
