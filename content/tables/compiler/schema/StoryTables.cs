/*
 * Lays out the story and the source tables for hints, messages and the manual as rows of the
 * game's tables. Compile copies the story's events, so whatever adds events must have done so
 * before it runs. Hints still have their terms translated here, through the story's
 * ScriptLanguage, which numbers screens as it meets them.
 */
using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>The columns of the tables that tell the story and teach the game.</summary>
internal sealed class StoryTables(TableBook book, Story story)
{
    /// <summary>
    /// A word's position is the number written to the table: "crowd" gives 3.
    /// </summary>
    private static readonly Vocabulary Moods = new("a kind of window", "joy gift sad crowd money research");
    private static readonly Vocabulary Marks = new("a button that can be marked", "director team theaters sales skills site plot");

    public GameTable[] Compile()
    {
        // Before the screens are listed, since its terms may name one.
        GameTable hints = GameTable.Of("Tutorial", book["hints"], Hint);
        return
        [
            hints,
            new GameTable("Event", [.. story.Events.Select(Event)]),
            GameTable.Of("Talk", story.Talks, line => line),
            GameTable.Of("SubForm", story.Language.Screens, screen => [$"SubForm{screen}"]),
            GameTable.Of("EventMsg", book["messages"], row => [Moods[row["window"]], row.Text("text", room: row["window"].Text == "crowd" ? 36 : 120)]),
            GameTable.Of("Manual", book["manual"], Page),
            new GameTable("News", []),
        ];
    }

    private static Field[] Event(StoryEvent happening) => [happening.Id, .. Lists(happening.Terms), .. Lists(happening.Commands)];

    private static Field[] Page(Row row) => [Join("<br>", "<br>", [row.Text("heading", room: 34), row.Text("text", room: 340)])];

    /// <summary>
    /// Blank marks give -1, and a blank "from" or "until" gives an empty list of terms.
    /// </summary>
    private Field[] Hint(Row row) =>
    [
        row.Text("text", room: 38),
        Marks.OrNone(row["marks"]),
        Cell.None,
        .. Lists(story.Language.Terms(row["from"])),
        .. Lists(story.Language.Terms(row["until"])),
    ];
}
