using Glimmerfold.Entities;
using Vector3 = Glimmerfold.Utilities.Maths.Vector3;

namespace Glimmerfold.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly World world = new(new MyEntityManager(ComponentType.Counts));

    public MotionTests() => BaseSystem.SetWorld(world);

    public void Dispose() => BaseSystem.SetWorld(World.world);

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

        int flight = ProjectileSystem.Fire(stone, new Vector3(0, 0, 0), new Vector3(300, 0, 0), 10, null, anim: false, rotate: false, maxHeightRate: 50);
        Assert.Equal((30, 50, 30), (flight, stone.projectile.maxHeight, stone.projectile.maxFrame));

        int updates = 0;
        float peak = 0;
        while (stone.hasProjectile && updates < 100)
        {
            int frame = stone.projectile.frame;
            system.Update(updates++);
            peak = frame == 15 ? stone.position.y : peak;
        }

        Assert.Equal((50f, 31, 300f), (peak, updates, stone.position.x));
    }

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

        Assert.Equal((true, false), (balloons[0].isDestroyed, balloons[1].isDestroyed));
        Assert.Equal((10f + balloons[1].fukidashi.offX, 4), (balloons[1].position.x, balloons[1].cell.xi));
    }

    [Theory]
    [InlineData(ModifyAnimationComponent.Type.Blink, false, 6, new[] { 0, 1, 0, 1, 0, 1, 0 })]
    [InlineData(ModifyAnimationComponent.Type.Tornado, true, 7, new[] { 0, 45, 90, 135, 180, 225, 270, 315, 0, 45 })]
    public void A_modifier_plays_its_frames_and_ends_unless_it_loops(ModifyAnimationComponent.Type type, bool loop, int length, int[] seen)
    {
        Entity entity = world.CreateEntity().AddModifyAnimation(type, 0, 0, 0, 1, 1, 0, 0, length, 0, destroy: false, loop, 255);
        var system = new ModifyAnimatinSystem();
        system.Init(world);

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

    private void Run(IUpdateSystem system, int updates)
    {
        ((IInitSystem)system).Init(world);
        for (int update = 0; update < updates; update++)
        {
            system.Update(update);
        }
    }
}
