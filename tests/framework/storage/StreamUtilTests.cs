/*
 * Fixes the exact bytes that StreamUtil writes and reads for numbers, texts, arrays and objects,
 * and how it treats null, short and damaged input. Tables pair a value or a call with its bytes in
 * hex, and the theories write or read each pair through in-memory streams. Other tests cover what
 * sits around the format: version scopes, the table that translates saved texts, and work put off
 * until a level of reading ends. Trickle stands in for a stream that delivers less than it is
 * asked for.
 */
namespace Pelko.Tests.Persistence;

public class StreamUtilTests : HostedTest
{
    /// <summary>
    /// The number is the width in bytes of the array's length prefix, which nested arrays share:
    /// with width 2, { { 1 }, null } is 0002, then 0001 00000001, then FFFF. A null text or array
    /// has a length of all ones. Strings carry a four-byte length of their own, enums take four
    /// bytes, and objects such as Size start with a presence flag of 01.
    /// </summary>
    public static TheoryData<Array, int, string> Arrays => new()
    {
        { new[] { "a", "", null }, 4, "00000003 0000000161 00000000 FFFFFFFF" },
        { new[] { new[] { 1 }, null }, 2, "0002 0001 00000001 FFFF" },
        { new SecureShort[] { (short)-2 }, 1, "01 FFFE" },
        { new XLong[] { 5 }, 8, "0000000000000001 0000000000000005" },
        { new[] { (Alignment)7 }, 1, "01 00000007" },
        { new[] { new Size(1, 2) }, 1, "01 01 00000001 00000002" },
    };

    /// <summary>
    /// Rows are produced when the test runs and are not listed one by one at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arrays), DisableDiscoveryEnumeration = true)]
    public void ArraysRoundTripThroughTheirExactBytes(Array array, int width, string bytes)
    {
        Assert.Equal(Hex(bytes), Written(os => StreamUtil.WriteArray(os, array, width)));
        // The array read back is written again and compared as bytes, which also covers elements
        // without value equality, such as nested arrays.
        Assert.Equal(Hex(bytes), Written(os => StreamUtil.WriteArray(os, StreamUtil.ReadArray(Reading(bytes), array.GetType(), width), width)));
    }

    [Fact]
    public void APresenceFlagOtherThanOneReadsAsAbsentAndAnObjectReadsOnlyItsOwnBytes()
    {
        InputStream absent = Reading("02 00000001");
        Assert.Equal(default, StreamUtil.ReadObject<Size>(absent));
        // Only the flag was consumed; the four bytes after it belong to whatever is read next.
        Assert.Equal(4, absent.Available());
        InputStream present = Reading("01 00000001 00000002 AA");
        Assert.Equal(new Size(1, 2), StreamUtil.ReadObject<Size>(present));
        Assert.Equal(1, present.Available());
    }

    [Fact]
    public void ReadingIntoAnArrayOverlaysIt()
    {
        int[] defaults = [7, 8];

        // With no bytes at all, the given array comes back untouched.
        Assert.Same(defaults, StreamUtil.ReadArray(Reading(""), defaults, 1));
        StreamUtil.ReadArray(Reading("01 00000001"), defaults, 1);
        // The stream holds one element, so the second default stays.
        Assert.Equal([1, 8], defaults);
        // The length must stay below the largest signed value of its width, so one byte allows 126
        // elements at most.
        Assert.Throws<ArgumentException>(() => Written(os => StreamUtil.WriteArray(os, new int[127], 1)));
    }

