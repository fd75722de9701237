namespace Glimmerfold.Playtest;

// What the player's eye meets: pictures laid over what is read, and art drawn at a pixel size of its own.
public static partial class Detectors
{
    /// <summary>
    /// A picture of a screen, as a badge, a mark, a bubble, a bar, a plate or a toast, whose opaque pixels fall on the words, digits or
    /// face of another element drawn before it: what is drawn later hides what it meets. A picture that the other lies on, or that lies
    /// on the other, is its plate or its part; a row's frames and highlights are the row's own, though its badges and faces are not; a
    /// screen drawn beside the town's controls, as a toast or a panel, covers what any screen showed before it; and a plate drawn
    /// between them hides the other already. An icon run into by its own screen's pictures is found as stacked, but for one in the
    /// cover's own row, as a grade that a person and a balloon of the row lie on, and a veil dims what it lies on and hides nothing; what a modal's veil
    /// dims is out of play.
    /// People stand before one another's bodies, but not before their faces, nor before a mark; a picture laid in the very box of a person, as the seat they sit
    /// in, is a layer of them, and a layer as large as the scene it lies on, as a desk before those who sit at it, is part of that
    /// scene. What slides on its way, the key focus's marks, a pointer and a flash pass over for a moment. A balloon over a head is
    /// its speaker's, over their own face, but over anyone else's face it hides them, as a cheer from the hall laid on the winners on
    /// the stage, and over words it hides them as any picture does; one whose speaker is not known is no one's. A mark drawn as a
    /// sprite of its own, as a snore, is judged as such a balloon, though it be laid in its sleeper's very box.
    /// </summary>
    public static IEnumerable<Finding> PicturesOverReading(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        var reported = new HashSet<(string, string)>();
        foreach (var cover in shown.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding
            && !item.IsPointer && !item.IsFlash && !item.IsWindowFrame && !item.IsSeeThrough && !IsFocusMark(item) && !IsBackdrop(scene, item)
            && (item.IsMark || !shown.Any(scenery => scenery.Kind == ItemKind.Picture && item.Backgrounds.Contains(scenery.Owner) && IsSamePlace(scenery.Area, item.Area)))))
        {
            var isPerson = cover.IsFigure && !cover.IsPlate && !cover.IsIcon && !cover.IsOverHead && !cover.IsMark;
            var isOverHead = cover.IsOverHead || cover.IsMark;
            foreach (var under in shown.Where(item => item.Order < cover.Order && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding && !IsFocusMark(item)
                && (isOverHead ? IsOthersFace(cover, item) || item.Kind == ItemKind.Text
                    : item.Kind == ItemKind.Text || (item.IsFigure && !item.IsFlash && !item.IsPointer && (!isPerson || item.IsIcon || (cover.IsPerson && item.IsPerson && IsFace(item) && AreAtRest(cover, item)))))
                && (item.Screen == cover.Screen || cover.IsOverlay)).Select(item => item.Kind == ItemKind.Picture && isOverHead ? FaceOf(item) : item.Kind == ItemKind.Picture && isPerson && !item.IsIcon ? MiddleOfFace(item) : item))
            {
                if (StandsBefore(cover, under, touch))
                {
                    continue;
                }

                if (under.Owner == cover.Owner || under.Backgrounds.Contains(cover.Owner) || cover.Backgrounds.Contains(under.Owner)
                    || (cover.InRow is not null && cover.InRow == under.InRow && !cover.IsFigure) || IsSamePlace(cover.Area, under.Area) || (under.IsIcon && under.Screen == cover.Screen && !IsSameRow(cover, under)) || (cover.TagOf is { } plate && under.Backgrounds.Contains(plate))
                    || InkOf(cover).FirstOrDefault(ink => Meets(ink, under, touch)) is not { Width: > 0 } met
                    || shown.Any(between => between.Kind == ItemKind.Picture && between.Order > under.Order && between.Order < cover.Order && !between.IsFigure
                        && between.Owner != under.Owner && !under.Backgrounds.Contains(between.Owner) && Holds(VisiblePart(between), Within(met, Seen(under))))
                    || IsUnderModal(shown, under, cover))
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

        foreach (var (badge, art) in BadgesOverPictures(shown, TouchOwners(scene), scene.UnitPixels, touch))
        {
            if (reported.Add((badge.Owner, art.Owner)))
            {
                yield return Found(FitKinds.PictureOver, scene, badge, $"the outlined words \"{Short(badge.Text)}\" over the picture {art.Element}");
            }
        }

        foreach (var (cover, control) in PicturesOverControls(shown, TouchOwners(scene), touch))
        {
            if (reported.Add((cover.Owner, control.Owner)))
            {
                yield return Found(FitKinds.PictureOver, scene, cover, $"picture over the {(control.IsPointer ? "pointer" : "button")} {control.Element}");
            }
        }

        foreach (var (tag, card, reach) in TagsPastTheirCards(scene, shown))
        {
            yield return Found(FitKinds.PictureOver, scene, tag, FormattableString.Invariant($"the mark \"{Short(tag.Text)}\" reaches {reach:0} px past {card.Element} that it marks"));
        }

        foreach (var (person, button) in WalkersAtButtons(shown, TouchOwners(scene), touch))
        {
            if (reported.Add((button.Owner, person.Owner)))
            {
                yield return Found(FitKinds.PictureOver, scene, person, $"the walker {(person.Order < button.Order ? "behind" : "before")} the button {button.Element}");
            }
        }

        foreach (var (upper, lower) in MarksOverMarks(shown, scene.Window, touch))
        {
            if (reported.Add((upper.Owner, lower.Owner)))
            {
                yield return Found(FitKinds.PictureOver, scene, upper, $"the mark over a head stacked on the one over the head beside, {lower.Owner}");
            }
        }

        foreach (var (later, earlier) in BalloonsOnBalloons(shown, scene.Window, touch))
        {
            if (reported.Add((later.Owner, earlier.Owner)))
            {
                yield return Found(FitKinds.PictureOver, scene, later, $"the balloon piled on the balloon {earlier.Owner}, a frame or tail in the other's");
            }
        }

        foreach (var (finger, face) in FingersOverHeads(shown, touch))
        {
            if (reported.Add((finger.Owner, face.Owner)))
            {
                yield return Found(FitKinds.PictureOver, scene, finger, $"the focus finger over the head of {face.Element}");
            }
        }

        foreach (var (mark, face) in MarksUnderFaces(shown, touch))
        {
            if (reported.Add((mark.Owner, face.Owner)))
            {
                yield return Found(FitKinds.PictureOver, scene, mark, $"the mark stuck under the face {face.Element}");
            }
        }

        foreach (var sunk in SunkFaces(shown))
        {
            var whole = sunk.Ink ?? sunk.Area;
            var seen = Within(whole, sunk.Clip!.Value);
            yield return Found(FitKinds.PictureOver, scene, sunk, FormattableString.Invariant($"the face shows {100 * seen.Width * seen.Height / (whole.Width * whole.Height):0}% of itself through its clip"));
        }
    }

    /// <summary>
    /// Words drawn over the front of a screen's picture, as a theater's level over its door: the art is read there, and an outline
    /// does not keep the door from reading as hidden, though its roof, its sky or its footing may carry a label. Words on a solid plate
    /// drawn between, which hides the front already, are judged as that plate; through a dark see-through one the door still shows,
    /// under the words.
    /// </summary>
    public static IEnumerable<Finding> WordsOnFronts(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        foreach (var art in shown.Where(item => item is { Kind: ItemKind.Picture, Screen: not null, IsWorld: false, ZoomsWithLot: false, IsSliding: false } && item.Rooms.Count > 0))
        {
            foreach (var words in shown.Where(item => item is { Kind: ItemKind.Text, IsWorld: false, ZoomsWithLot: false, IsSliding: false } && item.Order > art.Order && item.Screen == art.Screen))
            {
                var letters = Seen(words);
                if (art.Rooms.Select(front => Within(front, VisiblePart(art))).FirstOrDefault(front => InksMeet(front, letters, touch)) is { Width: > 0 } front
                    && !shown.Any(plate => plate.Kind == ItemKind.Picture && plate.IsPlate && !plate.IsFigure && !plate.IsSeeThrough && plate.Order > art.Order && plate.Order < words.Order
                        && Holds(VisiblePart(plate), Within(front, letters))))
                {
                    yield return Found(FitKinds.Overprint, scene, words, $"\"{Short(words.Text)}\" over the front of {art.Element}");
                }
            }
        }
    }

    /// <summary>
    /// Words on a see-through plate laid over a picture of the screen that is not their ground, as a theater's audience on a dark
    /// veil across its roof: the picture shows through the plate around and under the letters, and the player reads digits over a
    /// building. A plate is ground only where it hides what it lies on. A player could miss words on such a plate over the screen's
    /// scenery, backdrop or another plate, as a street's sky or a card, which are ground already.
    /// </summary>
    public static IEnumerable<Finding> WordsThroughPlates(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        foreach (var words in shown.Where(item => item is { Kind: ItemKind.Text, Screen: not null, IsWorld: false, ZoomsWithLot: false, IsSliding: false, IsChrome: false }))
        {
            var letters = Seen(words);
            if (shown.LastOrDefault(item => item is { Kind: ItemKind.Picture, IsPlate: true, IsSeeThrough: true, IsFigure: false } && item.Order < words.Order
                && words.Backgrounds.Contains(item.Owner) && Inside(letters, VisiblePart(item))) is not { } plate)
            {
                continue;
            }

            var art = shown.FirstOrDefault(item => item is { Kind: ItemKind.Picture, IsPlate: false, IsScenery: false, IsSeeThrough: false, IsWorld: false, ZoomsWithLot: false, IsSliding: false, IsFlash: false, IsPointer: false }
                && item.Screen == words.Screen && item.Order < plate.Order && !words.Backgrounds.Contains(item.Owner) && !plate.Backgrounds.Contains(item.Owner)
                && !IsBackdrop(scene, item) && InkOf(item).Any(ink => InksMeet(ink, letters, touch))
                && !shown.Any(solid => solid is { Kind: ItemKind.Picture, IsSeeThrough: false } && (solid.IsPlate || solid.IsOpaque) && solid.Order > item.Order && solid.Order < words.Order
                    && Holds(VisiblePart(solid), letters)));
            if (art is not null)
            {
                yield return Found(FitKinds.Overprint, scene, words, $"\"{Short(words.Text)}\" over {art.Element}, which shows through the see-through {plate.Element}");
            }
        }
    }

    /// <summary>
    /// A person's face, of someone other than the one whose head the balloon rises from, nor a part that they wear. A cheer rising
    /// from a hall's crowd seen from behind lies on the backs of heads, which hide no face.
    /// </summary>
    private static bool IsOthersFace(Item balloon, Item face) =>
        IsFace(face) && face.Owner != balloon.Speaker && (balloon.Speaker is null || !face.Backgrounds.Contains(balloon.Speaker));

    /// <summary>
    /// Two people both standing where they stand: walking by or into a door, as a family going indoors, one passes before the other's face.
    /// A player could miss a face that a walker hides for the whole of a long walk.
    /// </summary>
    private static bool AreAtRest(Item a, Item b) => a.Motion == default && b.Motion == default;

    /// <summary>A person, whose face the upper half of their picture holds, turned to the player.</summary>
    private static bool IsFace(Item face) =>
        face is { Kind: ItemKind.Picture, IsFigure: true, IsPlate: false, IsIcon: false, IsProp: false, IsFlash: false, IsPointer: false, IsOverHead: false, IsMark: false, IsTurnedAway: false };

    /// <summary>
    /// A mark, as a sleeper's snore, that another person drawn after it stands over with their face: the mark reads as stuck in their
    /// head, and as theirs. Over a face, the marks are judged as balloons are, above.
    /// </summary>
    private static IEnumerable<(Item Mark, Item Face)> MarksUnderFaces(IReadOnlyList<Item> shown, float touch) =>
        from mark in shown
        where mark is { Kind: ItemKind.Picture, IsMark: true, Screen: not null, IsWorld: false, ZoomsWithLot: false, IsSliding: false, IsSeeThrough: false }
        from face in shown
        where face.Order > mark.Order && face.Screen == mark.Screen && !face.IsWorld && !face.IsSliding && IsOthersFace(mark, face)
            && !mark.Backgrounds.Contains(face.Owner) && !face.Backgrounds.Contains(mark.Owner)
            && InkOf(mark).Any(ink => Meets(ink, FaceOf(face), touch))
        select (mark, face);

    /// <summary>A person's upper half, where the face is: a balloon at someone's feet or shadow, as a cheer below the stage, leaves it clear.</summary>
    /// <summary>
    /// The face itself, the middle half of the upper half of a person: people standing shoulder to shoulder, as a crowd on a card, may
    /// lie on one another's hair and shoulders, but not here.
    /// </summary>
    private static Item MiddleOfFace(Item person) => Inked(person) is var ink
        ? person with { Ink = new DrawnArea(ink.Left + (ink.Width / 4), ink.Top, ink.Right - (ink.Width / 4), ink.Top + (ink.Height / 2)) }
        : person;

    private static Item FaceOf(Item person) => Inked(person) is var ink ? person with { Ink = ink with { Bottom = ink.Top + (ink.Height / 2) } } : person;

    /// <summary>
    /// Outlined words, as a NEW or a count, read over any picture, but they hide the art that they lie on as a badge does: a genre's
    /// picture or a face with a corner of it under letters. Words centred across a picture's foot or its middle are its caption, or
    /// the words of the balloon that holds them; what slides, a spark, a pointer and what a plate drawn between hides do not count.
    /// </summary>
    /// <remarks>
    /// A caption centred across a button's face or a plate is set on it; across an icon or the picture of a tile, as a theme's name
    /// over the foot of its picture, it hides the art that the picture is.
    /// </remarks>
    private static IEnumerable<(Item Badge, Item Art)> BadgesOverPictures(IReadOnlyList<Item> shown, IReadOnlySet<string> buttons, float unit, float touch) =>
        from badge in shown
        where badge is { Kind: ItemKind.Text, IsOutlined: true, Screen: not null, IsWorld: false, ZoomsWithLot: false, IsSliding: false }
        let letters = Seen(badge)
        from art in shown
        where art is { Kind: ItemKind.Picture, IsFigure: true, IsWorld: false, ZoomsWithLot: false, IsSliding: false, IsFlash: false, IsPointer: false, IsOverHead: false, IsSeeThrough: false }
            && art.Order < badge.Order && art.Owner != badge.Owner && !IsFocusMark(art) && (art.Screen == badge.Screen || badge.IsOverlay)
            && Meets(letters, art, touch) && (IsArt(art, buttons) || !IsCaption(letters, VisiblePart(art), unit)) && !IsOnItsMark(badge, letters, art, shown, unit)
            && !shown.Any(between => between.Kind == ItemKind.Picture && !between.IsFigure && between.Order > art.Order && between.Order < badge.Order
                && Holds(VisiblePart(between), Within(letters, Inked(art))))
        select (badge, art);

    /// <summary>
    /// A picture and a sheet's pointer, as a row's guide arrow, or a drawn button of another element whose opaque pixels meet: the
    /// later hides the earlier, and a pointer or a button half hidden under a tick box reads as neither. What lies on the other, or
    /// in it, is its own; what slides, a flash, a veil and the key focus's marks pass over for a moment. A touchable plate, as a talk
    /// box or a window that a touch anywhere moves on, is no button: a speaker stands on it by design.
    /// </summary>
    private static IEnumerable<(Item Cover, Item Control)> PicturesOverControls(IReadOnlyList<Item> shown, IReadOnlySet<string> buttons, float touch) =>
        from control in shown
        where control is { Kind: ItemKind.Picture, Screen: not null, IsWorld: false, ZoomsWithLot: false, IsSliding: false, IsFlash: false, IsSeeThrough: false }
            && (control.IsPointer || (buttons.Contains(control.Owner) && !control.IsPlate)) && !IsFocusMark(control)
        from other in shown
        where other is { Kind: ItemKind.Picture, Screen: not null, IsWorld: false, ZoomsWithLot: false, IsSliding: false, IsFlash: false, IsSeeThrough: false, IsPlate: false }
            && other.Owner != control.Owner && other.Screen == control.Screen && !IsFocusMark(other) && !(other.IsPointer && control.IsPointer)
            && !other.Backgrounds.Contains(control.Owner) && !control.Backgrounds.Contains(other.Owner)
            && InkOf(other).Any(ink => InkOf(control).Any(mine => InksMeet(ink, mine, touch)))
        select other.Order > control.Order ? (other, control) : (control, other);

    /// <summary>
    /// A person that an emitter sends across a screen, as a walker crossing a stage, whose picture meets a drawn button of the same
    /// screen: passing behind it they show cut by it, a head above and feet below, and passing before it they hide its words. What slides
    /// is passed over elsewhere as gone in a moment, and an emitter's pieces as a flash, but walkers pass again and again.
    /// </summary>
    private static IEnumerable<(Item Person, Item Button)> WalkersAtButtons(IReadOnlyList<Item> shown, IReadOnlySet<string> buttons, float touch) =>
        from person in shown
        where person is { Kind: ItemKind.Picture, IsFigure: true, IsSliding: true, IsFlash: true, IsIcon: false, IsPlate: false, IsPointer: false, Screen: not null, IsWorld: false, ZoomsWithLot: false }
            && !IsFocusMark(person)
        from button in shown
        where button is { Kind: ItemKind.Picture, IsFigure: false, IsSeeThrough: false, IsWorld: false, ZoomsWithLot: false }
            && button.Screen == person.Screen && buttons.Contains(button.Owner) && !IsFocusMark(button)
            && !person.Backgrounds.Contains(button.Owner) && !button.Backgrounds.Contains(person.Owner)
            && InkOf(button).Any(ink => InkOf(person).Any(body => InksMeet(ink, body, touch)))
        select (person, button);

    /// <summary>What a mark over a head on the lot is recorded as.</summary>
    public const string LotMarkName = "SelectForm.Mark";

    /// <summary>The ring where a press went down, a pressed button's glow, and money or a gem flying to its counter.</summary>
    public const string TouchRingName = "TouchRing", PressGlowName = "PressGlow", FlyingPointName = "FlyingPoint";

    /// <summary>
    /// Two of the marks that the lot hangs over its people's heads, as a crowd's scouting marks before a studio, whose pictures meet:
    /// stacked over each other, the later hides the earlier's picture, and neither reads as the mark of its own head.
    /// </summary>
    private static IEnumerable<(Item Upper, Item Lower)> MarksOverMarks(IReadOnlyList<Item> shown, DrawnArea window, float touch) =>
        from lower in shown
        where lower is { Kind: ItemKind.Picture, Element: LotMarkName } && Overlap(Inked(lower), window)
        from upper in shown
        where upper is { Kind: ItemKind.Picture, Element: LotMarkName } && upper.Order > lower.Order && upper.Owner != lower.Owner
            && InkOf(upper).Any(ink => InkOf(lower).Any(theirs => InksMeet(ink, theirs, touch)))
        select (upper, lower);

    /// <summary>
    /// Two of the lot's people's balloons, as one lifted over the other, whose frames or tails meet, as a tail that reaches down into the
    /// frame below: the player sees the two piled in one heap, and the tail points into the other's words rather than at its speaker.
    /// A tail's point is a single pixel of art, which on the other's outline already reads as touching it: beyond rounding, they meet.
    /// One laid on the other's words hides them, which the cover rule finds.
    /// </summary>
    private static IEnumerable<(Item Later, Item Earlier)> BalloonsOnBalloons(IReadOnlyList<Item> shown, DrawnArea window, float touch) =>
        from earlier in shown
        where earlier is { Kind: ItemKind.Picture, Element: Balloon, ZoomsWithLot: true, IsSliding: false } && Overlap(Inked(earlier), window)
        from later in shown
        where later is { Kind: ItemKind.Picture, Element: Balloon, ZoomsWithLot: true, IsSliding: false } && later.Order > earlier.Order && later.Owner != earlier.Owner
            && InkOf(later).Any(ink => InkOf(earlier).Any(theirs => InksMeet(ink, theirs, Slack)))
            && !shown.Any(words => words.Kind == ItemKind.Text && words.Owner == earlier.Owner && Hides(later, words, touch))
        select (later, earlier);

    /// <summary>
    /// The key focus's finger, which points in from beside its focus over whatever stands there, laid on the head of a person of its
    /// screen drawn before it, as a director standing beside the slot that has the focus: for the two seconds that it shows, the
    /// person has a hand for a face. Words and icons beside a focus it may pass over, as a pointer does.
    /// </summary>
    private static IEnumerable<(Item Finger, Item Face)> FingersOverHeads(IReadOnlyList<Item> shown, float touch) =>
        from finger in shown
        where finger is { Kind: ItemKind.Picture, IsPointer: true, Screen: not null, IsSliding: false } && finger.Element.EndsWith(".FocusFinger", StringComparison.Ordinal)
        from person in shown
        where person is { Kind: ItemKind.Picture, IsFigure: true, IsPlate: false, IsIcon: false, IsProp: false, IsFlash: false, IsPointer: false, IsOverHead: false, IsMark: false, IsTurnedAway: false, IsWorld: false, ZoomsWithLot: false }
            && person.Screen == finger.Screen && person.Order < finger.Order && !IsFocusMark(person)
        let head = Inked(FaceOf(person))
        where InkOf(finger).Any(ink => InksMeet(ink, head, touch))
        select (finger, person);

    /// <summary>The elements that hold a touch region of their own: a picture of one is a button as drawn.</summary>
    private static HashSet<string> TouchOwners(Scene scene) =>
        scene.Items.Where(item => item.Kind == ItemKind.Touch).Select(item => item.Owner).ToHashSet(StringComparer.Ordinal);

    /// <summary>Whether two inks share more than rounding's and a pixel of art's reach each way.</summary>
    private static bool InksMeet(DrawnArea a, DrawnArea b, float touch) =>
        Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left) > touch && Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top) > touch;

    /// <summary>
    /// A mark set on a card, as a NEW on a cast card, whose letters reach out past the card onto what lies around it: out there it
    /// belongs to no card, and it stands over a bubble or a band beside. A mark that lies on a plate of its own drawn past the card,
    /// as a ribbon hung across a corner, is held by that plate and passes.
    /// </summary>
    private static IEnumerable<(Item Tag, Item Card, float Reach)> TagsPastTheirCards(Scene scene, IReadOnlyList<Item> shown) =>
        from tag in shown
        where tag is { Kind: ItemKind.Text, TagOf: not null, IsSliding: false, IsWorld: false }
        let card = shown.FirstOrDefault(plate => plate.Kind == ItemKind.Picture && plate.Owner == tag.TagOf)
        where card is not null
        let letters = Seen(tag)
        let area = VisiblePart(card)
        let reach = Math.Max(Math.Max(area.Left - letters.Left, letters.Right - area.Right), Math.Max(area.Top - letters.Top, letters.Bottom - area.Bottom))
        where reach > Touch(scene.UnitPixels)
            && !shown.Any(ribbon => ribbon.Kind == ItemKind.Picture && ribbon.Owner != card.Owner && tag.Backgrounds.Contains(ribbon.Owner)
                && !card.Backgrounds.Contains(ribbon.Owner) && Holds(VisiblePart(ribbon), letters))
        select (tag, card, reach);

    /// <summary>
    /// Words set in the very middle of the mark that holds them, as a rank's number on its star, stand on the mark as on a plate, and
    /// so over what lies in the mark's place under it. A player could miss a word so set in a picture whose middle is art, not a plain face.
    /// </summary>
    private static bool IsOnItsMark(Item badge, DrawnArea letters, Item art, IReadOnlyList<Item> shown, float unit) =>
        shown.FirstOrDefault(mark => mark.Kind == ItemKind.Picture && mark.IsIcon && mark.Owner == badge.Parent) is { } mark
        && (mark.Owner == art.Owner || (mark.Order > art.Order && IsSamePlace(mark.Area, art.Area)))
        && VisiblePart(mark) is var face && Holds(face, letters)
        && Math.Abs(letters.Left + letters.Right - face.Left - face.Right) / 2 <= unit + Slack
        && Math.Abs(letters.Top + letters.Bottom - face.Top - face.Bottom) / 2 <= unit + Slack;

    /// <summary>A small still picture on a panel or a tile's own picture, that is no button: what it shows is art, not a plate for words.</summary>
    private static bool IsArt(Item picture, IReadOnlySet<string> buttons) => (picture.IsIcon || picture.Tile is not null) && !buttons.Contains(picture.Owner);

    /// <summary>
    /// Letters centred across a picture, at its foot or its middle rather than up in its corner or its top. A caption set a unit
    /// aside is still centred to the eye, and the letters' ink and the window's rounding move it by up to the slack beside that.
    /// </summary>
    private static bool IsCaption(DrawnArea letters, DrawnArea picture, float unit) =>
        Math.Abs(letters.Left + letters.Right - picture.Left - picture.Right) / 2 <= unit + Slack
        && (letters.Top + letters.Bottom) / 2 >= ((picture.Top + picture.Bottom) / 2) - unit;

    /// <summary>
    /// Whether the cover's screen dims the whole window under it before drawing itself, as a modal dialog does: what lies under that
    /// veil is out of play while the dialog is up, and the player reads the dialog, not what it lies on.
    /// </summary>
    private static bool IsUnderModal(IReadOnlyList<Item> shown, Item under, Item cover) =>
        under.Screen != cover.Screen && shown.Any(veil => veil.Kind == ItemKind.Picture && veil.IsSeeThrough && veil.Screen == cover.Screen
            && veil.Order > under.Order && veil.Order < cover.Order && Holds(VisiblePart(veil), Seen(under)));

    /// <summary>Pieces of one row of a list, whose icons the stacking of icons leaves to this judgement.</summary>
    private static bool IsSameRow(Item a, Item b) => a.InRow is not null && a.InRow == b.InRow;

    /// <summary>A face that shows less than this share of its ink through its clip is hidden rather than peeking.</summary>
    public const float LeastPeek = 0.5f;

    /// <summary>
    /// People that a clip of their screen's layout leaves mostly unseen, as a critic sunk below a comment's edge with only the top of
    /// the head showing under a balloon: the player reads the face as covered by what lies where the rest of it should be. A head
    /// peeking up over a desk shows the larger part of the figure; a list's row scrolled partway and what moves are cut only for a moment,
    /// and a mark filled partway over its empty self, as a gauge's stars, is cut on purpose.
    /// </summary>
    private static IEnumerable<Item> SunkFaces(IReadOnlyList<Item> shown) =>
        shown.Where(item => item is { Kind: ItemKind.Picture, Screen: not null, IsFigure: true, IsPlate: false, Clip: { } clip, ListRow: null }
            && !shown.Any(track => track.Kind == ItemKind.Picture && track.Order < item.Order && IsSamePlace(track.Area, item.Area))
            && !item.IsWorld && !item.ZoomsWithLot && !item.IsSliding && !item.IsUnrolling && !item.IsFlash && !item.IsPointer && !item.IsOverHead && !item.MayLeaveWindow
            && item.Motion == default && (item.Ink ?? item.Area) is { Width: > 0, Height: > 0 } whole && Within(whole, clip) is var seen
            && seen is { Width: > 0, Height: > 0 } && seen.Width * seen.Height < LeastPeek * whole.Width * whole.Height);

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
    /// Whether a picture's pixel is read from its box against the cell it shows, as a cell of 18 drawn 54 wide at three times, and not
    /// only from the scale it is drawn at. GLIMMERFOLD_FIT_ART_SCALE set to 0 turns it off, to compare with the plain reading.
    /// </summary>
    public static bool WeighsArtCells { get; set; } = Environment.GetEnvironmentVariable("GLIMMERFOLD_FIT_ART_SCALE") != "0";

    /// <summary>
    /// A person or a picture drawn at a coarser pixel than the art of the card or scene it stands on, as a person at twice the size
    /// of the card's own pixels: the big squares read as a blur beside the fine ones. Art made at two or three times the game's pixel
    /// and drawn smaller keeps the game's pixel, and a picture grown on its way in passes. Weighed by its cell, a picture that stands
    /// on no art of its own screen, as a guide in a corner over the lot's picture, is weighed against a card of its screen drawn
    /// before it that it would fit in, the window beside it: a scene zoomed past its window's size on its way in is no such picture.
    /// </summary>
    public static IEnumerable<Finding> PixelScales(Scene scene)
    {
        var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Screen is not null && !item.IsWorld && !item.ZoomsWithLot && !item.IsFlash && Visible(item)).ToList();
        // Weighed by its cell, a large picture blown up counts too, and so does the scene of its own screen drawn before it.
        foreach (var odd in pictures.Where(item => (item.IsFigure || WeighsArtCells) && !item.IsSliding && item.PixelScale > 1.01f))
        {
            var ink = Inked(odd);
            var cards = pictures.Where(card => card.Order < odd.Order && Math.Abs(card.PixelScale - 1) <= 0.01f && !card.IsFigure).ToList();
            if (cards.Where(card => (odd.Backgrounds.Contains(card.Owner) || (WeighsArtCells && card.Screen == odd.Screen)) && Inside(ink, VisiblePart(card)))
                .MaxBy(card => card.Order) is { } card)
            {
                yield return Found(FitKinds.PixelScale, scene, odd, FormattableString.Invariant($"drawn at {odd.PixelScale:0.##} times the pixel size of {card.Element} that it stands on"));
            }
            else if (WeighsArtCells && cards.Where(beside => beside.Screen == odd.Screen && VisiblePart(beside) is var seen
                    && ink.Width < seen.Width && ink.Height < seen.Height).MaxBy(beside => beside.Order) is { } beside)
            {
                yield return Found(FitKinds.PixelScale, scene, odd, FormattableString.Invariant($"drawn at {odd.PixelScale:0.##} times the pixel size of {beside.Element} beside it"));
            }
        }
    }

    /// <summary>Letters at least this many pixels high are large, and read at a lower contrast than small ones.</summary>
    public const int LargeLetters = 24;

    /// <summary>The least contrast ratio that large letters, and small ones, read at against what lies beside them.</summary>
    public const float LargeContrast = 3, SmallContrast = 4.5f;

    /// <summary>
    /// Words whose letters stand out too little from what the painted frame shows beside them, an outline included, as white on yellow:
    /// large letters below a contrast ratio of 3, small ones below 4.5. What slides or fades on its way is judged where it rests; faded
    /// letters at rest are judged as faded, and letters melting into a ground of their own ink as the two colours. Only words on a
    /// screen's own picture are judged: the lot's picture under a screen is not painted for the check. Words that a solid plate drawn
    /// after them hides whole, or that a picture drawn after them hides whole (rows under a panel or a slate), or that a picture on its
    /// way passes over, are not read in that frame: what the frame shows there is the covering paint, whose art may even hold the very
    /// colour of their ink. A veil only dims them, and they are still judged. The same words drawn again over them a unit or so aside make
    /// them a shadow or a halo, read as part of the words over them.
    /// </summary>
    public static IEnumerable<Finding> LowContrasts(Scene scene)
    {
        var grounds = Shown(scene, ItemKind.Picture).Where(item => !item.IsWorld).ToList();
        foreach (var text in Shown(scene, ItemKind.Text).Where(text => text.Contrast is not null && !text.IsSliding && !text.IsFading && !text.IsWorld
            && grounds.Any(ground => ground.Order < text.Order && Inside(Seen(text), VisiblePart(ground)))
            && !grounds.Any(cover => cover.Order > text.Order && IsSolidPlate(cover) && Holds(VisiblePart(cover), Seen(text)))
            && !grounds.Any(cover => cover.Order > text.Order && !cover.IsSeeThrough
                && (Holds(Inked(cover), Seen(text)) || (cover.IsSliding && Overlap(Inked(cover), Seen(text)))))
            && !IsShadowOfLater(scene, text)))
        {
            var least = text.Size >= LargeLetters ? LargeContrast : SmallContrast;
            if (text.Contrast < least)
            {
                yield return Found(FitKinds.LowContrast, scene, text, FormattableString.Invariant($"\"{Short(text.Text)}\" at a contrast of {text.Contrast:0.0} with what lies beside it, under {least:0.0} for {text.Size} px letters{Colours(text)}"));
            }
        }
    }

    /// <summary>Whether the same words are drawn later within a unit or so of these, which are then their shadow or glow.</summary>
    private static bool IsShadowOfLater(Scene scene, Item text)
    {
        var reach = 1.5f * scene.UnitPixels;
        var seen = Seen(text);
        return Shown(scene, ItemKind.Text).Any(over => over.Order > text.Order && over.Text == text.Text && Seen(over) is var theirs
            && Math.Abs(theirs.Left - seen.Left) <= reach && Math.Abs(theirs.Top - seen.Top) <= reach
            && Math.Abs(theirs.Right - seen.Right) <= reach && Math.Abs(theirs.Bottom - seen.Bottom) <= reach);
    }

    /// <summary>A box, window, band or balloon drawn whole, which nothing under it shows through.</summary>
    private static bool IsSolidPlate(Item item) => item is { IsPlate: true, IsFigure: false, IsSeeThrough: false, IsSliding: false, IsWindowFrame: false };

    private static string Colours(Item text) => text is { InkColor: { } ink, Ground: { } ground }
        ? FormattableString.Invariant($", ink {Hex(ink)}{(text is { EdgeColor: { } edge, EdgeWidth: > 0 } ? $" edged {Hex(edge)} {text.EdgeWidth:0.#} px" : "")} on #{ground:X6}")
        : "";

    private static string Hex(ColorF colour) => FormattableString.Invariant($"#{(int)(colour.R * 255):X2}{(int)(colour.G * 255):X2}{(int)(colour.B * 255):X2}");

    private static bool IsFocusMark(Item item) => item.Element.EndsWith(".FocusMarks", StringComparison.Ordinal) || item.Element.EndsWith(".FocusFinger", StringComparison.Ordinal);
}
