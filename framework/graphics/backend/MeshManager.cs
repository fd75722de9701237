using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelko.Drawing;

/// <summary>
/// One mesh list of a drawing context: a builder for each material, the depth of the next shape, and the order in which
/// it is all drawn when the frame ends.
/// </summary>
public sealed class MeshManager
{
    public const int DEPTH_MAX = (int)Vertex.FarDepth;

    private const int FirstDepth = DEPTH_MAX - 1024;
    private const int MiddleDepth = DEPTH_MAX / 2;
    private const int LowDepthBits = 16;
    private const int MaxEmptyFrames = 100;

    /// <summary>How many builders that went unused are kept for the next batch that needs one.</summary>
    private const int MaxSpareBuilders = 256;

    private readonly Graphics graphics_;
    private readonly bool dynamic_;
    private readonly Offscreen? offscreen_;
    private readonly bool isLowDepth_;
    // Each material's batches, in drawing order; the first is the one that its draws join when nothing forbids it.
    private readonly Dictionary<Material, List<MeshBuilder>> meshList_ = [];
    private readonly List<MeshBuilder> sortedMeshList_ = [];
    private readonly List<LayerMesh> layerMeshes_ = [];
    private readonly List<MeshRecord> meshRecordList_ = [];

    // This frame's shapes with their layers, in one list so that a frame like the last one allocates nothing.
    private readonly List<(MeshBuilder.Layer Layer, ShapeBounds Bounds)> shapes_ = [];
    private readonly List<MeshBuilder.Layer> suspects_ = [];

    // Builders and run lists that went unused, kept with their memory: on a busy lot batches come and go every few
    // frames as people cross each other, and a new one would otherwise allocate its lists anew and grow them again.
    private readonly Stack<MeshBuilder> spareBuilders_ = new();
    private readonly Stack<List<MeshBuilder>> spareRuns_ = new();
    private float frontDepth_ = FirstDepth;

    public MeshManager(Graphics g, Offscreen? offscreen, bool dynamic)
    {
        graphics_ = g;
        offscreen_ = offscreen;
        dynamic_ = dynamic;
        isLowDepth_ = g.GetDepthBits() <= LowDepthBits;
    }

    /// <summary>Makes a further, empty list for the same context.</summary>
    public MeshManager(MeshManager meshMan)
        : this(meshMan.graphics_, meshMan.offscreen_, meshMan.dynamic_)
    {
    }

    /// <summary>The depth of the latest shape; smaller is nearer.</summary>
    public float CurrentDepth { get; set; } = FirstDepth;

    public int CurrentDepthLayer { get; set; }

    /// <summary>Whether a deleted record is waiting for the next static render.</summary>
    public bool AlterStaticMesh { get; set; }

    /// <summary>What the last frame end found to draw, in drawing order.</summary>
    public ReadOnlySpan<LayerMesh> LayerMeshes => CollectionsMarshal.AsSpan(layerMeshes_);

    internal MeshRecord? OpenRecord { get; private set; }

    internal bool HasFineDepth => offscreen_ is not null && graphics_.GetDepthBits() > LowDepthBits;

    public Graphics GetGraphics() => graphics_;

    public bool IsDynamic() => dynamic_;

    public int GetDepthMin() => 1 - MiddleDepth;

    public int GetDepthMax() => MiddleDepth;

    public int GetDepthBack() => isLowDepth_ ? (int)(-MiddleDepth / Offscreen.LowDepthScaling) : -MiddleDepth;

    /// <summary>Places the following shapes, greater being nearer, measured from the middle depth or from the back.</summary>
    public void SetDepth(int depth, bool back)
    {
        depth += back ? GetDepthBack() : 0;
        frontDepth_ = Math.Min(frontDepth_, CurrentDepth);
        CurrentDepth = MiddleDepth - (isLowDepth_ ? (int)(depth * Offscreen.LowDepthScaling) : depth);
    }

    /// <summary>Goes back in front of everything added so far.</summary>
    public void SetDepthFront() => CurrentDepth = Math.Min(CurrentDepth, frontDepth_);

    public void SetDepthLayer(int layer) => CurrentDepthLayer = layer;

    public int GetDepthLayer() => CurrentDepthLayer;

