namespace Glimmerfold.Screens;

/// <summary>The pop-up with a sparkling coin.</summary>
public class SubFormEventMoney : SubFormEventVariant
{
    public SubFormEventMoney()
    {
        Say("お金だ！", "何に使おう!");
        Show(Reward.Money);
    }
}

/// <summary>Announces money received.</summary>
public sealed class SubFormEventMoneySub : SubFormEventMoney
{
    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;
}
