using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// From release to the last showing.
public sealed partial class MovieDataMine
{
    /// <summary>The period of the run, counted from 1, in which the first figures and the reviews come in.</summary>
    private const int ReviewPeriod = 2;

    private List<long> listAudienceNumEveryPeriod_ = [];
    private int screeningMonth_ = NotComputed;
    private float screeningMonthBonus_;
    private float? sustainabilityRate_;
    private float sustainabilityBonus_;
    private int? stabilityLower_;
    private int? stabilityUpper_;

    public List<long> ListAudienceNumEveryPeriod => listAudienceNumEveryPeriod_;

    public void AddScreeningMonthBonus(float addBonus) => screeningMonthBonus_ += addBonus;

    /// <summary>Takes a percentage off the rate at which the audience is lost.</summary>
    public void AddSustainbilityBonus(float addBonus) => sustainabilityBonus_ += addBonus;

    /// <summary>The length of the run in periods, with the extensions won so far.</summary>
    public int GetScreeningPeriod()
    {
        if (screeningMonth_ == NotComputed)
        {
            int appeal = Average(MovieParam.TOPICALITY, MovieParam.SURPRISE, MovieParam.CHARACTER, MovieParam.ACTION);
            screeningMonth_ = MyLib.MyMath.GetValueBFromValueA(
                appeal, Define.MIN_PARAM_AVERAGE, Define.MAX_PARAM_AVERAGE, Define.MIN_SCREENING_PERIOD, Define.MAX_SCREENING_PERIOD);
        }

        return (int)(screeningMonth_ + screeningMonthBonus_) + MovieDataManager.AddScreeningPeriod;
    }

    /// <summary>The percentage of its audience that the film loses in its first period.</summary>
    public float GetSustainabilityRate()
    {
        float rate = sustainabilityRate_ ??= MyLib.MyMath.GetValueBFromValueA(
            Average(MovieParam.POPULARITY, MovieParam.STORY, MovieParam.MUSIC, MovieParam.TECHNOLOGY),
            Define.MIN_PARAM_AVERAGE,
            Define.MAX_PARAM_AVERAGE,
            Define.MIN_AUDIENCE_SUSTAINBILITY,
            Define.MAX_AUDIENCE_SUSTAINBILITY);
        return rate + (rate * sustainabilityBonus_ / -100f);
    }

    /// <summary>The fewest passers-by that a period can add.</summary>
    public int GetStabilityLower() => stabilityLower_ ??= Average(MovieParam.WORLD_VIEW, MovieParam.HARA_HARA);

    /// <summary>The most passers-by that a period can add.</summary>
    public int GetStabilityUpper() => stabilityUpper_ ??= Average(MovieParam.ROMANCE, MovieParam.LAUGH);

    /// <summary>Adds to the current period, the film's total and the season's takings.</summary>
    public override void AddAudienceNum(long addNum)
    {
        base.AddAudienceNum(addNum);
        frmSelect_.audienceInSeason += addNum;
        listAudienceNumEveryPeriod_[^1] += addNum;
    }

    /// <summary>Shows the film for one more period, or ends its run.</summary>
    /// <param name="period">The clock's period within the season, which decides what awards are judged.</param>
    public void AddPeriod(int period)
    {
        int length = GetScreeningPeriod();
        if (PassagePeriod >= length)
        {
            EndRun();
            return;
        }

        Log.Info($"★★第{PassagePeriod} / {length} 期目");
        long audience = DrawAudience(length);
        listAudienceNumEveryPeriod_.Add(0);
        AddAudienceNum(audience);
        PassagePeriod++;

        if (PassagePeriod == ReviewPeriod)
        {
            ShowFirstResults();
        }

        // Asked again, because the reviews may just have lengthened the run.
        if (PassagePeriod >= ReviewPeriod && PassagePeriod != GetScreeningPeriod())
        {
            JudgeRunningAwards(period);
        }
    }

    /// <summary>The last period's audience, less a loss that dies away along a quarter cosine, plus some passers-by.</summary>
    private long DrawAudience(int length)
    {
        long previous = PassagePeriod > 0 ? listAudienceNumEveryPeriod_[^1] : GetTotalTheaterPersonNum();
        float fall = (float)(1 - Math.Cos(Math.PI / 2 / length * PassagePeriod));
        float rate = GetSustainabilityRate();
        int loss = (int)(previous * (rate - (rate * fall)) / 100f);

        int lower = GetStabilityLower();
        int upper = GetStabilityUpper();
        int band = lower >= 0 && upper > lower ? Lib.Random(lower, upper) : 0;
        Log.Info($"★安定の幅のランダム値={band}");
        return previous - loss + band;
    }

    private void ShowFirstResults()
    {
        // Made first: it lengthens the run that the other two report.
        var review = new SubFormReviewScoreSub(this);
        FormManager forms = FormManager.GetInstance();
        forms.Push(new SubFormReleaseSub(this));
        forms.Push(new SubFormScreeningsSub(this));
        forms.Push(review);

        foreach (PublicityData measure in ChosenPublicity())
        {
            frmSelect_.MainScreen_.AddShowPublicityInfo(measure.id, TitleName, this);
        }
    }

    private void EndRun()
    {
        if (listAwardData_.Count > 0)
        {
            frmSelect_.MovieDataForEvent = this;
            frmSelect_.Push(new SubFormFestivalResultSub(this));
        }

        frmSelect_.StartEndScreening(this);
        SetState(State.FINISHED);
        PassagePeriod++;
    }
}
