/*
 * Pins down how RecordStore keeps numbered records as files in the rs folder: their bytes, the
 * detection of damage, what is set aside and under which name, refused writes, and the move to
 * preferences and back. The later tests cover Storage, which keeps named files in a data folder or
 * on the heap. Many tests write through the store and then inspect or spoil the file by its path,
 * or plant an obstacle first and then call the store. The encryption key and preference mode are
 * set through static calls, so they reach beyond one store object.
 */
namespace Pelko.Tests.Persistence;

public class RecordStoreTests : HostedTest
{
    /// <summary>
    /// Field initializers run before the base class's constructor body, so opening a store must not
    /// depend on what that body sets up.
    /// </summary>
    private readonly RecordStore store = RecordStore.OpenRecordStore(0);

    [Fact]
    public void ARecordIsItsChecksumAndItsData()
    {
        Encrypter.SetEncryptionKey(new byte[1]);
        store.WriteRecord(2, "abc".GetBytes());

        // Eight bytes of checksum come before the three data bytes, so the file is 11 bytes long.
        Assert.Equal(Hex("00000000 359A67D0 616263"), File.ReadAllBytes(PathOf("0002")));
        // Record 1 has no file, although record 2 exists; that reads as empty and is not damage.
        Assert.Empty(store.ReadRecord(1));
    }

