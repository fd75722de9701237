namespace Glimmerfold.Entities;

/// <summary>The view's angle, and its scale in percent.</summary>
public class CameraComponent : IComponent
{
    public int angle, scale;
}
