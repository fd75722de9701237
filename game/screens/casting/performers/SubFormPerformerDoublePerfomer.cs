/*
 * Shows the second lead's panel from the start and offers each key to LeavesByUserKey first; only
 * those it declines reach the casting sheet.
 */
namespace Glimmerfold.Screens;

/// <summary>The cast sheet with two leads.</summary>
public class SubFormPerformerDoublePerfomer : SubFormPerformerSub
{
    public SubFormPerformerDoublePerfomer() => OpenSecondSlot(MovieDataMine.ActorType.LEAD_ACTOR1, 109);

    public override bool OnTouch(Key.ID keyId) => LeavesByUserKey(keyId) || base.OnTouch(keyId);
}

/// <inheritdoc/>
public sealed class SubFormPerformerDoublePerfomerSub : SubFormPerformerDoublePerfomer;
