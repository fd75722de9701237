/*
 * Holds one indexed triangle mesh in OpenGL buffers. The constructor records the vertex layout in
 * a vertex array, SetTriangles replaces the contents, and Draw issues them with whatever program
 * and state are current. The colour source is a single value per draw until SetSources stores one
 * for each vertex.
 */
using System.Numerics;
using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>Vertex and index buffers on the device.</summary>
internal sealed unsafe class GlMesh : IMesh
{
    private const uint SourceAttribute = 3;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private uint sourceBuffer;
    private int indexCount;
    private bool isDisposed;

    public GlMesh(GL gl)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        // Bound first, because the vertex array records the index buffer binding and, at each
        // attribute pointer call, the buffer then bound as ArrayBuffer.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        DescribeFloats(attribute: 0, count: 3, offset: 0);
        DescribeFloats(attribute: 1, count: 2, offset: sizeof(Vector3));
        DescribeFloats(attribute: 2, count: 4, offset: sizeof(Vector3) + sizeof(Vector2));
    }

    public void SetTriangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        gl.BindVertexArray(array);
        // Binding the vertex array restores its index buffer but not the ArrayBuffer binding,
        // which SetSources or another mesh may have changed.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        indexCount = indices.Length;
        IsColourOpaque = AreOpaque(vertices);
    }

    /// <summary>Whether every vertex colour is wholly opaque, so that a draw that takes its alpha from them covers what lies under it.</summary>
    public bool IsColourOpaque { get; private set; }

    /// <summary>Gives each vertex its own colour source, in place of the one passed to <see cref="Draw"/>.</summary>
    public void SetSources(ReadOnlySpan<byte> sources)
    {
        if (sourceBuffer == 0)
        {
            sourceBuffer = gl.GenBuffer();
        }

        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, sourceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, sources, BufferUsageARB.StreamDraw);
        // Not normalised, so a byte of 4 reaches the shader as 4.0. The span needs one byte for
        // every vertex that the indices reach.
        gl.VertexAttribPointer(SourceAttribute, 1, VertexAttribPointerType.UnsignedByte, false, sizeof(byte), null);
        gl.EnableVertexAttribArray(SourceAttribute);
    }

    public void Draw(ColorSource source)
    {
        gl.BindVertexArray(array);
        // The shader gets this constant only while the attribute's array is disabled; once
        // SetSources has enabled it, the stored bytes win.
        gl.VertexAttrib1(SourceAttribute, (float)source);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        gl.DeleteVertexArray(array);
        // OpenGL ignores buffer name 0, so a mesh that never had sources needs no check.
        gl.DeleteBuffers([vertexBuffer, indexBuffer, sourceBuffer]);
    }

    /// <summary>
    /// An alpha of 0.999 already fails; an empty span passes.
    /// </summary>
    private static bool AreOpaque(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Color.A != 1)
            {
                return false;
            }
        }

        return true;
    }

    private void DescribeFloats(uint attribute, int count, int offset)
    {
        gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        gl.EnableVertexAttribArray(attribute);
    }
}
