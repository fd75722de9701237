/*
 * Shrinks byte arrays with a Huffman code built for each input, and restores them. Compress counts
 * the bytes, joins the lightest nodes into a tree, then writes that tree and each byte's path
 * through it as one run of bits; Expand reads the tree back and walks it from the root once per
 * output byte. WriteTree and ReadTree must therefore agree bit for bit, while the choice between
 * equal weights affects only the writing side.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pelko.Persistence;

/// <summary>
/// A static Huffman code over bytes. The compressed form is a big-endian bit count and then the bits:
/// the tree depth first (0 before each child, 1 and the value for a leaf), followed by the codes.
/// </summary>
public static class Compressor
{
    private const int BitsPerByte = 8;
    // No tree that compressing writes is deeper; a deeper one is damage, and reading on would overflow the stack.
    private const int MaxDepth = 256;

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? Compress(byte[]? data)
    {
        // BuildTree needs at least one value, so null or empty input goes back as it came, without
        // a header, and Expand mirrors this.
        if (data is null or [])
        {
            return data;
        }

        long start = JSystem.CurrentTimeMillis();
        Node root = BuildTree(data);
        start = LogTime("符号化時間=", start);

        var bits = new BitArrayOutputStream();
        var codes = new int[byte.MaxValue + 1][];
        WriteTree(root, [], bits, codes);
        foreach (int bit in data.SelectMany(value => codes[value]))
        {
            bits.Write(bit);
        }

        LogTime("圧縮時間=", start);
        return [.. EncodeUtil.IntToByteAry(bits.BitCount(), true), .. bits.ToByteArray()];
    }

    /// <exception cref="InvalidDataException">The data is damaged.</exception>
    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? Expand(byte[]? data)
    {
        if (data is null or [])
        {
            return data;
        }

        long start = JSystem.CurrentTimeMillis();
        var bits = new BitArrayInputStream(data, sizeof(int));
        long firstBit = bits.Position;
        // A bare leaf as root is refused: ReadCode would return its value without reading a bit,
        // and the loop below would never advance.
        Node root = ReadTree(bits, 0) is { Left: not null } inner ? inner : throw Damaged();
        // The stored count covers the tree as well as the codes, so the end is measured from the
        // first bit after the header. "AAB" takes 20 bits of tree and 3 of codes, a count of 23.
        long end = firstBit + EncodeUtil.ByteAryToInt(data, true);
        var output = new List<byte>();
        while (bits.Position < end)
        {
            output.Add(ReadCode(bits, root));
        }

        LogTime("解凍時間=", start);
        return [.. output];
    }

    private static Node BuildTree(byte[] data)
    {
        List<Node> nodes = [.. data.CountBy(value => value).OrderBy(count => count.Key).Select(count => new Node(null, null, count.Value, count.Key))];

        // A lone value stands on both sides of the root, so that it still has a code.
        do
        {
            Node right = TakeLightest(nodes);
            Node left = nodes.Count > 0 ? TakeLightest(nodes) : right;
            nodes.Add(new Node(left, right, left.Weight + right.Weight, 0));
        }
        while (nodes.Count > 1);

        return nodes[0];
    }

    /// <summary>
    /// Of equal weights the last in the list wins: the newest joined node or, failing that, the
    /// higher byte value. For "AB" this makes B the right child and A the left.
    /// </summary>
    private static Node TakeLightest(List<Node> nodes)
    {
        int lowest = nodes.Min(node => node.Weight);
        Node lightest = nodes.FindLast(node => node.Weight == lowest)!;
        nodes.Remove(lightest);
        return lightest;
    }

    private static void WriteTree(Node node, int[] path, BitArrayOutputStream bits, int[][] codes)
    {
        if (node is { Left: { } left, Right: { } right })
        {
            bits.Write(0);
            WriteTree(left, [.. path, 0], bits, codes);
            bits.Write(0);
            WriteTree(right, [.. path, 1], bits, codes);
            return;
        }

        // A lone value is met twice and the first path stays, so "AAA" is coded as three 0 bits.
        codes[node.Value] ??= path;
        bits.Write(1);
        for (int bit = 0; bit < BitsPerByte; bit++)
        {
            bits.Write(node.Value >> bit);
        }
    }

    private static Node ReadTree(BitArrayInputStream bits, int depth)
    {
        if (depth > MaxDepth)
        {
            throw Damaged();
        }

        if (ReadBit(bits) == 1)
        {
            return new Node(null, null, 0, (byte)Enumerable.Range(0, BitsPerByte).Sum(bit => ReadBit(bits) << bit));
        }

        Node left = ReadTree(bits, depth + 1);
        // A 1 where the right child's 0 belongs leaves that child null, which ReadCode reports as
        // damage once a code leads there.
        return new Node(left, ReadBit(bits) == 0 ? ReadTree(bits, depth + 1) : null, 0, 0);
    }

    private static byte ReadCode(BitArrayInputStream bits, Node node)
    {
        while (node.Left is not null)
        {
            node = (ReadBit(bits) == 0 ? node.Left : node.Right) ?? throw Damaged();
        }

        return node.Value;
    }

    private static int ReadBit(BitArrayInputStream bits) => bits.Read() is >= 0 and var bit ? bit : throw Damaged();

    private static InvalidDataException Damaged() => new("The compressed data is damaged.");

    /// <summary>
    /// Returns the time it read, so that the caller can start its next measurement there.
    /// </summary>
    private static long LogTime(string label, long start)
    {
        long now = JSystem.CurrentTimeMillis();
        if (Config.PRINT && Config.LOG_COMPRESS)
        {
            Log.Info($"{label}{now - start}");
        }

        return now;
    }

    private sealed class Node(Node? left, Node? right, int weight, byte value)
    {
        public Node? Left => left;

        public Node? Right => right;

        public int Weight => weight;

        public byte Value => value;
    }
}
