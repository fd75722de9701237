/*
 * Fills a source text with arguments that are functions, and caches the result for each row. Fill
 * calls every argument each time, compares the values with those kept for the row, and calls
 * Compose only if the source or a value differs. Arguments fill placeholders in the order they
 * were added.
 */
using System.Globalization;

namespace Glimmerfold.Screens;

/// <summary>A source text with its arguments. It is translated and filled again only when one of them changes, row by row.</summary>
public sealed class Words
{
    private const string BarePlaceholder = "<0>";

    private readonly List<Delegate> arguments_ = [];
    private readonly Dictionary<int, Filled> byRow_ = [];

    public void Add(Func<string?> argument) => arguments_.Add(argument);

    public void Add(Func<long> argument) => arguments_.Add(argument);

    /// <summary>Drops the arguments, for a variant that gives the text others.</summary>
    public void Clear()
    {
        arguments_.Clear();
        byRow_.Clear();
    }

    public string Fill(string source, int row)
    {
        // An entry whose length no longer matches, as after a further Add, is replaced. A new
        // entry has a null Source, so it counts as stale and is composed at once.
        if (!byRow_.TryGetValue(row, out var filled) || filled.Values.Length != arguments_.Count)
        {
            byRow_[row] = filled = new Filled(new (string?, long)[arguments_.Count]);
        }

        var isStale = filled.Source != source;
        for (var i = 0; i < arguments_.Count; i++)
        {
            // A null text becomes "", because a null Text is how Compose tells a number from a
            // text.
            var value = arguments_[i] is Func<long> number ? (null, number()) : (((Func<string?>)arguments_[i])() ?? "", 0L);
            isStale |= filled.Values[i] != value;
            filled.Values[i] = value;
        }

        if (isStale)
        {
            filled.Source = source;
            filled.Result = Compose(source, filled.Values);
        }

        return filled.Result;
    }

    private static string Compose(string source, (string? Text, long Number)[] values)
    {
        var arguments = string.Join('\t', values.Select(value => value.Text ?? value.Number.ToString(CultureInfo.InvariantCulture)));
        // The joined string is empty with no arguments or with a single empty one, and <0> is then
        // removed here; two empty ones still join to a tab and take the other branch.
        var composed = arguments.Length == 0 ? MyFormBase.LT(source).Replace(BarePlaceholder, "", StringComparison.Ordinal) : MyFormBase.LT(source, arguments);
        return composed == BarePlaceholder ? "" : composed;
    }

    private sealed record Filled((string? Text, long Number)[] Values)
    {
        public string? Source { get; set; }

        public string Result { get; set; } = "";
    }
}
