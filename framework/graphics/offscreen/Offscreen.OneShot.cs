namespace Pelko.Drawing;

// Targets that live for one render: drawing into an ordinary image, and finding the largest size that the device can use.
public sealed partial class Offscreen
{
    private const int SafeResolution = 1024;
    private const int LargestResolution = 8192;

    private static int? RESOLUTION_MAX;
    private static bool hasWarnedOfDensity_;

    /// <summary>Replaces an image's pixels by what the method draws on a transparent ground.</summary>
    public static void Render(Image image, RenderMethod render) => UiThread.Run(() =>
    {
        if (IApplication.GetCurrentApp()?.IsRendering() == true)
        {
            Log.Info("Offscreen#Render:アプリケーションがレンダリング中の為、この関数は実行出来ません。");
        }

        image.CheckUse();
        var texture = (ITexture2D)image.GetImage()!;
        var layout = new Layout(image.Width, image.Height, (Image.Format)texture.Format, (Image.Filter)texture.Filter);
        RenderOnce(layout, render, image.GetAlphaType(), new PixelRect(0, 0, image.Width, image.Height)).Pixels.CopyTo(texture.Pixels.Pixels, 0);
        texture.Apply();
    });

    private static PixelBuffer RenderOnce(Layout layout, RenderMethod render, int alphaType, PixelRect wanted)
    {
        var offscreen = new Offscreen(render, layout);
        offscreen.Image.SetAlphaType(alphaType);
        try
        {
            using TargetScope target = new(offscreen.texture_);
            offscreen.Compose();
            return Renderer.ReadPixels(wanted);
        }
        finally
        {
            offscreen.Destroy();
        }
    }

    /// <summary>The highest density, up to the one asked for, at which the target fits the device. Never below 1.</summary>
    private static int AdjustDensity(int width, int height, int density)
    {
        int side = Math.Max(width, height);
        if (density == 1 || side * density <= SafeResolution)
        {
            return density;
        }

        RESOLUTION_MAX ??= FindLargestResolution();
        int usable = PelkoMath.Within(RESOLUTION_MAX.Value / side, 1, density);
        if (usable != density && Config.DEBUG && !hasWarnedOfDensity_)
        {
            hasWarnedOfDensity_ = true;
            Log.Info($"オフスクリーンの解像度が最大サイズを超えたため、density が {density} から {usable} へ低下しました。");
        }

        return usable;
    }

    private static int FindLargestResolution()
    {
        int side = LargestResolution;
        while (side > SafeResolution && !CanRenderAt(side))
        {
            side /= 2;
        }

        return side;
    }

    // Some drivers accept a target that they cannot draw into, so a pixel has to come back.
    private static bool CanRenderAt(int side)
    {
        try
        {
            using IRenderTarget probe = Renderer.CreateRenderTarget(side, side, TextureFormat.Argb32);
            using TargetScope target = new(probe);
            Renderer.Clear(ClearBuffers.Color, Graphics.ArgbToColor(Graphics.FUCHSIA));
            return Renderer.ReadPixels(new PixelRect(0, 0, 1, 1))[0, 0] == Graphics.FUCHSIA;
        }
        catch (InsufficientMemoryException)
        {
            return false;
        }
    }

    /// <summary>Points the renderer at a texture until the scope ends.</summary>
    private readonly ref struct TargetScope
    {
        private readonly IRenderTarget? previous = Renderer.Target;

        public TargetScope(IRenderTarget target) => Renderer.Target = target;

        public void Dispose() => Renderer.Target = previous;
    }
}
