namespace Pelko.Persistence;

/// <summary>The system refused access. The display message tells the player what to do about it.</summary>
public class NotPermitException(NotPermitException.PermissionType type, string message, string displayMessage, Exception? inner)
    : PelkoException(message, displayMessage, inner)
{
    public NotPermitException(PermissionType type, string message, Exception? inner)
        // The system's own words are English whatever the game's language: they stay in the message, for the log.
        : this(type, message, Language.LT(Advice(type), ""), inner)
    {
    }

    public enum PermissionType
    {
        Storage,
    }

    public PermissionType Type { get; } = type;

    public override string ToString() => InnerException?.ToString() ?? base.ToString();

    private static string Advice(PermissionType type) => type == PermissionType.Storage
        ? "権限：ストレージを許可して起動し直してください。<br>※ゲームの保存に必要となります。"
        : "アプリの設定画面から「アプリの権限」をすべてオンにして再起動して下さい。";
}
