namespace Pelko.Resources;

public sealed partial class Seb
{
    [ThreadStatic]
    private static Dictionary<int, WorkValue>? threadLocalStatic_;

    [ThreadStatic]
    private static short[]? getBoundingRect_result;

    [ThreadStatic]
    private static int[]? getBoundingRectI_result;

    private Rect? pixelBoundingRect_;

    private WorkValue? threadLocal_;
    private SpriteCache[]? cache_;
    private bool flipHorizontal;
    private bool flipVertical;

    private WorkValue OwnWork => threadLocal_ ??= new WorkValue(file.LayerCount);

    /// <summary>The calling thread's records, shared by all animations with this many layers.</summary>
    private WorkValue ThreadWork
    {
        get
        {
            threadLocalStatic_ ??= [];
            if (!threadLocalStatic_.TryGetValue(file.LayerCount, out var work))
            {
                work = new WorkValue(file.LayerCount);
                threadLocalStatic_[file.LayerCount] = work;
            }

            return work;
        }
    }

    public Sprite[] this[int frameNo] => Get(frameNo);

    public Sprite this[int frameNo, int lineNo] => GetSprite(frameNo, lineNo);

    public bool IsFlipHorizontal() => flipHorizontal;

    public bool IsFlipVertical() => flipVertical;

    /// <summary>Mirrors the whole animation left to right (u) and top to bottom (v).</summary>
    public void Reverse(bool u, bool v)
    {
        flipHorizontal = u;
        flipVertical = v;
        foreach (var layer in cache_ ?? [])
        {
            layer.Clear();
        }
    }

    public void SetCacheSize(int size) =>
        cache_ = size > 0 ? [.. Enumerable.Range(0, file.LayerCount).Select(_ => new SpriteCache(size))] : null;

    /// <summary>The record that a layer shows at a frame, or null when it shows nothing.</summary>
    public int[]? GetSprite(int frameNo, int lineNo) => Find(frameNo, lineNo, OwnWork);

    /// <summary>As <see cref="GetSprite"/>, but leaves the records that it has handed out untouched.</summary>
    public int[]? GetSpriteLocal(int frameNo, int lineNo) => Find(frameNo, lineNo, ThreadWork);

    /// <summary>
    /// Decodes key sprite number <paramref name="index"/>, counting every layer's keys in turn, into the record given: mirrored
    /// left to right when <paramref name="flip"/> differs from the animation's own mirroring, and top to bottom as the animation is.
    /// </summary>
    public int[] ConvBufferToSprite(int index, int[] sprite, bool flip) =>
        file.TryGetKey(index, out var key) ? key.Mirrored(flip != flipHorizontal, flipVertical).WriteTo(sprite) : throw new ArgumentOutOfRangeException(nameof(index));

    public int[]?[] GetSprites(int frameNo) => FindAll(frameNo, OwnWork);

    public int[]?[] GetSpritesLocal(int frameNo) => FindAll(frameNo, ThreadWork);

    public Sprite Get(int frameNo, int lineNo) => GetSprite(frameNo, lineNo);

    public Sprite[] Get(int frameNo)
    {
        var sprites = OwnWork.Sprites;
        for (int layer = 0; layer < sprites.Length; layer++)
        {
            sprites[layer] = GetSprite(frameNo, layer);
        }

        return sprites;
    }

    public bool CheckEmpty(int frame) =>
        !Array.Exists(Get(GetFlipFrame(frame)), static sprite => sprite.Exists && IsVisible(sprite.TexId) && (sprite.W, sprite.H) != (0, 0));

    /// <summary>The ARGB pixel at a point of a layer's picture; clear when the layer shows none.</summary>
    public int GetPixel(int frame, int layer, int x, int y)
    {
        var sprite = Get(frame, layer);
        return !sprite ? 0 : GetImage(sprite.TexId)?.GetARGBPixel(x + sprite.U, y + sprite.V) ?? 0;
    }

