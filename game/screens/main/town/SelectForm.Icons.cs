using static Glimmerfold.Screens.ResearchPointIcon;

namespace Glimmerfold.Screens;

// Money and research points fly to the status bar as icons, and count only when they land.
public sealed partial class SelectForm
{
    private const int IconsForFullBubble = 10;
    private const int FramesBetweenIcons = 3;
    private const int IconRadius = 4;

    private List<ResearchPointIcon> listResearchPointIcon_ = [];

    public List<ResearchPointIcon> ListResearchPointIcon => listResearchPointIcon_;

    /// <summary>The money still on its way to the status bar: a save carries these icons and a load pays them.</summary>
    public long MoneyInFlight => listResearchPointIcon_.Where(icon => icon.GetFrameId() == FRAME_ID.MONEY).Sum(icon => icon.PointNum);

    /// <summary>Collects a building's bubble.</summary>
    public void RequestGetReserchPoint(int buildingNumber)
    {
        if (townSystem.GetBuildingInfo(buildingNumber) is not { } building || !building.IsVisibleResearchPoint())
        {
            return;
        }

        Vector2D start = GetBuildingPos(buildingNumber, EXPANSION_POS_TYPE.TOWN);
        start.y += building.GetResearchTouchY() - 20;
        // A departure for the window's shape: from the bubble where it stood aside or lower, not from its own place past the window's edge.
        (start.x, start.y) = (start.x + building.BubbleShift.X, start.y + building.BubbleShift.Y);
        if (BuildingInfo.IsGetMoney(Data.buildingData[building.id].BuildingType))
        {
            AddResearchPointIcon(building.GetMoneyPoint(), building.GetPointLimit(), FRAME_ID.MONEY, start, statusBarRight.GetMoneyIconPos());
        }
        else
        {
            AddResearchPointIcon(building.GetReserchPoint(), building.GetPointLimit(), FRAME_ID.RESERCH, start, statusBarRight.GetResearchIconPos());
        }

        building.ClearReserchPoint();
        OnCollected();
    }

    /// <summary>Collects a location's bubble.</summary>
    public void RequestGetReserchPointLocation(int locationNumber)
    {
        if (townSystem.GetLocationInfo(locationNumber) is not { } location || location.GetResearchPoint() <= 0)
        {
            return;
        }

        Vector2D start = GetBuildingPos(locationNumber, EXPANSION_POS_TYPE.LOCATION);
        start.y -= 80;
        // A departure for the window's shape, as a building's: from where the bubble was seen.
        (start.x, start.y) = (start.x + location.BubbleShift.X, start.y + location.BubbleShift.Y);
        AddResearchPointIcon(location.GetResearchPoint(), location.GetResearchPointLimit(), FRAME_ID.RESERCH, start, statusBarRight.GetResearchIconPos());
        location.ClearResearchPoint();
        OnCollected();
    }

    /// <summary>Collects every bubble just above a point of the lot.</summary>
    public void RequestPushMoneyIcon(int pushX, int pushY)
    {
        bool IsHit(int x, int y) => Math.Abs(x - pushX) < 30 && y > pushY - 40 && y < pushY;

        for (int slot = 0; slot < CapacityOf(EXPANSION_POS_TYPE.TOWN); slot++)
        {
            if (townSystem.GetBuildingInfo(slot) is { } building
                && IsHit(GetBuildingX(slot, EXPANSION_POS_TYPE.TOWN) + building.GetResearchTouchX(), GetBuildingY() + building.GetResearchTouchY()))
            {
                RequestGetReserchPoint(slot);
            }
        }

        for (int slot = 0; slot < CapacityOf(EXPANSION_POS_TYPE.LOCATION); slot++)
        {
            if (IsHit(GetLocationX(slot), GetBuildingY() - 30))
            {
                RequestGetReserchPointLocation(slot);
            }
        }
    }

    /// <summary>Shares an amount out among icons: the fuller the bubble was, the more of them.</summary>
    /// <param name="vecPos">Where they start, on the lot.</param>
    /// <param name="posIconEnd">Where they land, on the screen.</param>
    public void AddResearchPointIcon(long researchPoint, int pointLimit, FRAME_ID frameId, Vector2D vecPos, Vector2D posIconEnd)
    {
        // A bubble without a limit bursts into one icon: counted against a limit of 0 it would make one icon per point, a swarm that stalls the lot.
        long wanted = pointLimit != 0 ? (long)((float)researchPoint / pointLimit * IconsForFullBubble) : 1;
        long count = wanted < 1 ? 1 : Math.Min(wanted, researchPoint);
        if (count < 1)
        {
            return;
        }

        int x = (OffsetX + vecPos.x) * scale_ / 100 - IconRadius;
        int y = (OffsetY + vecPos.y) * scale_ / 100 - IconRadius;
        for (int index = 0; index < count; index++)
        {
            var icon = new ResearchPointIcon();
            long share = researchPoint / count + (index == count - 1 ? researchPoint % count : 0);
            icon.Init(x, y, posIconEnd, index * FramesBetweenIcons, frameId, share);
            listResearchPointIcon_.Add(icon);
        }
    }

    private static void Credit(ResearchPointIcon icon)
    {
        if (icon.GetFrameId() == FRAME_ID.MONEY)
        {
            Running.Save.AddValue(AppData.SAVEL.MONEY, icon.PointNum, true);
        }
        else
        {
            Running.Save.AddValue(AppData.SAVEI.RESEARCH_POINT, (int)icon.PointNum, true);
        }
    }

    private void OnCollected()
    {
        apdat_.PlaySe(RES_SND.SE_RECOVERY);
        MainScreen_.UpdateGetPoint();
    }

    private void UpdateFlyingIcons()
    {
        for (int index = 0; index < listResearchPointIcon_.Count; index++)
        {
            if (listResearchPointIcon_[index].Update())
            {
                Credit(listResearchPointIcon_[index]);
                listResearchPointIcon_.RemoveAt(index--);
            }
        }
    }
}
