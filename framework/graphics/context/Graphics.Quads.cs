using System.Numerics;

namespace Pelko.Drawing;

// One rectangle of one image becomes one textured quad for each render pass.
public partial class Graphics
{
    // The source is drawn in a little, so that no pixel ever samples the neighbouring sprite.
    private const float NearInset = 0.005f;
    private const float FarInset = 0.01f;

    private static float imageExpand_ = 0.2f;

    /// <summary>Below this opacity a pixel is a soft edge rather than ink.</summary>
    private const uint InkAlpha = 64;

    /// <summary>The ink of each cell that a listener has heard drawn; only the fit checks fill it.</summary>
    private static readonly Dictionary<(Image, (int, int, int, int)), DrawnArea> InkCache = [];

    private readonly GrayscaleImages grayscaleImages_ = new();

    /// <summary>Sets how much larger than asked images are drawn, so that neighbours overlap rather than leave a seam.</summary>
    public static void SetImageExpand(float expand) => imageExpand_ = expand;

    /// <summary>Loads the image if need be, and finds its pixels: in its own texture, or in its atlas.</summary>
    private static TextureSource FindTexture(Image image)
    {
        image.CheckUse();
        if (image.atlasRegion_ is not { Valid: true, Atlas: { } holder } region)
        {
            return new TextureSource(image, Vector2.Zero);
        }

        Image atlas = holder.GetImage();
        atlas.SetAlphaType(image.GetAlphaType());
        return new TextureSource(atlas, new Vector2(region.X, region.Y));
    }

    private static void CountDrawCall(Image? image)
    {
        if (Log.IsLoggingDrawCall)
        {
            Log.AddLogDrawCall(image, 1);
        }
    }

    /// <summary>Stamps an image as drawn in this frame, which keeps its texture alive.</summary>
    private static void CountImage(Image image, float sourceArea)
    {
        if (Config.COUNT_ENABLE)
        {
            Config.drawImageCount_++;
            Config.drawImageArea_ += (int)sourceArea;
            Config.drawSourceImageArea_ += image.checkCount_ == Config.checkCount_ ? 0 : image.Width * image.Height;
        }

        image.checkCount_ = Config.checkCount_;
    }

    private void DrawBitmap(Image image, Stretch across, Stretch down)
    {
        TextureSource source = FindTexture(image);
        if (image.optimizePass_ == 0 || image.optimizeSeb_ is not null)
        {
            across = across.InTexels(image.Width, image.standardWidth_);
            down = down.InTexels(image.Height, image.standardHeight_);
        }

        if (blendMode_ == BLEND_GRAYSCALE && source.Texture is ITexture2D)
        {
            source = grayscaleImages_.Find(image, source, across, down);
        }

        if (source is not { Image: { } texture, Texture: not null })
        {
            return;
        }

        var (x, y) = (across.Start, down.Start);
        if (render_ is { } canvas && Listener?.Current is { } owner
            && InkFraction(texture, across with { Source = across.Source + source.Offset.X }, down with { Source = down.Source + source.Offset.Y }) is { Width: > 0 } share)
        {
            QueuePicture(canvas, owner, across, down, share);
        }

        using RenderQueueScope queue = UseRenderQueueOf(image);
        using Placement placement = BeginRenderMatrix(ref x, ref y);
        var destination = new Area(x, y, across.Length, down.Length);
        if (Listener is { } listener && IsListened
            && InkFraction(texture, across with { Source = across.Source + source.Offset.X }, down with { Source = down.Source + source.Offset.Y }) is { Width: > 0 } ink)
        {
            // A wholly clear cell, such as a mark's blank frame, shows nothing and is not heard.
            listener.Picture(
                ListenedArea(x, y, across.Length, down.Length),
                ListenedClip,
                ListenedArea(x + (ink.Left * across.Length), y + (ink.Top * down.Length), ink.Width * across.Length, ink.Height * down.Length));
            if (FrameFraction(texture, across with { Source = across.Source + source.Offset.X }, down with { Source = down.Source + source.Offset.Y }) is { } inside)
            {
                listener.Frame(ListenedArea(x + (inside.Left * across.Length), y + (inside.Top * down.Length), inside.Width * across.Length, inside.Height * down.Length));
                foreach (var line in DividerFractions(texture, across with { Source = across.Source + source.Offset.X }, down with { Source = down.Source + source.Offset.Y }, inside))
                {
                    listener.Divider(ListenedArea(x + (line.Left * across.Length), y + (line.Top * down.Length), line.Width * across.Length, line.Height * down.Length));
                }
            }
        }

        var asked = new Area(across.Source, down.Source, across.SourceLength, down.SourceLength);
        RegisterQueuedTouches(image, destination, asked);

        // In an atlas other pictures lie past this one's edge: a source that reaches over it is cut at the picture's own
        // edge, just as the picture's own texture would cut it, so that a picture draws the same in an atlas or apart.
        (across, down) = image.atlasRegion_ is { Valid: true } region
            ? (across.ClampedTo(region.Width).Moved(source.Offset.X), down.ClampedTo(region.Height).Moved(source.Offset.Y))
            : (across.Moved(source.Offset.X).ClampedTo(texture.Width), down.Moved(source.Offset.Y).ClampedTo(texture.Height));
        if (across.SourceLength > 0 && down.SourceLength > 0)
        {
            DrawQuad(texture, destination, new Area(across.Source, down.Source, across.SourceLength, down.SourceLength), image.atlasRegion_ is { Valid: true });
            DrawQueuedWork(image, destination, asked);
            CountImage(image, across.SourceLength * down.SourceLength);
            texture.checkCount_ = Config.checkCount_;
        }
    }

