using static Glimmerfold.Screens.FestivalParts;

namespace Glimmerfold.Screens;

/// <summary>The red carpet: a party of five walks in between the crowds, cheers and walks on.</summary>
public class SubFormRedCarpet : LayoutScreen<SubFormRedCarpet.TimeLineEventId>
{
    public const int MAX_CHARA = 5;

    protected const int CentreX = 106;
    protected const int ExitX = 252;

    private const int Arrived = 61;
    private const int CheerStart = 72;
    private const int CheerEnd = 91;
    private const int LastFrame = 151;
    private const int Leader = 3;

    protected readonly int[] imageIdCharas_ = new int[MAX_CHARA];
    protected string festivalName_ = "";
    protected string comment_ = "";

    /// <summary>Takes the place of <see cref="comment_"/> once the party has arrived.</summary>
    protected string? comment2_;
    protected SpriteElement party_ = null!;
    private readonly List<SpriteElement> followers_ = [];

    public enum TimeLineEventId { END, MAX_ID }

    private static KeyFrame Cheer => Hold(CheerStart, CheerEnd).Plays(RESCHARA_SEB.CH_HAPPY_RIGHT);

    /// <summary>The four who walk behind the leader.</summary>
    public IReadOnlyList<SpriteElement> Followers => followers_;

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00),
        Sprite(RESGAME_SEB.RED_CARPET_BG00, Centre(), Middle(), SceneWidth, SceneHeight)[
            NamePlate(() => festivalName_, 165),
            Clip(0, 1, SceneWidth, 164)[
                // Our crowds are painted as whole rows along the carpet, so each row is one picture, not a row of cells.
                Sprite(RESGAME_SEB.RED_CARPET_CHARA2, 0, 44).Animated(15),
                Sprite(RESGAME_SEB.RED_CARPET_CHARA1, 0, 58).Animated(9),
                Picture(RESGAME_IMG.RED_CARPET_BG_SAKU, 1, 76, SceneWidth, 16).Prop(),
                Sprite(RESCHARA_SEB.FES_MAIN, 209, 68, 30, 30).Animated(1)[Lectern(3, 0)],
                Party(),
                Hook(OnDrawFrontClipping)],
            Emitter(Centre(1), 52, 250, 30, life: 12).Every(12)[Sprite(RESGAME_SEB.SPECIALEFFECT, 0, 0, 16, 16)],
            Picture(RESGAME_IMG.RED_CARPET_BG_SAKU, 0, 137, SceneWidth, 16).Prop(),
            Sprite(RESGAME_SEB.RED_CARPET_CHARA3, 0, 143, SceneWidth, 18),
            Commentary(() => currentTimeLineFrameId_ < Arrived ? comment_ : comment2_ ?? comment_, 166, 239, 12, Anchor.TopCentre)])
    {
        Frames = LastFrame + 1,
        Events = [Cue(LastFrame - 1, TimeLineEventId.END), Cue(LastFrame).Stop()],
    };

    /// <summary>Draws on the carpet, cut off at the edges of the scene.</summary>
    protected virtual void OnDrawFrontClipping(OnDrawData stage)
    {
    }

    private Element Party() => Walker(Leader, -53, 102).As(out party_).Keys(
        Linear(0, Arrived - 1).AtX(CentreX),
        Hold(Arrived, CheerStart - 1).AtX(CentreX),
        Cheer.AtX(CentreX),
        Linear(CheerEnd + 1, LastFrame).AtX(ExitX))[
        Follower(1, 22, 10),
        Follower(0, 43, 20),
        Follower(2, 22, 30),
        Follower(4, -1, 43)];

    private SpriteElement Walker(int slot, int x, int y) => Person(RESCHARA_SEB.CH_WALK_RIGHT, () => imageIdCharas_[slot], x, y).Animated(slot == Leader ? 9 : 19);

    // The followers start their steps again in the frame before the cheer, as the party comes to a stop.
    private SpriteElement Follower(int slot, int x, int y)
    {
        var follower = Walker(slot, x, y).Keys(Hold(CheerStart - 1), Cheer);
        followers_.Add(follower);
        return follower;
    }
}
