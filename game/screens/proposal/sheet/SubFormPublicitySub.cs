/*
 * Writes each click straight into the film's flags, so the budget roll that follows works on the
 * new choice. The arrays built in the constructor share one row index, which listPublicityIds_
 * turns into the measure id that the film's flags use.
 */
namespace Glimmerfold.Screens;

/// <summary>Switches a film's publicity measures as they are clicked. Going back undoes the switches.</summary>
public sealed class SubFormPublicitySub : SubFormPublicity
{
    private readonly int[] listPublicityIds_;
    private readonly bool[] oldCheckFlags_;

    public SubFormPublicitySub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        // A copy, because clicks change the film's own array while the screen is open.
        oldCheckFlags_ = [.. movieData.publicityFlags_];
        listPublicityIds_ = [.. OnOffer().Select(measure => measure.id)];
        names_ = Array.ConvertAll(listPublicityIds_, id => Data.publicityData[id].name_);
        costs_ = Array.ConvertAll(listPublicityIds_, id => YEN(MovieDataMine.GetPublicityCost(id)));
        checkFlags_ = Array.ConvertAll(listPublicityIds_, id => oldCheckFlags_[id]);
    }

    /// <summary>The measures that the company's rank allows.</summary>
    public static IEnumerable<PublicityData> OnOffer() => Data.publicityData.Where(measure => measure.needRank <= Running.CompanyRank);

    public bool[] GetCheckFlags() => checkFlags_;

    public override bool OnSelectedScrollList(int id)
    {
        // The id is a row, not a measure id; rows past the end are ignored.
        if (id < checkFlags_.Length)
        {
            movieData_.publicityFlags_[listPublicityIds_[id]] = checkFlags_[id] = !checkFlags_[id];
            RollBudget();
        }

        return false;
    }

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID._0;

    public override void OnFinish()
    {
        if (IsSelectBack)
        {
            // Restores the whole array in place, measures not on offer included.
            oldCheckFlags_.CopyTo(movieData_.publicityFlags_, 0);
        }
    }
}
