/*
 * Keeps a film's festival entries, its awards and its chart records. Setting Rank drives the chart
 * side: the film's best place is updated first, then the company's record, then the talk for the
 * bracket reached. Awards given during the run are judged by period, and a win also lengthens the
 * run.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// Festival entries, the awards won while running, and places in the ranking.
public sealed partial class MovieDataMine
{
    /// <summary>The best rank of a film that has not been on the chart.</summary>
    public const int Unranked = 999_999;

    /// <summary>The talk for entering each top-so-many, best first.</summary>
    private static readonly (EventData.ID Talk, int Places)[] RankTalks =
    [
        (EventData.ID.TALK_RANK1, 1),
        (EventData.ID.TALK_RANK2, 2),
        (EventData.ID.TALK_RANK5, 5),
        (EventData.ID.TALK_RANK10, 10),
        (EventData.ID.TALK_RANK50, 50),
        (EventData.ID.TALK_RANK100, 100),
        (EventData.ID.TALK_RANK200, 200),
        (EventData.ID.TALK_RANK300, 300),
    ];

    private bool[] isFestivalSelection_ = Array.ConvertAll(Data.festivalData, IsEnteredByDefault);
    private List<AwardData> listAwardData_ = [];
    /// <summary>
    /// A lower number is a better place, so this large start value gives way to the first chart
    /// place.
    /// </summary>
    private int maxRank_ = Unranked;
    private EventData.ID talkedRank_ = EventData.ID.MAX;

    /// <summary>The best place that the film has held, counted from 0.</summary>
    public int MaxRank => maxRank_;

    /// <summary>Setting the place also keeps the records and celebrates a new high.</summary>
    public override int Rank
    {
        get => base.Rank;
        set
        {
            if (maxRank_ == -1 || value < maxRank_)
            {
                maxRank_ = value;
            }

            // Stored before the two calls below, because both read Rank and not the value passed
            // in.
            base.Rank = value;
            UpdateCompanyRecord();
            TalkAboutRank();
        }
    }

    public bool IsFestivalSelection(int festivalId) => isFestivalSelection_[festivalId];

    public void SetFestivalSelection(int festivalId, bool isSelection) => isFestivalSelection_[festivalId] = isSelection;

    public List<AwardData> GetListAward() => listAwardData_;

    public void AddAward(AwardData awardData) => listAwardData_.Add(awardData);

    private static bool IsEnteredByDefault(FestivalData festival) =>
        festival is { period_: >= 1, isInternational_: false, targetCountry_: (int)TheaterInfo.TYPE.INTERNAL };

    private void UpdateCompanyRecord()
    {
        // Equalling the record is not enough, so while the record stands at 0 another film
        // reaching the top does not push the screen again.
        if (Rank >= Running.Save.GetValue(AppData.SAVEI.BEST_MOVIE_RANK))
        {
            return;
        }

        Running.Save.SetValue(AppData.SAVEI.BEST_MOVIE_RANK, Rank, true);
        if (Rank == 0)
        {
            frmSelect_.Push(new SubFormRankingTopSub(this));
        }
    }

    private void TalkAboutRank()
    {
        // Stopping at the last bracket talked about keeps a falling film silent. Rank 7 passes
        // over 1, 2 and 5 and plays the top-10 talk; a later 30 stops at that row, while a later 3
        // plays the top-5 talk.
        foreach ((EventData.ID talk, int places) in RankTalks)
        {
            if (talk == talkedRank_)
            {
                return;
            }

            if (Rank < places)
            {
                frmSelect_.MovieDataForEvent = this;
                ScriptEvent.ExecEvent(talk);
                talkedRank_ = talk;
                return;
            }
        }
    }

    private void JudgeRunningAwards(int period)
    {
        foreach (FestivalData festival in Data.festivalData)
        {
            // A negative period_ is an interval: -4 is due at periods 4, 8 and 12. The sign test
            // comes first, so a period_ of 0 never reaches the remainder.
            bool isDue = festival.period_ < 0 && period % -festival.period_ == 0;
            // A festival honours a film once, but a failed judging leaves no award, so the film is
            // tried again when next due.
            if (isDue && !listAwardData_.Exists(award => award.festivalId == festival.id))
            {
                JudgeRunningAward(festival, period);
            }
        }
    }

    private void JudgeRunningAward(FestivalData festival, int period)
    {
        int value = festival.TargetParam == MovieParam.MAX_ID ? GetAverageParamValue() : GetParamValue(festival.TargetParam);
        // The first threshold met decides the place, so the grades must run from the hardest to
        // the easiest.
        for (int place = 0; place < FestivalData.GradeCount; place++)
        {
            var grade = festival.GetGrade(place);
            if (value >= grade.Threshold)
            {
                // A win adds at least one period, even if the draw gives 0.
                int extension = Math.Max(Lib.Random(grade.MinPeriods, grade.MaxPeriods), 1);
                AddAward(new AwardData(festival.id, AwardData.AWARD_ID.RANK, period, place));
                AddScreeningMonthBonus(extension);
                frmSelect_.AddInfoBar(InfoBarController.InfoBarType.Period, KeptText.Row(KeptText.Table.FestivalComment, festival.id, place), extension);
                return;
            }
        }
    }
}
