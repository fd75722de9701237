using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The strip that shows how long a planned film will take and what it will cost.</summary>
public class Budget : LayoutScreen
{
    private const int BarWidth = 151;
    private const int DigitsGap = 2;

    /// <summary>The digits' end from the strip's right end: two units of the strip's dark between them and its frame, as below them.</summary>
    private const int DigitsRight = 3;
    private const int DigitsAlone = 126;

    /// <summary>A long total shrinks to leave the warning beside it room for its words at the smallest legible size.</summary>
    private const int DigitsBesideTag = 96;

    private NumberElement digits_ = null!;

    protected int period_;
    protected string dispMoneyText_ = "0";

    /// <summary>The cost on show is more than the company has.</summary>
    public bool isVisibleCostOver_ { get; protected set; }

    protected override Layout Build() => new(
        Picture(RESGAME_IMG.BUDGET_FRAME, 48, 0, BarWidth, 17)[
            Figure(() => dispMoneyText_, Right(-DigitsRight), 4).Fit(DigitsAlone).Bind(e => e.MaxWidth = isVisibleCostOver_ ? DigitsBesideTag : DigitsAlone).OnLine(() => isVisibleCostOver_ ? 1 : 0).As(out digits_),
            // Above the strip every host has words of its own (a hint, the genres' names, the list's last row), which the
            // balloon at its place covered: it stands inside the strip over the coin, left of the digits, while they leave it room.
            Speech("コストオーバー", Centre(31), Middle(-5)).Set(e => e.Color = FilmInk.Warning).When(() => isVisibleCostOver_).Keys(Hold(3, 9).AtY(-6))
                .InStrip(() => (1, BarWidth - DigitsRight - digits_.DrawnWidth - DigitsGap))],
        // Dark on the pale grounds under the strip: white read on them only through a hairline outline.
        Text("<0>期", 47, 9, size: 14, Ink.Dark).With(() => period_).Anchored(Anchor.MiddleRight).Fit(46))
    {
        IsOverlay = true,
        Frames = 10,
    };
}
