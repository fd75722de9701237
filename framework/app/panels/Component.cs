namespace Pelko.App.Panels;

/// <summary>One piece of a text-entry panel. The device lays the panel out, so the pieces only carry its texts.</summary>
public abstract class Component;

/// <summary>The translated question above the text box.</summary>
public sealed class Label(string text = "") : Component
{
    public string Text { get; } = Language.TranslateText(text, true);
}

/// <summary>A button with a translated caption.</summary>
public sealed class Button(string text) : Component
{
    public string Caption { get; } = Language.TranslateSoftLabel(Language.TranslateText(text, true)) ?? "";
}

/// <summary>The text being edited, shown without its end marks.</summary>
public sealed class TextBox(string text) : Component
{
    public const int DISPLAY_ANY = 0;
    public const int DISPLAY_PASSWORD = 0;
    public const int NUMBER = 0;
    public const int ALPHA = 1;
    public const int KANA = 2;

    private string text_ = text.Replace("\b", "", StringComparison.Ordinal);

    public int InputMode { get; init; } = KANA;

    public int MaxLength { get; init; }

    public string GetText() => text_;

    internal void SetText(string text) => text_ = text;
}
