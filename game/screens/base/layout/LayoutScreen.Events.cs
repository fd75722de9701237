/*
 * Gives the int-based time line of the base screen a typed face: ids are reinterpreted bit for bit
 * in both directions, so TEvent must be exactly four bytes wide, as a plain enum is, or the cast
 * throws.
 */
using System.Runtime.CompilerServices;

namespace Glimmerfold.Screens;

/// <summary>A screen whose time line reports events. The enumeration's last member stands for none.</summary>
public abstract class LayoutScreen<TEvent> : LayoutScreen
    where TEvent : struct, Enum
{
    /// <summary>
    /// GetValues sorts by unsigned value, so the highest member is taken, wherever it is declared.
    /// </summary>
    protected LayoutScreen() => maxTimeLineEventId = IdOf(Enum.GetValues<TEvent>()[^1]);

    public sealed override void OnTimeLineEvent(int eventId) => OnTimeLineEvent(Unsafe.BitCast<int, TEvent>(eventId));

    public virtual void OnTimeLineEvent(TEvent eventId)
    {
    }

    public void GotoTimeLineFrame(TEvent eventId) => GotoTimeLineFrame(IdOf(eventId));

    public int GetTimeLineFrame(TEvent eventId) => GetTimeLineFrame(IdOf(eventId));

    public bool IsOnTimeLineFrame(TEvent eventId) => IsOnTimeLineFrame(IdOf(eventId));

    private static int IdOf(TEvent eventId) => Unsafe.BitCast<TEvent, int>(eventId);
}
