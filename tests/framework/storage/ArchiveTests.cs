/*
 * Checks how packaged files are found and read: from jar archives, from loose files in a folder
 * and through the file list. Most tests fill the in-memory Package, then ask JarInflater or
 * AssetReader for a name and compare the bytes. Names are resolved on the way, by case, extension,
 * language and density, so the name asked for often differs from the stored one. The last tests
 * cover ResourceLoader, which queues load tasks and runs them on StartLoading.
 */
using CsCheck;

namespace Pelko.Tests.Persistence;

public class ArchiveTests : HostedTest
{
    /// <summary>
    /// The tests share this one array, so a test that scrambles or damages the archive works on a
    /// copy. The contents differ per entry, which shows which entry a lookup chose.
    /// </summary>
    private static readonly byte[] Archive = JarPacker.Pack([("Img/Title.png", [1]), ("Img/English.lproj/Title.png", [2]), ("list.txt", [3, 4])]);

    [Fact]
    public void AScrambledArchiveYieldsTheCurrentLanguagesEntryInAnyCase()
    {
        // The package keeps the key it was built with, whatever record key the player's settings give the saves.
        Encrypter.SetEncryptionKey([.. "another record key"u8]);
        // Encode works in place and the assignment yields the stored array, so this scrambles the
        // package's own bytes. The key is named here because the current one was just changed.
        Encrypter.Encode(Package["com.dat"] = [.. Archive], DefaultKeys.Record);
        AssetReader.SetSecurity(null, true);
        RecordStore.SetResourceFiles(["bg", "com"]);
        // Reading twice shows that the stored bytes stay scrambled: decoding them in place would
        // make the second read scramble them again.
        Assert.Equal(RecordStore.ReadRecord(1, 1), RecordStore.ReadRecord(1, 1));
        using var jar = new JarInflater(RecordStore.ReadRecord(1, 1));

        // The leading space is dropped, case is ignored and .gif is looked up as .png. No entry
        // exists for the starting language, so the plain picture answers; once English is spoken,
        // the one in English.lproj goes first.
        Assert.Equal([1], jar.GetData(" IMG/title.gif"));
        Speak(Language.ENGLISH);
        Assert.Equal([2], jar.GetData("img/TITLE.png"));
        Assert.Equal((null, -1, false), (jar.GetData("none"), jar.GetSize("none"), jar.Exist("none")));
    }

    [Fact]
    public void InFolderModeLooseFilesComeFirst()
    {
        Package["sound.dat"] = Archive;
        using var jar = new JarInflater("sound");

        // The name list.inf leads to list.txt. GetData falls back to the archive, while Exist
        // reports only the loose file, so it stays false until one is stored.
        Assert.Equal([3, 4], jar.GetData("list.inf"));
        Assert.False(jar.Exist("list.inf"));
        Package["sound/list.txt"] = [9];
        Assert.Equal([9], jar.GetData("list.inf"));
        Assert.True(jar.Exist("list.inf"));

        // A file stored with ".bytes" added is a stream of the folder's, but no entry of its own.
        Package["sound/extra.txt.bytes"] = [7];
        Assert.Equal(((byte[]?)null, -1L), (jar.GetData("extra.txt"), jar.GetSize("extra.txt")));
        Assert.Equal([7], StreamUtil.Read(jar.GetInputStream("extra.txt")!));
    }

    [Fact]
    public void AnOverridingFileIsLookedUpWithForwardSlashesThroughout()
    {
        Package["lib/mod/img/a.png"] = [5];

        Assert.Equal([5], AssetReader.GetCustomResource("lib\\mod", "img\\a.png"));
    }

    [Theory]
    [InlineData("sound/bgm01.mld", true)]
    [InlineData("sound/bgm01", true)]
    [InlineData("sound/bgm02.ogg", false)]
    [InlineData("img.v2/a.png", true)]
    [InlineData("img.v2/c", true)]
    [InlineData("img.v2/d", false)]
    public void TheFileListTellsWhichFilesArePackagedWhateverTheirExtension(string file, bool isPackaged)
    {
        // The list mixes line endings, blank lines and padding. Extensions are ignored, but a dot
        // in a folder name is not one: cutting img.v2/d at its last dot would leave img and match
        // img.v2/a.png by mistake.
        Package["filelist"] = "sound/bgm01.ogg\r\n\n  img.v2/a.png  \nimg.v2/c\n"u8.ToArray();

        Assert.Equal(isPackaged, AssetReader.Exist(file));
    }

