namespace Glimmerfold.Screens;

/// <summary>A speaker, their name and a message that types itself out, and waits for a click.</summary>
public class SubFormTalk : LayoutScreen
{
    protected string message = "";
    protected string charaName = "";
    protected int charaImageId;

    /// <summary>The speaker is one of the townsfolk rather than a person who can be hired.</summary>
    protected bool isDispTalkChara;

    protected TextBlockElement messageBlock_ = null!;

    protected override Layout Build() => new(
        Window("", 240, 160).Framed(RESCOM_IMG.WINDOW_TALK).Whole()[
            Stock.TapArea(160, 160).Silent(),
            TextBlock(() => message, 15, 30, 210, 80, size: 12, Ink.Dark).Spaced(4).Typed(900).As(out messageBlock_),
            Text(() => charaName, 80, 126, size: 12, Ink.White).Outlined(Ink.Label).Fit(140),
            // The speaker stands at the box's own pixel: half as large again, their squares come out uneven beside the box's art.
            Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 26, 113).Wearing(() => charaImageId).Animated(6).When(() => isDispTalkChara),
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => charaImageId, 35, 142).Animated(15).When(() => !isDispTalkChara),
            Stock.GoOn(Right(-18), Bottom(-20)).When(() => !messageBlock_.IsTyping)])
    {
        IsEnterOnly = true,
        Frames = 8,
    };
}
