using Pelko.Engine;

namespace Pelko.Headless;

/// <summary>A device that shows nothing: it notes what it was asked to show, and answers from a script.</summary>
public sealed class ScriptedDevice(string publicFolder) : IDevice, IDialogs, IToasts, ISharing, IBrowser, ILocale, IVibrator
{
    /// <summary>The answers to the coming dialogs. When they run out, dialogs are dismissed.</summary>
    public Queue<DialogButton> DialogAnswers { get; } = [];

    public List<DialogRequest> ShownDialogs { get; } = [];

    /// <summary>Runs while a dialog is up, before it is answered: what a player's hesitation lets pass, as time on the host's clock.</summary>
    public Action<DialogRequest>? WhileShown { get; set; }

    public List<string> ShownToasts { get; } = [];

    /// <summary>The patterns it was asked to vibrate in.</summary>
    public List<long[]> Vibrations { get; } = [];

    public List<(string Text, string? ImagePath)> Shared { get; } = [];

    public List<string> OpenedPages { get; } = [];

    public ScriptedTextEntry TextEntry { get; } = new();

    public ScriptedLanguagePanel LanguagePanel { get; } = new();

    public DeviceInfo Info { get; set; } = DeviceInfo.Desktop;

    public BatteryState Battery { get; set; } = BatteryState.Unknown;

    public IOtherApps OtherApps { get; set; } = Unavailable.Services;

    public INotifications Notifications { get; set; } = Unavailable.Services;

    public string Language { get; set; } = "en";

    public string Country { get; set; } = "US";

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public string PublicFolder => publicFolder;

    IDialogs IDevice.Dialogs => this;

    ITextEntry IDevice.TextEntry => TextEntry;

    ILanguagePanel IDevice.LanguagePanel => LanguagePanel;

    IToasts IDevice.Toasts => this;

    IVibrator IDevice.Vibrator => this;

    ISharing IDevice.Sharing => this;

    IBrowser IDevice.Browser => this;

    ILocale IDevice.Locale => this;

    DialogButton IDialogs.Show(DialogRequest request)
    {
        ShownDialogs.Add(request);
        WhileShown?.Invoke(request);
        return DialogAnswers.TryDequeue(out DialogButton answer) ? answer : request.Dismissal;
    }

    void IToasts.Show(string text, bool isLong) => ShownToasts.Add(text);

    void IVibrator.Vibrate(IReadOnlyList<long> pattern) => Vibrations.Add([.. pattern]);

    void ISharing.Share(string text, string? imagePath) => Shared.Add((text, imagePath));

    bool IBrowser.Open(WebAddress address)
    {
        OpenedPages.Add(address.Url);
        return true;
    }
}
