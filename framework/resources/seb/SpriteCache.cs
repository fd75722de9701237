namespace Pelko.Resources;

/// <summary>The most recently used sprite records of one layer, keyed by frame number with its mirror offset.</summary>
internal sealed class SpriteCache(int size)
{
    private const int Unused = int.MinValue;

    private readonly (int Frame, int[] Record)[] entries =
        [.. Enumerable.Range(0, size).Select(_ => (Unused, new int[Seb.SP_END]))];

    public int[]? Find(int frame)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Frame == Unused)
            {
                break;
            }

            if (entries[i].Frame == frame)
            {
                return MoveToFront(i, frame);
            }
        }

        return null;
    }

    /// <summary>Gives the least recently used record to the frame, for the caller to fill.</summary>
    public int[] Recycle(int frame) => MoveToFront(entries.Length - 1, frame);

    /// <summary>Moves the least recently used entry to the front as it stands.</summary>
    public void Rotate() => MoveToFront(entries.Length - 1, entries[^1].Frame);

    public void Clear()
    {
        foreach (ref var entry in entries.AsSpan())
        {
            entry.Frame = Unused;
        }
    }

    private int[] MoveToFront(int index, int frame)
    {
        int[] record = entries[index].Record;
        Array.Copy(entries, 0, entries, 1, index);
        entries[0] = (frame, record);
        return record;
    }
}
