using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelko.Drawing;

// Lists of coloured or textured triangles, and the image draws made of them.
public partial class Graphics
{
    private const float NearlyOpaque = 0.999f;
    private const float SmallestImageArc = 0.1f;

    private static readonly List<ColorF> polygonColors = [];

    /// <summary>Draws indexed triangles.</summary>
    /// <param name="verticies">x, y and z of each vertex.</param>
    /// <param name="texCoords">u and v of each vertex in the image's pixels, if any.</param>
    /// <param name="colors">0xAARRGGBB of each vertex; without them an image is untinted and a shape has the current colour.</param>
    /// <param name="pivot">x and y that local transforms act about; without it, the top left of the vertices.</param>
    public void DrawPolygons(
        Image? image, ReadOnlySpan<float> verticies, ReadOnlySpan<float> texCoords, ReadOnlySpan<int> colors,
        ReadOnlySpan<int> indicies, ReadOnlySpan<float> pivot = default)
    {
        using var sample = Profiler.BeginSample("DrawPolygons");
        TextureSource source = image is null ? default : FindTexture(image);
        if (image is not null && source.Texture is null)
        {
            return;
        }

        Vector2 anchor = pivot.IsEmpty ? TopLeftOf(verticies) + new Vector2(imageExpand_ / 2) : new Vector2(pivot);
        Vector2 placed = anchor;
        using Placement placement = BeginRenderMatrix(ref placed.X, ref placed.Y);
        using RenderQueueScope queue = UseRenderQueueOf(image);

        BeginShape();
        for (int i = 0; i < verticies.Length / 3; i++)
        {
            Vector2 point = new Vector2(verticies[(3 * i)..]) + (placed - anchor);
            Vector2 texCoord = image is null || texCoords.IsEmpty ? default : source.ToTexCoord(new Vector2(texCoords[(2 * i)..]));
            shapeVertices.Add(new Vertex(GetTransPointGL(point.X, point.Y, verticies[3 * i + 2]), texCoord, default));
        }

        UpdateGLClip();
        DrawPolygonPasses(source.Image, CollectionsMarshal.AsSpan(shapeVertices), colors, indicies);
        CountPolygons(image, texCoords, indicies);
    }

    public void DrawImageArc(Image? image, float x, float y, float startAngle, float arcAngle) =>
        DrawImageArc(image, x, y, 0, 0, image?.Width ?? 0, image?.Height ?? 0, startAngle, arcAngle);

