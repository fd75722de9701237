using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The cutting room.</summary>
public class SubFormShootingEdit : SubFormShootingSub
{
    public SubFormShootingEdit(MovieDataMine? movieData, StaffRole role)
        : base(movieData, role)
    {
        set_.Image = RESGAME_IMG.EFFECT_BG04;
        // Two above the others, clear of the rule along this room's wall, which the last line crossed.
        abilities_.At(169, 45);
        PlaceActor(ActorType.LEAD_ACTOR1, 59, 69);
        PlaceActor(ActorType.SUPPORT_ROLE1, 44, 69);
        PlaceActor(ActorType.LEAD_ACTOR2, 94, 69);
        PlaceActor(ActorType.SUPPORT_ROLE2, 122, 69);
    }
}
