using Pelko.Engine;

namespace Pelko.Headless;

/// <summary>A language list that a script chooses from, at once.</summary>
public sealed class ScriptedLanguagePanel : ILanguagePanel
{
    /// <summary>The rows to choose in the coming panels. When they run out, the panel is cancelled.</summary>
    public Queue<int> Answers { get; } = [];

    public List<LanguagePanelRequest> Shown { get; } = [];

    public bool IsOpen => false;

    public int? Choice { get; private set; }

    public void Open(LanguagePanelRequest request)
    {
        Shown.Add(request);
        Choice = Answers.TryDequeue(out int row) ? row : null;
    }
}
