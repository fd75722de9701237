/*
 * Open hands its panel to the overlay and returns, so the caller watches IsOpen and then reads
 * Result, while Prompt blocks in the modal loop and leaves the panel that Open made alone.
 */
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>Asks for a line of text in a panel over the game.</summary>
internal sealed class TextEntry(Overlay overlay, ModalLoop modal) : ITextEntry
{
    private TextPanel? panel;

    public bool IsOpen => overlay.Holds(panel);

    public TextEntryResult Result => panel?.Result ?? new TextEntryResult(false, "");

    public void Open(TextEntryRequest request)
    {
        // A second Open replaces the first panel rather than stacking on it.
        overlay.Remove(panel);
        panel = new TextPanel(request);
        overlay.Add(panel);
    }

    public TextEntryResult Prompt(TextEntryRequest request)
    {
        var prompt = new TextPanel(request);
        modal.Run(prompt);
        return prompt.Result;
    }
}
