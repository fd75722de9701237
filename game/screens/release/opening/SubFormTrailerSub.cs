/*
 * Settles the film's result in the constructor, where the grade must come first, because both
 * boosts and both bonuses look up their ranges by it and the message is chosen by it. Update then
 * only plays the counters between the stored values, and the end of the roll opens the way to the
 * fan screen, which gets the same grade and film. Making a second one for the same film would add
 * the gains again.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Grades a film's trailer and gives the film what it earns, all when it is made. Moving on opens the fan gain.</summary>
public sealed class SubFormTrailerSub : SubFormTrailer
{
    /// <summary>The year in which the public's expectations stop rising.</summary>
    private const int HardestYear = 99;

    private static readonly MovieParam[] Spectacle = [MovieParam.WORLD_VIEW, MovieParam.SURPRISE, MovieParam.HARA_HARA, MovieParam.TECHNOLOGY];

    private readonly State<STATE> state_ = new(STATE.POINT_UP);
    private readonly MovieDataMine movieData_;
    private readonly SuccessState successState_;
    private readonly (int Before, int After) topicality_;
    private readonly (int Before, int After) popularity_;

    public SubFormTrailerSub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        titleName_ = movieData.TitleName;
        times_ = movieData.CrankedInNumber;
        // The mean is an integer division: values of 10, 10, 10 and 13 give 43 / 4 = 10. A grade's
        // bar has to be exceeded, so a mean equal to it does not pass.
        successState_ = Grade(Spectacle.Sum(movieData.GetParamValue) / Spectacle.Length, Running.Clock.GetYear());
        topicality_ = Boost(MovieParam.TOPICALITY);
        popularity_ = Boost(MovieParam.POPULARITY);
        movieData.AddSustainbilityBonus(Lib.Random(0, GET_SUSTAINABLILITY_RATE_MAX[successState_]));
        movieData.AddScreeningMonthBonus(Lib.Random(0, GET_PERIOD_MAX[successState_]));
        explain_ = TRAILER_MESSAGE[successState_];
    }

    public new enum STATE { POINT_UP, STAY }

    /// <summary>The highest grade whose bar, and every bar below it, the film clears.</summary>
    public static SuccessState Grade(int spectacle, int year) => Members<SuccessState>.All
        .TakeWhile(grade => spectacle > MyLib.MyMath.GetValueBFromValueA(year, 0, HardestYear, SUCCESS_POINT_BY_YEAR_MIN[grade], SUCCESS_POINT_BY_YEAR_MAX[grade]))
        .LastOrDefault(SuccessState.NORMAL);

    public override bool Update()
    {
        if (state_.Get() == STATE.POINT_UP)
        {
            RollCounters();
        }

        return base.Update();
    }

    public override bool OnClick(Key.ID keyId) => state_.Get() == STATE.STAY;

    /// <summary>Closing here would lose the fans, so the back key leaves the trailer open.</summary>
    public override bool OnSelectBack() => false;

    public override bool OnTouch(Key.ID keyId)
    {
        // Until the roll ends a touch does nothing, so the fan screen cannot cover counters that
        // are still moving.
        if (state_.Get() != STATE.STAY || keyId is not (Key.ID._0 or Key.ID.SOFT2))
        {
            return false;
        }

        Push(new SubFormFanListFanGetSub(successState_, movieData_));
        return true;
    }

    /// <summary>
    /// Reads the film's value on both sides of the gain, so the counter ends on what the film then
    /// holds rather than on a sum worked out here. Both parameters draw from the same range, but
    /// each makes its own draw.
    /// </summary>
    private (int Before, int After) Boost(MovieParam param)
    {
        var before = movieData_.GetParamValue(param);
        var gain = Lib.Random(GET_TOPICALITY_POINT_MIN[successState_], GET_TOPICALITY_POINT_MAX[successState_]);
        movieData_.AddParamBonus(param, gain);
        movieData_.AddShootingMessage(KeptText.Of("予告編でアップ"), param, gain);
        return (before, movieData_.GetParamValue(param));
    }

    private void RollCounters()
    {
        dispTopicality_ = Roll.At(state_.counter_, topicality_.Before, topicality_.After);
        dispPopularity_ = Roll.At(state_.counter_, popularity_.Before, popularity_.After);
        // Both rolls read the one state counter, so they finish together and a single wait ends
        // them.
        if (state_.Wait(Roll.Frames))
        {
            state_.Set(STATE.STAY);
            SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NEXT);
        }
    }
}
