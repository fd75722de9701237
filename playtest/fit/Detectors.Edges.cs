namespace Glimmerfold.Playtest;

// Letters whose top, foot or side lies on the edge of a picture beside them.
public static partial class Detectors
{
    /// <summary>
    /// A line of letters set just beside a picture whose edge runs onto them: a caption hung under a film strip with the tops of its
    /// letters on the strip's dark foot, or a label whose foot a card drawn after it lies on. The letters read cut, though the other
    /// checks, which forgive a touch of a whole pixel of art and judge a cover only once it reaches their middle, pass them. A picture
    /// drawn before reaches onto plain letters only, for an outline parts its letters from what lies under them; one drawn after hides
    /// any. What lies more than half the letters' height on the picture is set on it, and the checks of words on pictures judge that.
    /// A player could still miss letters that meet a picture's blank corner inside its ink's box, or a picture's ink of the letters' own colour
    /// that reaches them through less than the rounding's slack.
    /// </summary>
    public static IEnumerable<Finding> LettersOnPictureEdges(Scene scene)
    {
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        var pictures = shown.Where(item => item.Kind == ItemKind.Picture && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding && !item.IsPointer
            && !item.IsFlash && !item.IsSeeThrough && !item.IsWindowFrame && !IsFocusMark(item) && !IsBackdrop(scene, item) && !IsShade(item) && !IsUnheard(item)).ToList();
        var reported = new HashSet<(string, string)>();
        foreach (var words in shown.Where(item => item.Kind == ItemKind.Text && item.Letters is not null && !item.IsWorld && !item.ZoomsWithLot
            && !item.IsSliding && !item.IsPassingThroughClip && !item.IsFading))
        {
            var letters = Seen(words);
            if (letters.Width <= 0 || letters.Height <= 0)
            {
                continue;
            }

            foreach (var picture in pictures.Where(picture => picture.Screen == words.Screen && picture.Owner != words.Owner
                && !words.Backgrounds.Contains(picture.Owner) && !picture.Backgrounds.Contains(words.Owner) && HasEdge(picture) && (picture.Order > words.Order || !words.IsOutlined)))
            {
                if (InkOf(picture).Select(ink => EdgeDepth(letters, ink)).Where(depth => depth > Slack).DefaultIfEmpty().Max() is var depth and > 0
                    && !IsHiddenBetween(shown, words, picture, letters) && reported.Add((words.Owner, picture.Owner)))
                {
                    var how = picture.Order > words.Order ? "under" : "on";
                    yield return Found(FitKinds.PastPlate, scene, words, FormattableString.Invariant($"{Describe(words)} with {depth:0.0} px of its letters {how} the edge of {picture.Element}"));
                }
            }
        }
    }

    /// <summary>
    /// A sheet's guide arrow, which points at its row from beside it, lying across the edge of another plate: the publicity row's arrow
    /// whose tip reached onto the schedule's bar read as pointing at the bar, and as laid on it. Pointers are forgiven every cover, for
    /// they come in over whatever stands beside what they point at; they need not stand on a neighbour's edge to do it. An arrow that
    /// lies more than half on a plate points from on it, and is judged no further. A player could miss an arrow across the edge of a plate
    /// that is part of its own element, or one across a plate by no more than the rounding's slack and a pixel of art.
    /// </summary>
    public static IEnumerable<Finding> PointersOnPlateEdges(Scene scene)
    {
        var shown = scene.Items.Where(item => item.Kind == ItemKind.Picture && Visible(item) && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding).ToList();
        var plates = shown.Where(item => item.IsPlate && !item.IsPointer && !item.IsSeeThrough && !item.IsWindowFrame && !IsBackdrop(scene, item) && !IsShade(item) && !IsUnheard(item)).ToList();
        var touch = Touch(scene.UnitPixels);
        foreach (var arrow in shown.Where(item => item.IsPointer && item.Element.Contains(".Sprite#", StringComparison.Ordinal)))
        {
            var ink = Inked(arrow);
            foreach (var plate in plates.Where(plate => plate.Screen == arrow.Screen && plate.Order < arrow.Order && plate.Owner != arrow.Owner && !arrow.Backgrounds.Contains(plate.Owner)))
            {
                if (InkOf(plate).Select(edge => EdgeDepth(ink, edge)).DefaultIfEmpty().Max() is var depth && depth > touch)
                {
                    yield return Found(FitKinds.PastPlate, scene, arrow, FormattableString.Invariant($"guide arrow with {depth:0.0} px across the edge of {plate.Element}"));
                    break;
                }
            }
        }
    }

