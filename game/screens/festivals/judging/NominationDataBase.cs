namespace Glimmerfold.Screens;

/// <summary>
/// The verdicts of one festival. Constructing one is the judgement itself and leaves its mark on the films,
/// so a festival builds it once and hands it to all its screens.
/// </summary>
public abstract class NominationDataBase(int festivalId)
{
    public int FestivalId => festivalId;

    public FestivalData Festival => Data.festivalData[festivalId];

    /// <summary>The developer menu can have everything nominated.</summary>
    protected static bool NominatesAll => MyConfig.DEBUG && Running.Root.IsOn(AppData.SAVE_DATA_FLAG.DEBUG_NOMINATE);

    public static NominationDataBase Judge(FestivalData festival, List<MovieDataMine> films) =>
        festival.isInternational_ ? new NominationDataInternational(festival.id, films) : new NominationData(festival.id, films);

    public virtual bool IsExistNominate() => false;

    public virtual bool IsExistAward() => false;

    public virtual MovieDataMine[]? GetNominateMovie() => null;
}
