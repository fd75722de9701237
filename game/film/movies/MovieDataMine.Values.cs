using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// What the film is worth and what it costs.
public sealed partial class MovieDataMine
{
    private const int PublicityPriceStep = 10_000;

    private Dictionary<MovieParam, int> paramBonus_ = Members<MovieParam>.MapTo(0);
    private int selectionPoint_ = NotComputed;

    /// <summary>The untranslated names of the parameters, in their order.</summary>
    public static string[] GetParamNames() => Array.ConvertAll(Members<MovieParam>.All, param => MOVIE_PARAM_NAME[param]);

    public static int[] GetParameterIconFrames() => Array.ConvertAll(Members<MovieParam>.All, param => (int)param);

    /// <summary>The price of one publicity measure, which creeps up with the number of films made.</summary>
    public static int GetPublicityCost(int publicityId)
    {
        PublicityData measure = Data.publicityData[publicityId];
        int cost = MyLib.MyMath.GetParameter(measure.firstCost_, measure.maxCost_, Running.FilmCount, Define.MAX_MAKE_MOVIE_NUM);
        return cost / PublicityPriceStep * PublicityPriceStep;
    }

    public int GetParamValue(MovieParam paramId)
    {
        int baseValue = paramId switch
        {
            MovieParam.TOPICALITY => GetTopicality(),
            MovieParam.POPULARITY => GetPopularity(),
            MovieParam.STORY => SumOverPlan(genre => genre.GetParamStory()),
            _ => 0,
        };
        return Math.Min(baseValue + paramBonus_[paramId], Define.MAX_PARAMETER_POINT);
    }

    public int[] GetParamValue() => Array.ConvertAll(Members<MovieParam>.All, GetParamValue);

    public int GetTotalParamValue() => GetParamValue().Sum();

    public int GetAverageParamValue() => Average(Members<MovieParam>.All);

    public void AddParamBonus(MovieParam paramId, int addNum) => paramBonus_[paramId] += addNum;

    /// <summary>The topicality that the cast and the plan bring before anything is shot.</summary>
    public int GetTopicality() =>
        CastShare(CharaParam.ACTOR_TOPICALITY) + SumOverPlan(genre => genre.GetTopiclity() * Define.ADD_PARAM_RATE_GENRE / 100);

    /// <summary>The popularity that the cast and the plan bring before anything is shot.</summary>
    public int GetPopularity() =>
        CastShare(CharaParam.ACTOR_POPULARITY) + SumOverPlan(genre => genre.GetPopularity() * Define.ADD_PARAM_RATE_GENRE / 100);

    public int GetAverageActorTopicality()
    {
        List<CharaInfo> cast = GetCharaInfoActor();
        return cast.Count == 0 ? 0 : cast.Sum(actor => actor.GetParameter(CharaParam.ACTOR_TOPICALITY, true)) / cast.Count;
    }

    public int GetAverageActorAndDirectorPopularity()
    {
        List<CharaInfo> cast = GetCharaInfoActor();
        int director = GetCharaInfoDirector()?.GetParameter(CharaParam.STAFF_POPULARITY, true) ?? 0;
        return (cast.Sum(actor => actor.GetParameter(CharaParam.ACTOR_POPULARITY, true)) + director) / (cast.Count + 1);
    }

    /// <summary>The film's score before a festival's jury, which favours one genre.</summary>
    public int GetSelectionPoint(int festivalId)
    {
        if (selectionPoint_ == NotComputed)
        {
            selectionPoint_ = GetAverageParamValue();
        }

        int favourite = Data.festivalData[festivalId].bonusPointGenre;
        bool isFavoured = favourite == genreId_[GenreType.GENRE1] || favourite == genreId_[GenreType.GENRE2];
        return isFavoured ? selectionPoint_ * Define.BONUS_PARAME_RATE_FOR_FESTIVAL / 100 : selectionPoint_;
    }

    public int GetTotalCost() =>
        GetCharaInfoActor().Sum(actor => actor.cost) + GetStaffCost() + SumOverPlan(genre => genre.GetCost()) + GetPublicityCost();

    public int GetStaffCost() => StudioStaff().Sum(member => member.cost);

    public int GetPublicityCost() => ChosenPublicity().Sum(measure => GetPublicityCost(measure.id));

    /// <summary>The cost of distributing the film to the chosen chains abroad.</summary>
    public int GetWorldCost() =>
        Data.theaterData.Where(theater => !theater.IsDomestic && theaterFlags_[theater.id]).Sum(theater => GetWorldCost(theater.id));

    public int GetWorldCost(int theaterId)
    {
        TheaterData theater = Data.theaterData[theaterId];
        return Theater(theaterId).AtLevel(theater.firstCost, theater.maxCost);
    }

    /// <summary>A tenth of each lead's parameter and half a tenth of each support's, each cut down by itself.</summary>
    private int CastShare(CharaParam param)
    {
        int sum = 0;
        foreach (ActorType slot in Members<ActorType>.All)
        {
            int share = (GetCharaInfo(slot)?.GetParameter(param, true) ?? 0) * Define.ADD_PARAM_RATE_CHARA / 100;
            sum += slot < ActorType.SUPPORT_ROLE1 ? share : share / 2;
        }

        return sum;
    }

    private int Average(params ReadOnlySpan<MovieParam> parameters)
    {
        int sum = 0;
        foreach (MovieParam param in parameters)
        {
            sum += GetParamValue(param);
        }

        return sum / parameters.Length;
    }
}
