namespace Glimmerfold.Playtest;

/// <summary>What the player meets in the frames of a game being played, between and across the screens that the still shots judge.</summary>
public static partial class Detectors
{
    /// <summary>A person takes about this long to see that something new stands where they meant to press.</summary>
    public const double ShortestSight = 0.3;

    /// <summary>How long after a press's release the game has to answer it, on screen or by a sound, before the control is dead.</summary>
    public const double AnswerTime = 1.0;

    /// <summary>Share of the smaller of two marks that the other must hide for them to be piled.</summary>
    private const float PileShare = 0.5f;

    /// <summary>Share of a mark in flight, or of the line's letters where they are less, that must lie on the letters to hide some.</summary>
    private const float FlightShare = 0.25f;

    /// <summary>The screen that a press on this frame reaches: the region offered the touch first that keeps it, and the element that drew it.</summary>
    public static Item? Taker(WatchedFrame frame, Press press)
    {
        var taker = press.Regions.FirstOrDefault(region => Holds(region.Area, press.X, press.Y) && !region.PassesOn)
            ?? press.Regions.FirstOrDefault(region => Holds(region.Area, press.X, press.Y));
        return taker is null ? null : frame.Scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Touch && item.Region == taker.Key && Holds(item.Area, press.X, press.Y))
            ?? frame.Scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Touch && item.Region == taker.Key);
    }

    /// <summary>
    /// A press that lands on an element drawn at its place for less than <see cref="ShortestSight"/>, or on a screen that was not yet drawn
    /// when the button went down, and is answered: the player meant it for what stood there before. <paramref name="history"/> holds the
    /// frames up to the one in which the button went down, that one last; <paramref name="after"/> the frames from then on, up to
    /// <see cref="AnswerTime"/> after the release, and <paramref name="soundsStarted"/> the sounds begun in them. A screen that lets such a
    /// press go by unanswered, as a new one should, has none stolen.
    /// </summary>
    public static IEnumerable<Finding> StolenClicks(IReadOnlyList<WatchedFrame> history, IReadOnlyList<WatchedFrame> after, Press press, int soundsStarted)
    {
        // What else moved meanwhile, as a menu's rows arriving, is no answer to a press that the game refused.
        if (history.Count >= 2 && !press.IsRefused && Taker(history[^1], press) is { } taker && Young(history, press, taker) is { } why
            && (soundsStarted > 0 || !after.All(frame => Look(frame.Scene, taker.Owner).SetEquals(Look(history[^2].Scene, taker.Owner)))))
        {
            yield return Found(WatchKinds.StolenClick, history[^1].Scene, taker, FormattableString.Invariant($"pressed at ({press.X:0},{press.Y:0}) {why}, and it took the press"));
        }
    }

    /// <summary>Why what a press landed on had not been seen long enough to be pressed, if it had not.</summary>
    private static string? Young(IReadOnlyList<WatchedFrame> history, Press press, Item taker)
    {
        var (down, seen) = (history[^1], history[^2]);
        if (taker.Screen is { } screen && !seen.Scene.Items.Any(item => item.Screen == screen))
        {
            return $"on {ScreenName(screen)}, which was not yet drawn when the button went down";
        }

        // A press in a region's reach past what it draws, as beside a soft key's face or above a window's close button, landed on
        // the element where it stands: it is as old there as the element has stood in that place.
        var isInReach = !Holds(Grown(taker.Area), press.X, press.Y);
        bool IsThere(Item item) => Holds(Grown(item.Area), press.X, press.Y) || (isInReach && IsSamePlace(item.Area, taker.Area));
        var since = down;
        foreach (var frame in history.Reverse().Skip(1))
        {
            if (!frame.Scene.Items.Any(item => item.Kind == ItemKind.Touch && item.Owner == taker.Owner && item.Region == taker.Region && IsThere(item)))
            {
                break;
            }

            since = frame;
        }

        // A list's row takes a region of its own only once the key focus or the resting pointer has chosen it, but it was seen from
        // when its words stood there: it is as old as they are in that place, and new where the list scrolled another row there.
        if (RowAt(down, taker) is { Count: > 0 } row)
        {
            var drawn = down;
            foreach (var frame in history.Reverse().Skip(1))
            {
                if (RowAt(frame, taker) is not { } then || !then.SetEquals(row))
                {
                    break;
                }

                drawn = frame;
            }

            since = drawn.Number < since.Number ? drawn : since;
        }

        // A frame's rounding aside: drawn for the ninth frame at thirty a second is drawn for a third of a second.
        var shown = down.Seconds - since.Seconds;
        return shown < ShortestSight - 0.001 && since != history[0] ? FormattableString.Invariant($"when it had been drawn there for {shown:0.00} s") : null;
    }

    /// <summary>
    /// The words that a frame draws of a list's row where a cell's region stands, with their row and places; nothing for a region
    /// that is no list's cell.
    /// </summary>
    private static HashSet<string>? RowAt(WatchedFrame frame, Item cell)
    {
        if (cell.Region is not { Value: var value } || (value & ~CellRows) != ListCells)
        {
            return null;
        }

        // Its words, whichever widget draws them: a person's picture in a row changes its box with each step of its pose.
        return frame.Scene.Items.Where(item => item.Kind == ItemKind.Text && Visible(item)
                && Holds(cell.Area, (item.Area.Left + item.Area.Right) / 2, (item.Area.Top + item.Area.Bottom) / 2))
            .Select(item => FormattableString.Invariant($"{item.InRow} {item.Text} {item.Area.Left:0},{item.Area.Top:0}"))
            .ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>A list's cell is a region of the list's kind whose value is its row over this.</summary>
    private const int ListCells = 0x20000;

    private const int CellRows = 0xFFFF;

    /// <summary>A press's point may lie a few pixels off what took it, where the region reaches past its drawing.</summary>
    private static DrawnArea Grown(DrawnArea area) => new(area.Left - 4, area.Top - 4, area.Right + 4, area.Bottom + 4);

    /// <summary>
    /// A press on something drawn as a button that changes nothing on the screen, plays no sound and says nothing, up to
    /// <see cref="AnswerTime"/> after its release. <paramref name="history"/> is as for <see cref="StolenClicks"/>; the button's own swell
    /// and the key focus's marks are no answer. What had not been seen long enough to be pressed rightly lets the press go by.
    /// </summary>
    public static IEnumerable<Finding> DeadControls(IReadOnlyList<WatchedFrame> history, IReadOnlyList<WatchedFrame> after, Press press, int soundsStarted)
    {
        // A shield, as a notice's strip over the lot, is no control: it keeps the press from the lot and rightly answers nothing.
        if (history.Count < 2 || after.Count == 0 || Taker(history[^1], press) is not { } taker || soundsStarted > 0 || taker.IsWorld || taker.IsShield || Young(history, press, taker) is not null)
        {
            yield break;
        }

        // Drawn as a button: the region has a face of its own, a picture or words of its element.
        var faces = history[^1].Scene.Items.Where(item => item.Kind != ItemKind.Touch && (item.Owner == taker.Owner || item.Parent == taker.Owner) && Visible(item) && Holds(Grown(Inked(item)), press.X, press.Y));
        if (!faces.Any())
        {
            yield break;
        }

        var was = Look(history[^2].Scene, taker.Owner);
        if (after.All(frame => Look(frame.Scene, taker.Owner).SetEquals(was)))
        {
            yield return Found(WatchKinds.DeadControl, history[^1].Scene, taker, $"pressed at ({press.X:0},{press.Y:0}), and for {AnswerTime:0.0} s nothing changed and nothing sounded");
        }
    }

    /// <summary>
    /// A click on a list's row, drawn as a button, that only selected it: the row took a region of its own where the press landed,
    /// and up to <see cref="AnswerTime"/> after the release the screens stood as they were, so the player had to click it again.
    /// <paramref name="history"/> and <paramref name="after"/> are as for <see cref="StolenClicks"/>. A row that had not been drawn
    /// there for <see cref="ShortestSight"/> rightly lets the press go by, and so does a press that the game refused.
    /// </summary>
    public static IEnumerable<Finding> TwoClickRows(IReadOnlyList<WatchedFrame> history, IReadOnlyList<WatchedFrame> after, Press press)
    {
        bool IsCellAtPress(Item item) => item.Kind == ItemKind.Touch && item.Region is { Value: var value } && (value & ~CellRows) == ListCells && Holds(item.Area, press.X, press.Y);
        if (history.Count < 2 || after.Count == 0 || press.IsRefused || history[^1].Scene.Items.Any(IsCellAtPress)
            || after.FirstOrDefault(frame => frame.Scene.Items.Any(IsCellAtPress)) is not { } selected
            || !after.All(frame => frame.Stack == history[^1].Stack))
        {
            yield break;
        }

        var cell = selected.Scene.Items.First(IsCellAtPress);
        if (RowAt(history[^1], cell) is not { Count: > 0 } row)
        {
            yield break;
        }

        var since = history[^1];
        foreach (var frame in history.Reverse().Skip(1))
        {
            if (RowAt(frame, cell) is not { } then || !then.SetEquals(row))
            {
                break;
            }

            since = frame;
        }

        if (history[^1].Seconds - since.Seconds >= ShortestSight - 0.001 || since == history[0])
        {
            yield return Found(WatchKinds.TwoClickRow, selected.Scene, cell, FormattableString.Invariant($"pressed at ({press.X:0},{press.Y:0}), and the row was only selected: it asks for a second click"));
        }
    }

    /// <summary>
    /// What a frame shows, as far as an answer to a press goes: the screens, their words, their pictures and their regions. The lot,
    /// which walks and grows of itself, the button pressed and the marks of the key focus are left out.
    /// </summary>
    private static HashSet<string> Look(Scene scene, string pressed) =>
        scene.Items.Where(item => !item.IsWorld && !item.ZoomsWithLot && item.Owner != pressed && item.Parent != pressed && !item.Backgrounds.Contains(pressed)
                && !item.Element.EndsWith(".FocusMarks", StringComparison.Ordinal) && Visible(item))
            .Select(item => item.Kind switch
            {
                ItemKind.Text => $"T {item.Owner} {item.Text}",
                ItemKind.Touch => $"R {item.Region}",
                _ => $"P {item.Owner}",
            })
            .Concat(scene.Items.Select(item => $"S {item.Screen}"))
            .ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Anything drawn over a modal's veil, or over the lot's blur, that is not part of the modal or of a screen above it, as the lot's labels
    /// drawn sharp over the blur or a notice of the lot over a dialog's veil. The lot's texts and balloons are queued beside its picture
    /// and dropped while it is blurred, so any that a blurred frame shows were drawn sharp. The status plates and the soft keys stand above
    /// every screen by design, and what a form draws with no element of its own cannot be placed in the stack: a pill or such a drawing
    /// sharp over a veil is not judged here.
    /// </summary>
    public static IEnumerable<Finding> AboveTheVeil(WatchedFrame frame)
    {
        var scene = frame.Scene;
        var reported = new HashSet<string>(StringComparer.Ordinal);
        if (frame.IsBlurred)
        {
            foreach (var sharp in scene.Items.Where(item => (item.Kind == ItemKind.Text && item.Glyphs.Count == 0 && (item.IsWorld || item.ZoomsWithLot)) || (item.Element == "Balloon" && item.ZoomsWithLot)).Where(item => Visible(item) && Overlap(Inked(item), scene.Window)))
            {
                if (reported.Add(sharp.Owner))
                {
                    yield return Found(WatchKinds.AboveTheVeil, scene, sharp, $"{Describe(sharp)} of the lot drawn sharp over the lot's blur under {ScreenName(frame.Modal)}");
                }
            }
        }

        int Rank(string? screen) => screen is not null && frame.Ranks.TryGetValue(screen, out var rank) ? rank : -1;
        var veils = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsPlate && item.IsSeeThrough && !item.IsWorld && !item.IsChrome && Rank(item.Screen) >= 0
            && item.Area.Width >= scene.Window.Width * 0.9f && item.Area.Height >= scene.Window.Height * 0.9f).ToList();
        foreach (var veil in veils)
        {
            var rank = Rank(veil.Screen);
            foreach (var over in scene.Items.Where(item => item.Order > veil.Order && item.Kind != ItemKind.Touch && item.Screen is not null && item.Screen != veil.Screen && Rank(item.Screen) < rank
                && !item.IsChrome && Visible(item) && Overlap(Inked(item), Within(veil.Area, scene.Window)) && !item.Backgrounds.Contains(veil.Owner)))
            {
                if (reported.Add(over.Owner))
                {
                    yield return Found(WatchKinds.AboveTheVeil, scene, over, $"{Describe(over)} of {ScreenName(over.Screen)} drawn over the veil of {ScreenName(veil.Screen)}");
                }
            }
        }
    }

    /// <summary>
    /// Marks piled on marks, as a row of labels drawn one on another, and marks in flight passing over words at rest, as a gem flying
    /// over a line: judged on moving frames, where the still shots pass what moves. A particle's shower and the key focus's pointer pass
    /// over the scene by design, and so do the key focus's corner marks around what they point at: none of them is judged; nor is the same line twice in one place within one row, a shadow or a glow.
    /// </summary>
    public static IEnumerable<Finding> PiledMarks(Scene scene)
    {
        bool IsMark(Item item) => item.Kind == ItemKind.Text ? item.Text.Length is > 0 and <= 16 : item.Kind == ItemKind.Picture && (item.IsMark || item.IsIcon || item.IsFigure) && !item.IsScenery;
        // People stand before one another as they walk; a person over another's face at rest is the cover rule's to judge.
        var marks = scene.Items.Where(item => IsMark(item) && item.Element is not (Worker or PasserBy) && !item.Element.EndsWith(".FocusMarks", StringComparison.Ordinal) && !item.IsWorld && !item.IsChrome && !item.IsFlash && !item.IsPointer && !item.IsOverHead && Visible(item)).ToList();
        var reported = new HashSet<(string, string)>();
        for (var i = 0; i < marks.Count; i++)
        {
            for (var j = i + 1; j < marks.Count; j++)
            {
                var (under, over) = marks[i].Order < marks[j].Order ? (marks[i], marks[j]) : (marks[j], marks[i]);
                if (under.Owner == over.Owner || under.Backgrounds.Contains(over.Owner) || over.Backgrounds.Contains(under.Owner) || under.Parent == over.Owner || over.Parent == under.Owner
                    || under.Kind != over.Kind || (IsDoubled(under, over) && under.ListRow == over.ListRow) || IsSeated(under, over) || IsOneRowOnItsWay(under, over))
                {
                    continue;
                }

                // Where a plate between them hides the lower one where they meet, as a gain's own tag over the words of the screen below,
                // nothing is piled that the player sees; what the plate hides is the cover rules' to judge.
                var (a, b) = (Letters(under), Letters(over));
                if (IsHidden(scene, under, Within(a, b), over) || IsUnseen(scene, over, b))
                {
                    continue;
                }

                var smaller = Math.Min(a.Width * a.Height, b.Width * b.Height);
                if (smaller > 0 && Shared(a, b) >= PileShare * smaller && reported.Add((under.Owner, over.Owner)))
                {
                    yield return Found(WatchKinds.PiledMarks, scene, over, $"{Describe(over)} piled on {under.Element} {Describe(under)}");
                }
            }
        }

        var resting = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Glyphs.Count == 0 && item.Text.Any(char.IsLetterOrDigit) && !item.IsSliding && item.Motion == default && !item.IsWorld && Visible(item)).ToList();
        foreach (var flying in scene.Items.Where(item => item.Kind == ItemKind.Picture && (item.IsFigure || item.IsIcon || item.IsMark) && !item.IsFlash && !item.IsPointer && !item.IsWorld && Visible(item)
            && (item.IsSliding || Math.Max(Math.Abs(item.Motion.X), Math.Abs(item.Motion.Y)) >= SlideStep * scene.UnitPixels)))
        {
            foreach (var words in resting.Where(text => text.Order < flying.Order && text.Owner != flying.Owner && !flying.Backgrounds.Contains(text.Owner) && !text.Backgrounds.Contains(flying.Owner)))
            {
                var (letters, ink) = (Letters(words), Inked(flying));
                if (IsHidden(scene, words, letters, flying) || IsUnseen(scene, flying, ink))
                {
                    continue;
                }

                var smaller = Math.Min(letters.Width * letters.Height, ink.Width * ink.Height);
                if (smaller > 0 && Shared(letters, ink) >= FlightShare * smaller && reported.Add((flying.Owner, words.Owner)))
                {
                    yield return Found(WatchKinds.MarkOverWords, scene, flying, $"in flight over {words.Element} \"{Short(words.Text)}\"");
                }
            }
        }
    }

    /// <summary>
    /// A hall's guest and the chairs about them are one group drawn row on row: the chair before a guest's body, and a guest before the
    /// chair of the row behind. A player could miss a chair that hides a guest's face, which the cover rule judges.
    /// </summary>
    private static bool IsSeated(Item under, Item over) =>
        (over.IsProp && !under.IsProp && StandsBefore(over, under, 0)) || (under.IsProp && !under.IsIcon && over.IsFigure && !over.IsIcon && !over.IsMark && !over.IsProp);

    /// <summary>
    /// Two pieces of one list row moving together, as a row of candidates sliding in: they keep their places on each other, which the
    /// row's frames at rest judge, and only the list's edge, cutting one to a sliver, piles it on the other. A player could miss two
    /// pieces of a row that lie piled only while it slides.
    /// </summary>
    private static bool IsOneRowOnItsWay(Item a, Item b) =>
        a.InRow is { } row && row == b.InRow && a.Motion == b.Motion && (a.IsSliding || a.Motion != default) && (b.IsSliding || b.Motion != default);

    /// <summary>
    /// A plate or a solid picture laid between the two, as a screen's window over the one below or a slate flying in over a panel, hides
    /// what is under it: what lies on it hides nothing more, and the cover rules judge what the plate hides.
    /// </summary>
    private static bool IsHidden(Scene scene, Item under, DrawnArea ink, Item over) =>
        scene.Items.Any(plate => plate.Kind == ItemKind.Picture && (plate.IsPlate || plate.IsOpaque) && plate.IsDrawnSolid && plate.Order > under.Order && plate.Order < over.Order && Inside(ink, plate.Area));

    /// <summary>
    /// Hidden whole under a plate or a solid picture drawn after it, as what a closed curtain stands before: what is piled there is not
    /// seen. A curtain's halves are measured as one, so while they part, what stands between them is taken as hidden too.
    /// </summary>
    private static bool IsUnseen(Scene scene, Item item, DrawnArea ink) =>
        scene.Items.Any(plate => plate.Kind == ItemKind.Picture && (plate.IsPlate || plate.IsOpaque) && plate.IsDrawnSolid && plate.Order > item.Order && plate.Owner != item.Owner
            && !plate.Backgrounds.Contains(item.Owner) && Inside(ink, plate.Area));

    /// <summary>The ink of a line's letters where it is known, else what it shows.</summary>
    private static DrawnArea Letters(Item item) => item.Kind == ItemKind.Text && item.Letters is { } ink ? Within(ink, VisiblePart(item)) : Inked(item);

    /// <summary>A figure of the status plates, as the money or the date, drawn at one size on some screens and at another on others of one window.</summary>
    public static IEnumerable<Finding> ChangingFigures(IEnumerable<(string Stack, Scene Scene)> frames)
    {
        var shown = frames.SelectMany(frame => frame.Scene.Items.Where(item => item.Kind == ItemKind.Text && item.IsChrome && !item.IsSliding && item.Motion == default && Visible(item) && item.Text.Any(char.IsDigit))
                .Select(item => (frame.Stack, frame.Scene, item.Element, Middle: (item.Area.Top + item.Area.Bottom) / 2, Item: item, Size: item.Glyphs.Count > 0 ? (int)Math.Round(item.Area.Height) : item.Size)))
            .ToList();
        // A plate may show more than one figure, as the money above the gems, and leave one out, as the money under a screen that
        // reaches over it: each is known by the height of its line on the plate, which a line shrunk in its place keeps, not by its
        // place among the lines shown, where the gems stood first once the money was left out.
        foreach (var plate in shown.GroupBy(figure => figure.Element))
        {
            var lines = new List<List<(string Stack, Scene Scene, string Element, float Middle, Item Item, int Size)>>();
            foreach (var figure in plate.OrderBy(figure => figure.Middle))
            {
                if (lines.Count == 0 || figure.Middle - lines[^1][^1].Middle > LineReach * figure.Scene.UnitPixels)
                {
                    lines.Add([]);
                }

                lines[^1].Add(figure);
            }

            foreach (var line in lines)
            {
                var sizes = line.GroupBy(figure => figure.Size).OrderByDescending(size => size.Count()).ToList();
                foreach (var other in sizes.Skip(1))
                {
                    var first = other.First();
                    yield return Found(WatchKinds.ChangingFigure, first.Scene, first.Item,
                        $"\"{Short(first.Item.Text)}\" at {other.Key} px under {first.Stack}, where {sizes[0].First().Stack} shows it at {sizes[0].Key} px");
                }
            }
        }
    }

    /// <summary>How far apart, in units, the middles of one line of a plate may stand as its letters shrink in place; a plate's lines stand further apart.</summary>
    private const float LineReach = 4;

    private static bool Holds(DrawnArea area, float x, float y) => area.Left <= x && x < area.Right && area.Top <= y && y < area.Bottom;

    private static string ScreenName(string? screen) => screen is null ? "the lot" : screen.Split('@')[0];
}

