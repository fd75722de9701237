namespace Glimmerfold.Entities;

/// <summary>The kinds of entity that a manager can be asked for.</summary>
public class EntityType
{
    public const int Base = 0;
}

/// <summary>The game's own kinds of entity.</summary>
public class MyEntityType : EntityType
{
    public const int MapChip = 1;
}
