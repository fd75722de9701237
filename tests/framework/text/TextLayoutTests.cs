using System.Globalization;

namespace Pelko.Tests;

public sealed class TextLayoutTests : MediaTest
{
    [Theory]
    [InlineData("one two three", 60, "one two @0,0|three@0,12")]
    [InlineData("12345 678", 30, "12345@0,0|678@0,12")]
    [InlineData("abcdefg hi", 30, "abcdefg@0,0|hi@0,12")]
    [InlineData("a <co=ff0000>bc</co>de", 30, "a @0,0|bc@0,12|de@12,12")]
    [InlineData("a<br>b\r\nc", 60, "a@0,0|b@0,12|c@0,24")]
    [InlineData("left<br><po=r>end", 60, "left@0,0|end@42,0")]
    [InlineData("a<si=24>B</si><CO=1>", -1, "a@0,6|B@6,0|<CO=1>@18,6")]
    [InlineData("<po=cm>ab", -1, "ab@-6,-6")]
    [InlineData("<st=7>ab</st>", -1, "ab@0,0")]
    [InlineData("ゐゐ\u3099ゑ", 24, "ゐゐ\u3099@0,0|ゑ@0,12")]
    [InlineData("ゐゐ\u3099\u3099ゑ", 24, "ゐゐ\u3099\u3099@0,0|ゑ@0,12")]
    [InlineData("ゐゐ。ゑ」", 24, "ゐゐ@0,0|。ゑ@0,12|」@0,24")]
    [InlineData("abcde fghijkl m", 30, "abcde@0,0|fghijkl@0,12|m@0,24")]
    [InlineData("<co=ff0000>abcdefg h", 30, "abcdefg@0,0|h@0,12")]
    [InlineData("abcdefgh ij", 30, "abcdefgh@0,0|ij@0,12")]
    [InlineData("ab cde<co=ff0000>fgh</co>", 30, "ab @0,0|cde@0,12|fgh@18,12")]
    [InlineData("abcdefgh", 30, "abcdefgh@0,0")]
    [InlineData("ab ゐゐゐゐ", 30, "ab @0,0|ゐゐ@0,12|ゐゐ@0,24")]
    [InlineData("お金が足りません", 72, "Not enough @0,0|money.@0,12")]
    public void Lays_out_runs(string text, int width, string expected)
    {
        var runs = Layout(text, width).Blocks.Cast<TextRun>().Select(run => FormattableString.Invariant($"{run.Text}@{run.X},{run.Y}"));

        Assert.Equal(expected, string.Join('|', runs));
    }

    /// <summary>
    /// An English line breaks only at a space: a word too long for its box is never parted, and in a box with a height the
    /// text shrinks until the word fits its width. Japanese in the same text still parts between any two characters.
    /// </summary>
    [Theory]
    [InlineData("abcdefg", 30, 12)]
    [InlineData("ab abcdefghij", 30, 24)]
    public void An_English_word_too_long_for_its_line_shrinks_whole(string text, int width, int height)
    {
        var layout = Layout(text, width, height);
        var runs = layout.Blocks.Cast<TextRun>().Select(run => run.Text).ToList();

        Assert.Equal(text.Split(' '), runs.Select(run => run.TrimEnd()));
        Assert.InRange(layout.GetTextWidthF(), 1, width + 1);
        Assert.True(layout.GetLineHeight() < 12);
    }

