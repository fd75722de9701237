/*
 * Checks the save records and the masked values they are made of. Property is the plain record,
 * SecureProperty and XProperty are masked ones, and all three read and write one binary form, so
 * bytes written by one are loaded by another. Loading fills what a record already holds, which is
 * why many tests build defaults first and load over them. The remaining tests hold the Secure
 * holders and the X values to the behaviour of plain numbers and texts: wrapping, comparing,
 * hashing, copying and formatting. Much depends on what is shared and what is copied, so the order
 * of changes and assertions matters.
 */
using System.Reflection;
using System.Threading.Tasks;

namespace Pelko.Tests.Persistence;

public class PropertyTests : HostedTest
{
    [Fact]
    public void AllThreeRecordsShareOneBinaryForm()
    {
        var secure = new SecureProperty([new SecureProperty(null, [1], null, null, null)], [-1], [long.MinValue], ["映画\b"], [[], [], [5]]);
        // A missing block and an empty one are different values, and the form has to keep them
        // apart.
        secure.bins![0] = null;
        byte[] saved = secure.ToByteArray();

        var masked = new XProperty();
        masked.Load(saved);
        Assert.Equal(saved, secure.ToProperty().ToByteArray());
        Assert.Equal(saved, masked.ToByteArray());
        Assert.Equal([null, [], [5]], masked.bins!);
        Assert.Equal("映画\b", masked.strs![0].Value);
        // The form starts with the number of sections, 5. Each section is its type and its count,
        // followed by the elements: 00000001 00000001 00000007 is type 1, the ints, with one
        // element, 7. The other four have a count of 0.
        Assert.Equal(
            Hex("00000005 0000000000000000 00000001 00000001 00000007 0000000200000000 0000000300000000 0000000400000000"),
            new Property(null, [7], null, null, null).ToByteArray());
    }

    /// <summary>
    /// Defaults decide how many numbers are kept. Against 7, 8, 9, two defaults take only 7 and 8,
    /// four keep their own last value, and null takes all three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 7, 8 })]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 7, 8, 9, 4 })]
    [InlineData(null, new[] { 7, 8, 9 })]
    public void LoadingOverlaysTheDefaults(int[]? defaults, int[] expected)
    {
        var record = new SecureProperty([], defaults, null, ["old"], null);

        record.Load(new Property([new Property()], [7, 8, 9], null, ["new"], null).ToByteArray());
        Assert.Equal(expected, record.Get().ints);
        Assert.Equal("new", record.strs![0].Get());
        // Empty input lacks even the number of sections, so it fails instead of leaving the
        // defaults quietly in place.
        Assert.Throws<EOFException>(() => record.Load(Array.Empty<byte>()));
    }

    [Fact]
    public void AMaskedRecordWritesThePlainBytesAndSharesItsBlocksWithThePlainCopy()
    {
        var plain = new Property([new Property(null, [3], null, null, null)], [1, -2], [long.MaxValue], ["映画", ""], [[1, 2], []]);
        var masked = new XProperty(plain);
        Assert.Equal(plain.ToByteArray(), masked.ToByteArray());

        // Get unmasks the numbers and texts but hands over the same block arrays, so a write
        // through the plain copy reaches the masked record. Whoever needs a separate block has to
        // copy it.
        Property back = masked.Get();
        back.bins![0]![0] = 9;
        Assert.Equal(9, masked.bins![0]![0]);

        // An empty nested slot comes back as an empty record rather than a hole.
        var holed = new XProperty(new Property[] { null! }, null, null, null, null);
        Assert.NotNull(Assert.Single(holed.Get().pros!));
        // Unlike an empty nested slot, a null text has no replacement: making or writing such a
        // record throws.
        Assert.ThrowsAny<Exception>(() => new XProperty(null, null, null, new string[] { null! }, null).ToByteArray());
    }

