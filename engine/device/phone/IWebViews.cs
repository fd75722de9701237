namespace Pelko.Engine;

/// <summary>Web pages shown inside the application.</summary>
public interface IWebViews
{
    /// <summary>A new view, or null when the machine has none of that kind.</summary>
    IWebView? Create(WebViewKind kind);
}

/// <summary>The ways a page can be shown without leaving the game.</summary>
public enum WebViewKind
{
    /// <summary>A browser tab that covers the game.</summary>
    Tab,

    /// <summary>A plain view inside a rectangle.</summary>
    Embedded,

    /// <summary>A view inside a rectangle whose page can send messages to the game.</summary>
    Scripted,
}

/// <summary>One web page on screen. Its events are raised on the host's thread.</summary>
public interface IWebView : IDisposable
{
    event Action<string>? MessageReceived;

    event Action<string>? Loaded;

    event Action<string>? Failed;

    /// <summary>The player closed the view.</summary>
    event Action? Closed;

    bool Visible { get; set; }

    void SetBounds(int x, int y, int width, int height);

    void Load(string url);
}
