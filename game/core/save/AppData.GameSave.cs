using Glimmerfold.Entities;

namespace Glimmerfold.Core;

public partial class AppData
{
    /// <summary>The slot in play, 0 to 3.</summary>
    public static int currentSaveSlot_;

    /// <summary>The scripts that are waiting to go on, in the order they were parked.</summary>
    public Vector<DelayEvent> delayEvents_ = new();

    private const int SaveDataVersion = 1;
    private const int ResumableEventLimit = 1000;

    private int saveLine_;
    private readonly ByteArrayOutputStream gameInfo_ = new();

    /// <summary>The version of the game that last wrote each slot, in the system save.</summary>
    internal static readonly SYSSAVEI[] SlotVersions = [SYSSAVEI.SAVE1_VER, SYSSAVEI.SAVE2_VER, SYSSAVEI.SAVE3_VER, SYSSAVEI.SAVE4_VER];

    // Counts the saves of the game, so that a write that finishes late can tell whether a newer save came after it.
    private int gameSaves_;

    public void SaveGame() => SaveGame(auto: false, immediate: true);

    /// <summary>
    /// Packs the slot here and writes it on the record writer's thread, so that the UI thread does not wait for the
    /// disk. Once the slot is written, its summary, its version and the system save follow, unless a newer save came
    /// first. <paramref name="done"/> then gets, on the UI thread, what refused the write, or null.
    /// </summary>
    public void SaveGameInBackground(Action<Exception?> done)
    {
        int slot = currentSaveSlot_;
        int save = ++gameSaves_;
        var record = RecordStore.TakePackedRecord();
        PackGame(save_.GetSecureProperty(), PackSaveInto, PrePackSave, record);
        var summary = SummaryOfGame();
        RecordStore.OpenRecordStore(RS_SYSTEM).WriteRecordInBackground(RecordOf(slot), record, refusal => IApplication.GetCurrentApp().RunOnUiThread(
            () =>
            {
                if (refusal is null && save == gameSaves_)
                {
                    StoreSummary(slot, summary);
                    SetSaveValue(SlotVersions[slot], APPLI_VERSION);
                    SaveSystemInBackground();
                }

                done(refusal);
            },
            wait: false));
    }

    public override void OnSaveGame(bool auto)
    {
        gameSaves_++;
        try
        {
            _saveGame(auto);
        }
        catch (OutOfMemoryException)
        {
            Log.Info("------ oom save ------");
            Lib.AllUnuseImage();
            Lib.Gc();
            _saveGame(auto);
        }
    }

    /// <summary>Loads a slot into the fresh game that <see cref="NewGame"/> made. Nothing stored is changed.</summary>
    public void LoadGame(int slot)
    {
        currentSaveSlot_ = slot;
        LoadSystem();

        byte[] record = RecordStore.ReadRecord(RS_SYSTEM, RecordOf(slot));
        save_ = new MySecureProperty();
        save_.Load(record);
        Lib.Log($"Save data version = {save_.GetValue(SAVEI.SAVEDATA_VERSION)}");

        isLoadUnfinished_ = true;
        Bytes.Read(save_.GetValue(SAVEB.WORLD), World.world.Deserialize);
        PelkoService.GetInstance().LoadGame(save_.GetValue(SAVEB.PELKO_SERVICE));
        Bytes.Read(save_.GetValue(SAVEB.DELAY_EVENTS), ReadDelayEvents);
        // Before the town's block, whose notices take up the marks as they are read.
        frmSelect_.InfoBarController.ReadAside(save_.GetValue(SAVEB.NOTICES_ASIDE));
        LoadGame();
        isLoadUnfinished_ = false;

        // The state now lives in the objects; the blocks are filled again only while a save packs them.
        save_.GetSecureProperty().DisposeBin();
    }