    [Theory]
    [InlineData("bg.dat", false, true)]
    [InlineData("img/bg.dat", false, false)]
    [InlineData("bg.png", false, false)]
    [InlineData("save.bytes", false, true)]
    [InlineData("save.bytes", true, false)]
    public void OnlyTopLevelArchivesComeBackUnscrambled(string file, bool debug, bool isUnscrambled)
    {
        Encrypter.SetEncryptionKey(new byte[] { 0x0F });
        AssetReader.SetSecurity(null, true);
        Config.DEBUG = debug;
        Package[file] = Package["lib/" + file] = [1, 2];
        byte[] key = DefaultKeys.Record;

        // The expected bytes use the default key, not the 0x0F set above. A custom resource comes
        // back as stored, even under a name that GetData would unscramble.
        Assert.Equal(isUnscrambled ? [(byte)(1 ^ key[0]), (byte)(2 ^ key[1])] : [1, 2], AssetReader.GetData(file));
        Assert.Equal([1, 2], AssetReader.GetCustomResource("lib", file));
    }

    [Fact]
    public void VariantsGoFromTheOwnDensityUpThenDownEachWithTheLanguageFirst()
    {
        string[] paths = AssetReader.GetAccessFilesList("img/a.png");

        Assert.Equal(["img/drawable-xhdpi/Japanese.lproj/a.png", "img/drawable-xhdpi/a.png", "img/drawable-hdpi/Japanese.lproj/a.png"], paths[..3]);
        Assert.Equal(["img/drawable-ldpi/a.png", "img/Japanese.lproj/a.png", "img/a.png"], paths[^3..]);
        // Ten paths are five folders, counting the plain one, each tried with the language and
        // then without.
        Assert.Equal(10, paths.Length);
    }

    [Fact]
    public void AClosedArchiveFindsNothingAndCannotBeListed()
    {
        var jar = new JarInflater(Archive);
        Assert.Equal(["img/title.png", "img/english.lproj/title.png", "list.txt"], jar.GetFiles()!);
        jar.Close();

        Assert.Equal((null, -1L, false), (jar.GetData("list.txt"), jar.GetSize("list.txt"), jar.Exist("list.txt")));
        Assert.Throws<ObjectDisposedException>(jar.GetFiles);
    }

    [Fact]
    public void APackageThatCannotAnswerHasNoFile()
    {
        using var failing = new Pelko.Headless.HeadlessHost(assets: new RefusingAssets());
        // The archive is opened from bytes in memory, so only the two calls below meet the
        // refusing assets.
        var jar = new JarInflater(Archive);

        Assert.Equal((null, false), (jar.GetResourceAsStream("sound.dat"), jar.CheckResourceAsStream("sound.dat")));
    }

    /// <summary>
    /// One byte is replaced at a random place. The read may still succeed, for instance when the
    /// value drawn is the one already there; otherwise only these four exceptions are accepted.
    /// </summary>
    [Fact]
    public void ADamagedArchiveFailsByName() => Gen.Select(Gen.Int[0, Archive.Length - 1], Gen.Byte).Sample(
        (position, value) =>
        {
            byte[] damaged = [.. Archive];
            damaged[position] = value;
            Exception? error = Record.Exception(() => new JarInflater(damaged).GetData("list.txt"));
            return error is null or EOFException or JarFormatException or InvalidDataException or NotSupportedException;
        },
        iter: 1000,
        threads: 1);

    [Fact]
    public void AFailedLoadTaskStopsNoOtherAndIsRetried()
    {
        var loader = new ResourceLoader();
        var ran = new List<string>();
        Assert.Equal(100, loader.Progress);
        loader.Add(ran.Add, "first");
        loader.Add(_ => throw new IOException(), "second");
        loader.Add(ran.Add, "third");

        Assert.Throws<IOException>(loader.StartLoading);
        // The third task ran although the second threw, so two of three are done: 200 / 3 gives
        // 66. The next run does not repeat the finished ones.
        Assert.Equal(66, loader.Progress);
        loader.Add(ran.Add, "second");
        loader.StartLoading();
        Assert.Equal(["first", "third", "second"], ran);
    }

    [Fact]
    public void FieldTasksOfTwoObjectsAreBothKept()
    {
        var (first, second) = (new Holder(), new Holder { Res = new ResourceManager() });
        var loader = new ResourceLoader();
        // Both tasks name the same member and the same argument and differ only in their object.
        // If the second replaced the first, first.Res would stay null.
        loader.Add(() => first.Res, "nothing", first);
        loader.Add(() => second.Res, "nothing", second);

        loader.StartLoading();
        Assert.NotNull(first.Res);
    }

    private sealed class Holder
    {
        public ResourceManager? Res;
    }
}
