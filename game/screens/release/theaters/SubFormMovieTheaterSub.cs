/*
 * Turns the discovered chains into offers and answers a touch on the chosen one with a refusal, an
 * unlock or a dialog. UpdatePage rebuilds the offers and totals, and Update follows the street's
 * selection. An unlock is applied here at once; other steps are applied by the pushed dialog,
 * after which Update refreshes the page.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Lets the player build, contract, upgrade or unlock a chain. The dialogs that it opens do the paying.</summary>
public class SubFormMovieTheaterSub : SubFormMovieTheater
{
    protected bool isEnableSelect_ = true;

    private readonly List<TheaterInfo> listDiscoveryTheaterInfo_ = Running.Town.theaterManager.GetDiscoveryTheaterInfo();
    /// <summary>
    /// Taken once, when the screen is made, and shared by each later rebuild of the offers.
    /// </summary>
    private readonly Dictionary<MovieParam, int> dictMaxMovieParamValue_ =
        Members<MovieParam>.All.ToDictionary(param => param, Running.Town.movieDataManager.GetMaxParamValue);

    private SubFormMovieTheaterDialogSub? subFormDialog_;

    public SubFormMovieTheaterSub()
    {
        listDiscoveryTheaterInfo_.ForEach(chain => chain.IsNew = false);
        UpdatePage();
    }

    public enum DialogType { BUILD, UPGRADE, AGRREMENT }

    public override bool Update()
    {
        // The chain may have changed in the dialog, so the offers are rebuilt once and the field
        // is cleared.
        if (subFormDialog_ is not null)
        {
            subFormDialog_ = null;
            UpdatePage();
        }

        // Follows the rebuild, so that the choice comes from the new array. An id outside the
        // array gives null, which means no choice.
        chosen_ = isEnableSelect_ ? offers_.ElementAtOrDefault(street_.Scroller.GetSelectId()) : null;
        return base.Update();
    }

    public sealed override void UpdatePage()
    {
        offers_ = [.. listDiscoveryTheaterInfo_.Select(chain => new TheaterOffer(chain, dictMaxMovieParamValue_))];
        var inUse = Array.FindAll(offers_, offer => offer.IsInUse);
        maxTheaterNum_ = inUse.Sum(offer => offer.Info.TheaterNum);
        // Summed as long, so that large capacities do not overflow an int.
        maxAudience_ = inUse.Sum(offer => (long)offer.Info.GetCapacity());
        perCustomerPrice_ = Running.Town.theaterManager.GetPerCustomerPrice();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0 && chosen_ is { IsMaxLevel: false } offer)
        {
            Act(offer);
        }

        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;

    private static SubFormMovieTheaterDialogSub DialogFor(TheaterOffer offer) => offer.Step switch
    {
        DialogType.BUILD => new SubFormMovieTheaterDialogBuildSub(offer.Info, offer.Cost, offer.LevelText, offer.Step),
        DialogType.AGRREMENT => new SubFormMovieTheaterDialogAgreementSub(offer.Info, offer.Cost, offer.LevelText, offer.Step),
        _ => new SubFormMovieTheaterDialogSub(offer.Info, offer.Cost, offer.LevelText, offer.Step),
    };

    private void Act(TheaterOffer offer)
    {
        // The lock is tested before the money, so a locked chain gets no price check. Unlocking
        // clears one lock and rebuilds the offers; building or contracting then takes another
        // touch.
        if (offer is { IsLocked: true, CanUnlock: false })
        {
            ScriptEvent.ExecEvent(EventData.ID.THEATER_CANT_OPEN);
        }
        else if (offer.IsLocked)
        {
            ScriptEvent.ExecEvent(EventData.ID.THEATER_OPEN);
            offer.Info.IsLocked[offer.Lock] = false;
            UpdatePage();
        }
        else if (apdat_.GetMoney() < offer.Cost)
        {
            ScriptEvent.ExecEvent(EventData.ID.TALK_NO_MONEY);
        }
        else
        {
            subFormDialog_ = DialogFor(offer);
            Push(subFormDialog_);
        }
    }
}
