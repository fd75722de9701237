/*
 * Checks that BoundedRead returns content whole up to a limit and throws TooLargeException beyond
 * it. A file is judged by its length before reading, a stream without a known length only while it
 * is read, so the two are tested apart. Files live in a temporary folder that Dispose deletes
 * after each test.
 */
namespace Pelko.Tests.Persistence;

public sealed class BoundedReadTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bounded");

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The pair 5 and 5 is the boundary: content exactly as long as the limit is still accepted.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(5, 100)]
    [InlineData(200_000, 200_000)]
    public void AFileUpToItsLimitIsReadWhole(int length, int limit)
    {
        byte[] content = [.. Enumerable.Range(0, length).Select(i => (byte)(i * 7))];
        File.WriteAllBytes(PathOf("f"), content);

        Assert.Equal(content, BoundedRead.ReadAllBytes(PathOf("f"), limit));
        Assert.Equal(content, BoundedRead.ReadAll(new OneWay(content), limit, "reply"));
    }

    [Fact]
    public void AHugeFileIsRefusedByItsLengthWithoutBeingRead()
    {
        using (var file = File.Create(PathOf("huge")))
        {
            // SetLength gives the file 3 GiB without writing content, a length that no int can
            // hold.
            file.SetLength(3L << 30);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Assert.Throws<TooLargeException>(() => BoundedRead.ReadAllText(PathOf("huge"), 1 << 20));

        // At most 64 KiB may be allocated, far less than even the 1 MiB limit, so the refusal
        // cannot follow a read up to the limit.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 16);
        Assert.Equal((3L << 30, 1 << 20), (refusal.Length, refusal.Limit));
        Assert.Equal($"{PathOf("huge")} holds 3221225472 bytes, more than the 1048576 that it may hold.", refusal.Message);
    }

    [Fact]
    public void AStreamOfUnknownLengthIsCutOffJustPastItsLimit()
    {
        var endless = new OneWay(new byte[1 << 20]);

        var refusal = Assert.Throws<TooLargeException>(() => BoundedRead.ReadAll(endless, 1000, "the reply"));

        Assert.Equal("the reply holds more than the 1000 bytes that it may hold.", refusal.Message);
        // At least one byte past the limit must be taken to know that there is more; one buffer of
        // 81920 bytes is the most tolerated.
        Assert.InRange(endless.Taken, 1001, 1001 + 81920);
    }

    [Fact]
    public void TextIsUtf8UnlessAMarkSaysOtherwise()
    {
        File.WriteAllBytes(PathOf("plain"), "{\"名\": 1}"u8.ToArray());
        // Encoding.Unicode makes WriteAllText put a byte order mark first, and the reader has to
        // follow it.
        File.WriteAllText(PathOf("wide"), "{\"名\": 1}", System.Text.Encoding.Unicode);

        Assert.Equal("{\"名\": 1}", BoundedRead.ReadAllText(PathOf("plain"), 100));
        Assert.Equal("{\"名\": 1}", BoundedRead.ReadAllText(PathOf("wide"), 100));
    }

    /// <summary>A stream that cannot tell its length, as a reply from a server.</summary>
    private sealed class OneWay(byte[] content) : MemoryStream(content)
    {
        public long Taken => Position;

        public override bool CanSeek => false;
    }
}
