using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>A line of a film's shooting log: a person's success that raised a parameter, or a plain message.</summary>
public sealed class ShootingEventInfo
{
    private STATE state_ = STATE.STAY;
    private int eventId_ = -1;
    private string message_ = "";
    private string? shown_;
    private int upValue_;
    private int charaId_ = -1;
    private ShootingParamUpBonus paramUpBonusId_ = ShootingParamUpBonus.MAX_ID;
    private MovieParam upMovieParam_;

    // Twenty years of films log most of what a save holds, and a line changes only until it has been acted out, so
    // it keeps the bytes that it was last written as and a save copies them. Saves pack on the UI thread, the one
    // thread that changes a line.
    private byte[]? written_;

    public ShootingEventInfo()
    {
    }

    public ShootingEventInfo(string message, MovieParam movieParam, int upValue)
    {
        message_ = message;
        upMovieParam_ = movieParam;
        upValue_ = upValue;
    }

    /// <summary>Draws the gain of an event and the parameter that gets it.</summary>
    public ShootingEventInfo(int eventId, CharaInfo charaInfo, ShootingParamUpBonus paramUpBonusId, MovieDataMine movieData)
    {
        ShootingEventData incident = Data.shootingEventData[eventId];
        state_ = STATE.WAITING;
        eventId_ = eventId;
        charaId_ = charaInfo.Id;
        paramUpBonusId_ = paramUpBonusId;

        upValue_ = DrawGain(incident, charaInfo);
        if (paramUpBonusId != ShootingParamUpBonus.MAX_ID)
        {
            upValue_ = upValue_ * SHOOTING_PARAM_UP_BONUS_RATE[paramUpBonusId] / 100;
        }

        int aptitude = charaInfo.GetAverageGenrePoint(movieData);
        IsDispHeart = aptitude >= Define.SHOOTING_GENRE_CHARA_POINT;
        upValue_ += aptitude * upValue_ / 100;
        upMovieParam_ = DrawParameter(incident);
    }

    /// <summary>An event waits until a person on the lot acts it out, and stays in the log afterwards.</summary>
    public enum STATE { WAITING, IN_CHARA, STAY, MAX }

    public STATE State
    {
        get => state_;
        set
        {
            state_ = value;
            written_ = null;
        }
    }

    /// <summary>The event's table row; -1 for a message.</summary>
    public int EventId => eventId_;

    /// <summary>The line in the language of the moment. A line from an older save is in the language that it was saved in.</summary>
    public string Message => shown_ ??= KeptText.Show(message_);
    public int UpValue => upValue_;
    public int CharaId => charaId_;
    public ShootingParamUpBonus ParamUpBonusId => paramUpBonusId_;
    public MovieParam UpMovieParam => upMovieParam_;

    /// <summary>The person is at home in the film's genres.</summary>
    public bool IsDispHeart { get; }

    public void SetMessage(string message)
    {
        message_ = message;
        written_ = null;
    }

    public void SaveOrLoad(IDisposable stream)
    {
        // The translation of stored texts notes each text as it is written, so it sees every line.
        var output = Config.SAVEDATA_LOCALIZE ? null : stream as ByteArrayOutputStream;
        if (output is not null && written_ is not null)
        {
            output.Write(written_);
            return;
        }

        int start = (int)(output?.Size() ?? 0);
        stream.Set(ref state_);
        stream.Set(ref eventId_);
        stream.Set(ref message_);
        stream.Set(ref charaId_);
        stream.Set(ref upValue_);
        stream.Set(ref paramUpBonusId_);
        stream.Set(ref upMovieParam_);
        written_ = output?.Collected[start..].ToArray();
    }

    private static int DrawGain(ShootingEventData incident, CharaInfo person)
    {
        int ability = person.GetParameter((CharaParam)incident.specialty, true);
        int share = person.AtLevel(incident.specialtyAddRateMin, incident.specialtyAddRateMax);
        return Lib.Random(incident.upPointMin, incident.upPointMax) + (ability * share / 100);
    }

    private static MovieParam DrawParameter(ShootingEventData incident)
    {
        MovieParam[] choices = Array.FindAll(Members<MovieParam>.All, param => incident.upParams[(int)param]);
        return choices.Length > 0
            ? choices[MyFormEditor.Random.Get(0, choices.Length - 1)]
            : throw new InvalidDataException(FormattableString.Invariant($"Shooting event {incident.id} raises no parameter."));
    }
}
