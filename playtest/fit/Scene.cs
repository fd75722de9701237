namespace Glimmerfold.Playtest;

public enum ItemKind
{
    Text,
    Picture,
    Touch,
}

/// <summary>One thing that a frame asked to show, in the window's pixels.</summary>
/// <param name="Owner">Names the element that drew it; one row of a list is an element of its own.</param>
/// <param name="Order">When in the frame it was drawn.</param>
public sealed record Item(ItemKind Kind, string Owner, string Element, DrawnArea Area, int Order = 0)
{
    public string Text { get; init; } = "";

    /// <summary>For a line of a text laid out in lines, the whole text as it was before it was broken, and which drawing of it this is.</summary>
    public LaidOutWords? Words { get; init; }

    /// <summary>A text's letters, in pixels.</summary>
    public int Size { get; init; }

    public DrawnArea? Clip { get; init; }

    /// <summary>Where a picture, or pictured digits, put pixels that show; a cell's blank margin may touch another's.</summary>
    public DrawnArea? Ink { get; init; }

    /// <summary>Where a text's letters ink, their tails below the line included; null for what is no line of letters.</summary>
    public DrawnArea? Letters { get; init; }

    /// <summary>For a picture drawn as several apart, as a pair of page arrows, the ink of each: the gap between them hides nothing.</summary>
    public IReadOnlyList<DrawnArea> InkParts { get; init; } = [];

    /// <summary>How many of the window's pixels, in units of the game's, one pixel of the picture's art fills: 2 for art drawn at twice its size.</summary>
    public float PixelScale { get; init; } = 1;

    /// <summary>The colour that a line's letters are drawn in.</summary>
    public ColorF? InkColor { get; init; }

    /// <summary>
    /// How far a line's letters stand out from what is drawn right beside them, an outline included, as the contrast ratio of their
    /// luminances read from the painted frame, 1 to 21; null where none of the letters could be read.
    /// </summary>
    public float? Contrast { get; init; }

    /// <summary>The colour, as 0xRRGGBB, that the letters were measured against: their ground, or their outline.</summary>
    public int? Ground { get; init; }

    /// <summary>The colour of an outline or shadow drawn under a line's letters, as copies of them a little aside; null for none.</summary>
    public ColorF? EdgeColor { get; init; }

    /// <summary>How far, in pixels, the farthest copy that makes a line's outline or shadow lies from its letters.</summary>
    public float EdgeWidth { get; init; }

    /// <summary>For pictured digits, the ink of each character in the order drawn: one may not print over the next.</summary>
    public IReadOnlyList<DrawnArea> Glyphs { get; init; } = [];

    /// <summary>
    /// For what a screen's logic draws by itself as many pictures, as a shower of coins on their way to their counters, the ink of
    /// each: the box that holds them all hides nothing that falls between them.
    /// </summary>
    public IReadOnlyList<DrawnArea> Pieces { get; init; } = [];

    /// <summary>What a text must stay inside: its block, its button or the width that it is fitted to.</summary>
    public DrawnArea? Box { get; init; }

    /// <summary>The width that a line of text is fitted to.</summary>
    public float? MaxWidth { get; init; }

    /// <summary>The plate that a text is printed on, which it must not run past.</summary>
    public DrawnArea? Plate { get; init; }

    /// <summary>Where the frame lines of the box that holds it end: what the box holds keeps inside them, off the lines.</summary>
    public DrawnArea? InsideFrame { get; init; }

    /// <summary>For a picture whose own art draws frame lines along its four sides, where those lines end: what lies on it keeps inside them.</summary>
    public DrawnArea? InsideOwnFrame { get; init; }

    /// <summary>The rules that a framed picture's art draws across its inside, as a tab's edge against its card: words keep off them.</summary>
    public IReadOnlyList<DrawnArea> Dividers { get; init; } = [];

    /// <summary>A mark that tells a waiting player to go on, as a talk box's arrow.</summary>
    public bool IsPrompt { get; init; }

    /// <summary>For a picture whose art is a word, as a GET! stamp, the language of that word: "en" or "ja".</summary>
    public string? PicturedLanguage { get; init; }

    /// <summary>A picture of letters, as a grade's mark: read as words, which a frame's lines must not cross.</summary>
    public bool IsLettering { get; init; }

    /// <summary>The framed card that holds it, where that card is no plate: its frame lines lie just inside this.</summary>
    public DrawnArea? FramedBox { get; init; }

