using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The detectors of what stands on the bars beside a banded game area, and of buttons that a click at their face does not press.</summary>
public sealed class ShapeDetectorTests
{
    // A 700x700 window banded above and below.
    private static readonly DrawnArea Area = new(0, 131, 700, 569);

    private static readonly RegionKey Save = new("pad", 2, 8388608);
    private static readonly RegionKey Row = new("view", 1, 131077);

    private static readonly RegionKey Back = new("pad", 1, 4194304);
    private static readonly RegionKey Trophies = new("view", 4, 65537);
    private static readonly RegionKey Drag = new("view", 4, 65566);

    /// <summary>The menu's standing bar as a tall window draws it: its plate, and a loupe at its right end.</summary>
    private static Item[] Bar(bool loupeIsAButton) =>
    [
        new(ItemKind.Picture, "Bar", "Bar", new(57, 336, 663, 444)) { Screen = "menu" },
        new(ItemKind.Touch, "Bar", "Bar", new(51, 330, 669, 450)) { Screen = "menu", Region = Trophies },
        new(ItemKind.Picture, "Loupe", "Loupe", new(618, 402, 660, 444)) { Screen = "menu", Parent = "Bar" },
        .. loupeIsAButton ? [new Item(ItemKind.Touch, "Loupe", "Loupe", new(618, 402, 660, 444)) { Screen = "menu", Region = Back }] : Array.Empty<Item>(),
    ];

    private static Item Key(RegionKey key, DrawnArea face) => new(ItemKind.Touch, key.Surface, $"Key{key.Value}", face) { IsChrome = key.Surface == "pad", Region = key };

    private static StoredRegion Stored(RegionKey key, DrawnArea area, int priority = 1) => new(key, area, priority, PassesOn: false);

    public static TheoryData<string, string, Item[], StoredRegion[]> Cases => new()
    {
        // The soft keys drawn at the window's corners, on the bar under the game area, and a key whose reach runs onto the bar.
        { "key on the bar", FitKinds.OnBars, [new Item(ItemKind.Picture, "pad", "GamePad", new(584, 600, 690, 660)) { IsChrome = true }], [] },
        { "reach on the bar", FitKinds.OnBars, [], [Stored(Save, new(279, 492, 401, 593))] },
        { "key in the area", "", [new Item(ItemKind.Picture, "pad", "GamePad", new(584, 500, 690, 560)) { IsChrome = true }], [Stored(Save, new(279, 492, 401, 569))] },
        { "catch-all tap", "", [], [Stored(new("view", 9, 1), new(-10, 0, 710, 700))] },

        // The third soft key drawn at the game area's foot while its region stayed where the window's foot would be without bars.
        { "region left behind", FitKinds.DeadButton, [Key(Save, new(300, 520, 400, 560))], [Stored(Save, new(279, 361, 401, 462))] },
        { "taken first", FitKinds.DeadButton, [Key(Save, new(300, 520, 400, 560))], [Stored(Row, new(250, 500, 450, 569), priority: 2), Stored(Save, new(279, 492, 401, 569))] },
        { "pressed", "", [Key(Save, new(300, 520, 400, 560))], [Stored(Save, new(279, 492, 401, 569))] },

        // A bar whose middle answers, with a loupe at its right end under the back key's reach, which is offered the touch first.
        { "picture under a key's reach", FitKinds.DeadButton, Bar(loupeIsAButton: false), [Stored(Back, new(529, 400, 700, 569)), Stored(Trophies, new(51, 330, 669, 450))] },
        { "picture clear of the reach", "", Bar(loupeIsAButton: false), [Stored(Back, new(529, 440, 700, 569)), Stored(Trophies, new(51, 330, 669, 450))] },
        { "picture that is a button", "", Bar(loupeIsAButton: true), [Stored(Back, new(529, 400, 700, 569)), Stored(Trophies, new(51, 330, 669, 450))] },
        { "list under its rows", "", [Key(new("view", 1, 65566), new(166, 222, 530, 434))], [Stored(Row, new(300, 300, 400, 340)), Stored(new("view", 1, 65566), new(166, 222, 530, 434), priority: 0)] },
        { "under a dialog", "", [Key(Save, new(300, 520, 400, 560))], [] },

        // A list's drag that holds the lower half of the window while the button is down, over a key that a click after it reaches.
        { "a drag held over a key", "", [Key(Save, new(300, 520, 400, 560))], [Stored(Drag, new(0, 350, 700, 569), priority: 2) with { IsHeld = true }, Stored(Save, new(279, 492, 401, 569))] },
        { "a drag's region left over a key", FitKinds.DeadButton, [Key(Save, new(300, 520, 400, 560))], [Stored(Drag, new(0, 350, 700, 569), priority: 2), Stored(Save, new(279, 492, 401, 569))] },

        // A side button sliding in past the window's right edge, its region kept to the game area: a sliver of a pixel shows no face yet.
        { "a pixel inside the edge", "", [Key(Save, new(699, 400, 760, 450))], [Stored(Save, new(600, 400, 698, 450))] },
        { "half inside the edge", FitKinds.DeadButton, [Key(Save, new(660, 400, 760, 450))], [Stored(Save, new(600, 400, 661, 450))] },
    };

    /// <summary>
    /// The region of a list's drag under the pad's keys is under them, unless the drag is under way and holds it until the button goes
    /// up: by the drag's own region, or by a cell of its list where the press began; a cell of a list of another kind holds none of it.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("the drag", false)]
    [InlineData("a cell of the list", false)]
    [InlineData("a cell of another kind", true)]
    public void A_held_drag_lies_under_no_key(string held, bool found)
    {
        Item[] items = [new(ItemKind.Touch, "drag", "touch:KEYCLICK:65566", new(0, 350, 700, 569)) { Region = Drag }, new(ItemKind.Picture, "pad", "GamePad", new(529, 500, 700, 569), Order: 1) { IsChrome = true }];
        var cell = Stored(new("view", held == "a cell of another kind" ? 1 : 4, 131079), new(100, 400, 600, 450)) with { IsHeld = held.StartsWith("a cell", StringComparison.Ordinal) };
        var scene = new Scene("drag", Area, 1.82f, false, items, new HashSet<string>(StringComparer.Ordinal)) { Regions = [Stored(Drag, new(0, 350, 700, 569)) with { IsHeld = held == "the drag" }, cell] };
        Assert.Equal(found, Detectors.Placement(scene).Any(finding => finding.Kind == FitKinds.UnderChrome));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_fault_is_found_and_only_it(string name, string kind, Item[] items, StoredRegion[] regions)
    {
        var scene = new Scene(name, Area, 1.82f, false, items, new HashSet<string>(StringComparer.Ordinal)) { Regions = regions };
        var found = Detectors.OnBars(scene).Concat(Detectors.DeadButtons(scene)).Select(finding => finding.Kind).Distinct();
        Assert.Equal(kind.Length == 0 ? [] : [kind], found);
    }
}
