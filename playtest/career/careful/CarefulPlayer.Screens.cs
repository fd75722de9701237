/*
 * Turns each screen that asks for a decision into one step of input: Answer matches the screen's
 * type, picks an action and runs it. The actions ask FilmSense, CrewSense or Purchase what is
 * still to be changed, then tap a row, confirm or go back. A sheet is thus worked off one change
 * per call, with its state read afresh from the game. Three fields outlive a call: film_, set by
 * the two sheets for the actor lists over them; nextFilmAt_, which holds films back after one was
 * given up; and browsedYear_, which paces the tour of the menus.
 */
using static Glimmerfold.Screens.SubFormSystemMenu;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

// The careful answer to each screen that asks for a decision.
public sealed partial class CarefulPlayer
{
    /// <summary>
    /// Key IDs count anew on each screen, so the same ID stands for different buttons: _1 is
    /// publicity in Plan, the first part in Cast and the trophies in UseMenu.
    /// </summary>
    private const Key.ID PublicityKey = Key.ID._1;
    private const Key.ID FirstPlanSlotKey = Key.ID._2;
    private const Key.ID FirstPartKey = Key.ID._1;
    private const Key.ID SalesKey = Key.ID._2;
    private const Key.ID TrophiesKey = Key.ID._1;

    /// <summary>
    /// Each ID is also tapped as a row number of the main menu. The position in this array only
    /// settles in which year a page has its turn.
    /// </summary>
    private static readonly MENU_ID[] MenusToBrowse = [MENU_ID.MOVIE_LIST, MENU_ID.FAN_LIST, MENU_ID.OPTION, MENU_ID.PLAYING_MANUAL, MENU_ID.HIGH_SCORE];

    /// <summary>The film on the proposal or casting sheet, which the lists over it are about.</summary>
    private MovieDataMine? film_;

    protected override void Answer(SubFormEx screen)
    {
        // The first arm that fits wins, so a derived screen type must stand above its base. The
        // arms only build the action: film_ changes when decide runs, and the actor lists rely on
        // a sheet having been answered before them.
        Action decide = screen switch
        {
            SubFormProposalBaseSub sheet => () => Plan(film_ = sheet.Film),
            GenreListScreen list => () => ChooseOrLeave(RowOf(list.Offers, genre => genre.id == FilmSense.NextPlanChange(list.Film)?.Id)),
            SubFormPublicitySub plan => () => TapOrConfirm(FilmSense.NextPublicityChange(plan.Film)),
            SubFormPerformerSub sheet => () => Cast(film_ = sheet.Film),
            SubFormActorListAllSub => () => ChooseOrLeave(FilmSense.NextCasting(film_!)?.Actor.GetCharaData().rank_),
            SubFormActorListSelectSub list => () => ChooseOrLeave(RowOf(list.GetCharaList(), actor => actor == FilmSense.NextCasting(film_!)?.Actor)),
            SubFormPersonalInfoPerformerSelectSub => () => Confirm(),
            // A tap made as the list slides in may be refused, as a player's is: the site is tapped again until the screen offers its button.
            SubFormSelectLocationSub => () => TapOrConfirm(MovesHere == 0 || !GameDriver.Offers(Key.ID._0) ? FilmSense.BestSite() : null),
            SubFormWorldWideSub offer => () => Distribute(offer),
            SubFormBuildingBuildSub catalogue => () => Buy(catalogue, Purchase is { What: Wish.Kind.Building } wish ? wish.Id : null),
            SubFormBuildingLocationSub catalogue => () => Buy(catalogue, WantedLocation(catalogue)),
            SubFormBuildingBuildingInfoMaxLevelSub => () => GoBack(),
            SubFormBuildingBuildingInfoSub => () => ConfirmOrLeave(Purchase?.What == Wish.Kind.Upgrade),
            SubFormExpansionSub => () => ConfirmOrLeave(Purchase?.What is Wish.Kind.Building or Wish.Kind.Location),
            SubFormMovieTheaterSub => DealWithTheaters,
            SubFormTeamListSub team => () => ChooseOrLeave(RowOf(MovieDataMine.StudioRoles[1..], role => CrewSense.NeedsAttention(team.Studio, role))),
            SubFormDirectorSelectSub list => () => ChooseOrLeave(RowOf(list.Candidates, person => person == CrewSense.BestFor(list.Role))),
            MemberCard card => () => LookAfter(card.Shown),
            SubFormEvolutionSalesSub trips => () => ChooseOrLeave(RowOf(trips.Offers, offer => offer.Id == CrewSense.NextTrip()?.id)),
            SubFormEvolutionSub skills => () => ChooseOrLeave(RowOf(skills.Offers, offer => offer.Id == CrewSense.SkillFor(skills.Pupil)?.id)),
            ScoutingCard card => () => ConfirmOrLeave(CrewSense.ShouldSign(card.Shown, Spare)),
            SubFormContentsShopSub shop => () => ChooseOrLeave(RowOf(shop.Wares, ware => NeedsThemes() && ware is { IsTooDear: false, genreInfo_.GenrePossessionNum: 0 })),
            SubFormDemandSub => DealWithRequests,
            SubFormActorListInfoSub list => () => LookAtActors(list),
            SubFormActorListStaffSub or SubFormPersonalInfoPerformerSub => () => GoBack(),
            SubFormMenuSub => UseMenu,
            _ => () => base.Answer(screen),
        };
        decide();
    }

