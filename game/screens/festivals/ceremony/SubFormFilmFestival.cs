using static Glimmerfold.Screens.FestivalParts;

namespace Glimmerfold.Screens;

/// <summary>The award hall. Its time line is a set of stills that the logic jumps between; only the lost award is played.</summary>
public class SubFormFilmFestival : LayoutScreen<SubFormFilmFestival.TimeLineEventId>
{
    public const int MAX_CHARA = 25;
    public const int MAX_NOMINATION_NUM = 4;
    public const int MAX_TABLE = 5;

    protected const int TrophyWidth = 18;
    protected const int HandBaseX = -40;

    private const int Winning = 40;
    private const int Cheering = 41;
    private const int Closing = 42;
    private const int LastFrame = 43;

    /// <summary>The words of a lost award are laid out 96 wide, which the longer English words shrink to.</summary>
    public const int LostCardWidth = 96;
    private const int AuraSize = 40;

    /// <summary>
    /// How large a nominee stands on the stage's screen, in percent: at the hall's own pixel, not the double size written for the
    /// screen, whose big squares read as a blur beside the hall's fine art and whose tallest heads would reach the award's name.
    /// </summary>
    public const int NomineeScale = 100;

    /// <summary>Where each colour of paper hangs from its particle.</summary>
    private static readonly (int X, int Y)[] ConfettiPlaces = [(-1, 0), (-1, 0), (-1, 1), (0, 0), (0, 1)];

    private const int ConfettiSway = 3;
    private const int ConfettiPiece = 7;

    /// <summary>How far inside the hall's side a piece of paper may start in a tall window: its sway and the most it hangs left of its particle.</summary>
    private const int ConfettiMargin = ConfettiSway + 1;

    protected static readonly Pos[] Tables = [new(54, 83), new(137, 82), new(12, 107), new(102, 108), new(180, 107)];

    protected readonly Spotlights lights_ = new();
    protected readonly (string Name, int PicId)[] nominations_ = new (string, int)[MAX_NOMINATION_NUM];
    protected readonly bool[] isVisibleAura_ = new bool[MAX_NOMINATION_NUM];
    protected readonly TitleRow[] titleRows_ = new TitleRow[MAX_TABLE];

    protected Seat[] seats_ = Seat.At(
        (26, 102), (44, 102), (63, 102), (82, 102), (100, 102), (120, 102), (141, 102), (162, 102), (181, 102),
        (36, 119), (55, 120), (73, 119), (90, 119), (112, 119), (134, 119), (155, 119), (175, 119),
        (29, 136), (48, 136), (68, 136), (85, 136), (105, 136), (125, 135), (145, 135), (167, 135));

    /// <summary>The winner, and for a film four companions.</summary>
    protected int[] imageIdSelectedChara_ = new int[MAX_TABLE];
    protected string festivalName_ = "";
    protected string comment_ = "";
    protected string awardName_ = "";
    protected string titleName_ = "";
    protected string selectedCharaName_ = "";
    protected string charaSerihu_ = "";
    protected string strCheer_ = "";
    protected Pos cheer_;

    /// <summary>The number of the seat that cheers, or -1 before anyone does.</summary>
    protected int cheeringSeat_ = -1;

    /// <summary>The guest in each seat, by the seat's number.</summary>
    private readonly SpriteElement[] guests_ = new SpriteElement[SeatCount];

    private const int SeatCount = 25;
    protected int posYAwardText_;
    protected int handX_ = HandBaseX;
    protected int fadeAlpha_;

    private const int Opaque = 255;
    protected bool isVisibleNomination_;
    protected bool isVisibleTitleList_;

    /// <summary>The guests sit at tables, one for each film, and go up on stage together.</summary>
    protected bool isBanquet_;

