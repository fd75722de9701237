/*
 * Each update moves the balloons to their owners and gathers those to be destroyed: the ownerless,
 * the expired and the displaced. The owner dictionary lives for a single pass and only serves to
 * spot a second balloon on the same owner. Destruction waits until the loop is over, so the subset
 * is not altered while it is being walked.
 */
namespace Glimmerfold.Entities;

/// <summary>Keeps speech balloons over their owners, one for each and the newest.</summary>
public class FukidashiSystem : BaseSystem, IInitSystem, IUpdateSystem, IDynamicDrawSystem
{
    private readonly Dictionary<Entity, Entity> existsEntities_ = new(Entity.EqualityComparer.instance_);
    private readonly List<Entity> removeEntities_ = [];
    private Subset subset_ = null!;

    /// <summary>
    /// Needs a balloon whose parent is set. The owner's coordinates are cut to whole numbers before
    /// the offsets are added, and its cell is copied too.
    /// </summary>
    public static void updateDispInfo(Entity e)
    {
        FukidashiComponent balloon = e.fukidashi;
        Entity owner = balloon.parent!;
        e.position.Set((int)owner.position.x + balloon.offX, (int)owner.position.y + balloon.offY, (int)owner.position.z + balloon.offZ);
        (e.cell.xi, e.cell.yi) = (owner.cell.xi, owner.cell.yi);
    }

    public void Init(World world) => subset_ = world.GetSubSet(Filter.And(ComponentType.Fukidashi));

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            if (entity.fukidashi.parent is { isDestroyed: false } owner)
            {
                Follow(entity, owner);
            }
            else
            {
                removeEntities_.Add(entity);
            }
        }

        existsEntities_.Clear();
        DestroyAll(removeEntities_);
    }

    /// <summary>Balloons have no look of their own yet; the pass only leaves their ink chosen.</summary>
    public void DrawDynamic(Graphics g) => g.SetColor(50, 150, 240);

    private void Follow(Entity entity, Entity owner)
    {
        FukidashiComponent balloon = entity.fukidashi;
        // With a limit of 30, a count starting at 0 lets the balloon live through update 30 and
        // lists it on update 31.
        if (++balloon.frame > balloon.frameMax && balloon.frameMax != FukidashiComponent.NoTimeLimit)
        {
            removeEntities_.Add(entity);
        }

        updateDispInfo(entity);
        // The balloon met later in the subset wins, so "newest" rests on the order in which the
        // subset yields them.
        if (existsEntities_.TryGetValue(owner, out Entity? older))
        {
            removeEntities_.Add(older);
        }

        existsEntities_[owner] = entity;
    }
}
