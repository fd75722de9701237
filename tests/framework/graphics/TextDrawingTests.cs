using Pelko.Headless;

namespace Pelko.Tests;

public sealed class TextDrawingTests : MediaTest
{
    private static readonly Dictionary<string, Action<Graphics>> Draws = new()
    {
        ["nothing"] = g => g.DrawString(null, 10, 10),
        ["markup"] = g => g.DrawString("a<co=ff0000>b</co>", 10, 10),
        ["two lines"] = g => g.DrawString("a\nb", 10, 10),
        ["24 pixels"] = g => Sized(g, 24).DrawString("x", 10, 10),
        ["12 pixels"] = g => Sized(g, 12).DrawString("x", 10, 10),
        ["5 pixels"] = g => Sized(g, 5).DrawString("x", 10, 10),
        ["outlined"] = g => g.DrawStringBold("x", 10, 10, Graphics.RED),
        ["wrapped at the top"] = g => g.DrawText("ab", 10, 50, 100, Graphics.ANCHOR_LEFT),
        ["wrapped at the middle"] = g => g.DrawText("ab", 10, 50, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_MIDDLE),
        ["a long number"] = g => g.DrawString(-1234567890123L, 10, 10),
        ["a formatted number"] = g => g.DrawString(TextFormat.Create(",-20"), 12L, 30, 10),
    };

    private static Graphics Sized(Graphics g, int pixels)
    {
        g.PushFont(pixels);
        return g;
    }

    [Theory]
    [InlineData("nothing", "", "null@10,10/12")]
    [InlineData("markup", "", "a<co=ff0000>b</co>@10,10/12")]
    [InlineData("markup", "auto", "a@10,10/12|b@16,10/12")]
    [InlineData("two lines", "", "a~b@10,10/12")]
    [InlineData("two lines", "spaced", "a@10,10/12|b@10,24/12")]
    [InlineData("24 pixels", "", "x@10,10/24")]
    [InlineData("24 pixels", "shrink", "x@10,12/20")]
    [InlineData("12 pixels", "shrink", "x@10,11/10")]
    [InlineData("5 pixels", "shrink", "x@10,10/5")]
    [InlineData("outlined", "", "x@9,9/12|x@10,9/12|x@11,9/12|x@9,10/12|x@11,10/12|x@9,11/12|x@10,11/12|x@11,11/12|x@10,10/12")]
    [InlineData("wrapped at the top", "", "ab@10,50/12")]
    [InlineData("wrapped at the middle", "", "ab@10,44/12")]
    [InlineData("a long number", "", "-1234567890123@10,10/12")]
    [InlineData("a formatted number", "", "12@10,10/12")]
    public void AStringIsDrawnAsItsSettingsSay(string draw, string settings, string expected)
    {
        Graphics.SetAutoTextLayout(settings == "auto");
        Graphics.SetLineSpace(settings == "spaced" ? 2 : 0);
        Config.LOCALIZE_FONT_SCALE = settings == "shrink";
        try
        {
            Assert.Equal(expected, Show(PlacedLabelsOf(Draws[draw])));
        }
        finally
        {
            Graphics.SetAutoTextLayout(false);
            Graphics.SetLineSpace(0);
        }
    }

    /// <summary>Each further ring adds eight copies; their distances land on whole pixels, so the inner ring at half a pixel lies on the outer one.</summary>
    [Fact]
    public void AnOutlineOfTwoRingsDrawsSixteenCopiesUnderTheText()
    {
        Graphics.SetOutlineQuality(1);
        try
        {
            var labels = PlacedLabelsOf(g => g.DrawStringBold("x", 10, 10, Graphics.RED));
            Assert.Equal(17, labels.Length);
            Assert.Equal(labels[..8], labels[8..16]);
            Assert.Equal(new(10, 10), labels[^1].Position);
        }
        finally
        {
            Graphics.SetOutlineQuality(0);
        }
    }

