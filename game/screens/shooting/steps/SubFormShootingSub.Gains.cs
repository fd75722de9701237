using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// How many takes a step has, and what each is worth.
public partial class SubFormShootingSub
{
    private const int GenreBonusPercent = 120;
    private const int SmallGain = 9;

    protected bool isAddParamBonus_ = true;

    /// <summary>1 for a master of the film's genres, else 0: only a master's values earn more takes.</summary>
    private int genreBounusRate_;

    /// <summary>From 0, which skips the step, to 5.</summary>
    public int MaxTurnNum { get; private set; }

    /// <summary>The gains of the last take, by parameter.</summary>
    public int[] UpParams { get; } = new int[Members<MovieParam>.All.Length];

    private int Charisma => director_?.GetParameter(CharaParam.STAFF_CHARISMA, true) ?? 0;

    public static int GetBounusRate(MovieParam paramId, int genreId) => genreId == -1 ? 0 : Data.genreData[genreId].GetGenreBonus(paramId);

    /// <summary>A person's aptitude for the film's genres, in percent.</summary>
    public int GetGenreBounusRate(CharaInfo? charaInfo) =>
        charaInfo is null || movieData_.GetGenreId(GenreType.GENRE1) == -1 ? 0 : charaInfo.GetAverageGenrePoint(movieData_);

    /// <summary>How many times a take raises a parameter.</summary>
    public int GetNumInTurn()
    {
        var ability = (talent_ * GetGenreBounusRate(staff_) / 100 + Charisma) / 2;
        return Math.Max(ByAbility(ability, Define.MIN_SHOOTING_UP_NUM_IN_TURN, Define.MAX_SHOOTING_UP_NUM_IN_TURN) + Lib.Random(-2, 2), 1);
    }

    /// <summary>Draws one take's gains into <see cref="UpParams"/>.</summary>
    /// <param name="isAddParam">Also gives them to the film.</param>
    /// <param name="charaParamCorrectionValue">The percentage at which the director's charisma counts.</param>
    public void CalcParamUpValue(bool isAddParam, int charaParamCorrectionValue)
    {
        Array.Clear(UpParams);
        for (var draws = GetNumInTurn(); draws > 0; draws--)
        {
            if (DrawParam() is { } param)
            {
                var gain = DrawGain(param, charaParamCorrectionValue);
                UpParams[(int)param] += gain;
                movieData_.AddParamBonus(param, isAddParam ? gain : 0);
            }
        }

        for (var param = 0; param < UpParams.Length; param++)
        {
            movingIconScale_[param] = (int)(Math.Min(UpParams[param], Define.MAX_PARAMETER_POINT) / (float)Define.MAX_PARAMETER_POINT * 100 + 100);
        }
    }

    protected void TakeValuesOf(CharaInfo? person, CharaParam talent, CharaParam skill)
    {
        level_ = person?.level ?? 0;
        talent_ = person?.GetParameter(talent, true) ?? 0;
        skill_ = person?.GetParameter(skill, true) ?? 0;
        genreBounusRate_ = GetGenreBounusRate(person) / 100;
    }

    private static int ByAbility(int ability, int least, int most) =>
        MyLib.MyMath.GetValueBFromValueA(ability, Define.MIN_PARAM_AVERAGE, Define.MAX_PARAM_AVERAGE, least, most);

    private void UpdateMaxTurnNum()
    {
        var edge = ByAbility(genreBounusRate_ * ((skill_ + talent_) / 2) / 100, 0, Define.MAX_SHOOTING_TURN_PLUS_RATE);
        for (MaxTurnNum = AuraLevel; MaxTurnNum < MAX_TURN_NUM; MaxTurnNum++)
        {
            var chance = edge + (movieData_.GetBuildingInfo()?.GetTakeSuccessRate(role_, MaxTurnNum) ?? 0);
            if (chance < 100 && Lib.Random(0, 100) >= chance)
            {
                return;
            }
        }
    }

    /// <summary>Null when the draw lies beyond the parameters' summed odds.</summary>
    private MovieParam? DrawParam()
    {
        var rest = Lib.Random(1, Math.Max(RatesOf(MovieParam.MAX_ID).Odds, 1));
        foreach (var param in Members<MovieParam>.All)
        {
            rest -= Math.Max(RatesOf(param).Odds, 0);
            if (rest <= 0)
            {
                return param;
            }
        }

        return null;
    }

    private int DrawGain(MovieParam param, int charismaPercent)
    {
        var ability = (skill_ * GetGenreBounusRate(staff_) / 100 + charismaPercent * Charisma / 100) / 2;
        var gain = ByAbility(ability, Define.MIN_SHOOTING_UP_POINT_IN_TURN, Define.MAX_SHOOTING_UP_POINT_IN_TURN) * RatesOf(param).Effect / 100;
        if (isAddParamBonus_)
        {
            gain += GenreBonus(GenreType.GENRE1) + GenreBonus(GenreType.GENRE2);
        }

        return gain <= SmallGain ? gain + Lib.Random(1, 10) : gain;

        int GenreBonus(GenreType slot) => GetBounusRate(param, movieData_.GetGenreId(slot)) * GenreBonusPercent / 100;
    }

    /// <summary>A parameter's odds of being raised in this step, and its share of a gain. The row after the last holds the summed odds.</summary>
    private (int Odds, int Effect) RatesOf(MovieParam param)
    {
        var row = Data.movieParamData[(int)param];
        return role_ switch
        {
            StaffRole.SCENARIO => (row.choiceRateScenario, row.effectRateScenario),
            StaffRole.CAMERA => (row.choiceRateCamera, row.effectRateCamera),
            StaffRole.SPECIAL_EFFECT => (row.choiceRateEffect, row.effectRateEffect),
            StaffRole.SOUND => (row.choiceRateMusic, row.effectRateMusic),
            StaffRole.EDIT => (row.choiceRateEdit, row.effectRateEdit),
            _ => (0, 0),
        };
    }
}
