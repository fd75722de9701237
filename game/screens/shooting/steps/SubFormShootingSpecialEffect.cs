using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The effects workshop, with sparks flying.</summary>
public class SubFormShootingSpecialEffect : SubFormShootingSub
{
    public SubFormShootingSpecialEffect(MovieDataMine? movieData, StaffRole role)
        : base(movieData, role)
    {
        set_.Image = RESGAME_IMG.EFFECT_BG02;
        sparks_.IsVisible = true;
    }
}

/// <summary>The effects artist strengthens the scenes that are there.</summary>
public sealed class SubFormShootingSpecialEffectSub : SubFormShootingSpecialEffect
{
    public SubFormShootingSpecialEffectSub(MovieDataMine movieData)
        : base(movieData, StaffRole.SPECIAL_EFFECT) => stepName_ = "特殊効果";
}
