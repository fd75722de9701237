/*
 * Serves as the device and, by returning itself, as its dialogs, sharing and browser too. The text
 * entry, the language panel and the locale are made once, when the device is constructed. A
 * message dialog holds its caller in the modal loop until it is answered, while a toast or the
 * language panel only joins the overlay and the call returns.
 */
using Pelko.Engine;
using SDL;
using static SDL.SDL3;

namespace Glimmerfold.Desktop;

/// <summary>The device's services on a desktop. Every question is asked inside the game's own window, which so keeps the focus.</summary>
internal sealed class DesktopDevice(Overlay overlay, ModalLoop modal, string publicFolder) : IDevice, IDialogs, ISharing, IBrowser
{
    public IDialogs Dialogs => this;

    public ITextEntry TextEntry { get; } = new TextEntry(overlay, modal);

    public ILanguagePanel LanguagePanel { get; } = new LanguageChooser(overlay);

    public IToasts Toasts => overlay.Toasts;

    public ISharing Sharing => this;

    public IBrowser Browser => this;

    public ILocale Locale { get; } = SystemLocale.Detect();

    public string PublicFolder => publicFolder;

    public unsafe BatteryState Battery
    {
        get
        {
            int percent;
            SDL_PowerState state = SDL_GetPowerInfo(null, &percent);
            // SDL gives a negative percentage when it cannot tell the charge.
            return percent < 0 ? BatteryState.Unknown : new BatteryState(state == SDL_PowerState.SDL_POWERSTATE_CHARGING, percent);
        }
    }

    /// <summary>
    /// The loop answers a position among the request's labels, so Buttons must keep the same order
    /// as Labels.
    /// </summary>
    public DialogButton Show(DialogRequest request) => request.Buttons[modal.Run(new MessagePanel(request))];

    public void Share(string text, string? imagePath) => Toasts.Show(imagePath ?? text, isLong: true);

    public bool Open(WebAddress address) => SDL_OpenURL(address.Url);
}
