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
}
