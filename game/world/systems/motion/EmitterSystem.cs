/*
 * Adds a frame to each emitter, derives the firings so far from its interval, and destroys the
 * spent entities once the loop is done.
 */
namespace Glimmerfold.Entities;

/// <summary>Counts emitters' firings and ends those that have used them up.</summary>
public class EmitterSystem : BaseSystem, IInitSystem, IUpdateSystem, IPausable
{
    private readonly List<Entity> destroyEntities_ = [];
    private Subset subset_ = null!;

    public int loopCounter_ { get; private set; }

    public void Init(World world) => subset_ = world.GetSubSet(Filter.And(ComponentType.Emitter));

    public void Update(int frameCount)
    {
        loopCounter_ = MyFormBase.NextCount(loopCounter_);
        foreach (Entity entity in subset_)
        {
            EmitterComponent emitter = entity.emitter;
            (int firings, int sinceLast) = Math.DivRem(++emitter.frame, emitter.interval);
            // The limit must be exceeded, not just met: with interval 10 and a limit of 3, the
            // entity goes at frame 40, leaving the third firing its full interval.
            if (sinceLast == 0 && emitter.maxEmitNum != EmitterComponent.NoLimit && firings > emitter.maxEmitNum)
            {
                destroyEntities_.Add(entity);
            }
        }

        DestroyAll(destroyEntities_);
    }
}
