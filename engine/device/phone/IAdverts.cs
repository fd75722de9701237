namespace Pelko.Engine;

/// <summary>An advertising service.</summary>
public interface IAdverts
{
    /// <summary>The id that advertisers know this machine by: empty when there is none, null while it is being fetched.</summary>
    string? AdvertisingId { get; }

    void FetchAdvertisingId();

    /// <summary>A new banner, or null when none can be had.</summary>
    IBanner? CreateBanner(int size, string unitId, bool fullscreen, int location);

    /// <summary>A full-screen advert that has begun to load, or null when none can be had.</summary>
    IInterstitial? LoadInterstitial(string unitId);
}

/// <summary>A banner at an edge of the screen. Disposing takes it away.</summary>
public interface IBanner : IDisposable
{
    bool IsStarted { get; }

    bool IsLoaded { get; }

    int Height { get; }

    void Start();
}

/// <summary>A full-screen advert.</summary>
public interface IInterstitial : IDisposable
{
    /// <summary>0 while loading, 1 once loaded, 2 on screen, 3 after closing.</summary>
    int State { get; }

    void Show();
}
