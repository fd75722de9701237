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
}
