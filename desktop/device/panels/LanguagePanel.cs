using Pelko.Engine;
using Pelko.Utilities;

namespace Glimmerfold.Desktop;

/// <summary>A button for each language, the current one starred, and one to back out.</summary>
internal sealed class LanguagePanel(LanguagePanelRequest request) : Panel(
    request.Title,
    [.. request.Languages.Select((name, index) => index == request.Selected ? $"★ {name}" : name), request.CancelLabel],
    PelkoMath.Within(request.Selected, 0, request.Languages.Count))
{
    private const int MostRows = 8;

    public int? Language => Choice == Dismissal ? null : Choice;

    protected override int Columns => request.Languages.Count / MostRows + 1;

    protected override int PreferredWidth => 152 * Columns;
}
