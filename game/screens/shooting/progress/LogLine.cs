using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>An entry of a film's shooting log as the screens show it.</summary>
public sealed class LogLine(ShootingEventInfo entry)
{
    public string Message => entry.Message;

    public int UpValue => entry.UpValue;

    public bool RaisesParam => UpValue > 0;

    public int IconFrame => (int)entry.UpMovieParam;

    public string ParamName => MOVIE_PARAM_NAME.GetValueOrDefault(entry.UpMovieParam, "");

    /// <summary>It happened to someone, unlike a plain message.</summary>
    public bool HasPerson => entry.EventId != -1;

    public int PicId => HasPerson ? Data.charaData[entry.CharaId].picId_ : -1;

    public bool HasHeart => HasPerson && entry.IsDispHeart;

    /// <summary>The notes that grade a person's event.</summary>
    public string Grade => SHOOTING_PARAM_UP_BONUS_DISP_NAME.GetValueOrDefault(entry.ParamUpBonusId, "");

    /// <summary>Empty unless the grade multiplied the gain.</summary>
    public string Bonus => SHOOTING_SUCCEESS_TEXT.GetValueOrDefault(entry.ParamUpBonusId, "");

    /// <summary>What has happened so far, oldest first. Events still to be acted out on the lot are left out.</summary>
    public static LogLine[] AllOf(MovieDataMine film) => LastOf(film, int.MaxValue);

    /// <summary>
    /// The last lines of <see cref="AllOf"/>, at most so many. A studio's panel asks after each of its film's events, and a
    /// long shoot's log would otherwise be lined up whole to be cut.
    /// </summary>
    public static LogLine[] LastOf(MovieDataMine film, int most)
    {
        var entries = film.GetShootingEventInfo();
        int happened = 0;
        foreach (var entry in entries)
        {
            happened += entry.State == ShootingEventInfo.STATE.STAY ? 1 : 0;
        }

        var lines = new LogLine[Math.Min(most, happened)];
        int skipped = happened - lines.Length;
        int line = 0;
        foreach (var entry in entries)
        {
            if (entry.State == ShootingEventInfo.STATE.STAY && skipped-- <= 0)
            {
                lines[line++] = new LogLine(entry);
            }
        }

        return lines;
    }
}
