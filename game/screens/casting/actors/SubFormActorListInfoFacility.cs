namespace Glimmerfold.Screens;

/// <summary>The list of the actors who are using a facility.</summary>
public class SubFormActorListInfoFacility : SubFormActorListInfoSub
{
    public SubFormActorListInfoFacility()
    {
        footer_.Text = "施設利用中の出演者 <0>人";
        emptyNotice_.Text = "現在誰も利用していません";
    }
}

/// <inheritdoc/>
public sealed class SubFormActorListInfoFacilitySub : SubFormActorListInfoFacility;
