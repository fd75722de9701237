namespace Pelko.Services;

/// <summary>The texts of the service screens in the current language.</summary>
public static class PelkoText
{
    public static string LT(string text) => Language.LT(text);

    /// <summary>Also fills "&lt;0&gt;", "&lt;1&gt;" and so on from the tab-separated arguments.</summary>
    public static string LT(string text, string arg) => StringUtil.Replace(LT(text), arg)!;

    public static string LT(string text, int arg) => LT(text, JString.ValueOf(arg));
}
