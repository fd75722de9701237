/*
 * Builds the sub-windows, each factory returning a new one for its caller to open. Notices become
 * plain or reward windows that differ by type and chime, while jobs such as opening a browser are
 * passed as errands. An errand does not run here but in its window's Update, after that window has
 * popped itself, and after the answer where it has a question.
 */
namespace Glimmerfold.Screens;

// The plain windows. No screen of the game opens them: it has layouts for what it needs.
public partial class SubForm
{
    /// <summary>
    /// Counted in the reward window's updates, its opening animation included.
    /// </summary>
    private const int ShopChime = 20, BuildingChime = 15;

    public static SubForm MakeShopPurchase(string text) => new RewardWindow(TYPE.SHOP_PURCHASE, text, ShopChime);

    public static SubForm MakeShopBuyMagic(string text) => new RewardWindow(TYPE.SHOP_BUY_MAGIC, text, ShopChime);

    public static SubForm MakeBuildingComplete(string text) => new RewardWindow(TYPE.BUILDING_COMP, text, BuildingChime);

    public static SubForm MakeObstacle(string text) => new PlainWindow(TYPE.OBSTACLE, text);

    public static SubForm MakeNotes(string text) => new PlainWindow(TYPE.NOTES, text);

    public static SubForm MakeStoreInvite(string text) => new PlainWindow(TYPE.STORE_INVITE, text);

    public static SubForm MakeTerms(string address) => new TermsWindow(address);

    /// <summary>
    /// With no question there is no dialog, so the errand runs on the window's first update and
    /// ignores its argument.
    /// </summary>
    public static SubForm MakeWebView(string address) => new ErrandWindow(TYPE.WEB_VIEW, null, _ => Canvas.OpenBrowser(address));

    public static SubForm MakeTapJoy(Action openOffers) => new ErrandWindow(TYPE.TAPJOY, null, _ => SaveThen(openOffers));

    public static SubForm MakeShareWindow(string question) => new ErrandWindow(TYPE.TWITTED, question, isAgreed =>
    {
        // Any answer but yes closes the window with neither a save nor a capture.
        if (isAgreed)
        {
            SaveThen(() => FormManager.GetInstance().Capture(GameView.GetInstance(), null, null, false, true));
        }
    });

    public static SubForm MakeReviewed(string question, string packageName) => new ErrandWindow(TYPE.REVIEWED, question, isAgreed =>
    {
        var root = AppData.GetInstance();
        // Both values are written for either answer, so a refusal stores 0 over an earlier 1. They
        // are saved before the store page opens, since that leaves the game.
        root.SetSaveValue(AppData.SYSSAVEI.REVIEWED, isAgreed ? 1 : 0);
        root.SetSaveValue(AppData.SYSSAVEI.REVIEWED_COIN_GET, isAgreed ? 1 : 0);
        root.SaveSystem();
        if (isAgreed)
        {
            Lib.OpenGooglePlayBrowser(packageName, packageName, "review");
        }
    });

    public static SubForm MakeInterstitialAd(string adUnitId) => new AdvertWindow(adUnitId);

    /// <summary>What follows leaves the game, which may never be returned to.</summary>
    private static void SaveThen(Action leave)
    {
        AppData.GetInstance().SaveGame();
        leave();
    }
}
