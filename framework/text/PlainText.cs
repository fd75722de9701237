using System.Diagnostics.CodeAnalysis;

namespace Pelko.Text;

/// <summary>Text from outside the game, a server's or another player's, made safe for the text layout: its tags are shown as written, never obeyed.</summary>
public static class PlainText
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Of(string? text) => text?.Replace('<', '(').Replace('>', ')');
}
