namespace Pelko.Resources;

/// <summary>The unchanging content of an animation file: key sprites by layer, and the rectangles of its frames.</summary>
internal sealed partial class SebFile
{
    // Key sprites are kept whole, not packed into eight bytes with numbered overflow entries: an entry number one byte wide
    // would give the 257th large sprite another sprite's values.
    private readonly KeySprite[][] layers;

    private SebFile(int frameCount, KeySprite[][] layers)
    {
        this.layers = layers;
        FrameCount = frameCount;
        FrameRects = [.. Enumerable.Range(0, frameCount).Select(MeasureFrame)];
        WholeRect = Bounds.Around(FrameRects);
    }

    public static SebFile Empty { get; } = new(0, []);

    public int FrameCount { get; }

    public int LayerCount => layers.Length;

    public Rect[] FrameRects { get; }

    public Rect WholeRect { get; }

    /// <summary>Key sprite number <paramref name="index"/> of the file, counting every layer's keys in turn.</summary>
    public bool TryGetKey(int index, out KeySprite key)
    {
        foreach (KeySprite[] keys in layers)
        {
            if ((uint)index < (uint)keys.Length)
            {
                key = keys[index];
                return true;
            }

            index -= keys.Length;
        }

        key = default;
        return false;
    }

    /// <summary>The rectangles of the frames' visible pixels, when the file records them.</summary>
    public Rect[]? PixelRects { get; private set; }

    /// <summary>Finds what a layer shows at a frame. It shows nothing before its first key and after its last.</summary>
    public bool TryGetSprite(int frame, int layer, bool mirrorX, bool mirrorY, out KeySprite sprite)
    {
        var keys = (uint)layer < (uint)layers.Length ? layers[layer] : [];
        if (keys.Length == 0 || frame < keys[0].Frame || frame > keys[^1].Frame)
        {
            sprite = default;
            return false;
        }

        int next = FirstKeyFrom(keys, frame);
        sprite = keys[next].Mirrored(mirrorX, mirrorY);
        if (sprite.Frame != frame)
        {
            sprite = keys[next - 1].Mirrored(mirrorX, mirrorY).Towards(sprite, frame);
        }

        return true;
    }

    private static int FirstKeyFrom(KeySprite[] keys, int frame)
    {
        int low = 0;
        int high = keys.Length - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = keys[middle].Frame < frame ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private Rect MeasureFrame(int frame)
    {
        var bounds = default(Bounds);
        for (int layer = 0; layer < layers.Length; layer++)
        {
            if (TryGetSprite(frame, layer, false, false, out var sprite)
                && sprite.TexId is not (Seb.TEXID_NONE or Seb.TEXID_HIDELINE or Seb.TEXID_HIDERECT))
            {
                bounds.Add(sprite.X, sprite.Y, sprite.W, sprite.H);
            }
        }

        return bounds.ToRect();
    }
}
