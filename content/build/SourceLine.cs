namespace Glimmerfold.Content;

/// <summary>A place in a source file, counted from 1.</summary>
public readonly record struct SourceLine(string File, int Line, int Column = 1)
{
    public override string ToString() => $"{File}({Line},{Column})";
}
