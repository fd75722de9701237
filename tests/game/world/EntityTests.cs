/*
 * Checks the entity system: component slots and their events, ids, filters and the subsets that
 * follow them, save blocks and reused components. Each test starts with a fresh manager and an
 * empty log, because xUnit makes a new instance for each one. Listened writes an entity's events
 * into heard, so a test can compare their order as text, and Save turns a world into bytes that a
 * test may alter before loading them.
 */
using Glimmerfold.Entities;

namespace Glimmerfold.Tests;

public sealed class EntityTests
{
    private readonly EntityManager manager = new MyEntityManager(ComponentType.Counts);
    private readonly List<string> heard = [];

    [Fact]
    public void Slots_announce_only_real_changes_after_making_them()
    {
        Entity entity = Listened(manager.CreateEntity(EntityType.Base, isDraft: false));
        var first = new PositionComponent();
        var second = new PositionComponent();

        // The second Add meets a filled slot and does nothing, so first stays and no event is
        // raised.
        entity.Add(0, first).Add(0, second);
        Assert.Same(first, entity.GetComponent(0));
        // Change on the empty slot 11 counts as an addition, and Remove on the empty slot 5 stays
        // silent.
        entity.Change(0, second).Change(11, new MapComponent()).Remove(5).RemoveAll();
        // Adding null is announced although the slot stays empty, hence the False in the last
        // entry.
        entity.Add(3, null!);

        Assert.Equal(["added 0 True", "changed 0 True", "added 11 True", "removed 0 False", "removed 11 False", "added 3 False"], heard);
        Assert.Null(entity.GetComponent(3));
        // An empty list asks for nothing, so ContainsAll holds and ContainsAny does not.
        Assert.True(entity.ContainsAll([]));
        Assert.False(entity.ContainsAny([]));
    }

    [Fact]
    public void Destroying_twice_clears_once_and_a_clone_shares_the_components()
    {
        Entity entity = manager.CreateEntity(EntityType.Base, isDraft: false);
        var position = new PositionComponent();
        entity.Add(0, position);
        Entity clone = entity.Clone();
        Assert.Equal((0, 1), (entity.id, clone.id));
        Assert.Same(position, clone.GetComponent(0));

        // The listeners are attached after the component was added, so the log holds only its
        // removal. The marker that follows shows that the second Destroy raises nothing.
        Listened(entity).Destroy(removeFromManager: true);
        heard.Add("again");
        entity.Destroy(removeFromManager: true);
        Assert.Equal(["removed 0 False", "again"], heard);
        Assert.True(entity.isDestroyed);
        Assert.Null(manager.GetEntitySafety(0));
        Assert.Equal("BaseEntity id : 0", entity.ToString());
    }