    /// <summary>
    /// The index is made nullable before FirstOrDefault, so that no match gives null and not row 0.
    /// With rows a, b, c, wanting c gives 2 and wanting d gives null.
    /// </summary>
    private static int? RowOf<T>(IEnumerable<T> rows, Func<T, bool> isWanted) =>
        rows.Select((row, index) => isWanted(row) ? index : (int?)null).FirstOrDefault(index => index is not null);

    /// <summary>
    /// With no location yet the first offer is taken, whatever Purchase says, because Invest opens
    /// this catalogue in that case without asking for a location wish.
    /// </summary>
    private static int? WantedLocation(SubFormBuildingOffers catalogue) =>
        !Standing.Locations.Any() ? catalogue.Offers[0] : Purchase is { What: Wish.Kind.Location } wish ? wish.Id : null;

    private void ChooseOrLeave(int? row)
    {
        if (row is { } wanted)
        {
            Game.TapRow(wanted);
        }
        else
        {
            GoBack();
        }
    }

    private void TapOrConfirm(int? row)
    {
        if (row is { } wanted)
        {
            Game.TapRow(wanted);
        }
        else
        {
            Confirm();
        }
    }

    private void ConfirmOrLeave(bool isWanted) => _ = isWanted ? Confirm() : GoBack();

    /// <summary>
    /// Slots come before publicity, and publicity before the cost check, so the cost is judged on
    /// the finished plan. Slot 0 is key _2, slot 1 the key after it. The pattern with slot fails on
    /// null, which is how "nothing to change" falls through.
    /// </summary>
    private void Plan(MovieDataMine film)
    {
        if (Standing.Tick < nextFilmAt_)
        {
            GoBack();
        }
        else if (FilmSense.NextPlanChange(film) is var (slot, _))
        {
            Game.TryClick(FirstPlanSlotKey + (int)slot);
        }
        else if (FilmSense.NextPublicityChange(film) is not null)
        {
            Game.TryClick(PublicityKey);
        }
        else
        {
            GoOnIfAffordable(film);
        }
    }

    /// <summary>
    /// Tests nextFilmAt_ as Plan does, so that giving up on this sheet also backs out of the
    /// proposal sheet instead of starting over.
    /// </summary>
    private void Cast(MovieDataMine film)
    {
        if (Standing.Tick < nextFilmAt_)
        {
            GoBack();
        }
        else if (FilmSense.NextCasting(film) is var (part, _))
        {
            Game.TryClick(FirstPartKey + (int)part);
        }
        else
        {
            GoOnIfAffordable(film);
        }
    }

    /// <summary>
    /// Giving up closes nothing itself. It moves nextFilmAt_ ahead, and the next call of Plan or
    /// Cast then goes back, while StartFilm waits for the same tick.
    /// </summary>
    private void GoOnIfAffordable(MovieDataMine film)
    {
        if (film.GetTotalCost() > Standing.Money || !Confirm())
        {
            nextFilmAt_ = Standing.Tick + PauseAfterGivingUp;
        }
    }

    /// <summary>Sends the film to as many markets as the money reaches.</summary>
    private void Distribute(SubFormWorldWideSub offer)
    {
        // The screen's rows, not the lot's chains now: one may open while the screen is up.
        var (film, markets) = (offer.Film, offer.Chains.ToList());
        // Adds up the costs of this market and of those with lower IDs. With costs of 100, 200 and
        // 400 and 350 in hand the sums are 100, 300 and 700, so the first two are in reach. The
        // sum is a long so that large costs don't overflow.
        bool IsInReach(TheaterInfo market) => markets.Where(other => other.Id <= market.Id).Sum(other => (long)film.GetWorldCost(other.Id)) <= Standing.Money;

        // Taps the first row whose flag disagrees, which also unticks a market that is out of
        // reach. Once all flags agree there is no row, and the choice is confirmed.
        TapOrConfirm(RowOf(markets, market => film.theaterFlags_[market.Id] != IsInReach(market)));
    }

    private void DealWithTheaters()
    {
        if (Purchase is not { What: Wish.Kind.Theater } wish)
        {
            GoBack();
            return;
        }

        // The row is the chain's position among the discovered ones, which need not equal its ID.
        Game.TapRow(Town.theaterManager.GetDiscoveryTheaterInfo().FindIndex(chain => chain.Id == wish.Id));
        Confirm();
    }

    private void LookAfter(CharaInfo member)
    {
        // The order matters: someone due to be replaced gets no skill, and a trip is considered
        // only when there is no skill to teach. The discard lets calls that return a bool stand in
        // one conditional.
        _ = CrewSense.ShouldStepDown(member) ? Game.TryPress(SoftLabel.SOFT.DISMISSAL)
            : CrewSense.SkillFor(member) is not null ? Confirm()
            : CrewSense.NextTrip() is not null ? Game.TryClick(SalesKey)
            : GoBack();
    }

    /// <summary>Goes to the theaters when there is a deal to make, and to one of the other pages once a year.</summary>
    private void UseMenu()
    {
        // Once this year's page has been seen, the menu is open for a theater deal or for nothing.
        if (browsedYear_ >= Standing.Year)
        {
            ChooseOrLeave(Purchase?.What == Wish.Kind.Theater ? (int)MENU_ID.THEATER_LIST : null);
            return;
        }

        // The year is counted before the tap, so a tap that fails isn't repeated. With five pages
        // the remainder is by 6: year 2 opens row 2 of the array, OPTION, year 5 the trophies, and
        // year 6 starts again at MOVIE_LIST.
        var page = ++browsedYear_ % (MenusToBrowse.Length + 1);
        if (page < MenusToBrowse.Length)
        {
            Game.TapRow((int)MenusToBrowse[page]);
        }
        else
        {
            Game.TryClick(TrophiesKey);
        }
    }
}
