using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// What the fit check once let pass and a player still saw: ink that melts into its ground or has faded, words that the fitter cut
/// though they had room, a person standing over another's face, and an element found only for the first of its faults.
/// </summary>
public sealed class OpenedExemptionTests
{
    private static readonly DrawnArea Window = new(0, 0, 1280, 720);

    private static Scene Scene(params Item[] items) => new("fixture", Window, 3, false, items, new HashSet<string>(StringComparer.Ordinal));

    private static Item Ground => new(ItemKind.Picture, "plate", "Fans.Box#1", new(0, 0, 1280, 720)) { IsPlate = true, Screen = "fans" };

    private const int Yellow = unchecked((int)0xFFF2C230), Brown = unchecked((int)0xFF4A2A10);

    /// <summary>A frame of one ground with a letter's stroke, 6 pixels wide, from (20, 10) to (26, 40), painted in the colour given.</summary>
    private static PixelBuffer Frame(int ground, int letter)
    {
        var frame = new PixelBuffer(60, 50);
        for (var y = 0; y < 50; y++)
        {
            for (var x = 0; x < 60; x++)
            {
                frame[x, y] = x is >= 20 and < 26 && y is >= 10 and < 40 ? letter : ground;
            }
        }

        return frame;
    }

    private static int Mixed(int ink, int ground, float alpha)
    {
        int Channel(int shift) => (int)Math.Round((((ink >> shift) & 255) * alpha) + (((ground >> shift) & 255) * (1 - alpha)));
        return unchecked((int)0xFF000000) | (Channel(16) << 16) | (Channel(8) << 8) | Channel(0);
    }

    /// <summary>
    /// Letters are judged however close their ink lies to the ground and however faded they are drawn: brown a few steps off the
    /// yellow it stands on, or brown faded to a third over it, reads as nothing; brown drawn whole, or nearly whole, reads. Letters
    /// drawn with no ink at all show nothing to read.
    /// </summary>
    [Theory]
    [InlineData("brown-on-yellow", Brown, 1f, false)]
    [InlineData("brown-nearly-whole-on-yellow", Brown, 0.92f, false)]
    [InlineData("yellow-a-step-off-yellow", unchecked((int)0xFFF8C83A), 1f, true)]
    [InlineData("yellow-on-yellow", Yellow, 1f, true)]
    [InlineData("brown-faded-to-a-third", Brown, 0.3f, true)]
    [InlineData("brown-faded-to-a-tenth", Brown, 0.1f, true)]
    public void Letters_near_their_ground_or_faded_are_judged(string how, int letter, float alpha, bool found)
    {
        var ink = ColorF.FromArgb(letter) with { A = alpha };
        var frame = Frame(Yellow, Mixed(letter, Yellow, alpha));
        var text = new Item(ItemKind.Text, "label", "Fans.Text#3", new(16, 6, 30, 44), 1) { Text = "Teens", Size = 30, Letters = new(20, 10, 26, 40), InkColor = ink };
        var reading = Contrast.Read(frame, text, ink, pastHairlines: true);
        Assert.True(reading is not null, how);
        var findings = Detectors.LowContrasts(Scene(Ground, text with { Contrast = reading.Value.Ratio, Ground = reading.Value.Ground })).ToList();
        Assert.True(found == (findings.Count > 0), $"{how}: {reading.Value.Ratio:0.00}");
    }

    /// <summary>
    /// Letters faded to a third are judged where the next frame draws them again as faint, or more faded still; where it draws them no
    /// more, as the rows of a list closed while they fade in, they were on their way and are not. Letters drawn whole are judged in
    /// their last frame too.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "kept", true)]
    [InlineData(0.3f, "gone", false)]
    [InlineData(0.3f, "fading-on", false)]
    [InlineData(1f, "gone", true)]
    public void Faded_letters_are_judged_unless_they_are_on_their_way(float alpha, string next, bool found)
    {
        var text = new Item(ItemKind.Text, "label", "Fans.Text#3", new(16, 6, 30, 44), 1) { Text = "Teens", Size = 30, Letters = new(20, 10, 26, 40), InkColor = ColorF.FromArgb(Brown) with { A = alpha }, Contrast = 1.2f, Ground = Yellow & 0xFFFFFF };
        Item[] then = next switch
        {
            "kept" => [Ground, text],
            "fading-on" => [Ground, text with { InkColor = text.InkColor!.Value with { A = alpha / 2 } }],
            _ => [Ground],
        };
        Assert.Equal(found, Detectors.LowContrasts(Detectors.WithMotion(Scene(Ground, text), then)).Any());
    }

