/*
 * Holds an enemy's level, state, target and flag bits, and derives its yes-or-no properties from
 * the state and the bits on each read.
 */
namespace Glimmerfold.Entities;

/// <summary>An enemy.</summary>
public class EnemyComponent : IComponent
{
    /// <summary>
    /// Separate bits that are combined in flag: an active boss has 1 | 4 = 5.
    /// </summary>
    public const int FLAG_BOSS = 1, FLAG_FIXED = 2, FLAG_ACTIVE = 4;
    public const int STATE_WAITING = 0, STATE_WALKING = 1, STATE_BATTLING = 2, STATE_BOUNDING = 3, STATE_FLYING_AWAY = 4, STATE_RUN_AWAY = 5;

    /// <summary>
    /// Indexed by the STATE_ constants, so the order must match theirs.
    /// </summary>
    public static readonly string[] STATE_NAMES = ["待機中", "歩行中", "攻撃中", "バウンド中", "飛んでいく", "逃げる"];

    public int level, flag, state, frame, dataId;
    public Entity? target;

    public bool isBoss => Check(FLAG_BOSS);

    public bool isActive => Check(FLAG_ACTIVE);

    /// <summary>
    /// A boss counts as waiting even without FLAG_FIXED.
    /// </summary>
    public bool isWaitingForPlayers => Check(FLAG_FIXED) || isBoss;

    public bool isNormal => !isWaitingForPlayers;

    public bool isDead => state == STATE_FLYING_AWAY;

    public bool isAlive => !isDead;

    public bool Check(int bit) => BitUtil.Check(flag, bit);

    public void FlagOn(int bit) => flag |= bit;

    public void FlagOff(int bit) => flag &= ~bit;
}
