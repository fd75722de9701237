using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// Where the window's shape leaves bands around the game area, the scene goes on into them and a player clicks there: a talk
/// that goes on by a click anywhere near it hears a click in a band, and a button at the area's edge keeps to its own reach.
/// </summary>
public sealed class BandPressTests
{
    /// <summary>How far into a band the click lands, in game units: well inside a band at every shape below, and near the area.</summary>
    private const int IntoBand = 8;

    /// <summary>The banded shapes: bands above and below, and bands beside. A window of 720x1280 is the tall area itself, with no bands.</summary>
    public static TheoryData<int, int, string> Bands => new()
    {
        { 700, 700, "below" },
        { 700, 700, "above" },
        { 720, 1400, "below" },
        { 720, 1400, "above" },
        { 1000, 800, "below" },
        { 2520, 1080, "left" },
        { 2520, 1080, "right" },
    };

    /// <summary>A talk of two pages goes on, and ends, by clicks in a band just past the area's edge.</summary>
    [Theory]
    [MemberData(nameof(Bands))]
    public void A_talk_goes_on_by_a_click_in_a_band(int width, int height, string band) => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Host.Screen.Resize(width, height);
        game.Step(5);
        var talk = game.Open(new SubFormTalkSub("Cut!\tAnd again.", 0, 1, "Someone"), frames: 12);
        var (x, y) = InBand(game, band);
        for (var clicks = 0; clicks < 6 && !talk.IsFinished; clicks++)
        {
            game.ClickAt(x, y);
        }

        Assert.True(talk.IsFinished, $"At {width}x{height} a click in the band {band} of the area, at ({x}, {y}), left the talk up.");
    });

    /// <summary>
    /// Buttons at the area's edges, one with no reach and one that reaches a few units out, are not pressed by a click in the band
    /// beside them, while a click on each presses it.
    /// </summary>
    [Theory]
    [InlineData(700, 700, "below")]
    [InlineData(700, 700, "above")]
    [InlineData(720, 1400, "below")]
    [InlineData(2520, 1080, "left")]
    [InlineData(2520, 1080, "right")]
    public void A_button_at_the_areas_edge_is_not_pressed_from_the_band(int width, int height, string band) => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Host.Screen.Resize(width, height);
        game.Step(5);
        var screen = game.Open(new EdgeButtons());
        game.Step(20);
        var (x, y) = InBand(game, band);
        for (var clicks = 0; clicks < 3; clicks++)
        {
            game.ClickAt(x, y);
        }

        Assert.Empty(screen.Pressed);
        Assert.Same(screen, GameDriver.Top);
        var (onX, onY) = OnEdge(band);
        game.ClickAt(onX, onY);
        Assert.NotEmpty(screen.Pressed);
    });

    /// <summary>A point in a band, on the line through the area's middle: a pixel of the window that the area leaves.</summary>
    private static (int X, int Y) InBand(GameDriver game, string band)
    {
        var (width, height) = (SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight());
        var point = band switch
        {
            "above" => (X: width / 2, Y: -IntoBand),
            "below" => (X: width / 2, Y: height + IntoBand),
            "left" => (X: -IntoBand, Y: height / 2),
            _ => (X: width + IntoBand, Y: height / 2),
        };
        var (atX, atY) = game.PointOf(point.X, point.Y);
        Assert.InRange(atX, 0, game.Host.Screen.Width - 1);
        Assert.InRange(atY, 0, game.Host.Screen.Height - 1);
        return point;
    }

    /// <summary>A point on the edge buttons beside that band.</summary>
    private static (int X, int Y) OnEdge(string band)
    {
        var (width, height) = (SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight());
        return band switch
        {
            "above" => (width / 2, 2),
            "below" => (width / 2, height - 3),
            "left" => (2, height / 2),
            _ => (width - 3, height / 2),
        };
    }

    /// <summary>Wide buttons along each edge of the area, the ones along the top and left reaching a few units out.</summary>
    private sealed class EdgeButtons : LayoutScreen
    {
        public List<Key.ID> Pressed { get; } = [];

        public override bool OnTouch(Key.ID keyId)
        {
            Pressed.Add(keyId);
            return false;
        }

        protected override Layout Build() => new(
            Picture(RESCOM_IMG.BUTTON, Centre(), 0, 120, 20).OnKey(Key.ID._1).Reach(6, 6),
            Picture(RESCOM_IMG.BUTTON, Centre(), Bottom(), 120, 20).OnKey(Key.ID._2),
            Picture(RESCOM_IMG.BUTTON, 0, Centre(), 40, 60).OnKey(Key.ID._3).Reach(6, 6),
            Picture(RESCOM_IMG.BUTTON, Right(), Centre(), 40, 60).OnKey(Key.ID._4));
    }
}
