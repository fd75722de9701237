namespace Pelko.Utilities;

/// <summary>Remembers in which cells an object is filed, so that moving it touches only those it enters or leaves.</summary>
public sealed class BspKey
{
    internal BspRange Range { get; set; } = BspRange.None;

    internal bool IsCollected { get; set; }
}
