namespace Pelko.Tests.Persistence;

public class StreamUtilTests : HostedTest
{
    public static TheoryData<Array, int, string> Arrays => new()
    {
        { new[] { "a", "", null }, 4, "00000003 0000000161 00000000 FFFFFFFF" },
        { new[] { new[] { 1 }, null }, 2, "0002 0001 00000001 FFFF" },
        { new SecureShort[] { (short)-2 }, 1, "01 FFFE" },
        { new XLong[] { 5 }, 8, "0000000000000001 0000000000000005" },
        { new[] { (Alignment)7 }, 1, "01 00000007" },
        { new[] { new Size(1, 2) }, 1, "01 01 00000001 00000002" },
    };

    [Theory]
    [MemberData(nameof(Arrays), DisableDiscoveryEnumeration = true)]
    public void ArraysRoundTripThroughTheirExactBytes(Array array, int width, string bytes)
    {
        Assert.Equal(Hex(bytes), Written(os => StreamUtil.WriteArray(os, array, width)));
        Assert.Equal(Hex(bytes), Written(os => StreamUtil.WriteArray(os, StreamUtil.ReadArray(Reading(bytes), array.GetType(), width), width)));
    }

    [Fact]
    public void ReadingIntoAnArrayOverlaysIt()
    {
        int[] defaults = [7, 8];

        Assert.Same(defaults, StreamUtil.ReadArray(Reading(""), defaults, 1));
        StreamUtil.ReadArray(Reading("01 00000001"), defaults, 1);
        Assert.Equal([1, 8], defaults);
        Assert.Throws<ArgumentException>(() => Written(os => StreamUtil.WriteArray(os, new int[127], 1)));
    }

    [Fact]
    public void ADamagedLengthNeverYieldsZerosOrAHugeAllocation()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal("request[2147483647] read[2]", Assert.Throws<EOFException>(() => StreamUtil.Read(Reading("7FFFFFFF 0102"), true)).Message);
        Assert.Throws<EOFException>(() => StreamUtil.ReadArray<long[]>(Reading("7FFFFFF0 01")));
        Assert.Throws<EOFException>(() => new Property().Load(Hex("00000001 00000002 7FFFFFF0")));
        Assert.Throws<InvalidDataException>(() => StreamUtil.ReadString(Reading("FFFFFFFE")));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Theory]
    [InlineData("564552 00000002 09", 2, 1)]
    [InlineData("564552 00000000 09", 0, 8)]
    [InlineData("010203 00000002", 0, 7)]
    public void AVersionHeaderIsOptional(string bytes, int version, int left)
    {
        var stream = Reading(bytes);
        stream.PushVersion(3);

        using (StreamUtil.ReadVersion(stream))
        {
            Assert.Equal((version, left), (stream.Version, stream.Available()));
        }

        Assert.Equal(3, stream.Version);
    }

    [Fact]
    public void DataNewerThanTheProgramIsRefused()
    {
        var version = new VersionCode(3);

        using (version.OpenRead(Hex("00000002")))
        {
            Assert.Equal(Hex("00000002"), version.OpenWrite().ToByteArray());
        }

        Assert.Throws<InvalidDataException>(() => version.OpenRead(Hex("00000004")));
        Assert.Equal(3, (int)version);
    }

    [Fact]
    public void SavedTextsAreTranslatedAndRecordedInEscapedForm()
    {
        var table = new SaveTextTable("a\\nb\tc\\td\nno tab");

        Assert.Equal("c\td", table.Translate("a\r\nb"));
        Assert.Equal([true, false, false, false], new[] { "new", "new", "c\td", "123" }.Select(table.Record));
        Assert.Equal("a\\nb\tc\\td\nnew\tnew", table.ToString());
    }

    [Theory]
    [InlineData("\uFFFD\u3042")]
    [InlineData("\uD83C")]
    public void AStoredTextComesBackAsWrittenEvenWithAReplacementCharacter(string name)
    {
        string expected = JString.New(name.GetBytes());
        Assert.Equal(expected, StreamUtil.ReadString(new ByteArrayInputStream(Written(os => StreamUtil.WriteString(os, name)))));

        var loaded = new Property(null, null, null, [""], null);
        loaded.Load(new Property(null, null, null, [name], null).ToByteArray());
        Assert.Equal(expected, loaded.strs![0]);
    }
}
