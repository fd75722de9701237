namespace Glimmerfold.Entities;

/// <summary>Measures where each sprite lands on the screen. It is not in the game's set, and hides nothing.</summary>
public class CullingSystem : OncePerFrameSystem, IInitSystem, IUpdateSystem
{
    private Subset subset_ = null!;

    public void Init(World world) =>
        subset_ = world.GetSubSet(Filter.And(ComponentType.Position, ComponentType.Depth, ComponentType.Seb).Nor(ComponentType.MapChip, ComponentType.Invisible));

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            (float x, float y) = entity.position.Project();
            apdat_.GetBRectSeb(entity.seb.Animation(), (int)x, (int)y, entity.seb.frame);
        }
    }
}
