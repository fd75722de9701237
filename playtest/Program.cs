using System.CommandLine;
using Glimmerfold.Playtest;

var commands = new RootCommand("Looks at and plays Glimmerfold without a player")
{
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
    ScriptCommands.Package(),
    ScriptCommands.Sheets(),
};

// Exiting outright also ends any worker that a game left behind.
Environment.Exit(commands.Parse(args).Invoke());
