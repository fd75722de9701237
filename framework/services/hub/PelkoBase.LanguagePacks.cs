using System.Text;

namespace Pelko.Services;

public abstract partial class PelkoBase
{
    private const string LanguagePackScript = "com/cgi/langpack.php";

    /// <summary>Whether the server wants this translation template.</summary>
    public bool ConnectLangPackCheck(string file, int ver, int hash) => NumberOf(Connect(TemplateScript("check", file, ver, hash))) == 1;

    public void ConnectLangPackSet(string file, int ver, int hash, string data) =>
        Connect(TemplateScript("set", file, ver, hash), Encoding.UTF8.GetBytes(data));

    /// <summary>The translations that the server already has for the player's locale.</summary>
    public byte[][] ConnectLangPackLib() =>
        Connect(OnCommonServer(LanguagePackScript + MakeQuery("mode", "lib") + MakeQuery("lang", JLocale.GetDefault().ToString())), split: true) ?? [];

    public void ConnectLangPackWeb(string file, string? copyFile)
    {
        string query = copyFile is null ? $"file={file}" : $"file={file}&file2={copyFile}";
        Canvas.OpenBrowser($"{GetCommonServer()}{LanguagePackScript}?{string.Concat(query.Split(' ', '\u3000'))}");
    }

    private string TemplateScript(string mode, string file, int ver, int hash) =>
        OnCommonServer(LanguagePackScript + MakeQuery("mode", mode) + MakeQuery("file", file) + MakeQuery("ver", ver) + MakeQuery("hash", hash));
}
