/*
 * Turns one line of script into an array of numbers: a kind, the operands, then a fixed tail. The
 * constructor fills two dictionaries that map a line's first word to a Form, and Translate lets
 * that form's readers turn the remaining words into numbers. Terms and Commands differ in the
 * dictionary they use and in that a command may yield a second line. Screens is shared state that
 * grows as terms are read, and the numbers already handed out depend on its order.
 */
using Kind = Glimmerfold.Utilities.Script.Type;

namespace Glimmerfold.Content.Tables;

/// <summary>Translates terms such as "best-audience >= 50k" and commands such as "theme pirates 2" into the game's numbers.</summary>
internal sealed class ScriptLanguage
{
    private static readonly Vocabulary Comparers = new("a comparison", "> >= <= < == !=");
    private static readonly Vocabulary Locks = new("a locked button", "film ranking requests");

    private readonly TableBook book;
    private readonly Dictionary<string, Form> terms;
    private readonly Dictionary<string, Form> commands;

    /// <param name="book">The tables whose rows scripts name.</param>
    /// <param name="eventId">Finds an event by its name.</param>
    public ScriptLanguage(TableBook book, Func<Cell, int> eventId)
    {
        this.book = book;
        // Both tables only store eventId. Story passes its lookup in before it has declared any
        // event, so calling it here would find no names. Tables given to RowOf, however, are
        // looked up at once and must already be in the book.
        terms = MakeTerms(eventId);
        commands = MakeCommands(eventId);
    }

    /// <summary>The screens that terms have named so far, without the "SubForm" and "Sub" of their classes.</summary>
    public List<string> Screens { get; } = [];

    /// <summary>Terms separated by commas, all of which must hold.</summary>
    public List<int[]> Terms(Cell list) => [.. list.Items.Select(term => Translate(term, terms, "term"))];

    /// <summary>One command. A payment is also announced, because the game keeps the two apart.</summary>
    public int[][] Commands(Cell command)
    {
        int[] line = Translate(command, commands, "command");
        // "money 5k" gives [Money, 5000] and then [EventMsg, row, 5000]. The row is the one keyed
        // by the command's own first word, so the messages table needs rows named "money" and
        // "research".
        return line is [(int)Kind.Money or (int)Kind.ResearchPoint, var amount]
            ? [line, [(int)Kind.EventMsg, book.Keys("messages")[command.Words[0]], amount]]
            : [line];
    }

    private static int[] Translate(Cell line, Dictionary<string, Form> forms, string what)
    {
        // A blank line has no words and fails here too, as does a name in different case.
        if (line.Words is not [var name, .. var operands] || !forms.TryGetValue(name.Text, out Form? form))
        {
            throw line.Mistake($"\"{line.Text}\" is not a {what}.");
        }

        // Checked before the Zip below, which stops at the shorter side and would silently drop
        // surplus words or leave operands out.
        if (operands.Length != form.Operands.Length)
        {
            throw name.Mistake($"\"{name.Text}\" takes {form.Operands.Length} words after it.");
        }

        int[] values = [.. operands.Zip(form.Operands, (operand, read) => read(operand))];
        // "best-audience >= 50k" is read as [1, 50000] and becomes [50000, 1]. Only the last two
        // values swap, so a subject before them, such as the building in "built", stays first.
        if (form.Compares)
        {
            // The game wants the threshold before the comparison.
            values.AsSpan(^2).Reverse();
        }

        return [(int)form.Kind, .. values, .. form.Tail];
    }

    private static int Number(Cell cell) => cell.Number;

    /// <summary>Scripts count years and places from 1, as the player does; the game counts from 0.</summary>
    private static int Ordinal(Cell cell) => cell.Between(1, int.MaxValue) - 1;

    private static Func<Cell, int> Among(Vocabulary words) => cell => words[cell];

    /// <summary>
    /// Puts the optional subject first, then the comparison and the threshold. Translate relies on
    /// these last two being there when Compares is set.
    /// </summary>
    private static Form Measure(Kind kind, Func<Cell, int>? of = null, Func<Cell, int>? threshold = null) =>
        new(kind, [.. of is null ? [] : new[] { of }, Among(Comparers), threshold ?? Number]) { Compares = true };

    /// <summary>
    /// Fetches the vocabulary when the form is made, not when a word is read.
    /// </summary>
    private Func<Cell, int> RowOf(string table) => Among(book.Keys(table));

    /// <summary>
    /// Themes are numbered on from the genres: with six genres, the first theme is 6.
    /// </summary>
    private int Theme(Cell name) => Words.Genres.Count + book.Keys("themes")[name];

    /// <summary>
    /// A name that is both a genre and a theme is taken as the genre.
    /// </summary>
    private int Subject(Cell name) => Words.Genres.Has(name) ? Words.Genres[name] : Theme(name);

    /// <summary>
    /// Festivals are numbered through all kinds in the order of FestivalTable.Kinds: if the first
    /// kind has three rows, the second starts at 3. A key used by two kinds is reported as a
    /// mistake.
    /// </summary>
    private int Festival(Cell name) =>
        new Vocabulary("a festival", FestivalTable.Kinds.SelectMany(kind => book[kind]).Select(row => row.Key))[name];

