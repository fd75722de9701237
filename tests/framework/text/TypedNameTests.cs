/*
 * Draws a marked name through many drawing paths and checks that none translates it. Paths feeds
 * the test of what is drawn, where the label must be the bare 春, and AnchoredPaths feeds the test
 * of where it lands, judged against 梅. A third test listens to wrapped drawings, where the mark
 * must still be on each line's text. The helpers at the end set up paths that need more than one
 * call.
 */
namespace Pelko.Tests;

/// <summary>A name that the player typed is drawn as typed, even when it is also a text that has a translation.</summary>
public sealed class TypedNameTests : MediaTest
{
    // "春" is the built-in key for "Spring"; the end mark is what the name panel puts on an accepted name.
    private const string Typed = "春" + Language.Verbatim;

    /// <summary>
    /// The "&lt;0&gt;" rows matter because the filled result is nothing but the name, and so could
    /// itself be looked up as a key. Nesting one in another checks that the mark outlives two
    /// fillings.
    /// </summary>
    public static TheoryData<string, Action<Graphics>> Paths => new()
    {
        { "plain", g => g.DrawString(Typed, 0, 0) },
        { "laid out", g => g.DrawString2(Typed, 0, 0) },
        { "coloured", g => DrawLaidOut(g, "<co=ff0000>" + Typed + "</co>") },
        { "outlined", g => g.DrawStringBold(Typed, 0, 0, Graphics.WHITE) },
        { "outlined and laid out", g => g.DrawStringBold2(Typed, 0, 0, Graphics.WHITE) },
        { "wrapped", g => g.DrawText(Typed, 0, 0, 100) },
        { "wrapped and outlined", g => g.DrawTextBold(Typed, 0, 0, 100, Graphics.WHITE) },
        { "lone argument", g => g.DrawString(Language.LT("<0>", Typed), 0, 0) },
        { "lone argument, outlined", g => g.DrawStringBold(Language.LT("<0>", Typed), 0, 0, Graphics.WHITE) },
        { "filled by the services", g => g.DrawString(PelkoText.LT("<0>", Typed), 0, 0) },
        { "translated alone", g => g.DrawString(Language.LT(Typed), 0, 0) },
        { "argument of an argument", g => g.DrawString(Language.LT("<0>", Language.LT("<0>", Typed)), 0, 0) },
        { "balloon", g => new Balloon(Typed, Balloon.COLOR_BLUE).Draw(g, 100, 100) },
        { "balloon drawn twice", g => DrawTwice(new Balloon(Typed, Balloon.COLOR_BLUE), g) },
        { "talk", g => Talk(Typed).Draw(g, 0, 0) },
        { "label", g => new TextContents(Typed).Draw(g, 0, 0, 0) },
        { "picture", g => DrawThroughPicture(g, picture => picture.DrawString(Typed, 5, 5)) },
    };

    /// <summary>Ways of drawing a text against a point; "梅" is as wide as "春" and has no translation.</summary>
    public static TheoryData<string, Action<Graphics, string, int>> AnchoredPaths => new()
    {
        { "plain", (g, text, anchor) => g.DrawString(text, 120, 60, anchor) },
        { "laid out", (g, text, anchor) => g.DrawString2(text, 120, 60, anchor) },
        { "outlined", (g, text, anchor) => g.DrawStringBold(text, 120, 60, Graphics.WHITE, anchor) },
        { "lone argument", (g, text, anchor) => g.DrawString(Language.LT("<0>", text), 120, 60, anchor) },
        { "wrapped", (g, text, anchor) => g.DrawText(text, 120, 60, 100, anchor) },
        { "balloon", (g, text, _) => new Balloon(text, Balloon.COLOR_BLUE).Draw(g, 120, 100) },
        { "picture", (g, text, anchor) => DrawThroughPicture(g, picture => picture.DrawString(text, 32, 5, anchor)) },
    };

