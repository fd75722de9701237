/*
 * Lists the contents that can be bought, sorts them and sells them one copy at a time. The
 * constructor filters the contents once; UpdatePage then wraps each in a new ContentInfo, sorts
 * the wrappers and sets the sort marks. A touched sort button and a completed purchase both end in
 * UpdatePage, so the rows follow the current order, prices and money.
 */
using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>Sells one more use of a content for each row chosen.</summary>
public sealed class SubFormContentsShopSub : SubFormContentsShop
{
    private readonly GenreInfo[] contents_;
    private SORT_ID sortId_ = SORT_ID.PRICE;
    private bool isLargestFirst_ = true;

    public SubFormContentsShopSub(GenreInfo[] genreInfos)
    {
        contents_ = Array.FindAll(genreInfos, genre => genre.IsGenreSelectenable && genre.GetData().type_ != GenreData.TypeGenre);
        UpdatePage();
    }

    /// <summary>In the order of the sort buttons' keys.</summary>
    public enum SORT_ID
    {
        PRICE,
        TAKE_NUM,
        USE_NUM,
    }

    public IReadOnlyList<ContentInfo> Wares => listContentInfos_;

    public override void UpdatePage()
    {
        // Built anew on each call, because a ContentInfo works out its price and whether it is too
        // dear only in its constructor: kept ones would show old values after a purchase.
        listContentInfos_ = Sorted(contents_.Select(content => new ContentInfo(content)), SortValue, isLargestFirst_);
        Array.Fill(sortMarks_, "\t");
        sortMarks_[(int)sortId_] = SortMark(isDown: isLargestFirst_);
    }

    public void TouchSort(SORT_ID sortId)
    {
        // Only the button already in force flips the direction. From price, largest first, a touch
        // on price gives smallest first, and a touch on stock after that stays smallest first.
        isLargestFirst_ ^= sortId == sortId_;
        sortId_ = sortId;
        UpdatePage();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if ((int)keyId < MAX_SORT_KIND)
        {
            TouchSort((SORT_ID)keyId);
        }

        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        if (listContentInfos_.ElementAtOrDefault(id) is { } ware)
        {
            Push(new SubFormMsgBoxSub(Buy(ware) ? LT("<0>を購入しました。", ware.genreInfo_.GetData().name_) : LT("お金が足りません。")));
        }

        return false;
    }

    private bool Buy(ContentInfo ware)
    {
        if (Running.Root.GetMoney() < ware.price_)
        {
            return false;
        }

        // The charge below is the price fixed when the ware was built, so raising the stock first
        // does not raise it.
        ware.genreInfo_.GenrePossessionNum++;
        Running.Root.AddMoney(-ware.price_);
        UpdatePage();
        return true;
    }

    private int SortValue(ContentInfo ware) => sortId_ switch
    {
        SORT_ID.PRICE => ware.price_,
        SORT_ID.TAKE_NUM => ware.genreInfo_.GenrePossessionNum,
        _ => ware.genreInfo_.GetUseTimes(),
    };
}
