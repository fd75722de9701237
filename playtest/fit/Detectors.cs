namespace Glimmerfold.Playtest;

/// <summary>Finds what does not fit in what a frame asked to show. Each takes a scene and answers its findings.</summary>
public static partial class Detectors
{
    /// <summary>
    /// The smallest letters that stay legible, in units of the game's drawing coordinates: 12 pixels in a window
    /// 480 high, 18 at 720. Text shrunk to fit goes no smaller.
    /// </summary>
    public const int LegibleSize = TextFit.SmallestSize;

    /// <summary>Anti-aliasing and rounding reach this far past any box.</summary>
    private const float Slack = 1.5f;

    /// <summary>
    /// How far two drawings may run into each other and still only touch: the rounding's reach, or one pixel of the art,
    /// whichever is more, so that a window of any size judges the same drawing alike.
    /// </summary>
    public static float Touch(float unitPixels) => Math.Max(2 * Slack, unitPixels);

    /// <summary>Letters are drawn in a cell taller than their ink, so texts may touch by this much of their height.</summary>
    private const float CellOverlap = 0.3f;

    /// <summary>How much of its line's height, from the foot, a run of dots fills.</summary>
    private const float DotRows = 0.4f;

    /// <summary>A picture this many times as wide as it is high is a strip: a tag, a bar or a frame.</summary>
    private const float StripRatio = 2.5f;

    /// <summary>The largest icon on a plate, in units of the game's drawing coordinates.</summary>
    private const int IconSide = 48;

    /// <summary>
    /// Drawing units a frame that an element must move by to be sliding on its way, rather than walking or bobbing
    /// where it stays to be read.
    /// </summary>
    public const float SlideStep = 3;

    /// <summary>Less change of a text's ink from one frame to the next than this is no fade, but the rounding of a steady one.</summary>
    private const float FadeStep = 0.01f;

    /// <summary>Marks how far what the next frame shows has moved whole, and what moves by a slide's step, as a panel on its way in or out.</summary>
    public static Scene WithMotion(Scene scene, IReadOnlyList<Item> next)
    {
        var later = next.GroupBy(item => (item.Kind, item.Owner, item.Text)).ToDictionary(group => group.Key, group => group.ToList());
        Item Moved(Item item)
        {
            // Several alike, as marks that a hook draws on each of a panel's cells, are each followed by the nearest.
            if (!later.TryGetValue((item.Kind, item.Owner, item.Text), out var alike))
            {
                alike = null;
            }

            var thenItem = alike?.MinBy(then => Math.Abs(then.Area.Left - item.Area.Left) + Math.Abs(then.Area.Top - item.Area.Top));
            if (thenItem is null)
            {
                // Pieces that the logic draws no more in the next frame were on their way out; so were faded letters that it draws no
                // more, as a list's rows fading in when the list is closed. Letters faint for a while are judged in the frames before.
                return item.Pieces.Count > 0 ? item with { Pieces = [], IsSliding = true }
                    : item.InkColor is { A: < 1 - FadeStep } ? item with { IsFading = true } : item;
            }

            var then = thenItem.Area;
            item = item with { IsUnrolling = Opens(item.Clip, thenItem.Clip), IsFading = item.InkColor is { } ink && thenItem.InkColor is { } inkThen && Math.Abs(ink.A - inkThen.A) > FadeStep };

            // What the logic draws by itself moves piece by piece, as coins that fly to their counters and swell as they land: only the
            // pieces that the next frame draws again in the same place rest there to be judged.
            if (item.Pieces.Count > 0)
            {
                List<DrawnArea> resting = [.. item.Pieces.Where(piece => thenItem.Pieces.Any(next => IsSamePlace(piece, next)))];
                item = resting.Count == item.Pieces.Count ? item : item with { Pieces = resting, IsSliding = item.IsSliding || resting.Count == 0 };
            }

            // Counting digits grow from one side; a slide moves both sides alike.
            var (across, down) = (then.Left - item.Area.Left, then.Top - item.Area.Top);
            across = Math.Abs(then.Right - item.Area.Right - across) < Slack ? across : 0;
            down = Math.Abs(then.Bottom - item.Area.Bottom - down) < Slack ? down : 0;
            // A picture thrown across the screen as it turns and shrinks, as a slate flying to the strip, moves its sides unlike each other, yet it is on its way.
            var (centreAcross, centreDown) = ((then.Left + then.Right - item.Area.Left - item.Area.Right) / 2, (then.Top + then.Bottom - item.Area.Top - item.Area.Bottom) / 2);
            var flies = item.Kind == ItemKind.Picture && Math.Max(Math.Abs(centreAcross), Math.Abs(centreDown)) >= SlideStep * scene.UnitPixels;
            return across == 0 && down == 0 ? (flies ? item with { IsSliding = true } : item)
                : item with { Motion = (across, down), IsSliding = item.IsSliding || flies || Math.Max(Math.Abs(across), Math.Abs(down)) >= SlideStep * scene.UnitPixels };
        }

        return scene with { Items = [.. scene.Items.Select(Moved)] };
    }

