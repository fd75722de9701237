namespace Glimmerfold.Playtest;

// Screens that wait for the player without telling them.
public static partial class Detectors
{
    /// <summary>How long a screen may hold still, waiting for the player, before it must show what to do: three seconds of frames.</summary>
    public const int LongestWait = 90;

    /// <summary>The smallest side, in units of the game's drawing coordinates, of a prompt that a player notices.</summary>
    public const int PromptSide = 10;

    /// <summary>The surface on which the soft keys are recorded, apart from the game's view.</summary>
    public const string SoftKeySurface = "pad";

    /// <summary>A touch region over this share of the window takes a touch anywhere: it is no button that the player can see.</summary>
    private const float AnywhereShare = 0.5f;

    /// <summary>
    /// A screen that a click anywhere moves on, left alone, that holds still for longer than <see cref="LongestWait"/>, its words
    /// unchanged, with nothing that tells the player to go on: no button with a face of its own and no prompt mark of a noticeable size.
    /// </summary>
    public static IEnumerable<Finding> Waits(Scene scene)
    {
        if (scene.Held.Count == 0 || scene.IsForDevelopers)
        {
            yield break;
        }

        var words = Words(scene.Held[0]);
        if (scene.Held.Any(frame => !Words(frame).SetEquals(words)) || scene.Held.Any(frame => HasPrompt(scene, frame)))
        {
            yield break;
        }

        var first = scene.Items.Where(item => item.Kind == ItemKind.Text && !item.IsWorld && !item.IsChrome && Visible(item)).OrderBy(item => item.Order).FirstOrDefault()
            ?? new Item(ItemKind.Picture, scene.Screen, scene.Screen, scene.Window);
        yield return Found(FitKinds.Waits, scene, first, FormattableString.Invariant($"holds still for {LongestWait / 30} s and more with no prompt or progress shown"));
    }

    /// <summary>
    /// Whether a screen moves on at a click anywhere: a touch region of the game's view, not one that passes touches on, over
    /// <see cref="AnywhereShare"/> of the window. Such a screen waits for the player as one that takes only the enter key does.
    /// </summary>
    public static bool TakesATouchAnywhere(IEnumerable<StoredRegion> regions, DrawnArea window) =>
        regions.Any(region => region.Key.Surface == "view" && !region.PassesOn && region.Area.Width * region.Area.Height >= AnywhereShare * window.Width * window.Height);

    /// <summary>The words that a frame shows, apart from the lot's: a count or a line that changes tells of progress.</summary>
    private static HashSet<string> Words(IEnumerable<Item> frame) =>
        new(frame.Where(item => item.Kind == ItemKind.Text && !item.IsWorld && Visible(item)).Select(item => item.Owner + "\u241F" + item.Text), StringComparer.Ordinal);

    private static bool HasPrompt(Scene scene, IEnumerable<Item> frame)
    {
        var items = frame.ToList();
        var least = PromptSide * scene.UnitPixels;
        bool Noticed(DrawnArea area) => area.Width >= least && area.Height >= least;
        var window = scene.Window.Width * scene.Window.Height;
        var faces = items.Where(item => item.Kind != ItemKind.Touch && !item.IsWorld && Visible(item)).ToList();
        return items.Any(item => item.IsPrompt && !item.IsWorld && Visible(item) && Noticed(VisiblePart(item)))
            || items.Any(touch => touch.Kind == ItemKind.Touch && !touch.IsWorld && Noticed(touch.Area) && touch.Area.Width * touch.Area.Height < AnywhereShare * window
                && faces.Any(face => (face.Owner == touch.Owner || face.Backgrounds.Contains(touch.Owner)) && Overlap(face.Area, touch.Area)))
            // A soft key is recorded only where it is drawn with its face, as Back or Next in the corner: that button tells the player what to do.
            || items.Any(touch => touch.Kind == ItemKind.Touch && touch.Owner == SoftKeySurface && Noticed(touch.Area));
    }
}
