namespace Pelko.Services;

/// <summary>Links into the store that say where the visitor came from.</summary>
public static class StorePage
{
    /// <summary>The last part of a package name, which identifies a game in a referrer.</summary>
    public static string ShortName(string package) => package[(package.LastIndexOf('.') + 1)..];

    public static string Of(string package, string source) =>
        $"market://details?id={package}&referrer=utm_source%3Dappli%26utm_medium%3Dhouse_ad%26utm_content%3D{source}%26utm_campaign%3Dbanner";
}
