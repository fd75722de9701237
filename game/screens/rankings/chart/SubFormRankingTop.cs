/*
 * Stages a celebration between two curtains for one film. The base class lays out the scene with
 * five jumping figures, which look up their pictures in a shared array through delegates. The
 * sealed subclass replaces that array in its constructor, and the figures follow without a new
 * layout. SOFT2 sends the time line to the closing curtain.
 */
namespace Glimmerfold.Screens;

/// <summary>The party for the company's first number one: five of the film's people jump before a crowd.</summary>
public class SubFormRankingTop : LayoutScreen<SubFormRankingTop.TimeLineEventId>
{
    /// <summary>
    /// The layout names slots 0 to 4 one by one, so a further figure needs its own Jumping call
    /// there and an entry in the subclass's array.
    /// </summary>
    public const int MAX_CHARA_NUM = 5;

    /// <summary>
    /// Marks an empty slot: Jumping hides the figure, and the others keep their places.
    /// </summary>
    protected const int Nobody = -1;

    /// <summary>
    /// Offsets count from the clip's corner, not the window's: (0, 2) is level with y 93 in the
    /// window, since the clip starts at 91.
    /// </summary>
    private static readonly (int X, int Y)[] CrowdRows = [(0, 2), (106, 14), (-133, 14), (119, 28), (-121, 28), (-7, 41), (-1, 51), (-153, 132)];

    /// <summary>
    /// The index is a place from left to right. A replacement must have all five entries, or the
    /// delegates index past its end.
    /// </summary>
    protected int[] imageIdCharas_ = new int[MAX_CHARA_NUM];

    public enum TimeLineEventId { END, MAX_ID }

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00).BetweenCurtains(),
        Window("", 240, 180).Framed(RESGAME_IMG.FILM_FESTIVAL_INTERNATIONAL_BG00).BetweenCurtains()[
            Clapping(RESGAME_IMG.CHARA03, 17, 56),
            Cheering(36).Wearing(() => (int)RESGAME_IMG.CHARA02),
            Clapping(RESGAME_IMG.CHARA04, 204, 57).Flipped(),
            Cheering(173),
            Headline("ランキング 1位獲得!", Centre(), Middle(-48), 152, size: 16),
            Headline("おめでとう!", Centre(-1), 18, 114, size: 12),
            Clip(0, 91, 240, 69)[[.. CrowdRows.Select(row => Sprite(RESGAME_SEB.RED_CARPET_CHARA3, row.X, row.Y).Animated(3))]],
            Jumping(0, 71),
            Jumping(1, 98),
            Jumping(2, 124),
            Jumping(3, 153).Flipped(),
            Jumping(4, 177).Flipped()],
        Emitter(0, 0, 0, 0, life: 100).FullScreen().Every(2).Falls(sway: 14, swayFrames: 2 / 0.14).BetweenCurtains()[
            Sprite(RESGAME_SEB.PAPER_STORM0, -9, -6, 7, 6)],
        CurtainScenes.Curtain(this),
        CurtainScenes.NextKey())
    {
        Music = RES_SND.BGM_CELEMONY1,
        Frames = CurtainScenes.Count,
        Events = CurtainScenes.Events(closing: TimeLineEventId.END),
    };

    private static SpriteElement Clapping(RESGAME_IMG sheet, int x, int y) => Sprite(RESGAME_SEB.CHARA_CRAP, x, y, 30, 30).Wearing(() => (int)sheet).Animated(10);

    private static SpriteElement Cheering(int x) => Sprite(RESGAME_SEB.CHARA_BANZAI, x, 53, 30, 30).Animated(4);

    private static TextElement Headline(string text, Place x, Place y, int width, int size) =>
        Text(text, x, y, size, Rgb(253, 255, 221)).Anchored(Anchor.Centre).Outlined(Rgb(91, 77, 14)).Fit(width);

    private SpriteElement Jumping(int slot, int x) =>
        Person(RESCHARA_SEB.CH_HAPPYJUMP_RIGHT, () => imageIdCharas_[slot], x, 87).Animated(20).When(() => imageIdCharas_[slot] != Nobody);
}

/// <summary>Puts a film's director, cast and camera operator into the party, with the player in the middle.</summary>
public sealed class SubFormRankingTopSub : SubFormRankingTop
{
    /// <summary>
    /// The order sets the places: director at x 71, lead at 98, player at 124, supporting actor at
    /// 153 and camera operator at 177.
    /// </summary>
    public SubFormRankingTopSub(MovieDataMine movieData) => imageIdCharas_ =
    [
        PictureOf(movieData.GetCharaInfoDirector()),
        PictureOf(movieData.GetCharaInfo(MovieDataMine.ActorType.LEAD_ACTOR1)),
        Running.Town.charaPlayer.PicId,
        PictureOf(movieData.GetCharaInfo(MovieDataMine.ActorType.SUPPORT_ROLE1)),
        PictureOf(movieData.GetCharaInfo(EnumData.StaffRole.CAMERA)),
    ];

    public override bool OnTouch(Key.ID keyId)
    {
        // Once the last curtain runs, a further press must not bring the party back up behind it.
        if (keyId == Key.ID.SOFT2 && currentTimeLineFrameId_ < CurtainScenes.Closing)
        {
            // This works through the event that Build passes to CurtainScenes.Events as the
            // closing one, so the two must name the same event.
            GotoTimeLineFrame(TimeLineEventId.END);
        }

        // True would finish the window at once, before the curtain has closed.
        return false;
    }

    private static int PictureOf(CharaInfo? person) => person?.PicId ?? Nobody;
}
