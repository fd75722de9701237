namespace Pelko.Platform;

/// <summary>Drives one web view of the device from any thread. Where the device has none, every call does nothing.</summary>
public sealed class WebBoxPlugin : IDisposable
{
    private IWebView? view_;

    /// <summary>Makes the view, whose page then reports to the three call-backs. False means that there is no such view.</summary>
    public bool Create(WebViewKind kind, Action<string> message, Action<string> loaded, Action<string> failed) => UiThread.Get(() =>
    {
        view_?.Dispose();
        view_ = Host.Current.Device.WebViews.Create(kind);
        if (view_ is not null)
        {
            view_.MessageReceived += message;
            view_.Loaded += loaded;
            view_.Failed += failed;
        }

        return view_ is not null;
    });

    public void SetViewRect(int x, int y, int width, int height) => UiThread.Run(() => view_?.SetBounds(x, y, width, height));

    public void LoadUrl(string url) => UiThread.Run(() => view_?.Load(url));

    public bool Visible() => UiThread.Get(() => view_ is { Visible: true });

    public void SetVisible(bool visible) => UiThread.Run(() => view_?.Visible = visible);

    /// <summary>The device's views decide for themselves whether pages run scripts.</summary>
    public void SetJavaScriptEnabled(bool enabled) => UiThread.Run(static () => { });

    /// <summary>No view here signs the player in, so the address is not opened.</summary>
    public static void OpenAuthWebView(string url) => UiThread.Run(static () => { });

    public void OnClosed(Action closed) => UiThread.Run(() => view_?.Closed += closed);

    public void Dispose() => UiThread.Run(() =>
    {
        view_?.Dispose();
        view_ = null;
    });
}