    public MeshBuilder GetMeshBuilder(Material material)
    {
        if (meshList_.TryGetValue(material, out List<MeshBuilder>? runs))
        {
            return runs[0];
        }

        // Among equal render queues the newest builder comes first, but those that only the call order places come after
        // those that the depth buffer places: a draw that writes depth then hides what was drawn before it and lies behind.
        int position = 0;
        while (position < sortedMeshList_.Count && (sortedMeshList_[position].Material.RenderQueue < material.RenderQueue
            || (sortedMeshList_[position].Material.RenderQueue == material.RenderQueue && IsPlacedByDepth(sortedMeshList_[position]) && !IsPlacedByDepth(material))))
        {
            position++;
        }

        MeshBuilder builder = NewBuilder(material);
        List<MeshBuilder> first = spareRuns_.TryPop(out List<MeshBuilder>? spare) ? spare : [];
        first.Add(builder);
        meshList_.Add(material, first);
        sortedMeshList_.Insert(position, builder);
        return builder;
    }

    /// <summary>
    /// The first batch of the builder's material that a new shape may join: one after which no batch of the same queue
    /// holds a shape of this frame that the new one overlaps. Batches are drawn by material, and without this a shape
    /// could land under one drawn before it. Draws that write depth are left where they are: the depth buffer orders them.
    /// </summary>
    internal MeshBuilder PlaceShape(MeshBuilder builder, in ShapeBounds bounds)
    {
        Material material = builder.Material;
        if (IsPlacedByDepth(material) || !meshList_.TryGetValue(material, out List<MeshBuilder>? runs))
        {
            return builder;
        }

        foreach (MeshBuilder run in runs)
        {
            if (!IsOverlappedAfter(run, bounds))
            {
                return run;
            }
        }

        // A further batch, drawn after everything of its queue.
        int position = sortedMeshList_.Count;
        while (position > 0 && sortedMeshList_[position - 1].Material.RenderQueue > material.RenderQueue)
        {
            position--;
        }

        MeshBuilder later = NewBuilder(material);
        runs.Add(later);
        sortedMeshList_.Insert(position, later);
        return later;
    }

    public void BeginMesh()
    {
        RemoveInvalidMeshes();
        sortedMeshList_.ForEach(static builder => builder.Reset());
        meshRecordList_.ForEach(static record => record.Dispose());
        meshRecordList_.Clear();
        shapes_.Clear();
        frontDepth_ = FirstDepth;
        CurrentDepth = FirstDepth;
        CurrentDepthLayer = 0;
    }

    public void EndMesh()
    {
        // Under a system overlay the scene is merely hidden, and will want its builders back.
        if (IApplication.GetCurrentApp()?.GetFormManager()?.GetTopForm()?.CheckMainWindow() == true)
        {
            sortedMeshList_.ForEach(static builder => builder.EmptyFrames = builder.GetTriangleCount() > 0 ? 0 : builder.EmptyFrames + 1);
            RemoveBuilders(static builder => builder.EmptyFrames >= MaxEmptyFrames);
        }

        UpdateLayerMeshes(changesOnly: false);
    }

    /// <summary>Ends a change to a static layer: applies its deleted records and re-sends only the groups that changed.</summary>
    public void EndAlterRender() => UpdateLayerMeshes(changesOnly: true);

    /// <summary>Draws the list. The model matrix places it in an offscreen target; the screen ignores it.</summary>
    public void RenderMesh(in Matrix4x4 matrix)
    {
        using var sample = Profiler.BeginSample(offscreen_ is null ? "RenderMeshGL" : "RenderMesh");
        int? lastLayer = null;
        foreach (LayerMesh mesh in LayerMeshes)
        {
            mesh.Draw(matrix, ref lastLayer);
        }
    }

    /// <summary>Whether something that the list draws with has been disposed.</summary>
    public bool CheckBrokenMesh() => sortedMeshList_.Exists(IsBroken);

    public void RemoveInvalidMeshes() => RemoveBuilders(IsBroken);

    // Empty builders go too: they still hold the renderer's meshes of earlier frames, which nothing else would free.
    public void Clear()
    {
        RemoveBuilders(static _ => true, keepsSpares: false);
        while (spareBuilders_.TryPop(out MeshBuilder? spare))
        {
            spare.Dispose();
        }

        spareRuns_.Clear();
    }