    /// <summary>Draws the slice of a source rectangle that lies between two angles about its centre.</summary>
    public void DrawImageArc(Image? image, float x, float y, int sx, int sy, int width, int height, float startAngle, float arcAngle)
    {
        // An angle that is no number (or a start that runs off to infinity) gives no edge to cut at, so nothing shows.
        if (!CheckImage(image) || !(Math.Abs(arcAngle) >= SmallestImageArc) || !float.IsFinite(startAngle + Math.Min(arcAngle, 0)))
        {
            return;
        }

        // The centre, the two ends and at most four corners between them.
        const int MaxPoints = 7;
        Span<Vector2> fan = stackalloc Vector2[MaxPoints];
        var half = new Vector2(width, height) / 2;
        int count = TraceImageArc(half, startAngle + Math.Min(arcAngle, 0), Math.Min(Math.Abs(arcAngle), FullTurn), fan);

        Span<float> verticies = stackalloc float[3 * count];
        Span<float> texCoords = stackalloc float[2 * count];
        for (int i = 0; i < count; i++)
        {
            (new Vector2(x, y) + half + fan[i] * (half + new Vector2(imageExpand_ / 2))).CopyTo(verticies[(3 * i)..]);
            (new Vector2(sx, sy) + half + fan[i] * half).CopyTo(texCoords[(2 * i)..]);
        }

        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6];
        DrawPolygons(image, verticies, texCoords, [], triangles[..(3 * (count - 2))], [x, y]);
    }

    /// <summary>Draws a source rectangle that may reach beyond the image, which tiles from now on.</summary>
    public void DrawImageRepeat(Image? image, float x, float y, int sx, int sy, int width, int height)
    {
        if (!CheckImage(image) || image.GetImage() is not { } texture)
        {
            return;
        }

        texture.Wrap = TextureWrap.Repeat;
        DrawPolygons(
            image,
            [x, y, 0, x + width, y, 0, x + width, y + height, 0, x, y + height, 0],
            [sx, sy, sx + width, sy, sx + width, sy + height, sx, sy + height],
            [],
            MeshBuilder.QuadIndices);
    }

    /// <summary>Lists a slice's points from its centre round its edge, in a box that runs from -1 to 1, and counts them.</summary>
    private static int TraceImageArc(Vector2 half, float start, float sweep, Span<Vector2> fan)
    {
        Vector2 OnEdge(float angle)
        {
            Vector2 heading = Heading(angle) / half;
            return heading / Math.Max(Math.Abs(heading.X), Math.Abs(heading.Y));
        }

        start -= FullTurn * MathF.Floor(start / FullTurn);
        int count = 1;
        fan[count++] = OnEdge(start);

        float diagonal = float.RadiansToDegrees(MathF.Atan2(half.Y, half.X));
        for (int quadrant = 0; quadrant < 2 * QuadCorners && count < fan.Length - 1; quadrant++)
        {
            float corner = 90 * quadrant + (quadrant % 2 == 0 ? diagonal : 90 - diagonal);
            if (corner > start && corner < start + sweep)
            {
                fan[count++] = OnEdge(corner);
            }
        }

        fan[count++] = OnEdge(start + sweep);
        return count;
    }

    private static Vector2 TopLeftOf(ReadOnlySpan<float> verticies)
    {
        var topLeft = new Vector2(float.MaxValue);
        for (int i = 0; i < verticies.Length; i += 3)
        {
            topLeft = Vector2.Min(topLeft, new Vector2(verticies[i..]));
        }

        return topLeft;
    }

    private static void CountPolygons(Image? image, ReadOnlySpan<float> texCoords, ReadOnlySpan<int> indices)
    {
        if (image is null)
        {
            Config.drawShapeCount_ += Config.COUNT_ENABLE ? 1 : 0;
            return;
        }

        float area = 0;
        for (int i = 0; Config.COUNT_ENABLE && !texCoords.IsEmpty && i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (2 * indices[i], 2 * indices[i + 1], 2 * indices[i + 2]);
            area += PelkoMath.GetTriangleArea(texCoords[a], texCoords[a + 1], texCoords[b], texCoords[b + 1], texCoords[c], texCoords[c + 1]);
        }

        CountImage(image, area);
    }

    private void DrawPolygonPasses(Image? texture, Span<Vertex> vertices, ReadOnlySpan<int> colors, ReadOnlySpan<int> indices)
    {
        int plain = texture is null ? color_ : WHITE;
        CollectionsMarshal.SetCount(polygonColors, vertices.Length);
        Span<ColorF> shades = CollectionsMarshal.AsSpan(polygonColors);
        foreach (RenderPass pass in GetRenderPass(texture, stackalloc RenderPass[MaxPasses]))
        {
            using PassScope scope = BeginPass(pass);
            float alphaSum = 0;
            for (int i = 0; i < vertices.Length; i++)
            {
                shades[i] = Shade(ArgbToColor(colors.IsEmpty ? plain : colors[i]), pass, isShape: texture is null);
                vertices[i].Color = shades[i];
                alphaSum += shades[i].A;
            }

            // The plain mean: counting one more in the sum would call a three-cornered veil of 70 % opaque, and hide what lies behind it.
            float alpha = alphaSum / vertices.Length;
            if (Emit(GetMaterial(texture, pass, alpha >= NearlyOpaque ? 1 : alpha, shades), vertices, indices) is null)
            {
                CountDrawCall(texture);
            }
        }
    }
}
