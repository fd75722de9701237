namespace Glimmerfold.Screens;

// The lie of the lot. World x 0 parts the buildings on the right from the locations on the left, and heights are
// measured from the bottom of the game area, so that a taller window shows more sky.
public sealed partial class SelectForm
{
    /// <summary>The slot number that stands for a strip's expansion obstacle.</summary>
    public const int TOUCH_OBSTACLE_ID = 999;

    public static readonly IReadOnlyDictionary<EXPANSION_POS_TYPE, int> ONE_CHIP_SIZE = new Dictionary<EXPANSION_POS_TYPE, int>
    {
        [EXPANSION_POS_TYPE.TOWN] = TownSlotWidth,
        [EXPANSION_POS_TYPE.LOCATION] = LocationSlotWidth,
    };

    private const int TownSlotWidth = 220;
    private const int LocationSlotWidth = 100;
    private const int ObstacleInset = 114;
    private const int NarrowWidth = 240;

    private static readonly EXPANSION_POS_TYPE[] Strips = [EXPANSION_POS_TYPE.TOWN, EXPANSION_POS_TYPE.LOCATION];

    private readonly List<Crosswalk> listCrosswalk_ = [];

    /// <summary>The two strips of slots.</summary>
    public enum EXPANSION_POS_TYPE { TOWN, LOCATION, MAX }

    /// <summary>The left end of the world, a screen beyond the last location.</summary>
    public int minX { get; private set; }

    /// <summary>The right end of the world, a screen beyond the last building.</summary>
    public int maxX { get; private set; }

    /// <summary>How far the expansion under way has pushed its obstacle.</summary>
    public int plusObstacleX { get; set; }

    private int ViewWidth => view_.GetGameWidth();

    private int ViewHeight => view_.GetGameHeight();

    /// <summary>What is added to a world position to draw it.</summary>
    private int OffsetX => camX_ + AppData.VIEW_X;

    private int OffsetY => camY_ + AppData.VIEW_Y;

    /// <summary>The width of the world that is in view at the current zoom.</summary>
    public int GetGameWidth() => ViewWidth * 100 / Scale;

    public int GetGameHeight() => ViewHeight * 100 / Scale;

    /// <summary>Whether something drawn from x on, this wide, is at least partly in view, or in the margin that a pass beside the view draws.</summary>
    public bool CheckViewAreaX(int x, int corrX) => beside_ is var (left, right) ? x + corrX >= left && x <= right : x + corrX >= 0 && x <= GetGameWidth();

    /// <summary>The centre of a slot.</summary>
    public int GetBuildingX(int number, EXPANSION_POS_TYPE posType) => posType == EXPANSION_POS_TYPE.TOWN
        ? GetBuildingLeftX(number) + TownSlotWidth / 2
        : -LocationSlotWidth * (number + 1) + LocationSlotWidth / 2;

    /// <summary>The line that every slot stands on.</summary>
    public int GetBuildingY() => ViewHeight - 100;

    public Vector2D GetBuildingPos(int number, EXPANSION_POS_TYPE posType) => new(GetBuildingX(number, posType), GetBuildingY());

    public int GetBuildingLeftX(int number) => TownSlotWidth * (number + 1);

    public int GetLocationX(int number) => GetBuildingX(number, EXPANSION_POS_TYPE.LOCATION);

    /// <summary>A building's door, or the centre of its slot when that is empty.</summary>
    public int GetBuildingEntranceX(int number) => townSystem.GetBuildingInfo(number)?.GetEntranceX() ?? GetBuildingX(number, EXPANSION_POS_TYPE.TOWN);

    /// <summary>A picture's width on the lot. A building's holds its inside and its front side by side.</summary>
    public int GetChipSize(int imageId, EXPANSION_POS_TYPE posType) => Res.GetImage((RESBG_IMG)imageId).Width / (posType == EXPANSION_POS_TYPE.TOWN ? 2 : 1);

    public int GetTownRightX() => TownSlotWidth * (CapacityOf(EXPANSION_POS_TYPE.TOWN) + 2);

    public int GetLocationLeftX() => -LocationSlotWidth * (CapacityOf(EXPANSION_POS_TYPE.LOCATION) + 1);

    public int GetPosObstacleX(EXPANSION_POS_TYPE posType, bool isAddOfs)
    {
        int x = posType == EXPANSION_POS_TYPE.TOWN ? maxX - EndWidth - ObstacleInset : minX + ObstacleInset;
        return isAddOfs ? OffsetX + x : x;
    }

    public int GetPosObstacleY() => OffsetY + ViewHeight - 40;

    public void SetActiveX()
    {
        maxX = GetTownRightX() + ViewWidth;
        minX = GetLocationLeftX() - ViewWidth - 50;
    }

    public void UpdateCrosswalk()
    {
        listCrosswalk_.Clear();
        listCrosswalk_.Add(new Crosswalk(CapacityOf(EXPANSION_POS_TYPE.LOCATION), EXPANSION_POS_TYPE.LOCATION));
        for (int slot = 0; slot < Math.Max(CapacityOf(EXPANSION_POS_TYPE.TOWN), 1); slot += 2)
        {
            listCrosswalk_.Add(new Crosswalk(slot, EXPANSION_POS_TYPE.TOWN));
        }
    }

