using System.Diagnostics.CodeAnalysis;

namespace Pelko.Drawing;

/// <summary>Notes which triangles a run of draws produced, so that they can leave a static layer without a redraw.</summary>
public sealed class MeshRecord
{
    private bool isDisposed;

    internal List<Range> Ranges { get; } = [];

    [return: NotNullIfNotNull(nameof(record1))]
    [return: NotNullIfNotNull(nameof(record2))]
    public static MeshRecord? Combine(MeshRecord? record1, MeshRecord? record2)
    {
        if (record2 is not null)
        {
            record1?.Combine(record2);
        }

        return record1 ?? record2;
    }

    public void Add(MeshBuilder.Group group, int index, int length) => Ranges.Add(new Range(group) { Start = index, Length = length });

    public void Combine(MeshRecord record)
    {
        isDisposed = false;
        Ranges.AddRange(record.Ranges);
    }

    /// <summary>Has the recorded triangles removed at the next static render. False once their layer was drawn anew.</summary>
    public bool Delete()
    {
        foreach (Range range in Ranges)
        {
            for (int i = 0; i < range.Length; i++)
            {
                range.Group.RemoveIndex(range.Start + i);
            }
        }

        return !isDisposed;
    }

    public void Dispose()
    {
        Ranges.Clear();
        isDisposed = true;
    }

    /// <summary>A run of positions in a group's index list.</summary>
    internal sealed class Range(MeshBuilder.Group group)
    {
        public MeshBuilder.Group Group => group;

        public int Start { get; set; }

        public int Length { get; set; }
    }
}
