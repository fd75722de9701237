namespace Glimmerfold.Playtest;

// Text that does not fit its box: cut, run past its plate, or shrunk too small to read.
public static partial class Detectors
{
    /// <summary>Text that is cut, runs past its box or its plate, or was shrunk below the legible size.</summary>
    public static IEnumerable<Finding> Fit(Scene scene)
    {
        foreach (var text in Shown(scene, ItemKind.Text).Where(text => !text.IsWorld))
        {
            if (IsCut(text) && text.Clip is { } clip && !text.IsPassingThroughClip && !text.IsSliding && !text.IsUnrolling)
            {
                yield return Found(FitKinds.Cut, scene, text, $"\"{Short(text.Text)}\" cut by ({clip.Left:0},{clip.Top:0})-({clip.Right:0},{clip.Bottom:0})");
            }
            // A line's hung closing mark may pass its box by its blank, not by its ink.
            else if (text.Box is { } box && !Inside(text.Ink ?? text.Area, box))
            {
                yield return Found(FitKinds.PastBox, scene, text, $"\"{Short(text.Text)}\" past its box ({box.Left:0},{box.Top:0})-({box.Right:0},{box.Bottom:0})");
            }
            else if (text.MaxWidth is { } width && text.Area.Width > width + 2 * Slack)
            {
                yield return Found(FitKinds.PastBox, scene, text, FormattableString.Invariant($"\"{Short(text.Text)}\" {text.Area.Width:0} px wide, fitted to {width:0}"));
            }
            // A text wholly off the nearest plate was only placed from it, as a caption under a picture is, and is not printed on it.
            // What a clip hides past the plate, as a row sliding in under its list's edge, is not seen there: cut at rest, it is found as cut.
            else if (text.Plate is { } plate && !Inside(VisiblePart(text), plate) && Overlap(text.Area, plate))
            {
                yield return Found(FitKinds.PastPlate, scene, text, $"\"{Short(text.Text)}\" past its plate ({plate.Left:0},{plate.Top:0})-({plate.Right:0},{plate.Bottom:0})");
            }
            else if (text.Box is not null && text.Plate is { } area && Inside(text.Area, area) && IsWrapped(scene, text) && !Clear(text.Area, area, scene.UnitPixels))
            {
                yield return Found(FitKinds.PastPlate, scene, text, $"\"{Short(text.Text)}\" wrapped to the edge of its area ({area.Left:0},{area.Top:0})-({area.Right:0},{area.Bottom:0})");
            }
            else if (OnFrameLines(text) is { } inside)
            {
                yield return Found(FitKinds.PastPlate, scene, text, $"\"{Short(text.Text)}\" on its plate's frame, inside ({inside.Left:0},{inside.Top:0})-({inside.Right:0},{inside.Bottom:0})");
            }
            else if (text.TagOf is { } own && CrossedPlate(scene, text, own) is { } crossed)
            {
                yield return Found(FitKinds.PastPlate, scene, text, $"\"{Short(text.Text)}\" across the edge of {crossed.Element}");
            }

            if (text.Size < FloorPixels(scene) && !text.ZoomsWithLot)
            {
                yield return Found(FitKinds.TooSmall, scene, text, FormattableString.Invariant($"\"{Short(text.Text)}\" at {text.Size} px, below {FloorPixels(scene)}"));
            }
        }
    }

    /// <summary>
    /// The smallest legible size as the renderer draws it: in whole pixels, cut down, so that at a scale of some pixels and a share
    /// a text set at the floor itself is never taken for one shrunk below it.
    /// </summary>
    private static int FloorPixels(Scene scene) => (int)((LegibleSize * scene.UnitPixels) + 0.001f);

    /// <summary>
    /// Where the lines of the framed box that holds a text end, if the text, printed wholly on the box, reaches onto them: a
    /// letter's tail or a digit's top laid on the lines reads as cut by them. The letters' own ink is judged, as a "g" hangs below its line's cell.
    /// </summary>
    private static DrawnArea? OnFrameLines(Item text) =>
        text.InsideFrame is { } inside && (text.FramedBox ?? text.Plate) is { } plate && Inside(text.Area, plate) && !Inside(text.Letters ?? text.Ink ?? text.Area, inside) ? inside : null;

