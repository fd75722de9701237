/*
 * Settles a film's preview result in the constructor, then leaves the show to the base screen. The
 * film's average and the game year give a grade, and that grade picks the audience comment, the
 * ranges of the random bonuses written back to the film, and how many spectators are seated.
 * Grading therefore has to come before rewarding and seating.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A preview. The film is graded and rewarded as the screen is made; during the show each cheer adds one point more.</summary>
public sealed partial class SubFormShooting5Sub : SubFormShooting5
{
    private static readonly RESGAME_IMG[] imageIds_ =
        [RESGAME_IMG.PREVIEW_CHARA00, RESGAME_IMG.PREVIEW_CHARA01, RESGAME_IMG.PREVIEW_CHARA02, RESGAME_IMG.PREVIEW_CHARA03, RESGAME_IMG.PREVIEW_CHARA04];

    private readonly MovieDataMine movieData_;
    private readonly SuccessState successState_;
    private readonly List<Spectator> charas_ = [];

    public SubFormShooting5Sub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        cranked_in_num_ = movieData.CrankedInNumber;
        titleName_ = movieData.TitleName;
        if (Running.Town.townSystem.GetLocationInfo(movieData.LocationNumber) is { } location)
        {
            imageIdBg_ = (RESGAME_IMG)Data.locationData[location.id].imgBg_;
        }

        // A mark must be beaten, not just met, and grading stops at the first one that isn't;
        // beating none gives the enum's zero value.
        successState_ = Grade(movieData.GetAverageParamValue(), Running.Clock.GetYear());
        occupancy_ = PREVIEW_AUDIENCE_COMMENT[successState_];
        // Read before the reward, so the displayed values start without the bonuses added next.
        ShowFilmValues();
        Reward();
        SeatAudience();
        strip_.Show(movieData);
    }

    /// <summary>The best grade whose mark the average beats. The marks rise with the years.</summary>
    public static SuccessState Grade(int average, int year) => Members<SuccessState>.All
        .TakeWhile(grade => MyLib.MyMath.GetValueBFromValueA(year, 0, Define.MAX_YEAR, SUCCESS_POINT_BY_YEAR_MIN[grade], SUCCESS_POINT_BY_YEAR_MAX[grade]) < average)
        .LastOrDefault();

    /// <summary>
    /// Columns 2 and 9 of each row, counted from zero, stay empty.
    /// </summary>
    private static bool IsAisle(int seat) => seat % CHARA_COLUMN_NUM is 2 or 9;

    private void ShowFilmValues() => (dispTopicality_, dispPopularity_) = (movieData_.GetParamValue(MovieParam.TOPICALITY), movieData_.GetParamValue(MovieParam.POPULARITY));

    private void Reward()
    {
        foreach (var param in (MovieParam[])[MovieParam.TOPICALITY, MovieParam.POPULARITY])
        {
            // One draw serves both the bonus and its message, so the two agree.
            var gain = Lib.Random(GET_TOPICALITY_POINT_MIN[successState_], GET_TOPICALITY_POINT_MAX[successState_]);
            movieData_.AddParamBonus(param, gain);
            movieData_.AddShootingMessage(Define.SHOOTING_MESSAGE_PREVIEW, param, gain);
        }

        movieData_.AddSustainbilityBonus(Lib.Random(0, GET_SUSTAINABLILITY_RATE_MAX[successState_]));
        movieData_.AddScreeningMonthBonus(Lib.Random(0, GET_PERIOD_MAX[successState_]));
    }

    /// <summary>Every seat gets its look first; then the house fills at random, and its people react in seat order.</summary>
    private void SeatAudience()
    {
        RESGAME_IMG[] looks = [.. seats_.Select(_ => imageIds_[Lib.Random() % imageIds_.Length])];
        // Half the percentage, rounded down, is a head count: 75 seats 37 people. Taken seats and
        // aisles are drawn again without counting, so the loop ends only if the house has that
        // many seats outside the aisles.
        for (var waiting = (int)(PREVIEW_AUDIENCE_PERCENT[successState_] * 0.5f); waiting > 0;)
        {
            var seat = Lib.Random() % seats_.Length;
            if (!IsAisle(seat) && seats_[seat] is null)
            {
                seats_[seat] = new Spectator(looks[seat], () => AddEmotion(seat));
                waiting--;
            }
        }

        // Empty seats are null, and OfType drops them.
        charas_.AddRange(seats_.OfType<Spectator>());
    }
}
