/*
 * Walks a film whose run is over through its result screens, and can raise the company's rank on
 * the way. Enter opens the screen of a state and Leave, called once it has closed, chooses the
 * next; the location, rank and promotion screens are left out when their conditions fail. Only a
 * promotion leads on to the contents screen.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

/// <summary>What follows the end of a run: results, new fans, the location's fame and perhaps a new company rank.</summary>
public sealed class SubFormFlowControlEndRelease(MovieDataMine movieData) : HeldSequence<SubFormFlowControlEndRelease.STATE>(STATE.END_RELEASE)
{
    private SubFormRankUpSub? conditions_;

    public enum STATE { END_RELEASE, SHOW_FAN, SHOW_LOCATION_EXP, SHOW_RANK_POINT, RANK_UP, SHOW_GET_CONTENTS, MAX }

    protected override void Enter(STATE state)
    {
        switch (state)
        {
            case STATE.END_RELEASE:
                Show(new SubFormResultSub(movieData));
                break;
            case STATE.SHOW_FAN:
                Show(new SubFormFanListFanGetSub(SuccessState.MAX_ID, movieData));
                break;
            case STATE.SHOW_LOCATION_EXP:
                Show(new SubFormLocationExpSub(movieData));
                break;
            case STATE.SHOW_RANK_POINT:
                conditions_ = Show(new SubFormRankUpSub());
                break;
            case STATE.RANK_UP:
                var promotion = new SubFormDialogRankUpSub();
                // The rank is still the old one here, since AddCompanyRank runs only when this
                // screen has closed; hence the plus one.
                promotion.Init(Running.CompanyRank + 1);
                Show(promotion);
                break;
            case STATE.SHOW_GET_CONTENTS:
                var contents = new SubFormContentsListSub();
                contents.Init();
                Show(contents);
                break;
        }
    }

    protected override void Leave(STATE state)
    {
        if (state == STATE.RANK_UP)
        {
            Running.Town.AddCompanyRank();
        }

        // Arm order matters after SHOW_FAN, as the location comes before the rank. With a
        // LocationNumber of -1 and a rank below the maximum the next state is SHOW_RANK_POINT; at
        // the maximum rank it is MAX, which ends the sequence.
        state_.Set(state switch
        {
            STATE.END_RELEASE => STATE.SHOW_FAN,
            STATE.SHOW_FAN when movieData.LocationNumber >= 0 => STATE.SHOW_LOCATION_EXP,
            STATE.SHOW_FAN or STATE.SHOW_LOCATION_EXP when Running.CompanyRank < Define.MAX_COMPANY_RANK => STATE.SHOW_RANK_POINT,
            STATE.SHOW_RANK_POINT when conditions_ is { IsRankUp: true } => STATE.RANK_UP,
            STATE.RANK_UP => STATE.SHOW_GET_CONTENTS,
            _ => STATE.MAX,
        });
        if (state_.Get() == STATE.MAX)
        {
            SetEnd();
        }
    }
}
