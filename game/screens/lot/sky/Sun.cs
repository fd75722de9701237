using static Glimmerfold.Core.CElapsedTime;

namespace Glimmerfold.Screens;

/// <summary>The season's sun, and the lens flare that it throws across the view.</summary>
public static class Sun
{
    public const int SUN_LEFT_X = 60;

    private const int SunFrame = 1;
    private const int Round = 24;

    /// <summary>
    /// Each spot lies on the line from the middle of the view to the sun, most of them on the far side. The shares are
    /// taken in whole pixels, as two thirds is: twice a third, each rounded toward zero.
    /// </summary>
    private static readonly (int Color, Func<int, int> Offset, int Radius, int Corners)[] Flare =
    [
        (Ink.Yellow, d => d / 8, 8, Round),
        (Ink.White, d => -(d / 4), 8, Round),
        (Ink.White, d => -(d / 8), 16, Round),
        (Ink.Yellow, d => -(d / 2), 24, 6),
        (Ink.Rgb(0, 0, 255), d => -2 * (d / 3), 32, Round),
    ];

    public static int FlareSpots => Flare.Length;

    private static int SunY => AppData.VIEW_Y + GameView.GetInstance().GetGameHeight() - 400;

    public static void Draw(Graphics g, SEASON_ID seasonId)
    {
        RESSELECT_IMG image = seasonId switch
        {
            SEASON_ID.SPRING => RESSELECT_IMG.SUN_SPRING,
            SEASON_ID.SUMMER => RESSELECT_IMG.SUN_SUMMER,
            SEASON_ID.AUTUMN => RESSELECT_IMG.SUN_AUTUMN,
            _ => RESSELECT_IMG.SUN_WINTER,
        };
        Running.Root.resSelect_.DrawSebImg(g, SUN_LEFT_X, SunY, (int)RESSELECT_SEB.BG, SunFrame, (int)image, Graphics.FLIP_NONE);
    }

    /// <param name="ofsY">The camera's y.</param>
    public static void DrawLensFlare(Graphics g, SEASON_ID seasonId, int ofsY)
    {
        int zoom = Running.Town.Scale;
        int screenY = zoom * (SunY + ofsY) / 100;
        if (seasonId == SEASON_ID.WINTER || screenY < 1)
        {
            return;
        }

        GameView view = GameView.GetInstance();
        int screenX = zoom * (SUN_LEFT_X - (view.GetGameWidth() - Running.Town.GetGameWidth()) / 2) / 100;
        var (centreX, centreY) = (view.GetGameWidth() / 2, view.GetGameHeight() / 2);
        g.SetRenderMode(Graphics.OP_ADD, seasonId == SEASON_ID.SUMMER ? 32 : 16, 255);
        for (int spot = 0; spot < Flare.Length; spot++)
        {
            var (x, y) = FlareSpot(spot, screenX, screenY, centreX, centreY);
            g.SetColor(Flare[spot].Color);
            MyFormEditor.MyMath.DrawCircle(g, x, y, Flare[spot].Radius, Flare[spot].Corners, 0);
        }

        g.SetRenderMode();
    }

    /// <summary>The centre of a spot of the flare, for the sun at a point of the view.</summary>
    public static (int X, int Y) FlareSpot(int spot, int sunX, int sunY, int centreX, int centreY) =>
        (centreX + Flare[spot].Offset(sunX - centreX), centreY + Flare[spot].Offset(sunY - centreY));
}
