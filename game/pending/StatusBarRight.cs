// TODO(#10)
namespace Glimmerfold.Screens;

public partial class StatusBarRight
{
    /// <summary>
    /// A point at 0, 0, the same as for the research icon, so the two coincide.
    /// </summary>
    public Vector2D GetMoneyIconPos() => new(0, 0);
    public Vector2D GetResearchIconPos() => new(0, 0);
}
