/*
 * Checks how a language settings file, loaded into a LanguageConfig, decides the priority and
 * flags of a language code, and how a line that cannot be read is reported.
 */
using static Pelko.Text.LanguageConfig;

namespace Pelko.Tests;

public sealed class LanguageConfigTests : MediaTest
{
    private const string File = """
        ; The build under test is English.
        [global settings ja]
        anything at all
        [Language Settings-EN]
        code = fr
        code = !zh-TW
        flag = switch|
        code = de
        priority = 1
        [language settings]
        code = ko
        """;

    /// <summary>
    /// The entry "fr" serves fr-CA, and zh-tw matches in spite of its case. Entries without a
    /// priority of their own come out as 2, 1 and 0 in file order, while the 1 given to "de" reads
    /// back as 101.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", 2, Flag.Switch | Flag.Create)]
    [InlineData("zh-tw", 1, Flag.Switch | Flag.Disable)]
    [InlineData("de", 101, Flag.Switch | Flag.Create)]
    [InlineData("ko", 0, Flag.Switch | Flag.Create)]
    [InlineData("ja-JP", 100, Flag.Disable)]
    public void Entries_of_the_sections_that_apply_override_the_defaults(string code, int priority, Flag flags)
    {
        var config = new LanguageConfig { enable_ = true };
        config.Load(Utf8(File));

        var settings = config.GetLanguageSettings(code);

        Assert.Equal((priority, flags), (settings.priority_, settings.flag_));
    }

    /// <summary>
    /// The number counts from one and passes over blank lines: "flag" stands on the third line but
    /// is reported as 2.
    /// </summary>
    [Theory]
    [InlineData("[global settings]\n\nflag=\tfly", "2:flag= fly")]
    [InlineData("[language settings]\npriority=1", "2:priority=1")]
    [InlineData("[config]\n[global settings - ja]", "2:[global settings - ja]")]
    public void A_bad_line_is_named(string text, string expected) =>
        Assert.EndsWith(expected, Assert.Throws<FormatException>(() => new LanguageConfig().Load(Utf8(text))).Message, StringComparison.Ordinal);
}
