/*
 * Shows one picture at a time in the strip under the canvas and changes it now and then. Draw asks
 * Visible first, then lets ChooseContent start the advert view or call Load, and last paints the
 * strip and the picture on it. Load, Unload and MayComeNext share image_ and current_, so the
 * order in which they read and reset these fields matters. DrawBanner registers the touch region
 * with current_ as its value, and OnTouchEvent reads that value back to tell which banner was
 * clicked.
 */
namespace Glimmerfold.Surfaces;

/// <summary>A strip of the maker's banners just below the canvas. It shows only where the canvas leaves room under it.</summary>
public sealed class GameBanner : SurfaceBase
{
    private const int NoBanner = -1;
    private const int FriendBanner = 0;
    private const int InGameBanner = 1;
    private const int RegionId = 0;
    private const int AdvertDelayMillis = 10_000;
    private const int RotationMillis = 20_000;

    private static readonly string[] FILENAMES =
    [
        "lumarest_banner_00.png", "lumarest_banner_01.png", "lumarest_banner_02.png", "lumarest_banner_03.png", "lumarest_banner_04.png",
    ];

    private static GameBanner? instance_;

    private readonly JRandom random_ = new();
    private readonly long showBeginTime_ = JSystem.CurrentTimeMillis();
    private Image? image_;
    private int current_ = NoBanner;
    private long currentBeginTime_;

    private GameBanner()
    {
    }

    /// <summary>The invitation that goes with the first banner.</summary>
    public string? FriendText { get; private set; }

    public static GameBanner GetInstance() => instance_ ??= new GameBanner();

    public override bool IsGameSurface() => false;

    public override void RotateClear()
    {
    }

    /// <summary>
    /// An absent advert view gives null, which is not true, so it counts as not loaded and leaves
    /// the strip visible.
    /// </summary>
    public bool Visible() => GetY() < IApplication.GetCurrentApp().GetHeight() && Canvas.GetInstance().GetAdMobView()?.IsLoad() != true;

    public override void Draw(Graphics g)
    {
        if (!Visible())
        {
            // With the picture released, the next visible frame loads again at once, whatever the
            // rotation time.
            Unload();
            return;
        }

        ChooseContent();
        g.SetColor(0, 0, 0);
        g.FillRect(GetX(), GetY(), GetWidth(), GetHeight());
        if (image_ is not null)
        {
            DrawBanner(g, image_);
        }
    }

    /// <summary>Changes to another banner, picked at random.</summary>
    public void Load() => SurfaceManager.ReadArchive("banner.dat", jar =>
    {
        FriendText = jar.GetData("friend_banner.txt") is { } text ? JString.New(text) : null;
        // The list is built before Unload because MayComeNext reads the old current_ and image_.
        // With nothing loaded only banner 0 qualifies; with banner 2 showing, 0, 3 and 4 do, and 1
        // once the boot and title forms are gone.
        int[] candidates = [.. Enumerable.Range(0, FILENAMES.Length).Where(index => jar.Exist(FILENAMES[index]) && MayComeNext(index))];
        Unload();
        if (candidates.Length > 0)
        {
            // The remainder is taken before Abs, so even the smallest int cannot overflow: with 4
            // candidates, -7 gives -3 and then index 3.
            current_ = candidates[Math.Abs(random_.NextInt() % candidates.Length)];
            image_ = CellSheet.LoadImage(jar, FILENAMES[current_]);
            currentBeginTime_ = JSystem.CurrentTimeMillis();
        }
    });

    public void Unload()
    {
        image_?.Dispose();
        image_ = null;
        current_ = NoBanner;
    }

    protected override void OnTouchEvent(TouchEvent evt)
    {
        if (evt.type == TouchEvent.TYPE_CLICK && evt.component.value is not (FriendBanner or InGameBanner) && Config.URL_SITE is { } site)
        {
            Canvas.OpenBrowser(site);
        }
    }

    private static bool IsBeforeGame()
    {
        AppData root = AppData.GetInstance();
        return FormManager.GetInstance().Forms.Any(form => form == root.frmBoot_ || form == root.frmTitle_);
    }

    private bool MayComeNext(int index) =>
        index != current_ && (index == FriendBanner || image_ is not null) && !(index == InGameBanner && IsBeforeGame());

    private void ChooseContent()
    {
        long now = JSystem.CurrentTimeMillis();
        AdMobView? advert = Canvas.GetInstance().GetAdMobView();
        // Without an advert view the comparison with false fails and nothing is started; below,
        // the same null passes as not started, so banners go on rotating.
        if (advert?.IsStart() == false && now - showBeginTime_ >= AdvertDelayMillis)
        {
            advert.Start();
        }

        if (advert?.IsStart() != true && (image_ is null || now - currentBeginTime_ > RotationMillis))
        {
            Load();
        }
    }

    private void DrawBanner(Graphics g, Image banner)
    {
        // The picture fills the strip's height and keeps its proportions: 320 by 50 in a strip 100
        // high becomes 640 wide.
        float width = (float)GetHeight() / banner.GetHeight() * banner.GetWidth();
        float x = (GetWidth() - width) / 2;
        if (!CheckFirstTouch(RegionId))
        {
            g.SetRenderMode(Graphics.OP_ADD, 240, 15);
        }

        g.DrawScaledImage(banner, x, GetY(), width, GetHeight(), 0, 0, banner.GetWidth(), banner.GetHeight());
        g.SetRenderMode();
        AddTouchComponent(RegionId, (int)x - GetX(), 0, (int)width, GetHeight(), current_, null);
    }
}