    /// <summary>
    /// Kept whole, a word in katakana or a run of kanji moves to the next line rather than parting, and one longer than a line stands
    /// whole on its own, for the fit to shrink; the middle dot parts two such words, a run of kanji and one of katakana are two words,
    /// a kanji keeps its okurigana but not a particle, and other Japanese parts anywhere. Not kept, the word parts.
    /// </summary>
    [Theory]
    [InlineData("映画サプライズ", 60, true, "映画|サプライズ")]
    [InlineData("映画サプライズ", 60, false, "映画サプラ|イズ")]
    [InlineData("ストーリーストーリー", 48, true, "ストーリーストーリー")]
    [InlineData("ストーリー・サプライズ", 72, true, "ストーリー・|サプライズ")]
    [InlineData("ゐゐゐゐゐゐ", 48, true, "ゐゐゐゐ|ゐゐ")]
    [InlineData("ようこそ社長です", 60, true, "ようこそ|社長です")]
    [InlineData("ようこそ社長です", 60, false, "ようこそ社|長です")]
    [InlineData("ゐゐ二十年ゐゐ", 48, true, "ゐゐ|二十年ゐ|ゐ")]
    [InlineData("ゐゐ社長ピクチャ", 72, true, "ゐゐ社長|ピクチャ")]
    [InlineData("撮影所撮影所", 48, true, "撮影所撮影所")]
    [InlineData("いい組合せですね", 48, true, "いい|組合せ|ですね")]
    [InlineData("いい組合せですね", 48, false, "いい組合|せですね")]
    [InlineData("ゐゐゐ増えた", 48, true, "ゐゐゐ|増えた")]
    [InlineData("ゐゐゐ昼でゐゐ", 48, true, "ゐゐゐ昼|でゐゐ")]
    [InlineData("ゐゐゐ昼えゐゐ", 48, true, "ゐゐゐ|昼えゐゐ")]
    public void A_word_in_katakana_kept_whole_moves_to_the_next_line(string text, int width, bool keeps, string expected)
    {
        var layout = new TextLayout();
        layout.SetKeepsKanaWords(keeps);
        layout.SetSize(width, -1);
        layout.SetText(text);
        var lines = layout.Blocks.Cast<TextRun>().GroupBy(run => run.Y).Select(line => string.Concat(line.Select(run => run.Text)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// A wrapped line never opens with one kana and the mark or the end that closes it: the word that the kana ends goes with it,
    /// its kanji or katakana and its okurigana, or in a run of hiragana alone the letter before; okurigana never open a line parted
    /// from their kanji, and a small kana or a long vowel mark takes the letter it sounds with along. A line the text itself
    /// breaks is its own.
    /// </summary>
    [Theory]
    [InlineData("ゐが増える。", false, "ゐが|増える。")]
    [InlineData("ゐが増える。", true, "ゐが|増える。")]
    [InlineData("ゐゐゐ見る。", false, "ゐゐゐ|見る。")]
    [InlineData("ゐゐテイク。", false, "ゐゐ|テイク。")]
    [InlineData("ゐゐゐゐゐ。", false, "ゐゐゐ|ゐゐ。")]
    [InlineData("ゐゐゐ増える", false, "ゐゐゐ|増える")]
    [InlineData("ゐゐゐゐゐゐ", false, "ゐゐゐゐ|ゐゐ")]
    [InlineData("ゐゐゐゐ<br>る。", false, "ゐゐゐゐ|る。")]
    [InlineData("ゐゐゐ増える。", false, "ゐゐゐ|増える。")]
    [InlineData("ゐゐゐゐゐ増えるゐゐ", false, "ゐゐゐゐ|ゐ増える|ゐゐ")]
    [InlineData("ゐゐゐちょっと", false, "ゐゐゐ|ちょっと")]
    [InlineData("ゐゐゐラーゐ", false, "ゐゐゐ|ラーゐ")]
    public void A_wrapped_line_never_opens_with_a_lone_kana(string text, bool keeps, string expected)
    {
        var layout = new TextLayout();
        layout.SetKeepsKanaWords(keeps);
        layout.SetSize(48, -1);
        layout.SetText(text);
        var lines = layout.Blocks.Cast<TextRun>().GroupBy(run => run.Y).Select(line => string.Concat(line.Select(run => run.Text)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// A break that parts a polite ending, leaves a prefix of respect alone at a line's end, or opens a line with the kana that end a
    /// word begun in kanji above, moves back to the last edge of a word on its line; where that would push the text past the box's
    /// last line, or the line has no such edge, the old break stays.
    /// </summary>
    [Theory]
    [InlineData("ゐゐなりました", -1, "ゐゐなり|ました")]
    [InlineData("ゐゐ成りました", -1, "ゐゐ成り|ました")]
    [InlineData("ゐ社長でした", -1, "ゐ社長|でした")]
    [InlineData("ゐゐ増えたね", -1, "ゐゐ|増えたね")]
    [InlineData("ゐゐ増えるゐゐ", -1, "ゐゐ増え|るゐゐ")]
    [InlineData("ゐ社長ですね", -1, "ゐ社長|ですね")]
    [InlineData("ゐゐゐません", -1, "ゐゐゐ|ません")]
    [InlineData("続けましょう", -1, "続け|ましょう")]
    [InlineData("ゐゐゐお店へ", -1, "ゐゐゐ|お店へ")]
    [InlineData("ゐゐゐご覧へ", -1, "ゐゐゐ|ご覧へ")]
    [InlineData("ゐ、増えたね", -1, "ゐ、|増えたね")]
    [InlineData("ゐゐゐお店ゐゐゐ", 24, "ゐゐゐお|店ゐゐゐ")]
    [InlineData("ゐゐゐお店ゐゐゐ", 36, "ゐゐゐ|お店ゐゐ|ゐ")]
    [InlineData("ゐゐゐゐお店", -1, "ゐゐゐゐ|お店")]
    public void A_break_inside_a_word_moves_back_to_its_edge_while_the_box_has_room(string text, int height, string expected)
    {
        var layout = new TextLayout();
        layout.SetKeepsKanaWords(true);
        layout.SetSize(48, height);
        layout.SetText(text);
        var lines = layout.Blocks.Cast<TextRun>().GroupBy(run => run.Y).Select(line => string.Concat(line.Select(run => run.Text)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// Lines seen in play, each as its words stood: a kana after a closing bracket goes down with the quote that it ends, from its
    /// opening bracket, or where the quote opened the line above, from the last edge of a word in it; a word that we write in
    /// hiragana alone moves to the next line whole rather than part (そ / こは, い / いよ); a break that a word carried down on an
    /// earlier line has made needless leaves no kana alone on a line (使って / い / いよ。); a closing mark of any kind hangs on the
    /// line it closes. A break at the end of a kana word from the list stays.
    /// </summary>
    [Theory]
    [InlineData("名は「映画タイトル」で<br>よろしいですか？", 120, false, "名は|「映画タイトル」で|よろしいですか？")]
    [InlineData("「映画の題名」で", 84, false, "「映画の|題名」で")]
    [InlineData("ゐ終わる。そこは良い。", 72, false, "ゐ終わる。|そこは良い。")]
    [InlineData("始まって、ちゃんと終わる。", 96, false, "始まって、|ちゃんと終わる。")]
    [InlineData("ゐゐちゃんと終わる。", 72, false, "ゐゐちゃんと|終わる。")]
    [InlineData("駐車場がひとつ余ってる。丸くて灰色で、夜によく見えるやつ。使っていいよ。", 204, true, "駐車場がひとつ余ってる。丸くて|灰色で、夜によく見えるやつ。|使っていいよ。")]
    [InlineData("ゐゐゐゐゐ】", 60, true, "ゐゐゐゐゐ】")]
    [InlineData("ゐゐゐゐゐ》", 60, true, "ゐゐゐゐゐ》")]
    public void A_line_seen_in_play_breaks_at_the_edge_of_its_word(string text, int width, bool keepsPunctuation, string expected)
    {
        var layout = new TextLayout();
        layout.SetKeepsKanaWords(true);
        layout.SetTextFormat(keepsPunctuation);
        layout.SetSize(width, -1);
        layout.SetText(text);
        var lines = layout.Blocks.Cast<TextRun>().GroupBy(run => run.Y).Select(line => string.Concat(line.Select(run => run.Text)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>A block fitted as wrapped lines is drawn wrapped whatever its line space, not shrunk into one line.</summary>
    [Theory]
    [InlineData(0, true, "one two @three")]
    [InlineData(4, true, "one two @three")]
    [InlineData(0, false, "one two three")]
    public void A_whole_text_wraps_as_it_was_fitted(int lineSpace, bool wraps, string expected)
    {
        var labels = LabelsOf(g => TextLayout.Draw(null, g, "one two three", 0, 0, 60, 100, Graphics.BLACK, lineSpace, Anchors.TopLeft, wraps));

        Assert.Equal(expected, string.Join('@', labels));
    }

    /// <summary>A wrapped block drawn whole keeps its own layout's closing marks on the line they end, when the caller asks.</summary>
    [Theory]
    [InlineData(false, "ゐゐ@。ゑ")]
    [InlineData(true, "ゐゐ。@ゑ")]
    public void A_whole_text_drawn_wrapped_may_keep_its_closing_marks_on_the_line_they_end(bool keepsPunctuation, string expected)
    {
        var labels = LabelsOf(g => TextLayout.Draw(null, g, "ゐゐ。ゑ", 0, 0, 24, 100, Graphics.BLACK, 0, Anchors.TopLeft, wraps: true, keepsPunctuation));

        Assert.Equal(expected, string.Join('@', labels));
    }

    [Theory]
    [InlineData("ゐゐ！ゑ", "ゐゐ！@0,0|ゑ@0,12")]
    [InlineData("ゐゐ」ゑ", "ゐゐ」@0,0|ゑ@0,12")]
    [InlineData("ゐゐ。ゑ」", "ゐゐ。@0,0|ゑ」@0,12")]
    [InlineData("ゐゐ、ゑゑ。", "ゐゐ、@0,0|ゑゑ。@0,12")]
    public void With_the_format_on_a_closing_mark_that_overflows_hangs_on_the_line_it_closes(string text, string expected)
    {
        var layout = new TextLayout();
        layout.SetSize(24, -1);
        layout.SetTextFormat(true);
        layout.SetText(text);

        Assert.Equal(expected, string.Join('|', layout.Blocks.Cast<TextRun>().Select(run => FormattableString.Invariant($"{run.Text}@{run.X},{run.Y}"))));
    }

    [Fact]
    public void Registering_an_icon_again_overwrites_the_one_that_holders_already_have()
    {
        var seb = LoadSet(new SebBytes(1, [new SebBytes.Key(0, 0, 2, 7, 8)])).seb[0];
        var first = TextLayout.AddPictograph("again", seb, 0, 0, 1, 0, 0);
        first.Transform.PostScale(2, 2);

        var second = TextLayout.AddPictograph("again", seb, 3, -5, 4, 5, 6);

        Assert.Same(first, second);
        Assert.Equal((3, 1, 4, 5, 6), (first.Frame, first.Wait, first.X, first.Y, first.Margin));
        Assert.True(first.Transform.IsIdentity());
        TextLayout.RemovePictograph("again");
    }

    [Theory]
    [InlineData("<co=ff0000>a</co><si=12>b<br>", "ab")]
    [InlineData("<pic=sort,1>x<bo=1,2,3>", "x")]
    [InlineData("<pic=pic_sort_up>x<CO=1>", "<pic=pic_sort_up>x<CO=1>")]
    public void Removing_tags_takes_only_tags_of_letters_digits_and_signs(string text, string expected) =>
        Assert.Equal(expected, TextLayout.RemoveTag(text));

    /// <summary>Combining marks after a Latin letter, stacked, at the start, and after a wide letter are all laid out, as every other text path draws them.</summary>
    [Theory]
    [InlineData("a\u0301\u0301\u0301")]
    [InlineData("Zoe\u0308 and Rene\u0301e")]
    [InlineData("\u0301a")]
    [InlineData("春\u3099 x\u20DD")]
    public void Combining_marks_are_kept_with_their_letters(string text)
    {
        var runs = Layout(text).Blocks.OfType<TextRun>().ToList();

        Assert.Equal(text, string.Concat(runs.Select(run => run.Text)));
    }

    [Fact]
    public void Colours_are_written_in_hexadecimal_or_decimal_and_one_that_is_neither_keeps_the_colour_in_force()
    {
        var runs = Layout("<co=ff0000>a<co=255, 0, 0>b</co>c<co=zz,yy>d<co=0,0,999>e").Blocks.Cast<TextRun>();

        Assert.Equal([Graphics.RED, Graphics.RED, Graphics.BLACK, Graphics.BLACK, Graphics.BLUE], runs.Select(run => run.Color));
    }

    [Fact]
    public void A_text_shrinks_to_its_box_and_stays_so_when_the_window_is_resized()
    {
        var layout = Layout("aaaa bbbb cccc", 40, 18);
        layout.Frame();
        Assert.Equal(8, layout.GetRenderingFontSize());

        string[] labels = LabelsOf(g =>
        {
            g.Scale(300);
            layout.Draw(g, 0, 0);
        });

        Assert.Equal(8, layout.GetRenderingFontSize());
        Assert.Equal(["a"], labels);
        layout.SetText("a");
        Assert.Equal(12, layout.GetRenderingFontSize());
    }

    [Theory]
    [InlineData(-1, 240)]
    [InlineData(30, 1)]
    public void Only_a_box_with_a_height_clips_what_spills_from_it(int height, float clipWidth)
    {
        var layout = Layout("ab", 1, height);
        layout.Flush();
        var heard = new HeardClips();
        Graphics.Listener = heard;
        try
        {
            layout.Draw(NewContext(), 0, 0);
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.NotEmpty(heard.Clips);
        Assert.All(heard.Clips, clip => Assert.Equal(clipWidth, clip?.Width));
    }

    // A 13-pixel font shrinks to 10 for another language, and the line keeps it centred to the whole pixel.
    [Fact]
    public void A_font_shrunk_for_the_language_stays_centred_on_its_line_to_the_whole_pixel()
    {
        float TopOf(bool localized)
        {
            Config.LOCALIZE_FONT_SCALE = localized;
            return PlacedLabelsOf(g =>
            {
                g.PushFont(13);
                TextLayout.Draw(g, "ab", 0, 0, Graphics.BLACK, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
            }).Single().Position.Y;
        }

        Assert.Equal(1, TopOf(true) - TopOf(false));
    }

    [Fact]
    public void Shrinking_ends_when_the_height_no_longer_falls()
    {
        Font.SetScale(150);

        var layout = Layout("a<br>b", 40, 5);

        Assert.Equal(layout.GetHeight(), layout.GetRenderingHeight());
    }

    [Fact]
    public void The_typewriter_follows_the_clock_and_a_flush_is_final()
    {
        var layout = Layout("abc<br>defg");
        Assert.Empty(LabelsOf(g => layout.Draw(g, 0, 0)));
        layout.Frame();
        Machine.Clock.Advance(TimeSpan.FromMilliseconds(150));
        layout.Frame();
        Assert.Equal(["abc", "d"], LabelsOf(g => layout.Draw(g, 0, 0)));

        layout.SetSpeed(7);
        layout.Flush();
        layout.Frame();

        Assert.True(layout.IsEnd());
    }

    [Fact]
    public void The_typewriter_starts_with_one_character_and_types_twenty_a_second()
    {
        var layout = Layout(new string('a', 40));
        Assert.False(layout.IsEnd());
        Assert.True(Layout("").IsEnd());

        layout.Frame();
        Assert.Equal(1, layout.Revealed);
        Machine.Clock.Advance(TimeSpan.FromSeconds(1) - TimeSpan.FromMilliseconds(50));
        layout.Frame();
        Assert.Equal(20, layout.Revealed);

        layout.SetSpeed(10);
        Assert.Equal(15, layout.GetSpeed());
        layout.Flush();
        layout.Frame();
        Assert.True(layout.IsEnd());
    }

    [Fact]
    public void A_blinking_run_shows_for_its_half_period_and_hides_for_as_long()
    {
        var layout = Layout("<bl=15>ab</bl>");
        layout.Flush();
        var shown = new List<bool>();
        for (int frame = 0; frame < 30; frame++)
        {
            shown.Add(LabelsOf(g => layout.Draw(g, 0, 0)).Length > 0);
            layout.Frame();
        }

        Assert.Equal([.. Enumerable.Repeat(true, 15), .. Enumerable.Repeat(false, 15)], shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_whole_text_drawn_from_its_middle_gives_the_offset_switch_back_as_it_found_it(bool before)
    {
        bool after = !before;
        LabelsOf(g =>
        {
            g.fontScaleOffsetEnable_ = before;
            TextLayout.Draw(g, "ab", 10, 10, Graphics.BLACK, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_MIDDLE);
            after = g.fontScaleOffsetEnable_;
        });

        Assert.Equal(before, after);
    }

    [Fact]
    public void A_measured_width_stops_at_the_measuring_box() =>
        Assert.InRange(TextLayout.StringWidthF(new Font(), new string('a', 400)), 1, 1000);

    [Fact]
    public void An_icon_takes_its_place_in_the_line()
    {
        TextLayout.AddPictograph("arrow", LoadSet(new SebBytes(1, [new SebBytes.Key(0, 0, 2, 7, 8)])).seb[0], 0, 0, 1, 0, 0);

        Assert.Equal(["23,12,7,8"], QuadsOf(g => TextLayout.Draw(g, "ab<pic=arrow>c", 10, 10, Graphics.BLACK, 0)));
        Assert.Equal(26, TextLayout.StringWidth(new Font(), "ab<pic=arrow>c<pic=unknown>"));
        TextLayout.RemovePictograph("arrow");
    }

    [Fact]
    public void A_typed_name_is_shown_as_typed() =>
        Assert.Equal(["春"], LabelsOf(g => TextLayout.Draw(g, Language.Verbatim + "春", 0, 0, Graphics.BLACK, 0)));

    [Fact]
    public void A_label_that_never_fits_stops_at_the_smallest_size() =>
        Assert.Single(LabelsOf(g => new TextContents("far too long") { WidthMax = 1 }.Draw(g, 0, 0, 0)));

    [Fact]
    public void A_name_shielded_from_translation_is_measured_in_whole_pixels_as_it_is_drawn()
    {
        Language.SetTextTable([["名前", "A much longer name"]]);
        var font = new Font();

        Assert.NotEqual(font.StringWidth("名前"), font.StringWidth("\b名前"));
        Assert.Equal((int)(font.StringWidthF("\b名前") + 0.01f), font.StringWidth("\b名前"));
    }

    [Theory]
    [InlineData(Font.SIZE_MEDIUM, true, 75, 18)]
    [InlineData(12, true, 150, 18)]
    [InlineData(2, false, 150, 3)]
    public void A_font_takes_a_new_scale_at_its_refresh_and_a_size_in_pixels_stays_one(int size, bool usePreset, int scale, int height)
    {
        var font = new Font();
        font.SetSize(size, usePreset);
        Font.SetScale(scale);
        int before = font.GetHeight();
        font.UpdateFontScale();

        Assert.Equal((usePreset && size < 3 ? 24 : size, height), (before, font.GetHeight()));
    }

    [Fact]
    public void The_default_font_is_sought_for_the_language_then_for_every_language()
    {
        Font.GetDefaultGUIFont();
        Config.LANGUAGE = Language.JAPANESE;
        Language.InitStaticFields();
        Font.GetDefaultGUIFont();

        Assert.Equal(["Fonts/default-en-us", "Fonts/default-en", "Fonts/default", "Fonts/default-ja-jp", "Fonts/default-ja", "Fonts/default-ja", "Fonts/default"], TypefacesTried);
    }

    [Theory]
    [InlineData(",-20", -1, 80, 100, 0x111)]
    [InlineData("2, *1.25, /2, 32", 2, 120, 50, 0x121)]
    [InlineData(",7,+1,4", -1, 7, 101, 0x114)]
    [InlineData("\u00013,,+2\u0001", 3, 100, 102, 0x111)]
    public void A_format_overrides_size_position_and_anchor(string text, int font, int x, int y, int anchor)
    {
        var format = TextFormat.Create(text);

        Assert.Equal((font, x, y, anchor), (format.GetFont(), (int)format.GetX(100), (int)format.GetY(100), format.GetAnchor(0x111)));
    }

    [Fact]
    public void Translating_measuring_and_drawing_allocate_nothing_once_warm()
    {
        var g = NewContext();
        var font = new Font();
        var talk = Layout("a <bo=ffffff>talk</bo> that wraps", 40, 30);
        var balloon = new Balloon("<co=ff0000>Wow</co>", Balloon.COLOR_BLUE);
        talk.Flush();

        Assert.Equal(0, WarmAllocation(() =>
        {
            font.StringWidth(TextFormat.Create(",-20"), Language.LT("<0>年", 12));
            g.DrawString(Language.LT("<0>を建築中です", "春"), 0, 0);
            g.DrawStringBold2("<co=ff0000>はい</co>", 0, 0, Graphics.WHITE);
            Language.TranslateSoftLabel("戻る");
            talk.Frame();
            talk.Draw(g, 0, 0);
            talk.DrawRevealedInk(g, 1, 1, Graphics.BLACK);
            balloon.Draw(g, 50, 50);
        }));
    }

    /// <summary>A count, a sum of money or the clock changes in every frame at speed, and each new value is laid out anew.</summary>
    [Fact]
    public void A_count_that_changes_in_every_frame_is_laid_out_at_a_small_cost()
    {
        var g = NewContext();
        string[] counts = [.. Enumerable.Range(0, 200).Select(value => (1_234_567 + value).ToString("N0", CultureInfo.InvariantCulture))];
        TextLayout.Draw(g, "warm", 0, 0, Graphics.BLACK, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string count in counts)
        {
            // A new value evicts the stalest layout on the lot; here every value is new to an empty cache.
            TextLayout.ClearCache();
            TextLayout.Draw(g, count, 0, 0, Graphics.BLACK, 0);
        }

        // Laid out a character at a time, with a string for each, it cost about 1,500 bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / counts.Length, 0, 1_100);
    }

    private static TextLayout Layout(string text, int width = -1, int height = -1)
    {
        var layout = new TextLayout();
        layout.SetSize(width, height);
        layout.SetText(text);
        return layout;
    }

    private sealed class HeardClips : IDrawListener
    {
        public List<DrawnArea?> Clips { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Clips.Add(clip);

        public void Picture(DrawnArea area, DrawnArea? clip)
        {
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }
}
