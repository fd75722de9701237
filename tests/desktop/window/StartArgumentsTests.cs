using System.Xml.Linq;

namespace Glimmerfold.Desktop.Tests;

public sealed class StartArgumentsTests
{
    /// <summary>No argument starts the game; the two questions are answered on the output; anything else is refused on the errors.</summary>
    [Theory]
    [InlineData(new string[0], null, "", "")]
    [InlineData(new[] { "--version" }, 0, "Glimmerfold {version}\n", "")]
    [InlineData(new[] { "--help" }, 0, "Usage: Glimmerfold", "")]
    [InlineData(new[] { "-h" }, 0, "/home/player/saves", "")]
    [InlineData(new[] { "--no-packs" }, null, "", "")]
    [InlineData(new[] { "--no-packs", "--version" }, 2, "", "Usage: Glimmerfold")]
    [InlineData(new[] { "--fullscreen" }, 2, "", "'--fullscreen'")]
    [InlineData(new[] { "--version", "--help" }, 2, "", "Usage: Glimmerfold")]
    public void The_arguments_are_answered_before_the_window_and_never_ignored(string[] arguments, int? exitCode, string toOutput, string toErrors)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();

        Assert.Equal(exitCode, StartArguments.Answer("Glimmerfold", arguments, "/home/player/saves", output, errors));
        Assert.Contains(toOutput.Replace("{version}", BuildVersion(), StringComparison.Ordinal), output.ToString(), StringComparison.Ordinal);
        Assert.Contains(toErrors, errors.ToString(), StringComparison.Ordinal);
        Assert.True(toOutput.Length > 0 || output.ToString().Length == 0);
    }

    /// <summary>The version said is the one that the build sets, which also names the archives.</summary>
    private static string BuildVersion()
    {
        string folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(folder, "Directory.Build.props")))
        {
            folder = Path.GetDirectoryName(folder)!;
        }

        return XDocument.Load(Path.Combine(folder, "Directory.Build.props")).Descendants("Version").Single().Value;
    }
}
