namespace Glimmerfold.Screens;

/// <summary>Sorts the company's films and opens the one chosen. A film between its wrap and its release is left out.</summary>
public sealed class SubFormMovieListSub : SubFormMovieList
{
    public SubFormMovieListSub()
    {
        var films = Running.Town.movieDataManager.GetListMovieDataMine();
        entries_ = [.. films.Where(film => film.GetState() != MovieDataMine.State.CLANK_UP).Select(film => new Entry(film))];
        isListShown_ = entries_.Length > 0;
        softId1_ = isListShown_ ? softId1_ : SoftLabel.SOFT.NONE;
        UpdatePage();
    }

    public override void UpdatePage() => entries_ = [.. entries_.OrderBy(entry => SortValue(entry.Film) * (isLargestFirst_ ? -1 : 1))];

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is OrderKey or AudienceKey or RankKey)
        {
            isLargestFirst_ = keyId != sortKey_ || !isLargestFirst_;
            sortKey_ = keyId;
        }
        else if (keyId == Key.ID.SOFT1 && !isListShown_)
        {
            // The switch leads from the notice to the (empty) list with its audience column, and only from there on.
            (isListShown_, softId1_) = (true, SoftLabel.SOFT.KIRIKAE);
        }
        else if (keyId == Key.ID.SOFT1)
        {
            isReviewView_ = !isReviewView_;
        }

        UpdatePage();
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        var completion = new SubFormCompletionSub();
        completion.Init(entries_[id].Film, isReleaseStart: false);
        Push(completion);
        return false;
    }

    private long SortValue(MovieDataMine film) => sortKey_ switch
    {
        RankKey => film.MaxRank,
        AudienceKey => isReviewView_ ? film.ReviewPoint : film.AudienceNum,
        _ => film.CrankedInNumber,
    };
}
