namespace Glimmerfold.Screens;

/// <summary>A happy audience that asks the player for a review.</summary>
public class SubFormAppReview : LayoutScreen
{
    private const string Request = "ゲームを遊んでくれてありがとう!\nここからストアにレビューを書くと\n1000万Gと研究Pt 100をプレゼント！";

    protected override Layout Build() => new(
        Window("レビューのお願い", 240, 217)[
            // The orange was chosen for a pale button; on our red one it is a deep brown in a white edge, which in a small window
            // thins to a pixel that the orange melted through.
            Stock.Plate(10, 187).OnKey(Key.ID._1).Reach(10, 30)[Text("何もしない", Centre(), Middle(), size: 12, Rgb(76, 30, 0)).Outlined(Ink.White).Fit(90)],
            Stock.Plate(139, 187).OnKey(Key.ID._0).Reach(10, 30)[Caption("レビューする", offsetY: 0)],
            Box(10, 28, 222, 156, Ink.White),
            Picture(RESEVENT_IMG.BG06, 12, 30, 218, 95),
            Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 33, 91).Animated(9),
            Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 184, 92, RESGAME_IMG.CHARA01).Animated(5).Flipped()[Speech("ありがとう", 15, 9)],
            Stock.Extra(RESGAME_SEB.CHARA_BANZAI, 107, 79, RESGAME_IMG.CHARA03)[Speech("いい映画が観れた", 15, 7)],
            Stock.Extra(RESGAME_SEB.CHARA_BANZAI, 84, 79, RESGAME_IMG.CHARA04),
            Stock.Extra(RESGAME_SEB.CHARA_BANZAI, 133, 80, RESGAME_IMG.CHARA05),
            Gradient(13, 127, 216, 55, Rgb(181, 236, 255), Rgb(217, 241, 255))[
                TextBlock(Request, 4, 4, 208, 48, size: 12).Anchored(Anchor.TopCentre).Spaced(2).Typed(2500).Unawaited()]]);
}

/// <summary>Asks for a review. The promised gift comes from the event that follows.</summary>
public sealed class SubFormAppReviewSub : SubFormAppReview
{
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            Review();
        }

        return keyId is Key.ID._0 or Key.ID._1;
    }

    private void Review()
    {
        if (Settings.Current.ReviewAddress is { Length: > 0 } address)
        {
            Canvas.OpenBrowser($"{address}?gid={MyConfig.PID}");
        }

        apdat_.FlagOn(AppData.FLAG.REVIEW);
        ScriptEvent.ExecEvent(EventData.ID.AFTER_REVIEW);
    }
}
