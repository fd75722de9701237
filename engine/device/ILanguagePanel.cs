namespace Pelko.Engine;

/// <summary>A list of languages over the game. Frames go on while it is open, but the game gets no input.</summary>
public interface ILanguagePanel
{
    bool IsOpen { get; }

    /// <summary>The index that was chosen when the panel last closed, or null when the player backed out.</summary>
    int? Choice { get; }

    void Open(LanguagePanelRequest request);
}

/// <summary>The languages to offer, with the panel's translated title and cancel label.</summary>
public sealed record LanguagePanelRequest(string Title, IReadOnlyList<string> Languages, int Selected, string CancelLabel);
