// The name is also that of the parameters' enumeration, which keeps the plain one.
namespace Glimmerfold.Screens.Modules;

/// <summary>A panel of a film's twelve parameters in two columns, for other screens to embed.</summary>
public class MovieParam : LayoutScreen
{
    public const int PanelWidth = 200;
    public const int PanelHeight = 90;

    private const int CellWidth = 100;
    private const int CellHeight = 14;
    private const int Top = 2;
    private const int IconSize = 14;
    private const int NameX = 15;
    private const int NameWidth = 36;
    private const int ValueRight = 96;
    private const int DigitGap = -2;
    private const int GainRight = 59;

    // The gain stands right of its written place where the value's digits, swollen as a gain lands, leave it room: at 59 the longer
    // names beside it were cut in English and broken in two in Japanese.
    private const int RoomiestGainRight = 72;
    private const int DigitCell = 30;
    private const int GainWidth = 30;
    private const int GainSize = 12;

    /// <summary>How far right of a cell's left edge a screen's mark stands centred on the cell, between the name and the value.</summary>
    // Two units right of its written place: at 56 a five-kana name, even at the smallest size, was broken in two beside it.
    public const int MarkCentre = 58;

    /// <summary>How far below a cell's top the middle of a screen's mark stands.</summary>
    private const int MarkMiddle = 12;

    protected readonly ParamCounter[] counters_ = ParamCounter.ForAllParams();

    /// <summary>By parameter: a screen stands a word on the cell, which the name keeps clear of.</summary>
    public bool[] Marked { get; } = new bool[(int)EnumData.MovieParam.MAX_ID];

    /// <summary>The top left of each parameter's icon, from the panel's top left, by parameter.</summary>
    public int[] ParamIconsX { get; } = Array.ConvertAll(Members<EnumData.MovieParam>.All, param => IconAt(param).x);

    public int[] ParamIconsY { get; } = Array.ConvertAll(Members<EnumData.MovieParam>.All, param => IconAt(param).y);

    /// <summary>The top left of a parameter's icon, from the panel's top left.</summary>
    public static Pos IconAt(EnumData.MovieParam paramId) => new((int)paramId % 2 * CellWidth, ((int)paramId / 2 * CellHeight) + Top);

    /// <summary>The middle of the mark that a screen stands on a parameter's cell, from the panel's top left.</summary>
    public static Pos MarkAt(EnumData.MovieParam paramId) => new(((int)paramId % 2 * CellWidth) + MarkCentre, ((int)paramId / 2 * CellHeight) + MarkMiddle);

    /// <summary>The middle of a parameter's icon, from the panel's top left.</summary>
    public static Pos IconCentre(EnumData.MovieParam paramId) => new(IconAt(paramId).x + (IconSize / 2), IconAt(paramId).y + (IconSize / 2));

    /// <summary>Where a parameter's gain ends: a unit short of its value's digits at their largest, between its written place and the roomiest.</summary>
    public static int GainRightOf(ParamCounter counter)
    {
        var cell = DigitCell * ParamCounter.PoppedScale / 100;
        var digits = NumImage.Width(counter.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), DigitGap, cell);
        // A digit inks the middle three fifths of its cell.
        var inkLeft = ValueRight - digits + (cell / 5);
        return Math.Clamp(inkLeft - 2, GainRight, RoomiestGainRight);
    }

    /// <summary>The room that a name keeps beside its gain: a short gain leaves it more than the widest one would.</summary>
    private static int NameBeside(ParamCounter counter)
    {
        var gainRight = GainRightOf(counter);
        if (Graphics.GetCurrent() is not { } g)
        {
            return gainRight - GainWidth - NameX - 1;
        }

        var gain = counter.Gain;

        // Digits are all as wide as one another, and the outline reaches a unit past the letters.
        var digits = 1;
        for (var rest = gain; rest >= 10; rest /= 10)
        {
            digits++;
        }

        var width = TextFit.WidthAt(g, "+", GainSize) + (digits * TextFit.WidthAt(g, "0", GainSize));
        return Math.Min(NameWidth, gainRight - Math.Min(GainWidth, (int)Math.Ceiling(width) + 1) - NameX - 1);
    }

    /// <summary>The room that a name keeps left of the bold "Best" of size 10 that marks its cell, with a unit of air so the two read as two words.</summary>
    private int NameBeforeMark()
    {
        if (Graphics.GetCurrent() is not { } g)
        {
            return NameWidth;
        }

        // The letters' summed advances run a hair over a whole width ("最高" measures 20.000006), no reason to take a unit from the name.
        var half = (int)Math.Ceiling((TextFit.WidthAt(g, LT("最高"), 10) - 0.01f) / 2) + 1;
        return Math.Min(NameWidth, MarkCentre - half - 2 - NameX);
    }

    protected override Layout Build() => new(
        Box(0, 0, PanelWidth, PanelHeight, Rgb(126, 140, 157), Rgb(206, 232, 255), Ink.White)[
            Gradient(Centre(), Middle(), 194, 86, Ink.White, Rgb(219, 237, 255), step: 5),
            Repeat(0, Top, (CellWidth, CellHeight), columns: 2, rows: 6)[
                Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 0).AtFrame(() => Row),
                // A name keeps clear of a mark or a gain beside it, shrinking as far as the smallest size; only a name longer than any of ours would take two lines.
                Text(() => counters_[Row].Name, NameX, Middle(), size: 10, Ink.Sky).FitOrWrap(NameWidth).Bind(e => e.MaxWidth = Math.Min(
                    counters_[Row].HasGained ? NameBeside(counters_[Row]) : NameWidth, Marked[Row] ? NameBeforeMark() : NameWidth)),
                // The digits end 8 further right and sit closer than the gain's end would have them: there, a
                // three-digit value swelling under a landing gain would print over it.
                Number(RESGAME_SEB.NUM_3X, () => counters_[Row].Value, ValueRight, Middle()).Anchored(Anchor.MiddleRight).Padded(DigitGap)
                    .Bind(e => e.Scale = counters_[Row].Scale).When(() => Row != (int)EnumData.MovieParam.TECHNOLOGY),
                Number(RESGAME_SEB.NUM_3X, () => counters_[Row].Value, ValueRight, Middle(1)).Anchored(Anchor.MiddleRight).Padded(DigitGap)
                    .Bind(e => e.Scale = counters_[Row].Scale).When(() => Row == (int)EnumData.MovieParam.TECHNOLOGY),
                // The name gives the gain room while it shows.
                Text("+<0>", GainRight, 1, size: GainSize, Ink.Yellow).Anchored(Anchor.TopRight).Fit(GainWidth).With(() => counters_[Row].Gain).Outlined(Ink.Dark)
                    .Bind(e => e.PlaceX = GainRightOf(counters_[Row])).When(() => counters_[Row].HasGained)]])
    {
        IsOverlay = true,
    };
}
