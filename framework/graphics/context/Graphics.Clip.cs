using System.Numerics;

namespace Pelko.Drawing;

// The clip rectangle cuts labels and immediate draws with a scissor, and batched draws with the stencil. Both are given
// the same whole pixels. The stencil can hold a figure instead; images also have a clip of their own.
public partial class Graphics
{
    private static readonly RectangleF clipScratch = new();
    private static bool clipWarning_;

    /// <summary>The scissor of labels and plain images, which all contexts share.</summary>
    private static PixelRect? guiGroupRect_;

    private readonly Stack<Area> clipStack_ = new();
    private readonly Stack<bool> clipEnableStack_ = new();
    private readonly Stack<Area> imageClipStack_ = new();
    private readonly float[] imageClip_ = [float.NaN, float.NaN, float.NaN, float.NaN];
    private readonly int[] getClip_tmp = new int[4];
    private readonly float[] getRenderRect_tmp = new float[4];
    private Area clipRect_;
    private PixelRect clipRegion_;

    /// <summary>The region that the stencil holds; null when it is stale.</summary>
    private PixelRect? clipRegionGL_;
    private bool clipEnable_;
    private bool setFigureClip_;
    private bool useFigureClip_;
    private bool isFigureClipMask_;

    internal bool IsSettingFigureClip => setFigureClip_;

    internal bool IsFigureClipMask => setFigureClip_ && isFigureClipMask_;

    private bool HasFigureClip => setFigureClip_ || useFigureClip_;

    private Vector2 ClipCorner => new(clipRegion_.X, clipRegion_.Y);

    public static void InitGUIGroup() => guiGroupRect_ = null;

    public static void EndGUIGroup() => guiGroupRect_ = null;

    public void UpdateGUIGroup()
    {
        if (!HasFigureClip)
        {
            guiGroupRect_ = clipRegion_;
        }
    }

    /// <summary>Replaces the clip.</summary>
    public void SetClip(float x, float y, float w, float h)
    {
        CheckClip();
        UseClip(PlaceClip(x, y, w, h));
    }

