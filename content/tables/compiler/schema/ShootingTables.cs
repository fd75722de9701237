/*
 * Lays out the tables that steer a shoot: takes, film qualities, scene colors, incidents, crew
 * remarks and directions. Most rows map one to one, with two exceptions: MovieParam gains a
 * computed line of totals after the qualities, and the remarks are grouped so that one output line
 * holds what the whole crew says. The order of the words in Crew ties Incident and Remarks
 * together, because both work with positions in it.
 */
using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>The columns of the tables that decide how a shoot goes.</summary>
internal sealed class ShootingTables(TableBook book)
{
    private const int TakeRows = 5;

    /// <summary>
    /// Incident compares these positions with Words.Jobs, so the staff must stand in the order of
    /// the jobs, with "lead" at the place of the last job and "support" right after it. Remarks
    /// expects its rows in this order too.
    /// </summary>
    private static readonly Vocabulary Crew = new("a member of the crew", "director writer camera effects sound editor lead support");
    private static readonly Vocabulary Topics = new("a topic", "lead support story");

    /// <summary>
    /// The columns of TakeNum put the editor before sound, unlike Crew. GroupBy keeps the order in
    /// which sizes first appear, so the remarks come out in source order.
    /// </summary>
    public GameTable[] Compile() =>
    [
        GameTable.Of("TakeNum", book.Exactly(TakeRows, "takes"), row => row.Numbers("director", "writer", "camera", "effects", "editor", "sound")),
        GameTable.Of<Field[]>("MovieParam", [.. book.OneForEach(Words.Qualities, "qualities").Select(Quality), Totals()], line => line),
        GameTable.Of("MovieScene", book.OneForEach(Words.Emotions, "emotions"), row => [Unread, .. row.Numbers("red", "green", "blue")]),
        GameTable.Of("ShootingEvent", book["incidents"], Incident),
        GameTable.Of("ShootingEventComment", book["remarks"].GroupBy(row => row["up-to"].Text), Remarks),
        GameTable.Of("Directionality", book["directions"], Direction),
    ];

    /// <summary>
    /// First come the columns named after the steps, then those with the same names and a percent
    /// sign. Totals has to match this layout.
    /// </summary>
    private static Field[] Quality(Row row) =>
        [row.Key.Text, .. row.Numbers(Words.Steps.Names), .. row.Numbers([.. Words.Steps.Names.Select(step => $"{step}%")]), row.Text("praise", room: 48)];

    private static Field[] Incident(Row row)
    {
        int who = Crew[row["who"]];
        // Splits a crew member into a job and an actor's role. If there are 7 jobs, firstActor is
        // 6: writer (1) gives 1 and 0, lead (6) gives 6 and 0, and support (7) gives 6 and 1.
        int firstActor = Words.Jobs.Count - 1;
        bool[] raised = Words.Qualities.Listed(row["raises"]);
        return
        [
            Words.Steps[row["step"]],
            Math.Min(who, firstActor),
            Math.Max(who - firstActor, 0),
            Words.Abilities[row["ability"]],
            row["needs"].Number,
            .. row.Ranges("gain", "share"),
            .. raised.Contains(true) ? List([.. raised.Select(flag => (Field)flag)]) : throw row["raises"].Mistake("An incident must raise something."),
        ];
    }

    /// <summary>One line for all that the crew say about gains of one size.</summary>
    private static Field[] Remarks(IEnumerable<Row> rows)
    {
        // A group has at least one row, so First cannot fail, and all its rows share the same
        // "up-to". A blank there is written as Cell.None. The check compares the speakers with 0,
        // 1, 2 and so on, so a missing, doubled or misplaced one is refused; otherwise lines would
        // land in another speaker's columns.
        Row first = rows.First();
        return rows.Select(row => Crew[row["who"]]).SequenceEqual(Enumerable.Range(0, Crew.Count))
            ? [first["up-to"].IsBlank ? Cell.None : first["up-to"].Number, .. rows.SelectMany(row => List(row.Texts("says", room: 27, least: 3)))]
            : throw first.Key.Mistake($"Each size needs a row for {string.Join(", ", Crew.Names)}, in that order.");
    }

    /// <summary>
    /// The gains are written from last to first, so a ladder of 1, 2, 3 becomes 3, 2, 1. The
    /// results keep their source order.
    /// </summary>
    private static Field[] Direction(Row row) =>
    [
        Topics[row["topic"]],
        row.Text("choice", room: 22),
        Words.Abilities[row["ability"]],
        row["needs"].Number,
        Words.Qualities[row["raises"]],
        .. Enumerable.Reverse(row.Ladder("gains", 3)),
        .. row.Texts("results", room: 38, least: 3)[..3],
    ];

    /// <summary>
    /// Adds up each step over the qualities: 3, 5 and 2 give 10. Zeros fill the percent columns and
    /// an empty text the praise, so the line is as wide as one from Quality.
    /// </summary>
    private Field[] Totals() =>
    [
        "total",
        .. Each(Words.Steps.Names.Select(step => book["qualities"].Sum(row => row[step].Number))),
        .. Each(new int[Words.Steps.Count]),
        "",
    ];
}
