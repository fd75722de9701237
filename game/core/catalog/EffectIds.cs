/*
 * Gives effect numbers names as compile-time constants, which the compiler copies into the code
 * that uses them, so after a value changes its users must be rebuilt.
 */
namespace Glimmerfold.Core.Catalog;

/// <summary>The effects of the entity world.</summary>
public static class EffectIds
{
    public const int _00 = 0;
    public const int ATTACK_HIT_01 = 1;
    public const int ATTACK_HIT_02 = 2;
    public const int _03 = 3;
    public const int _04 = 4;
    public const int _05 = 5;
    public const int SMOKE = 6;
    public const int ATTACK_HIT_07 = 7;
    public const int _08 = 8;
    public const int _09 = 9;
    public const int _10 = 10;
    public const int _11 = 11;
    public const int _12 = 12;
    public const int _13 = 13;
    public const int EXCLAMATION = 14;
    public const int FIREWORK_00 = 15;
    public const int FIREWORK_01 = 16;
    public const int PIYOPIYO = 17;
    /// <summary>
    /// The suffix is no guide to the number: ATTACK_HIT_03 is 18, while _03 is 3.
    /// </summary>
    public const int ATTACK_HIT_03 = 18;
    public const int SWEAT = 19;
    public const int FIRE_HIT = 20;
    public const int ICE_HIT = 21;
    public const int THUNDER_HIT = 22;
    public const int GROUND_DIG = 23;
    public const int TORCH_FLAME = 24;
    public const int GRASS_MOW = 25;
    public const int EXPLOSION = 26;
    /// <summary>
    /// The values jump from 26 to 32 and skip 34, so they don't form an unbroken range to loop
    /// over.
    /// </summary>
    public const int KIRAKIRA = 32;
    public const int LEVEL_UP = 33;
    public const int GET_COIN = 35;

    public static readonly int[] SebIds = [];
}
