/*
 * Takes a finished film through its closing screens and puts it on release. Enter opens the screen
 * of the current state; the next step calls Leave, which picks the state that follows and passes
 * over trailer, preview and festival when the film lacks the matching CM event. The best flags
 * read from the completion screen are held for the experience screen. The release itself happens
 * as the experience screen is left, before any festival application.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>From a finished production to its release: title, trailer, preview, completion, experience, festival entry.</summary>
public sealed class SubFormFlowControlEndCrankUp(MovieDataMine movieData) : HeldSequence<SubFormFlowControlEndCrankUp.STATE>(STATE.RENAME_TITLE)
{
    private const int PeriodsPerYear = CElapsedTime.TicksPerYear / CElapsedTime.TicksPerPeriod;

    private Dictionary<MovieParam, bool> isBestParam_ = [];

    public enum STATE { RENAME_TITLE, TRAILER, PREVIEW, COMPLETE, FIRST_WEEK, SHOW_EXP, FESTIVAL, MAX }

    /// <summary>The international festival that is held next; one in the current period counts.</summary>
    public static FestivalData? FindNextInternationalFestival()
    {
        int now = (Running.Clock.GetSeasonId() * CElapsedTime.MAX_PERIOD) + Running.Clock.GetPeriod();
        // The modulus turns each festival's place in the year into a wait from now: one in this
        // period gives 0, while one held a period ago gives PeriodsPerYear - 1 and so comes last.
        // MinBy yields null when no festival passes the filter.
        return Data.festivalData
            .Where(festival => festival.isInternational_ && festival.period_ >= 0)
            .MinBy(festival => ((festival.season_ * CElapsedTime.MAX_PERIOD) + festival.period_ - now + PeriodsPerYear) % PeriodsPerYear);
    }

    protected override void Enter(STATE state)
    {
        switch (state)
        {
            case STATE.RENAME_TITLE:
                Show(new SubFormRenameSub(movieData));
                break;
            case STATE.TRAILER:
                Show(new SubFormTrailerSub(movieData));
                break;
            case STATE.PREVIEW:
                Show(new SubFormShooting5Sub(movieData));
                break;
            case STATE.COMPLETE:
                ShowCompletion();
                break;
            case STATE.SHOW_EXP:
                Show(new SubFormExpGetSub(movieData, isBestParam_));
                break;
            // With no festival to offer, no screen opens, and the next step leaves this state and
            // ends the sequence.
            case STATE.FESTIVAL when FindNextInternationalFestival() is { } festival:
                Show(new SubFormFestivalApplicationSub(festival.id));
                break;
        }
    }

    protected override void Leave(STATE state)
    {
        if (state == STATE.SHOW_EXP)
        {
            Release();
        }

        // The first arm that matches wins, so a film with a preview but no trailer drops from the
        // first arm to the second and goes straight from RENAME_TITLE to PREVIEW.
        state_.Set(state switch
        {
            STATE.RENAME_TITLE when movieData.IsExistCMEvent(MovieDataMine.CMEventType.TRAILER) => STATE.TRAILER,
            STATE.RENAME_TITLE or STATE.TRAILER when movieData.IsExistCMEvent(MovieDataMine.CMEventType.PREVIEW) => STATE.PREVIEW,
            STATE.RENAME_TITLE or STATE.TRAILER or STATE.PREVIEW => STATE.COMPLETE,
            STATE.COMPLETE => STATE.SHOW_EXP,
            STATE.SHOW_EXP when movieData.IsExistCMEvent(MovieDataMine.CMEventType.FESTIVAL) => STATE.FESTIVAL,
            _ => STATE.MAX,
        });
        if (state_.Get() == STATE.MAX)
        {
            SetEnd();
        }
    }

    /// <summary>
    /// Non-members are tested first, so they are walked out whatever their use count; a member with
    /// a count of 0 only loses the flag.
    /// </summary>
    private static void LetGo(CharaInfo actor)
    {
        if (!actor.IsMember)
        {
            actor.GotoNextBuilding(0, -1, false, true);
            actor.GotoOutside();
        }
        else if (actor.ActorUseageNum >= 1)
        {
            actor.Dismiss();
        }
        else
        {
            actor.IsMember = false;
        }
    }

    private void ShowCompletion()
    {
        Running.Town.MovieDataForEvent = movieData;
        var completion = new SubFormCompletionSub();
        completion.Init(movieData, true);
        isBestParam_ = completion.GetIsBest();
        Show(completion);
    }

    private void Release()
    {
        movieData.SetState(MovieDataMine.State.NOW_SHOWING);
        Running.Save.AddValue(AppData.SAVEI.RELEASED_MOVIE_NUM, 1, true);
        movieData.GetCharaInfoActor().ForEach(LetGo);
        Running.Town.UpdateMovieDataInStudio(movieData);

        // The film opens today, so every film in the ranking gets an extra period with it.
        Running.Town.formRanking.AddMonth();
        // The controls come back here, even if a festival screen still follows; SetEnd makes the
        // same call again.
        Running.Town.SetMainButtonVisible(true);
    }
}
