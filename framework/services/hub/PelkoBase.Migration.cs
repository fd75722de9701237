using System.Globalization;

namespace Pelko.Services;

// Moving a save to another device. "pw" is the code that the player carries across.
public abstract partial class PelkoBase
{
    public const int MIGRATION_NONE = -1;
    public const int MIGRATION_START = 0;
    public const int MIGRATION_COMPLETE = 1;

    /// <summary>Uploads the data and returns its code.</summary>
    public string? ConnectMigrationStart(byte[] data) => OfflineMode ? null : TextOf(Connect(MigrationScript("start", null), data));

    public byte[]? ConnectMigrationRead(string pw) => OfflineMode ? null : Expand(Connect(MigrationScript("read", pw)));

    public int ConnectMigrationComplete(string pw) => MigrationStatus("complete", pw);

    public int ConnectMigrationCancel(string pw) => MigrationStatus("cancel", pw);

    public int ConnectMigrationState(string pw) => MigrationStatus("state", pw);

    /// <summary>When that user uploaded the code, or -1.</summary>
    public long ConnectMigrationCheck(string pw, int backUserid)
    {
        string reply = OfflineMode ? "" : TextOf(Connect(MigrationScript("check", pw) + MakeQuery("back_userid", backUserid)));
        return long.TryParse(reply, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long time) && time > 0 ? time : -1;
    }

    private static string MigrationScript(string mode, string? pw) => "migration.php" + MakeQuery("mode", mode) + MakeQuery("pw", pw);

    private static int MigrationStatus(string mode, string pw) => OfflineMode ? MIGRATION_NONE : NumberOf(Connect(MigrationScript(mode, pw)));
}
