/*
 * Checks how Language finds a translation for texts, filled templates and soft labels. The
 * constructor loads a small text table before each test, and keys missing from it, such as 確認, are
 * answered by the built-in tables. Soft labels are looked up apart from texts, and the last test
 * listens for Japanese that found no translation.
 */
namespace Pelko.Tests;

public sealed class TranslationTests : MediaTest
{
    /// <summary>
    /// Rows with one cell carry no translation and must do no harm. Of the two rows for 映画 the
    /// first wins, giving "Film".
    /// </summary>
    public TranslationTests() => Language.SetTextTable(
    [
        [""],
        ["欠け"],
        ["映画", "Film"],
        ["映画", "Movie"],
        ["はい", "Sure"],
        ["<po=m>題名", "<po=c><co=ff0000>Title"],
        ["上<br>下", "Up<br>Down"],
        ["左\\t右", "L\\tR"],
        ["<co=60, 100, 200>青～", "Blue"],
        ["<co=F00>赤", "Red"],
    ]);

    /// <summary>
    /// Colours match by value, so 3C64C8 finds the key written 60, 100, 200 (0x3C, 0x64, 0xC8). A
    /// position tag in the text replaces the one in the translation, and a colour that the
    /// translation leaves open is closed. A backslash becomes ¥ even where nothing is translated.
    /// </summary>
    [Theory]
    [InlineData("映画", "Film")]
    [InlineData("はい", "Sure")]
    [InlineData("確認", "Message")]
    [InlineData("戻る", "Back")]
    [InlineData("円", "¥")]
    [InlineData("設定します", "")]
    [InlineData("欠け\\", "欠け¥")]
    [InlineData("\b映画", "映画")]
    [InlineData("<po=r>題名", "<po=r><co=ff0000>Title</co>")]
    [InlineData("映画</co></si>", "Film</co></si>")]
    [InlineData("上\r\n下", "Up<br>Down")]
    [InlineData("左\t右", "L\tR")]
    [InlineData("映画\t 春 ", "Film\tSpring")]
    [InlineData("<co=3C64C8>青～", "Blue")]
    [InlineData("<co=60,100,200>青〜</co>", "Blue")]
    [InlineData("<co=f00>赤</co>", "Red")]
    [InlineData("ﾒｯｾｰｼﾞ", "Message")]
    [InlineData("メッセージ", "Message")]
    [InlineData("ﾆｯｸﾈｰﾑ ", "nickname")]
    [InlineData("ニックネーム", "Nickname")]
    [InlineData("ｴﾗｰ", "Error")]
    [InlineData("エラー", "Error")]
    public void A_text_is_found_in_any_of_its_spellings(string text, string expected) => Assert.Equal(expected, Language.TranslateText(text, true));

    /// <summary>
    /// The third call repeats the first, so a result remembered by text alone, without the flag,
    /// would fail here.
    /// </summary>
    [Fact]
    public void Whether_a_text_is_split_at_its_tabs_does_not_hang_on_which_caller_came_first()
    {
        Assert.Equal("Film\tSpring", Language.TranslateText("映画\t春", true));
        Assert.Equal("映画\t春", Language.TranslateText("映画\t春", false));
        Assert.Equal("Film\tSpring", Language.TranslateText("映画\t春", true));
    }

    [Fact]
    public void Switching_translation_off_or_on_shows_at_once()
    {
        Assert.Equal("Film", Language.TranslateText("映画", true));
        Language.TranslateEnable = false;
        Assert.Equal(("映画", "確認"), (Language.TranslateText("映画", true), Language.TranslateSoftLabel("確認")));
        Language.TranslateEnable = true;
        Assert.Equal("Film", Language.TranslateText("映画", true));
    }

    /// <summary>
    /// A tab parts the arguments: &lt;0&gt; becomes Spring, &lt;1&gt; stays 春, and &lt;2&gt;, which
    /// has no argument, is left standing. The mark moves to the end of the whole.
    /// </summary>
    [Fact]
    public void Arguments_are_translated_one_by_one()
    {
        // The player's own word keeps its mark, so that drawing the whole never translates it.
        Assert.Equal("Yr Spring Mn 春 Wk <2>\b", Language.LT("<0>年<1>月<2>週", "春\t\b春"));
        Assert.Equal("Yr -3", Language.LT("<0>年", -3));
    }

    /// <summary>
    /// 確認 is "Check" here but "Message" as a text, and 映画, known only to the text table, comes back
    /// unchanged.
    /// </summary>
    [Fact]
    public void Soft_labels_have_their_own_tables()
    {
        Language.SetSoftLabelTable([[""], ["買う", "Buy \\"]]);

        Assert.Equal(["Buy ¥", "Check", "映画", "Save", "Save", "Sort"], new[] { "買う", "確認", "映画", "ｾｰﾌﾞ", "セーブ", "ソート" }.Select(Language.TranslateSoftLabel));
    }

    [Fact]
    public void The_framework_tables_hold_each_key_once()
    {
        Assert.Equal(Language.BUILTIN_TRANSLATE_TABLE.Length, Language.BUILTIN_TRANSLATE_TABLE.DistinctBy(row => row[0]).Count());
        Assert.Equal(Language.BUILTIN_SOFTLABEL_TABLE.Length, Language.BUILTIN_SOFTLABEL_TABLE.DistinctBy(row => row[0]).Count());
    }

    /// <summary>
    /// 元 is reported as an argument, then again within "Yr 元" when the filled text is drawn. The
    /// marked 名無し is not reported, since it is not meant to be translated.
    /// </summary>
    [Fact]
    public void Japanese_that_has_no_English_is_reported()
    {
        var missing = new HashSet<string>();
        Language.Untranslated += text => missing.Add(text);

        LabelsOf(g =>
        {
            g.DrawString("映画", 0, 0);
            g.DrawString("\b名無し", 0, 0);
            g.DrawString(Language.LT("<0>年", "元"), 0, 0);
            Language.TranslateSoftLabel("ﾅｿﾞ");
        });

        Assert.Equal(["元", "Yr 元", "ﾅｿﾞ"], missing);
    }
}
