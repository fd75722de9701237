/*
 * Turns the worker's count of finished load steps into the countdown's figure, dots and clock-like
 * sweep. BootForm calls Update(int) once a frame, and DrawBefore paints the wedges from the
 * progress it left. When Update returns true, BootForm moves on to the title.
 */
namespace Glimmerfold.Screens;

/// <summary>Sweeps the countdown round twice, a step a frame and never ahead of the loading.</summary>
public sealed class SubFormBootSub : SubFormBoot
{
    /// <summary>The countdown's steps, one a frame at most.</summary>
    public const int Steps = SPLIT_NUM * MAX_ROTATION_NUM;

    private const int SPLIT_NUM = 16;
    private const int MAX_ROTATION_NUM = 2;
    private const int PicturesPerStrip = 3;

    private static readonly string[] Dots = [".", "..", "...", "...."];

    private readonly int loadMax_;
    private int dispNum_;

    public SubFormBootSub(int loadMax)
    {
        loadMax_ = loadMax;
        var first = (int)RESTITLE_IMG.LODING_TOPFILM01;
        imageId_ = (first + Lib.Random() % PicturesPerStrip, first + PicturesPerStrip + Lib.Random() % PicturesPerStrip);
    }

    /// <summary>True once the countdown is over.</summary>
    public bool Update(int loadCnt)
    {
        // Loading sets the ceiling and the frame rate the pace: with 64 load steps, a count of 20
        // allows step 10, however many frames pass.
        dispNum_ = Math.Min(dispNum_ + 1, (int)(loadCnt * ((float)Steps / loadMax_)));
        counter_ = MAX_ROTATION_NUM - dispNum_ / SPLIT_NUM;
        if (dispNum_ >= Steps)
        {
            dispNum_ = Steps;
            return true;
        }

        // Steps 0 to 31 get here, so the index stays within 0 to 3.
        strDots_ = Dots[dispNum_ / 10];
        Update();
        return false;
    }

    public override void DrawBefore(Graphics g)
    {
        var (width, height) = (GetGameWidth(), GetGameHeight());
        g.SetColor(235, 240, 248);
        g.FillRect(0, 0, width, height);

        var radius = Math.Max(width, height) / 2 + 100;
        var (x, y) = (width / 2, height / 2 - CountdownLift);
        g.SetColor(195, 208, 227);
        // Wedges run clockwise from twelve o'clock: step 20 paints four, a quarter turn. At step
        // 16 the sweep empties as the figure drops to 1.
        for (var wedge = 0; wedge < dispNum_ % SPLIT_NUM; wedge++)
        {
            var (fromSin, fromCos) = Math.SinCos(Math.Tau * wedge / SPLIT_NUM);
            var (toSin, toCos) = Math.SinCos(Math.Tau * (wedge + 1) / SPLIT_NUM);
            g.FillTriangle(x + (int)(radius * fromSin), y - (int)(radius * fromCos), x + (int)(radius * toSin), y - (int)(radius * toCos), x, y);
        }
    }

    public override bool OnTouch(Key.ID keyId) => false;
}
