/*
 * Chooses what to do on the lot when no screen asks for an answer. Manage tries its steps in order
 * of priority and stops at the first that succeeds; many of them only open a screen, and Answer
 * then makes the decision there. Both sides work out Purchase and the crew's needs anew from the
 * game, so a step and the screen it opens follow the same rule. The fields hold only timing: when
 * to try a film or a walk again, and which year's menu page is done.
 */
using static Glimmerfold.Screens.SelectForm;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

/// <summary>Plays as an attentive person would: keeps the studios busy, answers requests, invests what is spare and looks after the crews.</summary>
public sealed partial class CarefulPlayer(GameDriver game) : Player(game)
{
    /// <summary>
    /// Two periods in ticks, the wait after a film was given up as too dear or couldn't be
    /// confirmed.
    /// </summary>
    private const int PauseAfterGivingUp = 2 * CElapsedTime.TicksPerPeriod;
    private const int TicksBetweenWalks = 40;

    private long nextFilmAt_;
    private long nextWalkAt_;

    /// <summary>The year in which the menus were last looked through.</summary>
    private int browsedYear_ = 1;

    /// <summary>The money beyond what the next film needs.</summary>
    private static long Spare => Standing.Money - Math.Max(FilmSense.Takings / 3, Standing.Films.LastOrDefault()?.GetTotalCost() ?? 0);

    /// <summary>The first studio and the first location are bought whatever they leave.</summary>
    private static Wish? Purchase => Wish.Next() is { } wish && (wish.Cost <= Spare || !Standing.Studios.Any()) ? wish : null;

    private static SelectForm Town => Standing.Town;

    /// <summary>
    /// Needs both flags, selectable and cleared. OpenRequests takes those that are selectable but
    /// not cleared.
    /// </summary>
    private static bool HasMetRequest => Data.demandData.Any(row => Town.IsDemandSelectenable[row.id] && Town.IsDemandCleared[row.id]);

    /// <summary>
    /// A later step runs only when each one before it returned false, so moving a step changes what
    /// the player puts first.
    /// </summary>
    protected override bool Manage() =>
        PutAwayTheChart() || Chat() || StaffStudios() || StartFilm() || VisitMenus() || Invest() || Train() || WalkTheRoad() || Collect() || LookAround();

    /// <summary>
    /// Someone whose first research point has been taken is worth another meeting only once
    /// ShouldSign agrees, which can change as Spare grows.
    /// </summary>
    private static bool IsWorthMeeting(CharaInfo person) => !person.IsMember && (!person.IsGetedFirstResearchPoint || CrewSense.ShouldSign(person, Spare));

    /// <summary>
    /// Counts different themes, not their uses: three themes with ten uses each still count as 3
    /// and run short.
    /// </summary>
    private static bool NeedsThemes() => Standing.InStock(GenreData.TypeContent).Count < 4 && Spare > FilmSense.Takings;

    /// <summary>For themes when they run short, and once to see what the merchant sells.</summary>
    private bool IsWorthVisitingTheMerchant() => NeedsThemes() || !HasSeen<SubFormContentsShopSub>();

    /// <summary>
    /// Without anybody in the talk window the last arm gives false, and nothing is clicked.
    /// </summary>
    private bool Chat() => Town.TownTalkWindow.GetChara() switch
    {
        CharaInfo person => IsWorthMeeting(person),
        CharaMerchant => IsWorthVisitingTheMerchant(),
        _ => false,
    } && Game.TryClick(CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT);

    /// <summary>
    /// Take(1) with a list pattern tells "no role" from a role whose enum value is the default,
    /// which FirstOrDefault would blur. If the press fails, Any goes on to the next studio.
    /// </summary>
    private bool StaffStudios() => Standing.Studios.Where(studio => !studio.IsOnBuild()).Any(studio =>
        MovieDataMine.StudioRoles.Where(role => CrewSense.NeedsAttention(studio, role)).Take(1).ToList() is [var role]
        && Lot.Press(studio, role == StaffRole.DIRECTOR ? CUSTOM_KEY_ID.STUDIO_DIRECTOR : CUSTOM_KEY_ID.STUDIO_TEAM));

    /// <summary>
    /// Without a theme in stock no film is begun; the merchant or a sales trip has to supply one
    /// first.
    /// </summary>
    private bool StartFilm() =>
        Standing.Tick >= nextFilmAt_ && Town.townSystem.GetStudiosMakeEnableMovie().Count > 0 && Standing.InStock(GenreData.TypeContent).Count > 0
        && Game.TryClick(CUSTOM_KEY_ID.GOTO_MAKE_MOVIE);