/// <summary>One frame of a game being played, as the player saw it.</summary>
/// <param name="Number">The frame's number since the game started.</param>
/// <param name="Seconds">The game's clock at the frame.</param>
/// <param name="Stack">The screens from the bottom to the top, as "SelectForm > SubFormMenuSub".</param>
public sealed record WatchedFrame(int Number, double Seconds, string Stack, Scene Scene)
{
    /// <summary>The window the frame was drawn in, as WIDTHxHEIGHT.</summary>
    public string Shape { get; init; } = "";

    /// <summary>The lot is shown blurred behind a screen.</summary>
    public bool IsBlurred { get; init; }

    /// <summary>The top screen, as its items name it.</summary>
    public string? Modal { get; init; }

    /// <summary>
    /// The screens of the stack by their place from the bottom, as their items name them, a module at its host's place: what the lot
    /// draws beside them is in none.
    /// </summary>
    public IReadOnlyDictionary<string, int> Ranks { get; init; } = new Dictionary<string, int>(StringComparer.Ordinal);
}

/// <summary>A press of the mouse's button, at a point of the window in pixels, with the regions that were there to take it.</summary>
public sealed record Press(int Down, float X, float Y, IReadOnlyList<StoredRegion> Regions)
{
    /// <summary>The game let the press go by, as it does one on a screen or a button that has only just come up: nothing heard it.</summary>
    public bool IsRefused { get; init; }
}

public static class WatchKinds
{
    public const string StolenClick = "stolen-click";
    public const string DeadControl = "dead-control";
    public const string AboveTheVeil = "above-veil";
    public const string PiledMarks = "piled-marks";
    public const string MarkOverWords = "mark-over-words";
    public const string ChangingFigure = "changing-figure";
    public const string TwoClickRow = "two-click-row";

    public static readonly string[] All = [StolenClick, DeadControl, AboveTheVeil, PiledMarks, MarkOverWords, ChangingFigure, TwoClickRow];
}
