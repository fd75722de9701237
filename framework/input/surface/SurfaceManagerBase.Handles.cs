using System.Numerics;

namespace Pelko.Input;

// Corner handles, for tools that let the developer resize rectangles on the screen.
public abstract partial class SurfaceManagerBase
{
    private const int HandleReach = 6;

    /// <summary>The point sets whose bounds have handles.</summary>
    protected readonly List<Vector2[]> paintRects_ = [];

    public static Rect GetPaintRect(Vector2[] points)
    {
        Vector2 slack = new(0.1f);
        Vector2 min = points.Aggregate(Vector2.Min) + slack;
        Vector2 max = points.Aggregate(Vector2.Max) + slack;
        return new Rect((int)min.X, (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);
    }

    /// <summary>The four handles, clockwise from the top left, just outside the bounds.</summary>
    public static Vector2[] GetPaintHandlePoint(Vector2[] points)
    {
        Rect bounds = GetPaintRect(points);
        (int left, int top, int right, int bottom) = (bounds.X - 1, bounds.Y - 1, bounds.X + bounds.Width, bounds.Y + bounds.Height);
        return [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];
    }

    /// <summary>Finds the handle nearest to a point. A later one wins a tie.</summary>
    public bool GetSelectPaintPoint(int x, int y, out int rectIndex, out int handleIndex)
    {
        float nearest = HandleReach * HandleReach;
        (rectIndex, handleIndex) = (-1, -1);
        foreach ((int rect, Vector2[] points) in paintRects_.Index())
        {
            foreach ((int handle, Vector2 point) in GetPaintHandlePoint(points).Index())
            {
                float distance = Vector2.DistanceSquared(point, new Vector2(x, y));
                if (distance <= nearest)
                {
                    (nearest, rectIndex, handleIndex) = (distance, rect, handle);
                }
            }
        }

        return rectIndex >= 0;
    }
}
