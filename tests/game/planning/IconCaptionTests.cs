using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A genre's or a theme's name in the planning lists stands under its picture, whole, clear of the picture and of its row's frame.</summary>
public sealed class IconCaptionTests
{
    /// <summary>A genre's picture in its strip, in units.</summary>
    private const int IconWidth = 38, IconHeight = 28;

    [Theory]
    [InlineData("SubFormProposalGenreSub", "en", 853, 480)]
    [InlineData("SubFormProposalGenreSub", "ja", 1280, 720)]
    [InlineData("SubFormProposalGenreDoubleGenreSub", "ja", 700, 700)]
    [InlineData("SubFormProposalContentsSub", "en", 1280, 720)]
    [InlineData("SubFormProposalContentsSub", "ja", 853, 480)]
    [InlineData("SubFormProposalContentsSub-short", "en", 720, 1280)]
    public void A_name_stands_under_its_picture(string shot, string language, int width, int height)
    {
        var faults = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(each => each.Name == shot), language, width, height).Single();
            var unit = scene.UnitPixels;
            var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture && Math.Abs(item.Area.Width - (IconWidth * unit)) < unit && Math.Abs(item.Area.Height - (IconHeight * unit)) < unit).ToList();
            var found = new List<string>();
            var names = 0;
            foreach (var picture in pictures)
            {
                // The one text that stands over or under the picture rather than beside it, down to a line below the strip.
                var middle = (picture.Area.Left + picture.Area.Right) / 2;
                var name = scene.Items.FirstOrDefault(item => item.Kind == ItemKind.Text && item.Area.Left < middle && item.Area.Right > middle
                    && item.Area.Bottom > picture.Area.Top && item.Area.Top < picture.Area.Bottom + (10 * unit));
                if (name is null)
                {
                    continue;
                }

                names++;
                // The letters' box may reach a unit up over the picture's foot, where the glyphs leave it empty.
                var ink = name.Letters ?? name.Ink ?? name.Area;
                if (ink.Top < picture.Area.Bottom - unit - 1 || Math.Abs(((name.Area.Left + name.Area.Right) / 2) - middle) > unit || name.Text.EndsWith(TextFit.CutMark, StringComparison.Ordinal))
                {
                    found.Add($"\"{name.Text}\" at {name.Area} against its picture at {picture.Area}");
                }
            }

            return names == 0 ? "no names" : string.Join('\n', found);
        });
        Assert.True(faults.Length == 0, faults);
    }
}
