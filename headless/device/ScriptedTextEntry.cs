using Pelko.Engine;

namespace Pelko.Headless;

/// <summary>A text field that a script fills in.</summary>
public sealed class ScriptedTextEntry : ITextEntry
{
    /// <summary>
    /// What to type into the coming fields, null to cancel. When they run out, the offered text is accepted, unless the same field
    /// opens again offering the very text that it just accepted: that text was refused, and a player backs out rather than try it for ever.
    /// </summary>
    public Queue<string?> Answers { get; } = [];

    public List<TextEntryRequest> Shown { get; } = [];

    /// <summary>Keeps an opened field waiting for <see cref="Close"/> instead of answering at once.</summary>
    public bool StaysOpen { get; set; }

    public bool IsOpen { get; private set; }

    public bool ShrinksScreen { get; set; }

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
        TextEntryRequest request = Shown[^1];
        string offered = request.Text;
        bool isRefused = Shown.Count > 1 && Shown[^2].Title == request.Title && Result is { Accepted: true } && Result.Text == offered;
        string? typed = Answers.TryDequeue(out string? answer) ? answer : isRefused ? null : offered;
        Result = new TextEntryResult(typed is not null, typed ?? offered);
        IsOpen = false;
    }
}