    /// <summary>
    /// Words, pictured digits and pictures of letters laid on a picture whose own art draws a frame, as a gauge, a button or a card, that
    /// reach onto its frame lines: a letter's tail or a grade's foot on the line reads as cut by it. Only what is printed on the picture is
    /// judged, what is centred inside its lines and kept inside its edges; a tag or a caption across its edge, and faces and icons set
    /// across a frame, are placed so, and outlined words read over the lines.
    /// </summary>
    public static IEnumerable<Finding> OnPictureFrames(Scene scene)
    {
        // A frame line is a unit wide: ink past its inner edge by more than rounding lies on it.
        var touch = Slack;
        var framed = Shown(scene, ItemKind.Picture).Where(item => item.InsideOwnFrame is not null && !item.IsSliding).ToList();
        // An outline parts its letters from the lines under them, as it does from any picture.
        foreach (var words in scene.Items.Where(item => (item.Kind == ItemKind.Text || item.IsLettering) && !item.IsOutlined && Visible(item) && !item.IsWorld && !item.IsSliding && !item.IsPassingThroughClip))
        {
            var ink = Within(words.Letters ?? words.Ink ?? words.Area, VisiblePart(words));
            var (middleX, middleY) = ((ink.Left + ink.Right) / 2, (ink.Top + ink.Bottom) / 2);
            var frame = framed.LastOrDefault(picture => picture.Order < words.Order && picture.Owner != words.Owner && picture.InsideOwnFrame is { } inside
                && middleX > inside.Left && middleX < inside.Right && middleY > inside.Top && middleY < inside.Bottom
                && Inside(ink, picture.Area) && OnLines(IsPictured(words) ? Grown(ink, DigitGround) : ink, inside, picture.Area, IsPictured(words) ? Rounding : touch));
            if (frame is not null && !IsCovered(scene, frame, words))
            {
                var inside = frame.InsideOwnFrame!.Value;
                yield return Found(FitKinds.PastPlate, scene, words, $"{Describe(words)} on the frame of {frame.Element}, inside ({inside.Left:0},{inside.Top:0})-({inside.Right:0},{inside.Bottom:0})");
            }
        }
    }

    /// <summary>
    /// The ground that pictured digits and letters keep from a frame's lines: their dark outline laid against the line merges with it,
    /// and the digit or a grade's letter reads as cut though none of its ink passes the line.
    /// </summary>
    private const float DigitGround = 1f;

    /// <summary>What a float's rounding may add to a whole pixel's place.</summary>
    private const float Rounding = 0.01f;

    private static bool IsPictured(Item item) => (item.Kind == ItemKind.Text && item.Text == "digits") || (item.Kind == ItemKind.Picture && item.IsLettering);

    private static DrawnArea Grown(DrawnArea area, float by) => new(area.Left - by, area.Top - by, area.Right + by, area.Bottom + by);

    /// <summary>
    /// Words or pictured letters laid on a card whose art draws a rule across its inside, as the edge between a tab and its body,
    /// that run across the rule: the line strikes through them. Outlined words too, for the rule cuts through their outline as well.
    /// </summary>
    public static IEnumerable<Finding> OverDividers(Scene scene)
    {
        // An icon's or a portrait's own lines, as a floor or a lens, lie under the words set on it by design: only a card's rules part its fields.
        var ruled = Shown(scene, ItemKind.Picture).Where(item => item.Dividers.Count > 0 && !item.IsSliding
            && Math.Max(item.Area.Width, item.Area.Height) > IconSide * scene.UnitPixels).ToList();
        if (ruled.Count == 0)
        {
            yield break;
        }

        foreach (var words in scene.Items.Where(item => (item.Kind == ItemKind.Text || item.IsLettering) && Visible(item) && !item.IsWorld && !item.IsSliding && !item.IsPassingThroughClip))
        {
            var ink = Within(words.Letters ?? words.Ink ?? words.Area, VisiblePart(words));
            var picture = ruled.LastOrDefault(picture => picture.Order < words.Order && picture.Owner != words.Owner && Inside(ink, picture.Area)
                && picture.Dividers.Any(line => Crosses(ink, line, Touch(scene.UnitPixels))));
            if (picture is not null && !IsCovered(scene, picture, words))
            {
                var line = picture.Dividers.First(line => Crosses(ink, line, Touch(scene.UnitPixels)));
                yield return Found(FitKinds.PastPlate, scene, words, $"{Describe(words)} across the rule of {picture.Element} at ({line.Left:0},{line.Top:0})-({line.Right:0},{line.Bottom:0})");
            }
        }
    }

    /// <summary>Whether ink reaches onto a rule by more than a touch, along most of its own height or width.</summary>
    private static bool Crosses(DrawnArea ink, DrawnArea line, float touch) => line.Height >= line.Width
        ? ink.Left < line.Right - touch && ink.Right > line.Left + touch && Math.Min(ink.Bottom, line.Bottom) - Math.Max(ink.Top, line.Top) > ink.Height / 2
        : ink.Top < line.Bottom - touch && ink.Bottom > line.Top + touch && Math.Min(ink.Right, line.Right) - Math.Max(ink.Left, line.Left) > ink.Width / 2;

