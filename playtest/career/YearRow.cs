using static System.FormattableString;

namespace Glimmerfold.Playtest;

/// <summary>The company at the end of one year.</summary>
/// <param name="Films">All that were begun so far.</param>
/// <param name="Quality">The best average of the twelve parameters so far.</param>
/// <param name="Audience">The largest of one film so far.</param>
/// <param name="Place">The best on the chart so far.</param>
/// <param name="Themes">The uses in stock.</param>
/// <param name="OnOffer">What it would cost to buy all that is for sale at once, beside the money in hand.</param>
public sealed record YearRow(
    int Year, int Rank, int Films, int Quality, int Review, long Audience, int Place, int Fans, int Awards, int TopPrizes, int Requests,
    int Buildings, int Locations, int Studios, int Themes, int Research, long FilmCost, long OnOffer, long Money)
{
    public const string Heading =
        "year rank films quality review   audience  place      fans awards top requests buildings sites studios themes research    film cost        on offer           money";

    public static YearRow Read(int year) => new(
        year,
        Standing.Rank,
        Standing.Films.Count,
        Standing.Films.Max(film => (int?)film.GetAverageParamValue()) ?? 0,
        Standing.Read(AppData.SAVEI.HIGHEST_REVIEW_NUM),
        Standing.BestAudience,
        Standing.BestPlace,
        Standing.Town.fanData.GetTotalFanNum(),
        Standing.Awards,
        Standing.TopPrizes,
        Standing.Read(AppData.SAVEI.DEMAND_NUM),
        Standing.Buildings.Count(),
        Standing.Locations.Count(),
        Standing.Studios.Count(),
        Standing.InStock(GenreData.TypeContent).Sum(theme => theme.GenrePossessionNum),
        Standing.Research,
        Standing.Films.LastOrDefault()?.GetTotalCost() ?? 0,
        Wish.All().Sum(wish => wish.Cost),
        Standing.Money);

    public override string ToString() =>
        Invariant($"{Year,4} {Rank,4} {Films,5} {Quality,7} {Review,6} {Audience,10:N0} {Place,6} {Fans,9:N0} {Awards,6} {TopPrizes,3} {Requests,8} ") +
        Invariant($"{Buildings,9} {Locations,5} {Studios,7} {Themes,6} {Research,8} {FilmCost,12:N0} {OnOffer,15:N0} {Money,15:N0}");
}
