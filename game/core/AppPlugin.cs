namespace Glimmerfold.Core;

/// <summary>The game's own hooks into the device. A desktop has nothing to set up, and mails through its mail client.</summary>
public static class AppPlugin
{
    public static void Init(int language, bool log)
    {
        if (log)
        {
            Log.Println($"plugin.Config init: language {language}");
        }
    }

    public static void Finish() => Log.Println("plugin.Config finish");

    public static void LaunchMailer(string subject, string text)
    {
        string address = $"mailto:?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(text)}";
        IApplication.GetCurrentApp().RunOnUiThread(() => Canvas.OpenBrowser(address), true);
    }
}
