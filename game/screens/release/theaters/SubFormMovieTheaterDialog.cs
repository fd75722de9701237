namespace Glimmerfold.Screens;

/// <summary>Asks whether to take a chain's next step, and then shows it done. As stated here, the step is an upgrade.</summary>
public class SubFormMovieTheaterDialog : LayoutScreen<SubFormMovieTheaterDialog.TimeLineEventId>
{
    protected const int Asking = 0;
    protected const int Done = 1;

    private const int SparkLife = 20;

    protected long cost_;
    protected string level_ = "";
    protected bool isForeign_;
    protected int buildingFrame_;
    protected string actionName_ = "アップグレード";
    protected string question_ = "映画館をアップグレードして<br>観客を増やします。";
    protected string outcome_ = "アップグレードが完成した！";
    protected TextBlockElement questionBox_ = null!;

    /// <summary>The line that tells the step done, as wide as its words in Japanese: a longer English line shrinks to it.</summary>
    protected TextElement outcomeLine_ = null!;

    public enum TimeLineEventId { Complete, MAX_ID }

    protected override Layout Build() => new(
        Window("映画館", 240, 217)[
            Box(Centre(), 33, 220, 140, Ink.White)[
                Area(21, 117, 179, 12).Keys(Hide(Done))[
                    Text("費用", 0, 0, size: 12),
                    Text(Money(() => cost_), Right(), 1, size: 12)]],
            Button(-61, Key.ID.BACK).Keys(Hide(Done))[Caption("戻る")],
            Button(62, Key.ID._0).Keys(Hold(Done).AtX(0))[Caption("<0>").With(() => actionName_).Keys(Hold(Done).Says("戻る"))],
            Site(),
            // Starts at the picture's foot rather than three units up it, where the first line's tops lay on the picture's frame.
            TextBlock(() => currentTimeLineFrameId_ < Done ? question_ : "観客の数の増加が\n期待できそうです！", Centre(), SiteBottom, 132, 24, size: 12).Centred()
                .Keys(Hold(Done).AtY(128).Sized(108, 24)).As(out questionBox_)])
    {
        Frames = 3,
        Events = [Cue(Asking).Stop(), Cue(Done, TimeLineEventId.Complete).Stop(), Cue(Done + 1).End()],
    };

    private static PictureElement Button(int x, Key.ID key) => Picture(RESCOM_IMG.BUTTON, Centre(x), 182, 94, 24).OnKey(key).Reach(10, 40);

    private static Pos Rise(Particle spark, ElementBox area) => new(0, MyFormEditor.MyMath.GetPosConstSpeed(SparkLife, spark.PassageFrame, area.Height, 0));

    private const int SiteTop = 29;
    private const int SiteHeight = 96;
    private const int SiteBottom = SiteTop + SiteHeight;

    private Element Site() => Picture(RESEVENT_IMG.BG05, Centre(), SiteTop, 218, SiteHeight)[
        Emitter(53, 17, 107, 71, SparkLife).Every(3).StartsOnTopEdge().Moves(Rise).EndsWith(scale: 200, alpha: 20).Hidden().Keys(Hold(Done))[
            Sprite(RESEFFECT_SEB.HEAL_BALL, 0, 0, 16, 24)],
        // Six units higher than written, with its level under its foot: at its door the level lay over the building.
        Sprite(RESGAME_SEB.RELEASE_BG, Centre(), 3, 60, 80).AtFrame(() => buildingFrame_).Front(() => TheaterOffer.FrontOf(buildingFrame_))[
            Text(() => level_, Centre(), TheaterOffer.Foot, size: 12, Ink.White).Outlined(Ink.Dark).Fit(60)],
        Box(Centre(), 20, 53, 18, Ink.Label, Rgb(110, 249, 255)).When(() => isForeign_)[Text("海外", Centre(), Middle(), size: 12).Fit(48)],
        Text(() => outcome_, Centre(), 8, size: 10, Ink.White).Outlined(Ink.Dark).Fit(130).Hidden().Keys(Hold(Done).AtY(9)).As(out outcomeLine_)];
}
