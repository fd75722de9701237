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
    /// A button drawn with a touch region that the click at its face's middle does not press: the region stands elsewhere, or another
    /// one takes the touch first. Judged on the regions as the surfaces hold them for the next touch, not as the button meant them.
    /// </summary>
    public static IEnumerable<Finding> DeadButtons(Scene scene)
    {
        // The developers' screens are tools, and what the lot registers of itself scrolls under the town's controls, out by a drag.
        if (scene.IsForDevelopers)
        {
            yield break;
        }

        var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && Visible(item)).ToLookup(item => item.Owner, StringComparer.Ordinal);
        foreach (var button in scene.Items.Where(item => item.Kind == ItemKind.Touch && item.Region is not null && Visible(item) && (item.Screen is not null || item.IsChrome))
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
            var face = pictures[button.Owner].Select(picture => Within(Inked(picture), area)).Where(part => part.Width > 0 && part.Height > 0)
                .DefaultIfEmpty(area).MaxBy(part => part.Width * part.Height);
            var (x, y) = ((face.Left + face.Right) / 2, (face.Top + face.Bottom) / 2);
            var takers = scene.Regions.Where(region => region.Area.Left <= x && x < region.Area.Right && region.Area.Top <= y && y < region.Area.Bottom).ToList();
            var stopper = takers.FindIndex(region => !region.PassesOn);
            var reached = stopper < 0 ? takers : takers[..(stopper + 1)];
            // A list's region under its rows is pressed wherever no row lies; a row inside it takes the touch as its own.
            if (reached.Any(region => region.Key == key) || (stopper >= 0 && Inside(takers[stopper].Area, face)))
            {
                continue;
            }

            yield return Found(FitKinds.DeadButton, scene, button, stopper < 0
                ? "its touch region does not cover its face"
                : $"a click at its face presses {NameOf(scene, takers[stopper].Key)}");
        }
    }

    private static string NameOf(Scene scene, RegionKey key) =>
        scene.Items.FirstOrDefault(item => item.Region == key)?.Element ?? $"{key.Surface}:{key.Id}:{key.Value}";
}
