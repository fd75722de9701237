using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Screens.SpinningIcon;

namespace Glimmerfold.Screens;

/// <summary>
/// A production step: the crew on a set above the film strip and the twelve parameters. The time line has four stretches,
/// the opening, a take, a take that falls flat and the closing curtain, between which the logic jumps.
/// </summary>
public class SubFormShooting : LayoutScreen<SubFormShooting.TimeLineEventId>
{
    protected static readonly int FilmPitch = FilmStripElement.Step.Pitch;
    protected const int ParamCellWidth = 106;
    protected const int ParamCellHeight = 14;
    // The names have four more than written, the room of five kana at their size, and the gains start a unit past them, the values
    // two nearer the cell's edge: shrunk each to its own room, the longest Japanese names stood smaller than their neighbours.
    private const int GainX = 57;
    private const int GainWidth = 27;
    private const int NameX = 15;
    private const int NameWidth = 40;
    private const int ValueInset = 2;
    private const int DigitCell = 30;
    private const int GainSize = 12;
    private const int ClosedFrame = 138;
    // Eleven right of its written place, so that the longest name of the list's left column stands whole beside the slate.
    private const int SlateShift = 11;
    private const int SlateX = 59 + SlateShift;
    private const int SlateInkWidth = 114;
    private const int SlateInFrom = 9;
    private const int SlateRestsFrom = 14;
    private const int SlateThrownAt = 25;
    // The list's left edge in the window: centred in the white box, which stands 12 in.
    private const int ParamsX = 14;

    // The icons come down on the lead's head and burst there this far above their written place: there they hid the lead's face,
    // and the crown of a lead jumping for joy.
    private const int HitLift = 17;

    // The burst four more above, as far as the icons' clip leaves it room: where the icons come down, it reached the top of the lead's face.
    private const int BurstLift = 4;

    // The icons leap up beside the worker, a little left of their written place, where they sprang out of the worker's body.
    private const int IdeaX = 99;

    // They come down over the lead's head, twelve left of their written place, where they burst on the hat of the lead opposite;
    // they wait wholly above the stage, where a sliver of the first showed at its top edge over the second.
    private const int HitX = 4;
    private const int Waiting = -StepIconSize - 2;

    // A take that falls flat drops both on the floor beside the worker, one after the other, where the first fell on the worker's
    // feet and the second behind the film strip.
    private const int FloorY = 38;

    private const int MAX_ACTOR_NUM = 4;
    private const float AuraScale = 0.8f;

    protected readonly ParamCounter[] counters_ = ParamCounter.ForAllParams();
    protected readonly CharaInfo?[] cast_ = new CharaInfo?[MAX_ACTOR_NUM];
    protected readonly string?[] fukidashiActor_ = new string?[MAX_ACTOR_NUM];
    protected readonly SpriteElement[] actors_ = new SpriteElement[MAX_ACTOR_NUM];
    protected CharaInfo? director_;
    protected CharaInfo? staff_;
    protected string? fukidashiDirector_;
    protected string explain_ = "";
    protected string stepName_ = "";
    protected string titleName_ = "";
    protected int makeTimes_;
    protected int takeNum_;
    protected int level_;
    protected int skill_;
    protected int talent_;
    protected RESCHARA_SEB sebIdChara_ = RESCHARA_SEB.CH_WAIT_UP;
    protected RESCHARA_SEB sebIdCharaOther_ = RESCHARA_SEB.CH_WAIT_RIGHT;
    protected bool isVisibleGetIcon_;

    /// <summary>The cell of the icon sheet: across for the take, down for the step.</summary>
    protected int iconU_;
    protected int iconV_;
    protected PictureElement set_ = null!;
    protected Element sparks_ = null!;
    protected FilmStripElement strip_ = null!;
    private Element slate_ = null!;
    protected Element abilities_ = null!;

