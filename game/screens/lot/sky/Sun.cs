using static Glimmerfold.Core.CElapsedTime;

namespace Glimmerfold.Screens;

/// <summary>The season's sun, and the lens flare that it throws across the view.</summary>
public static class Sun
{
    public const int SUN_LEFT_X = 60;

    private const int SunFrame = 1;
    private const int Round = 24;

    /// <summary>Each spot lies a share of the way from the middle of the view to the sun; most are on the far side.</summary>
    private static readonly (int Color, float Share, int Radius, int Corners)[] Flare =
    [
        (Ink.Yellow, 1 / 8f, 8, Round),
        (Ink.White, -1 / 4f, 8, Round),
        (Ink.White, -1 / 8f, 16, Round),
        (Ink.Yellow, -1 / 2f, 24, 6),
        (Ink.Rgb(0, 0, 255), -2 / 3f, 32, Round),
    ];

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
        foreach (var (color, share, radius, corners) in Flare)
        {
            g.SetColor(color);
            MyFormEditor.MyMath.DrawCircle(g, centreX + (int)((screenX - centreX) * share), centreY + (int)((screenY - centreY) * share), radius, corners, 0);
        }

        g.SetRenderMode();
    }
}
