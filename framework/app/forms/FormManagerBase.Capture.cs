namespace Pelko.App;

public partial class FormManagerBase
{
    private static readonly string[] LandscapeCaptures =
        ["2688:1242,_2688_1242_65inch", "2208:1242,_2208_1242_55inch", "2732:2048,_2732_2048_129inch"];

    private static readonly string[] PortraitCaptures =
        ["1242:2688,_1242_2688_65inch", "1242:2208,_1242_2208_55inch", "2048:2732,_2048_2732_129inch"];

    /// <summary>The start of the names under which a capture has the host write each shot into the data folder, a number and ".png" after it.</summary>
    public const string TemporaryShotName = "temporary_screenshot";

    private bool capturing_;

    /// <summary>Receives the names of the files that were saved, in table order.</summary>
    public delegate void OnCaptureCompleted(string[] files);

    public bool IsCapturing() => capturing_;

    /// <summary>Pauses the forms and, over the next frames, saves one screenshot for each entry of a table.</summary>
    /// <param name="view">The surface that an entry without a size is cut to.</param>
    /// <param name="captureTables">Entries of the form "width:height,suffix", or null for the three store sizes.</param>
    public void Capture(SurfaceBase? view, string[]? captureTables, OnCaptureCompleted? method, bool saveToTmpDirectory, bool fullscreen)
    {
        // A second job would take the first one's pause for the player's, and never lift it.
        if (capturing_)
        {
            return;
        }

        var canvas = Canvas.GetInstance();
        var wasPaused = IsPause();
        if (!wasPaused)
        {
            SetPause(true);
        }

        var table = captureTables ?? (Config.LANDSCAPE_GAME ? LandscapeCaptures : PortraitCaptures);
        var hadAdverts = Config.ADMOB_ENABLE;
        if (Config.ENGINE_EDITOR)
        {
            Config.ADMOB_ENABLE = false;
        }

        var wasFullscreen = canvas.IsFullscreen();
        if (fullscreen)
        {
            canvas.Fullscreen(true);
        }

        capturing_ = true;
        IApplication.GetCurrentApp().StartCoroutine(new CaptureJob(view, table, saveToTmpDirectory).Run(method, CleanUp));

        void CleanUp()
        {
            if (!wasPaused)
            {
                SetPause(false);
            }

            capturing_ = false;
            canvas.Fullscreen(wasFullscreen);
            canvas.SetAspectRatio();
            if (Config.ENGINE_EDITOR)
            {
                Config.ADMOB_ENABLE = hadAdverts;
            }
        }
    }
}
