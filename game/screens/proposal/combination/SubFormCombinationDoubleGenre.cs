namespace Glimmerfold.Screens;

/// <summary>The combination screen of a film with two genres and two contents.</summary>
public class SubFormCombinationDoubleGenre(MovieDataMine? movieData) : SubFormCombinationSub(movieData)
{
    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <summary>Talks about the second slots as well.</summary>
public sealed class SubFormCombinationDoubleGenreSub : SubFormCombinationDoubleGenre
{
    public SubFormCombinationDoubleGenreSub(MovieDataMine movieData)
        : base(movieData) => isDoubleCombination_ = true;
}
