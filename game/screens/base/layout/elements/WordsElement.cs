namespace Glimmerfold.Screens;

/// <summary>An element that shows a translated text.</summary>
public abstract class WordsElement(string text, int fontSize, int color) : Element
{
    /// <summary>The Japanese source text, with its placeholders.</summary>
    public string Text { get; set; } = text;

    public Words Words { get; } = new();

    public int FontSize { get; set; } = fontSize;

    public int Color { get; set; } = color;

    public int? Outline { get; set; }

    public int? Anchor { get; set; }

    /// <summary>What was last drawn.</summary>
    public string Shown { get; private set; } = "";

    protected string Fill(in Pose pose) => Shown = Words.Fill(pose.Key?.Text ?? Text, Screen.Row);
}
