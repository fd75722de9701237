namespace Glimmerfold.Screens;

/// <summary>The plate that says what can be done with an empty slot or an end of the lot. It hangs by its bottom centre.</summary>
public class BuildExplain : LotOverlay
{
    public const int Width = 96;
    public const int Height = 24;

    private TimeLineEventId subject_ = TimeLineEventId.敷地を広げる;

    public enum TimeLineEventId { 施設, ロケ地, 敷地を広げる, MAX_ID }

    /// <summary>Chooses the text for the next draw.</summary>
    public void GotoTimeLineFrame(TimeLineEventId subject) => subject_ = subject;

    protected override Layout Build() => new(
        Picture(RESSELECT_IMG.BUILD_EXPLAIN, -Width / 2, -Height, Width, Height)[
            Label(TimeLineEventId.施設, "施設を建てる"),
            Label(TimeLineEventId.ロケ地, "ロケ地を発掘"),
            Label(TimeLineEventId.敷地を広げる, "敷地を広げる")])
    {
        IsOverlay = true,
    };

    /// <summary>The plate less its rim: six Japanese letters fill half of it, and the longer English words get the rest rather than shrinking.</summary>
    private const int LabelWidth = Width - 8;

    /// <summary>A deep teal edge, without which the white letters fade into the plate where they are drawn small.</summary>
    private static readonly int LabelEdge = Rgb(16, 72, 68);

    private TextElement Label(TimeLineEventId subject, string text) =>
        Text(text, Centre(), Middle(), size: 8, Ink.White).Outlined(LabelEdge).Fit(LabelWidth).When(() => subject_ == subject);
}

/// <summary>The one plate that the town view draws wherever it needs one.</summary>
public sealed class BuildExplainSub : BuildExplain;
