/*
 * Pads a copy of the input to whole 64-byte blocks, then folds them in order into eight running
 * 32-bit words, which are written out as the 32-byte result. Each block is spread into 64 schedule
 * words, and 64 rounds mix those into a working copy of the running words. Calls share only the
 * table of round constants, which is read and not written.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Glimmerfold.Desktop;

/// <summary>
/// The SHA-256 digest, worked out here: the runtime's own hands it to the system's cryptography library, which then
/// holds some five megabytes for as long as the game runs, for the few bytes of a folder's name hashed once at its start.
/// </summary>
internal static class Sha256
{
    private const int BlockSize = 64;
    private const int LengthSize = 8;

    private static readonly uint[] Rounds =
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        // The message, a one bit, zeros, and its length in bits, filling whole blocks.
        var message = new byte[((data.Length + LengthSize) / BlockSize + 1) * BlockSize];
        // The array is sized so that the marker byte and the length fit after the data: 55 bytes
        // need one block, (55 + 8) / 64 + 1, but 56 need two. Empty input still makes one block.
        data.CopyTo(message);
        message[data.Length] = 0x80;
        // The cast comes before the multiplication, so the bit count cannot overflow an int.
        BinaryPrimitives.WriteUInt64BigEndian(message.AsSpan(message.Length - LengthSize), (ulong)data.Length * 8);

        Span<uint> state = [0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19];
        Span<uint> words = stackalloc uint[Rounds.Length];
        for (int block = 0; block < message.Length; block += BlockSize)
        {
            for (int i = 0; i < 16; i++)
            {
                words[i] = BinaryPrimitives.ReadUInt32BigEndian(message.AsSpan(block + (4 * i)));
            }

            // Word 16 is built from words 0, 1, 9 and 14, so the words must be filled in rising
            // order. The sums rely on wrapping at 32 bits.
            for (int i = 16; i < words.Length; i++)
            {
                uint early = words[i - 15], late = words[i - 2];
                // The last term is a shift, not a rotation: its low bits are dropped.
                uint mixedEarly = BitOperations.RotateRight(early, 7) ^ BitOperations.RotateRight(early, 18) ^ (early >> 3);
                uint mixedLate = BitOperations.RotateRight(late, 17) ^ BitOperations.RotateRight(late, 19) ^ (late >> 10);
                words[i] = words[i - 16] + mixedEarly + words[i - 7] + mixedLate;
            }

            uint a = state[0], b = state[1], c = state[2], d = state[3], e = state[4], f = state[5], g = state[6], h = state[7];
            for (int i = 0; i < words.Length; i++)
            {
                uint sumE = BitOperations.RotateRight(e, 6) ^ BitOperations.RotateRight(e, 11) ^ BitOperations.RotateRight(e, 25);
                // Each bit of e picks the bit of f where it is one, and of g where it is zero.
                uint choice = (e & f) ^ (~e & g);
                uint first = h + sumE + choice + Rounds[i] + words[i];
                uint sumA = BitOperations.RotateRight(a, 2) ^ BitOperations.RotateRight(a, 13) ^ BitOperations.RotateRight(a, 22);
                // Each bit is the value that at least two of a, b and c hold.
                uint majority = (a & b) ^ (a & c) ^ (b & c);
                (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + sumA + majority);
            }

            // Adding to the state, not replacing it, chains this block to those before it.
            state[0] += a;
            state[1] += b;
            state[2] += c;
            state[3] += d;
            state[4] += e;
            state[5] += f;
            state[6] += g;
            state[7] += h;
        }

        var digest = new byte[32];
        for (int i = 0; i < state.Length; i++)
        {
            // Big-endian whatever the machine's own byte order; word i fills bytes 4i to 4i + 3.
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(4 * i), state[i]);
        }

        return digest;
    }
}
