namespace Glimmerfold.Entities;

/// <summary>A touch button. Its entity's position is on the screen, not in the world.</summary>
public class ButtonComponent : IComponent
{
    public Key.STATE id;
    public int value;
    public bool dynamic, autoDestroy;
    public int scale;
    public string? text;
    public int textOffsetX, textOffsetY;
    public Entity? parent;
    public int offsetX, offsetY;
    public bool isHover;
}