    /// <summary>Whether ink passes a frame's inner edge onto its lines by more than a touch, on a side where the lines lie under it.</summary>
    private static bool OnLines(DrawnArea ink, DrawnArea inside, DrawnArea outer, float touch) =>
        (inside.Top - ink.Top > touch && ink.Top < inside.Top && ink.Top < outer.Bottom && ink.Top >= outer.Top - touch)
        || (ink.Bottom - inside.Bottom > touch && ink.Bottom > outer.Top)
        || (inside.Left - ink.Left > touch && ink.Left < outer.Right)
        || (ink.Right - inside.Right > touch && ink.Right > outer.Left);

    /// <summary>
    /// The little pictures that a screen's logic pops up over its people, as the marks of a take's gains over the performers, and
    /// the balloons over their heads, are meant to be seen whole where they rest: a clip that cuts one there, as the curtain at the
    /// stage's side, leaves part of it unseen. Pieces on their way are judged where they land. A layout's own pictures are set in
    /// their clips on purpose, as a face peeking up through a frame.
    /// </summary>
    public static IEnumerable<Finding> CutPictures(Scene scene)
    {
        foreach (var picture in Shown(scene, ItemKind.Picture).Where(item => (item.IsOverHead || item.Pieces.Count > 0) && !item.IsWorld && !item.IsChrome
            && !item.MayLeaveWindow && !item.IsSliding && !item.IsUnrolling && !item.IsFlash))
        {
            if (picture.Clip is { } clip && (picture.Pieces.Count > 0 ? picture.Pieces : [picture.Ink ?? picture.Area]).FirstOrDefault(piece => Overlap(piece, clip) && !Inside(piece, clip)) is { Width: > 0 } cut)
            {
                yield return Found(FitKinds.Cut, scene, picture, FormattableString.Invariant($"picture at ({cut.Left:0},{cut.Top:0})-({cut.Right:0},{cut.Bottom:0}) cut by ({clip.Left:0},{clip.Top:0})-({clip.Right:0},{clip.Bottom:0})"));
            }
        }
    }

    /// <summary>
    /// Whether the text is one line of a block that wrapped, its element drawing lines at more than one height. A wrapped
    /// block whose box is as tall as its plate may fill it to the edge: its box holds it, but the letters' ink, which
    /// reaches past a line's cell, spills past the white area meant for it. A single line on a plate of its own height is
    /// set so on purpose.
    /// </summary>
    private static bool IsWrapped(Scene scene, Item line) =>
        scene.Items.Any(other => other.Kind == ItemKind.Text && other.Owner == line.Owner && Math.Abs(other.Area.Top - line.Area.Top) >= line.Area.Height / 2);

    /// <summary>Whether a unit of air and a pixel for the letters' outline part a text printed on its plate from the plate's top and bottom edges.</summary>
    private static bool Clear(DrawnArea text, DrawnArea plate, float unitPixels) =>
        text.Top - plate.Top >= unitPixels + 0.75f && plate.Bottom - text.Bottom >= unitPixels + 0.75f;

    /// <summary>
    /// A tag hangs across its own plate's corner, and over nothing else's edge: a plate that holds the tag's plate, such as a heading's
    /// band, shows its edge through a tag that straddles it.
    /// </summary>
    private static Item? CrossedPlate(Scene scene, Item tag, string own) =>
        scene.Items.FirstOrDefault(plate => plate.Kind == ItemKind.Picture && !plate.IsFigure && plate.Order < tag.Order && plate.Owner != own
            && tag.Backgrounds.Contains(plate.Owner) && Overlap(tag.Area, plate.Area) && !Inside(tag.Area, plate.Area));

