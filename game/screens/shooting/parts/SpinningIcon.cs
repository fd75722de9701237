namespace Glimmerfold.Screens;

/// <summary>Draws the square icons that tumble through the air while a film is shot.</summary>
public static class SpinningIcon
{
    /// <summary>The side of a cell of the production steps' icon sheet, whose columns are takes and whose rows are steps.</summary>
    public const int StepIconSize = 20;

    private static readonly Matrix Turn = new();

    /// <summary>Draws a cell of a sheet with its top left at (x, y), scaled to <paramref name="size"/> and turned about its middle.</summary>
    public static void Draw(Graphics g, RESGAME_IMG sheet, ElementBox cell, int x, int y, int size, int degrees)
    {
        Turn.SetRotate(degrees, size / 2f, size / 2f);
        g.PushMatrix(Turn);
        g.DrawScaledImage(Res.GetImage(sheet), x, y, size, size, cell.X, cell.Y, cell.Width, cell.Height);
        g.PopMatrix();
    }
}
