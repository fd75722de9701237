namespace Glimmerfold.Screens;

/// <summary>The opacity, and the size in percent, of a window or button while it appears.</summary>
public readonly record struct EffectData(int Alpha, int Scale)
{
    public static readonly EffectData None = new(255, 100);

    /// <summary>Scales a box about its centre.</summary>
    public ElementBox Apply(ElementBox box)
    {
        var width = box.Width * Scale / 100;
        var height = box.Height * Scale / 100;
        return new ElementBox(box.X + (box.Width - width) / 2, box.Y + (box.Height - height) / 2, width, height);
    }
}
