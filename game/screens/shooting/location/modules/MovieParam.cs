// The name is also that of the parameters' enumeration, which keeps the plain one.
namespace Glimmerfold.Screens.Modules;

/// <summary>A panel of a film's twelve parameters in two columns, for other screens to embed.</summary>
public class MovieParam : LayoutScreen
{
    public const int PanelWidth = 200;
    public const int PanelHeight = 90;

    private const int CellWidth = 100;
    private const int CellHeight = 14;

    /// <summary>How far apart the rows of parameters stand.</summary>
    public const int RowHeight = CellHeight;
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

    /// <summary>The music row is drawn first, then the others in their order, technology last.</summary>
    private static readonly int[] DrawOrder = [(int)EnumData.MovieParam.MUSIC, .. Enumerable.Range(0, (int)EnumData.MovieParam.MUSIC), (int)EnumData.MovieParam.TECHNOLOGY];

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

    /// <summary>Where a parameter's gain ends: a unit short of its value's digits at their largest, at most the roomiest place.</summary>
    public static int GainRightOf(ParamCounter counter) => Math.Min(InkLeftAt(counter, PoppedScaleOf(counter)) - 2, RoomiestGainRight);

    /// <summary>Where the digits' ink begins at a scale: a digit inks the middle three fifths of its cell.</summary>
    private static int InkLeftAt(ParamCounter counter, int scale)
    {
        var cell = DigitCell * scale / 100;
        return ValueRight - NumImage.FigureWidth(counter.Value, DigitGap, cell) + (cell / 5);
    }

    /// <summary>
    /// How large the digits swell as a gain lands: as far as their written pop where the row has room, and for a value of three or
    /// four digits only as far as leaves the name whole at the smallest size and the gain its smallest between them.
    /// </summary>
    public static int PoppedScaleOf(ParamCounter counter)
    {
        if (Graphics.GetCurrent() is not { } g)
        {
            return ParamCounter.PoppedScale;
        }

        var least = WholeNameEnd(g, counter) + 1 + GainInk(g, counter.Gain, TextFit.SmallestSize) + 2;
        var scale = ParamCounter.PoppedScale;
        while (scale > ParamCounter.RestingScale && InkLeftAt(counter, scale) < least)
        {
            scale--;
        }

        return scale;
    }

    /// <summary>Where a name ends at the smallest size, or at its widest room, which it never needs more than.</summary>
    private static int WholeNameEnd(Graphics g, ParamCounter counter) =>
        NameX + Math.Min(NameWidth, (int)Math.Ceiling(TextFit.WidthAt(g, counter.Name, TextFit.SmallestSize) - Noise));

    /// <summary>How wide a gain stands at a size: digits are all as wide as one another, and the outline reaches a unit past the letters.</summary>
    internal static int GainInk(Graphics g, int gain, int size)
    {
        var digits = 1;
        for (var rest = gain; rest >= 10; rest /= 10)
        {
            digits++;
        }

        return (int)Math.Ceiling(TextFit.WidthAt(g, "+", size) + (digits * TextFit.WidthAt(g, "0", size)) - Noise) + 1;
    }

    /// <summary>The room a gain keeps: up to its own, but never more than leaves the name beside it whole.</summary>
    private static int GainRoom(ParamCounter counter) => Graphics.GetCurrent() is { } g
        ? Math.Min(GainWidth, GainRightOf(counter) - WholeNameEnd(g, counter) - 2)
        : GainWidth;

    /// <summary>The room that a name keeps beside its gain: a short gain leaves it more than the widest one would.</summary>
    private static int NameBeside(ParamCounter counter)
    {
        var gainRight = GainRightOf(counter);
        if (Graphics.GetCurrent() is not { } g)
        {
            return gainRight - GainWidth - NameX - 1;
        }

        var size = GainSize;
        while (size > TextFit.SmallestSize && GainInk(g, counter.Gain, size) - 1 > GainRoom(counter))
        {
            size--;
        }

        return Math.Min(NameWidth, gainRight - Math.Min(GainWidth, GainInk(g, counter.Gain, size)) - NameX - 1);
    }

    // The letters' summed advances run a hair over a whole width ("最高" measures 20.000006), no reason to take a unit from a name.
    private const float Noise = 0.01f;

    /// <summary>The room that a name keeps left of the bold "Best" of size 10 that marks its cell, with a unit of air so the two read as two words.</summary>
    private int NameBeforeMark()
    {
        if (Graphics.GetCurrent() is not { } g)
        {
            return NameWidth;
        }

        var half = (int)Math.Ceiling((TextFit.WidthAt(g, LT("最高"), 10) - Noise) / 2) + 1;
        return Math.Min(NameWidth, MarkCentre - half - 2 - NameX);
    }

    protected override Layout Build() => new(
        Box(0, 0, PanelWidth, PanelHeight, Rgb(126, 140, 157), Rgb(206, 232, 255), Ink.White)[
            Gradient(Centre(), Middle(), 194, 86, Ink.White, Rgb(219, 237, 255), step: 5),
            Repeat(0, Top, (CellWidth, CellHeight), columns: 2, rows: 6).Set(e => e.Order = DrawOrder)[
                Sprite(RESGAME_SEB.PARAMETER_ICON, 0, 0).AtFrame(() => Row),
                // A name keeps clear of a mark or a gain beside it, shrinking as far as the smallest size; only a name longer than any of ours would take two lines.
                Text(() => counters_[Row].Name, NameX, Middle(), size: 10, Ink.Sky).FitOrWrap(NameWidth).Bind(e => e.MaxWidth = Math.Min(
                    counters_[Row].HasGained ? NameBeside(counters_[Row]) : NameWidth, Marked[Row] ? NameBeforeMark() : NameWidth)),
                // The digits end 8 further right and sit closer than the gain's end would have them: there, a
                // three-digit value swelling under a landing gain would print over it.
                Number(RESGAME_SEB.NUM_3X, () => counters_[Row].Value, ValueRight, Middle()).Anchored(Anchor.MiddleRight).Padded(DigitGap)
                    .Bind(e => e.Scale = Math.Min(counters_[Row].Scale, PoppedScaleOf(counters_[Row]))).When(() => Row != (int)EnumData.MovieParam.TECHNOLOGY),
                Number(RESGAME_SEB.NUM_3X, () => counters_[Row].Value, ValueRight, Middle(1)).Anchored(Anchor.MiddleRight).Padded(DigitGap)
                    .Bind(e => e.Scale = Math.Min(counters_[Row].Scale, PoppedScaleOf(counters_[Row]))).When(() => Row == (int)EnumData.MovieParam.TECHNOLOGY),
                // The name gives the gain room while it shows, and beside a long name and a wide value the gain is the one that shrinks.
                Text("+<0>", GainRight, 1, size: GainSize, FilmInk.Gain).Anchored(Anchor.TopRight).Fit(GainWidth).With(() => counters_[Row].Gain)
                    .Bind(e => (e.PlaceX, e.MaxWidth) = (GainRightOf(counters_[Row]), GainRoom(counters_[Row]))).When(() => counters_[Row].HasGained)]])
    {
        IsOverlay = true,
    };
}
