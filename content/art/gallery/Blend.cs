namespace Glimmerfold.Content;

/// <summary>How a sprite is laid over what is behind it, numbered as in the animation file.</summary>
public enum Blend
{
    None,
    Alpha,
    Additive,
    Subtractive,
}
