namespace Glimmerfold.Playtest;

// Balloons and plates laid over words, and words cut under the screens above them.
public static partial class Detectors
{
    /// <summary>
    /// A balloon that a screen pops up speaks beside what it is about, not over the words of another element: laid across a line, as a
    /// warning risen from its strip over the hint above it, it hides the words it covers. The balloons of the lot's people speak over
    /// the lot, and are judged as the lot's; words that another plate already hid whole, as the screen's under the card the balloon is
    /// on, are not seen under it.
    /// </summary>
    public static IEnumerable<Finding> BalloonsOverWords(Scene scene)
    {
        var texts = Shown(scene, ItemKind.Text).ToList();
        var touch = Touch(scene.UnitPixels);
        var reported = new HashSet<(string, string)>();

        // Judged by the balloon's line, which its frame holds closely: the picture's rectangle also spans the room of its tail.
        foreach (var said in texts.Where(item => IsLaidOutBalloon(item) && !item.ZoomsWithLot && !item.IsWorld && !item.IsSliding))
        {
            foreach (var words in texts.Where(item => item.Order < said.Order && item.Owner != said.Owner && item.Element != Balloon && !IsLaidOutBalloon(item)
                && !item.IsChrome && !item.IsWorld && !item.ZoomsWithLot && !said.Backgrounds.Contains(item.Owner) && Overlaps(said.Area, item.Ink ?? item.Area, touch) && !IsBuriedBetween(scene, item, said)))
            {
                if (reported.Add((said.Owner, words.Owner)))
                {
                    yield return Found(FitKinds.Covered, scene, said, $"balloon \"{Short(said.Text)}\" over {words.Element} \"{Short(words.Text)}\"");
                }
            }
        }

        static bool Overlaps(DrawnArea a, DrawnArea b, float by) =>
            Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left) > by && Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top) > by;
    }

    /// <summary>
    /// A filled plate or tag of a screen, as a box or a panel's picture, laid over the words or digits of another element of the same
    /// screen hides the letters it covers, as a gain's dark tag over the name of the value beside it. Words on their own plate, a plate
    /// that holds the words whole (a pop-up or a highlight drawn over them) or is laid on one that does, a piece of the same row (judged
    /// as the row's), faces, icons and a sprite's flying pieces (judged as overprints), what slides on its way and what a veil between
    /// them already hid are no faults.
    /// </summary>
    public static IEnumerable<Finding> PlatesOverWords(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        var plates = shown.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && item.IsPlate && !item.IsFigure && !item.IsChrome && !item.IsWorld && !item.ZoomsWithLot
            && !item.IsSliding && !item.IsPointer && !item.IsFlash && !item.IsOverHead && !IsBackdrop(scene, item)).ToList();
        var reported = new HashSet<(string, string)>();
        foreach (var plate in plates)
        {
            foreach (var words in shown.Where(item => item.Kind == ItemKind.Text && item.Screen == plate.Screen && item.Order < plate.Order && !item.IsChrome && !item.IsWorld && !item.IsSliding))
            {
                if (words.Owner == plate.Owner || words.Backgrounds.Contains(plate.Owner) || plate.Backgrounds.Contains(words.Owner)
                    || (plate.InRow is not null && plate.InRow == words.InRow) || Holds(VisiblePart(plate), Inked(words)) || !Hides(plate, words, touch)
                    || shown.Any(item => item.Order > words.Order && item.Order < plate.Order && (item.IsOpaque && IsBackdrop(scene, item) || (item.IsPlate && !item.IsFigure && Holds(VisiblePart(item), Inked(words))))))
                {
                    continue;
                }

                if (reported.Add((plate.Owner, words.Owner)))
                {
                    yield return Found(FitKinds.Covered, scene, plate, $"{Describe(plate)} over the letters of {words.Element} \"{Short(words.Text)}\"");
                }
            }
        }
    }

    /// <summary>
    /// A screen that stands over the town's controls hides what it covers, as a pushed screen does: laid over a part of a notice's or a
    /// panel's line it leaves the rest of the line showing cut, as the chart over the end of a guide's words. The lot, with the words
    /// drawn on its picture, scrolls under every screen.
    /// </summary>
    public static IEnumerable<Finding> CutUnderScreens(Scene scene)
    {
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        var covers = shown.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && !StaysUp(item) && !item.IsChrome && !item.IsWorld && !item.IsSliding && !IsBackdrop(scene, item)).ToList();
        var reported = new HashSet<(string, string)>();
        foreach (var words in shown.Where(item => item.Kind == ItemKind.Text && item.IsOverlay && item.Screen is not null && !item.IsChrome && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding))
        {
            // A module of a pushed screen is judged under its own screen's pictures, as a stage's marks landing on its panel's names.
            foreach (var cut in covers.Where(cover => cover.Order > words.Order && cover.Screen != words.Screen && (words.HostScreen is null || cover.Screen == words.HostScreen) && Hides(cover, words, Touch(scene.UnitPixels))
                && !Inside(words.Ink ?? words.Area, VisiblePart(cover)) && !shown.Any(item => item.Order > words.Order && item.Order < cover.Order && item.IsOpaque && IsBackdrop(scene, item))).Where(cut => reported.Add((cut.Screen!, words.Owner))))
            {
                if (IsHiddenByScreensOver(covers, words))
                {
                    break;
                }

                yield return Found(FitKinds.Covered, scene, words, $"\"{Short(words.Text)}\" cut by {cut.Element}");
            }
        }
    }

    /// <summary>
    /// One of the town's controls, which stays up and is read beside the screens pushed over the town; a module of one of those screens,
    /// as a planning window's budget strip, waits under what is pushed over it with the rest of its screen.
    /// </summary>
    private static bool StaysUp(Item item) => item.IsOverlay && item.HostScreen is null;

    /// <summary>
    /// Whether solid plates of the screens drawn over a line hide every part of its letters between them, as a list's rows and their
    /// grade marks over the budget strip of the screen beneath: the player sees none of it, so nothing of it shows cut. A player could
    /// miss words that show through a gap narrower than a step of the sampling between two such plates.
    /// </summary>
    private static bool IsHiddenByScreensOver(List<Item> covers, Item words)
    {
        var ink = words.Ink ?? words.Area;
        var solid = covers.Where(cover => cover.Order > words.Order && cover.Screen != words.Screen && (cover.IsPlate || cover.IsOpaque) && !cover.IsSeeThrough)
            .SelectMany(InkPieces).Where(piece => Shared(piece, ink) > 0).ToList();
        const int Steps = 8;
        for (var column = 0; column <= Steps; column++)
        {
            for (var row = 0; row <= Steps; row++)
            {
                var (x, y) = (ink.Left + ((ink.Right - ink.Left) * column / Steps), ink.Top + ((ink.Bottom - ink.Top) * row / Steps));
                if (!solid.Any(piece => x >= piece.Left - Slack && x <= piece.Right + Slack && y >= piece.Top - Slack && y <= piece.Bottom + Slack))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