    [Fact]
    public void Ids_count_up_past_drafts_then_search_for_a_free_one()
    {
        // A draft gets -1 but still uses up a number, so id 2 is skipped.
        int[] ids = [.. Enumerable.Range(0, 5).Select(i => manager.CreateEntity(EntityType.Base, isDraft: i == 2).id)];
        Assert.Equal([0, 1, -1, 3, 4], ids);

        // The refused type 7 uses up a number as well, here 5, so the next entity gets 6.
        Assert.Throws<InvalidOperationException>(() => manager.CreateEntity(7, isDraft: false));
        Assert.Equal(6, manager.CreateEntity(EntityType.Base, isDraft: false).id);

        manager.GetEntity(1).Destroy(removeFromManager: true);
        // Sets the private counter to three below int.MaxValue, where the manager stops counting
        // and looks for the lowest free id. That is first 1, freed just above, and then 2, which
        // the draft left unused.
        typeof(EntityManager).GetField("createdEntitesNum_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(manager, 2147483644);
        Assert.Equal(1, manager.CreateEntity(EntityType.Base, isDraft: false).id);
        Assert.Equal(2, manager.CreateEntity(EntityType.Base, isDraft: false).id);

        manager.DestroyAllEntities();
        Assert.Equal(0, manager.entitiesCount);
        // Destroying all entities also starts the count again at 0.
        Assert.Equal(0, manager.CreateEntity(EntityType.Base, isDraft: false).id);
    }

    [Fact]
    public void Filters_hash_and_read_as_their_lists_and_subsets_follow_them()
    {
        // The hash sets one bit per kind: 1 and 2 give 2 + 4 = 6. Bit 32 wraps round to bit 0, so
        // And(0) and And(32) collide and equality has to compare the lists themselves.
        Assert.Equal((1, 6, 1), (Filter.And(0).GetHashCode(), Filter.And(1, 2).GetHashCode(), Filter.And(32).GetHashCode()));
        Assert.NotEqual<IFilter>(Filter.And(0), Filter.And(32));
        Assert.Equal(("Or(5)", "And(0, 2).Nor(21)"), (Filter.Or(5).ToString(), Filter.And(0, 2).Nor(21).ToString()));

        Entity bare = manager.CreateEntity(EntityType.Base, isDraft: false);
        Entity hidden = manager.CreateEntity(EntityType.Base, isDraft: false).Add(ComponentType.Invisible, new InvisibleComponent());
        // An Or without kinds sets no condition, so it matches even this entity.
        Assert.True(Filter.Or().Matches(hidden));
        Assert.Equal((true, false), (Filter.Nor(ComponentType.Invisible).Matches(bare), Filter.Nor(ComponentType.Invisible).Matches(hidden)));

        // Subsets are kept by filter, and an equal filter gets the same one back. The order of the
        // kinds counts, so And(3, 0) has its own.
        Subset both = manager.GetSubSet(Filter.And(0, 3));
        Assert.Same(both, manager.GetSubSet(Filter.And(0, 3)));
        Assert.NotSame(both, manager.GetSubSet(Filter.And(3, 0)));

        Subset placed = manager.GetSubSet(Filter.And(0));
        bare.Add(0, new PositionComponent());
        // This subset is made after the component was added, so it has to take in the entities
        // that already match.
        Subset late = manager.GetSubSet(Filter.And(0).Nor(7));
        late.OnEntityAdded += (entity, kind, _) => heard.Add($"in {kind}");
        late.OnEntityRemoved += (entity, kind, _) => heard.Add($"out {kind}");
        Assert.Equal([bare], late.entities);
        // Adding 1 to an entity that is already in the subset is announced as well. Kind 7 then
        // puts it out by the Nor, removing 7 brings it back, and removing 0 ends the match.
        bare.Add(1, new SpeedComponent()).Add(7, new ImageComponent()).Remove(7).Remove(0);
        Assert.Equal(["in 1", "out 7", "in 7", "out 0"], heard);
        Assert.Equal(0, placed.count);
    }

    [Fact]
    public void A_subset_keeps_two_entities_of_one_id_but_an_entity_once()
    {
        var subset = new Subset(Filter.And());
        Entity a = new BaseEntity(9, ComponentType.Counts, manager);
        Entity b = new BaseEntity(9, ComponentType.Counts, manager);
        subset.Add(a);
        // Both entities have id 9, so the subset has to tell them apart by the object and not by
        // the id.
        subset.Add(b);
        subset.Add(a);
        Assert.Equal(2, subset.count);
    }

    [Fact]
    public void A_save_block_reads_only_one_as_true_and_keeps_an_entity_whose_id_is_taken()
    {
        var empty = new World(new MyEntityManager(ComponentType.Counts));
        Assert.Equal(8, Save(empty).Length);

        var saved = new World(new MyEntityManager(ComponentType.Counts));
        saved.CreateEntity().AddColor(1, 2, 3, 4);
        byte[] block = Save(saved);
        // The colour is stored with its last argument, alpha, first: 4 and then 1, 2, 3.
        Assert.Equal([4, 1, 2, 3], block[22..26]);

        var loaded = new World(new MyEntityManager(ComponentType.Counts));
        Entity here = loaded.CreateEntity();
        // The subset is made before loading so that it catches the entity that is read, which
        // cannot be fetched by id 0 because here holds it.
        Subset coloured = loaded.GetSubSet(Filter.And(ComponentType.Color));
        // The last byte becomes 2, which must not count as true, so the entity loads without
        // component 34. The 1 spliced in below does count, and the entity loads as destroyed.
        block[^1] = 2;
        loaded.Deserialize(new ByteArrayInputStream([.. block[..8], 0, 0, 0, 0, 0, 1, .. block[14..]]));
        Assert.Same(here, loaded.GetEntity(0));
        Assert.Equal(1, loaded.CreateEntity().id);
        Assert.True(loaded.isLoaded);

        Entity read = coloured.entity!;
        Assert.Equal((true, 1, 2, 3, 4, false), (read.isDestroyed, read.color.r, read.color.g, read.color.b, read.color.a, read.Contains(34)));
        Assert.Null(EntityUtil.DeserializeEntityRef(new ByteArrayInputStream([1, 0, 0, 0, 9])));
        Assert.Equal((0, 0), (((SebComponent)ComponentFactory.Create(ComponentType.Seb)!).layers.Length, ((AIComponent)ComponentFactory.Create(ComponentType.AI)!).scripts.Count));
    }

    [Fact]
    public void A_component_made_for_reading_holds_no_lists_but_those_its_users_need()
    {
        static T Made<T>(int kind)
            where T : IComponent => (T)ComponentFactory.Create(kind)!;

        var image = Made<ImageComponent>(ComponentType.Image);
        Assert.Equal([null, null, null, null, null, null], new object?[] { image.resIds, image.texIds, image.texUList, image.texVList, image.texWList, image.texHList });
        Assert.Equal([null, null, null, null, null], new object?[]
        {
            Made<EquipComponent>(ComponentType.Equip).dataIds, Made<ParameterComponent>(ComponentType.Parameter).extras,
            Made<BattleComponent>(ComponentType.Battle).opponents, Made<CellComponent>(ComponentType.Cell).children, Made<MapComponent>(ComponentType.Map).mapChips,
        });
        Assert.Equal((0, 0, 0, 0), (Made<AnimationComponent>(ComponentType.Animation).backup, Made<SebComponent>(ComponentType.Seb).layers.Length,
            Made<AIComponent>(ComponentType.AI).scripts.Count, Made<HumanComponent>(ComponentType.Human).scripts.Count));

        // A reused battle keeps its own queue, emptied; one that never had a queue is given one.
        Entity fighter = manager.CreateEntity(EntityType.Base, isDraft: false);
        // Hands back a battle without a queue, so that the next AddBattle reuses it and has to
        // supply one.
        fighter.Add(ComponentType.Battle, Made<BattleComponent>(ComponentType.Battle)).RemoveBattle();
        Assert.Empty(manager.CreateEntity(EntityType.Base, isDraft: false).AddBattle(null).battle.opponents!);
        Queue<Entity> foes = new([fighter]);
        // The component keeps the caller's own queue and empties it on reuse, so whoever passed it
        // in must not count on its contents afterwards.
        fighter.AddBattle(foes).RemoveBattle();
        Entity next = manager.CreateEntity(EntityType.Base, isDraft: false).AddBattle(null);
        Assert.Same(foes, next.battle.opponents);
        Assert.Empty(foes);
    }

    [Fact]
    public void A_saved_command_list_keeps_its_empty_commands_and_removing_by_name_passes_over_them()
    {
        var ai = new AIComponent();
        ai.AddCommandLast([7, 8]);
        ai.AddCommandLast(null!);
        var stream = new ByteArrayOutputStream();
        ai.SerializeExtra(stream);
        // Four bytes hold the count of 2. The first command follows as flag 0, length 2 and the
        // ints 7 and 8, and the empty one is the flag 1 alone.
        Assert.Equal([0, 0, 0, 2, 0, 0, 0, 0, 2, 0, 0, 0, 7, 0, 0, 0, 8, 1], stream.ToByteArray());

        var read = new AIComponent();
        read.DeserializeExtra(new ByteArrayInputStream(stream.ToByteArray()));
        read.AddCommandLast([9]);
        // Positions outside the list, here -1 and one past the end, are ignored.
        read.RemoveCommandAt(-1);
        read.RemoveCommandAt(read.scripts.Count);
        // The name is the first int of a command. The search for 9 has to pass the null entry
        // before it finds its match, and 4 finds none.
        read.RemoveCommand(9);
        read.RemoveCommand(4);
        Assert.Equal(2, read.scripts.Count);
        Assert.Equal([7, 8], read.scripts[0]);
        Assert.Null(read.scripts[1]);
    }

    private static byte[] Save(World world)
    {
        var stream = new ByteArrayOutputStream();
        world.Serialize(stream);
        return stream.ToByteArray();
    }

    /// <summary>
    /// The handlers look at the entity while the event runs, so the True or False in the log shows
    /// whether the slot had already changed when the event was raised.
    /// </summary>
    private Entity Listened(Entity entity)
    {
        entity.OnComponentAdded += (_, kind, component) => heard.Add($"added {kind} {entity.Contains(kind)}");
        entity.OnComponentRemoved += (_, kind, component) => heard.Add($"removed {kind} {entity.Contains(kind)}");
        entity.OnComponentChanged += (_, kind, old, now) => heard.Add($"changed {kind} {ReferenceEquals(entity.GetComponent(kind), now)}");
        return entity;
    }
}
