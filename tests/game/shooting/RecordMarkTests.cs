using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The experience screen's record marks gather over the film's panel without crossing any of its names, digits or pictures.</summary>
public sealed class RecordMarkTests
{
    private const int Frames = 40;

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void The_marks_keep_off_the_panel_s_names_every_frame_of_their_gathering(string language, int width, int height)
    {
        var found = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == "SubFormExpGetSub") with { Frames = Frames, Interval = 1 };
            var scenes = FitShot.Scenes(shot, language, width, height);
            var seen = 0;
            var crossings = new List<string>();
            foreach (var (scene, frame) in scenes.Select((scene, frame) => (scene, frame)))
            {
                var marks = scene.Items.Where(item => item is { Kind: ItemKind.Text, Text: "Best" or "最高" } && item.Owner.StartsWith(nameof(SubFormExpGetSub), StringComparison.Ordinal)).ToList();
                var read = scene.Items.Where(item => item.Owner.StartsWith(nameof(Screens.Modules.MovieParam) + "Sub", StringComparison.Ordinal) && (item.Kind == ItemKind.Text || item.Element.Contains(".Sprite#", StringComparison.Ordinal))).ToList();
                seen += marks.Count;
                crossings.AddRange(from mark in marks
                                   from under in read
                                   where Meet(mark.Letters ?? mark.Area, under.Letters ?? under.Area)
                                   select $"frame {frame}: {mark.Text} at {mark.Letters} crosses {under.Element} \"{under.Text}\" at {under.Letters ?? under.Area}");
            }

            return seen == 0 ? "no marks seen" : string.Join('\n', crossings);
        });
        Assert.True(found.Length == 0, found);
    }

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void The_records_bonus_keeps_off_the_panel_s_names_and_digits_while_the_panel_shows(string language, int width, int height)
    {
        var found = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == "SubFormExpGetSub") with { Frames = 120, Interval = 1 };
            var seen = 0;
            var crossings = new List<string>();
            foreach (var (scene, frame) in FitShot.Scenes(shot, language, width, height).Select((scene, frame) => (scene, frame)))
            {
                var bonus = scene.Items.Where(item => item.Element.StartsWith(nameof(SubFormExpGetSub) + ".Number#", StringComparison.Ordinal) && !item.Element.Contains('[', StringComparison.Ordinal)).ToList();
                var read = scene.Items.Where(item => item.Owner.StartsWith(nameof(Screens.Modules.MovieParam) + "Sub", StringComparison.Ordinal) && (item.Kind == ItemKind.Text || item.Element.Contains(".Sprite#", StringComparison.Ordinal))).ToList();
                seen += bonus.Count;
                crossings.AddRange(from digits in bonus
                                   from under in read
                                   where Meet(digits.Area, under.Letters ?? under.Area)
                                   select $"frame {frame}: {digits.Owner} {digits.Element} at {digits.Area} crosses {under.Element} \"{under.Text}\" at {under.Letters ?? under.Area}");
            }

            return seen == 0 ? "no bonus seen" : string.Join('\n', crossings);
        });
        Assert.True(found.Length == 0, found);
    }

    private static bool Meet(DrawnArea a, DrawnArea b) =>
        Math.Min(a.Right, b.Right) > Math.Max(a.Left, b.Left) && Math.Min(a.Bottom, b.Bottom) > Math.Max(a.Top, b.Top);
}
