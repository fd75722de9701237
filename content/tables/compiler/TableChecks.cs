/*
 * Checks the finished book, story and compiled tables against each other, and throws a
 * ContentException at the first broken rule. Run calls one method for each subject; they change
 * nothing that they are given, and most state their rules through RequireOfAll, RequireSome and
 * RequireOfStory. Whether something can be obtained often comes down to IsCommanded, which
 * searches the commands of events and of request rewards.
 */
using Kind = Glimmerfold.Utilities.Script.Type;

namespace Glimmerfold.Content.Tables;

/// <summary>The rules that span rows and tables: what the game counts on without checking, and that nothing is out of the player's reach.</summary>
internal sealed class TableChecks(TableBook book, Story story)
{
    /// <summary>Shorter texts are names and labels, which may well recur.</summary>
    private const int ShortestSentence = 20;

    private const int RivalsAtTheStart = 300;
    /// <summary>
    /// Every topic that occurs in the directions needs at least this many rows.
    /// </summary>
    private const int DirectionsOffered = 4;
    private const int LockedButtons = 3;

    private static readonly int[] PrizeEvents = [0, 4];
    /// <summary>
    /// The spread reads PrizeEvents, so that field must stay above this one: static fields are set
    /// in the order they are written. The range covers events 102 to 124.
    /// </summary>
    private static readonly int[] EventsThatCodeStarts = [.. PrizeEvents, 14, 16, 40, 100, .. Enumerable.Range(102, 23), 648, 649, 650, 651];

    /// <summary>The periods, counted from 1, at which the game saves itself instead of holding a festival.</summary>
    private static readonly int[] SavingPeriods = [4, 8, 12];

    private static readonly int[] LockedTheaterLevels = [3, 5, 8];

    /// <summary>
    /// Figures that lists show side by side: two rows with one value would show the player the very same sum. Where a
    /// range climbs with level or use, rows that keep their order also keep apart at every step between the ends.
    /// </summary>
    private static readonly (string Table, string Column, bool KeepsOrder)[] ShownFigures =
    [
        ("cast", "fee", true),
        ("cast", "contract", true),
        ("themes", "cost", true),
        ("themes", "price", true),

        // Some genres start cheap and end dear, so their costs cross on the way by design.
        ("genres", "cost", false),
    ];

    public void Run(IEnumerable<GameTable> tables)
    {
        CheckEvents();
        CheckEverythingCanBeObtained();
        CheckFirstFilmCanBeMade();
        CheckProduction();
        CheckRelease();
        CheckFestivalDates();
        CheckNothingIsSaidTwice(tables);
        CheckNoFigureIsShownTwice();
    }

    private void CheckNoFigureIsShownTwice()
    {
        foreach ((string table, string column, bool keepsOrder) in ShownFigures)
        {
            // Sorted by the start of the range and then by its end, so rows with equal starts are
            // neighbours and comparing pairs is enough. Blank cells are left out.
            Row[] rows = [.. book[table].Where(row => !row[column].IsBlank).OrderBy(row => row[column].Range)];
            ContentException Same(Row row, Row other) => row[column].Mistake($"\"{row.Key.Text}\" shows the same {column} as \"{other.Key.Text}\".");
            foreach ((Row lower, Row upper) in rows.Zip(rows.Skip(1)))
            {
                ((int first, int last), (int nextFirst, int nextLast)) = (lower[column].Range, upper[column].Range);
                if (first == nextFirst || (keepsOrder && last == nextLast))
                {
                    throw Same(upper, lower);
                }

                // The lower row starts below the upper one, so ending above it means that they
                // meet between: 100..300 and 200..250 cross.
                if (keepsOrder && last > nextLast)
                {
                    throw upper[column].Mistake($"\"{upper.Key.Text}\" and \"{lower.Key.Text}\" cross on the way, where their {column} meets.");
                }
            }

            // Only figures that may cross can still share an end here, and not always as
            // neighbours: in 10..90, 20..80 and 30..90 the first and third do. Where order is
            // kept, the loop has already proved that the ends rise.
            if (rows.GroupBy(row => row[column].Range.Last).FirstOrDefault(group => group.Count() > 1) is { } sameLast)
            {
                throw Same(sameLast.Last(), sameLast.First());
            }
        }
    }

