/*
 * Plays with as few decisions as it can, one step for each call of the inherited Move. On a free
 * lot Move asks Manage for the next step; on a ready screen it calls Answer, which leaves most
 * screens to the base class. Both read nextFilmAt_, so a plan given up on one screen also holds
 * back the next film.
 */
using static Glimmerfold.Screens.SelectForm;
using static Glimmerfold.Screens.SoftLabel;

namespace Glimmerfold.Playtest;

/// <summary>Builds a studio, a location and one thing more, and makes film after film with the automatic choices.</summary>
public sealed class CarelessPlayer(GameDriver game) : Player(game)
{
    private const int PauseAfterGivingUp = 4 * CElapsedTime.TicksPerPeriod;
    private const int BuildingsWanted = 3;
    private const int AmpleMoney = 4_000_000;

    private long nextFilmAt_;

    /// <summary>
    /// The order matters: each arm relies on those above not matching, so a location is sought only
    /// once a studio stands finished with a director. False makes Move idle for some frames.
    /// </summary>
    protected override bool Manage() => Standing.Studios.FirstOrDefault() switch
    {
        null => Lot.OpenCatalogue(EXPANSION_POS_TYPE.TOWN),
        var studio when studio.IsOnBuild() => false,
        var studio when studio.GetDirectorCharaInfo() is null => Lot.Press(studio, CUSTOM_KEY_ID.STUDIO_DIRECTOR),
        _ when !Standing.Locations.Any() => Lot.OpenCatalogue(EXPANSION_POS_TYPE.LOCATION),
        _ when Standing.Buildings.Count() < BuildingsWanted && Standing.Money > AmpleMoney => Lot.OpenCatalogue(EXPANSION_POS_TYPE.TOWN),
        var studio => studio.IsMakeEnableMovie() && Standing.Tick >= nextFilmAt_ && Game.TryClick(CUSTOM_KEY_ID.GOTO_MAKE_MOVIE),
    };

    protected override void Answer(SubFormEx screen)
    {
        switch (screen)
        {
            case SubFormBuildingOffers:
                Confirm();
                break;
            case SubFormProposalBaseSub or SubFormPerformerSub:
                LetTheGameChoose(((FilmPlanScreen)screen).Film);
                break;
            // Drops one market a move; once the cost is within the money, this case no longer
            // matches and the base class answers.
            case SubFormWorldWideSub offer when offer.Film.GetWorldCost() > Standing.Money:
                DropAMarket(offer.Film);
                break;
            default:
                base.Answer(screen);
                break;
        }
    }

    /// <summary>The markets are ticked as they were for the last film, which may be more than is left to pay for them.</summary>
    private void DropAMarket(MovieDataMine film) =>
        Game.TapRow(Standing.Town.theaterManager.GetSelectEnableTheaterInfo().FindIndex(market => film.theaterFlags_[market.Id]));

    private void LetTheGameChoose(MovieDataMine film)
    {
        if (Standing.Tick < nextFilmAt_)
        {
            GoBack();
        }
        else if (MovesHere == 0)
        {
            Game.Press(SOFT.OMAKASE);
        }
        else if (film.GetTotalCost() > Standing.Money || !Confirm())
        {
            // With this time ahead, the next move on this screen goes back.
            nextFilmAt_ = Standing.Tick + PauseAfterGivingUp;
        }
    }
}
