/*
 * Shows a finished building's card and, below the top level, sells its next level. For picks the
 * card and hands it the building, which must happen before the card is touched or updated. The
 * button asks through Purchase, and Update later collects the answer, charges the price, starts
 * the upgrade and closes the card.
 */
namespace Glimmerfold.Screens;

/// <summary>A finished building's card, with the price of its next level.</summary>
public class SubFormBuildingBuildingInfo : SubFormBuildingSub
{
    public SubFormBuildingBuildingInfo() => buttonCaption_.Text = "アップグレード";
}

/// <summary>Sells the upgrade. It closes after the question, whatever the answer.</summary>
public class SubFormBuildingBuildingInfoSub : SubFormBuildingBuildingInfo
{
    private readonly Purchase purchase_;
    /// <summary>
    /// Null until SetBuildingInfo; the touch handler and the upgrade both rely on it.
    /// </summary>
    private BuildingInfo buildingInfo = null!;

    public SubFormBuildingBuildingInfoSub() => purchase_ = new Purchase(this);

    /// <summary>The card that suits a building's level.</summary>
    public static SubFormBuildingBuildingInfoSub For(BuildingInfo building)
    {
        // Levels count from 0: with a maxLevel_ of 5, levels 0 to 3 can be upgraded and level 4
        // gets the card without price or button.
        var card = building.level < building.Row.maxLevel_ - 1 ? new SubFormBuildingBuildingInfoSub() : new SubFormBuildingBuildingInfoMaxLevelSub();
        card.SetBuildingInfo(building);
        return card;
    }

    public void SetBuildingInfo(BuildingInfo building)
    {
        buildingInfo = building;
        ShowBuilding(building.id, building.level);
        // The setter also fixes the digits' colour line, and this same amount is charged on
        // agreement.
        cost = building.GetUpgradeCost();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT1)
        {
            var actors = new SubFormActorListInfoFacilitySub();
            actors.Constructor(CharaInfo.Type.ACTOR, buildingInfo.buildingNumber, rank: -1);
            Push(actors);
        }
        else if (keyId == Key.ID.SOFT3)
        {
            Push(new SubFormActorListStaffSub(buildingInfo.buildingNumber));
        }

        return base.OnTouch(keyId);
    }

    public override bool Update()
    {
        // Null until the question has closed, then the answer a single time, so the price cannot
        // be charged twice. When money is short no question opens, and the card stays.
        if (purchase_.TakeAnswer() is { } isAgreed)
        {
            if (isAgreed)
            {
                Purchase.Pay(cost);
                buildingInfo.StartUpgrade();
            }

            RequestEnd();
        }

        return base.Update();
    }

    public override bool OnSelectedScrollList(int id) => false;

    /// <summary>
    /// The wording is looked up by the building's runtime type, not by its id.
    /// </summary>
    protected override void OnDecide() => purchase_.Offer(cost, EnumData.BUILDING_TYPE_UPGRADE_MESSAGE[buildingInfo.GetType()]);
}

/// <summary>The card of a building that cannot rise any further.</summary>
public class SubFormBuildingBuildingInfoMaxLevel : SubFormBuildingBuildingInfoSub
{
    public SubFormBuildingBuildingInfoMaxLevel()
    {
        price_.IsVisible = button_.IsVisible = false;
        topLevelNote_.IsVisible = true;
    }
}

/// <inheritdoc/>
public sealed class SubFormBuildingBuildingInfoMaxLevelSub : SubFormBuildingBuildingInfoMaxLevel;
