/*
 * Tests the panels that ask the player something, the wrapping of their messages and the reading
 * of locale names. The keyboard tests need no window: Press turns a list of PanelKey names into
 * key presses, and the answer is read from Choice or Result. The shape test opens a hidden window,
 * because it reads the boxes that a draw leaves behind in the panel.
 */
namespace Glimmerfold.Desktop.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// The focus starts on Yes. Next moves it to No, Previous wraps round to the last button, and
    /// Cancel answers Cancel even while the focus is on No.
    /// </summary>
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

    /// <summary>
    /// Here the focus starts on No, so Yes takes a deliberate move first, and Cancel gives No
    /// because there is no third button.
    /// </summary>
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

    /// <summary>
    /// The film sign is two chars and the half-width ｶﾞ is a letter with its mark, yet one
    /// Backspace takes each whole: two of them leave "a". With no key pressed first, the typed text
    /// replaces the whole selection and loses its tab and line break.
    /// </summary>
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

        // Insert commits the composed word over the selected "old"; Cancel then still returns the
        // text, marked as not accepted.
        panel.Field.Insert("映画");
        Press(panel, "Cancel");
        Assert.Equal(new TextEntryResult(false, "映画"), panel.Result);
    }

    /// <summary>
    /// The window's own question, which Escape asks, has the game's dialog's size and its two buttons where the game's dialog has
    /// them, Yes first, so that the quit question looks one way however it is asked; a long notice still takes the screen's width.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "The game will close.")]
    [InlineData(720, 1280, "ゲームを終了します")]
    public void AQuestionWearsTheGameDialogsShape(int width, int height, string message)
    {
        using var window = new GlWindow("test", width, height, hidden: true);
        var screen = new WindowScreen(window);
        var overlay = new Overlay(window, screen, new InputState(), new SystemClock());
        var panel = new MessagePanel(new DialogRequest(DialogKind.YesNo, "", message, ["Yes", "No"]) { DefaultsToDismissal = true });
        var notice = new MessagePanel(new DialogRequest(DialogKind.Info, "", new string('x', 400), ["OK"]));
        // Each panel is added, drawn and removed by itself, so the two never share a frame.
        foreach (var shown in (Panel[])[panel, notice])
        {
            overlay.Add(shown);
            window.Renderer.BeginFrame(screen.Picture.Width, screen.Picture.Height);
            overlay.Draw();
            overlay.Remove(shown);
        }

        Box drawn = panel.Drawn;
        Assert.Equal((236f, 146f), (drawn.Width, drawn.Height));
        // Places are measured from the box's own corner, so they hold wherever the box lies on the
        // screen.
        var places = panel.ButtonBoxes.Select(button => (X: button.X - drawn.X, Y: button.Y - drawn.Y, button.Width, button.Height)).ToArray();
        Assert.All(places, place => Assert.Equal((94f, 24f), (place.Width, place.Height)));
        Assert.InRange(places[0].X, Screens.SubFormDialog.YesX, Screens.SubFormDialog.YesX + 1);
        Assert.InRange(places[1].X, Screens.SubFormDialog.NoX, Screens.SubFormDialog.NoX + 1);
        Assert.All(places, place => Assert.InRange(place.Y, 114, 118));
        // Panel units make the picture's shorter side 240. A picture of 1280 by 720 has a scale of
        // 3 and is 426 units across, so the notice is 422 wide.
        int across = (int)(screen.Picture.Width / ((float)Math.Min(screen.Picture.Width, screen.Picture.Height) / 240));
        Assert.Equal(across - 4, notice.Drawn.Width);
    }

    /// <summary>
    /// A line holds seven characters here. "one two" just fits and the space after it is dropped;
    /// text without spaces is cut after the seventh. A "\r\n" is one break, so the "\n" after it
    /// leaves an empty line.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("ゲームを終了しますか", "ゲームを終了し|ますか")]
    [InlineData("a\r\n\nb", "a||b")]
    [InlineData("", "")]
    public void MessagesWrapAtSpacesOrElseAnywhere(string text, string expected) =>
        Assert.Equal(expected, string.Join('|', WrappedText.Wrap(text, line => line.Length <= 7)));

    /// <summary>
    /// A script between language and country is skipped, an encoding after the dot is dropped, and
    /// "C" falls back to English with no country.
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", "ja", "JP")]
    [InlineData("zh-Hant-TW", "zh", "TW")]
    [InlineData("C.UTF-8", "en", "")]
    public void TheLocaleIsReadFromItsName(string name, string language, string country) =>
        Assert.Equal(new SystemLocale(language, country), SystemLocale.Parse(name));

    private static void Press(Panel panel, string keys)
    {
        // An empty list presses nothing, and a misspelt key name makes Enum.Parse throw.
        foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            panel.Press(Enum.Parse<PanelKey>(key));
        }
    }
}