    /// <summary>The size follows the drawing scale in whole pixels; a product that float arithmetic leaves a hair short of one still reaches it.</summary>
    [Theory]
    [InlineData(100, 12, 12)]
    [InlineData(50, 25, 12)]
    [InlineData(212, 25, 53)]
    [InlineData(236, 25, 59)]
    public void AScaledStringTakesTheWholePixelsItsScaleGives(int scale, int pixels, int drawn)
    {
        var labels = PlacedLabelsOf(g =>
        {
            g.Scale(scale);
            Sized(g, pixels).DrawString("x", 0, 0);
        });
        Assert.Equal(drawn, Assert.Single(labels).Size);
    }

    /// <summary>
    /// Into a picture, each string waits as one task, placed as the pictures beside it are: by the scale and origin drawn with, so
    /// that a screen drawn smaller keeps its words on it. Nothing reaches the window until the picture does.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 20, 10)]
    [InlineData(50, 0, 10, 5)]
    [InlineData(50, 8, 14, 5)]
    public void AStringDrawnIntoAPictureWaitsOnItWhereThePictureIsDrawnOn(int scale, int originX, float x, float y)
    {
        var picture = Image.CreateImage(64, 64);
        Assert.Empty(PlacedLabelsOf(_ =>
        {
            var g = picture.GetGraphics()!;
            g.ResetRender();
            g.Scale(scale);
            g.SetOrigin(originX, 0);
            g.DrawString("ab", 20, 10);
            g.DrawString("cd", 20, 10);
        }));
        Assert.Equal([("ab", x, y), ("cd", x, y)], picture.textRenderTasks_.Take(picture.textRenderTasksNum_).Select(task => (task.Text, task.X, task.Y)));
    }

    /// <summary>
    /// A plate drawn into the picture over words that wait on it hides them: those whose middle it covers, and those beside it that
    /// reach a letter or more under its edge, which would print over it; words it only grazes, or that stand above it, stay.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, true)]
    [InlineData(8, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(8, 30, false)]
    public void APlateHidesTheWordsThatWouldPrintOverIt(float reachUnder, int plateTop, bool hidden)
    {
        var picture = Image.CreateImage(256, 64);
        _ = PlacedLabelsOf(_ =>
        {
            var g = picture.GetGraphics()!;
            g.ResetRender();
            g.DrawString("abcdef", 20, 10);
            var end = 20 + g.GetFont().ShownWidthF(null, "abcdef");
            g.CoverQueued(Math.Max(0, end - reachUnder), plateTop, 100, 24);
        });
        Assert.Equal(hidden, picture.textRenderTasks_[0].IsCovered);
    }

    /// <summary>
    /// Words drawn in a render block wait for its flush: an inner block flushes as it opens, only the outermost close flushes
    /// again, and a forced close of nested blocks flushes once and gives back one level of the clip switch.
    /// </summary>
    [Fact]
    public void RenderBlocksFlushTheirWordsOnOpeningInsideAnotherAndOnTheLastClose()
    {
        var shown = new List<string>();
        string[] After(Action<Graphics> step, Graphics g)
        {
            shown.AddRange(LabelsOf(_ => step(g)));
            return [.. shown];
        }

        var g = NewContext();
        g.BeginGLRender(true);
        Assert.Empty(After(g => g.DrawString("a", 0, 0), g));
        Assert.Equal(["a"], After(g => g.BeginGLRender(true), g));
        Assert.Equal(["a"], After(g => g.DrawString("b", 0, 0), g));
        Assert.Equal(["a"], After(g => g.FlushGLRender(true), g));
        Assert.Equal(["a"], After(g => g.EndGLRender(false), g));
        Assert.Equal(["a", "b"], After(g => g.EndGLRender(false), g));
        Assert.False(g.IsGLRender());

        g.BeginGLRender(true);
        g.BeginGLRender(false);
        g.BeginGLRender(false);
        Assert.Equal(["a", "b", "c"], After(g => { g.DrawString("c", 0, 0); g.EndGLRender(true); }, g));
        Assert.Equal((false, false), (g.IsGLRender(), g.IsClipEnable()));
    }

    private static string Show(NullRenderer.DrawnLabel[] labels) => string.Join(
        "|", labels.Select(label => FormattableString.Invariant($"{label.Text.Replace('\n', '~')}@{label.Position.X:0.##},{label.Position.Y:0.##}/{label.Size}")));
}
