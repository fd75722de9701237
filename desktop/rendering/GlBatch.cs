using System.Numerics;
using System.Runtime.InteropServices;
using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>
/// Collects consecutive draws of equal state, in their order, and sends them as one. Draws from different pictures
/// share the call while it has places for them: on the lot, each of the people walking has a sheet of their own.
/// </summary>
internal sealed class GlBatch(GL gl, GlPipeline pipeline) : IDisposable
{
    private readonly GlMesh mesh = new(gl);
    private readonly List<Vertex> vertices = [];
    private readonly List<byte> sources = [];
    private readonly List<int> indices = [];
    private readonly GlTexture?[] pictures = new GlTexture?[GlPipeline.PicturesPerCall];
    private int pictureCount;
    private int place;
    private GlRenderTarget? target;
    private Paint current;

    public GlRenderTarget Target
    {
        get => target ?? throw new InvalidOperationException("There is nothing to draw into.");
        set
        {
            if (target != value)
            {
                Flush();
                target = value;
            }
        }
    }

    /// <summary>Sets the paint of the triangles that follow, first sending those that cannot share a call with them.</summary>
    public void Use(in Paint paint)
    {
        if (!CanMerge(paint))
        {
            Flush();
            current = paint;
        }
        else if (pictureCount == 0)
        {
            current = paint;
        }

        place = paint.Texture is GlTexture picture ? PlaceOf(picture) : 0;
    }

    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, byte source)
    {
        int first = vertices.Count;
        vertices.AddRange(corners);
        CollectionsMarshal.SetCount(sources, vertices.Count);
        CollectionsMarshal.AsSpan(sources)[first..].Fill((byte)(source + (place * GlPipeline.SourcesPerPicture)));
        foreach (int index in triangles)
        {
            indices.Add(first + index);
        }
    }

    /// <summary>Sends the waiting draws if they read a texture that is about to change.</summary>
    public void Release(GlTexture texture)
    {
        if (Array.IndexOf(pictures, texture, 0, pictureCount) >= 0)
        {
            Flush();
            current = default;
        }
    }

    public void Flush()
    {
        if (indices.Count > 0)
        {
            mesh.SetTriangles(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            mesh.SetSources(CollectionsMarshal.AsSpan(sources));
            pipeline.Draw(Target, current, mesh, Matrix4x4.Identity, pictures.AsSpan(0, pictureCount));
        }

        vertices.Clear();
        sources.Clear();
        indices.Clear();
        Array.Clear(pictures);
        pictureCount = 0;
    }

    public void Dispose() => mesh.Dispose();

    private int PlaceOf(GlTexture picture)
    {
        int found = Array.IndexOf(pictures, picture, 0, pictureCount);
        if (found >= 0)
        {
            return found;
        }

        pictures[pictureCount] = picture;
        return pictureCount++;
    }

    // Draws without a texture go with any texture, and each vertex carries its own colour source and picture.
    private bool CanMerge(in Paint paint) =>
        (paint.Texture is not GlTexture picture || pictureCount == 0
            || (paint.Tint == current.Tint && (pictureCount < pictures.Length || Array.IndexOf(pictures, picture, 0, pictureCount) >= 0)))
        && paint.State with { Source = current.State.Source } == current.State
        && paint.Scissor == current.Scissor;
}
