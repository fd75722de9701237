/*
 * Runs one of four commands from the command line: build writes the game's content to a folder,
 * sheets draws contact sheets there, and missing and conflicts print lists. The commands share one
 * set of sources, and their actions run only once Invoke has parsed the arguments. A
 * ContentException from an action ends the run with its message on the error stream and exit code
 * 1.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Glimmerfold.Content;

var folder = new Argument<string>("folder") { Description = "Where to write" };
var only = new Option<string>("--only") { Description = "A regular expression for the ids to take", DefaultValueFactory = _ => "" };
var zoom = new Option<int>("--zoom") { Description = "Screen pixels to one pixel of art", DefaultValueFactory = _ => 3 };
var sources = Sources.OfThisBuild();

var build = new Command("build", "Build everything that the game loads") { folder };
build.SetAction(line => ContentBuilder.Build(sources, stage => Console.WriteLine($"content: {stage}")).WriteTo(line.GetRequiredValue(folder)));

var sheets = new Command("sheets", "Draw labelled contact sheets of the pictures and animations") { folder, only, zoom };
sheets.SetAction(line => Print(
    new ContactSheets(Gallery.PaintAll(), line.GetValue(zoom)).WriteTo(line.GetRequiredValue(folder), Filter(line))));

var missing = new Command("missing", "List the ids that have no picture, animation or sound yet") { only };
missing.SetAction(line => Print(ContentBuilder.MissingIds(sources).Where(id => Filter(line).IsMatch(id))));

var conflicts = new Command("conflicts", "List the texts that are translated in two different ways");
conflicts.SetAction(_ => Print(Translations.Read(sources).Conflicts));

try
{
    var root = new RootCommand("Glimmerfold's content builder") { build, sheets, missing, conflicts };
    // The library's own handler is off so that a ContentException leaves Invoke and reaches the
    // catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}

// The pattern is not anchored and ignores case, so "door" matches the id "OldDoor2".
Regex Filter(ParseResult line) => new(line.GetValue(only)!, RegexOptions.IgnoreCase);

static void Print(IEnumerable<string> lines)
{
    foreach (string line in lines)
    {
        Console.WriteLine(line);
    }
}
