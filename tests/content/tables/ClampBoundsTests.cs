using System.Text.RegularExpressions;

namespace Glimmerfold.Content.Tests;

/// <summary>
/// Math.Clamp throws where its bounds cross, and bounds worked out from a window's shape, a text's width or the game's state cross in
/// some shape or moment that they were not made for, as the chart's did in a zoomed lot: such bounds go through PelkoMath.Within,
/// which lets the low bound win. Only bounds that are numbers or named constants may stay with Math.Clamp.
/// </summary>
public sealed partial class ClampBoundsTests
{
    [Theory]
    [InlineData("int x = Math.Clamp(v, 0, 255);", "")]
    [InlineData("speed = Math.Clamp(speed + step, -MaxSpeed, Define.MAX_SPEED);", "")]
    [InlineData("float f = Math.Clamp(c, -1f, 1.5f);", "")]
    [InlineData("return Math.Clamp(plate.Y + plate.Height - top, 0, room);", "0 | room")]
    [InlineData("Math.Clamp(x, Math.Min(a, b), Math.Max(a, b))", "Math.Min(a, b) | Math.Max(a, b)")]
    [InlineData("Math.Clamp(at, left + half, right - half) - at", "left + half | right - half")]
    [InlineData("y = Math.Clamp(f(a, b), 0, GetGameHeight());", "0 | GetGameHeight()")]
    public void The_detector_tells_worked_out_bounds_from_fixed_ones(string line, string found) =>
        Assert.Equal(found, string.Join('\n', WorkedOutBounds(line)));

    [Fact]
    public void No_clamp_of_the_code_has_bounds_that_can_cross()
    {
        var sources = Sources.OfThisBuild();
        var found = new[] { "../game", "../framework", "../desktop", "../engine" }
            .SelectMany(folder => sources.Files(folder, "*.cs"))
            .SelectMany(file => WorkedOutBounds(File.ReadAllText(file)).Select(bounds => $"{Path.GetFileName(file)}: {bounds}"));
        Assert.Empty(found);
    }

    private static IEnumerable<string> WorkedOutBounds(string code)
    {
        foreach (Match call in Call().Matches(code))
        {
            var arguments = Arguments(code, call.Index + call.Length);
            if (arguments.Count == 3 && !(Fixed().IsMatch(arguments[1]) && Fixed().IsMatch(arguments[2])))
            {
                yield return $"{arguments[1]} | {arguments[2]}";
            }
        }
    }

    /// <summary>The arguments of a call whose opening parenthesis ends just before <paramref name="start"/>, split at its own commas.</summary>
    private static List<string> Arguments(string code, int start)
    {
        var (arguments, depth, from) = (new List<string>(), 0, start);
        for (int at = start; at < code.Length; at++)
        {
            switch (code[at])
            {
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}' when depth > 0:
                    depth--;
                    break;
                case ')':
                    arguments.Add(code[from..at].Trim());
                    return arguments;
                case ',' when depth == 0:
                    arguments.Add(code[from..at].Trim());
                    from = at + 1;
                    break;
            }
        }

        return arguments;
    }

    [GeneratedRegex(@"\bMath\.Clamp\(")]
    private static partial Regex Call();

    /// <summary>A number, or a named constant: a capitalised name, dotted or not, with no call or sum in it.</summary>
    [GeneratedRegex(@"^-?(\d+(\.\d+)?[fFLdD]?|[A-Z][A-Za-z0-9_]*(\.[A-Z][A-Za-z0-9_]*)*)$")]
    private static partial Regex Fixed();
}
