/*
 * Turns a kind number from ComponentType into a new, empty component of the matching class. Every
 * kind from 0 to 34 has an arm here, and each call makes a separate object whose fields still hold
 * their starting values, to be filled in by whoever reads the save.
 */
namespace Glimmerfold.Entities;

/// <summary>Makes empty components while a save is read.</summary>
public static class ComponentFactory
{
    /// <summary>
    /// A number without an arm gives null instead of throwing, so the caller has to check: 22 gives
    /// a GarbageComponent, while 35, the value of Counts, gives null. A kind added to ComponentType
    /// needs an arm here as well, or it cannot be made again from a save.
    /// </summary>
    public static IComponent? Create(int type) => type switch
    {
        ComponentType.Position => new PositionComponent(),
        ComponentType.Speed => new SpeedComponent(),
        ComponentType.Seb => new SebComponent(),
        ComponentType.Camera => new CameraComponent(),
        ComponentType.Depth => new DepthComponent(),
        ComponentType.Cell => new CellComponent(),
        ComponentType.Color => new ColorComponent(),
        ComponentType.Image => new ImageComponent(),
        ComponentType.Equip => new EquipComponent(),
        ComponentType.MapChip => new MapChipComponent(),
        ComponentType.Animation => new AnimationComponent(),
        ComponentType.Map => new MapComponent(),
        ComponentType.Direction => new DirectionComponent(),
        ComponentType.SyncAnimation => new SyncAnimationComponent(),
        ComponentType.Human => new HumanComponent(),
        ComponentType.ModifyAnimation => new ModifyAnimationComponent(),
        ComponentType.Monster => new MonsterComponent(),
        ComponentType.Button => new ButtonComponent(),
        ComponentType.Fukidashi => new FukidashiComponent(),
        ComponentType.Gauge => new GaugeComponent(),
        ComponentType.AI => new AIComponent(),
        ComponentType.Invisible => new InvisibleComponent(),
        ComponentType.Garbage => new GarbageComponent(),
        ComponentType.Parameter => new ParameterComponent(),
        ComponentType.Enemy => new EnemyComponent(),
        ComponentType.Battle => new BattleComponent(),
        ComponentType.Effect => new EffectComponent(),
        ComponentType.Projectile => new ProjectileComponent(),
        ComponentType.Input => new InputComponent(),
        ComponentType.Bullet => new BulletComponent(),
        ComponentType.Player => new PlayerComponent(),
        ComponentType.Emitter => new EmitterComponent(),
        ComponentType.Collision => new CollisionComponent(),
        ComponentType.Damage => new DamageComponent(),
        ComponentType.Drop => new DropComponent(),
        _ => null,
    };
}
