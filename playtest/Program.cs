using System.CommandLine;
using System.CommandLine.Help;
using Glimmerfold.Playtest;

// The tool is started by ./check, which is the name that its usage gives.
var commands = new Command("./check", "Looks at and plays Glimmerfold without a player")
{
    new HelpOption(),
    new VersionOption(),
    ShotsCommand.Create(),
    CareerCommand.Create(),
    MonkeyCommand.Create(),
    EscapesCommand.Create(),
    WindowCommand.Create(),
    BenchCommand.Create(),
    PackagedCommand.Create(),
    ReloadCommand.Create(),
    DamageCommand.Create(),
    HostileCommand.Create(),
    KillsCommand.Create(),
    FitCommand.Create(),
    WatchCommand.Create(),
    ScriptCommands.Package(),
    ScriptCommands.Sheets(),
};

// Wrong usage is told in a line of its own and ends with 2, apart from a check that ran and failed, which ends with 1.
var parsed = commands.Parse(args);
if (parsed.Errors.Count > 0 && parsed.Action is not HelpAction)
{
    foreach (var error in parsed.Errors)
    {
        Console.Error.WriteLine($"./check: {error.Message}");
    }

    var asked = parsed.CommandResult.Command;
    Console.Error.WriteLine(asked == commands ? "Try ./check --help." : $"Try ./check {asked.Name} --help.");
    Environment.Exit(2);
}

// Exiting outright also ends any worker that a game left behind.
Environment.Exit(parsed.Invoke());
