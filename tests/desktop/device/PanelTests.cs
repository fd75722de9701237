namespace Glimmerfold.Desktop.Tests;

public sealed class PanelTests
{
    [Theory]
    [InlineData("Accept", DialogButton.Yes)]
    [InlineData("Next Accept", DialogButton.No)]
    [InlineData("Previous Accept", DialogButton.Cancel)]
    [InlineData("Next Cancel", DialogButton.Cancel)]
    public void KeysAnswerAQuestion(string keys, DialogButton expected)
    {
        var request = new DialogRequest(DialogKind.YesNoCancel, "", "", ["Yes", "No", "Cancel"]);
        var panel = new MessagePanel(request);
        Press(panel, keys);

        Assert.Equal(expected, request.Buttons[panel.Choice!.Value]);
    }

    [Theory]
    [InlineData("Accept", DialogButton.No)]
    [InlineData("Previous Accept", DialogButton.Yes)]
    [InlineData("Cancel", DialogButton.No)]
    public void AQuestionThatDefaultsToNoIsNotConfirmedByAStrayEnter(string keys, DialogButton expected)
    {
        var request = new DialogRequest(DialogKind.YesNo, "", "Quit?", ["Yes", "No"]) { DefaultsToDismissal = true };
        var panel = new MessagePanel(request);
        Press(panel, keys);

        Assert.Equal(expected, request.Buttons[panel.Choice!.Value]);
    }

    [Theory]
    [InlineData("", "A\t& B\n", "A& B")]
    [InlineData("End", "!", "a🎬ｶﾞ!")]
    [InlineData("End Backspace Backspace", "", "a")]
    [InlineData("Home Right Delete", "-", "a-ｶﾞ")]
    [InlineData("Home Backspace End Delete", "", "a🎬ｶﾞ")]
    [InlineData("Delete", "", "")]
    public void TextIsEditedByWholeLettersAndStartsSelected(string keys, string typed, string expected)
    {
        var panel = new TextPanel(new TextEntryRequest("", "a🎬ｶﾞ", "OK", "Back", 0));
        Press(panel, keys);
        panel.Field.Insert(typed);
        Press(panel, "Accept");

        Assert.Equal(new TextEntryResult(true, expected), panel.Result);
    }

    [Fact]
    public void EnterDuringCompositionBelongsToTheInputMethod()
    {
        var panel = new TextPanel(new TextEntryRequest("", "old", "OK", "Back", 0));
        panel.Field.Compose("えいが");
        Press(panel, "Accept");
        Assert.Null(panel.Choice);

        panel.Field.Insert("映画");
        Press(panel, "Cancel");
        Assert.Equal(new TextEntryResult(false, "映画"), panel.Result);
    }

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("ゲームを終了しますか", "ゲームを終了し|ますか")]
    [InlineData("a\r\n\nb", "a||b")]
    [InlineData("", "")]
    public void MessagesWrapAtSpacesOrElseAnywhere(string text, string expected) =>
        Assert.Equal(expected, string.Join('|', WrappedText.Wrap(text, line => line.Length <= 7)));

    [Theory]
    [InlineData("ja_JP.UTF-8", "ja", "JP")]
    [InlineData("zh-Hant-TW", "zh", "TW")]
    [InlineData("C.UTF-8", "en", "")]
    public void TheLocaleIsReadFromItsName(string name, string language, string country) =>
        Assert.Equal(new SystemLocale(language, country), SystemLocale.Parse(name));

    private static void Press(Panel panel, string keys)
    {
        foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            panel.Press(Enum.Parse<PanelKey>(key));
        }
    }
}
