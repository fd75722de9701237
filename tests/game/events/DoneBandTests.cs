using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The band that stamps a request done stands before the press of the close button: its glow and ripple never cross the band.</summary>
public sealed class DoneBandTests
{
    private const int Frames = 12;

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void The_close_button_s_glow_stays_behind_the_done_band(string language, int width, int height)
    {
        var found = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == nameof(SubFormDemandDetailCompleteSub)) with { Frames = Frames, Interval = 1 };
            var scenes = FitShot.Scenes(shot, language, width, height);
            var glows = 0;
            var crossings = new List<string>();
            foreach (var (scene, frame) in scenes.Select((scene, frame) => (scene, frame)))
            {
                var band = scene.Items.Single(item => item.Kind == ItemKind.Picture && item.Element.Contains(".Gradient#", StringComparison.Ordinal));
                var effects = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Element == "Unheard" && item.Order > band.Order).ToList();
                glows += effects.Count;
                crossings.AddRange(from effect in effects
                                   let shown = Shown(effect)
                                   where shown is { } seen && Meet(seen, band.Area)
                                   select $"frame {frame}: {effect.Element} at {shown} crosses the band at {band.Area}");
            }

            return glows == 0 ? "no glow seen" : string.Join('\n', crossings);
        });
        Assert.True(found.Length == 0, found);
    }

    /// <summary>What of a picture its clip lets show, or null when it cuts it all.</summary>
    private static DrawnArea? Shown(Item item)
    {
        if (item.Clip is not { } clip)
        {
            return item.Area;
        }

        var (left, top) = (Math.Max(item.Area.Left, clip.Left), Math.Max(item.Area.Top, clip.Top));
        var (right, bottom) = (Math.Min(item.Area.Right, clip.Right), Math.Min(item.Area.Bottom, clip.Bottom));
        return right > left && bottom > top ? new DrawnArea(left, top, right, bottom) : null;
    }

    private static bool Meet(DrawnArea a, DrawnArea b) =>
        Math.Min(a.Right, b.Right) > Math.Max(a.Left, b.Left) && Math.Min(a.Bottom, b.Bottom) > Math.Max(a.Top, b.Top);
}
