/*
 * Compiles copies of the shipped tables and scripts to check which mistakes stop the build and
 * what a script turns into. The constructor copies the files to a scratch folder, a test changes
 * them through Spoil or adds one, and Compile then reads the folder. The first theory covers
 * faults with a known place in a file, the second covers rules about what the tables say together,
 * and the last two tests cover input that must compile.
 */
using Glimmerfold.Content.Tables;

namespace Glimmerfold.Content.Tests;

/// <summary>Spoils a copy of the real tables in one place at a time.</summary>
public sealed class TableCompilerTests : IDisposable
{
    private readonly ScratchSources scratch = new();
    /// <summary>
    /// Maps a file's bare name to the path of its scratch copy, which is how the test rows refer to
    /// it.
    /// </summary>
    private readonly Dictionary<string, string> copies;

    /// <summary>
    /// The test framework makes a new instance for each case, so every case starts from unspoiled
    /// copies and the shipped files are never written to.
    /// </summary>
    public TableCompilerTests()
    {
        var shipped = Sources.OfThisBuild();
        copies = shipped.Files("tables", "*.table").Concat(shipped.Files("tables", "*.script"))
            .ToDictionary(file => Path.GetFileName(file), file => scratch.Write($"tables/{Path.GetFileName(file)}", File.ReadAllText(file)));
    }

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("buildings.effects.table", "hello-guard", "hello-gaurd", "is not in balloons.table")]
    [InlineData("vehicles.table", "EIGA_CAR02", "EIGA_CAR99", "has no member")]
    [InlineData("plots.table", "true", "yes", "neither true nor false")]
    [InlineData("emotions.table", "250", "3000M", "not a whole number")]
    [InlineData("traits.table", "Brave", "Brave beyond all reason", "its box holds")]
    [InlineData("traits.table", "勇敢", "Bold", "A Japanese text belongs here")]
    [InlineData("traits.table", "Brave", "勇敢", "An English text belongs here")]
    [InlineData("2-first-film.script", "unlock film", "unlokc film", "is not a command")]
    [InlineData("2-first-film.script", "first-director, locations", "first-directer, locations", "is not an event")]
    public void AMistakeIsReportedWhereItStands(string file, string right, string wrong, string problem)
    {
        // The text before the spoiled word gives its position: the number of its lines is the
        // line, and the length of the last one plus 1 is the column. A word that opens the third
        // line is thus at (3,1).
        string[] before = Spoil(file, right, wrong).Split('\n');

        string message = Assert.Throws<ContentException>(Compile).Message;

        Assert.Contains($"{file}({before.Length},{before[^1].Length + 1})", message, StringComparison.Ordinal);
        Assert.Contains(problem, message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The replaced text must match the shipped tables exactly, spaces included, so a change to a
    /// fee or a line there may need a change here. Shorter amounts are padded with spaces to keep
    /// the table's columns in place. These rules can involve several rows or files, so only the
    /// message is checked and not its position.
    /// </summary>
    [Theory]
    [InlineData("4-years.script", "location moon", "nothing", "nothing gives it")]
    [InlineData("2-first-film.script", "unlock ranking", "nothing", "never unlocked")]
    [InlineData("1-calls.script", "= 102", "= 99", "starts event 102")]
    [InlineData("1-calls.script", "event prize = 0", "event prize = 0\n    nothing", "exactly one talk")]
    [InlineData("1-calls.script", "「{title}」の脚本", "脚本", "different placeholders")]
    [InlineData("cast.terms.table", "founder", "-", "founding director")]
    [InlineData("cast.lines.table", "Blushes on cue, and also off it.", "Has never once fallen off a horse.", "already said")]
    [InlineData("cast.terms.table", "1.002M..5.62M", "1M..5.62M    ", "\"elke\" shows the same fee as \"shade\"")]
    [InlineData("cast.terms.table", "1.002M..5.62M", "1.001M..5.6M ", "\"elke\" shows the same fee as \"shade\"")]
    [InlineData("cast.terms.table", "1.002M..5.62M", "1.002M..5.59M", "\"elke\" and \"shade\" cross on the way")]
    [InlineData("cast.terms.table", "1.002M..5.62M | 3.6M ", "1.002M..5.62M | 3.4M ", "shows the same contract as")]
    [InlineData("genres.values.table", "140k..2.97M", "140k..3M   ", "\"road\" shows the same cost as \"family\"")]
    public void ARuleThatTheGameCountsOnStopsTheBuild(string file, string right, string wrong, string problem)
    {
        Spoil(file, right, wrong);

        Assert.Contains(problem, Assert.Throws<ContentException>(Compile).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ColoursTakeNoRoomInABox()
    {
        string line = "We have an office, six eager staff and twenty years to become the greatest studio in the world.";
        // The four colour marks add 38 characters that the player does not see. The visible text
        // is longer than the line it replaces but must still fit its box.
        string coloured = "We have an office, <co=220,40,40>six eager staff</co> and twenty years to become the <co=40,90,220>greatest studio in the whole wide world</co>. Shall we begin, boss?";
        Spoil("2-first-film.script", line, coloured);

        // The marks must also reach the compiled table unchanged, as they are only left out when
        // the text is measured.
        Assert.Contains(Compile().Single(table => table.Name == "Talk").Lines, fields => fields.Any(field => field.English == coloured));
    }

    [Fact]
    public void AScriptBecomesTheGamesNumbers()
    {
        // This adds a script beside the shipped ones instead of spoiling one, so it can use names
        // that they define, and its event number must not be taken by them.
        scratch.Write("tables/9-trial.script", """
            event trial = 900
                when year >= 3, audience-of pets < 1.5M
                theme pets 2
                hank: Number {place}. | {place}位だ。
                hank: That's "{title}". | 「{title}」がな。
            """);

        GameTable[] tables = Compile();

        // Finds the one line of a table that fits and gives its English fields; Single throws when
        // none or several fit.
        string[] Line(string table, Func<Field[], bool> which) => [.. tables.Single(one => one.Name == table).Lines.Single(which).Select(field => field.English)];
        string[] happening = Line("Event", line => line[0].English == "900");
        // The last field is left out because it is the number of the talk, which depends on the
        // other scripts. Amounts are written out, so 1.5M becomes 1500000.
        Assert.Equal("900 2 3 41 2 1 4 19 6 1500000 3 2 3 7 6 2 2 24", string.Join(' ', happening[..^1]));
        // That last field leads to the event's line in Talk, whose own number is skipped by the
        // range. Named placeholders have become numbered slots: {place} is <1> and {title} is <0>.
        Assert.Equal(["1", "dummy", "1", "3", "4", "dummy", "2", "Number <1>.", "That's \"<0>\"."], Line("Talk", line => line[0].English == happening[^1])[1..]);
    }

    /// <summary>
    /// Reads the scratch folder anew at each call, so files must be spoiled or added before it.
    /// </summary>
    private GameTable[] Compile() => TableCompiler.Compile(scratch.Sources);

    /// <summary>Replaces the first occurrence, and answers the text before it.</summary>
    private string Spoil(string file, string right, string wrong)
    {
        // When the text does not occur there is no second half, and the index below throws. A row
        // that no longer matches the tables therefore fails instead of testing nothing.
        string[] halves = File.ReadAllText(copies[file]).Split(right, 2);
        File.WriteAllText(copies[file], halves[0] + wrong + halves[1]);
        return halves[0];
    }
}
