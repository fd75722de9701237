namespace Glimmerfold.Screens;

/// <summary>A location with its tour bus, over the gauge of its fame.</summary>
public class SubFormLocationExp : LayoutScreen
{
    private const int PlateHeight = 14;
    private const int NamePlateHeight = PlateHeight + 2;

    /// <summary>Counted from 0.</summary>
    protected int level_;

    protected float fExpPoint_;
    protected string locationName_ = "";
    protected int imageIdBg_ = (int)RESGAME_IMG.SHOOTING_STAGE_BG00;
    protected bool isVisibleLevelUp_;
    protected int touristNum_;
    protected string explain_ = "";

    protected override Layout Build() => new(
        Window("ロケ地の知名度", 240, 217)[
            Box(10, 130, 220, 56, Rgb(161, 213, 221), Rgb(236, 248, 255)).Faded(205),
            Box(13, 188, 214, 24, Rgb(188, 206, 215), Rgb(230, 245, 255))[
                Sprite(RESGAME_SEB.CHARA_WAIT_RIGHT, -7, -7, 30, 30),
                // Starts clear of the face, which fills its picture to the edge, and ends where the hint's box ends.
                TextBlock("レベルを高めて観光客を増やしましょう", 22, 2, 190, 10, size: 10, Ink.Sky).Typed()],
            Picture(RESGAME_IMG.SHOOTING_STAGE_BG00, Centre(), 28, 220, 100).Showing(() => imageIdBg_).Cell(0, 100).Clipped().Scenery()[
                // The name and the count stand on plates of their own: the backdrop's scenery runs through any outline.
                // A unit taller each way than the count's: the outlined name's tails, as a "y"'s, reached onto its frame.
                Plate(2, 120, NamePlateHeight)[Text(() => locationName_, Centre(), Middle(), size: 12, Ink.White).Outlined(Ink.Black).Fit(114)],
                Picture(RESSELECT_IMG.EIGA_CAR04, Centre(), 49, 80, 48).Cell(0, 0, 80, -1),
                Hook(OnDrawBgClipping),
                Plate(35, 100)[Text("観光客 <0>人", Centre(), Middle(), size: 12).With(Grouped(() => touristNum_)).Fit(94)]],
            Text(() => explain_, Centre(), 167, size: 12).Fit(210),
            GaugeBar(RESGAUGE_IMG.GAUGE_MIDDLE, () => fExpPoint_, Centre(), 150, 182, 10),
            Text("レベル<0>", 29, 136, size: 12).With(() => level_ + 1),
            Text("レベルアップ!", Right(-28), 137, size: 12, Ink.Yellow).Outlined(Ink.Dark).When(() => isVisibleLevelUp_)])
    {
        SoftRight = SoftLabel.SOFT.SKIP,
    };

    private static BoxElement Plate(int y, int width, int height = PlateHeight) => Box(Centre(), y, width, height, Rgb(161, 213, 221), Rgb(236, 248, 255)).Faded(224);

    /// <summary>Runs in front of the bus, with the backdrop's box.</summary>
    protected virtual void OnDrawBgClipping(OnDrawData data)
    {
    }
}