    /// <summary>
    /// The count promises 3 ints, or 2147483647 of them, but only 7 and 8 follow. The load throws,
    /// yet the record keeps an array of exactly those two, so a count cannot be relied on for the
    /// length before the elements have arrived.
    /// </summary>
    [Theory]
    [InlineData("00000005 00000000 00000000 00000001 00000003 00000007 00000008")]
    [InlineData("00000005 00000000 00000000 00000001 7FFFFFFF 00000007 00000008")]
    public void ALoadThatRunsShortKeepsWhatItRead(string bytes)
    {
        var record = new Property();
        var masked = new XProperty();

        Assert.Throws<EOFException>(() => record.Load(Hex(bytes)));
        Assert.Throws<EOFException>(() => masked.Load(Hex(bytes)));
        Assert.Equal([7, 8], record.ints!);
        Assert.Equal([7, 8], masked.Get().ints!);
    }

    /// <summary>
    /// The writer alternates between values of different length, so a read that mixed the length or
    /// mask of one with the data of the other would give something outside the pairs.
    /// </summary>
    [Fact]
    public async Task AReaderOnlyEverSeesValuesThatWereWritten()
    {
        var number = new SecureInt(1);
        var text = new SecureString("one");
        var bytes = new SecureByteArray([1]);
        var writer = Task.Run(() =>
        {
            for (int i = 0; i < 100_000; i++)
            {
                number.Set(1 + (i % 2));
                text.Set(i % 2 == 0 ? "one" : "three");
                bytes.Set(i % 2 == 0 ? [1] : [2, 2]);
            }
        });

        while (!writer.IsCompleted)
        {
            Assert.True((number.Get(), text.Get(), bytes.Get()) is (1 or 2, "one" or "three", [1] or [2, 2]));
        }

        // Awaiting the finished task passes on an exception thrown in the writer.
        await writer;
    }

    [Fact]
    public void MaskedBytesAreReadIntoOneArrayOfTheValueAndAnotherThreadGetsItsOwn()
    {
        var bytes = new SecureByteArray([1, 2]);
        byte[] first = bytes.Get();
        // This change lasts only until the next Get on the same thread, which refills the same
        // array with 1 and 2. A caller that keeps the result across calls must therefore copy it.
        // The other thread receives a separate array, so the two cannot overwrite each other's
        // result.
        first[0] = 9;
        byte[]? other = null;
        var reader = new System.Threading.Thread(() => other = bytes.Get());

        Assert.Same(first, bytes.Get());
        Assert.Equal([1, 2], first);
        reader.Start();
        reader.Join();
        Assert.NotSame(first, other);
        Assert.Equal([1, 2], other!);
    }

    /// <summary>
    /// Both variables refer to one holder until ++ gives stepped a new one, where 32767 wraps to
    /// -32768. Arraycopy copies the values, so setting shared to 1 afterwards does not reach the
    /// target, and the target's empty slot 0 receives a holder of 0. SubstringJ takes an end index,
    /// giving bc; Substring takes a length, giving bcd.
    /// </summary>
    [Fact]
    public void HoldersWrapAndAreCopiedByValue()
    {
        SecureShort shared = short.MaxValue;
        SecureShort stepped = shared;
        stepped++;
        var target = new SecureShort[3];

        SecureShort.Arraycopy([shared, stepped], 0, target, 1, 2);
        shared.Set(1);
        Assert.Equal([0, short.MaxValue, short.MinValue], target.Select(holder => holder.Get()));
        Assert.Equal(("bc", "bcd"), (new SecureString("abcdef").SubstringJ(1, 3).Get(), new SecureString("abcdef").Substring(1, 3).Get()));
    }

    [Fact]
    public void MaskedValuesBehaveLikePlainOnes()
    {
        XInt[][] masked = XInt.ToArray(new int[][] { [1, -2], null! });
        var plain = new int[2];

        JSystem.Arraycopy(masked[0], 0, plain, 0, 2);
        Assert.Equal([1, -2], plain);
        Assert.Equal([plain, null!], XInt.ToArray(masked));
        // Narrowing keeps the low bits, as with plain numbers: 300 - 256 = 44 and 70000 - 65536 =
        // 4464.
        Assert.Equal((0, 44, 4464), (default(XInt).Value, ((XByte)300).Value, ((XShort)new XDouble(70000)).Value));
        Assert.False(new XInt(5).Equals((object)new XShort(5)));
        Assert.Equal("xy", ((XString?)null + "xy").Value);
    }