    /// <summary>
    /// Letters under a veil that strengthens or weakens into the next frame, as a flash to white washing over the status plates, fade
    /// with it and are judged where it rests; under a veil that holds still, or under one drawn before them, they are judged as they read.
    /// </summary>
    [Theory]
    [InlineData("flash-coming", false)]
    [InlineData("flash-going", false)]
    [InlineData("flash-gone-faint", false)]
    [InlineData("flash-at-its-height", false)]
    [InlineData("veil-held", true)]
    [InlineData("veil-under-the-letters", true)]
    public void Letters_under_a_fading_veil_are_judged_where_it_rests(string how, bool found)
    {
        var text = new Item(ItemKind.Text, "money", "StatusBarRight", new(16, 6, 30, 44), 1) { Text = "17,426G", Size = 30, Letters = new(20, 10, 26, 40), InkColor = ColorF.FromArgb(Brown), Contrast = 1.5f, Ground = Yellow & 0xFFFFFF };
        var veil = new Item(ItemKind.Picture, "flash", "Verdict.Box#9", new(0, 0, 1280, 720), 2) { IsPlate = true, IsSeeThrough = true, Alpha = 0.5f, Screen = "verdict" };
        (Item[] Now, Item[] Then) frames = how switch
        {
            "flash-at-its-height" => ([Ground, text, veil with { Alpha = 1 }], [Ground, text, veil with { Alpha = 1 }]),
            "flash-coming" => ([Ground, text, veil], [Ground, text, veil with { Alpha = 0.6f }]),
            "flash-going" => ([Ground, text, veil], [Ground, text, veil with { Alpha = 0.4f }]),
            "flash-gone-faint" => ([Ground, text, veil with { Alpha = 0.1f }], [Ground, text]),
            "veil-held" => ([Ground, text, veil], [Ground, text, veil]),
            _ => ([Ground, veil with { Order = 0 }, text], [Ground, veil with { Order = 0, Alpha = 0.6f }, text]),
        };
        var (now, then) = frames;
        Item[] before = [Ground, text, veil with { Alpha = how == "veil-held" ? 0.5f : 0.9f }];
        Assert.Equal(found, Detectors.LowContrasts(Detectors.WithMotion(Scene(now), then, how.StartsWith("veil-", StringComparison.Ordinal) ? null : before)).Any());
    }

    [Fact]
    public void Letters_with_no_ink_are_not_read() =>
        Assert.Null(Contrast.Read(Frame(Yellow, Yellow), new Item(ItemKind.Text, "label", "Fans.Text#3", new(16, 6, 30, 44), 1) { Size = 30, Letters = new(20, 10, 26, 40) }, ColorF.FromArgb(Brown) with { A = 0 }, pastHairlines: true));

    /// <summary>
    /// A word that the fitter cut is found wherever its whole would fit across the game's area at the smallest legible size, as a
    /// meeting room cut to its first letter; a block's last line that ends the cut is the cut line. Words too long for the whole area,
    /// and words that end in dots of their own, are not.
    /// </summary>
    [Theory]
    [InlineData("会...", "会議室", 20f, true)]
    [InlineData("Road Mo...", "Road Movie", 40f, true)]
    [InlineData("to the end of the...", "A long line\nthat runs on to the end of the week", 180f, true)]
    [InlineData("Road Mo...", "Road Movie with a title longer than the whole window", 500f, false)]
    [InlineData("Saving...", "", 0f, false)]
    public void A_word_cut_where_it_has_room_is_found(string shown, string whole, float wholeWidth, bool found)
    {
        var cuts = new Dictionary<string, Detectors.WholeWords>(StringComparer.Ordinal);
        if (whole.Length > 0)
        {
            cuts[shown.StartsWith("to the", StringComparison.Ordinal) ? "A long line that runs on to the end of the..." : shown] = new(whole, wholeWidth);
        }

        var text = new Item(ItemKind.Text, "name", "Room.Text#2", new(100, 100, 200, 130)) { Text = shown, Size = 30, Screen = "room" };
        var findings = Detectors.CutWords(Scene(text), cuts).ToList();
        Assert.True(found == (findings.Count > 0), string.Join("; ", findings));
        Assert.All(findings, finding => Assert.Equal(FitKinds.CutWord, finding.Kind));
    }

