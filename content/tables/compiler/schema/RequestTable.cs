/*
 * Compiles the requests and, while mapping each row, adds a talk and two events to the shared
 * Story. That makes Compile more than a conversion: it must run once, and before the story tables
 * are compiled, or its talks and events would be missing from them. Describe derives the promised
 * text from the same reward cells that become the commands which pay it.
 */
using static System.FormattableString;
using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>Turns each request into its row, its talk, the event that opens it and the event that sees it met.</summary>
internal sealed class RequestTable(TableBook book, Story story)
{
    /// <summary>
    /// Bounds the condition and also the names that Name fetches for a reward.
    /// </summary>
    private const int LineRoom = 34;

    public GameTable Compile() => GameTable.Of("Demand", book["requests"], Request);

    private Field[] Request(Row row)
    {
        // The pair of type and row number serves twice: as the command that the opening event
        // runs, and as the first term of the closing event. So a request can be met only after it
        // has been opened, even if its goal already holds.
        int[] request = [(int)Script.Type.Demand, row.Id];
        story.AddEvent([.. story.Language.Terms(row["opens"]), story.RequestsAreUnlocked], [request]);
        story.AddEvent([request, .. story.Language.Terms(row["goal"])], [[(int)Script.Type.DemandClear, row.Id]]);

        Row speaker = book.Find("speakers", row["from"]);
        Field wish = row.Text("wish", room: 56);
        Cell[] rewards = row["reward"].Items;
        // The talk's number goes in the last column, so AddTalk runs as the row is built. Several
        // rewards are joined into one text, such as "1,500G, 20 RP" for money 1500 and research
        // 20, and Source ties that text to the reward cell.
        return
        [
            speaker.Text("name", room: 14),
            "game",
            speaker["picture"].Resource<RESGAME_IMG>(),
            wish,
            wish,
            Cell.None,
            .. Lists([.. rewards.SelectMany(story.Language.Commands)]),
            NoText,
            row.Text("condition", LineRoom),
            Join(", ", "、", [.. rewards.Select(Describe)]) with { Source = row["reward"] },
            story.AddTalk(row["from"], row.Texts("story", Story.PageRoom)),
        ];
    }

    /// <summary>The reward is put into words here, so that what is promised is what is paid.</summary>
    private Field Describe(Cell reward) => reward.Words switch
    {
        [{ Text: "money" }, var sum] => Invariant($"{sum.Number:N0}G"),
        [{ Text: "research" }, var points] => new Field(Invariant($"{points.Number} RP"), Invariant($"研究ポイント{points.Number}")),
        [{ Text: "theme" }, var theme, var uses] => Join(" x", "×", [Name("themes", theme), uses.Number]),
        [{ Text: "introduce" }, var person] => Join("", "", [new Field("Meet ", ""), Name("cast", person), new Field("", "を紹介")]),
        [{ Text: "building" }, var building, _] => Name("buildings", building),
        [{ Text: "location" }, var location] => Name("locations", location),
        [{ Text: "sales" }, var trip] => Name("sales", trip),
        _ => throw reward.Mistake($"\"{reward.Text}\" cannot be a reward."),
    };

    /// <summary>
    /// Takes the name from the table that owns the key, so renaming a theme or building there also
    /// changes the promise. A theme named "Robots" with 3 uses reads "Robots x3".
    /// </summary>
    private Field Name(string table, Cell key) => book.Find(table, key).Text("name", LineRoom);
}