    [Fact]
    public void MaskedNumbersFormatCompareAndHashAsTheirPlainKinds()
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        var (topByte, topInt) = (new XByte(127), new XInt(int.MaxValue));
#pragma warning disable CA1305 // the overloads without a provider are the ones under test
        Assert.Equal(("-7", "-7", "ff", "0.50"), (new XInt(-7).ToString(), new XInt(-7).ToString(invariant), new XShort(255).ToString("x"), new XDouble(0.5).ToString("0.00", invariant)));
#pragma warning restore CA1305
        // A byte of 200 is held as the signed -56, and casting it back to byte gives 200 again.
        Assert.Equal(("200", (byte)200, -56), (new XLong(200).ToString(invariant), (byte)(XByte)(byte)200, (int)((XByte)(byte)200).Value));
        Assert.Equal((127, sbyte.MinValue, int.MinValue), (((XByte)(-129)).Value, (++topByte).Value, (++topInt).Value));
        // A boxed plain long is not equal to the masked one although the typed comparison is true,
        // so calls through object and typed calls can differ.
        Assert.Equal((false, true, true), (new XLong(5).Equals((object)5L), new XLong(5).Equals(5L), new XLong(5).Equals((object)new XLong(5))));
        // As with double, null sorts before a number, NaN sorts before 0 and NaN equals itself.
        Assert.Equal((1, -1, true), (new XInt(5).CompareTo(null), new XDouble(double.NaN).CompareTo(0.0), new XDouble(double.NaN).Equals((object)new XDouble(double.NaN))));
        Assert.Throws<ArgumentException>(() => new XInt(5).CompareTo((object)new XLong(5)));
        // The fraction is cut off towards zero. 3.0e9 does not fit in an int, so the conversion
        // must not pass through one. The hash of a long combines its halves: 1 and 1 cancel to 0.
        Assert.Equal((-2, 3000000000L, 0), (((XShort)new XDouble(-2.9)).Value, ((XLong)new XFloat(3.0e9f)).Value, new XLong(1 + (1L << 32)).GetHashCode()));

