namespace Glimmerfold.Utilities;

/// <summary>Low-level helpers for numbers, arrays, text and plane geometry, with a random generator of their own.</summary>
public static partial class Util
{
    private const int GcPauseMillis = 100;

    private static readonly JRandom random_ = new();
    private static readonly long[] measureMemoryList_ = new long[10];

    public static int Random(int n) => random_.NextInt() % n;

    public static void Randomize(long seed) => random_.SetSeed(seed);

    /// <summary>A random index, each with the weight of its entry; -1 when nothing is chosen.</summary>
    public static int RandomChoice(int[]? ratio) => RandomChoice(ratio, Sum(ratio));

    public static int RandomChoice(int[]? ratio, int ratioTotal)
    {
        if (ratio.IsNullOrEmpty() || ratioTotal == 0)
        {
            return -1;
        }

        int rest = Random(ratioTotal);
        return Array.FindIndex(ratio, weight => (rest -= weight) < 0);
    }

    /// <summary>Eases from v0 to v1 in the first half of the time, and back in the second.</summary>
    public static int Easing2(int v0, int v1, int length, int frame, int edging)
    {
        int half = length / 2;
        return frame <= half ? Graph.Easing(v0, v1, half, frame, edging) : Graph.Easing(v1, v0, length - half, frame - half, -edging);
    }

    /// <inheritdoc cref="Easing2(int, int, int, int, int)"/>
    public static float Easing2(float v0, float v1, float length, float frame, float edging)
    {
        float half = length * 0.5f;
        return frame <= half ? Graph.Easing(v0, v1, half, frame, edging) : Graph.Easing(v1, v0, half, frame - half, -edging);
    }

    public static int GetNumFigures(long value)
    {
        int figures = 1;
        while ((value /= 10) != 0)
        {
            figures++;
        }

        return figures;
    }

    public static int Around(float v) => (int)(v > 0 ? v + 0.5f : v - 0.5f);

    public static bool Check(long v, long bit) => (v & bit) != 0;

    public static long On(long v, long bit) => v | bit;

    public static long Off(long v, long bit) => v & ~bit;

    public static void Gc()
    {
        JSystem.Gc();
        JThread.Yield();
        try
        {
            JThread.Sleep(GcPauseMillis);
        }
        catch (System.Threading.ThreadInterruptedException)
        {
            // The pause is only a courtesy to the collector.
        }
    }

    public static void MeasureMemory(string? log = null) => MeasureMemory(0, log);

    /// <summary>Notes the free memory in a slot; with a label, first logs what was used since the last note.</summary>
    public static void MeasureMemory(int id, string? log = null)
    {
        if (log is not null)
        {
            long used = measureMemoryList_[id] - FreeMemory();
            string label = log.Length > 0 ? log + " : " : "";
            Log.Info($"{label}{used / 1024,5}.{Math.Abs(used) % 1024 * 100 / 1024:00}k");
        }

        measureMemoryList_[id] = FreeMemory();
    }

    private static long FreeMemory()
    {
        Gc();
        return JRuntime.GetRuntime().FreeMemory();
    }
}
