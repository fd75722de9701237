namespace Glimmerfold.Screens;

/// <summary>What the windows that sell a piece of the lot have in common: a framed picture between two onlookers, and a price.</summary>
public abstract class LotPanel : LayoutScreen
{
    protected static readonly int LabelBlue = Rgb(0, 130, 240);

    protected int cost;

    protected static Element Onlookers() => Area(0, 0)[
        Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, 27, 84).Animated(firstFrame: 5),
        Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, 190, 84).Animated().Wearing(() => (int)RESGAME_IMG.CHARA01).Flipped()];

    /// <summary>A building at half size, its front over its inside, standing on the bottom edge of its parent.</summary>
    protected static SpriteElement Miniature(Func<int> imageId) => Sprite(RESBG_SEB.CHIP, -2, Bottom()).Scaled(50).Wearing(imageId);

    protected static PictureElement DecisionButton() => Picture(RESCOM_IMG.BUTTON, 134, 191, 94, 24).OnKey(Key.ID._0).FirstFocus();

    protected Element PriceTag() => Area(0, 0)[
        Text("費用", 14, 202, size: 12, Ink.White).Anchored(Anchor.MiddleLeft).Outlined(Ink.Dark),
        Number(RESGAME_SEB.NUM_3X, Price(() => cost), 126, 196).Anchored(Anchor.TopRight).Scaled(42).Padded(-3).OnLine(() => Purchase.DigitLine(cost))];
}
