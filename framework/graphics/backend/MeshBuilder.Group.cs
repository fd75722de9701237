using System.Runtime.InteropServices;

namespace Pelko.Drawing;

public sealed partial class MeshBuilder
{
    /// <summary>The triangles of one mesh. A layer is cut into groups so that a small change re-sends only a part of it.</summary>
    public sealed class Group(MeshBuilder builder)
    {
        private const int MaxVertices = 60000;
        private const int MaxIndices = 55000;
        private const int Removed = -1;

        private readonly List<Vertex> verticies = [];
        private readonly List<int> indicies = [];
        private readonly List<int> removeIndicies = [];
        private int head;

        /// <summary>The renderer's copy; null until the group is first converted.</summary>
        public IMesh? Mesh { get; private set; }

        /// <summary>Whether the group has gained or lost triangles since the last paint ended.</summary>
        public bool HasChanged { get; internal set; }

        public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(verticies);

        public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indicies);

        public int IndexCount => indicies.Count;

        internal bool IsFull => verticies.Count >= MaxVertices || indicies.Count >= MaxIndices;

        /// <summary>Marks a position of the index list, to be taken out at the next static render.</summary>
        public void RemoveIndex(int index)
        {
            removeIndicies.Add(index);
            HasChanged = true;
            builder.meshMan.AlterStaticMesh = true;
        }

        /// <summary>Takes out the marked indices and their vertices, and renumbers the records that remain.</summary>
        public void UpdateRemoveMesh(List<MeshRecord> records)
        {
            if (removeIndicies.Count == 0)
            {
                return;
            }

            int[] newVertex = Compact(verticies, removeIndicies.Select(position => indicies[position]));
            int[] newPosition = Compact(indicies, removeIndicies);
            removeIndicies.Clear();
            foreach (ref int index in CollectionsMarshal.AsSpan(indicies))
            {
                index = newVertex[index];
            }

            // Combined records share their ranges, which must move only once.
            foreach (MeshRecord.Range range in records.SelectMany(record => record.Ranges).Where(range => range.Group == this).Distinct())
            {
                // A range whose triangles went is emptied: deleting its record again must not take its successors.
                bool remains = range.Length > 0 && newPosition[range.Start] != Removed;
                (range.Start, range.Length) = remains ? (newPosition[range.Start], range.Length) : (0, 0);
            }
        }

        /// <summary>Hands the triangles to the renderer.</summary>
        public void ConvertMesh()
        {
            Mesh ??= Host.Current.Renderer.CreateMesh();
            Mesh.SetTriangles(Vertices, Indices);
        }

        internal void BeginShape()
        {
            head = verticies.Count;
            HasChanged = true;
        }

        internal void Add(in Vertex vertex) => verticies.Add(vertex);

        internal void Add(ReadOnlySpan<int> indices)
        {
            foreach (int index in indices)
            {
                indicies.Add(head + index);
            }
        }

        internal void Reset()
        {
            verticies.Clear();
            indicies.Clear();

            // Marks left from a frame that no static render ended would take out the new frame's triangles at those places.
            removeIndicies.Clear();
        }

        internal void Dispose()
        {
            Reset();
            Mesh?.Dispose();
            Mesh = null;
        }

        /// <summary>Drops some positions of a list, and returns the new position of each old one.</summary>
        private static int[] Compact<T>(List<T> items, IEnumerable<int> dropped)
        {
            int[] moved = new int[items.Count];
            foreach (int position in dropped)
            {
                moved[position] = Removed;
            }

            int kept = 0;
            for (int position = 0; position < moved.Length; position++)
            {
                if (moved[position] != Removed)
                {
                    items[kept] = items[position];
                    moved[position] = kept++;
                }
            }

            CollectionsMarshal.SetCount(items, kept);
            return moved;
        }
    }
}
