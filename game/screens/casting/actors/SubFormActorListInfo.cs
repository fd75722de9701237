namespace Glimmerfold.Screens;

/// <summary>The list of the company's actors.</summary>
public class SubFormActorListInfo : SubFormActorListSub
{
    public SubFormActorListInfo() => BrowseOnly("出演者一覧", "総出演者数 <0>人");
}

/// <summary>Lists the actors under contract and opens their cards.</summary>
public class SubFormActorListInfoSub : SubFormActorListInfo
{
    /// <param name="buildingNumber">-1 for the whole lot.</param>
    public void Init(int buildingNumber) => Constructor(CharaInfo.Type.ACTOR, buildingNumber, Any);

    public override bool IsSelectEnable(CharaInfo chara, bool isContainSelecting) => chara.IsMember;

    public override bool OnSelectedScrollList(int id)
    {
        Push(new SubFormPersonalInfoPerformerSub(EnumData.StaffRole.MAX_ID, id, listCharaInfo_));
        return false;
    }
}
