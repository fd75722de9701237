namespace Glimmerfold.Entities;

/// <summary>Advances the animation, and remembers the one to return to after a cut-in.</summary>
public class AnimationComponent : IComponent
{
    public const int NoCutIn = -1;

    public int rate, backup;

    public bool isPlayingCutInAnimation => backup != NoCutIn;
}
