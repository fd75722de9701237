namespace Glimmerfold.Screens;

/// <summary>The window for a member's costed suggestion. The game makes none yet, so its values are blanks.</summary>
public class SubFormSuggestion : LayoutScreen
{
    protected override Layout Build() => new(
        Window("提案", 236, 216)[
            Text("<0>さんからの提案", Centre(), 28, size: 12).With(() => 0),
            Gradient(13, 42, 216, 148, Rgb(200, 218, 230), Rgb(233, 233, 233)).Clipped()[
                // The promoter stands at the scene's own pixel: doubled, their squares read coarse beside the scene's art.
                Picture(RESEVENT_IMG.BG04, Centre(), 0, 218, 96)[Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => 0, 26, 88).Animated(14)],
                Picture(RESGAME_IMG.GAMESTART_FRAME00, Right(-2), 6, 170, 42)[
                    TextBlock("0", Centre(), Middle(), 150, 32, size: 8).Typed(2000)],
                Text("0", Centre(), 102, size: 12),
                Text("費用 <0>G", Centre(), 120, size: 12).With(() => 0)],
            Stock.Plate(16, 186)[Caption("断る…")],
            Stock.Plate(126, 186)[Caption("OK!")]]);
}

/// <summary>A suggestion that takes no answer.</summary>
public sealed class SubFormSuggestionSub : SubFormSuggestion
{
    public override bool OnTouch(Key.ID keyId) => false;
}
