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
    public static LogLine[] AllOf(MovieDataMine film) =>
        [.. film.GetShootingEventInfo().Where(entry => entry.State == ShootingEventInfo.STATE.STAY).Select(entry => new LogLine(entry))];
}
