using System.Collections.Concurrent;
using System.Threading;

namespace Pelko.Services;

/// <summary>
/// Queues page views, keeps them across runs and sends them in order from one background thread. Without an endpoint
/// and a tracking id, which is how the game ships, nothing is queued.
/// </summary>
public static class AnalyticsTracker
{
    public const string ANALYTICS_KEY = "_AnalyticsTracker";

    public static readonly string[] HIT_TYPES = ["pageview", "screenview", "event", "transaction", "item", "social", "exception", "timing"];

    private const string FormatMark = "1";

    private static readonly ConcurrentQueue<AnalyticsData> analyticsBuffer_ = new();
    private static JThread? thread_;
    private static volatile bool isSetup_;

    public enum HitType
    {
        PageView,
        ScreenView,
        Event,
        Transaction,
        Item,
        Social,
        Exception,
        Timing,
    }

    private static string Endpoint => Settings.Current.AnalyticsAddress;

    // A build without an endpoint would pile up hits that can never leave.
    private static bool IsOn => isSetup_ && Endpoint.Length > 0;

    /// <summary>Whether a hit with this property id would go anywhere: a server is named, and so is the id.</summary>
    public static bool Sends(string id) => Endpoint.Length > 0 && id.Length > 0;

    /// <summary>Restores the waiting hits or, on the first start, reports the installation.</summary>
    public static void Setup()
    {
        if (isSetup_)
        {
            return;
        }

        isSetup_ = true;
        try
        {
            if (PlayerPrefs.GetString(ANALYTICS_KEY) is [_, .. string stored])
            {
                Restore(stored);
            }
            else
            {
                TrackInstallation();
            }

            DispatchPageView();
        }
        catch
        {
            // A damaged stored list keeps the hits read before the damage; the next store drops the rest.
        }
    }

    public static void TrackPageView(bool packageName, string id, params string[] p)
    {
        // A hit without a property id is refused by the service, so it would stay in front for ever.
        if (!IsOn || id.Length == 0)
        {
            return;
        }

        string page = string.Join('/', p);
        string path = (packageName ? "/" + PelkoPlugin.GetPackageName() : "") + (page.StartsWith('/') ? page : "/" + page);
        string url = $"{Endpoint}/collect?&v=1&tid={id}&cid={MakeClientId()}&t={HIT_TYPES[(int)HitType.PageView]}"
            + $"&dl={Encode(Settings.Current.PortalAddress)}&an={GetApplicationName()}&dp={Encode(path)}&z={new JRandom().NextInt()}";
        analyticsBuffer_.Enqueue(new AnalyticsData(url, ClockTime.GetTime()));
        Save();
    }

    public static void DispatchPageView()
    {
        if (!IsOn || analyticsBuffer_.IsEmpty || Config.ENGINE_EDITOR)
        {
            return;
        }

        var sender = new JThread(Run);
        if (Interlocked.CompareExchange(ref thread_, sender, null) is null)
        {
            sender.Start();
        }
    }

    public static void Save()
    {
        if (IsOn)
        {
            UiThread.Run(Store);
        }
    }

    /// <summary>Sends the hits, oldest first, up to the first that fails.</summary>
    public static void Run()
    {
        try
        {
            while (analyticsBuffer_.TryPeek(out AnalyticsData? hit))
            {
                Send(hit);
            }
        }
        catch (Exception error)
        {
            Log.Info(error);
        }
        finally
        {
            Volatile.Write(ref thread_, null);
        }
    }

    public static string Encode(string url) => Uri.EscapeDataString(url);

    public static string MakeClientId() => Guid.NewGuid().ToString();

    public static string GetApplicationName() => StorePage.ShortName(PelkoPlugin.GetPackageName());

    private static void Send(AnalyticsData hit)
    {
        try
        {
            new HttpObject(retryEnable: false).Connect(hit.Url, null, check: false);
            analyticsBuffer_.TryDequeue(out _);
        }
        catch
        {
            hit.Retry++;
            throw;
        }
        finally
        {
            Save();
        }
    }

    private static void TrackInstallation()
    {
        string id = Settings.Current.InstallTrackingId;
        if (PelkoPlugin.GetInstallReferrer(null) is { Length: > 0 } referrer)
        {
            TrackPageView(true, id, "referrer", referrer);
        }
        else if (!Config.ENGINE_EDITOR && !Config.DEBUG && Config.APPLI_TYPE == Config.APPLITYPE_ANDROID)
        {
            TrackPageView(true, id, "noreferrer", JLocale.GetDefault().ToString());
        }

        // Even an empty list marks the installation as reported.
        Save();
    }

    private static void Restore(string stored)
    {
        foreach (string[] fields in stored.Length == 0 ? Enumerable.Empty<string[]>() : stored.Split('\n').Select(line => line.Split('\t')))
        {
            analyticsBuffer_.Enqueue(new AnalyticsData(fields[0], JLong.ParseLong(fields[2])) { Retry = JInteger.ParseInt(fields[1]) });
        }
    }

    private static void Store()
    {
        try
        {
            PlayerPrefs.SetString(ANALYTICS_KEY, FormatMark + string.Join('\n', analyticsBuffer_.Select(hit => $"{hit.Url}\t{hit.Retry}\t{hit.Date}")));
            PlayerPrefs.Save();
        }
        catch (Exception error)
        {
            // The hits stay in memory and are stored with the next change.
            Log.Info(error);
        }
    }

    internal static void Reset()
    {
        isSetup_ = false;
        analyticsBuffer_.Clear();
        thread_ = null;
    }

    /// <summary>One hit: its complete address, when it was made and how often sending it has failed.</summary>
    public sealed record AnalyticsData(string Url, long Date)
    {
        public int Retry { get; set; }
    }
}
