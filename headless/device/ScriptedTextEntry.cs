using Pelko.Engine;

namespace Pelko.Headless;

/// <summary>A text field that a script fills in.</summary>
public sealed class ScriptedTextEntry : ITextEntry
{
    /// <summary>What to type into the coming fields, null to cancel. When they run out, the offered text is accepted.</summary>
    public Queue<string?> Answers { get; } = [];

    public List<TextEntryRequest> Shown { get; } = [];

    /// <summary>Keeps an opened field waiting for <see cref="Close"/> instead of answering at once.</summary>
    public bool StaysOpen { get; set; }

    public bool IsOpen { get; private set; }

    public TextEntryResult Result { get; private set; } = new(false, "");

    public void Open(TextEntryRequest request)
    {
        Shown.Add(request);
        IsOpen = true;
        if (!StaysOpen)
        {
            Close();
        }
    }

    public TextEntryResult Prompt(TextEntryRequest request)
    {
        Shown.Add(request);
        Close();
        return Result;
    }

    public void Close()
    {
        string offered = Shown[^1].Text;
        string? typed = Answers.TryDequeue(out string? answer) ? answer : offered;
        Result = new TextEntryResult(typed is not null, typed ?? offered);
        IsOpen = false;
    }
}
