namespace Glimmerfold.Playtest;

// What stands on the bars beside the game area, and buttons that a click at their face does not press.
public static partial class Detectors
{
    /// <summary>
    /// The soft keys, plates and touch regions that the game's own clip does not hold, outside the game area: on the bars, where the
    /// live window shows nothing and a click there presses what the player cannot see. A catch-all tap, which takes any touch, is no button.
    /// </summary>
    public static IEnumerable<Finding> OnBars(Scene scene)
    {
        foreach (var item in scene.Items.Where(item => item.IsChrome && item.Kind != ItemKind.Touch && !item.MayLeaveWindow && Visible(item) && !Inside(Inked(item), scene.Window)))
        {
            yield return Found(FitKinds.OnBars, scene, item, $"{Describe(item)} outside the game area");
        }

        var catchAll = scene.Window.Width * scene.Window.Height / 2;
        foreach (var region in scene.Regions.Where(region => region.Area.Width * region.Area.Height < catchAll && region.Area.Width > 0 && region.Area.Height > 0
            && !Inside(region.Area, scene.Window)).DistinctBy(region => region.Key))
        {
            yield return new Finding(FitKinds.OnBars, scene.Screen, NameOf(scene, region.Key), region.Area, $"a touch region reaching outside the game area");
        }
    }

    /// <summary>
    /// A button drawn with a touch region that a click at its face's middle, or at the middle of a picture that it holds on its face,
    /// does not press: the region stands elsewhere, or another one takes the touch first. Judged on the regions as the surfaces hold them for the next touch, not as the button meant them.
    /// </summary>
    public static IEnumerable<Finding> DeadButtons(Scene scene)
    {
        // The developers' screens are tools, and what the lot registers of itself scrolls under the town's controls, out by a drag.
        // While a press is held no click can begin: the regions are the held touch's, as the lot's grown past the window under a drag,
        // and the frames after its release are judged with the regions that the next click meets.
        if (scene.IsForDevelopers || scene.Regions.Any(region => region.IsHeld))
        {
            yield break;
        }

        var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && Visible(item)).ToLookup(item => item.Owner, StringComparer.Ordinal);
        // A picture that is a button of its own answers for itself.
        var buttons = scene.Items.Where(item => item.Kind == ItemKind.Touch).Select(item => item.Owner).ToHashSet(StringComparer.Ordinal);
        var held = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Parent is not null && !buttons.Contains(item.Owner) && Visible(item))
            .ToLookup(item => item.Parent!, StringComparer.Ordinal);
        // A shield, as a notice's strip, keeps a touch off the lot and answers none: a player could miss only a notice meant to act that keeps its touch.
        foreach (var button in scene.Items.Where(item => item.Kind == ItemKind.Touch && item.Region is not null && !item.IsShield && Visible(item) && (item.Screen is not null || item.IsChrome))
            .DistinctBy(item => item.Region))
        {
            var key = button.Region!.Value;
            if (!scene.Regions.Any(region => region.Key == key))
            {
                // Drawn by a screen that takes no touches now, as one under a dialog: nothing was registered.
                continue;
            }

            // The face is what the button's own pictures show of its touch area, which may reach well past them.
            var area = Within(VisiblePart(button), scene.Window);

            // A button on its way in that shows no more than a pixel of art inside the window's edge has no face to click yet.
            if (area.Width <= Touch(scene.UnitPixels) || area.Height <= Touch(scene.UnitPixels))
            {
                continue;
            }

            var face = pictures[button.Owner].Select(picture => Within(Inked(picture), area)).Where(part => part.Width > 0 && part.Height > 0)
                .DefaultIfEmpty(area).MaxBy(part => part.Width * part.Height);
            // The pictures that it holds inside its face, as a loupe on a bar, ask for a click of their own.
            var icons = held[button.Owner].Select(picture => Within(Inked(picture), area)).Where(part => part.Width > 0 && part.Height > 0 && Inside(part, face));
            foreach (var (target, what) in icons.Select(icon => (icon, "a picture on its face")).Prepend((face, "its face")))
            {
                if (ClickAt(scene, key, target) is (false, var taker))
                {
                    yield return Found(FitKinds.DeadButton, scene, button, taker is not { } other
                        ? $"its touch region does not cover {what}"
                        : $"a click at {what} presses {NameOf(scene, other)}");
                    break;
                }
            }
        }
    }

    /// <summary>Whether a click at the middle of a part reaches the button's region, and otherwise what region takes it first, if any.</summary>
    private static (bool Reached, RegionKey? Taker) ClickAt(Scene scene, RegionKey key, DrawnArea part)
    {
        var (x, y) = ((part.Left + part.Right) / 2, (part.Top + part.Bottom) / 2);
        // A touch under way holds its regions, as a list's drag its halves of the window, only until the button goes up: a click,
        // which begins after, never reaches them.
        var takers = scene.Regions.Where(region => !region.IsHeld && region.Area.Left <= x && x < region.Area.Right && region.Area.Top <= y && y < region.Area.Bottom).ToList();
        var stopper = takers.FindIndex(region => !region.PassesOn);
        var reached = stopper < 0 ? takers : takers[..(stopper + 1)];
        // A list's region under its rows is pressed wherever no row lies; a row inside it takes the touch as its own.
        return reached.Any(region => region.Key == key) || (stopper >= 0 && Inside(takers[stopper].Area, part))
            ? (true, null)
            : (false, stopper < 0 ? null : takers[stopper].Key);
    }

    private static string NameOf(Scene scene, RegionKey key) =>
        scene.Items.FirstOrDefault(item => item.Region == key)?.Element ?? $"{key.Surface}:{key.Id}:{key.Value}";
}
