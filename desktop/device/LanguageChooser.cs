using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>Offers the languages in a panel over the game.</summary>
internal sealed class LanguageChooser(Overlay overlay) : ILanguagePanel
{
    private LanguagePanel? panel;

    public bool IsOpen => overlay.Holds(panel);

    public int? Choice => panel?.Language;

    public void Open(LanguagePanelRequest request)
    {
        overlay.Remove(panel);
        panel = new LanguagePanel(request);
        overlay.Add(panel);
    }
}
