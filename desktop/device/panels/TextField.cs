using System.Globalization;

namespace Glimmerfold.Desktop;

/// <summary>A line being edited. It starts selected, so that typing replaces the offered text, and moves by whole letters.</summary>
internal sealed class TextField
{
    /// <summary>Far beyond any name; it only keeps a pasted document out.</summary>
    private const int MostCharacters = 256;

    public TextField(string text)
    {
        Insert(text);
        Edit(PanelKey.SelectAll);
    }

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public bool IsAllSelected { get; private set; }

    /// <summary>What the input method is still composing. It is not part of the text yet.</summary>
    public string Composition { get; private set; } = "";

    private int PreviousLetter => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int NextLetter => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Insert(string typed)
    {
        Composition = "";
        typed = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        if (typed.Length > 0 && (IsAllSelected ? 0 : Text.Length) + typed.Length <= MostCharacters)
        {
            Replace(Caret, Caret, typed);
        }
    }

    public void Compose(string composition)
    {
        Composition = composition;
        if (composition.Length > 0)
        {
            Replace(Caret, Caret, "");
        }
    }

    public void Edit(PanelKey key)
    {
        switch (key)
        {
            case PanelKey.Backspace:
                Replace(PreviousLetter, Caret, "");
                break;
            case PanelKey.Delete:
                Replace(Caret, NextLetter, "");
                break;
            default:
                Caret = key switch
                {
                    PanelKey.Home => 0,
                    PanelKey.Left => IsAllSelected ? 0 : PreviousLetter,
                    PanelKey.Right => NextLetter,
                    _ => Text.Length,
                };
                IsAllSelected = key == PanelKey.SelectAll && Text.Length > 0;
                break;
        }
    }

    /// <summary>Replaces the selection if there is one, and otherwise the given range.</summary>
    private void Replace(int start, int end, string replacement)
    {
        (start, end) = IsAllSelected ? (0, Text.Length) : (start, end);
        Text = Text[..start] + replacement + Text[end..];
        Caret = start + replacement.Length;
        IsAllSelected = false;
    }
}
