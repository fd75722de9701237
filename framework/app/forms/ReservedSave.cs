namespace Pelko.App;

/// <summary>Carries out the save that the service hub has put off until the end of a step.</summary>
internal static class ReservedSave
{
    private const int SaveOne = 1;
    private const int SaveAll = 2;
    private const int Attempts = 3;
    private const int RetryDelay = 500;

    public static void Run(PelkoBase hub)
    {
        if (!hub.reserveSaveEnable || hub.reserveSave == 0)
        {
            return;
        }

        var kind = hub.reserveSave;
        hub.reserveSave = 0;
        for (var attempt = 1; TrySave(hub, kind) is { } failure; attempt++)
        {
            if (attempt == Attempts)
            {
                // Given up on, but written down: a save that never happened must not pass unseen.
                Failures.Report("The service data could not be saved.", failure);
                return;
            }

            JSystem.Gc();
            JThread.Sleep(RetryDelay);
        }
    }

    private static Exception? TrySave(PelkoBase hub, int kind)
    {
        try
        {
            if (kind == SaveOne)
            {
                hub.Save();
            }
            else if (kind == SaveAll)
            {
                hub.SaveAll();
            }

            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }
}