    public Rect GetBRect() => Mirrored(file.WholeRect, 0);

    public Rect GetBRect(int frame) => MirroredFrameRect(file.FrameRects, frame);

    /// <summary>A layer's rectangle as the file stores it, whatever the mirroring; empty when it shows nothing.</summary>
    public Rect GetBRect(int frame, int layer)
    {
        var sprite = Get(frame, layer);
        return !sprite ? new Rect(0, 0, 0, 0) : Mirrored(new Rect(sprite.X, sprite.Y, sprite.W, sprite.H), frame);
    }

    /// <summary>The whole animation's x, y, width and height, in a shared array.</summary>
    public int[] GetBoundingRect()
    {
        var rect = GetBRect();
        int[] result = getBoundingRectI_result ??= new int[4];
        (result[0], result[1], result[2], result[3]) = (rect.X, rect.Y, rect.Width, rect.Height);
        return result;
    }

    /// <summary>A frame's x, y, width and height, in a shared array.</summary>
    public short[] GetBoundingRect(int frame)
    {
        var rect = GetBRect(frame);
        short[] result = getBoundingRect_result ??= new short[4];
        (result[0], result[1], result[2], result[3]) = ((short)rect.X, (short)rect.Y, (short)rect.Width, (short)rect.Height);
        return result;
    }

    /// <summary>The union of the pixel rectangles, worked out at the first call and kept, mirror bits and all.</summary>
    public Rect GetPixelRect() => pixelBoundingRect_ ??= file.PixelRects is { } rects ? Mirrored(Bounds.Around(rects), 0) : GetBRect();

    public Rect GetPixelRect(int frame) =>
        file.PixelRects is { } rects && (uint)GetFlipFrame(frame) < (uint)rects.Length ? MirroredFrameRect(rects, frame) : GetBRect(frame);

    internal Rect Mirrored(Rect rect, int frame) => new(
        IsMirrored(frame) ? Mirror(rect.X, rect.Width) : rect.X,
        flipVertical ? Mirror(rect.Y, rect.Height) : rect.Y,
        rect.Width,
        rect.Height);

    private bool IsMirrored(int frame) => IsFlipFrame(frame) != flipHorizontal;

    private Rect MirroredFrameRect(Rect[] rects, int frame)
    {
        int index = GetFlipFrame(frame);
        if ((uint)index >= (uint)rects.Length)
        {
            return new Rect(0, 0, 0, 0);
        }

        // A frame's place is a 16-bit value in the file, and stays one when mirrored.
        var mirrored = Mirrored(rects[index], frame);
        return mirrored with { X = (short)mirrored.X, Y = (short)mirrored.Y };
    }

    private int[]?[] FindAll(int frame, WorkValue work)
    {
        for (int layer = 0; layer < work.Found.Length; layer++)
        {
            work.Found[layer] = Find(frame, layer, work);
        }

        return work.Found;
    }

    private int[]? Find(int frame, int layer, WorkValue work)
    {
        var cache = (uint)layer < cache_?.Length ? cache_[layer] : null;
        if (cache?.Find(frame) is { } cached)
        {
            return cached;
        }

        if (!file.TryGetSprite(GetFlipFrame(frame), layer, IsMirrored(frame), flipVertical, out var sprite))
        {
            // A miss turns the cache over even when the layer shows nothing; the entry keeps the frame it holds.
            cache?.Rotate();
            return null;
        }

        return sprite.WriteTo(cache?.Recycle(frame) ?? work.Records[layer]);
    }

    /// <summary>The reused arrays in which lookups answer.</summary>
    private sealed class WorkValue(int layers)
    {
        public int[][] Records { get; } = [.. Enumerable.Range(0, layers).Select(_ => new int[SP_END])];

        public int[]?[] Found { get; } = new int[layers][];

        public Sprite[] Sprites { get; } = new Sprite[layers];
    }
}
