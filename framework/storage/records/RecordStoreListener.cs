namespace Pelko.Persistence;

/// <summary>Decides whether a record that could not be written is tried again.</summary>
public interface RecordStoreListener
{
    bool OnWriteRecordError(DataOutputStream? dos, Exception err);
}
