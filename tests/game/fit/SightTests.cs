using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>What a player's eye meets and a check of boxes alone misses: pictures over what is read, and art at a pixel size of its own.</summary>
public sealed class SightTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    private static Scene Scene(params Item[] items) => new("fixture", Window, 3, false, items, new HashSet<string>(StringComparer.Ordinal));

    private static HashSet<string> Set(params string[] owners) => new(owners, StringComparer.Ordinal);

    private static Item Name => new(ItemKind.Text, "name", "List.Text#6", new(444, 236, 583, 263)) { Text = "Toby Finch", Size = 27, Screen = "exp", Letters = new(446, 240, 581, 262) };

    private static Item Face => new(ItemKind.Picture, "face", "Review.Sprite#20", new(297, 465, 387, 555)) { Ink = new(321, 492, 363, 555), IsFigure = true, Screen = "review" };

    private static Item Badge(float left, float top, int order = 1) =>
        new(ItemKind.Picture, "badge", "Panel.Picture#16", new(left, top, left + 180, top + 90), order) { Ink = new(left + 6, top + 3, left + 156, top + 87), IsPlate = true, Screen = "exp" };

    private static Item Dimmer(int order) => new(ItemKind.Picture, "dimmer", "Dialog.Box#1", Window, order) { IsPlate = true, IsSeeThrough = true, Screen = "dialog" };

    /// <summary>
    /// A badge, a panel, a bubble or a toast come to rest drawn after another element's words or face hides them where its opaque pixels fall; its clear
    /// margin, its plate, what it lies on, a layer in the same box, what a plate between hid already and what a
    /// modal's veil dims do not, though the modal's own words under its badge still count.
    /// A person of a row lying on the row's grade hides it, though the row's highlight does not; a person before another person's face hides it, in a row's line-up too, though one a face's width along hides only hair and shoulders.
    /// </summary>
    [Theory]
    [InlineData("badge-on-name", true)]
    [InlineData("panel-over-names", true)]
    [InlineData("bubble-on-face", true)]
    [InlineData("toast-on-a-button", true)]
    [InlineData("toast-resting-on-a-face", true)]
    [InlineData("toast-sliding-over-a-face", false)]
    [InlineData("drawn-before", false)]
    [InlineData("clear-margin-only", false)]
    [InlineData("its-own-plate", false)]
    [InlineData("person-before-person", true)]
    [InlineData("seat-in-the-same-box", false)]
    [InlineData("plate-between", false)]
    [InlineData("arrows-either-side", false)]
    [InlineData("another-screen", false)]
    [InlineData("veil", false)]
    [InlineData("under-a-modal-s-veil", false)]
    [InlineData("on-the-modal-itself", true)]
    [InlineData("badge-in-its-row", true)]
    [InlineData("highlight-in-its-row", false)]
    [InlineData("head-on-its-rows-grade", true)]
    [InlineData("highlight-on-its-rows-grade", false)]
    [InlineData("head-on-another-in-its-row", false)]
    [InlineData("line-up-shoulder-to-shoulder", true)]
    [InlineData("line-up-a-face-apart", false)]
    public void A_picture_drawn_later_may_not_hide_words_or_a_face(string how, bool found)
    {
        var name = Name;
        var grade = new Item(ItemKind.Picture, "grade", "Genre.Sprite#19[3]", new(879, 426, 927, 474)) { Ink = new(891, 426, 921, 468), IsFigure = true, IsIcon = true, InRow = "list:3", Screen = "genre" };
        var head = new Item(ItemKind.Picture, "head", "Genre.Sprite#25[3]", new(894, 387, 948, 435), 1) { Ink = new(894, 393, 945, 435), IsFigure = true, InRow = "list:3", Screen = "genre" };
        Item[] items = how switch
        {
            "badge-on-name" => [name, Badge(560, 200)],
            "panel-over-names" => [name, new Item(ItemKind.Picture, "records", "Records.Box#1", new(345, 231, 933, 489), 1) { IsPlate = true, Screen = "exp" }],
            "bubble-on-face" => [Face, new Item(ItemKind.Picture, "bubble", "Review.Sprite#22", new(282, 480, 402, 546), 1) { IsFigure = true, IsPlate = true, Screen = "review" }],
            "toast-on-a-button" => [name with { Screen = "town" }, Badge(560, 200) with { Screen = "toast", IsOverlay = true }],
            "toast-resting-on-a-face" => [Face, Badge(300, 420) with { Screen = "toast", IsOverlay = true }],
            "toast-sliding-over-a-face" => [Face, Badge(300, 420) with { Screen = "toast", IsOverlay = true, IsSliding = true }],
            "drawn-before" => [Badge(560, 200, order: 0), name with { Order = 1 }],
            // Only the badge's clear corner reaches the name's box.
            "clear-margin-only" => [name, Badge(410, 140) with { Ink = new(420, 140, 560, 238) }],
            "its-own-plate" => [name with { Backgrounds = Set("badge") }, Badge(560, 200)],
            "person-before-person" => [Face with { IsPerson = true }, Face with { Owner = "front", Area = new(310, 480, 400, 570), Order = 1, IsPerson = true }],
            "seat-in-the-same-box" => [Face, Face with { Owner = "seat", IsPlate = true, Order = 1 }],
            "plate-between" => [name, new Item(ItemKind.Picture, "card", "Card.Box#2", new(400, 200, 700, 300), 1) { IsPlate = true, Screen = "dialog" }, Badge(560, 200, order: 2)],
            "arrows-either-side" => [name, Badge(300, 200) with { Area = new(300, 230, 900, 270), Ink = new(300, 230, 900, 270), InkParts = [new(300, 230, 340, 270), new(860, 230, 900, 270)] }],
            "veil" => [name, Badge(560, 200) with { IsSeeThrough = true }],
            "under-a-modal-s-veil" => [name with { Screen = "title" }, Dimmer(1), Badge(560, 200, order: 2) with { Screen = "dialog", IsOverlay = true }],
            "on-the-modal-itself" => [Dimmer(0), name with { Screen = "dialog", Order = 1 }, Badge(560, 200, order: 2) with { Screen = "dialog", IsOverlay = true }],
            "badge-in-its-row" => [name with { InRow = "list:3" }, Badge(560, 200) with { InRow = "list:3", IsFigure = true }],
            "highlight-in-its-row" => [name with { InRow = "list:3" }, Badge(560, 200) with { InRow = "list:3" }],
            "head-on-its-rows-grade" => [grade, head],
            "highlight-on-its-rows-grade" => [grade, head with { IsFigure = false, IsPlate = true }],
            "head-on-another-in-its-row" => [grade with { IsIcon = false }, head],
            // A casting class's line-up: figures 51 px wide drawn 24 px apart hide the face of the one before; 45 px apart, its shoulder.
            "line-up-shoulder-to-shoulder" => [head with { IsPerson = true, Order = 0 }, head with { Owner = "next", IsPerson = true, Area = new(918, 387, 972, 435), Ink = new(918, 393, 969, 435) }],
            "line-up-a-face-apart" => [head with { IsPerson = true, Order = 0 }, head with { Owner = "next", IsPerson = true, Area = new(939, 387, 993, 435), Ink = new(939, 393, 990, 435) }],
            _ => [name, Badge(560, 200) with { Screen = "dialog" }],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }

    /// <summary>
    /// Outlined words in a picture's corner or along its top hide its art as a badge does, on its own tile or another's; the same
    /// words centred across its foot or its middle are its caption, and words beside it hide nothing.
    /// </summary>
    [Theory]
    [InlineData("in-the-corner", true)]
    [InlineData("along-the-top-of-its-own-tile", true)]
    [InlineData("caption-at-the-foot", false)]
    [InlineData("caption-a-unit-aside", false)]
    [InlineData("words-well-aside-at-the-foot", true)]
    [InlineData("in-the-middle-of-a-balloon", false)]
    [InlineData("beside", false)]
    public void Outlined_words_may_not_hide_a_picture_s_corner(string how, bool found)
    {
        var art = new Item(ItemKind.Picture, "genre", "Genre.Picture#7", new(343, 122, 457, 207)) { IsFigure = true, IsPlate = true, Screen = "genre" };
        Item Mark(float left, float top, float width = 52) =>
            new(ItemKind.Text, "new", "Genre.Text#22", new(left, top, left + width, top + 24), 1) { Text = "NEW", Size = 24, IsOutlined = true, Screen = "genre", Letters = new(left + 1, top + 3, left + width - 1, top + 21) };
        Item[] items = how switch
        {
            "in-the-corner" => [art, Mark(423, 126)],
            "along-the-top-of-its-own-tile" => [art, Mark(374, 124) with { Backgrounds = Set("genre") }],
            "caption-at-the-foot" => [art, Mark(345, 180, width: 110) with { Text = "Road Movie" }],
            "caption-a-unit-aside" => [art, Mark(349, 180, width: 110) with { Text = "Not set" }],
            "words-well-aside-at-the-foot" => [art, Mark(355, 180, width: 110) with { Text = "Not set" }],
            "in-the-middle-of-a-balloon" => [art, Mark(374, 152) with { Backgrounds = Set("genre") }],
            _ => [art, Mark(495, 126)],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }

    /// <summary>
    /// A face that its clip leaves mostly unseen, as a critic sunk below a comment's edge with the top of the head showing under the
    /// score balloon, is hidden; a head peeking over the edge, a list's row scrolled partway, one walking in, and a mark filled partway
    /// over its empty self are not.
    /// </summary>
    [Theory]
    [InlineData("sunk-to-a-third", true)]
    [InlineData("peeking", false)]
    [InlineData("row-scrolled", false)]
    [InlineData("walking-in", false)]
    [InlineData("filled-over-its-track", false)]
    [InlineData("wholly-out", false)]
    public void A_face_may_not_sink_out_of_sight_behind_its_clip(string how, bool found)
    {
        var sunk = Face with { Clip = new(297, 417, 393, 513) };
        Item[] items = how switch
        {
            "peeking" => [sunk with { Clip = new(297, 417, 393, 530) }],
            "row-scrolled" => [sunk with { ListRow = new(297, 420, 957, 516) }],
            "walking-in" => [sunk with { Motion = (-4, 0) }],
            "filled-over-its-track" => [Face with { Owner = "track" }, sunk with { Order = 1 }],
            "wholly-out" => [sunk with { Clip = new(297, 417, 393, 480) }],
            _ => [sunk],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }

    /// <summary>
    /// A person drawn at a coarser pixel than the card under them is found, and so is one beside the card of their own screen;
    /// art made finer and drawn smaller, a spark, a person on their way in and one beside another screen's card are not.
    /// </summary>
    [Theory]
    [InlineData("doubled-on-card", 2f, true)]
    [InlineData("half-sized-fine-art", 0.5f, false)]
    [InlineData("as-the-card", 1f, false)]
    [InlineData("spark", 2f, false)]
    [InlineData("sliding", 2f, false)]
    [InlineData("beside-the-card", 2f, true)]
    [InlineData("beside-another-screens-card", 2f, false)]
    public void A_person_is_drawn_at_the_pixel_size_of_the_card_they_stand_on(string how, float scale, bool found) => Assert.Equal(found, Isolation.Run(() =>
    {
        Detectors.WeighsArtCells = true;
        var card = new Item(ItemKind.Picture, "card", "Director.Window#2", new(300, 100, 980, 620)) { IsPlate = true, Screen = "card" };
        var person = new Item(ItemKind.Picture, "person", "Director.Sprite#7", new(552, 264, 732, 492), 1)
        {
            IsFigure = true,
            PixelScale = scale,
            Screen = "card",
            Backgrounds = Set("card"),
            IsFlash = how == "spark",
            IsSliding = how == "sliding",
        };
        person = how.StartsWith("beside", StringComparison.Ordinal) ? person with { Area = new(1000, 264, 1180, 492), Screen = how == "beside-the-card" ? "card" : "lot" } : person;
        return Detectors.PixelScales(Scene(card, person)).Any();
    }));

    private const int White = unchecked((int)0xFFFFFFFF), Yellow = unchecked((int)0xFFF2C230), PaleBlue = unchecked((int)0xFFBFE3F5), Brown = unchecked((int)0xFF4A2A10);

    private const int Cream = unchecked((int)0xFFFFF4C0), Grey = unchecked((int)0xFFA0A0A0), DarkerGrey = unchecked((int)0xFF8A8A8A);

    /// <summary>A frame of one ground with a letter's stroke, 6 pixels wide, from (20, 10) to (26, 40), ringed by an outline of the width given if one is given.</summary>
    private static PixelBuffer Frame(int ground, int letter, int? outline = null, int width = 2)
    {
        var frame = new PixelBuffer(60, 50);
        for (var y = 0; y < 50; y++)
        {
            for (var x = 0; x < 60; x++)
            {
                var isLetter = x is >= 20 and < 26 && y is >= 10 and < 40;
                var isRing = x >= 20 - width && x < 26 + width && y >= 10 - width && y < 40 + width;
                frame[x, y] = isLetter ? letter : isRing && outline is { } ring ? ring : ground;
            }
        }

        return frame;
    }

    /// <summary>A screen's plate under the words: the lot's picture under a screen is not painted for the check, and words on it are not judged.</summary>
    private static Item Ground => new(ItemKind.Picture, "plate", "Fans.Box#1", new(0, 0, 1280, 720)) { IsPlate = true, Screen = "fans" };

    private static ColorF Colour(int argb) => ColorF.FromArgb(argb);

    /// <summary>
    /// Letters are judged against what lies right beside them: white on yellow and yellow on pale blue are too faint. Past a hairline outline, letters read on the ground beyond it, or on the outline where it parts from both
    /// their ink and that ground: a dark hairline round white or yellow draws the letters on any light ground, while a pale one, or one
    /// that melts into a ground as grey as itself, leaves them faint. An outline a good share of their size reads as their own edge;
    /// until the check looks past hairlines, any outline is the ground.
    /// </summary>
    [Theory]
    [InlineData("white-on-yellow", White, Yellow, null, 1, 30, true, true)]
    [InlineData("yellow-on-pale-blue", Yellow, PaleBlue, null, 1, 30, true, true)]
    [InlineData("brown-on-yellow", Brown, Yellow, null, 1, 30, true, false)]
    [InlineData("dark-hairline-round-white-on-yellow", White, Yellow, Brown, 1, 11, true, false)]
    [InlineData("dark-hairline-round-yellow-on-pale-blue", Yellow, PaleBlue, Brown, 1, 12, true, false)]
    [InlineData("white-hairline-round-brown-on-yellow", Brown, Yellow, White, 1, 11, true, false)]
    [InlineData("pale-hairline-round-white-on-yellow", White, Yellow, Cream, 1, 11, true, true)]
    [InlineData("grey-hairline-round-white-on-grey", White, Grey, DarkerGrey, 1, 30, true, true)]
    [InlineData("grey-hairline-round-white-on-grey", White, Grey, DarkerGrey, 1, 30, false, false)]
    [InlineData("pale-hairline-round-white-on-yellow", White, Yellow, Cream, 1, 11, false, true)]
    [InlineData("thick-pale-outline-round-white-on-yellow", White, Yellow, Cream, 4, 11, true, true)]
    [InlineData("thick-dark-outline-round-white-on-yellow", White, Yellow, Brown, 4, 11, true, false)]
    [InlineData("thick-dark-outline-round-white-on-yellow", White, Yellow, Brown, 4, 30, true, false)]
    public void Letters_that_part_too_little_from_their_ground_are_found(string how, int letter, int ground, int? outline, int width, int size, bool pastHairlines, bool found)
    {
        var ink = Colour(letter);
        var frame = Frame(ground, letter, outline, width);
        var text = new Item(ItemKind.Text, "label", "Fans.Text#3", new(16, 6, 30, 44), 1) { Text = "Teens", Size = size, Letters = new(20, 10, 26, 40), InkColor = ink };
        text = outline is { } edge ? text with { EdgeColor = Colour(edge), EdgeWidth = width } : text;
        var (ratio, measured) = Contrast.Read(frame, text, ink, pastHairlines) ?? (0, 0);
        text = text with { Contrast = ratio, Ground = measured };
        var findings = Detectors.LowContrasts(Scene(Ground, text)).ToList();
        Assert.True(found == (findings.Count > 0), how);

        // The finding names the colours at fault, so that a shared ink can be told from a local one: its outline, and the ground it melts into.
        var named = FormattableString.Invariant($"ink #{letter & 0xFFFFFF:X6}") + (outline is { } line ? FormattableString.Invariant($" edged #{line & 0xFFFFFF:X6} {width} px") : "");
        Assert.All(findings, finding => Assert.Contains(named, finding.Detail, StringComparison.Ordinal));
    }

    /// <summary>
    /// Letters cut from real frames, six pixels round their letters, and some of them with their outline repainted. A dark line round
    /// white or pale letters draws them on cream, grey, blue or red; a line as pale as the letters, one that melts into the ground, or
    /// none leaves them faint, and so did the festival's grey line round white on the banner's red rays. In the small windows a dark
    /// pixel round pale letters, or a white one round dark letters, on a ground between the two draws each stroke on both its sides
    /// and reads; white thinned to a pixel inside a mid blue on sky blue, or orange inside white on red, does not.
    /// </summary>
    [Theory]
    [InlineData("cost", "en 1280x720, the building's cost caption", 0xFFFFFF, 0x1D1D1D, 2, 36, false)]
    [InlineData("flop", "en 1280x720, the completion grade", 0xFFFFFF, 0x5B5B5B, 2, 30, false)]
    [InlineData("highlights", "en 1280x720, the completion band", 0xFFFFFF, 0x005EC4, 2, 30, false)]
    [InlineData("first", "en 1280x720, the audience record's place", 0xFFBC45, 0x6C0202, 2, 42, false)]
    [InlineData("new", "en 1280x720, a new plan's mark", 0xFFFFBB, 0x5F4100, 2, 24, false)]
    [InlineData("not-now", "en 1280x720, the review request's button", 0xAC5200, 0xFFFFFF, 2, 36, false)]
    [InlineData("festival", "ja 700x700, the festival's name on its banner", 0xFFFFFF, 0x000000, 0.9f, 21, false)]
    [InlineData("festival-grey-edge", "the festival's name as it was, edged in grey", 0xFFFFFF, 0x484848, 0.9f, 21, true)]
    [InlineData("cost-pale-edge", "the cost caption edged as pale as its letters", 0xFFFFFF, 0xFCF7EB, 2, 36, true)]
    [InlineData("cost-melting-edge", "the cost caption edged in a tan near its cream", 0xFFFFFF, 0xC1BAA8, 2, 36, true)]
    [InlineData("cost-no-edge", "the cost caption with no edge", 0xFFFFFF, null, 0, 36, true)]
    [InlineData("highlights-melting-edge", "the band's words edged in a blue near its own", 0xFFFFFF, 0x50A6EC, 2, 30, true)]
    [InlineData("new-small-window", "en 853x480, a newcomer's mark on a tan card", 0xFFFF00, 0x202020, 1, 20, false)]
    [InlineData("weeks-small-window", "en 853x480, a run's weeks on a slate blue", 0xFFFFFF, 0x202020, 1, 20, false)]
    [InlineData("ok-square-window", "en 700x700, the rename's red button", 0x202020, 0xFFFFFF, 1, 21, false)]
    [InlineData("highlights-square-window", "en 900x900, the completion band, its thin white on sky blue", 0xFFFFFF, 0x005EC4, 1, 23, true)]
    [InlineData("not-now-square-window", "en 700x700, the review request's orange on red, as it was", 0xAC5200, 0xFFFFFF, 1, 21, true)]
    public void Letters_cut_from_real_frames_read_as_a_player_reads_them(string crop, string from, int letter, int? outline, float width, int size, bool found)
    {
        var frame = Crop(crop);
        var ink = Colour(unchecked((int)0xFF000000) | letter);
        var text = new Item(ItemKind.Text, "label", "Crop.Text#1", new(0, 0, frame.Width, frame.Height), 1) { Text = from, Size = size, Letters = new(6, 6, frame.Width - 6, frame.Height - 6), InkColor = ink };
        text = outline is { } edge ? text with { EdgeColor = Colour(unchecked((int)0xFF000000) | edge), EdgeWidth = width } : text;
        var (ratio, ground) = Contrast.Read(frame, text, ink, pastHairlines: true) ?? (0, 0);
        var findings = Detectors.LowContrasts(Scene(Ground, text with { Contrast = ratio, Ground = ground })).Select(finding => finding.Detail).ToList();
        Assert.True(found == (findings.Count > 0), $"{crop}: {FormattableString.Invariant($"{ratio:0.00}")} {string.Join("; ", findings)}");
    }

    private static PixelBuffer Crop(string name)
    {
        using var picture = SkiaSharp.SKBitmap.Decode(Path.Combine(Repository.Root, "tests", "game", "fit", "contrast", name + ".png"));
        var frame = new PixelBuffer(picture.Width, picture.Height);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture.GetPixel(x, y);
                frame[x, y] = unchecked((int)0xFF000000) | (pixel.Red << 16) | (pixel.Green << 8) | pixel.Blue;
            }
        }

        return frame;
    }

    /// <summary>
    /// Words that a solid box drawn after them hides whole are not seen, so their contrast is not judged (the box over them is a finding
    /// of its own); a veil after them, or a box over part of them, leaves them to be read and judged.
    /// </summary>
    [Theory]
    [InlineData("solid-box-over-all", false)]
    [InlineData("veil-over-all", true)]
    [InlineData("box-over-half", true)]
    public void Words_hidden_whole_by_a_box_drawn_after_them_are_not_judged(string how, bool found)
    {
        var text = new Item(ItemKind.Text, "prompt", "Theaters.TextBlock#3", new(500, 520, 780, 570), 1) { Text = "Pick a theater.", Size = 36, Letters = new(513, 528, 765, 564), Contrast = 1.2f };
        var cover = new Item(ItemKind.Picture, "info", "Theaters.Box#4", how == "box-over-half" ? new(640, 440, 960, 600) : new(320, 440, 960, 600), 2) { IsPlate = true, IsSeeThrough = how == "veil-over-all", Screen = "fans" };
        Assert.Equal(found, Detectors.LowContrasts(Scene(Ground, text, cover)).Any());
    }

    /// <summary>A glow drawn under the same words a unit aside is read as their outline, not judged as words of its own; the same words a line away are.</summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(40, true)]
    public void A_glow_under_the_same_words_is_read_as_part_of_them(int below, bool found)
    {
        // The white glow under the blue name of the maker on the loading screen.
        var glow = new Item(ItemKind.Text, "glow", "Boot.Text#6", new(390, 340, 460, 366), 1) { Text = "Hanvale", Size = 16, Letters = new(396, 346, 456, 362), Contrast = 3.4f };
        var words = glow with { Owner = "name", Element = "Boot.Text#8", Order = 2, Area = new(390, 340 - below, 460, 366 - below), Letters = new(396, 346 - below, 456, 362 - below), Contrast = 6.2f };
        Assert.Equal(found, Detectors.LowContrasts(Scene(Ground, glow, words)).Any());
    }

    /// <summary>
    /// Rows hidden whole under a panel or a slate drawn after them, or half hidden by a slate on its way, are not read there, whatever
    /// the picture's paint measures where their letters were; a picture at rest that leaves some of them in sight, a panel beside them
    /// or a veil that dims them still lets faint letters be found.
    /// </summary>
    [Theory]
    [InlineData("under-a-panel", false)]
    [InlineData("under-a-slate", false)]
    [InlineData("half-under-a-flying-slate", false)]
    [InlineData("half-under-a-resting-slate", true)]
    [InlineData("beside-a-panel", true)]
    [InlineData("under-a-veil", true)]
    public void Words_hidden_under_a_later_picture_are_not_judged(string how, bool found)
    {
        var text = Name with { Order = 1, Contrast = 2.2f };
        var isSlate = how.EndsWith("slate", StringComparison.Ordinal);
        var left = how switch { "beside-a-panel" => 700, "half-under-a-flying-slate" or "half-under-a-resting-slate" => 510, _ => 430 };
        var panel = Badge(left, 220, order: 2) with
        {
            IsSeeThrough = how == "under-a-veil",
            IsPlate = !isSlate,
            IsFigure = isSlate,
            IsSliding = how == "half-under-a-flying-slate",
        };
        Assert.Equal(found, Detectors.LowContrasts(Scene(Ground, text, panel)).Any());
    }

    /// <summary>Large letters read at a ratio of 3, small ones need 4.5, as the letters' height in the window's pixels tells; words on no screen's plate are not judged.</summary>
    [Theory]
    [InlineData(30, 3.5f, false)]
    [InlineData(30, 2.5f, true)]
    [InlineData(18, 3.5f, true)]
    [InlineData(18, 5f, false)]
    public void Small_letters_need_more_contrast_than_large_ones_and_only_a_painted_ground_is_judged(int size, float contrast, bool found)
    {
        var text = new Item(ItemKind.Text, "label", "Reviews.Text#10", new(700, 180, 780, 180 + size), 1) { Text = "/100", Size = size, Contrast = contrast };
        Assert.Equal(found, Detectors.LowContrasts(Scene(Ground, text)).Any());
        Assert.Empty(Detectors.LowContrasts(Scene(text)));
    }

    private static Item Arrow => new(ItemKind.Picture, "arrow", "Sheet.Sprite#54", new(324, 486, 348, 522), 5) { Ink = new(324, 486, 348, 519), IsPointer = true, IsFigure = true, Screen = "sheet" };

    private static Item TickBox(float left, int order = 1) =>
        new(ItemKind.Picture, "tick", "Sheet.Picture#41[0]", new(left, 459, left + 48, 507), order) { Ink = new(left + 3, 462, left + 45, 504), IsFigure = true, IsIcon = true, Screen = "sheet" };

    /// <summary>
    /// A row's guide arrow and a tick box of another element that meet hide one another, whichever is drawn later, and so do a
    /// picture and a button's own picture; a tick box beside the arrow, a key focus's finger, a picture that lies on the button and one
    /// on a touchable talk box pass.
    /// </summary>
    [Theory]
    [InlineData("tick-box-under-the-arrow", true)]
    [InlineData("tick-box-over-the-arrow", true)]
    [InlineData("picture-over-a-button", true)]
    [InlineData("tick-box-beside-the-arrow", false)]
    [InlineData("focus-finger", false)]
    [InlineData("caption-on-its-button", false)]
    [InlineData("speaker-on-a-touchable-talk-box", false)]
    public void A_picture_over_a_pointer_or_a_button_is_found(string layout, bool found)
    {
        var button = new Item(ItemKind.Picture, "button", "Sheet.Sprite#7", new(440, 600, 500, 660), 1) { IsFigure = true, IsIcon = true, Screen = "sheet" };
        var region = new Item(ItemKind.Touch, "button", "Sheet.Sprite#7", new(440, 600, 500, 660), 2) { Screen = "sheet" };
        Item[] items = layout switch
        {
            "tick-box-under-the-arrow" => [TickBox(339), Arrow],
            "tick-box-over-the-arrow" => [Arrow with { Order = 0 }, TickBox(339)],
            "picture-over-a-button" => [button, region, TickBox(450, order: 3) with { Area = new(450, 590, 498, 638), Ink = new(453, 593, 495, 635) }],
            "tick-box-beside-the-arrow" => [TickBox(351), Arrow],
            "focus-finger" => [TickBox(339), Arrow with { Element = "Sheet.FocusFinger" }],
            "speaker-on-a-touchable-talk-box" => [button with { Area = new(300, 600, 900, 700), IsFigure = false, IsIcon = false, IsPlate = true }, region, TickBox(450, order: 3) with { Area = new(450, 590, 498, 638), Ink = new(453, 593, 495, 635) }],
            _ => [button, region, TickBox(450, order: 3) with { Area = new(450, 590, 498, 638), Ink = new(453, 593, 495, 635), Backgrounds = Set("button") }],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }

    /// <summary>
    /// A NEW set on a cast card whose letters reach past the card's corner onto the ground around it is found; one inside the card,
    /// and one held by a ribbon of its own drawn across the corner, pass.
    /// </summary>
    [Theory]
    [InlineData("past-the-corner", true)]
    [InlineData("inside-the-card", false)]
    [InlineData("on-its-ribbon", false)]
    public void A_mark_reaching_past_its_card_is_found(string layout, bool found)
    {
        var card = new Item(ItemKind.Picture, "card", "Cast.Box#37", new(486, 165, 792, 267), 0) { IsPlate = true, Screen = "cast" };
        var mark = new Item(ItemKind.Text, "new", "Cast.Text#44", new(478, 159, 530, 183), 3) { Text = "NEW", Size = 24, IsOutlined = true, TagOf = "card", Backgrounds = Set("card"), Letters = new(479, 162, 529, 181), Screen = "cast" };
        var ribbon = new Item(ItemKind.Picture, "ribbon", "Cast.Picture#43", new(470, 150, 540, 190), 2) { IsPlate = true, Screen = "cast" };
        Item[] items = layout switch
        {
            "past-the-corner" => [card, mark],
            "inside-the-card" => [card, mark with { Area = new(540, 204, 592, 228), Letters = new(541, 207, 591, 226) }],
            _ => [card, ribbon, mark with { Backgrounds = Set("card", "ribbon") }],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }

    /// <summary>
    /// A cheer's balloon over a head belongs to its speaker: over their own face, what they wear, the backs of heads in a crowd seen
    /// from behind and another's feet it passes, but laid on the face of a winner on the stage below the hall, or hung from no one, it
    /// hides that face, and it hides another element's words as any picture does. A balloon hung from a person's head is theirs
    /// without a name.
    /// </summary>
    [Theory]
    [InlineData("on-another-s-face", true)]
    [InlineData("hung-from-its-speaker-on-another-s-face", true)]
    [InlineData("of-no-one-on-a-face", true)]
    [InlineData("a-mark-on-another-s-face", true)]
    [InlineData("on-its-speaker-s-face", false)]
    [InlineData("hung-from-its-speaker-on-its-face", false)]
    [InlineData("on-what-its-speaker-wears", false)]
    [InlineData("on-another-s-words", true)]
    [InlineData("under-its-own-words", false)]
    [InlineData("on-a-seat", false)]
    [InlineData("on-the-back-of-a-head", false)]
    [InlineData("at-another-s-feet", false)]
    public void A_balloon_over_a_head_may_hide_no_other_face(string how, bool found)
    {
        var guest = Face with { Owner = "guest", Element = "Hall.Sprite#40" };
        var winner = Face with { Owner = "winner", Element = "Hall.Sprite#31", Area = new(297, 390, 387, 480), Ink = new(321, 420, 363, 480) };
        var hat = new Item(ItemKind.Picture, "hat", "Hall.Picture#41", new(318, 480, 366, 500)) { IsFigure = true, Backgrounds = Set("guest"), Screen = "review" };
        var cheer = new Item(ItemKind.Picture, "cheer", "Hall.Balloon#58", new(300, 430, 420, 500), 2) { Ink = new(303, 433, 417, 497), IsFigure = true, IsPlate = true, IsOverHead = true, Speaker = "guest", Screen = "review" };
        var mark = new Item(ItemKind.Picture, "wow", "Hall.Sprite#44", new(320, 440, 350, 470), 2) { IsFigure = true, IsOverHead = true, Backgrounds = Set("guest"), Speaker = "guest", Screen = "review" };
        Item[] items = how switch
        {
            "on-another-s-face" => [winner, guest, cheer],
            "hung-from-its-speaker-on-another-s-face" => [winner, guest, cheer with { Backgrounds = Set("guest") }],
            "of-no-one-on-a-face" => [winner, cheer with { Speaker = null }],
            "a-mark-on-another-s-face" => [winner, guest, mark],
            "on-its-speaker-s-face" => [guest, cheer],
            "hung-from-its-speaker-on-its-face" => [guest, mark with { Area = new(320, 470, 350, 500) }],
            "on-what-its-speaker-wears" => [guest, hat, cheer],
            "on-another-s-words" => [guest, Name with { Area = new(300, 440, 420, 470), Letters = new(302, 444, 418, 468), Screen = "review" }, cheer],
            "under-its-own-words" => [guest, cheer, Name with { Area = new(300, 440, 420, 470), Letters = new(302, 444, 418, 468), Screen = "review", Backgrounds = Set("cheer"), Order = 3 }],
            "on-the-back-of-a-head" => [winner with { IsTurnedAway = true }, guest, cheer],
            "at-another-s-feet" => [winner with { Ink = new(321, 360, 363, 465) }, guest, cheer],
            _ => [guest, winner with { IsProp = true, IsFigure = true, Owner = "seat" }, cheer],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }

    /// <summary>
    /// A mark drawn as a sprite of its own, as a sleeper's snore beside the head, is no person: laid on the face of the guest in the
    /// next seat it hides it, and drawn under that face it reads as stuck in their head; on its sleeper's own head, on the back of a
    /// head or at a neighbour's feet it hides no face.
    /// </summary>
    [Theory]
    [InlineData("over-the-neighbour-s-face", true)]
    [InlineData("under-the-neighbour-s-face", true)]
    [InlineData("on-its-own-head", false)]
    [InlineData("on-the-back-of-a-neighbour-s-head", false)]
    [InlineData("at-the-neighbour-s-feet", false)]
    public void A_mark_drawn_apart_hides_any_face_but_its_own(string how, bool found)
    {
        var sleeper = Face with { Owner = "sleeper", Element = "House.Sprite#9[0]" };
        var neighbour = Face with { Owner = "neighbour", Element = "House.Sprite#9[1]", Area = new(354, 465, 444, 555), Ink = new(378, 492, 420, 555), Order = 1 };
        var snore = new Item(ItemKind.Picture, "snore", "House.Sprite#11[0]", sleeper.Area, 2) { Ink = new(363, 483, 387, 504), IsFigure = true, IsMark = true, Speaker = "sleeper", Backgrounds = Set("sleeper"), Screen = "review" };
        Item[] items = how switch
        {
            "over-the-neighbour-s-face" => [sleeper, neighbour, snore],
            "under-the-neighbour-s-face" => [sleeper, snore with { Order = 1 }, neighbour with { Order = 3 }],
            "on-its-own-head" => [sleeper, neighbour, snore with { Ink = new(330, 470, 354, 491) }],
            "on-the-back-of-a-neighbour-s-head" => [sleeper, neighbour with { IsTurnedAway = true }, snore],
            _ => [sleeper, neighbour with { Ink = new(378, 440, 420, 500) }, snore],
        };
        Assert.Equal(found, Detectors.PicturesOverReading(Scene(items)).Any());
    }
}