    [Fact]
    public void ADamagedLengthNeverYieldsZerosOrAHugeAllocation()
    {
        // Counted for this thread only, so tests running in parallel do not disturb the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal("request[2147483647] read[2]", Assert.Throws<EOFException>(() => StreamUtil.Read(Reading("7FFFFFFF 0102"), true)).Message);
        Assert.Throws<EOFException>(() => StreamUtil.ReadArray<long[]>(Reading("7FFFFFF0 01")));
        Assert.Throws<EOFException>(() => new Property().Load(Hex("00000001 00000002 7FFFFFF0")));
        // FFFFFFFE is -2. Only -1 means null; this other negative length is refused as malformed.
        Assert.Throws<InvalidDataException>(() => StreamUtil.ReadString(Reading("FFFFFFFE")));
        // The lengths above announce gigabytes, so staying under 1 MB shows that a length is not
        // trusted before its bytes arrive.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    /// <summary>
    /// A header is 564552 and a four-byte version, seven bytes in all. Version 0, another marker or
    /// a cut header counts as no header: the version reads 0 and every byte is still there, 8, 7
    /// and 6 in these rows.
    /// </summary>
    [Theory]
    [InlineData("564552 00000002 09", 2, 1)]
    [InlineData("564552 00000000 09", 0, 8)]
    [InlineData("010203 00000002", 0, 7)]
    [InlineData("564552 000002", 0, 6)]
    public void AVersionHeaderIsOptional(string bytes, int version, int left)
    {
        var stream = Reading(bytes);
        // An outer version other than 0 shows that a missing header hides it within the scope and
        // that it returns afterwards.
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
            // Inside the scope the code has the version it read, so a write uses 2 and not the
            // program's 3.
            Assert.Equal(Hex("00000002"), version.OpenWrite().ToByteArray());
        }

        Assert.Equal("書き込まれているバージョンが新しすぎるため読み込めません。アップデートが必要です。", Assert.Throws<InvalidDataException>(() => version.OpenRead(Hex("00000004"))).Message);
        // The refused read must not leave its version behind.
        Assert.Equal(3, (int)version);

        using (version.OpenRead(Hex("00000002")))
        {
            using (version.OpenRead(Hex("00000001")))
            {
                Assert.Equal(1, (int)version);
            }

            // Closing the inner scope returns to the outer scope's version, not to the program's.
            Assert.Equal(2, (int)version);
        }
    }

    [Fact]
    public void SavedTextsAreTranslatedAndRecordedInEscapedForm()
    {
        // Lines end at a newline and a tab parts text from translation, so both appear escaped
        // inside a text. The line without a tab is ignored.
        var table = new SaveTextTable("a\\nb\tc\\td\nno tab");

        // A Windows line break matches the table's \n, and the translation comes back unescaped.
        Assert.Equal("c\td", table.Translate("a\r\nb"));
        // The order matters: new is recorded the first time and known the second. The third is
        // already a translation, and a text of digits is not recorded.
        Assert.Equal([true, false, false, false], new[] { "new", "new", "c\td", "123" }.Select(table.Record));
        // A recorded text is entered as its own translation.
        Assert.Equal("a\\nb\tc\\td\nnew\tnew", table.ToString());
    }

    [Fact]
    public void ATranslationThatALaterLineReplacedIsStillKnown()
    {
        var table = new SaveTextTable("A\tB\nA\tC");

        Assert.Equal("C", table.Translate("A"));
        // B no longer results from any line, but it may stand in older data, so it must not be
        // recorded as a new text.
        Assert.Equal([false, false], new[] { "B", "C" }.Select(table.Record));
    }

    [Fact]
    public void APackageThatCannotGiveTheTableLeavesEveryTextAsItIs()
    {
        // Constructing the host is enough to put its assets in force, so the variable is not used
        // again.
        using var failing = new Pelko.Headless.HeadlessHost(assets: new RefusingAssets());

        Assert.Equal("A", SaveTextTable.Load().Translate("A"));
    }

