/*
 * Checks the byte streams and the data streams laid over them, which read and write big-endian
 * values and length-prefixed text. A data stream keeps no position or buffer of its own, so calls
 * on it and on the stream beneath can be mixed. The two nested streams implement only the
 * single-value call, which leaves the range calls to the base classes.
 */
namespace Pelko.Tests.JavaLib;

public class StreamTests : HostedTest
{
    [Fact]
    public void ADataStreamAndItsInnerStreamShareOnePosition()
    {
        var inner = Reading("00000102 FFFE 07 0002C3A9 3F800000");
        var data = new DataInputStream(inner);

        Assert.Equal(258, data.ReadInt());
        data.Mark(0);
        Assert.Equal(-2, data.ReadShort());
        // The mark was set through the outer stream and is reset through the inner one, so the
        // bytes FFFE are read again, now as 65534 instead of -2.
        inner.Reset();
        Assert.Equal(65534, data.ReadUnsignedShort());
        Assert.Equal(7, inner.Read());
        Assert.Equal(("é", 1f), (data.ReadUTF(), data.ReadFloat()));
        Assert.Equal((0, -1), (data.Available(), data.Read(new byte[1])));
        Assert.Throws<EndOfStreamException>(() => data.ReadInt());
    }

    [Fact]
    public void ARangeReadThatMeetsTheEndKeepsWhatItGot()
    {
        var stream = new ThreeBytes();

        // The first read meets the end at its fourth byte and answers 3. Only a read that gets
        // nothing at all answers -1.
        Assert.Equal([3, -1], new[] { stream.Read(new byte[10]), stream.Read(new byte[10]) });
    }

    [Fact]
    public void ATextTooLongForItsCountWritesNothing()
    {
        var bytes = new ByteArrayOutputStream();
        var data = new DataOutputStream(bytes);

        data.WriteUTF("é");
        // Each é takes two bytes, so 32768 of them need 65536, one more than the two-byte count
        // can hold. The check must come before the count is written, or stray bytes would precede
        // 2345 below.
        Assert.ThrowsAny<ArgumentException>(() => data.WriteUTF(new string('é', 32768)));
        data.WriteShort(0x12345);
        data.Close();
        Assert.Equal(Hex("0002C3A9 2345"), bytes.ToByteArray());
    }

    [Theory]
    [InlineData("byte", "FF")]
    [InlineData("unsigned short", "2345")]
    [InlineData("long", "FFFFFFFFFFFFFFFF")]
    [InlineData("double", "3FF0000000000000")]
    [InlineData("text", "0000")]
    public void EachValueIsWrittenBigEndianFromItsLowBits(string kind, string bytes)
    {
        var output = new ByteArrayOutputStream();
        var data = new DataOutputStream(output);
        Action write = kind switch
        {
            "byte" => () => data.WriteByte(0x1FF),
            "unsigned short" => () => data.WriteUnsignedShort(0x12345),
            "long" => () => data.WriteLong(-1),
            "double" => () => data.WriteDouble(1.0),
            _ => () => data.WriteUTF(""),
        };

        write();
        Assert.Equal(Hex(bytes), output.ToByteArray());
    }

    [Fact]
    public void ValuesReadBackAsTheirOwnKind()
    {
        var data = new DataInputStream(Reading("02 FFFE 02010000 3FF0000000000000 80"));

        // The tuple is evaluated from left to right, so its order must follow the bytes. Any
        // non-zero byte is true, and 02010000 read from its low end is 258.
        Assert.Equal((true, '\uFFFE', 258, 1.0, (sbyte)-128), (data.ReadBoolean(), data.ReadChar(), data.ReadIntLE(), data.ReadDouble(), data.ReadByte()));
    }

    [Fact]
    public void AWriteOverAnotherStreamHandsOnTheWholeValue()
    {
        var target = new Ints();
        var outer = OutputStream.Wrap(target.GetWrappedStream());

        // 300 does not fit in a byte, so it arrives whole only if no layer between cuts it down.
        outer.Write(300);
        outer.Write([1, 2], 1, 1);
        Assert.Equal([300, 2], target.Written);
    }

    private sealed class Ints : OutputStream
    {
        public List<int> Written { get; } = [];

        public override void Write(int b) => Written.Add(b);
    }

    private sealed class ThreeBytes : InputStream
    {
        private int left = 3;

        public override int Read() => left-- > 0 ? 9 : -1;
    }
}
