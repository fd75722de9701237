using System.Numerics;

namespace Glimmerfold.Screens;

/// <summary>
/// An element's values over a span of its screen's time line. It names only what differs from the element's
/// own values. Where spans overlap the first listed wins, and outside all of them the element is as declared.
/// </summary>
public sealed record KeyFrame(int startFrameId, int frameNum)
{
    public bool isVisible { get; init; } = true;

    /// <summary>The values move from those of the frame before the span; otherwise they apply at once.</summary>
    public bool isTween { get; init; }

    /// <summary>Position and rotation move at constant speed. Everything else is always eased.</summary>
    public bool isConstSpeed { get; init; }

    public int? x { get; init; }

    public int? y { get; init; }

    public int? width { get; init; }

    public int? height { get; init; }

    public int? alpha { get; init; }

    public int? Scale { get; init; }

    public int? rotateRate { get; init; }

    public bool isRotReverse { get; init; }

    /// <summary>Holds a sprite, or a module's time line, at this frame.</summary>
    public int? sebFrame { get; init; }

    public string? Text { get; init; }

    public ImageRef? ImageId { get; init; }

    public SebRef? SebId { get; init; }

    public int? FlipMode { get; init; }

    public bool? IsTouchEnable { get; init; }

    public (Vector2 Shadow, Vector2 Figure)? ListPosPlusByLayers { get; init; }

    public (SoftLabel.SOFT Left, SoftLabel.SOFT Right)? SoftLabels { get; init; }

    public bool Covers(int frame) => frame >= startFrameId && frame < startFrameId + frameNum;

    public KeyFrame At(int x, int y) => this with { x = x, y = y };

    public KeyFrame AtX(int x) => this with { x = x };

    public KeyFrame AtY(int y) => this with { y = y };

    public KeyFrame Sized(int width, int height) => this with { width = width, height = height };

    public KeyFrame Alpha(int alpha) => this with { alpha = alpha };

    public KeyFrame Scaled(int percent) => this with { Scale = percent };

    /// <summary>Turns to an angle in degrees, the other way round when <paramref name="reverse"/> is set.</summary>
    public KeyFrame Rotated(int degrees, bool reverse = false) => this with { rotateRate = degrees, isRotReverse = reverse };

    public KeyFrame Frame(int frame) => this with { sebFrame = frame };

    public KeyFrame Says(string text) => this with { Text = text };

    public KeyFrame Shows(ImageRef image) => this with { ImageId = image };

    public KeyFrame Plays(SebRef animation) => this with { SebId = animation };

    public KeyFrame Flipped(bool isFlipped = true) => this with { FlipMode = isFlipped ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE };

    public KeyFrame Touchable(bool isTouchable = true) => this with { IsTouchEnable = isTouchable };

    /// <summary>Moves a sprite's two layers apart, as when a figure jumps off its shadow.</summary>
    public KeyFrame Layers(float shadowX, float shadowY, float figureX, float figureY) =>
        this with { ListPosPlusByLayers = (new Vector2(shadowX, shadowY), new Vector2(figureX, figureY)) };

    public KeyFrame SoftKeys(SoftLabel.SOFT left, SoftLabel.SOFT right) => this with { SoftLabels = (left, right) };
}
