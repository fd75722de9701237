using System.Collections;
using static Glimmerfold.Services.AccountServer;
using static Pelko.Services.PelkoAccount;

namespace Glimmerfold.Services;

/// <summary>The button that links the game to an account, and the routines that open the account's pages. It draws no screen.</summary>
public class LoginForm(int type = -1) : MyFormBase(FORMID_LOGIN)
{
    public const int FORMID_LOGIN = 911;

    private const int ResetHoldMillis = 5000;

    private static readonly ServiceButton Button = new(Pelkolib.LINKED, touchValue: 1);

    private static long touchBegin_;
    private static bool flgLogin;

    public int type_ { get; } = type;

    public static string GetUsrObjId() => UserObjectId;

    public static bool IsLogined() => PelkoAccount.IsLogined;

    /// <summary>The key by which the server knows this installation, made on first use.</summary>
    // Made rather than left empty: a login page without a key could never link this installation.
    public static string GetKey() => PelkoAccount.Key;

    public static void SetKey() => RenewKey();

    /// <summary>A page on which the link may change was opened, and the server has not been asked since.</summary>
    public static bool isOpenLoginPage() => flgLogin;

    public static void DrawButton(Graphics g, int x, int y) => Button.Draw(g, x, y, IsLogined() ? Pelkolib.Linked : Pelkolib.Unlinked);

    /// <summary>A click opens the account's page; a long press drops the link first. False when the event was used up.</summary>
    public static new bool OnTouchEvent(TouchEvent e)
    {
        if (Button.Owns(e) && e.type == TouchEvent.TYPE_DOWN)
        {
            touchBegin_ = JSystem.CurrentTimeMillis();
        }
        else if (Button.Owns(e) && e.type == TouchEvent.TYPE_ON && touchBegin_ > 0 && JSystem.CurrentTimeMillis() - touchBegin_ > ResetHoldMillis)
        {
            touchBegin_ = 0;
            var form = new LoginForm();
            form.ResetUsrObjId();
            Start(form.OpenLoginPage());
            return true;
        }

        return Button.OnRelease(e, static () => Start(new LoginForm().CheckOpenPage()));
    }

    public void ResetUsrObjId()
    {
        UserObjectId = "";
        Log.Info("アカウント連携をリセットしました");
    }

    public IEnumerator GetUsrObjIdFromSrv(string key)
    {
        yield return FetchUserObjectId(key);
        flgLogin = false;
    }

    /// <summary>Brings the link up to date, then opens the account's own page or the login page.</summary>
    public IEnumerator CheckOpenPage()
    {
        yield return GetUsrObjIdFromSrv(GetKey());
        yield return IsLogined() ? OpenMyPage() : OpenLoginPage();
    }

    public IEnumerator OpenLoginPage() => EncipherForPage([Product(ENC_PID_ERR_01), FriendId(ENC_FRIID_ERR_01)], cipher =>
    {
        flgLogin = true;
        Canvas.OpenBrowser($"{Config.NUMB_SERVER}html/login.html?keyword1={cipher[0]}&keyword2={GetKey()}&keyword3={cipher[1]}");
    });

    public IEnumerator OpenMyPage() => EncipherForPage([User(), Product(ENC_PID_ERR_02), FriendId(ENC_FRIID_ERR_02)], cipher =>
    {
        flgLogin = true;
        OpenPage($"mypage.php?keyword={cipher[0]}&keyword1={cipher[1]}&keyword2={GetKey()}&keyword3={cipher[2]}");
    });

    public IEnumerator OpenFriendSearch() =>
        EncipherForPage([User(), Product(ENC_PID_ERR_02)], cipher => OpenPage($"friend_find.php?keyword={cipher[0]}&keyword1={cipher[1]}&keyword2={GetKey()}"));

    public override string ToString() => "LoginForm";

    private static Secret User() => new(GetUsrObjId(), ENC_KEY_3, ENC_USRID_ERR_01);

    private static Secret Product(string errorCode) => new(JString.ValueOf(MyConfig.PID), ENC_KEY_0, errorCode);

    private static Secret FriendId(string errorCode) => new(PelkoService.GetInstance().GetFriendId(), ENC_KEY_4, errorCode);
}