    /// <summary>Reads the town view's block, failing unless it is exactly what a save writes.</summary>
    public void LoadGame() => Bytes.Read(save_.GetValue(SAVEB.GAME_INFO), input =>
    {
        // A damaged block fails the load: a half-read town would be played on and saved back over the whole slot.
        frmSelect_.SaveOrLoadGame(input);
        if (input.Available() > 0)
        {
            throw new InvalidDataException($"{input.Available()} bytes of the game information were not understood.");
        }
    });

    public byte[] PackSave(int id) => (SAVEB)id switch
    {
        SAVEB.DELAY_EVENTS => Bytes.Write(WriteDelayEvents),
        SAVEB.PELKO_SERVICE => PelkoService.GetInstance().WriteGame(),
        SAVEB.WORLD => Bytes.Write(World.world.Serialize),
        SAVEB.GAME_INFO => PackGameInfo(),
        SAVEB.NOTICES_ASIDE => Bytes.Write(frmSelect_.InfoBarController.WriteAside),
        SAVEB block => PackRecordStates(block),
    };

    /// <summary>Writes a block behind its length, straight in, without an array of its own: the bytes are those of <see cref="PackSave"/>.</summary>
    private void PackSaveInto(ByteArrayOutputStream os, int id)
    {
        switch ((SAVEB)id)
        {
            case SAVEB.GAME_INFO:
                os.WriteSized(frmSelect_, static (town, into) => town.SaveOrLoadGame(into));
                break;
            case SAVEB.NOTICES_ASIDE:
                os.WriteSized(frmSelect_.InfoBarController, static (bars, into) => bars.WriteAside(into));
                break;
            case SAVEB.DELAY_EVENTS:
                os.WriteSized(this, static (data, into) => data.WriteDelayEvents(into));
                break;
            case SAVEB.PELKO_SERVICE:
                os.WriteSized(PelkoService.GetInstance(), static (service, into) => service.WriteGame(into));
                break;
            case SAVEB.WORLD:
                os.WriteSized(World.world, static (world, into) => world.Serialize(into));
                break;
            default:
                if (TableOf((SAVEB)id) is { } table)
                {
                    os.WriteSized(table, static (rows, into) => WriteRecordStates(into, rows));
                }
                else
                {
                    // A block that nothing fills is stored empty, as PackSave leaves it.
                    StreamUtil.WriteInt(os, 0);
                }

                break;
        }
    }

    // A loop, not a search with a closure: it runs for every block of every save.
    private static BaseData?[]? TableOf(SAVEB block)
    {
        foreach (var (table, owner) in GetDataList())
        {
            if (owner == block)
            {
                return table;
            }
        }

        return null;
    }

    public int[][]? GetDelayScript(int delayId) => delayId < ResumableEventLimit ? Data.eventData[delayId]?.execsScript_ : null;

    /// <summary>The event that owns this very script, or -1.</summary>
    public int GetDelayId(int[][] script)
    {
        int id = Array.FindIndex(Data.eventData, row => row is not null && ReferenceEquals(row.execsScript_, script));
        if (id < 0)
        {
            Log.Info("getDelayId:-1");
        }

        return id;
    }

    public void SerializeScripts(OutputStream os, Vector<int[]> scripts) => Lib.SerializeIntDoubleArray(os, [.. scripts]);

    public Vector<int[]> DeserializeScripts(InputStream input) => Lib.VectorOf(Lib.DeserializeIntDoubleArray(input));

    // A slot shares nothing with other games and nothing of it is downloaded, so these steps of a save and a load are empty.
    public static object[][] GetShareDataList() => [];

    public void SerializeData(object[][] dataList, SecureProperty property, bool share)
    {
    }

    public void DeserializeData(object[][] dataList, SecureProperty property, bool share)
    {
    }

    public void LoadShareData()
    {
    }

    public void OnGameLoaded()
    {
    }

    public void ResourceReDownload(bool all = true)
    {
    }

    private static int RecordOf(int slot) => (int)RSSYS.SAVE1 + slot;

