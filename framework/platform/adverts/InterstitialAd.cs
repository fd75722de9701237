/*
 * Holds one advert object from the bridge and follows it by polling its state. The id must be set
 * before Load; Show then waits out the loading, shows the advert, waits for it to close and lets
 * it go, so another showing needs another Load. A static flag links the waiting thread to the
 * drawing one: Show raises it, and DrawLoading reads it.
 */
namespace Pelko.Platform;

/// <summary>Loads and shows one full-screen advert, with a notice while it loads.</summary>
public sealed class InterstitialAd : IDisposable
{
    private const int LoadTimeout = 20_000;
    private const int PollInterval = 10;
    private const int MillisecondsPerDot = 200;
    private const int NoticeFontSize = 10;

    private static volatile bool showLoading_;

    private string? adUnitId_;
    private IInterstitial? object_;

    /// <summary>
    /// GetState casts the bridge's numbers straight to these values, so they must not be
    /// renumbered.
    /// </summary>
    public enum State
    {
        None = -1,
        Load,
        Loaded,
        Show,
        Close,
    }

    public static void DisableShowLoading() => showLoading_ = false;

    /// <summary>Draws the notice in the middle of the screen while <see cref="Show"/> waits on another thread.</summary>
    public static void DrawLoading(Graphics g)
    {
        if (!showLoading_)
        {
            return;
        }

        var ratio = IApplication.GetCurrentApp().GetScaleRatio(false);
        var scale = g.GetScale();
        g.Scale(ratio);
        g.PushFont(NoticeFontSize);
        try
        {
            // The ratio is a percentage, so the centre is divided by it in advance: width 1080 at
            // ratio 150 gives 360, drawn at 540.
            DrawNotice(g, Host.Current.Screen.Width * 50 / ratio, Host.Current.Screen.Height * 50 / ratio);
        }
        catch (Exception e)
        {
            // A notice that cannot be drawn must not stop the frame that waits for the advert.
            Log.Info(e);
        }
        finally
        {
            g.PopFont();
            g.Scale(scale);
        }
    }

    /// <summary>
    /// The language is chosen at this call; after a change of language the id has to be set again.
    /// </summary>
    public void SetAdUnitId(string adUnitId) => adUnitId_ = AdMobPlugin.ResolveUnitId(adUnitId);

    public bool Load()
    {
        object_ = AdMobPlugin.LoadInterstitialAd(adUnitId_ ?? throw new ArgumentException("広告IDが未設定"));
        return object_ is not null;
    }

    public State GetState() => (State)AdMobPlugin.GetInterstitialAdState(object_);

    public bool IsLoaded() => GetState() is State.Loaded or State.Show;

    /// <summary>Blocks until the advert has loaded, been shown and been closed.</summary>
    public void Show()
    {
        var app = IApplication.GetCurrentApp();
        // An advert that has already loaded raises no notice. Without an advert the state is None,
        // and neither wait has anything to wait for.
        showLoading_ = GetState() == State.Load;
        app.Wait(() => GetState() != State.Load, PollInterval, LoadTimeout);
        showLoading_ = false;

        AdMobPlugin.ShowInterstitialAd(object_);
        app.Wait(() => GetState() != State.Show, PollInterval, 0);
        Dispose();
    }

    public void Dispose()
    {
        // The object is disposed of before the field is cleared, since the lambda reads the field
        // only when it runs.
        UiThread.Run(() => object_?.Dispose());
        object_ = null;
    }

    private static void DrawNotice(Graphics g, float centreX, float centreY)
    {
        var text = Language.LT("広告読み込み中", "");
        // Measured with all three dots, so the box keeps its width while they come and go.
        var width = (int)g.StringWidth(text + "...");
        var height = (int)g.GetFont(null).GetHeight();
        var x = centreX - width / 2;
        var y = centreY - height / 2;

        g.SetColor(0, 0, 0, 128);
        g.FillRect(x - 12, y - 2, width + 24, height + 4);
        g.SetColor(255, 255, 255);
        g.DrawRect2(x - 13, y - 3, width + 26, height + 6);
        // Cycles through zero to three dots: at 1000 ms, 5 % 4 gives one.
        g.DrawString(text + new string('.', (int)(Uptime.Milliseconds / MillisecondsPerDot % 4)), x, y);
    }
}
