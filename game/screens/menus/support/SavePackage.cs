namespace Glimmerfold.Screens;

/// <summary>The saves as they travel to and from support: "save", the format, the application type, a kind, then blocks behind their lengths.</summary>
public static class SavePackage
{
    /// <summary>The kinds below 0. From 0 up a package holds one game save.</summary>
    public const int WholeStore = -1, ScratchPads = -2;

    private const int HeaderLength = 7;
    private const int KindsPerGroup = 10;
    private const int SystemRecord = (int)AppData.RSSYS.SYSSAVE;
    private const int FirstSlotRecord = (int)AppData.RSSYS.SAVE1;
    private const int MostRecords = FirstSlotRecord + AppData.SlotCount;

    private static ReadOnlySpan<byte> Signature => "save"u8;

    private static RecordStore Store => RecordStore.OpenRecordStore(AppData.RS_SYSTEM);

    /// <summary>Whether this kind of application keeps its saves in scratch pads instead of records.</summary>
    public static bool UsesScratchPads => Config.APPLI_TYPE == 0;

    public static bool IsSuspended(int kind) => kind / KindsPerGroup == 1;

    public static int NumberOf(int kind) => kind % KindsPerGroup + 1;

    /// <summary>The stored size in bytes of what a kind below 0 packs, or of as much of it as could be measured.</summary>
    public static int Measure(int kind) => PadsOf(kind) is > 0 and var pads
        ? SumSoFar(() => pads, new ScratchPad().GetSPSize)
        : SumSoFar(() => Store.GetNumRecords(), record => Math.Max(Store.GetRecordSize(record), 0));

    /// <summary>The sum of the sizes of items 0 to count - 1, or of those before the first that cannot be read.</summary>
    // Unreadable storage may be the very thing that the player wants to report, so a failure still shows what was reached.
    public static int SumSoFar(Func<int> count, Func<int, int> size)
    {
        int sum = 0;
        try
        {
            for (int item = 0, items = count(); item < items; item++)
            {
                sum += size(item);
            }
        }
        catch (Exception failure)
        {
            Log.Info(failure);
        }

        return sum;
    }

    public static byte[] Pack(int kind) => Bytes.Write(output =>
    {
        StreamUtil.Write(output, [.. Signature, (byte)'0', (byte)Config.APPLI_TYPE, (byte)kind]);
        foreach (var block in ReadBlocks(kind))
        {
            StreamUtil.Write(output, block, size: true);
        }
    });

    /// <summary>Stores a package or a bare game save, all of it or, on an exception, none. True when the game must now be restarted.</summary>
    public static bool Restore(byte[] download)
    {
        if (download.Length < HeaderLength || !download.AsSpan().StartsWith(Signature))
        {
            RestoreFirstSlot(download);
            return false;
        }

        int kind = (sbyte)download[HeaderLength - 1];
        var blocks = Bytes.Parse(download[HeaderLength..], ParseBlocks);
        if (PadsOf(kind) is > 0 and var pads)
        {
            RestorePads(blocks[..pads]);
            return kind == ScratchPads;
        }

        switch (kind)
        {
            case >= 0:
                RestoreFirstSlot(blocks[0]);
                return false;
            case WholeStore:
                CheckStore(blocks);
                RestoreStore(blocks);
                return true;
            default:
                throw new InvalidDataException($"There is no package of kind {kind}.");
        }
    }

    public static byte[][] ParseBlocks(InputStream input)
    {
        List<byte[]> blocks = [];
        while (input.Available() > 0 && blocks.Count < MostRecords)
        {
            blocks.Add(StreamUtil.Read(input, size: true) ?? []);
        }

        return [.. blocks];
    }

    /// <summary>Throws unless the records are a system save followed by game saves or empty slots.</summary>
    public static void CheckStore(byte[][] records)
    {
        var system = new SecureProperty([], [0], [], Array.Empty<string>(), AppData.EmptyBlocks((int)AppData.SYSSAVEB.MAX));
        system.Load(records[SystemRecord]);
        if (system.ints![(int)AppData.SYSSAVEI.VER] == 0)
        {
            throw new InvalidDataException("The download holds no system save.");
        }

        // The hub reads its block only at the next start, which it would otherwise fail.
        PelkoService.GetInstance().CheckState(system.bins![(int)AppData.SYSSAVEB.PELKO_SERVICE]);

        foreach (var slot in records.Skip(FirstSlotRecord).Where(record => record.Length > 0))
        {
            ParseGame(slot);
        }
    }

    /// <summary>Stores checked records from the system save on, all or none.</summary>
    public static void RestoreStore(byte[][] records)
    {
        ReplaceRecords(records);

        // Anything saved on the way out must not bring the old slot list back.
        AppData.GetInstance().LoadSystem();
    }

    private static int PadsOf(int kind) => kind == ScratchPads ? 2 : kind == WholeStore && UsesScratchPads ? 1 : 0;

    private static IEnumerable<byte[]?> ReadBlocks(int kind)
    {
        var scratch = new ScratchPad();
        return PadsOf(kind) is > 0 and var pads ? Enumerable.Range(0, pads).Select(pad => scratch.ReadByteArray(pad, 0, scratch.GetSPSize(pad)))
            : kind == WholeStore ? Enumerable.Range(0, Store.GetNumRecords()).Select(Store.ReadRecord)
            : [Store.ReadRecord(FirstSlotRecord)];
    }

    private static MySecureProperty ParseGame(byte[] record)
    {
        var game = new MySecureProperty();
        game.Load(record);
        return game.GetValue(AppData.SAVEB.GAME_INFO).Length > 0 ? game : throw new InvalidDataException("The download holds no game.");
    }

    private static void RestorePads(byte[][] blocks)
    {
        foreach (var (pad, block) in blocks.Index())
        {
            new ScratchPad().WriteByteArray(pad, 0, block);
        }
    }

    private static void RestoreFirstSlot(byte[] record)
    {
        var game = ParseGame(record);
        var root = AppData.GetInstance();
        if (root.IsSysSaveIntNull() && !root.LoadSystem())
        {
            root.InitSystemSaveData();
        }

        Store.WriteRecord(FirstSlotRecord, record);
        root.StoreSummary(0, game);
        root.SetSaveValue(AppData.SYSSAVEL.SAVE_DATE, root.GetServerTime());
        root.FlagOn(AppData.FLAG.SAVE_EXIST);
        root.SaveSystem();
    }

    // The system save goes last, so that its slot list never describes slots that are not there yet.
    private static void ReplaceRecords(byte[][] records)
    {
        Stack<(int Id, byte[] Data)> replaced = [];
        try
        {
            foreach (var (id, record) in records.Index().Reverse())
            {
                var old = ReadOrSetAside(id);
                Store.WriteRecord(id, record);
                replaced.Push((id, old));
            }
        }
        catch (Exception)
        {
            while (replaced.TryPop(out var old))
            {
                Store.WriteRecord(old.Id, old.Data);
            }

            throw;
        }
    }

    // A damaged record is the usual reason for a restore, and must not stand in its way.
    private static byte[] ReadOrSetAside(int id)
    {
        try
        {
            return Store.ReadRecord(id);
        }
        catch (IllegalFileException)
        {
            Store.SetAside(id);
            return [];
        }
    }
}