    private static void CheckNothingIsSaidTwice(IEnumerable<GameTable> tables)
    {
        var said = new Dictionary<string, Cell>();
        foreach (Field field in tables.SelectMany(table => table.Lines).SelectMany(line => line))
        {
            // Fields without a source are words and numbers for the game, not texts. One source
            // cell may fill several fields; only the same English from another cell is a mistake.
            if (field is { Source: { } source, English.Length: >= ShortestSentence } && !said.TryAdd(field.English, source) && said[field.English] != source)
            {
                throw source.Mistake($"This is already said at {said[field.English].Place}.");
            }
        }
    }

    private static void RequireOfStory(bool holds, string rule)
    {
        if (!holds)
        {
            // These rules concern the story as a whole, so the place is a fixed one and the rule's
            // own words must say which event is wrong.
            throw new ContentException(new SourceLine("tables/story", 1), rule);
        }
    }

    /// <summary>
    /// Compared as a tuple: the year decides first, then the season's number, then the period.
    /// </summary>
    private static (int, int, int) Date(Row rival) => (rival["year"].Number, Words.Seasons[rival["season"]], rival["period"].Number);

    private static bool IsFounder(Row person) => person["billing"].Words.Any(word => word.Text == "founder");

    private void RequireOfAll(string table, Func<Row, bool> holds, string rule)
    {
        if (book[table].FirstOrDefault(row => !holds(row)) is { } offender)
        {
            throw offender.Key.Mistake(rule);
        }
    }

    private void RequireSome(int least, string table, Func<Row, bool> holds, string what)
    {
        if (book[table].Count(holds) < least)
        {
            // No single row is to blame for a shortage, so the message points to the table's
            // first.
            throw book[table][0].Key.Mistake($"The table needs at least {least} {what}.");
        }
    }

    /// <summary>
    /// Matches a command by its first two numbers, the kind and the id, and ignores any that
    /// follow.
    /// </summary>
    private bool IsCommanded(Kind kind, int id) =>
        story.Events.SelectMany(happening => happening.Commands)
            .Concat(book["requests"].SelectMany(request => request["reward"].Items).SelectMany(story.Language.Commands))
            .Any(command => command is [var type, var operand, ..] && type == (int)kind && operand == id);

    private void CheckEvents()
    {
        // DistinctBy keeps a repeated id from failing inside ToDictionary, so that the next line
        // can report it by the smaller count.
        Dictionary<int, StoryEvent> events = story.Events.DistinctBy(happening => happening.Id).ToDictionary(happening => happening.Id);
        RequireOfStory(events.Count == story.Events.Count, "There are so many events that their ids run into those that the game starts.");
        foreach (int id in EventsThatCodeStarts)
        {
            // An event that does not exist comes back as null, which fails the pattern too.
            RequireOfStory(events.GetValueOrDefault(id) is { Terms: [], Commands: not [] }, $"The game starts event {id}: it needs commands and no terms.");
        }

        // The loop above has proved that these events exist, so they can be looked up directly.
        foreach (int id in PrizeEvents)
        {
            RequireOfStory(events[id].Commands is [[(int)Kind.Talk, _]], $"Event {id} must be exactly one talk, which records the prize.");
        }

        // An event without terms never starts by itself, so either the game or another command
        // must run it.
        foreach (StoryEvent happening in story.Events.Where(happening => happening.Terms is [] && !EventsThatCodeStarts.Contains(happening.Id)))
        {
            RequireOfStory(IsCommanded(Kind.Event, happening.Id), $"Event {happening.Id} has no terms, and nothing runs it.");
        }

        RequireOfStory(Enumerable.Range(0, LockedButtons).All(button => IsCommanded(Kind.Unlock, button)), "A main button is never unlocked.");
    }