    /// <summary>Where a source rectangle's visible pixels lie, as fractions of it: a cell's blank margin is not what a reader sees.</summary>
    /// <summary>An element's picture drawn into another, placed as its words are, so that a listener hears it where that one is drawn.</summary>
    private void QueuePicture(Image canvas, object owner, Stretch across, Stretch down, DrawnArea share)
    {
        Vector4 Corners(float left, float top, float width, float height) =>
            (Vector2.Transform(new Vector2(left, top), worldMatrix_), Vector2.Transform(new Vector2(left + width, top + height), worldMatrix_)) is var (first, second)
                ? new Vector4(Math.Min(first.X, second.X), Math.Min(first.Y, second.Y), Math.Max(first.X, second.X), Math.Max(first.Y, second.Y)) : default;
        canvas.AddPictureTask(new Image.PictureTask(
            owner,
            Corners(across.Start, down.Start, across.Length, down.Length),
            Corners(across.Start + (share.Left * across.Length), down.Start + (share.Top * down.Length), share.Width * across.Length, share.Height * down.Length)));
    }

    private static DrawnArea? FrameFraction(Image texture, Stretch across, Stretch down)
    {
        var (inkAcross, inkDown) = (across.ClampedTo(texture.Width), down.ClampedTo(texture.Height));
        return FrameFraction(texture, inkAcross.Source, inkDown.Source, inkAcross.SourceLength, inkDown.SourceLength);
    }

    private static DrawnArea[] DividerFractions(Image texture, Stretch across, Stretch down, DrawnArea inside)
    {
        var (inkAcross, inkDown) = (across.ClampedTo(texture.Width), down.ClampedTo(texture.Height));
        return DividerFractions(texture, inkAcross.Source, inkDown.Source, inkAcross.SourceLength, inkDown.SourceLength, inside);
    }

    private static DrawnArea InkFraction(Image texture, Stretch across, Stretch down)
    {
        var (inkAcross, inkDown) = (across.ClampedTo(texture.Width), down.ClampedTo(texture.Height));
        return InkFraction(texture, inkAcross.Source, inkDown.Source, inkAcross.SourceLength, inkDown.SourceLength);
    }

