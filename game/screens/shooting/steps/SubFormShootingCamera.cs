using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The studio floor.</summary>
public class SubFormShootingCamera(MovieDataMine? movieData, StaffRole role) : SubFormShootingSub(movieData, role);

/// <summary>Never shown: the location shoot makes one for each performer, to draw their takes and gains.</summary>
public sealed class SubFormShootingCameraSub : SubFormShootingCamera
{
    public SubFormShootingCameraSub(MovieDataMine movieData)
        : base(movieData, StaffRole.CAMERA)
    {
        stepName_ = "撮影";
        isAddParamBonus_ = false;
    }

    /// <summary>Makes the gains another person's. The number of takes stays the one that the camera operator drew.</summary>
    public void SetChara(CharaInfo charaInfo)
    {
        var isActor = charaInfo.GetCharaData().firstType_ == (int)CharaInfo.Type.ACTOR;
        TakeValuesOf(charaInfo, isActor ? CharaParam.ACTOR_TRUST : CharaParam.STAFF_TALENT, isActor ? CharaParam.ACTOR_ACTING : CharaParam.STAFF_SKILL);
    }
}