    public enum TimeLineEventId
    {
        END_EFFECT,
        START_EFFECT,
        OUT_EFFECT,
        START_FAILED,
        END_FAILED,
        CLOSE,
        END,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Window("<0> <1>作目 <2>").With(() => stepName_).With(() => makeTimes_).With(() => titleName_)[
            Box(Centre(), Bottom(-1), 216, 188, Ink.White)[Set(), Band(115), Band(143), Band(171), Params()],
            Abilities(),
            Hook(OnDrawFront),
            Clip(0, 0, 240, 216)[Slate(), FlyingSlate()]])
    {
        Music = RES_SND.BGM_MOVIE_MAKING_2,
        IsEnterOnly = true,
        Frames = 139,
        Events =
        [
            Cue(7).Stop(),
            Cue(8, TimeLineEventId.START_EFFECT),
            Cue(22).Sound(RES_SND.SE_KACHINKO),
            Cue(71, TimeLineEventId.OUT_EFFECT),
            Cue(99, TimeLineEventId.END_EFFECT).Stop(),
            Cue(100, TimeLineEventId.START_FAILED),
            Cue(122, TimeLineEventId.END_FAILED).Stop(),
            Cue(123, TimeLineEventId.CLOSE),
            Cue(138, TimeLineEventId.END).Stop(),
        ],
    };

    /// <summary>For what flies over the whole window.</summary>
    protected virtual void OnDrawFront(OnDrawData window)
    {
    }

    /// <summary>For what flies into the parameter list.</summary>
    protected virtual void OnDrawParam(OnDrawData list)
    {
    }

    /// <summary>Whether a parameter's own icon gives way to one of its coins that has come down over it.</summary>
    protected virtual bool IsCoinOnIcon(int param) => false;

    private static TextElement Ability(string text, Func<long> value, int y) => Text(text, 2, y, size: 10, Ink.White).With(value).Outlined(Ink.Dark).Fit(49);

    private static TextElement Chalk(Func<string> text, int y, int size) => Text(text, 75, y, size, Ink.White).Anchored(Anchor.Centre).Fit(60);

    // The slate fades out as it reaches the worker: left half seen where it lands, it hung over the worker's face. It lands at
    // their feet, 17 below its written place, where on its way to their middle it passed over their face.
    private static Element FlyingSlate() => Picture(RESGAME_IMG.CLAPPERBOARD_ONE, 49 + SlateShift, 103, 160, 96).TurnsAbout(8, 5).Hidden()
        .Keys(Ease(SlateThrownAt, 32).At(189, 106).Sized(16, 9).Alpha(0).Rotated(360));

    private Element Set() => Picture(RESGAME_IMG.EFFECT_BG01, Centre(), 1, 214, 100).As(out set_)[
        Area(14, 19, 134, 55).Hidden().As(out sparks_)[
            Emitter(0, 0, 150, 80, life: 12).Every(6)[Sprite(RESGAME_SEB.SPECIALEFFECT, -7, -7, 16, 16)]],
        // Once the closing curtain has come to rest over the set, the words and the cast behind it are gone.
        Text(() => explain_, Centre(), 3, size: 12).Fit(210).Keys(Hide(ClosedFrame)),
        Actor(ActorType.LEAD_ACTOR1, 66, 69, firstFrame: 16, balloon: (-1, -19)),
        Actor(ActorType.SUPPORT_ROLE1, 43, 70, firstFrame: 14, balloon: (-1, -19)),
        Actor(ActorType.LEAD_ACTOR2, 97, 61, firstFrame: 5, balloon: (0, -18)),
        Actor(ActorType.SUPPORT_ROLE2, 126, 65, firstFrame: 29, balloon: (1, -18)),
        Ideas(),
        // The clip only hides the curtain's way in; the close button answers 40 above and below it all the same.
        Clip(0, -1, 214, 101)[
            Picture(RESGAME_IMG.SHOOTINGCURTAIN, 214, 0, 214, 100).Hidden().Keys(Ease(124, 138).AtX(1))[
                Picture(RESGAME_IMG.SHOOTINGBUTTON, Centre(), Middle(-8), 90, 30).OnKey(Key.ID._0).Reach(15, 40).ReachingPastClip()[Caption("閉じる")]]],
        Clip(15, 55, 200, 50)[new FilmStripElement(FilmStripElement.Step).At(0, 22).As(out strip_)],
        Picture(RESGAME_IMG.MOVIETIMELINEFILM, 12, 78, 8, FilmStripElement.StripHeight).Cell(0, 0),
        Figure(() => staff_, 183, 72).Playing(() => sebIdChara_).Animated(25).Flipped().Keys(Ease(125, 132).AtY(80), Hold(133, 138).AtY(80))[
            Speech("がんばった", 0, -20).Hidden().Keys(Hold(136, 138))],
        Director()];

