/*
 * Runs a ZuvoManager subclass with fixed scores and checks the bytes it builds for sending and the
 * conditions under which it counts as enabled.
 */
namespace Pelko.Tests;

public sealed class ZuvoTests : HostedTest
{
    [Theory]
    [InlineData(ZuvoManager.TYPE_CHAT, 5, "0000000000000005")]
    [InlineData(ZuvoManager.TYPE_RANKING, -1, "FFFFFFFFFFFFFFFF 00000002 00000001 0000000000000009 00000000")]
    public void The_record_carries_the_scores_only_for_rankings(int type, int number, string afterProduct)
    {
        // For a ranking, -1 fills eight bytes, then come 2 rows: one holding 1 score, the 9, and
        // one holding 0.
        byte[] record = new Scores().WriteSendData(type, number);

        Assert.Equal(Hex(afterProduct), record[4..]);
    }

    [Theory]
    [InlineData("ja-JP", false, true)]
    [InlineData("en-US", false, false)]
    [InlineData("en-US", true, true)]
    public void Outside_Japan_the_service_needs_to_be_global(string locale, bool global, bool enabled)
    {
        PlayerPrefs.SetString("LANGUAGE_EMULATION", locale);
        // The locale is kept in a static field, so it is cleared to make the emulated language
        // count.
        typeof(JLocale).GetField("defaultLocale", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!.SetValue(null, null);

        Assert.Equal(enabled, new Scores { Global = global }.IsEnabled());
    }

    private sealed class Scores : ZuvoManager
    {
        public bool Global { get; init; }

        public override long[][] GetScoreList() => [[9], []];

        public override bool IsGlobal() => Global;
    }
}
