namespace Glimmerfold.Screens;

/// <summary>
/// The heads-up display: the main buttons at the bottom right, the list of studios and films at the bottom left, and
/// the publicity panel, the collect-all button and the saving note.
/// </summary>
public class MainScreen : LayoutScreen<MainScreen.TimeLineEventId>
{
    public const int MAX_BUTTON_NUM = 5;
    public const int START_INFO_NUMBER = 100;

    protected const int RankUpButton = 4;

    private const int ButtonSize = 40;
    private const int ButtonCount = (int)MENU_ID.MAX;

    /// <summary>The buttons are stacked so that their frames share a line; the line belongs to the lower one's region.</summary>
    private const int SharedLine = 1;

    /// <summary>The band for a button's name, inside the button's frame.</summary>
    private const int NameWidth = 34;
    private const int RankUpSize = 50;

    /// <summary>Where the news of new requests starts down its button: under the unit of air and the three of the frame at the picture's top.</summary>
    private const int NewsTop = 4;
    protected const int RestFrame = 11;
    private const int CollectAllTop = 16;
    private const int CollectAllHeight = 36;

    /// <summary>How far the screens' game area reaches below the window's foot, which the panels standing on the foot keep above.</summary>
    private const int PastTheFoot = 1;

    /// <summary>The frame from which the lowest button slides in; no button has moved yet at it.</summary>
    private const int FirstSlide = 1;

    protected readonly MainButton[] buttons_ = [new(), new(), new(), new(), new()];
    protected readonly SubFormMainviewInfoSub mainViewInfo_ = new() { StartInfoNumber = START_INFO_NUMBER };
    protected bool isVisibleMainButtons_ = true;
    protected bool isVisibleMenuButton_ = true;
    protected bool isVisibleRankUpButton_;
    protected bool isVisibleDemandNew_;
    protected bool isVisibleGetMoney_;
    protected bool isVisiblePause_;
    protected int backColorAlpha_;
    protected ModuleElement<PublicityInfoSub> publicityInfo_ = null!;
    protected ModuleElement<AllGetPointSub> allGetPoint_ = null!;
    protected ModuleElement<SavingSub> saving_ = null!;
    private Element infoPanel_ = null!;

    public enum TimeLineEventId { END, NOT_HIDE, START, STAY, MAX_ID }

    /// <summary>The four menu buttons, from the bottom up.</summary>
    public enum MENU_ID { MAIN_MENU, MAKE_MOVIE, RANKING, DEMAND, MAX }

    /// <summary>Whether the loupes of the list of studios and films take touches.</summary>
    public bool IsListTouchable { set => mainViewInfo_.IsTouchable = value; }

    /// <summary>The lot plays a scene of its own, whose steps answer none of the side buttons: they are not drawn meanwhile.</summary>
    public bool IsHeldByScene { get; set; }

    /// <summary>
    /// A window that the town shows over its controls, as the chart, where it stands in the game area's units; null when none does.
    /// The list of studios and films is not drawn while one stands across it: the window's foot or side would cut its rows' words.
    /// </summary>
    public ElementBox? ListCover
    {
        set => mainViewInfo_.IsCovered = value is { } cover && infoPanel_.Box is { IsEmpty: false } list
            && cover.X < list.Right && list.X < cover.Right && cover.Y < list.Bottom && list.Y < cover.Bottom;
    }

    /// <summary>
    /// A window that the town shows over its controls, as the chart with its tabs, where it stands in the game area's units; null
    /// when none does. Where the chart rises across the note's place the note comes down to stand just below it, where the window
    /// shape leaves room, rather than be hidden under it.
    /// </summary>
    public ElementBox? NoteCover
    {
        set => noteDrop_ = value is { } cover && NoteHome() is var home && cover.X < home.Right && home.X < cover.Right && cover.Y < home.Bottom
            && cover.Bottom > home.Y ? cover.Bottom - home.Y : 0;
    }

    private int noteDrop_;

    /// <summary>
    /// What the town shows over its controls where a publicity panel rests, in the game area's units, as the chart and a passer-by's
    /// talk: while any meets the panel's place the panel waits unseen.
    /// </summary>
    public void CoverPublicity(ElementBox? chart, ElementBox? talk)
    {
        if (publicityInfo_.Instance is { } panel)
        {
            var home = panel.Home;
            panel.IsCovered = Meets(chart, home) || Meets(talk, home);
        }
    }

