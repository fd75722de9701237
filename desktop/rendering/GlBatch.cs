using System.Numerics;
using System.Runtime.InteropServices;
using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>Collects consecutive draws of equal state, in their order, and sends them as one.</summary>
internal sealed class GlBatch(GL gl, GlPipeline pipeline) : IDisposable
{
    private readonly GlMesh mesh = new(gl);
    private readonly List<Vertex> vertices = [];
    private readonly List<byte> sources = [];
    private readonly List<int> indices = [];
    private GlRenderTarget? target;
    private Paint current;

    // A bit for each colour source among the waiting vertices.
    private int kinds;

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
    public void Use(in Paint given)
    {
        var paint = WithoutIdleDepthTest(given, Target);
        if (!CanMerge(paint))
        {
            Flush();
            current = paint;
        }
        else if (current.Texture is null)
        {
            current = paint;
        }
    }

    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, byte source)
    {
        int first = vertices.Count;
        vertices.AddRange(corners);
        CollectionsMarshal.SetCount(sources, vertices.Count);
        CollectionsMarshal.AsSpan(sources)[first..].Fill(source);
        kinds |= 1 << source;
        foreach (int index in triangles)
        {
            indices.Add(first + index);
        }
    }

    /// <summary>Sends the waiting draws if they read a texture that is about to change.</summary>
    public void Release(GlTexture texture)
    {
        if (current.Texture == texture)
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
            pipeline.Draw(Target, current, mesh, Matrix4x4.Identity, BitOperations.IsPow2(kinds) ? (byte)BitOperations.Log2((uint)kinds) : null);
        }

        kinds = 0;
        vertices.Clear();
        sources.Clear();
        indices.Clear();
    }

    public void Dispose() => mesh.Dispose();

    /// <summary>
    /// Drops the depth test of a draw that writes no depth into a target whose depth is still as cleared: the clear
    /// stands at the far end, where every fragment passes, so the test changes no pixel but would part the draw from
    /// its untested neighbours. A draw that writes depth marks the target, and later draws keep their test.
    /// </summary>
    internal static Paint WithoutIdleDepthTest(in Paint paint, GlRenderTarget target)
    {
        if (paint.State.DepthWrite)
        {
            target.IsDepthClear = false;
            return paint;
        }

        return paint.State.DepthTest && target.IsDepthClear ? paint with { State = paint.State with { DepthTest = false } } : paint;
    }

    // Draws without a texture go with any texture, and each vertex carries its own colour source.
    private bool CanMerge(in Paint paint) =>
        (paint.Texture is null || current.Texture is null || (paint.Texture == current.Texture && paint.Tint == current.Tint))
        && paint.State with { Source = current.State.Source } == current.State
        && paint.Scissor == current.Scissor;
}
