namespace Glimmerfold.Content;

/// <summary>Flat shapes. A box is its left, top, width and height.</summary>
public sealed partial class Picture
{
    public Picture Fill(Brush brush) => Fill(0, 0, Width, Height, brush);

    public Picture Fill(int x, int y, int w, int h, Brush brush)
    {
        for (int row = Math.Max(y, 0); row < Math.Min(y + h, Height); row++)
        {
            for (int column = Math.Max(x, 0); column < Math.Min(x + w, Width); column++)
            {
                this[column, row] = brush.Apply(column, row, this[column, row]);
            }
        }

        return this;
    }

    public Picture Dot(int x, int y, Brush brush) => Fill(x, y, 1, 1, brush);

    public Picture Dots(Brush brush, params (int X, int Y)[] points) =>
        points.Aggregate(this, (picture, point) => picture.Dot(point.X, point.Y, brush));

    public Picture HLine(int x, int y, int length, Brush brush) => Fill(x, y, length, 1, brush);

    public Picture VLine(int x, int y, int length, Brush brush) => Fill(x, y, 1, length, brush);

    /// <summary>A line that includes both of its ends.</summary>
    public Picture Line(int x0, int y0, int x1, int y1, Brush brush, int thickness = 1)
    {
        int steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (int step = 0; step <= steps; step++)
        {
            double along = (double)step / Math.Max(steps, 1);
            int x = (int)Math.Floor(double.Lerp(x0, x1, along) + 0.5);
            int y = (int)Math.Floor(double.Lerp(y0, y1, along) + 0.5);
            Fill(x - thickness / 2, y - thickness / 2, thickness, thickness, brush);
        }

        return this;
    }

    /// <summary>Lines from each point to the next.</summary>
    public Picture Lines(Brush brush, params (int X, int Y)[] points) => points.Zip(points.Skip(1))
        .Aggregate(this, (picture, leg) => picture.Line(leg.First.X, leg.First.Y, leg.Second.X, leg.Second.Y, brush));

    /// <summary>A line that sags in the middle (or, below zero, arches): a rope, bunting, a cable.</summary>
    public Picture Curve(int x0, int y0, int x1, int y1, int sag, Brush brush)
    {
        int legs = Math.Max(2, Math.Abs(x1 - x0) / 3);
        return Lines(brush, [.. Enumerable.Range(0, legs + 1).Select(leg => PointAt((double)leg / legs))]);

        (int, int) PointAt(double along) =>
            ((int)Math.Round(double.Lerp(x0, x1, along)), (int)Math.Round(double.Lerp(y0, y1, along) + 4 * sag * along * (1 - along)));
    }

    /// <summary>The one-pixel border just inside a box.</summary>
    public Picture Frame(int x, int y, int w, int h, Brush brush) =>
        HLine(x, y, w, brush).HLine(x, y + h - 1, w, brush).VLine(x, y + 1, h - 2, brush).VLine(x + w - 1, y + 1, h - 2, brush);

    /// <summary>A box with its corners taken off: radius 1 drops the corner pixel, 2 drops three.</summary>
    public Picture Rounded(int x, int y, int w, int h, int radius, Brush brush) => Fill(x, y, w, h, brush.Where((u, v) =>
    {
        int intoX = Math.Max(0, radius - Math.Min(u - x, x + w - 1 - u));
        int intoY = Math.Max(0, radius - Math.Min(v - y, y + h - 1 - v));
        return intoX * intoX + intoY * intoY <= radius * radius + (radius - 1) * 2 / 3;
    }));

    /// <summary>The ellipse that fits a box.</summary>
    public Picture Ellipse(int x, int y, int w, int h, Brush brush) => Fill(x, y, w, h, brush.Where((u, v) => InEllipse(u - x, v - y, w, h)));

    /// <summary>The rim of the ellipse that fits a box.</summary>
    public Picture Ring(int x, int y, int w, int h, Brush brush, int thickness = 1) =>
        Ellipse(x, y, w, h, brush.Where((u, v) => !InEllipse(u - x - thickness, v - y - thickness, w - 2 * thickness, h - 2 * thickness)));

    /// <summary>A disc about a pixel; it is 2 x radius + 1 across.</summary>
    public Picture Disc(int x, int y, int radius, Brush brush) => Ellipse(x - radius, y - radius, 2 * radius + 1, 2 * radius + 1, brush);

    /// <summary>A box with a half-round top: a door, a niche, a gateway.</summary>
    public Picture Arch(int x, int y, int w, int h, Brush brush) =>
        Fill(x, y, w, h, brush.Where((u, v) => v - y >= w / 2 || InEllipse(u - x, v - y, w, w)));

    /// <summary>Corners lie between pixels: (0, 0), (4, 0), (4, 4), (0, 4) fills four by four.</summary>
    public Picture Polygon(Brush brush, params (double X, double Y)[] corners)
    {
        int left = (int)corners.Min(corner => corner.X) - 1;
        int top = (int)corners.Min(corner => corner.Y) - 1;
        int right = (int)corners.Max(corner => corner.X) + 1;
        int bottom = (int)corners.Max(corner => corner.Y) + 1;
        return Fill(left, top, right - left, bottom - top, brush.Where((x, y) => InPolygon(x + 0.5, y + 0.5, corners)));
    }

    /// <summary>A star or a burst with a point straight up.</summary>
    public Picture Star(double x, double y, double outer, double inner, Brush brush, int points = 5) =>
        Polygon(brush, [.. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = Math.SinCos(corner * Math.PI / points);
            double radius = corner % 2 == 0 ? outer : inner;
            return (x + sin * radius, y - cos * radius);
        })]);

    // A shade under the true radius, which keeps small circles from looking square.
    private static bool InEllipse(int x, int y, int w, int h) =>
        w > 0 && h > 0 && double.Hypot((2 * x + 1 - w) / (w - 0.3), (2 * y + 1 - h) / (h - 0.3)) <= 1;

    private static bool InPolygon(double x, double y, (double X, double Y)[] corners)
    {
        bool inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            inside ^= from.Y > y != to.Y > y && x < from.X + (y - from.Y) * (to.X - from.X) / (to.Y - from.Y);
            from = to;
        }

        return inside;
    }
}
