/*
 * Checks the machinery around the systems: event dispatch, the manager that holds them, and the
 * counter that decides when an interval system is due. Each test gets its own world, made current
 * in BaseSystem by the constructor and replaced by World.world in Dispose. Ticker is a minimal
 * system that lets the tests choose an interval and count enable calls.
 */
using Glimmerfold.Entities;

namespace Glimmerfold.Tests;

// One at a time with the other tests that choose the world that systems are made in.
[Collection(nameof(World))]
public sealed class SystemTests : IDisposable
{
    private readonly World world = new(new MyEntityManager(ComponentType.Counts));

    public SystemTests() => BaseSystem.SetWorld(world);

    public void Dispose() => BaseSystem.SetWorld(World.world);

    [Fact]
    public void Handlers_run_in_order_once_per_registration_and_apart_by_arity()
    {
        List<string> heard = [];
        Entities.EventHandler<int> first = e => heard.Add($"first {e}");
        Entities.EventHandler<int> second = e => heard.Add($"second {e}");
        world.AddEventHandler(EventType.TouchEvent, first);
        world.AddEventHandler(EventType.TouchEvent, second);
        world.AddEventHandler(EventType.TouchEvent, second);
        world.AddEventHandler<int, int>(EventType.ButtonTouch, (a, b) => heard.Add($"pair {a} {b}"));

        world.Send(EventType.TouchEvent, 1);
        world.RemoveEventHandler(EventType.TouchEvent, first);
        // Takes away one of the two registrations of this handler, so the next send is heard once
        // more as "second 2".
        world.RemoveEventHandler(EventType.TouchEvent, second);
        world.Send(EventType.TouchEvent, 2);
        // One argument does not reach the handler registered with two, and the Damage send below,
        // which has no handler, passes silently.
        world.Send(EventType.ButtonTouch, 3);
        world.Send(EventType.ButtonTouch, 4, 5);
        world.Send(EventType.Damage, 6);
        world.eventManager.RemoveAllEventHandlers();
        world.Send(EventType.TouchEvent, 7);
        world.Send(EventType.ButtonTouch, 8, 9);

        Assert.Equal(["first 1", "second 1", "second 1", "second 2", "pair 4 5"], heard);
    }

    [Fact]
    public void A_manager_keeps_the_first_of_a_class_and_names_each_system()
    {
        var manager = new SystemManager();
        var kept = new Ticker(3);
        // The second Ticker is dropped as a duplicate class, which leaves kept at index 0,
        // MapSystem at index 1 and 21 systems in all.
        manager.AddSystems([kept, new Ticker(5), .. Systems.CreateSystems()]);

        Assert.Equal(21, manager.Count);
        Assert.Same(kept, manager.GetSystem<Ticker>());
        Assert.Equal((nameof(Ticker), "MapSystem"), (manager.GetSystemName(kept), manager.GetSystemName(manager.GetSystem(1)!)));
        Assert.All(manager.processTimeStrs, line => Assert.EndsWith(": ---", line, StringComparison.Ordinal));
        Assert.Equal(21, manager.processTimeStrs.Count);

        int announced = 0;
        manager.OnSystemEnabled += _ => announced++;
        // Raises the event and calls OnEnabled, though nothing here disabled the system
        // beforehand.
        manager.EnableSystem<Ticker>();
        Assert.Equal((1, 1), (announced, kept.enabledCalls));
    }

    [Fact]
    public void An_interval_system_counts_every_call_and_saves_its_count()
    {
        Assert.Equal([3, 6, 9], Due(new Ticker(3), 9));
        // An interval of 0 makes every call due.
        Assert.Equal([1, 2, 3], Due(new Ticker(0), 3));

        var off = new Ticker(2) { enabled = false };
        Assert.Empty(Due(off, 4));
        off.enabled = true;
        // The four calls while disabled gave nothing but were counted, so these two are numbers 5
        // and 6, and 6 is a multiple of 2.
        Assert.Equal([2], Due(off, 2));

        var stream = new ByteArrayOutputStream();
        off.Serialize(stream);
        // The count is saved as four bytes, highest first; 6 and not 2 proves that the disabled
        // calls were counted.
        Assert.Equal([0, 0, 0, 6], stream.ToByteArray());

        static int[] Due(Ticker ticker, int calls) => [.. Enumerable.Range(1, calls).Where(_ => ticker.NeedsUpdate(0))];
    }

    private sealed class Ticker(int every) : BaseIntervalSystem
    {
        public int enabledCalls;

        public override int interval => every;

        public override void OnEnabled() => enabledCalls++;

        public override void Update(int frameCount) { }
    }
}