    internal void ClearChangeMarks() =>
        sortedMeshList_.ForEach(static builder => builder.Layers.ForEach(static layer => layer.Groups.ForEach(static group => group.HasChanged = false)));

    internal void BeginRecord()
    {
        OpenRecord = new MeshRecord();
        meshRecordList_.Add(OpenRecord);
    }

    internal MeshRecord? EndRecord()
    {
        MeshRecord? record = OpenRecord;
        OpenRecord = null;
        return record;
    }

    internal void NoteShape(MeshBuilder.Layer layer, in ShapeBounds bounds) => shapes_.Add((layer, bounds));

    private bool IsOverlappedAfter(MeshBuilder run, in ShapeBounds bounds)
    {
        suspects_.Clear();
        for (int i = sortedMeshList_.IndexOf(run) + 1; i < sortedMeshList_.Count; i++)
        {
            MeshBuilder other = sortedMeshList_[i];
            if (other.Material.RenderQueue != run.Material.RenderQueue)
            {
                break;
            }

            if (!IsPlacedByDepth(other) && other.FindLayer(CurrentDepthLayer) is { } layer && layer.Area.Overlaps(bounds))
            {
                suspects_.Add(layer);
            }
        }

        if (suspects_.Count == 0)
        {
            return false;
        }

        foreach (var (layer, shape) in shapes_)
        {
            if (shape.Overlaps(bounds) && suspects_.Contains(layer))
            {
                return true;
            }
        }

        return false;
    }

    // A depth-writing draw is ordered by the depth buffer; a clear is not, since it ignores the depth test.
    private static bool IsPlacedByDepth(Material material) => material.GetShader().State is { DepthWrite: true, DepthTest: true };

    private static bool IsPlacedByDepth(MeshBuilder builder) => IsPlacedByDepth(builder.Material);

    private static bool IsBroken(MeshBuilder builder) => builder.Material.IsDisposed || builder.Material.GetImage()?.IsDisposed == true;

    private MeshBuilder NewBuilder(Material material)
    {
        if (!spareBuilders_.TryPop(out MeshBuilder? spare))
        {
            return new MeshBuilder(this, material);
        }

        spare.Reuse(material);
        return spare;
    }

    private void RemoveBuilders(Predicate<MeshBuilder> isUnwanted, bool keepsSpares = true)
    {
        for (int i = sortedMeshList_.Count - 1; i >= 0; i--)
        {
            if (isUnwanted(sortedMeshList_[i]))
            {
                RemoveBuilder(sortedMeshList_[i], keepsSpares);
            }
        }
    }

    private void RemoveBuilder(MeshBuilder builder, bool keepsSpare)
    {
        Material material = builder.Material;
        if (keepsSpare && spareBuilders_.Count < MaxSpareBuilders)
        {
            builder.Retire();
            spareBuilders_.Push(builder);
        }
        else
        {
            builder.Dispose();
        }

        if (meshList_.TryGetValue(material, out List<MeshBuilder>? runs) && runs.Remove(builder) && runs.Count == 0)
        {
            meshList_.Remove(material);
            if (keepsSpare && spareRuns_.Count < MaxSpareBuilders)
            {
                spareRuns_.Push(runs);
            }
        }

        sortedMeshList_.Remove(builder);
        for (int i = layerMeshes_.Count - 1; i >= 0; i--)
        {
            if (layerMeshes_[i].Material == material)
            {
                layerMeshes_.RemoveAt(i);
            }
        }
    }

    private void UpdateLayerMeshes(bool changesOnly)
    {
        AlterStaticMesh = false;
        layerMeshes_.Clear();
        int lowest = int.MaxValue, highest = int.MinValue;
        foreach (MeshBuilder builder in sortedMeshList_)
        {
            foreach (MeshBuilder.Layer layer in builder.Layers)
            {
                UpdateGroups(layer, changesOnly);
                if (layer.GetIndexCount() > 0)
                {
                    (lowest, highest) = (Math.Min(lowest, layer.Number), Math.Max(highest, layer.Number));
                    layerMeshes_.Add(new LayerMesh(builder.Material, layer));
                }
            }
        }

        // The builders are in order already, so only a further depth layer calls for a sort.
        if (lowest != highest && layerMeshes_.Count > 0)
        {
            QuickSort(layerMeshes_, 0, layerMeshes_.Count - 1, static mesh => mesh.Queue);
        }
    }

