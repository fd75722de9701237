/*
 * Builds each score server address by chaining optional parameters onto a versioned script
 * address, then hands it to Http.Connect and returns the reply bytes undecoded; data files take a
 * plain path instead.
 */
namespace Glimmerfold.Core;

// The plain requests to the score server. Each blocks its caller, and fails at once when no server is set.
public partial class AppData
{
    /// <summary>
    /// Null drops the parameter, name and all, while an empty string still sends it: "&amp;m=" with
    /// "7" gives "&amp;m=7", with "" gives "&amp;m=".
    /// </summary>
    public static string MakeQuery(string query, string? param) => param is null ? "" : query + param;

    /// <summary>
    /// Null and empty error text both fall back to the general message.
    /// </summary>
    public string GetHttpErrorText() =>
        Http.GetErrorText() is { Length: > 0 } text ? text : Language.LT("通信を許可し電波状況\nを確認して下さい");

    public string CgiRegistURL(string? cm, string? r) => Versioned(Config.URL_REGIST) + MakeQuery("&cm=", cm) + MakeQuery("&r=", r);

    public string CgiRegistScoreURL(string? m, string? s, string? r) =>
        Versioned(Config.URL_REGIST_SCORE) + MakeQuery("&m=", m) + MakeQuery("&s=", s) + MakeQuery("&r=", r);

    public string CgiGetScoreURL(string? m) => Versioned(Config.URL_GET_SCORE) + MakeQuery("&m=", m);

    public string CgiRankingURL(string? m, string? r, string? p) =>
        Versioned(Config.URL_RANKING) + MakeQuery("&m=", m) + MakeQuery("&r=", r) + MakeQuery("&p=", p);

    public byte[] CgiRegist(string? cm, string? r) => Http.Connect(CgiRegistURL(cm, r), null, check: true);

    public byte[] CgiRegistScore(string? m, string? s, string? r) => Http.Connect(CgiRegistScoreURL(m, s, r), null, check: false);

    public byte[] CgiGetScore(string? m) => Http.Connect(CgiGetScoreURL(m), null, check: false);

    public byte[] CgiRanking(string? m, string? r, string? p) => Http.Connect(CgiRankingURL(m, r, p), null, check: false);

    public byte[][] PhpDlFile(string? dir, string file)
    {
        // URL_DATA is joined without a separator, so it must bring its own; "a" and "b" add
        // "a/b.dat", a null dir just "b.dat".
        string folder = dir is null ? "" : dir + "/";
        return Http.Connect($"{Config.URL_DATA}{folder}{file}.dat", null, check: false, split: true);
    }

    /// <summary>
    /// The version is joined with "&amp;", which relies on the configured address having already
    /// opened its query with "?".
    /// </summary>
    private static string Versioned(string? script) => $"{script}&ver={APPLI_VERSION}";
}
