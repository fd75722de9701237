/*
 * Builds a small Mach-O library byte by byte, signs it with scripts/macho-sign.cs in a child
 * process and reads the result back at fixed offsets. The commands start after a 32-byte header:
 * 152 bytes for __TEXT with its section, then 72 for __LINKEDIT, 224 in all. Little reads the
 * header and commands, and Big the signature, whose numbers are big-endian.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Threading.Tasks;

namespace Glimmerfold.Desktop.Tests;

/// <summary>The packaging's signer gives an unsigned macOS library an ad-hoc signature that covers every page, and its check catches a page changed since.</summary>
public sealed class MachOSignTests : IDisposable
{
    private const int Page = 4096;
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("glimmerfold-macho-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public async Task An_unsigned_library_is_signed_over_every_page_and_a_changed_page_is_caught()
    {
        string library = Path.Combine(scratch.FullName, "libsmall.dylib");
        // The commands end at byte 256 and the content starts at 4096, which leaves ample room for
        // a new command of 16 bytes.
        byte[] unsigned = Library(contentAt: Page);
        File.WriteAllBytes(library, unsigned);

        var (status, said) = await Sign(library);
        Assert.True(status == 0, said);
        Assert.Contains("signed ad hoc", said, StringComparison.Ordinal);

        // Read back without the signer's own code: the new load command, the grown last segment and each page's hash.
        byte[] signed = File.ReadAllBytes(library);
        // From byte 272, just after the new command, the old file must be unchanged up to its old
        // end.
        Assert.Equal(unsigned.AsSpan(32 + 224 + 16).ToArray(), signed.AsSpan(32 + 224 + 16, unsigned.Length - (32 + 224 + 16)).ToArray());
        // The header holds the number of commands at 16 and their total size at 20, which grow
        // from 2 to 3 and from 224 to 240.
        Assert.Equal((3u, 224u + 16), (Little(signed, 16), Little(signed, 20)));
        Assert.Equal(0x1Du, Little(signed, 32 + 224));
        // The new command gives the signature's offset at 8 and its size at 12; together they must
        // reach the end of the file.
        int blob = (int)Little(signed, 32 + 224 + 8);
        Assert.Equal(signed.Length, blob + (int)Little(signed, 32 + 224 + 12));
        // These are the file offset and length of __LINKEDIT, which has to grow until it takes in
        // the signature.
        Assert.Equal(signed.Length, (long)BinaryPrimitives.ReadUInt64LittleEndian(signed.AsSpan(32 + 152 + 40)) + (long)BinaryPrimitives.ReadUInt64LittleEndian(signed.AsSpan(32 + 152 + 48)));
        // The signature's index gives the code directory's place counted from the signature's own
        // start, not from the file's.
        int directory = blob + (int)Big(signed, blob + 16);
        // Checked are the directory's magic number, its ad-hoc flag and its limit: the hashes
        // cover everything before the signature.
        Assert.Equal((0xFADE0C02u, 0x2u, (uint)blob), (Big(signed, directory), Big(signed, directory + 12), Big(signed, directory + 32)));
        int hashes = directory + (int)Big(signed, directory + 16), pages = (int)Big(signed, directory + 28);
        // The count is rounded up. With a signature at byte 8448 it gives 3 pages, the last of
        // them 256 bytes long.
        Assert.Equal((blob + Page - 1) / Page, pages);
        for (int page = 0; page < pages; page++)
        {
            // The last page is hashed at its real length, without padding.
            byte[] expected = SHA256.HashData(signed.AsSpan(page * Page, Math.Min(Page, blob - (page * Page))));
            Assert.Equal(expected, signed.AsSpan(hashes + (page * 32), 32).ToArray());
        }

        // A signed file keeps its signature; a page changed after signing fails the check, by its number.
        Assert.Equal(0, (await Sign(library)).Status);
        Assert.Equal(signed, File.ReadAllBytes(library));
        // Byte 4106 lies in page 1, counted from zero, and flipping all its bits is sure to change
        // it.
        signed[Page + 10] ^= 0xFF;
        File.WriteAllBytes(library, signed);
        var (checkStatus, checkSaid) = await Sign("--check", library);
        Assert.Equal(1, checkStatus);
        Assert.Contains("page 1 does not match its signature", checkSaid, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_library_with_no_room_for_the_signatures_command_is_refused_and_left_as_it_was()
    {
        string library = Path.Combine(scratch.FullName, "libfull.dylib");
        // Content at byte 264 leaves only 8 bytes after the commands, half of what the new one
        // takes.
        byte[] unsigned = Library(contentAt: 32 + 224 + 8);
        File.WriteAllBytes(library, unsigned);

        var (status, said) = await Sign(library);

        Assert.Equal(1, status);
        Assert.Contains("no room for one more load command", said, StringComparison.Ordinal);
        Assert.Equal(unsigned, File.ReadAllBytes(library));
    }

    /// <summary>A 64-bit library: a text segment of two pages whose one section starts where asked, and a link-edit segment that ends the file.</summary>
    private static byte[] Library(int contentAt)
    {
        byte[] file = new byte[(2 * Page) + 256];
        // The fixed seed gives the same content on each run; the bytes between the commands and
        // contentAt stay zero.
        new Random(7).NextBytes(file.AsSpan(contentAt));
        uint[] header = [0xFEEDFACF, 0x01000007, 3, 6, 2, 224, 0, 0];
        for (int index = 0; index < header.Length; index++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4 * index), header[index]);
        }

        Segment(file, 32, "__TEXT", 0, 2 * Page, 0, 2 * Page, sections: 1);
        "__text"u8.CopyTo(file.AsSpan(32 + 72));
        "__TEXT"u8.CopyTo(file.AsSpan(32 + 72 + 16));
        // This is the section's file offset, the field that says where content begins and so how
        // far the commands may grow.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(32 + 72 + 48), (uint)contentAt);
        Segment(file, 32 + 152, "__LINKEDIT", 2 * Page, Page, 2 * Page, 256, sections: 0);
        return file;
    }

    private static void Segment(byte[] file, int at, string name, long address, long size, long offset, long length, int sections)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at), 0x19);
        // A segment command is 72 bytes and each section adds 80, so one section gives 152.
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at + 4), (uint)(72 + (80 * sections)));
        System.Text.Encoding.ASCII.GetBytes(name).CopyTo(file, at + 8);
        foreach (var (field, value) in new[] { (24, address), (32, size), (40, offset), (48, length) })
        {
            BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(at + field), (ulong)value);
        }

        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(at + 64), (uint)sections);
    }

    private static async Task<(int Status, string Said)> Sign(params string[] arguments)
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "scripts", "macho-sign.cs")))
        {
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The signer was not found above the tests.");
        }

        // What follows "--" goes to the signer instead of to dotnet.
        var start = new ProcessStartInfo("dotnet", ["run", "--file", Path.Combine(root, "scripts", "macho-sign.cs"), "--", .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string said = await process.StandardOutput.ReadToEndAsync() + await errors;
        await process.WaitForExitAsync();
        return (process.ExitCode, said);
    }

    private static uint Little(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static uint Big(byte[] file, int at) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
}
