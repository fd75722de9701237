namespace Glimmerfold.Playtest;

// Elements that cover one another: shared touches, covers at rest and across frames, plates set askew.
public static partial class Detectors
{
    /// <summary>
    /// Two buttons whose touch regions share a pixel, so that a touch there reaches both, or reaches the one whose face the
    /// player did not touch.
    /// </summary>
    public static IEnumerable<Finding> SharedTouch(Scene scene)
    {
        var touches = scene.Items.Where(item => item.Kind == ItemKind.Touch && !item.IsWorld).ToList();
        var reported = new HashSet<(string, string)>();
        for (var i = 0; i < touches.Count; i++)
        {
            foreach (var other in touches.Skip(i + 1))
            {
                var (a, b) = (touches[i], other);
                // A list's region holds the regions of its rows, which take the touch first.
                if (a.Owner == b.Owner || a.Backgrounds.Contains(b.Owner) || b.Backgrounds.Contains(a.Owner) || Shared(a.Area, b.Area) < 1
                    || Holds(a.Area, b.Area) || Holds(b.Area, a.Area) || Keeps(scene, a, b) || Keeps(scene, b, a))
                {
                    continue;
                }

                if (reported.Add((a.Owner, b.Owner)))
                {
                    yield return Found(FitKinds.SharedTouch, scene, a, $"{Describe(a)} shares pixels with {b.Element} {Describe(b)}");
                }
            }
        }
    }

    /// <summary>
    /// Whether every touch in what two regions share goes to the first and to it alone, and none of it falls on what the
    /// other shows: the touch is offered by priority and, among equals, to the one registered last, and a region that does
    /// not pass it on keeps it. So a window's close button keeps its corner of the list below, and a list keeps its rows
    /// from the wide reach of the page arrows above it; but the reach of one button over the face of another takes
    /// touches that the player meant for the other.
    /// </summary>
    private static bool Keeps(Scene scene, Item upper, Item lower) =>
        !upper.PassesOn && (upper.Priority > lower.Priority || (upper.Priority == lower.Priority && upper.Order > lower.Order))
        && Within(VisiblePart(upper), VisiblePart(lower)) is var taken
        && !scene.Items.Any(face => face.Kind != ItemKind.Touch && (face.Owner == lower.Owner || face.Backgrounds.Contains(lower.Owner)) && Visible(face)
            && Overlap(Inked(face), taken));

    /// <summary>
    /// A picture drawn over what another screen gives the player to read: the words and icons of the status plates and the soft keys,
    /// which stay on top of every screen, or the words, digits, faces and icons of one of the screens that the town shows side by side,
    /// such as its buttons, panels and notices. A screen pushed over another may hide it, as it waits under it; the lot scrolls under
    /// them all; and within one screen the layout puts what it draws later over what it drew before on purpose, as a pop-up over its
    /// list. Nothing shows through a picture that fills the window. The lot's words and digits are read as a screen's are. What slides
    /// on its way, as a notice into its stack, passes over what lies below and is judged where it rests. A window's frame laid across a
    /// status plate or a soft key cuts into it, though no word of it lies there; another picture over a bare end of one, as a banner
    /// across a plate's empty corner, is not judged, so a player could see such a corner hidden.
    /// </summary>
    public static IEnumerable<Finding> Covered(Scene scene)
    {
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        var reported = new HashSet<(string, string)>();
        foreach (var cover in shown.Where(item => item.Kind == ItemKind.Picture && !item.IsChrome && !item.IsSliding && !item.IsPointer && !IsBackdrop(scene, item)))
        {
            foreach (var under in shown.Where(item => item.Order < cover.Order && (item.IsChrome ? item.Kind == ItemKind.Text || IsIcon(scene, item) || (cover.IsWindowFrame && item.Kind == ItemKind.Picture)
                : item.IsFigure || item.Kind == ItemKind.Text || InOneRow(cover, item))))
            {
                if (cover.IsWorld)
                {
                    if (IsLotArtOverWords(cover, under) && Hides(cover, under, Touch(scene.UnitPixels)) && reported.Add((cover.Owner, under.Owner)))
                    {
                        yield return Found(FitKinds.Covered, scene, cover, $"{Describe(cover)} over {under.Element} \"{Short(under.Text)}\"");
                    }

                    continue;
                }

                // A face or an icon over another's words is an overprint, and found as one.
                if (under.Owner == cover.Owner || under.Backgrounds.Contains(cover.Owner) || cover.Backgrounds.Contains(under.Owner)
                    || (!under.IsChrome && !IsSpokenOver(cover, under) && (under.IsWorld || under.ZoomsWithLot ? !IsReadOnLot(cover, under)
                        : InOneRow(cover, under) ? cover.IsFigure && under.Kind == ItemKind.Text
                        : under.Screen == cover.Screen || !StaysUp(cover) || !StaysUp(under) || (cover.IsFigure && under.Kind == ItemKind.Text)))
                    || !Hides(cover, under, Touch(scene.UnitPixels)) || shown.Any(item => item.Order > under.Order && item.Order < cover.Order && item.IsOpaque && IsBackdrop(scene, item))
                    || (under.IsChrome && HidesWhole(scene, shown, cover, under)))
                {
                    continue;
                }

                if (reported.Add((cover.Owner, under.Owner)))
                {
                    yield return Found(FitKinds.Covered, scene, cover, $"{Describe(cover)} over {under.Element}" + (under.Kind == ItemKind.Text && !under.IsChrome ? $" \"{Short(under.Text)}\"" : ""));
                }
            }
        }
    }

