/*
 * Shows a single screen for the selected studio, then ends. The constructor fixes the studio and
 * the starting state, Enter maps that state to the team list, the director's details or the
 * director selection, and Leave closes the sequence whatever the state. SetEnd refreshes the
 * studio's icons before the form is popped.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>Opens the director or the team of the selected studio, and refreshes the studio's icons afterwards.</summary>
public sealed class SubFormFlowControlStudio : Sequence<SubFormFlowControlStudio.STATE>
{
    private readonly BuildingInfoStudio buildingInfoStudio_;

    public SubFormFlowControlStudio(bool isGotoDirector)
        : base(STATE.ACTOR_LIST)
    {
        buildingInfoStudio_ = (BuildingInfoStudio)Running.Town.townSystem.GetBuildingInfo(Running.Town.selectBuildingNumber)!;
        if (isGotoDirector)
        {
            // Replaces the ACTOR_LIST given to the base before the first step, so the team list is
            // not opened on this path.
            state_.Set(buildingInfoStudio_.GetCharaInfo(StaffRole.DIRECTOR) is null ? STATE.DIRECTOR_LIST : STATE.DIRECTOR_INFO);
        }
    }

    public enum STATE { DIRECTOR_LIST, DIRECTOR_AGREEMENT, DIRECTOR_INFO, ACTOR_LIST, ACTOR_INFO, MAX }

    /// <summary>Tells whether the sequence was already over before this update.</summary>
    public override bool Update()
    {
        // Read first, because SetEnd can set bEnd_ inside base.Update: the update that ends the
        // sequence still returns false.
        bool wasOver = bEnd_;
        base.Update();
        return wasOver;
    }

    public override void SetEnd()
    {
        Running.Town.UpdateStudioIconsInfo(buildingInfoStudio_.buildingNumber);
        base.SetEnd();
    }

    protected override void Enter(STATE state) => Present(state switch
    {
        STATE.DIRECTOR_LIST => new SubFormDirectorSelectSub(),
        STATE.DIRECTOR_INFO => new SubFormPersonalInfoDirectorSub(buildingInfoStudio_),
        _ => new SubFormTeamListSub(buildingInfoStudio_),
    });

    protected override void Leave(STATE state) => SetEnd();
}
