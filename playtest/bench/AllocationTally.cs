using System.Diagnostics.Tracing;

namespace Glimmerfold.Playtest;

/// <summary>
/// Tells what the frames allocate, by type: the runtime reports a sample about every hundred kilobytes, with the type of
/// the object that crossed the line, so over many frames the heaviest types stand out.
/// </summary>
internal sealed class AllocationTally : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;
    private const string TickEvent = "GCAllocationTick_V4";

    private readonly Dictionary<string, long> bytesByType = new(StringComparer.Ordinal);
    private readonly System.Threading.Lock gate = new();
    private volatile bool isCounting;

    /// <summary>Counts only while set, so that what comes between the sampled frames stays out.</summary>
    public bool IsCounting
    {
        get => isCounting;
        set => isCounting = value;
    }

    /// <summary>The types with the most bytes sampled, heaviest first.</summary>
    public List<(string Type, long Bytes)> Heaviest(int count)
    {
        lock (gate)
        {
            return [.. bytesByType.OrderByDescending(pair => pair.Value).Take(count).Select(pair => (pair.Key, pair.Value))];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
        {
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!isCounting || written.EventName != TickEvent || written.Payload is not { } payload || written.PayloadNames is not { } names)
        {
            return;
        }

        int type = names.IndexOf("TypeName");
        int amount = names.IndexOf("AllocationAmount64");
        if (type < 0 || amount < 0 || payload[type] is not string name || payload[amount] is not ulong bytes)
        {
            return;
        }

        lock (gate)
        {
            bytesByType[name] = bytesByType.GetValueOrDefault(name) + (long)bytes;
        }
    }
}
