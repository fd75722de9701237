/*
 * Lays out a window whose single timeline has two stops: frame 0, where a row is picked and
 * confirmed, and the last frame, where the outcome stands. The texts, icons and rows are read from
 * the protected fields through lambdas, so what a subclass writes later still reaches the screen.
 * SubFormDirectionalitySelectSub fills the choices, plan and people in its constructor, starts the
 * timeline on confirmation, and writes the raised parameter and closing words when the Goal event
 * arrives.
 */
using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>The director thinks aloud over a list of options; once one is decided, the panel slides down and tells the outcome.</summary>
public class SubFormDirectionalitySelect : LayoutScreen<SubFormDirectionalitySelect.TimeLineEventId>
{
    protected const int MAX_SELECT_NUM = 4;

    /// <summary>
    /// The list is hidden from frame 1 up to this frame, while the button hides only to the frame
    /// before, so it is back to close the panel once the outcome shows.
    /// </summary>
    private const int ResultFrame = 49;

    protected Choice[] choices_ = [];
    /// <summary>
    /// A row index into choices_, not an option's id; it starts at 0, so confirming without picking
    /// takes the first row.
    /// </summary>
    protected int selectingId_;
    /// <summary>
    /// Indexed by GenreType; a null slot draws no icon.
    /// </summary>
    protected PlanSlot?[] plan_ = new PlanSlot?[(int)GenreType.MAX];
    protected string explain_ = "";
    protected string explainDown_ = "";
    protected int charaIdActor_ = -1;
    protected int charaIdDirector_ = -1;
    protected EnumData.MovieParam upParam_;
    /// <summary>
    /// Set together with upParam_ at the Goal event; their line stays hidden until then.
    /// </summary>
    protected int upValue_;

    public enum TimeLineEventId
    {
        First,
        End,
        Goal,
        MAX_ID,
    }

    protected override Layout Build() => new(
        // A unit below the middle: centred, its top reached over three rows of the money's coin, and the top bar's money shrank
        // to keep the coin clear.
        Window("映画の方向性", 234, 218).At(Centre(), Middle(1)).Framed(RESGAME_IMG.DIRECTIONALITY_WINDOW)[
            Box(Centre(), Middle(-3), 228, 164, Rgb(240, 239, 230))[
                Panel(),
                List(11, 80, cell: (206, 20), MAX_SELECT_NUM, () => choices_.Length).OneTouch().SlidesIn().Keys(Hide(1, ResultFrame))[ChoiceRow()],
                Sprite(RESGAME_SEB.PARAMETER_ICON, 25, 16).AtFrame(() => (int)upParam_).Hidden().Keys(Hold(ResultFrame))[
                    Text("<0>が<1>上がった！", 21, 0, size: 12).With(() => EnumData.MOVIE_PARAM_NAME[upParam_]).With(() => upValue_)]],
            Picture(RESCOM_IMG.BUTTON, Centre(), Bottom(-4), 94, 24).OnKey(Key.ID._0).FirstFocus()
                .Keys(Hide(1, ResultFrame - 1))[Caption("決定")]])
    {
        // Frames count from 0, so 50 are needed for frame 49 to exist and raise Goal.
        Frames = ResultFrame + 1,
        Events = [Cue(0, TimeLineEventId.First).Stop(), Cue(ResultFrame, TimeLineEventId.Goal).Stop()],
    };

    private Element Panel() => Picture(RESGAME_IMG.DIRECTIONALITY_BG00, Centre(), 1, 210, 76).Keys(Ease(2, 19).AtY(43), Hold(20, ResultFrame).AtY(43))[
        Person(RESCHARA_SEB.CH_DIRECTOR_RIGHT_U, () => charaIdDirector_, 176, 73),
        Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => charaIdActor_, 36, 73),
        TextBlock(() => explain_, Centre(), Middle(2), 180, 26, size: 10).Centred().Keys(Hold(1, ResultFrame).AtY(-9)),
        Area(0, 0).Keys(Hide(1, ResultFrame))[
            PlanSlot.IconOf(GenreType.GENRE1, () => plan_, 22, 0),
            PlanSlot.IconOf(GenreType.GENRE2, () => plan_, 66, 0),
            PlanSlot.IconOf(GenreType.CONTENT1, () => plan_, 110, -1),
            PlanSlot.IconOf(GenreType.CONTENT2, () => plan_, 153, -1)],
        Text(() => explainDown_, Centre(), Bottom(23), size: 12).Anchored(Anchor.Centre).Fit(222)];

    /// <summary>
    /// PlusPoint is text because an option not yet tried shows "+???" where a known one shows, say,
    /// "+5".
    /// </summary>
    private Element ChoiceRow() => Box(0, 0, 206, 20, Rgb(196, 205, 232), Rgb(242, 245, 255))[
        Picture(RESSELECT_IMG.BTN_RADIO, 2, Middle(), 16, 16).Cell(() => (Row == selectingId_ ? 0 : 16, 0)),
        Text(() => choices_[Row].Option.selectComment, Centre(-20), Middle(), size: 12).Fit(126),
        Sprite(RESGAME_SEB.PARAMETER_ICON, 148, 4).AtFrame(() => (int)choices_[Row].Option.bonusTarget),
        Text("+<0>", Right(-3), Middle(), size: 12, Rgb(48, 80, 192)).With(() => choices_[Row].PlusPoint)];

    /// <param name="PlusPoint">What the option would earn, as far as the player knows.</param>
    protected sealed record Choice(DirectionalityData Option, string PlusPoint);
}
