using System.Text.RegularExpressions;

namespace Pelko.Input;

/// <summary>Turns a link that names an application's package into its page in a store that goes by numeric ids.</summary>
internal static partial class StoreLink
{
    /// <summary>The store's page, the address itself when it names no package, or null when the package is unknown.</summary>
    public static string? Rewrite(string url)
    {
        if (PackageLink().Match(url) is not { Success: true } link)
        {
            return url;
        }

        string package = link.Groups[1].Value;
        GameAppli? app = PelkoBase.GetInstance().GetAppList()
            .Where(entry => !string.IsNullOrEmpty(entry.IOSId) && (IsPackage(entry.AndPkg) || IsPackage(entry.IOSPkg)))
            .MaxBy(entry => IsJapanese(entry) == Language.Japanese());
        if (app is null)
        {
            ReportUnknown(package);
            return null;
        }

        return $"{Settings.Current.AppStoreAddress}{(IsJapanese(app) ? "/jp/app/id" : "/app/id")}{app.IOSId}?mt=8";

        bool IsPackage(string? name) => package.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    private static bool IsJapanese(GameAppli app) => app.Language == "ja";

    private static void ReportUnknown(string package)
    {
        if (Config.DEBUG)
        {
            Dialog dialog = new(Dialog.DIALOG_ERROR, "OpenBrowser");
            dialog.SetText($"Could not convert {package} into a store id. Check that it is registered in the shared app database.");
            dialog.Show();
        }
    }

    [GeneratedRegex(@"market://details\?id=([A-Za-z0-9_.]+)")]
    private static partial Regex PackageLink();
}
