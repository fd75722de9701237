using System.Collections;

namespace Glimmerfold.Services;

/// <summary>The scripts and pages of the account service. An id goes into an address only after the server has enciphered it.</summary>
internal static class AccountServer
{
    /// <summary>A blocking request through the service hub.</summary>
    public static byte[] Connect(string script, byte[] body)
    {
        // Without its server the path would be taken for one on the game's own host.
        string address = Config.PELKO_ACOUNT_SERVER + script;
        return WebAddress.TryParse(address, out _) ? PelkoBase.Connect(address, body) ?? [] : throw Http.NoServer();
    }

    public static void OpenPage(string page) => Canvas.OpenBrowser(Config.PELKO_ACOUNT_SERVER + page);

    public static void Start(IEnumerator routine) => IApplication.GetCurrentApp().StartCoroutine(routine);

    /// <summary>A routine that posts the keys and hands over the reply. An empty one is shown as an error with the code.</summary>
    public static IEnumerator Post(string script, string[] keys, string errorCode, Action<string> take)
    {
        yield return IApplication.GetCurrentApp().DoProcOnSrv(Config.NUMB_SERVER + script, keys);
        string reply = IApplication.GetRetOfSrvProc();
        if (reply.Length == 0)
        {
            FormManager.GetInstance().Push(SubForm.MakeDialog($"{MyFormBase.LT("サーバーエラーが発生しました。")}\n({errorCode})"));
        }

        take(reply);
    }

    /// <summary>A routine that has the values enciphered in turn, and uses them if all were. A missing value stays empty.</summary>
    public static IEnumerator Encipher(Secret?[] secrets, Action<string[]> use)
    {
        List<string> ciphers = [];
        foreach (Secret? secret in secrets)
        {
            if (secret is null)
            {
                ciphers.Add("");
                continue;
            }

            yield return Post("getEncKeyOpenSSL.php", [secret.Value, secret.Selector], secret.ErrorCode, ciphers.Add);
            if (ciphers[^1].Length == 0)
            {
                yield break;
            }
        }

        use([.. ciphers]);
    }

    /// <summary>As <see cref="Encipher"/>, with the results escaped for an address.</summary>
    public static IEnumerator EncipherForPage(Secret?[] secrets, Action<string[]> use) =>
        Encipher(secrets, ciphers => use([.. ciphers.Select(cipher => URLEncoder.Encode(cipher))]));

    /// <summary>A value to encipher, which of the server's keys to use, and the code to show on a failure.</summary>
    public sealed record Secret(string Value, string Selector, string ErrorCode)
    {
        /// <summary>The linked account, if there is one.</summary>
        public static Secret? Account(string errorCode) =>
            LoginForm.IsLogined() ? new(LoginForm.GetUsrObjId(), PelkoAccount.ENC_KEY_3, errorCode) : null;
    }
}
