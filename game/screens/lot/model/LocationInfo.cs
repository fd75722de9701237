namespace Glimmerfold.Screens;

/// <summary>A shooting location on a site of the lot. Films raise its level, and the tourists it draws leave research points.</summary>
public sealed class LocationInfo : Info, IPointBubble
{
    public const int TopLevel = Define.MAX_LEVEL_LOCATION - 1;

    private const int BubbleY = -52;
    private const int IconRise = 60;

    private readonly ResearchPointSub researchPoint_ = new();
    private List<ResearchPointIcon> listResearchPointIcon_ = [];
    private int touristNumForResearchPoint_;
    private bool isFirstShooting_ = true;
    private int level_;
    private int exp_;

    public LocationInfo(int number, int id)
    {
        id_ = id;
        Number = number;
        level_ = Running.Town.LocationFirstLevel[id];
        researchPoint_.Init(number, id);
    }

    public LocationData Row => Data.locationData[id_];

    /// <summary>The site.</summary>
    public int Number { get; }

    public int Level { get => level_; set => level_ = Math.Min(value, TopLevel); }

    /// <summary>Reaching the maximum raises the level, and the excess is lost.</summary>
    public int Exp
    {
        get => exp_;
        set
        {
            exp_ = value;
            if (exp_ >= GetMaxExp())
            {
                exp_ = 0;
                Level++;
            }
        }
    }

    /// <summary>No film has come here yet.</summary>
    public bool IsFirstShooting { get => isFirstShooting_; set => isFirstShooting_ = value; }

    public int GetMaxExp() => AtLevel(Row.firstExp_, Row.maxExp_);

    public int GetMaintenanceCost() => Row.maintenanceCosts_;

    /// <summary>The size of a tour group.</summary>
    public int GetTouristsNum() => AtLevel(Row.firstTouristNum, Row.maxTouristNum);

    public int GetResearchPointLimit() => AtLevel(Row.firstGetPointLimit, Row.maxGetPointLimit);

    public int GetResearchPoint() => researchPoint_.GetResarchPoint();

    /// <inheritdoc cref="ResearchPointSub.IsUp"/>
    public bool IsPointBubbleUp => researchPoint_.IsUp || GetResearchPoint() > 0;

    public void ClearResearchPoint() => researchPoint_.ClearPoint();

    /// <summary>Counts a visitor. True for the one who earns a research point.</summary>
    public bool IncrementTouristNumForResearchPoint()
    {
        if (++touristNumForResearchPoint_ < AtLevel(Row.firstReserchPointTourist, Row.maxReserchPointTourist))
        {
            return false;
        }

        touristNumForResearchPoint_ = 0;
        return true;
    }

    public void AddReserchPoint(float startX, float startY)
    {
        var icon = new ResearchPointIcon();
        float x = startX - Running.Town.GetLocationX(Number);
        icon.Init(x, startY, ResearchPointIcon.BubbleX, startY - IconRise, ResearchPointIcon.FRAME_ID.RESERCH, 1, isStraightMove: false);
        listResearchPointIcon_.Add(icon);
    }

    public bool Accept(ResearchPointIcon icon) => !researchPoint_.AddResearchPoint((int)icon.PointNum, GetResearchPointLimit());

    /// <summary>How far the bubble stood from its own place when last drawn: the points collected from it fly from where it was seen.</summary>
    public (int X, int Y) BubbleShift => researchPoint_.BubbleShift;

    public void Update()
    {
        researchPoint_.Update();
        ResearchPointIcon.UpdateAll(listResearchPointIcon_, this);
    }

    public void DrawResearchPointIcon(Graphics g, int ofsX, int ofsY, ResearchPointIcon.Cover behind)
    {
        researchPoint_.DrawAt(g, ofsX, ofsY + BubbleY);
        ResearchPointIcon.DrawAll(listResearchPointIcon_, g, ofsX, ofsY, behind);
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref level_);
        stream.Set(ref exp_);
        stream.Set(ref listResearchPointIcon_);
        stream.Set(ref isFirstShooting_);
        foreach (var icon in listResearchPointIcon_)
        {
            icon.SaveOrLoad(stream);
        }

        stream.Set(ref touristNumForResearchPoint_);
        researchPoint_.SaveOrLoad(stream);
        base.SaveOrLoad(stream);
    }

    private int AtLevel(int first, int last) => MyLib.MyMath.GetParameter(first, last, level_, Define.MAX_LEVEL_LOCATION);
}