    /// <summary>
    /// The largest block, packed in a collector kept for it, so that its megabyte is neither grown step by step nor
    /// made afresh for each save: each fresh one made the collector run a full collection on the UI thread.
    /// </summary>
    private byte[] PackGameInfo()
    {
        gameInfo_.Reset();
        frmSelect_.SaveOrLoadGame(gameInfo_);
        return gameInfo_.ToByteArray();
    }

    private static byte[] PackRecordStates(SAVEB block)
    {
        BaseData?[]? table = Array.Find(GetDataList(), entry => entry.Block == block).Table;
        if (table is null)
        {
            return [];
        }

        var output = new ByteArrayOutputStream();
        WriteRecordStates(output, table);
        return output.ToByteArray();
    }

    private static void WriteRecordStates(ByteArrayOutputStream output, BaseData?[] table)
    {
        StreamUtil.WriteShort(output, (short)table.Count(record => record is not null));
        for (int row = 0; row < table.Length; row++)
        {
            if (table[row] is { } record)
            {
                StreamUtil.WriteShort(output, (short)row);
                output.WriteSized(record, static (state, into) => state.Serialize(into));
            }
        }
    }

    private void _saveGame(bool auto) =>
        SaveGame(auto, save_.GetSecureProperty(), PackSave, null, PostSaveGame, PrePackSave, PostPackSave, Config.DEBUG);

    private void PrePackSave() => save_.SetValue(SAVEI.SAVEDATA_VERSION, SaveDataVersion, true);

    private static void PostPackSave(byte[]?[] bins)
    {
    }

    private void PostSaveGame(byte[] save)
    {
        Lib.Log($"save data version = {save_.GetValue(SAVEI.SAVEDATA_VERSION)}");
        RecordStore.OpenRecordStore(RS_SYSTEM).WriteRecord(RecordOf(currentSaveSlot_), save);

        // Only once the slot is written: after a failed save the list must still describe the old one.
        StoreSummary(currentSaveSlot_, SummaryOfGame());
        SaveSystem();

        Lib.Log($"save:{save.Length}byte ({save.Length / 1024}.{save.Length % 1024 * 100 / 1024}kb)");
        Lib.Log($"save count max = {++saveLine_}");
    }

    // The list shows the money that the slot will hold once loaded, so an upkeep or a gift still in flight counts.
    private (string Name, long Money, long Tick) SummaryOfGame() => (
        save_.GetValue(SAVES.COMPANY_NAME),
        save_.GetValue(SAVEL.MONEY) + (frmSelect_?.MoneyInFlight ?? 0),
        save_.GetValue(SAVEL.ELAPSED_TIME));

    internal void StoreSummary(int slot, MySecureProperty game) =>
        StoreSummary(slot, (game.GetValue(SAVES.COMPANY_NAME), game.GetValue(SAVEL.MONEY), game.GetValue(SAVEL.ELAPSED_TIME)));

    private void StoreSummary(int slot, (string Name, long Money, long Tick) game)
    {
        SetSaveValue(SAVE_NAME[slot], game.Name);
        SetSaveValue(SAVE_MONEY[slot], game.Money);
        SetSaveValue(SAVE_YEAR[slot], CElapsedTime.YearAt(game.Tick));
        SetSaveValue(SAVE_SEASON[slot], CElapsedTime.SeasonAt(game.Tick));
        SetSaveValue(SAVE_MONTH[slot], CElapsedTime.PeriodAt(game.Tick));
    }

    private void WriteDelayEvents(OutputStream output)
    {
        StreamUtil.WriteInt(output, delayEvents_.Size());
        foreach (DelayEvent delayed in delayEvents_)
        {
            delayed.Serialize(output);
        }
    }

    private void ReadDelayEvents(InputStream input)
    {
        delayEvents_ = new();
        for (int left = StreamUtil.ReadInt(input); left > 0; left--)
        {
            var delayed = new DelayEvent();
            delayed.Deserialize(input);
            delayEvents_.AddElement(delayed);
        }
    }
}
