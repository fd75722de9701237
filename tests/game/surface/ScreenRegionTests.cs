/*
 * Walks a player's path through the real screens, from the title and the save slots to the town,
 * the menu, the screens behind its rows and the quit dialog, and looks at the touch regions on
 * each. Look lets the game run a few steps, then AssertNoSharedPixel compares the regions of
 * GameDriver.Regions pair by pair. The small predicates below it decide which pairs must stay
 * apart. The order of the walk matters, since each screen is reached from the one before.
 */
using Glimmerfold.Playtest;
using MENU_ID = Glimmerfold.Screens.SubFormSystemMenu.MENU_ID;

namespace Glimmerfold.Tests;

/// <summary>The touch regions that real screens leave, as a player meets them.</summary>
public sealed class ScreenRegionTests
{
    [Fact]
    public void NeighbouringButtonsOfTheRealScreensNeverShareAPixel() => Isolation.Play(game =>
    {
        void Look(string where)
        {
            game.Step(4);
            AssertNoSharedPixel(where);
        }

        game.Boot().Step(60);
        Look("the title");
        game.Click(Key.ID._2);
        game.WaitFor<SubFormSaveDataSub>();
        Look("the save slots");
        game.Press(KeyCode.Escape);
        game.WaitFor<TitleForm>();

        game.StartNewGame();
        Look("the town");
        game.Open(new SubFormMenuSub());
        Look("the menu");
        // The quit row opens a dialog and no LayoutScreen, so it has its own steps after the loop;
        // the screenshot row is left out.
        foreach (var entry in SubFormSystemMenu.SYSTEM_MENU_STR.Keys.Where(entry => entry is not (MENU_ID.SCREEN_SHOT or MENU_ID.END_GAME)))
        {
            game.ChooseRow((int)entry);
            Look(game.WaitFor<LayoutScreen>().GetType().Name);
            game.Press(KeyCode.Escape);
            game.WaitFor<SubFormMenuSub>();
        }

        game.ChooseRow((int)MENU_ID.END_GAME);
        game.WaitFor<SubFormDialog>();
        Look("the quit dialog");
    });

    /// <summary>
    /// Regions that push each other aside must end up side by side, and so must two buttons that merely border each other.
    /// A region wholly inside another is a button on a tap area, which the priority of the later one settles.
    /// </summary>
    private static void AssertNoSharedPixel(string where)
    {
        // A region without width or height has no pixels to share. The check for an empty list
        // keeps a screen without regions from passing unexamined.
        var regions = GameDriver.Regions.Where(region => region.width > 0 && region.height > 0).ToList();
        Assert.NotEmpty(regions);
        for (int i = 0; i < regions.Count; i++)
        {
            for (int j = i + 1; j < regions.Count; j++)
            {
                var (a, b) = (regions[i], regions[j]);
                // One side's claim is enough, so both directions are asked; with unequal
                // priorities the pair is exempt.
                bool split = (PushesAside(a, b) || PushesAside(b, a)) && a.GetPriority() == b.GetPriority();
                // Two regions with the same value count as one button, and may overlap.
                bool neighbours = IsButton(a) && IsButton(b) && a.value != b.value && a.GetPriority() == b.GetPriority() && !Contains(a, b) && !Contains(b, a);
                if (split || neighbours)
                {
                    Assert.False(Overlap(a, b), $"On {where}, {Describe(a)} and {Describe(b)} share pixels.");
                }
            }
        }
    }

    private static bool IsButton(TouchComponent region) =>
        (Key.STATE)region.id is not (Key.STATE.CAMERA or Key.STATE.UNMARKER or Key.STATE.VSCROLLBAR or Key.STATE.VSCROLLBAR2 or Key.STATE.VSCROLLBAR3 or Key.STATE.VSCROLLBTN)
        && region.option?.Check(TouchOption.FLAG_THROUGH) != true;

    private static bool Contains(TouchComponent outer, TouchComponent inner) =>
        outer.x <= inner.x && outer.y <= inner.y && inner.x + inner.width <= outer.x + outer.width && inner.y + inner.height <= outer.y + outer.height;

    private static bool PushesAside(TouchComponent region, TouchComponent other) =>
        (region.id == other.id && Key.TOUCHPARAMS[(Key.STATE)region.id][GameView.TPARAM_COLLISION] == 1)
        || ((region.option?.collisionBits ?? 0) & (1 << other.id)) != 0;

    /// <summary>
    /// The comparisons are strict: a region at x 10 with width 20 and one starting at x 30 touch,
    /// but share nothing.
    /// </summary>
    private static bool Overlap(TouchComponent a, TouchComponent b) =>
        a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;

    private static string Describe(TouchComponent region) =>
        $"{(Key.STATE)region.id} {region.value:X} at ({region.x}, {region.y}, {region.width} x {region.height})";
}
