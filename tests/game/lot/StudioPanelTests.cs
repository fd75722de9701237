using System.Reflection;
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public sealed class StudioPanelTests
{
    /// <summary>In a wide window the panel's place above the studio lies above the window's top: it comes down below the status plates.</summary>
    [Fact]
    public void A_wide_window_shows_the_whole_progress_panel_below_the_status_plates() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.SOUND);
        film.SetState(MovieDataMine.State.FILMING);
        var studio = Town.townSystem.GetStudioList(false, false, false)[0];
        studio.SetMovieData(film);
        Town.SetCameraPosition(Town.GetGameWidth() / 2 - studio.GetBaseX(), -60);
        game.Step(30);

        var panel = (SubFormShootingInfoSub)typeof(BuildingInfoStudio).GetField("shootingInfo_", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(studio)!;
        var frame = panel.Elements[0];
        Assert.True(frame.IsShown);
        Assert.InRange(frame.Box.Y, (StatusBarRight.Bottom + 1) * 100 / Town.Scale, Town.GetGameHeight() - frame.Box.Height);
    });
}
