namespace Glimmerfold.Playtest;

/// <summary>The counts of a run of kills. A kill is confirmed once a later start has reached the title and saved the slot again.</summary>
/// <param name="isGraceful">The process was ended by a logout's signal, so every save must have finished whole.</param>
internal sealed class KillTally(bool isGraceful = false)
{
    public int Kills { get; private set; }

    public int Old { get; private set; }

    public int New { get; private set; }

    /// <summary>New slots whose summary in the system save was still the old one when the process died.</summary>
    public int NewWithOldSummary { get; private set; }

    public int Confirmed { get; private set; }

    /// <summary>Kills after which the next start did not reach the title or could not continue the slot.</summary>
    public int Failed { get; private set; }

    /// <summary>Starts that did not reach a save, such as one held up by a pop-up; they are not counted as kills.</summary>
    public int Stalls { get; set; }

    public List<int> FailedRounds { get; } = [];

    public void Count(SaveKill kill)
    {
        Kills++;
        // The system save may come out byte for byte as it was, when the summary that it holds has not changed.
        if (isGraceful && (kill.Slot != "new" || !kill.SystemAfterSlot || kill.LeftOver || kill.Overstayed))
        {
            Failed++;
            FailedRounds.Add(kill.Round);
        }

        if (kill.Slot == "old")
        {
            Old++;
        }
        else
        {
            New++;
            NewWithOldSummary += kill.SystemSaved ? 0 : 1;
        }
    }

    public void Confirm(SaveKill? kill, bool isGoodStart)
    {
        if (kill is null)
        {
            return;
        }

        if (isGoodStart)
        {
            Confirmed++;
        }
        else
        {
            Failed++;
            FailedRounds.Add(kill.Round);
        }
    }
}
