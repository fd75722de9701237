namespace Glimmerfold.Screens;

/// <summary>The combination screen of a film with two contents.</summary>
public class SubFormCombinationDoubleContents(MovieDataMine? movieData) : SubFormCombinationSub(movieData)
{
    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <summary>Talks about the second slots as well.</summary>
public sealed class SubFormCombinationDoubleContentsSub : SubFormCombinationDoubleContents
{
    public SubFormCombinationDoubleContentsSub(MovieDataMine movieData)
        : base(movieData) => isDoubleCombination_ = true;
}
