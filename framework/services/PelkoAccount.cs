using System.Collections;

namespace Pelko.Services;

/// <summary>Links this device to an account. The player logs in in the browser; we only learn the id bound to our key.</summary>
public static class PelkoAccount
{
    public const string PREF_USROBJID = "USR_OBJ_ID";
    public const string PREF_KEY = "KEY";

    // What the server is asked to encrypt: 0 is the product id, 4 a friend id.
    public const string ENC_KEY_0 = "0";
    public const string ENC_KEY_1 = "1";
    public const string ENC_KEY_2 = "2";
    public const string ENC_KEY_3 = "3";
    public const string ENC_KEY_4 = "4";

    public const string ENC_PID_ERR_01 = "E101";
    public const string ENC_PID_ERR_02 = "E102";
    public const string ENC_USRID_ERR_01 = "E111";
    public const string ENC_FRIID_ERR_01 = "E121";
    public const string ENC_FRIID_ERR_02 = "E122";

    private const int KeyLength = 12;
    private const int PollMillis = 100;

    private static volatile string? userObjectId_;
    private static volatile Exception? error_;
    private static volatile bool attempting_;

    /// <summary>True from the start of a login until the player is back and the id has been fetched.</summary>
    public static bool IsOpendLoginPage
    {
        get => attempting_;
        set => attempting_ = value;
    }

    /// <summary>The random key of this installation, made on first use.</summary>
    public static string Key => UiThread.Get(static () =>
    {
        if (string.IsNullOrEmpty(SealedPreference.Get(PREF_KEY)))
        {
            RenewKey();
        }

        return SealedPreference.Get(PREF_KEY);
    });

    /// <summary>The linked account, or nothing.</summary>
    public static string UserObjectId
    {
        get => userObjectId_ ??= UiThread.Get(static () => SealedPreference.Get(PREF_USROBJID));
        set
        {
            SealedPreference.Set(PREF_USROBJID, value);
            userObjectId_ = value;
        }
    }

    public static bool IsLogined => UserObjectId.Length > 0;

    private static IApplication App => IApplication.GetCurrentApp();

    public static void RenewKey() => SealedPreference.Set(PREF_KEY, Guid.NewGuid().ToString("N")[..KeyLength]);

    /// <summary>Opens the login page and blocks until the player is back. Not for the UI thread.</summary>
    public static bool OpenLoginPage()
    {
        if (App.CheckUiThread())
        {
            throw new InvalidOperationException("UIスレッドからは開けません");
        }

        IsOpendLoginPage = true;
        error_ = null;
        UiThread.Run(() => App.StartCoroutine(ShowLoginPage()));
        while (IsOpendLoginPage)
        {
            JThread.Sleep(PollMillis);
        }

        return error_ is { } error ? throw error : IsLogined;
    }

    public static void Resume() => UpdateUserObjectId();

    public static void UpdateUserObjectId() => App.StartCoroutine(FetchUserObjectId(Key));

    /// <summary>A routine that asks which account a key is bound to. Without an answer the link stays as it is.</summary>
    public static IEnumerator FetchUserObjectId(string key)
    {
        yield return App.DoProcOnSrv(Config.NUMB_SERVER + "getUsrObjId.php", [key]);
        if (IApplication.GetRetOfSrvProc() is { Length: > 0 } id)
        {
            UserObjectId = id;
        }

        IsOpendLoginPage = false;
    }

    private static IEnumerator ShowLoginPage()
    {
        string key = Key;
        yield return App.DoProcOnSrv(Config.NUMB_SERVER + "getEncKeyOpenSSL.php", [JString.ValueOf(Config.PID), ENC_KEY_0]);
        if (IApplication.GetRetOfSrvProc() is { Length: > 0 } product)
        {
            Canvas.OpenBrowser($"{Config.NUMB_SERVER}html/login.html?keyword1={URLEncoder.Encode(product)}&keyword2={key}");
            yield break;
        }

        error_ = new IOException($"{Language.LT("サーバーエラーが発生しました。")}\n({ENC_PID_ERR_01})");
        IsOpendLoginPage = false;
    }
}
