/*
 * Lists the free staff in a sortable table and ends itself once an appointment has been decided on
 * the card opened from a row. Each change of page, column or direction goes through UpdatePage,
 * which sorts the people and rebuilds the fees and headings to match. A touched row opens a card
 * that is kept in subform_, and Update asks Personnel.TakeDecision about that card on each pass.
 */
using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>Offers the free staff as the selected studio's director. The appointment is made on the card that a row opens.</summary>
public class SubFormDirectorSelectSub : SubFormDirectorSelect
{
    /// <summary>The appointment card that is open over the list.</summary>
    protected SubFormEx? subform_;

    private const int FeeColumn = 1;

    private CharaInfo? selected_;
    private int sortId_;
    private bool isLargestFirst_ = true;

    public SubFormDirectorSelectSub()
    {
        listCharaInfos_ = [.. Personnel.FreeStaff()];
        // Sorts with the columns set so far. A subclass that replaces columns_ in its own
        // constructor must call UpdatePage again, since this sort has already run by then.
        UpdatePage();
    }

    public EnumData.StaffRole Role => role_;

    public IReadOnlyList<CharaInfo> Candidates => listCharaInfos_;

    /// <summary>The person whose card was opened last.</summary>
    public CharaInfo? GetSelectCharaInfo() => selected_;

    public override bool Update()
    {
        if (Personnel.TakeDecision(ref subform_))
        {
            RequestEnd();
        }
        else if (Running.Root.IsPushSoftLabel(SoftLabel.SOFT.KIRIKAE))
        {
            PlaySe(Key.ID.SOFT1);
            isCostPage_ = !isCostPage_;
            SortBy(isCostPage_ ? FeeColumn : 0, isLargestFirst: true);
        }

        return base.Update();
    }

    public sealed override void UpdatePage()
    {
        // On the cost page the fee is the sort key whatever the column. The fees below are taken
        // from the list after sorting, so that row n of both is the same person.
        listCharaInfos_ = Sorted(listCharaInfos_, person => isCostPage_ ? person.cost : person.GetParameter(columns_[sortId_].Param, isRoleEffect: true), isLargestFirst_);
        costs_ = [.. listCharaInfos_.Select(person => YEN(person.cost))];
        for (var column = 0; column < MAX_SORT_NUM; column++)
        {
            sortNames_[column] = (column == sortId_ ? SortMark(isDown: isLargestFirst_) : "") + LT(isCostPage_ ? "コスト" : columns_[column].Name);
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if ((int)keyId is var column and < MAX_SORT_NUM)
        {
            // Touching the current column turns its order round, while another column starts from
            // the largest: from column 0 descending, touching 0 gives ascending, and touching 1
            // gives column 1 descending.
            SortBy(column, isLargestFirst: column != sortId_ || !isLargestFirst_);
        }

        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        // Kept as the person, not the row number, because a later sort moves people to other rows.
        selected_ = listCharaInfos_[id];
        OpenCard(id);
        return false;
    }

    /// <summary>
    /// An override has to store its card in subform_ if a decision on it should end the list; a
    /// card that is pushed without being stored only shows the person.
    /// </summary>
    protected virtual void OpenCard(int row) => Push(subform_ = new SubFormPersonalInfoDirectorAgreementSub(row, listCharaInfos_));

    private void SortBy(int column, bool isLargestFirst)
    {
        (sortId_, isLargestFirst_) = (column, isLargestFirst);
        UpdatePage();
    }
}