    [Fact]
    public void EveryFlippedBitAndEveryCutIsNoticed()
    {
        Encrypter.SetEncryptionKey(Settings.Current.RecordKey);
        store.WriteRecord(0, [7]);
        store.WriteRecord(1, [1, 2, 3]);
        byte[] whole = File.ReadAllBytes(PathOf("0001"));
        // One copy per bit: bit / 8 picks the byte and bit % 8 the bit within it. Bit 13, for
        // instance, flips mask 0x20 in byte 1.
        var flipped = Enumerable.Range(0, whole.Length * 8).Select(bit => whole.Select((value, i) => (byte)(i == bit / 8 ? value ^ (1 << (bit % 8)) : value)).ToArray());
        // Cuts start at length 1, because a file of no bytes is a valid unwritten record and reads
        // as empty.
        var cut = Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length]);

        foreach (byte[] damaged in flipped.Concat(cut))
        {
            File.WriteAllBytes(PathOf("0001"), damaged);
            Assert.Throws<IllegalFileException>(() => store.ReadRecord(1));
        }

        // Damage to record 1 must not spread to its neighbour.
        Assert.Equal([7], store.ReadRecord(0));
    }

    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes, the largest file that is still read; one byte more is
    /// refused. 3 &lt;&lt; 30 is 3,221,225,472, which no longer fits an int.
    /// </summary>
    [Theory]
    [InlineData(16L << 20, false)]
    [InlineData((16L << 20) + 1, true)]
    [InlineData(3L << 30, true)]
    public void ARecordFarLargerThanAnyGameIsDamageAndIsNotRead(long length, bool isRefused)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf("0001"))!);
        using (var file = File.Create(PathOf("0001")))
        {
            // Sets the size without writing any content.
            file.SetLength(length);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => store.ReadRecord(1));

        // Under 1 MiB allocated means the length was checked before the content was loaded. At the
        // exact limit the file is loaded, so the allocation must be larger.
        Assert.Equal(isRefused, GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
        // Only a refusal for size names the limit. Whether the accepted length then fails for
        // another reason is left open.
        Assert.Equal(isRefused, failure is IllegalFileException { Message: var message } && message.Contains("16777216", StringComparison.Ordinal));
        // A size beyond int is reported as 2,147,483,647 and does not wrap to a negative number.
        Assert.Equal((int)Math.Min(length, int.MaxValue), store.GetRecordSize(1));
    }

    [Fact]
    public void AFolderInARecordsPlaceIsDamageAndIsSetAsideLikeAFile()
    {
        Directory.CreateDirectory(PathOf("0000"));
        // Content in the folder shows that setting aside moves it whole.
        File.WriteAllBytes(Path.Combine(PathOf("0000"), "inside"), [1]);
        store.WriteRecord(1, [1]);

        Assert.Throws<IllegalFileException>(() => store.ReadRecord(0));
        store.SetAside(0);
        store.WriteRecord(0, [2]);

        Assert.Equal([2], store.ReadRecord(0));
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(PathOf("bad0000.1"), "inside")));
    }

    [Fact]
    public void EachSetAsideCopyIsKeptUpToFiveTheOldestDroppedFirst()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf("0000"))!);
        // A copy without a number stands outside the rotation and must survive it.
        File.WriteAllBytes(PathOf("bad0000"), [0]);
        // Each round puts the newest copy at .1 and shifts the others up. After seven rounds .1 to
        // .5 hold 7, 6, 5, 4 and 3, while 1 and 2 have dropped out.
        for (byte damage = 1; damage <= 7; damage++)
        {
            File.WriteAllBytes(PathOf("0000"), [damage]);
            store.SetAside(0);
        }

        // The last round moved the record away, so this call finds none, and the next finds an
        // empty one. Neither may take a place in the rotation, or 7 would slide to .2.
        store.SetAside(0);
        File.WriteAllBytes(PathOf("0000"), []);
        store.SetAside(0);

        Assert.Equal(
            [[7], [6], [5], [4], [3], [0]],
            [.. Enumerable.Range(1, 5).Select(copy => File.ReadAllBytes(PathOf($"bad0000.{copy}"))), File.ReadAllBytes(PathOf("bad0000"))]);
        Assert.False(File.Exists(PathOf("bad0000.6")));
        Assert.Equal(1, store.GetNumRecords());
    }

    [Fact]
    public void AnUnwrittenRecordReadsEmptyAndAHeldRecordLeavesItsHolder()
    {
        // The size asked for is not reserved: the new record's file has no bytes.
        int added = store.AddRecord(64);
        // Passing the data in a one-element array hands it over: the write empties the slot, so
        // the caller no longer holds the bytes.
        byte[]?[] holder = [[5, 6]];
        store.WriteRecord(3, holder);
        // The first digit is the store, so this is record 3 of store 1 and makes that store's
        // count 4.
        File.WriteAllBytes(PathOf("1003"), [9]);

        Assert.Equal((0, 0, 4), (added, File.ReadAllBytes(PathOf("0000")).Length, RecordStore.OpenRecordStore(1).GetNumRecords()));
        // Record 0 is an empty file and record 2 a gap below record 3; both read as empty.
        Assert.Equal((0, 0), (store.ReadRecord(0).Length, store.ReadRecord(2).Length));
        Assert.Null(holder[0]);
        Assert.Equal([5, 6], store.ReadRecord(3));
    }

    [Fact]
    public void TheResourceStoreReadsPackagedArchivesAndRefusesEveryChange()
    {
        Package["bg.dat"] = [1];
        Package["com.dat"] = [2];
        // The first name lacks its extension and must still find bg.dat; the second is given in
        // full.
        RecordStore.SetResourceFiles(["bg", "com.dat"]);
        var resources = RecordStore.OpenRecordStore(RecordStore.ResourceStoreId);
        // The write returns without an exception and changes nothing, as the next read shows.
        resources.WriteRecord(0, [7]);

        Assert.Equal([1, 2], resources.ReadRecord(0).Concat(resources.ReadRecord(1)));
        // These answers do not depend on the archives: even record 99 exists, while the count and
        // size stay 0.
        Assert.Equal((-1, true, 0, 0), (resources.AddRecord(4), resources.ExistRecord(99), resources.GetNumRecords(), resources.GetRecordSize(0)));
        Assert.False(File.Exists(PathOf("1000")));
    }

    [Fact]
    public void StrayFilesAndLeftoversOfACrashAreIgnored()
    {
        store.WriteRecord(4, [1]);
        // A copy made by hand, two unfinished writes and a record of store 1. The count is the
        // highest own number plus one, so 4 gives 5; counting 0009.writing would give 10.
        Array.ForEach(["0007 - Copy", "0004.writing", "0009.writing", "1003"], name => File.WriteAllBytes(PathOf(name), [9]));

        Assert.Equal(5, store.GetNumRecords());
        Assert.Equal([1], store.ReadRecord(4));
        Assert.Equal(5, store.AddRecord([2]));
    }

    /// <summary>Left in place, such a folder would refuse every save of that record for good.</summary>
    [Fact]
    public void AFolderWhereARecordGoesIsMovedAsideWholeAndTheRecordWritten()
    {
        Directory.CreateDirectory(PathOf("0002"));
        File.WriteAllBytes(Path.Combine(PathOf("0002"), "inside"), [1]);

        // The write moves the folder by itself, with no call to SetAside, and names it .folder.1
        // where SetAside would use the bad prefix.
        store.WriteRecord(2, [2]);

        Assert.Equal([2], store.ReadRecord(2));
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(PathOf("0002.folder.1"), "inside")));
    }

    [Theory]
    [InlineData("a folder in the temporary file's place")]
    [InlineData("a record its user made read-only")]
    public void ARefusedWriteKeepsTheOldRecordAndTellsThePlayer(string obstacle)
    {
        store.WriteRecord(0, [1]);

        // Both are refused even to the superuser, who ignores the rights themselves.
        if (obstacle.StartsWith("a folder", StringComparison.Ordinal))
        {
            // New data goes to this temporary name first, so a folder there blocks the write
            // before the old record is touched.
            Directory.CreateDirectory(PathOf("0000.writing"));
        }
        else
        {
            // On Unix, renaming over a file needs no write permission on it, so the flag itself
            // has to be respected.
            new FileInfo(PathOf("0000")).IsReadOnly = true;
        }

        var refusal = Assert.Throws<NotPermitException>(() => store.WriteRecord(0, [2]));
        Assert.StartsWith("権限：ストレージ", refusal.DisplayMessage, StringComparison.Ordinal);
        // The system's English reason is for the log; the player reads only the game's words.
        Assert.DoesNotContain(refusal.InnerException!.Message, refusal.DisplayMessage, StringComparison.Ordinal);
        Assert.Equal([1], store.ReadRecord(0));
    }

    [Theory]
    [InlineData("0001.writing", 1)]
    [InlineData("0001", 1)]
    [InlineData("0000.writing", 0)]
    [InlineData("bad0000.1", 0)]
    public void ALinkWhereARecordOrItsCopyGoesIsSetAsideAndNothingIsWrittenThroughIt(string place, int record)
    {
        string outside = Path.Combine(Machine.DataPath, "outside");
        File.WriteAllText(outside, "the user's own");
        // Creates the folder that the link goes into, and gives SetAside a record to copy.
        store.WriteRecord(0, [7]);
        File.CreateSymbolicLink(PathOf(place), outside);

        // Damage makes the system record's copy; a plain write makes the others.
        if (place.StartsWith("bad", StringComparison.Ordinal))
        {
            store.SetAside(0);
        }
        else
        {
            store.WriteRecord(record, [9]);
            Assert.Equal([9], store.ReadRecord(record));
        }

        Assert.Equal("the user's own", File.ReadAllText(outside));
        // The link itself is renamed and still points to the same target.
        Assert.Equal(outside, new FileInfo(PathOf(place + ".link.1")).LinkTarget);
        // Apart from links set aside, whatever remains in the folder must be a real file.
        Assert.All(Directory.EnumerateFileSystemEntries(PathOf("")).Where(entry => !entry.Contains(".link.", StringComparison.Ordinal)), entry => Assert.Null(new FileInfo(entry).LinkTarget));
    }

    [Fact]
    public void ALinkAtTheRecordsFolderIsSetAsideAndNeitherReadNorWrittenThrough()
    {
        string outside = Path.Combine(Machine.DataPath, "outside");
        Directory.CreateDirectory(outside);
        File.WriteAllBytes(Path.Combine(outside, "0001"), [1]);
        // The suffix .link.1 is appended below, so a trailing separator would place it inside the
        // folder.
        string folder = Path.TrimEndingDirectorySeparator(PathOf(""));
        // Nothing has been written yet, so the name is free for the link.
        File.CreateSymbolicLink(folder, outside);

        Assert.Empty(store.ReadRecord(1));
        store.WriteRecord(1, [9]);

        Assert.Equal([1], File.ReadAllBytes(Path.Combine(outside, "0001")));
        // One entry means that no temporary file was left behind the link either.
        Assert.Single(Directory.GetFileSystemEntries(outside));
        Assert.Equal(outside, new FileInfo(folder + ".link.1").LinkTarget);
        Assert.Null(new DirectoryInfo(folder).LinkTarget);
        Assert.Equal([9], store.ReadRecord(1));
    }

    [Fact]
    public void ARecordBehindALinkThatLeadsOutReadsAsNoRecord()
    {
        store.WriteRecord(1, [5]);
        string outside = Path.Combine(Machine.DataPath, "outside");
        // The moved file is a valid record, so the empty read comes from the link and not from
        // damage.
        File.Move(PathOf("0001"), outside);
        File.CreateSymbolicLink(PathOf("0001"), outside);

        Assert.Empty(store.ReadRecord(1));
        Assert.False(store.ExistRecord(1));
    }

    [Fact]
    public void RecordsMoveToThePreferencesAndBack()
    {
        store.WriteRecord(1, [5]);

        RecordStore.SetPreferenceMode(true);
        RecordStore.FileToPreferences();
        // With the file gone, the read that follows can only be served from the preferences.
        Assert.False(File.Exists(PathOf("0001")));
        Assert.Equal([5], store.ReadRecord(1));
        RecordStore.SetPreferenceMode(false);
        RecordStore.PreferencesToFile();
        Assert.Equal([5], store.ReadRecord(1));
    }

    [Fact]
    public void AnEntryThatCannotBeMovedIsLoggedAndTheOthersStillMove()
    {
        store.WriteRecord(1, [5]);
        // The raw file bytes include the checksum, so they make a valid record when planted under
        // another name.
        byte[] record = File.ReadAllBytes(PathOf("0001"));
        File.Delete(PathOf("0001"));
        PelkoPlugin.PutPreference("0002", [1]);
        // The key was registered by the line above; only its value is spoiled here, so the entry
        // is still listed but cannot be decoded.
        Machine.Preferences.SetString("plugin:0002", "not base64");
        PelkoPlugin.PutPreference("1001", record);

        RecordStore.PreferencesToFile();

        Assert.Equal([5], RecordStore.ReadRecord(1, 1));
        // The moved entry is gone from the preferences, while the unreadable one stays and is not
        // lost.
        Assert.Equal(["0002"], PelkoPlugin.GetPreferenceKeys());
    }

    /// <summary>
    /// The minus sign counts towards the three places: -1 is padded to 0-1 and -12 is already full.
    /// 1000 is not shortened, which gives a name of five characters.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "0007")]
    [InlineData(3, 123, "3123")]
    [InlineData(0, 1000, "01000")]
    [InlineData(0, -1, "00-1")]
    [InlineData(2, -12, "2-12")]
    public void RecordNamesAreTheStoreDigitAndTheRecordPaddedToThree(int rsId, int rcId, string name) => Assert.Equal(name, RecordStore.GetFileName(rsId, rcId));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordOfSectionsIsStoredAsItsBytesAndOutlivesTheNextWrite(bool inPreferences)
    {
        Encrypter.SetEncryptionKey(Settings.Current.RecordKey);
        RecordStore.SetPreferenceMode(inPreferences);
        try
        {
            var large = new Property(null, [1, 2], [3], ["four"], [new byte[300], [5]]);
            var small = new Property(null, [6], null, null, [[7]]);
            store.WriteRecord(1, large);
            // The smaller write follows before anything is read, so a buffer shared between writes
            // would spoil the larger record.
            store.WriteRecord(2, small);

            Assert.Equal(large.ToByteArray(), store.ReadRecord(1));
            Assert.Equal(small.ToByteArray(), store.ReadRecord(2));
        }
        finally
        {
            // The mode is static, so it is reset even when an assertion fails.
            RecordStore.SetPreferenceMode(false);
        }
    }

    /// <summary>
    /// One name climbs at once, one enters a folder and then climbs two levels, and one starts at a
    /// drive.
    /// </summary>
    [Theory]
    [InlineData("../rs/0000")]
    [InlineData("a/../../files2/x")]
    [InlineData("C:/x")]
    public void NoNameLeadsOutOfTheFolder(string name) => Assert.Throws<IOException>(() => Storage.Write(Storage.MEDIA_DATAFOLDER, false, name, [1]));

    [Theory]
    [InlineData(Storage.MEDIA_DATAFOLDER)]
    [InlineData(Storage.MEDIA_HEAP)]
    public void FilesAreReplacedListedAndDeleted(int media)
    {
        Storage storage = Storage.Open(media, false)!;

        storage.Write("a/b.gif", [1]);
        // Same name but for the extension, so it replaces a/b.gif.
        storage.Write("a/b.png", [2, 3]);
        Assert.Equal(["a/b.png"], storage.GetFiles()!);
        // Lookup ignores the extension too: asking for the .gif gives the 2 bytes of the .png.
        Assert.Equal(2, storage.GetSize("a/b.gif"));
        storage.Delete("a/b.png");
        Assert.Equal((null, -1), (storage.Read("a/b.png"), storage.GetSize("a/b.png")));
    }

    [Theory]
    [InlineData(Storage.MEDIA_DATAFOLDER)]
    [InlineData(Storage.MEDIA_HEAP)]
    public void NoDataIsAnEmptyFileAndAFolderNameMakesOnlyTheFolder(int media)
    {
        Storage storage = Storage.Open(media, false)!;

        storage.Write("none.bin", null);
        // An empty file differs from a missing one, which reads as null with size -1.
        Assert.Equal((true, 0, 0), (storage.Exists("none.bin"), storage.GetSize("none.bin"), storage.Read("none.bin")!.Length));
        storage.Delete("none.bin");
        if (media == Storage.MEDIA_DATAFOLDER)
        {
            // The trailing slash asks for a folder: x/ then exists, while x as a file does not,
            // and the listing stays empty.
            storage.Write("x/", null);
            Assert.Equal((true, false, 0), (storage.Exists("x/"), storage.Exists("x"), storage.GetFiles()!.Length));
        }
    }

    [Fact]
    public void AStorageMadeWithoutAFolderWorksInItsMediumsOwn()
    {
        new Storage(null, Storage.MEDIA_DATAFOLDER, false).Write("n.bin", [4]);

        Assert.Equal([4], Storage.Read(Storage.MEDIA_DATAFOLDER, false, "n.bin"));
        // A medium without storage gives null, while a heap that is switched off throws below.
        Assert.Null(Storage.Open(Storage.MEDIA_MEMORY, false));
        Config.USE_HEAP_STORAGE = false;
        Assert.Equal("media not found", Assert.Throws<IOException>(() => Storage.Open(Storage.MEDIA_HEAP, false)).Message);
    }

    /// <summary>
    /// Up to eight characters, then optionally a dot and up to three more. Nine characters, a
    /// missing first part and a four-letter extension each fail.
    /// </summary>
    [Theory]
    [InlineData("ABCDEFGH", true)]
    [InlineData("save.dat", true)]
    [InlineData("ABCDEFGHI", false)]
    [InlineData(".dat", false)]
    [InlineData("save.data", false)]
    public void OnlyShortNamesPassTheNameCheck(string name, bool isShort) => Assert.Equal(isShort, Storage.Open(Storage.MEDIA_HEAP, false)!._filenameCheck(name));

    /// <summary>
    /// Takes a bare file name so that tests can reach copies and temporary files too; an empty name
    /// gives the folder itself.
    /// </summary>
    private string PathOf(string name) => Path.Combine(Machine.DataPath, "rs", name);
}
