using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

/// <summary>
/// A film's values run up to 1,000, whose comma makes the figure wider than any of three digits: every screen that shows them
/// finds room for it, and nothing beside the figure is covered, cut or pushed out where the same screen with small values is clean.
/// </summary>
public sealed class WideFigureTests
{
    private const int Widest = Tables.Define.MAX_PARAMETER_POINT;

    [Theory]
    [InlineData("SubFormMovieInfoSub", "en")]
    [InlineData("SubFormMovieInfoSub", "ja")]
    [InlineData("SubFormCompletionSub", "en")]
    [InlineData("SubFormCompletionSub", "ja")]
    [InlineData("SubFormTrailerSub", "en")]
    [InlineData("SubFormTrailerSub", "ja")]
    [InlineData("SubFormShooting5Sub", "ja")]
    [InlineData("SubFormShootingSpecialEffectSub", "en")]
    [InlineData("SubFormShootingEditSub", "ja")]
    public void A_film_of_four_digit_values_reads_as_cleanly_as_one_of_three(string screen, string language)
    {
        var fresh = Isolation.Run(() =>
        {
            var known = Shot.All().Single(shot => shot.Name == screen);
            var small = Findings(ShotOf(screen, 120) with { Frames = known.Frames, Interval = known.Interval }, language);
            return string.Join('\n', Findings(ShotOf(screen, Widest) with { Frames = known.Frames, Interval = known.Interval }, language).Except(small));
        });
        Assert.True(fresh.Length == 0, fresh);
    }

    private static HashSet<string> Findings(Shot shot, string language) =>
        [.. FitShot.Scenes(shot, language, 1280, 720).SelectMany(Detectors.All).Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}")];

    private static Shot ShotOf(string screen, int value) => screen switch
    {
        "SubFormMovieInfoSub" => Shot.Of(_ => new SubFormMovieInfoSub(At(FilmBefore(WorkingProcess.SOUND), value))),
        "SubFormCompletionSub" => Shot.Of(_ => Completed(At(FilmBefore(), value)), after: 150),
        "SubFormTrailerSub" => Shot.Of(_ => new SubFormTrailerSub(ReleasedFilm(value)), after: 40),
        "SubFormShooting5Sub" => Shot.Of(_ => new SubFormShooting5Sub(At(FilmBefore(), value)), after: 50),
        "SubFormShootingSpecialEffectSub" => Shot.Of(_ => new SubFormShootingSpecialEffectSub(At(FilmBefore(WorkingProcess.SPECIAL_EFFECT), value)), after: 156),
        "SubFormShootingEditSub" => Shot.Of(_ => new SubFormShootingEditSub(At(FilmBefore(WorkingProcess.EDIT), value)), after: 128),
        _ => throw new ArgumentOutOfRangeException(nameof(screen), screen, null),
    };

    private static SubFormCompletionSub Completed(Film.MovieDataMine film)
    {
        var screen = new SubFormCompletionSub();
        screen.Init(film, isReleaseStart: true);
        return screen;
    }

    private static Film.MovieDataMine At(Film.MovieDataMine film, int value)
    {
        foreach (var param in Members<MovieParam>.All)
        {
            film.AddParamBonus(param, value - film.GetParamValue(param));
        }

        return film;
    }
}
