/*
 * Checks how the game picks, loads, refuses, remembers and writes out its language packs. The
 * constructor lays out a small set of assets: Japanese and English templates that number the
 * texts, tables that hold them, and an archive of shipped packs. Most tests call Start, which
 * plays a launch of the game under a given locale, then switch or load a pack and compare Texts
 * and Items, the two views of what a player would read. Language, Config and Assets are shared
 * state, so their order of change matters: an asset replaced after Start is seen by the calls that
 * follow it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;

namespace Pelko.Tests;

public sealed class LanguagePackTests : MediaTest
{
    /// <summary>
    /// A line holds a record's number, its table, its place as row and field, and the source text;
    /// a line without a number adds the next field to the record above. Record 3 thus covers fields
    /// 1 and 2 of row 1. The text is what follows the third comma, so it may hold commas and quotes
    /// itself.
    /// </summary>
    private const string Template = """
        1,text,0-1,Film
        2,softkey,0-1,Buy
        3,item,1-1,Sword
        ,item,,Sharp, "very"
        4,item,2-1,<po=c>Dragon+1</po>
        5,item,1-3&9-9,Imp+1
        6,item,2-2,Imp+2
        7,item,0-1,<po=c></po>
        ,item,,Note
        8,lib.language,0-0,Yes
        9,lib.language,0-0,No

        """;

    /// <summary>
    /// The number before " - Do not change" must equal Config.PID, or the pack is refused as
    /// another game's. The code is written in lower case here and is reported as fr-FR once loaded.
    /// </summary>
    private const string Header = "\"@title\",\"Français\"\n@language,fr-fr\n@appli,129 - Do not change\n";
    /// <summary>
    /// Record 9 is left out, so "No" stays English wherever this pack works alone.
    /// </summary>
    private const string French = Header + "#1,Pellicule\n#2,Acheter\n#8,Oui\n";

    /// <summary>
    /// The test framework builds a new instance for each test, so this runs before every one and
    /// undoes what the last did to the settings and assets set here.
    /// </summary>
    public LanguagePackTests()
    {
        Config.LANGUAGE = -1;
        Config.TRANSLATE = true;
        Config.PID = 129;
        Config.OUTPUT_CSV_NAME = "My Game";
        // Rows are split by line feeds and fields by tabs, both counted from zero: "Imp+1" is row
        // 1, field 3, the place that record 5 names. That record also names 9-9, which this table
        // does not have.
        Assets["xls.dat"] = Archive(("text.txt", "映画\tFilm\n"), ("softkey.txt", "買う\tBuy"), ("item.txt", "0\t\tNote\n1\tSword\tSharp\tImp+1\n2\tDragon+1\tImp+2"));
        Assets["Japanese.lproj/xls.dat"] = Archive(("item.txt", "剣"));
        Assets["language_pack_format.txt"] = Utf8("text,10,9\nsoftkey,10,9\nitem,10,9\n");
        Assets[PackTemplate.EnglishFile] = Utf8(Template);
        Assets[PackTemplate.JapaneseFile] = Utf8("1,text,0-1,映画\n8,lib.language,0-0,はい\n9,lib.language,0-0,いいえ");
        // The two French packs overlap at record 1, which shows which one wins. The pack under
        // old/ numbers its texts by the template beside it, where 映画 is 40 and not 1, so it can be
        // matched to the current template by source text alone.
        Assets["language.dat"] = Archive(
            ("fr(cpy).csv", Header + "#1,Bobine\n#9,Non"),
            ("fr.csv", French),
            ("cn.csv", "@language,zh-CN\n@appli,129"),
            ("tw.csv", "@language,zh-TW\n@appli,129"),
            ("old/pack_fr.csv", Header + "#40,Pellicule"),
            ("old/" + PackTemplate.JapaneseFile, "40,text,0-1,映画"));
    }

    /// <summary>
    /// Texts are looked up by their Japanese source, whatever language is active. The first two
    /// come from tables and the last two from the lib.language records.
    /// </summary>
    private static string Texts => string.Join(' ', new[] { "映画", "買う", "はい", "いいえ" }.Select(text => Language.TranslateText(text)));

    /// <summary>
    /// Reads the table through Storage as a resource, so it shows the cells after the active pack
    /// or the Japanese folder has had its say.
    /// </summary>
    private static string Items => JString.New(new JarInflater(Storage.Read(Storage.MEDIA_RESOURCE, false, "xls.dat")!).GetData("item.txt")!);

    /// <summary>
    /// For fr-CA both French packs load together: fr.csv wins record 1 with "Pellicule", and the
    /// copy fills in record 9 with "Non". A locale without a pack, such as German, falls back to
    /// English. The Chinese packs carry no records, so their texts stay English although the pack
    /// is chosen.
    /// </summary>
    [Theory]
    [InlineData("ja", "JP", "*Japanese", "映画 買う はい いいえ")]
    [InlineData("de", "DE", "*English", "Film Buy Yes No")]
    [InlineData("fr", "CA", "fr.csv,fr(cpy).csv", "Pellicule Acheter Oui Non")]
    [InlineData("zh", "SG", "tw.csv", "Film Buy Yes No")]
    [InlineData("zh", "CN", "cn.csv", "Film Buy Yes No")]
    public void The_first_start_chooses_by_the_devices_locale(string language, string country, string file, string texts)
    {
        Start(language, country);

        Assert.Equal((file, texts), (Language.GetLanguagePackFile(), Texts));
    }

    // A pack's header names its translator, but the list reads every pack as the maker's: one title and code is one row.
    [Fact]
    public void Packs_of_one_title_and_code_share_a_row_whatever_their_authors_say()
    {
        Assets["language.dat"] = Archive(("fr.csv", French), ("fr2.csv", Header + "@author,Someone else\n#1,Bobine"));

        Start("ja", "JP");

        // The second column of a row holds its files, joined by commas. The filter drops rows that
        // name no pack file, such as the built-in languages.
        Assert.Equal(["fr2.csv,fr.csv"], Language.GetSystemLanguagePackFiles().Select(row => row[1]).Where(file => file.Contains(".csv", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_switch_shows_at_once_and_is_remembered_until_the_locale_changes()
    {
        Start("en", "US");
        Assert.Equal("Film Buy Yes No", Texts);

        Assert.True(Language.SetLanguagePack(Language.PELKO_JAPANESE, null, true));
        // The item table comes from the Japanese folder's own archive, so the switch must change
        // where resources are read as well as the looked-up texts.
        Assert.Equal(("映画 買う はい いいえ", "剣"), (Texts, Items));

        // The third argument of SetLanguagePack made the choice lasting, so it outlives this
        // second start under the same locale. A change of country alone, from US to GB, is enough
        // to drop it.
        Start("en", "US");
        Assert.True(Language.Japanese());
        Start("en", "GB");
        Assert.True(Language.English());
    }

    [Fact]
    public void Leaving_a_pack_for_no_pack_in_a_Japanese_build_is_Japanese_through_and_through()
    {
        // Must be set before Start, since the build's language is what remains once the pack is
        // left.
        Config.LANGUAGE = Language.JAPANESE;
        Start("ja", "JP");
        Assert.True(Language.SetLanguagePack("fr.csv", null, false));
        Assert.Equal(("fr-FR", false), (Language.GetLanguageCode(), Language.Japanese()));

        Assert.True(Language.SetLanguagePack("", null, false));

        Assert.Equal(("ja-JP", true, true), (Language.GetLanguageCode(), Language.Japanese(), Language.IsJapaneseStyleTextLayout()));
    }

    /// <summary>A pack's list replaces the entries that it numbers and inherits the others, which keep their own numbers.</summary>
    [Fact]
    public void A_packs_resource_list_replaces_the_entries_it_numbers_and_inherits_the_rest()
    {
        // The active pack decides which folders are searched, here fr-FR and then fr, and the list
        // in the archive lies under fr/.
        Start("fr", "FR");
        var set = new ResourceManager();
        set.Load(Archive(
            ("img.inf", "a.png\nb.png\ntitle.png"),
            ("fr/img.inf", "2\ttitle_en.png"),
            ("a.png", Png(1, 1)),
            ("b.png", Png(1, 1)),
            ("title.png", Png(1, 1)),
            ("title_en.png", Png(1, 1))));

        Assert.Equal(["a.png", "b.png", "title_en.png"], set.img.Select(image => image?.GetName()));
    }

    [Fact]
    public void A_pack_rewrites_table_cells_and_leaves_the_rest_English()
    {
        Start("fr", "FR");
        // Record 3 brings three fields where the template has two. The formula for record 6 takes
        // record 5 from its first character and leaves off the last two, so "Lutin+1" becomes
        // "Lutin", and then adds "+2". Record 500 is in no template and is passed over here,
        // though SetLanguagePack refuses a pack with an unknown record.
        const string Rows = "#3,Épée\n,\"Très \"\"aiguë\"\"\"\n,Extra\n#4,Wyrm\n#5,Lutin+1\n#6,=MID(#00005,1,-2)&'+2'\n#1,=#5\n#500,x\n,y";

        Language.LoadLanguagePack(Utf8(Header + "@scale,90%\n" + Rows), null);

        // The extra field pushes "Lutin+1" from field 3 to field 4 instead of overwriting it.
        // "Wyrm" is wrapped in the position tag of its source, which the pack did not write.
        Assert.Equal("0\t\tNote\n1\tÉpée\tTrès \"aiguë\"\tExtra\tLutin+1\n2\t<po=c>Wyrm</po>\tLutin+2", Items);
        Assert.Equal(("Lutin+1 Buy Yes No", 10), (Texts, new Font().GetHeight()));
        Assert.Equal(["fr-FR", "fr"], Language.GetLanguagePackFolders()!);
    }

    [Fact]
    public void A_formula_is_worked_out_even_where_its_source_has_a_position_tag()
    {
        Start("fr", "FR");

        // The second formula has a space before its "=", as a translator's editor may leave it.
        Language.LoadLanguagePack(Utf8(Header + "#5,Lutin+1\n#4,=MID(#00005,1,-2)&'+9'\n#6, =MID(#5,1,-2)&'+8'"), null);

        // Unlike a plain translation, the result of a formula does not get the source's position
        // tag: field 1 of row 2 is the bare "Lutin+9".
        Assert.EndsWith("\n2\tLutin+9\tLutin+8", Items, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("@language,de\n@appli,5\n@scale,50\n#1,Kino", "別のアプリ")]
    [InlineData(Header + "#512,Kino", "知らないレコードがあります：#512")]
    [InlineData(Header + "#1,Kino\n#2,=MID(#1,9,9)", "")]
    [InlineData("\0\u0001 not a pack", "言語パックではありません")]
    [InlineData("<html><body>\n#1,<co=255,0,0>x</body></html>", "言語パックではありません")]
    [InlineData("@language,de\n@appli,129000000000000\n#1,Kino", "別のアプリ")]
    [InlineData(French + "\n", "")]
    [InlineData(null, "言語パックが大きすぎます")]
    [InlineData(Header + "#1,<co=zz,yy>Kino", "レコード1：色「zz,yy」が読めません")]
    [InlineData(Header + "#2,<si=4000>Kaufen", "レコード2：文字の大きさ「4000」は6から32まで")]
    [InlineData(Header + "#8,<bo=255,0,300>Ja", "レコード8：色")]
    [InlineData(Header + "#1,Kino<bl=-1>", "レコード1：点滅")]
    [InlineData(Header + "#2,\u200B <co=255,0,0></co>", "レコード2：訳が空")]
    [InlineData(Header + "#3,Schwert\n,", "レコード3：訳が空")]
    [InlineData(Header + "#1,Ki\tno", "レコード1：制御文字 U+0009")]
    [InlineData(Header + "#1,\bKino", "レコード1：制御文字 U+0008")]
    [InlineData(Header + "#1,Kino\u0085", "レコード1：制御文字 U+0085")]
    [InlineData(Header + "#1,{a megabyte}", "レコード1：訳が長すぎます")]
    [InlineData(Header + "#1,Ki{many breaks}no", "レコード1：改行が多すぎます")]
    [InlineData("\"@title\",\"{a megabyte}\"\n@language,fr-fr\n@appli,129\n#1,Kino", "名前が40字より長いか")]
    [InlineData("@title,Fran\u0008\n@language,fr-fr\n@appli,129\n#1,Kino", "制御文字があります")]
    public void A_bad_pack_is_refused_with_a_message_that_names_the_fault_and_changes_nothing(string? pack, string message)
    {
        Start("ja", "JP");
        // Attribute arguments must be constants, so oversized packs are described by markers in
        // braces and built here. A null pack stands for one whose bytes exceed MaxPackBytes by the
        // length of the header.
        byte[] data = pack is null ? Utf8(Header + new string('x', Language.MaxPackBytes)) : Utf8(pack
            .Replace("{a megabyte}", new string('x', 1 << 20), StringComparison.Ordinal)
            .Replace("{many breaks}", string.Concat(Enumerable.Repeat("<br>", 50_000)), StringComparison.Ordinal));

        // Asks for the choice to be remembered, so that the checks below can show that a refusal
        // leaves both the preference and the stored file alone.
        Assert.False(Language.SetLanguagePack("https://example.test/pack", data, true));

        var shown = Assert.Single(Machine.Device.ShownDialogs);
        Assert.Contains(message, shown.Message, StringComparison.Ordinal);
        // What the pack wrote is quoted in brackets; every other word is the game's Japanese, the English detail only logged.
        Assert.DoesNotMatch("[A-Za-z]{2,}", Regex.Replace(shown.Title + shown.Message, "「[^」]*」", ""));
        // Looks at all four sides of the state, because a pack that fails halfway could otherwise
        // leave texts from one language and tables from another.
        Assert.Equal((true, "ja-JP", "映画 買う はい いいえ", "剣"), (Language.Japanese(), Language.GetLanguageCode(), Texts, Items));
        Assert.Equal(Language.PELKO_JAPANESE, PlayerPrefs.GetString(Language.PREF_LANG_PACK));
        Assert.False(Storage.Exists(Storage.MEDIA_DATAFOLDER, Language.CUSTOM_LANG_FILE));
    }

    [Fact]
    public void A_message_that_quotes_a_pack_opens_no_address()
    {
        Language.ShowDialog(Dialog.DIALOG_INFO, "Error", "Bad row\thttps://example.test/trap");

        // The tab is turned into a space, so the address stays an ordinary part of the message.
        Assert.Equal("Bad row https://example.test/trap", Assert.Single(Machine.Device.ShownDialogs).Message);
    }

    [Fact]
    public void A_missing_own_pack_is_refused_without_a_word_and_leaves_the_language()
    {
        Start("ja", "JP");

        // No data is passed and nothing was stored earlier, so there is no pack to read. The
        // result alone reports it, without a dialog.
        Assert.False(Language.SetLanguagePack("https://example.test/gone", null, true));
        Assert.Equal((true, "ja-JP"), (Language.Japanese(), Language.GetLanguageCode()));
        Assert.Empty(Machine.Device.ShownDialogs);
    }

    [Theory]
    [InlineData("100000", 100)]
    [InlineData("-5", 100)]
    [InlineData("10%", 100)]
    [InlineData("120%", 120)]
    public void A_scale_beyond_reading_is_ignored_now_and_after_a_restart(string scale, int kept)
    {
        Start("en", "US");

        // An unreadable scale does not refuse the pack: the call succeeds and the text is
        // translated, with the scale left at 100.
        Assert.True(Language.SetLanguagePack("https://example.test/pack", Utf8($"{Header}@scale,{scale}\n#1,Pellicule"), true));
        // Taken before the second start, which reads the pack again from storage and so has to
        // reach the same scale by another path.
        int first = Font.requestFontScale_;
        Start("en", "US");

        Assert.Equal((kept, kept, "Pellicule"), (first, Font.requestFontScale_, Language.TranslateText("映画")));
    }

    [Fact]
    public void An_own_pack_grown_past_the_limit_is_refused_unread_at_the_start()
    {
        Start("en", "US");
        Assert.True(Language.SetLanguagePack("https://example.test/pack", Utf8(French), true));
        // Writes behind the back of SetLanguagePack, which would have refused this size, so the
        // limit is put to the test on the reading side.
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE, Utf8(French + new string('x', Language.MaxPackBytes)));

        Start("en", "US");

        Assert.Equal("Film", Language.TranslateText("映画"));
        Assert.Contains("too large", Machine.Device.ShownDialogs.Last().Message, StringComparison.Ordinal);
        Assert.Throws<InvalidDataException>(Language.ReadCustomLanguagePack);
    }

    [Fact]
    public void Any_pack_loads_or_is_refused_soon_and_the_reader_of_headers_likewise()
    {
        Start("fr", "FR");
        // Mixes small numbers around the valid records with one too big for an int, the smallest
        // int, and text that is no number, to try the limits of record numbers and formula
        // positions.
        var number = Gen.OneOf(Gen.Int[-3, 12].Select(n => n.ToString(CultureInfo.InvariantCulture)), Gen.Const("99999999999"), Gen.Const("-2147483648"), Gen.Const("x"), Gen.Const(""));
        var text = Gen.OneOf(Gen.String[0, 6], Gen.Const("<po=c>"), Gen.Const("</po>"), Gen.Const("\"\""), Gen.Const("auto"), Gen.Const("%"));
        // The first three kinds are well formed apart from their numbers, and may refer to their
        // own record or to one another in a circle; the last two are broken.
        var formula = Gen.OneOf(
            Gen.Select(number, number, number).Select((record, start, length) => $"=MID(#{record},{start},{length})"),
            Gen.Select(number, number).Select((record, start) => $"= mid(#{record},{start})&'{start}'"),
            number.Select(record => $"=#{record}"),
            Gen.Const("=MID(#1)"),
            Gen.Const("=&'"));
        var header = Gen.OneOf(Gen.Const("@title"), Gen.Const("@language"), Gen.Const("@scale"), Gen.Const("@appli"), Gen.Const("@version"), Gen.Const("@author"));
        // Weighted so that about half the rows name one of the template's nine records and 3 in 13
        // continue the row above; evenly spread keys would seldom build a pack that gets past the
        // first checks.
        var key = Gen.Frequency((2, header), (3, Gen.Const("")), (6, Gen.Int[1, 9].Select(n => "#" + n)), (1, number.Select(n => "#" + n)), (1, text));
        var row = Gen.Select(key, Gen.Frequency((3, text), (2, number), (4, formula), (1, Gen.Const("129")))).Select((name, value) => $"{name},{value}");
        var packs = row.Array[0, 12].Select(rows => Header + string.Join('\n', rows) + (rows.Length % 5 == 0 ? "\n\n" : "\n"));

        // The second generator leaves out the header, so refusal for a missing or partial header
        // is tried too.
        Gen.OneOf(packs, row.Array[0, 6].Select(rows => string.Join('\n', rows))).Sample(
            pack =>
            {
                byte[] data = Utf8(pack);
                // Loading may refuse with either exception, while reading the header alone may
                // refuse with InvalidDataException only. Another type escaping from either is a
                // failure.
                Fuzz.ReadsOrRefuses(pack, () => Language.LoadLanguagePack(data, null), 64 << 20, typeof(InvalidDataException), typeof(FormatException));
                Fuzz.ReadsOrRefuses(pack, () => Language.GetLanguagePackInfo(data), 1 << 20, typeof(InvalidDataException));
            },
            iter: 1000,
            threads: 1);
    }

    /// <summary>A header saved on any system reads alike: its lines may end in a line feed, a carriage return or both.</summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r")]
    [InlineData("\r\n")]
    public void A_header_reads_alike_whatever_ends_its_lines(string end)
    {
        // The leading "v" of the version is dropped, so "v1.2" reads as "1.2", while the code
        // keeps its case as written.
        var info = Language.GetLanguagePackInfo(Utf8(string.Join(end, "\"@title\",\"Deutsch\"", "@language,de-de", "@version,v1.2", "@appli,129", "#1,Kino")));

        Assert.Equal(("de-de", "1.2", "129"), (info.Code, info.Version, info.Appli));
    }

    [Fact]
    public void A_line_without_a_comma_joins_the_next_and_hides_its_record()
    {
        Start("fr", "FR");

        // A key runs to the next comma, so "stray line", the line feed and "#2" together become
        // the key of "Kaufen". That is no record, and record 2 keeps its English "Buy"; record 8
        // after it reads normally.
        Language.LoadLanguagePack(Utf8(Header + "#1,Kino\nstray line\n#2,Kaufen\n#8,Ja"), null);

        Assert.Equal("Kino Buy Ja No", Texts);
    }

    [Fact]
    public void Of_two_records_at_one_field_the_later_in_the_template_is_put_in_first()
    {
        Start("fr", "FR");
        // Replaced after Start and before the load, which reads the template anew. Records 1 and 2
        // both claim row 1, field 1.
        Assets[PackTemplate.EnglishFile] = Utf8("1,item,1-1,Sword\n2,item,1-1,Sharp\n3,item,2-1,Dragon+1\n,item,,Imp+2\n");

        Language.LoadLanguagePack(Utf8(Header + "#1,A\n#2,B\n#3,Wyrm\n,Lutin"), null);

        // "B" is put in first and "A" then takes the same field, so "B" is lost and "Sharp" stays.
        // Turning the order round would leave "B" in the table.
        Assert.Equal("0\t\tNote\n1\tA\tSharp\tImp+1\n2\tWyrm\tLutin", Items);
    }

    [Fact]
    public void A_template_line_with_too_few_commas_runs_on_into_the_next()
    {
        // The first three fields each end at a comma, so the line feed after "item" becomes part
        // of the file's name and the next line supplies the place and text. The last line never
        // reaches a comma and yields no record.
        var template = new PackTemplate("1,item\n,1-1,Sword\n,item,,Sharp\n2,item,2-1,Imp+2\nno commas");

        Assert.Equal((2, "item\n", "Sword|Sharp"), (template.Records.Count, template.Find(1)!.File, string.Join('|', template.Find(1)!.From)));
    }

    [Fact]
    public void An_own_pack_that_cannot_be_kept_asks_nothing_and_remembers_no_place_for_it()
    {
        Start("en", "US");
        // A directory under the name used while writing makes the write fail, without any need for
        // a full or locked disk.
        Directory.CreateDirectory(Path.Join(Machine.DataPath, "files", Language.CUSTOM_LANG_FILE + ".writing"));

        Assert.False(Language.SetLanguagePack("https://example.test/pack", Utf8(French), true));

        Assert.Equal("Error", Assert.Single(Machine.Device.ShownDialogs).Title);
        // The preferences must not be set before the file is stored, or the next start would look
        // for a pack that was not kept.
        Assert.False(PlayerPrefs.HasKey(Language.PREF_CUSTOM_LANG_LOCATION) || PlayerPrefs.HasKey(Language.PREF_CUSTOM_LANG_SEND));
    }

    /// <summary>Sharing a downloaded pack is offered only where a server is named to take it: a yes would otherwise send nothing.</summary>
    [Theory]
    [InlineData("", "", 0)]
    [InlineData("", "UA-1", 0)]
    [InlineData("https://collect.example.test", "UA-1", 1)]
    public void Sharing_a_pack_is_offered_only_with_a_server_to_take_it(string server, string id, int questions)
    {
        Start("en", "US");
        // Settings.Current is static, so the finally block puts plain settings back even when an
        // assertion fails; otherwise later tests would see this server.
        Settings.Current = new Settings { AnalyticsAddress = server, LanguageTrackingId = id };
        try
        {
            Assert.True(Language.SetLanguagePack("https://example.test/pack", Utf8(French), true));
            Assert.Equal(questions, Machine.Device.ShownDialogs.Count);
        }
        finally
        {
            Settings.Current = new Settings();
        }
    }

    [Fact]
    public void The_players_own_pack_is_kept_for_the_next_start()
    {
        Start("en", "US");

        Assert.True(Language.SetLanguagePack("https://example.test/pack", Utf8(French), true));
        Start("en", "US");

        // The player's pack stands alone: record 9 shows the English "No", not the "Non" of the
        // shipped French copy.
        Assert.Equal("Pellicule Acheter Oui No", Texts);
    }

    /// <summary>A slight excess is left to shrinking; a translation many times longer still keeps its text readable.</summary>
    [Theory]
    [InlineData(100, 80)]
    [InlineData(84, 95)]
    [InlineData(83, 100)]
    [InlineData(360, 50)]
    public void The_automatic_scale_compares_long_texts_and_skips_empty_ones(int translated, int scale)
    {
        Start("en", "US");
        Assets[PackTemplate.EnglishFile] = Utf8($"1,text,0-1,{new string('a', 80)}\n2,text,5-1,{new string('b', 80)}");

        Language.LoadLanguagePack(Utf8($"{Header}#1,{new string('c', translated)}\n#2,"), null);

        Assert.Equal(scale, Font.requestFontScale_);
    }

    [Fact]
    public void A_fresh_template_loads_back_as_the_source_texts()
    {
        Start("en", "US");
        string? file = null;

        // Version 105 is written as 1.05, and the space in "My Game" is dropped from the file's
        // name.
        Language.MakeLangPackTemplate(false, 105, ref file, out string pack);
        Language.LoadLanguagePack(Utf8(pack), null);

        Assert.Equal("MyGame.csv", file);
        Assert.Contains("\"@version\",\"1.05 - Do not change\"", pack, StringComparison.Ordinal);
        // "Imp+2" differs from record 5's "Imp+1" only in its ending, so it is written as a
        // formula on that record and a translator has to translate the name once.
        Assert.Contains("\"#00006\",\"=MID(#00005,1,-2)&'+2'\"\n\"#00007\",\"\"\n,\"Note\"", pack, StringComparison.Ordinal);
        // The table now holds the template's texts: "Sharp" has gained its "very" and "Dragon+1"
        // its position tag, neither of which the table's archive has.
        Assert.EndsWith("1\tSword\tSharp, \"very\"\tImp+1\n2\t<po=c>Dragon+1</po>\tImp+2", Items, StringComparison.Ordinal);
    }

    [Fact]
    public void What_a_shipped_pack_translates_goes_to_the_copy()
    {
        Start("fr", "FR");
        // The template is made from the active language, so Japanese must be active for its texts
        // to match the shipped pack's source, while the device stays French.
        Language.SetLanguagePack(Language.PELKO_JAPANESE, null, false);
        string? file = null;

        Language.MakeLangPackTemplate(true, 117, ref file, out string original, out string? copy, true);

        Assert.Equal("MyGame_fr.csv", file);
        // Record 1 has the source 映画, which the pack under old/ translates, so it moves to the
        // copy. Records 8 and 9 have no shipped translation and stay in the original.
        Assert.Equal([8, 9], Language.ReadLangPackRecords(original).Keys);
        Assert.Equal(["Pellicule"], Assert.Single(Language.ReadLangPackRecords(copy!)).Value.To);
    }

    [Fact]
    public void The_shipped_pack_comes_from_the_first_folder_in_the_archive_that_has_one()
    {
        Start("fr", "FR");
        Language.SetLanguagePack(Language.PELKO_JAPANESE, null, false);
        // The folder late/ comes first by its template, although its pack is the last entry and
        // early/ has its pack sooner. The folder's first appearance decides, so "bb" is chosen.
        Assets["language.dat"] = Archive(
            ("late/" + PackTemplate.JapaneseFile, "40,text,0-1,映画"),
            ("early/pack_aa.csv", Header + "#40,Bobine"),
            ("early/" + PackTemplate.JapaneseFile, "40,text,0-1,映画"),
            ("late/pack_bb.csv", Header + "#40,Pellicule"));
        string? file = null;

        Language.MakeLangPackTemplate(true, 117, ref file, out _, out string? copy, true);

        Assert.Equal("MyGame_bb.csv", file);
        Assert.Equal(["Pellicule"], Assert.Single(Language.ReadLangPackRecords(copy!)).Value.To);
    }

    [Fact]
    public void A_debug_template_writes_the_active_packs_quotes_doubled_once()
    {
        Start("fr", "FR");
        // The cell has four quote marks on each side of "film"; the template below has two on each
        // side, not four or eight.
        Language.LoadLanguagePack(Utf8(Header + "#1,\"Le \"\"\"\"film\"\"\"\"\"\n"), null);
        // With DEBUG on, the template is filled with the active pack's text, "Le film" in quotes,
        // in place of the source "Film".
        Config.DEBUG = true;
        string? file = null;

        Language.MakeLangPackTemplate(false, 117, ref file, out string pack, out _, false);

        Assert.Contains("\"#00001\",\"Le \"\"film\"\"\"", pack, StringComparison.Ordinal);
    }

    [Fact]
    public void A_shipped_pack_that_breaks_the_shortening_still_names_the_file()
    {
        Start("fr", "FR");
        Language.SetLanguagePack(Language.PELKO_JAPANESE, null, false);
        // The record number -1 is refused when the pack is read, so no copy can be made.
        Assets["language.dat"] = Archive(("late/pack_bb.csv", Header + "#-1,Bobine"), ("late/" + PackTemplate.JapaneseFile, "40,text,0-1,映画"));
        string? file = null;

        Language.MakeLangPackTemplate(true, 117, ref file, out _, out string? copy, true);

        // The name is settled apart from the shortening, so the caller still gets a file name
        // along with a null copy.
        Assert.Equal(("MyGame_bb.csv", null), (file, copy));
    }

    /// <summary>
    /// Rows are paired by number, not by position, and come out in number order; row 2 has no
    /// source and is left out. A leading space, quotes and either line ending are accepted, but a
    /// blank line between rows, a missing or negative number, row 1000 and a third column are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(new[] { " 1,\"No\"\r\n0,Yes\n", "0,Oui\n1,\"Non\"\n2,Peut-être" }, "Yes=Oui No=Non")]
    [InlineData(new[] { "0,Yes" }, "")]
    [InlineData(new[] { "", "0,Oui" }, "")]
    [InlineData(new[] { "0,Yes", "0,Oui", "0,Ja" }, null)]
    [InlineData(new[] { "1000,Yes", "1000,Oui" }, null)]
    [InlineData(new[] { "-1,Yes", "0,Oui" }, null)]
    [InlineData(new[] { "Yes", "0,Oui" }, null)]
    [InlineData(new[] { "0,Yes\n\n1,No", "0,Oui" }, null)]
    public void The_library_pairs_its_two_columns_by_row_and_refuses_rows_it_cannot_place(string[] columns, string? expected)
    {
        byte[][] payloads = [.. columns.Select(Utf8)];
        // Joining the rows makes the whole result be read inside this call, so a refusal surfaces
        // within Assert.Throws even if the rows are produced one at a time.
        string Read() => string.Join(' ', PackWriter.ReadLibrary(payloads).Select(row => $"{row.Source}={row.Translation}"));

        if (expected is null)
        {
            Assert.Throws<InvalidDataException>(Read);
        }
        else
        {
            Assert.Equal(expected, Read());
        }
    }

    [Fact]
    public void Pack_records_are_read_by_number_and_a_negative_number_is_refused()
    {
        var records = Language.ReadLangPackRecords("\"@title\",\"T\"\n\"#00002\",\"a\"\n,\"b\"\n#x,\"c\"\n,\"d\"");

        // "#x" is no record, so its own "c" is dropped, yet it does not close record 2: the "d"
        // that follows still joins it.
        Assert.Equal([(2, "a|b|d")], records.Select(record => (record.Key, string.Join('|', record.Value.To))));
        Assert.Throws<InvalidDataException>(() => Language.ReadLangPackRecords("\"#-1\",\"a\""));

        // A line without a comma joins the next, whose record then reads as no record, as it would load.
        Assert.Equal([1], Language.ReadLangPackRecords("\"#00001\",\"a\"\nstray\n\"#00002\",\"b\"\n").Keys);
    }

    [Fact]
    public void Shortening_keeps_the_header_as_written_with_the_shipped_packs_names_and_needs_a_quoted_record_row()
    {
        Start("fr", "FR");
        const string Rows = "\n\"@author\",\"Me\"\n\"#00040\",\"映画\"";

        // The shipped pack numbers 映画 as 40, as the second argument does, and its file name gives
        // the "fr" that comes back as the footer.
        Language.OptimizeLanguagePack("@title,Mine" + Rows, "40,text,0-1,映画", out string? footer, out string original, out string copy, true);

        // The title's line keeps its unquoted form but takes the shipped pack's title, and the
        // author is emptied because that pack names none. The only record was translated, so the
        // original is left with the header alone.
        Assert.Equal(("fr", "@title,Français\n\"@author\",\"\""), (footer, original));
        Assert.Equal(original + "\n\"#00040\",\"Pellicule\"", copy);
        Assert.Throws<InvalidDataException>(() => Language.OptimizeLanguagePack("@title,Mine\n#40,映画", "40,text,0-1,映画", out _, out _, out _, true));
    }

    /// <summary>
    /// Plays a launch of the game. The locale must be set first, since Init chooses the language by
    /// it, and the static fields are reset before Init so that nothing is carried over in memory.
    /// Preferences and stored files are left alone, which is what lets a test call this twice to
    /// see what is remembered.
    /// </summary>
    private void Start(string language, string country)
    {
        Machine.Device.Language = language;
        Machine.Device.Country = country;
        ForgetLocale();
        Language.InitStaticFields();
        Language.Init();
    }
}
