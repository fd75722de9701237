using System.Threading;

namespace Pelko.Text;

/// <summary>The translations of the last few frames. Any thread may use it, and a hit allocates nothing.</summary>
internal sealed class TranslateCache
{
    private const int FramesKept = 20;

    private readonly Lock lock_ = new();
    private readonly Dictionary<Key, Entry> entries = [];

    public string? Find(in Key key)
    {
        lock (lock_)
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                return null;
            }

            entry.Frame = UiThread.TotalFrames;
            return entry.Result;
        }
    }

    public string Add(in Key key, string result)
    {
        lock (lock_)
        {
            entries[key] = new Entry(result) { Frame = UiThread.TotalFrames };
            return result;
        }
    }

    public void RemoveExpired()
    {
        lock (lock_)
        {
            int now = UiThread.TotalFrames;
            foreach (var (key, entry) in entries)
            {
                if (now - entry.Frame >= FramesKept)
                {
                    entries.Remove(key);
                }
            }
        }
    }

    public void Clear()
    {
        lock (lock_)
        {
            entries.Clear();
        }
    }

    /// <summary>A numeric argument is kept as a number, so that finding it needs no string.</summary>
    /// <param name="TabCheck">Kept apart, or a text would come back split or whole by which caller asked first.</param>
    public readonly record struct Key(string Source, string? Args, long? Number, bool TabCheck);

    private sealed record Entry(string Result)
    {
        public int Frame { get; set; }
    }
}
