namespace Pelko.Engine;

/// <summary>Triangles that the renderer keeps, to be drawn again without being sent again.</summary>
public interface IMesh : IDisposable
{
    void SetTriangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);
}
