using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Pelko.Persistence;

// What depends on the device.
public partial class Config
{
    private static string? platform_;
    private static bool[]? checkVRAM_result;

    /// <summary>Maps picture and sound extensions, anywhere in the name, to the formats that this platform ships.</summary>
    [return: NotNullIfNotNull(nameof(file))]
    public static string? ConvertExtension(string? file) => APPLI_TYPE is APPLITYPE_SOFTBANK or APPLITYPE_ANDROID or APPLITYPE_IPHONE
        ? StringUtil.Replace(StringUtil.Replace(file, ".gif", ".png"), ".mld", APPLI_TYPE == APPLITYPE_SOFTBANK ? ".spf" : ".ogg")
        : file;

    /// <summary>The device model.</summary>
    public static string GetPlatform() => platform_ ??= JSystem.GetProperty("microedition.platform") ?? "";

    /// <summary>Whether the device is one whose video memory runs short. Asked once; the answer stands for the process.</summary>
    public static bool CheckVRAM() => (checkVRAM_result ??=
        [APPLI_TYPE != APPLITYPE_DOCOMO && (JSystem.GetProperty("Platform") ?? "").IndexOf("SH", StringComparison.Ordinal) > 0])[0];

    /// <summary>A "key = value" line of the developer's own config.inf.</summary>
    public static string? GetConfigValue(string key)
    {
        string path = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Engine", "config.inf");
        string text = File.Exists(path) ? File.ReadAllText(path) : "";
        Match line = Regex.Match(text, $@"^\s*{Regex.Escape(key)}\s*=\s*([a-zA-Z0-9]+)\s*$", RegexOptions.Multiline);
        return line.Success ? line.Groups[1].Value : null;
    }
}
