using CsCheck;

namespace Pelko.Tests.Persistence;

public class CodecTests : HostedTest
{
    [Theory]
    [InlineData("414141", "00000017 061904")]
    [InlineData("4142", "00000016 062924")]
    public void TheCompressedFormIsExact(string plain, string packed) => Assert.Equal(Hex(packed), Compressor.Compress(Hex(plain)));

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

        Assert.Equal([5], bits.ToByteArray());
        Assert.Equal([5], bits.ToByteArray());
        Assert.Equal(3, bits.BitCount());
    }

    [Fact]
    public void TheKeyStackAndTheBackupAreIndependent()
    {
        byte Scrambled()
        {
            byte[] data = [0];
            Encrypter.Encode(data);
            return data[0];
        }

        Encrypter.SetEncryptionKey(Hex("01"));
        Encrypter.BackupKey();
        Encrypter.PushEncryptionKey(Hex("02"));
        Encrypter.SetEncryptionKey(Hex("03"));
        Encrypter.PopEncryptionKey();
        Assert.Equal(3, Scrambled());
        Encrypter.RestoreKey();
        Assert.Equal(1, Scrambled());
    }
}
