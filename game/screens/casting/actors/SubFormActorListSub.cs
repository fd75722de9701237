using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>Filters and sorts a list of people. Its variants say who qualifies and what choosing a row does.</summary>
public class SubFormActorListSub : SubFormActorList
{
    /// <summary>Any building, or any class.</summary>
    public const int Any = -1;

    protected List<CharaInfo> listCharaInfo_ = [];
    protected string sortName0_ = "出演";

    /// <summary>The rows are filled again at the next update.</summary>
    protected bool isRequestUpdatePage_;

    private const Key.ID TimesKey = Key.ID._0;
    private const Key.ID CostKey = Key.ID._1;

    private Key.ID sortId_ = CostKey;

    /// <summary>The order that a player wants first: the cheapest, or the most experienced.</summary>
    private bool isAscendingOrder_ = true;

    /// <summary>Fills the list anew, in the order that it has.</summary>
    /// <param name="type"><see cref="CharaInfo.Type.MAX"/> for staff and actors alike.</param>
    public void Constructor(CharaInfo.Type type, int buildingNumber, int rank)
    {
        listCharaInfo_ =
        [
            .. People(type).Where(person => IsSelectEnable(person, isContainSelecting: true)
                && (buildingNumber == Any || person.BuildingNumber == buildingNumber)
                && (rank == Any || person.GetCharaData().rank_ == rank)),
        ];
        UpdateSort();
    }

    public List<CharaInfo> GetCharaList() => listCharaInfo_;

    /// <summary>Takes over the order that the player gave another list.</summary>
    public void SortLike(SubFormActorListSub other) => (sortId_, isAscendingOrder_) = (other.sortId_, other.isAscendingOrder_);

    public virtual bool IsSelectEnable(CharaInfo chara, bool isContainSelecting) => true;

    public override bool Update()
    {
        if (isRequestUpdatePage_)
        {
            isRequestUpdatePage_ = false;
            UpdatePage();
        }

        return base.Update();
    }

    public override void UpdatePage()
    {
        (sortName_[0], sortName_[1]) = (LT(sortName0_), LT("コスト"));
        sortName_[(int)sortId_] += SortMark(isDown: !isAscendingOrder_);
        rows_ = [.. listCharaInfo_.Select(Describe)];
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is TimesKey or CostKey)
        {
            isAscendingOrder_ ^= keyId == sortId_;
            sortId_ = keyId;
            UpdateSort();
        }

        return false;
    }

    /// <summary>Everyone of a type, but never the player.</summary>
    protected static IEnumerable<CharaInfo> People(CharaInfo.Type type) =>
        Running.Town.charaInfos.Where(person => person.Id != Running.Town.charaPlayer.Id && (type == CharaInfo.Type.MAX || person.type == type));

    protected virtual PersonRow Describe(CharaInfo person) => PersonRow.Of(person, graded_);

    protected virtual int TimesOf(CharaInfo person) => person.ActorTimes;

    /// <summary>Makes this a list that is only looked through, with its count at the foot.</summary>
    protected void BrowseOnly(string title, string countLine)
    {
        window_.Title.Text = title;
        footer_.Text = countLine;
        rowButton_.IsVisible = false;
    }

    private void UpdateSort()
    {
        listCharaInfo_ = sortId_ == TimesKey
            ? Sorted(listCharaInfo_, TimesOf, isLargestFirst: isAscendingOrder_)
            : Sorted(listCharaInfo_, person => person.cost, isLargestFirst: !isAscendingOrder_);
        UpdatePage();
    }
}
