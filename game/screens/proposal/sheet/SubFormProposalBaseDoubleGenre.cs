namespace Glimmerfold.Screens;

/// <summary>The proposal sheet with two genre slots and two content slots.</summary>
public class SubFormProposalBaseDoubleGenre : SubFormProposalBaseDoubleContents
{
    public SubFormProposalBaseDoubleGenre() => OpenSecondSlot(MovieDataMine.GenreType.GENRE1);
}

/// <inheritdoc/>
public sealed class SubFormProposalBaseDoubleGenreSub : SubFormProposalBaseDoubleGenre;
