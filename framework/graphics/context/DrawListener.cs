using System.Numerics;

namespace Pelko.Drawing;

/// <summary>A rectangle in the target's pixels.</summary>
public readonly record struct DrawnArea(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;

    public float Height => Bottom - Top;

    /// <summary>Whether the two share some pixel; rectangles that merely touch do not.</summary>
    public bool Overlaps(in DrawnArea other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
}

/// <summary>
/// Hears what the screen is asked to show, for the checks of how screens fit their window. Nothing listens in play,
/// and then each draw pays one test of a static field.
/// </summary>
public interface IDrawListener
{
    /// <summary>What draws from here on belongs to, until the matching <see cref="Leave"/>.</summary>
    void Enter(object owner);

    void Leave();

    /// <summary>How much of its paint the owner entered last lays on, from 0 to 1, its fade's share included.</summary>
    void Strength(float share)
    {
    }

    /// <summary>
    /// Whom what draws now belongs to, for a text that waits on a picture: where the picture reaches the window, the text is
    /// heard again as that owner's, through a <see cref="HeardOnPicture"/>. Null where the listener keeps no such owner.
    /// </summary>
    object? Current => null;

    /// <param name="text">Ends in <see cref="Language.Verbatim"/> when it is the player's own words.</param>
    /// <param name="size">The letters' height in pixels.</param>
    /// <param name="clip">The scissor that cuts it, if one does.</param>
    void Text(string text, DrawnArea area, int size, DrawnArea? clip);

    /// <param name="ink">The columns of <paramref name="area"/> that the letters ink, heard for a line whose last mark hangs.</param>
    void Text(string text, DrawnArea area, int size, DrawnArea? clip, DrawnArea ink) => Text(text, area, size, clip);

    /// <summary>Where the letters of the text heard last ink, their tails below the line included, in the target's pixels.</summary>
    void Letters(DrawnArea ink)
    {
    }

    /// <summary>The colour that the letters of the text heard last are drawn in, a fade's share of it included.</summary>
    void Ink(ColorF color)
    {
    }

    /// <summary>
    /// The text, as it was before any line break was put in it, that the lines heard from here until the matching
    /// <see cref="EndWords"/> were laid out from: where a line ends, it tells a break at a space from one inside a word.
    /// </summary>
    void BeginWords(string text)
    {
    }

    void EndWords()
    {
    }

    void Picture(DrawnArea area, DrawnArea? clip);

    /// <param name="ink">The part of <paramref name="area"/> where the picture's pixels are not transparent.</param>
    void Picture(DrawnArea area, DrawnArea? clip, DrawnArea ink) => Picture(area, clip);

    /// <summary>Where the frame lines that the picture heard last draws in its own art end, in the target's pixels.</summary>
    void Frame(DrawnArea inside)
    {
    }

    /// <summary>A rule that the picture heard last draws across the inside of its frame, as the edge between a tab and its card.</summary>
    void Divider(DrawnArea line)
    {
    }

    /// <summary>A rectangle filled with one colour. An opaque one hides whatever was drawn under it.</summary>
    void Fill(DrawnArea area, DrawnArea? clip, bool isOpaque) => Picture(area, clip);

    /// <summary>A region that takes touches in the next frame.</summary>
    void Touch(DrawnArea area, int kind, int value);

    /// <summary>A key of a surface other than the game view's, as a soft key: its face as drawn, and the id and value of the region that it registers.</summary>
    void SurfaceKey(DrawnArea face, int id, int value)
    {
    }

    /// <param name="priority">Regions of a higher priority are offered a touch first, and keep it unless they pass it on.</param>
    /// <param name="passesOn">Whether the region hands each touch on to what lies under it.</param>
    void Touch(DrawnArea area, int kind, int value, int priority, bool passesOn) => Touch(area, kind, value);
}

/// <summary>The owner of a draw into a picture, heard again where the picture is drawn. <see cref="Map"/> takes the picture's pixels to the drawing units of the picture's draw.</summary>
public sealed record HeardOnPicture(object Owner, Vector2 Corner, float Ratio)
{
    public DrawnArea Map(DrawnArea area) => new(Corner.X + Ratio * area.Left, Corner.Y + Ratio * area.Top, Corner.X + Ratio * area.Right, Corner.Y + Ratio * area.Bottom);
}

public partial class Graphics
{
    public static IDrawListener? Listener { get; set; }

    /// <summary>Tells the listener, if one hears, that the draws up to the scope's end belong to the owner.</summary>
    public static ListenScope Listen(object owner)
    {
        Listener?.Enter(owner);
        return new ListenScope(Listener);
    }

    /// <summary>Only the window's own picture is heard; offscreen pictures reach it as images.</summary>
    private bool IsListened => isGUI_ && offscreen_ is null && Renderer.Target is null;

    private DrawnArea? ListenedClip => clipEnable_ ? new DrawnArea(clipRegion_.X, clipRegion_.Y, clipRegion_.X + clipRegion_.Width, clipRegion_.Y + clipRegion_.Height) : null;

    private DrawnArea ListenedArea(float x, float y, float width, float height)
    {
        var (first, second) = (MapPoint(x, y), MapPoint(x + width, y + height));
        return new DrawnArea(Math.Min(first.X, second.X), Math.Min(first.Y, second.Y), Math.Max(first.X, second.X), Math.Max(first.Y, second.Y));
    }

    /// <summary>Tells the listener, if one hears, the text that the lines drawn up to the scope's end are laid out from.</summary>
    public WordsScope HearWords(string text)
    {
        var listener = IsHeard ? Listener : null;
        listener?.BeginWords(text);
        return new WordsScope(listener);
    }

    /// <summary>Whether a listener hears what this context draws now.</summary>
    public bool IsHeard => Listener is not null && IsListened;

    /// <summary>Where a box of the caller's drawing coordinates lies on the target.</summary>
    public DrawnArea ToTarget(float x, float y, float width, float height)
    {
        using Placement placement = BeginRenderMatrix(ref x, ref y);
        return ListenedArea(x, y, width, height);
    }
}

public readonly struct ListenScope(IDrawListener? listener) : IDisposable
{
    public void Dispose() => listener?.Leave();
}

public readonly struct WordsScope(IDrawListener? listener) : IDisposable
{
    public void Dispose() => listener?.EndWords();
}
