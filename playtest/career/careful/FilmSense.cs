using static Glimmerfold.Film.CompanyRank;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

/// <summary>A careful player's judgement of what to put into a film.</summary>
public static class FilmSense
{
    private const int FirstAudience = 10_000;

    /// <summary>What a film as good as the best so far would take.</summary>
    public static long Takings => Math.Max(Standing.BestAudience, FirstAudience) * Standing.Town.theaterManager.GetPerCustomerPrice();

    /// <summary>The first slot of the proposal that should change, and what it should hold.</summary>
    public static (GenreType Slot, int Id)? NextPlanChange(MovieDataMine film)
    {
        var hasTwoGenres = IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_GENRE);
        var themeCount = hasTwoGenres || IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_CONTENT) ? 2 : 1;
        var themes = Standing.InStock(GenreData.TypeContent).FindAll(theme => theme.GetCost() < Standing.Money / 4);
        var genres = Standing.InStock(GenreData.TypeGenre)
            .OrderByDescending(genre => genre.GetCost() < Standing.Money / 3 ? Promise(film, genre, themes) : -genre.GetCost())
            .Take(hasTwoGenres ? 2 : 1)
            .ToList();
        var chosen = themes.OrderByDescending(theme => 100 * genres.Max(genre => Match(genre, theme)) + Appeal(theme)).Take(themeCount);

        return genres.Select((genre, index) => (Slot: GenreType.GENRE1 + index, Id: genre.id))
            .Concat(chosen.Select((theme, index) => (Slot: GenreType.CONTENT1 + index, Id: theme.id)))
            .Where(change => film.GetGenreId(change.Slot) != change.Id)
            .Cast<(GenreType, int)?>()
            .FirstOrDefault();
    }

    /// <summary>The row of the first publicity measure that should be switched.</summary>
    public static int? NextPublicityChange(MovieDataMine film)
    {
        var limit = Math.Min(Takings / 10, Standing.Money / 8);
        return SubFormPublicitySub.OnOffer()
            .Select((measure, row) => film.publicityFlags_[measure.id] == GetPublicityCost(measure.id) <= limit ? null : (int?)row)
            .FirstOrDefault(row => row is not null);
    }

    /// <summary>The first part that is still to be cast, and the best actor for it that the budget allows.</summary>
    public static (ActorType Part, CharaInfo Actor)? NextCasting(MovieDataMine film)
    {
        var parts = OpenParts().Where(part => film.GetCharaInfo(part) is null).ToList();
        var free = SubFormActorListSelectSub.AvailableActors().FindAll(actor => !film.IsExistChara(actor));
        if (parts.Count == 0 || free.Count == 0)
        {
            return null;
        }

        var fee = Math.Min((Standing.Money - film.GetTotalCost()) / (parts.Count + 1), Takings / 12);
        return (parts[0], free.Where(actor => actor.cost <= fee).MaxBy(actor => Presence(actor, film)) ?? free.MinBy(actor => actor.cost)!);
    }

    /// <summary>The row of the location list to shoot at; the first row is the studio.</summary>
    public static int BestSite() => 1 + Standing.Locations.Index()
        .OrderByDescending(site => Standing.Films.Where(film => !film.IsScreened()).Sum(film => SelectForm.GetLocationPoint(film, site.Item)))
        .ThenBy(site => site.Item.Level)
        .Select(site => site.Index)
        .FirstOrDefault(-1);

    private static IEnumerable<ActorType> OpenParts()
    {
        var hasAll = IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_ALL_ACTOR);
        var hasTwoLeads = hasAll || IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_MAIN_ACTOR);
        return ((ActorType[])[ActorType.LEAD_ACTOR1, ActorType.SUPPORT_ROLE1, ActorType.LEAD_ACTOR2, ActorType.SUPPORT_ROLE2]).Take(hasAll ? 4 : hasTwoLeads ? 3 : 2);
    }

    /// <summary>The crew's aptitude and the best match in stock count for a genre; having done it often counts a little against it.</summary>
    private static int Promise(MovieDataMine film, GenreInfo genre, List<GenreInfo> themes) =>
        StudioRoles.Sum(role => film.GetCharaInfo(role)?.GetGenrePoint(genre.id) ?? 0)
        + 40 * (themes.Max(theme => (int?)Match(genre, theme)) ?? 0)
        + (genre.GetUseTimes() == 0 ? 100 : -genre.GetUseTimes());

    private static int Match(GenreInfo genre, GenreInfo theme) => Array.Find(Data.combinationData, row => row.contentId == theme.id)?.genre[genre.id] ?? 0;

    private static int Appeal(GenreInfo theme) => theme.GetTopiclity() + theme.GetPopularity() + theme.GetParamStory() + (theme.GetUseTimes() == 0 ? 100 : 0);

    private static int Presence(CharaInfo actor, MovieDataMine film) =>
        (100 + actor.GetAverageGenrePoint(film))
        * ((CharaParam[])[CharaParam.ACTOR_TOPICALITY, CharaParam.ACTOR_POPULARITY, CharaParam.ACTOR_ACTING, CharaParam.ACTOR_TRUST]).Sum(param => actor.GetParameter(param, false));
}
