namespace Glimmerfold.Core;

/// <summary>Tries to finish a failed record write by giving up the common pictures for a moment.</summary>
public class RecordStoreResume : RecordStoreListener
{
    // The archive format that the common set is read back in.
    private const int ResourceFormat = 3;

    public bool OnWriteRecordError(DataOutputStream? dos, Exception err)
    {
        Log.Info("A record could not be written: step 0");
        if (AppData.instance?.resCom_ is not { } common)
        {
            return true;
        }

        try
        {
            common.Dispose(keepFileList: true);
            return Succeeds(() => dos?.Flush());
        }
        finally
        {
            Succeeds(() => common.LoadStart(RecordStore.ReadRecord(AppData.RS_RESOURCE, (int)AppData.RSRES.COM), ResourceFormat));
        }
    }

    private static bool Succeeds(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            Log.Info(error);
            return false;
        }
    }
}
