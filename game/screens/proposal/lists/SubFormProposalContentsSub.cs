/*
 * Lets the player sort the discovered contents and put one that is in stock into a content slot of
 * the film. Init must come first: it stores the film and the slot, builds the rows and has
 * UpdatePage order them. A sort button only reorders those same rows, and a chosen row goes
 * through Choose to the slot that selectId_ names.
 */
using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>Sorts the contents and writes the chosen one into one of the film's content slots.</summary>
public class SubFormProposalContentsSub : SubFormProposalContents
{
    private SORT_ID selectingSortId_ = SORT_ID.COST;
    private bool isLargestFirst_ = true;

    /// <summary>In the order of the sort buttons' keys.</summary>
    public enum SORT_ID
    {
        COST,
        TOPICALITY,
        POPULARITY,
        PERIOD,
        MAX,
    }

    public void Init(MovieDataMine movieData, int selectId)
    {
        (movieData_, selectId_) = (movieData, selectId);
        rows_ = [.. GenreRow.Unlocked(GenreData.TypeContent).Select(content => new GenreRow(content, movieData))];
        UpdatePage();
    }

    public override void UpdatePage()
    {
        Array.Fill(sortMark_, "\t");
        sortMark_[(int)selectingSortId_] = SortMark(isDown: isLargestFirst_);
        // False sorts before true and OrderBy is stable, so rows out of stock sink to the end
        // while both groups keep the chosen order. Largest cost first, costs 30 (none left), 20
        // and 10 come out as 20, 10, 30.
        rows_ = [.. Sorted(rows_, SortValue, isLargestFirst_).OrderBy(row => row.Info.GenrePossessionNum < 1)];
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if ((SORT_ID)keyId is var sortId and < SORT_ID.MAX)
        {
            isLargestFirst_ ^= sortId == selectingSortId_;
            selectingSortId_ = sortId;
            UpdatePage();
        }

        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        // The id indexes rows_ as last sorted, the same order that the list draws.
        if (rows_[id].Info.GenrePossessionNum < 1)
        {
            Push(LT("所持数が足りないため、\nこの内容は選択できません。"));
            return false;
        }

        Choose(MovieDataMine.GenreType.CONTENT1, id);
        return true;
    }

    private int SortValue(GenreRow row) => selectingSortId_ switch
    {
        SORT_ID.COST => row.Info.GetCost(),
        SORT_ID.TOPICALITY => row.Info.GetTopiclity(),
        SORT_ID.POPULARITY => row.Info.GetPopularity(),
        _ => row.Info.GetPeriod(),
    };
}
