namespace Glimmerfold.Screens;

/// <summary>Fills the panel from the tables. No key but the back key closes it unless a variant says so.</summary>
public class SubFormBuildingSub : SubFormBuilding
{
    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0 && button_.IsVisible)
        {
            OnDecide();
        }

        return false;
    }

    /// <summary>The window's one button was pressed.</summary>
    protected virtual void OnDecide()
    {
    }

    protected void ShowBuilding(int buildingId, int atLevel)
    {
        BuildingData row = Data.buildingData[buildingId];
        (name, explain, imageId, level) = (row.name_, row.explain_, row.img_, atLevel);
        expense = MyLib.MyMath.GetParameter(row.maintenanceCostMin_, row.maintenanceCostMax_, atLevel, row.maxLevel_);
        buildenableNum = Running.Town.BuildenableNums[buildingId];
        buildedNum = Running.Town.townSystem.GetBuildedNum(buildingId, isWithoutBuilding: false);
    }

    protected void ShowLocation(LocationData row, int atLevel)
    {
        (name, explain, imageId, level) = (row.name_, row.explain_, row.img_, atLevel);
        expense = row.maintenanceCosts_;
        isLocation_ = true;
    }
}