    private void CheckEverythingCanBeObtained()
    {
        const string Rule = "No rank opens this, and nothing gives it.";
        string[] shelves = [.. book["buildings"].Concat(book["locations"]).Concat(book["sales"]).Select(row => row["shelf"].Text)];
        bool Opens(Row row) => row.OpeningRank != Cell.None;

        // The first person is the player and the first building stands from the start.
        RequireOfAll("cast", row => row.Id == 0 || Opens(row) || IsFounder(row) || IsCommanded(Kind.Chara, row.Id), Rule);
        RequireOfAll("buildings", row => row.Id == 0 || Opens(row) || IsCommanded(Kind.Building, row.Id), Rule);
        RequireOfAll("locations", row => Opens(row) || IsCommanded(Kind.Location, row.Id), Rule);
        RequireOfAll("sales", row => Opens(row) || IsCommanded(Kind.SalesNum, row.Id), Rule);
        RequireOfAll("genres", row => Opens(row) || IsCommanded(Kind.Genre, row.Id), Rule);
        // A theme can also come with a building, location or sale that names its shelf. Contents
        // commands number the genres first and the themes after them: with 10 genres, theme 3 is
        // 13.
        RequireOfAll("themes", row => Opens(row) || shelves.Contains(row["shelf"].Text) || IsCommanded(Kind.Contents, Words.Genres.Count + row.Id), Rule);
        RequireOfAll("skills", Opens, Rule);
        // The other way round, a shelf that something names must hold at least one theme.
        foreach (string shelf in shelves.Distinct())
        {
            RequireSome(1, "themes", row => row["shelf"].Text == shelf, $"on the shelf \"{shelf}\"");
        }
    }

    private void CheckFirstFilmCanBeMade()
    {
        // The last job is left out, so no founder is required for it.
        foreach (string job in Words.Jobs.Names[..^1])
        {
            RequireSome(1, "cast", row => IsFounder(row) && row["job"].Text == job, $"founding {job}");
        }

        // The free cell is compared as written, so the same seasons in another form would not
        // count.
        RequireSome(2, "cast", row => row.OpeningRank == 0 && row["job"].Text == "actor" && row["free"].Text == "spring..winter", "first actors free all year");
        RequireSome(1, "genres", row => row.OpeningRank == 0, "open at the start");
        RequireSome(1, "themes", row => row.OpeningRank == 0, "open at the start");
        RequireSome(1, "theaters", row => row.OpeningRank == 0 && row["build"].Number + row["contract"].Number == 0, "free at the start");
        RequireOfAll("buildings", row => row["use"].Text != "studio" || row["building-time"].Number > 0, "A studio that is built at once gets no staff.");
    }

    private void CheckProduction()
    {
        foreach (string step in Words.Steps.Names)
        {
            RequireSome(1, "incidents", row => row["step"].Text == step, $"in the step \"{step}\"");
        }

        // The topics come from the table itself, so a new topic must arrive with enough rows at
        // once.
        foreach (string topic in book["directions"].Select(row => row["topic"].Text).Distinct())
        {
            RequireSome(DirectionsOffered, "directions", row => row["topic"].Text == topic, $"on the topic \"{topic}\"");
        }

        RequireOfAll("qualities", row => Words.Steps.Names.Any(step => row[step].Number > 0), "No step raises this.");
        // The top of the range counts, since that is the most tourists who can come.
        RequireOfAll("locations", row => row["tourists"].Range.Last <= book["cast"].Count, "Each tourist borrows a row of the cast, which has too few.");
    }

    private void CheckRelease()
    {
        IReadOnlyList<Row> rivals = book["rivals"];
        // Each row is compared with the one before it, and equal dates are allowed. The first row
        // has none before it.
        RequireOfAll("rivals", row => row.Id == 0 || Date(rivals[row.Id - 1]).CompareTo(Date(row)) <= 0, "Rivals must be in order of release.");
        // At least 301 rivals must have the earliest date: year 1, season 0, period 1.
        RequireSome(RivalsAtTheStart + 1, "rivals", row => Date(row) == (1, 0, 1), "released before the game begins");
        RequireOfAll("theaters", row => !LockedTheaterLevels.Contains(row["levels"].Number), "The top level would carry a lock that cannot be opened.");
        // Stops below TopRank, so the top rank itself needs no row.
        for (int rank = 0; rank < Words.TopRank; rank++)
        {
            RequireSome(1, "ranks", row => row.OpeningRank == rank, $"for rank {rank}");
        }
    }

    private void CheckFestivalDates()
    {
        var taken = new HashSet<(string Season, int Period)>();
        // Add both tests a date and takes it, so this must run just once for each row. The same
        // period in another season is a different date.
        bool IsFree(Row row) => !SavingPeriods.Contains(row["period"].Number) && taken.Add((row["season"].Text, row["period"].Number));
        // Both tables fill the same set. Ceremonies go first, so a clash between the two is
        // reported at the festival.
        RequireOfAll("ceremonies", IsFree, "The date is taken by another festival or by the automatic save.");
        RequireOfAll("festivals", IsFree, "The date is taken by a ceremony, another festival or the automatic save.");
    }
}
