// Gives each macOS program or library named that has no code signature an ad-hoc one, as Apple's linker does, so that
// every one in the bundle is signed alike; one that has a signature keeps it. With --check it changes nothing and fails,
// naming each file, where a signature is missing or the pages no longer match it.
//   dotnet run --file scripts/macho-sign.cs -- [--check] FILE...
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

// The flag counts only as the first argument. Anywhere else it starts with a dash, so the test
// below answers with the usage text and exit code 2.
bool checking = args.FirstOrDefault() == "--check";
string[] files = [.. args.Skip(checking ? 1 : 0)];
if (files.Length == 0 || files.Any(file => file.StartsWith('-')))
{
    Console.Error.WriteLine("Usage: dotnet run --file scripts/macho-sign.cs -- [--check] FILE...");
    return 2;
}

int faults = 0;
foreach (string file in files)
{
    // A refusal is counted against its own file and the loop goes on, so one run reports on all
    // the files named and then exits with 1.
    try
    {
        byte[] image = File.ReadAllBytes(file);
        // One unsigned image is enough to enter here. A file whose images are all signed is never
        // written, which keeps its signature byte for byte.
        if (!checking && MachO.Slices(image).Any(slice => !MachO.IsSigned(image, slice)))
        {
            image = MachO.SignedAdHoc(image, Path.GetFileName(file));
            File.WriteAllBytes(file, image);
            Console.WriteLine($"{file}: signed ad hoc");
        }

        // This runs in both modes: a signature just made is read back from memory, and one that
        // was already there has its pages hashed too.
        foreach (string fault in MachO.Slices(image).SelectMany(slice => MachO.Faults(image, slice)))
        {
            Console.Error.WriteLine($"{file}: {fault}");
            faults++;
        }
    }
    catch (InvalidDataException refusal)
    {
        Console.Error.WriteLine($"{file}: {refusal.Message}");
        faults++;
    }
}

return faults == 0 ? 0 : 1;

/// <summary>The little of the Mach-O format that signing reads and writes: 64-bit files, one system or several in one.</summary>
internal static class MachO
{
    /// <summary>
    /// The two are read in opposite byte orders: the table of a file for several systems is
    /// big-endian, the images inside it little-endian. The signature blob is big-endian again,
    /// hence Big and Little below.
    /// </summary>
    private const uint Magic64 = 0xFEEDFACF, FatMagic = 0xCAFEBABE;
    private const uint SegmentCommand = 0x19, SignatureCommand = 0x1D;
    private const int HeaderSize = 32, SignatureCommandSize = 16, SegmentSize = 72, SectionSize = 80;
    private const uint SuperBlob = 0xFADE0CC0, CodeDirectory = 0xFADE0C02, Requirements = 0xFADE0C01, Wrapper = 0xFADE0B01;
    private const int PageShift = 12, PageSize = 1 << PageShift, HashSize = 32;
    private const uint AdHoc = 0x2, CodeDirectoryVersion = 0x20400;
    /// <summary>
    /// The identifier starts right after this many bytes. They must cover the text segment's two
    /// fields, written at 64 and 72.
    /// </summary>
    private const int CodeDirectoryHeader = 88;

    /// <summary>Where each system's image starts in the file, and how long it is.</summary>
    public static IEnumerable<(int Start, int Length)> Slices(byte[] file)
    {
        if (file.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(file) == FatMagic)
        {
            int count = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
            // Entries of 20 bytes follow an 8-byte header, with the offset at 8 and the size at 12
            // within each: entry 1 is read at 36 and 40.
            return [.. Enumerable.Range(0, count).Select(index => ((int)Big(file, 8 + (20 * index) + 8), (int)Big(file, 8 + (20 * index) + 12)))];
        }

        return file.Length >= HeaderSize && Little(file, 0) == Magic64 ? [(0, file.Length)] : throw new InvalidDataException("not a 64-bit Mach-O file");
    }

    public static bool IsSigned(byte[] file, (int Start, int Length) slice) => Commands(file, slice.Start).Any(command => command.Kind == SignatureCommand);

