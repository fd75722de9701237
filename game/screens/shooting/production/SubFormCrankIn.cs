namespace Glimmerfold.Screens;

/// <summary>The card that opens a production: the director between the two leads.</summary>
public class SubFormCrankIn : LayoutScreen
{
    private const int FloorY = 78;

    protected int imgIdDirector_ = -1;

    /// <summary>The two leads; -1 where nobody is cast.</summary>
    protected int[] imgIdActor_ = [-1, -1];

    protected override Layout Build() => new(
        Sprite(RESGAME_SEB.CLANKIN_BG00, Centre(), Middle(), 200, 100).FadesAsOne().OnKey(Key.ID._0).Reach(20, 100).FirstFocus()
            .Keys(Hold(0).AtY(15).Alpha(185).Touchable(false), Ease(1, 12).Touchable(false))[
            TextBlock("制作スタート!", Centre(), 19, 130, 20, size: 20, Ink.White).Anchored(Anchor.TopCentre).Outlined(Ink.Dark).Typed(),
            // The people darken with the fading card rather than letting the town show through them. The director's balloon stands
            // clear of his head: our figures are taller than the place was written for, and there it lay on his hair and brow.
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imgIdDirector_, 101, FloorY).Animated(15).Darkened()[Speech("がんばるぞ", 0, -21, size: 10)],
            Lead(1, x: 134, firstFrame: 3),
            Lead(0, x: 68, firstFrame: 13),
            Stock.GoOn(Right(-8), Bottom(-10)).Keys(Hide(0, 28))])
    {
        IsEnterOnly = true,
        Frames = 30,
        Events = [Cue(29).Stop()],
    };

    private SpriteElement Lead(int index, int x, int firstFrame) =>
        Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => imgIdActor_[index], x, FloorY).Animated(firstFrame).Darkened().When(() => imgIdActor_[index] != -1);
}

/// <summary>The crank-in of one film. A click closes it.</summary>
public sealed class SubFormCrankInSub : SubFormCrankIn
{
    public SubFormCrankInSub(MovieDataMine movieData)
    {
        imgIdDirector_ = movieData.GetCharaInfoDirector()?.PicId ?? -1;
        imgIdActor_ = [movieData.GetActorPicId(MovieDataMine.ActorType.LEAD_ACTOR1), movieData.GetActorPicId(MovieDataMine.ActorType.LEAD_ACTOR2)];
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID._0 or Key.ID.SOFT2;
}
