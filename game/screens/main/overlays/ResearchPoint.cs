namespace Glimmerfold.Screens;

/// <summary>The bubble over a location in which its visitors' research points wait to be collected.</summary>
public class ResearchPoint : LayoutScreen
{
    /// <summary>The bubble's top left from the point that it hangs over.</summary>
    private const int Left = -50;
    private const int Top = -40;

    protected int researchPoint_;
    protected float pointGuage_;
    protected bool isVisible_;
    protected int locationId_;

    protected override Layout Build() => new(
        Picture(RESSELECT_IMG.RESEARCH_POINT, Left, Top, 100, 40).When(() => isVisible_)
            .OnKey(CUSTOM_KEY_ID.GET_RESEARCH_POINT_LOCATION).OnLot().Silent()
            .Bind(bubble => bubble.Button!.CustomKeyId = CUSTOM_KEY_ID.GET_RESEARCH_POINT_LOCATION + locationId_)
            .Bind(Clear)[
            Number(RESGAME_SEB.NUM, () => researchPoint_, Right(-25), 16).Padded(-2),
            Picture(RESSELECT_IMG.FULL, 25, 11, 24, 16).When(() => pointGuage_ >= 1),
            GaugeBar(RESSELECT_IMG.POINT_GUAGE, () => pointGuage_, Centre(), 29, 40, 2),
            Picture(RESSELECT_IMG.TAP, Centre(), -3, 36, 16)])
    {
        IsOverlay = true,
    };

    /// <summary>How far the bubble stood from its own place when last drawn.</summary>
    public (int X, int Y) BubbleShift { get; private set; }

    /// <summary>
    /// Where the status plates, the side buttons or a notice would lie over the bubble, it stands aside or lower, by up to its height;
    /// hemmed in on every way, it waits unseen for room, as a building's bubble does.
    /// </summary>
    private void Clear(PictureElement bubble)
    {
        if (IsDrawingRaised)
        {
            return;
        }

        const int TapRise = 3;
        (int X, int Y)? shift = Running.Town.BubbleShift(leftX + Left, topY + Top - TapRise, bubble.Width, bubble.Height + TapRise, drop: bubble.Height);
        bubble.IsVisible = shift is not null;
        var (x, y) = shift ?? (0, 0);
        BubbleShift = (x, y);
        (bubble.X, bubble.Y) = (Left + x, Top + y);
        if ((x, y) != (0, 0))
        {
            // Lowered or moved aside, it would stand behind the trees and the passers-by drawn after the locations.
            Raise(bubble);
            Running.Town.RaiseOverLot(this);
        }
    }
}

/// <summary>The count in a location's bubble.</summary>
public sealed class ResearchPointSub : ResearchPoint
{
    /// <param name="number">The location's slot.</param>
    /// <param name="id">The location's row, which the bubble does not need.</param>
    public bool Init(int number, int id)
    {
        locationId_ = number;
        return Init();
    }

    public int GetResarchPoint() => researchPoint_;

    /// <summary>Whether the bubble is up: a visitor's point of less than one shows it with none counted yet.</summary>
    public bool IsUp => isVisible_;

    /// <summary>Adds points up to the limit. True when the bubble was full already and took none.</summary>
    public bool AddResearchPoint(int addPoint, int limitPoint)
    {
        if (researchPoint_ >= limitPoint)
        {
            return true;
        }

        isVisible_ = true;
        researchPoint_ = Math.Min(researchPoint_ + addPoint, limitPoint);
        pointGuage_ = (float)researchPoint_ / limitPoint;
        Running.Town.MainScreen_.UpdateGetPoint();
        return false;
    }

    public void ClearPoint() => (researchPoint_, isVisible_) = (0, false);

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref researchPoint_);
        stream.Set(ref pointGuage_);
        stream.Set(ref isVisible_);
    }
}
