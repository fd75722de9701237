/*
 * Adds and removes handlers and sends events with one or two arguments, all through the world's
 * eventManager. The overloads that take an EventType turn it into its number and call the int
 * overloads, so both ways of naming an event meet at the same key. A handler added by EventType
 * therefore also hears a Send that uses the equal number.
 */
namespace Glimmerfold.Entities;

// An event is named by the game's enumeration or by a plain number.
public partial class World
{
    /// <summary>
    /// The cast picks the int overload; without it this method would call itself.
    /// </summary>
    public void AddEventHandler<T>(EventType eventType, EventHandler<T> handler) => AddEventHandler((int)eventType, handler);

    public void AddEventHandler<T>(int eventType, EventHandler<T> handler) => eventManager.AddEventHandler(eventType, handler);

    public void AddEventHandler<T1, T2>(EventType eventType, EventHandler<T1, T2> handler) => AddEventHandler((int)eventType, handler);

    public void AddEventHandler<T1, T2>(int eventType, EventHandler<T1, T2> handler) => eventManager.AddEventHandler(eventType, handler);

    /// <summary>
    /// Also removes a handler that was added by number, as the event is looked up by its int value.
    /// </summary>
    public void RemoveEventHandler<T>(EventType eventType, EventHandler<T> handler) => RemoveEventHandler((int)eventType, handler);

    public void RemoveEventHandler<T>(int eventType, EventHandler<T> handler) => eventManager.RemoveEventHandler(eventType, handler);

    public void RemoveEventHandler<T1, T2>(EventType eventType, EventHandler<T1, T2> handler) => RemoveEventHandler((int)eventType, handler);

    public void RemoveEventHandler<T1, T2>(int eventType, EventHandler<T1, T2> handler) => eventManager.RemoveEventHandler(eventType, handler);

    public void Send<T>(EventType eventType, T e) => Send((int)eventType, e);

    public void Send<T>(int eventType, T e) => eventManager.Send(eventType, e);

    public void Send<T1, T2>(EventType eventType, T1 e1, T2 e2) => Send((int)eventType, e1, e2);

    public void Send<T1, T2>(int eventType, T1 e1, T2 e2) => eventManager.Send(eventType, e1, e2);
}
