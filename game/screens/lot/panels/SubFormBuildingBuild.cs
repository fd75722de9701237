namespace Glimmerfold.Screens;

/// <summary>The catalogue of buildings.</summary>
public class SubFormBuildingBuild() : SubFormBuildingOffers("建築する", "建築を開始します。\nよろしいですか？");

/// <summary>Offers every kind that the company knows and has room for, and starts one in the selected slot.</summary>
public sealed class SubFormBuildingBuildSub : SubFormBuildingBuild
{
    private bool isStartBuild;

    public SubFormBuildingBuildSub() => Offer(Data.buildingData.Select(row => row.id).Where(CanBuild), EventData.ID.NO_BUILD_ENABLE);

    public override void OnFinish()
    {
        if (isStartBuild)
        {
            Push(new SubFormMsgBoxSub(LT("建設を開始しました！")));
        }
    }

    protected override void Show(int id)
    {
        ShowBuilding(id, Running.Town.BuildingFirstLevel[id]);
        cost = Data.buildingData[id].cost_;
    }

    protected override void Buy(int id)
    {
        SelectForm town = Running.Town;

        // Charged only once the slot really holds the building: a kind that cannot be made costs nothing.
        isStartBuild = town.townSystem.SetBuildingList(town.selectBuildingNumber, id);
        if (isStartBuild)
        {
            Purchase.Pay(cost);
            town.UpdateStudioIconsInfo();
            town.selectBuildingNumber = BuildingInfo.None;
        }
    }

    private static bool CanBuild(int id) =>
        !SelectForm.IsOnBuildingFlag(id, BuildingInfo.FLAG.DISABLE_BUILDING)
        && Running.Town.IsBuildingBuildenables[id]
        && Running.Town.townSystem.GetBuildedNum(id, isWithoutBuilding: false) < Running.Town.BuildenableNums[id];
}
