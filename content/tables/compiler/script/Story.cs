using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>The events and talks of the game, read from the scripts and added to by festivals and requests.</summary>
internal sealed class Story
{
    /// <summary>The Latin letters that a page of a talk holds.</summary>
    public const int PageRoom = 150;

    /// <summary>The ids below this one, and a few far above it, are those that the game's code starts.</summary>
    private const int FirstFreeId = 200;

    /// <summary>What a talk can say about the film of its event, in the game's order.</summary>
    private static readonly string[] FilmFacts = ["{number}", "{strength}", "{opening}", "{title}", "{place}"];

    private readonly TableBook book;
    private readonly Dictionary<string, int> idsByName = [];
    private int nextId = FirstFreeId;

    public Story(TableBook book, IEnumerable<string> scriptFiles)
    {
        this.book = book;
        Language = new ScriptLanguage(book, FindEvent);
        List<Cell[]> blocks = [.. scriptFiles.SelectMany(ReadBlocks)];

        // All are named before any is read, so that an event can refer to a later one.
        int[] ids = [.. blocks.Select(block => Declare(block[0]))];
        foreach (var (id, block) in ids.Zip(blocks))
        {
            Define(id, block[0], block[1..]);
        }
    }

    public ScriptLanguage Language { get; }

    public List<StoryEvent> Events { get; } = [];

    /// <summary>The lines of the talk table, without their ids.</summary>
    public List<Field[]> Talks { get; } = [];

    /// <summary>The term that holds once the player can open the list of requests.</summary>
    public int[] RequestsAreUnlocked => [(int)Script.Type.EventExeced, FindEvent(new Cell("requests-begin", book["requests"][0].Key.Place))];

    public void AddEvent(List<int[]> terms, List<int[]> commands) => Events.Add(new StoryEvent(nextId++, terms, commands));

    /// <summary>Adds a talk and returns its id. "someone" is whoever the game's code puts forward.</summary>
    public int AddTalk(Cell speaker, IReadOnlyList<Field> pages)
    {
        string[] facts = [.. FilmFacts.Where(fact => pages.Any(page => page.English.Contains(fact, StringComparison.Ordinal)))];
        if (facts.Length > 2)
        {
            throw speaker.Mistake("A talk can tell at most two facts about its film.");
        }

        bool isPerson = book.Keys("cast").Has(speaker);
        Talks.Add(
        [
            speaker.Text == "someone" ? 0 : book.Keys(isPerson ? "cast" : "speakers")[speaker],
            NoText,
            isPerson ? 1 : 0,
            Array.IndexOf(FilmFacts, facts.ElementAtOrDefault(0)),
            Array.IndexOf(FilmFacts, facts.ElementAtOrDefault(1)),
            NoText,
            .. List([.. pages.Select(page => facts.Index().Aggregate(page, (text, fact) => text.Replace(fact.Item, $"<{fact.Index}>")))]),
        ]);
        return Talks.Count - 1;
    }

    /// <summary>A script's events: each is a heading at the margin and the indented lines under it.</summary>
    private static IEnumerable<Cell[]> ReadBlocks(string file)
    {
        var blocks = new List<List<Cell>>();
        foreach (var (text, place) in Sources.Lines(file))
        {
            if (blocks.Count == 0 || text[0] != ' ')
            {
                blocks.Add([]);
            }

            blocks[^1].Add(new Cell(text, place).Split("\n")[0]);
        }

        return blocks.Select(block => block.ToArray());
    }

    private static Cell? SpeakerOf(Cell line) => line.Split(":", 2) is [{ Words.Length: 1 } speaker, _] ? speaker : null;

    private static Field Page(Cell line) => line.Split(":", 2)[1].Split("|") is [var english, var japanese]
        ? Phrase(english, japanese, PageRoom)
        : throw line.Mistake("A spoken line is \"speaker: English | Japanese\".");

    private int FindEvent(Cell name) => idsByName.TryGetValue(name.Text, out int id) ? id : throw name.Mistake($"\"{name.Text}\" is not an event.");

    private int Declare(Cell heading)
    {
        (Cell name, int id) = heading.Words switch
        {
            [{ Text: "event" }, var called, { Text: "=" }, var number] => (called, number.Number),
            [{ Text: "event" }, var called] => (called, nextId++),
            [{ Text: "event" }, var called, { Text: "yearly" }, _] => (called, nextId++),
            _ => throw heading.Mistake("A heading is \"event NAME\", perhaps followed by \"= ID\" or \"yearly FIRST..LAST\"."),
        };
        return !idsByName.ContainsValue(id) && idsByName.TryAdd(name.Text, id) ? id : throw name.Mistake("The name or the id is taken.");
    }

    private void Define(int id, Cell heading, Cell[] body)
    {
        bool hasTerms = body is [{ Words: [{ Text: "when" }, _, ..] }, ..];
        List<int[]> terms = hasTerms ? Language.Terms(body[0].Split(" ", 2)[1]) : [];
        List<int[]> commands = ReadCommands(hasTerms ? body[1..] : body);
        if (heading.Words is not [_, _, { Text: "yearly" }, var years])
        {
            Events.Add(new StoryEvent(id, terms, commands));
            return;
        }

        // Terms start an event only once, so each year gets one of its own that runs the shared commands.
        Events.Add(new StoryEvent(id, [], commands));
        for (int year = years.Range.First; year <= years.Range.Last; year++)
        {
            AddEvent([[(int)Script.Type.Year, year - 1, Script.COMPARA_EQUAL], .. terms], [[(int)Script.Type.Event, id]]);
        }
    }

    /// <summary>Lines that one speaker says in a row are the pages of one talk, except where one is to be picked.</summary>
    private List<int[]> ReadCommands(Cell[] lines)
    {
        var commands = new List<int[]>();
        bool isPicking = false;
        for (int next = 0; next < lines.Length;)
        {
            if (SpeakerOf(lines[next]) is { } speaker)
            {
                Field[] pages = [.. lines[next..].TakeWhile(line => SpeakerOf(line)?.Text == speaker.Text).Take(isPicking ? 1 : lines.Length).Select(Page)];
                commands.Add([(int)Script.Type.Talk, AddTalk(speaker, pages)]);
                next += pages.Length;
            }
            else
            {
                commands.AddRange(Language.Commands(lines[next++]));
                isPicking = commands[^1][0] == (int)Script.Type.RandomStart || (isPicking && commands[^1][0] != (int)Script.Type.RandomEnd);
            }
        }

        return commands;
    }
}
