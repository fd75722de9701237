/*
 * Checks the text entry panel against a scripted entry device. Ask queues the answers on
 * Device.TextEntry, shows the panel, runs one frame per answer and returns the single result
 * passed to the callback. A refused text raises a warning dialog and opens the field again, which
 * the tests follow through Device.ShownDialogs and TextEntry.Shown. Other tests keep the entry
 * open to watch the form and layout below it, or use the blocking Show, which returns the text
 * itself.
 */
namespace Pelko.Tests;

public sealed class MainPanelTests : ShellTest
{
    /// <summary>
    /// Six kana exceed a limit of 10, which allows five full-width characters. The last case breaks
    /// three rules, being 16 characters long and holding both a slash and '; yet the '; warning is
    /// the one given, so that rule comes first.
    /// </summary>
    [Theory]
    [InlineData(" \b", "名前を入力して下さい")]
    [InlineData("あいうえおか", "全角5文字以内にして下さい")]
    [InlineData("a/b", "システムの都合上 / | < > は使えません")]
    [InlineData("a/b';ccccccccccc", "システムの都合上 '; は使えません")]
    public void ARejectedNameGivesItsWarningAndReopensWithTheTypedText(string typed, string warning)
    {
        // The accepted answer is exactly at the limit: five half-width kana and five letters count
        // one each, 10 in all.
        Assert.Equal("ｱｲｳｴｵabcde\b", Ask(new MainPanel("?", "x", 10), typed, "ｱｲｳｴｵabcde"));
        var shown = Assert.Single(Device.ShownDialogs);

        // The title is written with full-width katakana, as every Japanese text of the game.
        Assert.Equal((warning, Language.TranslateText("メッセージ", true), DialogKind.Warning), (shown.Message, shown.Title, shown.Kind));
        Assert.Equal(typed, Device.TextEntry.Shown[1].Text);
    }

    [Fact]
    public void ARefusedNameWithNothingMoreTypedIsGivenUpRatherThanOfferedForEver()
    {
        // One answer is queued for two fields. The second field opens with the refused "a/b", gets
        // nothing new, and the panel ends with null instead of opening a third.
        Assert.Null(Ask(new MainPanel("?", "x", 10), "a/b"));
        Assert.Equal(["x", "a/b"], Device.TextEntry.Shown.Select(field => field.Text));
    }

    /// <summary>
    /// In mode 2 an edited text gets one \b at its end, and control characters become spaces.
    /// Typing "old" again changes nothing, so the initial text returns with both its marks. Mode 1
    /// trims and adds no mark, and a null answer stays null.
    /// </summary>
    [Theory]
    [InlineData(2, "A, B & C 1", "A, B & C 1\b")]
    [InlineData(2, "a\nb", "a b\b")]

    // Not only line feeds: a tab would split the name where it fills a text's placeholders.
    [InlineData(2, "a\tb\u0007", "a b \b")]
    [InlineData(2, "old", "old\b\b")]
    [InlineData(1, " abc ", "abc")]
    [InlineData(2, null, null)]
    public void TheResultCarriesAnEndMarkOnlyWhereAFreeTextWasEdited(int mode, string? typed, string? result) =>
        Assert.Equal(result, Ask(new MainPanel("?", "old\b\b", 12, mode), [typed]));

    [Fact]
    public void OutsideJapaneseTheLimitIsAWidth()
    {
        Speak(Language.ENGLISH);
        // With a limit of 4, four w's fit and five are refused, but six of the narrower i's pass.
        // The initial six w's are cut to four before the field is shown.
        Assert.Equal("iiiiii\b", Ask(new MainPanel("?", "wwwwww", 4), "wwwww", "iiiiii"));
        Assert.Equal("wwww", Device.TextEntry.Shown[0].Text);
        Assert.Single(Device.ShownDialogs);
    }

    [Fact]
    public void TheFormBelowStandsStillAndGetsItsLabelsBack()
    {
        Root.SetSoftLabel("left", "right");
        Step();
        Device.TextEntry.StaysOpen = true;
        new MainPanel("?", "name", 10).Show(Canvas.GetInstance(), null);
        // Root is drawn in both frames but not updated for as long as the entry is open.
        Assert.Equal("root.Draw root.Draw", Step(2));
        Assert.Equal("", Canvas.GetInstance().GetSoftLabelL());

        Device.TextEntry.Close();
        Assert.Equal("root.Update root.Draw", Step());
        Assert.Equal("left", Canvas.GetInstance().GetSoftLabelL());
    }

    /// <summary>A keyboard that takes room must not shift the layout, but a window resized while the player types is laid out anew.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePanelKeepsTheLayoutsSizeOnlyWhileItTakesRoomFromTheScreen(bool shrinksScreen)
    {
        (int width, int height) = (PelkoPlugin.GetWidth(), PelkoPlugin.GetHeight());
        (Device.TextEntry.StaysOpen, Device.TextEntry.ShrinksScreen) = (true, shrinksScreen);
        new MainPanel("?", "name", 10).Show(Canvas.GetInstance(), null);
        Step();

        // Both sides change, so the old and the new size can't be confused in the checks.
        Machine.Screen.Resize(width / 2, height * 2);
        Step(2);
        Assert.Equal(shrinksScreen ? (width, height) : (width / 2, height * 2), (PelkoPlugin.GetWidth(), PelkoPlugin.GetHeight()));

        Device.TextEntry.Close();
        Step();
        // The kept size is dropped when the entry closes, so both cases end with the new one.
        Assert.Equal((width / 2, height * 2), (PelkoPlugin.GetWidth(), PelkoPlugin.GetHeight()));
    }

    [Fact]
    public void TheBlockingFormLeavesNoPanelOpenAfterARejection()
    {
        // The empty answer is refused and "new" accepted, so the blocking call goes through two
        // panels before it returns.
        Device.TextEntry.Answers.Enqueue("");
        Device.TextEntry.Answers.Enqueue("new");
        Assert.Equal("new\b", new MainPanel("?", "old", 10).Show(Canvas.GetInstance()));
        Assert.Null(FepPanel.Current);
    }

    private string? Ask(MainPanel panel, params string?[] answers)
    {
        // The answers are queued before Show, so they are ready whenever a field opens.
        Array.ForEach(answers, Device.TextEntry.Answers.Enqueue);
        var results = new List<string?>();
        panel.Show(Canvas.GetInstance(), results.Add);
        Step(answers.Length);
        return Assert.Single(results);
    }
}
