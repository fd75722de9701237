namespace Glimmerfold.Playtest;

// What the player's eye meets: pictures laid over what is read, and art drawn at a pixel size of its own.
public static partial class Detectors
{
    /// <summary>
    /// A picture of a screen, as a badge, a mark, a bubble, a bar, a plate or a toast, whose opaque pixels fall on the words, digits or
    /// face of another element drawn before it: what is drawn later hides what it meets. A picture that the other lies on, or that lies
    /// on the other, is its plate or its part; a row's frames and highlights are the row's own, though its badges and faces are not; a
    /// screen drawn beside the town's controls, as a toast or a panel, covers what any screen showed before it; and a plate drawn
    /// between them hides the other already. An icon run into by its own screen's pictures is found as stacked, and a veil dims what
    /// it lies on and hides nothing. People stand before one another, a picture laid in the very box of a person, as the seat they sit
    /// in, is a layer of them, and a layer as large as the scene it lies on, as a desk before those who sit at it, is part of that
    /// scene. What slides on its way, the key focus's marks, a pointer, a flash and a balloon over a head pass over for a moment.
    /// </summary>
    public static IEnumerable<Finding> PicturesOverReading(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        var reported = new HashSet<(string, string)>();
        foreach (var cover in shown.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding
            && !item.IsPointer && !item.IsFlash && !item.IsOverHead && !item.IsWindowFrame && !item.IsSeeThrough && !IsFocusMark(item) && !IsBackdrop(scene, item)
            && !shown.Any(scenery => scenery.Kind == ItemKind.Picture && item.Backgrounds.Contains(scenery.Owner) && IsSamePlace(scenery.Area, item.Area))))
        {
            var isPerson = cover.IsFigure && !cover.IsPlate && !cover.IsIcon;
            foreach (var under in shown.Where(item => item.Order < cover.Order && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding && !IsFocusMark(item)
                && (item.Kind == ItemKind.Text || (item.IsFigure && !item.IsFlash && !item.IsPointer && !isPerson))
                && (item.Screen == cover.Screen || cover.IsOverlay)))
            {
                if (StandsBefore(cover, under, touch))
                {
                    continue;
                }

                if (under.Owner == cover.Owner || under.Backgrounds.Contains(cover.Owner) || cover.Backgrounds.Contains(under.Owner)
                    || (cover.InRow is not null && cover.InRow == under.InRow && !cover.IsFigure) || IsSamePlace(cover.Area, under.Area) || (under.IsIcon && under.Screen == cover.Screen) || (cover.TagOf is { } plate && under.Backgrounds.Contains(plate))
                    || InkOf(cover).FirstOrDefault(ink => Meets(ink, under, touch)) is not { Width: > 0 } met
                    || shown.Any(between => between.Kind == ItemKind.Picture && between.Order > under.Order && between.Order < cover.Order && !between.IsFigure
                        && between.Owner != under.Owner && !under.Backgrounds.Contains(between.Owner) && Holds(VisiblePart(between), Within(met, Seen(under)))))
                {
                    continue;
                }

                if (reported.Add((cover.Owner, under.Owner)))
                {
                    var what = under.Kind == ItemKind.Text ? $"the words \"{Short(under.Text)}\" of {under.Element}" : $"the face {under.Element}";
                    yield return Found(FitKinds.PictureOver, scene, cover, $"picture over {what}");
                }
            }
        }
    }

    /// <summary>
    /// A scene's furniture drawn nearer than what stands behind it, as a guest's chair seen from the back of a hall, a banquet table or
    /// a lectern: a hall's crowd is drawn row on row. Furniture hides other furniture, and people below the head; what reaches a
    /// head still covers, and a mark or a badge is no furniture.
    /// </summary>
    private static bool StandsBefore(Item prop, Item person, float touch)
    {
        if (!prop.IsProp || prop.IsIcon || prop.TagOf is not null || prop.PicturedLanguage is not null || prop.IsLettering)
        {
            return false;
        }

        var ink = Inked(prop);
        var theirs = Seen(person);
        return person.IsProp || ink.Top >= theirs.Top + (theirs.Height / 3) - touch;
    }

    /// <summary>Where a picture's pixels are opaque: each of the pictures that it was drawn as, where its clip leaves them.</summary>
    private static IEnumerable<DrawnArea> InkOf(Item item) =>
        item.InkParts.Count > 0 ? item.InkParts.Select(part => Within(part, VisiblePart(item))) : [Inked(item)];

    /// <summary>What is read of an element: a line's letters, pictured digits' ink, or the ink of a face.</summary>
    private static DrawnArea Seen(Item item) =>
        item.Kind == ItemKind.Text && item.Letters is { } letters ? Within(letters, VisiblePart(item)) : Inked(item);

    /// <summary>Whether opaque pixels reach into what is read of another by more than rounding's and a pixel of art's reach.</summary>
    private static bool Meets(DrawnArea ink, Item under, float touch)
    {
        var theirs = Seen(under);
        var across = Math.Min(ink.Right, theirs.Right) - Math.Max(ink.Left, theirs.Left);
        var down = Math.Min(ink.Bottom, theirs.Bottom) - Math.Max(ink.Top, theirs.Top);
        return across > touch && down > touch;
    }

    /// <summary>
    /// A person or a picture drawn at a coarser pixel than the art of the card or scene it stands on, as a person at twice the size
    /// of the card's own pixels: the big squares read as a blur beside the fine ones. Art made at two or three times the game's pixel
    /// and drawn smaller keeps the game's pixel, and a picture grown on its way in passes.
    /// </summary>
    public static IEnumerable<Finding> PixelScales(Scene scene)
    {
        var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && !item.IsWorld && !item.ZoomsWithLot && !item.IsFlash && Visible(item)).ToList();
        foreach (var odd in pictures.Where(item => item.IsFigure && !item.IsSliding && item.PixelScale > 1.01f))
        {
            var ink = Inked(odd);
            if (pictures.Where(card => card.Order < odd.Order && Math.Abs(card.PixelScale - 1) <= 0.01f && !card.IsFigure && odd.Backgrounds.Contains(card.Owner) && Inside(ink, VisiblePart(card)))
                .MaxBy(card => card.Order) is { } card)
            {
                yield return Found(FitKinds.PixelScale, scene, odd, FormattableString.Invariant($"drawn at {odd.PixelScale:0.##} times the pixel size of {card.Element} that it stands on"));
            }
        }
    }

    /// <summary>Letters at least this many pixels high are large, and read at a lower contrast than small ones.</summary>
    public const int LargeLetters = 24;

    /// <summary>The least contrast ratio that large letters, and small ones, read at against what lies beside them.</summary>
    public const float LargeContrast = 3, SmallContrast = 4.5f;

    /// <summary>
    /// Words whose letters stand out too little from what the painted frame shows beside them, an outline included, as white on yellow:
    /// large letters below a contrast ratio of 3, small ones below 4.5. What slides on its way is judged where it rests. Only words on a
    /// screen's own picture are judged: the lot's picture under a screen is not painted for the check.
    /// </summary>
    public static IEnumerable<Finding> LowContrasts(Scene scene)
    {
        var grounds = Shown(scene, ItemKind.Picture).Where(item => !item.IsWorld).ToList();
        foreach (var text in Shown(scene, ItemKind.Text).Where(text => text.Contrast is not null && !text.IsSliding && !text.IsWorld
            && grounds.Any(ground => ground.Order < text.Order && Inside(Seen(text), VisiblePart(ground)))))
        {
            var least = text.Size >= LargeLetters ? LargeContrast : SmallContrast;
            if (text.Contrast < least)
            {
                yield return Found(FitKinds.LowContrast, scene, text, FormattableString.Invariant($"\"{Short(text.Text)}\" at a contrast of {text.Contrast:0.0} with what lies beside it, under {least:0.0} for {text.Size} px letters"));
            }
        }
    }

    private static bool IsFocusMark(Item item) => item.Element.EndsWith(".FocusMarks", StringComparison.Ordinal) || item.Element.EndsWith(".FocusFinger", StringComparison.Ordinal);
}
