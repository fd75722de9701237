/*
 * Takes the festival's name, announcement and arriving people's pictures from the nomination data,
 * whose type decides the source, and latches IsEnd when the time line reaches its end.
 */
namespace Glimmerfold.Screens;

/// <summary>An international festival's parade: the people of the nominated film arrive together.</summary>
public class SubFormRedCarpetSub : SubFormRedCarpet
{
    public SubFormRedCarpetSub() => AppData.GetInstance().PlayBgm(RES_SND.BGM_PARADE, isStopPlayingBgm: true);

    public bool IsEnd { get; private set; }

    public virtual void SetFestivalData(int festivalId, NominationDataBase nominationData)
    {
        festivalName_ = Data.festivalData[festivalId].name_;
        comment_ = Define.RED_CARPET_ANOUNCEMENT;
        if (nominationData is NominationDataInternational verdicts)
        {
            // The first award holding a MovieDataMine supplies the film; First throws when no
            // award does, so international data must contain one.
            Welcome(Members<NominationDataInternational.AWARD>.All.Select(verdicts.GetMovieData).OfType<MovieDataMine>().First());
        }
        else if (nominationData is NominationData nominations)
        {
            // CopyTo throws if the list outgrows the array, hence the cap; a shorter list leaves
            // the remaining places as they were.
            nominations.Nominees.Select(nominee => nominee.Person.PicId).Take(MAX_CHARA).ToList().CopyTo(imageIdCharas_);
        }
    }

    /// <summary>
    /// Once set, the flag survives later events.
    /// </summary>
    public override void OnTimeLineEvent(TimeLineEventId eventId) => IsEnd |= eventId == TimeLineEventId.END;

    public override bool OnTouch(Key.ID keyId) => false;

    private void Welcome(MovieDataMine film)
    {
        FestivalParts.TeamPictures(film, Members<EnumData.StaffRole>.All).Take(MAX_CHARA).ToList().CopyTo(imageIdCharas_);
        comment2_ = LT(Define.RED_CARPET_ANOUNCEMENT_INTERNATIONAL, film.TitleName);
    }
}
