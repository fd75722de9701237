namespace Pelko.Utilities;

/// <summary>Buckets objects in an endless grid of equal cells, to find those near an area quickly.</summary>
public class BspMap<T>(int width, int height)
    where T : IBspObject
{
    private readonly Dictionary<(int X, int Y), List<(T Contents, BspKey Key)>> nodes_ = [];
    private readonly List<T> list_ = [];
    private readonly List<(T Contents, BspKey Key)> bspList_ = [];
    private BspRange extent_;
    private T[] bspResult_ = new T[10];

    public int Count => list_.Count;

    public T this[int index] => list_[index];

    /// <summary>The cells that a rectangle touches. Division truncates, so cell 0 reaches to both sides of the origin.</summary>
    public BspRange GetBspPoints(RectF rect) => new((int)rect.X / width, (int)rect.Y / height, (int)(rect.Right - 1) / width, (int)(rect.Bottom - 1) / height);

    /// <summary>Widens the area that queries look at.</summary>
    public void Expand(BspRange range) =>
        extent_ = new BspRange(Math.Min(extent_.X1, range.X1), Math.Min(extent_.Y1, range.Y1), Math.Max(extent_.X2, range.X2), Math.Max(extent_.Y2, range.Y2));

    public void Add(T contents)
    {
        if (contents.GetBspRect(out RectF rect))
        {
            var key = new BspKey();
            contents.SetBspKey(key);
            Refile(contents, key, GetBspPoints(rect));
            list_.Add(contents);
        }
    }

    /// <summary>Takes the object out of its cells and the list. It keeps its key and range, so file it again with <see cref="Add"/>.</summary>
    public void Remove(T contents)
    {
        if (contents.GetBspKey() is { } key)
        {
            foreach ((int, int) cell in key.Range.Cells())
            {
                nodes_.GetValueOrDefault(cell)?.Remove((contents, key));
            }
        }

        list_.Remove(contents);
    }

    /// <summary>Files an object that has moved, or one that is new.</summary>
    public void Update(T contents)
    {
        if (contents.GetBspKey() is not { } key)
        {
            Add(contents);
        }
        else if (contents.GetBspRect(out RectF rect) && GetBspPoints(rect) != key.Range)
        {
            Refile(contents, key, GetBspPoints(rect));
        }
    }

    public T[] GetRange(float x, float y, float width, float height)
    {
        T[]? found = null;
        int count = GetRange(x, y, width, height, ref found);
        return bspResult_[..count];
    }

    /// <summary>Counts the objects in the cells that the rectangle touches. They are at the front of a buffer that the next query reuses.</summary>
    public int GetRange(float x, float y, float width, float height, ref T[]? list)
    {
        BspRange range = GetBspPoints(new RectF(x, y, width, height));
        bspList_.Clear();
        for (int row = Math.Max(range.Y1, extent_.Y1); row <= Math.Min(range.Y2, extent_.Y2); row++)
        {
            for (int column = Math.Max(range.X1, extent_.X1); column <= Math.Min(range.X2, extent_.X2); column++)
            {
                Collect(column, row);
            }
        }

        list = bspResult_ = bspResult_.Length < bspList_.Count ? new T[bspList_.Count] : bspResult_;
        for (int i = 0; i < bspList_.Count; i++)
        {
            list[i] = bspList_[i].Contents;
            bspList_[i].Key.IsCollected = false;
        }

        return bspList_.Count;
    }

    private void Collect(int column, int row)
    {
        if (!nodes_.TryGetValue((column, row), out var filed))
        {
            return;
        }

        foreach ((T contents, BspKey key) in filed)
        {
            if (!key.IsCollected)
            {
                key.IsCollected = true;
                bspList_.Add((contents, key));
            }
        }
    }

    private void Refile(T contents, BspKey key, BspRange range)
    {
        Expand(range);
        foreach ((int, int) left in key.Range.Cells().Where(cell => !range.Contains(cell)))
        {
            nodes_[left].Remove((contents, key));
        }

        foreach ((int, int) entered in range.Cells().Where(cell => !key.Range.Contains(cell)))
        {
            nodes_.TryAdd(entered, []);
            nodes_[entered].Add((contents, key));
        }

        key.Range = range;
    }
}