        // 0 and -0 are equal, so they hash alike.
        Assert.True(new XDouble(0.0).Equals((object)new XDouble(-0.0)));
        Assert.Equal((new XDouble(0.0).GetHashCode(), new XFloat(0f).GetHashCode()), (new XDouble(-0.0).GetHashCode(), new XFloat(-0f).GetHashCode()));
    }

    [Fact]
    public void AMaskedByteHolderCopiesValuesAndHashesByThem()
    {
        var source = new SecureByte(sbyte.MaxValue);
        var copy = new SecureByte(source);
        var target = new SecureByte();
        target.Set(source);
        // Changing the source last shows that both the constructor and Set took its value and not
        // the holder.
        source.Set((sbyte)1);

        Assert.Equal((sbyte.MaxValue, sbyte.MaxValue, sbyte.MinValue), (copy.Get(), target.Get(), (++copy).Get()));
        Assert.Equal(new SecureByte((sbyte)5).GetHashCode(), new SecureByte((sbyte)5).GetHashCode());
        Assert.Equal(1, new XString("b").CompareTo("a"));
        // The soft hyphen is ignored by culture-aware searches, which would find "ab" at 0. The -1
        // shows that the search compares character by character.
        Assert.Equal((-1, 1), (new XString("a\u00ADb").IndexOf("ab"), new XString("a\u00ADb").IndexOf("\u00AD")));

        byte[] word = [0, 0, 1, 0];
        Assert.Equal((256, (byte)1), (EncodeUtil.ByteAryToInt(word, true), word[2]));
    }
    [Fact]
    public void AMaskedTextAnswersAsItsPlainText()
    {
        var abc = new XString("abc");
        // A masked text equals a plain string passed as object, but CompareTo through object takes
        // only the plain string and throws for another masked text.
        Assert.Equal((true, true, false, false), (abc.Equals((object)"abc"), abc.Equals((object)new XString("abc")), new XString("abc").Equals(default(object)), new XString("abc").Equals((object)5)));
        Assert.Equal(0, abc.CompareTo((object)"abc"));
        Assert.Throws<ArgumentException>(() => abc.CompareTo((object)new XString("abc")));
        // An offset past the end is allowed: the empty prefix still matches at 7 in a text of 3. A
        // negative offset throws.
        Assert.Equal((true, false, true), (abc.StartsWith("bc", 1), abc.StartsWith("cd", 2), abc.StartsWith("", 7)));
        Assert.ThrowsAny<ArgumentException>(() => abc.StartsWith("a", -1));
        Assert.Equal(("el", "ab", "", 0), (new XString("hello").SubstringJ(1, 3).Value, XString.ValueOf(new byte[] { 0x61, 0x62 })!.Value, ((XString?)null + (XString?)null).Value, new XString("").Length));
        Assert.Null(XString.ValueOf((byte[]?)null));
        Assert.Null((XString?)(string?)null);

        XString?[] masked = XString.ToArray(new[] { "abc", null });
        Assert.Equal(new string?[] { "abc", null }, (IEnumerable<string?>)XString.ToArray(masked));
        // Value replaces "x" after construction, so the hash has to follow the current text and
        // not the one first given.
        Assert.Equal(abc.GetHashCode(), new XString("x") { Value = "abc" }.GetHashCode());
    }

    [Fact]
    public void AMaskedByteWrapsAndArraysGetHoldersOfTheirOwn()
    {
        // ++ and -- make a new holder: the one the variable held before keeps its byte.
        SecureByte top = sbyte.MaxValue, bottom = sbyte.MinValue;
        var (wasTop, wasBottom) = (top, bottom);
        Assert.Equal((sbyte.MinValue, sbyte.MaxValue, sbyte.MaxValue, sbyte.MinValue), ((++top).Get(), wasTop.Get(), (--bottom).Get(), wasBottom.Get()));
        Assert.Equal(("0", "-5"), (new SecureByte().ToString(), new SecureByte((sbyte)-5).ToString()));
        Assert.Equal((true, false), (new SecureByte((sbyte)-5).Equals(new SecureByte((sbyte)-5)), new SecureByte((sbyte)-5).Equals((object)(sbyte)-5)));
        // The first argument counts the rows and the second the holders in each, all of which
        // start at 0.
        Assert.Equal([2, 2, 2], SecureByte.Array(3, 2).Select(row => row.Count(holder => holder.Get() == 0)));

        SecureByte[] source = [1, 2, 3];
        var target = new SecureByte?[5];
        // Slots 1 and 2 receive copies of 1 and 2. The untouched null slots are filled too, each
        // with a new holder of 0, so target shares no holder with source.
        SecureByte.Arraycopy(source, 0, target, 1, 2);
        Assert.Equal([0, 1, 2, 0, 0], target.Select(holder => (int)holder!.Get()));
        Assert.Equal(5, target.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.DoesNotContain(target, holder => source.Any(given => ReferenceEquals(given, holder)));

        // Even a copy of length 0 fills the null slots of its target.
        SecureByte?[] untouched = [null];
        SecureByte.Arraycopy(source, 0, untouched, 0, 0);
        Assert.Equal(0, untouched[0]!.Get());
    }

    [Fact]
    public void AMaskedTextChangesCaseByTheCurrentCultureUnlessAskedForTheInvariantOne()
    {
        var was = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            Assert.Equal(("ı", "i", "İ", "I"), (new XString("I").ToLowerCase().Value, new XString("I").ToLowerInvariant().Value,
                new XString("i").ToUpperCase().Value, new XString("i").ToUpperInvariant().Value));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = was;
        }
    }

    [Fact]
    public void MaskedNumbersAndTextsCompareAndHashByTheirValues()
    {
        var five = new SecureInt(5);
        var again = new SecureInt(5);
        var word = new SecureLong(0x1234_5678_0000_0001);
        // The private field shows the number as stored. Only its upper 32 bits are compared with
        // the plain ones: they are equal, so the mask covers just the lower half.
        var masked = (long)typeof(SecureNumber).GetField("value_", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(word)!;

        Assert.Equal((-1, -1L, '\uFFFF', "65"), (new SecureInt(-1).Get(), new SecureLong(-1).Get(), new SecureChar('\uFFFF').Get(), new SecureChar('A').ToString()));
        Assert.True(five.Equals(again) && !five.Equals(new SecureLong(5)) && five.GetHashCode() == again.GetHashCode());
        Assert.True(!five.Equals(null) && !new SecureString("").Equals((object?)null) && !new List<SecureInt?> { five }.Contains(null));
        // Setting from a null holder throws instead of storing 0.
        Assert.Throws<NullReferenceException>(() => five.Set((SecureInt)null!));
        SecureInt top = int.MaxValue;
        SecureInt next = top;
        next++;
        Assert.Equal((int.MinValue, int.MaxValue), (next.Get(), top.Get()));
        Assert.Equal(0x1234_5678_0000_0000L, masked & ~0xFFFF_FFFFL);
        Assert.Equal(new SecureString("ab").GetHashCode(), new SecureString("ab").GetHashCode());
        Assert.Equal((0, 0), (new SecureString().Length, new SecureString().GetHashCode()));
        Assert.Null(SecureString.ValueOf((string?)null));
        Assert.Equal([3, 3], SecureInt.Array(2, 3).Select(row => row.Length));
        Assert.Equal([2, 2, 2], SecureInt.Array(3, 2).Select(row => row.Length));
    }
    /// <summary>
    /// An absent section is still written, with a count of 0. A text is preceded by its length in
    /// UTF-8 bytes, not characters: é is one character but has length 2, for C3 A9.
    /// </summary>
    [Theory]
    [InlineData(null, null, "00000005 00000000 00000000 00000001 00000000 00000002 00000000 00000003 00000000 00000004 00000000")]
    [InlineData(new[] { 7 }, null, "00000005 00000000 00000000 00000001 00000001 00000007 00000002 00000000 00000003 00000000 00000004 00000000")]
    [InlineData(null, "ab", "00000005 00000000 00000000 00000001 00000000 00000002 00000000 00000003 00000001 00000002 6162 00000004 00000000")]
    [InlineData(null, "é", "00000005 00000000 00000000 00000001 00000000 00000002 00000000 00000003 00000001 00000002 C3A9 00000004 00000000")]
    public void ARecordIsWrittenSectionBySection(int[]? ints, string? text, string bytes) =>
        Assert.Equal(Hex(bytes), new SecureProperty(null, ints, null, text is null ? null : [text], null).ToByteArray());

    [Fact]
    public void ACopySharesItsNumbersAndKeepsItsOwnTextsAndBlocks()
    {
        var source = new SecureProperty(null, [1], [2], ["a"], [[3]]);
        var copy = new SecureProperty(source);
        var plain = source.ToProperty();

        // Loading writes numbers into the existing holders, which the copy shares with its source,
        // so 10 and 20 appear in both. Texts and blocks are replaced in the copy alone. The 4
        // reaches the source because ToProperty hands over its block arrays.
        copy.Load(new Property(null, [10], [20], ["b"], [[30]]).ToByteArray());
        plain.bins![0]![0] = 4;
        Assert.Equal((10, 20L, "a", (byte)4), (source.ints![0].Get(), source.lngs![0].Get(), source.strs![0].Get(), source.bins![0]![0]));

        // Sections stored in another order, or left out, fill only what is there.
        copy.Load(Hex("00000002 00000003 00000001 00000001 7A 00000001 00000001 00000005"));
        Assert.Equal(("z", 5, 20L), (copy.strs![0].Get(), copy.ints![0].Get(), copy.lngs![0].Get()));
    }

    /// <summary>Loading a child copies the one in its slot, so a missing block that a first load brought in must survive the copy.</summary>
    [Fact]
    public void AChildWithAMissingBlockLoadsAgainAndKeepsItMissing()
    {
        var stored = new SecureProperty { pros = [new SecureProperty { bins = [null, [1]] }] }.ToByteArray();
        var record = new SecureProperty { pros = [new SecureProperty()] };

        record.Load(stored);
        record.Load(stored);

        Assert.Equal([null, [1]], record.pros![0].bins!);
    }

    /// <summary>
    /// Each record has a null where an element is required: a text, an int, a long, a text inside a
    /// nested record, or the nested record itself.
    /// </summary>
    public static TheoryData<SecureProperty> RecordsWithAGap => new()
    {
        new SecureProperty(null, [1], null, ["a", null!], null),
        new SecureProperty(null, [new SecureInt(1), null!], null, null, null),
        new SecureProperty(null, null, [new SecureLong(1), null!], null, null),
        new SecureProperty([new SecureProperty(null, (int[]?)null, null, [null!], null)], (int[]?)null, null, null, null),
        new SecureProperty { pros = [null!] },
    };

    [Theory]
    [MemberData(nameof(RecordsWithAGap))]
    public void ASaveRecordWithAMissingElementIsNeitherWrittenNorConverted(SecureProperty record)
    {
        Assert.ThrowsAny<Exception>(() => record.ToByteArray());
        Assert.Throws<InvalidDataException>(record.ToProperty);
        Assert.Throws<InvalidDataException>(record.Get);
        // A missing block is no such gap: the form can express it, so it is converted and stays
        // null.
        Assert.Equal([null], new SecureProperty { bins = [null] }.ToProperty().bins!);
    }

    /// <summary>
    /// The input announces 2 sections, the first with 2 children. Each child is preceded by its
    /// length in bytes, so the second can be passed over by its 3 bytes, FFFFFF, without being
    /// parsed. Reading then stands exactly at the ints section, whose one value is 9.
    /// </summary>
    [Fact]
    public void AStoredChildBeyondTheRecordsOwnIsSkippedAndTheNextSectionsLoad()
    {
        var record = new SecureProperty([new SecureProperty()], [0], null, null, null);
        byte[] child = new Property(null, [4], null, null, null).ToByteArray();

        // The second child is damaged, but the record has no place for it.
        record.Load([.. Hex("00000002 00000000 00000002"), .. EncodeUtil.IntToByteAry(child.Length, true), .. child, .. Hex("00000003 FFFFFF 00000001 00000001 00000009")]);
        Assert.Equal((4, 9), (record.pros![0].ints![0].Get(), record.ints![0].Get()));
    }

    [Fact]
    public void ABlockLoadedAsMissingSurvivesACopy()
    {
        var record = new SecureProperty([new SecureProperty()], (int[]?)null, null, null, [[1], []]);
        var stored = new Property([new Property { bins = [null] }], null, null, null, null) { bins = [null, []] };
        record.Load(stored.ToByteArray());
        // This load carries no blocks, so those from the first load must remain, with the missing
        // one still null and the empty one still empty. The copy made below has to keep the
        // child's missing block too.
        record.Load(new Property([new Property()], null, null, null, null).ToByteArray());

        Assert.Equal([null, []], record.bins!);
        Assert.Equal([null], new SecureProperty(record).pros![0].bins!);
    }

    [Fact]
    public void WritingTheNumbersAndBlocksOfARecordAllocatesNothing()
    {
        var record = new SecureProperty(null, [1, -2, 3], [long.MaxValue, 4], null, [[7, 8], []]);
        var into = new ByteArrayOutputStream(4096);
        long bytes = 0;
        // Only the second pass counts, because the first may allocate for work done once, such as
        // compiling the methods. Reset lets each pass reuse the stream's 4096 bytes, so it need
        // not grow. Texts and nested records are left out of the claim.
        for (int pass = 0; pass < 2; pass++)
        {
            into.Reset();
            long before = GC.GetAllocatedBytesForCurrentThread();
            record.Write(into, PropertyBase.TYPE_INT);
            record.Write(into, PropertyBase.TYPE_LNG);
            record.Write(into, PropertyBase.TYPE_BIN);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, bytes);
    }
}
