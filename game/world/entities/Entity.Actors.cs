/*
 * Gives each actor component a typed getter, a test for its presence, and methods to add and
 * remove it. Most add methods take a component from the static stack for its type, fill it and
 * pass it to Add; the remove method gives the same stack to Release. The stacks belong to the
 * class, so all entities share them. Add and remove methods return an entity, so calls can be
 * chained. On a BaseEntity, adding a kind that is already there keeps the old component and its
 * values, so remove it first to set new ones.
 */
using ParamSet = Glimmerfold.Core.Catalog.ParamSet;

namespace Glimmerfold.Entities;

// Accessors for people, monsters and what they carry.
public abstract partial class Entity
{
    private static readonly Stack<HumanComponent> HumanComponents_ = [];
    /// <summary>
    /// One instance serves each entity that AddPlayer is called on, so anything stored in it is
    /// common to them all. It has no stack, which is why RemovePlayer calls Remove and not Release.
    /// </summary>
    private static readonly PlayerComponent playerComponent_ = new();
    private static readonly Stack<MonsterComponent> monsterComponents_ = [];
    private static readonly Stack<AIComponent> AIComponents_ = [];
    private static readonly Stack<EnemyComponent> enemyComponents_ = [];
    private static readonly Stack<EquipComponent> equipComponents_ = [];
    private static readonly Stack<ParameterComponent> parameterComponents_ = [];
    private static readonly Stack<BattleComponent> battleComponents_ = [];
    private static readonly Stack<DamageComponent> damageComponents_ = [];
    private static readonly Stack<DropComponent> dropComponents_ = [];

    public HumanComponent human => Get<HumanComponent>(ComponentType.Human);

    public bool hasHuman => Contains(ComponentType.Human);

    public PlayerComponent player => Get<PlayerComponent>(ComponentType.Player);

    public bool hasPlayer => Contains(ComponentType.Player);

    public MonsterComponent monster => Get<MonsterComponent>(ComponentType.Monster);

    public bool hasMonster => Contains(ComponentType.Monster);

    public AIComponent ai => Get<AIComponent>(ComponentType.AI);

    public bool hasAI => Contains(ComponentType.AI);

    public EnemyComponent enemy => Get<EnemyComponent>(ComponentType.Enemy);

    public bool hasEnemy => Contains(ComponentType.Enemy);

    public EquipComponent equip => Get<EquipComponent>(ComponentType.Equip);

    public bool hasEquip => Contains(ComponentType.Equip);

    public ParameterComponent parameter => Get<ParameterComponent>(ComponentType.Parameter);

    public bool hasParameter => Contains(ComponentType.Parameter);

    public BattleComponent battle => Get<BattleComponent>(ComponentType.Battle);

    public bool hasbattle => Contains(ComponentType.Battle);

    public DamageComponent damage => Get<DamageComponent>(ComponentType.Damage);

    public bool hasDamage => Contains(ComponentType.Damage);

    public DropComponent drop => Get<DropComponent>(ComponentType.Drop);

    public bool hasDrop => Contains(ComponentType.Drop);

    public Entity AddHuman(
        int charaDataId, int frame, int level, int exp, int state, int posOffsetX, int posOffsetZ, int attackFrame, Entity? opponent, int invincibleTime, int formationIndex, float dashSpeed)
    {
        HumanComponent c = Take(HumanComponents_);
        (c.charaDataId, c.frame, c.exp, c.state) = (charaDataId, frame, exp, state);
        (c.posOffsetX, c.posOffsetZ, c.attackFrame, c.opponent) = (posOffsetX, posOffsetZ, attackFrame, opponent);
        (c.invincibleTime, c.formationIndex, c.dashSpeed) = (invincibleTime, formationIndex, dashSpeed);
        // A human starts with no scripts, and InitScript brings it back to that state later.
        c.scripts = [];
        // The level goes through a method, not a plain assignment, and is set after the other
        // fields hold the new human's values.
        c.SetLevel(level);
        return Add(ComponentType.Human, c);
    }

    /// <summary>
    /// Assigns a new empty value instead of clearing the old one, so code that still holds the
    /// earlier scripts does not see them vanish. The entity needs a human component first.
    /// </summary>
    public Entity InitScript()
    {
        human.scripts = [];
        return this;
    }

