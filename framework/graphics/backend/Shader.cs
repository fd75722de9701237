namespace Pelko.Drawing;

/// <summary>A named render state with its place in the drawing order. The renderer needs nothing more to draw with it.</summary>
public sealed record Shader(string Name, int RenderQueue, RenderState State)
{
    public override string ToString() => Name;
}