    /// <summary>What is wrong with the image's signature: none at all, or a page whose hash is not the one signed.</summary>
    public static IEnumerable<string> Faults(byte[] file, (int Start, int Length) slice)
    {
        // With no match FirstOrDefault gives a tuple of zeros, not null, so the pattern has to
        // test Kind again.
        if (Commands(file, slice.Start).FirstOrDefault(command => command.Kind == SignatureCommand) is not { Kind: SignatureCommand } signature)
        {
            return ["it has no code signature"];
        }

        // The command stores an offset from its own image's start, so the slice's start is added
        // to get a place in the file.
        int blob = slice.Start + (int)Little(file, signature.At + 8);
        if (Big(file, blob) != SuperBlob)
        {
            return ["its signature is no signature blob"];
        }

        int count = (int)Big(file, blob + 8);
        // Index entries are 8 bytes, a type and then an offset from the blob, and type 0 is the
        // code directory. The cast to a nullable makes a missing entry null instead of position 0.
        int? directory = Enumerable.Range(0, count).Where(index => Big(file, blob + 12 + (8 * index)) == 0).Select(index => blob + (int)Big(file, blob + 16 + (8 * index))).Cast<int?>().FirstOrDefault();
        if (directory is not { } at || Big(file, at) != CodeDirectory)
        {
            return ["its signature has no code directory"];
        }

        // hashOffset leads to the hash of page 0, counted from the directory's start; the special
        // slots lie before it and are not compared here.
        int hashOffset = (int)Big(file, at + 16), slots = (int)Big(file, at + 28), limit = (int)Big(file, at + 32);
        int size = file[at + 36], kind = file[at + 37], shift = file[at + 39];
        if ((kind, size) is not ((1, 20) or (2, 32)))
        {
            return [$"its code directory uses hash {kind}, which is not checked here"];
        }

        var faults = new List<string>();
        for (int slot = 0; slot < slots; slot++)
        {
            // The last page stops at the limit: with 5000 signed bytes and a shift of 12, slot 1
            // starts at 4096 and is 904 bytes long.
            int from = slot << shift, length = Math.Min(1 << shift, limit - from);
            byte[] page = file.AsSpan(slice.Start + from, length).ToArray();
            byte[] hash = kind == 1 ? SHA1.HashData(page) : SHA256.HashData(page);
            if (!hash.AsSpan().SequenceEqual(file.AsSpan(at + hashOffset + (slot * size), size)))
            {
                faults.Add($"page {slot} does not match its signature");
            }
        }

        return faults;
    }

