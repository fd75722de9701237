/*
 * Starts a game, then reads the alpha of the buildings' pictures against their floor plans, so
 * that a plan or a painting changed alone is caught. FaultsOf yields a line for a room whose floor
 * has a gap and for an outside that covers the bubble, and the first test gathers these over the
 * listed kinds, so one failure names them together. The second test pins the door's position to
 * numbers.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The buildings are painted apart from their floor plans; this holds the two together.</summary>
public sealed class BuildingPictureTests
{
    private const int BubbleReach = 40;

    [Fact]
    public void EveryPictureFitsItsPlan() => Isolation.Play(game =>
    {
        game.StartNewGame();

        var faults =
            from kind in InteriorPlans.Kinds
            from fault in FaultsOf(kind.Plan)
            select $"{kind.Kind}: {fault}";

        Assert.Empty(faults);
    });

    [Fact]
    public void AnEntranceIsTheMiddleOfTheDoorRoomEvenWhereThePlanHidesIt() => Isolation.Play(game =>
    {
        game.StartNewGame();

        BuildingSub office = new BuildingOfficeSub();
        Assert.False(office.IsExistRoom(InteriorPlan.EntranceRoom));
        // The division is a whole-number one: 16 + 59 / 2 is 16 + 29, so 45.
        Assert.Equal((-230, 16 + (59 / 2)), (office.GetEntranceX(), new BuildingDramaSub().GetEntranceX()));
    });

    private static IEnumerable<string> FaultsOf(InteriorPlan plan)
    {
        Image picture = Res.GetImage(plan.Picture);
        foreach (InteriorPlan.Room room in plan.Rooms.Where(room => !room.RidesWheel))
        {
            int feet = room.Y + InteriorPlan.Room.Height - 1;
            if (Enumerable.Range(room.X, room.Width).Any(x => Alpha(x, feet) < byte.MaxValue))
            {
                yield return $"room {room.Id} has a hole in its floor";
            }
        }

        // The outside is drawn over the bubble. The fair's plan names a picture that has no outside.
        int middle = InteriorPlan.Width * 3 / 2 + plan.Bubble.x;
        int above = InteriorPlan.Height + plan.Bubble.y - 8;
        if (picture.Width > InteriorPlan.Width && Enumerable.Range(middle - BubbleReach, 2 * BubbleReach).Any(x => Alpha(x, above) > 0))
        {
            yield return "the outside covers the bubble";
        }

        // The unsigned shift gives 0 to 255; a signed one would turn an opaque pixel into -1.
        int Alpha(int x, int y) => picture.GetARGBPixel(x, y) >>> 24;
    }
}