    /// <returns>Empty where no pixel shows.</returns>
    private static DrawnArea InkFraction(Image texture, float x, float y, float width, float height)
    {
        var cell = ((int)x, (int)y, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
        // A render target's pixels change each frame and are not read back.
        if (cell.Item3 <= 0 || cell.Item4 <= 0 || texture.GetImage() is not ITexture2D)
        {
            return new DrawnArea(0, 0, 1, 1);
        }

        if (!InkCache.TryGetValue((texture, cell), out var ink))
        {
            var pixels = texture.GetARGBPixels(cell.Item1, cell.Item2, cell.Item3, cell.Item4, new int[cell.Item3 * cell.Item4], 0);
            var (left, top, right, bottom) = (cell.Item3, cell.Item4, 0, 0);
            for (var row = 0; row < cell.Item4; row++)
            {
                for (var column = 0; column < cell.Item3; column++)
                {
                    if ((uint)pixels[(row * cell.Item3) + column] >> 24 >= InkAlpha)
                    {
                        (left, top, right, bottom) = (Math.Min(left, column), Math.Min(top, row), Math.Max(right, column + 1), Math.Max(bottom, row + 1));
                    }
                }
            }

            ink = right <= left ? default : new DrawnArea(left / (float)cell.Item3, top / (float)cell.Item4, right / (float)cell.Item3, bottom / (float)cell.Item4);
            InkCache[(texture, cell)] = ink;
        }

        return ink;
    }

    private void DrawQuad(Image texture, Area destination, Area texels, bool fromAtlas)
    {
        var whole = new TextureSource(texture, Vector2.Zero);
        Vector2 first = whole.ToTexCoord(new Vector2(texels.X + NearInset, texels.Y + NearInset));
        Vector2 last = whole.ToTexCoord(new Vector2(texels.Right - FarInset, texels.Bottom - FarInset));
        Span<Vertex> corners =
        [
            new(default, first, ColorF.White),
            new(default, first with { X = last.X }, ColorF.White),
            new(default, last, ColorF.White),
            new(default, last with { X = first.X }, ColorF.White),
        ];
        float margin = imageExpand_ / 2;
        GetTransRectGL(new Area(destination.X - margin, destination.Y - margin, destination.Width + imageExpand_, destination.Height + imageExpand_), corners);

        if (IsPlainImmediateDraw())
        {
            DrawPlainQuad(texture, corners, fromAtlas);
        }
        else if (renderCache_.Holds(texture))
        {
            RepeatCachedPasses(corners);
        }
        else
        {
            DrawQuadPasses(texture, corners);
        }
    }

    private bool IsPlainImmediateDraw() =>
        IsRenderGUIMode() && renderMode_.IsReplace && blendMode_ is BLEND_NONE or BLEND_GRAYSCALE
        && renderForceMaterial_ is null && localMatrixStack_.Count == 0 && !HasFigureClip;

    /// <param name="fromAtlas">
    /// An opaque picture in an atlas is blended like its neighbours there, which gives the same pixels, since its alpha is
    /// whole everywhere, and lets it share their call.
    /// </param>
    private void DrawPlainQuad(Image texture, ReadOnlySpan<Vertex> corners, bool fromAtlas)
    {
        UpdateGUIGroup();
        BlendFunction blend = texture.GetAlphaType() == Image.ALPHATYPE_OPAQUE && !fromAtlas ? BlendFunction.Replace : BlendFunction.Alpha;
        var paint = new Paint(new RenderState(ColorSource.Texture, blend), texture.GetImage(), Scissor: guiGroupRect_);
        Renderer.DrawTriangles(paint, corners, MeshBuilder.QuadIndices);
        CountDrawCall(texture);
    }

    private void RepeatCachedPasses(Span<Vertex> corners)
    {
        foreach (var (mesh, color) in renderCache_.Passes)
        {
            Colorize(corners, color);
            mesh.AddShape(corners, MeshBuilder.QuadIndices);
        }
    }

    private void DrawQuadPasses(Image texture, Span<Vertex> corners)
    {
        UpdateGLClip();
        renderCache_.Reset();
        foreach (RenderPass pass in GetRenderPass(texture, stackalloc RenderPass[MaxPasses]))
        {
            using PassScope scope = BeginPass(pass);
            ColorF shade = Shade(ColorF.White, pass, isShape: false);
            Colorize(corners, shade);
            if (Emit(GetMaterial(texture, pass, shade.A), corners, MeshBuilder.QuadIndices) is { } mesh)
            {
                renderCache_.Passes.Add((mesh, shade));
            }
            else
            {
                CountDrawCall(texture);
            }
        }

        if (!IsRenderGUIMode())
        {
            renderCache_.Remember(texture);
        }
    }
}
