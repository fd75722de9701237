using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// The way to the location sites while the tutorial asks for one. They lie left of the office, out of the view that a new lot
// opens on, so words alone left a newcomer looking along the wrong strip: the view glides there once, and an arrow at the
// window's edge points back to them for as long as none is in view.
public sealed partial class SelectForm
{
    /// <summary>The share of what is left of the way that the glide covers in a step, as a divisor.</summary>
    private const int GuideGlideShare = 6;

    private const int GuideArrowWidth = 16;
    private const int GuideArrowMargin = 4;
    private const int GuideArrowRise = 60;

    /// <summary>The arrow's layer that points left; layer 0 points right.</summary>
    private const int GuideArrowLeft = 1;

    private bool wasSiteAskedFor_;
    private int? glideToCamX_;

    /// <summary>Where the camera is gliding to on its own, if it is.</summary>
    public int? GuideGlideTarget => glideToCamX_;

    /// <summary>The centre of the empty location site nearest the office, if there is one.</summary>
    public int? NearestEmptySiteX()
    {
        for (int slot = 0; slot < CapacityOf(EXPANSION_POS_TYPE.LOCATION); slot++)
        {
            if (townSystem.GetLocationInfo(slot) is null && !IsHiddenByExpansion(slot, EXPANSION_POS_TYPE.LOCATION))
            {
                return GetLocationX(slot);
            }
        }

        return null;
    }

    /// <summary>Whether a slot's whole width, centred on a world position, is in the view.</summary>
    public bool IsSiteInView(int worldX) => OffsetX + worldX - LocationSlotWidth / 2 >= 0 && OffsetX + worldX + LocationSlotWidth / 2 <= GetGameWidth();

    private void UpdateSiteGuide()
    {
        bool isAskedFor = IsVisibleTutorialTarget(TutorialTarget.LOCATION_SITE);
        int? site = isAskedFor ? NearestEmptySiteX() : null;
        if (isAskedFor && !wasSiteAskedFor_ && site is { } x && !IsSiteInView(x))
        {
            glideToCamX_ = GetGameWidth() / 2 - x - AppData.VIEW_X;
        }

        wasSiteAskedFor_ = isAskedFor;
        GlideOn();
        // Nothing else in the game sets the arrow to the sites; without it a newcomer who drags away has no way back but guessing.
        guidArrowDisp[GUID_FARST_QUEST] = site is { } shown && !IsSiteInView(shown);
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
    /// At the window's edge on the side of the sites, pointing to them, level with the marks over the sites themselves: the
    /// height that the lot's other guide arrow keeps is above the window with our ground.
    /// </summary>
    private void QueueSiteArrow()
    {
        int y = OffsetY + GetBuildingY() - GuideArrowRise;
        if (NearestEmptySiteX() is not { } site)
        {
            return;
        }

        bool isLeft = OffsetX + site < 0;
        // On the right it keeps clear of the side buttons' column and of the counts that hang out of it.
        int right = GetGameWidth() - ((MainScreen.SideButtons.Width + MainScreen.BadgeOverhang) * 100 / Scale);
        int x = isLeft ? GuideArrowMargin : right - GuideArrowWidth - GuideArrowMargin;
        DrawSebStack(RESSELECT_SEB.GUID_ARROW, x, y, loopCounter_, isLeft ? GuideArrowLeft : 0);
    }
}
