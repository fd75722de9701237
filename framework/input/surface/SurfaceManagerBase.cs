namespace Pelko.Input;

/// <summary>Owns the application's surfaces: draws them in order, and lets all their regions compete for one touch.</summary>
public abstract partial class SurfaceManagerBase
{
    /// <summary>The surfaces from the bottom up. The first is the main one.</summary>
    protected readonly List<SurfaceBase> surfaceList_ = [];

    private static bool autoGLRender_;
    private static bool autoGLRenderClipEnable_;

    private readonly List<TouchComponent> components_ = [];
    private readonly int[] getBoundingRect_tmp = new int[4];

    /// <summary>The surface being drawn now.</summary>
    public static SurfaceBase? CurrentSurface { get; private set; }

    public static bool IsAutoGLRender() => autoGLRender_;

    /// <summary>Makes each surface draw inside one render block.</summary>
    public static void SetAutoGLRender(bool use, bool clipEnable = true) => (autoGLRender_, autoGLRenderClipEnable_) = (use, clipEnable);

    public abstract void AdjustSurfaceLayout();

    public List<SurfaceBase> GetSurfaceList() => surfaceList_;

    public void ClearTouchComponent() => FromTheTop(0, static (surface, _) => surface.ClearTouchComponent());

    public void BeginTouchRegist(Graphics g)
    {
        TouchOption.UnlockAll();
        FromTheTop(g, static (surface, g) => surface.BeginTouchRegist(g));
    }

    public void EndTouchRegist(Graphics g) => FromTheTop(g, static (surface, g) => surface.EndTouchRegist(g));

    public void OnKeyDown(int key) => FromTheTop(key, static (surface, key) => surface.OnKeyDown(key));

    public void OnKeyDown(int keyCode, KeyEvent evt) =>
        FromTheTop((keyCode, evt), static (surface, key) => surface.OnKeyDown(key.keyCode, key.evt));

    /// <summary>A bare key release means nothing to a surface.</summary>
    public void OnKeyUp(int key)
    {
    }

    public void OnKeyUp(int keyCode, KeyEvent evt) =>
        FromTheTop((keyCode, evt), static (surface, key) => surface.OnKeyUp(key.keyCode, key.evt));

    /// <summary>One touch pass: the highest priority is offered the touch first, and among equals the last registered.</summary>
    public void DoEvents()
    {
        GatherRegions();
        for (int i = components_.Count - 1; i >= 0; i--)
        {
            TouchComponent region = components_[i];
            if (region.surface_?.DoEvent(region) == true)
            {
                break;
            }
        }

        for (int i = surfaceList_.Count - 1; i >= 0; i--)
        {
            surfaceList_[i].DoEnd();
        }

        FlipEmulatedNotchOnClick();
    }

    public virtual void Draw(Graphics g)
    {
        foreach (SurfaceBase surface in surfaceList_)
        {
            DrawSurface(g, surface);
        }

        DrawEmulatedNotch(g);
        DrawWebViewPlaceholders(g);
        DrawTimeSkip(g);
    }

    /// <summary>The smallest rectangle that holds every surface, as x, y, width and height in a shared array.</summary>
    public int[] GetBoundingRect()
    {
        if (surfaceList_.Count == 0)
        {
            Array.Clear(getBoundingRect_tmp);
            return getBoundingRect_tmp;
        }

        int left = surfaceList_.Min(surface => surface.GetX());
        int top = surfaceList_.Min(surface => surface.GetY());
        int right = surfaceList_.Max(surface => surface.GetX() + surface.GetWidth());
        int bottom = surfaceList_.Max(surface => surface.GetY() + surface.GetHeight());
        (getBoundingRect_tmp[0], getBoundingRect_tmp[1], getBoundingRect_tmp[2], getBoundingRect_tmp[3]) = (left, top, right - left, bottom - top);
        return getBoundingRect_tmp;
    }

    // The host turns the picture itself, so the framework never sees a rotation under way.
    public bool IsRotating() => false;

    public bool CheckRotatingBuffer() => false;

    public bool CheckNativeRotation() => true;

    public void CheckScreenRotation(bool skip = false)
    {
    }

    public void DisposeRotatingBuffer()
    {
    }

    /// <summary>Offers a turn of the wheel at a point of the screen to the surfaces from the top; true when one scrolled by it.</summary>
    internal bool OnReceiveWheel(System.Numerics.Vector2 position, int lines)
    {
        for (int i = surfaceList_.Count - 1; i >= 0; i--)
        {
            if (surfaceList_[i].OnReceiveWheel(position.X, position.Y, lines))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Offers a resting mouse pointer to the surfaces from the top, until one takes it.</summary>
    internal void OnReceiveHover(System.Numerics.Vector2 position)
    {
        for (int i = surfaceList_.Count - 1; i >= 0; i--)
        {
            if (surfaceList_[i].OnReceiveHover(position.X, position.Y))
            {
                return;
            }
        }
    }

    internal void OnReceiveTouchEvent(MotionEvent evt) => FromTheTop(evt, static (surface, evt) => surface.OnReceiveTouchEvent(evt));

    internal void OnReceiveTrackballEvent(MotionEvent evt) => FromTheTop(evt, static (surface, evt) => surface.OnReceiveTrackballEvent(evt));

    private static void DrawSurface(Graphics g, SurfaceBase surface)
    {
        bool batched = autoGLRender_;
        Profiler.BeginSample(surface.GetType().Name);
        g.ResetRender();
        if (batched)
        {
            g.BeginGLRender(autoGLRenderClipEnable_);
        }

        CurrentSurface = surface;
        try
        {
            surface.OnDraw(g);
        }
        finally
        {
            CurrentSurface = null;
            if (batched)
            {
                g.EndGLRender(false);
            }

            Profiler.EndSample();
        }
    }

    private void GatherRegions()
    {
        components_.Clear();
        surfaceList_.ForEach(static surface => surface.DoBegin());
        foreach (SurfaceBase surface in surfaceList_)
        {
            for (int i = 0; i < surface.GetComponentLength(); i++)
            {
                components_.Add(surface.GetComponent(i));
            }

            surface.ProcessTouchDown();
        }

        TouchComponent.SortByPriority(components_);
    }

    private void FromTheTop<T>(T argument, Action<SurfaceBase, T> action)
    {
        for (int i = surfaceList_.Count - 1; i >= 0; i--)
        {
            action(surfaceList_[i], argument);
        }
    }
}