    /// <summary>The owners that this one lies on, which it may cover.</summary>
    public IReadOnlySet<string> Backgrounds { get; init; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>The owner of the element that holds this one.</summary>
    public string? Parent { get; init; }

    /// <summary>The box of the icon-sized plate that holds it, if its parent is one: a tile's outlined marks may lie on the tile's own icon.</summary>
    public DrawnArea? Tile { get; init; }

    /// <summary>For a tag pinned across a plate's corner, such as a NEW, the plate's owner: the tag may lie on the plate's own pictures.</summary>
    public string? TagOf { get; init; }

    /// <summary>Text drawn with an outline, which reads over any picture.</summary>
    public bool IsOutlined { get; init; }

    /// <summary>Plain words whose element lies on a scene, such as a place's backdrop, rather than on a plate: the scene's shapes show through them.</summary>
    public bool IsOnScene { get; init; }

    /// <summary>A scene's picture, as a place's backdrop: words laid over it must part from it by an outline of their own.</summary>
    public bool IsScenery { get; init; }

    /// <summary>A scene's furniture, as a chair or a table: nothing on it is read, and it may stand before the lower half of people.</summary>
    public bool IsProp { get; init; }

    /// <summary>
    /// Letters whose ink grows or fades into the next frame, on their way in or out: they are judged where they rest. A player could
    /// miss words that pulse faint and never rest.
    /// </summary>
    public bool IsFading { get; init; }

    /// <summary>A person's picture, worn on a pose: their face is in its upper half.</summary>
    public bool IsPerson { get; init; }

    /// <summary>A window's frame and title bar, which hold the window's name and its close button.</summary>
    public bool IsWindowFrame { get; init; }

    /// <summary>A plate that a screen sets on its own, held by none of its elements, as a card beside its window.</summary>
    public bool IsTopPlate { get; init; }

    /// <summary>The box of the list's row that holds it, which may be scrolled partway out of the list.</summary>
    public DrawnArea? ListRow { get; init; }

    /// <summary>The list and the row of it that the element is drawn in, if it is in one.</summary>
    public string? InRow { get; init; }

    /// <summary>
    /// For a building's cutaway on the lot, the rooms where its people are seen at work: the roof, the dome and the sky above them
    /// are the building's scenery. For a screen's picture, its front, as a theater's door, which its own labels may not lie on.
    /// </summary>
    public IReadOnlyList<DrawnArea> Rooms { get; init; } = [];

    /// <summary>Drawn by the screen's logic rather than by an element of its layout, as a row's bars are.</summary>
    public bool IsDrawnByHook { get; init; }

    /// <summary>Words written by the screen's logic rather than by an element of its layout, as marks it puts on a panel's cells are.</summary>
    public bool IsWrittenByHook { get; init; }

    /// <summary>
    /// Drawn as a filled plate, as a box, a window, a card of bands, a balloon's frame or a picture: larger than a face, it hides the words
    /// it is laid over. What a sprite draws is figures however far apart they fly.
    /// </summary>
    public bool IsPlate { get; init; }

    /// <summary>A face or an icon, which no other element's text may cover.</summary>
    public bool IsFigure { get; init; }

    /// <summary>
    /// A pointer, as the key focus's finger for the moments after a key or a sheet's guide arrow until the sheet settles: it comes in
    /// from beside what it points at, over whatever stands there.
    /// </summary>
    public bool IsPointer { get; init; }

    /// <summary>A balloon hung over a person's head, which pops up over what stands above them as they react, and is gone again.</summary>
    public bool IsOverHead { get; init; }

    /// <summary>A person seen from behind, as a guest facing the stage: the back of a head shows no face to hide.</summary>
    public bool IsTurnedAway { get; init; }

    /// <summary>For a balloon over a head, the owner of the one whose head it is: over that face it is theirs, over any other it hides it.</summary>
    public string? Speaker { get; init; }

    /// <summary>
    /// A mark drawn as a sprite with no plate, as a sleeper's snore or a mood's balloon set apart from a head: no person, it stands
    /// before no one's face but the one it is hung from, the <see cref="Speaker"/>.
    /// </summary>
    public bool IsMark { get; init; }

    /// <summary>A still mark set on a panel for the player to read, as a star or a box to tick, rather than a person or a scene's prop.</summary>
    public bool IsIcon { get; init; }

    /// <summary>
    /// A particle, as a camera's flash going off where it starts or a piece of paper falling: it passes over the scene, and is no
    /// face or icon that words or pictures could hide.
    /// </summary>
    public bool IsFlash { get; init; }

    /// <summary>Part of the status plates, the side buttons or the soft keys, which stay above the screens of the lot.</summary>
    public bool IsChrome { get; init; }

    /// <summary>One of the menu buttons in their column at the right edge, which the town's notices keep clear of, also on their way in.</summary>
    public bool IsSideButton { get; init; }

    /// <summary>A region that takes a touch only to keep it from what lies below, as a notice's strip over the lot: no control.</summary>
    public bool IsShield { get; init; }

    /// <summary>A picture as large as the window, or one that slides through it, which may reach past its edges.</summary>
    public bool MayLeaveWindow { get; init; }

    /// <summary>How far it moves whole by the next frame, in pixels.</summary>
    public (float X, float Y) Motion { get; init; }

    /// <summary>Sliding in or out, as a panel does when it opens, or flying: edges and clips cut it only on its way.</summary>
    public bool IsSliding { get; init; }

    /// <summary>A notice stopped for a few steps where it came in, on its way up into the stack: it rests nowhere there.</summary>
    public bool IsPausing { get; init; }

    /// <summary>Held in a clip that opens frame by frame: the clip cuts it only until it is open.</summary>
    public bool IsUnrolling { get; init; }

    /// <summary>Part of the lot, which scrolls under the window and lies behind every screen.</summary>
    public bool IsWorld { get; init; }

    /// <summary>Drawn at the lot's zoom, as a walker's balloon: the player's zoom, not the layout, sets its size.</summary>
    public bool ZoomsWithLot { get; init; }

    /// <summary>Words that the player typed, which keep their own language.</summary>
    public bool IsTyped { get; init; }

    /// <summary>A text that slides or unrolls through its clip and, in the frames after, comes to rest whole inside it.</summary>
    public bool IsPassingThroughClip { get; init; }

    /// <summary>The screen that drew it, a module's being its host's; none for the lot and the plates and keys around it.</summary>
    public string? Screen { get; init; }

    /// <summary>Drawn see-through, as a veil that dims what it lies on: it hides nothing.</summary>
    public bool IsSeeThrough { get; init; }

    /// <summary>How much of its own paint a picture lays on, from 0 to 1: a veil's strength.</summary>
    public float Alpha { get; init; } = 1;

    /// <summary>Light added over what lies below, which hides none of it however strong.</summary>
    public bool AddsLight { get; init; }

    /// <summary>
    /// Drawn at full strength with nothing showing through, as a dark cover faded in by its key frames over a stage, though it was
    /// set see-through to begin with.
    /// </summary>
    public bool IsDrawnSolid => !IsSeeThrough || (Alpha >= 1 && !AddsLight);

    /// <summary>A picture that nothing shows through; a veil lets what is under it be seen.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Drawn by the town beside its other controls rather than pushed over them, so that it has no claim to what lies under it.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>
    /// The screen pushed over the town that holds this module, as a planning sheet holds its budget strip: the module waits under what is
    /// pushed over that screen as the rest of the screen does, where the town's own controls stay up beside the screens over them.
    /// </summary>
    public string? HostScreen { get; init; }

    /// <summary>A touch region of a higher priority takes a touch before those it lies over.</summary>
    public int Priority { get; init; } = 1;

    /// <summary>A touch region that hands each touch on to the regions under it.</summary>
    public bool PassesOn { get; init; }

    /// <summary>For a button as drawn, the region that it registered, by which a click at it is judged.</summary>
    public RegionKey? Region { get; init; }
}

/// <summary>A touch region by its surface, as "view" or "pad", and its id and value there.</summary>
public readonly record struct RegionKey(string Surface, int Id, int Value);

/// <summary>A touch region as a surface stored it to take the next touch, in the window's pixels, in the order the touch is offered.</summary>
public sealed record StoredRegion(RegionKey Key, DrawnArea Area, int Priority, bool PassesOn)
{
    /// <summary>The touch under way began on it: while the button is held, the surface offers it every report first, as a dragged lot's.</summary>
    public bool IsHeld { get; init; }
}

/// <summary>The text that some lines were laid out from, and a count that tells one drawing of it from another.</summary>
public sealed record LaidOutWords(string Text, int Drawing);

/// <summary>One frame of one screen.</summary>
/// <param name="Window">The game's area in the window.</param>
/// <param name="UnitPixels">The pixels of one unit of the game's drawing coordinates.</param>
/// <param name="TableWords">The English names of the tables' rows and the pieces of the game's English sentences, which a Japanese screen must not show.</param>
public sealed record Scene(string Screen, DrawnArea Window, float UnitPixels, bool IsJapanese, IReadOnlyList<Item> Items, IReadOnlySet<string> TableWords)
{
    /// <summary>The developers' screens keep their Japanese in every language.</summary>
    public bool IsForDevelopers { get; init; }