    private static Item Person(string owner, float left, float top, int order) =>
        new(ItemKind.Picture, owner, $"Stage.Sprite#{order}", new(left, top, left + 60, top + 120), order) { IsFigure = true, IsPerson = true, Screen = "stage" };

    /// <summary>
    /// People on a stage may stand before one another's bodies, but one standing over the middle of another's upper half, where the
    /// face is, hides them. Standing apart, walking or sliding on their way across, they hide no one; nor does a picture that is no person.
    /// </summary>
    [Theory]
    [InlineData("over-the-face", 20, 10, false, true)]
    [InlineData("before-the-legs", 20, 80, false, false)]
    [InlineData("apart", 90, 0, false, false)]
    [InlineData("sliding-across", 20, 10, true, false)]
    [InlineData("walking-by", 20, 10, false, false)]
    [InlineData("a-picture-that-is-no-person", 20, 10, false, false)]
    public void A_person_over_anothers_face_hides_them(string how, float across, float down, bool sliding, bool found)
    {
        var behind = Person("behind", 300, 300, 1);
        var before = Person("before", 300 + across, 300 + down, 2) with
        {
            IsSliding = sliding,
            Motion = how == "walking-by" ? (3, 0) : default,
            IsPerson = how != "a-picture-that-is-no-person",
        };
        var findings = Detectors.PicturesOverReading(Scene(behind, before)).ToList();
        Assert.True(found == (findings.Count > 0), $"{how}: {string.Join("; ", findings)}");
    }

    /// <summary>
    /// An element is reported for each thing wrong with it, as each of two plates of the bars drawn over it, not only for the first
    /// of the kind; the same fault seen again in a later frame, its measures a little moved, is one.
    /// </summary>
    [Fact]
    public void Every_fault_of_an_element_is_reported()
    {
        var words = new Item(ItemKind.Text, "words", "Words", new(10, 10, 300, 40)) { Text = "Words", Size = 30 };
        var left = new Item(ItemKind.Picture, "left", "StatusBarLeft", new(0, 0, 100, 50), 1) { IsChrome = true };
        var right = new Item(ItemKind.Picture, "right", "StatusBarRight", new(200, 0, 400, 50), 2) { IsChrome = true };
        var findings = Detectors.Placement(Scene(words, left, right)).ToList();
        Assert.Equal(["StatusBarLeft", "StatusBarRight"], findings.Select(finding => finding.Detail.Split(' ')[^1]).Order(StringComparer.Ordinal));

        var once = new Finding(FitKinds.LowContrast, "fixture", "Words", words.Area, "\"Words\" at a contrast of 2.1 with what lies beside it");
        Assert.True(FitShot.IsSameFault(once, once with { Detail = "\"Words\" at a contrast of 2.3 with what lies beside it" }));
        Assert.False(FitShot.IsSameFault(findings[0], findings[1]));
        Assert.False(FitShot.IsSameFault(once with { Detail = "picture over Text#3" }, once with { Detail = "picture over Text#4" }));
    }

    /// <summary>
    /// A picture that a screen over the whole window sets past its right or bottom edge, as a figure rising from a corner, is cut there
    /// like any other: the player sees only part of it. Set inside, it is whole.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(-10, false)]
    public void A_picture_set_past_the_windows_edge_is_found(int pastEdge, bool found) => Assert.Equal(found, Isolation.Run(() =>
    {
        var scene = FitShot.Scenes(Shot.Of(_ => new Cornered(pastEdge)), "en", 1280, 720)[^1];
        return Detectors.Placement(scene).Any(finding => finding.Kind == FitKinds.OutsideWindow && finding.Element.StartsWith(nameof(Cornered), StringComparison.Ordinal));
    }));

    private sealed class Cornered(int pastEdge) : LayoutScreen
    {
        protected override Layout Build() => new(Picture(RESCOM_IMG.BUTTON, Right(pastEdge), Bottom(pastEdge), 94, 24));
    }
}
