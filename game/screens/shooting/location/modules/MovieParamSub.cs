using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The parameter panel at work: it shows gains as they land and passes them on to its film, if it has one.</summary>
public sealed class MovieParamSub : Modules.MovieParam
{
    private MovieDataMine? movieData_;

    public void SetMovieData(MovieDataMine movieData)
    {
        movieData_ = movieData;
        foreach (var param in Members<MovieParam>.All)
        {
            SetValue(param, movieData.GetParamValue(param));
        }
    }

    public void SetValue(MovieParam parameterId, int value) => counters_[(int)parameterId].Value = value;

    public void AddValue(MovieParam parameterId, int addValueNum)
    {
        counters_[(int)parameterId].Add(addValueNum);
        movieData_?.AddParamBonus(parameterId, addValueNum);
    }

    public override bool Update()
    {
        Array.ForEach(counters_, counter => counter.Update());
        return base.Update();
    }
}