    public Crosswalk? GetOnCrosswalk(int x) => listCrosswalk_.FirstWith(x, static (crosswalk, x) => crosswalk.IsOn(x));

    /// <summary>Places what depends on the size of the game area.</summary>
    public void UpdatePos()
    {
        foreach (BusStop stop in busStops.Values)
        {
            stop.UpdatePos();
        }

        PlaceTalkWindow();
    }

    private static int CapacityOf(EXPANSION_POS_TYPE strip) =>
        Running.Save.GetValue(strip == EXPANSION_POS_TYPE.TOWN ? AppData.SAVEI.TOWN_CAPACITY : AppData.SAVEI.LOCATION_CAPACITY);

    private static bool CanGrow(EXPANSION_POS_TYPE strip) =>
        CapacityOf(strip) < (strip == EXPANSION_POS_TYPE.TOWN ? Define.MAX_BUILD_NUM : Define.MAX_ROKETI_NUM);

    /// <summary>Where the talk stands unless the plate of an empty plot would lie under it.</summary>
    private (int X, int Y) talkHome_;

    private void PlaceTalkWindow()
    {
        // A wide window has room at the right, clear of the side buttons; the talk stands above the heads-up list's rows, which reach under it at the bottom.
        talkHome_ = ViewWidth <= NarrowWidth ? (1, ViewHeight - 100) : (ViewWidth - 254, ViewHeight - 100);
        TownTalkWindow.SetPos(talkHome_.X, talkHome_.Y);
    }

    /// <summary>
    /// Stands the talk at its place or, where the plate of an empty plot or a row of a slot's buttons hangs under it there, in a wide
    /// window at the window's left at the same height, or else (in any window) just above the rows: the plate or row would otherwise find no
    /// room clear of the talk and not be shown. Passers-by talk often, so a studio's buttons under the talk would be gone for most
    /// of the time, the first director's step of the tutorial included.
    /// </summary>
    private void PlaceTalkClearOf(List<ElementBox> plates, List<ElementBox> rows)
    {
        var (x, y) = talkHome_;
        TownTalkWindow.SetPos(x, y);
        // A narrow view has no other side to go to, but a tall one has room above the rows: raised there, the talk no longer takes the touches meant for the buttons.
        if (TownTalkWindow.PanelOverLot is not { } home || !(MeetsAny(plates, home) || MeetsAny(rows, home)))
        {
            return;
        }

        var aside = home with { X = home.X - x + 1 };
        if (x != 1 && IsClearForTalk(aside, plates, rows))
        {
            TownTalkWindow.SetPos(1, y);
            return;
        }

        var raised = home with { Y = TopOfMeeting(rows, home) - home.Height };
        if (!MeetsAny(plates, home) && raised.Y >= Math.Max(StatusBarLeft.Plate.Bottom, StatusBarRight.Plate.Bottom) && IsClearForTalk(raised, plates, rows))
        {
            TownTalkWindow.SetPos(x, y + raised.Y - home.Y);
        }
    }

    /// <summary>Kept from frame to frame for the talk's places: a quiet lot allocates nothing.</summary>
    private readonly List<ElementBox> donePlatesForTalk_ = [];

    /// <summary>Clear of the plates, the rows, the plates of work just ended, the town's panels and the studios' panels as the last frame placed them.</summary>
    private bool IsClearForTalk(ElementBox spot, List<ElementBox> plates, List<ElementBox> rows)
    {
        if (MeetsAny(plates, spot) || MeetsAny(rows, spot) || MeetsAny(panels_, spot) || MeetsAny(progressPanels_, spot))
        {
            return false;
        }

        // Raised onto a studio just built, the talk hid its "All Done!" plate, which keeps clear of the talk only where the talk stood first.
        donePlatesForTalk_.Clear();
        AddDonePlates(donePlatesForTalk_);
        if (MeetsAny(donePlatesForTalk_, spot))
        {
            return false;
        }

        foreach (var panel in studioPanels_.Values)
        {
            if (Meet(panel, spot))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The highest top among the boxes that meet the box; the box's bottom when none does.</summary>
    private static int TopOfMeeting(List<ElementBox> boxes, ElementBox box)
    {
        int top = box.Bottom;
        foreach (var other in boxes)
        {
            if (Meet(other, box))
            {
                top = Math.Min(top, other.Y);
            }
        }

        return top;
    }

    // A loop rather than a query with a closure: this runs every frame, and a quiet lot allocates nothing.
    private static bool MeetsAny(List<ElementBox> boxes, ElementBox box)
    {
        foreach (var other in boxes)
        {
            if (Meet(other, box))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Meet(ElementBox a, ElementBox b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private void FollowScreenSize()
    {
        if (!apdat_.IsChangedScreenSize())
        {
            return;
        }

        apdat_.UpdateScreenSize();
        SetActiveX();
        SetCameraPosition(camX_, camY_);
        UpdatePos();
        InfoBarController.FollowWindow();
        UpdateStaticRender();
    }
}
