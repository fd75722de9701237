namespace Glimmerfold.Screens;

/// <summary>Unveils a new kind of building in front of a curtain.</summary>
public class SubFormBuildingAppear : SubFormBuildingSub
{
    public SubFormBuildingAppear()
    {
        window_.Title.Text = "新たな建築物登場";
        curtain_.IsVisible = true;
        backdrop_.Image = RESGAME_IMG.CURTAIN00;
        price_.IsVisible = figures_.IsVisible = false;
        explanation_.At(Centre(), 26).Text = "新しい建築物を手に入れた";
        button_.X = 74;
        buttonCaption_.Text = "閉じる";
    }
}

/// <summary>Shows one kind until the button is pressed.</summary>
public sealed class SubFormBuildingAppearSub : SubFormBuildingAppear
{
    public SubFormBuildingAppearSub(int buildingId) => ShowBuilding(buildingId, Running.Town.BuildingFirstLevel[buildingId]);

    public override bool OnSelectedScrollList(int id) => false;

    protected override void OnDecide() => RequestEnd();
}
