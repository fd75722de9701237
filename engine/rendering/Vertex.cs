using System.Numerics;

namespace Pelko.Engine;

/// <summary>
/// A corner of a triangle. The position is in pixels from the target's bottom left corner, with z from 0 (near) to
/// <see cref="FarDepth"/>; texture coordinates run from 0 to 1, also from the bottom left.
/// </summary>
public record struct Vertex(Vector3 Position, Vector2 TexCoord, ColorF Color)
{
    public const float FarDepth = 1_500_000;
}