    /// <summary>
    /// A screen's number is its place in Screens, given at first mention and reused afterwards.
    /// Removing or reordering entries would break terms already translated and the SubForm table
    /// made from the list.
    /// </summary>
    private int Screen(Cell name)
    {
        if (!Screens.Contains(name.Text))
        {
            Screens.Add(name.Text);
        }

        return Screens.IndexOf(name.Text);
    }

    /// <summary>
    /// The script writes only the screen. The tail supplies threshold 0 and the equality
    /// comparison, in the order that Measure's terms end up in.
    /// </summary>
    private Form FirstTime(Kind kind) => new(kind, Screen) { Tail = [0, Script.COMPARA_EQUAL] };

    /// <summary>
    /// "year &gt;= 2" becomes [Year, 1, 1]: Ordinal lowers the year, and "&gt;=" is comparison 1.
    /// </summary>
    private Dictionary<string, Form> MakeTerms(Func<Cell, int> eventId) => new()
    {
        ["always"] = new(Kind.PlayTime),
        ["after"] = new(Kind.EventExeced, eventId),
        ["member"] = new(Kind.Chara, RowOf("cast")),
        ["filmed"] = new(Kind.Genre, Subject),
        ["first-opened"] = FirstTime(Kind.SubFormOpened),
        ["first-closed"] = FirstTime(Kind.SubFormEnd),
        ["year"] = Measure(Kind.Year, threshold: Ordinal),
        ["season"] = Measure(Kind.Season, threshold: Among(Words.Seasons)),
        ["period"] = Measure(Kind.Month),
        ["rank"] = Measure(Kind.ComponyRank),
        ["money"] = Measure(Kind.Money),
        ["research"] = Measure(Kind.ResearchPoint),
        ["staff"] = Measure(Kind.StaffNum),
        ["actors"] = Measure(Kind.ActorNum),
        ["built"] = Measure(Kind.Building, RowOf("buildings")),
        ["begun"] = Measure(Kind.BuildingBegun, RowOf("buildings")),
        ["buildings"] = Measure(Kind.TotalBuilding),
        ["building-level"] = Measure(Kind.BuildingLevel),
        ["plots"] = Measure(Kind.TownCapacity),
        ["placed"] = Measure(Kind.Location, RowOf("locations")),
        ["locations"] = Measure(Kind.TotalLocation),
        ["location-level"] = Measure(Kind.MaxLocationLevel),
        ["theater"] = Measure(Kind.TheaterLevel, RowOf("theaters")),
        ["theater-level"] = Measure(Kind.MaxTheaterLevel),
        ["tourists"] = Measure(Kind.TotalTourist),
        ["trips"] = Measure(Kind.SalesNum, RowOf("sales")),
        ["released"] = Measure(Kind.MakedMovieNum),
        ["finished"] = Measure(Kind.ReleasedMovieNum),
        ["longest-run"] = Measure(Kind.MostLongReleasePeriod),
        ["best"] = Measure(Kind.MovieParam, Among(Words.Qualities)),
        ["best-audience"] = Measure(Kind.MostAudience),
        ["total-audience"] = Measure(Kind.TotalAudience),
        ["audience-of"] = Measure(Kind.MostAudienceGenre, Subject),
        ["place"] = Measure(Kind.MovieRanking, threshold: Ordinal),
        ["awards"] = Measure(Kind.TotalGetTopNumAward),
        ["top-prizes"] = Measure(Kind.TotalGetTopNumFestival),
        ["won"] = Measure(Kind.GetTopNumInternational, Festival),
        ["requests"] = Measure(Kind.DemandClear),
    };

    /// <summary>
    /// Kinds are shared with the terms, but the operands can differ: "filmed" accepts a theme,
    /// while "genre" accepts only a genre. Story watches for the kinds of "pick" and "end" to keep
    /// the spoken lines between them as separate talks.
    /// </summary>
    private Dictionary<string, Form> MakeCommands(Func<Cell, int> eventId) => new()
    {
        ["nothing"] = new(Kind.PlayTime),
        ["money"] = new(Kind.Money, Number),
        ["research"] = new(Kind.ResearchPoint, Number),
        ["building"] = new(Kind.Building, RowOf("buildings"), Number),
        ["location"] = new(Kind.Location, RowOf("locations")),
        ["theme"] = new(Kind.Contents, Theme, Number),
        ["genre"] = new(Kind.Genre, Among(Words.Genres)),
        ["sales"] = new(Kind.SalesNum, RowOf("sales")),
        ["introduce"] = new(Kind.Chara, RowOf("cast")) { Tail = [1] },
        ["milestone"] = new(Kind.MostAudience, Number),
        ["show"] = new(Kind.EventMsg, RowOf("messages")) { Tail = [0] },
        ["unlock"] = new(Kind.Unlock, Among(Locks)),
        ["run"] = new(Kind.Event, eventId),
        ["delay"] = new(Kind.Delay, Number),
        ["pick"] = new(Kind.RandomStart, Number),
        ["end"] = new(Kind.RandomEnd),
    };

    /// <summary>How the words after a name are read, and the numbers that always follow them.</summary>
    private sealed record Form(Kind Kind, params Func<Cell, int>[] Operands)
    {
        public bool Compares { get; init; }

        /// <summary>
        /// Not counted among the words a script must supply: "introduce" takes one name and gives
        /// [Chara, row, 1].
        /// </summary>
        public int[] Tail { get; init; } = [];
    }
}
