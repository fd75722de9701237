namespace Pelko.Drawing;

/// <summary>
/// The drawing context of the screen, an image or an offscreen layer: the drawing state, its stacks, and the calls that
/// draw. The screen's context draws at once unless a render block is open; every other collects meshes for later.
/// </summary>
public partial class Graphics
{
    public const int ANCHOR_LEFT = 0x01;
    public const int ANCHOR_CENTER = 0x02;
    public const int ANCHOR_RIGHT = 0x04;
    public const int ANCHOR_TOP = 0x10;
    public const int ANCHOR_MIDDLE = 0x20;
    public const int ANCHOR_BOTTOM = 0x40;

    private static readonly int[] getSharpnessInfo_result = new int[4];

    /// <summary>The context of the latest paint.</summary>
    public static Graphics? current_;

    private readonly bool isGUI_;
    private readonly Offscreen? offscreen_;
    private readonly Stack<StackState> stackState_ = new();
    private Image? render_;
    private int width_;
    private int height_;
    private bool linearFilter_;

    /// <summary>Makes a context for the screen.</summary>
    public Graphics()
        : this(isGUI: true, image: null, offscreen: null, dynamic: true)
    {
    }

    public Graphics(Image img)
        : this(isGUI: false, img, offscreen: null, dynamic: true)
    {
    }

    /// <summary>Makes the context of a target's dynamic layer, or of its static layers.</summary>
    public Graphics(Offscreen offscreen, bool dynamic)
        : this(isGUI: false, offscreen.Image, offscreen, dynamic)
    {
    }

    private Graphics(bool isGUI, Image? image, Offscreen? offscreen, bool dynamic)
    {
        isGUI_ = isGUI;
        offscreen_ = dynamic ? offscreen : null;
        meshManList_ = [new MeshManager(this, offscreen, dynamic)];
        Init(image);
    }

    private static IRenderer Renderer => Host.Current.Renderer;

    public static Graphics? GetCurrent() => current_;

    public static bool CheckAlphaRectEnable() => true;

    public static bool CheckTransparentImageEnable() => true;

    /// <summary>Binds the context to an image, or with null to the screen at its present size.</summary>
    public void Init(Image? img)
    {
        render_ = img;
        width_ = img?.Width ?? Host.Current.Screen.Width;
        height_ = img?.Height ?? Host.Current.Screen.Height;
        renderRect_ = new PixelRect(0, 0, width_, height_);
        linearFilter_ = true;
        ResetTransforms();
        SetRenderMode();
        font_.Init();
        SetFont(font_);
        font_.useFontTexture_ = DefaultUseFontTexture;
        useFontTextureStack_.Clear();
    }

    public void Init() => ResetRender();

    /// <summary>Puts the drawing state back to how every paint starts. What is already batched stays.</summary>
    public void ResetRender()
    {
        stackState_.Clear();
        ResetTransforms();
        ResetClip();
        ResetColors();
        ResetText();
        ResetBatching();
        flipmode_ = FLIP_NONE;
    }

    /// <summary>Gives up the mesh lists, unless told to keep them. The context must not draw afterwards.</summary>
    public void Dispose(bool keep = false)
    {
        if (keep)
        {
            return;
        }

        for (int i = meshManList_.Length - 1; i >= 0; i--)
        {
            meshManList_[i]?.Clear();
        }

        meshManList_ = [null];
    }

    public bool IsGUI() => isGUI_;

    /// <summary>Whether draws go out at once rather than into meshes.</summary>
    public bool IsRenderGUIMode() => isGUI_ && !glRender_;

    /// <summary>The image drawn into; null for the screen.</summary>
    public Image? GetRenderImage() => render_;

    /// <summary>The target whose dynamic layer this context draws, if any.</summary>
    public Offscreen? GetOffscreen() => offscreen_;

    /// <summary>Only remembered: each image is drawn with its own filter.</summary>
    public void LinearFilter(bool enable) => linearFilter_ = enable;

    public bool IsLinearFilter() => linearFilter_;

    /// <summary>Has no effect: pixel art is never resampled.</summary>
    public void SetSharpnessEnable(bool enable, int quality = 0, int limitedWidth = 0, int limitedHeight = 0)
    {
    }

    public int[] GetSharpnessInfo() => getSharpnessInfo_result;

    public bool IsRenderModeEnable() => true;

    /// <summary>Notes how deep the state stacks are, so that <see cref="EndState"/> can pop whatever is left on them.</summary>
    public void BeginState() => stackState_.Push(new StackState(
        clipStack_.Count, fontCount_, renderModeStack_.Count, localMatrixStack_.Count, blendModeStack_.Count,
        clipEnableStack_.Count, originStack_.Count, renderQueueStack_.Count, imageClipStack_.Count));

    public void EndState()
    {
        if (!stackState_.TryPop(out StackState saved))
        {
            return;
        }

        Repeat(clipStack_.Count - saved.Clip, static g => g.PopClip());
        Repeat(fontCount_ - saved.Font, static g => g.PopFont());
        Repeat(renderModeStack_.Count - saved.RenderMode, static g => g.PopRenderMode());
        Repeat(localMatrixStack_.Count - saved.Matrix, static g => g.PopMatrix());
        Repeat(blendModeStack_.Count - saved.BlendMode, static g => g.PopBlendMode());
        Repeat(clipEnableStack_.Count - saved.ClipEnable, static g => g.PopClipEnable());
        Repeat(originStack_.Count - saved.Origin, static g => g.PopOrigin());
        Repeat(renderQueueStack_.Count - saved.RenderQueue, static g => g.PopRenderQueue());
        Repeat(imageClipStack_.Count - saved.ImageClip, static g => g.PopImageClip());
    }

    private static void CountDrawCall(string name)
    {
        if (Log.IsLoggingDrawCall)
        {
            Log.AddLogDrawCall(name, 1);
        }
    }

    private void Repeat(int times, Action<Graphics> pop)
    {
        for (int i = 0; i < times; i++)
        {
            pop(this);
        }
    }

    private readonly record struct StackState(
        int Clip, int Font, int RenderMode, int Matrix, int BlendMode, int ClipEnable, int Origin, int RenderQueue, int ImageClip);

    /// <summary>A rectangle by its corner and size.</summary>
    private readonly record struct Area(float X, float Y, float Width, float Height)
    {
        public float Right => X + Width;

        public float Bottom => Y + Height;
    }
}
