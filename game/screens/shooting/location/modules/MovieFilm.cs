namespace Glimmerfold.Screens;

/// <summary>A film strip that runs out of its spool at the first frame of its time line, and back in by the last.</summary>
public class MovieFilm : LayoutScreen
{
    public const int WoundUpFrame = 59;

    private const int StripX = 7;
    private const int WoundUpX = -213;

    protected FilmStripElement strip_ = null!;

    /// <summary>The middle of a frame of the strip, as last drawn.</summary>
    public Pos GetPosIcon(int frame) => new(strip_.WindowOf(frame).x + 9, strip_.WindowOf(frame).y + 5);

    protected override Layout Build() => new(
        Clip(0, 0, 240, FilmStripElement.StripHeight)[
            new FilmStripElement(FilmStripElement.Location, emptyAlpha: null).At(StripX, 0).Keys(Ease(1, WoundUpFrame).AtX(WoundUpX)).As(out strip_),
            Picture(RESGAME_IMG.MOVIETIMELINEFILM, 0, 0, 8, FilmStripElement.StripHeight).Cell(0, 0)])
    {
        IsOverlay = true,
        Frames = WoundUpFrame + 1,
    };
}

/// <summary>The film strip of one film.</summary>
public sealed class MovieFilmSub : MovieFilm
{
    private MovieDataMine? movieData_;

    /// <param name="movieData">Null reads the film given before again.</param>
    public void UpdateByMovieData(MovieDataMine? movieData)
    {
        movieData_ = movieData ?? movieData_;
        if (movieData_ is not null)
        {
            strip_.Show(movieData_);
        }
    }
}
