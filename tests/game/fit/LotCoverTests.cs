using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The lot's own pop-ups and notices stand clear of what the player reads or watches there.</summary>
public sealed class LotCoverTests
{
    /// <summary>
    /// The check hears a building's rooms where the window shows them, as its plan places them on its cutaway at the lot's zoom; the
    /// funfair's wheel carries the gondolas' riders, and its rim none.
    /// </summary>
    [Theory]
    [InlineData("BuildingStudioSub", 1280, 720)]
    [InlineData("BuildingAmusementSub", 720, 1280)]
    public void A_cutaway_is_heard_with_its_rooms_where_they_are_drawn(string screen, int width, int height) => Isolation.Run(() =>
    {
        var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), "en", width, height)[0];
        var cutaway = scene.Items.First(item => item.Element == screen + ".Picture#2" && item.Rooms.Count > 0);
        var plan = screen == nameof(BuildingStudioSub) ? InteriorPlans.Studio : InteriorPlans.Amusement;
        var scale = cutaway.Area.Width / InteriorPlan.Width;
        var fixedRooms = plan.Rooms.Where(room => !room.RidesWheel).ToList();
        Assert.Equal(fixedRooms.Count, cutaway.Rooms.Count);
        // The building keeps its rooms by their ids.
        foreach (var (room, heard) in fixedRooms.OrderBy(room => room.Id).Zip(cutaway.Rooms))
        {
            Assert.InRange(heard.Left, cutaway.Area.Left + (room.X * scale) - 1, cutaway.Area.Left + (room.X * scale) + 1);
            Assert.InRange(heard.Top, cutaway.Area.Top + (room.Y * scale) - 1, cutaway.Area.Top + (room.Y * scale) + 1);
            Assert.InRange(heard.Width, (room.Width * scale) - 1, (room.Width * scale) + 1);
        }

