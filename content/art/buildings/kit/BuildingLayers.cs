namespace Glimmerfold.Content.Buildings;

/// <summary>The animation that shows any building's picture: layer 0 is its inside and layer 1 its outside.</summary>
internal sealed class BuildingLayers : IPainter
{
    public void Paint(Gallery gallery)
    {
        gallery.Add(RESBG_SEB.CHIP, Animation.Still(Half(0), Half(1)));
        gallery.Reserve(RESBG_IMG.CHIP_0_0, RESBG_IMG.CHIP_2);
    }

    private static Sprite Half(int column) =>
        Sprite.Of(RESBG_IMG.CHIP_1).Cell(LotBuilding.Width, LotBuilding.Height, column).At(0, -LotBuilding.Height);
}
