namespace Glimmerfold.Screens;

// The words that a layout is written in. README.md in this folder shows them in use.
public abstract partial class LayoutScreen
{
    protected internal static Place Centre(int offset = 0) => new(Place.Edge.Centre, offset);

    protected internal static Place Middle(int offset = 0) => new(Place.Edge.Centre, offset);

    protected internal static Place Right(int offset = 0) => new(Place.Edge.End, offset);

    protected internal static Place Bottom(int offset = 0) => new(Place.Edge.End, offset);

    protected internal static int Rgb(int r, int g, int b) => Ink.Rgb(r, g, b);

    /// <summary>A window in the middle of the screen that swells open. Its children appear once it has settled.</summary>
    protected internal static WindowElement Window(string title = "", int width = 240, int height = 216) =>
        new WindowElement(title).At(Centre(), Middle()).Sized(width, height);

    /// <summary>An invisible box that places its children.</summary>
    protected internal static Element Area(Place x, Place y, int width = 0, int height = 0) => new Element().At(x, y).Sized(width, height);

    /// <summary>An invisible box that cuts its children off at its edges.</summary>
    protected internal static Element Clip(Place x, Place y, int width, int height) => Area(x, y, width, height).Clipped();

    /// <summary>
    /// Cuts only the pictures and sprites inside it. Offscreen pictures such as the lot are drawn with the clip off (cutting
    /// by the stencil there would flush the town's batches out of their depth order), so in them only this cuts.
    /// </summary>
    protected internal static Element ImageClip(Place x, Place y, int width, int height) => Area(x, y, width, height).ClippedImages();

    /// <summary>Outlines from the outside in, filled with the last colour.</summary>
    protected internal static BoxElement Box(Place x, Place y, int width, int height, params int[] colors) =>
        new BoxElement(colors).At(x, y).Sized(width, height);

    /// <summary>A colour over the whole screen.</summary>
    protected internal static BoxElement Veil(int alpha, int color = Ink.Dark) => new BoxElement([color]).FullScreen().Faded(alpha);

    protected internal static GradientElement Gradient(Place x, Place y, int width, int height, int from, int to, int step = 2) =>
        new GradientElement(from, to, step).At(x, y).Sized(width, height);

    /// <summary>A picture scaled into a box.</summary>
    protected internal static PictureElement Picture(ImageRef image, Place x, Place y, int width, int height) =>
        new PictureElement(image).At(x, y).Sized(width, height);

    /// <summary>
    /// A note at the foot of the screen, under a window of this height, with its words in a block at (x, y) of the note,
    /// as wide as the note leaves them. Where the game area is too short for the note to stand under the window, as in a wide
    /// window, it stands beside the window in the room that is left there, twice as high, and its words shrink and wrap to that room.
    /// </summary>
    protected internal static Element FootNote(string text, int x, int y, int windowHeight, bool typed = false)
    {
        // In from the window's side by its rim: set flush, the edge cut the plate's rounded end and it read as cut off.
        var note = Picture(RESCOM_IMG.INFO_BAR_POPUP, FootNoteInset, Bottom(-1), FootNoteWidth, FootNoteHeight).Flipped()
            .Bind(e => (e.Width, e.Height) = FootNoteRoom(windowHeight) is var room && room < FootNoteWidth ? (room, 2 * FootNoteHeight) : (FootNoteWidth, FootNoteHeight));
        // Beside the window the words start just past the rim, so that a narrow room still holds them on two lines.
        var words = TextBlock(text, x, y, FootNoteWidth - x - FootNoteTab, FootNoteHeight - y, size: 10).Spaced(1)
            .Bind(e => (e.X, e.Y, e.Width, e.Height) = FootNoteRoom(windowHeight) is var room && room < FootNoteWidth
                ? (Math.Min(x, BesideWordsX), Math.Max(y, TwoLinesTop), room - Math.Min(x, BesideWordsX) - FootNoteTab, TwoLines)
                : (x, y, FootNoteWidth - x - FootNoteTab, FootNoteHeight - y));
        return note[typed ? words.Typed().Unawaited() : words];
    }

    private const int FootNoteWidth = 180;

    /// <summary>The gap between a note and the window's left side, in which its rim shows whole.</summary>
    private const int FootNoteInset = 2;
    private const int FootNoteHeight = 16;

    /// <summary>The words of a note beside the window keep to two lines, which its doubled height holds.</summary>
    private const int TwoLines = 20;

    /// <summary>Two lines beside the window start below the note's rim, which a line set higher under the window clears.</summary>
    private const int TwoLinesTop = 3;

    /// <summary>The tab at the note's end, which its words keep clear of.</summary>
    private const int FootNoteTab = 15;

    /// <summary>Where the words of a note beside the window start: past the rim at its left end.</summary>
    private const int BesideWordsX = 5;

    /// <summary>
    /// A note narrower than this has no room for its words, and stands where it would as a whole. A square window's game area
    /// leaves a little less than 70 beside the window, which two lines still hold: set under it, the note lay across its corner.
    /// </summary>
    private const int NarrowestFootNote = 64;

    private static int FootNoteRoom(int windowHeight)
    {
        var (width, height) = (SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight());
        var beside = (width - AppData.VIEW_W) / 2 - 1 - FootNoteInset;
        return height - ((height + windowHeight) / 2) >= FootNoteHeight || beside < NarrowestFootNote ? FootNoteWidth : Math.Min(FootNoteWidth, beside);
    }

    /// <summary>A picture stretched over the whole screen.</summary>
    protected internal static PictureElement Backdrop(ImageRef image) => new PictureElement(image).FullScreen();

    /// <summary>One frame of an animation. The size only aligns it and places its children and its touch region.</summary>
    protected internal static SpriteElement Sprite(SebRef animation, Place x, Place y, int width = 0, int height = 0) =>
        new SpriteElement(animation).At(x, y).Sized(width, height);

