namespace Glimmerfold.Screens;

/// <summary>A building site: the picture rising behind a scaffold, two carpenters at work, and the plate that offers to cancel.</summary>
public class SubFormBuild : LotOverlay
{
    protected int imageIdBuilding = (int)RESBG_IMG.CHIP_1;
    protected bool isVisibleBuilding = true;
    protected int buildingX;
    protected int buildingY;
    protected int buildingFrameNum;
    protected bool isVisibleDust;
    protected int dustSebFrame;
    protected bool isVisibleStop = true;
    protected PictureElement stop_ = null!;

    public enum TimeLineEventId { START, MAX_ID }

    /// <summary>Where the plate that offers to cancel was last drawn, in the lot's view.</summary>
    public ElementBox StopPlate => stop_.Box;

    protected override Layout Build() => new(
        ImageClip(0, -InteriorPlan.Height, InteriorPlan.Width, InteriorPlan.Height)[
            RisingHalf(0),
            RisingHalf(InteriorPlan.Width),
            Dust(102),
            Dust(0)],
        Sprite(RESBG_SEB.BUILD, 0, -InteriorPlan.Height, InteriorPlan.Width, InteriorPlan.Height).AtFrame(() => buildingFrameNum)[
            Carpenter().Keys(
                Hold(0, 44).At(16, 160),
                Walk(45, 53).At(126, 160),
                Hold(54, 93).At(29, 137),
                Walk(94, 103).At(125, 137)),
            Carpenter().Keys(
                Hold(0, 43).At(125, 137),
                Hold(44).At(125, 137).Plays(RESSELECT_SEB.CARPENTER_WALK),
                Walk(45, 53).At(16, 134).Flipped(),
                Hold(54, 93).At(117, 160),
                Walk(94, 103).At(16, 160).Flipped())],
        Picture(RESSELECT_IMG.BUILDSTOP, StopX, StopY, 60, 20).When(() => isVisibleStop).Bind(Clear).As(out stop_)[
            Text("中止する", Centre(5), 4, size: 10, Ink.Red).Fit(50)])
    {
        IsOverlay = true,
        Frames = 103,
    };

    private const int StopX = 70;
    private const int StopY = -71;

    /// <summary>How far the plate may sink over the scaffold and stay above the ground.</summary>
    private const int StopDrop = 50;

    /// <summary>Where the notices stack or the plates stand over the plate, it stands aside or lower on the scaffold, so that its word stays seen.</summary>
    private void Clear(PictureElement stop)
    {
        if (IsDrawingRaised)
        {
            return;
        }

        // Hemmed in, it stays where it is: the player needs it to call the work off.
        (int X, int Y)? shift = Running.Town.BubbleShift(leftX + StopX, topY + StopY, stop.Width, stop.Height, drop: StopDrop);
        if (shift is null)
        {
            Running.Town.NoteWords(leftX + StopX, topY + StopY, stop.Width, stop.Height);
        }

        var (x, y) = shift ?? (0, 0);
        (stop.X, stop.Y) = (StopX + x, StopY + y);
        if ((x, y) != (0, 0))
        {
            // Lowered or moved aside, it would stand behind the passers-by and the trees drawn after the site.
            Raise(stop);
            Running.Town.RaiseOverLot(this);
        }
    }

    private static SpriteElement Carpenter() => Sprite(RESSELECT_SEB.CARPENTER, 16, 160, 50, 50).Animated();

    private static KeyFrame Walk(int first, int last) => Linear(first, last).Plays(RESSELECT_SEB.CARPENTER_WALK);

    private PictureElement RisingHalf(int u) =>
        Picture(RESBG_IMG.CHIP_1, 0, 0, InteriorPlan.Width, InteriorPlan.Height).Cell(u, 0).Showing(() => imageIdBuilding)
            .Bind(e => (e.X, e.Y) = (buildingX, buildingY)).When(() => isVisibleBuilding);

    private SpriteElement Dust(int x) => Sprite(RESSELECT_SEB.A_EFF_00, x, 139).AtFrame(() => dustSebFrame).When(() => isVisibleDust);
}

/// <summary>Raises the picture with the work's progress, and kicks up dust at each new stage of the scaffold.</summary>
public sealed class SubFormBuildSub : SubFormBuild
{
    private const int SunkDepth = 120;
    private const int LastDustFrame = 30;

    public SubFormBuildSub(int imageId) => imageIdBuilding = imageId;

    /// <summary>An upgrade has only the scaffold, and cannot be cancelled.</summary>
    public void SetUpgrade(bool isUpgrade) => isVisibleBuilding = isVisibleStop = !isUpgrade;

    public void SetIsBlur(bool isBlur) => isVisibleStop = !isBlur;

    /// <param name="buildRate">From 0 to 1.</param>
    public void SetBuildFrame(int buildFrame, float buildRate)
    {
        buildingY = (int)(SunkDepth - buildRate * SunkDepth);
        if (buildRate < 1)
        {
            buildingX = MyFormEditor.Random.Get(-1, 1);
        }

        if (buildFrame != buildingFrameNum)
        {
            buildingFrameNum = buildFrame;
            isVisibleDust = true;
            dustSebFrame = 0;
        }
    }

    public override bool Update()
    {
        isVisibleDust = isVisibleDust && ++dustSebFrame <= LastDustFrame;
        return base.Update();
    }
}
