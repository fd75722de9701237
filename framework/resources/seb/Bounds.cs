/*
 * Grows a rectangle one addition at a time: Add widens four edges, ToRect turns them into a
 * position and size, and Around does both for an array.
 */
namespace Pelko.Resources;

/// <summary>The smallest rectangle around those added to it; empty at the origin while there are none.</summary>
internal struct Bounds
{
    private int left;
    private int top;
    private int right;
    private int bottom;

    public bool HasAny { get; private set; }

    public static Rect Around(Rect[] rects)
    {
        var bounds = default(Bounds);
        foreach (var rect in rects)
        {
            bounds.Add(rect.X, rect.Y, rect.Width, rect.Height);
        }

        return bounds.ToRect();
    }

    public void Add(int x, int y, int width, int height)
    {
        // The first rectangle replaces the zeroed edges, which would otherwise pull the origin
        // into the result; HasAny therefore changes last.
        left = HasAny ? Math.Min(left, x) : x;
        top = HasAny ? Math.Min(top, y) : y;
        right = HasAny ? Math.Max(right, x + width) : x + width;
        bottom = HasAny ? Math.Max(bottom, y + height) : y + height;
        HasAny = true;
    }

    public readonly Rect ToRect() => new(left, top, right - left, bottom - top);
}
