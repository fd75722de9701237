namespace Glimmerfold.Screens;

/// <summary>The cast sheet with two leads and two supporting roles.</summary>
public class SubFormPerformerDoubleByplayer : SubFormPerformerDoublePerfomer
{
    public SubFormPerformerDoubleByplayer() => OpenSecondSlot(MovieDataMine.ActorType.SUPPORT_ROLE1);
}

/// <inheritdoc/>
public sealed class SubFormPerformerDoubleByplayerSub : SubFormPerformerDoubleByplayer;
