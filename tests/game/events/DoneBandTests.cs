using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The band that stamps a request done stands before the press of the close button: its glow and ripple never cross the band.</summary>
public sealed class DoneBandTests
{
    private const int Frames = 12;

    [Theory]
    [MemberData(nameof(FrameCrossings.Shapes), MemberType = typeof(FrameCrossings))]
    public void The_close_button_s_glow_stays_behind_the_done_band(string language, int width, int height)
    {
        var found = Isolation.Run(() => FrameCrossings.Of(nameof(SubFormDemandDetailCompleteSub), Frames, language, width, height,
            scene => [.. scene.Items.Where(item => item.Kind == ItemKind.Picture && item.Element is Detectors.PressGlowName or Detectors.TouchRingName or "Unheard" && item.Order > Band(scene).Order)],
            (scene, effect) => Shown(effect) is { } shown && shown.Overlaps(Band(scene).Area) ? [$"{effect.Element} at {shown} crosses the band at {Band(scene).Area}"] : [],
            "no glow seen"));
        Assert.True(found.Length == 0, found);
    }

    private static Item Band(Scene scene) => scene.Items.Single(item => item.Kind == ItemKind.Picture && item.Element.Contains(".Gradient#", StringComparison.Ordinal));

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

}
