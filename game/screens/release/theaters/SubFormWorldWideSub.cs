/*
 * Offers the selectable chains abroad as cards and keeps their ticks in step with the film's
 * flags. Each tick is written to the film at once and the total is then asked of it again, before
 * anything is confirmed. The decide key checks the money, then Confirm marks the chains, enters
 * the festivals and pays.
 */
namespace Glimmerfold.Screens;

/// <summary>Chooses where abroad a film is shown. That also enters it for those regions' festivals and presets the next film.</summary>
public sealed class SubFormWorldWideSub : SubFormWorldWide
{
    private readonly MovieDataMine movieData_;

    public SubFormWorldWideSub(MovieDataMine movieData)
    {
        // Set first, since MarketOf reads the film's costs and flags.
        movieData_ = movieData;
        markets_ = [.. Running.Town.theaterManager.GetSelectEnableTheaterInfo().Select(MarketOf)];
        UpdateCost();
    }

    public MovieDataMine Film => movieData_;

    public int GetSelectEnableTheaterNum() => markets_.Length;

    /// <summary>The chains as the screen lists them, fixed when it opened.</summary>
    public IEnumerable<TheaterInfo> Chains => markets_.Select(market => market.Chain);

    public void UpdateCost()
    {
        cost_ = movieData_.GetWorldCost();
        isShortOfMoney_ = !apdat_.CheckMoney(cost_);
    }

    public override bool OnSelectedScrollList(int id)
    {
        var market = markets_[id];
        market.IsTicked = !market.IsTicked;
        movieData_.theaterFlags_[market.Chain.Id] = market.IsTicked;
        UpdateCost();
        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID._0)
        {
            return false;
        }

        if (!apdat_.CheckMoney(cost_))
        {
            Push(new SubFormDialogOK("予算が足りません"));
            return false;
        }

        Confirm();
        return true;
    }

    private static IEnumerable<FestivalData> FestivalsNear(TheaterInfo chain) => Data.festivalData.Where(festival => festival.targetCountry_ == chain.GetData().type_);

    private Market MarketOf(TheaterInfo chain)
    {
        // The card names only the first festival found for the chain's region, while Confirm
        // enters the film for each one not international.
        var festival = FestivalsNear(chain).FirstOrDefault();
        var awardsWon = festival is null ? 0 : Running.Town.festivalInfoManager.GetGetedAwardNum(festival.id);
        return new Market(chain, movieData_.GetWorldCost(chain.Id), festival?.name_ ?? "なし", awardsWon) { IsTicked = movieData_.theaterFlags_[chain.Id] };
    }

    private void Confirm()
    {
        foreach (var market in markets_)
        {
            // An unticked chain is set to false here, whereas festivals are only switched on.
            market.Chain.IsTarget = market.IsTicked;
            foreach (var festival in FestivalsNear(market.Chain).Where(festival => market.IsTicked && !festival.isInternational_))
            {
                movieData_.SetFestivalSelection(festival.id, true);
            }
        }

        // Charges the total from the last UpdateCost, the same one OnTouch checked.
        apdat_.AddMoney(-cost_);
    }
}
