using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// The research points or takings that wait in the bubble, and the icons on their way to it.
public partial class BuildingInfo : IPointBubble
{
    private readonly List<ResearchPointIcon> listResearchPointIcon_ = [];

    /// <summary>A shop's bubble holds money, any other research points.</summary>
    public static bool IsGetMoney(BuildingType type) => type == BuildingType.SHOP;

    /// <summary>The height above which the building's name board goes.</summary>
    public virtual int GetPointY() => GetResearchTouchY();

    public int GetResearchTouchX() => Interior.GetXPointTouch();

    public int GetResearchTouchY() => Interior.GetYPointTouch();

    public int GetReserchPoint() => IsGetMoney(GetType()) ? 0 : Interior.GetReserachPoint();

    public int GetMoneyPoint() => IsGetMoney(GetType()) ? Interior.GetReserachPoint() : 0;

    public bool IsVisibleResearchPoint() => Interior.IsVisibleResearchPoint;

    public void ClearReserchPoint() => Interior.ClearResearchPoint();

    public int GetPointLimit() => AtLevel(Row.firstGetPointLimit_, Row.maxGetPointLimit_);

    /// <summary>What one customer happens to spend.</summary>
    public int GetSalePoint() => Lib.Random(
        AtLevel(Row.soldPriceMinInMinLevel_, Row.soldPriceMinInMaxLevel_),
        AtLevel(Row.soldPriceMaxInMinLevel_, Row.soldPriceMaxInMaxLevel_));

    public void AddRearchPoint(float startX, float startY) =>
        NewIcon().Init(startX - baseX_, startY, ResearchPointIcon.BubbleX, IconTargetY, ResearchPointIcon.FRAME_ID.RESERCH, 1, isStraightMove: false);

    public void AddMoney(float startX, float startY, int moneyNum) =>
        NewIcon().Init(startX - baseX_, startY, ResearchPointIcon.BubbleX, IconTargetY, ResearchPointIcon.FRAME_ID.MONEY, moneyNum, isStraightMove: false);

    public void AddMovieParam(float startX, float startY, MovieParam parameterId) =>
        NewIcon().Init(startX - baseX_, startY, ResearchPointIcon.BubbleX, IconTargetY, parameterId, isStraightMove: true);

    public void DrawResearchPointIcon(Graphics g, int ofsX, int ofsY, ResearchPointIcon.Cover behind) => ResearchPointIcon.DrawAll(listResearchPointIcon_, g, ofsX, ofsY, behind);

    public virtual bool Accept(ResearchPointIcon icon) => !Interior.AddResearchPoint((int)icon.PointNum, GetPointLimit());

    /// <summary>How far the bubble stood from its own place when last drawn: the points collected from it fly from where it was seen.</summary>
    public (int X, int Y) BubbleShift => Interior.BubbleShift;

    private int IconTargetY => GetResearchTouchY() - 24;

    private ResearchPointIcon NewIcon()
    {
        listResearchPointIcon_.Add(new ResearchPointIcon());
        return listResearchPointIcon_[^1];
    }
}
