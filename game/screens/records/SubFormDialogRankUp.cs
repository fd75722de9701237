namespace Glimmerfold.Screens;

/// <summary>Under confetti a new star lights in the company's row, and the rank is named.</summary>
public class SubFormDialogRankUp : LayoutScreen<SubFormDialogRankUp.TimeLineEventId>
{
    protected const int StarPitch = 26;

    protected string rankName = "0";

    /// <summary>The number on the single star that stands for a rank beyond the row of five.</summary>
    protected string starNumber_ = "0";

    /// <summary>The stars that were lit before this one.</summary>
    protected int litStars_;

    /// <summary>Where the new star lands, from the middle of the window.</summary>
    protected int starX;

    protected int[] imageIdChara = new int[2];
    protected ListElement stars_ = null!;
    protected SpriteElement numberedStar_ = null!;
    protected TextElement starLabel_ = null!;

    private const int Stamped = 31;

    /// <summary>The room between the two cheering members for the name of the rank.</summary>
    private const int CheeredWidth = 128;

    public enum TimeLineEventId
    {
        END,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00),
        Emitter(0, 0, 0, 0, life: 75).FullScreen().Every(2).Falls(sway: 15, swayFrames: 15)[Sprite(RESGAME_SEB.PAPER_STORM0, 0, 1)],
        Window("", 200, 100).Framed(RESEVENT_IMG.WINDOW_RANK_UP)[
            Picture(RESEVENT_IMG.WINDOW_RANK_UP, 0, 0, 200, 100).Faded(50).OnKey(Key.ID._0).Reach(20, 100),
            List(35, 31, cell: (StarPitch, 24), rows: 1, () => AppData.TopRank, columns: AppData.TopRank).OneTouch().As(out stars_)[
                Sprite(RESCOM_SEB.COMPANY_SCORE_LARGE, 1, 0).AtFrame(() => Row < litStars_ ? 1 : 0)],
            // Set where the stamp lands, the row's middle cell: three units aside, the two stars showed as one doubled.
            Sprite(RESCOM_SEB.COMPANY_SCORE_LARGE, 88, 31).AtFrame(1).Hidden().As(out numberedStar_),
            // The new star stamps onto the numbered one, so the number rides in the middle of the stamp, where it can be read.
            NewStar()[Text(() => starNumber_, Centre(), Middle(1), size: 10, Ink.White).Outlined(FilmInk.WarmEdge).Hidden().Keys(Hide(0, Stamped - 1)).As(out starLabel_)],
            Celebration()])
    {
        Frames = Stamped + 1,
        Events = [Cue(Stamped, TimeLineEventId.END).Stop()],
    };

    // Lit in its cell at its own size: shrunk from twice its size and swollen past it, the star's pixels stood coarser than the row's and it lay over the stars beside it.
    private PictureElement NewStar() => Picture(RESCOM_IMG.COMPANY_SCORE_LARGE, Centre(), Middle(-7), 24, 24).Cell(0, 24).Bind(e => e.X = starX)
        .Keys(Hold(0).Alpha(0), Ease(1, 21));

    private Element Celebration() => Area(0, 0).FillsParent().Hidden().Keys(Hold(Stamped))[
        Person(RESCHARA_SEB.CH_HAPPY_RIGHT, () => imageIdChara[0], 20, 93),
        Person(RESCHARA_SEB.CH_HAPPY_RIGHT, () => imageIdChara[1], 179, 94).Flipped(),
        // Fitted between the two cheering members, whose heads rise into the line's box.
        Text("「<0>」になった！", Centre(), 61, size: 12, Ink.White).With(() => rankName).Outlined(Ink.Black).Fit(CheeredWidth),
        Text("ランクアップ!", Centre(), 12, size: 12, Rgb(251, 255, 7)).Outlined(Ink.Black),
        // Stamped, the banner waits for a click: the mark says so, between the two cheering members and under the rank's name.
        Stock.GoOn(Centre(), Bottom(-8))];
}
