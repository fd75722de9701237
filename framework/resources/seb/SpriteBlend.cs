/*
 * The constructor pushes a render mode made from the sprite's blend and colour, and Dispose pops
 * it; for a blend outside Alpha to Subtract, neither changes the context.
 */
namespace Pelko.Resources;

/// <summary>Applies a sprite's own blending to a drawing context for as long as it is in scope.</summary>
internal readonly struct SpriteBlend : IDisposable
{
    public const byte None = 0;
    public const byte Alpha = 1;
    public const byte Add = 2;
    public const byte Subtract = 3;

    private const int Full = 255;

    private readonly Graphics? pushedOn;

    public SpriteBlend(Graphics g, Sprite sprite)
    {
        if (sprite.Blend is < Alpha or > Subtract)
        {
            return;
        }

        int ratio = sprite.Color >>> 24;
        if (g.GetRenderModeOperator() == Graphics.OP_REPL)
        {
            // Colour alpha 128 under an outer ratio of 128 gives 128 * 128 / 255 = 64, and Alpha
            // then pushes 255 - 64 = 191 as its second ratio.
            ratio = Math.Min(ratio * g.GetRenderModeSrcRatio() / Full, Full);
        }

        int operation = sprite.Blend == Subtract ? Graphics.OP_SUB : Graphics.OP_ADD;
        g.PushRenderMode(operation, ratio, sprite.Blend == Alpha ? Full - ratio : Full);
        pushedOn = g;
    }

    public void Dispose() => pushedOn?.PopRenderMode();
}