    private static bool Meets(ElementBox? cover, ElementBox home) =>
        cover is { } area && area.X < home.Right && home.X < area.Right && area.Y < home.Bottom && home.Y < area.Bottom;

    /// <summary>What the note's plate keeps between itself and the status plates, the collect-all plate and the window's edge.</summary>
    private const int NoteGap = 2;

    private const int NotePlateHeight = Saving.NoteHeight + 2;

    /// <summary>How far along the band between the status plates the note stands, as chosen when it starts.</summary>
    private enum NoteSpot { BesideMoney, BesideSeason, Below }

    private NoteSpot noteSpot_;

    /// <summary>Where along its line below the season's plate the note stands instead, where each of its places lies on a room.</summary>
    private int? noteX_;

    /// <summary>
    /// Where the note's plate stands, in the game area's units, before a chart above it sends it down: in the band between the status
    /// plates, just left of the money's plate, or beside the season's plate where a notice rests there, and where the band is too
    /// narrow, as in a tall window, below the season's plate and clear of the collect-all plate.
    /// </summary>
    // Moved from below the collect-all plate at the window's edge, where it lay across the office's top rooms and the gate's sign.
    private ElementBox NoteHome() => noteX_ is { } x ? NoteHome(NoteSpot.Below) with { X = x } : NoteHome(noteSpot_);

    private ElementBox NoteHome(NoteSpot spot)
    {
        ElementBox season = StatusBarLeft.Plate;
        ElementBox money = StatusBarRight.Plate;
        int bandTop = season.Y + ((season.Height - NotePlateHeight) / 2);
        int bandLeft = season.Right + NoteGap;
        int bandRight = money.X - NoteGap;
        if (spot != NoteSpot.Below && bandRight - bandLeft >= Saving.PlateWidth)
        {
            return new ElementBox(spot == NoteSpot.BesideMoney ? bandRight - Saving.PlateWidth : bandLeft, bandTop, Saving.PlateWidth, NotePlateHeight);
        }

        var below = new ElementBox(Math.Max(season.X, NoteGap), season.Bottom + NoteGap, Saving.PlateWidth, NotePlateHeight);
        if (!isVisibleGetMoney_)
        {
            return below;
        }

        // The collect-all plate stands at the window's left edge, below the season's plate.
        var beside = below with { X = AllGetPoint.Width + NoteGap };
        return beside.Right + NoteGap <= money.X || beside.Y >= money.Bottom + NoteGap ? beside : below with { Y = CollectAllTop + CollectAllHeight + NoteGap };
    }

    /// <summary>
    /// Where the note's plate stands while the game is being saved, in the game area's units; null while it is not. Taken from the
    /// place that it is given, not from where it was last drawn: in its first frame the lot asks before the note is drawn, and a bubble
    /// kept clear of the note's old place beside the money stood flush under it below the season's plate.
    /// </summary>
    public ElementBox? SavingNote => saving_.IsShown && saving_.Instance is { IsSaving: true } && NoteHome() is var home
        ? home with { Y = home.Y + noteDrop_ } : null;

    /// <summary>
    /// Chooses the note's place as it goes up, in the band where no notice rests across it, and of those places the first that lies
    /// on no room of a building in view. Where each does, as with the view low enough that a tall building's top floor starts in the
    /// band, the note moves along its line below the season's plate to the nearest gap between the buildings' rooms.
    /// </summary>
    protected void PlaceNote()
    {
        InfoBarController bars = Running.Town.InfoBarController;
        noteX_ = null;
        NoteSpot? first = null;
        foreach (NoteSpot spot in NoteSpots)
        {
            if (spot != NoteSpot.Below && bars.RestsInBandOver(NoteHome(spot)))
            {
                continue;
            }

            first ??= spot;
            if (!LiesOnRoom(NoteHome(spot)))
            {
                noteSpot_ = spot;
                return;
            }
        }

        // A departure for our tall buildings: with the view a little low, every written place of the note lay on their top rooms.
        noteSpot_ = first ?? NoteSpot.Below;
        ElementBox below = NoteHome(NoteSpot.Below);
        int last = Math.Min(StatusBarRight.Plate.X, GameView.GetInstance().GetGameWidth() - SideButtons.Width) - NoteGap - below.Width;
        for (int x = below.X + 1; x <= last; x++)
        {
            ElementBox box = below with { X = x };
            if (!LiesOnRoom(box) && !bars.RestsOver(box))
            {
                noteX_ = x;
                return;
            }
        }
    }

