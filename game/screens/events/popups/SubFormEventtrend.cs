namespace Glimmerfold.Screens;

/// <summary>The pop-up with a crowd behind the members.</summary>
public class SubFormEventtrend : SubFormEventVariant
{
    public SubFormEventtrend()
    {
        Say("人気だ", "わくわく");
        Stand(left: (-38, -84), right: (86, -85));
        centreFigure_.Y = 9;
        crowd_.IsVisible = true;
    }
}

/// <summary>Announces a craze.</summary>
public sealed class SubFormEventtrendSub : SubFormEventtrend
{
    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;
}
