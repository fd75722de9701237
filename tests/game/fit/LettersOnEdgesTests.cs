using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Letters whose top, foot or side lies on the edge of a picture beside them, as a caption hung under its film strip.</summary>
public sealed class LettersOnEdgesTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    private static Scene Scene(params Item[] items) => new("fixture", Window, 3, false, items, new HashSet<string>(StringComparer.Ordinal));

    /// <summary>A list's row, the plate that the strip and its caption lie on.</summary>
    private static Item Row => new(ItemKind.Picture, "row", "Genre.Box#5[0]", new(309, 120, 957, 231)) { Ink = new(312, 123, 954, 228), IsPlate = true, Screen = "genre" };

    /// <summary>The film strip, its dark foot ending at 210.</summary>
    private static Item Strip(int order = 1) =>
        new(ItemKind.Picture, "strip", "Genre.Sprite#6[0]", new(309, 120, 489, 210), order) { Ink = new(309, 120, 489, 210), InsideOwnFrame = new(312, 123, 486, 207), Backgrounds = Set("row"), Screen = "genre" };

    /// <summary>A caption whose letters' top stands this far under the strip's foot: less than nothing lies on it.</summary>
    private static Item Caption(float clear, int order = 2, bool isOutlined = false) =>
        new(ItemKind.Text, "caption", "Genre.Text#9[0]", new(343, 207 + clear, 455, 228 + clear), order)
        {
            Text = "Road Movie",
            Size = 21,
            Letters = new(345, 210 + clear, 454, 225 + clear),
            IsOutlined = isOutlined,
            Backgrounds = Set("row"),
            Screen = "genre",
        };

    private static HashSet<string> Set(params string[] owners) => new(owners, StringComparer.Ordinal);

    /// <summary>
    /// A caption whose top two pixels lie on the strip's foot reads cut, drawn after the strip or under it, outlined or not once the strip lies
    /// over it; a unit clear of it, or within the rounding's reach, it stands whole. Words set on the picture, across its middle or its whole
    /// height, and words beside a wide picture whose edge only the letters' end meets, are judged as words on pictures, not here.
    /// </summary>
    [Theory]
    [InlineData("top-2-px-on-the-strip", true)]
    [InlineData("top-5-px-on-the-strip", true)]
    [InlineData("top-2-px-under-a-strip-drawn-after", true)]
    [InlineData("outlined-under-a-strip-drawn-after", true)]
    [InlineData("first-letter-on-the-strip-side", true)]
    [InlineData("a-unit-clear", false)]
    [InlineData("touching-within-rounding", false)]
    [InlineData("outlined-on-the-strip", false)]
    [InlineData("set-on-the-strip", false)]
    [InlineData("its-own-plate", false)]
    [InlineData("a-plate-between", false)]
    [InlineData("another-screen", false)]
    public void A_caption_hung_on_a_pictures_edge_reads_cut(string how, bool found)
    {
        Item[] items = how switch
        {
            "top-2-px-on-the-strip" => [Row, Strip(), Caption(-2)],
            "top-5-px-on-the-strip" => [Row, Strip(), Caption(-5)],
            "top-2-px-under-a-strip-drawn-after" => [Row, Caption(-2, order: 1), Strip(order: 2)],
            "outlined-under-a-strip-drawn-after" => [Row, Caption(-2, order: 1, isOutlined: true), Strip(order: 2)],
            "first-letter-on-the-strip-side" => [Row, Strip(), Caption(0) with { Area = new(486, 160, 600, 181), Letters = new(487, 163, 598, 178) }],
            "a-unit-clear" => [Row, Strip(), Caption(3)],
            "touching-within-rounding" => [Row, Strip(), Caption(-1)],
            "outlined-on-the-strip" => [Row, Strip(), Caption(-2, isOutlined: true)],
            "set-on-the-strip" => [Row, Strip(), Caption(-30)],
            "its-own-plate" => [Row, Strip(), Caption(-2) with { Backgrounds = Set("row", "strip") }],
            "a-plate-between" => [Row, Caption(-2, order: 1), new Item(ItemKind.Picture, "card", "Card.Box#2", new(300, 180, 500, 240), 2) { IsPlate = true, Screen = "genre" }, Strip(order: 3)],
            _ => [Row, Strip(), Caption(-2) with { Screen = "dialog" }],
        };

        var findings = Detectors.LettersOnPictureEdges(Scene(items)).ToList();
        Assert.True(findings.Count == (found ? 1 : 0), string.Join('\n', findings));
        Assert.All(findings, finding => Assert.Equal((FitKinds.PastPlate, "Genre.Text#9[0]"), (finding.Kind, finding.Element)));
    }

    /// <summary>A sheet's short row and the bar of the section under it, which its guide arrow must not reach onto.</summary>
    private static Item[] Rows =>
    [
        new(ItemKind.Picture, "publicity", "Sheet.Box#34", new(318, 474, 960, 528)) { Ink = new(318, 474, 960, 528), IsPlate = true, Screen = "sheet" },
        new(ItemKind.Picture, "schedule", "Sheet.Picture#39", new(318, 528, 960, 570), 1) { Ink = new(318, 528, 960, 570), IsPlate = true, Screen = "sheet" },
    ];

    /// <summary>The row's guide arrow, its ink's top this far down.</summary>
    private static Item Arrow(int top, bool isPointer = true) =>
        new(ItemKind.Picture, "arrow", "Sheet.Sprite#54", new(324, top, 348, top + 36), 2) { Ink = new(324, top, 348, top + 33), IsFigure = true, IsPointer = isPointer, Screen = "sheet" };

    /// <summary>
    /// The publicity row's arrow, as first placed, reached 9 px onto the schedule's bar; three units up it stands in its row. Touching
    /// within a unit, set wholly in one row, or no pointer at all (the cover checks judge that), it is not found here.
    /// </summary>
    [Theory]
    [InlineData(504, true)]
    [InlineData(492, false)]
    [InlineData(498, false)]
    [InlineData(480, false)]
    public void A_guide_arrow_stays_off_the_next_rows_bar(int top, bool found)
    {
        var findings = Detectors.PointersOnPlateEdges(Scene([.. Rows, Arrow(top)])).ToList();
        Assert.True(findings.Count == (found ? 1 : 0), string.Join('\n', findings));
        Assert.Empty(Detectors.PointersOnPlateEdges(Scene([.. Rows, Arrow(504, isPointer: false)])));
    }
}
