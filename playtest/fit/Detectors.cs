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
        [.. Fit(scene), .. OnPictureFrames(scene), .. OverDividers(scene), .. CutPictures(scene), .. Placement(scene), .. LotEdges(scene), .. LotPlateStrips(scene), .. Overprint(scene), .. WrongLanguage(scene), .. LineStarts(scene), .. BrokenWords(scene), .. SharedTouch(scene), .. Covered(scene), .. Stacked(scene), .. AcrossFrames(scene), .. SetInScene(scene), .. PastTheirScene(scene), .. UnlikeSizes(scene), .. FiguresAcrossFrames(scene), .. CutUnderScreens(scene), .. BalloonsOverWords(scene), .. Askew(scene), .. PlatesOverWords(scene), .. OnBars(scene), .. DeadButtons(scene), .. scene.Unhovered, .. Waits(scene), .. PicturesOverReading(scene), .. WordsOnFronts(scene), .. WordsThroughPlates(scene), .. PixelScales(scene), .. LowContrasts(scene), .. FiguresAstray(scene), .. SpacedDigits(scene), .. Wording(scene), .. SpecksOnBoards(scene), .. BalloonsOverWorkers(scene), .. SeeThroughRows(scene), .. PartedWords(scene), .. FiguresAgainstWords(scene), .. FlatMargins(scene), .. SharpMargins(scene), .. MarginSeams(scene), .. OverPictureMiddles(scene), .. OnFrameBorders(scene), .. WordsOverOwnArt(scene), .. LettersOnPictureEdges(scene)];

    /// <summary>Text of one element printed over the text, face or icon of another that is not its background.</summary>
    public static IEnumerable<Finding> Overprint(Scene scene)
    {
        var texts = Shown(scene, ItemKind.Text).Where(text => !text.IsChrome && !text.IsWorld).ToList();
        // The key focus's finger points in from beside its focus, over whatever stands there, as a pointer does.
        // A balloon popping over a person's head is theirs for a moment, and a shower that the logic draws lies only where its pieces do.
        var figures = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsFigure && !item.IsFlash && !item.IsPointer && !item.IsChrome && !item.IsWorld && Visible(item)).ToList();
        var reported = new HashSet<(string, string)>();
        for (var i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            foreach (var other in texts.Skip(i + 1).Concat(figures))
            {
                if (other.Owner == text.Owner || text.Backgrounds.Contains(other.Owner) || other.Backgrounds.Contains(text.Owner) || !(Overprints(text, other, Touch(scene.UnitPixels)) || Abuts(text, other) || RunsInto(text, other, Touch(scene.UnitPixels)))
                    || other.IsOverHead || IsDoubled(text, other) || IsPassing(scene, text, other) || IsLabelOnTile(text, other) || IsTagOnItsPlate(text, other) || IsCovered(scene, text, other) || IsSetIn(text, other))
                {
                    continue;
                }

                if (reported.Add((text.Owner, other.Owner)))
                {
                    yield return Found(FitKinds.Overprint, scene, text, $"\"{Short(text.Text)}\" over {other.Element}" + (other.Kind == ItemKind.Text ? $" \"{Short(other.Text)}\"" : ""));
                }
            }
        }

        // Words that one hook writes are one element, so the pairs above never meet them; one of its marks piled on another, in flight or
        // at rest, reads no better than two elements' words. A mark written twice in one place reads as one.
        foreach (var marks in texts.Where(text => text.IsWrittenByHook).GroupBy(text => text.Owner))
        {
            var written = marks.ToList();
            if (written.SelectMany((mark, i) => written.Skip(i + 1).Select(other => (mark, other)))
                .FirstOrDefault(pair => !IsSamePlace(pair.mark.Area, pair.other.Area) && Overprints(pair.mark, pair.other, Touch(scene.UnitPixels))) is { mark: { } piled } pile)
            {
                yield return Found(FitKinds.Overprint, scene, piled, $"\"{Short(piled.Text)}\" piled on \"{Short(pile.other.Text)}\" that the same hook wrote");
            }
        }

        // The lot's own words, as a neighbour's sign, drawn after a panel that stands on the lot print over the panel's words.
        foreach (var sign in Shown(scene, ItemKind.Text).Where(text => text.IsWorld))
        {
            foreach (var under in texts.Where(text => text.Order < sign.Order && IsLotArtOverWords(sign, text) && Overprints(sign, text, Touch(scene.UnitPixels))))
            {
                if (reported.Add((sign.Owner, under.Owner)))
                {
                    yield return Found(FitKinds.Overprint, scene, sign, $"\"{Short(sign.Text)}\" over {under.Element} \"{Short(under.Text)}\"");
                }
            }
        }

        foreach (var plain in texts.Where(text => text.IsOnScene))
        {
            yield return Found(FitKinds.Overprint, scene, plain, $"\"{Short(plain.Text)}\" in plain letters over a scene");
        }

        // Words laid over a scene beside them, not held by it, read only if their outline parts them from it. Pictured digits
        // bring their own dark edge.
        var scenery = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsScenery).ToList();
        foreach (var text in texts.Where(text => !text.IsOnScene && !text.IsOutlined && text.Glyphs.Count == 0))
        {
            foreach (var under in scenery.Where(picture => picture.Order < text.Order && Overlap(text.Area, picture.Area) && !IsOnPlateOver(scene, text, picture)))
            {
                yield return Found(FitKinds.Overprint, scene, text, $"\"{Short(text.Text)}\" in letters that do not part from {under.Element} under them");
            }
        }

        foreach (var digits in texts.Where(text => text.Glyphs.Count > 1 && !IsCut(text)))
        {
            if (CrowdedGlyphs(digits.Glyphs, Touch(scene.UnitPixels)) is { } crowded)
            {
                yield return Found(FitKinds.Overprint, scene, digits, $"pictured character {crowded + 1} over the one before");
            }
        }
    }

    /// <summary>
    /// Two lines of letters side by side on one line, with less room between them than a narrow space, read as one word, as
    /// a name run into the mark beside it. Letters that are set in each other's box only touch, and the overprint rule judges those.
    /// </summary>
    private static bool RunsInto(Item text, Item other, float touch)
    {
        // Dots that follow a word, or a plus between two names, are set close to it on purpose: only words run together.
        if (other.Kind != ItemKind.Text || text.Glyphs.Count > 0 || other.Glyphs.Count > 0
            || !text.Text.Any(char.IsLetterOrDigit) || !other.Text.Any(char.IsLetterOrDigit))
        {
            return false;
        }

        var (a, b) = (text.Area, other.Area);
        var across = Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left);
        var down = Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top);
        var space = SpaceShare * Math.Min(text.Size > 0 ? text.Size : a.Height, other.Size > 0 ? other.Size : b.Height);
        return across <= touch && across > -space && down > Math.Min(a.Height, b.Height) / 2;
    }

    /// <summary>The narrowest room between two words, as a share of their letters' size.</summary>
    private const float SpaceShare = 0.15f;

    /// <summary>
    /// A still icon set against a line's letters, its ink reaching their cell, reads as printed over the last letter, as a loupe
    /// run into a count's final digit.
    /// </summary>
    private static bool Abuts(Item text, Item figure)
    {
        if (figure.Kind != ItemKind.Picture || !figure.IsIcon || text.Glyphs.Count > 0)
        {
            return false;
        }

        var ink = Inked(figure);
        var across = Math.Min(text.Area.Right, ink.Right) - Math.Max(text.Area.Left, ink.Left);
        var down = Math.Min(text.Area.Bottom, ink.Bottom) - Math.Max(text.Area.Top, ink.Top);
        return across >= 0 && down > text.Area.Height / 2;
    }

    /// <summary>
    /// Pictured digits set in cells of their own, such as a sum with thousands commas: a comma drawn into the cell before must find
    /// room between the two digits that it parts, and outlines that only touch are one line. Answers the first character that
    /// prints over another, if any.
    /// </summary>
    public static int? CrowdedGlyphs(IReadOnlyList<DrawnArea> glyphs, float touch = 2 * Slack)
    {
        for (var at = 1; at < glyphs.Count; at++)
        {
            for (var before = 0; before < at; before++)
            {
                var (a, b) = (glyphs[before], glyphs[at]);
                var across = Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left);
                var down = Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top);
                // A comma or a point, less than half as wide as the digit it meets, has no outline of its own to share: any more than
                // a pixel of it on the digit runs the two into one blot.
                var reach = Math.Min(a.Width, b.Width) * 2 < Math.Max(a.Width, b.Width) ? 1 : touch;
                if (across > reach && down > reach)
                {
                    return at;
                }
            }
        }

        return null;
    }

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
