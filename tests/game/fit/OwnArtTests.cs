using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// Outlined words printed on a card keep off the drawn figure of the picture that the card frames, as "Meadow" and "Lv.1" over the
/// windmill's blades on the lot's Build and Locations cards; over the card's plain ground, on a strip of their own, on their button's
/// face or their badge they pass.
/// </summary>
public sealed class OwnArtTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    private static Scene Scene(params Item[] items) => new("fixture", Window, 3, false, items, new HashSet<string>(StringComparer.Ordinal));

    private static HashSet<string> Set(params string[] owners) => new(owners, StringComparer.Ordinal);

    /// <summary>The card's frame, 102 by 96 units at three times.</summary>
    private static Item Frame => new(ItemKind.Picture, "frame", "Card.Picture#12", new(487, 125, 793, 413), 1) { IsPlate = true, IsOpaque = true, Screen = "card" };

    /// <summary>The location's picture in the frame, its painted sky and blades reaching its top.</summary>
    private static Item Windmill => new(ItemKind.Picture, "art", "Card.Picture#14", new(493, 131, 787, 407), 2)
    {
        Ink = new(493, 131, 787, 407),
        IsPlate = true,
        IsOpaque = true,
        Backgrounds = Set("frame", "clip"),
        Parent = "clip",
        Screen = "card",
    };

    /// <summary>A building drawn standing on the frame's foot, its flag well below the top corners.</summary>
    private static Item Studio => Windmill with { Ink = new(495, 190, 785, 405) };

    private static Item Meadow => new(ItemKind.Text, "name", "Card.Text#16", new(498, 138, 613, 168), 4)
    {
        Text = "Meadow",
        Size = 30,
        Letters = new(499, 141, 611, 165),
        IsOutlined = true,
        Parent = "frame",
        Backgrounds = Set("frame"),
        Screen = "card",
    };

    [Theory]
    [InlineData("over-the-blades", true)]
    [InlineData("over-the-plain-sky", false)]
    [InlineData("on-a-strip-between", false)]
    [InlineData("under-a-see-through-veil", true)]
    [InlineData("plain-words", false)]
    [InlineData("on-a-button-face", false)]
    [InlineData("digit-on-its-badge", false)]
    [InlineData("over-a-scene", false)]
    [InlineData("on-a-window", false)]
    [InlineData("on-another-screen", false)]
    public void Words_keep_off_the_figure_of_their_cards_picture(string how, bool found)
    {
        var strip = new Item(ItemKind.Picture, "strip", "Card.Box#15", new(496, 134, 784, 176), 3) { IsPlate = true, Backgrounds = Set("frame"), Parent = "frame", Screen = "card" };
        var button = new Item(ItemKind.Picture, "button", "Card.Picture#20", new(680, 600, 962, 672), 5) { Ink = new(680, 600, 962, 672), IsPlate = true, IsOpaque = true, Backgrounds = Set("frame"), Screen = "card" };
        var caption = Meadow with { Owner = "caption", Text = "Build", Area = new(770, 615, 870, 660), Letters = new(772, 618, 868, 655), Parent = "button", Backgrounds = Set("button", "frame"), Order = 6 };
        Item[] items = how switch
        {
            "over-the-blades" => [Frame, Windmill, Meadow],
            "over-the-plain-sky" => [Frame, Studio, Meadow],
            "on-a-strip-between" => [Frame, Windmill, strip, Meadow],
            "under-a-see-through-veil" => [Frame, Windmill, strip with { IsSeeThrough = true }, Meadow],
            "plain-words" => [Frame, Windmill, Meadow with { IsOutlined = false }],
            "on-a-button-face" => [Frame, button, new Item(ItemKind.Touch, "button", "Card.Picture#20", button.Area), caption],
            "digit-on-its-badge" => [Frame, button with { IsFigure = true, IsIcon = true }, caption],
            "over-a-scene" => [Frame, Windmill with { IsScenery = true }, Meadow],
            "on-a-window" => [Frame with { IsWindowFrame = true }, Windmill, Meadow],
            _ => [Frame, Windmill with { Screen = "lot" }, Meadow],
        };
        Assert.Equal(found, Detectors.WordsOverOwnArt(Scene(items)).Any());
    }

    private static readonly string[] Cards = ["SubFormBuildingBuildSub", "SubFormBuildingLocationSub", "SubFormBuildingLocationInfoSub", "SubFormBuildingAppearSub", "SubFormExpansionSub"];

    public static TheoryData<string, string, int, int> Looks() => PlayLooks.Of(Cards);

    /// <summary>The lot's cards hold their names and levels on strips across their frames, clear of the building's or location's picture.</summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void The_lots_cards_name_their_picture_off_its_figure(string screen, string language, int width, int height)
    {
        var found = FitCheck.Lines(screen, language, width, height)
            .Where(line => line.Contains("on their own card", StringComparison.Ordinal))
            .ToArray();
        Assert.True(found.Length == 0, string.Join('\n', found));
    }
}
