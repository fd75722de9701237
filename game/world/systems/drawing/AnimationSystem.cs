/*
 * Steps the shared resources' own sequences once per update, then adds each entity's rate to its
 * private frame and wraps it at the sequence's length. A cut-in stores the sprite id to come back
 * to in the animation component's backup; when its frames run out, Advance has RestoreAnimation
 * put that id back and clear the backup. Init has to run first, since it fills both the subset and
 * the resource table that Update reads.
 */
namespace Glimmerfold.Entities;

/// <summary>Advances sprite frames, and returns from cut-in animations when they end.</summary>
public class AnimationSystem : BaseSystem, IInitSystem, IUpdateSystem, IPausable
{
    private readonly ResourceManager?[] resourceManagers_ = new ResourceManager?[(int)AppData.RSRES.MAX];
    private Subset subset_ = null!;

    public static void ChangeAnimation(Entity e, int sebId, bool resetsFrame)
    {
        // The direction's number is an offset from the base id, so the facings must be consecutive
        // sprites: base 40 with direction 2 shows 42.
        e.seb.id = sebId + (e.hasHuman || e.hasMonster ? (int)e.direction.dir : 0);
        if (resetsFrame)
        {
            e.seb.frame = 0;
        }
    }

    public static void CutInAnimation(Entity e, int sebId, int oldSebId)
    {
        if (e.hasAnimation)
        {
            e.animation.backup = oldSebId;
            e.seb.id = sebId + (e.hasDirection && (e.hasHuman || e.hasEnemy) ? (int)e.direction.dir : 0);
            e.seb.frame = 0;
        }
    }

    public void RestoreAnimation(Entity e)
    {
        if (e.animation is { isPlayingCutInAnimation: true } animation)
        {
            // Someone may have turned during the cut-in, so a human or monster gets the stored id
            // adjusted to the present direction.
            e.seb.id = e.hasHuman || e.hasMonster ? e.direction.Turn(animation.backup) : animation.backup;
            e.seb.frame = 0;
            animation.backup = AnimationComponent.NoCutIn;
        }
    }

    public void SetResourceManager(int resId, ResourceManager? res) => resourceManagers_[resId] = res;

    public void Init(World world)
    {
        subset_ = world.GetSubSet(Filter.And(ComponentType.Seb, ComponentType.Animation));
        for (int group = 0; group < resourceManagers_.Length; group++)
        {
            SetResourceManager(group, apdat_.GetResourceManager((AppData.RSRES)group));
        }
    }

    public void Update(int frameCount)
    {
        foreach (ResourceManager? resources in resourceManagers_)
        {
            Array.ForEach(resources?.seb ?? [], static seb => seb?.Frame());
        }

        foreach (Entity entity in subset_)
        {
            if (entity.seb.id >= 0 && resourceManagers_.ElementAtOrDefault(entity.seb.res) is { } resources)
            {
                Advance(entity, resources.seb[entity.seb.id].GetMaxFrame());
            }
        }
    }

    private void Advance(Entity entity, int length)
    {
        entity.seb.frame += entity.animation.rate;
        // Restoring sets the frame to 0, so the remainder below does no harm to it. Without a
        // cut-in the overshoot is kept: frame 7 at rate 2 and length 8 becomes 9, then 1.
        if (entity.seb.frame >= length)
        {
            RestoreAnimation(entity);
        }

        entity.seb.frame %= length;
    }
}
