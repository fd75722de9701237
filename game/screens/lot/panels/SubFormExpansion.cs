using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Screens;

/// <summary>The offer to clear one more slot at an end of the lot.</summary>
public class SubFormExpansion : LotPanel
{
    private const int PriceRight = 130;

    protected override Layout Build() => new(
        Window("拡張工事").Closable()[
            Gradient(12, 127, 216, 62, Rgb(200, 218, 230), Rgb(233, 233, 233))[
                TextBlock("スタジオのエリアを拡張して\nより多くの施設を建築できるかも", Centre(), Middle(), 209, 50, size: 12, Ink.Dark).Centred()],
            Picture(RESGAME_IMG.BACKGROUND00, 11, 29, 218, 96)[Box(0, 0, 218, 96, Ink.Black).Faded(128)],
            Picture(RESGAME_IMG.FRAME00, 69, 29, 102, 96)[
                Clip(1, -2, 100, 100)[
                    Picture(RESBG_IMG.CHIP_10, -2, -34, 100, 120).Cell(0, 0, 200, -1),
                    Picture(RESBG_IMG.CHIP_10, -2, -34, 100, 120).Cell(200, 0, 200, -1)],
                // The caption stands on a strip across the foot of the frame: on the picture it lay over the barrier.
                NameStrip(76, height: 17),
                Text("規模拡張", Centre(), Bottom(-4), size: 12, Ink.White).Outlined(Rgb(29, 29, 29)).Fit(92)],
            Onlookers(leftY: 83, leftFrame: 2, rightX: 191, rightFrame: 8),
            Text("費用", 12, 209, size: 12, LabelBlue).Anchored(Anchor.BottomLeft),
            // Ends clear of the button as it swells in with the window, which reached over the last digit and the G at 132.
            Number(RESGAME_SEB.NUM_3X, Price(() => cost), PriceRight, 196).Anchored(Anchor.TopRight).Scaled(42).Padded(-3).OnLine(() => costLayerId).Fit(CostRoom(PriceRight)),
            DecisionButton(135)[Caption("拡張する")]])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };
}

/// <summary>Takes the price of the next slot and starts the work.</summary>
public sealed class SubFormExpansionSub : SubFormExpansion
{
    private readonly Purchase purchase_;

    public SubFormExpansionSub(SelectForm.EXPANSION_POS_TYPE posId)
    {
        purchase_ = new Purchase(this);
        cost = PriceOf(posId == SelectForm.EXPANSION_POS_TYPE.LOCATION);
    }

    /// <summary>Prices the slot beyond the obstacle whose key was touched. The opener calls it before the window shows.</summary>
    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        cost = PriceOf(keyId == CUSTOM_KEY_ID.OBSTACLE_LOCATION);
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            purchase_.Offer(cost, "エリアを拡張します。\nよろしいですか？");
        }

        return false;
    }

    public override bool Update()
    {
        if (purchase_.TakeAnswer() == true)
        {
            Purchase.Pay(cost);
            Running.Town.StartExpansionEffect();
            RequestEnd();
        }

        return base.Update();
    }

    private static int PriceOf(bool isLocation) => isLocation
        ? Data.locationSiteData[Running.Save.GetValue(SAVEI.LOCATION_CAPACITY)].rockTerm_
        : Data.townData[Running.Save.GetValue(SAVEI.TOWN_CAPACITY)].rockTerm_;
}
