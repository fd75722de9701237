namespace Glimmerfold.Film;

/// <summary>Lies under a festival and leaves with it, so that the town view rests from the first screen to the last.</summary>
public sealed class SubFormFlowControlFestivalEmpty : SubFormFlowControl
{
    protected override void Step() => SetEnd();
}
