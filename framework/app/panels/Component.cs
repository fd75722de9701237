namespace Pelko.App.Panels;

/// <summary>One piece of a text-entry panel. The device lays the panel out, so the pieces only carry its texts.</summary>
public abstract class Component
{
    /// <summary>The device places the pieces itself.</summary>
    public void SetLocation(int x, int y)
    {
    }
}

/// <summary>The translated question above the text box.</summary>
public sealed class Label(string text = "") : Component
{
    public string Text { get; } = Language.TranslateText(text, true);

    public int GetWidth() => 240;

    public int GetHeight() => 12;

    /// <summary>The question stays as the panel was made with it.</summary>
    public void SetText(string text)
    {
    }
}

/// <summary>A button with a translated caption.</summary>
public sealed class Button(string text) : Component
{
    public string Caption { get; } = Language.TranslateSoftLabel(Language.TranslateText(text, true)) ?? "";

    public int GetWidth() => 60;

    public int GetHeight() => 12;

    /// <summary>The device's buttons are always live.</summary>
    public void SetEnabled(bool enabled)
    {
    }
}

/// <summary>The text being edited, shown without its end marks.</summary>
public sealed class TextBox : Component
{
    public const int DISPLAY_ANY = 0;
    public const int DISPLAY_PASSWORD = 0;
    public const int NUMBER = 0;
    public const int ALPHA = 1;
    public const int KANA = 2;

    private string text_;

    /// <param name="rows">The device's field has one line whatever is asked.</param>
    /// <param name="mode">How the text is shown: every mode shows it plainly.</param>
    public TextBox(string text, int columns = 20, int rows = 1, int mode = DISPLAY_ANY)
    {
        _ = (rows, mode);
        text_ = text.Replace("\b", "", StringComparison.Ordinal);
        Columns = columns;
    }

    public int Columns { get; }

    public int InputMode { get; set; } = KANA;

    public int MaxLength { get; set; }

    public int GetWidth() => 240;

    public int GetHeight() => 12;

    public void SetInputMode(int inputMode) => InputMode = inputMode;

    public void SetMaxLength(int maxLength) => MaxLength = maxLength;

    public string GetText() => text_;

    internal void SetText(string text) => text_ = text;
}
