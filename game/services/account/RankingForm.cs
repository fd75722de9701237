using System.Collections;
using static Glimmerfold.Services.AccountServer;

namespace Glimmerfold.Services;

/// <summary>The button of the online rankings, and the routines that register a score and open their pages. It draws no screen.</summary>
public class RankingForm() : MyFormBase(FORMID_RANKING)
{
    public const int FORMID_RANKING = 912;

    public const int PROC_TYPE_OPEN = 10;
    public const int PROC_TYPE_OPEN_ALL = 11;
    public const int PROC_TYPE_SET = 20;
    public const int PROC_TYPE_SET_VIEW = 21;
    public const int PROC_TYPE_SET_OPEN = 22;
    public const int PROC_TYPE_SET_OPEN_ALL = 23;

    private const string ENC_PID_ERR_01 = "E201";
    private const string ENC_PID_ERR_02 = "E202";
    private const string ENC_USRID_ERR_01 = "E211";
    private const string ENC_USRID_ERR_02 = "E212";
    private const string ENC_USRID_ERR_03 = "E213";
    private const string ENC_RET_ERR_01 = "E221";
    private const string ENC_RET_ERR_02 = "E222";

    private static readonly ServiceButton Button = new(Pelkolib.RANKING, touchValue: 20180209);

    // Of the button that was drawn last.
    private static int proc_;
    private static int type_;
    private static string value_ = "";

    // The reply to the last registration, until the result page has shown it.
    private static string ret_ = "";

    /// <param name="type">Which ranking.</param>
    /// <param name="value">The score.</param>
    /// <param name="proc">What a click does: one of the PROC_TYPE values.</param>
    public static void DrawButton(Graphics g, int x, int y, int type, string value, int proc)
    {
        (proc_, type_, value_) = (proc, type, value);
        Button.Draw(g, x, y);
    }

    /// <summary>True when the event is not the button's.</summary>
    public static new bool OnTouchEvent(TouchEvent e) => Button.OnRelease(e, static () => DoProcRanking(proc_, JString.ValueOf(type_), value_));

    public static void DoProcRanking(int proc, string type, string value)
    {
        var form = new RankingForm();
        string pid = JString.ValueOf(MyConfig.PID);
        IEnumerator? routine = proc switch
        {
            PROC_TYPE_OPEN => form.OpenRankPage(type, pid),
            PROC_TYPE_SET => form.SetRankData(value, type, pid),
            PROC_TYPE_SET_VIEW => form.SetAndViewRankData(value, type, pid),
            PROC_TYPE_SET_OPEN => form.SetAndOpenRankData(value, type, pid),

            // The overall page and its registration are not among what a button does.
            _ => null,
        };
        if (routine is not null)
        {
            Start(routine);
        }
    }

    public IEnumerator SetRankData(string value, string type, string pid)
    {
        if (!LoginForm.IsLogined() || value is "" or "0")
        {
            Log.Info(LoginForm.IsLogined() ? "登録するランキングデータがありません。" : "ランキング登録にはペルコアカウント連携が必要です。");
            yield break;
        }

        string[]? ids = null;
        yield return Encipher([new(pid, PelkoAccount.ENC_KEY_2, ENC_PID_ERR_01), Secret.Account(ENC_USRID_ERR_01)], ciphers => ids = ciphers);
        if (ids is not null)
        {
            string score = value.Replace(",", "", StringComparison.Ordinal);
            yield return Post("ranking/accessRankData.php", [.. ids, type, score], ENC_RET_ERR_01, reply =>
            {
                ret_ = reply;
                Log.Info(reply);
            });
        }
    }

    /// <summary>Registers the score, then opens the page that tells how it placed. Without a score it shows the last registration's.</summary>
    public IEnumerator SetAndViewRankData(string value, string type, string pid)
    {
        if (!LoginForm.IsLogined())
        {
            yield break;
        }

        if (value is not ("" or "0"))
        {
            yield return SetRankData(value, type, pid);
        }

        if (ret_.Length == 0)
        {
            yield break;
        }

        ret_ += "#" + value;
        yield return EncipherForPage([new(ret_, PelkoAccount.ENC_KEY_4, ENC_RET_ERR_02)], cipher =>
        {
            OpenPage($"retSetRanking.php?keyword={cipher[0]}");
            ret_ = "";
        });
    }

    /// <summary>One after the other, so that the page already has the score.</summary>
    public IEnumerator SetAndOpenRankData(string value, string type, string pid)
    {
        if (LoginForm.IsLogined() && value is not ("" or "0"))
        {
            yield return SetRankData(value, type, pid);
        }

        yield return OpenRankPage(type, pid);
    }

    public IEnumerator OpenRankPage(string type, string pid) => EncipherForPage(
        [new(pid, PelkoAccount.ENC_KEY_1, ENC_PID_ERR_02), Secret.Account(ENC_USRID_ERR_02)],
        cipher => OpenPage($"ranking.php?keyword1={cipher[0]}&keyword2={cipher[1]}&keyword3={type}"));

    /// <summary>Registering for the overall ranking is not offered: this ends at once.</summary>
    public IEnumerator SetAndOpenAllRankData()
    {
        yield break;
    }

    public IEnumerator OpenAllRankPage() => EncipherForPage([Secret.Account(ENC_USRID_ERR_03)], cipher => OpenPage($"scoreRanking.php?keyword={cipher[0]}"));

    public override string ToString() => "RankingForm";
}
