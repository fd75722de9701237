namespace Pelko.Platform;

/// <summary>The one banner. A new view replaces the last.</summary>
public sealed class AdMobView : IDisposable
{
    private const int StandardHeight = 50;

    private static IBanner? admob_;
    private static int adHeight_ = -1;

    public AdMobView(IBanner? admob) => admob_ = admob;

    /// <summary>The banner's height in rendered pixels.</summary>
    public static int GetAdHeight()
    {
        // A smart banner's height changes with the screen; a fixed size is worked out once.
        adHeight_ = Config.AD_SIZE == AdSize.SMART_BANNER ? admob_?.Height ?? 0
            : adHeight_ == -1 ? (int)(DisplayMetrics.Density * StandardHeight) : adHeight_;
        return PelkoPlugin.ToRenderPixels(adHeight_);
    }

    public void Start() => AdMobPlugin.Start(admob_);

    public bool IsStart() => AdMobPlugin.IsStart(admob_);

    public bool IsLoad() => AdMobPlugin.IsLoad(admob_);

    public void Dispose()
    {
        AdMobPlugin.RemoveAdMobView(admob_);
        admob_ = null;
    }
}
