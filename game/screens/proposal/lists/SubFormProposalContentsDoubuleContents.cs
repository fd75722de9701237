namespace Glimmerfold.Screens;

/// <summary>The contents list of a company that may mix two contents.</summary>
public class SubFormProposalContentsDoubuleContents : SubFormProposalContentsSub
{
    public override bool OnTouch(Key.ID keyId) => LeavesByUserKey(keyId) || base.OnTouch(keyId);
}

/// <inheritdoc/>
public sealed class SubFormProposalContentsDoubuleContentsSub : SubFormProposalContentsDoubuleContents;
