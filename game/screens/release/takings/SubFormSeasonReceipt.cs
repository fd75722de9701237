namespace Glimmerfold.Screens;

/// <summary>The season's receipt, which rises over the town and is filled in line by line.</summary>
public class SubFormSeasonReceipt : LayoutScreen<SubFormSeasonReceipt.TimeLineEventId>
{
    private const int Risen = 10;
    private const int LastFrame = 22;

    /// <summary>The title is centred on the receipt, so its room ends six units, half the mark's width, before the go-on mark that stands six units from the right edge: closer, the name reads as running into it.</summary>
    private const int TitleWidth = 172;

    protected string name_ = "";
    protected long totalAudience_;
    protected long money_;

    /// <summary>Negative, as it is shown.</summary>
    protected long maintenanceCosts_;

    public enum TimeLineEventId { start, end, stop, MAX_ID }

    protected override Layout Build() => new(
        Picture(RESGAME_IMG.RECEIPT_FRAME00, Centre(), Middle(16), 220, 90).Faded(180).FadesAsOne().OnKey(Key.ID._0).Reach(20, 100).Untouchable()
            .Keys(Ease(0, Risen - 1).AtY(0).Alpha(255), Hold(Risen, LastFrame).AtY(0).Alpha(255).Touchable())[
                Picture(RESGAME_IMG.RECEIPT_HANKO00, Right(-6), Bottom(-7), 20, 20),
                Stock.GoOn(Right(-6), 6).Keys(Hide(0, LastFrame - 1)),
                // Kept clear of the go-on mark in the corner, which a company's longest name ran into at the full width.
                Text("<0>の観客動員", Centre(), 9, size: 12).With(() => name_).Fit(TitleWidth),
                Line(39, 26, 183, Risen, Ink.Black, "合計", "<0>人", Grouped(() => totalAudience_)),
                Line(38, 50, 180, Risen + 2, Ink.White, "振込", "<0>", Money(() => money_)),
                Line(38, 69, 180, Risen + 4, Ink.White, "維持費", "<0>", Money(() => maintenanceCosts_))])
    {
        IsEnterOnly = true,
        Frames = LastFrame + 1,
        Events = [Cue(0, TimeLineEventId.start), Cue(LastFrame - 1, TimeLineEventId.end).Goto(TimeLineEventId.stop), Cue(LastFrame, TimeLineEventId.stop).Stop()],
    };

    private static Element Line(int x, int y, int right, int firstFrame, int color, string name, string format, Func<string> amount) =>
        Area(x, y, right - x, 12).Keys(Hide(0, firstFrame - 1))[
            Text(name, 0, 0, size: 12, color),
            Text(format, Right(), 0, size: 12, color).With(amount).Fit(100)];
}

/// <summary>Shows a season's takings and starts the next season's count. The season's sequence pays once it has closed.</summary>
public sealed class SubFormSeasonReceiptSub : SubFormSeasonReceipt
{
    public SubFormSeasonReceiptSub(long incomeMoney, long totalAudience, int maintenanceCosts)
    {
        name_ = Running.Save.GetValue(AppData.SAVES.COMPANY_NAME);
        totalAudience_ = totalAudience;
        money_ = incomeMoney;
        maintenanceCosts_ = -maintenanceCosts;
        Running.Town.audienceInSeason = 0;
    }

    public override bool OnClick(Key.ID keyId)
    {
        base.OnClick(keyId);
        return true;
    }
}