    private SpriteElement Figure(Func<CharaInfo?> person, int x, int y) =>
        Person(RESCHARA_SEB.CH_DIRECTOR_RIGHT, () => person()?.PicId ?? -1, x, y)
            .Behind(feet => person()?.DrawBack(feet.G, loopCounterEx_, feet.X, feet.Y - 4, AuraScale));

    /// <summary>The second lead and the second support stand opposite the first and face them; they leave the set once the curtain is closed over it.</summary>
    private Element Actor(ActorType slot, int x, int y, int firstFrame, (int X, int Y) balloon) =>
        Figure(() => cast_[(int)slot], x, y).Playing(() => sebIdCharaOther_).Animated(firstFrame).When(() => cast_[(int)slot] is not null).Keys(Hide(ClosedFrame))
            .Set(e => e.FlipMode = slot is ActorType.LEAD_ACTOR2 or ActorType.SUPPORT_ROLE2 ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE)
            .As(out actors_[(int)slot])[Speech(() => fukidashiActor_[(int)slot], balloon.X, balloon.Y)];

    private Element Director() => Figure(() => director_, 10, 76)[
        Speech(() => fukidashiDirector_, 4, -18),
        Sprite(RESGAME_SEB.REVIEW_BALLOON0, -18, -45).AtFrame(1).When(() => isVisibleGetIcon_)[
            Sprite(RESCOM_SEB.ICON_MONEY_AND_RESEARCH, 13, 2).AtFrame(1),
            Picture(RESGAME_IMG.STR_GET, 4, 12, 32, 12)]];

    /// <summary>Two icons leap from the worker and come down on the cast, or tumble to the floor when the take falls flat.</summary>
    private Element Ideas() => Clip(50, 18, 160, 80)[
        Idea(IdeaX, 34).Keys(
            Ease(64, 70).At(IdeaX, -17), Hold(78).At(HitX + 2, Waiting), Ease(79, 85).At(HitX + 2, 20 - HitLift), Hold(100).At(122, -21), Ease(101, 115).At(IdeaX, FloorY).Rotated(360)),
        // The burst comes once the second icon has landed, not six frames before: the icon came down through it. It bursts higher
        // still than the icons come down, its picture reaching lower than their place, onto the hair of a tall lead.
        Sprite(RESGAME_SEB.MAKINGMOVIEHITEFFECT, HitX, 17 - HitLift - BurstLift).AtFrame(3).Hidden().Keys(Hold(86, 97)),
        Idea(IdeaX, 36).Keys(
            Ease(49, 60).At(IdeaX, -55), Hold(72).At(HitX + 3, Waiting), Ease(73, 79).At(HitX + 3, 17 - HitLift), Hold(106).At(125, -20), Ease(107, 121).At(IdeaX, FloorY).Rotated(360))];

    private PictureElement Idea(int x, int y) => Picture(RESGAME_IMG.ICON_MAKING_MOVIE, x, y, StepIconSize, StepIconSize).Cell(() => (iconU_, iconV_)).Hidden();

    /// <summary>A light stripe behind every other pair of parameters.</summary>
    private static Element Band(int y) => Box(3, y, 210, 15, Rgb(217, 255, 236));

    /// <summary>The gain fits the room that the value's digits leave it, so that it never runs into them as they swell or grow.</summary>
    public static int GainRoom(ParamCounter counter) => Math.Clamp(RoomBeside(counter, SwellOf(counter)), 1, GainWidth);

    /// <summary>
    /// How large a value's digits swell as a gain lands: no further than leaves the gain its own size beside them. A value of
    /// four digits and a comma swollen in full left the gain no room at all, and one swollen down to the gain's smallest size shrank
    /// the gain below its neighbours' for as long as it swelled.
    /// </summary>
    private static int SwellOf(ParamCounter counter)
    {
        var least = Graphics.GetCurrent() is { } g ? Modules.MovieParam.GainInk(g, counter.Gain, GainSize) : 0;
        var scale = counter.Scale;
        while (scale > ParamCounter.RestingScale && RoomBeside(counter, scale) < least)
        {
            scale--;
        }

        return scale;
    }

    private static int RoomBeside(ParamCounter counter, int scale) => ParamCellWidth - ValueInset - ValueWidth(counter, scale) - GainX - 1;

