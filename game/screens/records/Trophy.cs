namespace Glimmerfold.Screens;

/// <summary>A prize that one festival offers.</summary>
public sealed record Trophy(FestivalData Festival, NominationData.AWARD Award)
{
    /// <summary>Every category of the home festivals that have a fixed date.</summary>
    public static IEnumerable<Trophy> CategoryAwards => Data.festivalData
        .Where(festival => !festival.isInternational_ && festival.period_ >= 0)
        .SelectMany(festival => NominationData.Categories.Select(award => new Trophy(festival, award)));

    public static IEnumerable<Trophy> TopPrizes =>
        Data.festivalData.Where(festival => festival.isInternational_).Select(festival => new Trophy(festival, NominationData.AWARD.WORK));

    public string Name => Award == NominationData.AWARD.WORK ? Festival.awardName1 : Data.awardData[(int)Award].dispName;
}