    /// <summary>
    /// Marks the texts of a frame that are cut only on their way through their clip, as an amount slides in or a line
    /// unrolls: in the frames that follow, each moves or its clip grows until it holds still, whole inside the clip.
    /// A text that rests cut, never rests or is gone before it rests stays cut.
    /// </summary>
    /// <param name="later">The texts of the frames that follow, in their order.</param>
    public static IReadOnlyList<Item> SettleMotion(IReadOnlyList<Item> frame, IReadOnlyList<IReadOnlyList<Item>> later)
    {
        var followed = later.Select(next => Occurrences(next).Where(pair => pair.Item.Kind == ItemKind.Text).ToDictionary(pair => pair.Key, pair => pair.Item)).ToList();
        return [.. Occurrences(frame).Select(pair => pair.Item.Kind == ItemKind.Text && IsCut(pair.Item) && RestsWhole(pair.Key, followed) ? pair.Item with { IsPassingThroughClip = true } : pair.Item)];

        static bool RestsWhole((string, int) key, List<Dictionary<(string, int), Item>> frames)
        {
            for (var at = 0; at + 1 < frames.Count; at++)
            {
                if (!frames[at].TryGetValue(key, out var now) || !frames[at + 1].TryGetValue(key, out var next))
                {
                    return false;
                }

                if (now.Area == next.Area && now.Clip == next.Clip)
                {
                    return !IsCut(now);
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Whether an outline parts its letters from any picture under them: the two must differ as body text differs from its page,
    /// by a ratio of lightness of at least 4.5. White in a mid grey is lost on a pale icon.
    /// </summary>
    public static bool ReadsOverPictures(int letters, int outline) =>
        (Lightness(letters), Lightness(outline)) is var (a, b) && (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05) >= 4.5;

    private static double Lightness(int rgb)
    {
        static double Channel(int value) => value / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        return (0.2126 * Channel((rgb >> 16) & 0xFF)) + (0.7152 * Channel((rgb >> 8) & 0xFF)) + (0.0722 * Channel(rgb & 0xFF));
    }

    /// <summary>
    /// Whether what shows of a text is less than all of it. A row that the list has scrolled partway out of view takes
    /// its words with it, but words cut on a side where their row stands whole, as a label hung below a picture that is taller
    /// than its cell, are cut where they rest; pictured digits are cut only where their ink is.
    /// </summary>
    public static bool IsCut(Item text) =>
        text.Clip is { } clip && !Inside(text.Ink ?? text.Area, clip) && (text.ListRow is not { } row || Inside(row, clip) || IsCutBesideRow(text.Ink ?? text.Area, row, clip));

    private static bool IsCutBesideRow(DrawnArea words, DrawnArea row, DrawnArea clip) =>
        (words.Left < clip.Left - Slack && row.Left >= clip.Left - Slack) || (words.Right > clip.Right + Slack && row.Right <= clip.Right + Slack)
        || (words.Top < clip.Top - Slack && row.Top >= clip.Top - Slack) || (words.Bottom > clip.Bottom + Slack && row.Bottom <= clip.Bottom + Slack);

    /// <summary>Each item of a frame with its key: a text is the same one in the next frame when its element draws it as the same one of its texts.</summary>
    private static IEnumerable<((string Owner, int Count) Key, Item Item)> Occurrences(IReadOnlyList<Item> frame)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var item in frame)
        {
            var count = item.Kind == ItemKind.Text ? counts.GetValueOrDefault(item.Owner) : -1;
            if (item.Kind == ItemKind.Text)
            {
                counts[item.Owner] = count + 1;
            }

            yield return ((item.Owner, count), item);
        }
    }

    /// <summary>A line as the fitter cut it, and the whole of it, with how wide the whole is at the smallest legible size, in drawing units.</summary>
    public sealed record WholeWords(string Text, float Width);

    /// <summary>A text as the check reads it: without the mark that keeps a typed name from being translated, on one line.</summary>
    public static string AsShown(string text) => text.Replace(Language.Verbatim, "", StringComparison.Ordinal).ReplaceLineEndings(" ");

    /// <summary>
    /// Words that the fitter cut and marked with dots, as a name cut to its first letter, where the whole of them would fit in the game's
    /// area at the smallest legible size: the screen could give them room, and a cut word reads as another word or as none. A block's
    /// last line, where its cut ends, is the cut line. Words too long for the whole game area can only be cut: a player could miss the
    /// end of such a name, which no screen has room for.
    /// </summary>
    public static IEnumerable<Finding> CutWords(Scene scene, IReadOnlyDictionary<string, WholeWords> cuts)
    {
        var room = scene.Window.Width / scene.UnitPixels;
        var reported = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in Shown(scene, ItemKind.Text).Where(text => text.Glyphs.Count == 0))
        {
            var shown = AsShown(text.Text);
            var whole = cuts.TryGetValue(shown, out var exact) ? exact
                : shown.EndsWith(TextFit.CutMark, StringComparison.Ordinal) ? cuts.FirstOrDefault(cut => cut.Key.EndsWith(shown, StringComparison.Ordinal)).Value : null;
            if (whole is not null && whole.Width <= room && reported.Add(text.Owner))
            {
                yield return Found(FitKinds.CutWord, scene, text, $"\"{Short(shown)}\" cut from \"{Short(whole.Text)}\", which would fit in {whole.Width:0} of the {room:0} units across");
            }
        }
    }
}
