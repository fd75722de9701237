/*
 * Tests how ApplicationManager boots applications by assembly name and keeps their folders,
 * records, file lists and encryption keys apart. The test assembly plays the child application, so
 * the tests boot and address it by its own name. Booting moves static state such as
 * Config.ROOT_FOLDER, and the tests check that it is set for the child and put back afterwards.
 * Boot flags, static field snapshots, ids and text-filled interface objects are tested here as
 * well.
 */
using Pelko.Headless;

namespace Pelko.Tests;

public sealed class ModuleTests : ShellTest
{
    private static readonly string ThisAssembly = typeof(ModuleTests).Assembly.GetName().Name!;

    [Fact]
    public void AnotherApplicationsRecordsTravelAsOneBlockAndTheFolderIsRestored()
    {
        // With nothing stored, the block is just a record count of zero in four bytes.
        Assert.Equal([0, 0, 0, 0], ApplicationManager.ReadSystemRecord(ThisAssembly));
        // The block holds a big-endian count of 2, then each record as a length and its bytes:
        // length 1 with 42, and length 2 with 7 and 8.
        byte[] block = [0, 0, 0, 2, 0, 0, 0, 1, 42, 0, 0, 0, 2, 7, 8];
        ApplicationManager.WriteSystemRecord(ThisAssembly, block);
        Assert.Equal(block, ApplicationManager.ReadSystemRecord(ThisAssembly));

        // One record is announced with a length of -1, which must be refused. The next line shows
        // that the root folder is back even after this exception.
        Assert.Throws<ArgumentException>(() => ApplicationManager.WriteSystemRecord(ThisAssembly, [0, 0, 0, 1, 255, 255, 255, 255]));
        Assert.Equal("", Config.ROOT_FOLDER);
        // An unknown assembly gives null, which differs from the zero count of a known one without
        // records.
        Assert.Null(ApplicationManager.ReadSystemRecord("Missing"));
    }

    [Fact]
    public void AChildRunsInItsOwnFolderAndHandsBackToTheRootWhenItsLastFormCloses()
    {
        ApplicationManager.Boot(ThisAssembly, BootFlags.Default);
        // The root form logs nothing in this frame, because the child is running. The frame count
        // of 1 shows that counting began again with the child.
        Assert.Equal("", Step());
        Assert.Equal((1, ThisAssembly + "/"), (IApplication.TotalFrames, Config.ROOT_FOLDER));

        // With its forms gone the child ends at the next update, which is called directly here.
        // Control goes back to the root application and the machine does not quit.
        FormManagerBase.GetInstance().RemoveAllForms();
        ((IApplicationCallbacks)App).Update();
        Assert.IsType<TestApp>(IApplication.GetCurrentApp());
        Assert.Equal((true, "", false), (ApplicationManager.IsRootApplication, Config.ROOT_FOLDER, Machine.HasQuit));
    }

    [Fact]
    public void AChildStartsWithItsOwnFoldersListOfFiles()
    {
        var assets = (MemoryAssets)Host.Current.Assets;
        assets["filelist"] = "root.txt"u8.ToArray();
        assets[ThisAssembly + "/filelist"] = "child.txt"u8.ToArray();
        // Shows that the root's list is in use before the boot, so the child has to see a
        // different one.
        Assert.True(AssetReader.Exist("root"));
        ApplicationManager.Boot(ThisAssembly, BootFlags.Default);
        Assert.True(main.Main.SawOwnFiles);
    }

    [Fact]
    public void AFailedBootLeavesTheRunningApplicationAlone()
    {
        Assert.Throws<InvalidOperationException>(() => ApplicationManager.Boot("Missing", BootFlags.Default));
        Assert.Throws<InvalidOperationException>(() => ApplicationManager.Boot("Pelko.Engine", BootFlags.Default));
        // An empty name boots no child: the argument is stored, BackToRoot is added to the flags,
        // and the root form keeps running.
        ApplicationManager.Boot("", 5, BootFlags.Default);
        Assert.Equal((5, BootFlags.Default | BootFlags.BackToRoot), (ApplicationManager.BootArg, ApplicationManager.BootFlag));
        Assert.Equal("root.Update root.Draw", Step());
    }

    /// <summary>
    /// A flag holds when the source contains all of its bits. Default alone therefore fails against
    /// Default with AdMob, and a flag of zero holds for any source because it asks for no bits.
    /// </summary>
    [Theory]
    [InlineData(BootFlags.Default | BootFlags.AdMob, BootFlags.AdMob, true)]
    [InlineData(BootFlags.Default, BootFlags.Default | BootFlags.AdMob, false)]
    [InlineData(BootFlags.BackToRoot, (BootFlags)0, true)]
    public void ABootFlagHoldsWhenAllItsBitsAreSet(BootFlags source, BootFlags flag, bool holds) =>
        Assert.Equal(holds, BootFlagsExtension.HasFlag(source, flag));

