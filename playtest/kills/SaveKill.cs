namespace Glimmerfold.Playtest;

/// <summary>What one kill during a save left in the slot.</summary>
/// <param name="Round">The kill's place in the run.</param>
/// <param name="AfterMs">How long after the save's first file appeared the process was killed.</param>
/// <param name="Slot">"old" when the slot is as it was before the save, "new" when the save had replaced it.</param>
/// <param name="SystemSaved">Whether the system save, with the slot list's summary, had been replaced as well.</param>
/// <param name="LeftOver">Whether a half-written file was left beside the records.</param>
internal sealed record SaveKill(int Round, double AfterMs, string Slot, bool SystemSaved, bool LeftOver);

/// <summary>The counts of a run of kills. A kill is confirmed once a later start has reached the title and saved the slot again.</summary>
internal sealed class KillTally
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
