/*
 * Counts down the frames of each entity with a garbage component, and destroys those that have run
 * out once the walk over the subset is over.
 */
namespace Glimmerfold.Entities;

/// <summary>Destroys the entities whose time has run out.</summary>
public class GarbageSystem : BaseSystem, IInitSystem, IUpdateSystem
{
    private readonly List<Entity> expired_ = [];
    private Subset subset_ = null!;

    public void Init(World world) => subset_ = world.GetSubSet(Filter.And(ComponentType.Garbage));

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            // The count drops before the test: 3 expires on the third update, and 1 or 0 on the
            // next.
            if (--entity.garbage.frame <= 0)
            {
                expired_.Add(entity);
            }
        }

        DestroyAll(expired_);
    }
}
