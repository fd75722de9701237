namespace Glimmerfold.Screens;

/// <summary>An element's place along one axis of its parent: aligned, then moved. A bare number is measured from the start.</summary>
public readonly record struct Place(Place.Edge Align, int Offset)
{
    public enum Edge
    {
        Start,
        Centre,
        End,
    }

    public static implicit operator Place(int offset) => new(Edge.Start, offset);

    /// <summary>Where something of this length begins when it is moved by <paramref name="offset"/> instead of by its own.</summary>
    public int Resolve(int parentStart, int parentLength, int length, int offset) => parentStart + offset + Align switch
    {
        Edge.Centre => (parentLength - length) / 2,
        Edge.End => parentLength - length,
        _ => 0,
    };
}
