namespace Pelko.App;

/// <summary>Shows a web page over the game and reports what it does. On a device without web views every load fails.</summary>
public sealed class WebBox : IDisposable
{
    private const string JumpCommand = "jump@";

    private readonly WebBoxPlugin backEnd_ = new();
    private readonly WebViewKind kind_;
    private readonly bool isAvailable_;

    /// <param name="callback">Called when the player closes the view.</param>
    public WebBox(OnWebViewClosed? callback, WebBoxFlags flag = WebBoxFlags.None)
    {
        kind_ = IsPluginView(flag) ? WebViewKind.Scripted : IsOld(flag) ? WebViewKind.Embedded : WebViewKind.Tab;
        isAvailable_ = backEnd_.Create(kind_, OnJS, OnLoaded, OnError);
        backEnd_.OnClosed(() =>
        {
            callback?.Invoke();
            Dispose();
        });

        if (Canvas.GetInstance().GetSurfaceManager()?.GetSurfaceList() is [var view, ..])
        {
            SetViewRect(null, view.GetX(), view.GetY(), view.GetWidth(), view.GetHeight());
            if (kind_ == WebViewKind.Scripted)
            {
                // A placed view covers the first surface's game area until it is given a rectangle of its own.
                SetViewRect(view, 0, 0, view.GetGameWidth(), view.GetGameHeight());
            }
        }
    }

    public delegate void OnWebViewClosed();

    public delegate void OnLoadSuccessDelegate(string url);

    public delegate void OnLoadFailureDelegate(string url);

    public delegate void OnMessageDelegate(string msg);

    public enum LoadingStates
    {
        None,
        Loading,
        Success,
        Failure,
    }

    /// <summary>The boxes over which the surface manager draws a loading mark or a failure mark, each with the colour that marks it in the editor.</summary>
    public static List<(int KeyColor, WebBox Box)> WebList { get; } = [];

    /// <summary>Where the view is, in screen pixels.</summary>
    public Rect DisplayRect { get; private set; }

    public SurfaceBase? DisplaySurface { get; private set; }

    public string? Url { get; private set; }

    /// <summary>The visibility that was last asked for.</summary>
    public bool Visibility { get; private set; }

    public bool Visible => backEnd_.Visible();

    public bool Fullscreen => kind_ == WebViewKind.Tab;

    /// <summary>Whether the view stays hidden until its page has loaded.</summary>
    public bool InvisibleLoading { get; set; }

    /// <summary>Whether a mark is drawn in the view's place until its page has loaded.</summary>
    public bool ShowProgress { get; set; }

    public LoadingStates LoadingState { get; private set; }

    public OnLoadSuccessDelegate? OnLoadSuccess { get; set; }

    public OnLoadFailureDelegate? OnLoadFailure { get; set; }

    public OnMessageDelegate? OnMessage { get; set; }

    public static bool IsOld(WebBoxFlags flag) => flag.HasFlag(WebBoxFlags.Old);

    public static bool IsPluginView(WebBoxFlags flag) => flag.HasFlag(WebBoxFlags.PluginView);

    /// <summary>A new box, or null when the device cannot show one.</summary>
    public static WebBox? Create(OnWebViewClosed? callback, WebBoxFlags flag = WebBoxFlags.None) =>
        new WebBox(callback, flag) is { isAvailable_: true } box ? box : null;

    /// <summary>Places the view relative to the drawing origin.</summary>
    public void SetViewRect(Graphics? g, SurfaceBase? surface, int x, int y, int width, int height) =>
        SetViewRect(surface, x + (int)(g?.GetOriginX() ?? 0), y + (int)(g?.GetOriginY() ?? 0), width, height);

    /// <summary>Places the view in a surface's game units, or in screen pixels without one.</summary>
    public void SetViewRect(SurfaceBase? surface, int x, int y, int width, int height)
    {
        if (surface is not null)
        {
            (x, y) = (surface.GetX() + ToPixels(x), surface.GetY() + ToPixels(y));
            (width, height) = (ToPixels(width), ToPixels(height));
        }

        DisplaySurface = surface;
        DisplayRect = new Rect(x, y, width, height);
        backEnd_.SetViewRect(x, y, width, height);

        int ToPixels(int units) => (int)(units * surface.GetScaleRatio() / 100 + 0.01f);
    }

    public void LoadUrl(string url)
    {
        Url = url;
        LoadingState = LoadingStates.Loading;
        if (kind_ == WebViewKind.Scripted)
        {
            SetVisible(!InvisibleLoading && !ShowProgress);
            UiThread.Run(() => WebList.Add((0, this)));
        }

        backEnd_.LoadUrl(url);
        if (!isAvailable_)
        {
            OnError(url);
        }
        else if (kind_ != WebViewKind.Scripted)
        {
            // These views never say how a load went.
            LoadingState = LoadingStates.Success;
        }
    }

    public static void OpenAuthWebView(string url, WebBoxFlags flag = WebBoxFlags.None)
    {
        if (!IsPluginView(flag))
        {
            WebBoxPlugin.OpenAuthWebView(url);
        }
    }

    public void SetJavaScriptEnabled(bool enabled)
    {
        if (kind_ != WebViewKind.Scripted)
        {
            backEnd_.SetJavaScriptEnabled(enabled);
        }
    }

    public void SetVisible(bool visible)
    {
        backEnd_.SetVisible(visible);
        Visibility = visible;
    }

    public void OnLoaded(string s)
    {
        if (LoadingState == LoadingStates.Loading)
        {
            LoadingState = LoadingStates.Success;
            OnLoadSuccess?.Invoke(s);
            SetVisible(true);
        }
    }

    public void OnError(string s)
    {
        if (LoadingState == LoadingStates.Loading)
        {
            LoadingState = LoadingStates.Failure;
            OnLoadFailure?.Invoke(s);
        }
    }

    /// <summary>Takes a message from the page. "jump@" and a web address opens the browser; the rest go to the owner.</summary>
    public void OnJS(string s)
    {
        if (!s.StartsWith(JumpCommand, StringComparison.OrdinalIgnoreCase))
        {
            OnMessage?.Invoke(s);
        }
        // A page may send the player on to a web address only, never to another program.
        else if (WebAddress.TryParse(s[JumpCommand.Length..], out var address))
        {
            Canvas.OpenBrowser(address.Url);
        }
    }

    public void Dispose()
    {
        SetVisible(false);
        backEnd_.Dispose();
        UiThread.Run(() => WebList.RemoveAll(entry => entry.Box == this));
    }
}
