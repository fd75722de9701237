namespace Pelko.JavaLib;

/// <summary>Process-level services: the device clock, array copies and device properties.</summary>
public static partial class JSystem
{
    /// <summary>The host's wall clock, or the machine's in tools that run without a host.</summary>
    public static DateTimeOffset UtcNow => Host.IsInstalled ? Host.Current.Clock.UtcNow : DateTimeOffset.UtcNow;

    public static long CurrentTimeMillis() => UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Copies as if through a temporary array. Every argument, the element types included, is checked before a copy.</summary>
    public static void Arraycopy(Array src, int src_position, Array dst, int dst_position, int length)
    {
        RefuseUncastableElements(src, src_position, dst, dst_position, length);
        try
        {
            Array.Copy(src, src_position, dst, dst_position, length);
        }
        catch (ArrayTypeMismatchException mismatch)
        {
            throw new ArgumentException(mismatch.Message, nameof(dst), mismatch);
        }
    }

    // The platform's copy casts element by element and stops at the first that does not fit, leaving the start written.
    private static void RefuseUncastableElements(Array? src, int srcPosition, Array? dst, int dstPosition, int length)
    {
        Type? from = src?.GetType().GetElementType();
        Type? to = dst?.GetType().GetElementType();
        if (from is null || to is null || from.IsValueType || to.IsAssignableFrom(from) || srcPosition < 0 || dstPosition < 0 || length <= 0
            || srcPosition > src!.Length - length || dstPosition > dst!.Length - length)
        {
            return;
        }

        for (int i = srcPosition; i < srcPosition + length; i++)
        {
            object? value = src.GetValue(i);
            if (value is null ? to.IsValueType : !to.IsInstanceOfType(value))
            {
                throw new ArgumentException($"The element at {i} does not fit the destination.", nameof(dst));
            }
        }
    }

    public static void Exit(int status) => JRuntime.GetRuntime().Exit(status);

    public static void Gc() => JRuntime.GetRuntime().Gc();

    public static string? GetProperty(string? key) => key is "microedition.platform" or "Platform" ? Host.Current.Device.Info.Model : null;
}
