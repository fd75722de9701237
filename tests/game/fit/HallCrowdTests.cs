using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>A hall's crowd drawn row on row, with its chairs, tables and lectern, covers no face; a badge over a nominee still does.</summary>
public sealed class HallCrowdTests
{
    private static Scene Scene(params Item[] items) =>
        new("hall", new DrawnArea(0, 0, 1280, 720), 3, false, items, new HashSet<string>(StringComparer.Ordinal));

    /// <summary>A guest seen from behind, as the award hall seats one: 66 pixels from the crown of the head to the feet.</summary>
    private static Item Guest => new(ItemKind.Picture, "guest", "Hall.Sprite#30", new(405, 360, 495, 450)) { Ink = new(420, 384, 471, 450), IsFigure = true, Screen = "hall" };

    private static Item Chair(float top, float bottom) =>
        new(ItemKind.Picture, "chair", "Hall.Picture#31", new(426, top - 18, 474, bottom), 1) { Ink = new(429, top, 471, bottom), IsFigure = true, IsPlate = true, IsProp = true, Screen = "hall" };

    private static Item Table => new(ItemKind.Picture, "table", "Hall.Picture#38", new(441, 339, 585, 483)) { Ink = new(465, 378, 579, 465), IsFigure = true, IsPlate = true, IsProp = true, Screen = "hall" };

    [Theory]
    [InlineData("chair-before-its-guest", false)]
    [InlineData("chair-over-a-table", false)]
    [InlineData("chair-up-to-the-head", true)]
    [InlineData("neighbour's-chair-at-the-side", false)]
    [InlineData("badge-below-the-head", true)]
    [InlineData("badge-over-a-table", true)]
    [InlineData("prop-tag", true)]
    public void Furniture_stands_before_people_below_their_heads_and_before_other_furniture(string how, bool found)
    {
        Item[] items = how switch
        {
            "chair-before-its-guest" => [Guest, Chair(429, 459)],
            "chair-over-a-table" => [Table, Chair(441, 471)],
            "chair-up-to-the-head" => [Guest, Chair(390, 459)],
            "neighbour's-chair-at-the-side" => [Guest, Chair(410, 430)],
            // Laid where the chair was, a badge is no furniture: it hides what it lies on.
            "badge-below-the-head" => [Guest, Chair(429, 459) with { IsProp = false }],
            "badge-over-a-table" => [Table, Chair(441, 471) with { IsProp = false }],
            _ => [Guest, Chair(429, 459) with { TagOf = "card" }],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }
}
