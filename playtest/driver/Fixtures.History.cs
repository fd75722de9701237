namespace Glimmerfold.Playtest;

// A past for a new company, for the screens that look back on one.
public static partial class Fixtures
{
    /// <summary>Adds a film that has only the figures which the lists show.</summary>
    /// <param name="bestRank">Counted from 0; null for a film that has not been on the chart.</param>
    public static MovieDataMine AddFilm(string title, MovieDataMine.State state, int? bestRank = null, long audience = 0, int review = 0)
    {
        var films = Town.movieDataManager.GetListMovieDataMine();
        var film = new MovieDataMine { TitleName = title, CrankedInNumber = films.Count + 1, AudienceNum = audience, DispAudienceNum = audience, ReviewPoint = review };
        film.SetState(state);
        if (bestRank is { } rank)
        {
            film.Rank = rank;
        }

        films.Add(film);
        return film;
    }

    /// <summary>Opens the first requests and no others, all unseen, of which the given ones are met.</summary>
    public static void OpenRequests(int count, params int[] met)
    {
        for (var id = 0; id < Data.demandData.Length; id++)
        {
            (Town.IsDemandSelectenable[id], Town.IsDemandCleared[id], Town.IsVisibleNewInDemand[id]) = (id < count, met.Contains(id), true);
        }
    }

    /// <summary>Puts someone who could be scouted on the road, beside the player's figure.</summary>
    public static CharaInfo StrangerInView()
    {
        var stranger = Stranger(CharaInfo.Type.STAFF);
        (stranger.IsDiscovery, stranger.IsVisible, stranger.BuildingNumber) = (true, true, -1);
        (stranger.charaX, stranger.charaY) = (Town.charaPlayer.charaX + 20, Town.charaPlayer.charaY);
        return stranger;
    }

    public static void Win(IEnumerable<Trophy> trophies)
    {
        foreach (var trophy in trophies)
        {
            Town.festivalInfoManager.AddGetedAwardNum(trophy.Festival.id, trophy.Award);
        }
    }
}