    [Theory]
    [InlineData("\uFFFD\u3042")]
    [InlineData("\uD83C")]
    public void AStoredTextComesBackAsWrittenEvenWithAReplacementCharacter(string name)
    {
        // A lone surrogate is half a character and may not survive encoding, so the expected text
        // is what the program's own encoding and decoding make of the name.
        string expected = JString.New(name.GetBytes());
        Assert.Equal(expected, StreamUtil.ReadString(new ByteArrayInputStream(Written(os => StreamUtil.WriteString(os, name)))));

        var loaded = new Property(null, null, null, [""], null);
        loaded.Load(new Property(null, null, null, [name], null).ToByteArray());
        Assert.Equal(expected, loaded.strs![0]);
    }
    /// <summary>
    /// WriteDoubleIntArray starts with a flag that means null when it is 01, the reverse of the
    /// presence flag of objects. [[7], []] is therefore 00, a count of 2, then 1 and 7, then a
    /// length of 0.
    /// </summary>
    public static TheoryData<Action<OutputStream>, string> Encodings => new()
    {
        { os => StreamUtil.WriteInt(os, 1), "00000001" },
        { os => StreamUtil.WriteInt(os, -1), "FFFFFFFF" },
        { os => StreamUtil.WriteShort(os, (short)-2), "FFFE" },
        { os => StreamUtil.WriteFloat(os, 1f), "3F800000" },
        { os => StreamUtil.WriteDouble(os, 1d), "3FF0000000000000" },
        { os => StreamUtil.WriteString(os, "abc"), "00000003 616263" },
        { os => StreamUtil.WriteString(os, ""), "00000000" },
        { os => StreamUtil.WriteString(os, (string?)null), "FFFFFFFF" },
        { os => StreamUtil.WritePoint(os, new Point(1, 2, 3)), "00000001 00000002 00000003" },
        { os => StreamUtil.WriteDoubleIntArray(os, null), "01" },
        { os => StreamUtil.WriteDoubleIntArray(os, []), "00 00000000" },
        { os => StreamUtil.WriteDoubleIntArray(os, [[7], []]), "00 00000002 00000001 00000007 00000000" },
    };

    [Theory]
    [MemberData(nameof(Encodings), DisableDiscoveryEnumeration = true)]
    public void ValuesAreWrittenByteForByte(Action<OutputStream> write, string bytes) => Assert.Equal(Hex(bytes), Written(write));

    /// <summary>
    /// Only 01 is true, so 02 reads as false. ReadFloat_iOS_OLD takes an integer in
    /// ten-thousandths: 2710 is 10000 and gives 1. The Trickle row ignores the stream it is handed
    /// and delivers its 8 bytes in pieces of 3, 3 and 2, which must still make 258. Reading all of
    /// an empty stream gives an empty array, not an exception.
    /// </summary>
    public static TheoryData<Func<InputStream, object?>, string, object?> Decodings => new()
    {
        { s => StreamUtil.ReadBoolean(s), "02", false },
        { s => StreamUtil.ReadBoolean(s), "01", true },
        { s => StreamUtil.ReadByte(s), "FF", (sbyte)-1 },
        { s => StreamUtil.ReadUnsignedByte(s), "FF", (byte)255 },
        { s => StreamUtil.ReadIntLE(s), "01000000", 1 },
        { s => StreamUtil.ReadInt(s), "01000000", 16777216 },
        { s => StreamUtil.ReadShortLE(s), "0201", (short)0x0102 },
        { s => StreamUtil.ReadLong(s), "FFFFFFFFFFFFFFFE", -2L },
        { s => StreamUtil.ReadLong(new Trickle(Hex("0000000000000102"), 3)), "", 258L },
        { s => StreamUtil.ReadFloat_iOS_OLD(s), "00002710", 1f },
        { s => StreamUtil.ReadFloat_iOS_OLD(s), "FFFFFFFF", -0.0001f },
        { s => StreamUtil.ReadString(s), "00000003 616263", "abc" },
        { s => StreamUtil.ReadString(s), "00000000", "" },
        { s => StreamUtil.ReadString(s), "FFFFFFFF", null },
        { s => StreamUtil.Read(s, 0)!.Length, "01", 0 },
        { s => StreamUtil.Read(s).Length, "", 0 },
        { s => StreamUtil.ReadPoint(s).H, "00000001 00000002 00000003", 3 },
    };

    [Theory]
    [MemberData(nameof(Decodings), DisableDiscoveryEnumeration = true)]
    public void ValuesAreReadByteForByte(Func<InputStream, object?> read, string bytes, object? expected) => Assert.Equal(expected, read(Reading(bytes)));

    /// <summary>
    /// The message counts the bytes that did arrive, so a cut value can be told from a stream
    /// already at its end.
    /// </summary>
    [Theory]
    [InlineData("0102", "request[4] read[2]")]
    [InlineData("", "request[4] read[0]")]
    public void AShortStreamNamesWhatWasAskedAndWhatCame(string bytes, string message) =>
        Assert.Equal(message, Assert.Throws<EOFException>(() => StreamUtil.ReadInt(Reading(bytes))).Message);

