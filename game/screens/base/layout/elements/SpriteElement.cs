namespace Glimmerfold.Screens;

/// <summary>A frame of a sprite animation, still or running, with a picture of its own swapped in.</summary>
public sealed class SpriteElement(SebRef animation) : Element
{
    private KeyFrame? lastKey_;

    public SebRef Animation { get; set; } = animation;

    /// <summary>The animation that it draws now: its key frame's where that names one, else its own.</summary>
    public SebRef ShownAnimation => lastKey_?.SebId ?? Animation;

    public int Frame { get; set; }

    /// <summary>The frame moves on by itself, and starts again with each key frame.</summary>
    public bool IsAnimated { get; set; }

    /// <summary>How often a running animation has come round.</summary>
    public int LoopNum { get; set; }

    /// <summary>The picture swapped in, or -1.</summary>
    public int ImageId { get; set; } = -1;

    /// <summary>The layer that shows the swapped picture, or -1 for all.</summary>
    public int ImageLayer { get; set; } = -1;

    public int FlipMode { get; set; }

    public SpriteElement AtFrame(int frame) => this.Set(e => e.Frame = frame);

    public SpriteElement AtFrame(Func<int> frame) => this.Bind(e => e.Frame = frame());

    public override bool IsMotionless => !IsAnimated;

    public SpriteElement Animated(int firstFrame = 0) => AtFrame(firstFrame).Set(e => e.IsAnimated = true);

    public SpriteElement Playing(Func<SebRef> animation) => this.Bind(e => e.Animation = animation());

    public SpriteElement Wearing(Func<int> imageId, int layer = -1) => this.Set(e => e.ImageLayer = layer).Bind(e => e.ImageId = imageId());

    public SpriteElement Flipped() => this.Set(e => e.FlipMode = Graphics.FLIP_HORIZONTAL);

    protected internal override void Update()
    {
        if (IsAnimated && ++Frame >= (lastKey_?.SebId ?? Animation).Seb.GetMaxFrame())
        {
            Frame = 0;
            LoopNum++;
        }
    }

    protected internal override PressLook? GetPressLook(in Pose pose, ElementBox place) =>
        FirstLayer(pose) is { ImageId: >= 0 } sprite
            ? new PressLook(Animation.Group.Load().img[sprite.ImageId], sprite.Source, place with { Width = sprite.Width * pose.Scale / 100, Height = sprite.Height * pose.Scale / 100 })
            : null;

    protected override ElementBox TouchBox(Graphics g, in Pose pose, ElementBox box)
    {
        if (Button is null || FirstLayer(pose) is not { } sprite)
        {
            return box;
        }

        var sized = box.IsEmpty ? box with { Width = sprite.Width * pose.Scale / 100, Height = sprite.Height * pose.Scale / 100 } : box;
        return sized with { X = box.X + sprite.OffsetX * pose.Scale / 100, Y = box.Y + sprite.OffsetY * pose.Scale / 100 };
    }

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        if (IsAnimated && pose.Key is not null && !ReferenceEquals(pose.Key, lastKey_))
        {
            Frame = 0;
        }

        lastKey_ = pose.Key;
        var animation = pose.Key?.SebId ?? Animation;
        var source = animation.Group.Load();
        var frame = Math.Max(pose.Frame ?? Frame, 0);
        for (var layer = 0; layer < animation.Seb.GetLayersNum(); layer++)
        {
            var lift = layer == 0 ? pose.Shadow : pose.Figure;
            var imageId = ImageLayer == -1 || ImageLayer == layer ? ImageId : -1;
            source.DrawSebImg(g, box.X + (int)lift.X, box.Y + (int)lift.Y, animation.Id, frame, imageId, layer, pose.Scale, Anchor.TopLeft, pose.Key?.FlipMode ?? FlipMode);
        }
    }

    private SebSprite? FirstLayer(in Pose pose) => SebSprite.Of((pose.Key?.SebId ?? Animation).Seb, Math.Max(pose.Frame ?? Frame, 0), 0);
}
