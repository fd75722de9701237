using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>One critic's score for a film, and what follows from it.</summary>
public sealed record Verdict(ReviewData Critic, int Score)
{
    public const int Perfect = 25;

    private const float Scale = 26;
    private const float FavouriteGenreStep = 0.2f;

    /// <summary>The periods that the score adds to the film's run.</summary>
    public int BonusPeriods => Score switch
    {
        <= 0 => Critic.bonusPeriod0,
        <= 5 => Critic.bonusPeriod1,
        <= 10 => Critic.bonusPeriod2,
        <= 15 => Critic.bonusPeriod3,
        <= 20 => Critic.bonusPeriod4,
        < Perfect => Critic.bonusPeriod5,
        _ => Critic.bonusPeriod6,
    };

    /// <summary>Displeased, neutral or delighted.</summary>
    public int FaceFrame => Score switch { 0 => 4, Perfect => 2, _ => 0 };

    public int BalloonFrame => Score switch { 0 => 0, Perfect => 2, _ => 1 };

    public string ScoreText { get; } = Score == 0 ? "採点無し" : MyFormBase.Unit(Score, cs: false);

    /// <param name="filmsMade">Critics expect more of a company the more it has made.</param>
    public static Verdict Of(ReviewData critic, MovieDataMine film, int filmsMade)
    {
        MovieParam[] weighed = [critic.movieParam0, critic.movieParam1, critic.movieParam2, critic.movieParam3];
        var sum = weighed.Where(param => param != MovieParam.MAX_ID).Sum(film.GetParamValue);
        var factor = Members<MovieDataMine.GenreType>.All
            .Where(slot => film.GetGenreId(slot) == critic.genreBonus)
            .Aggregate(1f, (raised, _) => raised + FavouriteGenreStep);
        var divisor = MyLib.MyMath.GetParameter(critic.reviewPointMin, critic.reviewPointMax, filmsMade, Define.MAX_MAKE_MOVIE_NUM);
        return new Verdict(critic, Math.Min((int)(sum * factor * Scale / Math.Max(divisor, 1)), Perfect));
    }
}