    /// <summary>
    /// The names of the people, films and studios of a game made in the other language and continued in this one, which stay as
    /// they were made.
    /// </summary>
    public IReadOnlyList<string> MadeNames { get; init; } = [];

    /// <summary>
    /// What the frames showed while the screen was left alone for <see cref="Detectors.LongestWait"/> after this one, if the same screen
    /// stayed on top all that time; empty where it moved on, or was not left to wait.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<Item>> Held { get; init; } = [];

    /// <summary>The words in Latin letters that the game's Japanese itself writes, as BGM or EXP: a Japanese screen shows no other.</summary>
    public IReadOnlySet<string> LatinOfJapanese { get; init; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>Sides of the window at which the lot ends: the lot's labels may not be cut there, as they may at a side it scrolls past.</summary>
    public (bool Left, bool Right) LotEnds { get; init; }

    /// <summary>The lot's camera can rise no further: its labels may not be cut at the window's top either.</summary>
    public bool IsLotAtItsTop { get; init; }

    /// <summary>
    /// The plates that the lot gave the player to read, as its slots' name boards, bubbles and balloons, in the window's pixels.
    /// The lot paints them into its own picture, which is heard only as one backdrop, so they come from the lot itself.
    /// </summary>
    public IReadOnlyList<DrawnArea> LotPlates { get; init; } = [];

    /// <summary>Which of <see cref="LotPlates"/> are the slots' name boards, by their place in it.</summary>
    public IReadOnlyList<int> LotBoards { get; init; } = [];

    /// <summary>The touch regions that the surfaces hold after the frame, in the order a touch is offered to them.</summary>
    public IReadOnlyList<StoredRegion> Regions { get; init; } = [];

    /// <summary>The margins that the window's shape leaves beside the game area, as the frame painted them.</summary>
    public IReadOnlyList<Margin> Margins { get; init; } = [];

    /// <summary>
    /// Whether the margins carry on a scene blurred under a screen, the lot's, which they must blur as it is. Where they carry on a
    /// sharp backdrop, as a stage's curtain or a shoot's drape, a dimmed or dark picture beside them is art of its own, not a blur.
    /// </summary>
    public bool IsBesideBlur { get; init; } = true;

    /// <summary>The lists of the screen that a mouse pointer resting on a cell did not select it in, once the screen was left to wait.</summary>
    public IReadOnlyList<Finding> Unhovered { get; init; } = [];
}

/// <param name="Kind">One of <see cref="FitKinds"/>.</param>
public sealed record Finding(string Kind, string Screen, string Element, DrawnArea Area, string Detail)
{
    public override string ToString() =>
        FormattableString.Invariant($"{Screen}: {Kind}: {Element} at ({Area.Left:0},{Area.Top:0})-({Area.Right:0},{Area.Bottom:0}) {Detail}");
}

public static class FitKinds
{
    public const string Cut = "cut";
    public const string PastBox = "past-box";
    public const string TooSmall = "too-small";
    public const string PastPlate = "past-plate";
    public const string OutsideWindow = "outside-window";
    public const string UnderChrome = "under-chrome";
    public const string Overprint = "overprint";
    public const string WrongLanguage = "wrong-language";
    public const string LineStart = "line-start";
    public const string SharedTouch = "shared-touch";
    public const string Covered = "covered";
    public const string BrokenWord = "broken-word";
    public const string OnBars = "on-bars";
    public const string DeadButton = "dead-button";
    public const string Waits = "waits";
    public const string PictureOver = "picture-over";
    public const string PixelScale = "pixel-scale";
    public const string LowContrast = "low-contrast";
    public const string FigureAstray = "figure-astray";
    public const string SpacedDigits = "spaced-digits";
    public const string UnseenComma = "unseen-comma";
    public const string Unhovered = Reach.Unhovered;
    public const string RawMarkup = "raw-markup";
    public const string Agreement = "agreement";
    public const string Ungrouped = "ungrouped";
    public const string PartedWord = "parted-word";
    public const string FigureAgainstWord = "figure-against-word";
    public const string FlatBand = "flat-band";
    public const string SharpBand = "sharp-band";
    public const string BandSeam = "band-seam";
    public const string CutWord = "cut-word";

    public static readonly string[] All = [Cut, PastBox, TooSmall, PastPlate, OutsideWindow, UnderChrome, Overprint, WrongLanguage, LineStart, SharedTouch, Covered, BrokenWord, OnBars, DeadButton, Waits, PictureOver, PixelScale, LowContrast, FigureAstray, SpacedDigits, UnseenComma, Unhovered, RawMarkup, Agreement, Ungrouped, PartedWord, FigureAgainstWord, FlatBand, SharpBand, BandSeam, CutWord];
}
