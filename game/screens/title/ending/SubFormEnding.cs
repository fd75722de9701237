namespace Glimmerfold.Screens;

/// <summary>The ending's window between two curtains. Its time line is a list of scenes that the curtain and the player step through.</summary>
public class SubFormEnding : LayoutScreen
{
    private const string Farewell = "おつかれさまでした。<br>ゲームはこのあといつまでも遊べます。<br>これからもよろしくお願いします。<br><br>※周回用データが保存されました";

    /// <summary>The room between the stage's pillars, where the score's row stands.</summary>
    private const int NameWidth = 156;

    protected string companyName_ = "";
    protected string score_ = "0";

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.SCORE_BG).Tiled().BetweenCurtains(),
        Window("エンディング").BetweenCurtains()[
            Box(7, 27, 226, 186, Rgb(50, 56, 86)),
            Picture(RESGAME_IMG.FILM_FESTIVAL_BG00, Centre(), Bottom(-7), 220, 180).Cell(10, 0, 220, -1)[
                Box(Centre(), Bottom(), 224, 81, Rgb(133, 27, 170), Rgb(204, 195, 255))[
                    Gradient(Centre(), Middle(), 220, 77, Rgb(255, 254, 225), Rgb(255, 237, 99))[
                        TextBlock(Farewell, Centre(), Middle(), 212, 70, size: 10).Anchored(Anchor.MiddleLeft).Spaced(2).Typed(2000).Hidden().Keys(Hold(2, 3))]],
                Sprite(RESGAME_SEB.CHARA_CRAP, 4, 59, 30, 30).Animated(2)[Speech("おめでとう", 16, 9)],
                Sprite(RESGAME_SEB.CHARA_CRAP, 187, 58, 30, 30).Wearing(() => (int)RESGAME_IMG.CHARA01).Flipped().Animated(10)[Speech("ありがとう", 14, 10)],
                // As wide as the score's row under it: at the card's full width a company's longest name ran onto the trophies' pillars.
                Text(() => companyName_, Centre(), 13, size: 12, Ink.White).Outlined(Ink.Dark).Fit(NameWidth),
                Text("<0>Pt", 190, 38, size: 12).With(() => score_).Anchored(Anchor.MiddleRight),
                Text("スコア", 33, 32, size: 12)]],
        CurtainScenes.Curtain(this),
        Emitter(0, 0, 0, 0, life: 50).FullScreen().Every(3, cap: 50).Falls(sway: 8, swayFrames: 12.5).EndsWith(rotation: 57).Hidden().Keys(Hold(2, 3))[
            Sprite(RESGAME_SEB.PAPER_STORM0, -6, -4, 7, 6)],
        CurtainScenes.NextKey())
    {
        Frames = CurtainScenes.Count,
        Events = CurtainScenes.Events(),
    };
}