    /// <summary>
    /// The note up on a room of a building in view finds its place again. Its place is chosen by the rooms of the last frame drawn:
    /// a save that starts as a screen closes, over a lot left frozen under it in another shape of window or another view, chose it
    /// by rooms that no longer stood there.
    /// </summary>
    protected void KeepNoteOffRooms()
    {
        if (SavingNote is { } note && LiesOnRoom(note))
        {
            PlaceNote();
        }
    }

    private static readonly NoteSpot[] NoteSpots = [NoteSpot.BesideMoney, NoteSpot.BesideSeason, NoteSpot.Below];

    /// <summary>Whether a place of the note, with the air that it keeps, lies on a room of a building in view.</summary>
    private static bool LiesOnRoom(ElementBox note) =>
        MeetsAny(Running.Town.RoomsInView, new ElementBox(note.X - NoteGap, note.Y - NoteGap, note.Width + (2 * NoteGap), note.Height + (2 * NoteGap)));

    private static bool MeetsAny(List<ElementBox> boxes, ElementBox box)
    {
        // In every frame that saves: a plain loop, so that it allocates nothing.
        foreach (ElementBox other in boxes)
        {
            if (Meets(other, box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where a button's count hangs from its top: below the line that it shares with the button above.</summary>
    private const int BadgeTop = SharedLine;

    /// <summary>How far a button's count hangs out left of the column.</summary>
    public const int BadgeOverhang = 5;

    /// <summary>Whether a menu button shows its count, which hangs out left of the column by <see cref="BadgeOverhang"/>.</summary>
    public bool ShowsACount
    {
        get
        {
            // Asked by every notice in every frame: a plain loop, so that a quiet frame allocates nothing.
            for (int index = 0; isVisibleMainButtons_ && index < ButtonCount; index++)
            {
                if (buttons_[index].Badge > 0)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The column of menu buttons at the right edge, which the notices keep clear of.</summary>
    public static (int Top, int Width) SideButtons => (GameView.GetInstance().GetGameHeight() - (ButtonSize - SharedLine) * (ButtonCount - 1) - ButtonSize, ButtonSize);

    /// <summary>The rank-up banner above the column, in the game area's units, while it is offered; none while it is not.</summary>
    public (int Top, int Width)? RankUpBanner =>
        isVisibleMainButtons_ && isVisibleRankUpButton_ ? (GameView.GetInstance().GetGameHeight() + Rest(RankUpButton) - RankUpSize, RankUpSize) : null;

    /// <summary>Whether the list of studios and films is drawn in this frame, as its own condition says.</summary>
    private bool IsListDue => mainViewInfo_.Rows.Count > 0 && !mainViewInfo_.IsCovered;

    /// <summary>Where the list stands, in the game area's units: at the left of the window's foot.</summary>
    private static ElementBox ListHome => new(0, GameView.GetInstance().GetGameHeight() - SubFormMainviewInfo.PanelHeight - PastTheFoot, SubFormMainviewInfo.PanelWidth, SubFormMainviewInfo.PanelHeight);

    /// <summary>The top of the list of studios and films where it was last drawn, in the game area's units; null while it is not shown.</summary>
    public int? InfoPanelTop => infoPanel_.IsShown ? infoPanel_.Box.Y : null;

    /// <summary>
    /// Where the display's panels stand over the lot, in the game area's units: the list of studios and films and the
    /// collect-all plate where they were last drawn, a publicity panel where it rests, from the moment it starts in, and the
    /// note that the game is being saved.
    /// </summary>
    public void AddPanelsOverLot(List<ElementBox> panels)
    {
        // Counted from the frame it is due: the lot lays out its rows before the list is first drawn, and a row stood under it for that frame.
        if (infoPanel_.IsShown || IsListDue)
        {
            panels.Add(infoPanel_.IsShown ? infoPanel_.Box : ListHome);
        }

        if (allGetPoint_.IsShown && allGetPoint_.Instance is { IsVisible: true })
        {
            panels.Add(allGetPoint_.Box);
        }

        if (publicityInfo_.Instance?.RestingPanel is { } publicity)
        {
            panels.Add(publicity);
        }

        // The note stays two seconds: the lot's bubbles and boards keep clear of it meanwhile, with the air that it keeps from the
        // plates, as a bubble pushed just clear of it stood with its tap flush against the note's foot and read as stuck to it.
        if (SavingNote is { } note)
        {
            panels.Add(new ElementBox(note.X - NoteGap, note.Y - NoteGap, note.Width + (2 * NoteGap), note.Height + (2 * NoteGap)));
        }
    }

    /// <summary>The main buttons click; of the info rows' loupes only the first row's does, the others open their screens silently.</summary>
    public override void PlaySe(CUSTOM_KEY_ID keyId)
    {
        if (keyId is not (> CUSTOM_KEY_ID.SCROLL_LIST_IDS and < CUSTOM_KEY_ID.SCROLL_LIST_IDS_END))
        {
            base.PlaySe(keyId);
        }
    }

    protected override Layout Build() => new(
        Veil(0).Faded(() => backColorAlpha_),
        // Until the lowest button starts in, none is drawn, as while a scene holds the controls.
        Area(Right(), Bottom(-1)).When(() => isVisibleMainButtons_ && currentTimeLineFrameId_ > FirstSlide && !IsHeldByScene)[
            MenuButton(MENU_ID.DEMAND, CUSTOM_KEY_ID.GOTO_DEMAND, "観客の声")[
                // In the player's own language, smaller and inside the button: this column stands at the window's right edge, past which the larger word ran.
                // Inside the button's frame: two above its top line, the word lay on the lot, over the people at work in a shop's window behind the column.
                // Below the frame's band too: at two its letters' tops lay on the brass line and on the lot above it.
                Text("新着!", Right(-2), NewsTop, size: 8, Rgb(253, 255, 161)).Outlined(Rgb(151, 133, 104)).When(() => isVisibleDemandNew_)],
            RankUp(),
            MenuButton(MENU_ID.RANKING, CUSTOM_KEY_ID.SHOW_RANKING, "ランキング"),
            MenuButton(MENU_ID.MAKE_MOVIE, CUSTOM_KEY_ID.GOTO_MAKE_MOVIE, "映画制作"),
            MenuButton(MENU_ID.MAIN_MENU, CUSTOM_KEY_ID.GOTO_MAIN_MENU, "メニュー", () => isVisibleMenuButton_)],
        // A unit above its place, as the list below: the screens' game area runs a unit past the window's foot.
        Module(() => new PublicityInfoSub(), 0, Bottom(-2 - PastTheFoot), 180, 80).Paused().As(out publicityInfo_),
        Module(() => new AllGetPointSub(), 0, CollectAllTop, AllGetPoint.Width, CollectAllHeight).Driven().When(() => isVisibleGetMoney_)
            .OnKey(CUSTOM_KEY_ID.GET_ALL_MONEY_AND_RESEARCH).As(out allGetPoint_),
        Module(() => new SavingSub(), 0, 0, Saving.PlateWidth, 31).Paused()
            .Bind(e => (e.X, e.Y) = NoteHome() is var home ? (home.X, home.Y - (Saving.NoteTop - 1) + noteDrop_) : default).As(out saving_),
        // A unit above its place: the screens' game area runs a unit past the window's foot, where the list's frame hung cut.
        SubFormMainviewInfo.Panel(this, mainViewInfo_).At(0, Bottom(-PastTheFoot)).As(out infoPanel_),
        Text("PAUSE", Centre(), Middle(), size: 24).Outlined(Ink.White).When(() => isVisiblePause_))
    {
        IsOverlay = true,
        Frames = 20,
        Events =
        [
            Cue(0, TimeLineEventId.START),
            Cue(RestFrame, TimeLineEventId.STAY).Stop(),
            Cue(15, TimeLineEventId.END).Goto(TimeLineEventId.START),
            Cue(16, TimeLineEventId.NOT_HIDE),
            Cue(19, TimeLineEventId.END).Goto(TimeLineEventId.STAY),
        ],
    };

    /// <summary>Each button fades in at its place a little after the one below it, and all leave together, fading as they rise.</summary>
    private static KeyFrame[] Course(int index)
    {
        int first = FirstKey(index);
        int rest = Rest(index);
        return
        [
            // They fade in where they rest rather than slide in from past the window's right side, where each frame of the slide drew them cut by it.
            Hold(0, first).Alpha(0),
            Ease(first + 1, first + 4),
            Hold(first + 5, RestFrame).Touchable(),
            // They fade as they rise where they stand rather than slide out right: the frame before the pressed button's screen showed them cut by the window's side.
            Ease(12, 15).At(0, rest - Math.Min(index + 1, 4)).Alpha(0),
            Hold(16, 19).At(0, rest - 1),
        ];
    }

    /// <summary>The frame at which a button starts to come in; until then it waits unseen.</summary>
    private static int FirstKey(int index) => Math.Clamp(2 * index, FirstSlide, 6);

    /// <summary>
    /// Whether a button is drawn at the time line's frame: not while it waits for its turn to come in, nor at the first frame of
    /// its fade, which still leaves it unseen.
    /// </summary>
    private bool HasStarted(int index) => currentTimeLineFrameId_ > FirstKey(index) + 1;

    /// <summary>The rank-up button stands on the top button's frame line rather than sharing it.</summary>
    private static int Rest(int index) => index == RankUpButton ? Rest(RankUpButton - 1) - ButtonSize : -(ButtonSize - SharedLine) * index;

    private PictureElement Button(ImageRef sheet, int index, int size, CUSTOM_KEY_ID key, Func<bool> isShown) =>
        // The lowest button's frame ends on the window's bottom edge, so that it shows whole.
        Picture(sheet, Right(), Bottom(Rest(index)), size, size).When(() => HasStarted(index) && isShown())
            .Cell(() => (buttons_[index].U, buttons_[index].IsPressed ? size : 0))
            .Keys(Course(index)).FadesAsOne().OnKey(key).Untouchable().TopPriority()
            .Reach(0, 0, 0, index is > 0 and < RankUpButton ? -SharedLine : 0);

    private Element MenuButton(MENU_ID id, CUSTOM_KEY_ID key, string name, Func<bool>? isShown = null)
    {
        MainButton button = buttons_[(int)id];
        return Button(RESCOM_IMG.BUTTON_MENU, (int)id, ButtonSize, key, isShown ?? (static () => true)).TouchableWhen(() => button.IsTouchable).Set(e => e.IsFirstFocus = id == MENU_ID.MAIN_MENU)[
            // The name has the whole band under the icon, wider than a caption's usual room on a button of this size.
            Text(name, Centre(2), 28, size: 6, Ink.White).Fit(NameWidth).When(() => !button.IsLocked),
            // Hung from the button's own top line rather than above it, where it lay on the frame of the button above.
            Picture(RESSELECT_IMG.MENUNUMBER, -BadgeOverhang, BadgeTop, 18, 12).When(() => button.Badge > 0)[
                Number(RESGAME_SEB.NUM, () => button.Badge, Centre(2), Middle(-1)).Scaled(75).Padded(-3)]];
    }

    private Element RankUp() =>
        Button(RESCOM_IMG.BUTTON_MENU_RANKUP, RankUpButton, RankUpSize, CUSTOM_KEY_ID.GOTO_RANK_UP, () => isVisibleRankUpButton_)[
            // Full-width, as every text of the game: the half-width kana suited a far narrower screen.
            Text("ランクアップ", Centre(4), 35, size: 10, Ink.Yellow).Outlined(Ink.Dark)];

    /// <summary>How one of the main buttons looks and whether it can be pressed.</summary>
    protected sealed class MainButton
    {
        /// <summary>Where its cell lies on the sheet.</summary>
        public int U { get; set; }

        public int Badge { get; set; }

        public bool IsPressed { get; set; }

        public bool IsLocked { get; set; }

        public bool IsTouchable { get; set; }
    }
}
