namespace Glimmerfold.Content;

/// <summary>Repeatable randomness by position, so that a picture does not change when something else is painted before it.</summary>
public static class Noise
{
    /// <summary>A value from 0 up to 1, unrelated to its neighbours.</summary>
    public static double At(int x, int y, int seed = 0)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)(seed + 1) * 0xC2B2AE3D;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return (hash ^ (hash >> 15)) / 4294967296.0;
    }

    /// <summary>A whole number from 0 up to, not including, the limit.</summary>
    public static int Below(int limit, int x, int y, int seed = 0) => (int)(At(x, y, seed) * limit);

    /// <summary>A rolling value from 0 up to 1 with a knot at each whole position. It repeats after the given number of knots.</summary>
    public static double Wave(double position, int seed, int repeat = int.MaxValue)
    {
        int knot = (int)Math.Floor(position);
        double along = position - knot;
        return double.Lerp(At(knot % repeat, 0, seed), At((knot + 1) % repeat, 0, seed), along * along * (3 - 2 * along));
    }
}