    private static bool IsSamePlace(DrawnArea a, DrawnArea b) =>
        Math.Abs(a.Left - b.Left) <= Slack && Math.Abs(a.Top - b.Top) <= Slack && Math.Abs(a.Right - b.Right) <= Slack && Math.Abs(a.Bottom - b.Bottom) <= Slack;

    /// <summary>A clip that widens by the next frame, as a line of thanks unrolling, shows its words whole only once it is open.</summary>
    private static bool Opens(DrawnArea? now, DrawnArea? then) =>
        now is { } clip && then is { } wider && (clip.Left - wider.Left > Slack || clip.Top - wider.Top > Slack || wider.Right - clip.Right > Slack || wider.Bottom - clip.Bottom > Slack);

    /// <summary>One passing over the other, as a mark flying to its place: what it crosses is not printed under it.</summary>
    private static bool IsPassing(Scene scene, Item a, Item b) =>
        Math.Max(Math.Abs(a.Motion.X - b.Motion.X), Math.Abs(a.Motion.Y - b.Motion.Y)) >= SlideStep * scene.UnitPixels;

    public static IEnumerable<Finding> All(Scene scene) =>
        [.. Fit(scene), .. OnPictureFrames(scene), .. OverDividers(scene), .. CutPictures(scene), .. Placement(scene), .. LotEdges(scene), .. LotPlateStrips(scene), .. Overprint(scene), .. WrongLanguage(scene), .. LineStarts(scene), .. BrokenWords(scene), .. SharedTouch(scene), .. Covered(scene), .. Stacked(scene), .. AcrossFrames(scene), .. SetInScene(scene), .. PastTheirScene(scene), .. UnlikeSizes(scene), .. FiguresAcrossFrames(scene), .. CutUnderScreens(scene), .. BalloonsOverWords(scene), .. Askew(scene), .. PlatesOverWords(scene), .. OnBars(scene), .. DeadButtons(scene), .. scene.Unhovered, .. Waits(scene), .. PicturesOverReading(scene), .. WordsOnFronts(scene), .. WordsThroughPlates(scene), .. PixelScales(scene), .. LowContrasts(scene), .. FiguresAstray(scene), .. SpacedDigits(scene), .. Wording(scene), .. SpecksOnBoards(scene), .. BalloonsOverWorkers(scene), .. SeeThroughRows(scene), .. PartedWords(scene), .. FiguresAgainstWords(scene), .. FlatMargins(scene), .. SharpMargins(scene), .. MarginSeams(scene), .. OverPictureMiddles(scene), .. OnFrameBorders(scene), .. WordsOverOwnArt(scene), .. LettersOnPictureEdges(scene), .. PointersOnPlateEdges(scene)];

    /// <summary>
    /// A screen pushed over the town whose plates hide every word and icon of a status plate hides that plate whole, as it hides the
    /// lot, and while it is up the clock stands still: nothing of the plate is seen cut.
    /// </summary>
    private static bool HidesWhole(Scene scene, List<Item> shown, Item cover, Item under)
    {
        var plates = shown.Where(item => item.Kind == ItemKind.Picture && item.Screen == cover.Screen && item.Order > under.Order).Select(VisiblePart).ToList();
        return cover.Screen is not null && !cover.IsOverlay
            && shown.Where(item => item.Owner == under.Owner && (item.Kind == ItemKind.Text || IsIcon(scene, item)))
                .All(item => plates.Any(plate => Inside(item.Ink ?? item.Area, plate)));
    }

