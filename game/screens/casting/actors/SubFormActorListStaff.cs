namespace Glimmerfold.Screens;

/// <summary>The list of the company's staff, with each one's speciality and studio.</summary>
public class SubFormActorListStaff : SubFormActorListSub
{
    public SubFormActorListStaff()
    {
        BrowseOnly("スタッフ一覧", "スタッフ数<0>人");
        graded_ = Personnel.StaffParams;
        sortName_[0] = sortName0_ = "制作";
        timesLabel_.Text = "制作<0>";
        tags_.IsVisible = false;
        specialty_.IsVisible = true;
    }
}

/// <summary>Lists the staff under contract and opens their cards.</summary>
public sealed class SubFormActorListStaffSub : SubFormActorListStaff
{
    /// <param name="buildingNumber">-1 for the whole lot.</param>
    public SubFormActorListStaffSub(int buildingNumber) => Constructor(CharaInfo.Type.STAFF, buildingNumber, Any);

    public override bool IsSelectEnable(CharaInfo chara, bool isContainSelecting) => chara.IsMember;

    public override bool OnSelectedScrollList(int id)
    {
        isRequestUpdatePage_ = true;
        Push(new SubFormPersonalInfoStaffSub(listCharaInfo_, id, null, EnumData.StaffRole.MAX_ID));
        return false;
    }

    /// <summary>The new mark follows the person while the list is open.</summary>
    public override bool Update()
    {
        for (var i = 0; i < rows_.Length; i++)
        {
            if (rows_[i].IsNew != rows_[i].Person.IsNew)
            {
                rows_[i] = rows_[i] with { IsNew = rows_[i].Person.IsNew };
            }
        }

        return base.Update();
    }

    protected override int TimesOf(CharaInfo person) => person.StaffTimes;

    protected override PersonRow Describe(CharaInfo person) => base.Describe(person) with
    {
        Times = person.StaffTimes,
        IsNew = person.IsNew,
        StudioName = person.belongBuildingNumber == -1 ? null : (Running.Town.townSystem.GetBuildingInfo(person.belongBuildingNumber) as BuildingInfoStudio)?.studioName,
    };
}