    /// <summary>A pose worn by a person's picture, with the feet at the element's top left.</summary>
    protected internal static SpriteElement Person(RESCHARA_SEB pose, Func<int> picId, Place x, Place y) =>
        Sprite(pose, x, y, 20, 10).Wearing(picId, SebImage.FigureLayer);

    /// <summary>A number in picture digits. Like a text it hangs from its point by the way it is aligned.</summary>
    protected internal static NumberElement Number(SebRef digits, Func<long> value, Place x, Place y) => new NumberElement(digits, value, null).At(x, y);

    /// <summary>Digits, commas, signs and unit letters in picture digits.</summary>
    protected internal static NumberElement Number(SebRef digits, Func<string> value, Place x, Place y) => new NumberElement(digits, null, value).At(x, y);

    /// <summary>One line, translated. Aligned to its parent's centre it is centred, aligned right it ends there.</summary>
    protected internal static TextElement Text(string text, Place x, Place y, int size, int color = Ink.Black) =>
        new TextElement(text, size, color).At(x, y);

    protected internal static TextElement Text(Func<string?> text, Place x, Place y, int size, int color = Ink.Black) => Text("<0>", x, y, size, color).With(text);

    /// <summary>A button's caption: centred, white in a dark outline, and shrunk to fit.</summary>
    protected internal static TextElement Caption(string text, int size = 12, int offsetY = -1) =>
        Text(text, Centre(), Middle(offsetY), size, Ink.White).Outlined(Ink.Dark);

    /// <summary>Text wrapped in a box, in a smaller font where it would overflow.</summary>
    protected internal static TextBlockElement TextBlock(string text, Place x, Place y, int width, int height, int size, int color = Ink.Black) =>
        new TextBlockElement(text, size, color).At(x, y).Sized(width, height);

    protected internal static TextBlockElement TextBlock(Func<string?> text, Place x, Place y, int width, int height, int size, int color = Ink.Black) =>
        TextBlock("<0>", x, y, width, height, size, color).With(text);

    /// <summary>A speech balloon with its tail on the point. An empty text shows none.</summary>
    protected internal static BalloonElement Speech(string text, Place x, Place y, int size = 12) => new BalloonElement(text, size).At(x, y);

    protected internal static BalloonElement Speech(Func<string?> text, Place x, Place y, int size = 12) => Speech("<0>", x, y, size).With(text);

    /// <summary>A bar filled from 0 to 1.</summary>
    protected internal static GaugeElement GaugeBar(ImageRef image, Func<float> fill, Place x, Place y, int width, int height) =>
        new GaugeElement(image, fill).At(x, y).Sized(width, height);

    /// <summary>A scrolling list. Its children are drawn once for each visible cell, with <see cref="Row"/> set.</summary>
    protected internal static ListElement List(Place x, Place y, (int Width, int Height) cell, int rows, Func<int> count, int columns = 1) =>
        new ListElement(cell.Width, cell.Height, columns, rows, count).At(x, y).Sized(cell.Width * columns, cell.Height * rows);

    /// <summary>A fixed grid of cells that neither scrolls nor takes input, with <see cref="Row"/> set for each.</summary>
    protected internal static RepeatElement Repeat(Place x, Place y, (int Width, int Height) cell, int columns, int rows = 1) =>
        new RepeatElement(cell.Width, cell.Height, columns, rows).At(x, y).Sized(cell.Width * columns, cell.Height * rows);

    /// <summary>Another screen inside this one, made when the element appears and dropped when it is hidden.</summary>
    protected internal static ModuleElement<T> Module<T>(Func<T?> make, Place x, Place y, int width = 0, int height = 0)
        where T : LayoutScreen => new ModuleElement<T>(make).At(x, y).Sized(width, height);

    /// <summary>Particles that live for a number of frames, each drawn as one of the children.</summary>
    protected internal static EmitterElement Emitter(Place x, Place y, int width, int height, int life) => new EmitterElement(life).At(x, y).Sized(width, height);

    /// <summary>The arrows of the two page keys, either side of the point.</summary>
    /// <summary>Page arrows whose regions reach 13 left, 26 up, 10 right and 55 below unless told otherwise.</summary>
    protected internal static PageArrowsElement PageArrows(Place x, Place y, int between = 70, (int, int, int, int)? margins = null) =>
        new PageArrowsElement(between, margins ?? (13, 26, 10, 55)).At(x, y);

    /// <summary>A place in the drawing order where the logic draws, given its parent's box.</summary>
    protected internal static Element Hook(Action<OnDrawData> draw) => new Element().FillsParent().Behind(draw);

    /// <summary>Values that apply at once, from the first frame to the last, both included.</summary>
    protected internal static KeyFrame Hold(int first, int last) => new(first, last - first + 1);

    protected internal static KeyFrame Hold(int frame) => Hold(frame, frame);

    /// <summary>Values reached on the last frame, slowly at both ends.</summary>
    protected internal static KeyFrame Ease(int first, int last) => Hold(first, last) with { isTween = true };

    /// <summary>Like <see cref="Ease"/>, but moving and turning at constant speed.</summary>
    protected internal static KeyFrame Linear(int first, int last) => Ease(first, last) with { isConstSpeed = true };

    protected internal static KeyFrame Hide(int first, int last) => Hold(first, last) with { isVisible = false };

    protected internal static KeyFrame Hide(int frame) => Hide(frame, frame);

    /// <summary>A frame at which the time line reports an event, stops, jumps, sounds or closes the screen.</summary>
    protected internal static MyFrameEvent Cue(int frame, Enum? eventId = null) => new(frame) { eventId = MyFrameEvent.IdOf(eventId) };
}
