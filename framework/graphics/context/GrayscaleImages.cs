/*
 * Keeps grey copies in a dictionary keyed by the image and the whole-texel rectangle drawn from
 * it. Find is the way in: it rounds the rectangle, reuses a live copy, or else drops disposed
 * entries and has CopyInGray build a new one. A copy expires through the image itself, so an entry
 * can outlive its picture and its IsDisposed must be tested before use.
 */
using System.Numerics;

namespace Pelko.Drawing;

/// <summary>Grey copies of the image rectangles that are drawn in grey, each kept while it is in use.</summary>
internal sealed class GrayscaleImages
{
    private const int IdleFrames = 20;
    /// <summary>
    /// Keeps float error from losing a texel: 4.95 becomes 5.05 and truncates to 5, not 4.
    /// </summary>
    private const float TruncationBias = 0.1f;

    private readonly Dictionary<(Image Source, PixelRect Area), Image> copies = [];

    /// <summary>The copy that stands in for the source rectangle of a draw; nothing when that rectangle is empty.</summary>
    public TextureSource Find(Image image, TextureSource source, Stretch across, Stretch down)
    {
        static int Whole(float texels) => (int)(texels + TruncationBias);

        var area = new PixelRect(Whole(across.Source), Whole(down.Source), Whole(across.SourceLength), Whole(down.SourceLength));
        if (area.Width <= 0 || area.Height <= 0)
        {
            return default;
        }

        if (!copies.TryGetValue((image, area), out Image? copy) || copy.IsDisposed)
        {
            // Must precede the Add below, which throws on a key still held by a disposed copy.
            ForgetExpired();
            PixelBuffer pixels = ((ITexture2D)source.Texture!).Pixels;
            // The key holds the rectangle as drawn; only the pixel read is shifted by where the
            // image lies in its texture.
            copy = CopyInGray(pixels, area with { X = area.X + (int)source.Offset.X, Y = area.Y + (int)source.Offset.Y });
            copies.Add((image, area), copy);
        }

        // The negative offset moves the rectangle's corner to the copy's origin: with a source
        // start of 30, pixel 30 reads texel 0.
        return new TextureSource(copy, -new Vector2(across.Source, down.Source));
    }

    private static Image CopyInGray(PixelBuffer source, PixelRect area)
    {
        Image copy = Image.CreateImage(area.Width, area.Height, Image.Format.ARGB32, Image.Filter.Default);
        ITexture2D texture = copy.GetTexture2D()!;
        // Rows and columns outside the source buffer are skipped, so the copy keeps its full size
        // and those pixels are not written.
        for (int y = Math.Max(0, area.Y); y < Math.Min(source.Height, area.Y + area.Height); y++)
        {
            for (int x = Math.Max(0, area.X); x < Math.Min(source.Width, area.X + area.Width); x++)
            {
                var (a, r, g, b) = Graphics.GetColorElements(source[x, y]);
                int gray = (r + g + b) / 3;
                texture.Pixels[x - area.X, y - area.Y] = Graphics.GetColorOfRGB(gray, gray, gray, a);
            }
        }

        texture.Apply();
        copy.SetExpiration(true, IdleFrames);
        return copy;
    }

    private void ForgetExpired()
    {
        foreach (var (key, copy) in copies)
        {
            if (copy.IsDisposed)
            {
                copies.Remove(key);
            }
        }
    }
}
