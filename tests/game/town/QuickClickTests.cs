using Glimmerfold.Playtest;
using static Glimmerfold.Screens.SelectForm;
using static Glimmerfold.Tests.TownPlay;

namespace Glimmerfold.Tests;

/// <summary>
/// A click as quick as a mouse can make it, pressed and released in one frame or in two, acts on the lot's buttons and
/// on the town's own, also when it comes just after a screen opened or closed over the lot.
/// </summary>
public class QuickClickTests
{
    [Theory]
    [InlineData("director", true, false)]
    [InlineData("director", false, false)]
    [InlineData("director", true, true)]
    [InlineData("director", false, true)]
    [InlineData("site", true, false)]
    [InlineData("site", true, true)]
    [InlineData("site", false, true)]
    [InlineData("menu", true, false)]
    [InlineData("menu", true, true)]
    [InlineData("menu", false, true)]
    public void AQuickClickOpensWhatItIsOn(string button, bool isWithinOneFrame, bool isJustAfterAChangeOfScreen) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var studio = Fixtures.EmptyStudio();
        Town.UpdateStudioIconsInfo();
        int studioX = Town.GetBuildingX(studio.buildingNumber, EXPANSION_POS_TYPE.TOWN);
        int siteX = Town.GetLocationX(1);
        Town.SetCameraPosition(200 - (button == "site" ? siteX : studioX), -100);
        game.Step(15);

        // One click selects a slot, and the quick one is the next.
        var (value, opens) = button switch
        {
            "director" => (CUSTOM_KEY_ID.STUDIO_DIRECTOR, nameof(SubFormDirectorSelect)),
            "site" => (CUSTOM_KEY_ID.GOTO_BUILDING, nameof(SubFormBuildingLocationSub)),
            _ => (CUSTOM_KEY_ID.GOTO_MAIN_MENU, nameof(SubFormMenuSub)),
        };
        if (button != "menu")
        {
            game.ClickLot(button == "site" ? siteX : studioX, button == "site" ? 40 : 60);
        }

        game.Step(30);
        var region = GameDriver.Regions.Last(region => region.value == value.TouchValue());
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        game.Host.MoveMouse(view.GetX() + (region.x + region.width / 2 + 0.5f) * scale, view.GetY() + (region.y + region.height / 2 + 0.5f) * scale);
        if (isJustAfterAChangeOfScreen)
        {
            Canvas.GetInstance().ClearKeyBuffer();
        }

        game.Host.Input.SetButton(MouseButton.Left, true);
        if (!isWithinOneFrame)
        {
            game.Step();
        }

        game.Host.Input.SetButton(MouseButton.Left, false);
        game.Step(30);

