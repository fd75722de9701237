namespace Glimmerfold.Desktop.Tests;

public sealed class Sha256Tests
{
    // The lock's name of a folder must stay what every earlier version made it, or a game of each could play on one folder:
    // empty, short and long names, and lengths on each side of a block's edge, where the padding spills into a block more.
    public static TheoryData<int> Lengths => new() { 0, 1, 3, 55, 56, 57, 63, 64, 65, 119, 120, 1000 };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void TheDigestIsTheStandardOne(int length)
    {
        byte[] data = [.. Enumerable.Range(0, length).Select(i => (byte)(i * 131 + 7))];
        Assert.Equal(System.Security.Cryptography.SHA256.HashData(data), Sha256.HashData(data));
    }

    [Fact]
    public void TheStandardsOwnExampleComesOut() =>
        Assert.Equal("BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD", Convert.ToHexString(Sha256.HashData("abc"u8)));
}
