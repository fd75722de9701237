namespace Glimmerfold.Playtest;

/// <summary>What one kill during a save left in the slot.</summary>
/// <param name="Round">The kill's place in the run.</param>
/// <param name="AfterMs">How long after the save's first file appeared the process was killed.</param>
/// <param name="Slot">"old" when the slot is as it was before the save, "new" when the save had replaced it.</param>
/// <param name="SystemSaved">Whether the system save, with the slot list's summary, had been replaced as well.</param>
/// <param name="LeftOver">Whether a half-written file was left beside the records.</param>
/// <param name="SystemAfterSlot">Whether the system save was written after the slot, as a save that finished writes it.</param>
/// <param name="Overstayed">Whether a game sent a logout's signal did not end by itself and was killed.</param>
internal sealed record SaveKill(int Round, double AfterMs, string Slot, bool SystemSaved, bool LeftOver, bool SystemAfterSlot, bool Overstayed = false);
