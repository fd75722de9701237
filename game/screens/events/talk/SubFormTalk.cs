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

    private const int TalkWidth = 240;

    /// <summary>The unit of air between the talk's frame and what it leaves in sight.</summary>
    private const int Air = 1;

    protected override Layout Build() => new(
        // Aside from the middle where it would lie across what the screen under it speaks of and the window has room beside it.
        Window("", TalkWidth, 160).Framed(RESCOM_IMG.WINDOW_TALK).Whole().Bind(e => e.PlaceX = Centre(Aside()))[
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

    /// <summary>
    /// How far the talk stands from the middle of the window so that what the screen under it speaks of stays in sight, as the column
    /// that a talk names: centred, it lay across it. It moves as little as clears it, and only within the window; where neither side
    /// has room it keeps the middle.
    /// </summary>
    public int Aside() => Aside(SpokenOfBelow(), GetGameWidth());

    /// <summary>The step aside for a talk centred in a window so wide, clear of <paramref name="spoken"/>.</summary>
    public static int Aside(ElementBox? spoken, int windowWidth)
    {
        var left = (windowWidth - TalkWidth) / 2;
        if (spoken is not { Width: > 0 } box || box.Right + Air <= left || left + TalkWidth <= box.X - Air)
        {
            return 0;
        }

        var (toLeft, toRight) = (box.X - Air - TalkWidth - left, box.Right + Air - left);
        var (fitsLeft, fitsRight) = (left + toLeft >= 0, left + toRight + TalkWidth <= windowWidth);
        return fitsLeft && (!fitsRight || -toLeft <= toRight) ? toLeft : fitsRight ? toRight : 0;
    }

    /// <summary>What the nearest screen under the talk that speaks of anything speaks of.</summary>
    private ElementBox? SpokenOfBelow()
    {
        var forms = FormManagerBase.GetInstance();
        for (var index = forms.GetFormIndex(this) - 1; index >= 0; index--)
        {
            if (forms.GetForm(index) is LayoutScreen { SpokenOf: { } box })
            {
                return box;
            }
        }

        return null;
    }
}
