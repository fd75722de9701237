namespace Pelko.Utilities;

/// <summary>A side to line something up with.</summary>
public enum Alignment
{
    None,
    Left,
    Top,
    Right,
    Bottom,
}
