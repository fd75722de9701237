namespace Glimmerfold.Screens;

/// <summary>The funfair, with its big wheel showing.</summary>
public class BuildingAmusement : BuildingSub
{
    public BuildingAmusement()
        : base(InteriorPlans.Amusement) => wheel_.Keys(Linear(0, WheelTurnFrames - 1).Rotated(360));
}

/// <summary>Hangs six gondolas on the wheel and carries a room round in two of them.</summary>
public sealed class BuildingAmusementSub : BuildingAmusement
{
    private const int Gondolas = 6;
    private const int GondolaWidth = 27;
    private const int GondolaHeight = 36;
    private const int RimRadius = 40;

    private static readonly (int Gondola, int Room)[] Rides = [(0, 2), (3, 3)];

    /// <summary>From a point of the rim, within the wheel's picture, to the top left of the room that hangs there.</summary>
    private static readonly Pos RoomOffset = new(76, 80);

    protected override void OnDrawBackWheel(Graphics g, int x, int y, int rotate)
    {
        Image cars = Res.GetImage(RESBG_IMG.CHIP_16_1);
        for (int gondola = 0; gondola < Gondolas; gondola++)
        {
            Pos rim = RimPoint(gondola, rotate);
            foreach (var (rider, room) in Rides)
            {
                // The rooms ride along only while the wheel is drawn, and wait where they are while it is off screen.
                if (rider == gondola)
                {
                    MoveRoom(room, rim.x + RoomOffset.x, rim.y + RoomOffset.y);
                }
            }

            g.DrawImage(cars, x + rim.x - GondolaWidth / 2, y + rim.y - GondolaHeight / 2, gondola % 2 * GondolaWidth, 0, GondolaWidth, GondolaHeight);
        }
    }

    private static Pos RimPoint(int gondola, int wheelAngle)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(wheelAngle + gondola * 360 / Gondolas));
        return new Pos((int)(cos * RimRadius + WheelSize / 2), (int)(sin * RimRadius + WheelSize / 2));
    }
}
