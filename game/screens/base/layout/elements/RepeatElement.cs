namespace Glimmerfold.Screens;

/// <summary>Draws its children once in each cell of a fixed grid, row by row unless given another order.</summary>
public sealed class RepeatElement(int cellWidth, int cellHeight, int columns, int rows) : Element
{
    /// <summary>The cells' numbers in the order that they are drawn, or null for their own order.</summary>
    public int[]? Order { get; set; }

    protected override void DrawChildren(in DrawContext inside, in Pose pose)
    {
        var (outerRow, outerRows) = (Screen.Row, Screen.PassRows);
        Screen.PassRows = (0, columns * rows);
        for (var drawn = 0; drawn < columns * rows; drawn++)
        {
            var index = Order?[drawn] ?? drawn;
            Screen.Row = index;
            var cell = new ElementBox(inside.Parent.X + index % columns * cellWidth, inside.Parent.Y + index / columns * cellHeight, cellWidth, cellHeight);
            base.DrawChildren(inside with { Parent = cell }, pose);
        }

        (Screen.Row, Screen.PassRows) = (outerRow, outerRows);
    }
}
