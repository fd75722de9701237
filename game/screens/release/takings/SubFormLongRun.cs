namespace Glimmerfold.Screens;

/// <summary>A plaque for a record run. Only the developer's screen list shows it, so its count is always 0.</summary>
public class SubFormLongRun : LayoutScreen
{
    protected override Layout Build() => new(
        Sprite(RESGAME_SEB.LONG_RUN_FRAME00, Centre(), Middle(), 200, 100).OnKey(Key.ID._0)[
            Line("ロングラン達成!", y: 27, size: 16, width: 120),
            Sprite(RESGAME_SEB.CHARA, 1, 65, 30, 30),
            Sprite(RESGAME_SEB.CHARA, 170, 65, 30, 30).Flipped(),
            Line("<0>期", y: 48, size: 14, width: 56).With(() => 0),
            Line("新記録!", y: 69, size: 14, width: 49, Ink.Yellow)]);

    private static TextElement Line(string text, int y, int size, int width, int color = Ink.White) => Text(text, Centre(), y, size, color).Outlined(Ink.Dark).Fit(width);
}

/// <summary>The plaque, which no key closes.</summary>
public sealed class SubFormLongRunSub : SubFormLongRun
{
    public override bool OnTouch(Key.ID keyId) => false;
}
