namespace Glimmerfold.Surfaces;

/// <summary>Lays out and draws the game's three surfaces: the game view, the soft-key pad over it and the banner below.</summary>
public sealed class SurfaceManager : SurfaceManagerBase
{
    private static SurfaceManager? instance_;

    private readonly IApplication app_ = IApplication.GetCurrentApp();
    private readonly Canvas canvas_ = Canvas.GetInstance();
    private readonly GameView view_ = GameView.GetInstance();
    private readonly GamePad gpad_ = GamePad.GetInstance();
    private readonly GameBanner gban_ = GameBanner.GetInstance();
    private readonly bool wide_;

    /// <summary>A developer's aid: the portrait view is only as high as the viewport.</summary>
    private bool layoutMode_;

    private SurfaceManager()
    {
        wide_ = IsWide;
        surfaceList_.AddRange([view_, gpad_, gban_]);
    }

    public static GameView view => GameView.GetInstance();

    private bool IsWide => app_.IsSide() ? app_.GetWidth() < app_.GetHeight() : app_.GetWidth() > app_.GetHeight();

    public static void Setup()
    {
        if (instance_ is not null)
        {
            return;
        }

        instance_ = new SurfaceManager();
        Canvas.GetInstance().SetSurfaceManager(instance_);
        // A message or a menu of the framework's dims the margins as it dims the area.
        LibraryWindowForm.Veiled = Bands.NoteVeil;
        ReadArchive("system.dat", static jar =>
        {
            GameView.Load(jar);
            GamePad.Load(jar);
        });
    }

    public bool IsLayoutMode() => layoutMode_;

    public void SetLayoutMode(bool enable) => layoutMode_ = enable;

    /// <summary>The game shows no adverts.</summary>
    public void UpdateAdMobView()
    {
        PelkoService.GetInstance();
        Config.ADMOB_ENABLE = false;
        canvas_.UpdateAdMobView();
    }

    public override void AdjustSurfaceLayout()
    {
        if (FormManager.GetInstance().GetFormsNum() == 0)
        {
            return;
        }

        UpdateAdMobView();
        (int width, int height) = (canvas_.GetWidth2(), canvas_.GetHeight2());
        LayOutView(width, height);

        gpad_.SetScaleRatio(GamePad.FitScaleRatio(app_));
        gpad_.SetMode(GamePad.MODE.OVERLAP);
        // The keys are drawn as part of the game, in its area, and never on the bars beside it.
        Place(gpad_, view_.GetX(), view_.GetY(), view_.GetWidth(), view_.GetHeight());

        gban_.SetLocation(0, height);
        gban_.SetSize(IsWide == wide_ ? app_.GetWidth() : app_.GetHeight(), AdMobView.GetAdHeight());
    }

    public override void Draw(Graphics g)
    {
        Bands.BeginFrame();
        base.Draw(g);

        // After the screen, from the backdrop that it drew. The screen's own size, not the layout's: in the frame of a resize
        // the view still stands where it was, and the margins cover all the rest.
        var (width, height) = (Host.Current.Screen.Width, Host.Current.Screen.Height);
        var view = new PixelRect(view_.GetX(), view_.GetY(), view_.GetWidth(), view_.GetHeight());
        Bands.Draw(g, Bands.Painted(view, width, height, view_.GetGameWidth(), view_.GetGameHeight(), view_.GetScaleRatio()), width, height, view_.GetScaleRatio());
        TouchEffectManager effects = TouchEffectManager.GetInstance();
        effects.Draw(g);
        effects.Frame();
    }

    public override void DrawComponents(Graphics g)
    {
        if (gpad_.visibleTouchRange_ && (gpad_.IsTouch() || view_.IsTouch()))
        {
            base.DrawComponents(g);
        }
    }

    /// <summary>The surfaces work without their pictures, so a missing archive is passed over and a damaged one only logged.</summary>
    internal static void ReadArchive(string name, Action<JarInflater> read)
    {
        JarInflater? jar = null;
        try
        {
            if (Storage.Read(Storage.MEDIA_RESOURCE, false, name) is { } data)
            {
                jar = new JarInflater(data);
                read(jar);
            }
        }
        catch (Exception e)
        {
            Log.Info(name, e);
        }
        finally
        {
            jar?.Close();
        }
    }

    private static void Place(SurfaceBase surface, int x, int y, int width, int height)
    {
        if (width != surface.GetWidth() || height != surface.GetHeight())
        {
            TouchEffectManager.GetInstance().RemoveSurface(surface);
        }

        surface.SetLocation(x, y);
        surface.SetSize(width, height);
    }

    private void LayOutView(int canvasWidth, int canvasHeight)
    {
        float scale = app_.GetScaleRatio(false);
        view_.SetScaleRatio(scale);
        var area = WindowShape.Fit(canvasWidth, canvasHeight).Area;
        int viewportHeight = (int)(scale * app_.GetViewport()[1] / 100 + 0.01f);
        if (layoutMode_ && viewportHeight > 0 && area.Height > area.Width)
        {
            area = area with { Y = area.Y + area.Height - Math.Min(viewportHeight, area.Height), Height = Math.Min(viewportHeight, area.Height) };
        }

        Place(view_, area.X, area.Y, area.Width, area.Height);
    }
}
