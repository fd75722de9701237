/*
 * Checks the byte-level helpers under the saved records: compression, bit and byte streams, endian
 * conversion, key handling, checksum, scrambling and Base64. Fixed examples pin exact bytes, and
 * CsCheck generates random input for the properties that must hold for whatever is drawn. The
 * Encrypter key is static state, so the order of calls in the key test matters.
 */
using CsCheck;

namespace Pelko.Tests.Persistence;

public class CodecTests : HostedTest
{
    /// <summary>
    /// A round trip would still pass if both directions changed together, so these rows pin the
    /// packed bytes themselves.
    /// </summary>
    [Theory]
    [InlineData("414141", "00000017 061904")]
    [InlineData("4142", "00000016 062924")]
    public void TheCompressedFormIsExact(string plain, string packed) => Assert.Equal(Hex(packed), Compressor.Compress(Hex(plain)));

    /// <summary>
    /// The same random bytes serve twice: as data to pack and unpack, and as if already packed. In
    /// the second role Expand may return something or throw InvalidDataException, but nothing else.
    /// </summary>
    [Fact]
    public void CompressionRoundTripsAndNoiseEndsCleanly() => Gen.Byte.Array[0, 600].Sample(data =>
        Compressor.Expand(Compressor.Compress(data)).SequenceEqual(data) && Record.Exception(() => Compressor.Expand(data)) is null or InvalidDataException);

    [Fact]
    public void ALeafRootAndABottomlessTreeAreRefused()
    {
        Assert.Throws<InvalidDataException>(() => Compressor.Expand(Hex("00000010 8300")));
        Assert.Throws<InvalidDataException>(() => Compressor.Expand(new byte[1_000_000]));
    }

    [Fact]
    public void BitsAreCountedAndPaddedOnce()
    {
        var bits = new BitArrayOutputStream();
        Array.ForEach([1, 0, 1], bits.Write);

        // The first bit written is the lowest, so 1, 0, 1 gives 1 + 4 = 5. Asking again must not
        // pad again, and the count stays at 3 rather than the padded 8.
        Assert.Equal([5], bits.ToByteArray());
        Assert.Equal([5], bits.ToByteArray());
        Assert.Equal(3, bits.BitCount());
    }

    [Fact]
    public void AByteListKeepsItsBytesInOrderAcrossBlocksAndStartsAgainAfterAReset()
    {
        byte[] written = [.. Enumerable.Range(0, 600).Select(i => (byte)i)];
        var list = new ByteListOutputStream();
        list.Write(written, 0, 300);
        list.Write(written, 300, 300);

        Assert.Equal(600, list.Size());
        Assert.Equal(written, list.ToByteArray());
        Assert.Equal(written[250..260], list.ToByteArray(250, 10));
        list.Reset();
        list.Write(7);
        Assert.Equal([7], list.ToByteArray());
    }

    [Fact]
    public void BitsAreReadLowestFirstUntilTheArrayEnds()
    {
        // The second argument is the byte to start from, so 0xFF is passed over. 0x05 gives its
        // eight bits from the lowest up, and the ninth read returns -1.
        var bits = new BitArrayInputStream([0xFF, 0x05], 1);
        int[] read = [.. Enumerable.Range(0, 9).Select(_ => bits.Read())];

        Assert.Equal([1, 0, 1, 0, 0, 0, 0, 0, -1], read);
        Assert.Equal(8, new BitArrayInputStream([0x05]).Skip(20));
    }

    [Fact]
    public void ReadingABigEndianNumberLeavesItsBytesAlone()
    {
        byte[] exact = Hex("FFFE");
        byte[] longer = Hex("00000100 FF");

        // FFFE is -2 signed and 65534 unsigned. The int takes the first four bytes only, so the
        // trailing FF is ignored.
        Assert.Equal((-2, 65534, 256), (EncodeUtil.ByteAryToShort(exact, true), EncodeUtil.ByteAryToUShort(exact, true), EncodeUtil.ByteAryToInt(longer, true)));
        Assert.Equal(Hex("FEFF"), EncodeUtil.ConvertEndian(exact, 2));
        Assert.Equal(Hex("FFFE"), exact);
        Assert.Equal(Hex("00000100 FF"), longer);
    }

    [Fact]
    public void TheKeyStackAndTheBackupAreIndependent()
    {
        // Scrambling is an exclusive or, so a zero byte turns into the first byte of the key in
        // force.
        byte Scrambled()
        {
            byte[] data = [0];
            Encrypter.Encode(data);
            return data[0];
        }

        Encrypter.SetEncryptionKey(Hex("01"));
        Encrypter.BackupKey();
        Encrypter.PushEncryptionKey(Hex("02"));
        // Setting a key while another is pushed changes the one underneath: popping 02 uncovers
        // 03, not 01. The backup is held apart from both and still gives 01.
        Encrypter.SetEncryptionKey(Hex("03"));
        Encrypter.PopEncryptionKey();
        Assert.Equal(3, Scrambled());
        Encrypter.RestoreKey();
        Assert.Equal(1, Scrambled());
    }

    // The fast checksum and scrambler take whole words and vectors; stored records need every byte as before.
    [Fact]
    public void TheChecksumAndTheScramblerMatchTheirBytewiseForms() =>
        Gen.Select(Gen.Byte.Array[0, 9000], Gen.Byte.Array[1, 5000], Gen.Int[0, 50]).Sample((data, key, cut) =>
        {
            long expected = uint.MaxValue;
            long[] table = CRC64.MakeCrcTable();
            foreach (byte value in data)
            {
                expected = table[(byte)(value ^ expected)] ^ (expected >> 8);
            }

            byte[] scrambled = [.. data];
            Encrypter.Encode(scrambled, key);
            // Cutting up to 50 bytes off the end varies the tail, and the cut stops at 0 for short
            // data. A length of 7 is then summed as 3 and 4 bytes, the first result seeding the
            // second call.
            int length = Math.Max(0, data.Length - cut);
            return CRC64.GetValue(data) == (expected ^ uint.MaxValue)
                && CRC64.Update(uint.MaxValue, data, length) == CRC64.Update(CRC64.Update(uint.MaxValue, data[..(length / 2)], length / 2), data[(length / 2)..], length - (length / 2))
                && scrambled.Select((value, i) => (byte)(value ^ key[i % key.Length])).SequenceEqual(data);
        });

    /// <summary>
    /// White space is skipped. QR== is accepted although its unused low bits are not zero, and
    /// gives 41. Wrong padding or a foreign character gives null, while empty text gives an empty
    /// array.
    /// </summary>
    [Theory]
    [InlineData("QUJD", "414243")]
    [InlineData("QR==", "41")]
    [InlineData(" QU\nJD ", "414243")]
    [InlineData("", "")]
    [InlineData("ab$d", null)]
    [InlineData("QQ=", null)]
    [InlineData("QUJ", null)]
    [InlineData(null, null)]
    public void Base64TextDecodesAsTheCodecReadsItAndAnythingElseGivesNothing(string? text, string? bytes) =>
        Assert.Equal(bytes is null ? null : Hex(bytes), Base64.Decode(text));
}
