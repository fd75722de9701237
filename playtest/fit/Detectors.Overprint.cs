namespace Glimmerfold.Playtest;

// Words printed over the words, faces and icons of another element, or run into them.
public static partial class Detectors
{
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
}
