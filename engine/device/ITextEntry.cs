namespace Pelko.Engine;

/// <summary>
/// A one-line text field over the game. It takes any Unicode text but tabs and control characters, and checks nothing else.
/// While it is open, and until its keys are up again, the game gets no keyboard or mouse input.
/// </summary>
public interface ITextEntry
{
    bool IsOpen { get; }

    /// <summary>How the field was last closed.</summary>
    TextEntryResult Result { get; }

    /// <summary>Opens the field and returns; frames go on.</summary>
    void Open(TextEntryRequest request);

    /// <summary>Opens the field and blocks, like a dialog, until it is closed.</summary>
    TextEntryResult Prompt(TextEntryRequest request);

    /// <summary>
    /// Whether the field takes a part of the screen away, as a phone's keyboard does; the game's layout then keeps its
    /// size while the player types. A field that floats over a window leaves it its size, and a resize is a real one.
    /// </summary>
    bool ShrinksScreen => false;
}

/// <summary>A text field to show, with its translated title and button labels.</summary>
/// <param name="MaxLength">The length the caller will accept, or 0. It is a hint: the caller checks and warns.</param>
public sealed record TextEntryRequest(string Title, string Text, string AcceptLabel, string CancelLabel, int MaxLength);

/// <summary>Whether the player confirmed a text field, and what it held either way.</summary>
public readonly record struct TextEntryResult(bool Accepted, string Text);