    /// <summary>
    /// The kind and the stack are separate arguments and must name the same component as in
    /// AddHuman. The other remove methods follow the same rule.
    /// </summary>
    public Entity RemoveHuman() => Release(ComponentType.Human, HumanComponents_);

    public Entity AddPlayer() => Add(ComponentType.Player, playerComponent_);

    public Entity RemovePlayer() => Remove(ComponentType.Player);

    public Entity AddMonster(int dataId)
    {
        MonsterComponent c = Take(monsterComponents_);
        c.dataId = dataId;
        return Add(ComponentType.Monster, c);
    }

    public Entity RemoveMonster() => Release(ComponentType.Monster, monsterComponents_);

    public Entity AddAI(CacheArray<int[]>? scripts, int state)
    {
        // Null scripts become a new CacheArray, so the component does not start with a null.
        AIComponent c = Take(AIComponents_);
        (c.scripts, c.state) = (scripts ?? new(), state);
        return Add(ComponentType.AI, c);
    }

    public Entity RemoveAI() => Release(ComponentType.AI, AIComponents_);

    public Entity AddEnemy(int level, int flag, int state, int frame, int dataId, Entity? target)
    {
        EnemyComponent c = Take(enemyComponents_);
        (c.level, c.flag, c.state, c.frame) = (level, flag, state, frame);
        (c.dataId, c.target) = (dataId, target);
        return Add(ComponentType.Enemy, c);
    }

    public Entity RemoveEnemy() => Release(ComponentType.Enemy, enemyComponents_);

    public Entity AddEquip(int[]? dataIds)
    {
        EquipComponent c = Take(equipComponents_);
        // Null gives an array of SLOT_END zeros, one for each slot. An array from the caller is
        // used as it is, and its length is not checked here.
        c.dataIds = dataIds ?? new int[EquipComponent.SLOT_END];
        return Add(ComponentType.Equip, c);
    }

    public Entity RemoveEquip() => Release(ComponentType.Equip, equipComponents_);

    /// <summary>
    /// A null list of extras becomes a new empty one, while a null paramSet is stored as null, so
    /// readers must allow for that. A list that the caller passes is kept by reference, so later
    /// changes to it show up in the component.
    /// </summary>
    public Entity AddParameter(ParamSet? paramSet, List<Entity>? extras)
    {
        ParameterComponent c = Take(parameterComponents_);
        (c.paramSet, c.extras) = (paramSet, extras ?? []);
        return Add(ComponentType.Parameter, c);
    }

    public Entity RemoveParameter() => Release(ComponentType.Parameter, parameterComponents_);

    /// <summary>
    /// With null, the battle starts with no opponents. A queue that the caller passes is stored
    /// itself and not copied, so it belongs to the component from then on: if the component is
    /// taken again with null, that same queue is emptied.
    /// </summary>
    public Entity AddBattle(Queue<Entity>? opponents)
    {
        BattleComponent c = Take(battleComponents_);
        if (opponents is null)
        {
            // A component from the stack can still hold the queue of an earlier battle, so its
            // entries must go before the queue is used again.
            c.opponents?.Clear();
        }

        // Tries the caller's queue, then the one just emptied, then a new one. A component that
        // comes with a queue of two opponents and gets null ends with the same queue at a count of
        // zero; one that comes without a queue gets a new one.
        c.opponents = opponents ?? c.opponents ?? [];
        return Add(ComponentType.Battle, c);
    }

    public Entity RemoveBattle() => Release(ComponentType.Battle, battleComponents_);

    public Entity AddDamage(int value, int attribute, Entity? parent)
    {
        DamageComponent c = Take(damageComponents_);
        (c.value, c.attribute, c.parent) = (value, attribute, parent);
        return Add(ComponentType.Damage, c);
    }

    public Entity RemoveDamage() => Release(ComponentType.Damage, damageComponents_);

    public Entity AddDrop(int type, int value, float x0, float z0, int frame)
    {
        DropComponent c = Take(dropComponents_);
        (c.type, c.value, c.x0, c.z0) = (type, value, x0, z0);
        // Only stores the starting frame; nothing in this method counts it on.
        c.frame = frame;
        return Add(ComponentType.Drop, c);
    }

    public Entity RemoveDrop() => Release(ComponentType.Drop, dropComponents_);
}
