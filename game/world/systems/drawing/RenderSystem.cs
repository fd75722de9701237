namespace Glimmerfold.Entities;

/// <summary>Puts every layer of every visible entity into the root's depth-sorted queue.</summary>
public class RenderSystem : OncePerFrameSystem, IInitSystem, IUpdateSystem
{
    /// <summary>Lifts balloons and gauges over everything else.</summary>
    public const int UI_RENDER_DEPTH = 9_999_999;

    /// <summary>The percentage of an entity's depth bias that counts.</summary>
    public static int extraDepthRate_ = 100;

    private const int Opaque = 255;
    private const int NoTint = -1;

    /// <summary>Added to an alpha to tell the queue that it is a fade.</summary>
    private const int FadeMark = 1000;

    public MapComponent? map_ { get; private set; }

    /// <summary>The layer numbers of an animation drawn whole; an animation has at most as many layers as this holds.</summary>
    private int[] displayLayers_ = new int[32];

    public void Init(World world)
    {
        map_ = world.map;
        displayLayers_ = new int[32];
    }

    public void Update(int frameCount)
    {
        Entity? current = null;
        try
        {
            foreach (Entity entity in world_.visibleEntities_)
            {
                current = entity;
                if (entity is { hasInvisible: false, hasPosition: true })
                {
                    Queue(entity);
                }
            }
        }
        catch (Exception e)
        {
            Log.Error(e);
            Log.Println(current?.ToString());
        }

        apdat_.Zsort();
    }

    private void Queue(Entity entity)
    {
        if (entity.hasCell)
        {
            PositionComponent at = entity.position;
            int lift = entity.hasFukidashi || entity.hasGauge ? UI_RENDER_DEPTH : 0;
            entity.depth.depth = (int)((float)lift + entity.depth.extra * extraDepthRate_ / 100 + (at.z + (at.y + at.x)));
        }

        Seb animation = entity.seb.Animation();
        int frame = entity.hasSyncAnimation ? animation.GetCurFrame() : entity.seb.frame;
        foreach (int layer in Layers(entity.seb.layers, animation.GetLayersNum(), displayLayers_))
        {
            if (layer is not Seb.AllLayers)
            {
                QueueLayer(entity, animation.GetSprite(frame, layer)!, frame, layer);
            }
        }
    }

    /// <summary>The listed layers, or every layer of the animation numbered into the scratch list, which fails past its end.</summary>
    public static ReadOnlySpan<int> Layers(int[] listed, int layerCount, int[] scratch)
    {
        if (listed is not [Seb.AllLayers])
        {
            return listed;
        }

        for (int layer = 0; layer < layerCount; layer++)
        {
            scratch[layer] = layer;
        }

        return scratch.AsSpan(0, layerCount);
    }

    private static void QueueLayer(Entity entity, int[] sprite, int frame, int layer)
    {
        ImageComponent? image = entity.image;
        int picture = ForLayer(image?.texIds, layer, ImageComponent.Keep);
        int group = (int)ForLayer(image?.resIds, layer, AppData.RSRES.MAX);
        if (picture == ImageComponent.Hidden || group == ImageComponent.Hidden)
        {
            return;
        }

        int u = Replace(sprite[Seb.SP_U], image?.texUList, layer);
        int v = Replace(sprite[Seb.SP_V], image?.texVList, layer);
        int width = Replace(sprite[Seb.SP_W], image?.texWList, layer);
        int height = Replace(sprite[Seb.SP_H], image?.texHList, layer);
        (int x, int y, int w, int h) = Place(entity, width, height);

        ModifyAnimationComponent? modifier = entity.modifyAnimation;
        ColorComponent? tint = entity.color;
        int alpha = modifier is { alpha: < Opaque } ? modifier.alpha + FadeMark : tint?.a ?? Opaque;
        int color = tint is null ? NoTint : Graphics.GetColorOfRGB(tint.r, tint.g, tint.b);
        int angle = modifier?.angle ?? 0;
        int skew = modifier?.type == ModifyAnimationComponent.Type.Skew ? angle : 0;
        apdat_.InsertZSortObject(
            picture, entity.seb.res, entity.depth.depth + layer, entity.seb.id, frame, x, y, w, h, u, v, width, height,
            layer, alpha, color, angle, group, skew, type: 0);
    }

    /// <summary>A scaled sprite keeps its left and bottom edges, or its centre and middle, in place.</summary>
    public static (int X, int Y, int W, int H) Place(Entity entity, int width, int height)
    {
        (float x, float y) = entity.position.Project();
        if (entity.modifyAnimation is not { } m)
        {
            return ((int)x, (int)y, width, height);
        }

        (int w, int h) = ((int)(width * m.scaleX), (int)(height * m.scaleY));
        int left = (int)((int)m.x + x + (BitUtil.Check(m.anchor, Graphics.ANCHOR_CENTER) ? (width - w) / 2 : 0));
        int top = (int)((int)m.y + y + (height - h) - (BitUtil.Check(m.anchor, Graphics.ANCHOR_MIDDLE) ? (height - h) / 2 : 0));
        return (left, top, w, h);
    }

    private static int Replace(int own, int[]? list, int layer) => ForLayer(list, layer, ImageComponent.Keep) is not ImageComponent.Keep and int given ? given : own;

    private static T ForLayer<T>(T[]? list, int layer, T otherwise) => list is [var only] ? only : layer < list?.Length ? list[layer] : otherwise;
}
