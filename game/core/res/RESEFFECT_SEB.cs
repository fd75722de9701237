namespace Glimmerfold.Core;

/// <summary>The sprite animations of the effects archive, by their place in its index list.</summary>
public enum RESEFFECT_SEB
{
    COM_EFFECT_00 = 0,
    HEAL_BALL = 1,
    EFFECT_PIYO_00 = 100,
    IMPACT_EFFECT_00 = 101,
    REVIVAL_EFFECT_00 = 102,
    CHARGE_EFFECT_00 = 103,
    CHARGE_EFFECT_01 = 104,
    MAX_ID = 105,
}