    /// <summary>A veil, a backdrop or a curtain reaches from the window's top to its bottom, and lies under all that is read.</summary>
    private static bool IsBackdrop(Scene scene, Item item) =>
        // A window whose side is no whole number of units leaves a sliver of less than a unit past the game area, which no veil covers.
        item.Area.Top <= scene.Window.Top + Slack && item.Area.Bottom >= scene.Window.Bottom - Math.Max(Slack, scene.UnitPixels);

    /// <summary>A plate's icon, such as a star or a coin, is no larger than a face.</summary>
    private static bool IsIcon(Scene scene, Item item) => item.Area.Width <= IconSide * scene.UnitPixels && item.Area.Height <= IconSide * scene.UnitPixels;

    /// <summary>Whether a cover lies on the other's ink: letters fill the middle of their cell, so only a cover that reaches that far hides them.</summary>
    private static bool Hides(Item cover, Item under, float touch) =>
        InkPieces(cover).Any(mine => InkPieces(under).Any(theirs => Hides(mine, theirs, under, touch)));

    /// <summary>Where an item puts ink: each of the pictures that a screen's logic drew as one, or the whole of any other.</summary>
    private static IEnumerable<DrawnArea> InkPieces(Item item) =>
        item.Pieces.Count > 0 ? item.Pieces.Select(piece => Within(piece, VisiblePart(item)))
        : item.IsDrawnByHook && item.IsSliding ? [] // every piece of it was on its way
        : [Inked(item)];

    private static bool Hides(DrawnArea mine, DrawnArea theirs, Item under, float touch)
    {
        var across = Math.Min(mine.Right, theirs.Right) - Math.Max(mine.Left, theirs.Left);
        var down = Math.Min(mine.Bottom, theirs.Bottom) - Math.Max(mine.Top, theirs.Top);
        return across > touch && down > Math.Max(touch, under.Kind == ItemKind.Text ? CellOverlap * under.Area.Height : 0);
    }

    private static IEnumerable<Item> Shown(Scene scene, ItemKind kind) => scene.Items.Where(item => item.Kind == kind && Visible(item));

    /// <summary>Whether any of it escapes every clip: what a clip hides whole, such as a list's rows scrolled away, is not shown.</summary>
    private static bool Visible(Item item) => item.Area.Width > 0 && item.Area.Height > 0 && (item.Clip is not { } clip || Shared(item.Area, clip) > 0);

    private static bool Overprints(Item text, Item other, float touch)
    {
        var (mineArea, theirArea) = (LetterRows(text), LetterRows(other));
        var across = Math.Min(mineArea.Right, theirArea.Right) - Math.Max(mineArea.Left, theirArea.Left);
        var down = Math.Min(mineArea.Bottom, theirArea.Bottom) - Math.Max(mineArea.Top, theirArea.Top);
        var lineHeight = Math.Min(text.Area.Height, other.Area.Height);
        return across > touch && down > Math.Max(touch, (other.Kind == ItemKind.Text ? CellOverlap : CellOverlap / 2) * lineHeight)
            && Within(Inked(text), mineArea) is var mine && InkPieces(other).Any(theirs => Shared(mine, other.Kind == ItemKind.Text ? Within(theirs, theirArea) : theirs) > 4 * Slack * Slack);
    }

    /// <summary>
    /// The rows of its line that a text's letters fill. A run of dots sits on the line's foot only, so a line of them
    /// set just under a word, as a "loading" label's growing dots, does not print over that word.
    /// </summary>
    private static DrawnArea LetterRows(Item item) =>
        item.Kind == ItemKind.Text && item.Text.Length > 0 && item.Text.All(c => c is '.' or '。' or '．')
            ? item.Area with { Top = item.Area.Bottom - DotRows * item.Area.Height }
            : item.Area;

    /// <summary>What of a picture shows: its ink, where the clip leaves it. A badge on an icon's blank corner covers nothing.</summary>
    private static DrawnArea Inked(Item item) => item.Ink is { } ink ? Within(ink, VisiblePart(item)) : VisiblePart(item);

    /// <summary>
    /// A strip drawn first that holds the whole text is the plate it is set in, as a bonus's digits in their tag, even
    /// when the layout makes them siblings. A face or an icon is never that shape.
    /// </summary>
    private static bool IsSetIn(Item text, Item other) =>
        other.Kind == ItemKind.Picture && other.Order < text.Order && other.Area.Width >= StripRatio * other.Area.Height
        && Inside(Inked(text), VisiblePart(other));

