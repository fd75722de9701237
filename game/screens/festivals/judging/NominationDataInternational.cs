namespace Glimmerfold.Screens;

/// <summary>An international festival's verdicts: three prizes and two nominations, each held by one of the company's films or by none.</summary>
public sealed class NominationDataInternational : NominationDataBase
{
    public NominationDataInternational(int festivalId, List<MovieDataMine> films)
        : base(festivalId)
    {
        var entries = films.FindAll(film =>
            film.IsCrankedUp() && film.IsExistCMEvent(MovieDataMine.CMEventType.FESTIVAL) && !film.IsFestivalSelection(festivalId));
        if (entries.Count == 0)
        {
            return;
        }

        entries.ForEach(UseUpEntry);
        HandOut(entries.ConvertAll(film => new Nominate(film, film.GetSelectionPoint(festivalId))));
        RecordOnFilms();
        if (!IsExistNominate())
        {
            var talk = Data.talkData[Festival.talkNotNominate];
            Running.Town.Push(new SubFormTalkSub(AppData.talks_[Festival.talkNotNominate], talk.charaIndex_, talk.sheetId, null));
        }
    }

    public enum AWARD { NOMINATE2, NOMINATE1, BEST3, BEST2, BEST1, MAX }

    public Dictionary<AWARD, Nominate?> NominateData { get; } = Members<AWARD>.MapTo<Nominate?>(null);

    /// <summary>The points that a prize asks for.</summary>
    public static int GetSelectionPoint(AWARD award, int festivalId) =>
        award is >= AWARD.NOMINATE2 and <= AWARD.BEST1 ? Data.festivalData[festivalId].GetGrade(PlaceOf(award)).Threshold : -1;

    public static string GetAwardName(int festivalId, AWARD award) => award switch
    {
        AWARD.BEST1 => Data.festivalData[festivalId].awardName1,
        AWARD.BEST2 => Data.festivalData[festivalId].awardName2,
        AWARD.BEST3 => Data.festivalData[festivalId].awardName3,
        _ => MyFormBase.LT("ノミネート"),
    };

    public MovieDataMine? GetMovieData(AWARD award) => NominateData.GetValueOrDefault(award)?.MovieData;

    public override bool IsExistNominate() => NominateData.Values.Any(holder => holder is not null);

    public override bool IsExistAward() => NominateData.Any(prize => prize is { Key: >= AWARD.BEST3, Value: not null });

    /// <summary>Counted from 0; both nominations share the last place.</summary>
    private static int PlaceOf(AWARD award) => Math.Min(AWARD.BEST1 - award, FestivalData.GradeCount - 1);

    /// <summary>A film competes abroad only once in its life.</summary>
    private static void UseUpEntry(MovieDataMine film)
    {
        foreach (var festival in Data.festivalData.Where(festival => festival.isInternational_))
        {
            film.SetFestivalSelection(festival.id, true);
        }
    }

    /// <summary>From the top down, each prize goes to the best film left that reaches its threshold.</summary>
    private void HandOut(List<Nominate> candidates)
    {
        // A search that stopped at the first film to beat the holder could give the top prize to a lesser film.
        for (var award = AWARD.BEST1; award >= AWARD.NOMINATE2; award--)
        {
            if (candidates.FindAll(candidate => Qualifies(candidate, award)).MaxBy(candidate => candidate.SelectionPoint) is { } best)
            {
                NominateData[award] = best;
                candidates.Remove(best);
            }
        }
    }

    private bool Qualifies(Nominate candidate, AWARD award)
    {
        var threshold = GetSelectionPoint(award, FestivalId);
        if (NominatesAll || candidate.SelectionPoint < threshold)
        {
            return NominatesAll;
        }

        Log.Info($"------映画祭【{Festival.name_}】----------");
        Log.Info($"  賞の名前:{GetAwardName(FestivalId, award)}");
        Log.Info($"  選考基準点:{threshold}");
        Log.Info($"  本作映画の得点:{candidate.SelectionPoint}");
        Log.Info(new string('-', 59));
        return true;
    }

    private void RecordOnFilms()
    {
        foreach (var award in Members<AWARD>.All)
        {
            GetMovieData(award)?.AddAward(new AwardData(FestivalId, AwardData.AWARD_ID.RANK, month: 0, PlaceOf(award)));
        }
    }

    /// <summary>A film and its points at this festival.</summary>
    public sealed record Nominate(MovieDataMine MovieData, int SelectionPoint);
}