    /// <summary>Orders by queue. Not stable: meshes of one queue end in the order that this very procedure leaves them.</summary>
    internal static void QuickSort<T>(List<T> a, int i, int j, Func<T, int> queue)
    {
        while (j != i)
        {
            int p = Pivot(a, i, j, queue);
            if (p == -1)
            {
                return;
            }

            int k = Partition(a, i, j, queue(a[p]), queue);
            QuickSort(a, i, k - 1, queue);
            i = k;
        }
    }

    // The larger of the first two different queues, or -1 when the whole range has one queue.
    private static int Pivot<T>(List<T> a, int i, int j, Func<T, int> queue)
    {
        for (int k = i + 1; k <= j; k++)
        {
            if (queue(a[k]) != queue(a[i]))
            {
                return queue(a[i]) < queue(a[k]) ? k : i;
            }
        }

        return -1;
    }

    private static int Partition<T>(List<T> a, int i, int j, int x, Func<T, int> queue)
    {
        int l = i, r = j;
        while (l <= r)
        {
            while (l <= j && queue(a[l]) < x)
            {
                l++;
            }

            while (r >= i && queue(a[r]) >= x)
            {
                r--;
            }

            if (l > r)
            {
                break;
            }

            (a[l], a[r]) = (a[r], a[l]);
            (l, r) = (l + 1, r - 1);
        }

        return l;
    }

    private void UpdateGroups(MeshBuilder.Layer layer, bool changesOnly)
    {
        foreach (MeshBuilder.Group group in layer.Groups)
        {
            if (changesOnly)
            {
                group.UpdateRemoveMesh(meshRecordList_);
            }

            // The screen's triangles are drawn once, so they are streamed rather than kept.
            if (offscreen_ is not null && group.IndexCount > 0 && (group.HasChanged || !changesOnly))
            {
                group.ConvertMesh();
            }
        }
    }

    /// <summary>The triangles of one material in one depth layer.</summary>
    public readonly record struct LayerMesh(Material Material, MeshBuilder.Layer Layer)
    {
        private const int QueuesPerLayer = 100000;

        public int Queue => Material.RenderQueue + QueuesPerLayer * Layer.Number;

        /// <summary>
        /// Draws the triangles, on a fresh depth buffer when the mesh before lay in another layer. A layer left empty this frame
        /// draws nothing and leaves its material to age; false tells so. A composition of merged lists skips it altogether.
        /// </summary>
        internal bool Draw(in Matrix4x4 model, ref int? lastLayer, bool skipsEmpty = false)
        {
            bool isEmpty = Layer.GetIndexCount() < 1;
            if (isEmpty && skipsEmpty)
            {
                return false;
            }

            if (lastLayer is { } last && last != Layer.Number)
            {
                Host.Current.Renderer.Clear(ClearBuffers.Depth);
            }

            lastLayer = Layer.Number;
            if (isEmpty)
            {
                return false;
            }

            Material.MarkUsed();
            foreach (MeshBuilder.Group group in Layer.Groups)
            {
                if (group.IndexCount > 0)
                {
                    DrawGroup(group, model);
                    LogGroup(group);
                }
            }

            return true;
        }

        private void DrawGroup(MeshBuilder.Group group, in Matrix4x4 model)
        {
            if (group.Mesh is { } mesh)
            {
                Host.Current.Renderer.DrawMesh(Material.GetMaterial(), mesh, model);
            }
            else
            {
                Host.Current.Renderer.DrawTriangles(Material.GetMaterial(), group.Vertices, group.Indices);
            }
        }

        private void LogGroup(MeshBuilder.Group group)
        {
            if (Log.IsLoggingDrawCall)
            {
                Log.AddLogDrawCall(Material, 1);
            }

            foreach (Vertex vertex in Log.IsLoggingMesh && group.Mesh is not null ? group.Vertices : [])
            {
                Log.AddLogMesh(Material.GetImage(), vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
            }
        }
    }
}
