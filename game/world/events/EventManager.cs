/*
 * Passes values between systems by a numeric event type. A registration wraps the typed handler in
 * an adapter that takes objects and casts them, and a registry joins the adapters of one event
 * type into a delegate chain. Send runs that chain at once, on the caller's thread and in order of
 * registration; a handler that throws stops the rest.
 */
namespace Glimmerfold.Entities;

public delegate void EventHandler<in T>(T e);

public delegate void EventHandler<in T1, in T2>(T1 e1, T2 e2);

/// <summary>Lets systems talk without knowing each other. Handlers of one value and of two are kept apart.</summary>
public class EventManager
{
    private readonly Registry<EventHandler<object?>> eventHandlers_ = new();
    private readonly Registry<EventHandler<object?, object?>> eventHandlers2_ = new();

    /// <summary>
    /// The sent value travels as an object and must cast back to T: an int sent to a handler of
    /// long throws, while a derived object reaches a handler of its base.
    /// </summary>
    public void AddEventHandler<T>(int eventType, EventHandler<T> handler) => eventHandlers_.Add(new(eventType, handler, e => handler((T)e!)));

    public void AddEventHandler<T1, T2>(int eventType, EventHandler<T1, T2> handler) =>
        eventHandlers2_.Add(new(eventType, handler, (e1, e2) => handler((T1)e1!, (T2)e2!)));

    public void RemoveEventHandler<T>(int eventType, EventHandler<T> handler) => eventHandlers_.Remove(eventType, handler);

    public void RemoveEventHandler<T1, T2>(int eventType, EventHandler<T1, T2> handler) => eventHandlers2_.Remove(eventType, handler);

    /// <summary>
    /// A chain is immutable, so handlers added or removed during a send count from the next send.
    /// </summary>
    public void Send<T>(int eventType, T e) => eventHandlers_.ChainOf(eventType)?.Invoke(e);

    public void Send<T1, T2>(int eventType, T1 e1, T2 e2) => eventHandlers2_.ChainOf(eventType)?.Invoke(e1, e2);

    public void RemoveAllEventHandlers()
    {
        eventHandlers_.Clear();
        eventHandlers2_.Clear();
    }

    /// <summary>One registration: the caller's handler, and the untyped adapter that stands for it in the chain.</summary>
    private sealed record EventHandlerData<T>(int eventType, Delegate registered, T handler);

    private sealed class Registry<T>
        where T : Delegate
    {
        private readonly Dictionary<int, T?> chains_ = [];
        private readonly List<EventHandlerData<T>> eventHandlerDataList_ = [];

        public T? ChainOf(int eventType) => chains_.GetValueOrDefault(eventType);

        public void Add(EventHandlerData<T> data)
        {
            chains_[data.eventType] = (T)Delegate.Combine(ChainOf(data.eventType), data.handler);
            eventHandlerDataList_.Add(data);
        }

        public void Remove(int eventType, Delegate handler)
        {
            // Not by hash code: two methods of one object can hash alike.
            if (eventHandlerDataList_.Find(data => data.eventType == eventType && data.registered.Equals(handler)) is { } found)
            {
                // Each registration has an adapter of its own, so just this one leaves the chain;
                // a handler registered twice needs two removals. Removing the last one stores
                // null, which Send treats like no entry.
                chains_[eventType] = (T?)Delegate.Remove(ChainOf(eventType), found.handler);
                eventHandlerDataList_.Remove(found);
                Log.Println($"EventManager: Remove handler type is {eventType}");
            }
        }

        public void Clear()
        {
            chains_.Clear();
            eventHandlerDataList_.Clear();
        }
    }
}
