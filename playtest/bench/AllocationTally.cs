using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Glimmerfold.Playtest;

/// <summary>
/// Tells what the frames allocate, by type: the runtime reports a sample about every hundred kilobytes, with the type of
/// the object that crossed the line, so over many frames the heaviest types stand out.
/// </summary>
/// <remarks>
/// The samples reach the listener on a thread of their own, a while after the allocation: a flag read when they arrive
/// would count what the driver did between the frames and lose the frames' own last samples. Each sample is judged by
/// the time it was taken instead, against the spans that were marked as counted, and by its thread, as the figures
/// beside the table count only the thread that marks them.
/// </remarks>
internal sealed partial class AllocationTally : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;
    private const string TickEvent = "GCAllocationTick_V4";

    private readonly List<(DateTime At, long Thread, string Type, long Bytes)> samples_ = [];
    private readonly List<(DateTime From, DateTime To)> spans_ = [];
    private readonly System.Threading.Lock gate = new();
    private DateTime? opened_;
    private long? thread_;

    /// <summary>Counts only while set, so that what comes between the sampled frames stays out.</summary>
    public bool IsCounting
    {
        get => opened_ is not null;
        set
        {
            var now = DateTime.UtcNow;
            if (value)
            {
                thread_ ??= CurrentThread();
                opened_ ??= now;
            }
            else if (opened_ is { } from)
            {
                spans_.Add((from, now));
                opened_ = null;
            }
        }
    }

    /// <summary>The types with the most bytes sampled inside the counted spans, heaviest first.</summary>
    public List<(string Type, long Bytes)> Heaviest(int count)
    {
        List<(DateTime At, long Thread, string Type, long Bytes)> samples;
        lock (gate)
        {
            samples = [.. samples_];
        }

        var spans = spans_.OrderBy(span => span.From).ToList();
        bool IsCounted(DateTime at)
        {
            int index = spans.FindLastIndex(span => span.From <= at);
            return index >= 0 && at <= spans[index].To;
        }

        return [.. samples.Where(sample => (thread_ is not { } thread || sample.Thread == thread) && IsCounted(sample.At))
            .GroupBy(sample => sample.Type, StringComparer.Ordinal)
            .Select(type => (type.Key, type.Sum(sample => sample.Bytes)))
            .OrderByDescending(type => type.Item2)
            .Take(count)];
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
        if (written.EventName != TickEvent || written.Payload is not { } payload || written.PayloadNames is not { } names)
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
            samples_.Add((written.TimeStamp.ToUniversalTime(), written.OSThreadId, name, (long)bytes));
        }
    }

    /// <summary>The system's number for the calling thread, as the samples carry it, where the system tells it.</summary>
    private static long? CurrentThread() => OperatingSystem.IsLinux() ? ThreadOfSystem() : null;

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadOfSystem();
}
