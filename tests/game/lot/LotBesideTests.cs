using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>What the margins beside the lot show in a window wider than the screens are laid out for, as an ultrawide one.</summary>
public sealed class LotBesideTests
{
    /// <summary>The pavement's and road's tiles, in the lot's units.</summary>
    private const int FloorTile = 32;

    /// <summary>Narrower than the landscape's tiles, which the margins have always carried on, and tall as what stands on the lot.</summary>
    private const int LandscapeTile = 240;

    private const int Standing = 60;

    public static TheoryData<string> Places => new() { "start", "west end", "east end" };

    /// <summary>
    /// Beside the view the lot goes on: its road runs on through each margin to its far edge, even past the lot's own ends, and
    /// at the start what the view's left edge cuts, the gate, goes on in the margin, while no word or touch stands there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void Beside_the_view_the_lot_goes_on_with_no_word_or_touch(string place) => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(2520, 1080);
        game.Step();
        SelectForm town = TownPlay.Town;
        if (place != "start")
        {
            town.SetCameraX(place == "west end" ? town.GetCameraMaxX() : town.GetCameraMinX());
        }

        game.Step();
        var view = GameView.GetInstance();
        float unit = view.GetWidth() / (float)SubFormEx.GetGameWidth() * town.Scale / 100;
        int reach = (int)MathF.Ceiling(view.GetX() / unit);
        Assert.True(reach > 0, "the window has margins beside the view");

