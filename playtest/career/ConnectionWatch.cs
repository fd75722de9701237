/*
 * Listens to the runtime's networking event sources as they appear, adds a line of text for each
 * start event, and hands readers a copy of the list.
 */
using System.Diagnostics.Tracing;

namespace Glimmerfold.Playtest;

/// <summary>Notes every connection, name look-up and web request that this process starts while it is alive.</summary>
public sealed class ConnectionWatch : EventListener
{
    private static readonly string[] Sources = ["System.Net.Sockets", "System.Net.NameResolution", "System.Net.Http"];

    private readonly List<string> opened_ = [];

    public IReadOnlyList<string> Opened
    {
        get
        {
            lock (opened_)
            {
                return [.. opened_];
            }
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        // The base constructor can already call this for sources that exist by then.
        if (Sources.Contains(eventSource.Name, StringComparer.Ordinal))
        {
            EnableEvents(eventSource, EventLevel.Informational);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName is "ConnectStart" or "ResolutionStart" or "RequestStart")
        {
            // Events arrive on the thread that raises them, hence the lock shared with Opened.
            lock (opened_)
            {
                opened_.Add($"{eventData.EventName} {string.Join(' ', eventData.Payload ?? [])}");
            }
        }
    }
}
