namespace Glimmerfold.Content;

/// <summary>A sprite animation, stated frame by frame. Layers are drawn in order, the first at the back.</summary>
public sealed class Animation(int frameCount)
{
    private readonly List<Sprite[]> layers = [];

    public int FrameCount => frameCount;

    public IReadOnlyList<Sprite[]> Layers => layers;

    /// <summary>One layer that shows these sprites, one to a frame.</summary>
    public static Animation Of(params Sprite[] frames) => new Animation(frames.Length).Layer(frames);

    /// <summary>One frame that shows these sprites, one to a layer.</summary>
    public static Animation Still(params Sprite[] layers) => Layered(layers);

    /// <summary>Frames given as their layers. A frame with fewer layers than the others leaves the rest empty.</summary>
    public static Animation Layered(params Sprite[][] frames)
    {
        var animation = new Animation(frames.Length);
        foreach (int layer in Enumerable.Range(0, frames.Max(frame => frame.Length)))
        {
            animation.Layer(frame => frames[frame].ElementAtOrDefault(layer) ?? Sprite.None);
        }

        return animation;
    }

    /// <summary>Adds a layer whose sprites share the animation's length evenly.</summary>
    public Animation Layer(params Sprite[] sprites) => Layer(frame => sprites[frame * sprites.Length / frameCount]);

    public Animation Layer(Func<int, Sprite> spriteAtFrame)
    {
        layers.Add([.. Enumerable.Range(0, frameCount).Select(spriteAtFrame)]);
        return this;
    }

    /// <summary>The same animation with every sprite changed.</summary>
    public Animation Select(Func<Sprite, Sprite> change)
    {
        var changed = new Animation(frameCount);
        changed.layers.AddRange(layers.Select(layer => layer.Select(change).ToArray()));
        return changed;
    }
}
