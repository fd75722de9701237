/*
 * Opens the second content slot on construction, and lets a touch that LeavesByUserKey accepts
 * return true before the base sheet handles it.
 */
namespace Glimmerfold.Screens;

/// <summary>The proposal sheet with two content slots.</summary>
public class SubFormProposalBaseDoubleContents : SubFormProposalBaseSub
{
    public SubFormProposalBaseDoubleContents() => OpenSecondSlot(MovieDataMine.GenreType.CONTENT1);

    public override bool OnTouch(Key.ID keyId) => LeavesByUserKey(keyId) || base.OnTouch(keyId);
}

/// <inheritdoc/>
public sealed class SubFormProposalBaseDoubleContentsSub : SubFormProposalBaseDoubleContents;
