using static Glimmerfold.Screens.PlanningWidgets;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The staff's verdict on a film's plan: icons around a reel, three speakers, and a white scene for a good match.</summary>
public class SubFormCombination : LayoutScreen<SubFormCombination.TimeLineEventId>
{
    protected const int MessageNum = 3;
    protected const int MaxGenreNum = 4;
    protected const int MAX_CHARA_NUM = 6;
    protected const int centerIconX_ = 79;
    protected const int centerIconY_ = 17;

    /// <summary>How far below each icon its name starts, by plan slot.</summary>
    // None starts above the icon's foot: two and three units higher, our names' letters stood on the icons' drawn frames.
    private static readonly int[] NameDrops = [0, 0, 0, 1];

    /// <summary>The widest an icon's name is drawn: an icon beside the reel stands its centre 34 units from the reel's edge.</summary>
    private const int NameWidth = 60;

    protected readonly string?[] strMessages_ = new string?[MessageNum];
    protected readonly bool[] isVisibleGetMark_ = new bool[MessageNum];
    protected readonly int[] imageIdCommentCharas_ = new int[MessageNum];
    protected readonly TextBlockElement[] messages_ = new TextBlockElement[MessageNum];

    /// <summary>The icons on show, by plan slot.</summary>
    protected readonly GenreData?[] genres_ = new GenreData?[MaxGenreNum];
    protected readonly Element[] icons_ = new Element[MaxGenreNum];
    protected readonly int[] imageIdCharas_ = new int[MAX_CHARA_NUM];
    protected int workNum_;
    protected string titleName_ = "";
    protected int dispTopicality_;
    protected int dispPopularity_;
    protected RESGAME_IMG imageIdReel_ = RESGAME_IMG.REEL00;
    protected string strReelMessage_ = "";
    protected int combinationEffectFrame_;
    protected bool isCombinationEffectVisible_;

    /// <summary>The white scene has come in and waits for a click to go back to the window.</summary>
    protected bool isWaitingTouch_;

    /// <summary>The icons rest on their ellipse; once they spiral into the reel their names are put away.</summary>
    protected bool isIconAtRest_ = true;

    public enum TimeLineEventId
    {
        EFFECT_END,
        BACK_TO_WINDOW,
        FADE_OUT,
        MAX_ID,
    }

    protected override Layout Build() => new(
        // Hidden until the white reel scene goes, not only until the flash that brings it back: under the scene it lay hidden whole.
        Window("<0>作目　<1>").With(() => workNum_).With(() => titleName_).Keys(Hide(14, 37))[
            Box(Centre(3), Bottom(-1), 218, 168, Rgb(200, 218, 230), Rgb(89, 92, 99))[
                // The stage first, under the rows: a speaker's hat or hair that rises above the first row stands before it, not behind.
                Stage(),
                Message(0, Ink.Black),
                Message(1, Ink.Black),
                Message(2, Rgb(92, 92, 0))],
            // Fitted a unit short of the icon on each side: at full width the word's first letter meets the icon's ink once
            // a unit is not a whole number of pixels.
            Score(MovieParam.TOPICALITY, () => dispTopicality_, 12, Text("話題性", 25, Middle(-1), size: 8, FilmInk.Caption).Anchored(Anchor.Centre), fit: 20),
            // One unit right of the icon's edge: at the edge the word is drawn over the icon.
            Score(MovieParam.POPULARITY, () => dispPopularity_, 122, Text("人気", 15, Middle(-2), size: 8, FilmInk.Caption).Anchored(Anchor.MiddleLeft))],
        ReelScene(),
        Veil(alpha: 0, Ink.White).Additive().OnKey(Key.ID._0).Untouchable()
            .Keys(Hide(0), Ease(1, 14).Alpha(255), Ease(15, 29), Hold(30).Touchable(), Ease(31, 38).Alpha(255), Ease(39, 46)))
    {
        Music = RES_SND.BGM_MAIN_01,
        IsEnterOnly = true,
        Frames = 50,
        Events = [Cue(0).Stop(), Cue(14, TimeLineEventId.FADE_OUT), Cue(30, TimeLineEventId.EFFECT_END).Stop(), Cue(47, TimeLineEventId.BACK_TO_WINDOW).Stop()],
    };

