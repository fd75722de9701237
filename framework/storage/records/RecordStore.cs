using System.Buffers.Binary;
using System.Globalization;

namespace Pelko.Persistence;

/// <summary>
/// Numbered records, each a file of checksum and data, scrambled as a whole. Store 0 holds the saves;
/// store 1 stands for the packaged archives once they are named.
/// </summary>
public partial class RecordStore : IDisposable
{
    public const int RSTORE_MAX = 5, CRC_SIZE = CRC64.SIZE, RSINFO_SIZE = 8, RINFO_SIZE = 25;
    public const int ADDR_EXIST_FLAG = -4, ADDR_NUM_RECORDS = -8;

    private const int RecordsPerStore = 1000;
    private const int NominalCapacity = 0x100000;

    // A twenty-year game saves well under a megabyte; anything this large is damage, and reading it whole would take
    // several times its size in memory and freeze the frames.
    private const long LargestRecord = 16 << 20;

    private const string SetAsidePrefix = "bad";

    private static Storage? rootStorage_;

    // Two let one save be packed while the one before it is written; a third waiting save gets a collector of its own.
    private const int KeptPackedRecords = 2;

    [ThreadStatic]
    private static ByteArrayOutputStream? gatherer_;

    private static readonly Stack<ByteArrayOutputStream> freePacked_ = new();

    private readonly int rsId_;
    private readonly Storage? storage_;
    private readonly byte[]? encryptionKey_;

    private RecordStore(int rsId, Storage? storage, byte[]? encryptionKey) => (rsId_, storage_, encryptionKey_) = (rsId, storage, encryptionKey);

    public static RecordStoreListener? Listener { get; private set; }

    // Every use of the files waits for the writes handed over before it, so that none can see or overwrite older ones.
    private Storage Place
    {
        get
        {
            RecordWriter.Drain();
            return usePreference_ ? Preferences : storage_ ?? RootStorage;
        }
    }

    private static Storage RootStorage => rootStorage_ ?? throw new InvalidOperationException("RecordStore.Setup has not run.");

    public static bool Setup()
    {
        rootStorage_ = Storage.Open(Storage.MEDIA_RECORDSTORE, true);
        return true;
    }

    public static void CreateRecordStore() => Setup();

    public static void SetListener(RecordStoreListener? listener) => Listener = listener;

    /// <summary>Opens a store, optionally in another application's folder and under its key.</summary>
    public static RecordStore OpenRecordStore(int rsId, string? assemblyName = null, byte[]? encryptionKey = null) =>
        new(rsId, string.IsNullOrEmpty(assemblyName) ? null : Storage.Open(Storage.MEDIA_RECORDSTORE, true, assemblyName), encryptionKey);

    public static void WriteRecord(int rsId, int rcId, byte[] data) => OpenRecordStore(rsId).WriteRecord(rcId, data);

    public static byte[] ReadRecord(int rsId, int rcId) => OpenRecordStore(rsId).ReadRecord(rcId);

    public static string GetFileName(int rsId, int rcId) => rsId.ToString(CultureInfo.InvariantCulture) + StringUtil.FormatString(rcId.ToString(CultureInfo.InvariantCulture), 3, '0');

    public static int GetRecordInfoSize() => RINFO_SIZE + RSINFO_SIZE;

    /// <summary>Creates the next record, empty, and returns its id.</summary>
    public int AddRecord(int size)
    {
        if (IsResourceStore)
        {
            return -1;
        }

        int id = GetNumRecords();
        Place.Write(NameOf(id), []);
        return id;
    }

    public int AddRecord(byte[] data)
    {
        int id = AddRecord(data.Length);
        WriteRecord(id, data);
        return id;
    }

    public void WriteRecord(int rcId, byte[] data)
    {
        if (IsResourceStore)
        {
            return;
        }

        byte[] record = [.. EncodeUtil.LongToByteAry(CRC64.GetValue(data), true), .. data];
        Scramble(record);
        Place.Write(NameOf(rcId), record);
    }

    /// <summary>Writes the record on the writer's thread.</summary>
    /// <param name="done">Runs on the writer's thread with what the write threw, or null; see <see cref="RecordWriter.Enqueue"/>.</param>
    public void WriteRecordInBackground(int rcId, byte[] data, Action<Exception?> done) =>
        RecordWriter.Enqueue(() => WriteRecord(rcId, data), done);

    /// <summary>
    /// A collector for a record to be packed into and handed to <see cref="WriteRecordInBackground(int, ByteArrayOutputStream, Action{Exception?})"/>,
    /// with room for the checksum before it. It is reused once written, never while a write may still read it.
    /// </summary>
    public static ByteArrayOutputStream TakePackedRecord()
    {
        ByteArrayOutputStream? packed;
        lock (freePacked_)
        {
            freePacked_.TryPop(out packed);
        }

        packed ??= new ByteArrayOutputStream();
        packed.Reset();
        packed.Take(CRC_SIZE);
        return packed;
    }

    /// <summary>
    /// Writes a record packed into a collector of <see cref="TakePackedRecord"/> on the writer's thread. The collector
    /// is the writer's from now on: once written it goes back to be taken again, and until then nothing refills it.
    /// </summary>
    /// <inheritdoc cref="WriteRecordInBackground(int, byte[], Action{Exception?})"/>
    public void WriteRecordInBackground(int rcId, ByteArrayOutputStream packed, Action<Exception?> done) => RecordWriter.Enqueue(
        () =>
        {
            try
            {
                WritePacked(rcId, packed);
            }
            finally
            {
                lock (freePacked_)
                {
                    if (freePacked_.Count < KeptPackedRecords)
                    {
                        freePacked_.Push(packed);
                    }
                }
            }
        },
        done);

