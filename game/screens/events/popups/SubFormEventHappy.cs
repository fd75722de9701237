namespace Glimmerfold.Screens;

/// <summary>The pop-up in which all three cheer alike.</summary>
public class SubFormEventHappy : SubFormEventVariant
{
    public SubFormEventHappy() => Strike(sides: RESCHARA_SEB.CH_HAPPY_RIGHT, centre: RESCHARA_SEB.CH_HAPPY_RIGHT);
}

/// <summary>Announces good news.</summary>
public sealed class SubFormEventHappySub : SubFormEventHappy;
