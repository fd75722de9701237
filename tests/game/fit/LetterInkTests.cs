using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The fit check judges letters and digits by their own ink against the frame lines of what holds them.</summary>
public sealed class LetterInkTests
{
    /// <summary>
    /// Every line drawn on a screen is heard with its letters' ink: the tails of "g", "p" and "y" hang below the line's cell,
    /// and a line with no such letter keeps to its cell. Without the ink the frame rule could not see a tail on a frame.
    /// </summary>
    [Fact]
    public void A_lines_letters_are_heard_with_their_tails_below_its_cell() =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var lines = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormSelectLocationSub"), "en", 1280, 720).Single().Items
                .Where(item => item.Kind == ItemKind.Text && item.Glyphs.Count == 0 && item.Text.Trim().Length > 0).ToList();
            var tailed = lines.Where(line => line.Text.AsSpan().IndexOfAny("gjpqy") >= 0).ToList();
            var plain = lines.Where(line => line.Text.All(letter => char.IsAsciiLetterUpper(letter) || letter is 'a' or 'c' or 'e' or 'm' or 'n' or 'o' or 'r' or 's' or 'u' or 'v' or 'w' or 'x' or 'z' or ' ')).ToList();
            string[] faults =
            [
                .. tailed.Count == 0 || plain.Count == 0 ? ["no line to judge"] : Array.Empty<string>(),
                .. lines.Where(line => line.Letters is null).Select(line => $"\"{line.Text}\" heard with no ink"),
                .. tailed.Where(line => line.Letters is { } ink && ink.Bottom <= line.Area.Bottom).Select(line => $"\"{line.Text}\": its tails end in its cell"),
                .. plain.Where(line => line.Letters is { } ink && ink.Bottom > line.Area.Bottom + 1).Select(line => $"\"{line.Text}\": ink below its cell"),
            ];
            return string.Join("\n", faults);
        }));

    /// <summary>A director's card is bands of colour in an outline, no plate: the counts on its grade marks are heard inside its frame.</summary>
    [Fact]
    public void A_cards_counts_are_heard_with_its_frame() =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var counts = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SubFormDirectorSelectSub"), "en", 1280, 720).Single().Items
                .Where(item => item.Kind == ItemKind.Text && item.Glyphs.Count > 0 && item.Element.StartsWith("SubFormDirectorSelectSub.", StringComparison.Ordinal)).ToList();
            return counts.Count == 0 ? "no count on a card"
                : string.Join("\n", counts.Where(count => count.FramedBox is not { } card || count.InsideFrame is not { } inside || !(card.Left < inside.Left && inside.Bottom < card.Bottom))
                    .Select(count => $"{count.Element} heard with no card's frame"));
        }));
}