    [Fact]
    public void NumbersAreReadWithoutAllocating()
    {
        var stream = Reading(string.Concat(Enumerable.Repeat("00000001 0000000000000002 0003 01", 1000)));
        // Measured after the stream is built, because building it allocates.
        long before = GC.GetAllocatedBytesForCurrentThread();
        long sum = 0;
        for (int i = 0; i < 1000; i++)
        {
            sum += StreamUtil.ReadInt(stream) + StreamUtil.ReadLong(stream) + StreamUtil.ReadShort(stream) + (StreamUtil.ReadBoolean(stream) ? 1 : 0);
        }

        // Each round adds 1 + 2 + 3 + 1, so a sum of 7000 shows that all the values were really
        // read.
        Assert.Equal((7000L, 0L), (sum, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void AReadIntoABufferKeepsTheBytesOfEachPieceInOrder()
    {
        // Eight bytes arrive in three pieces at offsets 0, 3 and 6; without advancing the offset,
        // later pieces would overwrite the first.
        var stream = new Trickle(Hex("0102030405060708"), 3);
        byte[] buf = new byte[8];

        Assert.Same(buf, StreamUtil.Read(stream, buf, 8));
        Assert.Equal(Hex("0102030405060708"), buf);
        // A length of -1 stands for null here as well, even when a buffer is given.
        Assert.Null(StreamUtil.Read(stream, buf, -1));
    }

    [Theory]
    [InlineData("123", "123")]
    [InlineData("", "")]
    [InlineData("http://a", "http://a")]
    [InlineData("https://a", "https://a")]
    [InlineData("GPA.a", "GPA.a")]
    [InlineData("A", "B")]
    [InlineData("C", "C")]
    [InlineData("x\r\ny", "Z")]
    [InlineData("cr", "crlf\r")]
    [InlineData("empty", "")]
    public void OnlyEligibleSavedTextsAreTranslated(string stored, string expected)
    {
        // The number, the addresses and GPA.a each have a line here, so their coming back
        // unchanged shows that they are passed over, not missing. Only \n ends a line, so the \r
        // stays in the translation of cr, and an empty translation is a valid one.
        var table = new SaveTextTable("123\tN\nhttp://a\tN\nhttps://a\tN\nGPA.a\tN\nA\tB\nx\\ny\tZ\ncr\tcrlf\r\nempty\t\nno tab");

        Assert.Equal(expected, table.Translate(stored));
    }

    [Fact]
    public void OnlyTextsOfAtMost127UnitsAreRecorded()
    {
        var table = new SaveTextTable("");

        // 128 units are too long, 127 just fit, and the same text again is already known.
        Assert.Equal([false, true, false], new[] { new string('a', 128), new string('a', 127), new string('a', 127) }.Select(table.Record));
        Assert.Equal(new string('a', 127), table.Translate(new string('a', 127)));
    }

    /// <summary>
    /// Five elements into three places keep the first three, two leave the last 9, no bytes leave
    /// all, and a length of -1 gives null in place of the array.
    /// </summary>
    [Theory]
    [InlineData("00000005 00000001 00000002 00000003 00000004 00000005", new[] { 1, 2, 3 })]
    [InlineData("00000002 00000001 00000002", new[] { 1, 2, 9 })]
    [InlineData("", new[] { 9, 9, 9 })]
    [InlineData("FFFFFFFF", null)]
    public void AnArrayIsReadIntoTheOneGivenAsFarAsItFits(string bytes, int[]? expected) =>
        Assert.Equal(expected, (int[]?)StreamUtil.ReadArray(Reading(bytes), new[] { 9, 9, 9 }, sizeof(int)));

    [Fact]
    public void TypedValuesKeepTheirFlagsAndRefuseWhatHasNoForm()
    {
        Assert.Equal(Hex("00"), Written(os => StreamUtil.WriteObject(os, null, typeof(int[]))));
        Assert.Equal(Hex("01 00000000"), Written(os => StreamUtil.WriteObject(os, Array.Empty<int>(), typeof(int[]))));
        // A type without a stored form gives false and writes nothing, not even a flag.
        Assert.Equal(Hex(""), Written(os => Assert.False(StreamUtil.WriteObject(os, new object(), typeof(object)))));
        // A count of 3, then a flag for each element; a null element is the single byte 00.
        const string vectors = "03 01 3F800000 00000000 00000000 00 01 00000000 3F800000 00000000";
        Assert.Equal(Hex(vectors), Written(os => StreamUtil.WriteArray(os, new[] { new Vector3D(1, 0, 0), null, new Vector3D(0, 1, 0) }, 1)));
        Assert.Equal(new float?[] { 0, null, 1 }, ((Vector3D?[])StreamUtil.ReadArray(Reading(vectors), typeof(Vector3D[]), 1)!).Select(v => v?.y_));
        // An enum has no presence flag, so its four bytes are read directly.
        Assert.Equal((Alignment)7, StreamUtil.ReadObject(Reading("00000007"), typeof(Alignment)));
        // A missing flag is an error, but in the next line a flag with nothing after it reads as a
        // null array.
        Assert.Throws<EOFException>(() => StreamUtil.ReadObject(Reading(""), typeof(int[])));
        Assert.Null(StreamUtil.ReadObject(Reading("01"), typeof(int[])));
        Assert.Equal([9], (int[])StreamUtil.ReadObject(Reading("01 00000001 00000009"), typeof(int[]))!);
        // The element type is checked even when the array is empty.
        Assert.Equal("StreamUtil.ReadArray : unsupported by System.Object", Assert.Throws<ArgumentException>(() => StreamUtil.ReadArray(Reading("00000000"), typeof(object[]))).Message);
        Assert.Equal("StreamUtil.WriteArray : out of range 32767 >= 32767", Assert.Throws<ArgumentException>(() => StreamUtil.WriteArray(new ByteArrayOutputStream(), new byte[32767], 2)).Message);
        // 126 is the longest array that a one-byte length allows; the extra byte is that length.
        Assert.Equal(126 + 1, Written(os => StreamUtil.WriteArray(os, new byte[126], 1)).Length);
    }

    [Fact]
    public void PutOffWorkRunsWithItsOwnLevel()
    {
        List<string> ran = [];
        StreamUtil.AddFinalDeserialize(() => ran.Add("A"));
        StreamUtil.PushFinalDeserialize();
        StreamUtil.AddFinalDeserialize(() =>
        {
            ran.Add("B");
            // Added while the level is already being run, C must still run in the same pop and not
            // fall to the level below, where A waits.
            StreamUtil.AddFinalDeserialize(() => ran.Add("C"));
        });
        StreamUtil.PopFinalDeserialize();
        Assert.Equal(["B", "C"], ran);

        // There is no pushed level left, and this pop must neither fail nor lose A, which has run
        // exactly once by the end.
        StreamUtil.PopFinalDeserialize();
        StreamUtil.ExecuteFinalDeserialize();
        Assert.Equal(["B", "C", "A"], ran);
    }

    [Fact]
    public void AVersionScopeEndsOnce()
    {
        Assert.Equal(Hex("564552 00000002"), Written(os => StreamUtil.WriteVersion(os, 2).Dispose()));
        // After the first header only three bytes remain, too few for another, so the inner scope
        // has version 0 and consumes nothing.
        var stream = Reading("564552 00000003 010203");
        var outer = StreamUtil.ReadVersion(stream);
        var inner = StreamUtil.ReadVersion(stream);
        Assert.Equal((0, 3), (stream.Version, stream.Available()));
        inner.Dispose();
        // A second Dispose must do nothing; if it closed another scope, the outer version 3 would
        // be lost here.
        inner.Dispose();
        Assert.Equal(3, stream.Version);
        outer.Dispose();
        Assert.Equal(0, stream.Version);
    }

    /// <summary>Hands out at most a few bytes a call, as a socket does.</summary>
    private sealed class Trickle(byte[] bytes, int step) : ByteArrayInputStream(bytes)
    {
        /// <summary>
        /// Only this overload is capped. With a step of 3, a request for 8 bytes gets 3, so the
        /// caller has to keep asking.
        /// </summary>
        public override int Read(byte[] b, int off, int len) => base.Read(b, off, Math.Min(len, step));
    }
}

