namespace Glimmerfold.Entities;

/// <summary>The draw order that the render system worked out, and a bias for it.</summary>
public class DepthComponent : IComponent
{
    public int depth, extra;
}
