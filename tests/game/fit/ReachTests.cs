using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// Every button a player sees answers a click at its face, and every list that takes two touches selects under a resting pointer,
/// wherever the player has taken the window on the way: dialogs and talks resized under them, menus opened after a resize,
/// fullscreen and back, lists scrolled, and buttons caught while their screen opens.
/// </summary>
public sealed class ReachTests
{
    /// <summary>The frames that the menu's opening takes to bring its buttons in.</summary>
    private const int OpeningFrames = 12;

    private const int FullWidth = 1920;
    private const int FullHeight = 1080;

    public static TheoryData<int, int> Shapes => new() { { 700, 700 }, { 900, 900 }, { 720, 1280 }, { 853, 480 }, { 1000, 900 } };

    /// <summary>The menu opened on the lot after the window was dragged to a shape, judged at each frame of its opening and once at rest.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_menu_opened_after_a_resize_answers_from_its_first_frame(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Host.Screen.Resize(width, height);
        game.Step(10);
        game.Open(new SubFormMenuSub(), frames: 0);
        var found = new List<Finding>();
        for (var frame = 0; frame < OpeningFrames; frame++)
        {
            found.AddRange(Detectors.DeadButtons(Reach.Record(game, $"opening {frame}")));
        }

        found.AddRange(Reach.Look(game, "menu"));
        Assert.Empty(found.Select(Describe));
    });

    /// <summary>The window taken to fullscreen and back, with the menu up and with the lot, then each of the menu's screens with lists.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fullscreen_and_back_leaves_every_button_answering(bool withTheMenuUp) => Isolation.Play(game =>
    {
        game.StartNewGame();
        if (withTheMenuUp)
        {
            game.Open(new SubFormMenuSub());
        }

        game.Host.Screen.Resize(FullWidth, FullHeight);
        game.Step(5);
        var found = Reach.Look(game, "fullscreen");
        game.Host.Screen.Resize(1280, 720);
        game.Step(5);
        if (!withTheMenuUp)
        {
            game.Open(new SubFormMenuSub());
        }

        found.AddRange(Reach.Look(game, "back"));
        game.Open(new SubFormSaveDataSub());
        found.AddRange(Reach.Look(game, "slots"));
        Assert.Empty(found.Select(Describe));
    });

    /// <summary>The question before a slot is deleted, resized under it: its buttons answer, and the slots under it keep their regions clear of it.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_dialog_resized_under_it_answers_and_so_does_the_list_below(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData.GetInstance().SaveGame();
        var slots = game.Open(new SubFormSaveDataSub());
        var list = slots.Elements.OfType<ListElement>().Single().Box;
        game.ClickAt(list.X + 50, list.Y + 30);
        game.Click(Key.ID._0);
        var dialog = Assert.IsAssignableFrom<SubFormDialog>(GameDriver.Top);
        game.Host.Screen.Resize(width, height);
        game.Step(5);
        var found = Reach.Look(game, "dialog");
        Assert.Same(dialog, GameDriver.Top);
        found.AddRange(Reach.Look(game, "slots under the dialog").Where(finding => finding.Kind != Reach.Unhovered));
        Assert.Empty(found.Select(Describe));
    });

    /// <summary>A talk box resized while it types: its page still turns by a click in the game area, and the lot under it answers after.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_talk_resized_under_it_turns_its_page_by_a_click(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var talk = game.Open(new SubFormTalkSub("Cut!\tAnd again.", 0, 1, "Someone"), frames: 12);
        game.Host.Screen.Resize(width, height);
        game.Step(5);
        var found = Reach.Look(game, "talk");
        for (var clicks = 0; clicks < 6 && !talk.IsFinished; clicks++)
        {
            game.ClickAt(SubFormEx.GetGameWidth() / 2, SubFormEx.GetGameHeight() / 2);
        }

        Assert.True(talk.IsFinished);
        game.Step(10);
        found.AddRange(Reach.Look(game, "lot after the talk"));
        Assert.Empty(found.Select(Describe));
    });

    /// <summary>A list scrolled to its end and the window then resized: the cells now shown answer the pointer.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_scrolled_list_answers_after_a_resize(int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var menu = game.Open(new SubFormMenuSub());
        var scroller = menu.Elements.OfType<ListElement>().First(list => list.IsShown).Scroller;
        scroller.SetScroll(Math.Max(scroller.Lines - scroller.ShownLines, 0));
        game.Step(5);
        game.Host.Screen.Resize(width, height);
        game.Step(5);
        Assert.Empty(Reach.Look(game, "scrolled").Select(Describe));
    });

    /// <summary>The probe of resting pointers catches a two-step list that hears no pointer, and passes the same list that does, in any shape.</summary>
    [Theory]
    [InlineData(false, 1280, 720, 0)]
    [InlineData(true, 1280, 720, 1)]
    [InlineData(false, 700, 700, 0)]
    [InlineData(true, 720, 1280, 1)]
    public void The_resting_pointer_probe_finds_a_list_deaf_to_it(bool deaf, int width, int height, int expected) => Isolation.Play(game =>
    {
        game.Boot();
        game.Host.Screen.Resize(width, height);
        game.Step(2);
        game.Open(deaf ? new DeafList() : new TwoStepList());
        Assert.Equal(expected, Reach.Hovers(game, "probe").Count(finding => finding.Kind == Reach.Unhovered));
    });

    /// <summary>
    /// A screen whose button was just clicked closes a few frames on, while the probe rests on its cells: what its list then
    /// selects is no verdict, and the monkey waits for the click's answer before it judges.
    /// </summary>
    [Fact]
    public void A_screen_closing_on_a_click_under_the_probe_is_no_finding() => Isolation.Play(game =>
    {
        game.Boot();
        game.Open(new TwoStepList());
        var closing = game.Open(new ClosingList());
        var (x, y) = game.PointOf(250, 20);
        game.Host.Click(x, y);
        Assert.True(Reach.IsAnsweringClick);
        Assert.Empty(Reach.Hovers(game, "closing").Select(Describe));
        Assert.True(closing.IsFinished);
        Assert.False(Reach.IsAnsweringClick);
    });

    private static string Describe(Finding finding) => $"{finding.Screen}: {finding.Kind} {finding.Element} {finding.Detail}";

    private class TwoStepList : LayoutScreen
    {
        protected override Layout Build() => new(List(10, 10, cell: (120, 30), rows: 4, () => 6));
    }

    /// <summary>A two-step list beside a button that closes the screen once its click has been shown.</summary>
    private sealed class ClosingList : LayoutScreen
    {
        public override bool OnTouch(Key.ID keyId) => keyId == Key.ID._1;

        protected override Layout Build() => new(
            List(10, 10, cell: (120, 30), rows: 4, () => 6),
            Picture(RESCOM_IMG.BUTTON, 210, 10, 80, 20).OnKey(Key.ID._1));
    }

    private sealed class DeafList : TwoStepList
    {
        public override bool OnHover(int x, int y) => false;
    }
}
