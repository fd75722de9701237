using Rect = Glimmerfold.MyFormEditor.Rect;

namespace Glimmerfold.Utilities;

/// <summary>Rectangles of map cells.</summary>
public static class RectUtil
{
    /// <summary>Keeps the first rectangle's corner inside the second, and cuts it at the second's far edges.</summary>
    public static Rect ClampMax(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2)
    {
        int right = x2 + w2 - 1;
        int bottom = y2 + h2 - 1;
        return new Rect(
            AppData.Clamp(x1, x2, right),
            AppData.Clamp(y1, y2, bottom),
            AppData.Clamp(w1, 0, right - x1),
            AppData.Clamp(h1, 0, bottom - y1));
    }

    public static Rect ClampMax(Rect r1, Rect r2) => ClampMax(r1.x, r1.y, r1.width, r1.height, r2.x, r2.y, r2.width, r2.height);

    public static int RandomX(Rect r) => Maths.Random.Rand(r.x, r.x + r.width);

    public static int RandomY(Rect r) => Maths.Random.Rand(r.y, r.y + r.height);

    /// <summary>The area that a footprint reaches with the given radius.</summary>
    public static Rect GetRangeRect(int xi, int yi, int width, int height, int radius)
    {
        int span = radius % 2 + 2 * radius;
        int w = span + width % 2 - 1;
        int h = span + height % 2 - 1;
        return new Rect(xi + 1 - width % 2 - w / 2, yi + 1 - height % 2 - h / 2, w, h);
    }
}
