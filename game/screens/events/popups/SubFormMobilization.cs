namespace Glimmerfold.Screens;

/// <summary>A cheering crowd over one line of news.</summary>
public class SubFormMobilization : LayoutScreen
{
    protected string message = "";

    protected override Layout Build() => new(
        Window("イベント", 240, 217)[
            Stock.TapArea(0, 0),
            Picture(RESEVENT_IMG.BG06, Centre(), Middle(-34), 218, 95)[Fan(44, 43), Fan(88, 44), Fan(132, 43)],
            Box(Centre(), Middle(60), 218, 88, Ink.White)[
                Text(() => message, Centre(), Middle(2), size: 12).Fit(212)]]);

    private static SpriteElement Fan(int x, int y) => Stock.Extra(RESGAME_SEB.CHARA_BANZAI, x, y).Scaled(150).Animated(22);
}

/// <summary>Tells news of the audience until a click or a key.</summary>
public sealed class SubFormMobilizationSub : SubFormMobilization
{
    public SubFormMobilizationSub(string message) => this.message = message;
}
