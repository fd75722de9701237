using System.Diagnostics.CodeAnalysis;

namespace Pelko.Drawing;

/// <summary>
/// A texture that is drawn into before the screen, each frame, and then shown like any image. It has a dynamic layer,
/// drawn anew every frame, and static layers whose meshes are kept until they are asked to change.
/// </summary>
public sealed partial class Offscreen : IDisposable
{
    private const int SmallestSide = 32;

    /// <summary>The precision of a target's depth buffer, found by the canvas at start-up.</summary>
    public static int DepthBits;

    /// <summary>The targets that take part in the frame, in the order they are composed.</summary>
    private static readonly List<Offscreen> offscreenList_ = [];

    private readonly int order_;
    private readonly Graphics graStatics_;
    private Graphics graDynamics_;
    private IRenderTarget texture_;
    private bool clear_ = true;
    private bool dispose_;
    private bool hasAlpha_;
    private bool isEmpty_ = true;

    private Offscreen(RenderMethod? dynamicRender, Layout layout, int order = 0, int density = 1)
    {
        DynamicRender = dynamicRender;
        order_ = order;
        Density = density;
        UsedDensity = AdjustDensity(layout.Width, layout.Height, density);
        CreateTexture(layout);
        graStatics_ = new Graphics(this, dynamic: false);
        ApplySettings(layout);
    }

    /// <summary>Draws a layer. For the dynamic one, false means that the target should keep what it shows.</summary>
    public delegate bool RenderMethod(Graphics g, Offscreen offscreen);

    public delegate bool MultiRenderMethod(Graphics g, Offscreen offscreen, int id);

    /// <summary>Reports the size that the target should have, in the units that its layers are drawn in.</summary>
    public delegate void GetLayoutMethod(out int width, out int height, out Image.Format format, out Image.Filter filterMode);

    public RenderMethod? DynamicRender { get; set; }

    public RenderMethod? StaticRedner { get; set; }

    public GetLayoutMethod? GetLayout { get; set; }

    /// <summary>The target as an image. A change of size replaces it.</summary>
    public Image Image { get; private set; }

    /// <summary>Whether what the target shows is stale, so that the dynamic layer should be drawn in any case.</summary>
    public bool IsEmpty { get => isEmpty_; private set => isEmpty_ = value; }

    /// <summary>The texture pixels asked for each drawing unit.</summary>
    public int Density { get; }

    /// <summary>The density that the device allows.</summary>
    public int UsedDensity { get; private set; }

    public int Width => Image.Width;

    public int Height => Image.Height;

    private static IRenderer Renderer => Host.Current.Renderer;

    /// <summary>Makes a target that is sized and composed every frame, those of a lower order first.</summary>
    public static Offscreen CreateOffscreen(RenderMethod? dynamicRender, RenderMethod? staticRender, GetLayoutMethod layout, int order = 0, int density = 1) =>
        UiThread.Get(() =>
        {
            var offscreen = new Offscreen(dynamicRender, Layout.Ask(layout), order, Math.Max(1, density))
            {
                StaticRedner = staticRender,
                GetLayout = layout,
            };
            offscreenList_.Insert(offscreenList_.FindLastIndex(other => other.order_ <= order) + 1, offscreen);
            return offscreen;
        });

    public static int GetDepthBits() => DepthBits;

    /// <summary>Releases the disposed targets and fits the others to their layouts. It follows the frame's updates.</summary>
    public static void LateUpdateAll()
    {
        for (int i = offscreenList_.Count - 1; i >= 0; i--)
        {
            if (offscreenList_[i].dispose_)
            {
                offscreenList_[i].Destroy();
                offscreenList_.RemoveAt(i);
            }
            else
            {
                offscreenList_[i].FitToLayout();
            }
        }
    }

    public static void DisposeAll() => UiThread.Run(static () =>
    {
        offscreenList_.ForEach(offscreen => offscreen.Destroy());
        offscreenList_.Clear();
    });

    public int GetWidth() => Width;

    public int GetHeight() => Height;

    /// <summary>Stops the target. Its image lasts until the next frame, since this one may still show it.</summary>
    public void Dispose() => dispose_ = true;

    /// <summary>Whether the target was let go, by its owner or with all the others, so that a holder must make a new one.</summary>
    public bool IsDisposed => dispose_;

    private static int TextureSide(int pixels) => Math.Max(SmallestSide, Image.GetPowerOf2Value(pixels));

    private void FitToLayout()
    {
        if (GetLayout is null)
        {
            return;
        }

        Layout layout = Layout.Ask(GetLayout);
        UsedDensity = AdjustDensity(layout.Width, layout.Height, Density);
        if (TextureSide(UsedDensity * layout.Width) != Width || TextureSide(UsedDensity * layout.Height) != Height || layout.TargetFormat != texture_.Format)
        {
            Resize(layout);
        }

        ApplySettings(layout);
    }

    private void Resize(Layout layout)
    {
        var (oldImage, oldDynamics) = (Image, graDynamics_);
        CreateTexture(layout);
        oldImage.Dispose();
        oldDynamics.Dispose(keep: false);
        graStatics_.Init(Image);
        IsEmpty = true;
        clear_ = true;
    }

    [MemberNotNull(nameof(texture_), nameof(Image), nameof(graDynamics_))]
    private void CreateTexture(Layout layout)
    {
        texture_ = Renderer.CreateRenderTarget(TextureSide(UsedDensity * layout.Width), TextureSide(UsedDensity * layout.Height), layout.TargetFormat);
        if (Config.PRINT && texture_.Format != layout.TargetFormat)
        {
            Log.Info($"{layout.Format} は使用しないでください。");
        }

        Image = new Image(texture_);
        graDynamics_ = new Graphics(this, dynamic: true);
    }

    private void ApplySettings(Layout layout)
    {
        hasAlpha_ = Image.IsAlphaFormat(layout.Format);
        texture_.Filter = (TextureFilter)(layout.Filter == Image.Filter.Default ? Image.DEFAULT_FILTER : layout.Filter);
        Image.SetAlphaType(hasAlpha_ ? Image.ALPHATYPE_ALPHATEST : Image.ALPHATYPE_OPAQUE);

        // Whoever draws the image keeps thinking in drawing units.
        if (Density > 1)
        {
            Image.SetStandardResolution(Width / UsedDensity, Height / UsedDensity);
        }
    }

    private void Destroy()
    {
        dispose_ = true;
        Image.Dispose();
        graDynamics_.Dispose(keep: false);
        graStatics_.Dispose(keep: false);
        DynamicRender = null;
        StaticRedner = null;
        IsEmpty = true;
    }

    private readonly record struct Layout(int Width, int Height, Image.Format Format, Image.Filter Filter)
    {
        public TextureFormat TargetFormat => Image.GetRenderTextureFormat(Format);

        public static Layout Ask(GetLayoutMethod method)
        {
            method(out int width, out int height, out Image.Format format, out Image.Filter filter);
            return new Layout(width, height, format, filter);
        }
    }
}
