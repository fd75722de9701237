using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;
using System.Web;

namespace Glimmerfold.Playtest;

/// <summary>
/// A server on loopback for the screens that wait on one, as a transfer does: it logs the game in, keeps the transfer in the
/// state it began in, and ends it when it is cancelled. Any other script answers a bare "OK".
/// </summary>
public sealed class StandInServer : IDisposable
{
    private const string Login = "OK\n117\n1700000000000\n42\n77\n3";

    private readonly HttpListener listener_ = new();
    private int transferState_;

    private StandInServer(int transferState)
    {
        transferState_ = transferState;
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Address = $"http://{probe.LocalEndpoint}";
        probe.Stop();
        listener_.Prefixes.Add(Address + "/");
        listener_.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Puts the booted game's services on a server of their own, which goes with the game.</summary>
    public static StandInServer Connect(GameDriver game, int transferState = PelkoBase.MIGRATION_NONE)
    {
        var server = new StandInServer(transferState);
        game.Keep(server);
        (Config.PELKO_ACOUNT_SERVER, Config.NUMB_SERVER) = (server.Address + "/web/", server.Address + "/ncmb/");
        Settings.Current = Settings.Current with { ServiceAddress = server.Address };
        PelkoService.GetInstance().Reboot();
        PelkoService.GetInstance().Init();
        return server;
    }

    public void Dispose() => listener_.Abort();

    private async Task Serve()
    {
        while (listener_.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener_.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using (var body = new MemoryStream())
            {
                await context.Request.InputStream.CopyToAsync(body);
            }

            string reply = Path.GetFileName(context.Request.Url!.AbsolutePath) switch
            {
                "login.php" => Login,
                "migration.php" => Transfer(Hidden(context.Request.Url)["mode"]),
                _ => "OK",
            };
            context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        }
    }

    private string Transfer(string? mode)
    {
        if (mode == "cancel")
        {
            transferState_ = PelkoBase.MIGRATION_NONE;
        }

        return $"OK\n{transferState_}";
    }

    /// <summary>The parameters that the service hub scrambled.</summary>
    private static System.Collections.Specialized.NameValueCollection Hidden(Uri url)
    {
        byte[] query = Convert.FromBase64String(HttpUtility.ParseQueryString(url.Query)["_1"] ?? "");
        Encrypter.Decode(query, Settings.Current.QueryKey);
        return HttpUtility.ParseQueryString(Encoding.UTF8.GetString(query));
    }
}