    public enum TimeLineEventId { OPENING, ノミネート, SPOT_LIGHT, RESULT, RESULT2, END, END_WAIT, NOT_GETED, NOT_GETED_END, MAX_ID }

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00),
        Picture(RESGAME_IMG.FILM_FESTIVAL_BG00, Centre(), Middle(), SceneWidth, SceneHeight).OnKey(Key.ID._0)[
            NamePlate(() => festivalName_, 160),
            Commentary(() => comment_, 162, 240, 15, Anchor.Centre),
            StageScreen(),
            // Nor is anything else of the hall drawn under the black, as the stage screen's words are not: there the black lay over
            // the people's faces and the lost award's card.
            Stage().When(() => fadeAlpha_ < Opaque),
            Floor().When(() => fadeAlpha_ < Opaque),
            // A narrow window cuts the hall's sides, so a cheer from an end seat slides back inside it.
            Speech(() => strCheer_, 0, 0).StaysInWindow().OverHead(Cheerer).Hidden().Keys(Hold(Cheering)).Bind(e => (e.X, e.Y) = (cheer_.x, cheer_.y)).When(() => fadeAlpha_ < Opaque),
            Confetti().When(() => fadeAlpha_ < Opaque),
            Darkness(),
            Box(0, 0, SceneWidth, 160, Ink.Dark).Faded(() => fadeAlpha_)])
    {
        IsEnterOnly = true,
        Frames = LastFrame + 1,
        Events =
        [
            Cue(0, TimeLineEventId.OPENING),
            Cue(1, TimeLineEventId.ノミネート),
            Cue(2, TimeLineEventId.SPOT_LIGHT),
            Cue(3, TimeLineEventId.NOT_GETED),
            Cue(Winning - 1, TimeLineEventId.NOT_GETED_END).Stop(),
            Cue(Winning, TimeLineEventId.RESULT),
            Cue(Cheering, TimeLineEventId.RESULT2),
            Cue(Closing, TimeLineEventId.END).Stop(),
            Cue(LastFrame, TimeLineEventId.END_WAIT).Stop(),
        ],
    };

    private static T ForWinner<T>(T element)
        where T : Element => element.Hidden().Keys(Hold(Winning, Cheering));

    private static TextElement Billing(Func<string> text, int y, int width) => Text(text, Centre(), y, size: 16, Ink.White).Outlined(Ink.Dark).Fit(width);

    // A tall window is the hall's width: there the paper falls a sway and a piece inside the hall's sides, or the window would cut it.
    private static Element Confetti() => ForWinner(Emitter(0, 0, SceneWidth, 150, life: 100).Every(4).Falls(ConfettiSway, swayFrames: 20)
        .Bind(e => (e.X, e.Width) = SubFormEx.IsScreenTate() ? (ConfettiMargin, SceneWidth - ConfettiMargin - ConfettiMargin - ConfettiPiece) : (0, SceneWidth)))[
        [.. ConfettiPlaces.Select((at, colour) => Sprite(RESGAME_SEB.PAPER_STORM0 + colour, at.X, at.Y, ConfettiPiece, 6))]];

    // Under the skip's fade at full black nothing of the stage's screen can be read, and its words are not drawn under the black.
    private Element StageScreen() => Area(0, 0, SceneWidth, SceneHeight).When(() => fadeAlpha_ < Opaque)[
        // Only while its award is celebrated: left on until the ending, a won title would hang over the next award's nominees.
        ForWinner(Text(() => titleName_, Centre(), 20, size: 10).Fit(160)),
        ForWinner(Billing(() => selectedCharaName_, 32, 162)),
        Text(() => awardName_, Centre(), 0, size: 14).Fit(161).When(() => !isBanquet_).Bind(e => e.Y = posYAwardText_).Keys(Hide(0), Hide(Closing, LastFrame)),
        Billing(() => festivalName_, 33, 160).Keys(Hide(1, Cheering)),
        Repeat(38, 20, cell: (40, 80), columns: MAX_NOMINATION_NUM).When(() => isVisibleNomination_)[
            Picture(RESGAME_IMG.AURA, -23, -25, 80, 80).Cell(0, 0, AuraSize, AuraSize).When(() => isVisibleAura_[Row]),
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => nominations_[Row].PicId, 20, 44).Scaled(NomineeScale),
            // Two units taller than written: a long name takes two lines of the smallest letters there, rather than being cut to its first word.
            TextBlock(() => nominations_[Row].Name, 1, 45, 39, NomineeNameHeight, size: 8).Anchored(Anchor.TopCentre)]];

    /// <summary>The room under a nominee for their name: two lines of the smallest letters.</summary>
    private const int NomineeNameHeight = 12;

    private Element Stage() => Area(0, 0)[
        Sprite(RESCHARA_SEB.FES_SUPPORT, 9, 59, 30, 30).Animated(2),
        Sprite(RESCHARA_SEB.FES_MAIN, 194, 60, 30, 30).Animated(8).Keys(Hide(Winning, Cheering)),
        Lectern(195, 59),
        ForWinner(Winner(0, 120, 88, firstFrame: 6))[
            Area(0, 0).When(() => isBanquet_)[Winner(1, 22, 0, 15), Winner(2, -20, 0, 1), Winner(3, -41, 0, 10), Winner(4, -61, 0, 10)],

            // After the table's other guests, whose hats would otherwise rise into the winner's words.
            Speech(() => charaSerihu_, 0, -19).OverHead()],
        ForWinner(Sprite(RESCHARA_SEB.FES_MAIN_HAKUSYU, 150, 60, 30, 30).Animated(1))];

    private SpriteElement Winner(int index, int x, int y, int firstFrame) =>
        Person(RESCHARA_SEB.CH_HAPPY_RIGHT, () => imageIdSelectedChara_[index], x, y).Animated(firstFrame);

    /// <summary>From the back to the front.</summary>
    private Element Floor() => Area(0, 0)[
        Guests(1, 6, 0),
        Table(0),
        Table(1),
        TitleList(),
        Guests(2, 3, 4, 5, 7, 15, 10, 8, 11, 16),
        Table(2),
        Guests(9),
        Table(3),
        Guests(12, 13, 14, 17, 20, 18, 21),
        Table(4),
        Guests(19, 22, 23, 24)];

    /// <summary>The guest over whose head the cheer rises.</summary>
    private Element? Cheerer() => cheeringSeat_ >= 0 ? guests_[cheeringSeat_] : null;

    private Element Guests(params int[] seatIds) => Area(0, 0)[Array.ConvertAll(seatIds, Guest)];

    private Element Guest(int id) => Area(0, 0, 20, 24).Bind(e => (e.X, e.Y) = (seats_[id].X, seats_[id].Y))[
        Person(RESCHARA_SEB.CH_SIT_UP, () => seats_[id].PicId, 13, 17).As(out guests_[id]).When(() => seats_[id].IsTaken)
            .Bind(e => (e.Y, e.FlipMode) = (17 - seats_[id].Lift, seats_[id].FacesLeft ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE)),
        Picture(RESGAME_IMG.FESTIVALCHAIR, 5, 5, 16, 16).Prop()];

    private PictureElement Table(int id) => Picture(RESGAME_IMG.FESTIVALTABLE, Tables[id].x, Tables[id].y, 48, 48).Prop().When(() => isBanquet_);

    private Element TitleList() => Repeat(58, 5, cell: (30, 13), columns: 1, rows: MAX_TABLE).When(() => isVisibleTitleList_)[
        Text(() => titleRows_[Row].Title, 0, 0, size: 12).Fit(136),
        Picture(RESGAME_IMG.TROPHY, -21, -9, TrophyWidth, 22).Cell(() => (titleRows_[Row].TrophyU, 0)).When(() => titleRows_[Row].HasTrophy),
        Area(0, 12).When(() => titleRows_[Row].IsOurs).Bind(e => e.X = handX_)[
            Sprite(RESCHARA_SEB.CH_FACE_RIGHT, 0, 0).Wearing(() => titleRows_[Row].Face ?? -1).When(() => titleRows_[Row].Face is not null),
            // Three units right of the written place: our director's shoulder reaches that far, and the hand would lie on it.
            // Five units above it: at the last row the hand came down onto the crown of the host on the stage below, and two units
            // lower its fingers lay on the top of the trophy beside the next row's title.
            Picture(RESCOM_IMG.FINGER, 9, -15, 16, 10)]];

    private Element Darkness() => Area(0, 0, SceneWidth, 160).When(() => lights_.IsDark && fadeAlpha_ < Opaque)[
        Hook(lights_.Draw),
        Text("受賞ならず…", Centre(), Middle(), size: 16, Ink.White).Fit(LostCardWidth).Hidden()
            .Keys(Hold(3).AtY(-37).Alpha(0), Ease(4, 19), Hold(20, 28), Ease(29, Winning - 1).AtX(32).Alpha(0))];

    /// <summary>A film on the stage screen. The company's own are pointed out by their director.</summary>
    protected record struct TitleRow(string? Title, bool IsOurs, int? Face, bool HasTrophy = false, int TrophyU = 0);
}
