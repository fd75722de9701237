/*
 * Numbers animation types and behaviours in two independent ranges that both start at zero, so a
 * value means nothing without knowing which range it came from. It holds constants only, which the
 * compiler copies into the code that uses them.
 */
namespace Glimmerfold.Core.Catalog;

/// <summary>The kinds and behaviours of the entity world's animations.</summary>
public static class AnimationSet
{
    public const int ANIMATION_TYPE_HUMAN = 0;
    public const int ANIMATION_TYPE_MONSTER = 1;

    public const int ANIMATION_BEHAVIOR_WAIT = 0;
    public const int ANIMATION_BEHAVIOR_WALK = 1;
    /// <summary>
    /// Equipped walk comes before equipped wait, the reverse of the plain pair, so adding 2 to WAIT
    /// gives EQUIP_WALK.
    /// </summary>
    public const int ANIMATION_BEHAVIOR_EQUIP_WALK = 2;
    public const int ANIMATION_BEHAVIOR_EQUIP_WAIT = 3;
    public const int ANIMATION_BEHAVIOR_ATTACK = 4;
    public const int ANIMATION_BEHAVIOR_LIFT = 5;
    public const int ANIMATION_BEHAVIOR_SLEEP = 6;
    public const int ANIMATION_BEHAVIOR_DOWN = 7;
    public const int ANIMATION_BEHAVIOR_BANZAI = 8;
    /// <summary>
    /// Attacks are not contiguous (4, 9 to 11 and 16), so a range check cannot pick them out.
    /// </summary>
    public const int ANIMATION_BEHAVIOR_ATTACK_SPEAR = 9;
    public const int ANIMATION_BEHAVIOR_ATTACK_GUN = 10;
    public const int ANIMATION_BEHAVIOR_ATTACK_BOW = 11;
    public const int ANIMATION_BEHAVIOR_EQUIP_TORCH = 12;
    public const int ANIMATION_BEHAVIOR_HORSE_WALK = 13;
    public const int ANIMATION_BEHAVIOR_RESCUE_WALK = 14;
    public const int ANIMATION_BEHAVIOR_TIRED_WALK = 15;
    public const int ANIMATION_BEHAVIOR_ATTACK_SCOOP = 16;
    public const int ANIMATION_BEHAVIOR_EQUIP_CLIMB = 17;
    public const int ANIMATION_BEHAVIOR_EQUIP_LOOKOUT = 18;
    public const int ANIMATION_BEHAVIOR_EQUIP_LOOKOUT_SLEEP = 19;
    public const int ANIMATION_BEHAVIOR_CART = 20;
    public const int ANIMATION_BEHAVIOR_CART_LOAD = 21;
    public const int ANIMATION_BEHAVIOR_EQUIP_POW = 22;
    public const int ANIMATION_BEHAVIOR_HAND = 23;
    public const int ANIMATION_BEHAVIOR_LIFT_PRODUCT = 24;
}
