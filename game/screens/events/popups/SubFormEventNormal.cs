namespace Glimmerfold.Screens;

/// <summary>The pop-up in which the members just stand by.</summary>
public class SubFormEventNormal : SubFormEventVariant
{
    public SubFormEventNormal()
    {
        Say("", "");
        Strike(sides: RESCHARA_SEB.CH_WAIT_RIGHT, centre: RESCHARA_SEB.CH_WAIT_RIGHT);
    }
}

/// <summary>Announces news that is neither good nor bad.</summary>
public sealed class SubFormEventNormalSub : SubFormEventNormal;
