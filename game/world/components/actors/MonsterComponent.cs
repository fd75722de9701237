namespace Glimmerfold.Entities;

/// <summary>A monster and the cell that it heads for.</summary>
public class MonsterComponent : IComponent
{
    public const int STATE_NONE = 0, STATE_SLEEP = 1, STATE_PATROL = 2, STATE_CHASE = 3, STATE_BATTLE = 4, STATE_ATTACK = 5;

    public int dataId, targetXi, targetYi;
}

/// <summary>The place for helpers on monsters.</summary>
public static class MonsterComponentExtension;
