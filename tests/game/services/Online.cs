using Glimmerfold.Playtest;
using Pelko.Tests;

namespace Glimmerfold.Tests;

/// <summary>Puts a booted game on line.</summary>
internal static class Online
{
    /// <summary>One server for the hub and the accounts. It "enciphers" a value by putting its selector in front.</summary>
    public static TestServer Connect(GameDriver game)
    {
        game.Boot().Step(2);
        var server = new TestServer();
        server.Answer("login.php", "OK\n117\n1700000000000\n42\n77\n3");
        server.Answer("getEncKeyOpenSSL.php", request => $"{request.Form["keyword2"]}+{request.Form["keyword1"]}");
        (Config.PELKO_ACOUNT_SERVER, Config.NUMB_SERVER) = (server.Address + "/web/", server.Address + "/ncmb/");
        Settings.Current = Settings.Current with { ServiceAddress = server.Address };
        PelkoService.GetInstance().Reboot();
        PelkoService.GetInstance().Init();
        return server;
    }

    /// <summary>Runs blocking work beside the game's frames.</summary>
    public static void Await(this GameDriver game, Action work)
    {
        var task = System.Threading.Tasks.Task.Run(work);
        game.WaitOnWorker(() => task.IsCompleted, "the request");
        task.GetAwaiter().GetResult();
    }

    public static void AwaitTop<T>(this GameDriver game)
        where T : FormBase
    {
        game.WaitOnWorker(() => GameDriver.Top is T, typeof(T).Name);
        game.WaitFor<T>();
    }

    /// <summary>The next page that the browser is asked for, from its file name on.</summary>
    public static string AwaitPage(this GameDriver game)
    {
        List<string> pages = game.Host.Device.OpenedPages;
        game.WaitOnWorker(() => pages.Count > 0, "a page");
        string page = pages.Single();
        pages.Clear();
        return page[(page.LastIndexOf('/') + 1)..];
    }
}
