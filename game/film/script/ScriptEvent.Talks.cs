/*
 * Opens the windows of the talk command. Without a nomination it is one ordinary talk; with one,
 * Talk picks the announcer by the result's type, and a window is pushed for each film or person
 * found. The announcers return the last window pushed, or null if there was nobody to announce.
 */
namespace Glimmerfold.Film;

// The talk command. Given a festival's result, it announces the prizes and records them.
public static partial class ScriptEvent
{
    /// <summary>The speaker is a person of the game, not a message character.</summary>
    private const int PeopleSheet = 1;

    /// <summary>
    /// The first integer argument, if there is one, names the speaker; otherwise -1 is passed.
    /// </summary>
    private static MyFormBase? Talk(int talkId, string? args, int[]? argi, NominationDataBase? nomination) => nomination switch
    {
        null => Open(SubFormTalkSub.MakeTalkForm(talkId, args, argi is [var speaker, ..] ? speaker : -1, PeopleSheet)),
        NominationDataInternational films => AnnounceFilms(talkId, films),
        NominationData people => AnnouncePeople(talkId, people),
        _ => null,
    };

    private static MyFormBase? AnnounceFilms(int talkId, NominationDataInternational result)
    {
        FestivalData festival = Data.festivalData[result.FestivalId];
        int filmCount = Running.Town.movieDataManager.GetTotalMakedMovieNum();
        MyFormBase? last = null;
        foreach (NominationDataInternational.AWARD prize in Members<NominationDataInternational.AWARD>.All)
        {
            if (result.NominateData[prize] is not { } nominee)
            {
                continue;
            }

            if (prize == NominationDataInternational.AWARD.BEST1)
            {
                Running.Town.festivalInfoManager.AddGetedAwardNum(festival.id, NominationData.AWARD.WORK);
                Running.Save.AddValue(AppData.SAVEI.INTER_NATIONAL_NUM, 1, true);
            }

            // The distance from BEST1 selects the grade: BEST1 itself gives 0, and the prize one
            // value below it gives 1.
            var grade = festival.GetGrade(NominationDataInternational.AWARD.BEST1 - prize);
            // The result is raised to at least 1, so no prize is announced with zero periods.
            int periods = Math.Max(MyLib.MyMath.GetParameter(grade.MinPeriods, grade.MaxPeriods, filmCount, Define.MAX_MAKE_MOVIE_NUM), 1);
            string prizeName = NominationDataInternational.GetAwardName(festival.id, prize);
            last = Announce(talkId, Fill(AppData.talks_[talkId], nominee.MovieData.TitleName, prizeName, periods));
        }

        return last;
    }

    private static MyFormBase? AnnouncePeople(int talkId, NominationData result)
    {
        FestivalData festival = Data.festivalData[result.FestivalId];
        MyFormBase? last = null;
        for (var award = NominationData.AWARD.SCENARIO; award <= NominationData.AWARD.DIRECTOR; award++)
        {
            foreach (var (place, nominee) in (result.GetNominateChara(award) ?? []).Index())
            {
                // An empty place is skipped without moving the others up, so a missing winner does
                // not turn the second nominee into one.
                if (nominee?.CharaInfo is not { } person)
                {
                    continue;
                }

                // The words for a mere nominee are in the talk after the winner's.
                (int textId, int experience) = place == 0 ? (talkId, festival.experiencePoint) : (talkId + 1, festival.experiencePointNominate);
                // Only the words change with the place: for talk 40 the winner's text is 40 and
                // the others' 41, while the speaker is looked up under 40 for both.
                last = Announce(talkId, Fill(AppData.talks_[textId], person.name, NominationData.awardNames_[award], experience));
                person.AddExp(experience);
            }
        }

        return last;
    }

    private static MyFormBase Announce(int talkId, string text) =>
        Open(new SubFormTalkSub(text, Data.talkData[talkId].charaIndex_, Data.talkData[talkId].sheetId, null));
}
