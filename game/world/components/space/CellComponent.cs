namespace Glimmerfold.Entities;

/// <summary>A cell of the grid, with links to the entities stacked on it.</summary>
public class CellComponent : IComponent
{
    public int xi, yi;
    public Entity? parent;
    public List<Entity>? children;

    public override void OnDeserialized() => children?.RemoveAll(child => child is null);
}

/// <summary>Questions about what is stacked on a cell.</summary>
public static class CellComponentExtension
{
    public static bool HasChildren(this CellComponent cell) => cell.children is [_, ..];

    public static bool HasParent(this CellComponent cell) => cell.parent is not null;

    public static Entity? SearchChildHasMapChipOf(this CellComponent cell, int dataId) =>
        cell.children?.Find(child => child.hasMapChip && child.mapChip.dataId == dataId);

    public static Entity? GetTopChild(this CellComponent cell) => cell.children is [.., var top] ? top : null;
}
