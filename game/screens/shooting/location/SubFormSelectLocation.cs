namespace Glimmerfold.Screens;

/// <summary>A grid of places to shoot at, with the cost of the chosen one.</summary>
public class SubFormSelectLocation : LayoutScreen<SubFormSelectLocation.TimeLineEventId>
{
    protected const int NothingChosen = -1;

    private const int CostRight = 127;
    private const int CostLabelX = 11;
    private const int CostLabelGap = 3;

    private NumberElement cost_ = null!;

    /// <summary>Where a place's fit stands on its picture, below the picture's middle.</summary>
    public const int FitMarkTop = 34;

    /// <summary>The size of a place's level on its gauge.</summary>
    public const int LevelSize = 6;

    /// <summary>The line round a place's level, which parts its white letters from the gauge's tan and its green.</summary>
    public const int LevelOutline = unchecked((int)0xFF004080);

    protected Site[] sites_ = [];
    protected int selectingId_ = NothingChosen;

    /// <summary>In picture digits, where "p" picks the unit of money.</summary>
    protected string costText_ = "";
    protected bool isOverBudget_;

    public enum TimeLineEventId
    {
        ShowDecision,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Window("ロケ地選択", 240, 217)[
            Box(10, 28, 220, 160, Rgb(233, 233, 233)),
            List(12, 30, cell: (108, 78), rows: 2, () => sites_.Length, columns: 2).OneTouch().SlidesIn().BarGap(-1)[SiteCell()],
            Area(0, 191).When(() => selectingId_ != NothingChosen)[
                // The fee is drawn before the word in front of it, which keeps to the room that the fee leaves: the full-width word
                // is twice as wide as the row was planned for, and the dearest fees reach back to it.
                Number(RESGAME_SEB.NUM_3X, () => costText_, CostRight, 5).Anchored(Anchor.TopRight).Scaled(42).Padded(-3).OnLine(() => isOverBudget_ ? 1 : 0).As(out cost_),
                Text("コスト", CostLabelX, 7, size: 12, Ink.White).Outlined(Ink.Dark)
                    .Bind(e => e.MaxWidth = CostRight - (int)Math.Ceiling(cost_.DrawnWidth) - CostLabelGap - CostLabelX),
                Picture(RESCOM_IMG.BUTTON, 136, 0, 94, 24).OnKey(Key.ID._0)[Caption("決定")]]],
        // The game's height counts a partial row past the window's foot: one up, the note's last row shows.
        FootNote("予算を超えて設定できます", 15, 3, windowHeight: 217).When(() => isNotEffectStartOrEnd_)
            .Keys(Hold(1).SoftKeys(SoftLabel.SOFT.NONE, SoftLabel.SOFT.KETTEI)))
    {
        Frames = 2,
        Events = [Cue(0).Stop(), Cue(1, TimeLineEventId.ShowDecision).Stop()],
    };

    private Element SiteCell() => Gradient(0, 0, 108, 78, Rgb(230, 250, 255), Rgb(174, 218, 255)).Framed(Rgb(176, 222, 255))[
        Picture(RESBG_IMG.SELECT_STAGE_BG999, 9, -21, 89, 82).Showing(() => sites_[Row].ImageId),
        GaugeBar(RESGAME_IMG.LOCATION_GAUGE0, () => sites_[Row].ExpRate, 18, 7, 72, 8),
        Area(21, 7, 65, 8).When(() => sites_[Row].Level.Length > 0)[
            // Two sizes smaller than the box's height, one smaller than written: at 7 the outlined letters filled the gauge from line to line, their outline melting into its frame.
            // Outlined in a deeper shade of the written blue, which stood under 3:1 on the gauge's tan: in a window 1080 high the line is
            // a thinner share of larger letters, and their white read on the tan alone.
            Text(() => sites_[Row].Level, Centre(), Middle(), size: LevelSize, Ink.White).Outlined(LevelOutline).Fit(65)],
        // Ten lower than written: across the picture's middle it hid the building that the place is known by. Solid: see-through, it let
        // a windmill's blades run on behind the words.
        Box(16, FitMarkTop, 74, 19, Rgb(255, 235, 215), Rgb(255, 190, 50)).When(() => sites_[Row].FitMark.Length > 0)[
            Text(() => sites_[Row].FitMark, Centre(), Middle(), size: 10, Ink.White).Outlined(FilmInk.WarmEdge).Fit(72)],
        Picture(RESSELECT_IMG.BTN_RADIO, 10, 62, 16, 16).Cell(() => (Row == selectingId_ ? 0 : 16, 0)),
        Text(() => sites_[Row].Name, 29, 64, size: 10, Rgb(26, 26, 26)).Fit(76)];

    /// <param name="Number">Its slot on the lot, or -1 for the studio.</param>
    protected sealed record Site(int Number, string Name, int ImageId, int Cost = 0, string Level = "", float ExpRate = 0, string FitMark = "");
}
