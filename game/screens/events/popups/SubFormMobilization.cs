namespace Glimmerfold.Screens;

/// <summary>A cheering crowd over one line of news.</summary>
public class SubFormMobilization : LayoutScreen
{
    protected string message = "";
    private WindowElement window_ = null!;

    // The window keeps its picture's own height, and the picture and the box are centred on the screen rather than in the window,
    // which is a row taller in its touch than in its picture; they show from the first frame, while the window still opens.
    // Both come down with the window where it stands clear of the status plates, so that they keep their places in it.
    protected override Layout Build() => new(
        Window("イベント").As(out window_)[Area(0, 0, 240, 217).OnKey(Key.ID._0)],
        Picture(RESEVENT_IMG.BG06, Centre(), Middle(-34), 218, 95).Bind(e => e.Y = -34 + window_.Drop)[Fan(44, 43), Fan(88, 44), Fan(132, 43)],
        Box(Centre(), Middle(60), 218, 88, Ink.White).Bind(e => e.Y = 60 + window_.Drop)[
            Text(() => message, Centre(), Middle(2), size: 12).Fit(212),
            // The news waits for a click anywhere: the mark tells the player so, in the box's corner clear of the line.
            Stock.GoOn(Right(-4), Bottom(-4))]);

    /// <summary>A cheering fan at the scene's own pixel: half as large again, their squares come out uneven beside the scene's art.</summary>
    private static SpriteElement Fan(int x, int y) => Stock.Extra(RESGAME_SEB.CHARA_BANZAI, x, y).Animated(22);
}

/// <summary>Tells news of the audience until a click or a key.</summary>
public sealed class SubFormMobilizationSub : SubFormMobilization
{
    public SubFormMobilizationSub(string message) => this.message = message;
}