    /// <summary>
    /// The file with an ad-hoc signature added to its one image: a load command in the room after the others, and the
    /// signature at the end of the last segment, which grows to hold it.
    /// </summary>
    public static byte[] SignedAdHoc(byte[] file, string identifier)
    {
        // Only a plain file gives a single slice at 0. The positions below rely on that, being
        // used as offsets in the file without a slice start.
        if (Slices(file).ToArray() is not [(0, _)])
        {
            throw new InvalidDataException("a file for several systems is signed by its makers, and has an image without a signature");
        }

        var commands = Commands(file, 0);
        int commandsEnd = HeaderSize + (int)Little(file, 20);
        // The lowest file offset of any section bounds the room for commands. Sections with offset
        // 0 have no bytes in the file and would make the minimum 0, so they are left out.
        long firstContent = commands.Where(command => command.Kind == SegmentCommand)
            .SelectMany(command => Enumerable.Range(0, (int)Little(file, command.At + 64)).Select(index => (long)Little(file, command.At + SegmentSize + (SectionSize * index) + 48)))
            .Where(offset => offset > 0).DefaultIfEmpty(file.Length).Min();
        if (commandsEnd + SignatureCommandSize > firstContent)
        {
            throw new InvalidDataException("it has no room for one more load command");
        }

        var (text, linkEdit) = (Segment(file, commands, "__TEXT"), Segment(file, commands, "__LINKEDIT"));
        // The signature goes at the file's end and must lie inside __LINKEDIT, which can grow over
        // it only if nothing follows that segment.
        if (Long(file, linkEdit + 40) + Long(file, linkEdit + 48) != file.Length)
        {
            throw new InvalidDataException("its last segment does not end the file");
        }

        byte[] name = Encoding.UTF8.GetBytes(identifier + "\0");
        // The signature starts on a multiple of 16, and the zeros that pad up to it are hashed
        // with the code: 5001 bytes give a limit of 5008 and so 2 pages.
        int codeLimit = (file.Length + 15) & ~15;
        int pages = (codeLimit + PageSize - 1) / PageSize;
        // Two special slots stand between the name and the page hashes. For a name of 5 bytes with
        // its zero, this is 88 + 5 + 64 = 157, and 2 pages make the directory 221 bytes long.
        int hashOffset = CodeDirectoryHeader + name.Length + (2 * HashSize);
        int directoryLength = hashOffset + (pages * HashSize);
        byte[] requirements = new byte[12];
        BinaryPrimitives.WriteUInt32BigEndian(requirements, Requirements);
        BinaryPrimitives.WriteUInt32BigEndian(requirements.AsSpan(4), 12);
        // A 12-byte header and three index entries make 36 bytes, then come the directory, the
        // requirements and the 8-byte wrapper: 36 + 221 + 12 + 8 = 277 in the same example.
        int blobLength = 12 + (3 * 8) + directoryLength + requirements.Length + 8;

        byte[] signed = new byte[codeLimit + blobLength];
        file.CopyTo(signed, 0);
        // The count and total size of the load commands must grow together with the command
        // written below, or a reader walking them stops before it.
        BinaryPrimitives.WriteUInt32LittleEndian(signed.AsSpan(16), Little(file, 16) + 1);
        BinaryPrimitives.WriteUInt32LittleEndian(signed.AsSpan(20), Little(file, 20) + SignatureCommandSize);
        foreach (var (offset, value) in new[] { (0, SignatureCommand), (4, (uint)SignatureCommandSize), (8, (uint)codeLimit), (12, (uint)blobLength) })
        {
            BinaryPrimitives.WriteUInt32LittleEndian(signed.AsSpan(commandsEnd + offset), value);
        }

        long linkEditSize = signed.Length - Long(file, linkEdit + 40);
        BinaryPrimitives.WriteUInt64LittleEndian(signed.AsSpan(linkEdit + 48), (ulong)linkEditSize);
        // The size in memory is rounded up to 16 KB, so 5000 becomes 16384, and never falls below
        // what the segment already had.
        BinaryPrimitives.WriteUInt64LittleEndian(signed.AsSpan(linkEdit + 32), (ulong)Math.Max(Long(file, linkEdit + 32), (linkEditSize + 0x3FFF) & ~0x3FFFL));

        // The blob: its index, the code directory, empty requirements and the empty wrapper that an ad-hoc signature has.
        int blob = codeLimit, directory = blob + 36;
        // After the magic, length and count come pairs of type and offset from the blob. The
        // offsets must follow the order in which the parts are written below.
        uint[] header = [SuperBlob, (uint)blobLength, 3, 0, 36, 2, (uint)(36 + directoryLength), 0x10000, (uint)(36 + directoryLength + requirements.Length)];
        for (int index = 0; index < header.Length; index++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(signed.AsSpan(blob + (4 * index)), header[index]);
        }

        // The position in this list sets the offset: hashOffset lands at 16, pages at 28 and
        // codeLimit at 32, where Faults reads them.
        uint[] fields = [CodeDirectory, (uint)directoryLength, CodeDirectoryVersion, AdHoc, (uint)hashOffset, CodeDirectoryHeader, 2, (uint)pages, (uint)codeLimit];
        for (int index = 0; index < fields.Length; index++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(signed.AsSpan(directory + (4 * index)), fields[index]);
        }

        (signed[directory + 36], signed[directory + 37], signed[directory + 39]) = (HashSize, 2, PageShift);
        BinaryPrimitives.WriteUInt64BigEndian(signed.AsSpan(directory + 64), (ulong)Long(file, text + 40));
        BinaryPrimitives.WriteUInt64BigEndian(signed.AsSpan(directory + 72), (ulong)Long(file, text + 48));
        name.CopyTo(signed, directory + CodeDirectoryHeader);
        // Special slots count backwards from hashOffset: the requirements' hash goes in the second
        // before it, and the first before it stays zero.
        SHA256.HashData(requirements).CopyTo(signed, directory + hashOffset - (2 * HashSize));
        requirements.CopyTo(signed, directory + directoryLength);
        BinaryPrimitives.WriteUInt32BigEndian(signed.AsSpan(directory + directoryLength + requirements.Length), Wrapper);
        BinaryPrimitives.WriteUInt32BigEndian(signed.AsSpan(directory + directoryLength + requirements.Length + 4), 8);

        // The pages are hashed last, as they hold the header's new counts and sizes.
        for (int page = 0; page < pages; page++)
        {
            int from = page * PageSize;
            SHA256.HashData(signed.AsSpan(from, Math.Min(PageSize, codeLimit - from))).CopyTo(signed, directory + hashOffset + (page * HashSize));
        }

        return signed;
    }

    /// <summary>
    /// The name fills a field of 16 bytes padded with zeros, which are trimmed before comparing.
    /// The result is the position of the segment's load command, not of its content.
    /// </summary>
    private static int Segment(byte[] file, List<(uint Kind, int At)> commands, string name) =>
        commands.Where(command => command.Kind == SegmentCommand && Encoding.ASCII.GetString(file, command.At + 8, 16).TrimEnd('\0') == name)
            .Select(command => command.At).DefaultIfEmpty(-1).First() is var at and >= 0 ? at : throw new InvalidDataException($"it has no {name} segment");

    /// <summary>
    /// Each position returned is absolute in the file, even for an image further in. The magic is
    /// tested here because Slices does not look at the images that a table lists.
    /// </summary>
    private static List<(uint Kind, int At)> Commands(byte[] file, int start)
    {
        if (Little(file, start) != Magic64)
        {
            throw new InvalidDataException("an image in it is not 64-bit Mach-O");
        }

        var commands = new List<(uint, int)>();
        int at = start + HeaderSize;
        for (uint index = 0, count = Little(file, start + 16); index < count; index++)
        {
            commands.Add((Little(file, at), at));
            // Each command holds its own length at 4, so kinds unknown here are stepped over.
            at += (int)Little(file, at + 4);
        }

        return commands;
    }

    private static uint Little(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static long Long(byte[] file, int at) => (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));

    private static uint Big(byte[] file, int at) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
}
