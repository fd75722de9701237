namespace Glimmerfold.Screens;

/// <summary>The theater screen before the company's first release, which asks the player to come back.</summary>
public class SubFormMovieTheaterSelectDisable : SubFormMovieTheaterSub
{
    public SubFormMovieTheaterSelectDisable() => prompt_.Text = "上映館数を増やせます。\n映画を公開したらまた来てね。";
}

/// <summary>The chains can be looked at, but nothing is offered.</summary>
public sealed class SubFormMovieTheaterSelectDisableSub : SubFormMovieTheaterSelectDisable
{
    public SubFormMovieTheaterSelectDisableSub() => isEnableSelect_ = false;
}
