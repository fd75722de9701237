namespace Glimmerfold.Screens;

/// <summary>The cast sheet with two leads and two supporting roles.</summary>
public class SubFormPerformerDoubleByplayer : SubFormPerformerDoublePerfomer
{
    public SubFormPerformerDoubleByplayer()
    {
        OpenSecondSlot(MovieDataMine.ActorType.LEAD_ACTOR1, 108);
        OpenSecondSlot(MovieDataMine.ActorType.SUPPORT_ROLE1, 108);
    }
}

/// <inheritdoc/>
public sealed class SubFormPerformerDoubleByplayerSub : SubFormPerformerDoubleByplayer;
