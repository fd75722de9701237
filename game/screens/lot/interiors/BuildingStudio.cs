using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The inside of a studio.</summary>
public class BuildingStudio() : BuildingSub(InteriorPlans.Studio);

/// <summary>Gives each production step its room. Whoever is not needed waits in the director's.</summary>
public sealed class BuildingStudioSub : BuildingStudio
{
    public override int GetRoomIdByRole(WorkingProcess workingProcess) => workingProcess switch
    {
        WorkingProcess.SCENARIO => 14,
        WorkingProcess.CAMERA => 32,
        WorkingProcess.SPECIAL_EFFECT => 12,
        WorkingProcess.SOUND => 13,
        WorkingProcess.EDIT => 11,
        WorkingProcess.MAX_ID => 6,
        _ => NoRoom,
    };
}
