namespace Glimmerfold.Screens;

/// <summary>The best final score, with the company and the player who made it.</summary>
public class SubFormHighscore : LayoutScreen
{
    protected const Key.ID CloseKey = Key.ID._1;

    protected string hightScore_ = "";
    protected string companyName_ = "";
    protected int playerImageId_;
    protected bool isVisiblePlayer_;

    protected override Layout Build() => new(
        // Three units shorter than written, as tall as the theaters' windows: centred, its top stood over the money's coin, which
        // then shrank the top bar's money to half its size in a nearly square window.
        Window("ハイスコア", 240, 217)[
            Box(78, 151, 84, 61, Rgb(113, 169, 179), Rgb(145, 226, 216), Rgb(182, 208, 175))[Button("閉じる", CloseKey, 80, 57)],
            // A slate deep enough that the white note reads at 4.5 to 1 where the window makes its letters small.
            Box(10, 128, 220, 20, Rgb(96, 108, 128))[
                Text("エンディングを迎えると集計されます", Centre(), Middle(), size: 10, Ink.White).Fit(212)],
            Picture(RESEVENT_IMG.BG00, 11, 32, 218, 96).Scenery(),
            // Dark letters edged in white: white letters are lost on the banner's pale rays but for a hairline outline. Set below the
            // bunting, whose pennants ran through the letters, and fitted between the balloons, over which a company's longest name ran.
            Text(() => companyName_, Centre(), NameTop, size: 12, Ink.Dark).Outlined(Ink.White).Fit(NameWidth),
            // The score ends 20 short of its written place: there the party's right-hand balloons hung over its last digits.
            Number(RESGAME_SEB.NUM_3X, () => hightScore_, 217 - 20, 63).Anchored(Anchor.MiddleRight).Padded(-4).Scaled(50).When(() => isVisiblePlayer_),
            // The three are drawn at the party scene's own pixel, not at the double size written: doubled, their big squares stood out
            // from the scene's fine art. The two beside the player keep their feet where they stood.
            Sprite(RESCHARA_SEB.CH_DIRECTOR_RIGHT, 119, 122).Wearing(() => playerImageId_).When(() => isVisiblePlayer_),
            Stock.Still(RESGAME_IMG.CHARA00, 31, 94),
            Stock.Still(RESGAME_IMG.CHARA02, 185, 93),
            Area(246, 264, 80, 72).Hidden()[Button("ランキング", Key.ID._0, 80, 72)]])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    /// <summary>The company's name stands just below the party's bunting, and no wider than the room between its balloons.</summary>
    private const int NameTop = 44, NameWidth = 150;

    private static Element Button(string label, Key.ID key, int width, int height) =>
        Gradient(Centre(), Middle(), width, height, Ink.White, Rgb(99, 255, 229)).OnKey(key)[
            Text(label, Centre(), Middle(), size: 12).Fit(70)];
}

/// <summary>Shows the high score, which all slots share.</summary>
public sealed class SubFormHighscoreSub : SubFormHighscore
{
    public SubFormHighscoreSub()
    {
        hightScore_ = Comma(apdat_.GetHighScore());
        isVisiblePlayer_ = apdat_.GetHighScore() != 0;
        companyName_ = apdat_.GetSaveValue(AppData.SYSSAVES.HIGHSCORE_NAME);
        playerImageId_ = apdat_.GetSaveValue(AppData.SYSSAVEI.HIGH_SCORE_PLAYER_IMAGE_ID);
    }

    public override bool OnTouch(Key.ID keyId) => keyId == CloseKey;

    public override bool OnSelectedScrollList(int id) => false;
}
