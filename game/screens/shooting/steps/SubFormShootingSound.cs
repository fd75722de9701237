/*
 * Sets the film-making step in the music room: the base constructor loads the film, staff and cast
 * first, then the backdrop and two actors' places are set over it.
 */
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The music room.</summary>
public class SubFormShootingSound : SubFormShootingSub
{
    public SubFormShootingSound(MovieDataMine? movieData, StaffRole role)
        : base(movieData, role)
    {
        set_.Image = RESGAME_IMG.EFFECT_BG03;
        PlaceActor(ActorType.LEAD_ACTOR2, 94, 71);
        PlaceActor(ActorType.SUPPORT_ROLE2, 122, 71);
    }
}

/// <summary>The composer strengthens the scenes that are there, whatever the genre.</summary>
public sealed class SubFormShootingSoundSub : SubFormShootingSound
{
    public SubFormShootingSoundSub(MovieDataMine movieData)
        : base(movieData, StaffRole.SOUND)
    {
        stepName_ = "音楽";
        // Off, so DrawGain leaves out both genre bonuses.
        isAddParamBonus_ = false;
    }
}
