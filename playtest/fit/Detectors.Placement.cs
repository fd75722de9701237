namespace Glimmerfold.Playtest;

// What lies partly outside the window or under what stays on top of it.
public static partial class Detectors
{
    /// <summary>
    /// Whether the touch under way holds a region: its own, or for a list's drag one of the list's cells, where a press that goes on to
    /// drag began. A player could miss a drag's region left under a key by a press held on another list's cell.
    /// </summary>
    private static bool IsHeld(Scene scene, RegionKey? key) => key is { } region && scene.Regions.Any(held => held.IsHeld && (held.Key == region
        || (region.Value == ListDrag && held.Key.Surface == region.Surface && held.Key.Id == region.Id && (held.Key.Value & ~0xFFFF) == Key.VALUE_KEY_SCROLL_LIST)));

    private static readonly int ListDrag = Key.ID.SCROLL_LIST_DRAG.TouchValue();

    /// <summary>What is meant to be seen but lies partly outside the window, or under the plates and keys that stay on top.</summary>
    public static IEnumerable<Finding> Placement(Scene scene)
    {
        // A band beside a view that does not fill its window covers nothing in the view, though a clear margin may reach onto it.
        var chrome = scene.Items.Where(item => item.IsChrome && item.Kind == ItemKind.Picture && Overlap(item.Area, scene.Window)).ToList();
        var straddling = StraddlingScreens(scene);
        foreach (var item in scene.Items.Where(item => !item.IsChrome && !item.IsWorld && !item.MayLeaveWindow && !item.IsSliding && Visible(item)
            && !ScrollsIntoView(scene, item, straddling)))
        {
            // A picture's clear margin may hang past the edge: only its ink is seen.
            if (!Inside(Inked(item), scene.Window))
            {
                yield return Found(FitKinds.OutsideWindow, scene, item, Describe(item));
            }

            if (IsBalloonFrame(item) && TouchesSide(scene, Inked(item)))
            {
                yield return Found(FitKinds.OutsideWindow, scene, item, $"{Describe(item)} touches the window's side");
            }

            // The regions of a touch under way are offered its every report first, whatever is drawn over them, until the button goes up.
            if ((item.Kind != ItemKind.Picture || item.IsFigure) && !(item.Kind == ItemKind.Touch && IsHeld(scene, item.Region)))
            {
                // A plate and a picture cover each other where they have ink: their clear margins may meet by a pixel at a scale of some pixels and a share.
                var seen = item.Kind == ItemKind.Picture ? Inked(item) : item.Area;
                foreach (var cover in chrome.Where(plate => plate.Order > item.Order && Overlap(Inked(plate), seen)))
                {
                    yield return Found(FitKinds.UnderChrome, scene, item, $"{Describe(item)} under {cover.Element}");
                }
            }
        }

        foreach (var button in SideButtonsCovered(scene))
        {
            yield return button;
        }

        foreach (var cutaway in CutawaysCovered(scene))
        {
            yield return cutaway;
        }

        foreach (var mark in RowMarksCovered(scene))
        {
            yield return mark;
        }

        foreach (var note in NotesAgainstLotPlates(scene))
        {
            yield return note;
        }
    }

