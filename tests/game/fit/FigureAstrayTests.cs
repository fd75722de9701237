using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>In a row of icons and their values, each value stands by its own icon, so that none is read as its neighbour's.</summary>
public sealed class FigureAstrayTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    private static Item Icon(float left) => new(ItemKind.Picture, "row", "Sprite#1", new(left, 100, left + 42, 142));

    private static Item Value(float left) => new(ItemKind.Text, "row", "Number#2", new(left, 105, left + 30, 135)) { Text = "digits", Size = 30 };

    private static bool Found(params Item[] items)
    {
        var scene = new Scene("fixture", Window, 3, false, items, new HashSet<string>(StringComparer.Ordinal));
        return Detectors.FiguresAstray(scene).Any(finding => finding.Kind == FitKinds.FigureAstray);
    }

    [Theory]
    // Each value at its cell's far end, against the next icon: the panel's best values as they were.
    [InlineData(36, 6, true)]
    // Each value just after its icon.
    [InlineData(6, 36, false)]
    // Even ground either side tells nothing wrong.
    [InlineData(20, 20, false)]
    public void A_value_nearer_the_next_icon_is_found(float toOwn, float toNext, bool found)
    {
        var pitch = 42 + toOwn + 30 + toNext;
        Assert.Equal(found, Found(Icon(100), Value(142 + toOwn), Icon(100 + pitch), Value(142 + pitch + toOwn)));
    }

    /// <summary>Values before their icons, as "58 [icon] 50 [icon]", are judged the other way round.</summary>
    [Theory]
    [InlineData(6, 36, false)]
    [InlineData(36, 6, true)]
    public void Values_that_lead_their_icons_are_judged_by_the_icon_after(float toOwn, float toPrevious, bool found)
    {
        var pitch = 30 + toOwn + 42 + toPrevious;
        Assert.Equal(found, Found(Value(100), Icon(130 + toOwn), Value(100 + pitch), Icon(130 + pitch + toOwn)));
    }

    /// <summary>A row that begins and ends with an icon, or holds a lone pair, does not tell which icon a value is of.</summary>
    [Fact]
    public void A_row_that_does_not_tell_the_pairs_is_left_alone()
    {
        Assert.False(Found(Icon(100), Value(178), Icon(214)));
        Assert.False(Found(Icon(100), Value(178)));
    }

    /// <summary>
    /// A table whose names stand between icon and figure, as "[icon] Buzz ... 6 [icon] Fame ... 7", is named by its words; a label
    /// before the row, as "Top 5", leaves the pairs to be judged.
    /// </summary>
    [Fact]
    public void Words_between_name_the_figures_and_a_label_before_does_not()
    {
        static Item Word(float left, string text) => new(ItemKind.Text, "row", "Text#3", new(left, 105, left + 60, 135)) { Text = text, Size = 30 };
        Assert.False(Found(Icon(100), Word(150, "Buzz"), Value(400), Icon(436), Word(486, "Fame"), Value(736)));
        Assert.True(Found(Word(20, "Top 5"), Icon(100), Value(178), Icon(214), Value(292)));
    }
}
