namespace Glimmerfold.Entities;

/// <summary>A system that pauses the world while it is enabled, and so from the moment it is made.</summary>
[Glimmerfold.Utilities.NotSerialized]
public class BasePauseSystem : BaseSystem
{
    public override void OnEnabled() => systemManager_.PauseSystems(true);

    public override void OnDisabled() => systemManager_.PauseSystems(false);
}
