namespace Pelko.JavaLib;

/// <summary>A view on a list of objects. Two views of one list are equal.</summary>
public interface IVector
{
    List<object?> List { get; }
}