    [Fact]
    public void ABootFlagOfAnotherKindIsRefused() =>
        Assert.Equal("flag は、現在のインスタンスとは異なる型です。 (Parameter 'flag')", Assert.Throws<ArgumentException>(() => BootFlagsExtension.HasFlag(BootFlags.Default, DayOfWeek.Monday)).Message);

    [Fact]
    public void ASnapshotCopiesArraysAndSharesOtherObjects()
    {
        // Restoring brings Grid[0][0] back to 1, so the inner array was copied as well. The list
        // is put back as the same object and keeps what was added to it.
        var snapshot = new StaticFieldSnapshot([typeof(Statics)]);
        Statics.Grid[0][0] = 2;
        Statics.Names.Add("kept");
        snapshot.Restore();
        Assert.Equal((1, "kept"), (Statics.Grid[0][0], Statics.Names[0]));
    }

    [Fact]
    public void AnEncryptionKeyIsRegisteredOnceAndFoundUnderItsFirstName()
    {
        // Registered keys are static, so random names and bytes keep this test from meeting keys
        // registered elsewhere.
        var (first, second) = ("keys-first-" + Guid.NewGuid(), "keys-second-" + Guid.NewGuid());
        byte[] shared = [.. Guid.NewGuid().ToByteArray()];
        ApplicationManager.RegisterEncryptionKey(first, new SecureByteArray(shared));
        // A second key under a known name is ignored, as the check for the shared bytes shows. The
        // same bytes under a second name are still found under the first, and a blank name
        // registers nothing.
        ApplicationManager.RegisterEncryptionKey(first, new SecureByteArray([1, 2, 3]));
        ApplicationManager.RegisterEncryptionKey(second, new SecureByteArray(shared));
        ApplicationManager.RegisterEncryptionKey(" ", new SecureByteArray([4]));
        Assert.Equal(shared, ApplicationManager.GetEncryptionKey(first)?.Get());
        Assert.Equal(first, ApplicationManager.SearchKeyAssembly(new SecureByteArray(shared)));
        Assert.Null(ApplicationManager.GetEncryptionKey(" "));
    }

    [Fact]
    public void IdsCompareByOwnerAndSurviveAStream()
    {
        // An id equals a bare number by value, but two ids must also share an owner: both have the
        // value 1 here and still differ.
        Assert.True(new Id(1) == 1 && new Id(1) != CommonControl.EVT_HIDDEN && new Id(-1) == Id.Empty);
        var output = new ByteArrayOutputStream();
        CommonControl.EVT_HIDDEN.Serialize(output);
        var read = new Id();
        read.Deserialize(new ByteArrayInputStream(output.ToByteArray()));
        Assert.Equal(CommonControl.EVT_HIDDEN, read);
        Assert.Equal("CommonControl.EVT_HIDDEN(1)", read.ToString());
    }

    [Fact]
    public void AnInterfaceObjectIsFilledFromItsTextPastAnyBadLine()
    {
        // Printing must be on, or the message about the unsupported type would not reach Printed.
        Config.PRINT = true;
        var sound = PelkoSoundInterface.Instantiate();
        sound.OnCreate();
        Assert.Equal(("Sound", 3), (PelkoSoundInterface.Name, sound.Speed));
        Assert.Same(sound, PelkoSoundInterface.GetInstance());
        Assert.Contains(Printed, line => line.Contains("un suppoerted type", StringComparison.Ordinal));
    }

    public sealed class Container : IContainerPlugin
    {
        public Dictionary<string, object>? GetGamePlayData(string[] args) => null;

        public SecureByteArray GetEncryptionKey() => new([1, 2, 3]);
    }

    private static class Statics
    {
        public static int[][] Grid = [[1]];
        public static List<string> Names = [];
    }

    private sealed class PelkoSoundInterface : InterfaceBase<PelkoSoundInterface>
    {
        [PelkoFrameworkField("", "", playingReadOnly: false, onAwake: true)]
        internal int speed_ = 1;

        internal Vector3D place_ = new();

        /// <summary>
        /// No code in this class sets the property. The test reads 3 from it, so the base class
        /// carries the value of speed_ over to it.
        /// </summary>
        public int Speed { get; set; }

        /// <summary>
        /// The text mixes a line without an equals sign, an unknown field and a value that is not a
        /// number before the good line. The final speed of 3 shows that reading goes on past them.
        /// </summary>
        protected override string LoadSerializedText() => "no value\nmissing_ = 1\nspeed_ = fast\nplace_ = (1, 2, 3)\nspeed_ = 3\n";
    }
}
