namespace Glimmerfold.Screens;

/// <summary>The list of everyone inside a building.</summary>
public class SubFormActorListBuilding : SubFormActorListSub
{
    public SubFormActorListBuilding() => BrowseOnly("建物内のメンバー一覧", "メンバー数<0>人");
}

/// <summary>Lists a building's occupants, members or not, and opens their cards.</summary>
public sealed class SubFormActorListBuildingSub : SubFormActorListBuilding
{
    public SubFormActorListBuildingSub(BuildingInfo buildingInfo) => Constructor(CharaInfo.Type.MAX, buildingInfo.buildingNumber, Any);

    public override bool OnSelectedScrollList(int id)
    {
        Push(new SubFormPersonalInfoStaffSub(listCharaInfo_, id, null, EnumData.StaffRole.MAX_ID));
        return false;
    }
}
