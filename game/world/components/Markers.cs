namespace Glimmerfold.Entities;

/// <summary>Marks an entity that shows its animation's shared frame instead of its own.</summary>
public class SyncAnimationComponent : IComponent;

/// <summary>Marks an entity that is not drawn.</summary>
public class InvisibleComponent : IComponent;

/// <summary>Marks an entity that takes input.</summary>
public class InputComponent : IComponent;

/// <summary>Marks the player's entity.</summary>
public class PlayerComponent : IComponent;
