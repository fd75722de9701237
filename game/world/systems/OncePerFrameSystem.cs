namespace Glimmerfold.Entities;

/// <summary>A system that updates only in a frame's first pass, however fast the game runs.</summary>
public abstract class OncePerFrameSystem : BaseSystem
{
    public override bool NeedsUpdate(int frameCount) => enabled && frameCount == 0;
}
