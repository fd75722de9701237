namespace Glimmerfold.Screens;

/// <summary>A location's card: it sells nothing, and lists the themes to be found there in place of the price.</summary>
public class SubFormBuildingLocationInfo : SubFormBuildingSub
{
    public SubFormBuildingLocationInfo()
    {
        window_.Title.Text = "ロケ地情報";
        card_.At(12, 125).Sized(216, 88);
        explanation_.At(Centre(), 25).Sized(205, 28);
        // The name and level keep to the strip at the top of the frame, as on the other cards: at its foot and on the gauge's bar they
        // lay on the location's picture, the name on its grass and door.
        price_.IsVisible = button_.IsVisible = countRow_.IsVisible = false;
        touristRow_.IsVisible = expGauge_.IsVisible = themes_.IsVisible = true;
    }
}

/// <summary>Shows a location that stands on the lot.</summary>
public sealed class SubFormBuildingLocationInfoSub : SubFormBuildingLocationInfo
{
    public SubFormBuildingLocationInfoSub(LocationInfo info)
    {
        ShowLocation(info.Row, info.Level);
        touristNum = info.GetTouristsNum();
        expRate = (float)info.Exp / info.GetMaxExp();
        themeIcons_ = [.. Data.genreData.Where(theme => theme.groupIdForLocation == info.Row.getContentGroup).Select(IconOf)];
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => true;

    private static (int U, int V) IconOf(GenreData theme)
    {
        AppData.GetGenreIconUV(theme.id, out int u, out int v);
        return (u, v);
    }
}
