/*
 * Lays out the columns for the cast, their traits and skills, sales trips, speakers, random names
 * and the experience table. Compile pairs each source table with a row method or a short lambda,
 * and the order of the fields is the order of the columns. Words from the source become numbers or
 * flags through the vocabularies here and in Words. Person is the widest layout and also reads the
 * presidents and traits tables, so it needs the book, while the other row methods work from their
 * row alone.
 */
using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>The columns of the tables about people, their skills and their sales trips.</summary>
internal sealed class PeopleTables(TableBook book)
{
    private const int TopClass = 6;
    private const int SkillSlots = 3;
    /// <summary>
    /// Skill fills the genre list up with zeros to this width: with 8 genres, 2 zeros follow. More
    /// than 10 genres would make the length of the padding negative, and the array creation would
    /// throw.
    /// </summary>
    private const int GenreSlots = 10;
    private const int LevelRows = 101;

    /// <summary>
    /// A word's position is its number in the compiled tables, so new words belong at the end.
    /// Gifts and Billings are read with Listed, which gives flags instead of one number, so a new
    /// word there adds a column.
    /// </summary>
    private static readonly Vocabulary Habits = new("a habit", "roams studies rests researches");
    private static readonly Vocabulary Quirks = new("a quirk", "double research speed poses glows fidgets skips");
    private static readonly Vocabulary Learners = new("a kind of learner", "anyone staff actors");
    private static readonly Vocabulary Gifts = new("a gift", "aura foresight");
    private static readonly Vocabulary Rates = new("a rate", "experience sales aura");
    private static readonly Vocabulary Billings = new("a billing", "founder player title");

    public GameTable[] Compile() =>
    [
        GameTable.Of("Chara", book["cast"], Person),
        GameTable.Of("ActorAttribute", book["traits"], row => [row.Text("name", room: 10)]),
        GameTable.Of("Skill", book["skills"], Skill),
        GameTable.Of("Sales", book["sales"], Sales),
        GameTable.Of("MsgChara", book["speakers"], row => [row.Text("name", room: 22), "game", row["picture"].Resource<RESGAME_IMG>()]),
        GameTable.Of("RandomCharaName", book["nominees"], Nominee),
        GameTable.Of("Table", book.Exactly(LevelRows, "levels"), row => [row.Id, row["experience"].Between(100, int.MaxValue)]),
    ];

    private static Field[] Skill(Row row) =>
    [
        row.Text("name", room: 16),
        row.OpeningRank,
        row["fee"].Number,
        .. Each(Words.Abilities.Amounts(row["abilities"])),
        .. Each(Rates.Amounts(row["rates"])),
        .. Gifts.Listed(row["gift"]),
        row.Text("about", room: 50),
        Quirks.OrNone(row["quirk"]),
        row["research"].Number,
        Learners[row["for"]],
        .. List([.. Words.Genres.Amounts(row["genres"]), .. new int[GenreSlots - Words.Genres.Count]]),
    ];

    /// <summary>
    /// The single "limit" cell is repeated after the range of each of the first four abilities. A
    /// range takes two columns, so that part is 4 × 3 = 12 columns wide.
    /// </summary>
    private static Field[] Sales(Row row) =>
    [
        row.Text("name", room: 16),
        row.OpeningRank,
        .. row.Numbers("research", "pay", "icon-x", "icon-y", "backdrop"),
        .. row.Ranges("experience"),
        row["level-limit"].Number,
        .. row.Ranges("fee"),
        row["fee-limit"].Number,
        .. Words.Abilities.Names[..4].SelectMany(ability => row.Ranges(ability).Append(row["limit"].Number)),
        Words.Shelves[row["shelf"]],
        row["finds"].Between(0, 100),
    ];

    private static Field[] Nominee(Row row) =>
        [row.Text("family", room: 8), row.Text("given", room: 8), row["foreign"].Flag, Words.Sexes[row["sex"]] != 0];

    /// <summary>The first period of the year in which someone is free, and for how many periods.</summary>
    private static Field[] Availability(Cell seasons)
    {
        // A span is written "first..last", and one season alone is both its own first and last.
        // Seasons 1 to 2 give a start of 1 × PeriodsInSeason and a length of 2 × PeriodsInSeason;
        // season 3 alone starts at 3 × PeriodsInSeason and lasts for one season.
        int[] ends = [.. seasons.Split("..").Select(season => Words.Seasons[season])];
        // The length counts both end seasons, hence the + 1. A span such as 3 to 0 would give a
        // negative length, so it is rejected.
        return ends[0] <= ends[^1]
            ? [ends[0] * Words.PeriodsInSeason, (ends[^1] - ends[0] + 1) * Words.PeriodsInSeason]
            : throw seasons.Mistake("The seasons cannot wrap over the end of the year.");
    }

    private Field[] Person(Row row)
    {
        // Decides only the second column. The job itself is written separately from Words.Jobs,
        // where the actor is one of the jobs.
        bool isActor = row["job"].Text == "actor";

        // Nobody changes sides, so the staff's four abilities and the actors' four share their columns.
        Field[] abilities = [.. Words.Abilities.Names[..4].SelectMany((_, index) => row.Ranges($"ability{index + 1}").Append(Unread))];
        // The abilities are spread twice because the game has one block of columns for staff and
        // one for actors, and both get the same values. A block is 4 abilities × (a range of two
        // and one unread column) = 12 columns. The text after "line" is filled only for someone
        // whom a row of presidents points to, and is empty for the rest of the cast.
        return
        [
            row.Text("name", room: 12),
            isActor ? 1 : 0,
            Words.Sexes[row["sex"]],
            Words.FanGroups[row["fans"]],
            row["draw"].Number,
            Habits[row["habit"]],
            Words.Jobs[row["job"]],
            row.OpeningRank,
            row["class"].Between(0, TopClass),
            Unread,
            row["picture"].Number,
            row["slots"].Between(0, SkillSlots),
            row["growth"].Between(1, 1000),
            .. row.Numbers("contract", "level"),
            .. row.Ranges("fee"),
            .. row.Numbers("speed", "gauge", "gauge-step"),
            .. abilities,
            .. abilities,
            row.Text("persona", room: 37),
            row.Text("line", room: 64),
            book["presidents"].FirstOrDefault(president => book.Find("cast", president.Key) == row)?.Text("line", room: 64) ?? "",
            .. Billings.Listed(row["billing"]),
            book.Keys("traits")[row["trait1"]],
            book.Keys("traits")[row["trait2"]],
            .. Availability(row["free"]),
            row["gift"].Number,
            .. List([.. Words.Genres.Names.Select(genre => row[genre].Between(0, 100))]),
        ];
    }
}
