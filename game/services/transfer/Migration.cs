namespace Glimmerfold.Services;

/// <summary>Where this device stands in moving its save to another one.</summary>
public partial class Migration
{
    public const int MIGSAVEI_MIGRATION_VER = 0;
    public const int MIGSAVEI_MIGRATION_STATE = 1;
    public const int MIGSAVEI_FORCE_MIGRATION = 2;
    public const int MIGSAVES_MIGRATION_CODE = 0;

    private const int FirstVersion = 100;

    private SecureProperty migSave_ = NewBlock();

    protected IApplication? app_;
    protected FormManager? fm_;
    protected AppData? apdat_;

    protected static Migration? instance_ { get; set; }

    /// <summary>A download has been stored and the game is starting over.</summary>
    public static bool migrationReboot_ => MigrationForm.GetMigrationReboot();

    /// <summary>One of the hub's MIGRATION values; any other counts as none.</summary>
    public int State
    {
        get => migSave_.ints![MIGSAVEI_MIGRATION_STATE];
        private set => migSave_.ints![MIGSAVEI_MIGRATION_STATE] = value;
    }

    /// <summary>What the player types on the new device.</summary>
    public string Code
    {
        get => migSave_.strs![MIGSAVES_MIGRATION_CODE].ToString();
        private set => migSave_.strs![MIGSAVES_MIGRATION_CODE] = new SecureString(value);
    }

    /// <summary>Whether the cancel key cancels without asking.</summary>
    public bool IsForced
    {
        get => migSave_.ints![MIGSAVEI_FORCE_MIGRATION].Get() == 1;
        set => migSave_.ints![MIGSAVEI_FORCE_MIGRATION] = value ? 1 : 0;
    }

    public static Migration GetInstance() => instance_ ??= new Migration();

    /// <summary>Takes the application, its forms and the game's state, for the transfer screens.</summary>
    public virtual void Init() => (app_, fm_, apdat_) = (IApplication.GetCurrentApp(), FormManager.GetInstance(), AppData.GetInstance());

    public static bool IsMigrationStarted() => GetInstance().State is PelkoBase.MIGRATION_START or PelkoBase.MIGRATION_COMPLETE;

    public virtual byte[] Write()
    {
        migSave_.ints![MIGSAVEI_MIGRATION_VER] = AppData.APPLI_VERSION;
        PelkoBase.GetInstance().On(PelkoService.FLAG_MIGRATION_SYSTEM_SAVE_DATA);
        return migSave_.ToByteArray();
    }

    public virtual void Load(byte[] data)
    {
        migSave_ = NewBlock();
        migSave_.Load(data);
    }

    private static SecureProperty NewBlock() => new([], [FirstVersion, PelkoBase.MIGRATION_NONE, 0], Array.Empty<long>(), [""], []);
}

/// <summary>The game's device transfer.</summary>
public class MyMigration : Migration
{
    public static new Migration GetInstance() => instance_ ??= new MyMigration();
}
