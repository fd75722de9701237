namespace Pelko.Drawing;

/// <summary>An effect that blurs an offscreen target in place after each of its compositions, while it is enabled.</summary>
public sealed class Blur
{
    public int iterations = 1;
    public float blurSpread = 1;

    public bool Enabled { get; set; }
}
