using System.Diagnostics;

namespace Pelko.Tests;

/// <summary>
/// What a reader owes to any input: it reads it, or it refuses it with one of the exceptions that it documents,
/// and either way soon and within a bounded amount of memory.
/// </summary>
internal static class Fuzz
{
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(2);

    /// <param name="memoryLimit">The most that one reading may allocate, in bytes.</param>
    public static void ReadsOrRefuses(string input, Action read, long memoryLimit, params Type[] refusals)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        Exception? error = Record.Exception(read);
        clock.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(error is null || Array.Exists(refusals, kind => kind.IsInstanceOfType(error)), $"{input}\nthrew {error}");
        Assert.True(clock.Elapsed < Soon, $"{input}\ntook {clock.Elapsed}");
        Assert.True(allocated < memoryLimit, $"{input}\nallocated {allocated} bytes");
    }

    public static string Show(byte[] data) => Convert.ToHexString(data);
}