    /// <summary>
    /// The main menu stays due until UseMenu has raised browsedYear_ to the present year, one year
    /// per visit.
    /// </summary>
    private bool VisitMenus() =>
        (HasMetRequest && Game.TryClick(CUSTOM_KEY_ID.GOTO_DEMAND))
        || ReadARequest()
        || (AppData.GetInstance().IsRankFull() && Game.TryClick(CUSTOM_KEY_ID.GOTO_RANK_UP))
        || (browsedYear_ < Standing.Year && Game.TryClick(CUSTOM_KEY_ID.GOTO_MAIN_MENU));

    /// <summary>
    /// The first arm goes by what is owned, not by the wish: with a studio but no location, the
    /// location catalogue opens even if Purchase is null.
    /// </summary>
    private bool Invest() => Purchase switch
    {
        _ when Standing.Studios.Any() && !Standing.Locations.Any() => Lot.OpenCatalogue(EXPANSION_POS_TYPE.LOCATION),
        { What: Wish.Kind.Building } => Lot.OpenCatalogue(EXPANSION_POS_TYPE.TOWN),
        { What: Wish.Kind.Location } => Lot.OpenCatalogue(EXPANSION_POS_TYPE.LOCATION),
        { What: Wish.Kind.Upgrade } wish => Lot.Press(EXPANSION_POS_TYPE.TOWN, wish.Id, CUSTOM_KEY_ID.BUILDING_INFO),
        { What: Wish.Kind.Theater } => Game.TryClick(CUSTOM_KEY_ID.GOTO_MAIN_MENU),
        _ => false,
    };

    /// <summary>
    /// Picks the studio whose director has the lowest level. LookAfter then starts the trip from
    /// that director's card, unless a dismissal or a skill comes first.
    /// </summary>
    private bool Train() =>
        CrewSense.NextTrip() is not null
        && Standing.Studios.Where(studio => !studio.IsOnBuild() && studio.GetDirectorCharaInfo() is not null).MinBy(studio => studio.GetDirectorCharaInfo()!.level) is { } studio
        && Lot.Press(studio, CUSTOM_KEY_ID.STUDIO_DIRECTOR);

    /// <summary>Empties the nearest bubble that is half full, or all at once when the company has the button for it.</summary>
    private bool Collect()
    {
        // Research and money share one limit here. With a limit of 100, 30 and 21 are enough, 30
        // and 20 are not.
        var buildings = Standing.Buildings
            .Where(building => building.GetReserchPoint() + building.GetMoneyPoint() > building.GetPointLimit() / 2)
            .Select(building => (Strip: EXPANSION_POS_TYPE.TOWN, Slot: building.buildingNumber));
        var locations = Standing.Locations
            .Where(location => location.GetResearchPoint() > location.GetResearchPointLimit() / 2)
            .Select(location => (Strip: EXPANSION_POS_TYPE.LOCATION, Slot: location.Number));
        // Take(1) limits the attempt to the nearest bubble; with none due, Any is false and Manage
        // goes on to LookAround.
        return buildings.Concat(locations)
            .OrderBy(bubble => Math.Abs(Town.GetBuildingX(bubble.Slot, bubble.Strip) - LotHand.ViewX))
            .Take(1)
            .Any(bubble => Game.TryClick(CUSTOM_KEY_ID.GET_ALL_MONEY_AND_RESEARCH) || Lot.Collect(bubble.Strip, bubble.Slot));
    }

    /// <summary>Sends the president just past the nearest passer-by who is worth a word.</summary>
    private bool WalkTheRoad()
    {
        const int Beyond = 40;
        var (president, road) = (Town.charaPlayer.charaX, Town.GetActiveX());
        var target = Town.charaInfos
            .Where(person => person is { IsDiscovery: true, isWalkRoadLower: false, BuildingNumber: BuildingInfo.None } && IsWorthMeeting(person))
            .Concat<Chara>(Town.IsExistMerchant() && IsWorthVisitingTheMerchant() ? [Town.charaMerchant] : [])
            .Where(walker => walker.charaX > road.Left && walker.charaX < road.Right)
            .MinBy(walker => Math.Abs(walker.charaX - president));
        // Checked after the target is found, but before any input, so a pause costs no move.
        if (target is null || Standing.Tick < nextWalkAt_)
        {
            return false;
        }

        // If the view stayed where it was, the next walk waits 40 ticks, even when WalkTo failed;
        // if it scrolled, the walk may go on at once. The target is overshot by 40: from 300,
        // someone at 500 means walking to 540, someone at 100 to 60.
        var viewBefore = LotHand.ViewX;
        var hasMoved = Lot.WalkTo((int)target.charaX + (target.charaX < president ? -Beyond : Beyond));
        nextWalkAt_ = Standing.Tick + (viewBefore == LotHand.ViewX ? TicksBetweenWalks : 0);
        return hasMoved;
    }
}
