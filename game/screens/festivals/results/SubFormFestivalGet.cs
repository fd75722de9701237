namespace Glimmerfold.Screens;

/// <summary>A great trophy on a banner, among rising lights.</summary>
public class SubFormFestivalGet : LayoutScreen<SubFormFestivalGet.TimeLineEventId>
{
    private const int FlashLife = 100;

    private const int BannerWidth = 320;

    private const int RightCheerX = 248;

    private const int LeftCheerX = 45;

    /// <summary>Where a cheering figure's box starts: its feet stand clear above the banner's lower frame.</summary>
    private const int CheerTop = 20;

    /// <summary>A cheering figure's width, at the banner's own pixel rather than the double size written: doubled, its big squares stood out from the banner's fine art.</summary>
    private const int CheerWidth = 30;

    /// <summary>Where the great cup starts in the trophies' picture, past the four small ones.</summary>
    private const int GreatTrophyU = 4 * 18;

    protected string festivalName_ = "";
    protected string content_ = "";

    public enum TimeLineEventId { END, MAX_ID }

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00).BetweenCurtains()[
            Emitter(0, 0, 0, 0, FlashLife).FullScreen().Every(1, cap: 70).StartsOnTopEdge().Moves(Rise).EndsWith(scale: 1, alpha: 102)[
                Area(-30, -31, 29, 29).Behind(DrawFlash)]],
        Window("", BannerWidth, 60).At(Centre(), Middle(-4)).Framed(RESGAME_IMG.AUDIENCE_FRAME00).BetweenCurtains()[
            TextBlock("獲得!", Centre(), 8, 120, 12, size: 12).Centred().Typed(),
            Line(() => festivalName_, Middle()),
            // Two units higher than written: laid out again after a resize, the prize's line came down onto the banner's bottom rule.
            Line(() => content_, Bottom(-9)),
            // A tall window is narrower than the banner: the right one steps in to stay whole.
            Cheering(RightCheerX, CheerTop + 1).Wearing(() => (int)RESGAME_IMG.CHARA01).Bind(e => e.X = Math.Min(RightCheerX, GetGameWidth() - CheerWidth - ((GetGameWidth() - BannerWidth) / 2))),
            // The great cup painted at the curtain's pixel, after the four small ones: the small cup blown up three times stood out in big squares.
            Picture(RESGAME_IMG.TROPHY, Centre(), -69, 54, 66).Cell(GreatTrophyU, 0),
            Cheering(LeftCheerX, CheerTop)],
        CurtainScenes.Curtain(this),
        CurtainScenes.NextKey())
    {
        Music = RES_SND.BGM_CELEMONY1,
        Frames = CurtainScenes.Count,
        Events = CurtainScenes.Events(closing: TimeLineEventId.END),
    };

    private static TextBlockElement Line(Func<string> text, Place y) =>
        // A black edge: white on the banner's red rays is barely 4 to 1, and a grey edge melted into the red instead of drawing the letters.
        TextBlock(text, Centre(), y, 150, 12, size: 12, Ink.White).Centred().Outlined(Ink.Black).Typed();

    private static SpriteElement Cheering(int x, int y) => Sprite(RESGAME_SEB.CHARA_BANZAI, x, y, CheerWidth, CheerWidth).Animated(5);

    private static Pos Rise(Particle flash, ElementBox screen) => new(
        (int)(6 * Math.Sin(flash.PassageFrame * 0.06 * Math.PI)),
        MyFormEditor.MyMath.GetPosConstSpeed(FlashLife, flash.PassageFrame, screen.Height, 0));

    private static void DrawFlash(OnDrawData flash)
    {
        var image = ((ImageRef)RESGAME_IMG.RECITAL_FLASH_00).Image;
        flash.G.PushRenderMode(Graphics.OP_ADD, flash.Alpha, 255);
        flash.G.DrawScaledImage(image, flash.X, flash.Y, flash.Width, flash.Height, 0, 0, image.Width, image.Height);
        flash.G.PopRenderMode();
    }
}

/// <summary>Celebrates an international festival's top prize, or the last category of a national one.</summary>
public sealed class SubFormFestivalGetSub : SubFormFestivalGet
{
    public SubFormFestivalGetSub(FestivalData fesData)
    {
        festivalName_ = fesData.name_;
        content_ = fesData.isInternational_ ? fesData.awardName1 : Define.FESTIVAL_GET_AWARD;
    }

    public override bool Init()
    {
        // The ceremony has just ended on the same tune, which should start afresh.
        apdat_.StopBGM();
        return base.Init();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // Once the last curtain runs, a further press must not bring the prize back up behind it.
        if (keyId == Key.ID.SOFT2 && currentTimeLineFrameId_ < CurtainScenes.Closing)
        {
            GotoTimeLineFrame(TimeLineEventId.END);
        }

        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;
}
