namespace Glimmerfold.Screens;

/// <summary>The banner of an audience reached for the first time.</summary>
public class SubFormAudienceExceed : LayoutScreen
{
    protected string audience_ = "0";


    protected override Layout Build() => new(
        Window("", 320, 60).Framed(RESGAME_IMG.AUDIENCE_FRAME00)[
            Stock.TapArea(0, 120),
            Stock.Extra(RESGAME_SEB.CHARA_BANZAI, 45, 26, RESGAME_IMG.CHARA01).Animated(16),
            Stock.Extra(RESGAME_SEB.CHARA_BANZAI, 245, 26).Animated(13)[
                // In Japanese the cheer is written in kana, as the game's GET stamps are pictured: Latin letters read as English left in.
                Speech("　ゲット!", 13, 4)[
                    Picture(RESCOM_IMG.ICON_MONEY_AND_RESEARCH, Language.GetLanguageCode() == "en-US" ? -26 : -25, -16, 12, 12).Cell(12, 0)]],
            // Edged in black, as the festival's banner is: white on its red rays is barely 4 to 1, and the warm brown edge melted into the red.
            TextBlock("観客動員", Centre(), 18, 120, 12, size: 12, Ink.White).Centred().Outlined(Ink.Black),
            TextBlock("<0>人達成!", Centre(), 34, 121, 20, size: 14, Ink.White).With(() => audience_).Centred().Outlined(Ink.Black).Typed(2000).Unawaited(),
            Text("初", 72, 37, size: 14, Rgb(255, 188, 69)).Outlined(Rgb(108, 2, 2)).Fit(26),
            // Between the count and the right-hand fan: the banner is wider than a tall window, whose sides cut off its ends.
            Stock.GoOn(Right(-88), Bottom(-6))])
    {
        IsEnterOnly = true,
    };
}

/// <summary>Announces an audience milestone until it is clicked.</summary>
public sealed class SubFormAudienceExceedSub : SubFormAudienceExceed
{
    public SubFormAudienceExceedSub(int audienceNum) => audience_ = Comma(audienceNum);

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID._0;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;
}
