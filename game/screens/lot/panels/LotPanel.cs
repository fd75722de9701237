namespace Glimmerfold.Screens;

/// <summary>What the windows that sell a piece of the lot have in common: a framed picture between two onlookers, and a price.</summary>
public abstract class LotPanel : LayoutScreen
{
    /// <summary>The game's caption blue: the paler sky blue of the art melts into the grey and cream cards.</summary>
    protected static readonly int LabelBlue = PlanningWidgets.BlueInk;

    /// <summary>The colour line of the price, fixed as the price is set: the second when the company could not afford it then.</summary>
    protected int costLayerId;

    private int cost_;

    protected int cost
    {
        get => cost_;
        set => (cost_, costLayerId) = (value, Purchase.DigitLine(value));
    }

    protected static Element Onlookers(int leftY = 84, int leftFrame = 5, int rightX = 190, int rightFrame = 0) => Area(0, 0)[
        Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, 27, leftY).Animated(firstFrame: leftFrame),
        Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, rightX, 84).Animated(rightFrame).Wearing(() => (int)RESGAME_IMG.CHARA01).Flipped()];

    /// <summary>A building at half size, its front over its inside, standing on the bottom edge of its parent.</summary>
    protected static SpriteElement Miniature(Func<int> imageId) => Sprite(RESBG_SEB.CHIP, -2, Bottom()).Scaled(50).Wearing(imageId);

    /// <summary>How high a strip across a card's frame is that holds a line of its words.</summary>
    protected const int StripHeight = 14;

    /// <summary>
    /// A plain strip across the inside of a card's frame, for the words that name what it shows: printed on the picture itself, they
    /// stood over its figure, as "Meadow" on a windmill's blade.
    /// </summary>
    protected static BoxElement NameStrip(int y, int height = StripHeight) => Box(3, y, 96, height, Rgb(48, 36, 64));

    protected static PictureElement DecisionButton(int x = 134) => Picture(RESCOM_IMG.BUTTON, x, 191, 94, 24).OnKey(Key.ID._0).FirstFocus();

    protected Element PriceTag(int right = 126) => Area(0, 0)[
        Text("費用", 14, 209, size: 12, Ink.White).Anchored(Anchor.BottomLeft).Outlined(Rgb(29, 29, 29)),
        Number(RESGAME_SEB.NUM_3X, Price(() => cost), right, 196).Anchored(Anchor.TopRight).Scaled(42).Padded(-3).OnLine(() => costLayerId).Fit(CostRoom(right))];

    /// <summary>The room a cost ending at this x has right of its label, which a sum of millions with its commas would reach.</summary>
    protected static int CostRoom(int right) => right - 40;
}