        foreach (var (left, right) in new[] { (-reach, 0), (town.GetGameWidth(), town.GetGameWidth() + reach) })
        {
            var heard = HearBeside(town, left, right);
            Assert.Empty(heard.Words);
            Assert.Empty(heard.Touches);
            Assert.True(IsCoveredByARow(heard.Pictures, left, right), $"{place}: the road covers the margin from {left} to {right}");
            if (place == "start" && left < 0)
            {
                Assert.Contains(heard.Pictures, picture => picture.Left < 0 && picture.Right > 0 && picture.Width < LandscapeTile && picture.Height >= Standing);
            }
        }
    });

    /// <summary>
    /// In a square window the office's tower reaches past the view's top at the start: it goes on into the sky's margin above,
    /// with no word or touch there, and the margin above carries no ground, only what stands on the lot.
    /// </summary>
    [Fact]
    public void Above_the_view_what_stands_on_the_lot_goes_on() => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(700, 700);
        game.Step(2);
        SelectForm town = TownPlay.Town;
        var heard = new Heard();
        Graphics.Listener = heard;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            town.DrawStandingAbove(g, 0, town.GetGameWidth());
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.Empty(heard.Words);
        Assert.Empty(heard.Touches);
        Assert.Contains(heard.Pictures, picture => picture.Top < 0 && picture.Bottom > 0 && picture.Right > 0 && picture.Left < town.GetGameWidth());
        Assert.DoesNotContain(heard.Pictures, picture => (int)MathF.Round(picture.Width) == FloorTile);
    });

    /// <summary>
    /// A walker on the pavement who goes on past the view's edge goes on in the margin beside it, as a figure alone: no balloon,
    /// word or touch there, and what the view keeps of where they stood and spoke, which its balloons and checks read, unchanged.
    /// </summary>
    [Fact]
    public void A_walker_past_the_views_edge_walks_on_in_the_margin() => Isolation.Play(game =>
    {
        game.StartNewGame().Host.Screen.Resize(2520, 1080);
        game.Step();
        SelectForm town = TownPlay.Town;
        var view = GameView.GetInstance();
        float unit = view.GetWidth() / (float)SubFormEx.GetGameWidth() * town.Scale / 100;
        int reach = (int)MathF.Ceiling(view.GetX() / unit);
        Chara walker = town.charaManager.GetListChara().First(walker => walker.DrawnFeet is not null && walker.charaY >= CharaManager.FRONT_Y && !walker.IsDrawBuildingBack);
        walker.StartFukidashi("Hello");
        var (feet, balloonY) = (walker.DrawnFeet, walker.fukidashiY);

        // The pictures centred where the walker stands in the margin: none while the walker is in the middle of the view, then the figure's.
        int x = -reach / 2;
        int At(Heard heard) => heard.Pictures.Count(picture => Math.Abs(((picture.Left + picture.Right) / 2) - x) <= 1 && picture.Width < Standing);
        walker.charaX = (town.GetGameWidth() / 2) - town.camX;
        int ground = At(HearBeside(town, -reach, 0));
        walker.charaX = x - town.camX;
        var heard = HearBeside(town, -reach, 0);

        Assert.True(At(heard) > ground, "the walker is drawn in the margin");
        Assert.Empty(heard.Words);
        Assert.Empty(heard.Touches);
        Assert.Equal(feet, walker.DrawnFeet);
        Assert.Equal(balloonY, walker.fukidashiY);
    });

    /// <summary>Whether pictures as wide as the floor's tiles, side by side in one row, cover the margin from left to right.</summary>
    private static bool IsCoveredByARow(List<DrawnArea> pictures, int left, int right) =>
        pictures.Where(picture => (int)MathF.Round(picture.Width) == FloorTile).GroupBy(picture => (int)MathF.Round(picture.Top)).Any(row =>
        {
            float covered = left;
            foreach (DrawnArea tile in row.OrderBy(tile => tile.Left))
            {
                covered = tile.Left <= covered ? Math.Max(covered, tile.Right) : covered;
            }

            return covered >= right;
        });

    private static Heard HearBeside(SelectForm town, int left, int right)
    {
        var heard = new Heard();
        Graphics.Listener = heard;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            town.DrawSceneryBeside(g, left, right);
        }
        finally
        {
            Graphics.Listener = null;
        }

        return heard;
    }

    private sealed class Heard : IDrawListener
    {
        public List<DrawnArea> Pictures { get; } = [];

        public List<string> Words { get; } = [];

        public List<DrawnArea> Touches { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Words.Add(text);

        public void Picture(DrawnArea area, DrawnArea? clip) => Pictures.Add(area);

        public void Fill(DrawnArea area, DrawnArea? clip, bool isOpaque)
        {
        }

        public void Touch(DrawnArea area, int kind, int value) => Touches.Add(area);
    }

    /// <summary>
    /// In a window taller than the area, the lot beside keeps to the rows of the view's own picture: that picture is the lot's
    /// whole units stretched over the area, a little more than the zoom, and the pavement, the road and the lawn beside it stood
    /// one to three pixels higher than the view's at the area's edge.
    /// </summary>
    [Fact]
    public void The_ground_beside_a_tall_view_meets_it_row_for_row()
    {
        const int Width = 700, Height = 950;
        var path = Path.Combine(Path.GetTempPath(), $"glimmerfold-beside-{Guid.NewGuid():N}.png");
        try
        {
            Assert.True(Isolation.Run(() => Camera.Take("SelectForm", path, new GameOptions("en", Width, Height))));
            using var frame = SkiaSharp.SKBitmap.Decode(path);
            var area = WindowShape.Fit(Width, Height).Area;
            Assert.True(area.X > 0, "the window leaves no margin beside the view");

            // The rows, from the pavement down, where the colour changes in a column: the margin's last and the view's first.
            HashSet<int> Edges(int x) => [.. Enumerable.Range(area.Y + (area.Height * 2 / 3), (area.Height / 3) - 1).Where(y => Step(frame.GetPixel(x, y), frame.GetPixel(x, y + 1)) > 30)];
            var (beside, inView) = (Edges(area.X - 1), Edges(area.X));
            var met = beside.Intersect(inView).Count();
            Assert.True(inView.Count > 10 && met * 2 > inView.Count, $"{met} of the view's {inView.Count} edges go on in the margin at the same row");
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static int Step(SkiaSharp.SKColor a, SkiaSharp.SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
