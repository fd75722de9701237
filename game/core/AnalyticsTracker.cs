namespace Glimmerfold.Core.Analytics;

/// <summary>The game's page views, queued with the framework's tracker under the game's own tracking id.</summary>
public static class AnalyticsTracker
{
    public static void TrackPageView(bool packageName, params string[] p) =>
        TrackPageViewId(packageName, Settings.Current.GameTrackingId, p);

    public static void TrackPageViewId(bool packageName, string id, params string[] p) =>
        Pelko.Services.AnalyticsTracker.TrackPageView(packageName, id, [string.Join('/', p)]);

    /// <summary>Nothing is held back here: the framework's tracker sends as it goes.</summary>
    public static void DispatchPageView()
    {
    }
}
