using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>The game keeps three kinds of festival in one table. Each has a source table with only the columns that it needs.</summary>
internal sealed class FestivalTable(TableBook book, Story story)
{
    private const int Grades = 4;
    private const int NameRoom = 21;
    private const int GreetingRoom = 54;
    private const int VerdictRoom = 35;

    /// <summary>The source tables in the order in which their rows are numbered.</summary>
    public static string[] Kinds { get; } = ["ceremonies", "festivals", "honors"];

    public GameTable Compile() => GameTable.Of<Field[]>(
        "Festival",
        [.. book["ceremonies"].Select(Ceremony), .. book["festivals"].Select(Festival), .. book["honors"].Select(Honor)],
        line => line);

    private static Field[] Zeros(int count) => Each(new int[count]);

    private static Field[] Blanks(int count) => [.. Enumerable.Repeat<Field>("", count)];

    private static Field[] Opening(Row row) =>
    [
        row.Text("name", NameRoom),
        Words.Seasons[row["season"]],
        row["period"].Between(2, Words.PeriodsInSeason) - 1,
        row.Text("greeting", GreetingRoom),
        row["foreigners"].Between(0, 100),
    ];

    private static Field[] Verdicts(Row row) => row.Texts("verdicts", VerdictRoom, Grades)[..Grades];

    /// <summary>Judges a film while it is showing, and lengthens its run.</summary>
    private static Field[] Honor(Row row) =>
    [
        row.Text("name", NameRoom),
        0,
        -row["every"].Between(1, Words.PeriodsInSeason),
        "",
        0,
        false,
        0,
        Words.Genres.Count,
        Words.Qualities.OrNone(row["judged-by"]),
        .. row.Ladder("thresholds", Grades),
        .. Zeros(6),
        .. row.Ladder("periods", Grades).SelectMany(periods => new[] { periods, periods }),
        .. Zeros(2),
        .. Verdicts(row),
        .. Zeros(2),
        .. Blanks(3),
    ];

    /// <summary>Gives ten awards to the people of one region's films.</summary>
    private Field[] Ceremony(Row row) =>
    [
        .. Opening(row),
        false,
        Words.Regions[row["region"]],
        Words.Genres.Count,
        Cell.None,
        .. Zeros(Grades),
        .. row.Ranges("director", "staff", "actor"),
        .. Zeros(Grades * 2),
        .. row.Ranges("experience"),
        .. Blanks(Grades),
        Talk(row, "invitation"),
        0,
        .. Blanks(3),
    ];

    /// <summary>Grades whole films from all over the world.</summary>
    private Field[] Festival(Row row) =>
    [
        .. Opening(row),
        true,
        0,
        Words.Genres[row["favors"]],
        Cell.None,
        .. row.Ladder("thresholds", Grades),
        .. Zeros(6 + (Grades * 2)),
        .. row.Ranges("experience"),
        .. Verdicts(row),
        Talk(row, "invitation"),
        Talk(row, "regrets"),
        .. row.Texts("prizes", room: 18, least: 3)[..3],
    ];

    private int Talk(Row row, string column) => story.AddTalk(book["speakers"][0].Key, row.Texts(column, Story.PageRoom));
}
