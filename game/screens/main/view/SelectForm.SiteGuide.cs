using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// The way to an empty plot or location site while the tutorial asks for a building or a location there. The sites lie left of
// the office and, in a tall window, the plots right of it, out of the view that a new lot opens on, so words alone left a
// newcomer looking along the wrong stretch: the view glides there once, and an arrow at the window's edge points back to them
// for as long as none is in view.
public sealed partial class SelectForm
{
    /// <summary>The share of what is left of the way that the glide covers in a step, as a divisor.</summary>
    private const int GuideGlideShare = 6;

    private const int GuideArrowWidth = 16;
    private const int GuideArrowMargin = 4;
    private const int GuideArrowRise = 60;

    /// <summary>The arrow's layer that points left; layer 0 points right.</summary>
    private const int GuideArrowLeft = 1;

    /// <summary>Each guide: the tutorial's mark that asks for it, the strip that it leads to and its arrow's flag.</summary>
    private static readonly (TutorialTarget Target, EXPANSION_POS_TYPE Strip, int Arrow)[] Guides =
    [
        (TutorialTarget.LOCATION_SITE, EXPANSION_POS_TYPE.LOCATION, GUID_FARST_QUEST),
        (TutorialTarget.BUILDING_PLOT, EXPANSION_POS_TYPE.TOWN, GUID_FARST_BUILDING),
    ];

    private readonly bool[] wasGuideAskedFor_ = new bool[2];
    private int? glideToCamX_;

    /// <summary>Where the camera is gliding to on its own, if it is.</summary>
    public int? GuideGlideTarget => glideToCamX_;

    /// <summary>The centre of a strip's empty slot nearest the office, if there is one.</summary>
    public int? NearestEmptySlotX(EXPANSION_POS_TYPE strip)
    {
        for (int slot = 0; slot < CapacityOf(strip); slot++)
        {
            bool isEmpty = strip == EXPANSION_POS_TYPE.TOWN ? townSystem.GetBuildingInfo(slot) is null : townSystem.GetLocationInfo(slot) is null;
            if (isEmpty && !IsHiddenByExpansion(slot, strip))
            {
                return GetBuildingX(slot, strip);
            }
        }

        return null;
    }

    /// <summary>
    /// Whether enough of a slot, centred on a world position, is in the view to be seen and clicked: its whole width, or, for a
    /// plot wider than a tall view, its middle.
    /// </summary>
    public bool IsSlotInView(EXPANSION_POS_TYPE strip, int worldX)
    {
        int width = strip == EXPANSION_POS_TYPE.TOWN ? TownSlotWidth : LocationSlotWidth;
        int reach = Math.Min(width / 2, GetGameWidth() / 4);
        return OffsetX + worldX - reach >= 0 && OffsetX + worldX + reach <= GetGameWidth();
    }

    private void UpdateSiteGuide()
    {
        for (int guide = 0; guide < Guides.Length; guide++)
        {
            var (target, strip, arrow) = Guides[guide];
            bool isAskedFor = IsVisibleTutorialTarget(target);
            int? slot = isAskedFor ? NearestEmptySlotX(strip) : null;
            if (isAskedFor && !wasGuideAskedFor_[guide] && slot is { } x && !IsSlotInView(strip, x))
            {
                glideToCamX_ = GetGameWidth() / 2 - x - AppData.VIEW_X;
            }

            wasGuideAskedFor_[guide] = isAskedFor;
            // Nothing else in the game sets these arrows; without them a newcomer who drags away has no way back but guessing.
            guidArrowDisp[arrow] = slot is { } shown && !IsSlotInView(strip, shown);
        }

        GlideOn();
    }

    /// <summary>One step of the camera's own glide: a drag by the player ends it, and so does a limit of the view.</summary>
    private void GlideOn()
    {
        if (glideToCamX_ is not { } target || touchDragCamera_)
        {
            glideToCamX_ = null;
            return;
        }

        int left = target - camX_;
        int step = left / GuideGlideShare;
        step = step != 0 ? step : Math.Sign(left);
        if (step == 0 || !AddCameraX(step))
        {
            glideToCamX_ = null;
        }
    }

    /// <summary>
    /// At the window's edge on the side of the slot, pointing to it, level with the marks over the slots themselves: the height
    /// that the lot's arrows were first given is above the window with our ground. On the right it keeps clear of the side
    /// buttons' column and of the counts that hang out of it.
    /// </summary>
    private void QueueSlotArrow(EXPANSION_POS_TYPE strip)
    {
        if (NearestEmptySlotX(strip) is not { } slot)
        {
            return;
        }

        bool isLeft = OffsetX + slot < 0;
        int right = GetGameWidth() - ((MainScreen.SideButtons.Width + MainScreen.BadgeOverhang) * 100 / Scale);
        int x = isLeft ? GuideArrowMargin : right - GuideArrowWidth - GuideArrowMargin;
        DrawSebStack(RESSELECT_SEB.GUID_ARROW, x, OffsetY + GetBuildingY() - GuideArrowRise, loopCounter_, isLeft ? GuideArrowLeft : 0);
    }
}
