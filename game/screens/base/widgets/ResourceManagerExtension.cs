using System.Globalization;

namespace Glimmerfold.Screens;

/// <summary>Draws one frame of a layered sprite animation with a picture swapped in, scaled, anchored and flipped.</summary>
public static class ResourceManagerExtension
{
    private const int KindPopOut = 1;
    private const int KindSwing = 2;

    public enum FLIP_MODE
    {
        NONE,
        HORIZONTAL,
        VERTICAL,
    }

    /// <param name="imgId">The picture that the drawn layers show, or -1 for their own.</param>
    /// <param name="layer">The one layer to draw, or -1 for all.</param>
    /// <param name="anchor">Applies only at a scale of 100.</param>
    public static int DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imgId, int layer, int scale, int anchor, int flipMode)
    {
        var seb = source.seb[sebId];
        var end = layer == -1 ? seb.GetLayersNum() : layer + 1;
        for (var each = Math.Max(layer, 0); each < end; each++)
        {
            if (SebSprite.Of(seb, frame, each) is { ImageId: >= 0 } sprite)
            {
                var flip = FlipOf(sprite, flipMode);
                var picture = imgId == -1 ? sprite.ImageId : imgId;
                var place = (scale == 100 && !IsResized(source, picture) ? Anchored(sprite, anchor) : Scaled(sprite, scale)).ForFlip(flip, sprite.Source);
                g.SetFlipMode(flip);
                g.DrawScaledImage(
                    source.img[picture],
                    baseX + place.X, baseY + place.Y, place.Width, place.Height,
                    sprite.Source.X, sprite.Source.Y, sprite.Width, sprite.Height);
            }
        }

        g.SetFlipMode(Graphics.FLIP_NONE);
        return scale;
    }

    public static void DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int layerId, int imageId, int flipMode) =>
        source.DrawSebImg(g, baseX, baseY, sebId, frame, imageId, layerId, 100, Anchor.TopLeft, flipMode);

    public static void DrawSebImg(this ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imageId, int flipMode) =>
        source.DrawSebImg(g, baseX, baseY, sebId, frame, imageId, -1, 100, Anchor.TopLeft, flipMode);

    /// <summary>Draws each layer with its own entry of <paramref name="imgIds"/>, skipping negative ones.</summary>
    public static void DrawSebImg(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, ReadOnlySpan<int> imgIds, int scale)
    {
        for (var layer = 0; layer < imgIds.Length; layer++)
        {
            if (imgIds[layer] >= 0)
            {
                source.DrawSebImg(g, x, y, sebId, frame, imgIds[layer], layer, scale, Anchor.TopLeft, Graphics.FLIP_NONE);
            }
        }
    }

    /// <summary>All layers with their own pictures. A frame of -1 is the animation's current one.</summary>
    public static void DrawSebEx(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int scale, int anchor) =>
        source.DrawSebImg(g, x, y, sebId, frame == -1 ? source.seb[sebId].GetCurFrame() : frame, -1, -1, scale, anchor, Graphics.FLIP_NONE);

    public static void DrawScaledSeb(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int layer, int scale) =>
        source.DrawSebImg(g, x, y, sebId, frame, -1, layer, scale, Anchor.TopLeft, Graphics.FLIP_NONE);

    public static void DrawScaledSeb(this ResourceManager source, Graphics g, int x, int y, int sebId, int frame, int scale) =>
        source.DrawScaledSeb(g, x, y, sebId, frame, -1, scale);

    public static void DrawScaledSeb(this ResourceManager source, Graphics g, int x, int y, int sebId, int scale) =>
        source.DrawScaledSeb(g, x, y, sebId, 0, -1, scale);

    /// <summary>A pair of animation kind and frame counter for each picture, the kind from an "a1" or "a2" column of its index row.</summary>
    public static int[][] LoadImageAnimationInfos(this ResourceManager source)
    {
        var rows = source.list_[ResourceManager.RES_IMAGE];
        return [.. source.img.Select((_, index) => new[] { KindOf(rows?.ElementAtOrDefault(index)), 0 })];

        static int KindOf(string? row) =>
            row?.Split(',').Skip(1).FirstOrDefault(column => column.StartsWith("a", StringComparison.OrdinalIgnoreCase)) is { } mark
                ? int.Parse(mark.AsSpan(1), CultureInfo.InvariantCulture)
                : 0;
    }

    /// <summary>Where an animated picture stands in its animation; null for a still one.</summary>
    public static AnimationTransform? UpdateImageAnimation(this ResourceManager source, int imgId) =>
        AppData.instance?.imageAnimationInfos_.GetValueOrDefault(source)?.ElementAtOrDefault(imgId) switch
        {
            [KindPopOut, var frame] => PopOut(frame),
            [KindSwing, var frame] => SwingUpDown(frame),
            _ => null,
        };

    public static AnimationTransform PopOut(int frame)
    {
        var scale = frame switch
        {
            <= 6 => Graph.Easing(60, 110, 5, frame - 2, 80),
            <= 8 => Graph.Easing(110, 95, 2, frame - 7, 80),
            <= 10 => Graph.Easing(95, 106, 2, frame - 9, 80),
            _ => Graph.Easing(106, 100, 7, frame - 11, 0),
        };
        return Shared.Set(0, 0, scale, scale);
    }

    public static AnimationTransform SwingUpDown(int frame)
    {
        var phase = (frame - 5) % 9;
        return Shared.Set(0, Easing.CubicInOut(0, 3, 5, phase < 6 ? phase : 11 - phase), 100, 100);
    }

    // A picture that its animation has grown or shrunk for the moment is placed by its offsets, as a scaled one is.
    private static bool IsResized(ResourceManager source, int picture) =>
        source.UpdateImageAnimation(picture) is { } motion && (motion.scaleX != 100 || motion.scaleY != 100);

    private static int FlipOf(SebSprite sprite, int flipMode) =>
        flipMode == Graphics.FLIP_HORIZONTAL != sprite.IsFlippedX ? Graphics.FLIP_HORIZONTAL
        : flipMode == Graphics.FLIP_VERTICAL || sprite.IsFlippedY ? Graphics.FLIP_VERTICAL
        : Graphics.FLIP_NONE;

    private static ElementBox Anchored(SebSprite sprite, int anchor)
    {
        var x = (anchor & Graphics.ANCHOR_CENTER) != 0 ? -sprite.Width / 2
            : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? -sprite.Width
            : 0;
        var y = (anchor & Graphics.ANCHOR_MIDDLE) != 0 ? (sprite.OffsetY - sprite.Height) / 2
            : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? sprite.OffsetY - sprite.Height
            : 0;
        return new ElementBox(x + sprite.OffsetX, y + sprite.OffsetY, sprite.Width, sprite.Height);
    }

    private static ElementBox Scaled(SebSprite sprite, int scale)
    {
        var factor = scale / 100f;
        return new ElementBox((int)(factor * sprite.OffsetX), (int)(factor * sprite.OffsetY), (int)(factor * sprite.Width), (int)(factor * sprite.Height));
    }

    // Drawing asks for a transform per animated layer every frame, so one object is reused rather than a new one made each time.
    private static readonly AnimationTransform Shared = new();

    /// <summary>The one transform that every animation call overwrites and returns: read it before the next call.</summary>
    public sealed class AnimationTransform
    {
        public int x;
        public int y;
        public int scaleX;
        public int scaleY;
        public int angle;

        internal AnimationTransform Set(int x, int y, int scaleX, int scaleY)
        {
            (this.x, this.y, this.scaleX, this.scaleY, angle) = (x, y, scaleX, scaleY, 0);
            return this;
        }
    }
}