    /// <summary>
    /// How far a picture's ink reaches across its edge into a line's letters that stand mostly beside it: over their top or foot, or
    /// their first or last letter. Zero where they do not meet, or where the letters lie more than half their height on it.
    /// </summary>
    private static float EdgeDepth(DrawnArea letters, DrawnArea ink)
    {
        var across = Math.Min(letters.Right, ink.Right) - Math.Max(letters.Left, ink.Left);
        var down = Math.Min(letters.Bottom, ink.Bottom) - Math.Max(letters.Top, ink.Top);
        if (across <= Slack || down <= Slack)
        {
            return 0;
        }

        // Along each axis the letters either run past one of the picture's sides, and meet its edge there, or lie within it, or reach past
        // both, as a word wider than the icon over it: only where they meet an edge do they touch it.
        var deepest = letters.Height / 2;
        var edgeDown = (letters.Top < ink.Top) != (letters.Bottom > ink.Bottom);
        var edgeAcross = (letters.Left < ink.Left) != (letters.Right > ink.Right);
        if (edgeDown && edgeAcross)
        {
            // At a corner both reach in: the letters are clear of it by the shallower.
            return Math.Min(down, across) is var corner && corner <= deepest ? corner : 0;
        }

        return edgeDown && down <= deepest ? down : edgeAcross && across <= deepest ? across : 0;
    }

    /// <summary>Whether a plate drawn between the two hides the picture where it meets the letters, as the letters' own plate laid over it.</summary>
    private static bool IsHiddenBetween(IReadOnlyList<Item> shown, Item words, Item picture, DrawnArea letters)
    {
        var (lower, upper) = picture.Order < words.Order ? (picture, words) : (words, picture);
        var meeting = Within(letters, Inked(picture));
        // A balloon's bubble is drawn by the balloon that writes the words on it: it hides what it lies on as any plate does.
        return shown.Any(plate => plate.Kind == ItemKind.Picture && (plate.IsPlate || plate.IsOpaque) && !plate.IsSeeThrough && plate.Order > lower.Order && plate.Order < upper.Order
            && plate.Owner != picture.Owner && Holds(VisiblePart(plate), meeting));
    }

    /// <summary>
    /// Whether a picture ends in a hard edge: a figure's art, a card or a framed picture. A dimming that a hook lays over a stage around
    /// its lights shades the letters across its edge and cuts none. A player could miss letters across the edge of such a hook's dark fill.
    /// </summary>
    private static bool HasEdge(Item picture) => picture.IsFigure || picture.IsPlate || picture.InsideOwnFrame is not null;

    /// <summary>
    /// A gradient shades the panel that it lies on and draws no line at its edge that could cut a letter. A player could miss letters
    /// across a shade whose edge is hard and dark.
    /// </summary>
    private static bool IsShade(Item item) => item.Element.Contains(".Gradient#", StringComparison.Ordinal);

    /// <summary>
    /// What the recorder saw drawn by no element that it knows, as a system dialog's plates and buttons, which its words lie on: it cannot
    /// tell their plates from what lies beside them. A player could miss such a dialog's words run onto a button's edge.
    /// </summary>
    private static bool IsUnheard(Item item) => item.Element == "Unheard";
}