    /// <summary>Writes the record of <paramref name="record"/>'s sections on the writer's thread, which no one else may change.</summary>
    /// <inheritdoc cref="WriteRecordInBackground(int, byte[], Action{Exception?})"/>
    public void WriteRecordInBackground(int rcId, PropertyBase record, Action<Exception?> done) =>
        RecordWriter.Enqueue(() => WriteRecord(rcId, record), done);

    /// <summary>
    /// Writes the record of a property's sections. They are gathered behind room for the checksum in a collector that
    /// the store keeps, and written to the file from there: every fresh megabyte made the collector run a full
    /// collection, which stops the UI thread too.
    /// </summary>
    public void WriteRecord(int rcId, PropertyBase record)
    {
        if (IsResourceStore)
        {
            return;
        }

        var gatherer = gatherer_ ??= new ByteArrayOutputStream();
        gatherer.Reset();
        gatherer.Take(CRC_SIZE);
        record.ToByteArray(gatherer);
        WritePacked(rcId, gatherer);
    }

    /// <summary>Writes a record gathered behind room for its checksum, which is filled in and scrambled with it where it lies.</summary>
    private void WritePacked(int rcId, ByteArrayOutputStream gathered)
    {
        if (IsResourceStore)
        {
            return;
        }

        Memory<byte> stored = gathered.CollectedMemory;
        BinaryPrimitives.WriteInt64BigEndian(stored.Span, CRC64.GetValue(stored.Span[CRC_SIZE..]));
        Scramble(stored.Span);
        Place.Write(NameOf(rcId), stored);
    }

    /// <summary>Writes the holder's first block and takes it out of the holder.</summary>
    public void WriteRecord(int rcId, byte[]?[] data)
    {
        WriteRecord(rcId, data[0] ?? throw new ArgumentNullException(nameof(data)));
        data[0] = null;
    }

    /// <summary>The record's data; empty when it is missing or was never written.</summary>
    /// <exception cref="IllegalFileException">The record is damaged.</exception>
    public byte[] ReadRecord(int rcId)
    {
        if (IsResourceStore)
        {
            return ReadResource(rcId);
        }

        string name = NameOf(rcId);
        byte[]? stored;
        try
        {
            stored = Place.Read(name, LargestRecord);
        }
        catch (TooLargeException tooLarge)
        {
            throw new IllegalFileException(tooLarge.Message);
        }

        if (stored is not { Length: > 0 })
        {
            // A folder in the record's place would read as no record, and then refuse every save.
            return stored is null && Place.Exists(name + "/") ? throw new IllegalFileException($"{name} is a folder.") : [];
        }

        byte[] record = [.. stored];
        Scramble(record);
        byte[] data = record.Length >= CRC_SIZE ? record[CRC_SIZE..] : throw new IllegalFileException();
        return BinaryPrimitives.ReadInt64BigEndian(record) == CRC64.GetValue(data) ? data : throw new IllegalFileException();
    }

    /// <summary>
    /// Moves a damaged record, as it is stored, out of its place to a name that no store counts as its own: "bad0000.1"
    /// for the newest copy, and the older ones each a number higher, as many as <see cref="NumberedCopies"/> keeps.
    /// </summary>
    public void SetAside(int rcId)
    {
        string name = NameOf(rcId);
        if (Holds(name) && Place.GetSize(name) != 0)
        {
            NumberedCopies.SetAside(name, number => $"{SetAsidePrefix}{name}.{number}", Holds, Remove, Place.Move);
        }
    }

    public bool ExistRecord(int rcId) => IsResourceStore || Place.Exists(NameOf(rcId));

    /// <summary>One more than the highest record id present.</summary>
    // A stray file such as a copy the player made beside the saves is not counted: failing on it would stop every save.
    public int GetNumRecords() => IsResourceStore ? 0 : ListFiles(Place)
        .Where(name => name.StartsWith((char)('0' + rsId_)))
        .Select(name => (ParseNumber(Path.GetFileNameWithoutExtension(name)) % RecordsPerStore) + 1)
        .Max() ?? 0;

    /// <summary>The stored size, checksum included, or -1 for a missing record.</summary>
    public int GetRecordSize(int rcId) => IsResourceStore ? 0 : Place.GetSize(NameOf(rcId));

    public void RemoveLastRecord()
    {
        if (GetNumRecords() is > 0 and var count)
        {
            Place.Delete(NameOf(count - 1));
        }
    }

    /// <summary>Deletes the records of every store that shares this one's folder.</summary>
    public void RemoveAllRecord() => Array.ForEach(IsResourceStore ? [] : ListFiles(Place), name => Place.Delete(name));

    public int GetSizeAvailable() => NominalCapacity;

    public int GetCapacity() => NominalCapacity;

    public int GetSize() => 0;

    public int GetDataWriteSize(int size) => size + CRC_SIZE + 1;

    /// <summary>A store holds no open file, so there is nothing to release.</summary>
    public void CloseRecordStore()
    {
    }

    public virtual void Dispose() => CloseRecordStore();

    private static string[] ListFiles(Storage storage) => storage.GetFiles() ?? [];

    private static int? ParseNumber(string name) => int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;

    private string NameOf(int rcId) => GetFileName(rsId_, rcId);

    // A record's place may hold a folder instead of a file.
    private bool Holds(string name) => Place.Exists(name) || Place.Exists(name + "/");

    private void Remove(string name)
    {
        Place.Delete(name);
        Place.Delete(name + "/");
    }

    private void Scramble(Span<byte> record) => Encrypter.Encode(record, encryptionKey_ ?? Encrypter.CurrentKey);
}