        Assert.StartsWith(opens, GameDriver.Top?.GetType().Name, StringComparison.Ordinal);
    });

    /// <summary>
    /// A period's save is packed in the frame after the period begins and its note shows for two seconds: a quick click on Menu
    /// just before it, in the frame that packs it, and while the note shows opens the menu.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void AQuickClickOnMenuActsThroughAPeriodsSave(int framesAfterThePeriod) => Isolation.Play(game =>
    {
        const int SavedPeriod = 3 * CElapsedTime.TicksPerPeriod;
        game.StartNewGame();
        Root.On(AppData.SAVE_DATA_FLAG.AUTO_SAVE);
        Fixtures.ReleasedFilm();
        game.Step(30);
        Tick = SavedPeriod - 10;
        game.WaitUntil(() => Tick == SavedPeriod + framesAfterThePeriod);
        var region = GameDriver.Regions.Last(region => region.value == CUSTOM_KEY_ID.GOTO_MAIN_MENU.TouchValue());
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        game.Host.MoveMouse(view.GetX() + (region.x + region.width / 2 + 0.5f) * scale, view.GetY() + (region.y + region.height / 2 + 0.5f) * scale);
        game.Host.Input.SetButton(MouseButton.Left, true);
        game.Host.Input.SetButton(MouseButton.Left, false);
        game.Step(30);

        Assert.IsType<SubFormMenuSub>(GameDriver.Top);
    });

    /// <summary>
    /// A screen that opens by itself over the lot takes no press made before it was drawn, nor one made in its first
    /// moments, even when the button is held past them: the player aimed at the lot. A press made once it has stood that
    /// long is its first click, and the screen that it uncovers on closing takes presses at once.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6)]
    [InlineData(0, 1, 6)]
    [InlineData(0, 15, 6)]
    [InlineData(4, 0, 6)]
    [InlineData(7, 1, 6)]
    [InlineData(7, 12, 6)]
    [InlineData(15, 0, 5)]
    [InlineData(15, 1, 5)]
    public void AScreenThatOpensTakesOnlyWhatIsPressedOnceItHasStood(int framesAfterItOpens, int framesHeld, int clicksToEnd) => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Step(15);
        var padding = new string('.', 60);
        var talk = game.Open(new SubFormTalkSub($"{padding}\t{padding}\t{padding}", 0, 1, "Someone"), frames: framesAfterItOpens);

        // At thirty frames a second the hold ends within the tenth frame after the first drawn one.
        Assert.Equal(framesAfterItOpens < 10, FormManager.GetInstance().IsHoldingPresses);
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        game.Host.MoveMouse(view.GetX() + 20.5f * scale, view.GetY() + 100.5f * scale);
        game.Host.Input.SetButton(MouseButton.Left, true);
        game.Step(framesHeld);
        game.Host.Input.SetButton(MouseButton.Left, false);
        game.Step(12);
        var clicks = 0;
        for (; !talk.IsFinished && clicks < 10; clicks++)
        {
            game.ClickAt(20, 100);
        }

        // Each of the three pages takes a click to complete and one to turn.
        Assert.Equal(clicksToEnd, clicks);
        game.Step(15);
        Assert.False(FormManager.GetInstance().IsHoldingPresses);
    });

    /// <summary>A click on Theaters in the very step that an event opens its talk opens the theaters; the talk waits its turn behind them.</summary>
    [Fact]
    public void A_button_pressed_as_an_event_opens_its_talk_still_acts() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.WaitPastTalksUntil(() => GameDriver.Top is SelectForm);
        game.Step(30);
        var welcome = Enumerable.Range(0, Data.eventData.Length)
            .First(id => Data.eventData[id] is { isExecuted: true, termsScript_: [[(int)Script.Type.PlayTime, ..]] });
        Data.eventData[welcome]!.execNum_ = 0;
        Canvas.GetInstance().KeyClick((int)CUSTOM_KEY_ID.MAIN_COMPANY_INFO | 0x20000000);
        game.Step(3);

        Assert.IsType<SubFormMovieTheaterSelectDisableSub>(GameDriver.Top);
        Assert.True(Data.eventData[welcome]!.execNum_ == 0);
    });

    /// <summary>
    /// A studio that is not chosen shows its row of buttons greyed: a press on Director there chooses the studio, and the next opens
    /// the director's screen. The office's Theaters answers at once with another slot chosen.
    /// </summary>
    [Fact]
    public void A_greyed_row_chooses_its_building_and_the_offices_row_always_answers() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var studio = Fixtures.EmptyStudio();
        Town.UpdateStudioIconsInfo();
        int studioX = Town.GetBuildingX(studio.buildingNumber, EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraPosition(200 - studioX, -100);
        game.Step(15);
        game.ClickLot(studioX, 60);
        game.Step(30);
        var director = GameDriver.Regions.Last(region => region.value == CUSTOM_KEY_ID.STUDIO_DIRECTOR.TouchValue());
        var (x, y) = (director.x + director.width / 2, director.y + director.height / 2);

        Town.selectBuildingNumber = -1;
        game.Step(30);
        Assert.DoesNotContain(GameDriver.Regions, region => region.value == CUSTOM_KEY_ID.STUDIO_DIRECTOR.TouchValue());
        game.ClickAt(x, y);
        game.Step(15);
        Assert.Equal(studio.buildingNumber, Town.selectBuildingNumber);
        game.ClickAt(x, y);
        game.Step(30);
        Assert.StartsWith(nameof(SubFormDirectorSelect), GameDriver.Top?.GetType().Name, StringComparison.Ordinal);

        GameDriver.Top!.Pop();
        game.Step(30);
        var office = Town.townSystem.GetBuildingList().First(building => building?.id == 0)!;
        Town.SetCameraPosition(200 - Town.GetBuildingX(office.buildingNumber, EXPANSION_POS_TYPE.TOWN), -100);
        game.Step(30);
        Assert.Equal(studio.buildingNumber, Town.selectBuildingNumber);
        game.Click(CUSTOM_KEY_ID.MAIN_COMPANY_INFO);
        game.Step(30);
        Assert.IsType<SubFormMovieTheaterSelectDisableSub>(GameDriver.Top);
    });
}
