namespace Glimmerfold.Core;

public partial class AppData
{
    private const int SystemRecord = (int)RSSYS.SYSSAVE;
    private const int ErrorLogLimit = 8192;
    private const int ErrorLogTail = 1024;
    private const int EmptySlotYear = -1;

    private readonly object SaveSystemLockObj_ = new();

    /// <summary>Replaces the system save by that of a new installation.</summary>
    public void InitSystemSaveData()
    {
        sysSave_ = new SecureProperty([], defSysSaveI_, defSysSaveL_, defSysSaveS_, EmptyBlocks((int)SYSSAVEB.MAX));
        if (!Language.Japanese())
        {
            SetSaveValue(SYSSAVEI.CURRENCY, 1);
        }

        if (Config.MUTE_SE && platform_?.StartsWith("ap", StringComparison.Ordinal) == true)
        {
            SetSaveValue(SYSSAVEI.SE_LEVEL, 0);
        }

        SetSaveValue(SYSSAVEB.CLEAR_DATA, null);
    }

    /// <summary>
    /// Reads the system save. The answer is false only on a first start, when there is no record of any kind or the
    /// system record is still empty from a first start that the disk cut short: a damaged system save is rebuilt.
    /// </summary>
    public bool LoadSystem()
    {
        var store = RecordStore.OpenRecordStore(RS_SYSTEM);
        try
        {
            // Read first: a folder or a huge file in the record's place is damage, even on what looks like a first start.
            byte[] record = store.ReadRecord(SystemRecord);
            if (record.Length == 0 && (store.GetNumRecords() == 0 || store.GetRecordSize(SystemRecord) == 0))
            {
                return false;
            }

            InitSystemSaveData();
            sysSave_.Load(record);

            // The hub takes up its block only later in the boot, where nothing would set a damaged one aside.
            PelkoService.GetInstance().CheckState(GetSaveValue(SYSSAVEB.PELKO_SERVICE));
        }
        catch (Exception damage) when (IsDamage(damage))
        {
            RebuildSystemSave(damage);
        }

        return true;
    }

    /// <summary>Makes the slot list describe what a slot really holds.</summary>
    public void RefreshSummary(int slot)
    {
        SetSaveValue(SAVE_YEAR[slot], EmptySlotYear);
        RecoverSummary(slot);
    }

