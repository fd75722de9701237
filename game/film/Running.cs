namespace Glimmerfold.Film;

/// <summary>Short ways to the game in progress. None of them may be used before a game is started or continued.</summary>
internal static class Running
{
    public static AppData Root => AppData.GetInstance();

    public static MySecureProperty Save => Root.save_;

    public static SelectForm Town => Root.frmSelect_;

    public static CElapsedTime Clock => Root.elapsedTime_;

    public static int CompanyRank => Save.GetValue(AppData.SAVEI.COMPANY_RANK);

    /// <summary>Every film that was ever cranked in, finished or not.</summary>
    public static int FilmCount => Town.movieDataManager.GetListMovieDataMine().Count;

    /// <summary>The lot's buildings, without its empty slots.</summary>
    public static IEnumerable<BuildingInfo> Buildings =>
        Town.townSystem.GetBuildingList().OfType<BuildingInfo>().Where(building => building.id >= 0);

    /// <summary>The lot's locations, without its empty slots.</summary>
    public static IEnumerable<LocationInfo> Locations =>
        Town.townSystem.GetLocationList().OfType<LocationInfo>().Where(location => location.id >= 0);

    /// <summary>Flies money or research points from the middle of the screen to the status bar, which pays on arrival.</summary>
    public static void Pay(ResearchPointIcon.FRAME_ID kind, long amount, int waitFrames = 10)
    {
        GameView view = GameView.GetInstance();
        StatusBarRight bar = Town.statusBarRight;
        var counter = kind == ResearchPointIcon.FRAME_ID.MONEY ? bar.GetMoneyIconPos() : bar.GetResearchIconPos();
        var icon = new ResearchPointIcon();
        icon.Init(view.GetGameWidth() / 2, view.GetGameHeight() / 2, counter, waitFrames, kind, amount);
        Town.ListResearchPointIcon.Add(icon);
    }
}
