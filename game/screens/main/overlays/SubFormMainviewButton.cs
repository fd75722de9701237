namespace Glimmerfold.Screens;

/// <summary>A company button that shows which year it is.</summary>
public class SubFormMainviewButton : LayoutScreen
{
    protected int years_;
    protected int companyButtonFrame_;

    protected override Layout Build() => new(
        Sprite(RESGAME_SEB.MAINVIEW_BUTTON00, 0, 0, 80, 30).AtFrame(() => companyButtonFrame_).OnKey(CUSTOM_KEY_ID.MAIN_COMPANY_INFO)[
            Text("会社情報", 14, 5, size: 8).Fit(62),
            Text("<0>年目", Right(-5), 16, size: 8).With(() => years_ + 1)])
    {
        IsOverlay = true,
    };
}

/// <summary>Holds the button down after a click, and keeps the key for its owner.</summary>
public sealed class SubFormMainviewButtonSub : SubFormMainviewButton
{
    public CUSTOM_KEY_ID touchedCustomKeyId { get; set; } = CUSTOM_KEY_ID.MAX;

    public override void DrawBefore(Graphics g) => years_ = Running.Clock.GetYear();

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        bool isOwn = keyId == CUSTOM_KEY_ID.MAIN_COMPANY_INFO;
        companyButtonFrame_ = isOwn ? 1 : 0;
        return isOwn;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        (companyButtonFrame_, touchedCustomKeyId) = (0, keyId);
        return false;
    }
}
