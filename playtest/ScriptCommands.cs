using System.CommandLine;

namespace Glimmerfold.Playtest;

/// <summary>
/// The commands of ./check that other tools answer: the script hands them on before this tool starts. They stand here
/// so that the help lists every command.
/// </summary>
public static class ScriptCommands
{
    public static Command Package() =>
        HandedOn("package", "Self-contained archives for Windows, macOS and Linux, made on this machine, one for each system in the folder");

    public static Command Sheets() =>
        HandedOn("sheets", "Contact sheets of every picture and animation, labelled with their ids, at 3x",
            new Option<string>("--only") { Description = "A regular expression for the ids to take" },
            new Option<int>("--zoom") { Description = "Screen pixels to one pixel of art", DefaultValueFactory = _ => 3 });

    private static Command HandedOn(string name, string description, params Option[] options)
    {
        var command = new Command(name, description) { new Argument<string>("dir") };
        foreach (var option in options)
        {
            command.Options.Add(option);
        }

        command.SetAction(_ =>
        {
            Console.Error.WriteLine($"Run it as ./check {name} DIR.");
            return 2;
        });
        return command;
    }
}
