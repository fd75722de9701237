using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A genre's or a theme's name in the planning lists stands under its picture, whole, clear of the picture and of its row's frame.</summary>
public sealed class IconCaptionTests
{
    /// <summary>A genre's picture in its strip, in units.</summary>
    private const int IconWidth = 38;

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
            var rows = scene.Items.Where(item => item.InRow is not null).GroupBy(item => item.InRow!).ToList();
            var found = new List<string>();
            var names = 0;
            foreach (var row in rows)
            {
                var picture = row.FirstOrDefault(item => item.Kind == ItemKind.Picture && Math.Abs(item.Area.Width - (IconWidth * scene.UnitPixels)) < scene.UnitPixels);
                // The one text of a row that stands over or under the picture rather than beside it.
                var name = row.FirstOrDefault(item => item.Kind == ItemKind.Text && picture is not null && item.Area.Left < picture.Area.Right && item.Area.Right > picture.Area.Left);
                if (picture is null || name is null)
                {
                    continue;
                }

                names++;
                var ink = name.Ink ?? name.Area;
                var middle = (name.Area.Left + name.Area.Right) / 2;
                if (ink.Top < picture.Area.Bottom - 1 || Math.Abs(middle - ((picture.Area.Left + picture.Area.Right) / 2)) > scene.UnitPixels || name.Text.EndsWith('…'))
                {
                    found.Add($"\"{name.Text}\" at {name.Area} against its picture at {picture.Area}");
                }
            }

            return names == 0 ? "no names" : string.Join('\n', found);
        });
        Assert.True(faults.Length == 0, faults);
    }
}
