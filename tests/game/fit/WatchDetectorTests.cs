using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Each detector of play, shown the fault it is for and the near cases that are none.</summary>
public sealed class WatchDetectorTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    private static readonly RegionKey Menu = new("view", 1, 10);

    private static readonly RegionKey Next = new("view", 1, 20);

    private static readonly DrawnArea Middle = new(540, 300, 740, 400);

    private const double Frame = 1 / 30.0;

    private static Scene Scene(params Item[] items) => new("fixture", Window, 1, false, items, new HashSet<string>());

    private static WatchedFrame At(int number, params Item[] items) => new(number, number * Frame, "SelectForm", Scene(items));

    /// <summary>A button as drawn: its region and its face, of a screen.</summary>
    private static Item[] Button(string owner, RegionKey key, string screen, int order = 0) =>
    [
        new(ItemKind.Picture, owner, owner, Middle, order) { Screen = screen, IsPlate = true },
        new(ItemKind.Touch, owner, owner, Middle, order + 1) { Screen = screen, Region = key },
    ];

    private static Press PressOn(int frame, params RegionKey[] keys) => new(frame, 640, 350, [.. keys.Select(key => new StoredRegion(key, Middle, 1, false))]);

    /// <summary>
    /// The lot's Menu stands under the point; a pop-up's Next comes up there on the frame given, and the button goes down on the frame
    /// given. Next drawn there for less than a third of a second, or not at all when the button went down, stole the press if it took
    /// it: a pop-up that lets such a press go by, unanswered, stole nothing, and is no dead control either.
    /// </summary>
    [Theory]
    [InlineData(7, 9, true, "drawn there for 0.07 s")]
    [InlineData(9, 9, true, "not yet drawn when the button went down")]
    [InlineData(7, 9, false, null)]
    [InlineData(5, 14, true, null)]
    [InlineData(0, 5, true, null)]
    public void A_press_taken_by_what_came_up_under_it_a_moment_before_is_stolen(int nextFrom, int down, bool isAnswered, string? detail)
    {
        Item[] Both(int frame) => [.. Button("menu", Menu, "SelectForm@1"), .. Button("next", Next, "News@2", order: 2)];
        var history = Enumerable.Range(0, down + 1).Select(frame => frame < nextFrom ? At(frame, Button("menu", Menu, "SelectForm@1")) : At(frame, Both(frame))).ToList();
        var after = Enumerable.Range(down + 1, 40).Select(frame => isAnswered && frame > down + 3 ? At(frame, Button("menu", Menu, "SelectForm@1")) : At(frame, Both(frame))).ToList();
        var press = PressOn(down, Next, Menu);
        var found = Detectors.StolenClicks(history, after, press, soundsStarted: 0).ToList();
        Assert.Equal(detail is null ? 0 : 1, found.Count);
        Assert.All(found, finding => Assert.Equal((WatchKinds.StolenClick, "next", true), (finding.Kind, finding.Element, finding.Detail.Contains(detail!, StringComparison.Ordinal))));
        Assert.Equal(!isAnswered && nextFrom > 0 && down - nextFrom >= 9, Detectors.DeadControls(history, after, press, soundsStarted: 0).Any());
    }

    /// <summary>
    /// A press just beside the Back key's face, inside the wider reach of its region, that closes the screen: the key that had stood
    /// there since long before stole nothing, where one that came up a moment before, or moved there, stole the press in its reach
    /// as it would on its face.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(7, 0, "drawn there for 0.07 s")]
    [InlineData(0, 60, "drawn there for 0.07 s")]
    public void A_press_in_a_keys_reach_beside_its_face_is_as_old_as_the_key_where_it_stands(int keyFrom, int movedBy, string? detail)
    {
        var back = new RegionKey(Detectors.SoftKeySurface, 2, 0);
        var face = new DrawnArea(1110, 645, 1266, 700);
        Item[] Key(int frame) => frame < keyFrom ? [] :
        [
            new(ItemKind.Picture, "pad", "GamePad.SOFT2", frame < 7 ? face with { Left = face.Left + movedBy, Right = face.Right + movedBy } : face, frame) { IsChrome = true },
            new(ItemKind.Touch, "pad", "GamePad.SOFT2", frame < 7 ? face with { Left = face.Left + movedBy, Right = face.Right + movedBy } : face, frame + 1) { IsChrome = true, Region = back },
        ];
        var words = new Item(ItemKind.Text, "title", "Title", new(500, 100, 780, 130), 50) { Text = "Staff", Screen = "Staff@2" };
        var history = Enumerable.Range(0, 10).Select(frame => At(frame, [.. Key(frame), words])).ToList();
        var after = Enumerable.Range(10, 40).Select(frame => At(frame, Key(frame))).ToList();
        // Ten pixels left of the face and across its middle: in the region, which reaches past the face, and on nothing else.
        var press = new Press(9, 1100, 672, [new StoredRegion(back, face with { Left = face.Left - 20 }, 1, false)]);
        var found = Detectors.StolenClicks(history, after, press, soundsStarted: 1).ToList();
        Assert.Equal(detail is null ? 0 : 1, found.Count);
        Assert.All(found, finding => Assert.Equal((WatchKinds.StolenClick, true), (finding.Kind, finding.Detail.Contains(detail!, StringComparison.Ordinal))));
    }

    /// <summary>
    /// A list's row takes a region of its own only once the resting pointer has chosen it, a frame before the press: the row that
    /// the player had seen there for long stole nothing, where the row that the list had scrolled there a moment before stole the
    /// press that its region took.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "drawn there for 0.07 s")]
    public void A_press_on_a_lists_row_is_as_old_as_the_row_drawn_there(bool isScrolledThere, string? detail)
    {
        var cell = new RegionKey("view", 4, 0x20002);
        var place = new DrawnArea(315, 492, 957, 642);
        Item[] Row(int frame) =>
        [
            new(ItemKind.Text, "list", "Staff.Text#9", new(420, 519, 560, 545), 1) { Text = isScrolledThere && frame >= 7 ? "Cal Crank" : "Abe Action", Screen = "Staff@2" },
            new(ItemKind.Text, "list", "Staff.Text#10", new(557, 552, 680, 578), 2) { Text = isScrolledThere && frame >= 7 ? "51,000G" : "53,000G", Screen = "Staff@2" },
            .. frame >= 8 ? (Item[])[new Item(ItemKind.Touch, "touch:KEYCLICK:131074", "touch:KEYCLICK:131074", place, 3) { Region = cell, Screen = "Staff@2" }] : Array.Empty<Item>(),
        ];
        var history = Enumerable.Range(0, 10).Select(frame => At(frame, Row(frame))).ToList();
        var after = Enumerable.Range(10, 40).Select(frame => At(frame, [new Item(ItemKind.Picture, "card", "Card", new(200, 200, 600, 500), 9) { Screen = "Card@3", IsPlate = true }])).ToList();
        var press = new Press(9, 638, 569, [new StoredRegion(cell, place, 1, false)]);
        var found = Detectors.StolenClicks(history, after, press, soundsStarted: 1).ToList();
        Assert.Equal(detail is null ? 0 : 1, found.Count);
        Assert.All(found, finding => Assert.Contains(detail!, finding.Detail, StringComparison.Ordinal));
    }

    /// <summary>
    /// A slot's row, drawn as a button, clicked: the click that only selected it, giving the row its own region with the screens as
    /// they were, asked for a second and is found; one that chose it, opening a screen, one on a row already selected, and one on a
    /// row that the list had scrolled there a moment before are none.
    /// </summary>
    [Theory]
    [InlineData("selected", true)]
    [InlineData("chosen", false)]
    [InlineData("already selected", false)]
    [InlineData("scrolled there", false)]
    public void A_click_that_only_selects_a_row_asks_for_a_second(string click, bool isFound)
    {
        var cell = new RegionKey("view", 4, 0x20001);
        var place = new DrawnArea(315, 492, 957, 642);
        Item[] Row(int frame, bool hasRegion) =>
        [
            new(ItemKind.Text, "list", "Slots.Text#3", new(420, 519, 560, 545), 1) { Text = click == "scrolled there" && frame >= 7 ? "Slot 2" : "Slot 1", Screen = "Slots@2" },
            .. hasRegion ? (Item[])[new Item(ItemKind.Touch, "touch:KEYCLICK:131073", "touch:KEYCLICK:131073", place, 3) { Region = cell, Screen = "Slots@2" }] : Array.Empty<Item>(),
        ];
        var history = Enumerable.Range(0, 10).Select(frame => At(frame, Row(frame, click == "already selected"))).ToList();
        var after = Enumerable.Range(10, 40).Select(frame => click == "chosen" && frame > 12
            ? new WatchedFrame(frame, frame * Frame, "SelectForm > Card", Scene(new Item(ItemKind.Picture, "card", "Card", new(200, 200, 600, 500), 9) { Screen = "Card@3", IsPlate = true }))
            : At(frame, Row(frame, frame > 11))).ToList();
        var press = new Press(9, 638, 569, [new StoredRegion(new RegionKey("view", 4, 0x10040), place, 1, false)]);
        var found = Detectors.TwoClickRows(history, after, press).ToList();
        Assert.Equal(isFound, found.Count == 1);
        Assert.All(found, finding => Assert.Equal(WatchKinds.TwoClickRow, finding.Kind));
        Assert.Empty(Detectors.TwoClickRows(history, after, press with { IsRefused = true }));
    }

    /// <summary>
    /// A pop-up's Next that came up under the point a moment before, with the lot changing under it as the press goes by: the press
    /// stole nothing if the game refused it, whatever else moved meanwhile, and was stolen if the game let it through.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_press_that_the_game_refused_steals_nothing_though_the_screen_moves_on(bool isRefused, bool isStolen)
    {
        Item[] Both(string hint) => [.. Button("menu", Menu, "SelectForm@1"), .. Button("next", Next, "News@2", order: 2), new Item(ItemKind.Text, "hint", "Hint", new(100, 100, 300, 130), 5) { Text = hint, Screen = "SelectForm@1" }];
        var history = Enumerable.Range(0, 10).Select(frame => frame < 7 ? At(frame, Button("menu", Menu, "SelectForm@1")) : At(frame, Both("Spring"))).ToList();
        var after = Enumerable.Range(10, 40).Select(frame => At(frame, Both(frame > 20 ? "Summer" : "Spring"))).ToList();
        var press = PressOn(9, Next, Menu) with { IsRefused = isRefused };
        Assert.Equal(isStolen, Detectors.StolenClicks(history, after, press, soundsStarted: 0).Any());
    }

    /// <summary>A press answered by nothing: no screen, word, picture or region changed but the button's own, and nothing sounded.</summary>
    [Theory]
    [InlineData("nothing", 0, true)]
    [InlineData("its own swell", 0, true)]
    [InlineData("focus marks", 0, true)]
    [InlineData("a word", 0, false)]
    [InlineData("a new screen", 0, false)]
    [InlineData("nothing", 1, false)]
    public void A_press_that_nothing_answers_is_a_dead_control(string change, int sounds, bool isDead)
    {
        var words = new Item(ItemKind.Text, "hint", "Hint", new(100, 100, 300, 130), 5) { Text = "Pick a studio", Screen = "SelectForm@1" };
        var history = Enumerable.Range(0, 12).Select(frame => At(frame, [.. Button("director", Menu, "SelectForm@1"), words])).ToList();
        var after = Enumerable.Range(12, 40).Select(frame => At(frame, [.. Button("director", Menu, "SelectForm@1"), .. Changed(frame, words)])).ToList();
        var found = Detectors.DeadControls(history, after, PressOn(11, Menu), sounds).ToList();
        Assert.Equal(isDead, found.Count == 1);
        Assert.All(found, finding => Assert.Equal((WatchKinds.DeadControl, "director"), (finding.Kind, finding.Element)));
        Assert.Empty(Detectors.StolenClicks(history, after, PressOn(11, Menu), sounds));

        IEnumerable<Item> Changed(int frame, Item hint) => (change, frame > 16) switch
        {
            ("its own swell", _) => [hint, new Item(ItemKind.Picture, "director", "director", new(530, 290, 750, 410), 9) { Screen = "SelectForm@1" }],
            ("focus marks", true) => [hint, new Item(ItemKind.Picture, "marks", "SelectForm.FocusMarks", new(530, 290, 750, 410), 9) { Screen = "SelectForm@1" }],
            ("a word", true) => [hint with { Text = "Choose the studio first" }],
            ("a new screen", true) => [hint, new Item(ItemKind.Picture, "card", "Card", new(200, 200, 600, 500), 9) { Screen = "Card@3", IsPlate = true }],
            _ => [hint],
        };
    }

    /// <summary>
    /// A button that the lot's region takes a click from first is dead; while a press that began on the lot is held, its region reaches
    /// past the window ahead of every other, and a click at the button cannot begin until the release, so the button is judged then.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_button_whose_click_the_lot_takes_is_dead_unless_a_press_on_the_lot_is_under_way(bool isHeld, bool isDead)
    {
        var camera = new RegionKey("view", 17, 0);
        var lot = new StoredRegion(camera, new(-3000, -3000, 3000, 3000), 2, false) { IsHeld = isHeld };
        var scene = Scene(Button("bar", Menu, "SelectForm@1")) with { Regions = [lot, new StoredRegion(Menu, Middle, 1, false)] };
        var found = Detectors.DeadButtons(scene).ToList();
        Assert.Equal(isDead, found.Count == 1);
        Assert.All(found, finding => Assert.Contains("presses view:17:0", finding.Detail, StringComparison.Ordinal));
    }

    /// <summary>
    /// A notice's strip that keeps a press off the lot and answers none is no control: neither a press on it that nothing answers nor
    /// a click at its face that the lot takes makes it dead, where the same strip drawn as a button is found by both.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_strip_that_only_keeps_a_press_off_the_lot_is_no_dead_control(bool isShield, bool isDead)
    {
        Item[] Strip() => [.. Button("bar", Menu, "SelectForm@1").Select(item => item with { IsShield = isShield && item.Kind == ItemKind.Touch })];
        var history = Enumerable.Range(0, 12).Select(frame => At(frame, Strip())).ToList();
        var after = Enumerable.Range(12, 40).Select(frame => At(frame, Strip())).ToList();
        Assert.Equal(isDead, Detectors.DeadControls(history, after, PressOn(11, Menu), soundsStarted: 0).Any());
        var lot = new StoredRegion(new RegionKey("view", 17, 0), new(-3000, -3000, 3000, 3000), 2, false);
        Assert.Equal(isDead, Detectors.DeadButtons(Scene(Strip()) with { Regions = [lot, new StoredRegion(Menu, Middle, 1, false)] }).Any());
    }

    /// <summary>
    /// A dialog's veil over the lot: the lot's words drawn after it, sharp, or a notice of a screen under the dialog, stand above it;
    /// the dialog's own words, a module it draws, as a curtain, and a screen pushed above it do not, nor the status plate, nor the lot's pictured digits, which blur with its picture.
    /// </summary>
    [Theory]
    [InlineData("lot-label", false, true)]
    [InlineData("lot-label", true, true)]
    [InlineData("lot-digits", true, false)]
    [InlineData("notice", false, true)]
    [InlineData("own-words", false, false)]
    [InlineData("above", false, false)]
    [InlineData("own-module", false, false)]
    [InlineData("chrome", false, false)]
    [InlineData("before-veil", false, false)]
    public void What_stands_sharp_above_a_modal_veil_or_the_lot_blur_is_found(string what, bool blurred, bool isFound)
    {
        var veil = new Item(ItemKind.Picture, "veil", "SubFormDialogSub.Box#1", Window, 10) { IsPlate = true, IsSeeThrough = true, Screen = "SubFormDialogSub@2" };
        var label = new Item(ItemKind.Text, "site", "SelectForm.Label", new(400, 400, 520, 430)) { Text = "Meadow" };
        Item over = what switch
        {
            "lot-label" => label with { Order = 11, IsWorld = !blurred, ZoomsWithLot = blurred, Screen = blurred ? null : "SelectForm@1" },
            "lot-digits" => label with { Order = 11, ZoomsWithLot = true, Text = "digits", Glyphs = [new(400, 400, 420, 430)] },
            "notice" => label with { Order = 11, Screen = "SelectForm@1" },
            "own-words" => label with { Order = 11, Screen = "SubFormDialogSub@2" },
            "above" => label with { Order = 11, Screen = "SubFormOptionSub@3" },
            "own-module" => label with { Order = 11, Screen = "SubFormCurtainSub@4" },
            "chrome" => label with { Order = 11, Screen = "SelectForm@1", IsChrome = true },
            _ => label with { Order = 9, Screen = "SelectForm@1" },
        };
        var frame = At(0, blurred ? [over] : [veil, over]) with { IsBlurred = blurred, Modal = "SubFormDialogSub@2", Ranks = new Dictionary<string, int> { ["SelectForm@1"] = 0, ["SubFormDialogSub@2"] = 1, ["SubFormCurtainSub@4"] = 1, ["SubFormOptionSub@3"] = 2 } };
        var found = Detectors.AboveTheVeil(frame).ToList();
        Assert.Equal(isFound, found.Count == 1);
        Assert.All(found, finding => Assert.Equal((WatchKinds.AboveTheVeil, "SelectForm.Label"), (finding.Kind, finding.Element)));
    }

    /// <summary>
    /// Labels of two rows drawn in one place are piled, and so are a mark and another's mark; a glow, the same line twice in its own row,
    /// a label hidden under a plate or a slate of the screen above, and two behind a closed curtain or a cover faded in whole are not. A gem flying over words at
    /// rest hides them; at rest it is the still rules' to judge, and a new screen's row sliding in over its own list hides nothing that
    /// the list had not hidden. A hall's chair before a guest's body, and a guest before the chair behind, are seated, not piled; a chair
    /// up over a guest's head is piled.
    /// </summary>
    [Theory]
    [InlineData("two-rows", WatchKinds.PiledMarks)]
    [InlineData("other-words", WatchKinds.PiledMarks)]
    [InlineData("glow", null)]
    [InlineData("under-plate", null)]
    [InlineData("under-slate", null)]
    [InlineData("behind-curtain", null)]
    [InlineData("behind-a-cover-faded-in", null)]
    [InlineData("behind-a-cover-fading-in", WatchKinds.PiledMarks)]
    [InlineData("gem-flying", WatchKinds.MarkOverWords)]
    [InlineData("gem-resting", null)]
    [InlineData("row-sliding-in", null)]
    [InlineData("chair-before-guest", null)]
    [InlineData("guest-before-chair-behind", null)]
    [InlineData("chair-over-face", WatchKinds.PiledMarks)]
    [InlineData("crowd-sliding-in", null)]
    [InlineData("crowd-at-rest", WatchKinds.PiledMarks)]
    [InlineData("gain-on-its-tag", null)]
    [InlineData("gain-past-its-tag", WatchKinds.PiledMarks)]
    public void Marks_piled_on_marks_and_marks_flying_over_words_are_found(string what, string? kind)
    {
        var best = new Item(ItemKind.Text, "best1", "Exp.Text#4[0]", new(600, 300, 680, 330), 1) { Text = "Best", Size = 30, Screen = "Exp@1", ListRow = new(500, 290, 900, 340) };
        var items = what switch
        {
            "two-rows" => [best, best with { Owner = "best2", Element = "Exp.Text#4[1]", Order = 2, ListRow = new(500, 340, 900, 390) }],
            "other-words" => [best, best with { Owner = "x1", Element = "Exp.Text#7", Text = "x1", Order = 2, ListRow = null }],
            "glow" => [best, best with { Owner = "glow", Element = "Exp.Text#5[0]", Order = 2 }],
            "under-plate" => [best, new Item(ItemKind.Picture, "card", "Card.Window#1", new(400, 200, 900, 500), 2) { IsPlate = true, Screen = "Card@2" }, best with { Owner = "x1", Element = "Card.Text#3", Text = "Save", Order = 3, Screen = "Card@2", ListRow = null }],
            "under-slate" => [best, new Item(ItemKind.Picture, "slate", "Card.Sprite#1", new(400, 200, 900, 500), 2) { IsOpaque = true, Screen = "Exp@1" }, best with { Owner = "x1", Element = "Card.Text#3", Text = "Title", Order = 3, ListRow = null }],
            "behind-curtain" => [best, best with { Owner = "best2", Element = "Exp.Text#4[1]", Order = 2, ListRow = new(500, 340, 900, 390) }, new Item(ItemKind.Picture, "curtain", "Curtain.Picture#1", Window, 9) { IsOpaque = true, Screen = "Curtain@3" }],
            // The stage's dark cover, set see-through and faded in by its key frames over the director and the marks rising behind him.
            "behind-a-cover-faded-in" or "behind-a-cover-fading-in" => [best, best with { Owner = "best2", Element = "Exp.Text#4[1]", Order = 2, ListRow = new(500, 340, 900, 390) },
                new Item(ItemKind.Picture, "cover", "Stage.Box#30", Window, 9) { IsPlate = true, IsSeeThrough = true, Alpha = what == "behind-a-cover-faded-in" ? 1 : 0.6f, Screen = "Exp@1" }],
            "gem-flying" => [best with { ListRow = null, Text = "We're in production!", Area = new(500, 300, 800, 330) }, new Item(ItemKind.Picture, "gem", "Gem", new(610, 300, 650, 335), 5) { IsIcon = true, IsFigure = true, Screen = "Exp@1", Motion = (12, -8) }],
            // Two candidates of one row, the second cut by the list's edge to a sliver on the first: on their way in together, or at rest.
            "crowd-sliding-in" or "crowd-at-rest" => [
                new Item(ItemKind.Picture, "first", "All.Sprite#13[0]", new(900, 100, 960, 190), 1) { IsFigure = true, Screen = "All@1", InRow = "All.List#5[0]" },
                new Item(ItemKind.Picture, "second", "All.Sprite#15[0]", new(945, 110, 990, 190), 2) { IsFigure = true, Screen = "All@1", InRow = "All.List#5[0]", Clip = new(0, 0, 955, 720) },
            ],
            // A trip's gain on its own dark tag over the hint of the screen below: the tag hides the hint where the gain lies, or not all of it.
            "gain-on-its-tag" or "gain-past-its-tag" => [best with { ListRow = null, Text = "Pick a trip", Area = new(400, 300, 900, 330) },
                new Item(ItemKind.Picture, "tag", "Trip.Box#30", new(590, 296, what == "gain-on-its-tag" ? 690 : 630, 334), 2) { IsPlate = true, Screen = "Trip@2" },
                best with { Owner = "gain", Element = "Trip.Number#31", Text = "+12", Area = new(600, 300, 680, 330), Order = 3, Screen = "Trip@2", ListRow = null, Parent = "tag" }],
            "row-sliding-in" => [best with { ListRow = null }, new Item(ItemKind.Picture, "list", "Staff.Box#2", new(300, 160, 960, 630), 3) { IsPlate = true, Screen = "Staff@2" }, new Item(ItemKind.Picture, "face", "Staff.Sprite#6[0]", new(610, 300, 660, 340), 5) { IsFigure = true, Screen = "Staff@2", Motion = (-20, 0) }],
            "chair-before-guest" => [Guest, Chair(new(594, 411, 642, 459), new(597, 429, 639, 459))],
            "guest-before-chair-behind" => [Chair(new(609, 372, 657, 420), new(612, 390, 654, 420)) with { Order = 0 }, Guest],
            "chair-over-face" => [Guest, Chair(new(594, 315, 642, 405), new(597, 380, 639, 405))],
            _ => (Item[])[best with { ListRow = null, Text = "We're in production!", Area = new(500, 300, 800, 330) }, new Item(ItemKind.Picture, "gem", "Gem", new(900, 300, 940, 335), 5) { IsIcon = true, IsFigure = true, Screen = "Exp@1" }],
        };
        items = what == "crowd-sliding-in" ? [.. items.Select(item => item with { Motion = (-30, 0), IsSliding = true })] : items;
        var found = Detectors.PiledMarks(Scene(items)).ToList();
        Assert.Equal(kind, found.SingleOrDefault()?.Kind);
    }

    // A hall's guest seen from behind, and a chair drawn nearer: before the body, or up over the head.
    private static Item Guest => new(ItemKind.Picture, "guest", "Hall.Sprite#54", new(573, 360, 663, 450), 1) { Ink = new(591, 381, 639, 450), IsFigure = true, IsPerson = true, Screen = "Hall@1" };

    private static Item Chair(DrawnArea area, DrawnArea ink) => new(ItemKind.Picture, "chair", "Hall.Picture#55", area, 2) { Ink = ink, IsFigure = true, IsProp = true, Screen = "Hall@1" };

    /// <summary>
    /// The money at one size on the lot and at another under a dialog, in one window, changes size; the same size throughout does
    /// not. The gems below it are a figure of their own: left alone on the plate where the money is left out, they are still the
    /// gems, and found only where they change size themselves.
    /// </summary>
    [Theory]
    [InlineData(30, 24, 20, "\"3,000,000G\" at 24 px under SubFormDialogSub")]
    [InlineData(30, 30, 20, "")]
    [InlineData(30, 0, 20, "")]
    [InlineData(30, 0, 16, "\"12\" at 16 px under SubFormDialogSub")]
    [InlineData(30, 30, 16, "\"12\" at 16 px under SubFormDialogSub")]
    public void A_status_figure_that_changes_size_between_screens_of_one_window_is_found(int onLot, int underDialog, int gemsUnderDialog, string found)
    {
        // Shrunk letters stand in the middle of their line; a size of 0 leaves the money out, as a screen over its letters does.
        Scene Plate(int money, int gems) => Scene([
            .. money > 0 ? [new Item(ItemKind.Text, "money", "StatusBarRight", new(1044, 24 - (money / 2f), 1215, 24 + (money / 2f))) { Text = "3,000,000G", Size = money, IsChrome = true }] : Array.Empty<Item>(),
            new Item(ItemKind.Text, "money", "StatusBarRight", new(1180, 60 - (gems / 2f), 1215, 60 + (gems / 2f))) { Text = "12", Size = gems, IsChrome = true }]);
        var findings = Detectors.ChangingFigures([("SelectForm in 1280x720", Plate(onLot, 20)), ("SelectForm in 1280x720", Plate(onLot, 20)), ("SubFormDialogSub in 1280x720", Plate(underDialog, gemsUnderDialog))]).ToList();
        Assert.Equal(found, string.Join("\n", findings.Select(finding => finding.Detail[..finding.Detail.IndexOf(" in 1280x720", StringComparison.Ordinal)])));
    }
}
