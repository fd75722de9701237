namespace Glimmerfold.Entities;

/// <summary>Holds the status bar's place in the draw pass. The town view draws the bar itself.</summary>
public class StatusRenderSystem : BaseSystem, IInitSystem, IDrawSystem
{
    public const int STATUS_BAR_WIDTH = 128, STATUS_BAR_HEIGHT = 50;

    public static void DrawStatus(Graphics g, int value, int max, int x, int y) { }

    public void Init(World world) { }

    public void Draw(Graphics g) => Draw(g, view_.GetGameWidth() - STATUS_BAR_WIDTH, 0);

    public void Draw(Graphics g, int x, int y) { }
}
