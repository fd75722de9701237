using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

/// <summary>Window sizes written as WIDTHxHEIGHT, one or a list split by commas.</summary>
public static partial class WindowSize
{
    /// <summary>
    /// Windows of many shapes, at several scales: those that the screens are laid out for, 384 to 436 by 240 and 240 by 426 to 427,
    /// and others, which the game bars to the nearest of those as <see cref="Pelko.Engine.WindowShape"/> chooses it.
    /// </summary>
    public static readonly (int Width, int Height)[] Shapes =
    [
        (1280, 720), (853, 480), (720, 1280), (360, 240), (436, 240), (1080, 720), (1308, 720), (800, 480),
        (240, 300), (240, 427), (480, 600), (720, 1000), (480, 854), (1920, 1080), (1000, 1000),
    ];

    /// <summary>An option that answers null or no sizes when it is not given.</summary>
    public static Option<(int Width, int Height)[]?> Option(string name, string description, string helpName = "WIDTHxHEIGHT,...") => new(name)
    {
        Description = description,
        HelpName = helpName,
        CustomParser = result =>
        {
            var text = string.Join(',', result.Tokens.Select(token => token.Value));
            if (Parse(text) is { } sizes)
            {
                return sizes;
            }

            result.AddError($"{name} takes WIDTHxHEIGHT, or several split by commas, such as 1280x720,720x1280.");
            return [];
        },
    };

    public static string Name((int Width, int Height) size) => FormattableString.Invariant($"{size.Width}x{size.Height}");

    private static (int Width, int Height)[]? Parse(string text)
    {
        var sizes = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (sizes.Length == 0 || !sizes.All(size => Pattern().IsMatch(size)))
        {
            return null;
        }

        return [.. sizes.Select(size => size.Split('x')).Select(sides => (Side(sides[0]), Side(sides[1])))];
    }

    private static int Side(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^[1-9]\d{1,3}x[1-9]\d{1,3}$")]
    private static partial Regex Pattern();
}
