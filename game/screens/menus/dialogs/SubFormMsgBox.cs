namespace Glimmerfold.Screens;

/// <summary>A short notice with a bobbing marker and no buttons.</summary>
public class SubFormMsgBox : LayoutScreen
{
    protected string message_ = "0";

    protected override Layout Build() => new(
        Window("", 228, 64).Framed(RESCOM_IMG.WINDOW_INFO)[
            Stock.TapArea(0, 80),
            TextBlock(() => message_, Centre(), Middle(), 198, 46, size: 14, Ink.White).Centred().Outlined(Ink.Dark),
            Stock.GoOn(Right(-3), Bottom(-5))])
    {
        Frames = 8,
        IsEnterOnly = true,
    };
}

/// <summary>Reports an outcome and goes at the first click or key.</summary>
public sealed class SubFormMsgBoxSub : SubFormMsgBox
{
    public SubFormMsgBoxSub(string message) => message_ = message;

    public override bool OnTouch(Key.ID keyId)
    {
        RequestEnd();
        return false;
    }

    /// <summary>Only a key closes the box.</summary>
    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;
}
