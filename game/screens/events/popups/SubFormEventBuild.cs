namespace Glimmerfold.Screens;

/// <summary>The pop-up with a building sliding in.</summary>
public class SubFormEventBuild : SubFormEventVariant
{
    public SubFormEventBuild()
    {
        Say("やったね", "建てよう!");
        // Raised to stand on the shortened message box rather than with their feet in its first line.
        Stand(left: (-68, -32), right: (107, -33));
        scene_.IsVisible = false;
        itemPanel_.IsVisible = true;
        messageBox_.Height = 39;
        // Kept inside the shortened box, so that an explanation too long for it shrinks rather than runs out of sight.
        messageBlock_.Height = 35;
    }
}

/// <summary>Announces a kind of building that can now be built.</summary>
public sealed class SubFormEventBuildSub : SubFormEventBuild
{
    public SubFormEventBuildSub(int buildingId)
    {
        var building = Data.buildingData[buildingId];
        (message, getedItemName, imageIdGetedItem) = (building.explain_, building.name_, building.img_);
    }

    public override bool OnSelectedScrollList(int id) => false;
}