        var wheel = scene.Items.FirstOrDefault(item => item.Element == screen + ".Picture#1");
        Assert.Equal(plan.Rooms.Count(room => room.RidesWheel), wheel?.Rooms.Count ?? 0);
        Assert.All(wheel?.Rooms ?? [], gondola => Assert.True(gondola.Left < wheel!.Area.Right && gondola.Right > wheel.Area.Left && gondola.Top < wheel.Area.Bottom, $"a gondola's rider at {gondola} off the wheel at {wheel.Area}"));
    });

    /// <summary>
    /// With the view dragged down as far as it goes, the office's row of buttons, chosen at the view's left, comes up to the status
    /// plates: it slides clear of the date's plate along its line, or waits for a scroll, and no count of it stands under the plate.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720, 40)]
    [InlineData("ja", 700, 700, 40)]
    [InlineData("en", 1280, 720, 60)]
    public void A_row_raised_to_the_status_plates_stands_clear_of_them(string language, int width, int height, int officeAt) => Assert.Equal("", Isolation.Run(() =>
    {
        var shot = new Shot(nameof(SelectForm), game =>
        {
            game.StartNewGame();
            var town = Fixtures.Town;
            town.selectBuildingNumber = 0;
            town.SetCameraPosition(officeAt - town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), int.MinValue / 2);
            game.Step(30);
        });
        var scene = FitShot.Scenes(shot, language, width, height).Single();
        var row = scene.Items.Where(item => item.Element.StartsWith(nameof(SubFormMainBuildingIconSub), StringComparison.Ordinal) && item.Kind != ItemKind.Touch).ToList();
        var plates = scene.Items.Where(item => item.IsChrome && item.Element is nameof(StatusBarLeft) or nameof(StatusBarRight) && item.Kind == ItemKind.Picture).ToList();
        return string.Join("\n", from piece in row
                                 from plate in plates
                                 where piece.Area.Left < plate.Area.Right && piece.Area.Right > plate.Area.Left && piece.Area.Top < plate.Area.Bottom && piece.Area.Bottom > plate.Area.Top
                                 select $"{piece.Element} \"{piece.Text}\" at {piece.Area} under {plate.Element} at {plate.Area}");
    }));

    /// <summary>
    /// With a publicity panel up over the lot's lower left, the office's row slides right clear of it, and the studio's row beside it
    /// slides left clear of the side buttons: the two stop short of each other, or one waits, and no button of one stands on the other's.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720, 153)]
    [InlineData("ja", 1280, 720, 180)]
    [InlineData("en", 700, 700, 140)]
    public void Neighbouring_rows_slid_towards_each_other_stand_apart(string language, int width, int height, int officeAt) => Assert.Equal("", Isolation.Run(() =>
    {
        var shot = new Shot(nameof(SelectForm), game =>
        {
            game.StartNewGame();
            var town = Fixtures.Town;
            Fixtures.FilmBefore(Glimmerfold.Tables.EnumData.WorkingProcess.SOUND);
            var studio = town.townSystem.GetStudioList(false, false, false)[0];
            while (studio.IsOnBuild())
            {
                studio.PassageOneMonth();
            }

            var film = Fixtures.ReleasedFilm();
            film.ListAudienceNumEveryPeriod.Add(0);
            town.MainScreen_.AddShowPublicityInfo(Data.publicityData.First(row => row.targetParam != Glimmerfold.Tables.EnumData.MovieParam.MAX_ID).id, film.TitleName, film);
            town.selectBuildingNumber = studio.buildingNumber;
            town.UpdateStudioIconsInfo();
            town.SetCameraPosition(officeAt - town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN), town.GroundLevel - 80);
            game.Step(40);
        });
        var scene = FitShot.Scenes(shot, language, width, height).Single();
        List<Item> Row(string screen) => [.. scene.Items.Where(item => item.Element.StartsWith(screen + ".", StringComparison.Ordinal) && item.Kind == ItemKind.Picture && item.Area.Width > 0)];
        var (office, studio) = (Row(nameof(SubFormMainBuildingIconSub)), Row(nameof(SubFormStudioIconSub)));
        return string.Join("\n", from mine in office
                                 from theirs in studio
                                 where mine.Area.Left < theirs.Area.Right && mine.Area.Right > theirs.Area.Left && mine.Area.Top < theirs.Area.Bottom && mine.Area.Bottom > theirs.Area.Top
                                 select $"{mine.Element} at {mine.Area} on {theirs.Element} at {theirs.Area}");
    }));

    /// <summary>
    /// A building finished beside a studio whose progress panel is up: the plate of work done finds a place clear of the panel, or is
    /// left out while the sparkle plays, and never lies under the panel with its words on the panel's figures.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    public void A_done_plate_stands_clear_of_a_progress_panel_or_is_left_out(string language, int width, int height) => Assert.Equal("", Isolation.Run(() =>
    {
        var faults = new List<string>();
        foreach (var aside in (int[])[0, 20, 40, 60])
        {
            var shot = new Shot(nameof(SelectForm), game =>
            {
                game.StartNewGame();
                var town = Fixtures.Town;
                var film = Fixtures.FilmBefore(Glimmerfold.Tables.EnumData.WorkingProcess.SOUND);
                film.SetState(MovieDataMine.State.FILMING);
                var studio = town.townSystem.GetStudioList(false, false, false)[0];
                studio.SetMovieData(film);
                Fixtures.Build("Cafeteria", studio.buildingNumber + 1);
                town.selectBuildingNumber = -1;
                town.SetCameraPosition((town.GetGameWidth() / 2) + aside - studio.GetBaseX(), town.GroundLevel - 80);
                game.Step(30);
            });
            var scene = FitShot.Scenes(shot, language, width, height).Single();
            var panel = scene.Items.Where(item => item.Element.StartsWith(nameof(SubFormShootingInfoSub) + ".", StringComparison.Ordinal) && item.Kind == ItemKind.Picture).ToList();
            faults.AddRange(from words in scene.Items.Where(item => item.Element.StartsWith(nameof(SubFormBuildedSub) + ".", StringComparison.Ordinal) && item.Kind == ItemKind.Text && item.Text.Length > 0)
                            from plate in panel
                            where words.Area.Left < plate.Area.Right && words.Area.Right > plate.Area.Left && words.Area.Top < plate.Area.Bottom && words.Area.Bottom > plate.Area.Top
                            select $"{aside}: \"{words.Text}\" at {words.Area} on {plate.Element} at {plate.Area}");
        }

        return string.Join("\n", faults.Distinct());
    }));
}
