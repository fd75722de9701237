namespace Glimmerfold.Services;

// The static operations block, and run on a worker. The Apply steps take their results in the update pass.
public partial class Migration
{
    // The system save and the first slot.
    private const int TransferredRecords = 2;
    private const int MostClockSkewSeconds = 59;

    private static PelkoBase Hub => PelkoService.GetInstance();

    /// <summary>Sends the saves and answers their code.</summary>
    internal static string Upload()
    {
        byte[] package = Bytes.Write(output =>
        {
            for (int record = 0; record < TransferredRecords; record++)
            {
                StreamUtil.Write(output, RecordStore.ReadRecord(AppData.RS_SYSTEM, record), size: true);
            }
        });
        string code = Hub.ConnectMigrationStart(package) is { Length: > 0 } given ? given : throw new IOException("The server gave no data code.");
        PelkoAccountConnect.GetInstance().SendPelkoAccountMigData(code);
        return code;
    }

    /// <summary>Fetches the saves. They are checked first, because completing the transfer locks the old device.</summary>
    internal static byte[][] Download(string code)
    {
        byte[][] records = [.. Bytes.Parse(Hub.ConnectMigrationRead(code) ?? [], SavePackage.ParseBlocks).Take(TransferredRecords)];
        if (records.Length < TransferredRecords)
        {
            throw new InvalidDataException($"The package has {records.Length} records.");
        }

        SavePackage.CheckStore(records);
        Hub.ConnectMigrationComplete(code);
        return records;
    }

    /// <summary>The transfer that the linked account knows of, if the game's server agrees on when it was made.</summary>
    internal static Offer? FindOffer()
    {
        if (PelkoAccountConnect.GetInstance().GetPelkoAccountMigData() is not [string userId, string code, string time])
        {
            return null;
        }

        long uploaded = Hub.ConnectMigrationCheck(code, JInteger.ParseInt(userId));
        return uploaded > 0 && Math.Abs(JLong.ParseLong(time) - uploaded) <= MostClockSkewSeconds ? new Offer(code, DateTimeOffset.FromUnixTimeSeconds(uploaded)) : null;
    }

    internal void ApplyUpload(string code)
    {
        State = PelkoBase.MIGRATION_START;
        Code = code;
        Hub.Save();
    }

    internal void ApplyDownload(byte[][] records)
    {
        SavePackage.RestoreStore(records);
        IsForced = false;

        // Before anything is saved, or the hub would put this device's identity back.
        Hub.Reboot();

        // The new slot list describes the other device's slots, of which only the first came along.
        for (int slot = 1; slot < AppData.SlotCount; slot++)
        {
            AppData.GetInstance().RefreshSummary(slot);
        }

        Hub.Save();
    }

    internal void ApplyState(int state)
    {
        if (state != State)
        {
            State = state;
            IsForced &= state == PelkoBase.MIGRATION_START;
            Hub.Save();
        }
    }

    /// <summary>Saves that wait on the server for this player.</summary>
    internal sealed record Offer(string Code, DateTimeOffset Uploaded);
}
