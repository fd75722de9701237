namespace Glimmerfold.Playtest;

// Words set in a scene's art, elements past their scene, and sizes and figures that change between frames.
public static partial class Detectors
{
    /// <summary>
    /// Words and digits that a layout sets in a scene's art, as a place's name over its backdrop, stand on a plate of their own: the
    /// art's shapes run through any outline. Plain letters there are found as such already.
    /// </summary>
    public static IEnumerable<Finding> SetInScene(Scene scene)
    {
        var scenery = Shown(scene, ItemKind.Picture).Where(item => item.IsScenery).ToList();
        foreach (var text in Shown(scene, ItemKind.Text).Where(text => !text.IsChrome && !text.IsWorld && !text.IsOnScene && !text.IsSliding))
        {
            var ink = Inked(text);
            if (scenery.FirstOrDefault(art => art.Order < text.Order && text.Backgrounds.Contains(art.Owner) && Overlap(ink, VisiblePart(art))) is { } under
                && !IsOnPlateOver(scene, text, under))
            {
                yield return Found(FitKinds.Overprint, scene, text, $"\"{Short(text.Text)}\" set in {under.Element} with no plate of its own");
            }
        }
    }

    /// <summary>
    /// Words laid over a scene's art that run on past its edge, as a company's long name over a party drawn narrower than the line:
    /// the art stops under the letters, and what lies beyond shows through the rest. A caption that only grazes the art, by a
    /// touch of ink, is set beside it.
    /// </summary>
    public static IEnumerable<Finding> PastTheirScene(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var scenery = Shown(scene, ItemKind.Picture).Where(item => item.IsScenery && !item.IsSliding).ToList();
        foreach (var text in Shown(scene, ItemKind.Text).Where(text => !text.IsChrome && !text.IsWorld && !text.IsSliding))
        {
            var ink = Inked(text);
            if (scenery.FirstOrDefault(art => art.Order < text.Order && Within(ink, VisiblePart(art)) is { Width: var width, Height: var height }
                && width > touch && height > touch && !Inside(ink, VisiblePart(art))) is { } under)
            {
                yield return Found(FitKinds.PastPlate, scene, text, $"\"{Short(text.Text)}\" runs past the edge of {under.Element} that it is laid on");
            }
        }
    }

    /// <summary>
    /// The rows of a list or a grid show like things alike: one of them shrunk to fit while the others keep their size reads as
    /// something less, as a single short name among its peers. A row set in a size of its own by the layout is not fitted.
    /// </summary>
    public static IEnumerable<Finding> UnlikeSizes(Scene scene)
    {
        // A row's element is named with the row it is drawn for.
        // A row too long even at the smallest size is cut short, its mark at its end or before a count that it keeps, and is no measure for the others.
        var fitted = Shown(scene, ItemKind.Text).Where(text => text.MaxWidth is not null && text.Element.EndsWith(']') && text.Glyphs.Count == 0 && !text.IsSliding && !text.IsChrome && !text.IsWorld
            && !text.Text.Contains(TextFit.CutMark, StringComparison.Ordinal));
        foreach (var peers in fitted.GroupBy(text => text.Element[..text.Element.LastIndexOf('[')]))
        {
            var largest = peers.Max(text => text.Size);
            foreach (var small in peers.Where(text => text.Size < largest).DistinctBy(text => text.Element))
            {
                yield return Found(FitKinds.TooSmall, scene, small, FormattableString.Invariant($"\"{Short(small.Text)}\" at {small.Size} px among its rows' {largest} px"));
            }
        }
    }

    /// <summary>
    /// A face that a window holds stands inside its frame or clear of it: set across the frame's edge it hides the edge, as a speaker
    /// lifted onto the bottom of the frame to keep in a low window. A pointer coming in from beside what it points at, a balloon over
    /// a head and what slides on its way are no faults. What a panel inside the window holds, as a score's balloon at a row's end,
    /// keeps inside the frame's lines too: hung past its panel onto them, it hides the frame's edge though it stays inside the window.
    /// </summary>
    public static IEnumerable<Finding> FiguresAcrossFrames(Scene scene)
    {
        var shown = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && Visible(item)).ToList();
        foreach (var face in shown.Where(item => item.IsFigure && !item.IsPointer && !item.IsOverHead && !item.IsSliding && !item.IsFlash && !item.IsWindowFrame))
        {
            var ink = Inked(face);
            if (shown.FirstOrDefault(frame => frame.IsWindowFrame && frame.Screen == face.Screen && frame.Order < face.Order && Overlap(ink, frame.Area)
                && (!Inside(ink, frame.Area) || IsOnFrameLines(scene, face, ink, frame.Area))) is { } crossed)
            {
                yield return Found(FitKinds.Covered, scene, face, $"{Describe(face)} across the edge of {crossed.Element}");
            }
        }
    }

    /// <summary>How far in from its edge a window's art draws its frame's lines, in units.</summary>
    private const int WindowFrameLines = 4;

    private static bool IsOnFrameLines(Scene scene, Item face, DrawnArea ink, DrawnArea window) =>
        face.Plate is { } panel && panel != window && Inside(panel, window) && !Inside(ink, panel)
        && WindowFrameLines * scene.UnitPixels is var lines && !Inside(ink, new DrawnArea(window.Left + lines, window.Top + lines, window.Right - lines, window.Bottom - lines));
}
