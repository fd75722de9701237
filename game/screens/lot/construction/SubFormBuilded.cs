namespace Glimmerfold.Screens;

/// <summary>The sparkle and the plate over a building whose work has just ended.</summary>
public class SubFormBuilded : LotOverlay
{
    protected const int LastFrame = 69;

    private const int SparkleFrames = 24;
    private const int LastSparkle = 31;

    private const int PlateWidth = 106;
    public const int PlateHeight = 30;
    private const int PlateRisesFrom = -41;

    /// <summary>
    /// The plate stands two units left of the building's middle, as laid out for the 240-wide scene; it keeps to the
    /// building, not to the view, since views come in every width.
    /// </summary>
    private const int PlateShift = -2;
    private const int PlateStandsAt = -66;

    /// <summary>How far aside and down from its place the plate stands, so that the side buttons, the status plates and the notices do not cover it; the sparkle stays on the building.</summary>
    public (int X, int Y) PlateNudge { get; set; }

    /// <summary>Whether the plate has a place clear of the town's panels and plates: where none is, it is left out and only the sparkle shows.</summary>
    public bool IsPlateShown { get; set; } = true;

    /// <summary>What the "done" plate sweeps over as it rises and then stands, from the building's left on its ground line, in the lot's units.</summary>
    public static ElementBox PlateSweep(int left, int ground) =>
        new(left + ((InteriorPlan.Width - PlateWidth) / 2) + PlateShift, ground + PlateStandsAt, PlateWidth, PlateRisesFrom - PlateStandsAt + PlateHeight);

    protected override Layout Build() => new(
        Sprite(RESSELECT_SEB.EFFECTBUILDED, 0, -158, 200, 160)
            .AtFrame(() => currentTimeLineFrameId_ * LastSparkle / (SparkleFrames - 1))
            .Keys(Hide(SparkleFrames, LastFrame)),
        Area(0, 0, InteriorPlan.Width).Bind(e => (e.X, e.Y) = PlateNudge).When(() => IsPlateShown)[
            Picture(RESSELECT_IMG.WINDOWBUILDED, Centre(PlateShift), PlateRisesFrom, PlateWidth, PlateHeight).Keys(Ease(1, 23).AtY(PlateStandsAt), Hold(24, LastFrame).AtY(PlateStandsAt))[
                Caption("工事完了", offsetY: 0).Fit(74)]])
    {
        IsOverlay = true,
        Frames = LastFrame + 1,
        Events = [Cue(LastFrame).Stop()],
    };
}

/// <summary>Plays once.</summary>
public sealed class SubFormBuildedSub : SubFormBuilded
{
    /// <summary>False once it has ended.</summary>
    public override bool Update() => base.Update() && currentTimeLineFrameId_ < LastFrame;
}
