namespace Glimmerfold.MyLib;

/// <summary>A bar whose picture holds the empty bar in its upper (or left) half and the full bar in the other.</summary>
public sealed class Gauge(bool isVertical = false) : MySprite
{
    private float value_;

    /// <summary>Draws a gauge into a box. A vertical one fills from the bottom.</summary>
    public static void Draw(Graphics g, Image image, ElementBox box, float value, bool isVertical)
    {
        var (x, y, width, height) = box;
        var barWidth = isVertical ? image.Width / 2 : image.Width;
        var barHeight = isVertical ? image.Height : image.Height / 2;
        var fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        g.DrawScaledImage(image, x, y, width, height, 0, 0, barWidth, barHeight);

        var filled = (int)((isVertical ? height : width) * fill);
        if (filled > 0 && isVertical)
        {
            var rows = Math.Max(barHeight * filled / height, 1);
            g.DrawScaledImage(image, x, y + height - filled, width, filled, barWidth, barHeight - rows, barWidth, rows);
        }
        else if (filled > 0)
        {
            g.DrawScaledImage(image, x, y, filled, height, 0, barHeight, Math.Max(barWidth * filled / width, 1), barHeight);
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
