namespace Glimmerfold.Screens;

/// <summary>The genre list of a company that may mix two genres: it names both at its foot.</summary>
public class SubFormProposalGenreDoubleGenre : SubFormProposalGenreSub
{
    public SubFormProposalGenreDoubleGenre()
    {
        slotNames_.IsVisible = true;
        hint_.Text = "+";
    }

    public override bool OnTouch(Key.ID keyId) => LeavesByUserKey(keyId);
}

/// <inheritdoc/>
public sealed class SubFormProposalGenreDoubleGenreSub : SubFormProposalGenreDoubleGenre;
