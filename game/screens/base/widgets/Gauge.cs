namespace Glimmerfold.MyLib;

/// <summary>A bar whose picture holds the empty bar in its upper (or left) half and the full bar in the other.</summary>
public sealed class Gauge(bool isVertical = false) : MySprite
{
    private float value_;

    /// <summary>Draws a gauge into a box. A vertical one fills from the bottom; a value above 1 runs past the bar's end.</summary>
    public static void Draw(Graphics g, Image image, ElementBox box, float value, bool isVertical)
    {
        var (x, y, width, height) = box;
        var barWidth = isVertical ? image.Width / 2 : image.Width;
        var barHeight = isVertical ? image.Height : image.Height / 2;
        g.DrawScaledImage(image, x, y, width, height, 0, 0, barWidth, barHeight);
        if (Fill(box, value, isVertical, barWidth, barHeight) is { } fill)
        {
            g.DrawScaledImage(image, fill.X, fill.Y, fill.Width, fill.Height, fill.SourceX, fill.SourceY, fill.SourceWidth, fill.SourceHeight);
        }
    }

    /// <summary>Where the full bar goes for a value, and which part of the picture it takes; null when nothing is filled.</summary>
    public static (int X, int Y, int Width, int Height, int SourceX, int SourceY, int SourceWidth, int SourceHeight)? Fill(
        ElementBox box, float value, bool isVertical, int barWidth, int barHeight)
    {
        var (x, y, width, height) = box;
        var filled = float.IsNaN(value) ? 0 : (int)((isVertical ? height : width) * value);
        if (filled <= 0)
        {
            return null;
        }

        // Past the end the full bar stretches: pictures share a sheet, so the source stays inside its own half.
        return isVertical
            ? (x, y + height - filled, width, filled, barWidth, 0, barWidth, PelkoMath.Within(barHeight * filled / height, 1, barHeight))
            : (x, y, filled, height, 0, barHeight, PelkoMath.Within(barWidth * filled / width, 1, barWidth), barHeight);
    }

    /// <summary>Draws a flat bar, filled to a percentage.</summary>
    public static void Draw(Graphics g, int x, int y, int w, int h, int color, int bgColor, int rate)
    {
        g.FillRect(x, y, w, h, bgColor);
        g.FillRect(x, y, w * Math.Clamp(rate, 0, 100) / 100, h, color);
    }

    /// <summary>Draws a percentage of an animation's first sprite from its left end, and at least a pixel for any at all.</summary>
    public static void Draw(Graphics g, int x, int y, AppData.RSRES resId, int sebId, int rate, int scale)
    {
        var resources = AppData.GetInstance().GetResourceManager(resId)!;
        if (rate > 0 && SebSprite.Of(resources.seb[sebId], 0, 0) is { } bar)
        {
            var cut = Math.Max(bar.Width * Math.Min(rate, 100) / 100, 1);
            g.DrawScaledImage(resources.img[bar.ImageId], x, y, cut * scale / 100f, bar.Height * scale / 100f, bar.Source.X, bar.Source.Y, cut, bar.Height);
        }
    }

    /// <summary>The fill, from 0 to 1.</summary>
    public void SetValue(float value) => value_ = value;

    public override void SetImage(Image? image)
    {
        base.SetImage(image);
        if (image is not null)
        {
            SetUV(0, 0, isVertical ? image.Width / 2 : image.Width, isVertical ? image.Height : image.Height / 2);
        }
    }

    public override void Draw(Graphics g)
    {
        if (image is not null && IsVisible())
        {
            Draw(g, image, new ElementBox(pos.x, pos.y, width, height), value_, isVertical);
        }
    }
}