    private static int ValueWidth(ParamCounter counter, int scale) =>
        NumImage.FigureWidth(counter.Value, PlanningWidgets.DigitGap(scale), DigitCell * scale / 100);

    /// <summary>
    /// Whether the part of a parameter's cell from left to right is clear of the slate. No place in the window is clear of faces and
    /// words for it, so while it stands clapping over the list, what it stands over waits for it to be thrown and only then comes in,
    /// rather than peeking out in pieces round its stick. As it slides in, what it has reached gives way to it too: passing over the
    /// digits, it showed them in pieces through its board's edges.
    /// </summary>
    private bool IsClearOfSlate(int row, int left, int right)
    {
        var x = ParamsX + row % 2 * ParamCellWidth;
        if (currentTimeLineFrameId_ is < SlateInFrom or >= SlateThrownAt)
        {
            return true;
        }

        var slateX = Pose.Of(slate_, currentTimeLineFrameId_).X;
        return x + right <= slateX + 1 || x + left >= slateX + SlateInkWidth - 1;
    }

    // The coins pass behind the list's icons and words, not over them: drawn after the list, they crossed the names on their way down.
    private Element Params() => Area(Centre(), Bottom(-2), 2 * ParamCellWidth, 6 * ParamCellHeight)[
        Hook(OnDrawParam),
        Repeat(0, 0, (ParamCellWidth, ParamCellHeight), columns: 2, rows: 6)[
            Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 0).AtFrame(() => Row).When(() => IsClearOfSlate(Row, 0, NameX) && !IsCoinOnIcon(Row)),
            Text(() => counters_[Row].Name, NameX, Middle(), size: 8, FilmInk.Caption).Fit(NameWidth).When(() => IsClearOfSlate(Row, NameX, NameX + NameWidth)),
            // Centred in the row, our digits stand level with the name; four units higher they would climb into the row above.
            Number(RESGAME_SEB.NUM_3X, () => counters_[Row].Value, Right(-ValueInset), Middle()).Bind(e => (e.Scale, e.Padding) = (SwellOf(counters_[Row]), PlanningWidgets.DigitGap(SwellOf(counters_[Row]))))
                .When(() => IsClearOfSlate(Row, ParamCellWidth - ValueInset - ValueWidth(counters_[Row], SwellOf(counters_[Row])), ParamCellWidth - ValueInset)),
            Text("+<0>", GainX, Middle(), size: GainSize, FilmInk.Gain).With(() => counters_[Row].Gain).Bind(e => e.MaxWidth = GainRoom(counters_[Row]))
                .When(() => counters_[Row].Gain > 0 && IsClearOfSlate(Row, GainX, GainX + GainRoom(counters_[Row])))]];

    // Two units tighter a line than written, so that the last line ends above the worker's hair; the editing room lifts it two more.
    private Element Abilities() => Box(169, 47, 52, 30, Rgb(0, 0, 95)).As(out abilities_).Faded(128).Hidden()
        .Keys(Hold(0, 32).Alpha(128), Ease(33, 49).Alpha(0), Hide(93).Alpha(0), Ease(94, 99).Alpha(127), Hide(117).Alpha(0), Ease(118, 122).Alpha(128))[
        Ability("レベル <0>", () => level_ + 1, 1),
        Ability("技術 <0>", () => skill_, 10),
        Ability("才能 <0>", () => talent_, 19)];

    private Element Slate() => Sprite(RESGAME_SEB.CLAPPERBOARD, 266, 128).Hidden().As(out slate_).Keys(Ease(SlateInFrom, SlateRestsFrom - 1).AtX(SlateX), Hold(SlateRestsFrom, 18).AtX(SlateX), Hold(19, SlateThrownAt - 1).AtX(SlateX).Frame(1))[
        Text("タイトル", 6, 15, size: 12, Ink.White).Fit(30),
        Text("テイク", 7, 32, size: 12, Ink.White).Fit(24),
        Text("シーン", 8, 64, size: 12, Ink.White).Fit(30),
        Chalk(() => titleName_, 21, size: 12),
        Text("<0>", 66, 46, size: 20, Ink.White).With(() => takeNum_).Anchored(Anchor.Centre),
        Chalk(() => stepName_, 69, size: 12)];
}