    /// <summary>
    /// Makes the summary of each used slot describe its record. A game saved just before the process died can have
    /// its slot written and the system save not. A deleted slot keeps its record, so it is left empty.
    /// </summary>
    public void RefreshUsedSummaries()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (GetSaveValue(SAVE_YEAR[slot]) != EmptySlotYear)
            {
                RecoverSummary(slot);
            }
        }
    }

    public void AddErrorLog(string log) => AddErrorLog(log, ErrorLogLimit);

    /// <summary>Writes the system save. A full or read-only disk is told to the player; the values stay in memory for the next save that works.</summary>
    public override void OnSaveSystem()
    {
        try
        {
            WriteSystemSave();
            isSystemRefusalTold_ = false;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            // The boot and every change of a setting save; a disk that refuses must not end the game.
            TellSystemRefusal(refusal);
        }
    }

    /// <summary>Adds to the error log, cutting it to its newest lines once it is longer than the limit.</summary>
    internal void AddErrorLog(string log, int limit)
    {
        string text = GetSaveValue(SYSSAVES.ERROR) + log;
        SetSaveValue(SYSSAVES.ERROR, text.Length > limit ? text[^ErrorLogTail..] : text);
        try
        {
            SaveSystem();
        }
        catch (Exception error)
        {
            // We are already reporting a failure; the text goes out with the next save that works.
            Log.Info(error);
        }

        Log.Info(log);
    }

    internal static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException or NotPermitException;

    /// <summary>What the player is told when a save fails: a full disk, a folder that refuses writing, or anything else.</summary>
    public static string SaveFailureText(Exception refusal) => Language.LT(refusal switch
    {
        _ when IsDiskFull(refusal) => "セーブに失敗しました。\n空き容量を確認してください。",
        _ when IsReadOnly(refusal) => "セーブに失敗しました。\nデータフォルダに書き込めません。",
        _ => "セーブに失敗しました。\nデータフォルダを確認してください。",
    });

    // The system's codes for a full disk: its number of the error on Linux and macOS, two codes on Windows.
    private static bool IsDiskFull(Exception error) => error is IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) };

    // A folder that refuses the user, or a disk mounted read-only (its number of the error on Linux and macOS).
    private static bool IsReadOnly(Exception error) => error is UnauthorizedAccessException or NotPermitException
        || (!OperatingSystem.IsWindows() && error is IOException { HResult: 30 });

    private void WriteSystemSave()
    {
        lock (SaveSystemLockObj_)
        {
            RecordStore.OpenRecordStore(RS_SYSTEM).WriteRecord(SystemRecord, PackSystemSave());
        }
    }

    /// <summary>Packs the system save here and writes it on the record writer's thread. A refusal is told as <see cref="OnSaveSystem"/> tells it.</summary>
    private void SaveSystemInBackground()
    {
        byte[] record;
        lock (SaveSystemLockObj_)
        {
            record = PackSystemSave();
        }

        RecordStore.OpenRecordStore(RS_SYSTEM).WriteRecordInBackground(SystemRecord, record, refusal =>
        {
            if (refusal is not null)
            {
                IApplication.GetCurrentApp().RunOnUiThread(() => TellSystemRefusal(refusal), wait: false);
            }
            else
            {
                IApplication.GetCurrentApp().RunOnUiThread(() => isSystemRefusalTold_ = false, wait: false);
            }
        });
    }

    // Touched on the UI thread only.
    private static bool isSystemRefusalTold_;

    private static void TellSystemRefusal(Exception refusal)
    {
        if (!IsRefusal(refusal))
        {
            Log.Error("Writing the system save failed.", refusal);
            return;
        }

        Log.Info($"Saving the system failed: {refusal.Message}");

        // A folder known to refuse every write has a message of its own, which the boot shows, even when this first
        // refusal comes before it.
        if (Launcher.UnsavableFolder is not null)
        {
            return;
        }

        // The boot and each change of a setting save the system again: one refusal is told until a save goes through.
        if (isSystemRefusalTold_)
        {
            return;
        }

        isSystemRefusalTold_ = true;
        Notice.Show("エラーが発生しました。", SaveFailureText(refusal));
    }

    private byte[] PackSystemSave()
    {
        PelkoBase hub = PelkoService.GetInstance();
        if (hub.IsInit())
        {
            SetSaveValue(SYSSAVEB.PELKO_SERVICE, hub.Write());
        }

        byte[] record = sysSave_.ToByteArray();
        Lib.Log($"system save size = {record.Length}byte");
        return record;
    }

    // A file that is only out of reach may be sound, and must not be replaced. Any other failure to read it, such as
    // a file too long to read, is damage: it is moved aside, never overwritten, so nothing is lost by rebuilding.
    private static bool IsDamage(Exception error) => error is not (NotPermitException or UnauthorizedAccessException);

    private void RebuildSystemSave(Exception damage)
    {
        // Told to the player below, so it is not an error that went unnoticed.
        Log.Info($"Damaged system save: {Log.GetThrowableName(damage)}: {damage.Message}");
        RecordStore.OpenRecordStore(RS_SYSTEM).SetAside(SystemRecord);
        InitSystemSaveData();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            RecoverSummary(slot);
        }

        SaveSystem();
        Notice.Show("データ破損", Language.LT("システムデータが壊れていたため\n設定を初期状態に戻しました"));
    }

    // The slot list shows only what the system save knows, so a slot without a summary would look free.
    private void RecoverSummary(int slot)
    {
        MySecureProperty game;
        try
        {
            byte[] record = RecordStore.ReadRecord(RS_SYSTEM, RecordOf(slot));
            if (record.Length == 0)
            {
                return;
            }

            game = new MySecureProperty();
            game.Load(record);
        }
        catch (Exception damage) when (IsDamage(damage))
        {
            Log.Info(damage);
            return;
        }

        StoreSummary(slot, game);
        FlagOn(FLAG.SAVE_EXIST);
    }
}
