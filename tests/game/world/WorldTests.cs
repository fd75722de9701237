/*
 * Exercises a whole world: drawing order and placement, saving and loading, subsets, events, timed
 * entities, route search, menus, touch and state machines. NewWorld builds a world and makes it
 * current in BaseSystem, and SetUp then runs the game's InitWorld on it. Tests either call one
 * system directly or advance all of them through Step. Save tests swap the world field for a fresh
 * world before Load, so the helpers act on whichever world the field holds. Much of the state
 * touched is static, such as the current world, the Astar switches and the menu list, so it is put
 * back after use.
 */
using Glimmerfold.Entities;
using Vector3 = Glimmerfold.Utilities.Maths.Vector3;

namespace Glimmerfold.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly TestCompany company = new();
    private World world = NewWorld();

    public void Dispose() => BaseSystem.SetWorld(World.world);

    /// <summary>
    /// A leading -1 stands for all layers from 0 up to the count, but a -1 further along is passed
    /// through as it is. The null row expects 0 to 31.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1 }, 3, new[] { 0, 1, 2 })]
    [InlineData(new[] { 2, -1, 0 }, 3, new[] { 2, -1, 0 })]
    [InlineData(new[] { -1 }, 32, null)]
    public void Every_layer_is_drawn_in_order_up_to_thirty_two_and_more_fail(int[] listed, int count, int[]? drawn)
    {
        var scratch = new int[32];
        Assert.Equal(drawn ?? [.. Enumerable.Range(0, 32)], RenderSystem.Layers(listed, count, scratch).ToArray());
        // The scratch array has 32 places, so a thirty-third layer runs off its end.
        Assert.Throws<IndexOutOfRangeException>(() => RenderSystem.Layers([-1], 33, scratch).ToArray());
    }

    /// <summary>
    /// The screen point is x - z across and (x + z) / 2 - y down, so x = 100 gives (100, 50). In
    /// the first row anchor 2 keeps the bottom centre fixed: half the width lost moves left by 10,
    /// and the 20 gained in height move top to 30. Moves are cut to whole numbers first (3.7 counts
    /// as 3), then all is summed and cut once: in the last row 0.25 - 2.5 + 5 = 2.75 gives 2, where
    /// 5 is half the height lost.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 0f, 0f, 0f, 0.5f, 2f, 2, 20, 40, 110, 30)]
    [InlineData(100f, 0f, 0f, 0f, 0f, 1f, 1f, 0, 40, 20, 100, 50)]
    [InlineData(0.5f, 0f, 0f, -1.5f, -1.5f, 1f, 1f, 0, 40, 20, 0, 0)]
    [InlineData(0.5f, 2.5f, 0f, 3.7f, 0f, 1f, 0.5f, 32, 40, 10, 3, 2)]
    public void A_modified_sprite_is_placed_from_its_offset_and_anchor_summed_before_truncation(
        float x, float y, float z, float moveX, float moveY, float scaleX, float scaleY, int anchor, int w, int h, int left, int top)
    {
        SetUp();
        Entity sprite = world.CreateEntity().AddPosition(x, y, z)
            .AddModifyAnimation(ModifyAnimationComponent.Type.Pop, moveX, moveY, 0, scaleX, scaleY, 0, 0, 1, anchor, destroy: false, loop: false, 255);

        Assert.Equal((left, top, w, h), RenderSystem.Place(sprite, 40, 20));
    }

    [Fact]
    public void The_save_block_grows_by_one_map_with_each_continue()
    {
        SetUp();
        byte[] first = Save();
        Assert.Equal(50, first.Length);

        world = NewWorld();
        Load(first);
        SetUp();
        // The loaded map stays and InitWorld adds another, so the block grows by 42 bytes, from 50
        // to 92.
        Assert.Equal((92, 20), (Save().Length, world.systemManager.Count));

        // Loads into a world that is already filled, and a map must still be found after the next
        // set-up.
        Load(first);
        SetUp();
        Assert.NotNull(world.map);
    }

    [Fact]
    public void A_block_read_over_a_taken_id_leaves_the_entity_there_and_reads_only_a_one_as_a_present_slot()
    {
        SetUp();
        byte[] block = Save();

        // The one map entity's header ends with its destroyed flag at byte 13; its presence bytes start at 15 with the position's.
        (block[13], block[15]) = (1, 2);
        world = NewWorld();
        Entity here = world.CreateEntity();
        // Has to be asked for before Load, because it is the only way this test reaches the entity
        // that was read.
        Subset maps = world.GetSubSet(Filter.And(ComponentType.Map));
        Load(block);

        // Kept out of the id table by the entity already there, it still joins the subsets that were made before it.
        Entity read = Assert.Single(maps.entities);
        Assert.Same(here, world.GetEntity(0));
        // The destroyed flag is taken from the block, while the 2 in the position's slot reads as
        // absent. The next id is 1, following the entity that holds 0.
        Assert.Equal((true, false, 1), (read.isDestroyed, read.hasPosition, world.CreateEntity().id));
    }

    [Fact]
    public void Colours_and_commands_are_saved_and_damaged_blocks_are_refused()
    {
        world.CreateEntity().AddColor(1, 2, 3, 255).AddAI(null, 4).ai.AddCommandLast([7, 8]);
        byte[] block = Save();

        world = NewWorld();
        // A block one byte short must fail, whatever the exception.
        Assert.ThrowsAny<Exception>(() => Load(block[..^1]));
        // Byte 8 is replaced and the length kept, so this refusal comes from the content and not
        // from running out of data.
        Assert.Throws<InvalidOperationException>(() => Load([.. block[..8], 1, .. block[9..]]));
        Assert.False(world.isLoaded);

        world = NewWorld();
        Load(block);
        Entity read = world.GetEntity(0);
        // The AI was created in state 4 but comes back in state 0, so the state does not survive a
        // save, unlike the colour and the queued command.
        Assert.Equal((1, 2, 3, 255, 0), (read.color.r, read.color.g, read.color.b, read.color.a, read.ai.state));
        Assert.Equal([7, 8], read.ai.scripts[0]);
    }

    [Fact]
    public void A_subset_follows_its_entities_and_equal_filters_share_it()
    {
        Subset shown = world.GetSubSet(Filter.And(ComponentType.Position).Nor(ComponentType.Invisible));
        Entity entity = world.CreateEntity().AddPosition(0, 0, 0);
        Assert.Same(entity, shown.entity);
        Assert.Same(shown, world.GetSubSet(Filter.And(ComponentType.Position).Nor(ComponentType.Invisible)));
        // In C# 1 << 32 equals 1 << 0 for an int, so components 0 and 32 would be confused by a
        // filter that kept a single 32-bit mask.
        Assert.NotSame(world.GetSubSet(Filter.And(0)), world.GetSubSet(Filter.And(32)));

        entity.AddInvisible();
        Assert.Equal(0, shown.count);
        // Invisible is removed before cloning, so the copy lacks it too and both entities match
        // the filter.
        entity.RemoveInvisible().Clone();
        Assert.Equal(2, shown.count);
        world.DestroyEntities(shown.entities, exclude: entity);
        Assert.Equal([entity], shown.entities);
    }

    [Fact]
    public void Removing_a_handler_leaves_the_other_methods_of_its_object()
    {
        List<int> heard = [];
        // Each use of heard.Add or heard.RemoveAt makes a new delegate, so removal has to match by
        // target and method. Both share the list as target; were RemoveAt still registered,
        // sending 5 would throw, as the list has no such index.
        world.AddEventHandler<int>(EventType.Damage, heard.Add);
        world.AddEventHandler<int>(EventType.Damage, heard.RemoveAt);
        world.RemoveEventHandler<int>(EventType.Damage, heard.RemoveAt);
        world.Send(EventType.Damage, 5);
        world.RemoveEventHandler<int>(EventType.Damage, heard.Add);
        world.Send(EventType.Damage, 6);

        Assert.Equal([5], heard);
    }

    [Fact]
    public void A_projectile_arcs_changes_cell_and_lands_on_its_end()
    {
        SetUp();
        // InitWorld runs twice on the same world, so the flight is checked in a world that has
        // been set up over itself.
        SetUp();
        world.PauseSystems(false);
        List<Entity> impacts = [];
        world.AddEventHandler<Entity>(EventType.ProjectileImpact, impacts.Add);
        Entity stone = world.CreateEntity().AddPosition(0, 0, 0).AddSpeed(0, 0, 0).AddCell(0, 0);
        Assert.Equal(30, ProjectileSystem.Fire(stone, Vector3.zero, new(300, 0, 0), 10, null, anim: false, rotate: true, maxHeightRate: 50));

        // Half of the 30 frames, where the arc is at its height of 50.
        Step(15);
        Assert.Equal(50, stone.position.y, 0.01);
        Step(15);
        // All 30 frames have passed without an impact; the event comes with the thirty-first
        // update.
        Assert.Empty(impacts);
        Step(1);

        Assert.Equal([stone], impacts);
        Assert.Equal((300, 0, false, false), (stone.position.x, stone.position.y, stone.hasProjectile, stone.hasModifyAnimation));
        // The stone started in cell (0, 0), so the culling system must have moved it to its new
        // cell during the flight.
        Assert.Equal([stone], world.GetSystem<CellCullingSystem>()!.GetCellEntities(1, 0));
    }

    [Fact]
    public void Timed_entities_end_on_their_update_and_an_owner_keeps_one_balloon()
    {
        SetUp();
        Entity owner = world.CreateEntity().AddPosition(100, 0, 50).AddCell(0, 0);
        Entity[] timed =
        [
            Balloon(frameMax: -1),
            world.CreateEntity().AddGarbage(2),
            Balloon(frameMax: 3),
            world.CreateEntity().AddModifyAnimation(ModifyAnimationComponent.Type.Pop, 0, 0, 0, 1, 1, 0, -2, 6, 0, destroy: true, loop: false, 255),
            world.CreateEmitter(0, 0, 0, 0, 0, interval: 10, maxEmitNum: 2, 0),
        ];

        int[] lives = new int[timed.Length];
        for (int update = 0; update < 40; update++)
        {
            // Counted before the step, so a life includes the update in which the entity is
            // destroyed. Forty updates outlast the longest, which is 30.
            lives = [.. lives.Zip(timed, (life, entity) => entity.isDestroyed ? life : life + 1)];
            Step(1);
        }

        // The first balloon has no frame limit but gives way at once to the later one of the same
        // owner, which lasts its 3 frames plus one. The animation runs from frame -2 to 6, nine
        // updates, and the emitter for (2 + 1) * 10.
        Assert.Equal([1, 2, 4, 9, 30], lives);

        Entity Balloon(int frameMax) => world.CreateEntity().AddFukidashi(1, 0, owner, frameMax).AddPosition(0, 0, 0).AddCell(0, 0);
    }

    [Fact]
    public void A_route_goes_round_a_wall_and_a_walled_in_goal_leaves_the_grid_clean()
    {
        var grid = new Maze(".#.#.", ".#.#.", "...#.");
        grid.Init();

        // Column 3 is wall from top to bottom, so column 4 can't be reached. The search below uses
        // the same grid and would go wrong if this failure left marks on its nodes.
        Assert.Null(Astar.FindPath(grid, 0, 0, 4, 0, abort: false));
        Assert.Equal(
            [(0, 0), (0, 1), (0, 2), (1, 2), (2, 2), (2, 1), (2, 0)],
            Astar.FindPath(grid, 0, 0, 2, 0, abort: false)!.Select(node => (node.xi_, node.yi_)));
    }

    [Fact]
    public void A_route_prefers_right_before_down_and_shares_its_list()
    {
        var grid = new Maze(".....", ".....", ".....");
        grid.Init();

        List<Node> first = Astar.FindPath(grid, 0, 0, 1, 1, abort: false)!;
        // Going down first would cost the same, so the order in which neighbours are tried
        // decides.
        Assert.Equal([(0, 0), (1, 0), (1, 1)], first.Select(node => (node.xi_, node.yi_)));
        Assert.Equal([(0, 0), (1, 0), (2, 0)], Astar.FindPath(grid, 0, 0, 2, 0, abort: false)!.Select(node => (node.xi_, node.yi_)));
        // The second search refilled the list returned by the first: a caller that wants to keep a
        // route must copy it before searching again.
        Assert.Equal((2, 0), (first[^1].xi_, first[^1].yi_));

        List<Node> still = Astar.FindPath(grid, 4, 2, 4, 2, abort: false)!;
        // When start and goal are the same cell, the route holds that node twice instead of once.
        Assert.Equal(2, still.Count);
        Assert.Same(still[0], still[1]);
        Assert.Equal(1027, Node.EqualityComparer.instance.GetHashCode(new Node(3, 2)));
        Assert.All(grid.GetNodes().SelectMany(row => row), node => Assert.Equal(Node.State.None, node.state_));
    }

    [Fact]
    public void A_watched_route_search_lists_the_cells_between_its_ends_and_paces_its_steps()
    {
        var grid = new Maze(".....");
        grid.Init();
        (bool visualize, long wait) = (Astar.visualize, Astar.waitMillis);
        (Astar.visualize, Astar.waitMillis) = (true, 20);
        try
        {
            long start = JSystem.CurrentTimeMillis();
            Assert.NotNull(Astar.FindPath(grid, 0, 0, 4, 0, abort: false));
            // Three cells lie between the ends and each costs one wait of 20 ms, so at least 60 ms
            // must pass. There is no upper limit, as a slow machine may take longer.
            Assert.InRange(JSystem.CurrentTimeMillis() - start, 3 * 20, long.MaxValue);
            Assert.Equal([(1, 0), (2, 0), (3, 0)], Astar.historyList.Select(node => (node.xi_, node.yi_)));
        }
        finally
        {
            (Astar.visualize, Astar.waitMillis) = (visualize, wait);
        }
    }

    [Fact]
    public void A_button_rides_on_its_parent_and_a_touch_reaches_only_the_first_of_its_kind()
    {
        SetUp();
        var buttons = world.GetSystem<ButtonSystem>()!;
        Entity parent = world.CreateEntity().AddPosition(100, 10, 50);
        // Both buttons carry the same state and value, so one touch region fits either of them.
        Entity Button() => world.CreateEntity().AddButton(Key.STATE.BUTTON, 7, dynamic: false, autoDestroy: false, 100, null, 0, 0, parent, 0, 0)
            .AddPosition(0, 0, 0).AddSeb(AppData.RSRES.COM, 0, 0);
        (Entity first, Entity second) = (Button(), Button());
        List<Entity?> heard = [];
        world.AddEventHandler<TouchEvent, Entity?>(EventType.ButtonTouch, (_, entity) => heard.Add(entity));

        buttons.Update(0);
        // The parent's world position is projected to the screen: 100 - 50 = 50 across and (100 +
        // 50) / 2 - 10 = 65 down.
        Assert.Equal((50f, 65f), (first.position.x, first.position.y));
        var region = new TouchComponent { id = (int)Key.STATE.BUTTON, value = 7 };
        buttons.OnTouchEvent(new TouchEvent(TouchEvent.TYPE_ON, region));
        Assert.Equal((true, false), (first.button.isHover, second.button.isHover));
        buttons.OnTouchEvent(new TouchEvent(TouchEvent.TYPE_CLICK, region));
        // No button has the value 8. The event is still sent, with null for the entity, and the
        // earlier hover is cleared.
        buttons.OnTouchEvent(new TouchEvent(TouchEvent.TYPE_ON, new TouchComponent { id = (int)Key.STATE.BUTTON, value = 8 }));
        Assert.False(first.button.isHover);
        Assert.Equal([first, first, null], heard);

        // The click on a button hides the side menu until it is shown again.
        Assert.False(MenuSystem.drawEnable);
        MenuSystem.DrawMenuOn();
        Assert.True(MenuSystem.drawEnable);

        var debug = world.GetSystem<DebugVisualizeSystem>()!;
        Assert.True(Astar.visualize);
        debug.SwitchDebug(DebugVisualizeSystem.DEBUG_DISP_HUMAN_INFO);
        debug.SwitchDebug(DebugVisualizeSystem.DEBUG_DISP_HUMAN_INFO);
        Assert.False(debug.CheckDebug(DebugVisualizeSystem.DEBUG_DISP_HUMAN_INFO));
        debug.EnableDebug(DebugVisualizeSystem.DEBUG_DISP_HUMAN_INFO);
        // Only one of the two flags is on when the pair is switched, and afterwards the pair does
        // not read as on.
        debug.SwitchDebug(DebugVisualizeSystem.DEBUG_DISP_HUMAN_INFO | DebugVisualizeSystem.DEBUG_DISP_COLLISION_INFO);
        Assert.False(debug.CheckDebug(DebugVisualizeSystem.DEBUG_DISP_HUMAN_INFO | DebugVisualizeSystem.DEBUG_DISP_COLLISION_INFO));
    }

    [Fact]
    public void Side_menu_buttons_keep_their_right_column_off_the_edge_and_hide_together()
    {
        SetUp();
        var menus = world.GetSystem<MenuSystem>()!;
        // Menu numbers start at 1, hence the - 1 for the MENUS table.
        Entity Menu(int menu) => world.CreateEntity().AddButton(Key.STATE.BUTTON, menu, false, false, 100, null, 0, 0, null, 0, 0)
            .AddPosition(0, MenuSystem.MENUS[menu - 1].Y, 0);
        Entity[] shown = [Menu(MenuSystem.MENU_LIST), Menu(MenuSystem.MENU_MENU), Menu(MenuSystem.MENU_TROPHY)];
        shown.CopyTo(MenuSystem.menuList, 0);
        try
        {
            menus.OnScreenOrientate(0);
            // Only the list button belongs to the right column, placed 34 in from the edge of the
            // game's width; the other two go to 0.
            Assert.Equal([GameView.GetInstance().GetGameWidth() - 34, 0, 0], shown.Select(menu => (int)menu.position.x));
            Assert.Same(shown[1], menus.GetMenu(MenuSystem.MENU_MENU));
            MenuSystem.DrawMenuOff();
            Assert.All(shown, menu => Assert.True(menu.hasInvisible));
            MenuSystem.DrawMenuOn();
            Assert.All(shown, menu => Assert.False(menu.hasInvisible));
        }
        finally
        {
            // The list is static and would otherwise carry this world's entities into later tests.
            Array.Clear(MenuSystem.menuList);
        }
    }

    [Fact]
    public void A_walker_is_touched_strictly_inside_its_square_and_the_cursor_speaks_only_of_new_cells()
    {
        SetUp();
        var cursor = world.GetSystem<CursorRenderSystem>()!;
        Entity walker = world.CreateEntity().AddPosition(100, 0, 50).AddHuman(0, 0, 1, 0, 0, 0, 0, 0, null, 0, 0, 0);
        // The walker projects to x = 50 and is hit less than 20 to either side, so 31 and 69 count
        // while 30 and 70 do not.
        Assert.Equal([null, walker, walker, null], new[] { (30, 60), (31, 60), (69, 79), (70, 60) }.Select(point => cursor.GetHuman(point.Item1, point.Item2)));

        void MoveTo(int x, int y)
        {
            company.Root.save_.SetValue(AppData.SAVEI.CURSOR_X, x, false);
            company.Root.save_.SetValue(AppData.SAVEI.CURSOR_Y, y, false);
            cursor.Update(0);
        }

        // Moves the cursor to its starting cell before the handler is added, so this first move is
        // not recorded.
        MoveTo(0, 10);
        List<(Vector2D<int>, Vector2D<int>)> moves = [];
        world.AddEventHandler<Vector2D<int>, Vector2D<int>>(EventType.CursorCellChange, (from, to) => moves.Add((from, to)));
        MoveTo(0, 11);
        Assert.Empty(moves);
        // At x = 0 the projection makes both ground axes grow equally, which is why the cell goes
        // from (0, 0) to (3, 3). The repeated call stays in that cell and must add no second
        // event.
        MoveTo(0, 1000);
        MoveTo(0, 1000);
        var (from, to) = Assert.Single(moves);
        Assert.Equal(((0, 0), (3, 3)), ((from.x, from.y), (to.x, to.y)));
    }

    [Fact]
    public void A_stack_machine_starts_from_the_state_it_is_given()
    {
        List<string> log = [];
        new StackStateMachine<List<string>>(new Logged("a", new Logged("b", null))).Update(log);

        // There is no "enter a": the state given to the constructor is taken as already running.
        Assert.Equal(["exit a", "enter b"], log);
    }

    [Fact]
    public void A_state_that_answers_itself_is_left_and_entered_at_every_step_and_the_stack_only_peeks()
    {
        List<string> log = [];
        var self = new SelfNaming();
        var machine = new StackStateMachine<List<string>>(self);
        machine.Update(log);
        machine.Update(log);
        // The state given to the constructor is not on the stack, so popping before any push
        // fails.
        Assert.Throws<ArgumentOutOfRangeException>(machine.Pop);
        machine.Push(self);

        Assert.Equal(["exit", "enter", "exit", "enter"], log);
        // Pop returns the top without removing it, so a second call gives the same state. Push did
        // not enter the state either, as the log shows.
        Assert.Equal((self, self), (machine.Pop(), machine.Pop()));
    }

    [Fact]
    public void Removing_a_handler_takes_that_one_even_beside_another_of_the_same_object()
    {
        List<string> heard = [];
        Entities.EventHandler<int> first = e => heard.Add($"first {e}");
        Entities.EventHandler<int> second = e => heard.Add($"second {e}");
        // Both lambdas capture the same list and so share a target, and their hash codes are
        // equal. Removal that compared only hashes could take the wrong one.
        Assert.Equal(first.GetHashCode(), second.GetHashCode());
        world.AddEventHandler(EventType.TouchEvent, first);
        world.AddEventHandler(EventType.TouchEvent, second);

        world.RemoveEventHandler(EventType.TouchEvent, second);
        world.Send(EventType.TouchEvent, 1);

        Assert.Equal(["first 1"], heard);
    }

    [Fact]
    public void Handlers_run_in_order_once_per_registration_and_apart_by_arity()
    {
        List<string> heard = [];
        Entities.EventHandler<int> first = e => heard.Add($"first {e}");
        Entities.EventHandler<int> second = e => heard.Add($"second {e}");
        world.AddEventHandler(EventType.TouchEvent, first);
        world.AddEventHandler(EventType.TouchEvent, second);
        // Registered twice on purpose: one send calls it twice, and one removal leaves a single
        // registration.
        world.AddEventHandler(EventType.TouchEvent, second);
        world.AddEventHandler<int, int>(EventType.ButtonTouch, (a, b) => heard.Add($"pair {a} {b}"));

        world.Send(EventType.TouchEvent, 1);
        world.RemoveEventHandler(EventType.TouchEvent, first);
        world.RemoveEventHandler(EventType.TouchEvent, second);
        world.Send(EventType.TouchEvent, 2);
        // Not heard, because ButtonTouch has only a handler for two arguments.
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
        manager.AddSystems([kept, new Ticker(5), .. Systems.CreateSystems()]);

        // Kept plus the 20 systems from CreateSystems; the second Ticker is refused.
        Assert.Equal(21, manager.Count);
        Assert.Same(kept, manager.GetSystem<Ticker>());
        Assert.Equal((nameof(Ticker), "MapSystem"), (manager.GetSystemName(kept), manager.GetSystemName(manager.GetSystem(1)!)));
        // Until a system has been timed, its line ends in dashes, and each system has a line from
        // the start.
        Assert.All(manager.processTimeStrs, line => Assert.EndsWith(": ---", line, StringComparison.Ordinal));
        Assert.Equal(21, manager.processTimeStrs.Count);

        int announced = 0;
        manager.OnSystemEnabled += _ => announced++;
        manager.EnableSystem<Ticker>();
        Assert.Equal((1, 1), (announced, kept.enabledCalls));
    }

    [Fact]
    public void An_interval_system_counts_every_call_and_saves_its_count()
    {
        Assert.Equal([3, 6, 9], Due(new Ticker(3), 9));
        Assert.Equal([1, 2, 3], Due(new Ticker(0), 3));

        var off = new Ticker(2) { enabled = false };
        Assert.Empty(Due(off, 4));
        off.enabled = true;
        Assert.Equal([2], Due(off, 2));

        var stream = new ByteArrayOutputStream();
        off.Serialize(stream);
        // Six calls in all, four of them while disabled. The due call above would look the same
        // without counting those four, so this number is the real proof.
        Assert.Equal([0, 0, 0, 6], stream.ToByteArray());

        static int[] Due(Ticker ticker, int calls) => [.. Enumerable.Range(1, calls).Where(_ => ticker.NeedsUpdate(0))];
    }

    private sealed class Ticker(int every) : BaseIntervalSystem
    {
        /// <summary>
        /// Counts OnEnabled calls, so that a test can tell a real call from a mere event.
        /// </summary>
        public int enabledCalls;

        public override int interval => every;

        public override void OnEnabled() => enabledCalls++;

        public override void Update(int frameCount) { }
    }

    /// <summary>
    /// The world must be current before any system is made, so building it and registering it stay
    /// together.
    /// </summary>
    private static World NewWorld()
    {
        var fresh = new World(new MyEntityManager(ComponentType.Counts));
        BaseSystem.SetWorld(fresh);
        return fresh;
    }

    /// <summary>
    /// InitWorld takes no world as an argument, so AppData.world_ points at the test's world for
    /// the length of the call and then returns to the shared one.
    /// </summary>
    private void SetUp()
    {
        AppData.world_ = world;
        company.Root.InitWorld();
        AppData.world_ = World.world;
    }

    private void Step(int updates)
    {
        for (int i = 0; i < updates; i++)
        {
            // The frame number stays 0, so the lifetimes and flights seen in these tests come from
            // the number of updates alone.
            world.Update(frameCount: 0);
        }
    }

    private byte[] Save()
    {
        var stream = new ByteArrayOutputStream();
        world.Serialize(stream);
        return stream.ToByteArray();
    }

    private void Load(byte[] block) => world.Deserialize(new ByteArrayInputStream(block));

    /// <summary>
    /// The first row sets the width, so there must be at least one row and the others must be as
    /// long.
    /// </summary>
    private sealed class Maze(params string[] rows) : NodeGraph(rows[0].Length, rows.Length)
    {
        /// <summary>
        /// Only the node's own cell matters, not the direction: '.' is open and anything else is
        /// wall.
        /// </summary>
        public override bool CanConnectNode(Node node, int dir) => rows[node.yi_][node.xi_] == '.';

        /// <summary>
        /// Every cell costs the same, so routes of equal length tie and the order of search shows.
        /// </summary>
        public override void UpdateNodeCost(int xi, int yi, bool updateConnection) => GetNode(xi, yi).movementCost_ = 10;
    }

    private sealed class SelfNaming : IState<List<string>>
    {
        public void Enter(List<string> owner) => owner.Add("enter");

        public IState<List<string>> Update(List<string> owner) => this;

        public void Exit(List<string> owner) => owner.Add("exit");
    }

    private sealed class Logged(string name, Logged? next) : IState<List<string>>
    {
        public void Enter(List<string> owner) => owner.Add("enter " + name);

        public IState<List<string>>? Update(List<string> owner) => next;

        public void Exit(List<string> owner) => owner.Add("exit " + name);
    }
}
