namespace Glimmerfold.MyLib;

/// <summary>The interpolations that the game's rules are built from. Their truncation is part of the balance.</summary>
public static class MyMath
{
    /// <summary>A value that grows in a straight line with a level and stops growing at <paramref name="maxLevel"/>.</summary>
    public static int GetParameter(int firstValue, int maxValue, int level, int maxLevel) =>
        maxLevel == 0 ? firstValue : firstValue + (int)((long)Math.Min(level, maxLevel) * (maxValue - firstValue) / maxLevel);

    /// <summary>Maps a value, clamped to range A, onto range B.</summary>
    public static int GetValueBFromValueA(int valueA, int minValueA, int maxValueA, int minValueB, int maxValueB) =>
        (int)GetValueBFromValueA(valueA, minValueA, maxValueA, (float)minValueB, maxValueB);

    public static float GetValueBFromValueA(int valueA, int minValueA, int maxValueA, float minValueB, float maxValueB)
    {
        if (maxValueA <= minValueA)
        {
            return valueA < minValueA ? minValueB : maxValueB;
        }

        var ratio = (float)(PelkoMath.Within(valueA, minValueA, maxValueA) - minValueA) / (maxValueA - minValueA);
        return minValueB + (maxValueB - minValueB) * ratio;
    }

    /// <summary>A chance of <paramref name="rate"/> + 1 in a hundred.</summary>
    public static bool IsHitByRandomRate(int rate) => rate >= Lib.Random() % 100;

    public static bool IsHit(int x1, int y1, int width1, int height1, int x2, int y2, int width2, int height2) =>
        MyFormEditor.MyMath.IsHit(x1, y1, width1, height1, x2, y2, width2, height2);

    public static int GetDistance(Pos pos1, Pos pos2) => (int)double.Hypot(pos1.x - pos2.x, pos1.y - pos2.y);

    public static int GetDistance(Vector3D pos1, Vector3D pos2) =>
        (int)new System.Numerics.Vector3(pos1.x_ - pos2.x_, pos1.y_ - pos2.y_, pos1.z_ - pos2.z_).Length();
}
