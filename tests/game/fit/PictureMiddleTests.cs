using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A row's picture keeps what it shows in sight, and its frame's border no words: words across its middle hide it, words at its foot or top do not.</summary>
public sealed class PictureMiddleTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    private static readonly DrawnArea Row = new(300, 100, 600, 340);

    /// <summary>A place's picture in a grid's cell, 300 px wide and 180 high, its middle at (450, 200).</summary>
    private static readonly Item Picture = new(ItemKind.Picture, "picture", "Picture", new(300, 110, 600, 290), Order: 1) { ListRow = Row, IsPlate = true };

    private static Item Plate(float top) => new(ItemKind.Picture, "fit", "Box", new(340, top, 560, top + 57), Order: 2) { ListRow = Row, IsPlate = true };

    private static Item Words(string owner, float top, float bottom, int order, params string[] on) =>
        new(ItemKind.Text, owner, "Text", new(380, top, 520, bottom), order) { Text = "Great fit", Size = 30, Letters = new(382, top + 3, 518, bottom - 3), ListRow = Row, Backgrounds = new HashSet<string>(on, StringComparer.Ordinal) };

    [Theory]
    // A fit on its plate across the middle hides the building, the plate and its words alike.
    [InlineData("plate-across-the-middle", 2)]
    // Below the middle, as at the picture's foot, it leaves what the picture shows in sight.
    [InlineData("plate-below-the-middle", 0)]
    // A name risen over the picture in two lines reaches across its middle; one line at its foot does not.
    [InlineData("two-lines-over-the-middle", 1)]
    [InlineData("one-line-at-the-foot", 0)]
    // Words that the picture carries as its own, as a button's caption, lie on it by design.
    [InlineData("the-pictures-own-words", 0)]
    // A plate with no words on it, as a row's highlight, is no cover of this kind.
    [InlineData("plate-without-words", 0)]
    // A gauge shows nothing of its own: the level is read on it.
    [InlineData("level-on-its-gauge", 0)]
    public void Words_across_a_row_pictures_middle_are_found(string how, int found)
    {
        Item[] items = how switch
        {
            "plate-across-the-middle" => [Picture, Plate(170), Words("words", 180, 220, 3, "fit")],
            "plate-below-the-middle" => [Picture, Plate(215), Words("words", 225, 265, 3, "fit")],
            "two-lines-over-the-middle" => [Picture, Words("name", 180, 285, 2)],
            "one-line-at-the-foot" => [Picture, Words("name", 245, 285, 2)],
            "the-pictures-own-words" => [Picture, Words("name", 180, 220, 2, "picture")],
            "level-on-its-gauge" => [Picture with { Area = new(300, 180, 600, 220) }, Words("level", 182, 218, 2)],
            _ => [Picture, Plate(170)],
        };
        var scene = new Scene("fixture", Window, 3, false, items, new HashSet<string>(StringComparer.Ordinal));
        Assert.Equal(found, Detectors.OverPictureMiddles(scene).Count(finding => finding.Kind == FitKinds.Covered));
    }

    /// <summary>A film strip of 180 px with sprocket holes either side of its picture, 114 px wide from 354 to 468.</summary>
    private static readonly Item Strip = new(ItemKind.Picture, "strip", "Sprite", new(321, 174, 501, 264), Order: 1) { ListRow = Row };

    private static readonly Item Icon = new(ItemKind.Picture, "icon", "Picture", new(354, 177, 468, 261), Order: 2) { ListRow = Row, IsPlate = true, IsFigure = true, IsIcon = true };

    private static Item Letters(string text, float left, float right, float top = 230, float bottom = 250) =>
        new(ItemKind.Text, text, "Text", new(left - 2, top - 2, right + 2, bottom + 2), 3) { Text = text, Size = 24, Letters = new(left, top, right, bottom), ListRow = Row };

    [Theory]
    // A count on the holes beside the picture, its digits on them too.
    [InlineData("x", 468, 476, 1)]
    [InlineData("digits", 481, 495, 1)]
    // A name across the picture's foot, kept to it, or grazing its side by a touch.
    [InlineData("Robots", 373, 450, 0)]
    [InlineData("Weddings", 353, 470, 0)]
    // A name run past the picture onto the holes.
    [InlineData("ロードムービー", 340, 482, 1)]
    // Beside the strip, not on it.
    [InlineData("Cost", 507, 572, 0)]
    // On a card whose small picture leaves most of it a ground for words.
    [InlineData("card", 430, 495, 0)]
    public void Words_on_a_frames_border_beside_its_picture_are_found(string text, float left, float right, int found)
    {
        Item[] items = text == "card" ? [Strip, Icon with { Area = new(330, 180, 420, 240) }, Letters(text, left, right)] : [Strip, Icon, Letters(text, left, right)];
        var scene = new Scene("fixture", Window, 3, false, items, new HashSet<string>(StringComparer.Ordinal));
        Assert.Equal(found, Detectors.OnFrameBorders(scene).Count(finding => finding.Kind == FitKinds.PastPlate));
    }
}