    /// <summary>Narrows the clip to what it shares with a rectangle.</summary>
    public void ClipRect(float x, float y, float width, float height, bool push = false)
    {
        if (push)
        {
            PushClip();
        }

        CheckClip();
        Area area = PlaceClip(x, y, width, height);
        float left = Math.Max(area.X, clipRect_.X);
        float top = Math.Max(area.Y, clipRect_.Y);
        float right = Math.Min(area.Right, clipRect_.Right);
        float bottom = Math.Min(area.Bottom, clipRect_.Bottom);
        UseClip(new Area(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top)));
    }

    public void PushClip() => clipStack_.Push(clipRect_);

    public void PushClip(float x, float y, float w, float h)
    {
        PushClip();
        SetClip(x, y, w, h);
    }

    public void PopClip()
    {
        if (clipStack_.TryPop(out Area saved))
        {
            UseClip(saved);
        }
    }

    public void ClearClip() => UseClip(new Area(renderRect_.X, renderRect_.Y, renderRect_.Width, renderRect_.Height));

    /// <summary>The clip's x, y, width and height in target pixels, in an array that the next call overwrites.</summary>
    public float[] GetRenderRect()
    {
        float[] clip = getRenderRect_tmp;
        (clip[0], clip[1], clip[2], clip[3]) = clipRect_;
        return clip;
    }

    /// <summary>The same, truncated.</summary>
    public int[] GetClip()
    {
        float[] clip = GetRenderRect();
        for (int i = 0; i < clip.Length; i++)
        {
            getClip_tmp[i] = (int)clip[i];
        }

        return getClip_tmp;
    }

    /// <summary>Always true: the renderer gives every target a stencil.</summary>
    public bool IsStencil() => true;

    /// <summary>Whether the clip cuts shapes and transformed images too. Labels and plain images are always cut.</summary>
    public bool SetClipEnable(bool enable)
    {
        clipEnable_ = enable;
        InvalidateStencil();
        return true;
    }

    public bool IsClipEnable() => clipEnable_;

    public void PushClipEnable() => clipEnableStack_.Push(clipEnable_);

    public bool PushClipEnable(bool enable)
    {
        PushClipEnable();
        return SetClipEnable(enable);
    }

    public void PopClipEnable()
    {
        if (clipEnableStack_.TryPop(out bool saved))
        {
            SetClipEnable(saved);
        }
    }

    /// <summary>Cuts images to a rectangle in drawing coordinates before they become quads. NaN leaves an axis open.</summary>
    public void SetImageClip(float x, float y, float width, float height) =>
        (imageClip_[0], imageClip_[1], imageClip_[2], imageClip_[3]) = (x, y, width, height);

    public void PushImageClip() => imageClipStack_.Push(new Area(imageClip_[0], imageClip_[1], imageClip_[2], imageClip_[3]));

    public void PushImageClip(float x, float y, float width, float height)
    {
        PushImageClip();
        SetImageClip(x, y, width, height);
    }

    public void PopImageClip()
    {
        if (imageClipStack_.TryPop(out Area saved))
        {
            SetImageClip(saved.X, saved.Y, saved.Width, saved.Height);
        }
    }

    public void ClearImageClip() => Array.Fill(imageClip_, float.NaN);

    /// <summary>The context's own array, or null when x is open.</summary>
    public float[]? GetImageClip() => float.IsNaN(imageClip_[0]) ? null : imageClip_;

    /// <summary>Makes the following draws mark the figure to clip to, starting from nothing or from the clip rectangle.</summary>
    public void SetFigureClipBegin(bool clear)
    {
        if (!CheckClip())
        {
            return;
        }

        BeginStencil();
        if (!clear)
        {
            MarkClipRegion();
            FlushMeshes();
            CountDrawCall("* SetFigureClipBegin");
        }
    }

    /// <summary>Chooses whether the following draws add to the figure or cut holes in it.</summary>
    public void SetFigureClipMode(bool clip)
    {
        if (CheckClip())
        {
            // Meshes are drawn by material, which would put a hole before the shape it is cut from.
            FlushMeshes();
            isFigureClipMask_ = !clip;
        }
    }

    public void SetFigureClipEnd()
    {
        if (CheckClip())
        {
            EndStencil();
            useFigureClip_ = true;
        }
    }

    public void ClearFigureClip()
    {
        if (CheckClip())
        {
            useFigureClip_ = false;
            InvalidateStencil();
        }
    }

    /// <summary>Brings the stencil up to date before a batched draw.</summary>
    protected void UpdateGLClip()
    {
        bool canFlush = glRender_ || offscreen_ is not null;
        if (!clipEnable_ || !canFlush || HasFigureClip || clipRegionGL_ == clipRegion_)
        {
            return;
        }

        clipRegionGL_ = clipRegion_;
        BeginStencil();
        MarkClipRegion();
        EndStencil();
        CountDrawCall("* UpdateGLClip");
    }

    /// <summary>A scissor cuts a rectangle for nothing, and lets shapes share a draw call with labels and images.</summary>
    private Paint ClipByScissor(Paint paint) => paint.State.Stencil == StencilMode.Inside && !useFigureClip_
        ? paint with { State = paint.State with { Stencil = StencilMode.Ignore }, Scissor = clipRegion_ }
        : paint;

    private void BeginStencil()
    {
        FlushMeshes();
        GLClear(true, false, true, -1);
        setFigureClip_ = true;
        isFigureClipMask_ = false;
    }

    private void EndStencil()
    {
        FlushMeshes();
        setFigureClip_ = false;
        isFigureClipMask_ = false;
    }

    // The current colour may be transparent, and would then mark nothing.
    private void MarkClipRegion()
    {
        using ColorScope visible = UseColor(WHITE);
        FillClipRect(clipRegion_.X, clipRegion_.Y, Math.Max(0, clipRegion_.Width), Math.Max(0, clipRegion_.Height));
    }

    private void InvalidateStencil()
    {
        clipRegionGL_ = null;
        renderCache_.Reset();
    }

    private Area PlaceClip(float x, float y, float width, float height)
    {
        using Placement placement = BeginRenderMatrix(ref x, ref y);
        RectangleF rect = GetTransRect(x, y, width, height, clipScratch);
        return new Area(rect.left, rect.top, rect.Width(), rect.Height());
    }

    private void UseClip(Area area)
    {
        static int ToPixel(float edge) => (int)(edge + TruncationBias);

        int left = ToPixel(area.X);
        int top = ToPixel(area.Y);
        clipRect_ = area;
        clipRegion_ = new PixelRect(left, top, ToPixel(area.Right) - left, ToPixel(area.Bottom) - top);
        renderCache_.Reset();
    }

    private bool CheckClip()
    {
        if (!clipEnable_ && !clipWarning_)
        {
            clipWarning_ = true;
            Log.Info("クリップが無効です");
        }

        return clipEnable_;
    }

    private void ResetClip()
    {
        clipStack_.Clear();
        clipEnableStack_.Clear();
        imageClipStack_.Clear();
        setFigureClip_ = false;
        useFigureClip_ = false;
        ClearImageClip();
        ClearRenderRect();
        SetClipEnable(isGUI_);
    }
}
