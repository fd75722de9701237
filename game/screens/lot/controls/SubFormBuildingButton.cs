namespace Glimmerfold.Screens;

/// <summary>The buttons under a building: its actors, its staff and itself. On the second frame, for a location, only the last.</summary>
public class SubFormBuildingButton : LayoutScreen
{
    protected const int Size = 40;
    private const int LocationFrame = 1;

    protected bool isEnableAll = true;
    protected bool hasActors_;
    protected bool hasStaff_;
    protected int actorNum;
    protected int staffNum;

    /// <summary>The buttons that stand whole in the view, from the first to the last: one cut by the window's side would show a stray letter.</summary>
    protected (int First, int Last) inView_ = (0, 2);

    protected override Layout Build() => new(
        Button(0, CUSTOM_KEY_ID.ACTOR_INFO, "出演者", (On: 9, Off: 15), () => hasActors_).Reach(10, 5, 0, 20).Keys(Hide(LocationFrame))[Count(14, () => actorNum)],
        Button(1, CUSTOM_KEY_ID.STAFF_INFO, "スタッフ", (On: 10, Off: 16), () => hasStaff_).Reach(0, 5, 0, 20).Keys(Hide(LocationFrame))[Count(15, () => staffNum)],
        Button(2, CUSTOM_KEY_ID.BUILDING_INFO, "建物", (On: 18, Off: 20), () => true).Reach(0, 5, 10, 20).Keys(Hold(LocationFrame).AtX(0)))
    {
        IsOverlay = true,
        IsPaused = true,
        Frames = LocationFrame + 1,
    };

    private static TextElement Count(int x, Func<long> people) => Text("<0>", x, 4, size: 12).With(people).Anchored(Anchor.TopCentre);

    private Element Button(int place, CUSTOM_KEY_ID key, string name, (int On, int Off) frame, Func<bool> isAvailable) =>
        Sprite(RESSELECT_SEB.ICONS_STUDIO_TOUCH, place * Size, 0, Size, Size)
            .AtFrame(() => isEnableAll && isAvailable() ? frame.On : frame.Off)
            // Greyed, not see-through, under a slot not chosen: a passer-by behind it would stand over its words.
            .When(() => place >= inView_.First && place <= inView_.Last)
            .OnKey(key).OnLot().TouchableWhen(() => isEnableAll && isAvailable())[
            Text(name, Centre(), 26, size: 10).Fit(36)];
}

/// <summary>Counts the people in a building, and keeps the button last touched for the town view to answer.</summary>
public sealed class SubFormBuildingButtonSub : SubFormBuildingButton
{
    public CUSTOM_KEY_ID touchedCustomKeyId { get; set; } = CUSTOM_KEY_ID.MAX;

    /// <summary>Off for the faded row under the slots that are not selected.</summary>
    public void SetTouchEnable(bool isTouchEnable) => isEnableAll = isTouchEnable;

    /// <summary>Shows only the buttons that lie whole between the view's sides, given in the row's own units from its left; all of them when none is given.</summary>
    public void ShowWithin(int left = int.MinValue, int right = int.MaxValue) =>
        inView_ = left == int.MinValue ? (0, 2) : ((Math.Max(0, left) + Size - 1) / Size, Math.Min(2, (right / Size) - 1));

    /// <param name="buildingNumber">-1, for no building, counts everyone under contract wherever they are.</param>
    public void UpdateButtons(int buildingNumber)
    {
        var (actors, staff) = CountInside(Running.Town.charaInfos, buildingNumber, isAnywhere: buildingNumber == BuildingInfo.None);
        (hasActors_, hasStaff_) = (actors > 0, staff > 0);
    }

    public void UpdatePersonNum(CharaInfo[] charaInfo, int buildingNumber) => (actorNum, staffNum) = CountInside(charaInfo, buildingNumber);

    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        touchedCustomKeyId = keyId;
        return false;
    }

    private static (int Actors, int Staff) CountInside(CharaInfo[] people, int buildingNumber, bool isAnywhere = false)
    {
        var (actors, everyone) = (0, 0);
        foreach (CharaInfo person in people)
        {
            if (person.IsMember && (isAnywhere || person.BuildingNumber == buildingNumber))
            {
                everyone++;
                actors += person.type == CharaInfo.Type.ACTOR ? 1 : 0;
            }
        }

        return (actors, everyone - actors);
    }
}