    /// <summary>
    /// The note of saving laid on one of the lot's plates, as a building's bubble of points, a balloon or a slot's name board, or set
    /// against one with less than a unit of air between: the lot's plates keep clear of the note while it stays, and one pushed flush
    /// against it reads as stuck to it. The notices' strips are left to their own wait for the lot's words, so a strip set flush
    /// against a plate, its words clear, goes unseen here.
    /// </summary>
    private static IEnumerable<Finding> NotesAgainstLotPlates(Scene scene)
    {
        var air = Touch(scene.UnitPixels);
        foreach (var note in scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsOverlay && !item.IsSliding && Visible(item)
            && item.Element.StartsWith(nameof(SavingSub), StringComparison.Ordinal)))
        {
            var ink = Inked(note);
            foreach (var plate in scene.LotPlates.Where(plate => ink.Left < plate.Right + air && plate.Left < ink.Right + air && ink.Top < plate.Bottom + air && plate.Top < ink.Bottom + air))
            {
                yield return Found(FitKinds.PictureOver, scene, note, FormattableString.Invariant($"{Describe(note)} against the lot's plate at ({plate.Left:0},{plate.Top:0})-({plate.Right:0},{plate.Bottom:0})"));
            }
        }
    }

    /// <summary>
    /// A button or mark of the rows under the lot's slots, as the caution mark that bobs over a studio's director's button, with one of
    /// the town's panels drawn across it, as a passer-by's talk raised above the row: the panel is the town's, outside the row's screen,
    /// so the check of pictures over a screen's own elements does not see it, yet the mark stands cut on the panel's frame.
    /// </summary>
    private static IEnumerable<Finding> RowMarksCovered(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var panels = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsOverlay && item.IsPlate && !item.ZoomsWithLot && !item.IsWorld && !item.IsSliding
            && !item.IsPointer && item.Screen is not null && Visible(item)).ToList();
        foreach (var mark in scene.Items.Where(item => item.Kind == ItemKind.Picture && item.ZoomsWithLot && item.IsFigure && Visible(item)
            && item.Screen is { } screen && RowScreens.Any(row => screen.StartsWith(row + "@", StringComparison.Ordinal))))
        {
            foreach (var over in panels.Where(panel => panel.Order > mark.Order && panel.Screen != mark.Screen && InkOf(panel).Any(ink => InksMeet(ink, Inked(mark), touch))))
            {
                yield return Found(FitKinds.PictureOver, scene, mark, $"{Describe(mark)} under {over.Element}");
            }
        }
    }

    private static readonly string[] RowScreens = [nameof(SubFormStudioIconSub), nameof(SubFormMainBuildingIconSub)];

    /// <summary>
    /// A building's cutaway on the lot crossed by a notice's strip or the note of saving resting over one of its rooms: each is drawn by the town, outside
    /// the building's screen, so the check of pictures over a screen's own elements does not see it, yet it hides the people at work.
    /// Over the roof, a dome, a flag, a wheel's rim or the sky above the rooms it lies on scenery, which the notices' stack at the top may cross;
    /// a strip that slides in, or stops for a few steps where it came in on its way up, rests nowhere.
    /// </summary>
    private static IEnumerable<Finding> CutawaysCovered(Scene scene)
    {
        var notices = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsOverlay && !item.IsSliding && !item.IsPausing && !item.IsPointer && !item.ZoomsWithLot
            && (item.Element.StartsWith("InfoBar", StringComparison.Ordinal) || item.Element.StartsWith(nameof(SavingSub), StringComparison.Ordinal)) && Visible(item)).ToList();
        foreach (var cutaway in scene.Items.Where(item => item.Kind == ItemKind.Picture && item.ZoomsWithLot && item.IsPlate && item.Rooms.Count > 0 && Visible(item)
            && item.Screen?.StartsWith("Building", StringComparison.Ordinal) == true && item.Element.StartsWith("Building", StringComparison.Ordinal)))
        {
            foreach (var over in notices.Where(notice => notice.Order > cutaway.Order && cutaway.Rooms.Any(room => Overlap(Inked(notice), room))))
            {
                yield return Found(FitKinds.PictureOver, scene, cutaway, $"{Describe(cutaway)} under {over.Element}");
            }
        }
    }

    /// <summary>A speech balloon's frame, on the lot or on a screen: one set flush with the window's side reads as cut there.</summary>
    private static bool IsBalloonFrame(Item item) => item.Kind == ItemKind.Picture && (item.Element == Balloon || IsLaidOutBalloon(item));

    private static bool TouchesSide(Scene scene, DrawnArea ink) =>
        ink.Left - scene.Window.Left < Touch(scene.UnitPixels) || scene.Window.Right - ink.Right < Touch(scene.UnitPixels);

    /// <summary>
    /// A menu button crossed by a picture of another of the town's controls drawn after it, as a notice's strip: not even one on its
    /// way in may pass over the column, which the notices stand clear of, for its words would lie over the button's.
    /// </summary>
    private static IEnumerable<Finding> SideButtonsCovered(Scene scene)
    {
        var covers = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsOverlay && item.Screen is not null && !item.IsSideButton
            && !item.IsPointer && !item.IsWorld && !item.ZoomsWithLot && Visible(item)).ToList();
        foreach (var button in scene.Items.Where(item => item.IsSideButton && item.Kind == ItemKind.Picture && Visible(item)))
        {
            foreach (var over in covers.Where(cover => cover.Order > button.Order && cover.Screen != button.Screen && Overlap(Inked(cover), VisiblePart(button))))
            {
                yield return Found(FitKinds.UnderChrome, scene, button, $"{Describe(button)} under {over.Element}");
            }
        }
    }

    /// <summary>
    /// A screen drawn on the lot's picture, as a building's icons or a studio's panel, scrolls with the lot: cut at a side past which
    /// the lot goes on, a scroll brings it whole into view. Not where the lot ends, at a side or at its top once the view has risen all it may, nor once the screen reaches past both sides at once;
    /// nor for its words, which cut at the side read as others, as a stray letter of a button's name: they are in view whole or not at all.
    /// </summary>
    private static bool ScrollsIntoView(Scene scene, Item item, IReadOnlySet<string> straddling) =>
        item.ZoomsWithLot && (item.Kind != ItemKind.Text || !Overlap(Inked(item), scene.Window)) && item.Screen is { } screen && !straddling.Contains(screen)
        && !(scene.LotEnds.Left && Inked(item).Left < scene.Window.Left - Slack) && !(scene.LotEnds.Right && Inked(item).Right > scene.Window.Right + Slack)
        && !(scene.IsLotAtItsTop && Inked(item).Top < scene.Window.Top - Slack);

    /// <summary>The screens on the lot's picture that reach past the window's left and right sides both.</summary>
    private static HashSet<string> StraddlingScreens(Scene scene)
    {
        var onLot = scene.Items.Where(item => item.ZoomsWithLot && item.Screen is not null && Visible(item)).ToList();
        var pastLeft = onLot.Where(item => Inked(item).Left < scene.Window.Left - Slack).Select(item => item.Screen!);
        var pastRight = onLot.Where(item => Inked(item).Right > scene.Window.Right + Slack).Select(item => item.Screen!);
        return [.. pastLeft.Intersect(pastRight, StringComparer.Ordinal)];
    }

    /// <summary>Labels of the lot that the window cuts at a side where the lot ends, or at its top once the view has risen all it may, and which no scroll brings into view.</summary>
    public static IEnumerable<Finding> LotEdges(Scene scene) =>
        Shown(scene, ItemKind.Text).Where(text => text.IsWorld && ((scene.LotEnds.Left && text.Area.Left < scene.Window.Left - Slack) || (scene.LotEnds.Right && text.Area.Right > scene.Window.Right + Slack)
                || (scene.IsLotAtItsTop && text.Area.Top < scene.Window.Top - Slack && text.Area.Right > scene.Window.Left && text.Area.Left < scene.Window.Right)))
            .Select(text => Found(FitKinds.OutsideWindow, scene, text, $"{Describe(text)} at the lot's end"));

    /// <summary>
    /// A plate of the lot, as a slot's name board, that the window's top cuts so that less than half of it shows: its words lie
    /// above, and the strip of frame that is left reads as nothing, whether or not the view could still rise to it. One wholly
    /// beside the window shows no strip: the lot notes the plates of buildings far along it too.
    /// </summary>
    public static IEnumerable<Finding> LotPlateStrips(Scene scene) =>
        scene.LotPlates.Where(plate => plate.Top < scene.Window.Top - Slack && plate.Bottom > scene.Window.Top + Slack && plate.Bottom - scene.Window.Top < plate.Height / 2
                && plate.Right > scene.Window.Left + Slack && plate.Left < scene.Window.Right - Slack)
            .Select(plate => Found(FitKinds.OutsideWindow, scene, new Item(ItemKind.Picture, "SelectForm", "SelectForm.Plate", plate), "a strip of the lot's plate, its words above the window"));
}
