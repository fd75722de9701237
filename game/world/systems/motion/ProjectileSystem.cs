/*
 * Fire attaches the flight data, and Update then sets each projectile's height and speed frame by
 * frame until it comes down to its end height. The speed is chosen so that MoveSystem, which adds
 * it to the position, carries the projectile on to the next point. Landed entities are gathered
 * and announced after the loop.
 */
using Vector3 = Glimmerfold.Utilities.Maths.Vector3;

namespace Glimmerfold.Entities;

/// <summary>Flies thrown objects along their arcs and announces their landing.</summary>
public class ProjectileSystem : BaseSystem, IInitSystem, IUpdateSystem, IPausable
{
    private const int ArcEasing = 80;

    private readonly List<Entity> landedEntities_ = [];
    private Subset subset_ = null!;

    /// <summary>Launches an entity and answers its flight time. The height rate is a percentage of a third of the distance.</summary>
    public static int Fire(Entity projectile, Vector3 start, Vector3 end, int speed, Entity? parent, bool anim, bool rotate, int maxHeightRate)
    {
        float distance = (end - start).magnitude;
        // A distance of 100 at speed 5 takes 20 frames. A height rate of 100 then gives 100 * 33 /
        // 100 = 33 above the start.
        int flightTime = (int)(distance / speed);
        projectile.AddProjectile(start, end, speed, maxHeightRate * (int)(distance / 3) / 100, flightTime, frame: 0, parent);
        if (rotate)
        {
            // It loops so that ModifyAnimatinSystem does not end it in mid-flight; Fly supplies
            // the angle.
            projectile.AddModifyAnimation(ModifyAnimationComponent.Type.Rotate, 0, 0, 0, 1, 1, 0, 0, 0, 0, destroy: false, loop: true, alpha: 255);
        }

        if (anim)
        {
            projectile.AddAnimation(1, AnimationComponent.NoCutIn);
        }

        return flightTime;
    }

    public void Init(World world)
    {
        subset_ = world.GetSubSet(Filter.And(ComponentType.Projectile, ComponentType.Position, ComponentType.Speed));
        world.AddEventHandler<Entity>(EventType.ProjectileImpact, OnProjectileImpact);
    }

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            Fly(entity);
        }

        foreach (Entity entity in landedEntities_)
        {
            entity.RemoveModifyAnimation();
            // Sent before the projectile component is removed, so handlers can still read the
            // flight data.
            world_.Send(EventType.ProjectileImpact, entity);
            entity.RemoveProjectile();
        }

        landedEntities_.Clear();
    }

    public void OnProjectileImpact(Entity entity)
    {
        if (entity.hasEmitter)
        {
            entity.Destroy(removeFromManager: true);
        }
    }

    /// <summary>The height at a frame, on the half of the arc that the projectile is in now.</summary>
    private static float Height(ProjectileComponent flight, int frame)
    {
        float half = flight.maxFrame / 2;
        float peak = flight.start.y + flight.maxHeight;
        // The half is chosen by the flight's own frame, not the one asked for, so the two heights
        // that Fly subtracts come from the same curve.
        return flight.frame <= half
            ? Graph.Easing(flight.start.y, peak, half, frame, ArcEasing)
            : Graph.Easing(peak, flight.end.y, half, frame - half, -ArcEasing);
    }

    private static int ScreenAngle(SpeedComponent speed)
    {
        float across = apdat_.TransormIsometricViewX(speed.vx, speed.vz);
        // Height is subtracted because rising moves a sprite up the screen, where y gets smaller.
        float down = apdat_.TransormIsometricViewY(speed.vx, speed.vz) - speed.vy;
        return (int)(FastMath.Atan2(across, down) + (down < 0 ? 180 : 0)) + 90;
    }

    private void Fly(Entity entity)
    {
        ProjectileComponent flight = entity.projectile;
        Vector3 heading = (flight.end - flight.start).normalized;
        float y = entity.position.y = Height(flight, flight.frame);
        entity.speed.Set(heading.x * flight.speed, Height(flight, flight.frame + 1) - y, heading.z * flight.speed);
        if (entity.hasModifyAnimation)
        {
            entity.modifyAnimation.angle = ScreenAngle(entity.speed);
        }

        // The first update cannot land, or a throw between equal heights would end at its start.
        // Later ones land by height, not by flight time, and are then set exactly on the target
        // with no speed left.
        if (flight.frame++ >= 1 && y <= flight.end.y)
        {
            entity.position.Set(flight.end.x, flight.end.y, flight.end.z);
            entity.speed.Set(0, 0, 0);
            landedEntities_.Add(entity);
        }
    }
}
