namespace Glimmerfold.Screens;

/// <summary>One request in full: who asks, the condition and the reward.</summary>
public class SubFormDemandDetail : LayoutScreen
{
    protected const Key.ID CloseKey = Key.ID._0;
    protected const Key.ID MessageKey = Key.ID._1;

    protected DemandData request_ = new();
    protected bool isVisibleComplete_;
    protected PictureElement messageButton_ = null!;
    protected PictureElement closeButton_ = null!;
    private Element band_ = null!;

    /// <summary>How far a button's touch reaches past its sides, and above and below it.</summary>
    protected const int ButtonReach = 10;

    protected const int ButtonReachDown = 100;

    /// <summary>Half the room between the two buttons.</summary>
    private const int HalfGap = 8;

    private const int WindowWidth = 240;

    /// <summary>The strip between the balloon's foot and the buttons, where the band that stamps a request done lies.</summary>
    private const int BandTop = 157, BandHeight = 28;

    private bool IsTownsfolk => request_.res_ == SubFormTalkSub.TownsfolkGroup;

    protected override Layout Build() => new(
        Window("<0>", WindowWidth, 217).With(() => request_.charaName_)[
            // The two buttons' touches meet halfway across the gap between them rather than overlap there.
            Stock.Plate(19, 186).OnKey(MessageKey).Reach(ButtonReach, ButtonReachDown, HalfGap, ButtonReachDown).As(out messageButton_)[Caption("メッセージ", offsetY: -2)],
            Stock.Plate(129, 186).OnKey(CloseKey).Reach(HalfGap, ButtonReachDown, ButtonReach, ButtonReachDown).As(out closeButton_)[Caption("閉じる", offsetY: -2)],
            Box(11, 29, 217, 153, Ink.White).Clipped()[
                Picture(RESGAME_IMG.DEMANDBALLOON00, 3, 3, 212, 126),
                Section(6, 6, 11, "条件", RESGAME_IMG.DEMANDKEY0, Rgb(165, 251, 255), Rgb(68, 90, 191), () => request_.condition, -2, 32),
                Section(5, 62, 14, "報酬", RESGAME_IMG.DEMANDTRESURE, Rgb(255, 226, 151), Rgb(149, 54, 2), () => request_.reward, -1, 33)],
            // The band crosses the screen's whole width in the strip under the balloon, lower and slimmer than written: centred and
            // 58 high, it hid the condition and the reward. The requester stands before it, and the buttons below it.
            Gradient(0, BandTop, 0, BandHeight, Rgb(253, 156, 66), Rgb(248, 182, 77)).Framed(Rgb(253, 156, 66))
                .Bind(e => (e.X, e.Width) = (-(GetGameWidth() - WindowWidth) / 2, GetGameWidth())).When(() => isVisibleComplete_).As(out band_)[
                Text("達成!", Centre(), Middle(), size: 24, Ink.White).Outlined(FilmInk.WarmEdge)],
            // The requester stands at the card's own pixel, by the balloon's tail and below the reward's line, which so keeps its full width:
            // at two and a half times, the squares read coarse beside the card's art.
            Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 178, 153).Wearing(() => request_.picId_).Animated(2).Flipped().When(() => IsTownsfolk),
            Sprite(RESCHARA_SEB.CH_WAIT_RIGHT, 193, 184).Wearing(() => request_.picId_).Animated(14).Flipped().When(() => !IsTownsfolk)]);

    // The press of a button stands behind the band: its glow swells ten units over the button's top, which lies a unit under the band.
    protected override void DrawPressEffects(Graphics g)
    {
        if (!isVisibleComplete_)
        {
            base.DrawPressEffects(g);
            return;
        }

        var band = band_.Box;
        g.ClipRect(band.X, band.Bottom, band.Width, GetGameHeight(), push: true);
        g.PushClipEnable(true);
        base.DrawPressEffects(g);
        g.PopClipEnable();
        g.PopClip();
    }

    /// <param name="shift">Moves the line from the centre, and <paramref name="width"/> bounds it.</param>
    private static Element Section(int x, int y, int iconX, string heading, RESGAME_IMG icon, int band, int ink, Func<string> text, int shift, int lineY, int width = 200) =>
        Box(x, y, 208, 20, band)[
            Text(heading, Centre(), Middle(), size: 12, ink),
            Picture(icon, iconX, 0, 20, 20),
            Text(text, Centre(shift), lineY, size: 12).Fit(width)];
}
