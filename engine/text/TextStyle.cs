namespace Pelko.Engine;

/// <summary>A family of letter shapes, at no particular size.</summary>
public interface ITypeface
{
    string Name { get; }
}

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
}

/// <summary>The letters that a text is set in.</summary>
/// <param name="Font">The typeface; null is the default one.</param>
/// <param name="Size">The height of a line's letters, in pixels.</param>
public readonly record struct TextStyle(ITypeface? Font, int Size, FontStyle Style = FontStyle.Normal);
