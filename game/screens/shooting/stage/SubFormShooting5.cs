namespace Glimmerfold.Screens;

/// <summary>A preview theater seen from its screen: the seats in the film's light, and the film strip running below them.</summary>
public class SubFormShooting5 : CurtainedStage<SubFormShooting5.TimeLineEventId>
{
    protected const int SCENE_FILM_WIDTH = 22;
    protected const int CHARA_COLUMN_NUM = 12;
    protected const int CHARA_ROW_NUM = 5;
    protected const int SeatWidth = 19;
    protected const int SeatHeight = 27;
    protected const int TopicalityLeft = 11;
    protected const int PopularityRight = 10;
    protected const int EmotionSide = 20;
    protected const int SnoreX = -6;
    protected const int SnoreY = -3;
    protected const int MessageTop = 182;
    protected const int MessageHeight = 26;
    // Each name starts one unit clear of its 14-wide icon, which it would touch where the panel was first drawn.
    protected static readonly CounterPlaces TopicalityPlaces = new(Icon: 0, Label: 15, Number: 4);
    protected static readonly CounterPlaces PopularityPlaces = new(Icon: 1, Label: 16, Number: 4);

    /// <summary>Row by row; null where nobody sits.</summary>
    protected readonly Spectator?[] seats_ = new Spectator?[CHARA_COLUMN_NUM * CHARA_ROW_NUM];
    protected int cranked_in_num_;
    protected string titleName_ = "";
    protected string occupancy_ = "";
    protected bool isVisibleFirstMessage_;
    protected int filmX_;
    protected bool isScreenVisible_;
    protected int screenColor_;
    protected int screenAlpha_;

    /// <summary>The location that is projected; null for a film shot in the studio.</summary>
    protected RESGAME_IMG? imageIdBg_;
    protected FilmStripElement strip_ = null!;

    public enum TimeLineEventId
    {
        OPEN_CURTAIN,
        START_CLOSE_CURTAIN,
        END_CLOSE_CURTAIN,
        MAIN,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Drapes(),
        Stage(RESGAME_SEB.PREVIEW_BG00)[
            Banner(Text("<0>作目 <1> 試写会", Centre(), Middle(), size: 10, Ink.White).With(() => cranked_in_num_).With(() => titleName_)),

            // The strip is cut at the stage's edges, past which a wide window would show it running on.
            Clip(13, 160, 227, FilmStripElement.StripHeight)[new FilmStripElement(FilmStripElement.Preview, showsStrength: false, emptyAlpha: 128).Bind(e => e.X = filmX_).As(out strip_)],
            Picture(RESGAME_IMG.MOVIETIMELINEFILM, 9, 159, 6, FilmStripElement.StripHeight).Cell(0, 0),
            Repeat(4, 21, (SeatWidth, SeatHeight), CHARA_COLUMN_NUM, CHARA_ROW_NUM).OnKey(Key.ID._0).Reach(20, 100)[
                Sprite(RESGAME_SEB.PREVIEW_CHARA00, -3, 0, 30, 30).When(() => seats_[Row] is not null).Wearing(() => seats_[Row]!.ImageId).AtFrame(() => seats_[Row]!.Frame)[
                    // The back row's balloons would stand in the panels above them, which hide them but for a sliver at their ends:
                    // the back row cheers by its pose, and its cheers rise into the panels unseen.
                    // A balloon also stands on the face of whoever sits right behind: with that seat taken, a guest cheers by pose too.
                    Sprite(RESGAME_SEB.PREVIEW_EMO00, Centre(), -14, EmotionSide, EmotionSide).When(() => seats_[Row]!.HasBalloon && Row >= CHARA_COLUMN_NUM && seats_[Row - CHARA_COLUMN_NUM] is null),
                    // Drawn where the figure's art put it, the snore reached into the next seat's hair: it rises from the sleeper's own crown.
                    Sprite(RESGAME_SEB.PREVIEW_SNORE, SnoreX, SnoreY, 30, 30).Mark().When(() => seats_[Row]!.IsAsleep)]],
            Area(Centre(-1), 25, 200, 130).Additive().When(() => isScreenVisible_).Behind(Project),
            // Told under the stage, on the drapes: across the house's middle it hid two rows of the very audience it counts.
            Box(Centre(), MessageTop, 224, MessageHeight, Rgb(53, 79, 121), Rgb(108, 152, 255), Rgb(138, 230, 255)).When(() => isVisibleFirstMessage_)[
                Text("席が <0> 埋まった!", Centre(), Middle(), size: 12).With(() => occupancy_)],
            Hook(OnDrawFrontStage),
            // Over the cheers and the back row's balloons, which rise into the panels: drawn under them, they covered the names and digits.
            Counters(0, TopicalityLeft, PopularityRight, TopicalityPlaces, PopularityPlaces),
            Stock.GoOn(Right(-4), Bottom(-16))],
        Curtain())
    {
        Music = RES_SND.BGM_NIKKORI_AM,
        IsEnterOnly = true,
        Frames = LastFrame + 1,
        Events =
        [
            Cue(0).Stop(),
            Cue(OpeningFrame, TimeLineEventId.OPEN_CURTAIN).Stop(),
            Cue(ShowFrame, TimeLineEventId.MAIN),
            Cue(ClosingFrame, TimeLineEventId.START_CLOSE_CURTAIN).Stop(),
            Cue(LeavingFrame, TimeLineEventId.END_CLOSE_CURTAIN).Stop(),
            Cue(LastFrame).End(),
        ],
    };

    protected virtual void OnDrawFrontStage(OnDrawData stage)
    {
    }

    /// <summary>Adds the film's light to the house. We look out from the screen, so the picture is mirrored.</summary>
    private void Project(OnDrawData beam)
    {
        var g = beam.G;
        g.PushRenderMode(Graphics.OP_ADD, screenAlpha_, 255);
        g.SetColor(screenColor_);
        g.FillRect(beam.X, beam.Y, beam.Width, beam.Height);
        if (imageIdBg_ is { } location)
        {
            g.SetRenderMode(Graphics.OP_ADD, screenAlpha_ / 2, 255);
            g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            g.DrawImage(Res.GetImage(location), beam.X, beam.Y, 20, 100, beam.Width, beam.Height);
            g.SetFlipMode(Graphics.FLIP_NONE);
        }

        g.PopRenderMode();
    }
}
