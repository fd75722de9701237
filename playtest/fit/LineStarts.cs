namespace Glimmerfold.Playtest;

public static partial class Detectors
{
    /// <summary>Marks that close what comes before them, and that a Japanese reader never finds at the start of a line.</summary>
    public const string ClosingMarks = "、。，．」』）】〕〉》！？";

    /// <summary>
    /// A line of a wrapped Japanese text that starts with a closing mark, cut off from the word that it closes. A line of
    /// its own text starts where no earlier piece of that text lies to its left on the same line, below one that it follows.
    /// </summary>
    public static IEnumerable<Finding> LineStarts(Scene scene)
    {
        if (!scene.IsJapanese || scene.IsForDevelopers)
        {
            yield break;
        }

        var texts = Shown(scene, ItemKind.Text).Where(text => !text.IsTyped && !text.IsWorld).ToList();
        var reported = new HashSet<string>(StringComparer.Ordinal);
        foreach (var text in texts.Where(text => text.Text.Length > 0 && ClosingMarks.Contains(text.Text[0], StringComparison.Ordinal)))
        {
            var own = texts.Where(other => other.Owner == text.Owner && other.Order < text.Order).ToList();
            var followsALine = own.Any(other => other.Area.Bottom <= text.Area.Top + Slack && other.Area.Top < text.Area.Top - text.Area.Height / 2);
            var startsItsLine = !own.Any(other => Math.Abs(other.Area.Top - text.Area.Top) < text.Area.Height / 2 && other.Area.Right <= text.Area.Left + Slack && other.Text != text.Text);
            if (followsALine && startsItsLine && reported.Add(text.Owner))
            {
                yield return Found(FitKinds.LineStart, scene, text, $"\"{Short(text.Text)}\" starts a line with \"{text.Text[0]}\"");
            }
        }
    }
}