    /// <summary>
    /// One picture of a screen drawn partly over a still icon of another element of the same screen, as two stars set a
    /// little apart that read as one doubled, or a mark run into a box the player ticks. What lies on another is set in it or
    /// borne by it: a plate, a button's face or a badge's ground lies under what it holds whole, and a frame, a pop-up or a
    /// highlight drawn over a piece that it holds whole was drawn around it. An element's own parts, a row's pieces (judged
    /// as the row's), what a veil or backdrop between them already hid, and a balloon that pops up over a person's head, as a
    /// front-row spectator's heart rising over the counters above the seats, are no faults.
    /// </summary>
    public static IEnumerable<Finding> Stacked(Scene scene)
    {
        var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && !item.IsChrome && !item.IsWorld && !item.IsSliding && !item.IsFlash
            && !item.ZoomsWithLot && Visible(item) && !IsBackdrop(scene, item)).ToList();
        var reported = new HashSet<(string, string)>();
        // A frame drawn in pieces, as the key focus's corners, holds what lies inside all its pieces together.
        var frames = pictures.GroupBy(item => item.Owner).Where(group => group.Count() > 1)
            .ToDictionary(group => group.Key, group => group.Select(Inked).Aggregate((a, b) => new DrawnArea(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom))));
        foreach (var cover in pictures)
        {
            foreach (var under in pictures.Where(item => item.Order < cover.Order && item.Screen == cover.Screen && item.IsIcon))
            {
                if (under.Owner == cover.Owner || under.Backgrounds.Contains(cover.Owner) || cover.Backgrounds.Contains(under.Owner) || cover.IsOverHead || cover.IsPointer
                    || (cover.InRow is not null && cover.InRow == under.InRow)
                    || Holds(VisiblePart(cover), Inked(under)) || Holds(VisiblePart(under), Inked(cover)) || !Hides(cover, under, Touch(scene.UnitPixels))
                    || (frames.TryGetValue(cover.Owner, out var frame) && Holds(frame, Inked(under)))
                    || scene.Items.Any(item => item.Kind == ItemKind.Picture && item.Order > under.Order && item.Order < cover.Order && item.IsOpaque && IsBackdrop(scene, item)))
                {
                    continue;
                }

                if (reported.Add((cover.Owner, under.Owner)))
                {
                    yield return Found(FitKinds.Covered, scene, cover, $"{Describe(cover)} over {under.Element}, partly");
                }
            }
        }
    }

    /// <summary>
    /// A plate that a screen sets on its own, as a card beside its window, lies clear of the window's frame or wholly inside it: laid
    /// across the frame it cuts off the title bar's corner and the window's edge. So does a picture set on its own that bears words,
    /// as a note at the screen's foot, unless it is a button.
    /// </summary>
    /// <remarks>
    /// Light or a fade laid over the whole window, as the white flash into a scene, cuts off no corner: the window shows through it
    /// whole. Through that a player could miss only a layer that dims or washes the whole window, whose words are judged for contrast.
    /// </remarks>
    public static IEnumerable<Finding> AcrossFrames(Scene scene)
    {
        var plates = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && Visible(item)).ToList();
        var buttons = scene.Items.Where(item => item.Kind == ItemKind.Touch).Select(item => item.Owner).ToHashSet(StringComparer.Ordinal);
        var bearers = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Parent is not null).Select(item => item.Parent!).ToHashSet(StringComparer.Ordinal);
        foreach (var card in plates.Where(item => (item.IsTopPlate || (item.Parent is null && item.IsPlate && bearers.Contains(item.Owner) && !buttons.Contains(item.Owner))) && !item.IsSliding))
        {
            if (plates.FirstOrDefault(frame => frame.IsWindowFrame && frame.Screen == card.Screen && frame.Order < card.Order && Overlap(card.Area, frame.Area) && !Inside(card.Area, frame.Area)
                && !(card.IsSeeThrough && Inside(frame.Area, card.Area))) is { } crossed)
            {
                yield return Found(FitKinds.Covered, scene, card, $"{Describe(card)} across {crossed.Element}");
            }
        }
    }

    /// <summary>
    /// Plates of one size among the town's controls set one under the other, as notices in their stack, read as one column: one set
    /// askew below another, or reaching up into it, runs its border along the other's and looks piled on it.
    /// </summary>
    public static IEnumerable<Finding> Askew(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var plates = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Parent is null && item.IsOverlay && item.Screen is not null && !item.IsFigure
            && !item.IsChrome && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding && Visible(item)).ToList();
        foreach (var lower in plates)
        {
            foreach (var upper in plates.Where(upper => upper.Screen != lower.Screen && IsAskewUnder(upper.Area, lower.Area, touch)))
            {
                yield return Found(FitKinds.Covered, scene, lower, $"{Describe(lower)} askew under {upper.Element}");
            }
        }
    }

    private static bool IsAskewUnder(DrawnArea upper, DrawnArea lower, float touch) =>
        Math.Abs(lower.Width - upper.Width) <= touch && lower.Top > upper.Top + touch && lower.Top < upper.Bottom + touch && lower.Bottom > upper.Bottom + touch
        && Math.Min(upper.Right, lower.Right) - Math.Max(upper.Left, lower.Left) > touch
        && (Math.Abs(upper.Left - lower.Left) > touch || Math.Abs(upper.Right - lower.Right) > touch);

    /// <summary>Whether a plate drawn over the scene and under the words holds them whole, so that the scene does not show through them.</summary>
    private static bool IsOnPlateOver(Scene scene, Item text, Item art) =>
        scene.Items.Any(plate => plate.Kind == ItemKind.Picture && !plate.IsScenery && !plate.IsFigure && plate.Order > art.Order && plate.Order < text.Order
            && Inside(Inked(text), VisiblePart(plate)));

    /// <summary>
    /// A list's row sets its pieces side by side, with no pop-up of its own: a stamp or a button of the row laid over the row's
    /// own faces, bars or words hides them. A frame that holds a piece whole is drawn around it, a plate that holds the cover
    /// whole bears it, and a badge on an icon's corner or a crowd standing shoulder to shoulder is one figure on another; what the
    /// logic draws in the row, as its bars, is read however small.
    /// </summary>
    private static bool InOneRow(Item cover, Item under) =>
        cover.InRow is { } row && under.InRow == row && (under.IsFigure || under.IsDrawnByHook || under.Kind == ItemKind.Text)
        && !(cover.IsFigure && under.IsFigure && !under.IsDrawnByHook) && !Holds(VisiblePart(cover), Inked(under)) && !Holds(VisiblePart(under), Inked(cover));

    /// <summary>
    /// The lot's scenery lies behind every screen, but the words and digits that it shows for the player to read, such as a panel it
    /// draws over a studio or the counts under the office, are read beside the town's screens and may not slide under them; and so are
    /// the balloons that its people speak, in the street or inside a building.
    /// </summary>
    private static bool IsReadOnLot(Item cover, Item under) => under.Kind == ItemKind.Text && cover.IsOverlay && cover.Screen is not null;

    /// <summary>
    /// A walker on the lot speaking over another's line, as a clerk's in a shop, over the count of a building's bubble of points, as a
    /// worker muttering under the office's, or over the name on a building's plate, which the lot paints itself: the walker's balloon
    /// hides the words or digits under it.
    /// </summary>
    private static bool IsSpokenOver(Item cover, Item under) =>
        cover.ZoomsWithLot && under.Kind == ItemKind.Text && cover.Element == Balloon && cover.Owner != under.Owner
        && (under.Element == Balloon || under.IsWorld || (under.ZoomsWithLot && under.Element.StartsWith("Building", StringComparison.Ordinal)));

    /// <summary>
    /// The lot's own art, as a roof or a sign drawn after a screen that stands on the lot's picture, hides that screen's words, as
    /// those of a studio's progress panel: the screens on the lot are drawn over it to be read.
    /// </summary>
    private static bool IsLotArtOverWords(Item cover, Item under) =>
        under.Kind == ItemKind.Text && !under.IsWorld && under.ZoomsWithLot && under.Screen is not null && under.Element != Balloon;

    /// <summary>What a speech balloon's frame and words are recorded as.</summary>
    private const string Balloon = "Balloon";

    /// <summary>A balloon that a layout states, recorded under its screen as that screen's element of the kind.</summary>
    private static bool IsLaidOutBalloon(Item item) => item.Element.Contains("." + Balloon + "#", StringComparison.Ordinal);
}