    /// <summary>
    /// Right and centre anchors place a text by its width, so measuring "Spring" or counting the
    /// mark would shift the name away from where 梅 lands. The balloon row ignores the anchor and
    /// runs the same way twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(AnchoredPaths))]
    public void A_typed_name_is_placed_by_its_own_width(string path, Action<Graphics, string, int> draw)
    {
        foreach (int anchor in new[] { Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE })
        {
            string typed = Placement(g => draw(g, Typed, anchor));
            string untranslated = Placement(g => draw(g, "梅", anchor));

            // The length check keeps two empty drawings from passing as equal.
            Assert.True(typed.Length > 0 && typed == untranslated, $"{path}, anchor {anchor}: {typed} against {untranslated}");
        }
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_typed_name_is_never_translated(string path, Action<Graphics> draw)
    {
        string[] labels = LabelsOf(draw);

        // All is true of an empty array, so the length is checked first, or a path that drew
        // nothing would pass.
        Assert.True(labels.Length > 0 && labels.All(label => label == "春"), $"{path}: {string.Join(", ", labels)}");
    }

    /// <summary>
    /// Wrapping cuts the text into pieces, and the mark typed at the end must be carried by each
    /// piece, not just the last.
    /// </summary>
    [Fact]
    public void Every_line_of_a_wrapped_typed_name_is_heard_as_typed()
    {
        var heard = new Heard();
        Graphics.Listener = heard;
        try
        {
            var g = NewContext();
            g.DrawText("やまだたろうはなこ" + Language.Verbatim, 0, 0, 40);
            Talk("はるなつあきふゆやまかわ" + Language.Verbatim).Draw(g, 0, 0);
            // The unmarked text must be drawn last: the checks below take the final entry as the
            // one that is not verbatim.
            g.DrawString("うめ", 0, 0);
        }
        finally
        {
            // The listener is static, so it is taken away even when drawing throws, or later
            // drawings would still report to it.
            Graphics.Listener = null;
        }

        // Unwrapped, the three drawings would give three texts, so more than three shows that at
        // least one was wrapped.
        Assert.True(heard.Texts.Count > 3, string.Join(", ", heard.Texts));
        Assert.All(heard.Texts[..^1], text => Assert.True(Language.IsVerbatim(text), text));
        Assert.False(Language.IsVerbatim(heard.Texts[^1]));
    }

    private sealed class Heard : IDrawListener
    {
        public List<string> Texts { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Texts.Add(text);

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }

    /// <summary>Where the labels and pictures of a drawing went.</summary>
    private string Placement(Action<Graphics> draw) =>
        string.Join(" ", PlacedLabelsOf(draw).Select(label => label.Position.ToString()).Concat(QuadsOf(draw)));

    /// <summary>
    /// With automatic layout on, DrawString takes the colour tag as markup, so the label is the
    /// name alone.
    /// </summary>
    private static void DrawLaidOut(Graphics g, string text)
    {
        Graphics.SetAutoTextLayout(true);
        g.DrawString(text, 0, 0);
    }

    /// <summary>
    /// The second drawing reuses the balloon on a new context, so whatever it kept from the first
    /// must not lead to a translation.
    /// </summary>
    private static void DrawTwice(Balloon balloon, Graphics g)
    {
        balloon.Draw(g, 100, 100);
        balloon.Draw(NewContext(), 100, 100);
    }

    private static TextLayout Talk(string text)
    {
        var layout = new TextLayout();
        layout.SetSize(100, 40);
        layout.SetText(text);
        // A layout shows nothing until its typewriter has moved on, so without the flush there
        // would be no label to check.
        layout.Flush();
        return layout;
    }

    /// <summary>
    /// The name is drawn into a 64 by 64 picture and reaches the outer context only when that
    /// picture is drawn, so the mark has to be heeded inside it.
    /// </summary>
    private static void DrawThroughPicture(Graphics g, Action<Graphics> drawInside)
    {
        var picture = Image.CreateImage(64, 64);
        var inside = picture.GetGraphics()!;
        inside.ResetRender();
        drawInside(inside);
        g.DrawImage(picture, 0, 0);
    }
}
