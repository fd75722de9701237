/*
 * Turns a building's table name into a fresh interior, and declares the kinds that need no
 * behaviour of their own. Create picks a sealed class, whose constructor passes an InteriorPlan
 * down through BuildingSub to Building; the plan supplies the picture, rooms, chairs and clerk.
 * The funfair and the studio also override methods, so they are declared apart. A new interior
 * knows neither its slot nor its table row: until SetBuildingData is called, its number is 0 and
 * its clerk stays silent.
 */
namespace Glimmerfold.Screens;

/// <summary>Makes the interior that a row of the building table names.</summary>
public static class BuildingKinds
{
    /// <summary>
    /// Names match exactly, case included: "Cg" gives the Cg interior, while "CG" or null throws. A
    /// new table name therefore needs an arm here as well as its class.
    /// </summary>
    public static BuildingSub Create(string idName) => idName switch
    {
        "Agent" => new BuildingAgentSub(),
        "Amusement" => new BuildingAmusementSub(),
        "Cafeteria" => new BuildingCafeteriaSub(),
        "Cg" => new BuildingCgSub(),
        "Distribution" => new BuildingDistributionSub(),
        "Dormitory" => new BuildingDormitorySub(),
        "Drama" => new BuildingDramaSub(),
        "Engineer" => new BuildingEngineerSub(),
        "Facility" => new BuildingFacilitySub(),
        "Gymnasium" => new BuildingGymnasiumSub(),
        "Hotel" => new BuildingHotelSub(),
        "Konbini" => new BuildingKonbiniSub(),
        "Museum" => new BuildingMuseumSub(),
        "Music" => new BuildingMusicSub(),
        "Office" => new BuildingOfficeSub(),
        "Park" => new BuildingParkSub(),
        "Playground" => new BuildingPlaygroundSub(),
        "Pool" => new BuildingPoolSub(),
        "Rest" => new BuildingRestSub(),
        "Studio" => new BuildingStudioSub(),
        _ => throw new ArgumentException($"There is no interior called '{idName}'.", nameof(idName)),
    };
}

// The kinds that differ by their plan alone.
public class BuildingAgent() : BuildingSub(InteriorPlans.Agent);
/// <summary>
/// Adds nothing: its implicit constructor runs the parent's, which supplies the plan.
/// </summary>
public sealed class BuildingAgentSub : BuildingAgent;

public class BuildingCafeteria() : BuildingSub(InteriorPlans.Cafeteria);
public sealed class BuildingCafeteriaSub : BuildingCafeteria;

public class BuildingCg() : BuildingSub(InteriorPlans.Cg);
public sealed class BuildingCgSub : BuildingCg;

public class BuildingDistribution() : BuildingSub(InteriorPlans.Distribution);
public sealed class BuildingDistributionSub : BuildingDistribution;

public class BuildingDormitory() : BuildingSub(InteriorPlans.Dormitory);
public sealed class BuildingDormitorySub : BuildingDormitory;

public class BuildingDrama() : BuildingSub(InteriorPlans.Drama);
public sealed class BuildingDramaSub : BuildingDrama;

public class BuildingEngineer() : BuildingSub(InteriorPlans.Engineer);
public sealed class BuildingEngineerSub : BuildingEngineer;

/// <summary>
/// Room ids in a plan must lie within 0 to 41, as BuildingSub's constructor uses them as indexes
/// into an array of MAX_ROOM.
/// </summary>
public class BuildingFacility() : BuildingSub(InteriorPlans.Facility);
public sealed class BuildingFacilitySub : BuildingFacility;

public class BuildingGymnasium() : BuildingSub(InteriorPlans.Gymnasium);
public sealed class BuildingGymnasiumSub : BuildingGymnasium;

public class BuildingHotel() : BuildingSub(InteriorPlans.Hotel);
public sealed class BuildingHotelSub : BuildingHotel;

public class BuildingKonbini() : BuildingSub(InteriorPlans.Konbini);
public sealed class BuildingKonbiniSub : BuildingKonbini;

public class BuildingMuseum() : BuildingSub(InteriorPlans.Museum);
public sealed class BuildingMuseumSub : BuildingMuseum;

public class BuildingMusic() : BuildingSub(InteriorPlans.Music);
public sealed class BuildingMusicSub : BuildingMusic;

/// <summary>
/// Building also falls back to this plan when given none, so a kind declared without its argument
/// would show the office and raise no error.
/// </summary>
public class BuildingOffice() : BuildingSub(InteriorPlans.Office);
public sealed class BuildingOfficeSub : BuildingOffice;

public class BuildingPark() : BuildingSub(InteriorPlans.Park);
public sealed class BuildingParkSub : BuildingPark;

public class BuildingPlayground() : BuildingSub(InteriorPlans.Playground);
public sealed class BuildingPlaygroundSub : BuildingPlayground;

public class BuildingPool() : BuildingSub(InteriorPlans.Pool);
public sealed class BuildingPoolSub : BuildingPool;

public class BuildingRest() : BuildingSub(InteriorPlans.Rest);
/// <summary>
/// Like the other kinds here, it keeps BuildingSub's GetRoomIdByRole, which answers NoRoom for
/// every production step.
/// </summary>
public sealed class BuildingRestSub : BuildingRest;