    /// <summary>The same words twice in one place are a shadow or a glow, drawn so on purpose.</summary>
    private static bool IsDoubled(Item a, Item b) =>
        a.Kind == b.Kind && a.Text == b.Text && Math.Abs(a.Area.Left - b.Area.Left) < a.Area.Height / 2 && Math.Abs(a.Area.Top - b.Area.Top) < a.Area.Height / 2;

    /// <summary>
    /// An outlined mark lying wholly on an icon's tile, printed after the tile's own icon or face, belongs to that tile: its
    /// caption, a NEW or a role across its foot. The picture is measured by its ink, so a face's blank margin may pass the tile's edge.
    /// </summary>
    private static bool IsLabelOnTile(Item text, Item other) =>
        other.Kind == ItemKind.Picture && text.IsOutlined && other.Tile is { } tile && other.Order < text.Order
        && Inside(VisiblePart(text), tile) && Inside(Inked(other), tile);

    /// <summary>A tag pinned across its plate's corner may lie on the pictures of that plate, never on its words.</summary>
    private static bool IsTagOnItsPlate(Item text, Item other) =>
        text.TagOf is { } plate && other.Kind == ItemKind.Picture && other.Backgrounds.Contains(plate);

    /// <summary>
    /// Whether a plate drawn between the two hides where they meet: the later one is then printed on that plate, such as
    /// a dialog over the screen below it or a balloon's own bubble over a crowd.
    /// </summary>
    private static bool IsCovered(Scene scene, Item a, Item b)
    {
        var (lower, upper) = a.Order < b.Order ? (a, b) : (b, a);
        var meeting = Within(VisiblePart(a), VisiblePart(b));
        return scene.Items.Any(plate => plate.Kind == ItemKind.Picture && plate.Order > lower.Order && plate.Order < upper.Order && plate.Owner != lower.Owner
            && (!plate.IsFigure || plate.Owner == upper.Owner || upper.Backgrounds.Contains(plate.Owner)) && Holds(VisiblePart(plate), meeting));
    }

    /// <summary>
    /// Whether the earlier of two drawings lies wholly under a plate or a solid picture that a third element drew between them, as a
    /// screen's words under the card pushed over it: the player sees nothing of it beside or under the later one. A player could miss
    /// words that show through a picture drawn between that is recorded solid yet leaves a hole, as a frame's hollow middle.
    /// </summary>
    private static bool IsBuriedBetween(Scene scene, Item a, Item b)
    {
        var (lower, upper) = a.Order < b.Order ? (a, b) : (b, a);
        var ink = Letters(lower);
        return scene.Items.Any(plate => plate.Kind == ItemKind.Picture && (plate.IsPlate || plate.IsOpaque) && !plate.IsSeeThrough && plate.Order > lower.Order && plate.Order < upper.Order
            && plate.Owner != upper.Owner && plate.Owner != lower.Owner && Visible(plate) && Inside(ink, VisiblePart(plate)));
    }

    private static DrawnArea VisiblePart(Item item) => item.Clip is { } clip ? Within(item.Area, clip) : item.Area;

    private static bool Inside(DrawnArea inner, DrawnArea outer) =>
        inner.Left >= outer.Left - Slack && inner.Top >= outer.Top - Slack && inner.Right <= outer.Right + Slack && inner.Bottom <= outer.Bottom + Slack;

    private static bool Holds(DrawnArea outer, DrawnArea inner) =>
        inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    private static bool Overlap(DrawnArea a, DrawnArea b) => Shared(a, b) > Slack * Slack && Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left) > Slack && Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top) > Slack;

    private static float Shared(DrawnArea a, DrawnArea b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left)) * Math.Max(0, Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top));

    private static DrawnArea Within(DrawnArea a, DrawnArea b) =>
        new(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Max(Math.Max(a.Left, b.Left), Math.Min(a.Right, b.Right)), Math.Max(Math.Max(a.Top, b.Top), Math.Min(a.Bottom, b.Bottom)));

    private static Finding Found(string kind, Scene scene, Item item, string detail) => new(kind, scene.Screen, item.Element, item.Area, detail);

    private static string Describe(Item item) => item.Kind == ItemKind.Text ? $"\"{Short(item.Text)}\"" : item.Kind.ToString().ToLowerInvariant();

    private static string Short(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length > 40 ? line[..39] + "…" : line;
    }
}