    private Element Stage() =>
        Picture(RESEVENT_IMG.BG05, Centre(), -5, 218, 96)[
            Box(Centre(), 0, 218, 92, Ink.Dark).Faded(100).Additive(),
            Area(0, 0)[
                Reel(centerIconX_, centerIconY_)[
                    // Centred on the reel and then moved by its own offsets, as every centred element of the screen is.
                    Sprite(RESGAME_SEB.COMBINATION_EFFECT, Centre(-5), Middle(-2), 70, 70).AtFrame(() => combinationEffectFrame_).When(() => isCombinationEffectVisible_).Additive()]]
                [[.. Enumerable.Range(0, MaxGenreNum).Select(Icon)]]];

    private PictureElement Reel(Place x, Place y) => Picture(imageIdReel_, x, y, 60, 60).Showing(() => (int)imageIdReel_);

    private Element Icon(int slot) =>
        icons_[slot] = GenreIcon(() => genres_[slot], 0, 0).When(() => genres_[slot] is not null)[
            // Only while the icons rest: spiralling in, the names piled on one another and on the icons, and the talk has said them already.
            // As wide as keeps clear of the reel: at the icon's own width our longer names, as "Road Movie", were cut to a few letters.
            Text(() => genres_[slot]?.name_, Centre(), IconHeight + NameDrops[slot], size: 10, Ink.White).Outlined(Ink.Dark).Fit(NameWidth).When(() => isIconAtRest_)];

    private Element Message(int row, int color) =>
        Picture(RESGAME_IMG.COMBINATION_FRAME00, 2, 92 + 24 * row, 214, 24).When(() => strMessages_[row] is not null)[
            TextBlock(() => strMessages_[row], 3, 3, 146, 18, size: 9, color).Typed().As(out messages_[row]),
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imageIdCommentCharas_[row], 203, 21).Animated(10).Flipped(),
            // Drawn plainly: added light over the pale row would leave the white balloon and its icon unseen.
            Sprite(RESGAME_SEB.REVIEW_BALLOON0, 145, 0, 40, 22).AtFrame(1).When(() => isVisibleGetMark_[row])[
                Sprite(RESCOM_SEB.ICON_MONEY_AND_RESEARCH, 13, 2).AtFrame(1),
                Picture(RESGAME_IMG.STR_GET, 4, 12, 32, 12)]];

    private static Element Score(MovieParam param, Func<long> value, int x, TextElement name, int fit = 24) =>
        Box(x, 27, 108, 20, Rgb(223, 182, 48), Rgb(255, 225, 128))[
            // Drawn plainly: added light over the white box would leave the digits white on white.
            Box(Right(-2), Middle(), 68, 16, Ink.White)[Figure(value, Right(-1), Middle())],
            name.Fit(fit),
            Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 3, 14, 14).AtFrame((int)param)];

    private Element ReelScene()
    {
        (int X, int FirstFrame)[] crew = [(-4, 13), (-41, 21), (-84, 17), (38, 19), (74, 7), (110, 7)];
        Element Member(int role) =>
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imageIdCharas_[role], Centre(crew[role].X), Bottom(-32)).Animated(crew[role].FirstFrame)
                .Set(e => e.FlipMode = crew[role].X > 0 ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);

        return Veil(alpha: 255, Ink.White).Hidden().OnKey(Key.ID._0).Untouchable().Keys(Hold(15, 37).Touchable())[[
            .. Enumerable.Range(0, MAX_CHARA_NUM).Select(Member),
            Reel(Centre(), Middle()),
            Text(() => strReelMessage_, Centre(), Middle(47), size: 12, Ink.White).Outlined(Ink.Dark),
            Stock.GoOn(Centre(), Bottom(-16)).When(() => isWaitingTouch_)]];
    }
}
