namespace Glimmerfold.Screens;

/// <summary>A genre or content as the proposal's lists show it.</summary>
public sealed class GenreRow(GenreInfo info, MovieDataMine film)
{
    public GenreInfo Info => info;

    public string Cost { get; } = MyFormBase.YEN(info.GetCost());

    public int TopicalityGrade { get; } = SelectForm.GetRankId(Define.RANK_UPPER_LIMITS_GENRE_PARAM, info.GetTopiclity());

    public int PopularityGrade { get; } = SelectForm.GetRankId(Define.RANK_UPPER_LIMITS_GENRE_PARAM, info.GetPopularity());

    public int PeriodGrade { get; } = SelectForm.GetRankId(Define.RANK_UPPER_LIMITS_GENRE_PERIOD, info.GetPeriod());

    /// <summary>It stands in one of the film's slots.</summary>
    public bool IsChecked { get; } = film.IsExistGenre(info.id);

    public bool IsNew => info.GetUseTimes() == 0;

    /// <summary>The genres, or the contents, that the company has discovered, in the table's order.</summary>
    public static IEnumerable<GenreInfo> Unlocked(int type) =>
        Running.Town.genreInfos.Where(genre => genre.IsGenreSelectenable && genre.GetData().type_ == type);
}
