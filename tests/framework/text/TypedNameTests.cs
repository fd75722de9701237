namespace Pelko.Tests;

/// <summary>A name that the player typed is drawn as typed, even when it is also a text that has a translation.</summary>
public sealed class TypedNameTests : MediaTest
{
    // "春" is the built-in key for "Spring"; the end mark is what the name panel puts on an accepted name.
    private const string Typed = "春" + Language.Verbatim;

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
        { "picture", DrawThroughPicture },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_typed_name_is_never_translated(string path, Action<Graphics> draw)
    {
        string[] labels = LabelsOf(draw);

        Assert.True(labels.Length > 0 && labels.All(label => label == "春"), $"{path}: {string.Join(", ", labels)}");
    }

    private static void DrawLaidOut(Graphics g, string text)
    {
        Graphics.SetAutoTextLayout(true);
        g.DrawString(text, 0, 0);
    }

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
        layout.Flush();
        return layout;
    }

    private static void DrawThroughPicture(Graphics g)
    {
        var picture = Image.CreateImage(64, 64);
        var inside = picture.GetGraphics()!;
        inside.ResetRender();
        inside.DrawString(Typed, 5, 5);
        g.DrawImage(picture, 0, 0);
    }
}
