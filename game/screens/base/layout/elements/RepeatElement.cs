namespace Glimmerfold.Screens;

/// <summary>Draws its children once in each cell of a fixed grid, row by row.</summary>
public sealed class RepeatElement(int cellWidth, int cellHeight, int columns, int rows) : Element
{
    protected override void DrawChildren(in DrawContext inside, in Pose pose)
    {
        var outerRow = Screen.Row;
        for (var index = 0; index < columns * rows; index++)
        {
            Screen.Row = index;
            var cell = new ElementBox(inside.Parent.X + index % columns * cellWidth, inside.Parent.Y + index / columns * cellHeight, cellWidth, cellHeight);
            base.DrawChildren(inside with { Parent = cell }, pose);
        }

        Screen.Row = outerRow;
    }
}
