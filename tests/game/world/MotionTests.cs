/*
 * Steps single systems by hand, and calls the static helpers for cells and maps, to pin down their
 * exact timing and edge cases. xUnit builds a new instance for each case, so each case gets a
 * fresh world; the constructor makes it current in BaseSystem and Dispose puts World.world back. A
 * test gives entities just the components its system reads, calls Init and then Update, and looks
 * at the components afterwards. Loops that wait for an ending stop at 100 updates, so an ending
 * that never comes fails an assertion instead of hanging.
 */
using Glimmerfold.Entities;
using Vector3 = Glimmerfold.Utilities.Maths.Vector3;

namespace Glimmerfold.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly World world = new(new MyEntityManager(ComponentType.Counts));

    public MotionTests() => BaseSystem.SetWorld(world);

    public void Dispose() => BaseSystem.SetWorld(World.world);

    /// <summary>
    /// The larger speed picks the axis and a tie goes to the horizontal: (1, -1) stays RIGHT, while
    /// (0.5, -1) turns UP, since negative z is up. The last row stands still and keeps DOWN, yet
    /// its seb id goes from 9 to 11, so the id follows the direction even when nothing turns.
    /// </summary>
    [Theory]
    [InlineData(1, -1, Direction.ID.RIGHT, 8, Direction.ID.RIGHT, 8)]
    [InlineData(0.5f, -1, Direction.ID.RIGHT, 8, Direction.ID.UP, 10)]
    [InlineData(-2, 1, Direction.ID.RIGHT, 8, Direction.ID.LEFT, 9)]
    [InlineData(0, 0, Direction.ID.DOWN, 9, Direction.ID.DOWN, 11)]
    public void A_walker_faces_the_way_it_mostly_goes(float vx, float vz, Direction.ID was, int sebId, Direction.ID facing, int sebIdAfter)
    {
        Entity walker = world.CreateEntity().AddSpeed(vx, 0, vz).AddDirection(was, locked: false).AddSeb(AppData.RSRES.CHARA, sebId, 0).AddImage(0, AppData.RSRES.CHARA);

        Run(new RotateSystem(), 1);

        Assert.Equal((facing, sebIdAfter), (walker.direction.dir, walker.seb.id));
    }

    [Fact]
    public void A_thrown_object_peaks_halfway_and_lands_in_its_last_update()
    {
        Entity stone = world.CreateEntity().AddPosition(0, 0, 0).AddSpeed(0, 0, 0);
        var system = new ProjectileSystem();
        system.Init(world);

        // A distance of 300 at speed 10 gives the 30 frames that Fire returns and stores as
        // maxFrame.
        int flight = ProjectileSystem.Fire(stone, new Vector3(0, 0, 0), new Vector3(300, 0, 0), 10, null, anim: false, rotate: false, maxHeightRate: 50);
        Assert.Equal((30, 50, 30), (flight, stone.projectile.maxHeight, stone.projectile.maxFrame));

        int updates = 0;
        float peak = 0;
        while (stone.hasProjectile && updates < 100)
        {
            // Read before the update, so the peak is the height set by the update that begins at
            // frame 15, half of the 30.
            int frame = stone.projectile.frame;
            system.Update(updates++);
            peak = frame == 15 ? stone.position.y : peak;
        }

        // The flight of 30 frames takes 31 updates, because one more update lands the stone and
        // removes its projectile.
        Assert.Equal((50f, 31, 300f), (peak, updates, stone.position.x));
    }

    /// <summary>
    /// The lifetime is (firings + 1) * 10 updates: two firings give 30, and none still gives 10.
    /// </summary>
    [Theory]
    [InlineData(2, 30)]
    [InlineData(0, 10)]
    public void An_emitter_lives_one_interval_more_than_its_firings(int firings, int lifetime)
    {
        Entity emitter = world.CreateEntity().AddEmitter(0, 0, 10, 0, firings, 0);
        var system = new EmitterSystem();
        system.Init(world);

        int updates = 0;
        while (!emitter.isDestroyed && updates < 100)
        {
            system.Update(updates++);
        }

        Assert.Equal(lifetime, updates);
    }

    [Fact]
    public void Of_two_balloons_for_one_owner_the_later_stays()
    {
        Entity owner = world.CreateEntity().AddPosition(10.5f, 2, 3).AddCell(4, 5);
        Entity[] balloons = [.. Enumerable.Range(0, 2).Select(_ => world.CreateEntity().AddPosition(0, 0, 0).AddCell(0, 0).AddFukidashi(0, 0, owner, -1))];

        Run(new FukidashiSystem(), 1);

        // One update is enough to settle two balloons with the same owner, and creation order
        // decides which is destroyed.
        Assert.Equal((true, false), (balloons[0].isDestroyed, balloons[1].isDestroyed));
        // The owner's x of 10.5 is cut to 10 before the balloon's own offset is added; the cell is
        // taken from the owner too.
        Assert.Equal((10f + balloons[1].fukidashi.offX, 4), (balloons[1].position.x, balloons[1].cell.xi));
    }

    /// <summary>
    /// A length of 6 shows frames 0 to 6, so the seventh update is the last and removes the
    /// component. The looping row has length 7, hence eight angles from 0 to 315 in steps of 45
    /// before it starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(ModifyAnimationComponent.Type.Blink, false, 6, new[] { 0, 1, 0, 1, 0, 1, 0 })]
    [InlineData(ModifyAnimationComponent.Type.Tornado, true, 7, new[] { 0, 45, 90, 135, 180, 225, 270, 315, 0, 45 })]
    public void A_modifier_plays_its_frames_and_ends_unless_it_loops(ModifyAnimationComponent.Type type, bool loop, int length, int[] seen)
    {
        Entity entity = world.CreateEntity().AddModifyAnimation(type, 0, 0, 0, 1, 1, 0, 0, length, 0, destroy: false, loop, 255);
        var system = new ModifyAnimatinSystem();
        system.Init(world);

        // Held in a local because the entity no longer has the component after the last update of
        // a modifier that doesn't loop.
        ModifyAnimationComponent m = entity.modifyAnimation;
        List<int> shown = [];
        for (int update = 0; update < seen.Length; update++)
        {
            system.Update(update);
            shown.Add(type == ModifyAnimationComponent.Type.Blink ? (int)m.scaleX : m.angle);
        }

        Assert.Equal(seen, shown);
        Assert.Equal(loop, entity.hasModifyAnimation);
    }

    /// <summary>
    /// The block's far edge counts, not just its first cell: on this map of 3 by 8, column 2 with
    /// width 2 reaches past the side, and row 7 with height 2 past the bottom.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 1, 1, true)]
    [InlineData(2, 7, 2, 1, false)]
    [InlineData(0, 7, 3, 2, false)]
    [InlineData(-1, 0, 1, 1, false)]
    [InlineData(0, 0, 3, 8, true)]
    public void A_block_of_cells_is_on_the_map_only_wholly(int xi, int yi, int width, int height, bool inside)
    {
        MapComponent map = world.CreateMap(3, 8, 624, 312, 312, 312, 16, 16).map;

        Assert.Equal(inside, MapSystem.CheckLocationInRange(map, xi, yi, width, height));
        // Keys of neighbouring columns differ by one, but row 2 starts at 12, so a key is not
        // simply yi * 3 + xi on a map three cells wide.
        Assert.Equal((13, 12), (CellCullingSystem.GetCellKey(map, 1, 2), CellCullingSystem.GetCellKey(map, 0, 2)));
    }

    [Fact]
    public void A_cell_takes_each_child_once_and_lets_go_of_a_destroyed_one()
    {
        Entity parent = world.CreateEntity().AddCell(0, 0);
        Entity[] children = [.. Enumerable.Range(0, 3).Select(_ => world.CreateEntity().AddCell(0, 0))];
        Entity bare = world.CreateEntity();

        // The tuple is evaluated from left to right, so the second call meets a child that is
        // already there. The other refusals are a parent given to itself, a child without a cell
        // and a null parent.
        Assert.Equal(
            (true, false, false, false, false),
            (CellSystem.AddChild(parent, children[0]), CellSystem.AddChild(parent, children[0]), CellSystem.AddChild(parent, parent), CellSystem.AddChild(parent, bare), CellSystem.AddChild(null, children[0])));
        Assert.Same(parent, children[0].cell.parent);

        CellSystem.AddChild(parent, children[1]);
        // Destroyed first, to show that a parent can still let go of a child that has left the
        // manager.
        children[1].Destroy(removeFromManager: true);
        Assert.True(CellSystem.RemoveChild(parent, children[1]));
        Assert.Equal((false, false), (CellSystem.RemoveChild(parent, parent), CellSystem.RemoveChild(bare, children[0])));

        CellSystem.AddChild(parent, children[2]);
        CellSystem.DestroyChildren(parent);
        Assert.Empty(parent.cell.children ?? []);
        Assert.All([children[0], children[2]], child => Assert.True(child.isDestroyed));
    }

    /// <summary>
    /// The radius is inclusive: the monsters at (7, 5) and (5, 7) are both two cells away, so
    /// radius 1 finds neither and radius 2 finds the one made first.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, -1)]
    [InlineData(2, 0)]
    [InlineData(6, 0)]
    public void The_nearest_monster_counts_within_the_radius_and_the_first_of_a_tie_wins(int radius, int found)
    {
        Entity hero = world.CreateEntity().AddCell(5, 5);
        Entity[] monsters = [Monster(7, 5), Monster(5, 7), Monster(9, 9)];
        var battle = new BattleSystem();
        battle.Init(world);

        Assert.Same(found < 0 ? null : monsters[found], battle.SearchNearestMonsterInRadius(hero, radius));

        // Made after Init and still found, so the search sees later entities; radius 0 covers the
        // hero's own cell.
        Entity beside = Monster(5, 5);
        Assert.Same(beside, battle.SearchNearestMonsterInRadius(hero, 0));

        Entity Monster(int xi, int yi) => world.CreateEntity().AddCell(xi, yi).AddAI(null, 0).AddMonster(0);
    }

    /// <summary>
    /// The system must also implement IInitSystem, or the cast throws before the first update.
    /// </summary>
    private void Run(IUpdateSystem system, int updates)
    {
        ((IInitSystem)system).Init(world);
        for (int update = 0; update < updates; update++)
        {
            system.Update(update);
        }
    }
}
