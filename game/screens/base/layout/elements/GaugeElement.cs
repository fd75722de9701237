/*
 * Draws a gauge from a picture, calling the fill function at every paint so that the bar follows
 * its value.
 */
namespace Glimmerfold.Screens;

/// <summary>A bar gauge.</summary>
public sealed class GaugeElement(ImageRef image, Func<float> fill) : Element
{
    public ImageRef Image { get; set; } = image;

    public bool IsVertical { get; set; }

    public GaugeElement Vertical() => this.Set(e => e.IsVertical = true);

    protected override void Paint(Graphics g, in Pose pose, ElementBox box) => MyLib.Gauge.Draw(g, Image.Image, box, fill(), IsVertical);
}
