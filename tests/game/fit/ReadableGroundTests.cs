using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Words that our art would swallow are given a ground of their own: in the rendered frame their letters part from what lies right round them.</summary>
public sealed class ReadableGroundTests
{
    /// <summary>Below this ratio of lightness the letters melt into their ground; text meant to be read wants 3 or more.</summary>
    private const double LeastContrast = 3;

    /// <summary>How far round a letter's pixels its ground is taken, in pixels: an outline lies there, or a plate.</summary>
    private const int Ring = 1;

    /// <summary>The review request's deep brown "not now" on our red button; the lineup's white title over whatever screen is under it.</summary>
    [Theory]
    [InlineData("SubFormAppReviewSub", "ja", 853, 480, "何もしない", 0x4C1E00)]
    [InlineData("SubFormAppReviewSub", "en", 1280, 720, "Not Now", 0x4C1E00)]
    [InlineData("SubFormAppReviewSub", "en", 700, 700, "Not Now", 0x4C1E00)]
    [InlineData("LineupForm", "ja", 853, 480, "オススメアプリ情報", 0xF3F9FF)]
    [InlineData("LineupForm", "en", 1280, 720, "Also Showing", 0xF3F9FF)]
    public void Words_stand_out_from_what_lies_right_round_them(string shot, string language, int width, int height, string words, int ink) =>
        Assert.Equal("", Isolation.Run(() => Judge(shot, language, width, height, words, ink)));

    /// <summary>
    /// The verdict's figures stand on white and its GET icons on a white balloon: drawn with added light they would not show,
    /// so they are drawn plainly and keep dark pixels of their own.
    /// </summary>
    [Fact]
    public void Pictures_on_white_keep_their_own_dark() =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var (picture, items) = Still.Take("SubFormCombinationSub", "en", 1280, 720);
            var figures = items.Where(item => item.Element.Contains(".Number#", StringComparison.Ordinal)).ToList();

            // The icons are the only pictures a dozen units square: 36 pixels at this size.
            var icons = items.Where(item => item.Kind == ItemKind.Picture && item.Owner.StartsWith("SubFormCombinationSub", StringComparison.Ordinal)
                && Math.Round(item.Area.Width) == 36 && Math.Round(item.Area.Height) == 36).ToList();
            if (figures.Count != 2 || icons.Count < 2)
            {
                return $"{figures.Count} figures and {icons.Count} icons drawn";
            }

            return string.Join("\n", figures.Concat(icons).Where(item => Darkest(picture, item.Ink ?? item.Area) > 0.6)
                .Select(item => $"{item.Element} at {item.Ink ?? item.Area} shows nothing darker than its white ground"));
        }));

    private static double Darkest(PixelBuffer picture, DrawnArea area)
    {
        var darkest = 1.0;
        for (var y = Math.Max(0, (int)area.Top); y < Math.Min(picture.Height, (int)Math.Ceiling(area.Bottom)); y++)
        {
            for (var x = Math.Max(0, (int)area.Left); x < Math.Min(picture.Width, (int)Math.Ceiling(area.Right)); x++)
            {
                darkest = Math.Min(darkest, Lightness(picture[x, y]));
            }
        }

        return darkest;
    }

    private static string Judge(string shot, string language, int width, int height, string words, int ink)
    {
        var (picture, items) = Still.Take(shot, language, width, height);
        if (items.FirstOrDefault(item => item.Kind == ItemKind.Text && item.Text == words)?.Letters is not { } letters)
        {
            return $"\"{words}\" was not drawn";
        }

        var (left, top) = (Math.Max(0, (int)letters.Left), Math.Max(0, (int)letters.Top));
        var (right, bottom) = (Math.Min(picture.Width, (int)Math.Ceiling(letters.Right)), Math.Min(picture.Height, (int)Math.Ceiling(letters.Bottom)));
        bool IsInk(int x, int y) => x >= left && x < right && y >= top && y < bottom && Near(picture[x, y], ink);
        var ground = new List<double>();
        var inked = 0;
        for (var y = Math.Max(0, top - Ring); y < Math.Min(picture.Height, bottom + Ring); y++)
        {
            for (var x = Math.Max(0, left - Ring); x < Math.Min(picture.Width, right + Ring); x++)
            {
                if (IsInk(x, y))
                {
                    inked++;
                }
                else if (Enumerable.Range(-Ring, (2 * Ring) + 1).Any(dy => Enumerable.Range(-Ring, (2 * Ring) + 1).Any(dx => IsInk(x + dx, y + dy))))
                {
                    ground.Add(Lightness(picture[x, y]));
                }
            }
        }

        if (inked == 0 || ground.Count == 0)
        {
            return $"\"{words}\" shows no letters in its ink";
        }

        // Half the ground right round the letters must part from them: a busy picture has some pixels near any colour.
        double lit = Lightness(ink);
        var ratios = ground.Select(shade => (Math.Max(lit, shade) + 0.05) / (Math.Min(lit, shade) + 0.05)).Order().ToList();
        double ratio = ratios[ratios.Count / 2];
        return ratio >= LeastContrast ? "" : $"\"{words}\" stands out from its ground only {ratio:0.00} to 1";
    }

    private static bool Near(int pixel, int ink) => new[] { 16, 8, 0 }.All(shift => Math.Abs(((pixel >> shift) & 0xFF) - ((ink >> shift) & 0xFF)) <= 40);

    /// <summary>The light that a colour gives, from its gamma-coded channels.</summary>
    private static double Lightness(int rgb)
    {
        static double Linear(int channel) => channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear((rgb >> 16) & 0xFF)) + (0.7152 * Linear((rgb >> 8) & 0xFF)) + (0.0722 * Linear(rgb & 0xFF));
    }
}
