using System.Numerics;

namespace Pelko.Drawing;

/// <summary>
/// Collects what one mesh list draws with one material. Each shape lies one depth step nearer than the one before, so
/// the depth buffer restores the call order that drawing by material loses.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float CoarseDepthScale = 1024;
    private const float FineDepthScale = 1.5f;
    private const float StepShare = 0.1f;

    private static readonly int[] quadIndices = [0, 1, 2, 0, 2, 3];

    private readonly MeshManager meshMan;
    private readonly List<Layer> layers;
    private Layer currentLayer;

    public MeshBuilder(MeshManager meshMan, Material material)
    {
        this.meshMan = meshMan;
        Material = material;
        currentLayer = new Layer(this, 0);
        layers = [currentLayer];
        DEPTH_SCALE = meshMan.HasFineDepth ? FineDepthScale : CoarseDepthScale;
    }

    public static ReadOnlySpan<int> TriangleIndices => quadIndices.AsSpan(0, 3);

    public static ReadOnlySpan<int> QuadIndices => quadIndices;

    public Material Material { get; private set; }

    /// <summary>What the z of a caller's vertex is multiplied by.</summary>
    public float DEPTH_SCALE { get; }

    public float DEPTH_STEP => DEPTH_SCALE * StepShare;

    public bool IsDisposed { get; private set; }

    internal List<Layer> Layers => layers;

    /// <summary>For how many frames in a row the builder has held nothing.</summary>
    internal int EmptyFrames { get; set; }

    /// <summary>Empties the builder for a new frame. Its memory is kept.</summary>
    public void Reset() => layers.ForEach(static layer => layer.Reset());

    /// <summary>
    /// Adds a shape whose indices count from its own first vertex. Where it would be drawn under an earlier shape that it
    /// overlaps, it goes to a later batch of the same material instead.
    /// </summary>
    public void AddShape(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        ShapeBounds bounds = ShapeBounds.Of(vertices);
        MeshBuilder target = meshMan.PlaceShape(this, bounds);
        target.ReadyAddition();
        foreach (ref readonly Vertex vertex in vertices)
        {
            target.AddVertex(vertex);
        }

        target.AddIndicies(indices);
        target.currentLayer.Note(bounds);
    }

    /// <summary>Starts a shape that is then given vertex by vertex.</summary>
    public void ReadyAddition()
    {
        meshMan.CurrentDepth -= DEPTH_STEP;
        currentLayer = GetLayer();
        currentLayer.BeginShape();
    }

    public void AddVertex(in Vertex vertex)
    {
        Vector3 position = vertex.Position with { Z = vertex.Position.Z * DEPTH_SCALE + meshMan.CurrentDepth };
        currentLayer.Current.Add(vertex with { Position = position });
    }

    public void AddIndicies(ReadOnlySpan<int> tris)
    {
        Group group = currentLayer.Current;
        meshMan.OpenRecord?.Add(group, group.IndexCount, tris.Length);
        group.Add(tris);
    }

    /// <summary>The layer of the mesh list's current depth layer.</summary>
    public Layer GetLayer()
    {
        foreach (Layer layer in layers)
        {
            if (layer.Number == meshMan.CurrentDepthLayer)
            {
                return layer;
            }
        }

        layers.Add(new Layer(this, meshMan.CurrentDepthLayer));
        return layers[^1];
    }

    public int GetTriangleCount()
    {
        int indices = 0;
        foreach (Layer layer in layers)
        {
            indices += layer.GetIndexCount();
        }

        return indices / 3;
    }

    public int GetVertexCount() => layers.SelectMany(layer => layer.Groups).Sum(group => group.Vertices.Length);

    public void Dispose()
    {
        layers.ForEach(static layer => layer.Groups.ForEach(static group => group.Dispose()));
        IsDisposed = true;
    }

    /// <summary>Takes the builder out of use, empty but with its lists and the renderer's meshes kept for <see cref="Reuse"/>.</summary>
    internal void Retire()
    {
        Reset();
        IsDisposed = true;
    }

    /// <summary>Puts a retired builder back to work for another material, as a new one would start.</summary>
    internal void Reuse(Material material)
    {
        Material = material;
        EmptyFrames = 0;
        currentLayer = layers[0];
        IsDisposed = false;
    }

    /// <summary>The layer of the given number, or null when the builder has none.</summary>
    internal Layer? FindLayer(int number)
    {
        foreach (Layer layer in layers)
        {
            if (layer.Number == number)
            {
                return layer;
            }
        }

        return null;
    }

    /// <summary>What a builder holds for one depth layer. The depth buffer is cleared between layers.</summary>
    public sealed class Layer(MeshBuilder mb, int number)
    {
        private readonly MeshManager meshMan = mb.meshMan;
        private ShapeBounds all = ShapeBounds.None;
        private int currentGroup;

        public int Number => number;

        public List<Group> Groups { get; } = [new Group(mb)];

        public Group Current => Groups[currentGroup];

        public int GetIndexCount()
        {
            int count = 0;
            foreach (Group group in Groups)
            {
                count += group.IndexCount;
            }

            return count;
        }

        internal void BeginShape()
        {
            if (Current.IsFull && ++currentGroup == Groups.Count)
            {
                Groups.Add(new Group(mb));
            }

            Current.BeginShape();
        }

        /// <summary>The area that this frame's shapes of the layer lie in.</summary>
        internal ShapeBounds Area => all;

        internal void Note(in ShapeBounds bounds)
        {
            meshMan.NoteShape(this, bounds);
            all = all.Union(bounds);
        }

        internal void Reset()
        {
            all = ShapeBounds.None;

            // Each frame fills from the first group again: going on from the last one would leave the groups before it
            // empty and open one more in every crowded frame, without end.
            currentGroup = 0;
            Groups.ForEach(static group => group.Reset());
        }
    }
}
