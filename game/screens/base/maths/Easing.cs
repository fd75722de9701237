/*
 * Eases a whole number between two values along a cubic, slow at both ends.
 */
namespace Glimmerfold.Screens;

/// <summary>The cubic curve that swinging pictures follow.</summary>
public static class Easing
{
    public static int CubicInOut(int v0, int v1, int length, int frame)
    {
        // A length of zero or less also returns here, so the division below never meets zero.
        if (frame < 0 || frame >= length)
        {
            return frame < 0 ? v0 : v1;
        }

        var time = frame / (length / 2f);
        var curve = time < 1 ? time * time * time : MathF.Pow(time - 2, 3) + 2;
        return PelkoMath.Within((int)(v0 + (v1 - v0) / 2f * curve), Math.Min(v0, v1), Math.Max(v0, v1));
    }
}
