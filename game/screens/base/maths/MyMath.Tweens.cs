namespace Glimmerfold.MyFormEditor;

/// <summary>Tweens, overlap tests and placement. A tween runs for <c>maxFrame</c> frames, counted from 0.</summary>
public static partial class MyMath
{
    // Every tween ends on the end value itself: start plus distance in single precision can fall a hair short of it,
    // a whole pixel once truncated.

    /// <summary>Linear. It reaches the end one frame after its span, so that a loop has no repeated frame.</summary>
    public static int GetPosConstant(int maxFrame, int counter, int startPos, int endPos) =>
        counter >= maxFrame ? endPos : startPos + (endPos - startPos) * counter / maxFrame;

    public static float GetPosConstant(int maxFrame, int counter, float startPos, float endPos) =>
        counter >= maxFrame ? endPos : startPos + counter * (endPos - startPos) / maxFrame;

    /// <summary>Linear, showing the end on the span's last frame.</summary>
    public static int GetPosConstSpeed(int maxFrame, int counter, int startPos, int endPos) =>
        counter + 1 >= maxFrame ? endPos : (int)GetPosConstSpeed(maxFrame, counter, (float)startPos, endPos);

    public static float GetPosConstSpeed(int maxFrame, int counter, float startPos, float endPos) =>
        counter + 1 >= maxFrame ? endPos : startPos + counter * ((endPos - startPos) / maxFrame);

    /// <summary>Slow at both ends, showing the end on the span's last frame.</summary>
    public static int GetPosByCos(int maxFrame, int counter, int startPos, int endPos) =>
        counter + 1 >= maxFrame ? endPos : (int)SmoothStep(maxFrame, counter, startPos, endPos - startPos);

    public static float GetPosByCos(int maxFrame, int counter, float startPos, float endPos) =>
        counter + 1 >= maxFrame ? endPos : (float)SmoothStep(maxFrame, counter, startPos, endPos - startPos);

    public static long GetPosByCos(int maxFrame, int counter, long startPos, long endPos) =>
        counter + 1 >= maxFrame ? endPos : (long)SmoothStep(maxFrame, counter, startPos, endPos - startPos);

    public static Pos GetPosByCos(int maxFrame, int counter, Pos startPos, Pos endPos) =>
        new(GetPosByCos(maxFrame, counter, startPos.x, endPos.x), GetPosByCos(maxFrame, counter, startPos.y, endPos.y));

    public static Vector3D GetPosByCos(int maxFrame, int counter, Vector3D startPos, Vector3D endPos) => new()
    {
        x_ = GetPosByCos(maxFrame, counter, startPos.x_, endPos.x_),
        y_ = GetPosByCos(maxFrame, counter, startPos.y_, endPos.y_),
        z_ = GetPosByCos(maxFrame, counter, startPos.z_, endPos.z_),
    };

    /// <summary>A fast start and a slow end.</summary>
    public static int GetPosByCosMaxToMinSpeed(int maxFrame, int counter, float startPos, float endPos) =>
        (int)(counter + 1 >= maxFrame ? endPos : startPos + (endPos - startPos) * Math.Sin(counter * (Math.PI / 2) / maxFrame));

    private static double SmoothStep(int maxFrame, int counter, double start, float distance)
    {
        double t = (float)counter / maxFrame;
        return start + -2f * distance * (t * t * t) + 3f * distance * (t * t);
    }
}
