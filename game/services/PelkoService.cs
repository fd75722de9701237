/*
 * Ties the hub to the game: its callbacks pass the state of the lineup and install managers to and
 * from the hub's streams, and its saves go through AppData. Init hands over the hub state kept in
 * the system save, OnInit readies the managers, and OnStart compares versions before it starts the
 * lineup. Blocks are told apart only by position and flags, so writing, loading and checking must
 * agree on both.
 */
namespace Glimmerfold.Services;

/// <summary>The game's service hub. It carries its managers' state in the hub's blocks, and saves through the root.</summary>
public class PelkoService : PelkoBase
{
    // Bits of the hub's flag word that announce optional blocks.
    public const int FLAG_INSTALL_BONUS_SYSTEM_SAVE_DATA = 0x1;
    public const int FLAG_MIGRATION_SYSTEM_SAVE_DATA = 0x2;
    public const int FLAG_INSTALL_BONUS_GAME_SAVE_DATA = 0x200000;

    private const int PollMillis = 10;

    private readonly AppData apdat_ = AppData.GetInstance();
    private readonly MyLineup lineup_ = MyLineup.GetInstance();
    private readonly MyInstall install_ = MyInstall.GetInstance();

    private PelkoService()
    {
        MyMigration.GetInstance();
        // MyNotify casts whatever already holds the shared instance, so this must run before
        // another type can take that place.
        MyNotify.GetInstance();
    }

    public static new PelkoService GetInstance() => (PelkoService)(instance_ ??= new PelkoService());

    /// <summary>Initialises the hub from the system save and the servers in the settings, as the boot does.</summary>
    public void Init() => Init(
        AppData.APPLI_VERSION,
        Settings.Current.ServiceDevelopmentAddress,
        Settings.Current.ServiceAddress,
        apdat_.GetSaveValue(AppData.SYSSAVEB.PELKO_SERVICE),
        NETLEVEL_LOW);

    public override void Save() => apdat_.SaveSystem();

    public override void SaveAll()
    {
        if (apdat_.save_ is not null)
        {
            apdat_.SaveGame();
        }

        Save();
    }

    protected override void OnInit()
    {
        lineup_.Init();
        install_.Init();
        MyMigration.GetInstance().Init();
    }

    protected override void OnStart()
    {
        // The server is asked before the versions are compared. An outdated game goes to the store
        // and skips the lineup; otherwise the lineup starts only from a start count of 2.
        ConnectVersion();
        if (GetAppliVersion() < GetLatestVersion())
        {
            SendToStore();
        }
        else if (GetStartCount() > 1)
        {
            lineup_.Start(1);
        }
    }

    protected override void OnWrite(OutputStream stream)
    {
        StreamUtil.Write(stream, lineup_.Write(), size: true);
        StreamUtil.Write(stream, install_.Write(), size: true);
    }

    protected override void OnLoad(InputStream stream)
    {
        lineup_.Load(ReadBlock(stream));
        // Without the flag no second block is read, and the install manager keeps what it had.
        if (Check(FLAG_INSTALL_BONUS_SYSTEM_SAVE_DATA))
        {
            install_.Load(ReadBlock(stream));
        }
    }

    /// <summary>
    /// Walks the same blocks as OnLoad, but by the flags passed in and without calling lineup_ or
    /// install_. A block added to OnLoad needs its step here too.
    /// </summary>
    protected override void OnCheck(InputStream stream, int flags)
    {
        LineupManager.ParseCounts(ReadBlock(stream));
        if ((flags & FLAG_INSTALL_BONUS_SYSTEM_SAVE_DATA) != 0)
        {
            InstallManager.Check(ReadBlock(stream));
        }
    }

    protected override void OnNewGame(bool take) => install_.NewGame(take);

    protected override void OnWriteGame(OutputStream stream) => StreamUtil.Write(stream, install_.WriteGame(), size: true);

    protected override void OnLoadGame(InputStream stream)
    {
        if (Check(FLAG_INSTALL_BONUS_GAME_SAVE_DATA))
        {
            install_.LoadGame(ReadBlock(stream));
        }
    }

    /// <summary>
    /// A null block becomes an empty array, so the managers are not handed null.
    /// </summary>
    private static byte[] ReadBlock(InputStream stream) => StreamUtil.Read(stream, size: true) ?? [];

    /// <summary>
    /// Holds the calling thread until the notice is no longer usable. The notice is pushed on the
    /// UI thread, so this must not run there.
    /// </summary>
    private static void SendToStore()
    {
        FormManager forms = FormManager.GetInstance();
        // Full-width, as every text of the game: the half-width kana suited a far narrower screen.
        var notice = new SubFormDialogOKSub(PelkoText.LT("アプリのバージョンアップを行います"));
        UiThread.Run(() => forms.Push(notice));
        while (notice.CheckUsable())
        {
            JThread.Sleep(PollMillis);
        }

        string package = PelkoPlugin.GetPackageName();
        Canvas.OpenBrowser(StorePage.Of(package, $"{package}_lite"));
        forms.RemoveAllForms();
    }
}
