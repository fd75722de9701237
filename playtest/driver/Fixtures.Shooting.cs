using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

// Films on their way from crank-in to completion.
public static partial class Fixtures
{
    private const int ScenesWritten = 7;

    /// <summary>A film with a plan, a crew and a full cast, as it stands just before crank-in. The lot does not know of it yet.</summary>
    /// <param name="actingName">Picks the genre that plays this skit on location.</param>
    public static MovieDataMine FilmAtCrankIn(string? actingName = null)
    {
        var film = Cast(PlannedFilm(), Members<ActorType>.All);
        film.TitleName = RandomNameData.GetRandomName();
        foreach (var slot in Members<ActorType>.All)
        {
            film.GetCharaInfo(slot)?.ActorType = slot;
        }

        if (actingName is not null)
        {
            film.SetGenreId(GenreType.GENRE1, Data.genreData.First(row => row.type_ == GenreData.TypeGenre && row.actingName == actingName).id);
        }

        return film;
    }

    /// <summary>A film with the steps before <paramref name="nextStep"/> behind it; with none given it is ready for completion.</summary>
    public static MovieDataMine FilmBefore(WorkingProcess nextStep = WorkingProcess.MAX_ID, string? actingName = null)
    {
        var film = FilmAtCrankIn(actingName);
        (film.IsShowedCompatibilityWindow, film.IsShowedDirectialityWindow) = (true, true);
        if (nextStep >= WorkingProcess.CAMERA)
        {
            WriteScenes(film);
            film.LocationNumber = 0;
            Town.townSystem.SetLocationList(film.LocationNumber, id: 0, level: 0);
        }

        for (; film.WorkingProcess < nextStep; film.WorkingProcess++)
        {
            var step = new SubFormShootingSub(film, GetRoleInCharge(film.WorkingProcess));
            for (var take = 0; take < 3; take++)
            {
                step.CalcParamUpValue(isAddParam: true, 100);
            }

            LogSuccess(film, (ShootingParamUpBonus)((int)film.WorkingProcess % (int)ShootingParamUpBonus.MAX_ID));
        }

        return film;
    }

    /// <summary>The film with every parameter at <paramref name="value"/>: a later film's reach four digits and a comma.</summary>
    public static MovieDataMine Valued(MovieDataMine film, int value = Define.MAX_PARAMETER_POINT)
    {
        foreach (var param in Members<MovieParam>.All)
        {
            film.AddParamBonus(param, value - film.GetParamValue(param));
        }

        return film;
    }

    private static void WriteScenes(MovieDataMine film)
    {
        for (var scene = 0; scene < ScenesWritten; scene++)
        {
            var frame = film.DrawFrame(isScene: false)!.Value;
            film.SetTimeLineEmotion(frame, (Emotion)(scene % (int)Emotion.MAX));
            film.AddTimeLinePercent(frame, SceneStep * (2 + scene % 3));
        }
    }

    private static void LogSuccess(MovieDataMine film, ShootingParamUpBonus grade)
    {
        var role = GetRoleInCharge(film.WorkingProcess);
        var success = new ShootingEventInfo(0, film.GetCharaInfo(role)!, grade, film) { State = ShootingEventInfo.STATE.STAY };
        success.SetMessage(ShootingEventCommentData.ForGain(success.UpValue).GetComments(role)[0]);
        film.GetShootingEventInfo().Add(success);
    }
}
