using System.Text;

namespace Glimmerfold.Services;

/// <summary>Keeps the code of a transfer with the linked account, so that the new device finds it unaided. Its requests block.</summary>
public class PelkoAccountConnect
{
    private const string Script = "external_pelkogame/pelkogame_migration.php";

    private static PelkoAccountConnect? instance_;

    public static PelkoAccountConnect GetInstance() => instance_ ??= new PelkoAccountConnect();

    public bool SendPelkoAccountMigData(string passward) => Request(PelkoBase.MakeQuery("mode", "start") + PelkoBase.MakeQuery("pw", passward)).Length > 0;

    /// <summary>The old device's user id, the code and the time of the upload; null when there is no transfer.</summary>
    public string[]? GetPelkoAccountMigData() => StringUtil.Split(Request(PelkoBase.MakeQuery("mode", "read")), ",") is [_, _, _] record ? record : null;

    // A transfer works without the account, so a failure here is only logged.
    private static string Request(string query)
    {
        try
        {
            return LoginForm.IsLogined() ? Encoding.UTF8.GetString(AccountServer.Connect(Script + query, Encoding.UTF8.GetBytes(LoginForm.GetUsrObjId()))) : "";
        }
        catch (Exception error)
        {
            Log.Info(error);
            return "";
        }
    }
}
