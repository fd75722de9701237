using System.Numerics;

namespace Pelko.Drawing;

/// <summary>The image whose texture a draw really reads, and where the drawn image's corner lies in it.</summary>
internal readonly record struct TextureSource(Image? Image, Vector2 Offset)
{
    public ITexture? Texture => Image?.GetImage() is { IsDisposed: false } texture ? texture : null;

    /// <summary>From pixels of the drawn image, counted from its top, to texture coordinates, counted from the bottom.</summary>
    public Vector2 ToTexCoord(Vector2 pixel)
    {
        ITexture texture = Image!.GetImage()!;
        pixel += Offset;
        return new Vector2(pixel.X / texture.Width, (texture.Height - pixel.Y) / texture.Height);
    }
}
