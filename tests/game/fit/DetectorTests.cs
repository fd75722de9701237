using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class DetectorTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    public static TheoryData<string, Item[]> Faults => new()
    {
        { FitKinds.Cut, [Text("a", 100, 100, 200, 130) with { Clip = new(0, 0, 150, 720) }] },
        // A label hung below a row's picture, which is taller than its cell: the cell cuts the label where the row stands whole.
        { FitKinds.Cut, [Text("a", 100, 100, 200, 130) with { Clip = new(0, 50, 1280, 120), ListRow = new(90, 30, 210, 118) }] },
        { FitKinds.Cut, [new Item(ItemKind.Picture, "emote", "Emote", new(270, 200, 312, 242)) { Clip = new(279, 12, 999, 732), IsOverHead = true }] },
        { FitKinds.PastBox, [Text("a", 100, 100, 300, 130) with { Box = new(90, 90, 250, 140) }] },
        { FitKinds.TooSmall, [Text("a", 100, 100, 200, 112) with { Size = 12 }] },
        { FitKinds.PastPlate, [Text("a", 100, 100, 300, 130) with { Plate = new(50, 50, 280, 200) }] },
        { FitKinds.OutsideWindow, [Text("a", 1200, 100, 1300, 130)] },
        { FitKinds.OutsideWindow, [new Item(ItemKind.Touch, "button", "Button", new(-20, 600, 80, 650))] },
        { FitKinds.OutsideWindow, [new Item(ItemKind.Picture, "walker", "Balloon", new(1, 294, 161, 333)) { ZoomsWithLot = true }] },
        { FitKinds.UnderChrome, [Text("a", 10, 10, 100, 40), new Item(ItemKind.Picture, "plate", "StatusBarLeft", new(0, 0, 200, 50), Order: 1) { IsChrome = true }] },
        { FitKinds.Overprint, [Text("a", 100, 100, 200, 130), Text("b", 150, 105, 250, 135)] },
        // Two marks of one hook, a column's records gathering on their way up, piled half a line apart.
        { FitKinds.Overprint, [Text("best", 100, 100, 160, 130) with { IsWrittenByHook = true }, Text("best", 100, 112, 160, 142) with { IsWrittenByHook = true, Order = 1 }] },
        { FitKinds.Overprint, [Text("a", 100, 100, 200, 130), new Item(ItemKind.Picture, "face", "Person", new(150, 90, 200, 140)) { IsFigure = true }] },
        { FitKinds.WrongLanguage, [Text("a", 100, 100, 200, 130) with { Text = "撮影 Take" }] },
        { FitKinds.WrongLanguage, [Text("a", 100, 100, 200, 130) with { Text = "Tap a theater" }] },
        { FitKinds.WrongLanguage, [Text("a", 100, 100, 200, 130) with { Text = "Pick one, then touch anywhere" }] },
        { FitKinds.WrongLanguage, [new Item(ItemKind.Picture, "stamp", "Stamp", new(100, 100, 196, 136)) { PicturedLanguage = "ja" }] },
        { FitKinds.RawMarkup, [Text("a", 100, 100, 200, 130) with { Text = "Cast: <0>" }] },
        { FitKinds.RawMarkup, [Text("a", 100, 100, 200, 130) with { Text = "Saved.\\nGo on?" }] },
        { FitKinds.Agreement, [Text("a", 100, 100, 200, 130) with { Text = "Run extended by 1 weeks!" }] },
        { FitKinds.Ungrouped, [Text("a", 100, 100, 200, 130) with { Text = "Viewers 123456" }] },
        { FitKinds.BrokenWord, [.. Lines("label", "Thrills", "Thr", "ills")] },
        { FitKinds.SharedTouch, [new Item(ItemKind.Touch, "a", "A", new(100, 100, 200, 150)), new Item(ItemKind.Touch, "b", "B", new(199, 100, 300, 150))] },
        { FitKinds.Covered, [FirstStar, Star, new Item(ItemKind.Picture, "tab", "Tab", new(294, 6, 486, 66), Order: 1) { Screen = "chart" }] },
        { FitKinds.Covered, [.. Spoken("clerk", 300, Order: 0), .. Spoken("walker", 310, Order: 2)] },
        { FitKinds.Covered, [Figure("star", 264, 93), Figure("stamp", 273, 93, Order: 1)] },
        { FitKinds.Covered, [Text("hint", 440, 580, 840, 618), new Item(ItemKind.Picture, "budget", "Budget.Balloon#3", new(726, 585, 894, 636), Order: 1), Text("budget", 732, 597, 890, 624) with { Element = "Budget.Balloon#3", Order = 2 }] },
        { FitKinds.PictureOver, [new Item(ItemKind.Picture, "face", "Face", new(297, 465, 387, 555)) { IsFigure = true, Screen = "review" }, new Item(ItemKind.Picture, "bubble", "Bubble", new(282, 480, 402, 546), Order: 1) { IsFigure = true, IsPlate = true, Screen = "review" }] },
        { FitKinds.PixelScale, [new Item(ItemKind.Picture, "card", "Card", new(300, 100, 980, 620)) { IsPlate = true, Screen = "card" }, new Item(ItemKind.Picture, "person", "Person", new(552, 264, 732, 492), Order: 1) { IsFigure = true, PixelScale = 2, Screen = "card", Backgrounds = Set("card") }] },
        { FitKinds.LowContrast, [new Item(ItemKind.Picture, "card", "Card", new(300, 100, 980, 620)) { IsPlate = true, Screen = "card" }, Text("faint", 400, 200, 500, 230) with { Order = 1, Screen = "card", Contrast = 1.6f }] },
        { FitKinds.Covered, [Worker(), PasserByBalloon()] },
        { FitKinds.Covered, [Text("board", 480, 330, 620, 360) with { Owner = "SelectForm", IsWorld = true, Text = "Corner Store" }, PasserByBalloon()] },
        { FitKinds.Overprint, [new Item(ItemKind.Picture, "theater", "Theater", new(300, 100, 480, 340)) { IsFigure = true, IsPlate = true, Screen = "street", Rooms = [new(342, 256, 441, 328)] }, Text("level", 360, 296, 420, 326) with { Order = 1, Letters = new(362, 304, 418, 322), Screen = "street", Backgrounds = Set("theater") }] },
        { FitKinds.Overprint, [new Item(ItemKind.Text, "cost", "Number", new(100, 100, 190, 130)) { Text = "digits", Size = 30, Glyphs = [new(100, 100, 120, 130), new(112, 115, 124, 134), new(121, 100, 141, 130)] }] },
        { FitKinds.Covered, [.. MoneyPlate(), DialogFrame(top: 36)] },
    };

    /// <summary>
    /// A dialog's frame laid across the money's plate cuts its corner off, though its words stand clear beside the dialog; a dialog whose
    /// top stands below the plate's row, beside the clear corner under it, covers nothing of it.
    /// </summary>
    [Theory]
    [InlineData(36f, true)]
    [InlineData(40f, true)]
    [InlineData(48f, false)]
    public void A_dialog_s_frame_may_not_cut_into_a_status_plate(float top, bool found) =>
        Assert.Equal(found, Detectors.All(Scene([.. MoneyPlate(), DialogFrame(top)])).Any(finding => finding.Kind == FitKinds.Covered));

    /// <summary>The money's plate at the top right in a wide window: its row, its research tab apart, and its figure beside where a dialog ends.</summary>
    private static Item[] MoneyPlate() =>
    [
        new Item(ItemKind.Picture, "money", "StatusBarRight", new(867, 3, 1230, 45)) { IsChrome = true },
        new Item(ItemKind.Picture, "money", "StatusBarRight", new(1098, 45, 1230, 84)) { IsChrome = true, Order = 1 },
        Text("money", 1040, 9, 1215, 42) with { IsChrome = true, Order = 2 },
    ];

    private static Item DialogFrame(float top) =>
        new(ItemKind.Picture, "build", "Window", new(279, top, 999, top + 651), Order: 3) { IsWindowFrame = true, IsPlate = true, Screen = "build" };

    /// <summary>A face or an icon of a screen, 72 pixels square.</summary>
    private static Item Figure(string owner, float left, float top, int Order = 0) =>
        new(ItemKind.Picture, owner, owner, new(left, top, left + 72, top + 72), Order) { IsFigure = true, IsIcon = true, Screen = "dialog" };

    /// <summary>
    /// A picture of a screen partly over a face or an icon of another of its elements hides it, as a star stamped a little aside
    /// from the one it lands on. People, who stand before one another on a stage, are no icons. A frame or a pop-up that holds the icon whole, a mark set inside it, a part of the same element,
    /// a piece of the same row, another screen's picture (judged as a cover), what a veil already hid and the gaps in a shower that the logic draws are no faults.
    /// </summary>
    [Theory]
    [InlineData("aside", true)]
    [InlineData("frame", false)]
    [InlineData("mark", false)]
    [InlineData("own-part", false)]
    [InlineData("same-row", false)]
    [InlineData("other-screen", false)]
    [InlineData("behind-veil", false)]
    [InlineData("apart", false)]
    [InlineData("person", false)]
    [InlineData("over-head", false)]
    [InlineData("shower-between", false)]
    [InlineData("shower-on", true)]
    [InlineData("corners-around", false)]
    [InlineData("corners-beside", true)]
    public void A_picture_may_not_run_into_an_icon_of_its_own_screen(string how, bool found)
    {
        var star = Figure("star", 264, 93);
        var cover = Figure("stamp", 273, 93, Order: 2);
        Item[] items = how switch
        {
            "frame" => [star, cover with { Area = new(258, 87, 342, 171), IsFigure = false }],
            "mark" => [star, cover with { Area = new(280, 110, 320, 150) }],
            "own-part" => [star, cover with { Backgrounds = Set("star") }],
            "same-row" => [star with { InRow = "list:0" }, cover with { InRow = "list:0" }],
            "other-screen" => [star, cover with { Screen = "notice" }],
            "behind-veil" => [star, new Item(ItemKind.Picture, "veil", "Veil", new(0, 0, 1280, 720), Order: 1) { Screen = "dialog", IsOpaque = true }, cover],
            "apart" => [star, cover with { Area = new(335, 93, 407, 165) }],
            "person" => [star with { IsIcon = false }, cover],
            "over-head" => [star, cover with { IsOverHead = true }],
            // What the logic draws by itself, as coins flying to their counters, hides only where one of them lies, not all that they span.
            "shower-between" => [star, cover with { Area = new(300, 40, 500, 200), Pieces = [new(300, 40, 372, 80), new(428, 128, 500, 200)] }],
            "shower-on" => [star, cover with { Area = new(300, 40, 500, 200), Pieces = [new(300, 100, 372, 172), new(428, 128, 500, 200)] }],
            // The key focus's corners, drawn piece by piece, around the star and one laid on its corner; then around the star's neighbour.
            "corners-around" => [star, .. Corners(258, 87, 342, 171)],
            "corners-beside" => [star, .. Corners(320, 87, 404, 171)],
            _ => [star, cover],
        };
        Assert.Equal(found, Detectors.Stacked(Scene(items)).Any());

        Item[] Corners(float left, float top, float right, float bottom) =>
            [.. from corner in new (float X, float Y)[] { (left, top), (right - 16, top), (left, bottom - 16), (right - 16, bottom - 16) }
                select new Item(ItemKind.Picture, "marks", "Dialog.FocusMarks", new(corner.X, corner.Y, corner.X + 16, corner.Y + 16), Order: 3) { IsFigure = true, Screen = "dialog" }];
    }

    /// <summary>Words under a balloon popping over a person's head, or under a shower whose pieces all miss them, are not printed over.</summary>
    [Theory]
    [InlineData("still", true)]
    [InlineData("over-head", false)]
    [InlineData("shower-between", false)]
    [InlineData("shower-on", true)]
    [InlineData("shower-flying", false)]
    public void Words_are_printed_over_only_where_a_picture_lies_on_them(string how, bool found)
    {
        var words = Text("count", 300, 100, 372, 130);
        var cover = new Item(ItemKind.Picture, "heart", "Sprite", new(300, 95, 372, 135), Order: 1) { IsFigure = true };
        cover = how switch
        {
            "over-head" => cover with { IsOverHead = true },
            "shower-between" => cover with { Area = new(250, 40, 500, 200), Pieces = [new(250, 40, 290, 80), new(428, 128, 500, 200)] },
            "shower-on" => cover with { Area = new(250, 40, 500, 200), Pieces = [new(300, 95, 340, 135), new(428, 128, 500, 200)] },
            "shower-flying" => cover with { Area = new(250, 40, 500, 200), IsDrawnByHook = true, IsSliding = true },
            _ => cover,
        };
        Assert.Equal(found, Detectors.Overprint(Scene([words, cover])).Any());
    }

    /// <summary>One hook's marks are judged against each other: piled is a finding, a row apart or written twice in one place is not.</summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(4, true)]
    [InlineData(30, false)]
    [InlineData(0, false)]
    public void One_hooks_marks_piled_on_each_other_are_found(int apart, bool found)
    {
        var first = Text("best", 100, 100, 160, 130) with { IsWrittenByHook = true };
        var second = Text("best", 100, 100 + apart, 160, 130 + apart) with { IsWrittenByHook = true, Order = 1 };
        Assert.Equal(found, Detectors.Overprint(Scene([first, second])).Any());
    }

    /// <summary>
    /// A name and the mark set beside it on one line read as one word when no space parts them; a space's room, or the
    /// mark on the line below, keeps them two. Dots or a sign set close to a word are meant so.
    /// </summary>
    [Theory]
    [InlineData(200, 100, true)]
    [InlineData(198, 100, true)]
    [InlineData(203, 100, true)]
    [InlineData(206, 100, false)]
    [InlineData(200, 131, false)]
    [InlineData(200, 100, false, "...")]
    [InlineData(200, 100, false, "+")]
    public void Two_words_side_by_side_with_no_space_between_run_together(float markLeft, float markTop, bool found, string beside = "Best")
    {
        var name = Text("name", 100, 100, 200, 130) with { Text = "Thrills" };
        var mark = Text("mark", markLeft, markTop, markLeft + 80, markTop + 30) with { Text = beside, Order = 1 };
        Assert.Equal(found, Detectors.Overprint(Scene([name, mark])).Any());
    }

    /// <summary>
    /// A run of dots fills only its line's foot: set a little into the line of the word above, it stays clear of that word,
    /// while letters in the same place, or dots that reach the word's own foot, print over it.
    /// </summary>
    [Theory]
    [InlineData("...", 107, false)]
    [InlineData("。。", 107, false)]
    [InlineData("...", 100, true)]
    [InlineData("abc", 107, true)]
    public void Dots_under_a_word_print_over_it_only_where_they_reach_its_letters(string dots, float dotsTop, bool found)
    {
        var word = Text("label", 100, 100, 166, 112) with { Text = "Loading", Size = 12 };
        var mark = Text("dots", 120, dotsTop, 144, dotsTop + 12) with { Text = dots, Size = 12, Order = 1 };
        Assert.Equal(found, Detectors.Overprint(Scene([word, mark])).Any());
    }

    /// <summary>
    /// Pictured digits in cells of their own: a comma pulled back into the cell before must find room between the digits it
    /// parts; outlines that only touch are one line, but a comma has no outline of the digits' weight to share, and two pixels of it
    /// on a digit run the two into one blot.
    /// </summary>
    [Theory]
    [InlineData(121, 124, false)]
    [InlineData(119, 124, false)]
    [InlineData(118, 124, true)]
    [InlineData(121, 128, true)]
    [InlineData(114, 124, true)]
    [InlineData(121, 130, true)]
    public void A_comma_may_not_print_over_the_digits_it_parts(float commaLeft, float commaRight, bool found)
    {
        var cost = new Item(ItemKind.Text, "cost", "Number", new(100, 100, 160, 136)) { Text = "digits", Size = 36, Glyphs = [new(100, 100, 120, 130), new(commaLeft, 115, commaRight, 136), new(126, 100, 146, 130)] };
        Assert.Equal(found, Detectors.Overprint(Scene([cost])).Any());
    }

    /// <summary>A balloon said on the lot: its frame, then its words.</summary>
    private static Item[] Spoken(string who, float top, int Order) =>
    [
        new Item(ItemKind.Picture, who, "Balloon", new(400, top - 6, 560, top + 33), Order) { ZoomsWithLot = true },
        new Item(ItemKind.Text, who, "Balloon", new(410, top, 550, top + 27), Order + 1) { Text = "Words", Size = 27, ZoomsWithLot = true },
    ];

    /// <summary>
    /// A walker's balloon lifted over another's on the lot, its frame drawn with its tail below it: where the tail or the frame reaches
    /// into the frame below, the two read as piled; lifted clear of the tail, side by side on one line, or set in a screen, they do not.
    /// </summary>
    [Theory]
    [InlineData("tail-in-the-frame-below", true)]
    [InlineData("tail-point-on-the-frame-below", true)]
    [InlineData("frames-meeting", true)]
    [InlineData("lifted-clear-of-the-tail", false)]
    [InlineData("side-by-side", false)]
    [InlineData("in-a-screen", false)]
    public void A_balloon_on_the_lot_may_not_pile_on_another(string how, bool found)
    {
        // Frames 14 units high at 3 px to the unit, each tail reaching 4 units below its frame, its point 2 units into what lies below.
        Item Said(string who, float left, float top, int order) =>
            new(ItemKind.Picture, who, "Balloon", new(left, top, left + 160, top + 54), order)
            {
                ZoomsWithLot = true,
                Ink = new(left, top, left + 160, top + 54),
                InkParts = [new(left, top, left + 160, top + 42), new(left + 70, top + 42, left + 85, top + 54)],
            };
        var lower = Said("Balloon@1", 400, 300, 0);
        Item[] items = how switch
        {
            "tail-in-the-frame-below" => [lower, Said("Balloon@2", 400, 252, 1)],
            "tail-point-on-the-frame-below" => [lower, Said("Balloon@2", 400, 249, 1)],
            "frames-meeting" => [lower, Said("Balloon@2", 400, 264, 1)],
            "lifted-clear-of-the-tail" => [lower, Said("Balloon@2", 400, 246, 1)],
            "side-by-side" => [lower, Said("Balloon@2", 560, 300, 1)],
            _ => [lower with { ZoomsWithLot = false, Screen = "talk" }, Said("Balloon@2", 400, 252, 1) with { ZoomsWithLot = false, Screen = "talk" }],
        };
        Assert.Equal(found, Detectors.All(Scene(items)).Any(finding => finding.Kind == FitKinds.PictureOver && finding.Detail.Contains("balloon piled", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The strip of a screen pushed over another lies where the strip of the one beneath lies, as a list's budget over its sheet's: the
    /// strip beneath waits under it with its screen. Two of the town's own panels laid so hide one another.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_strip_of_a_screen_beneath_hides_under_the_one_pushed_over_it(bool held, bool found)
    {
        var digits = Text("digits", 792, 564, 939, 594) with { Screen = "BudgetSub@1", IsOverlay = true, HostScreen = held ? "sheet" : null };
        var strip = new Item(ItemKind.Picture, "strip", "BudgetSub.Picture#1", new(501, 552, 954, 603), Order: 1)
        { Screen = "BudgetSub@2", IsOverlay = true, HostScreen = held ? "list" : null, IsOpaque = true, IsPlate = true };
        Assert.Equal(found, Detectors.Covered(Scene([digits, strip])).Any());
    }

    /// <summary>Two pictured digits set side by side run into each other by this many pixels of their art, in a window of this many pixels to one.</summary>
    [Theory]
    [InlineData(3f, 1, false)]
    [InlineData(4.5f, 1, false)]
    [InlineData(4.5f, 2, true)]
    [InlineData(2f, 2, true)]
    public void Art_that_touches_by_one_of_its_pixels_is_judged_alike_at_every_size(float unitPixels, int overlap, bool found)
    {
        var (width, height) = (6 * unitPixels, 10 * unitPixels);
        var second = width - overlap * unitPixels;
        DrawnArea[] glyphs = [new(0, 0, width, height), new(second, 0, second + width, height)];
        Assert.Equal(found, Detectors.CrowdedGlyphs(glyphs, Detectors.Touch(unitPixels)) is not null);
    }

    /// <summary>Two people each say their line, the walker's balloon this far above the other, on the lot or in a screen.</summary>
    [Theory]
    [InlineData(10, true, true)]
    [InlineData(48, true, false)]
    [InlineData(10, false, false)]
    public void A_balloon_on_the_lot_may_not_hide_another_ones_words(float above, bool onLot, bool found)
    {
        Item[] items = [.. Spoken("clerk", 300, Order: 0), .. Spoken("walker", 300 - above, Order: 2)];
        items = [.. items.Select(item => item with { ZoomsWithLot = onLot })];
        Assert.Equal(found, Detectors.Covered(Scene(items)).Any());
    }

    /// <summary>
    /// A warning balloon risen from its strip this far over a hint's line hides its words. Clear of the line, over its own strip's
    /// words, on the lot's picture, as a person's balloon, or over words that a card's window between them hid already, it is judged
    /// elsewhere or not at all.
    /// </summary>
    [Theory]
    [InlineData("over-hint", true)]
    [InlineData("clear", false)]
    [InlineData("own-words", false)]
    [InlineData("on-lot", false)]
    [InlineData("persons", false)]
    [InlineData("under-card", false)]
    [InlineData("under-own-frame", true)]
    public void A_screens_balloon_may_not_hide_other_words(string how, bool found)
    {
        var hint = Text("hint", 440, 580, 840, 618) with { Element = "Genres.Text#31", Order = 0 };
        var balloon = Text("budget", 732, 597, 890, 624) with { Element = "Budget.Balloon#3", Order = 2 };
        var card = new Item(ItemKind.Picture, "card", "Card.Window#0", new(300, 500, 1000, 700), 1) { IsPlate = true, IsOpaque = true };
        Item[] items = how switch
        {
            // The words of the list that a card is pushed over lie under the card's window, not under the balloon on the card.
            "under-card" => [hint, card, balloon],
            // The balloon's own frame is what hides the words.
            "under-own-frame" => [hint, card with { Owner = "budget" }, balloon],
            // The frame's tail reaches down beside the words, as a card's balloon over the end of its line: only the line is judged.
            "clear" => [hint, balloon with { Area = new(732, 553, 890, 580) }],
            "own-words" => [hint with { Owner = "budget" }, balloon],
            "on-lot" => [hint, balloon with { ZoomsWithLot = true }],
            "persons" => [hint, balloon with { Element = "Balloon" }],
            _ => [hint, balloon],
        };
        Assert.Equal(found, Detectors.BalloonsOverWords(Scene(items)).Any());
    }

    /// <summary>The last of the date plate's stars, which stays on top of every screen.</summary>
    private static Item Star => new(ItemKind.Picture, "plate", "StatusBarLeft", new(300, 6, 336, 39)) { IsChrome = true };

    private static Item FirstStar => Star with { Area = new(156, 6, 192, 39) };

    /// <summary>
    /// A picture over the plates' words and icons is a fault, and so is one of the town's side-by-side screens over another's.
    /// A screen pushed over the town, a picture over its own screen's words or over what it lies on, a veil or what a backdrop
    /// already hid, a window's edge on a plate's blank end, and a pushed screen's panel over a whole status plate, hide nothing
    /// that the player must read, or leave nothing of it cut. The lot's scenery lies under all, but words it shows to be read do not,
    /// nor do the balloons that its people speak.
    /// </summary>
    [Theory]
    [InlineData("panel-words", "notice", true, 0, false, true)]
    [InlineData("panel-words", "panel", true, 0, false, false)]
    [InlineData("panel-words", "chart", false, 0, false, false)]
    [InlineData("panel-words", "notice", true, 0, true, false)]
    [InlineData("stars", "chart", false, 720, false, false)]
    [InlineData("stars", "chart", false, 718, false, false)]
    [InlineData("plate-end", "chart", false, 0, false, false)]
    [InlineData("star-behind-curtain", "chart", false, 0, false, false)]
    [InlineData("stars", "chart", false, 0, false, true)]
    [InlineData("stars", "chart", false, -1, false, false)]
    [InlineData("stars", "notice", true, -1, false, true)]
    [InlineData("lot-words", "notice", true, 0, false, true)]
    [InlineData("lot-words", "chart", false, 0, false, false)]
    [InlineData("lot-scenery", "notice", true, 0, false, false)]
    [InlineData("lot-balloon", "notice", true, 0, false, true)]
    [InlineData("lot-balloon", "chart", false, 0, false, false)]
    public void A_picture_may_not_cover_what_another_screen_gives_to_read(string under, string screen, bool overlay, float coverBottom, bool liesOnIt, bool found)
    {
        // A bottom of -1 stands for a panel over the whole of the date plate.
        var cover = new Item(ItemKind.Picture, "cover", "Cover", coverBottom < 0 ? new(6, 0, 402, 114) : new(294, 0, 486, coverBottom > 0 ? coverBottom : 66), Order: 2)
        {
            Screen = screen,
            IsOverlay = overlay,
            Backgrounds = liesOnIt ? Set("words") : Set(),
        };
        Item[] items = under switch
        {
            "stars" => [FirstStar, Star],
            "star-behind-curtain" => [FirstStar, Star, new Item(ItemKind.Picture, "curtain", "Curtain", new(0, 0, 1280, 720), Order: 1) { Screen = "chart", IsOpaque = true }],
            "plate-end" => [new Item(ItemKind.Picture, "plate", "StatusBarLeft", new(48, 3, 345, 48)) { IsChrome = true }],
            "lot-words" => [Text("count", 300, 20, 400, 50) with { IsWorld = true }],
            "lot-balloon" => [Text("Balloon@1", 300, 20, 400, 50) with { ZoomsWithLot = true }],
            "lot-scenery" => [new Item(ItemKind.Picture, "tree", "SelectForm", new(300, 20, 340, 50)) { IsWorld = true, IsFigure = true }],
            _ => [Text("words", 300, 20, 400, 50) with { Screen = "panel", IsOverlay = true }],
        };
        Assert.Equal(found, Detectors.Covered(Scene([.. items, cover])).Any());
    }

    /// <summary>
    /// The lot's art or words drawn after a panel that stands on the lot, as a neighbour's sign over a studio's progress panel, hide
    /// the panel's words; under them, or beside them, or over a balloon or the lot's own words, they hide nothing that is a fault.
    /// </summary>
    [Theory]
    [InlineData("panel", 2, 300, true)]
    [InlineData("panel", 0, 300, false)]
    [InlineData("panel", 2, 420, false)]
    [InlineData("balloon", 2, 300, false)]
    [InlineData("lot", 2, 300, false)]
    public void The_lots_art_and_words_may_not_cover_the_words_of_a_panel_on_the_lot(string under, int signOrder, float signLeft, bool found)
    {
        var words = under switch
        {
            "panel" => Text("panel", 300, 20, 400, 50) with { Element = "Panel.Text", Screen = "panel", ZoomsWithLot = true, Order = 1 },
            "balloon" => Text("Balloon@1", 300, 20, 400, 50) with { Element = "Balloon", ZoomsWithLot = true, Order = 1 },
            _ => Text("SelectForm", 300, 20, 400, 50) with { IsWorld = true, Order = 1 },
        };
        var sign = new Item(ItemKind.Picture, "SelectForm", "SelectForm", new(signLeft, 10, signLeft + 80, 60), signOrder) { IsWorld = true };
        var name = Text("SelectForm", signLeft, 25, signLeft + 80, 45) with { IsWorld = true, Order = signOrder };
        Assert.Equal(found, Detectors.Covered(Scene([words, sign])).Any());
        Assert.Equal(found, Detectors.Overprint(Scene([words, name])).Any());
    }

    /// <summary>A notice on its way into the stack, or a panel sliding in, passes over the lot's words; resting there it covers them.</summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(false, 30, false)]
    [InlineData(false, 0, true)]
    public void What_passes_on_its_way_covers_nothing(bool onItsWay, float moves, bool found)
    {
        var notice = new Item(ItemKind.Picture, "notice", "Notice", new(294, 0, 486, 66), Order: 1) { Screen = "notice", IsOverlay = true, IsSliding = onItsWay };
        var scene = Detectors.WithMotion(Scene([Text("count", 300, 20, 400, 50) with { IsWorld = true }, notice]), [notice with { Area = notice.Area with { Top = -moves, Bottom = 66 - moves } }]);
        Assert.Equal(found, Detectors.Covered(scene).Any());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_detector_catches_its_fixture(string kind, Item[] items)
    {
        var findings = Detectors.All(Scene(items)).ToList();
        Assert.Equal([kind], findings.Select(finding => finding.Kind).Distinct());
        Assert.Equal("fixture", findings[0].Screen);
    }

    [Fact]
    public void What_fits_is_not_found()
    {
        var plate = new Item(ItemKind.Picture, "plate", "Window", new(50, 50, 600, 400));
        Item[] items =
        [
            plate,
            Text("a", 100, 100, 200, 130) with { Box = new(90, 90, 250, 140), Plate = plate.Area, Backgrounds = Set("plate") },

            // Lines that touch, a text on its own button, and a row that a list has scrolled away.
            Text("b", 100, 129, 200, 159),
            Text("c", 300, 100, 380, 130) with { Backgrounds = Set("button") },
            new Item(ItemKind.Picture, "button", "Button", new(290, 95, 390, 135)) { IsFigure = true },
            new Item(ItemKind.Touch, "button", "Button", new(290, 95, 390, 135)),
            new Item(ItemKind.Touch, "next", "Next", new(390, 95, 490, 135)),
            Text("d", 100, 500, 200, 530) with { Clip = new(0, 0, 1280, 400) },

            // A caption placed from a plate but printed wholly below it.
            Text("i", 100, 420, 200, 450) with { Plate = plate.Area },

            // A background as large as the window, and a plate that the status bar was drawn under.
            new Item(ItemKind.Picture, "sky", "Sky", new(-10, -10, 1290, 730)) { MayLeaveWindow = true },
            new Item(ItemKind.Picture, "bar", "StatusBarLeft", new(0, 0, 200, 50), Order: -1) { IsChrome = true },
            Text("e", 10, 10, 100, 40),

            // A glow under its text, and a dialog's plate between the screen below and the dialog's words.
            Text("f", 700, 100, 800, 130), Text("f-glow", 701, 101, 801, 131),
            Text("g", 700, 300, 800, 330) with { Order = 1 }, new Item(ItemKind.Picture, "dialog", "Dialog", new(650, 250, 900, 400), Order: 2), Text("h", 720, 305, 820, 335) with { Order = 3 },

            // A row scrolled partway out of its list, its words cut with it.
            Text("k", 20, 660, 120, 690) with { Clip = new(60, 600, 400, 700), ListRow = new(0, 650, 150, 700) },
        ];
        Assert.Empty(Detectors.All(Scene(items)));
    }

    /// <summary>
    /// A name outlined across the foot of its own picture, an icon's or a tile's, hides the art as a badge does, as "Pets" over the
    /// dog; centred across a button's face or a plate it is set on them, and a name below the picture is clear of it. A number set
    /// in the very middle of the mark that holds it, as a rank's on its star, stands on the mark and on the star stamped under it,
    /// but not at the mark's foot, nor in the middle of a picture that does not hold it.
    /// </summary>
    [Theory]
    [InlineData("across-tile", true)]
    [InlineData("across-icon", true)]
    [InlineData("across-button", false)]
    [InlineData("across-plate", false)]
    [InlineData("below", false)]
    [InlineData("in-its-mark", false)]
    [InlineData("at-its-marks-foot", true)]
    [InlineData("in-another-mark", true)]
    public void A_caption_keeps_off_its_own_picture(string how, bool found)
    {
        var picture = Icon("tile", Order: 4) with { Area = new(100, 550, 200, 640), Screen = "sheet" };
        var name = Text("name", 110, 610, 190, 640) with { IsOutlined = true, Order = 5, Screen = "sheet" };
        var number = name with { Area = new(140, 580, 160, 610) };
        var stamped = new Item(ItemKind.Picture, "star", "Star", picture.Area, 3) { IsFigure = true, IsIcon = true, Screen = "sheet" };
        Item[] items = how switch
        {
            "across-tile" => [picture with { Tile = new(90, 540, 210, 645) }, name],
            "across-icon" => [picture with { IsIcon = true }, name],
            "across-button" => [picture with { IsIcon = true }, new Item(ItemKind.Touch, "icon", "Icon", picture.Area), name],
            "across-plate" => [picture, name],
            "in-its-mark" => [stamped, picture with { IsIcon = true }, number with { Parent = "icon" }],
            "at-its-marks-foot" => [picture with { IsIcon = true }, name with { Parent = "icon" }],
            "in-another-mark" => [stamped, picture with { IsIcon = true }, number],
            _ => [picture with { IsIcon = true }, name with { Area = new(110, 642, 190, 672) }],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }

    /// <summary>
    /// A loupe run into a count's last digit, plain words on a place's backdrop, words set in the backdrop with no plate of their own,
    /// words run past the backdrop's edge, a card laid across its window's title bar, and a solid scene laid over the whole window
    /// while the window is still drawn under it. A pixel of air, words that only graze the backdrop, a card clear of the frame and a
    /// flash of light over the whole window are no faults.
    /// </summary>
    [Theory]
    [InlineData("loupe-touching", FitKinds.Overprint)]
    [InlineData("loupe-apart", null)]
    [InlineData("words-on-scene", FitKinds.Overprint)]
    [InlineData("words-over-scene", FitKinds.Overprint)]
    [InlineData("outlined-over-scene", null)]
    [InlineData("outlined-set-in-scene", FitKinds.Overprint)]
    [InlineData("outlined-past-scene", FitKinds.PastPlate)]
    [InlineData("outlined-grazing-scene", null)]
    [InlineData("set-in-scene-on-plate", null)]
    [InlineData("card-across-frame", FitKinds.Covered)]
    [InlineData("card-beside-frame", null)]
    [InlineData("flash-over-window", null)]
    [InlineData("scene-over-window", FitKinds.Covered)]
    [InlineData("note-across-frame", FitKinds.Covered)]
    [InlineData("note-beside-frame", null)]
    [InlineData("speaker-across-frame", FitKinds.Covered)]
    [InlineData("speaker-in-frame", null)]
    [InlineData("speaker-beside-frame", null)]
    [InlineData("balloon-on-frame-lines", FitKinds.Covered)]
    [InlineData("balloon-inside-frame-lines", null)]
    [InlineData("notice-cut-by-chart", FitKinds.Covered)]
    [InlineData("notice-hidden-by-chart", null)]
    [InlineData("notice-hidden-by-chart-and-tile", null)]
    [InlineData("notice-cut-by-chart-beside-tile", FitKinds.Covered)]
    [InlineData("notice-under-chart-and-veil", FitKinds.Covered)]
    [InlineData("notice-beside-chart", null)]
    [InlineData("sheet-s-strip-cut-by-chart", null)]
    [InlineData("chart-s-strip-cut-by-its-mark", FitKinds.Covered)]
    [InlineData("request-askew-under-request", FitKinds.Covered)]
    [InlineData("request-in-column", null)]
    public void What_runs_into_a_neighbour_or_across_an_edge_is_found(string how, string? kind)
    {
        var count = Text("count", 685, 582, 897, 612);
        var loupe = new Item(ItemKind.Picture, "loupe", "Loupe", new(897, 582, 945, 630), Order: 1) { Ink = new(897, 582, 939, 624), IsFigure = true, IsIcon = true };
        var backdrop = new Item(ItemKind.Picture, "backdrop", "Picture", new(600, 500, 1000, 700)) { IsScenery = true };
        var frame = new Item(ItemKind.Picture, "window", "Window", new(279, 36, 999, 684)) { IsWindowFrame = true, Screen = "sheet" };
        var director = new Item(ItemKind.Picture, "director", "Box", new(6, 6, 402, 114), Order: 1) { IsTopPlate = true, Screen = "sheet" };
        var speaker = new Item(ItemKind.Picture, "speaker", "Sprite", new(873, 651, 963, 741), Order: 1) { Ink = new(879, 654, 957, 714), IsFigure = true, Screen = "sheet" };
        var notice = Text("guide", 738, 315, 1278, 345) with { Screen = "notice", IsOverlay = true };
        // A hint at the screen's foot, a picture set on its own that bears words, lying over the window's lower corner.
        var note = new Item(ItemKind.Picture, "note", "Picture", new(6, 672, 546, 720), Order: 1) { IsPlate = true, IsFigure = true, Screen = "sheet" };
        var hint = Text("hint", 51, 681, 480, 711) with { Parent = "note", Backgrounds = Set("note"), Order = 2, Screen = "sheet" };
        // A comment's score balloon hung from its row past the row's panel, onto the window's left frame lines.
        var balloon = new Item(ItemKind.Picture, "balloon", "Sprite", new(282, 420, 402, 486), Order: 1) { Ink = new(285, 420, 402, 480), IsFigure = true, Screen = "sheet", Plate = new(315, 400, 963, 620) };
        var chart = new Item(ItemKind.Picture, "chart", "Window", new(291, 60, 987, 660), Order: 1) { Screen = "chart" };
        var tile = new Item(ItemKind.Picture, "tile", "Box", new(980, 300, 1280, 360), Order: 2) { Screen = "chart", IsPlate = true };
        var request = new Item(ItemKind.Picture, "request", "Picture", new(738, 84, 1278, 216)) { Screen = "first", IsOverlay = true };
        var next = request with { Owner = "next", Area = new(618, 216, 1158, 348), Order = 1, Screen = "next" };
        Item[] items = how switch
        {
            "request-askew-under-request" => [request, next],
            "request-in-column" => [request, next with { Area = new(738, 216, 1278, 348) }],
            "notice-cut-by-chart" => [notice, chart],
            "notice-hidden-by-chart" => [notice with { Area = new(738, 315, 978, 345) }, chart],
            // The rest of the line lies under a solid tile of the chart's screen, as budget words under a list's row and its grade mark.
            "notice-hidden-by-chart-and-tile" => [notice, chart with { IsPlate = true }, tile],
            "notice-cut-by-chart-beside-tile" => [notice, chart with { IsPlate = true }, tile with { Area = new(1100, 300, 1280, 360) }],
            "notice-under-chart-and-veil" => [notice, chart with { IsPlate = true }, tile with { IsPlate = false, IsSeeThrough = true }],
            "notice-beside-chart" => [notice with { Area = new(990, 315, 1278, 345) }, chart],
            // A budget strip that a sheet holds waits under the chart pushed over the sheet, as the sheet's own words do.
            "sheet-s-strip-cut-by-chart" => [notice with { HostScreen = "sheet" }, chart],
            // What its own screen draws over it later, as a mark landing on a panel's name, still cuts it.
            "chart-s-strip-cut-by-its-mark" => [notice with { HostScreen = "chart" }, chart],
            "loupe-touching" => [count, loupe],
            "loupe-apart" => [count, loupe with { Ink = new(898, 582, 940, 624) }],
            "words-on-scene" => [count with { IsOnScene = true }],
            "words-over-scene" => [backdrop, count with { Order = 1 }],
            "outlined-over-scene" => [backdrop, count with { Order = 1, IsOutlined = true }],
            "outlined-set-in-scene" => [backdrop, count with { Order = 1, IsOutlined = true, Backgrounds = Set("backdrop") }],
            "outlined-past-scene" => [backdrop, count with { Area = new(560, 582, 772, 612), Order = 1, IsOutlined = true }],
            "outlined-grazing-scene" => [backdrop, count with { Area = new(560, 474, 772, 502), Order = 1, IsOutlined = true }],
            "set-in-scene-on-plate" => [backdrop, new Item(ItemKind.Picture, "plate", "Box", new(680, 578, 902, 616), Order: 1) { Backgrounds = Set("backdrop") }, count with { Order = 2, Backgrounds = Set("backdrop", "plate") }],
            "card-across-frame" => [frame, director],
            "flash-over-window" => [frame, director with { Area = new(0, 0, 1280, 720), IsSeeThrough = true }],
            "scene-over-window" => [frame, director with { Area = new(0, 0, 1280, 720) }],
            "note-across-frame" => [frame, note, hint],
            "note-beside-frame" => [frame, note with { Area = new(6, 588, 276, 684) }, hint with { Area = new(21, 600, 240, 672) }],
            "speaker-across-frame" => [frame, speaker],
            "speaker-in-frame" => [frame, speaker with { Area = new(873, 585, 963, 675), Ink = new(879, 588, 957, 648) }],
            "speaker-beside-frame" => [frame, speaker with { Area = new(1002, 630, 1092, 720), Ink = new(1008, 633, 1086, 693) }],
            "balloon-on-frame-lines" => [frame, balloon],
            "balloon-inside-frame-lines" => [frame, balloon with { Area = new(300, 420, 420, 486), Ink = new(300, 420, 420, 480) }],
            _ => [frame, director with { Area = new(6, 6, 270, 114) }],
        };
        Assert.Equal(kind is null ? [] : [kind], Detectors.All(Scene(items)).Select(finding => finding.Kind).Distinct());
    }

    /// <summary>
    /// A NEW straddling the heading band over its card runs past its plate, and one hanging off its card's corner reaches out over
    /// what lies beside the card: only one set inside its card is no fault.
    /// </summary>
    [Theory]
    [InlineData("across-band", "past-plate picture-over")]
    [InlineData("off-the-corner", "picture-over")]
    [InlineData("inside-the-card", "")]
    public void A_cards_mark_stays_on_its_card(string how, string kinds)
    {
        var band = new Item(ItemKind.Picture, "band", "Band", new(315, 117, 963, 159));
        var card = new Item(ItemKind.Picture, "card", "Card", new(486, 165, 792, 267), Order: 1) { Backgrounds = Set("band") };
        var tag = Text("new", 459, 147, 537, 183) with { TagOf = "card", Backgrounds = Set("band", "card"), IsOutlined = true, Order = 2 };
        Item[] items = how switch
        {
            "across-band" => [band, card, tag],
            "off-the-corner" => [band, card, tag with { Area = new(459, 162, 537, 198) }],
            _ => [band, card, tag with { Area = new(492, 171, 570, 207) }],
        };
        Assert.Equal(kinds, string.Join(' ', Detectors.All(Scene(items)).Select(finding => finding.Kind).Distinct().Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// One row of a list shrunk to fit among rows that keep their size reads as something less. Rows alike, and a row that the
    /// layout itself sets smaller without fitting it, are no faults.
    /// </summary>
    [Theory]
    [InlineData("one-shrunk", true)]
    [InlineData("alike", false)]
    [InlineData("set-smaller", false)]
    public void The_rows_of_a_list_share_one_size(string how, bool found)
    {
        Item Row(int row, int size) =>
            new(ItemKind.Text, $"name:{row}", $"List.Text#5[{row}]", new(100, 100 + (40 * row), 200, 100 + (40 * row) + size)) { Text = "Words", Size = size, MaxWidth = 100 };
        Item[] items = how switch
        {
            "one-shrunk" => [Row(0, 30), Row(1, 24), Row(2, 30)],
            "alike" => [Row(0, 24), Row(1, 24), Row(2, 24)],
            _ => [Row(0, 30), Row(1, 24) with { MaxWidth = null }, Row(2, 30) with { MaxWidth = null }],
        };
        Assert.Equal(found, Detectors.All(Scene(items)).Any(finding => finding.Kind == FitKinds.TooSmall));
    }

    /// <summary>
    /// At a scale of some pixels and a share the renderer draws the smallest size in whole pixels, cut down: text at that size is
    /// at the floor, and a pixel less is below it.
    /// </summary>
    [Theory]
    [InlineData(2.6042f, 15, false)]
    [InlineData(2.6042f, 14, true)]
    [InlineData(3f, 17, true)]
    public void Text_at_the_floor_in_whole_pixels_is_legible(float unitPixels, int size, bool found)
    {
        var scene = Scene([Text("a", 100, 100, 200, 100 + size) with { Size = size }]) with { UnitPixels = unitPixels };
        Assert.Equal(found, Detectors.All(scene).Any(finding => finding.Kind == FitKinds.TooSmall));
    }

    /// <summary>The soft keys sit in the bottom corners: what lies between them is not under them.</summary>
    [Fact]
    public void The_pad_covers_only_its_keys()
    {
        var findings = FitCheck.Look("SubFormDemandSub", "en", 1280, 720);
        Assert.DoesNotContain("under GamePad", findings, StringComparison.Ordinal);
    }

    /// <summary>A button whose reach passes the window's bottom edge is registered only up to the edge, and heard so.</summary>
    [Fact]
    public void A_touch_is_heard_as_far_as_it_is_registered()
    {
        var findings = FitCheck.Look("SubFormPersonalInfoDirectorSub", "en", 1280, 720);
        Assert.True(!findings.Contains(FitKinds.OutsideWindow, StringComparison.Ordinal), findings);
    }

    /// <summary>The loading screen's film strips slide through the window, and what is set across its edge may pass it.</summary>
    [Fact]
    public void What_a_layout_sets_across_the_edge_may_pass_it()
    {
        var findings = FitCheck.Look("SubFormBootSub", "en", 1280, 720);
        Assert.True(!findings.Contains(FitKinds.OutsideWindow, StringComparison.Ordinal), findings);
    }

    /// <summary>A button whose clear margin hangs past the window's edge keeps its touch inside: the game cuts the region there.</summary>
    [Fact]
    public void A_touch_region_counts_only_inside_the_window()
    {
        var findings = FitCheck.Look("SubFormPersonalInfoPerformerSub", "en", 720, 1280);
        Assert.DoesNotContain("outside-window", findings, StringComparison.Ordinal);
    }

    /// <summary>Digits and icons are measured by their ink: cells whose blank margins meet print nothing over each other.</summary>
    [Theory]
    [InlineData(180, false)]
    [InlineData(165, true)]
    public void Pictures_overprint_by_their_ink_not_their_cells(float slashInkLeft, bool found)
    {
        var digit = new Item(ItemKind.Text, "digit", "Number", new(100, 100, 190, 130)) { Text = "digits", Size = 30, Ink = new(110, 102, 175, 128) };
        var slash = new Item(ItemKind.Picture, "slash", "Slash", new(160, 100, 220, 130)) { IsFigure = true, Ink = new(slashInkLeft, 101, 200, 129) };
        Assert.Equal(found, Detectors.Overprint(Scene([digit, slash])).Any());
    }

    /// <summary>
    /// A camera's flash going off over a title is light on the stage, not an icon printed against it; a still icon there is.
    /// The flash lies wholly inside the title, so no cover or plate excuses it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_flash_going_off_over_words_is_not_an_icon_under_them(bool isFlash, bool found)
    {
        var title = Text("title", 100, 100, 300, 130);
        var spark = new Item(ItemKind.Picture, "spark", "Spark", new(150, 95, 190, 135), Order: 1) { IsFigure = true, IsFlash = isFlash };
        Assert.Equal(found, Detectors.Overprint(Scene([title, spark])).Any());
    }

    /// <summary>A close button of a higher priority over a list's bar keeps the touches it shares, unless it passes them on.</summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void A_region_of_higher_priority_keeps_what_it_shares(int closePriority, bool passesOn, bool found)
    {
        var close = new Item(ItemKind.Touch, "close", "Close", new(927, 42, 993, 108)) { Priority = closePriority, PassesOn = passesOn };
        var face = new Item(ItemKind.Picture, "close", "Close", new(933, 48, 987, 102)) { IsFigure = true };
        var bar = new Item(ItemKind.Touch, "bar", "Bar", new(942, 96, 981, 660), Order: 1);
        Assert.Equal(found, Detectors.SharedTouch(Scene([close, face, bar])).Any());
    }

    /// <summary>
    /// Of two regions of one priority the one registered last takes the touch, unless it passes it on: a list keeps its rows
    /// from the reach of the page arrows above it, but not when it reaches over the arrows' own faces.
    /// </summary>
    [Theory]
    [InlineData(1, false, 60, false)]
    [InlineData(0, false, 60, true)]
    [InlineData(1, true, 60, true)]
    [InlineData(1, false, 130, true)]
    public void The_region_offered_a_touch_first_keeps_what_it_shares(int listOrder, bool listPassesOn, float arrowBottom, bool found)
    {
        var arrow = new Item(ItemKind.Picture, "arrows", "PageArrows", new(370, 20, 400, arrowBottom)) { IsFigure = true };
        var reach = new Item(ItemKind.Touch, "arrows", "PageArrows", new(354, 0, 456, 285));
        var list = new Item(ItemKind.Touch, "list", "List", new(330, 117, 950, 600), Order: listOrder) { PassesOn = listPassesOn };
        Assert.Equal(found, Detectors.SharedTouch(Scene([arrow, reach, list])).Any());
    }

    /// <summary>
    /// A text cut while it slides into its clip, or while the clip unrolls over it, is cut only if it comes to rest so;
    /// one that rests cut at once, never rests, or is gone before it rests is cut.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 520, 600, 640, 640 }, new float[] { 219, 219, 219, 219 }, false)]
    [InlineData(new float[] { 640, 640, 640, 640 }, new float[] { 190, 200, 219, 219 }, false)]
    [InlineData(new float[] { 520, 560, 560 }, new float[] { 219, 219, 219 }, true)]
    [InlineData(new float[] { 444, 444 }, new float[] { 219, 219 }, true)]
    [InlineData(new float[] { 470, 500, 530, 560 }, new float[] { 219, 219, 219, 219 }, true)]
    [InlineData(new float[] { 520, -1, 640, 640 }, new float[] { 219, 219, 219, 219 }, true)]
    public void A_text_on_its_way_through_its_clip_is_judged_where_it_rests(float[] lefts, float[] clipBottoms, bool found)
    {
        static Item Amount(float left, float clipBottom) => Text("amount", left, 171, left + 240, 207) with { Clip = new(630, 171, 930, clipBottom) };
        IReadOnlyList<IReadOnlyList<Item>> later = [.. lefts.Zip(clipBottoms, (left, bottom) => (IReadOnlyList<Item>)(left < 0 ? [] : [Amount(left, bottom)]))];
        var frame = Detectors.SettleMotion([Amount(444, 219)], later);
        Assert.Equal(found, Detectors.Fit(Scene([.. frame])).Any(finding => finding.Kind == FitKinds.Cut));
    }

    /// <summary>A list's last row may hold digits whose cells, not their ink, reach past its clip.</summary>
    [Theory]
    [InlineData(648, false)]
    [InlineData(652, true)]
    public void Digits_are_cut_only_by_their_ink(float inkBottom, bool found)
    {
        var digits = new Item(ItemKind.Text, "digits", "Number", new(750, 618, 906, 654)) { Text = "digits", Size = 36, Clip = new(312, 108, 942, 648), Ink = new(756, 619, 900, inkBottom) };
        Assert.Equal(found, Detectors.Fit(Scene([digits])).Any());
    }

    /// <summary>A line whose closing mark hangs past its clip and its box is cut or past it only by its letters' ink: the mark's cell is mostly blank.</summary>
    [Theory]
    [InlineData(331, 939, false)]
    [InlineData(326, 939, true)]
    [InlineData(331, 958, true)]
    public void A_hung_line_is_cut_only_by_its_ink(float inkLeft, float inkRight, bool found)
    {
        var line = Text("line", 327, 513, 957, 549) with { Clip = new(330, 429, 954, 573), Ink = new(inkLeft, 513, inkRight, 549) };
        Assert.Equal(found, Detectors.Fit(Scene([line])).Any(finding => finding.Kind == FitKinds.Cut));
        Assert.Equal(found, Detectors.Fit(Scene([line with { Clip = null, Box = line.Clip }])).Any(finding => finding.Kind == FitKinds.PastBox));
    }

    /// <summary>
    /// A line run past its plate shows past it, unless a clip inside the plate hides what runs past, as a list's edge over a row sliding
    /// in: then it is cut at rest and passes only while it slides. A clip that reaches past the plate leaves it showing past.
    /// </summary>
    [Theory]
    [InlineData(null, false, FitKinds.PastPlate)]
    [InlineData(280f, false, FitKinds.Cut)]
    [InlineData(280f, true, null)]
    [InlineData(295f, true, FitKinds.PastPlate)]
    public void Only_what_shows_past_its_plate_runs_past_it(float? clipRight, bool sliding, string? found)
    {
        var line = Text("a", 100, 100, 300, 130) with { Plate = new(50, 50, 280, 200), Clip = clipRight is { } right ? new(50, 50, right, 200) : null, IsSliding = sliding };
        Assert.Equal(found is null ? [] : [found], Detectors.Fit(Scene([line])).Select(finding => finding.Kind));
    }

    /// <summary>
    /// A block wrapped to three lines fills a box as tall as its white area and reaches its edges, its letters' ink spilling past
    /// them; two lines centred with air, one line on a plate of its own height, lines clear of the edges, or a block only placed
    /// from the plate, below it, are no fault.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 63, 93, 123 }, 30, false, true)]
    [InlineData(new float[] { 62, 92, 122 }, 30, false, true)]
    [InlineData(new float[] { 81, 108 }, 27, false, false)]
    [InlineData(new float[] { 66, 93, 120 }, 27, false, false)]
    [InlineData(new float[] { 61 }, 30, false, false)]
    [InlineData(new float[] { 63, 93, 123 }, 30, true, false)]
    [InlineData(new float[] { 171, 201 }, 30, false, false)]
    public void A_wrapped_block_keeps_clear_of_its_areas_edges(float[] tops, float size, bool alone, bool found)
    {
        Item Line(float top, int at) => Text(alone ? $"line{at}" : "hint", 69, top, 249, top + size) with { Box = new(63, 63, 258, 231), Plate = new(12, 60, 264, 156) };
        var lines = tops.Select(Line).ToArray();
        Assert.Equal(found, Detectors.Fit(Scene(lines)).Any(finding => finding.Kind == FitKinds.PastPlate));
    }

    [Theory]
    [InlineData(720, false)]
    [InlineData(724, true)]
    public void A_picture_leaves_the_window_only_by_its_ink(float inkBottom, bool found)
    {
        var window = new Item(ItemKind.Picture, "talk", "TalkWindow", new(500, 550, 1190, 726)) { Ink = new(500, 550, 1118, inkBottom) };
        Assert.Equal(found, Detectors.Placement(Scene([window])).Any());
    }

    /// <summary>
    /// A notice's strip may not cross a menu button, whether it rests there or slides in over it on its way; held in a clip at the
    /// column's side it comes out from beside the buttons. The button's own count, a screen pushed over the whole town and the key
    /// focus's finger are no faults.
    /// </summary>
    [Theory]
    [InlineData("sliding", true)]
    [InlineData("resting", true)]
    [InlineData("clipped", false)]
    [InlineData("own-badge", false)]
    [InlineData("pushed", false)]
    [InlineData("pointer", false)]
    public void No_notice_crosses_the_side_buttons(string how, bool found)
    {
        var button = new Item(ItemKind.Picture, "ranking", "MainScreenSub.Picture#6", new(1160, 370, 1280, 490)) { IsSideButton = true, IsFigure = true, Screen = "display", IsOverlay = true };
        var strip = new Item(ItemKind.Picture, "tutorial", "InfoBarTutorialSub.Picture#1", new(1045, 350, 1585, 398), Order: 1) { Screen = "notice", IsOverlay = true, IsSliding = true, MayLeaveWindow = true };
        var cover = how switch
        {
            "resting" => strip with { Area = new(740, 350, 1280, 398), IsSliding = false, MayLeaveWindow = false },
            "clipped" => strip with { Clip = new(0, 0, 1160, 720) },
            "own-badge" => strip with { Area = new(1145, 364, 1199, 400), Screen = "display" },
            "pushed" => strip with { IsOverlay = false },
            "pointer" => strip with { IsPointer = true },
            _ => strip,
        };
        Assert.Equal(found, Detectors.Placement(Scene([button, cover])).Any(finding => finding.Kind == FitKinds.UnderChrome));
    }

    /// <summary>
    /// A notice's strip or the note of saving resting across one of a building's rooms on the lot hides the people at work there; one over the roof above the
    /// rooms lies on scenery, as one that ends above the cutaway's ink, is still sliding in or stops a few steps on its way up is no fault. A picture of the building
    /// that holds no rooms, as a wheel's rim with no gondola carrying anyone under the strip, hides no one.
    /// </summary>
    [Theory]
    [InlineData("room", true)]
    [InlineData("saving", true)]
    [InlineData("roof", false)]
    [InlineData("above", false)]
    [InlineData("sliding", false)]
    [InlineData("pausing", false)]
    [InlineData("no-rooms", false)]
    public void No_notice_rests_across_a_buildings_rooms(string how, bool found)
    {
        var cutaway = new Item(ItemKind.Picture, "studio", "BuildingStudioSub.Picture#2", new(307, -17, 975, 784), Order: 2)
        {
            Screen = "BuildingStudioSub@1",
            ZoomsWithLot = true,
            IsPlate = true,
            IsOverlay = true,
            Ink = new(307, 310, 968, 784),
            Rooms = [new(487, 424, 898, 524), new(337, 541, 464, 641), new(775, 541, 915, 641)],
        };
        var strip = new Item(ItemKind.Picture, "tutorial", "InfoBarTutorialSub.Picture#1", new(680, 333, 1280, 386), Order: 67) { Screen = "InfoBarTutorialSub@2", IsOverlay = true, IsPlate = true };
        var (under, cover) = how switch
        {
            "room" => (cutaway, strip with { Area = new(680, 440, 1280, 493) }),
            "saving" => (cutaway, strip with { Element = "SavingSub.Box#1", Screen = "SavingSub@3", Area = new(300, 460, 492, 502) }),
            "above" => (cutaway, strip with { Area = new(680, 250, 1280, 303) }),
            "sliding" => (cutaway, strip with { Area = new(680, 440, 1280, 493), IsSliding = true }),
            "pausing" => (cutaway, strip with { Area = new(680, 440, 1280, 493), IsPausing = true }),
            "no-rooms" => (cutaway with { Element = "BuildingAmusementSub.Picture#1", Rooms = [] }, strip with { Area = new(680, 440, 1280, 493) }),
            _ => (cutaway, strip),
        };
        Assert.Equal(found, Detectors.Placement(Scene([under, cover])).Any(finding => finding.Kind == FitKinds.PictureOver));
    }

    /// <summary>
    /// The note of saving over a building's bubble of points, or with the bubble's tap set flush under it, is found; two units of air
    /// between them, or the bubble beside it, leave it clear. A notice's strip flush against the bubble is left to the notices' own wait.
    /// </summary>
    [Theory]
    [InlineData("over", true)]
    [InlineData("flush", true)]
    [InlineData("a-pixel-apart", true)]
    [InlineData("two-units-apart", false)]
    [InlineData("beside", false)]
    [InlineData("notice-flush", false)]
    public void The_saving_note_keeps_air_between_it_and_the_lots_plates(string how, bool found)
    {
        var note = new Item(ItemKind.Picture, "saving", "SavingSub.Box#1", new(6, 51, 198, 93), Order: 40) { Screen = "SavingSub@3", IsOverlay = true, IsPlate = true };
        DrawnArea Bubble(float top) => new(135, top, 375, top + 129);
        var (cover, plate) = how switch
        {
            "over" => (note, Bubble(80)),
            "flush" => (note, Bubble(93)),
            "a-pixel-apart" => (note, Bubble(94)),
            "two-units-apart" => (note, Bubble(99)),
            "beside" => (note, new DrawnArea(210, 60, 450, 189)),
            _ => (note with { Element = "InfoBarTutorialSub.Picture#1", Screen = "InfoBarTutorialSub@2" }, Bubble(93)),
        };
        Assert.Equal(found, Detectors.Placement(Scene([cover]) with { LotPlates = [plate] }).Any(finding => finding.Kind == FitKinds.PictureOver));
    }

    /// <summary>
    /// A caution mark bobbing over a studio's row on the lot, with the town's talk box drawn across its top, stands cut on the box's frame;
    /// one clear below the box, one drawn over it, and a picture of a screen that is no row of the lot's buttons are no fault.
    /// </summary>
    [Theory]
    [InlineData("under", true)]
    [InlineData("below", false)]
    [InlineData("drawn-after", false)]
    [InlineData("not-a-row", false)]
    public void A_rows_caution_mark_under_a_town_panel_is_found(string how, bool found)
    {
        var mark = new Item(ItemKind.Picture, "mark", "SubFormStudioIconSub.Sprite#3", new(471, 375, 567, 471), Order: 5)
        {
            Screen = "SubFormStudioIconSub@7",
            IsFigure = true,
            ZoomsWithLot = true,
            IsOverlay = true,
            Ink = new(492, 387, 546, 453),
        };
        var talk = new Item(ItemKind.Picture, "talk", "SubFormTownTalkSub.Picture#1", new(516, 267, 1206, 447), Order: 82)
        {
            Screen = "SubFormTownTalkSub@9",
            IsPlate = true,
            IsOverlay = true,
            Ink = new(516, 267, 1113, 441),
        };
        Item[] items = how switch
        {
            "below" => [mark with { Area = new(471, 460, 567, 556), Ink = new(492, 472, 546, 538) }, talk],
            "drawn-after" => [mark with { Order = 90 }, talk],
            "not-a-row" => [mark with { Screen = "BuildingStudioSub@7" }, talk],
            _ => [mark, talk],
        };
        Assert.Equal(found, Detectors.Placement(Scene(items)).Any(finding => finding.Kind == FitKinds.PictureOver));
    }

    /// <summary>
    /// A walker passing behind a floating button shows cut by it, and one passing before it hides its words, even on the move; one
    /// passing beside it, behind a plate that takes no touch, or a person sliding in with their screen rather than sent by an emitter, is no fault.
    /// </summary>
    [Theory]
    [InlineData("behind", true)]
    [InlineData("before", true)]
    [InlineData("beside", false)]
    [InlineData("no-touch", false)]
    [InlineData("sliding-in", false)]
    public void A_walker_meeting_a_button_is_found(string how, bool found)
    {
        var walker = new Item(ItemKind.Picture, "walker", "Sprite#12", new(408, 495, 528, 639), Order: 3) { Screen = "SubFormTitleSub@1", IsFigure = true, IsSliding = true, IsFlash = true };
        var ticket = new Item(ItemKind.Picture, "start", "SubFormTitleSub.Picture#27", new(417, 519, 858, 639), Order: 9) { Screen = "SubFormTitleSub@1", IsPlate = true };
        var touch = new Item(ItemKind.Touch, "start", "SubFormTitleSub.Picture#27", new(297, 279, 978, 720));
        Item[] items = how switch
        {
            "before" => [walker with { Order = 12 }, ticket, touch],
            "beside" => [walker with { Area = new(200, 495, 320, 639) }, ticket, touch],
            "no-touch" => [walker, ticket],
            "sliding-in" => [walker with { IsFlash = false }, ticket, touch],
            _ => [walker, ticket, touch],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any(finding => finding.Detail.Contains("the walker", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A speaker beside a soft key lies under it only where the two have ink: boxes whose clear margins meet by a pixel, as at a scale
    /// of some pixels and a share, are no fault, and a picture whose ink is not known is judged by its box.
    /// </summary>
    [Theory]
    [InlineData(548f, 552f, false)]
    [InlineData(560f, 552f, true)]
    [InlineData(null, 552f, true)]
    public void A_picture_is_under_a_soft_key_only_where_their_ink_meets(float? speakerInkBottom, float keyInkTop, bool found)
    {
        var speaker = new Item(ItemKind.Picture, "speaker", "Sprite#20", new(646, 485, 708, 556)) { IsFigure = true, Ink = speakerInkBottom is { } bottom ? new(650, 490, 704, bottom) : null };
        var key = new Item(ItemKind.Picture, "pad", "GamePad", new(680, 546, 800, 600), Order: 1) { IsChrome = true, Ink = new(684, keyInkTop, 796, 596) };
        Assert.Equal(found, Detectors.Placement(Scene([speaker, key])).Any(finding => finding.Kind == FitKinds.UnderChrome));
    }

    /// <summary>Digits set inside a tag drawn before them are on their plate; over a square icon, or under a tag drawn after, they are not.</summary>
    [Theory]
    [InlineData(120, 30, 0, false)]
    [InlineData(30, 30, 0, true)]
    [InlineData(120, 30, 2, true)]
    public void Text_set_inside_a_strip_drawn_first_is_on_its_plate(float width, float height, int tagOrder, bool found)
    {
        var tag = new Item(ItemKind.Picture, "tag", "Tag", new(100, 100, 100 + width, 100 + height), tagOrder) { IsFigure = true };
        var digits = new Item(ItemKind.Text, "digits", "Number", new(105, 103, 125, 127), Order: 1) { Text = "digits", Size = 24 };
        Assert.Equal(found, Detectors.Overprint(Scene([tag, digits])).Any());
    }

    /// <summary>
    /// An outlined mark wholly on an icon's tile and drawn after the icon is the tile's own, wherever the layout hangs it; a face's
    /// frame may pass the tile's edge where its ink does not. Plain words, words spilling off the tile, or ink past it are faults.
    /// </summary>
    [Theory]
    [InlineData(true, 190f, 140f, 1, false)]
    [InlineData(false, 190f, 140f, 1, true)]
    [InlineData(true, 230f, 140f, 1, true)]
    [InlineData(true, 190f, 152f, 1, true)]
    [InlineData(true, 190f, 140f, -1, true)]
    public void A_tile_s_outlined_mark_may_lie_on_the_tile_s_own_icon(bool outlined, float textRight, float inkBottom, int textOrder, bool found)
    {
        var face = Icon("tile", Order: 0) with { Area = new(100, 100, 200, 155), Ink = new(105, 102, 195, inkBottom), Tile = new(90, 90, 210, 145) };
        var mark = Text("mark", 110, 120, textRight, 140) with { IsOutlined = outlined, Order = textOrder };
        Assert.Equal(found, Detectors.Overprint(Scene([face, mark])).Any());
    }

    /// <summary>
    /// Only an outline that parts its letters from the picture under them lets a mark lie on a tile's icon: white in a mid grey is
    /// lost on a pale icon, white in near black or pale yellow in dark brown reads.
    /// </summary>
    [Theory]
    [InlineData(255, 255, 255, 119, 119, 119, false)]
    [InlineData(255, 255, 255, 163, 163, 163, false)]
    [InlineData(255, 255, 255, 255, 159, 116, false)]
    [InlineData(255, 255, 255, 32, 32, 32, true)]
    [InlineData(255, 255, 255, 103, 102, 102, true)]
    [InlineData(255, 255, 187, 95, 65, 0, true)]
    [InlineData(32, 32, 32, 255, 255, 255, true)]
    public void An_outline_reads_over_pictures_only_when_it_parts_from_its_letters(int r, int g, int b, int outlineR, int outlineG, int outlineB, bool reads) =>
        Assert.Equal(reads, Detectors.ReadsOverPictures(Screens.Ink.Rgb(r, g, b), Screens.Ink.Rgb(outlineR, outlineG, outlineB)));

    /// <summary>A tag pinned across its plate's corner may lie on that plate's pictures, but not on its words nor on another plate's face.</summary>
    [Theory]
    [InlineData("panel", ItemKind.Picture, false)]
    [InlineData("next-panel", ItemKind.Picture, true)]
    [InlineData("panel", ItemKind.Text, true)]
    public void A_tag_may_lie_on_its_own_plate_s_pictures(string holder, ItemKind kind, bool found)
    {
        var under = new Item(kind, "under", "Under", new(100, 100, 160, 160)) { IsFigure = true, Text = "Name", Size = 30, Backgrounds = Set(holder) };
        var tag = Text("tag", 90, 90, 150, 126) with { TagOf = "panel", Order = 1 };
        Assert.Equal(found, Detectors.Overprint(Scene([under, tag])).Any());
    }

    /// <summary>
    /// Two notices at once are two owners, each measured apart: what lies between their strips, such as the menu's buttons, is under
    /// neither. (The lot's own words that a strip does lie on are found as they should be.)
    /// </summary>
    [Fact]
    public void Two_screens_of_one_kind_are_measured_apart()
    {
        var findings = FitCheck.Look("SelectForm-collect-all", "en", 1280, 720);
        Assert.DoesNotContain(findings.Split('\n'), line => line.StartsWith(FitKinds.Covered, StringComparison.Ordinal) && !line.Contains("over SelectForm", StringComparison.Ordinal));
    }

    /// <summary>A notice's strip may hang past the right edge while it slides in, and only then.</summary>
    [Fact]
    public void A_notice_entering_may_be_partly_outside()
    {
        var findings = FitCheck.Look("Tourists", "en", 853, 480);
        Assert.DoesNotContain(findings.Split('\n'), line => line.StartsWith(FitKinds.OutsideWindow, StringComparison.Ordinal) && line.Contains("InfoBarSub", StringComparison.Ordinal));
    }

    /// <summary>The assistant that rises from the lower left corner stands whole inside the window, judged as any other picture is.</summary>
    [Fact]
    public void The_assistant_rising_from_the_corner_stands_inside_the_window()
    {
        var findings = FitCheck.Look("SubFormContentsListSub", "en", 1280, 720);
        Assert.True(!findings.Contains(FitKinds.OutsideWindow, StringComparison.Ordinal), findings);
    }

    /// <summary>Words in a clip that opens line by line are cut only on their way; a clip that stays as it is cuts them.</summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(0, true)]
    public void Words_unrolling_are_cut_only_until_their_clip_opens(float opensBy, bool found)
    {
        var words = Text("thanks", 100, 100, 200, 130) with { Clip = new(0, 100, 400, 115) };
        var next = words with { Clip = new(0, 100, 400, 115 + opensBy) };
        Assert.Equal(found, Detectors.Fit(Detectors.WithMotion(Scene([words]), [next])).Any());
    }

    /// <summary>
    /// A panel's words cut by its clip or the window's edge while it slides are on their way; standing there, or
    /// counting up from one side, they are cut.
    /// </summary>
    [Theory]
    [InlineData(-40, -40, false)]
    [InlineData(0, 0, true)]
    [InlineData(-40, 0, true)]
    public void What_slides_may_be_cut_on_its_way(float leftMoves, float rightMoves, bool found)
    {
        var words = Text("words", 1250, 100, 1300, 130) with { Clip = new(0, 0, 1270, 720) };
        var scene = Detectors.WithMotion(Scene([words]), [words with { Area = new(1250 + leftMoves, 100, 1300 + rightMoves, 130) }]);
        Assert.Equal(found, Detectors.All(scene).Any());
    }

    /// <summary>
    /// The marks that a shoot pops up over its performers rest on the stage before they fly off: one that the curtain's clip cuts
    /// while it rests is cut, one on its way through the clip is not. A balloon over a head is judged alike; a face that the layout
    /// sets peeking through a frame's clip is cut on purpose.
    /// </summary>
    [Theory]
    [InlineData("rests-cut", true)]
    [InlineData("rests-inside", false)]
    [InlineData("flies-through", false)]
    [InlineData("over-head-cut", true)]
    [InlineData("face-in-frame", false)]
    public void A_mark_over_the_stage_may_not_rest_cut_by_its_clip(string how, bool found)
    {
        var stage = new DrawnArea(279, 12, 999, 732);
        var (edge, inside) = (new DrawnArea(270, 200, 312, 242), new DrawnArea(400, 200, 442, 242));
        var marks = new Item(ItemKind.Picture, "marks", "Marks", new(270, 200, 442, 242)) { Clip = stage, IsDrawnByHook = true, Pieces = [how == "rests-inside" ? new(500, 200, 542, 242) : edge, inside], Screen = "shoot" };
        var (item, next) = how switch
        {
            "flies-through" => (marks, marks with { Pieces = [new(285, 180, 327, 222), inside] }),
            "over-head-cut" or "face-in-frame" => (new Item(ItemKind.Picture, "emote", "Emote", edge) { Clip = stage, IsOverHead = how == "over-head-cut", Screen = "shoot" } is var one ? (one, one) : default),
            _ => (marks, marks),
        };
        Assert.Equal(found, Detectors.CutPictures(Detectors.WithMotion(Scene([item]), [next])).Any());
    }

    /// <summary>
    /// A slate thrown to the strip turns and shrinks as it flies over the cast: it passes over their faces on its way. Left where
    /// it is, or swelling where it stands, it covers them.
    /// </summary>
    [Theory]
    [InlineData("flies-turning", false)]
    [InlineData("rests", true)]
    [InlineData("swells-in-place", true)]
    public void A_picture_thrown_across_passes_over_faces(string how, bool found)
    {
        var face = new Item(ItemKind.Picture, "face", "Set.Sprite#15", new(700, 300, 760, 360)) { Ink = new(710, 310, 750, 360), IsFigure = true, Screen = "set" };
        var slate = new Item(ItemKind.Picture, "slate", "Set.Picture#58", new(690, 150, 770, 370), 1) { IsPlate = true, Screen = "set" };
        var next = how switch
        {
            "flies-turning" => slate with { Area = new(780, 200, 830, 300) },
            "swells-in-place" => slate with { Area = new(680, 140, 780, 380) },
            _ => slate,
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Detectors.WithMotion(Scene([face, slate]), [face, next])).Any());
    }

    /// <summary>
    /// Coins that the logic draws fly to their counters and swell as they land: a coin that the next frame draws elsewhere or no
    /// more is on its way over the icons it crosses, and one that the next frame draws again in its place covers what it lies on.
    /// </summary>
    [Theory]
    [InlineData("rests", true)]
    [InlineData("flies-on", false)]
    [InlineData("swells", false)]
    [InlineData("gone", false)]
    public void A_coin_on_its_way_covers_no_icon(string how, bool found)
    {
        var (on, away) = (new DrawnArea(300, 100, 372, 172), new DrawnArea(600, 100, 672, 172));
        var coins = Figure("coins", 300, 40, Order: 2) with { IsFigure = false, IsIcon = false, Area = new(300, 40, 672, 172), Pieces = [on, away] };
        Item[] next = how switch
        {
            "rests" => [coins],
            "flies-on" => [coins with { Pieces = [new(330, 130, 402, 202), away] }],
            "swells" => [coins with { Pieces = [new(290, 90, 382, 182), away] }],
            _ => [],
        };
        Assert.Equal(found, Detectors.Stacked(Detectors.WithMotion(Scene([Figure("star", 264, 93), coins]), next)).Any());
    }

    /// <summary>
    /// The key focus's finger points in from beside its focus, over a neighbour's words or icon, as a pointer does; any other face
    /// standing there prints over them.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_focus_finger_points_over_what_stands_beside_the_focus(bool isPointer, bool found)
    {
        Item Finger(float left, float top) =>
            new(ItemKind.Picture, $"marks:finger{left}", "Screen.FocusFinger", new(left, top, left + 48, top + 36), Order: 3) { IsFigure = true, IsPointer = isPointer, Screen = "dialog" };
        Item[] items = [Text("cost", 100, 100, 200, 130) with { Screen = "dialog" }, Figure("star", 264, 93), Finger(170, 95), Finger(310, 100)];
        Assert.Equal(found, Detectors.All(Scene(items)).Any());
    }

    /// <summary>
    /// The finger laid on the head of a person who stands beside the focus hides their face; lower, beside their legs, or on an
    /// icon, it points over them as before.
    /// </summary>
    [Theory]
    [InlineData("head", true)]
    [InlineData("legs", false)]
    [InlineData("icon", false)]
    public void The_focus_finger_keeps_off_a_head_beside_the_focus(string under, bool found)
    {
        var person = new Item(ItemKind.Picture, "director", "Director", new(510, 186, 556, 258)) { IsFigure = true, Screen = "sheet" };
        var finger = new Item(ItemKind.Picture, "marks:finger", "Sheet.FocusFinger", new(507, 195, 555, 225), Order: 3) { IsFigure = true, IsPointer = true, Screen = "sheet" };
        Item[] items = under switch
        {
            "head" => [person, finger],
            "legs" => [person, finger with { Area = finger.Area with { Top = 223, Bottom = 253 } }],
            _ => [person with { IsIcon = true }, finger],
        };
        Assert.Equal(found, Detectors.All(Scene(items)).Any(finding => finding.Kind == FitKinds.PictureOver));
    }

    /// <summary>
    /// The lot's marks over two heads of a crowd that meet stack over each other; set a head apart, or where the view does not reach,
    /// they do not.
    /// </summary>
    [Theory]
    [InlineData(708, 669, true)]
    [InlineData(708, 645, false)]
    [InlineData(-1857, -1851, false)]
    public void Marks_over_a_crowd_s_heads_do_not_stack(float first, float second, bool found)
    {
        Item Mark(int index, float left) =>
            new(ItemKind.Picture, $"LotMark@{index}", Detectors.LotMarkName, new(left, 318, left + 54, 375), Order: index) { IsFigure = true, IsOverHead = true, ZoomsWithLot = true, MayLeaveWindow = true, Screen = Detectors.LotMarkName };
        Assert.Equal(found, Detectors.All(Scene([Mark(0, first), Mark(1, second)])).Any(finding => finding.Kind == FitKinds.PictureOver));
    }

    /// <summary>A mark flying to its place crosses words on its way; words that move with it, as on one panel, still overprint.</summary>
    [Theory]
    [InlineData(30, 0, false)]
    [InlineData(30, 30, true)]
    [InlineData(0, 0, true)]
    public void A_mark_flying_over_words_does_not_print_on_them(float markMoves, float wordsMove, bool found)
    {
        var (words, mark) = (Text("words", 100, 100, 200, 130), Text("mark", 150, 105, 250, 135) with { Order = 1 });
        var next = new[] { words with { Area = words.Area with { Left = 100 + wordsMove, Right = 200 + wordsMove } }, mark with { Area = mark.Area with { Left = 150 + markMoves, Right = 250 + markMoves } } };
        Assert.Equal(found, Detectors.Overprint(Detectors.WithMotion(Scene([words, mark]), next)).Any());
    }

    /// <summary>
    /// A walker's balloon is drawn with the lot's picture but heard as itself, not as a label of the lot that a scroll brings
    /// into view: at the window's edge it keeps its words whole inside the window.
    /// </summary>
    [Fact]
    public void A_walker_s_balloon_at_the_window_s_edge_is_heard_and_kept_inside() => Assert.Equal("Balloon inside", Isolation.Run(() =>
    {
        static void SpeakAtTheEdge(GameDriver game)
        {
            game.StartNewGame();
            Fixtures.RunLot(300);
            // One on the nearest pavement: a worker upstairs in the office would wait rather than speak over its bubble of points,
            // and a walker on the far pavement rather than over the head of someone at work in the room behind.
            var walker = Fixtures.Town.charaManager.GetListChara().Where(walker => walker.IsVisible && walker.charaY >= CharaManager.FRONT_Y).MaxBy(walker => walker.charaY)!;
            walker.charaX = 3 - Fixtures.Town.camX;
            walker.StartFukidashi("Not a cloud in the sky today");
        }

        var scene = FitShot.Scenes(new Shot("edge", SpeakAtTheEdge), "en", 853, 480)[0];
        var words = scene.Items.Where(item => item.Kind == ItemKind.Text && item.Text.StartsWith("Not a cloud", StringComparison.Ordinal)).ToList();
        return string.Join(", ", words.Select(item => $"{item.Element}{(item.IsWorld ? " on the lot" : "")} {(item.Area.Left >= scene.Window.Left && item.Area.Right <= scene.Window.Right ? "inside" : "cut")}"));
    }));

    [Fact]
    public void A_lot_label_is_cut_only_where_the_lot_ends()
    {
        var label = Text("label", 1250, 100, 1320, 130) with { IsWorld = true };
        Assert.Empty(Detectors.All(Scene([label])));
        Assert.Equal([FitKinds.OutsideWindow], Detectors.All(Scene([label]) with { LotEnds = (false, true) }).Select(finding => finding.Kind));

        // A sign cut by the window's top is seen whole only if the view can still rise to it.
        var sign = Text("sign", 600, -12, 700, 18) with { IsWorld = true };
        Assert.Empty(Detectors.All(Scene([sign])));
        Assert.Equal([FitKinds.OutsideWindow], Detectors.All(Scene([sign]) with { IsLotAtItsTop = true }).Select(finding => finding.Kind));
    }

    /// <summary>
    /// A name board of the lot, 60 pixels high, whose lower part the window's top leaves in view: a strip under half of it shows
    /// frame without words, which reads as nothing even where the view could rise to it. Whole, out of view or cut to half or
    /// more, it is no strip; a board cut at a side is left to the rules for what a scroll brings into view. One wholly beside the
    /// window, as a building's far along the lot, shows nothing at all, and no strip either.
    /// </summary>
    [Theory]
    [InlineData(100, 160, false)]
    [InlineData(-40, 20, true)]
    [InlineData(-55, 5, true)]
    [InlineData(-30, 30, false)]
    [InlineData(-20, 40, false)]
    [InlineData(-70, -10, false)]
    [InlineData(-40, 20, true, 1150)]
    [InlineData(-40, 20, false, 2062)]
    [InlineData(-40, 20, false, -400)]
    public void A_strip_of_a_lot_plate_under_the_windows_top_is_found(float top, float bottom, bool found, float left = 500)
    {
        var scene = Scene([]) with { LotPlates = [new(left, top, left + 200, bottom), new(-100, 100, 100, 160)] };
        Assert.Equal(found ? [FitKinds.OutsideWindow] : [], Detectors.All(scene).Select(finding => finding.Kind));
    }

    /// <summary>
    /// A screen drawn on the lot, as a studio's panel, may be cut at one side, where a scroll brings it into view; not where the lot
    /// ends, nor at the window's top once the view has risen all it may, nor when it is wider than the window and reaches past both
    /// sides at once. Its words are never cut: a button's name cut to its last letter reads as another word.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false)]
    [InlineData(false, true, false, false, true)]
    [InlineData(true, false, false, false, true)]
    [InlineData(false, false, true, false, true)]
    [InlineData(false, false, false, true, true)]
    public void A_screen_on_the_lot_is_cut_only_where_no_scroll_shows_it_whole(bool pastBothSides, bool lotEndsRight, bool isWords, bool isLotAtItsTop, bool found)
    {
        Item OnLot(string owner, float left, float top, float right) => new(isWords ? ItemKind.Text : ItemKind.Picture, owner, owner, new(left, top, right, top + 30)) { Text = isWords ? "Staff" : "", Size = 30, Screen = "panel", ZoomsWithLot = true };
        var scene = Scene([OnLot("progress", pastBothSides ? -40 : 600, 100, 700), OnLot("count", 1200, 100, 1320), OnLot("sign", 300, -20, 400)]) with { LotEnds = (false, lotEndsRight), IsLotAtItsTop = isLotAtItsTop };
        Assert.Equal(found, Detectors.Placement(scene).Any());
    }

    [Fact]
    public void A_Japanese_screen_may_not_show_a_table_word_but_may_show_a_typed_name()
    {
        var scene = Scene([Text("a", 0, 0, 100, 30) with { Text = "ジャンル: Road Movie" }, Text("b", 0, 40, 100, 70) with { Text = "Road Movie", IsTyped = true }, Text("c", 0, 80, 100, 110) with { Text = "Roadside" }]) with { IsJapanese = true, LatinOfJapanese = TableWords.LatinWords(["Roadside"]) };
        Assert.Equal(["a"], Detectors.WrongLanguage(scene).Select(finding => finding.Element));
    }

    /// <summary>
    /// A game made in one language and continued in the other: a table word or a piece of the game's own English on a Japanese screen
    /// is a leak, and so is Japanese on an English one; the names that the game gave its people and films as it made them are not.
    /// </summary>
    [Theory]
    [InlineData(true, "撮影中: The shoot begins", true)]
    [InlineData(true, "「Road Movie」を入手!", true)]
    [InlineData(true, "監督 Toby Fin", false)]
    [InlineData(true, "Toby F...", false)]
    [InlineData(false, "ひか...", false)]
    [InlineData(false, "撮...", true)]
    [InlineData(true, "「Nights of Road Movie」公開", false)]
    [InlineData(false, "Directed by ひかり", false)]
    [InlineData(false, "ひかり: 撮影開始", true)]
    public void A_continued_game_shows_the_game_words_in_its_language_and_the_made_names_as_made(bool isJapanese, string text, bool found)
    {
        var scene = Scene([Text("a", 0, 0, 100, 30) with { Text = text }]) with
        {
            IsJapanese = isJapanese,
            TableWords = new HashSet<string>(["Road Movie", "The shoot begins"], StringComparer.Ordinal),
            MadeNames = ["Nights of Road Movie", "Toby Fin", "ひかり"],
        };
        Assert.Equal(found, Detectors.WrongLanguage(scene).Any());
    }

    /// <summary>
    /// A Japanese screen shows Latin letters only where the game's Japanese writes them, as BGM: a word left in English, whatever its
    /// length, is a leak, and so is a picture of an English word and the word of a stamp that the game pictures in kana, written in
    /// letters; pictured digits and the picture of a Japanese word are not.
    /// </summary>
    [Theory]
    [InlineData("TOP 5", null, true)]
    [InlineData("Lv.3", null, true)]
    [InlineData("New!", null, true)]
    [InlineData("BGM: オン", null, false)]
    [InlineData("研究Pt 100", null, false)]
    [InlineData("5 G", null, false)]
    [InlineData("データコード R33L7AKE", null, false)]
    [InlineData("映画館をタッチしてください。", null, true)]
    [InlineData("映画館をクリックしてください。", null, false)]
    [InlineData("Don't touch the dragon.", null, true)]
    [InlineData("1 個GET!", null, true)]
    [InlineData("EXP獲得", null, false)]
    [InlineData("", "en", true)]
    [InlineData("", "ja", false)]
    public void A_Japanese_screen_shows_no_word_that_its_Japanese_does_not_write(string text, string? pictured, bool found)
    {
        Item[] items = pictured is null
            ? [Text("a", 0, 0, 100, 30) with { Text = text }, new Item(ItemKind.Text, "digits", "Number", new(0, 40, 60, 70)) { Text = "digits", Glyphs = [new(0, 40, 20, 70)] }]
            : [new Item(ItemKind.Picture, "stamp", "Stamp", new(0, 0, 96, 36)) { PicturedLanguage = pictured }];
        // The Japanese writes GET too, but the game pictures that word in kana on its stamps, so written in letters it is English left in.
        var scene = Scene(items) with { IsJapanese = true, LatinOfJapanese = TableWords.JapaneseLatin(["BGM", "研究Pt", "<0> 個GET!", "EXP獲得"]) };
        Assert.Equal(found, Detectors.WrongLanguage(scene).Any());
    }

    /// <summary>The Latin words of the game's Japanese are those of its Japanese texts, and none of a text in Latin letters alone.</summary>
    [Fact]
    public void The_Latin_of_the_Japanese_is_what_its_Japanese_texts_write()
    {
        var latin = TableWords.LatinOfJapanese();
        Assert.Contains("EXP", latin);
        Assert.Contains("BGM", latin);
        Assert.DoesNotContain("TOP", latin);
        Assert.DoesNotContain("Lv", latin);
    }

    /// <summary>The screenshots' check of Japanese on an English screen lets the names that a Japanese game made stand, and nothing else.</summary>
    [Fact]
    public void The_shots_language_check_keeps_the_made_names_as_made()
    {
        string[] drawn = ["Directed by ひかり", "ひか...", "ひかり: 撮影開始", "撮...", "Nights of Road Movie"];
        Assert.Equal(["ひかり: 撮影開始", "撮..."], Detectors.JapaneseBesidesMadeNames(drawn, ["ひかり"]));
        Assert.Equal(["Directed by ひかり", "ひか...", "ひかり: 撮影開始", "撮..."], Detectors.JapaneseBesidesMadeNames(drawn, []));
    }

    [Fact]
    public void Sentence_pieces_are_the_English_between_blanks_that_the_Japanese_does_not_also_write()
    {
        string[] lines = ["# notices", "季節は<0>になりました。\t<0> is here.", "撮影開始\tThe shoot begins!\\nGood luck", "Glimmerfold\tGlimmerfold", "了解\tOK"];
        Assert.Equal(["is here", "The shoot begins", "Good luck"], TableWords.Sentences(lines));
        Assert.Equal(["The shoot begins"], TableWords.Sentences(lines[..3], written: ["Good luck", "is here"]));
        Assert.Contains("Pick a lead and a support", TableWords.All());
    }

    /// <summary>
    /// A stamp laid over the bars of its own list row hides them, and a button over the row's face hides it; a frame drawn around
    /// a face, a badge on an icon's corner and a stamp over another row's bars do not.
    /// </summary>
    [Fact]
    public void A_row_piece_may_not_cover_another_piece_of_its_row()
    {
        Item Piece(string owner, DrawnArea area, int order, string row = "list:0") =>
            new(ItemKind.Picture, owner, owner, area, order) { IsFigure = true, InRow = row, Screen = "info" };
        Item[] items =
        [
            Piece("bars", new(300, 2, 500, 38), 0) with { IsDrawnByHook = true }, Piece("stamp", new(260, 0, 350, 40), 1),
            Piece("face", new(10, 5, 40, 35), 2), Piece("frame", new(5, 0, 45, 40), 3) with { IsFigure = false }, Piece("badge", new(30, 0, 45, 15), 4),
            Piece("other", new(300, 42, 500, 78), 5, "list:1") with { IsFigure = false, IsDrawnByHook = true },
            Piece("face2", new(550, 5, 580, 35), 6), Piece("button", new(530, 0, 570, 30), 7) with { IsFigure = false },
        ];
        Assert.Equal(["stamp", "button"], Detectors.Covered(Scene(items)).Select(finding => finding.Element));
    }

    /// <summary>
    /// An English word parted between two lines is found, also one already at the smallest size, which is to be cut instead; a
    /// break at a space, at a line feed, after a mark, or in Japanese is no fault, except inside a word in katakana that would have
    /// stood whole on a line at the smallest size.
    /// </summary>
    [Theory]
    [InlineData("Thrills", "Thr|ills", 30, false, true)]
    [InlineData("Big thrills", "Big thr|ills", 18, false, true)]
    [InlineData("Thr<co=ff0000>ills</co>", "Thr|ills", 30, false, true)]
    [InlineData("Big thrills", "Big|thrills", 30, false, false)]
    [InlineData("One\nline", "One|line", 30, false, false)]
    [InlineData("Sci-fi", "Sci-|fi", 30, false, false)]
    [InlineData("Thrills", "Thr|ills", 18, false, true)]
    [InlineData("Thrills", "Thr|ills", 30, true, false)]
    [InlineData("ハラハラ", "ハラ|ハラ", 30, false, false)]
    [InlineData("サプライズ", "サプ|ライズ", 30, true, true)]
    [InlineData("ストーリー", "ストー|リー", 30, true, true)]
    [InlineData("サプライズの映画", "サプライズ|の映画", 30, true, false)]
    [InlineData("大サプライズ", "大|サプライズ", 30, true, false)]
    [InlineData("ストーリーストーリーストーリー", "ストーリーストーリー|ストーリー", 30, true, false)]
    public void An_English_word_is_not_parted_between_lines(string whole, string lines, int size, bool isJapanese, bool found)
    {
        // The box holds five letters of the lines' size, so a word in katakana of up to eight letters stands whole at the smallest size.
        var items = Lines("label", whole, lines.Split('|')).Select(line => line with { Size = size, Box = new(100, 100, 160, 200) }).ToArray();
        Assert.Equal(found, Detectors.BrokenWords(Scene(items) with { IsJapanese = isJapanese }).Any());
    }

    /// <summary>
    /// A word in katakana parted in a box narrower than the word at the smallest size is found when its row has free room beside the
    /// box for the whole word, as a log row's gain name beside its digits; a row whose room a neighbour takes up, or a caption on a
    /// picture no wider than its box, as a genre's name on its ticket, is left alone.
    /// </summary>
    [Theory]
    [InlineData("free-row", true)]
    [InlineData("digits-beside", false)]
    [InlineData("word-beside", false)]
    [InlineData("on-a-ticket", false)]
    public void A_katakana_word_is_not_parted_in_a_box_narrower_than_its_row(string how, bool found)
    {
        // Each letter is as wide as the lines' size: the five letters take 90 pixels at the smallest, six more than the box.
        var row = new DrawnArea(90, 90, 400, 160);
        Item Line(string text, int at) => new(ItemKind.Text, "gain", "Text", new(100, 100 + (26 * at), 100 + (24 * text.Length), 124 + (26 * at)), at + 1)
        {
            Text = text,
            Size = 24,
            Words = new("ストーリー", 1),
            Box = new(100, 100, 184, 150),
            MaxWidth = 84,
            Plate = row,
        };
        List<Item> items = [new Item(ItemKind.Picture, "row", "Box", row) { IsPlate = true }, Line("ストー", 0), Line("リー", 1)];
        items.AddRange(how switch
        {
            "digits-beside" => [new Item(ItemKind.Text, "value", "Number", new(186, 110, 230, 150), 3) { Text = "7", Size = 30 }],
            "word-beside" => [new Item(ItemKind.Text, "note", "Text", new(188, 104, 300, 128), 3) { Text = "上昇", Size = 24 }],
            "on-a-ticket" => [new Item(ItemKind.Picture, "ticket", "Picture", new(96, 96, 186, 154), 0)],
            _ => [],
        });
        Assert.Equal(found, Detectors.BrokenWords(Scene([.. items]) with { IsJapanese = true }).Any());
    }

    /// <summary>
    /// A screen left alone that holds still for three seconds with nothing that tells the player to go on waits unannounced, and so
    /// does one whose only mark is too small to notice; a button with a face, a soft key drawn in its corner, a prompt mark, a count
    /// that moves on or a screen that moved on by itself is no fault, and a touch over the whole window is no button.
    /// </summary>
    [Theory]
    [InlineData("still", true)]
    [InlineData("tiny-mark", true)]
    [InlineData("anywhere", true)]
    [InlineData("button", false)]
    [InlineData("mark", false)]
    [InlineData("counting", false)]
    [InlineData("moved-on", false)]
    [InlineData("soft-key", false)]
    [InlineData("tiny-soft-key", true)]
    public void A_screen_that_waits_shows_what_to_do(string how, bool found)
    {
        IReadOnlyList<Item> Frame(int at)
        {
            List<Item> frame = [Text("banner", 400, 300, 880, 360) with { Text = how == "counting" ? $"撮影中... {at * 10}%" : "制作スタート!" }];
            frame.AddRange(how switch
            {
                "tiny-mark" => [new Item(ItemKind.Picture, "arrow", "Arrow", new(1240, 680, 1255, 695)) { IsPrompt = true }],
                "mark" => [new Item(ItemKind.Picture, "arrow", "Arrow", new(1220, 660, 1256, 696)) { IsPrompt = true }],
                "anywhere" => [new Item(ItemKind.Touch, "veil", "Veil", Window)],
                "button" => [new Item(ItemKind.Picture, "next", "Next", new(540, 600, 740, 660)), new Item(ItemKind.Touch, "next", "Next", new(540, 600, 740, 660))],
                "soft-key" => [new Item(ItemKind.Touch, Detectors.SoftKeySurface, "GamePad.RIGHT", new(1130, 660, 1270, 710)) { IsChrome = true }],
                "tiny-soft-key" => [new Item(ItemKind.Touch, Detectors.SoftKeySurface, "GamePad.RIGHT", new(1250, 700, 1260, 710)) { IsChrome = true }],
                _ => [],
            });
            return frame;
        }

        IReadOnlyList<Item>[] held = how == "moved-on" ? [] : [.. Enumerable.Range(0, 10).Select(Frame)];
        var scene = Scene([.. Frame(0)]) with { IsJapanese = true, Held = held };
        Assert.Equal(found, Detectors.Waits(scene).Any());
    }

    /// <summary>
    /// A screen that moves on at a click anywhere is judged for how it waits even when it does not say it takes only the enter key:
    /// a touch over most of the game's view, as the crowd news has, makes it one; a button, the soft keys' pad, or a veil that passes
    /// touches on to what lies under it does not.
    /// </summary>
    [Theory]
    [InlineData("view", 0, 0, 1280, 720, false, true)]
    [InlineData("view", 280, 40, 1000, 690, false, true)]
    [InlineData("view", 540, 600, 740, 660, false, false)]
    [InlineData("pad", 0, 0, 1280, 720, false, false)]
    [InlineData("view", 0, 0, 1280, 720, true, false)]
    public void A_touch_anywhere_makes_a_screen_one_that_waits(string surface, int left, int top, int right, int bottom, bool passesOn, bool waits) =>
        Assert.Equal(waits, Detectors.TakesATouchAnywhere([new StoredRegion(new RegionKey(surface, 1, 0), new(left, top, right, bottom), 0, passesOn)], Window));

    /// <summary>The lines that an element drew of one text, one under the other.</summary>
    private static IEnumerable<Item> Lines(string owner, string whole, params string[] lines) =>
        lines.Select((line, at) => Text(owner, 100, 100 + (34 * at), 100 + (12 * line.Length), 130 + (34 * at)) with { Text = line, Order = at, Words = new(whole, 1) });

    /// <summary>
    /// A gain's dark tag laid over the end of the label before its value hides the letters it covers; so does a box over digits. The
    /// gain's own digits on the tag, a label printed on a plate after it, a pop-up plate that hides a line whole or a row laid on it, a tag
    /// that only touches the label, another screen's plate (judged as a cover), a face or a sprite's flying pieces (judged as overprints)
    /// and a tag behind a veil are no faults.
    /// </summary>
    [Theory]
    [InlineData("tag-over-label", true)]
    [InlineData("box-over-digits", true)]
    [InlineData("own-tag", false)]
    [InlineData("printed-after", false)]
    [InlineData("pop-up-whole", false)]
    [InlineData("touching", false)]
    [InlineData("other-screen", false)]
    [InlineData("face", false)]
    [InlineData("behind-veil", false)]
    [InlineData("on-a-pop-up", false)]
    [InlineData("sprite", false)]
    public void A_plate_of_one_element_may_not_cover_the_words_of_another(string how, bool found)
    {
        var label = Text("label", 300, 300, 390, 330) with { Screen = "trip" };
        var tag = new Item(ItemKind.Picture, "tag", "Box", new(360, 298, 420, 331), Order: 1) { Screen = "trip", IsPlate = true };
        var gain = Text("gain", 364, 300, 416, 329) with { Order = 2, Screen = "trip", Backgrounds = Set("tag"), Glyphs = [new(364, 300, 390, 329), new(390, 300, 416, 329)] };
        var digits = new Item(ItemKind.Text, "value", "Number", new(400, 300, 460, 330)) { Text = "digits", Size = 30, Screen = "trip", Glyphs = [new(400, 300, 430, 330), new(430, 300, 460, 330)] };
        var veil = new Item(ItemKind.Picture, "veil", "Box", new(0, 0, 1280, 720), Order: 1) { Screen = "trip", IsOpaque = true, IsPlate = true };
        var panel = new Item(ItemKind.Picture, "panel", "Box", new(290, 290, 470, 340), Order: 1) { Screen = "trip", IsPlate = true };
        Item[] items = how switch
        {
            "tag-over-label" => [label, tag, gain],
            "box-over-digits" => [digits, tag with { Area = new(380, 296, 440, 334) }],
            "own-tag" => [tag, gain with { Backgrounds = Set("tag") }, label with { Area = new(200, 300, 290, 330) }],
            "printed-after" => [tag, label with { Order = 3 }],
            "pop-up-whole" => [label, tag with { Area = new(290, 290, 430, 340) }],
            "touching" => [label, tag with { Area = new(388, 298, 448, 331) }],
            "other-screen" => [label, tag with { Screen = "dialog" }],
            "face" => [label, tag with { IsFigure = true }],
            "on-a-pop-up" => [label, panel, tag with { Order = 2 }],
            "sprite" => [label, tag with { IsPlate = false }],
            _ => [label, veil, tag with { Order = 2 }],
        };
        Assert.Equal(found, Detectors.PlatesOverWords(Scene(items)).Any());
    }

    /// <summary>A wrapped line may not open with a closing mark; a mark that follows a coloured word on its line, or stands alone, may.</summary>
    [Fact]
    public void A_Japanese_line_may_not_start_with_a_closing_mark()
    {
        Item[] items =
        [
            Text("wrapped", 0, 0, 100, 30) with { Text = "ながいことば" }, Text("wrapped", 0, 34, 60, 64) with { Text = "。つづき", Order = 1 },
            Text("coloured", 0, 100, 60, 130) with { Text = "映画", Order = 2 }, Text("coloured", 60, 100, 75, 130) with { Text = "。", Order = 3 },
            Text("coloured", 0, 134, 60, 164) with { Text = "おわり", Order = 4 }, Text("alone", 300, 300, 330, 330) with { Text = "！", Order = 5 },
        ];
        Assert.Equal(["wrapped"], Detectors.All(Scene(items) with { IsJapanese = true }).Select(finding => finding.Element));
        Assert.Empty(Detectors.LineStarts(Scene(items)));
    }

    /// <summary>
    /// A wrapped line may not open with one kana and what closes its word, nor with a small kana, nor with okurigana parted from their kanji, however many
    /// kana follow, where the box would hold the kanji and their first kana whole at the smallest size; two kana of a word in hiragana,
    /// a particle after a kanji that goes on, okurigana after a word too wide for the box even at the smallest size, and a line that
    /// the text itself starts may.
    /// </summary>
    [Theory]
    [InlineData("テイクが増え", "る。", null, true)]
    [InlineData("テイクが増え", "る", null, true)]
    [InlineData("テイクが増", "える。", null, true)]
    [InlineData("ゲームのテイ", "ク。", null, true)]
    [InlineData("オーラがたま", "り、テイク", null, true)]
    [InlineData("オーラがた", "まり、テイク", null, false)]
    [InlineData("ひるね", "でオーラ", null, false)]
    [InlineData("昼寝", "でオーラ", null, false)]
    [InlineData("テイクが増", "えるので", null, false)]
    [InlineData("ふえた", "る。", "ふえた\nる。", false)]
    [InlineData("いい組合", "せですね", null, true, 200)]
    [InlineData("テイクが増", "えるので", null, true, 200)]
    [InlineData("昼寝", "でオーラ", null, false, 200)]
    [InlineData("いい組合", "せですね", null, false, 60)]
    [InlineData("いい組合", "せですね", "いい組合\nせですね", false, 200)]
    [InlineData("ゐゐゐち", "ょっと", null, true)]
    [InlineData("ゐゐゐ", "ちょっと", null, false)]
    [InlineData("目指し", "ま", "目指しましょう。", false)]
    [InlineData("テイクが増え", "る", "テイクが増える。もっと", true)]
    public void A_Japanese_line_may_not_open_with_a_kana_parted_from_its_word(string above, string line, string? whole, bool found, int room = 0)
    {
        var words = new LaidOutWords(whole ?? above + line, 1);
        Item[] items =
        [
            Text("news", 0, 0, 200, 30) with { Text = above, Words = words, MaxWidth = room > 0 ? room : null },
            Text("news", 0, 34, 60, 64) with { Text = line, Order = 1, Words = words, MaxWidth = room > 0 ? room : null },
        ];
        Assert.Equal(found, Detectors.LineStarts(Scene(items) with { IsJapanese = true }).Any());
    }

    [Fact]
    public void Table_words_are_the_English_twins_of_Japanese_columns()
    {
        string[] table =
        [
            "# a comment | with a bar",
            "key    | name       | name.ja        | look",
            "road   | Road Movie | ロードムービー | a winding road",
            "scifi  | SF         | SF映画         | a planet",
        ];
        Assert.Equal(["Road Movie"], TableWords.Read(table));
        Assert.Contains("Documentary", TableWords.Load());
    }

    /// <summary>
    /// A row shrunk below its peers reads as something less; a row cut short at the smallest size, its mark at its end or before
    /// the count that it keeps, is no measure for them.
    /// </summary>
    [Theory]
    [InlineData("Wild Wind", true)]
    [InlineData("Wild Wind Over...", false)]
    [InlineData("Wild Wind... (13 wk left)", false)]
    public void A_row_shrunk_below_its_peers_is_too_small_unless_cut(string words, bool found)
    {
        Item[] items =
        [
            Text("row0", 0, 0, 200, 24) with { Element = "List.Text#3[0]", Text = words, Size = 18, MaxWidth = 200 },
            Text("row1", 0, 30, 200, 54) with { Element = "List.Text#3[1]", Text = "Studio #2", Size = 24, MaxWidth = 200 },
        ];
        Assert.Equal(found, Detectors.UnlikeSizes(Scene(items)).Any());
    }

    /// <summary>
    /// The list of shortened texts tells the fitter's cuts, a block's last line and a title cut before its count among them, from words written with dots, and
    /// leaves out texts that end otherwise, pictured digits and what is drawn with no width.
    /// </summary>
    [Fact]
    public void Shortened_texts_are_listed_as_cut_or_written_so()
    {
        Item[] items =
        [
            Text("name", 0, 0, 60, 30) with { Text = "Marge M..." },
            Text("block", 0, 40, 60, 70) with { Text = "Wim Wood..." },
            Text("balloon", 0, 80, 60, 110) with { Text = "Hmm..." },
            Text("wait", 0, 120, 60, 150) with { Text = "通信中…" },
            Text("whole", 0, 160, 60, 190) with { Text = "Marge Moss" },
            Text("gone", 0, 200, 0, 230) with { Text = "Mar..." },
            Text("digits", 0, 240, 60, 270) with { Text = "...", Glyphs = [new(0, 240, 60, 270)] },
            Text("title", 0, 280, 60, 310) with { Text = "Wayward Sto... (10 wk left)" },
            Text("end", 0, 320, 60, 350) with { Text = "left)" },
        ];
        var cuts = new HashSet<string>(["Marge M...", "Sir Wim\nWim Wood...", "Wayward Sto... (10 wk left)"], StringComparer.Ordinal);
        string[] expected = ["~cut\tname\tMarge M...", "~cut\tblock\tWim Wood...", "~own\tballoon\tHmm...", "~own\twait\t通信中…", "~cut\ttitle\tWayward Sto... (10 wk left)"];
        Assert.Equal(expected, FitShot.Shortened([Scene(items), Scene(items)], cuts));
    }

    /// <summary>
    /// A card framed by two lines a unit wide, 3 pixels each: a label that reaches onto the bottom lines, by its cell or by a letter's
    /// tail below the cell, and a count whose digits' tops stand on the top ones, on a plate or on a framed card, read as cut there. Words and digits clear of the lines, and a plate drawn with no frame, are no faults.
    /// </summary>
    [Theory]
    [InlineData("label-on-lines", true)]
    [InlineData("label-inside", false)]
    [InlineData("digits-on-lines", true)]
    [InlineData("digits-inside", false)]
    [InlineData("label-on-plain-plate", false)]
    [InlineData("tail-on-lines", true)]
    [InlineData("tail-inside", false)]
    [InlineData("digits-on-card-lines", true)]
    [InlineData("digits-inside-card", false)]
    public void What_a_framed_box_holds_keeps_off_its_frame(string how, bool found)
    {
        var card = new DrawnArea(300, 300, 600, 360);
        var inside = new DrawnArea(306, 306, 594, 354);
        var label = Text("label", 320, 326, 420, 356) with { Plate = card, InsideFrame = inside };
        var digits = new Item(ItemKind.Text, "count", "Number", new(500, 300, 560, 336)) { Text = "digits", Size = 36, Ink = new(502, 302, 558, 334), Glyphs = [new(502, 302, 528, 334), new(532, 302, 558, 334)], Plate = card, InsideFrame = inside };
        Item[] items = how switch
        {
            "label-on-lines" => [label],
            "label-inside" => [label with { Area = new(320, 320, 420, 350) }],
            "digits-on-lines" => [digits],
            "digits-inside" => [digits with { Ink = new(502, 308, 558, 334) }],
            // A line's cell clear of the lines, with a "g" whose tail hangs below the cell onto them.
            "tail-on-lines" => [label with { Area = new(320, 320, 420, 350), Letters = new(322, 324, 418, 356) }],
            "tail-inside" => [label with { Area = new(320, 320, 420, 350), Letters = new(322, 324, 418, 353) }],
            // A card of bands in outlines is no plate, and frames the count on a grade mark that it holds all the same.
            "digits-on-card-lines" => [digits with { Plate = null, FramedBox = card }],
            "digits-inside-card" => [digits with { Plate = null, FramedBox = card, Ink = new(502, 308, 558, 334) }],
            _ => [label with { InsideFrame = null }],
        };
        Assert.Equal(found ? [FitKinds.PastPlate] : [], Detectors.All(Scene(items)).Select(finding => finding.Kind).Distinct());
    }

    /// <summary>
    /// A gauge whose own art frames it in lines a unit wide: words or a grade's letter printed on it that reach onto the lines read as
    /// cut there. What keeps inside the lines, a picture that is no lettering (a face set across the frame), a caption placed below the
    /// picture, outlined words and a plate drawn between that hides the frame are no faults.
    /// </summary>
    [Theory]
    [InlineData("words-on-lines", true)]
    [InlineData("words-inside", false)]
    [InlineData("grade-on-lines", true)]
    [InlineData("face-on-lines", false)]
    [InlineData("caption-below", false)]
    [InlineData("plate-between", false)]
    [InlineData("outlined-on-lines", false)]
    [InlineData("digits-against-lines", true)]
    [InlineData("digits-a-pixel-off", false)]
    [InlineData("grade-against-lines", true)]
    [InlineData("grade-a-pixel-off", false)]
    public void What_lies_on_a_framed_picture_keeps_off_its_lines(string how, bool found)
    {
        var gauge = new Item(ItemKind.Picture, "gauge", "Gauge", new(300, 300, 516, 324)) { InsideOwnFrame = new(303, 303, 513, 321) };
        var words = Text("level", 380, 302, 440, 323) with { Order = 1, Letters = new(382, 304, 438, 323) };
        var grade = new Item(ItemKind.Picture, "grade", "Sprite", new(480, 292, 516, 326), Order: 1) { Ink = new(484, 302, 512, 324), IsFigure = true, IsLettering = true };
        var digits = new Item(ItemKind.Text, "count", "Number", new(476, 302, 516, 323), Order: 1) { Text = "digits", Size = 15, Ink = new(480, 305, 513, 320) };
        Item[] items = how switch
        {
            "words-on-lines" => [gauge, words],
            "words-inside" => [gauge, words with { Letters = new(382, 304, 438, 320) }],
            "grade-on-lines" => [gauge, grade],
            "face-on-lines" => [gauge, grade with { IsLettering = false }],
            "caption-below" => [gauge, words with { Area = new(380, 318, 440, 345), Letters = new(382, 320, 438, 343) }],
            "outlined-on-lines" => [gauge, words with { IsOutlined = true }],
            // Pictured digits or a grade whose outline ends on the line's inner edge merge with it; a pixel of ground parts them.
            "digits-against-lines" => [gauge, digits],
            "digits-a-pixel-off" => [gauge, digits with { Ink = new(480, 305, 512, 320) }],
            "grade-against-lines" => [gauge, grade with { Ink = new(484, 305, 512, 321) }],
            "grade-a-pixel-off" => [gauge, grade with { Ink = new(484, 305, 512, 320) }],
            _ => [gauge, new Item(ItemKind.Picture, "plate", "Plate", new(370, 296, 450, 330), Order: 1), words with { Order = 2 }],
        };
        Assert.Equal(found, Detectors.OnPictureFrames(Scene(items)).Any());
    }

    /// <summary>Art framed in lines of one colour on all four sides has a frame, as a gauge's bed; plain art, or art lined on two sides only, has none.</summary>
    [Theory]
    [InlineData("framed", true)]
    [InlineData("plain", false)]
    [InlineData("two-sides", false)]
    public void A_pictures_frame_is_read_from_its_art(string how, bool found)
    {
        const int Line = unchecked((int)0xFF202020);
        const int Ground = unchecked((int)0xFFE0E0C0);
        var (width, height) = (24, 12);
        var pixels = Enumerable.Repeat(Ground, width * height).ToArray();
        for (var at = 0; at < width * height; at++)
        {
            var (x, y) = (at % width, at / width);
            var isEdge = how switch
            {
                "framed" => x == 0 || y == 0 || x == width - 1 || y == height - 1,
                "two-sides" => y == 0 || y == height - 1,
                _ => false,
            };
            pixels[at] = isEdge ? Line : Ground;
        }

        var frame = Pelko.Drawing.Graphics.FrameOf(pixels, width, height);
        Assert.Equal(found, frame is not null);
        if (frame is { } inside)
        {
            Assert.Equal(new DrawnArea(1 / 24f, 1 / 12f, 23 / 24f, 11 / 12f), inside);
        }
    }

    /// <summary>
    /// A rule that a framed card's art draws across its inside, as the edge of its tab, is read from the art; so is a line under a
    /// header. A field of one colour, or a soft fade from one to the next, draws none.
    /// </summary>
    [Theory]
    [InlineData("tab", 1)]
    [InlineData("header", 1)]
    [InlineData("field", 0)]
    [InlineData("fade", 0)]
    public void The_rules_across_a_framed_picture_are_read_from_its_art(string how, int rules)
    {
        const int Line = unchecked((int)0xFF202020);
        const int Tab = unchecked((int)0xFF6080A0);
        const int Ground = unchecked((int)0xFFE0E0C0);
        var (width, height) = (24, 12);
        var pixels = new int[width * height];
        for (var at = 0; at < width * height; at++)
        {
            var (x, y) = (at % width, at / width);
            var isEdge = x == 0 || y == 0 || x == width - 1 || y == height - 1;
            pixels[at] = isEdge ? Line : how switch
            {
                "tab" => x < 8 ? Tab : x == 8 ? Line : Ground,
                "header" => y == 4 ? Line : Ground,
                "fade" => unchecked((int)0xFF000000) | (0x10101 * (0x80 + (4 * x))),
                _ => Ground,
            };
        }

        var lines = Pelko.Drawing.Graphics.DividersOf(pixels, width, height, new DrawnArea(1 / 24f, 1 / 12f, 23 / 24f, 11 / 12f));
        Assert.Equal(rules, lines.Length);
        if (how == "tab")
        {
            Assert.Equal(new DrawnArea(8 / 24f, 1 / 12f, 9 / 24f, 11 / 12f), lines[0]);
        }
    }

    /// <summary>
    /// Words laid on a card across the rule between its tab and its body are struck through by it, outlined or not; words that keep
    /// to one side, or only touch the rule, words over another picture drawn between and words on an icon's own lines are no faults.
    /// </summary>
    [Theory]
    [InlineData("across", true)]
    [InlineData("outlined-across", true)]
    [InlineData("beside", false)]
    [InlineData("touching", false)]
    [InlineData("plate-between", false)]
    [InlineData("icon", false)]
    public void Words_keep_off_the_rules_across_a_card(string how, bool found)
    {
        var card = new Item(ItemKind.Picture, "card", "Card", new(300, 300, 939, 348)) { InsideOwnFrame = new(303, 303, 936, 345), Dividers = [new(465, 303, 468, 345)] };
        var words = Text("label", 342, 310, 480, 340) with { Order = 1, Letters = new(344, 312, 478, 338), IsOutlined = true };
        Item[] items = how switch
        {
            "across" => [card, words with { IsOutlined = false }],
            "outlined-across" => [card, words],
            "beside" => [card, words with { Area = new(342, 310, 462, 340), Letters = new(344, 312, 460, 338) }],
            "icon" => [card with { Area = new(330, 300, 474, 348) }, words with { IsOutlined = false }],
            "touching" => [card, words with { Area = new(342, 310, 468, 340), Letters = new(344, 312, 467, 338) }],
            _ => [card, new Item(ItemKind.Picture, "plate", "Plate", new(330, 305, 500, 345), Order: 1), words with { Order = 2 }],
        };
        Assert.Equal(found, Detectors.OverDividers(Scene(items)).Any());
    }

    /// <summary>Someone at work on a ground floor, seen through the cutaway: 51 by 69 pixels of ink, the head in the middle of its top half.</summary>
    private static Item Worker(float left = 600, int Order = 0) =>
        new(ItemKind.Picture, "worker", Detectors.Worker, new(left - 15, 300, left + 75, 390), Order) { Ink = new(left, 321, left + 51, 390), IsFigure = true, ZoomsWithLot = true, Screen = "Worker@1" };

    /// <summary>A passer-by's balloon on the pavement in front, 48 pixels high, its right end at the given place.</summary>
    private static Item PasserByBalloon(float right = 640, float top = 320) =>
        new(ItemKind.Picture, "balloon", "Balloon", new(right - 200, top, right, top + 48), Order: 1) { ZoomsWithLot = true, Speaker = Detectors.PasserBy + "@2" };

    /// <summary>
    /// A passer-by's balloon hides the head of someone at work in the room behind when it lies on it, not when it only reaches their
    /// arm or hangs below their face; a line spoken indoors, or by no one known, is placed by the room's plan, and what is drawn after
    /// the balloon stands before it.
    /// </summary>
    [Theory]
    [InlineData("over-head", true)]
    [InlineData("at-arm", false)]
    [InlineData("below-face", false)]
    [InlineData("spoken-indoors", false)]
    [InlineData("no-speaker", false)]
    [InlineData("drawn-after", false)]
    public void A_passers_by_balloon_keeps_off_the_heads_indoors(string how, bool found)
    {
        Item[] items = how switch
        {
            "over-head" => [Worker(), PasserByBalloon()],
            "at-arm" => [Worker(), PasserByBalloon(right: 610)],
            "below-face" => [Worker(), PasserByBalloon(top: 360)],
            "spoken-indoors" => [Worker(), PasserByBalloon() with { Speaker = Detectors.Worker + "@3" }],
            "no-speaker" => [Worker(), PasserByBalloon() with { Speaker = null }],
            _ => [Worker(Order: 2), PasserByBalloon()],
        };
        Assert.Equal(found, Detectors.BalloonsOverWorkers(Scene(items)).Any());
    }

    /// <summary>
    /// A building's own label may sit on its roof, its sky or its stone footing, but not on its front, as a level over the door and
    /// the marquee: its outline does not keep the door from reading as hidden, nor does a dark see-through plate under it. A label
    /// on a solid plate drawn between, another screen's words and what slides on its way are judged elsewhere.
    /// </summary>
    [Theory]
    [InlineData("over-door", true)]
    [InlineData("on-footing", false)]
    [InlineData("on-roof", false)]
    [InlineData("grazing-the-door", false)]
    [InlineData("plate-between", false)]
    [InlineData("see-through-plate-between", true)]
    [InlineData("other-screen", false)]
    [InlineData("sliding", false)]
    [InlineData("no-front", false)]
    public void A_label_keeps_off_the_front_of_its_building(string how, bool found)
    {
        // A building 60 by 80 units at three pixels, its marquee and door from 14,52, 33 by 24 units.
        var building = new Item(ItemKind.Picture, "theater", "Theater", new(300, 100, 480, 340)) { IsFigure = true, IsPlate = true, Screen = "street", Rooms = [new(342, 256, 441, 328)] };
        var level = Text("level", 360, 296, 420, 326) with { Order = 2, Letters = new(362, 304, 418, 322), IsOutlined = true, Screen = "street", Backgrounds = Set("theater") };
        Item[] items = how switch
        {
            "over-door" => [building, level],
            "on-footing" => [building, level with { Area = new(360, 326, 420, 356), Letters = new(362, 331, 418, 349) }],
            "on-roof" => [building, level with { Area = new(360, 200, 420, 230), Letters = new(362, 204, 418, 222) }],
            "grazing-the-door" => [building, level with { Area = new(360, 322, 420, 352), Letters = new(362, 326, 418, 344) }],
            "plate-between" => [building, new Item(ItemKind.Picture, "plate", "Box", new(330, 250, 450, 335), Order: 1) { IsPlate = true, Screen = "street", Backgrounds = Set("theater") }, level],
            "see-through-plate-between" => [building, new Item(ItemKind.Picture, "plate", "Box", new(330, 250, 450, 335), Order: 1) { IsPlate = true, IsSeeThrough = true, Screen = "street", Backgrounds = Set("theater") }, level],
            "other-screen" => [building, level with { Screen = "notice" }],
            "sliding" => [building, level with { IsSliding = true }],
            _ => [building with { Rooms = [] }, level],
        };
        Assert.Equal(found, Detectors.WordsOnFronts(Scene(items)).Any());
    }

    /// <summary>
    /// A theater's audience on a dark veil across its roof reads as digits over the building, which shows through the veil under them;
    /// on a solid plate, above the building's ink, over the street's scenery, over a card, over what the words belong to, under a
    /// solid plate drawn between, or with the building on another screen, the words stand on their own ground.
    /// </summary>
    [Theory]
    [InlineData("veil-over-roof", true)]
    [InlineData("veil-over-gauge", true)]
    [InlineData("solid-plate", false)]
    [InlineData("veil-over-sky", false)]
    [InlineData("veil-over-scenery", false)]
    [InlineData("veil-over-card", false)]
    [InlineData("veil-over-its-own-picture", false)]
    [InlineData("solid-between", false)]
    [InlineData("other-screen", false)]
    public void Words_on_a_veil_over_a_picture_are_over_the_picture(string how, bool found)
    {
        // A building 60 by 80 units at three pixels whose crown rises to 29 units, and a plate 14 units high from 21.
        var building = new Item(ItemKind.Picture, "theater", "Theater", new(318, 207, 498, 447)) { Ink = new(318, 288, 492, 447), Screen = "street" };
        var gauge = new Item(ItemKind.Picture, "gauge", "Gauge", new(495, 267, 525, 447), 1) { Ink = new(495, 267, 525, 447), Screen = "street" };
        var veil = new Item(ItemKind.Picture, "veil", "Box", new(318, 270, 498, 312), 2) { IsPlate = true, IsSeeThrough = true, Screen = "street" };
        var digits = Text("digits", 394, 273, 495, 309) with { Order = 3, Letters = new(396, 278, 493, 308), IsOutlined = true, Screen = "street", Backgrounds = Set("veil") };
        Item[] items = how switch
        {
            "veil-over-roof" => [building, veil, digits],
            "veil-over-gauge" => [gauge, veil with { Area = new(318, 255, 528, 285) }, digits with { Area = new(336, 260, 510, 281), Letters = new(337, 262, 508, 277) }],
            "solid-plate" => [building, veil with { IsSeeThrough = false }, digits],
            "veil-over-sky" => [building with { Ink = new(318, 315, 492, 447) }, veil, digits],
            "veil-over-scenery" => [building with { IsScenery = true }, veil, digits],
            "veil-over-card" => [building with { IsPlate = true }, veil, digits],
            "veil-over-its-own-picture" => [building, veil, digits with { Backgrounds = Set("veil", "theater") }],
            "solid-between" => [building, new Item(ItemKind.Picture, "board", "Board", new(310, 260, 510, 320), 1) { IsPlate = true, Screen = "street" }, veil, digits],
            _ => [building with { Screen = "notice" }, veil, digits],
        };
        Assert.Equal(found, Detectors.WordsThroughPlates(Scene(items)).Any());
    }

    private static Scene Scene(Item[] items) => new("fixture", Window, 3, false, items, new HashSet<string>(["Road Movie"], StringComparer.Ordinal));

    private static Item Text(string owner, float left, float top, float right, float bottom) =>
        new(ItemKind.Text, owner, owner, new(left, top, right, bottom)) { Text = "Words", Size = 30 };

    private static Item Icon(string parent, int Order) =>
        new(ItemKind.Picture, "icon", "Icon", new(100, 100, 200, 145), Order) { IsFigure = true, Parent = parent };

    private static HashSet<string> Set(params string[] owners) => new(owners, StringComparer.Ordinal);
}
